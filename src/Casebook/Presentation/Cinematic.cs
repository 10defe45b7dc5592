using Casebook.Engine.Elements;

namespace Casebook.Presentation;

/// <summary>
/// A timed picture sequence: every <see cref="time"/> seconds the current scene gives way to the next one.
/// The screen shows the first scene itself; the last one stays up when the sequence runs out.
/// </summary>
public sealed class Cinematic : Behaviour
{
    public float time;
    public List<Element>? scenes;
    public int index;

    protected override void OnShown()
    {
        index = 0;
        Repeat(time, time, Show);
    }

    protected override void OnHidden() => Cancel(Show);

    public void Show()
    {
        if (scenes == null) return;
        index++;
        if (index >= scenes.Count)
        {
            Cancel(Show);
            return;
        }
        scenes[index - 1].Hide();
        scenes[index].Show();
    }
}
