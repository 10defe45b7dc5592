/*
 * Checks GameDriver against small fixtures built in code. Controls lays out five buttons that
 * differ in visibility, interactability and clipping, and each reports its own name through a
 * callback when clicked. The tests compare those reports, the runtime's frame count and its clock
 * with what the driver returns or throws.
 */
using Casebook.Engine.Elements;
using Casebook.Engine.Widgets;
using Casebook.Workbench;

namespace Casebook.Tests.Workbench;

/// <summary>The driver every game test plays through presses only what a player could reach, and says when it cannot.</summary>
public class GameDriverTests
{
    private static GameDriver Controls(Action<string> pressed) => GameDriver.Fixture(root =>
    {
        Button Add(Element parent, string name, float y, bool shown = true)
        {
            var button = parent.CreateChild(name, shown).Place(10, y, 100, 40).Add(new Button());
            button.OnClick(() => pressed(name));
            return button;
        }
        Add(root, "Shown", 10);
        Add(root, "Hidden", 60, shown: false);
        Add(root, "Idle", 110).Interactable = false;
        var view = root.CreateChild("View").Place(300, 0, 200, 100);
        view.ClipsChildren = true;
        Add(view, "InView", 10);
        // The view clips at height 100, so InView (10 to 50) is inside it, while this button (300
        // to 340) lies wholly outside though shown and interactable.
        Add(view, "BelowTheView", 300);
    });

    [Fact]
    public void OnlyAShownTakingControlInViewIsPressed()
    {
        var pressed = new List<string>();
        var game = Controls(pressed.Add);

        foreach (var name in new[] { "Hidden", "Idle", "BelowTheView", "Nowhere" }) Assert.False(game.TryPress(name), name);
        var fault = Assert.Throws<DriverFault>(() => game.Press("Hidden"));
        Assert.Contains("Hidden", fault.Message);
        // Checked before the successful presses, because both groups report into the same list.
        Assert.Empty(pressed);

        var frame = game.Runtime.Clock.FrameCount;
        game.Press("Shown");
        game.Press("InView");
        Assert.Equal(["Shown", "InView"], pressed);
        Assert.Equal(frame + 2, game.Runtime.Clock.FrameCount); // a frame runs after each press
    }

    [Fact]
    public void AWaitThatNeverEndsFailsWithWhatItWaitedFor()
    {
        var game = GameDriver.Fixture(_ => { });
        var start = game.Runtime.Clock.Time;
        Assert.True(game.Until(() => game.Runtime.Clock.Time - start >= 0.5, 1));
        var fault = Assert.Throws<DriverFault>(() => game.Until("the door opens", () => false, 0.25));
        Assert.Contains("the door opens", fault.Message);
        // The first wait ends at about 0.5 and the second runs out its 0.25, giving about 0.75;
        // the range leaves room for whole frames.
        Assert.InRange(game.Runtime.Clock.Time - start, 0.74, 0.8);
    }
}
