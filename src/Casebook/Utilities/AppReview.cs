using Casebook.Engine.Elements;

namespace Casebook.Utilities;

/// <summary>The store-review prompt: sends the player to this game's store page to rate it.</summary>
public sealed class AppReview : Behaviour
{
    public static AppReview? instance;

    public Element? window;

    protected override void OnCreated() => instance = this;

    protected override void OnDestroyed()
    {
        if (instance == this) instance = null;
    }

    public void GoToStore() => OutboundLinks.Open(Runtime, LinkSettings.StorePage);
}
