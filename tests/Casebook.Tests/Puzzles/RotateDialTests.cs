using System.Numerics;
using Casebook.Engine.Elements;
using Casebook.Engine.Services;
using Casebook.Puzzles;
using Casebook.Workbench;

namespace Casebook.Tests.Puzzles;

/// <summary>
/// The practice combination 14 – 30 – 8 (angles 126, 270, 72) with false gates at 20 and 25 (180, 225).
/// Turning right lowers the angle, turning left raises it.
/// </summary>
public class RotateDialTests
{
    private RotateDial _dial = null!;
    private GameDriver _fx = null!;
    private static readonly Vector2 Centre = new(200, 200);

    private void Build(int n1 = 14, int n2 = 30, int n3 = 8, int[]? gates = null, float startAngle = 0)
    {
        _fx = GameDriver.Fixture(root =>
        {
            var screen = root.Child("DialScreen");
            var dialElement = screen.Child("Dial").Place(100, 100, 200, 200);
            dialElement.Rotation = startAngle;
            _dial = dialElement.Add(new RotateDial
            {
                number1 = n1, number2 = n2, number3 = n3,
                PauseNumbers = [.. gates ?? [20, 25]],
                UpwardsTension = screen.Child("UpwardsTension", shown: false),
                NoTension = screen.Child("NoTension"),
                OpenedLock = screen.Child("OpenedLock", shown: false),
                ClickSound = screen.Counted("Click"),
                ClickSoundSubtle = screen.Counted("ClickSubtle"),
            });
        }, new Services { Random = new SeededRandom(7) });
        _fx.Step();
    }

    private bool IsOpen => _dial.OpenedLock!.IsShownSelf;
    private int Clicks => _dial.ClickSound!.Shows();
    private int SubtleClicks => _dial.ClickSoundSubtle!.Shows();

    private static Vector2 PointerAt(float degrees)
    {
        var r = degrees / 57.29578f;
        return Centre + new Vector2(MathF.Cos(r) * 80, -MathF.Sin(r) * 80);
    }

    /// <summary>Drags the pointer around the dial, a frame per drag event; positive degrees turn left.</summary>
    private void Drag(float degrees, float step = 1.5f)
    {
        var start = _dial.Angle;
        var steps = (int)MathF.Ceiling(MathF.Abs(degrees) / step);
        _fx.Drag(Enumerable.Range(0, steps + 1)
            .Select(k => PointerAt(start + MathF.Sign(degrees) * MathF.Min(k * step, MathF.Abs(degrees)))).ToList());
    }

    /// <summary>Pushes the dial itself along, as a player does who feels it stick: each event asks a little past where it is.</summary>
    private void Push(float degrees, float step = 1.5f)
    {
        var left = MathF.Abs(degrees);
        var guard = 0;
        while (left > 1e-3f && guard++ < 5000)
        {
            var before = _dial.Angle;
            _dial.TurnTowards(before + MathF.Sign(degrees) * MathF.Min(step, left));
            left -= MathF.Abs(RotateDial.DeltaAngle(before, _dial.Angle));
            _fx.Step();
        }
    }

    /// <summary>Pushes left until a false gate holds the dial; no frame runs after the gate fires.</summary>
    private void PushUntilPaused()
    {
        for (var guard = 0; !_dial.paused && guard < 1000; guard++)
        {
            _fx.Step();
            _dial.TurnTowards(_dial.Angle + 1.5f);
        }
    }

    private void TensionOn() => _dial.UpwardsTension!.Show();

    [Theory]
    [InlineData(0, 200, -160)]  // a jump past half a turn counts as the shorter turn back
    [InlineData(350, 10, 20)]
    [InlineData(10, 350, -20)]
    [InlineData(0, 180, 180)]
    [InlineData(180, 0, 180)]
    [InlineData(90, 90, 0)]
    public void SignedDifference(float a, float b, float expected) =>
        Assert.Equal(expected, RotateDial.DeltaAngle(a, b), 3);

    [Theory]
    [InlineData(-9, 351)]
    [InlineData(725, 5)]
    [InlineData(360, 0)]
    public void AnglesAreNormalised(float angle, float expected) => Assert.Equal(expected, RotateDial.Normalise(angle), 3);

    [Fact]
    public void DraggingTurnsTheDialByThePointersChangeWithYUp()
    {
        Build(startAngle: 30);
        _fx.PointerDown(Centre + new Vector2(80, 0));    // pointer at 0°
        _fx.PointerMove(Centre + new Vector2(0, -80));   // straight up on the screen: 90°
        Assert.Equal(120, _dial.Angle, 2);
        Assert.Equal(-90, _dial.deltaRotation, 2); // a turn to the left
        _fx.PointerMove(Centre + new Vector2(0, 80));    // 270°, a jump of 180 counted as +180
        Assert.Equal(300, _dial.Angle, 2);
    }

    [Fact]
    public void TheFullProcedureWithoutTensionOpensOnThePull()
    {
        Build();
        Drag(-954); // two clearing turns and on to 14
        Assert.Equal(126, _dial.Angle, 1);
        Assert.True(_dial.Digit1Entered);
        Assert.False(_dial.Mistake);
        Drag(504);  // a full turn left and on to 30
        Assert.True(_dial.Digit2Entered);
        Drag(-198); // right to 8
        Assert.True(_dial.Digit3Entered);
        Assert.False(IsOpen); // silent entries never open by themselves
        Assert.Equal(0, Clicks + SubtleClicks);

        _dial.PullOnLock();
        Assert.True(IsOpen);
    }

    [Fact]
    public void UnderTensionTheDialClicksSticksAtGatesDragsAndSpringsOpen()
    {
        Build();
        TensionOn();
        Push(-234);
        Assert.True(_dial.Digit1Entered);
        Assert.Equal(1, Clicks);

        Push(360 + 50); // first pass over the gates is before the full turn: nothing
        Assert.Equal(0, SubtleClicks);
        Assert.False(_dial.paused);
        PushUntilPaused(); // the gate at 180 on the second pass
        Assert.InRange(_dial.Angle, 176, 180);
        Assert.Equal(1, SubtleClicks);
        Assert.Equal(0f, _dial.pausedCeiling);

        // Held fast at first, then a little more every third frame, until the ceiling passes 1.
        var frames = 0;
        while (_dial.paused && frames < 40)
        {
            var ceiling = _dial.pausedCeiling;
            var before = _dial.Angle;
            _dial.TurnTowards(before + 2);
            if (_dial.paused) Assert.True(RotateDial.DeltaAngle(before, _dial.Angle) <= ceiling + 1e-4f);
            _fx.Step();
            frames++;
        }
        Assert.InRange(frames, 19, 23);
        Assert.True(_dial.pausedCeiling > 1);

        Push(270 - _dial.Angle + 0.5f); // over the second gate and on to 30
        Assert.Equal(3, SubtleClicks);
        Assert.True(_dial.Digit2Entered);
        Assert.True(_dial.friction);

        // Heavy now: at most 0.3° per drag event however far the pointer goes.
        var at = _dial.Angle;
        _dial.TurnTowards(at - 20);
        Assert.Equal(-0.3f, RotateDial.DeltaAngle(at, _dial.Angle), 3);

        Push(-(_dial.Angle - 72) + 4.9f, step: 2);
        Assert.True(IsOpen);
        Assert.True(_dial.Digit3Entered);
        Assert.False(_dial.friction);
        Assert.False(_dial.UpwardsTension!.IsShownSelf);
        Assert.False(_dial.NoTension!.IsShownSelf);
    }

    [Fact]
    public void LettingGoOfTensionFreesTheDialOnTheNextDragEvent()
    {
        Build();
        TensionOn();
        Push(-234);
        Push(504);
        Assert.True(_dial.friction);
        _dial.UpwardsTension!.Hide();
        var at = _dial.Angle;
        _dial.TurnTowards(at - 5);
        Assert.Equal(-0.3f, RotateDial.DeltaAngle(at, _dial.Angle), 3);
        Assert.False(_dial.friction);
        at = _dial.Angle;
        _dial.TurnTowards(at - 5);
        Assert.Equal(-5f, RotateDial.DeltaAngle(at, _dial.Angle), 3);
        _fx.Step();
        Assert.True(_dial.NoTension!.IsShownSelf);
    }

    [Fact]
    public void GoingRightAfterTheFirstNumberIsAMistake()
    {
        Build();
        Drag(-954);
        var sinceCatch = _dial.deltaRotation_2nd_Number; // the dial was caught a little before 126
        Push(-(13.75f - sinceCatch - 0.05f), step: 0.5f);
        Assert.False(_dial.Mistake);
        Push(-0.1f); // now more than 2.75 × the error window back to the right
        Assert.True(_dial.Mistake);
    }

    [Fact]
    public void GoingLeftPastTheSecondNumberIsAMistakeAndBlocksEveryOpening()
    {
        Build();
        Drag(-954);
        Drag(504 + 14);
        Assert.True(_dial.Mistake);
        Drag(-(270 + 14 - 72));
        Assert.True(_dial.Digit3Entered); // still caught silently
        TensionOn();
        _dial.PullOnLock();
        Assert.False(IsOpen);
        Assert.False(_dial.UpwardsTension!.IsShownSelf); // the pull drops the shackle all the same
        _dial.Element.Hide();
        _dial.Element.Show();
        Assert.False(IsOpen);
    }

    [Fact]
    public void TurningRightFromTheSecondNumberOverZeroWrapsIntoAMistake()
    {
        Build(n1: 20, n2: 4, n3: 30); // 180, 36, 270: the third lies across zero
        Drag(-720 - 180);
        Drag(360 + 216);
        Assert.True(_dial.Digit2Entered);
        Assert.False(_dial.Mistake);
        Drag(-40); // past zero: the angle reads about 356
        Assert.True(_dial.Mistake);
    }

    [Fact]
    public void TwoNetTurnsRightClearTheDialAndReArmTheGates()
    {
        Build();
        TensionOn();
        Push(-234);
        Push(360 + 50);
        PushUntilPaused();
        Assert.True(_dial.paused);
        Assert.Equal(float.MinValue, _dial.PauseAngles[0]);
        _dial.UpwardsTension!.Hide();
        while (_dial.paused) { _dial.TurnTowards(_dial.Angle - 1); _fx.Step(); }
        Drag(-440);
        Assert.True(_dial.Mistake); // back to the right past the first number

        var before = _dial.deltaRotation;
        Drag(-(720 - before) - 1);
        Assert.True(_dial.deltaRotation < 2);
        Assert.False(_dial.Mistake);
        Assert.False(_dial.Digit1Entered);
        Assert.Equal([180f, 225f], _dial.PauseAngles);
    }

    [Fact]
    public void SilentlyTheFirstNumberNeedsLessThanOneNetTurnRight()
    {
        Build(startAngle: 140);
        _dial.deltaRotation = 400;
        Push(-20);
        Assert.False(_dial.Digit1Entered);
        TensionOn(); // under tension it is caught whatever the count
        Push(20);
        Push(-20);
        Assert.True(_dial.Digit1Entered);
        Assert.Equal(1, Clicks);
    }

    [Fact]
    public void CatchingIsStrictButThePullIsInclusive()
    {
        Build(startAngle: 140);
        _dial.TurnTowards(131); // exactly the error window from 126
        Assert.False(_dial.Digit1Entered);
        _dial.TurnTowards(130.5f);
        Assert.True(_dial.Digit1Entered);

        _dial.Digit2Entered = _dial.Digit3Entered = true;
        _dial.Element.Rotation = 77.01f;
        _dial.PullOnLock();
        Assert.False(IsOpen);
        _dial.Element.Rotation = 77; // exactly the error window from 72
        _dial.PullOnLock();
        Assert.True(IsOpen);
    }

    [Fact]
    public void AnEnteredCombinationShowsOpenWhenTheDialIsShownAgain()
    {
        Build();
        Drag(-954);
        Drag(504);
        Drag(-198);
        TensionOn();
        _dial.Element.Hide();
        _dial.Element.Show();
        Assert.True(IsOpen);
        Assert.False(_dial.UpwardsTension!.IsShownSelf);

        // Open is for good: turning changes nothing any more.
        var count = _dial.deltaRotation;
        Drag(-30);
        Assert.Equal(count, _dial.deltaRotation);
    }

    [Fact]
    public void TheHintWindowsWayOpensTheLock()
    {
        Build();
        _dial.Digit1Entered = _dial.Digit2Entered = _dial.Digit3Entered = true;
        _dial.Mistake = false;
        _dial.OpenLock();
        Assert.True(IsOpen);
        Assert.False(_dial.NoTension!.IsShownSelf);
        _fx.Step(3);
        Assert.False(_dial.NoTension.IsShownSelf);
    }
}
