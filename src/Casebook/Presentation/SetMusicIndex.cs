using Casebook.Engine.Elements;

namespace Casebook.Presentation;

/// <summary>Picks a track by number when its element appears, or, with <see cref="SetOnDisable"/>, when it goes.</summary>
public sealed class SetMusicIndex : Behaviour
{
    public int Index;
    public bool SetOnDisable;

    protected override void OnShown()
    {
        if (!SetOnDisable) Music.instance?.SetMusic(Index);
    }

    protected override void OnHidden()
    {
        if (SetOnDisable) Music.instance?.SetMusic(Index);
    }
}
