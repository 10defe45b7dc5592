using Casebook.Cases;
using Casebook.Investigation;
using Casebook.Scenes;

namespace Casebook.Workbench;

/// <summary>
/// The whole game played from a fresh store: node by node in the order the maps unlock them, every map, journey,
/// case and cut-scene, until the last node has played. A node whose content is not written yet is reported and
/// counted as finished, so the walk goes on past it.
/// </summary>
public static class GameWalk
{
    public enum Outcome { Played, NotWritten }

    public sealed record Node(int Index, NodeKind Kind, string Caption, Outcome Outcome);

    /// <summary>Walks every node; a node that cannot be played throws a <see cref="WalkFault"/> naming it.</summary>
    /// <param name="firstNode">The walk starts here, on a store where every node before it is finished (see <see cref="Prepare"/>).</param>
    /// <param name="lastNode">The walk stops after this node.</param>
    /// <param name="recorder">Writes the walk down as a window script.</param>
    public static IReadOnlyList<Node> Run(int firstNode = 0, int lastNode = NodeTable.Count - 1, ScriptRecorder? recorder = null)
    {
        var game = new GameDriver { Recorder = recorder };
        Prepare(game.Prefs, firstNode);
        var walker = new CaseWalker(game);
        var report = new List<Node>();

        game.Load(StartScene.BuildIndex);
        var first = MapOf(firstNode).BuildIndex;
        if (!game.Until(() => game.Scene == first, 30)) throw new WalkFault($"The start scene never continues to '{MapOf(firstNode).Title}' (scene {game.Scene}).");
        game.Step(2);

        foreach (var row in NodeTable.Rows.Where(r => r.Node >= firstNode && r.Node <= lastNode))
        {
            recorder?.NewChapter($"{row.Node:00}-{Slug(row.Caption)}");
            recorder?.Comment($"Node {row.Node}: {row.Caption}");
            var map = MapOf(row.Node);
            var what = $"Node {row.Node} ({row.Caption})";
            if (game.Scene != map.BuildIndex) throw new WalkFault($"{what}: its map '{map.Title}' is not on screen (scene {game.Scene}).");

            var outcome = NodeTable.IsOffered(row.Node) ? Outcome.Played : Outcome.NotWritten;
            if (outcome == Outcome.NotWritten)
            {
                if (recorder != null) throw new WalkFault($"{what} is not written yet: a window script cannot pass it.");
                Finish(game, row.Node);
            }
            else if (row.Kind == NodeKind.Case) walker.WalkCase(row.Node);
            else if (row.Kind == NodeKind.Travel) Travel(game, walker, row, what);
            else CutScene(game, walker, row, what);

            if (game.Prefs.GetInt("Node" + row.Node) != 1) throw new WalkFault($"{what} played but is not marked finished.");
            report.Add(new Node(row.Node, row.Kind, row.Caption, outcome));
        }
        return report;
    }

    private static void Travel(GameDriver game, CaseWalker walker, NodeTable.Row row, string what)
    {
        walker.StartNode(row.Node, what);
        if (!game.Until(() => game.Scene == row.TravelTo, 10)) throw new WalkFault($"{what} never arrives at scene {row.TravelTo}.");
        game.Step(2);
        if (CityMaps.ByBuildIndex(row.TravelTo) is { } map) game.Expect(map.Title.ToUpperInvariant());
        game.Shot("arrived");
    }

    private static void CutScene(GameDriver game, CaseWalker walker, NodeTable.Row row, string what)
    {
        walker.StartNode(row.Node, what);
        walker.ReadToEnd(Dialogue.instance?.Named(row.Shows), $"{what}: '{row.Shows}'");
        if (MainMenu.instance?.Menu is { IsVisible: false }) MainMenu.instance.Menu.Show();
    }

    /// <summary>
    /// A store as a player has it on reaching <paramref name="firstNode"/>: every node before it finished, the
    /// first-time tutorials seen and the game continuing on its map.
    /// </summary>
    public static void Prepare(Engine.Services.IPreferenceStore prefs, int firstNode)
    {
        if (firstNode <= 0) return;
        for (var n = 0; n < firstNode; n++) prefs.SetInt("Node" + n, 1);
        // A player this far has seen the first-time tutorials.
        foreach (var tutorial in new[] { "Tutorial", "Tutorial2", "TutorialPopup", "TutorialPopup2" }) prefs.SetInt(tutorial, 1);
        prefs.SetInt("LastSceneIndex", MapOf(firstNode).BuildIndex);
        prefs.Flush();
    }

    private static CityMaps.Map MapOf(int node) => CityMaps.All.First(m => m.Nodes.Contains(node));

    private static string Slug(string caption) =>
        string.Join("-", new string(caption.ToLowerInvariant().Select(c => char.IsAsciiLetterOrDigit(c) ? c : ' ').ToArray())
            .Split(' ', StringSplitOptions.RemoveEmptyEntries));

    private static void Finish(GameDriver game, int node)
    {
        game.Prefs.SetInt("Node" + node, 1);
        NodeSelection.instance?.Recalibrate();
    }
}
