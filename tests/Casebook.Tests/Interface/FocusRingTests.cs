using Casebook.Engine.Elements;
using Casebook.Engine.Widgets;
using Casebook.Interface;
using Casebook.Workbench;

namespace Casebook.Tests.Interface;

/// <summary>Playing without a mouse: the ring walks the reachable controls in reading order and presses them.</summary>
public class FocusRingTests
{
    private readonly List<string> _pressed = new();
    private Element _modal = null!;

    private GameDriver Screen() => GameDriver.Fixture(root =>
    {
        // Laid out out of reading order on purpose: the ring reads top to bottom, then left to right.
        Ui.Button(root, "Below", 100, 300, 120, 40, "Below", () => _pressed.Add("Below"));
        Ui.Button(root, "Right", 400, 100, 120, 40, "Right", () => _pressed.Add("Right"));
        Ui.Button(root, "Left", 100, 100, 120, 40, "Left", () => _pressed.Add("Left"));
        var off = Ui.Button(root, "Off", 100, 500, 120, 40, "Off", () => _pressed.Add("Off"));
        off.Interactable = false;
        var confirm = Ui.Button(root, "Confirm", 700, 500, 120, 40, "Confirm", () => _pressed.Add("Confirm"));
        confirm.Shortcut = "Enter";
        _modal = Ui.Modal(root, "Modal", shown: false);
        Ui.Button(_modal, "Inside", 500, 300, 120, 40, "Inside", () => _pressed.Add("Inside"));
    }, frames: 1);

    private static string Focused(GameDriver game) => game.Runtime.Focus.Focused?.Element.Name ?? "none";

    [Fact]
    public void TabWalksTheEnabledControlsInReadingOrderAndWrapsRound()
    {
        var game = Screen();
        var seen = new List<string>();
        for (var i = 0; i < 5; i++)
        {
            game.Key("Tab");
            seen.Add(Focused(game));
        }
        Assert.Equal(["Left", "Right", "Below", "Confirm", "Left"], seen);
        game.Key("Tab", shift: true);
        Assert.Equal("Confirm", Focused(game));
        game.Key("Up");
        Assert.Equal("Below", Focused(game));
    }

    [Fact]
    public void EnterPressesTheControlInTheRingAndOtherwiseItsShortcut()
    {
        var game = Screen();
        game.Key("Enter");
        Assert.Equal(["Confirm"], _pressed); // no ring yet: the screen's own Enter

        game.Key("Tab");
        game.Key("Tab");
        game.Key("Space");
        game.Key("Enter");
        Assert.Equal(["Confirm", "Right", "Right"], _pressed);

        game.Runtime.Focus.PointerUsed(); // the mouse is back: Enter is the screen's again
        game.Key("Enter");
        Assert.Equal("Confirm", _pressed[^1]);
    }

    [Fact]
    public void AScreenLaidOverTheOthersKeepsTheRingToItself()
    {
        var game = Screen();
        game.Key("Tab");
        _modal.Show();
        game.Step();
        game.Key("Enter"); // the ring's control is under the new screen: nothing is pressed through it
        Assert.Empty(_pressed);
        game.Key("Tab");
        Assert.Equal("Inside", Focused(game));
        game.Key("Tab");
        Assert.Equal("Inside", Focused(game));
        game.Key("Enter");
        Assert.Equal(["Inside"], _pressed);
    }
}
