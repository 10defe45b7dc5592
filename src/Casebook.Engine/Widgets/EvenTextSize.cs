using Casebook.Engine.Elements;

namespace Casebook.Engine.Widgets;

/// <summary>
/// A row of controls whose captions grow together: each is drawn at the size the tightest of them can take, so a
/// larger text size leaves the row even instead of one caption large and its neighbour small.
/// </summary>
public sealed class EvenTextSize : Behaviour
{
    private readonly List<Label> _labels = new();

    /// <summary>Only the buttons' captions (a title beside them keeps its own size); false: every text in the group.</summary>
    public bool CaptionsOnly { get; set; } = true;

    /// <summary>With <see cref="CaptionsOnly"/>, the captions of toggles rather than of buttons.</summary>
    public bool Toggles { get; set; }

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

    private void Collect(Element e)
    {
        foreach (var c in e.ChildList)
        {
            if (!c.IsShownSelf) continue;
            if (c.Get<Label>() is { Enabled: true } l && l.Text.Length > 0 && (!CaptionsOnly || (Toggles ? c.Parent?.Get<Toggle>() != null : c.Parent?.Get<Button>() != null))) _labels.Add(l);
            Collect(c);
        }
    }
}
