/*
 * Keeps one track sounding by having one track element shown at a time. Callers reach the director
 * through the static instance and pick a track by a named SetMusic_ method or by number through
 * SetMusic; both end in Select, which hides every track and then shows one. The track fields are
 * empty until Assign fills them by name, which MusicRig does from TrackNames. A new track
 * therefore needs a field and an entry in both TrackNames and Tracks, plus a case in SetMusic if
 * it is to be picked by number.
 */
using Casebook.Engine.Elements;

namespace Casebook.Presentation;

/// <summary>
/// The music director: thirty track objects, one playing at a time. Each track object carries a sound source
/// that plays when shown, so selecting a track hides them all and shows the chosen one (restarting it if it
/// was already playing).
/// </summary>
public sealed class Music : Behaviour
{
    /// <summary>
    /// Set as a director is created, so the latest one created is the one callers reach. It is null
    /// before the first, which is why callers such as SetMusicIndex use a null-conditional call.
    /// </summary>
    public static Music? instance;

    /// <summary>The track names in declaration order; the sound of each is the clip "music/" + name.</summary>
    public static readonly string[] TrackNames = [nameof(MainTheme), nameof(MissingPerson), nameof(MexicanDrugCartel), nameof(MexicanDrugCartel_Intense), nameof(Unsettling), nameof(Demons), nameof(ElYoro), nameof(Volkov), nameof(Mastermind), nameof(DrumsOfWar), nameof(Sadness), nameof(Bandits), nameof(DarkRoad), nameof(DarkRoadFast), nameof(Brain), nameof(VolkovFast), nameof(BringThePain), nameof(GainingPower), nameof(Aftermath), nameof(HeatingUp), nameof(Uprise), nameof(HongKong), nameof(Supremacy), nameof(UnsettlingSlow), nameof(SupremacySlow), nameof(Triad), nameof(TriadSlow), nameof(Legacy), nameof(TriadFast), nameof(WalkAlone)];

    /// <summary>
    /// Read once, on the first frame: true starts the main theme there, false leaves the choice to
    /// other code.
    /// </summary>
    public bool MainScene;
    public Element? MainTheme;
    public Element? MissingPerson;
    public Element? MexicanDrugCartel;
    public Element? MexicanDrugCartel_Intense;
    public Element? Unsettling;
    public Element? Demons;
    public Element? ElYoro;
    public Element? Volkov;
    public Element? Mastermind;
    public Element? DrumsOfWar;
    public Element? Sadness;
    public Element? Bandits;
    public Element? DarkRoad;
    public Element? DarkRoadFast;
    public Element? Brain;
    public Element? VolkovFast;
    public Element? BringThePain;
    public Element? GainingPower;
    public Element? Aftermath;
    public Element? HeatingUp;
    public Element? Uprise;
    public Element? HongKong;
    public Element? Supremacy;
    public Element? UnsettlingSlow;
    public Element? SupremacySlow;
    public Element? Triad;
    public Element? TriadSlow;
    public Element? Legacy;
    public Element? TriadFast;
    public Element? WalkAlone;

    protected override void OnCreated() => instance = this;

    protected override void OnFirstFrame()
    {
        if (MainScene) SetMusic_MainTheme();
    }

    /// <summary>The thirty track fields in declaration order.</summary>
    public Element?[] Tracks =>
        [
            MainTheme,
            MissingPerson,
            MexicanDrugCartel,
            MexicanDrugCartel_Intense,
            Unsettling,
            Demons,
            ElYoro,
            Volkov,
            Mastermind,
            DrumsOfWar,
            Sadness,
            Bandits,
            DarkRoad,
            DarkRoadFast,
            Brain,
            VolkovFast,
            BringThePain,
            GainingPower,
            Aftermath,
            HeatingUp,
            Uprise,
            HongKong,
            Supremacy,
            UnsettlingSlow,
            SupremacySlow,
            Triad,
            TriadSlow,
            Legacy,
            TriadFast,
            WalkAlone,
        ];

    /// <summary>Silence: hide every track object there is.</summary>
    public void SetAllFalse()
    {
        // Tracks is built anew on each read, so this loop sees the fields as they are now.
        // Unassigned tracks are null and those destroyed by SetNull are still referenced, so both
        // are skipped.
        foreach (var track in Tracks)
            if (track != null && !track.IsDestroyed) track.Hide();
    }

    public void SetMusic_MainTheme() => Select(MainTheme);
    public void SetMusic_MissingPerson() => Select(MissingPerson);
    public void SetMusic_MexicanDrugCartel() => Select(MexicanDrugCartel);
    public void SetMusic_MexicanDrugCartelIntense() => Select(MexicanDrugCartel_Intense);
    public void SetMusic_Unsettling() => Select(Unsettling);
    public void SetMusic_Demons() => Select(Demons);
    public void SetMusic_ElYoro() => Select(ElYoro);
    public void SetMusic_Volkov() => Select(Volkov);
    public void SetMusic_Mastermind() => Select(Mastermind);
    public void SetMusic_DrumsOfWar() => Select(DrumsOfWar);
    public void SetMusic_Sadness() => Select(Sadness);
    public void SetMusic_Bandits() => Select(Bandits);
    public void SetMusic_DarkRoad() => Select(DarkRoad);
    public void SetMusic_DarkRoadFast() => Select(DarkRoadFast);
    public void SetMusic_Brain() => Select(Brain);
    public void SetMusic_VolkovFast() => Select(VolkovFast);
    public void SetMusic_BringThePain() => Select(BringThePain);
    public void SetMusic_GainingPower() => Select(GainingPower);
    public void SetMusic_Aftermath() => Select(Aftermath);
    public void SetMusic_HeatingUp() => Select(HeatingUp);
    public void SetMusic_Uprise() => Select(Uprise);
    public void SetMusic_HongKong() => Select(HongKong);
    public void SetMusic_Supremacy() => Select(Supremacy);
    public void SetMusic_UnsettlingSlow() => Select(UnsettlingSlow);
    public void SetMusic_SupremacySlow() => Select(SupremacySlow);
    public void SetMusic_Triad() => Select(Triad);
    public void SetMusic_TriadSlow() => Select(TriadSlow);
    public void SetMusic_Legacy() => Select(Legacy);
    public void SetMusic_TriadFast() => Select(TriadFast);
    public void SetMusic_WalkAlone() => Select(WalkAlone);

    /// <summary>Selects a track by its number; -1 is silence, a number without a track changes nothing.</summary>
    public void SetMusic(int index)
    {
        // These numbers are a scheme of their own, not positions in TrackNames: 1 is DarkRoad,
        // which stands at index 12 there. SetMusicIndex holds such a number as plain data, so
        // renumbering a case changes what it plays. MissingPerson, both MexicanDrugCartel tracks,
        // Demons, ElYoro and Mastermind have no number and are reached through their methods only.
        // With no default case, 0 or 25 leaves the current track playing.
        switch (index)
        {
            case -1: SetAllFalse(); break;
            case 1: SetMusic_DarkRoad(); break;
            case 2: SetMusic_DarkRoadFast(); break;
            case 3: SetMusic_VolkovFast(); break;
            case 4: SetMusic_Volkov(); break;
            case 5: SetMusic_BringThePain(); break;
            case 6: SetMusic_MainTheme(); break;
            case 7: SetMusic_GainingPower(); break;
            case 8: SetMusic_Unsettling(); break;
            case 9: SetMusic_DrumsOfWar(); break;
            case 10: SetMusic_Aftermath(); break;
            case 11: SetMusic_HeatingUp(); break;
            case 12: SetMusic_Uprise(); break;
            case 13: SetMusic_HongKong(); break;
            case 14: SetMusic_Supremacy(); break;
            case 15: SetMusic_UnsettlingSlow(); break;
            case 16: SetMusic_SupremacySlow(); break;
            case 17: SetMusic_Triad(); break;
            case 18: SetMusic_TriadSlow(); break;
            case 19: SetMusic_Legacy(); break;
            case 20: SetMusic_Brain(); break;
            case 21: SetMusic_TriadFast(); break;
            case 22: SetMusic_WalkAlone(); break;
            case 23: SetMusic_Sadness(); break;
            case 24: SetMusic_Bandits(); break;
        }
    }

    /// <summary>Destroys every track object, before another scene is loaded.</summary>
    public void SetNull()
    {
        // The fields keep pointing at the destroyed elements rather than becoming null, which is
        // why SetAllFalse and Select test IsDestroyed. A later selection shows nothing unless
        // Assign has supplied a new element.
        foreach (var track in Tracks)
            track?.Destroy();
    }

    /// <summary>Gives each track field by name its object (for scene builders).</summary>
    public void Assign(string trackName, Element track)
    {
        // The lookup is case-sensitive and finds public fields only, so a track field made private
        // would throw here while the rig is being built. The nameof entries in TrackNames keep the
        // names in step with the fields.
        var field = typeof(Music).GetField(trackName) ?? throw new ArgumentException($"No track named {trackName}.");
        field.SetValue(this, track);
    }

    private void Select(Element? track)
    {
        // Hiding comes first, since the other order would hide the chosen track again. It also
        // means that a null or destroyed track ends in silence, not in the previous track playing
        // on.
        SetAllFalse();
        if (track != null && !track.IsDestroyed) track.Show();
    }
}
