using Casebook.Engine.Elements;

namespace Casebook.Engine.Widgets;

public enum EvenTexts { ButtonCaptions, ToggleCaptions, AllTexts }

/// <summary>
/// A row of controls whose captions grow together: each is drawn at the size the tightest of them can take, so a
/// larger text size leaves the row even instead of one caption large and its neighbour small.
/// </summary>
public sealed class EvenTextSize : Behaviour
{
    private readonly List<Label> _labels = new();

    /// <summary>Which texts grow together: the buttons' captions (a title beside them keeps its own size) by default.</summary>
    public EvenTexts Of { get; set; } = EvenTexts.ButtonCaptions;

    protected internal override void OnLayout()
    {
        _labels.Clear();
        Collect(Element);
        if (_labels.Count == 0) return;
        var measurer = Runtime.Services.TextMeasurer;
        var scale = float.MaxValue;
        foreach (var label in _labels)
            scale = MathF.Min(scale, label.FitSize(measurer) / label.FontSize);
        foreach (var label in _labels) label.SizeCap = label.FontSize * scale;
    }

    private bool Counts(Element text) => Of switch
    {
        EvenTexts.ButtonCaptions => text.Parent?.Get<Button>() != null,
        EvenTexts.ToggleCaptions => text.Parent?.Get<Toggle>() != null,
        _ => true,
    };

    private void Collect(Element e)
    {
        foreach (var c in e.ChildList)
        {
            if (!c.IsShownSelf) continue;
            if (c.Get<Label>() is { Enabled: true } l && l.Text.Length > 0 && Counts(c)) _labels.Add(l);
            Collect(c);
        }
    }
}
