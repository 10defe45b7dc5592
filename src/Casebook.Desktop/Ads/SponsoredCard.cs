using System.Globalization;
using Casebook.Engine.Elements;
using Casebook.Engine.Widgets;
using Casebook.Interface;

namespace Casebook.Desktop.Ads;

/// <summary>
/// The full-screen card a stand-in video shows: a teaser of another case, a countdown and a close control.
/// Closing before the countdown ends pays nothing; when it ends the reward is paid and the card closes.
/// It is built from ordinary elements above everything else, so the renderer draws it and scripts can press it.
/// </summary>
public sealed class SponsoredCard : Behaviour
{
    public const string ElementName = "SponsoredVideo";
    public const string CloseCaption = "Close (no reward)";

    /// <summary>Teasers of the game's own cases; a picture "ads/teaser/N" goes with each.</summary>
    public static readonly (string Title, string Line)[] Teasers =
    [
        ("The Break-In", "A locked flat on the islands, a widow who will not talk, and five pins between you and the truth."),
        ("Hong Kong, 2005", "The triad keeps its ledgers somewhere along the harbour. Someone wants them read before the typhoon."),
        ("London, 2004", "A banker walks into the fog on Cheapside and does not walk out. His diary has one page missing."),
    ];

    private double _remaining;
    private Action<bool>? _closed;
    private Label? _countdown;
    private int _shownSeconds = -1;
    private bool _over;

    public double Remaining => _remaining;

    internal static SponsoredCard Build(Element root, int teaser, double seconds, Action<bool> closed)
    {
        var (title, line) = Teasers[teaser % Teasers.Length];
        var overlay = Ui.Layer(root, ElementName);
        overlay.BlocksPointer = true;
        overlay.Add(new Image { Color = new Rgba(0.02f, 0.02f, 0.02f, 0.96f) });

        Ui.Fill(overlay, "SponsoredPicture", 240, 60, 800, 380, Rgba.White, "ads/teaser/" + (teaser % Teasers.Length), 8);
        Ui.Text(overlay, "SponsoredTag", 260, 72, 300, 28, "SPONSORED · CASEBOOK", 16, TextAlign.TopLeft, Ui.Brass, FontStyle.Bold);
        Ui.Text(overlay, "SponsoredTitle", 240, 460, 800, 56, title, 40, TextAlign.Centre, Ui.Ink, FontStyle.Title);
        Ui.Text(overlay, "SponsoredLine", 290, 520, 700, 70, line, 22, TextAlign.Top, Ui.InkDim);
        var countdown = Ui.Text(overlay, "SponsoredCountdown", 240, 610, 800, 36, "", 24, TextAlign.Centre, Ui.Ink);

        var card = overlay.Add(new SponsoredCard { _remaining = seconds, _closed = closed, _countdown = countdown });
        var close = Ui.Button(overlay, "SponsoredClose", 1040, 20, 220, 48, CloseCaption, card.CloseEarly, 18);
        close.Shortcut = "Escape";
        card.ShowCountdown();
        overlay.SetAsLastSibling();
        return card;
    }

    protected override void OnFrame()
    {
        if (_over) return;
        // Stay above any screen that brings itself to the front meanwhile.
        if (Element.SiblingIndex != Element.Parent!.Children.Count - 1) Element.SetAsLastSibling();
        _remaining -= DeltaTime;
        if (_remaining <= 1e-6) Finish(watched: true);
        else ShowCountdown();
    }

    /// <summary>The player closes the card before the end: no reward.</summary>
    public void CloseEarly() => Finish(watched: false);

    // A scene change takes the card with it: that is a close without the reward.
    protected override void OnDestroyed() => Finish(watched: false);

    private void Finish(bool watched)
    {
        if (_over) return;
        _over = true;
        var closed = _closed;
        _closed = null;
        if (!Element.IsDestroyed) Element.Destroy();
        closed?.Invoke(watched);
    }

    private void ShowCountdown()
    {
        var seconds = (int)Math.Ceiling(_remaining - 1e-6);
        // Rewritten only when the whole second changes: a new text each frame would be laid out again each frame.
        if (_countdown == null || seconds == _shownSeconds) return;
        _shownSeconds = seconds;
        _countdown.Text = "Your hint in " + seconds.ToString(CultureInfo.InvariantCulture) + (seconds == 1 ? " second" : " seconds");
    }
}
