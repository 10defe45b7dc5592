using System.Numerics;
using Casebook.Engine.Elements;

namespace Casebook.Puzzles;

/// <summary>
/// The dial of a combination padlock, turned by dragging the pointer around it. Angles are degrees in [0, 360),
/// growing counterclockwise as the player sees it; number n sits at 9 × n. The usual procedure: clear with turns
/// to the right, right to the first number, a full turn left and on to the second, right to the third, pull.
/// Under tension the dial clicks at the numbers, sticks at false gates, turns heavily after the second number and
/// springs open on the third.
/// </summary>
public sealed class RotateDial : Behaviour
{
    public float baseAngle;
    public int number1;
    public int number2;
    public int number3;
    public List<int> PauseNumbers = new();
    public List<float> PauseAngles = new();
    public float angle1;
    public float angle2;
    public float angle3;
    public Element? UpwardsTension;
    public Element? NoTension;
    public Element? OpenedLock;
    public Element? ClickSound;
    public Element? ClickSoundSubtle;
    public bool paused;
    public float pausedCeiling = 0.01f;
    public bool friction;
    public float frictionCeiling = 0.3f;
    public float ErrorWindow = 5f;
    public float deltaRotation;
    public float deltaRotation_2nd_Number;
    public bool Digit1Entered;
    public bool Digit2Entered;
    public bool Digit3Entered;
    public bool Mistake;

    private const float Rad2Deg = 57.29578f;

    // A gate that has fired is moved out of reach until the gates are rebuilt.
    private const float FiredGate = -3.4028235e38f;

    protected override bool WantsPointer => true;

    /// <summary>The dial's own angle, in [0, 360).</summary>
    public float Angle => Normalise(Element.Rotation);

    private bool Tensioned => UpwardsTension is { IsShownSelf: true };
    private bool IsOpen => OpenedLock is { IsShownSelf: true };

    protected override void OnFirstFrame()
    {
        angle1 = 9 * number1;
        angle2 = 9 * number2;
        angle3 = 9 * number3;
        BuildGates();
    }

    protected override void OnShown()
    {
        ClickSound?.Hide();
        OpenedLock?.Hide();
        if (AllEntered)
        {
            OpenedLock?.Show();
            UpwardsTension?.Hide();
        }
    }

    /// <summary>
    /// A dial nobody has turned: at 0, no number caught, no mistake, every gate armed, the shackle at rest.
    /// For a screen that hands the player a new lock each visit; a case dial keeps its state.
    /// </summary>
    public void StartAfresh()
    {
        Element.Rotation = 0;
        deltaRotation = 0;
        deltaRotation_2nd_Number = 0;
        Digit1Entered = Digit2Entered = Digit3Entered = false;
        Mistake = false;
        paused = false;
        friction = false;
        BuildGates();
        OpenedLock?.Hide();
        UpwardsTension?.Hide();
        NoTension?.Show();
        ClickSound?.Hide();
        ClickSoundSubtle?.Hide();
    }

    protected override void OnFrame()
    {
        // A held gate lets go a little every third frame.
        if (FrameCount % 3 == 0) pausedCeiling += 0.15f;
        if (!IsOpen && !Tensioned) NoTension?.Show();
    }

    protected override void OnPointerPressed(Vector2 position)
    {
        var r = Element.Rotation / Rad2Deg;
        var axis = MathF.Atan2(MathF.Sin(r), MathF.Cos(r)) * Rad2Deg;
        baseAngle = PointerAngle(position) - axis;
    }

    protected override void OnPointerDragged(Vector2 position) => TurnTowards(PointerAngle(position) - baseAngle);

    /// <summary>Angle of the pointer seen from the dial's centre, with y pointing up as the player sees it.</summary>
    public float PointerAngle(Vector2 position)
    {
        var centre = Element.ScreenCentre;
        return MathF.Atan2(centre.Y - position.Y, position.X - centre.X) * Rad2Deg;
    }

    /// <summary>One drag event: the pointer asks for this angle; gates and friction may hold the dial back.</summary>
    internal void TurnTowards(float wanted)
    {
        if (pausedCeiling > 1) paused = false;

        var prev = Angle;
        SetAngle(wanted);
        float? limit = paused ? pausedCeiling : friction ? frictionCeiling : null;
        if (limit is { } l)
        {
            var d = DeltaAngle(prev, Angle);
            if (!(d > -l && d < l))
                SetAngle(d > 0 ? prev + l : d < 0 ? prev - l : prev + d);
        }

        if (IsOpen) return;

        var turned = DeltaAngle(prev, Angle);
        deltaRotation -= turned;
        deltaRotation_2nd_Number -= turned;
        var e = Angle;

        // Two net turns to the right clear the dial.
        if (deltaRotation >= 720)
        {
            deltaRotation = 0;
            Digit1Entered = Digit2Entered = Digit3Entered = Mistake = false;
            BuildGates();
        }

        if (Digit1Entered && !Digit2Entered && deltaRotation_2nd_Number > 2.75f * ErrorWindow) Mistake = true;
        if (Digit2Entered && !Digit3Entered && Angle > angle2 + 2.75f * ErrorWindow) Mistake = true;

        if (!Tensioned) CatchSilently(e);

        if (!Tensioned) friction = false;
        if (Mistake)
        {
            friction = false;
            return;
        }
        if (!Tensioned) return;

        CatchUnderTension(e);
    }

    private void CatchSilently(float e)
    {
        if (deltaRotation < 360 && !Digit1Entered && Near(e, angle1))
        {
            Digit1Entered = true;
            deltaRotation_2nd_Number = 0;
        }
        else if (Digit1Entered && deltaRotation_2nd_Number <= -360 && Near(e, angle2))
        {
            Digit2Entered = true;
        }
        if (Digit2Entered && Near(e, angle3))
        {
            friction = false;
            Digit3Entered = true;
        }
    }

    private void CatchUnderTension(float e)
    {
        if (!Digit1Entered)
        {
            if (Near(e, angle1))
            {
                Digit1Entered = true;
                ClickSound?.Restart();
                deltaRotation_2nd_Number = 0;
            }
            if (!Digit2Entered) return;
        }
        else if (!Digit2Entered)
        {
            if (deltaRotation_2nd_Number > -360) return;
            if (!paused)
            {
                for (var i = 0; i < PauseAngles.Count; i++)
                {
                    if (!(Math.Abs(e - PauseAngles[i]) < ErrorWindow / 1.33f)) continue;
                    paused = true;
                    pausedCeiling = 0;
                    ClickSoundSubtle?.Restart();
                    PauseAngles[i] = FiredGate;
                }
            }
            if (Near(e, angle2))
            {
                friction = true;
                Digit2Entered = true;
                ClickSoundSubtle?.Restart();
            }
            if (!Digit2Entered) return;
        }

        if (Near(e, angle3))
        {
            friction = false;
            Digit3Entered = true;
            OpenedLock?.Show();
            UpwardsTension?.Hide();
            NoTension?.Hide();
        }
    }

    /// <summary>The player yanks the shackle: at the third number, with the whole combination entered, it opens.</summary>
    public void PullOnLock()
    {
        if (Math.Abs((Angle + 360) % 360 - angle3) > ErrorWindow) return;
        if (AllEntered) OpenedLock?.Show();
        UpwardsTension?.Hide();
    }

    public void OpenLock()
    {
        OpenedLock?.Show();
        UpwardsTension?.Hide();
        NoTension?.Hide();
    }

    private bool AllEntered => Digit1Entered && Digit2Entered && Digit3Entered && !Mistake;

    private bool Near(float e, float target) => Math.Abs(e - target) < ErrorWindow;

    private void BuildGates()
    {
        PauseAngles = new List<float>(PauseNumbers.Count);
        foreach (var n in PauseNumbers) PauseAngles.Add(9 * n);
    }

    private void SetAngle(float angle) => Element.Rotation = Normalise(angle);

    /// <summary>An angle brought into [0, 360).</summary>
    public static float Normalise(float angle)
    {
        var a = angle - MathF.Floor(angle / 360f) * 360f;
        return a >= 360f || a < 0f ? 0f : a;
    }

    /// <summary>The shorter turn from a to b, in (−180, 180]; positive to the left.</summary>
    public static float DeltaAngle(float a, float b)
    {
        var t = b - a;
        var r = Math.Clamp(t - MathF.Floor(t / 360f) * 360f, 0f, 360f);
        if (r > 180f) r -= 360f;
        return r;
    }
}
