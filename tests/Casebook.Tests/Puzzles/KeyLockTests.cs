/*
 * Tests KeyLock, where tools lift pins that lie at positions along a slider. A lift within reach
 * sets a pin if the pin before it in correctOrder is set, merely pushes it if not, and drops a pin
 * that was already set; the lock opens when all five are set under tension. Each test must call
 * Build first, since the fields are null until then. Hook and Rake place a tool and lift it, after
 * which the tests read DepressedPins and count through ShowCounter how often a sound or animation
 * was shown.
 */
using Casebook.Engine.Elements;
using Casebook.Engine.Services;
using Casebook.Engine.Widgets;
using Casebook.Puzzles;
using Casebook.Workbench;

namespace Casebook.Tests.Puzzles;

public class KeyLockTests
{
    private KeyLock _lock = null!;
    private GameDriver _fx = null!;

    /// <summary>
    /// By default pin 2 goes first, then 0, 4, 1 and 3. The pins lie 0.12 apart against an error of
    /// 0.02, so a hook on one pin does not touch its neighbour.
    /// </summary>
    private void Build(IRandom? random = null, float[]? pins = null, int[]? order = null, float error = 0.02f)
    {
        _fx = GameDriver.Fixture(root =>
        {
            var screen = root.Child("LockScreen");
            _lock = screen.Add(new KeyLock
            {
                pins = [.. pins ?? [0.3f, 0.42f, 0.54f, 0.66f, 0.78f]],
                error = error,
                pick_OutsideLock = 0.2f,
                tensionTool_OutsideLock = 0.5f,
                correctOrder = [.. order ?? [2, 0, 4, 1, 3]],
            });
            // The three display lists run parallel to pins: index i in each belongs to pin i.
            for (var i = 0; i < _lock.pins.Count; i++)
            {
                _lock.forcePins.Add(screen.Counted("Push" + i));
                _lock.depressThePin.Add(screen.Counted("Set" + i));
                _lock.regressThePin.Add(screen.Counted("Drop" + i));
            }
            _lock.clickSound = screen.Counted("Click");
            _lock.UnclickSound = screen.Counted("Unclick");
            _lock.MovePick = screen.Counted("MovePick");
            _lock.MoveRakeSound = screen.Counted("Scrape");
            _lock.TensionTool_ForceApplied = screen.Child("ForceApplied", shown: false);
            _lock.CannotApplyTension = screen.Child("CannotApplyTension", shown: false);
            _lock.CannotMovePickUpwards = screen.Child("CannotMovePickUpwards", shown: false);
            _lock.ShackleOpen = screen.Child("ShackleOpen", shown: false);
            _lock.ShackleClosed = screen.Child("ShackleClosed");
            // The rake is the one pick in view at the start, while the ball rake and the hook are
            // hidden; the warnings depend on which tools are shown.
            _lock.RakeSlider = screen.Child("Rake").Add(new Slider());
            _lock.BallRakeSlider = screen.Child("BallRake", shown: false).Add(new Slider());
            _lock.HookSlider = screen.Child("Hook", shown: false).Add(new Slider());
            _lock.TensionSlider = screen.Child("Tension").Add(new Slider());
            _lock.ApplyingTorque = screen.Child("Torque").Add(new Toggle());
            _lock.RakeUpwardForce = screen.Child("RakeForce").Add(new Slider());
            _lock.BallRakeUpwardForce = screen.Child("BallRakeForce").Add(new Slider());
        }, new Services { Random = random ?? new SeededRandom(7) });
        _fx.Step();
    }

    private void Hook(int pin)
    {
        // Puts the tip exactly on the pin, so distance plays no part and the order decides.
        _lock.HookSlider!.Value = _lock.pins[pin];
        _lock.ApplyForceHook();
    }

    private void Rake(float x, float force)
    {
        // Force and position are both set before MoveRake, which works with the values it finds.
        _lock.RakeUpwardForce!.Value = force;
        _lock.RakeSlider!.Value = x;
        _lock.MoveRake();
    }

    private bool IsOpen => _lock.ShackleOpen!.IsShownSelf && !_lock.ShackleClosed!.IsShownSelf;

    [Fact]
    public void OnlyThePredecessorInTheOrderIsConsulted()
    {
        Build();
        // Pin 1 comes after pin 4, which is not set yet.
        Hook(1);
        Assert.Empty(_lock.DepressedPins); // out of order: it only gets pushed
        Assert.Equal(1, _lock.forcePins[1].Shows());
        Assert.Equal(0, _lock.clickSound!.Shows());

        Hook(2); Hook(0); Hook(4);
        Assert.Equal([2, 0, 4], _lock.DepressedPins);
        Assert.Equal(3, _lock.clickSound!.Shows());
        Assert.True(_lock.depressThePin[4].IsShownSelf);

        Hook(0); // a set pin touched again drops
        Assert.Equal([2, 4], _lock.DepressedPins);
        Assert.Equal(1, _lock.UnclickSound!.Shows());
        Assert.True(_lock.regressThePin[0].IsShownSelf);
        Assert.False(_lock.depressThePin[0].IsShownSelf);

        // Pin 0 has dropped, yet pin 1 still sets: a gap further back in the order is not noticed.
        Hook(1); // its predecessor 4 is still set
        Assert.Equal([2, 4, 1], _lock.DepressedPins);
        Hook(3);
        Assert.Equal([2, 4, 1, 3], _lock.DepressedPins);
        Assert.False(IsOpen);
    }

    [Fact]
    public void FiveSetPinsOpenOnlyUnderTension()
    {
        Build();
        foreach (var pin in new[] { 2, 0, 4, 1, 3 }) Hook(pin);
        Assert.Equal(5, _lock.DepressedPins.Count);
        Assert.False(IsOpen);

        _lock.ApplyTension();
        Assert.True(IsOpen);

        // Once open the tools do nothing: a lift over a set pin no longer drops it.
        Hook(3);
        Assert.Equal(5, _lock.DepressedPins.Count);
        // Five shows come from the five lifts above, so the lift on the open lock did not even
        // move the pick.
        Assert.Equal(5, _lock.MovePick!.Shows());
    }

    [Fact]
    public void TheFifthPinOpensAtOnceWhenTensionIsOn()
    {
        Build();
        _lock.ApplyTension(); // nothing set yet: nothing happens
        Assert.False(IsOpen);
        // Showing this element is what puts tension on for later lifts. In the test above it stays
        // hidden, and the fifth pin alone does not open the lock.
        _lock.TensionTool_ForceApplied!.Show();
        foreach (var pin in new[] { 2, 0, 4, 1 }) Hook(pin);
        Assert.False(IsOpen);
        Hook(3);
        Assert.True(IsOpen);
    }

    [Fact]
    public void AHookLiftSetsAtMostOnePin()
    {
        // Two pins under the hook's tip, in order: one lift sets only the first.
        Build(pins: [0.5f, 0.51f, 0.7f, 0.8f, 0.9f], order: [0, 1, 2, 3, 4]);
        // 0.005 from both pins, well inside the error of 0.02.
        _lock.HookSlider!.Value = 0.505f;
        _lock.ApplyForceHook();
        Assert.Equal([0], _lock.DepressedPins);
        _lock.ApplyForceHook(); // pin 0 drops, then pin 1 is out of order and falls back
        Assert.Empty(_lock.DepressedPins);
    }

    [Theory]
    [InlineData(0.6874f, true)]
    [InlineData(0.6875f, false)] // exactly error + reach away
    public void TheRakeReachIsStrict(float pin, bool reached)
    {
        // 0.5 + 0.0625 + 0.125 = 0.6875, and a float holds all of these exactly, so rounding
        // cannot blur the limit. The fixed random number takes chance out, and the pins at 0.9 are
        // far out of reach.
        Build(new FixedRandom(0.1f), pins: [pin, 0.9f, 0.9f, 0.9f, 0.9f], order: [0, 1, 2, 3, 4], error: 0.0625f);
        _lock.RakeSize = 0.125f;
        Rake(0.5f, 1f);
        Assert.Equal(reached, _lock.DepressedPins.Contains(0));
    }

    [Fact]
    public void TheBallRakeReachesLessFar()
    {
        Build(new FixedRandom(0.1f), pins: [0.6f, 0.9f, 0.9f, 0.9f, 0.9f], order: [0, 1, 2, 3, 4], error: 0.02f);
        _lock.BallRakeUpwardForce!.Value = 1;
        _lock.BallRakeSlider!.Value = 0.5f; // 0.1 away: beyond 0.02 + 0.08
        _lock.MoveBallRake();
        Assert.Empty(_lock.DepressedPins);
        // Now 0.09 away, just within the reach of 0.1.
        _lock.BallRakeSlider.Value = 0.51f;
        _lock.MoveBallRake();
        Assert.Equal([0], _lock.DepressedPins);
    }

    [Theory]
    [InlineData(new[] { 0, 1, 2, 3, 4 }, new[] { 0, 1 })] // lower index first: one stroke sets both
    [InlineData(new[] { 1, 0, 2, 3, 4 }, new[] { 1 })]    // higher first: only that one
    public void PinsInReachAreTouchedInIndexOrder(int[] order, int[] expected)
    {
        Build(new FixedRandom(0.1f), pins: [0.4f, 0.46f, 0.9f, 0.9f, 0.9f], order: order);
        // The rake is 0.03 from both pins. With order 0, 1 the stroke sets pin 0 and then finds
        // pin 1's predecessor set. With order 1, 0 it comes to pin 0 first, too early, and then
        // sets pin 1.
        Rake(0.43f, 1f);
        Assert.Equal(expected, _lock.DepressedPins);
    }

    [Fact]
    public void TheEdgeOfTheKeywayCountsAsInside()
    {
        Build(new FixedRandom(0.1f), pins: [0.3f, 0.9f, 0.9f, 0.9f, 0.9f], order: [0, 1, 2, 3, 4]);
        _lock.RakeUpwardForce!.Value = 1;
        // The warning ends at pick_OutsideLock, 0.2, but pins can be reached from 0.05 further in;
        // 0.24 lies between the two.
        _lock.RakeSlider!.Value = 0.24f; // past the warning line, not yet in the keyway
        _lock.CheckSliders();
        Assert.False(_lock.CannotMovePickUpwards!.IsShownSelf);
        _lock.MoveRake();
        Assert.Empty(_lock.DepressedPins);
        _fx.Step(5);
        // Short of the keyway a forced rake does not stick either.
        Assert.True(_lock.RakeSlider.Interactable);

        // Built from the lock's own field instead of a literal 0.25, so that rounding does not
        // move the value off the edge being tested.
        _lock.RakeSlider.Value = _lock.pick_OutsideLock + 0.05f;
        _lock.MoveRake();
        Assert.Equal([0], _lock.DepressedPins);
    }

    [Fact]
    public void WithNoUpwardForceTheRakesNeverActNorStick()
    {
        Build(new SeededRandom(3), pins: [0.5f, 0.52f, 0.54f, 0.56f, 0.58f], order: [0, 1, 2, 3, 4]);
        _lock.BallRakeSlider!.Value = 0.5f;
        // Sweeps the rake from 0.45 to 0.54 twenty times across the closely set pins, with
        // changing random numbers, so that even a small chance of acting would show.
        for (var i = 0; i < 200; i++)
        {
            Rake(0.45f + i % 10 * 0.01f, 0f);
            _fx.Step();
            Assert.True(_lock.RakeSlider!.Interactable);
            Assert.True(_lock.BallRakeSlider.Interactable);
        }
        Assert.Empty(_lock.DepressedPins);
        Assert.True(_lock.forcePins.All(p => p.Shows() == 0));
    }

    [Fact]
    public void AForcedRakeSticksForMostFrames()
    {
        Build(new SeededRandom(11));
        _lock.RakeSlider!.Value = 0.6f;
        _lock.RakeUpwardForce!.Value = 1f;
        var free = 0;
        // About 39 free frames are to be expected from 600, and the range leaves wide room around
        // that. The seed makes the count the same on each run.
        for (var i = 0; i < 600; i++)
        {
            _fx.Step();
            if (_lock.RakeSlider.Interactable) free++;
        }
        // Accepts input with chance 1 - 1/1.07, about 6.5% of frames.
        Assert.InRange(free, 15, 70);
    }

    [Fact]
    public void TheWarningsFollowTheShownTools()
    {
        Build();
        // Both tools are outside: 0.1 is short of 0.2 for the pick and 0.2 is short of 0.5 for the
        // tension tool.
        _lock.RakeSlider!.Value = 0.1f;
        _lock.TensionSlider!.Value = 0.2f;
        _lock.CheckSliders();
        Assert.True(_lock.CannotMovePickUpwards!.IsShownSelf);
        Assert.True(_lock.CannotApplyTension!.IsShownSelf);

        // The hook is the last shown tool and inside: its verdict wins.
        _lock.HookSlider!.Element.Show();
        // The rake stays at 0.1, so it must be the hook that clears the pick's warning.
        _lock.HookSlider.Value = 0.5f;
        _lock.TensionSlider.Value = 0.5f;
        _lock.CheckSliders();
        Assert.False(_lock.CannotMovePickUpwards.IsShownSelf);
        Assert.False(_lock.CannotApplyTension.IsShownSelf);
    }

    [Fact]
    public void ShowingTheLockAgainKeepsItsPinsButLetsGoOfTheTorque()
    {
        Build();
        foreach (var pin in new[] { 2, 0, 4, 1, 3 }) Hook(pin);
        _lock.ApplyTension();
        // Switched on by hand so that showing the lock again has something to let go of.
        _lock.ApplyingTorque!.IsOn = true;
        var screen = _lock.Element;
        screen.Hide();
        screen.Show();
        Assert.True(IsOpen);
        Assert.Equal(5, _lock.DepressedPins.Count);
        Assert.False(_lock.ApplyingTorque.IsOn);
        // Left shown, these would come into view again with the screen and replay old pushes and
        // sounds.
        Assert.All(_lock.forcePins, p => Assert.False(p.IsShownSelf));
        Assert.False(_lock.clickSound!.IsShownSelf);
        Assert.False(_lock.MovePick!.IsShownSelf);
    }

    [Fact]
    public void TheRakeScrapesOnTheLowerHalfOfEachHundredth()
    {
        Build(new FixedRandom(1f));
        // 0.302 is two tenths into its hundredth and scrapes; 0.308 is eight tenths in, so the
        // count stays at 1.
        _lock.RakeSlider!.Value = 0.302f;
        _lock.MoveRake();
        Assert.Equal(1, _lock.MoveRakeSound!.Shows());
        _lock.RakeSlider.Value = 0.308f;
        _lock.MoveRake();
        Assert.Equal(1, _lock.MoveRakeSound!.Shows());
    }
}
