using Casebook.Engine.Elements;
using Casebook.Investigation;
using Casebook.Scenes;

namespace Casebook.Cases;

/// <summary>A cut-scene as its writer gives it: the object its node shows, and its pages.</summary>
public sealed record CutScene(string Name, IReadOnlyList<TextPage> Pages);

/// <summary>
/// The story told between cases: each cut-scene is a slideshow its node plays. A node that does not finish at
/// once is marked finished when the player reaches the last page; after the last page the map comes back.
/// </summary>
public static class CutScenes
{
    private static int _registered;

    /// <summary>Every written cut-scene, in node order.</summary>
    public static IReadOnlyList<CutScene> All => HongKong2005.HongKongReels.All;

    /// <summary>Puts every written cut-scene on the dialogue holders' list (once a process).</summary>
    public static void RegisterAll()
    {
        if (Interlocked.Exchange(ref _registered, 1) == 1) return;
        foreach (var scene in All)
        {
            if (scene.Pages.Count == 0) throw new InvalidOperationException($"The cut-scene '{scene.Name}' has no page.");
            var row = NodeTable.Rows.FirstOrDefault(r => r.Kind == NodeKind.CutScene && r.Shows == scene.Name)
                ?? throw new InvalidOperationException($"No node shows the cut-scene '{scene.Name}'.");
            Writing.PageRules.Check($"The cut-scene '{scene.Name}'", scene.Pages);
            DialogueObjects.Register(scene.Name, holder => Build(holder, scene, row));
        }
    }

    private static Element Build(Element holder, CutScene scene, NodeTable.Row row)
    {
        var show = TextSlides.Build(holder, scene.Name, scene.Pages, showMainMenuAfter: true, lastCaption: "Continue");
        if (!row.CompletesAtOnce) show.Pages[^1].Add(new OnEnableSetNodeComplete { index = row.Node });
        return show.Element;
    }
}
