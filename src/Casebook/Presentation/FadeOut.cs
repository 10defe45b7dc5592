using Casebook.Engine.Elements;
using Casebook.Engine.Widgets;

namespace Casebook.Presentation;

/// <summary>
/// Fades up to two images and a text from <see cref="opacity"/> down by <see cref="speed"/> a step, then hides
/// its own element. A fade with <see cref="instantFade"/> starts at once and runs a little faster.
/// </summary>
public sealed class FadeOut : Behaviour
{
    public bool instantFade;
    public Image? i2;
    public Image? i1;
    public Label? text;
    public float opacity = 1;
    public float speed = 0.02f;

    protected override void OnShown()
    {
        if (i2 != null) { i2.Alpha = opacity; i2.Element.Show(); }
        if (i1 != null) { i1.Alpha = opacity; i1.Element.Show(); }
        if (text != null) { text.Alpha = opacity; text.Element.Show(); }

        if (instantFade)
        {
            Repeat(0.04, 0.04, Fade);
            Fade();
        }
        else
        {
            Repeat(0.5, 0.05, Fade);
        }
    }

    protected override void OnHidden() => Cancel(Fade);

    public void Fade()
    {
        if (i2 != null) i2.Alpha -= speed;
        if (i1 != null) i1.Alpha -= speed;
        if (text != null) text.Alpha -= speed;

        var done = (i2 != null && i2.Alpha < 2 * speed)
            || (i1 != null && i1.Alpha < 2 * speed)
            || (text != null && text.Alpha < 0.05f);
        if (done) Element.Hide();
    }
}
