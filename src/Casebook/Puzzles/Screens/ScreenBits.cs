using System.Numerics;
using Casebook.Engine.Elements;

namespace Casebook.Puzzles.Screens;

/// <summary>A sound object that puts itself away once played, so that showing its screen again stays quiet.</summary>
public sealed class HideWhenPlayed : Behaviour
{
    public double FallbackSeconds = 1.5;

    protected override void OnShown()
    {
        var length = Element.Get<Engine.Widgets.SoundSource>()?.Length ?? 0;
        After(length > 0 ? length + 0.05 : FallbackSeconds, PutAway);
    }

    protected override void OnHidden() => Cancel(PutAway);

    private void PutAway() => Element.Hide();
}

/// <summary>
/// A one-shot movement: each time the element is shown it slides from an offset back to its rest place,
/// and optionally hides when it arrives (a pin pushed up and falling back, a pin dropping).
/// </summary>
public sealed class OneShotMotion : Behaviour
{
    public Vector2 From;
    public float Seconds = 0.3f;
    public bool HideAtEnd;

    private Vector3 _rest;
    private float _t;
    private bool _restKnown;

    protected override void OnCreated()
    {
        _rest = Element.LocalPosition;
        _restKnown = true;
    }

    protected override void OnShown()
    {
        if (!_restKnown) OnCreated();
        _t = 0;
        Place(0);
    }

    protected override void OnFrame()
    {
        if (_t >= Seconds) return;
        _t += DeltaTime;
        var k = Math.Clamp(_t / Seconds, 0, 1);
        Place(1 - (1 - k) * (1 - k));
        if (k >= 1 && HideAtEnd) Element.Hide();
    }

    private void Place(float k)
    {
        var offset = From * (1 - k);
        Element.LocalPosition = _rest + new Vector3(offset, 0);
    }
}

/// <summary>Moves its slideshow on a moment after a lock on the page comes open, so the player sees it open first.</summary>
public sealed class NextPageWhenShown : Behaviour
{
    public Element? Page;
    public double Delay = 1.6;

    protected override void OnShown() => After(Delay, Advance);
    protected override void OnHidden() => Cancel(Advance);

    private void Advance()
    {
        if (Page is { IsVisible: true }) PuzzlePages.NextPage(Page);
    }
}
