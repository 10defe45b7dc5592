using System.Text;
using Casebook.Engine.Elements;

namespace Casebook.Engine.Widgets;

public enum InputRestriction { None, LettersAndDigits, Decimal }

/// <summary>A text field. Typed text is filtered by its restriction; changes and the end of editing raise events.</summary>
public sealed class TextInput : Behaviour
{
    private string _text = "";
    private readonly List<Action<string>> _changed = new();
    private readonly List<Action<string>> _ended = new();
    private readonly List<Action<string>> _submitted = new();

    public InputRestriction Restriction { get; set; }
    public bool Multiline { get; set; }
    public bool Interactable { get; set; } = true;
    public string Placeholder { get; set; } = "";
    public float FontSize { get; set; } = 22;

    /// <summary>The size its text is drawn at: a page of notes grows in full, a one-line field as far as its height holds.</summary>
    public float DrawnSize() => Multiline ? FontSize * Runtime.TextScale : TextSizing.OneLine(FontSize, Runtime.TextScale, Element.Size.Y);
    public int MaxLength { get; set; } = 2000;

    /// <summary>Asks the front end to put the keyboard focus here, each time the field is shown.</summary>
    public bool WantsFocus { get; set; }

    /// <summary>How many times the field has been shown: a new showing asks for the keyboard again.</summary>
    public int Showings { get; private set; }

    protected override void OnShown() => Showings++;

    public string Text
    {
        get => _text;
        set
        {
            var v = Filter(value ?? "");
            if (v == _text) return;
            _text = v;
            foreach (var l in _changed.ToArray()) l(v);
        }
    }

    public void SetTextWithoutNotify(string text) => _text = Filter(text ?? "");
    public void OnValueChanged(Action<string> listener) => _changed.Add(listener);
    public void OnEndEdit(Action<string> listener) => _ended.Add(listener);

    /// <summary>Enter in a one-line field: a form's answer is sent (leaving the field is not a submission).</summary>
    public void OnSubmit(Action<string> listener) => _submitted.Add(listener);

    /// <summary>The player types: the text as it would read after the keystrokes, filtered.</summary>
    public void Type(string text)
    {
        if (!IsActive || !Interactable) return;
        Text = _text + text;
    }

    /// <summary>The player finishes editing (Enter in a one-line field, or leaving the field).</summary>
    public void EndEdit()
    {
        if (!IsActive) return;
        foreach (var l in _ended.ToArray()) l(_text);
    }

    /// <summary>The player presses Enter in a one-line field: the text is submitted, then editing ends.</summary>
    public void Submit()
    {
        if (!IsActive || Multiline) return;
        foreach (var l in _submitted.ToArray()) l(_text);
        EndEdit();
    }

    /// <summary>
    /// Keeps only what the restriction allows, and at most <see cref="MaxLength"/> UTF-16 units, never cutting
    /// a character in two.
    /// </summary>
    public string Filter(string text)
    {
        var sb = new StringBuilder(text.Length);
        var seenPoint = false;
        foreach (var rune in text.EnumerateRunes())
        {
            if (sb.Length + rune.Utf16SequenceLength > MaxLength) break;
            switch (Restriction)
            {
                case InputRestriction.LettersAndDigits:
                    // A to Z and 0 to 9 only: a deduction is one plain word.
                    if (rune.IsAscii && char.IsAsciiLetterOrDigit((char)rune.Value)) sb.Append((char)rune.Value);
                    break;
                case InputRestriction.Decimal:
                    var c = rune.IsBmp ? (char)rune.Value : '\0';
                    if (char.IsAsciiDigit(c)) sb.Append(c);
                    else if (c == '-' && sb.Length == 0) sb.Append(c);
                    else if ((c == '.' || c == ',') && !seenPoint) { seenPoint = true; sb.Append('.'); }
                    break;
                default:
                    if (rune.Value == '\n') { if (Multiline) sb.Append('\n'); break; }
                    if (Rune.IsControl(rune)) break;
                    sb.Append(rune.ToString());
                    break;
            }
        }
        return sb.ToString();
    }
}
