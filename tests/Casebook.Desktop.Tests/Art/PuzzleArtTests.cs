/*
 * Builds the practice room, collects the picture names its images use, and paints each with the
 * first painter whose prefix fits. A missing painter, a null canvas or a nearly empty picture
 * fails with the name in the message.
 */
using Casebook.Desktop.Art;
using Casebook.Engine;
using Casebook.Engine.Widgets;
using Casebook.Scenes;

namespace Casebook.Desktop.Tests.Art;

public class PuzzleArtTests
{
    /// <summary>Every picture the practice room's puzzles name is painted, and painted with something in it.</summary>
    [Fact]
    public void EveryPuzzlePictureHasAPainter()
    {
        var runtime = new Runtime();
        runtime.Scenes.Register(1, "Practice", root => PracticeRoom.Build(root));
        runtime.Scenes.LoadNow(1);
        var names = new SortedSet<string>();
        runtime.SceneRoot!.Walk(e =>
        {
            if (e.Get<Image>()?.Picture is { } picture) names.Add(picture);
        });
        // Without these two checks, an empty set would let the loop below pass with nothing
        // painted.
        Assert.Contains("dial/face", names);
        Assert.Contains("lock/pin-set", names);

        IPainter[] painters = [new LockPainter(), new DialPainter(), new PuzzlePainter()];
        foreach (var name in names)
        {
            var painter = painters.FirstOrDefault(p => name.StartsWith(p.Prefix, StringComparison.Ordinal));
            Assert.True(painter != null, "no painter for " + name);
            var canvas = painter!.Paint(name);
            Assert.True(canvas != null, "not painted: " + name);
            var covered = 0;
            // Starting at 3 reads only opacity. More than a fiftieth of the pixels must be
            // covered: over 200 in a 100 by 100 picture.
            for (var i = 3; i < canvas!.Pixels.Length; i += 4)
                if (canvas.Pixels[i] > 0.1f) covered++;
            Assert.True(covered > canvas.Width * canvas.Height / 50, "nearly empty: " + name);
        }
    }
}
