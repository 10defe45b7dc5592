using Casebook.Engine.Elements;

namespace Casebook.Presentation;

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
