using Casebook.Engine.Elements;

namespace Casebook.Presentation;

/// <summary>
/// Blinks an image <see cref="Strobes"/> times, <see cref="Speed"/> seconds a toggle. Each time it goes dark the
/// sound numbered by the remaining count plays, counting down from <see cref="Strobes"/> to 1.
/// </summary>
public sealed class StrobeImage : Behaviour
{
    public List<Element>? SoundEffect;
    public int Strobes;
    public float Speed = 0.12f;
    public Element ChildImageToFlicker = null!;
    public int Count;

    protected override void OnShown()
    {
        Count = Strobes;
        After(Speed, Display);
        if (SoundEffect != null)
            foreach (var sound in SoundEffect) sound.Hide();
    }

    public void Display()
    {
        if (Count == -1) return;
        if (Count <= 0)
        {
            ChildImageToFlicker.Hide();
            Count = -1;
        }
        else
        {
            ChildImageToFlicker.SetShown(!ChildImageToFlicker.IsShownSelf);
            if (!ChildImageToFlicker.IsShownSelf)
            {
                if (SoundEffect != null && Count < SoundEffect.Count) SoundEffect[Count].Show();
                Count--;
            }
        }
        After(Speed, Display);
    }
}
