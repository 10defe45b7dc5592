using System.Numerics;
using Casebook.Engine.Elements;

namespace Casebook.Presentation;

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
