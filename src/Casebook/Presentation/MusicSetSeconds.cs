using Casebook.Engine.Elements;
using Casebook.Engine.Widgets;

namespace Casebook.Presentation;

/// <summary>Seeks a track to a moment when its element appears, so a scene can pick the music up mid-phrase.</summary>
public sealed class MusicSetSeconds : Behaviour
{
    public SoundSource? music;
    public float time;

    protected override void OnShown() => music?.Seek(time);
}
