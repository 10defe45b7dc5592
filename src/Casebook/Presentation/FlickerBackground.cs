using Casebook.Engine.Elements;
using Casebook.Engine.Widgets;

namespace Casebook.Presentation;

/// <summary>
/// A flashing light: at each flicker the background (and highlight) jump to a random brightness, then fade a
/// little every frame until the next one. A steady light flickers every 3.41 seconds; a random one at random
/// gaps, longer when <see cref="slow"/>, which also fades only on odd frames.
/// </summary>
public sealed class FlickerBackground : Behaviour
{
    public const float FadePerFrame = 0.03f;

    public Image background = null!;
    public Image? highlight;
    public bool random;
    public bool slow;
    public bool red;
    public bool blue;

    /// <summary>The background's light colour: red wins over blue; white otherwise.</summary>
    public Rgba BackgroundColour => red ? new Rgba(1, 0, 0) : blue ? new Rgba(0, 0, 1) : Rgba.White;

    public Rgba HighlightColour => red ? new Rgba(1, 0, 0) : blue ? new Rgba(0.5f, 0.5f, 1) : Rgba.White;

    protected override void OnFirstFrame() => SetAlpha(0);

    protected override void OnShown()
    {
        if (random) After(0.5, Flicker);
        else Repeat(0.5, 3.41, Flicker);
    }

    protected override void OnFrame()
    {
        if (slow && FrameCount % 2 == 0) return;
        background.Color = BackgroundColour.WithAlpha(background.Alpha - FadePerFrame);
        if (highlight != null) highlight.Color = HighlightColour.WithAlpha(background.Alpha - FadePerFrame);
    }

    protected override void OnHidden() => CancelAll();

    public void Flicker()
    {
        var a = Random.Range(0.3f, 1f);
        if (random) a *= 0.75f;
        SetAlpha(a);
        if (random) After(slow ? Random.Range(0.5f, 1.4f) : Random.Range(0.05f, 0.95f), Flicker);
    }

    private void SetAlpha(float a)
    {
        background.Color = BackgroundColour.WithAlpha(a);
        if (highlight != null) highlight.Color = HighlightColour.WithAlpha(a);
    }
}
