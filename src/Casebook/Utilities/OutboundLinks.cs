using Casebook.Engine;
using Casebook.Engine.Elements;
using Casebook.Engine.Services;
using Casebook.Engine.Widgets;

namespace Casebook.Utilities;

/// <summary>
/// Every link control opens its page through here, so the answer of the opener is heard: it is logged when it
/// comes, and a page that could not be opened is shown to the player on the links screen.
/// </summary>
public static class OutboundLinks
{
    // Kept across scene changes: an answer that comes after the player has moved on is still logged.
    private static readonly List<(Runtime Runtime, LinkOpening Opening)> Waiting = new();

    public static LinkOpening Open(Runtime runtime, string address)
    {
        var opening = runtime.Services.WebOpener.Open(address);
        Waiting.Add((runtime, opening));
        return opening;
    }

    /// <summary>Logs the openings of this runtime that have answered and hands back the last of them that failed.</summary>
    public static LinkOpening? Collect(Runtime runtime)
    {
        var log = runtime.Services.Log;
        LinkOpening? failed = null;
        for (var i = 0; i < Waiting.Count; i++)
        {
            var (owner, opening) = Waiting[i];
            if (owner != runtime || !opening.IsDone) continue;
            Waiting.RemoveAt(i--);
            if (opening.HasFailed)
            {
                log.Warning($"Could not open {opening.Address}: {opening.Reason}");
                failed = opening;
            }
            else log.Info($"Opened {opening.Address}");
        }
        return failed;
    }
}

/// <summary>
/// Listens for the opener's answers every frame, shown or not, and puts a failed address on the links screen's
/// notice while that screen is up (the player is looking at the control they pressed).
/// </summary>
public sealed class LinkWatch : Behaviour
{
    public Element? Screen;
    public Element? Notice;
    public Label? NoticeText;

    protected override void OnFrame()
    {
        var failed = OutboundLinks.Collect(Runtime);
        if (Screen is not { IsVisible: true })
        {
            Notice?.Hide(); // an old failure is not news the next time the screen opens
            return;
        }
        if (failed == null) return;
        if (NoticeText != null) NoticeText.Text = NoticeFor(failed.Address);
        Notice?.Restart();
    }

    public static string NoticeFor(string address) =>
        "This page could not be opened here. Type it into your browser: " + address;
}
