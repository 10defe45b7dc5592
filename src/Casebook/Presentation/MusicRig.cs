/*
 * Creates the director on a child of the given parent, then walks Music.TrackNames, giving each
 * name an element with a looping sound source and storing it in the matching field through Assign.
 */
using Casebook.Engine.Elements;
using Casebook.Engine.Services;
using Casebook.Engine.Widgets;

namespace Casebook.Presentation;

/// <summary>Builds a scene's music director with its thirty hidden track objects.</summary>
public static class MusicRig
{
    public static Music Build(Element parent, bool mainScene)
    {
        var holder = parent.CreateChild("Music");
        var music = holder.Add(new Music { MainScene = mainScene });
        foreach (var name in Music.TrackNames)
        {
            // Created hidden because a track plays when shown; Select later shows the chosen one.
            var track = holder.CreateChild("Track_" + name, shown: false);
            track.Add(new SoundSource { Clip = "music/" + name, Channel = SoundChannel.Music, Loop = true });
            music.Assign(name, track);
        }
        return music;
    }
}
