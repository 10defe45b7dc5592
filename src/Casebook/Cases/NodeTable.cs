using Casebook.Presentation;

namespace Casebook.Cases;

public enum NodeKind { Case, Travel, CutScene }

/// <summary>
/// The 45 nodes of the city maps, in one numbering that runs on across the maps: what starting each does.
/// The one place to read a node: what it starts, the music it plays, the object it shows and the ending a right
/// verdict plays.
/// </summary>
public static class NodeTable
{
    public const int Count = 45;

    /// <param name="CaseName">The name of the case class started (case nodes).</param>
    /// <param name="Chapter">The folder of the case class (case nodes).</param>
    /// <param name="Music">The track switched to after Unsettling, if any.</param>
    /// <param name="Shows">The dialogue object shown, by its name on the dialogue holder.</param>
    /// <param name="TravelTo">Build index loaded (travel nodes); -1 otherwise.</param>
    /// <param name="CompletesAtOnce">Starting the node stores it as finished.</param>
    /// <param name="Ending">What a right verdict plays (case nodes that have one).</param>
    /// <param name="KeepsMusic">Starting the node leaves the music as it is; every other node first switches to Unsettling.</param>
    /// <param name="ShowsWhenPicked">An object of the dialogue holder played the first time the player picks the node.</param>
    public sealed record Row(int Node, NodeKind Kind, string? CaseName, string? Chapter, Action<Music>? Music,
        string? Shows, int TravelTo, bool CompletesAtOnce, Ending? Ending = null, bool KeepsMusic = false,
        string? ShowsWhenPicked = null)
    {
        public string Caption => Kind switch
        {
            NodeKind.Case => CaseTitles.Of(CaseName!),
            NodeKind.Travel => CaseTitles.Travel(TravelTo),
            _ => CaseTitles.CutScene(Shows!),
        };
    }

    /// <summary>An ending of the dialogue holder, and what else goes dark while it plays.</summary>
    public sealed record Ending(string Object, bool HidesMap = false, bool HidesRight = false);

    private static Row C(int node, string caseClass, string chapter, Action<Music>? music, string? shows, Ending? ending = null) =>
        new(node, NodeKind.Case, caseClass, chapter, music, shows, -1, false, ending);

    private static Row T(int node, int buildIndex, bool keepsMusic = false, string? whenPicked = null) =>
        new(node, NodeKind.Travel, null, null, null, null, buildIndex, true, KeepsMusic: keepsMusic, ShowsWhenPicked: whenPicked);

    private static Ending End(string name, bool hidesMap = false, bool hidesRight = false) => new(name, hidesMap, hidesRight);

    private static Row S(int node, string shows, bool completes = false) =>
        new(node, NodeKind.CutScene, null, null, null, shows, -1, completes);

    private const string Moscow = "Moscow", StPetersburg = "StPetersburg", HongKong = "HongKong2005", London = "London2004";

    private static readonly Action<Music> MissingPerson = m => m.SetMusic_MissingPerson();
    private static readonly Action<Music> Demons = m => m.SetMusic_Demons();
    private static readonly Action<Music> Bandits = m => m.SetMusic_Bandits();
    private static readonly Action<Music> DarkRoad = m => m.SetMusic_DarkRoad();
    private static readonly Action<Music> Triad = m => m.SetMusic_Triad();

    public static readonly IReadOnlyList<Row> Rows =
    [
        C(0, "Animosity", Moscow, null, "Animosity_Start"),
        C(1, "VictorMorozov", Moscow, null, "VictorMorozov_Start"),
        C(2, "Unemployment", Moscow, MissingPerson, "Unemployment_Start", End("Unemployment_End")),
        C(3, "NoTimeToLose", Moscow, MissingPerson, null),
        C(4, "TheFuture", Moscow, null, "TheFuture_Start", End("TheFuture_End")),
        C(5, "EnsuingDarkness", Moscow, null, "EnsuingDarkness_Start"),
        T(6, 2),
        C(7, "ShortLived", Moscow, MissingPerson, "ShortLived_Start", End("ShortLived_End")),
        C(8, "BreakingDown", Moscow, MissingPerson, null, End("BreakingDown_End")),
        T(9, 3),
        C(10, "Forensics", Moscow, Demons, "Forensics_Start", End("Forensics_End")),
        C(11, "CocaineKiller", Moscow, Demons, "CocaineKiller_Start", End("CocaineKiller_End")),
        C(12, "Complexity", Moscow, Demons, null, End("Complexity_End")),
        C(13, "TrappedInside", Moscow, Demons, null, End("TrappedInside_End")),
        T(14, 4),
        C(15, "Bloodhound", Moscow, Demons, "Bloodhound_Start", End("Bloodhound_End")),
        C(16, "TheresTwoOfUs", Moscow, Demons, "TheresTwoOfUs_Start", End("TheresTwoOfUs_End")),
        C(17, "OffBalance", Moscow, null, null),
        C(18, "FilthyRich", Moscow, null, null),
        // Where the Moscow money went: told as the player turns towards St Petersburg.
        T(19, 5, whenPicked: "FilthyRich_End"),
        C(20, "BloodMoney", StPetersburg, Bandits, "BloodMoney_Start", End("BloodMoney_End")),
        C(21, "TheMistress", StPetersburg, DarkRoad, "TheMistress_Start", End("TheMistress_End", hidesMap: true)),
        C(22, "Espionage", StPetersburg, DarkRoad, "Espionage_Start"),
        C(23, "Logistic", StPetersburg, DarkRoad, "Logistics_Start", End("Logistics_End", hidesMap: true, hidesRight: true)),
        T(24, 6, keepsMusic: true),
        C(25, "HeartOfVengeance", StPetersburg, null, "HeartOfVengeance_Start", End("HeartOfVengeance_End", hidesMap: true)),
        C(26, "TheBreakIn", StPetersburg, Demons, "TheBreakIn_Start"),
        C(27, "TheBreakInPart2", StPetersburg, Demons, "TheBreakIn2_Start"),
        C(28, "KatinaKarpov", StPetersburg, Demons, null),
        T(29, 7),
        T(30, 8),
        C(31, "Vanished", London, Triad, "Vanished_Start", End("Vanished_End", hidesMap: true)),
        C(32, "TheArrival", HongKong, null, "TheArrival_Start"),
        S(33, "Ricin_Start"),
        S(34, "Chemistry_Start"),
        S(35, "AimForTheHeart_Start", completes: true),
        C(36, "TheStoryGoesOn", HongKong, null, "TheStoryGoesOn_Start"),
        C(37, "Complication", HongKong, null, "Complication_Start", End("Complication_End", hidesMap: true)),
        S(38, "TheFallen_Start"),
        C(39, "DeathAndDust", HongKong, null, "DeathAndDust_Start", End("DeathAndDust_End", hidesMap: true)),
        S(40, "TheCall_Start"),
        C(41, "VantagePoint", HongKong, Triad, null, End("VantagePoint_End", hidesMap: true)),
        S(42, "RiseOfRiZhou_Start"),
        S(43, "Agent_Start", completes: true),
        S(44, "Finale", completes: true),
    ];

    /// <summary>The endings a right verdict plays, by node.</summary>
    public static IReadOnlyDictionary<int, Ending> Endings { get; } =
        Rows.Where(r => r.Ending != null).ToDictionary(r => r.Node, r => r.Ending!);

    /// <summary>The row of a node, or null for an index outside the numbering.</summary>
    public static Row? Find(int node) => node >= 0 && node < Rows.Count ? Rows[node] : null;

    /// <summary>
    /// Whether a map offers the node: travel nodes always, a case node once its case class exists, a cut-scene
    /// node once its dialogue object has been registered.
    /// </summary>
    public static bool IsOffered(int node) => Find(node) switch
    {
        { Kind: NodeKind.Travel } => true,
        { Kind: NodeKind.Case } row => CaseCatalogue.Find(row.CaseName) != null,
        { Kind: NodeKind.CutScene } row => DialogueObjects.Find(row.Shows) != null,
        _ => false,
    };
}
