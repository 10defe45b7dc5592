using Casebook.Engine.Elements;

namespace Casebook.Presentation;

/// <summary>
/// A one-time dated notice: shown once, and only on a device date from January to April of 2020 or earlier.
/// </summary>
public sealed class DisplayUpdate : Behaviour
{
    public const string ShownKey = "CoronaUpdate";

    public Element? Update;

    protected override void OnShown()
    {
        if (Prefs.GetInt(ShownKey) != 0) return;
        var today = Runtime.Services.Date.LocalNow;
        if (today.Month > 4 || today.Year > 2020) return;
        Prefs.SetInt(ShownKey, 1);
        Update?.Show();
    }
}
