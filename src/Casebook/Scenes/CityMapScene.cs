using Casebook.Cases;
using Casebook.Engine.Elements;
using Casebook.Engine.Widgets;
using Casebook.Interface;
using Casebook.Investigation;
using Casebook.Presentation;

namespace Casebook.Scenes;

/// <summary>
/// Builds a city map scene: the map layer with its nodes, the case layer, the dialogue holder with the objects of
/// the cases the map hosts, the music director and the map tools.
/// </summary>
public static class CityMapScene
{
    /// <summary>The designed glow of a node: warm brass; Hong Kong's nodes (32 on) keep a jade glow when finished.</summary>
    public static readonly Rgba GlowColour = new(1f, 0.78f, 0.35f, 0.9f);
    public static readonly Rgba JadeGlow = new(0.35f, 0.9f, 0.7f, 0.9f);

    public static void Register(Engine.Runtime runtime)
    {
        foreach (var map in CityMaps.All)
            runtime.Scenes.Register(map.BuildIndex, map.Title, root => Build(root, map));
    }

    public static void Build(Element root, CityMaps.Map map)
    {
        var prefs = root.Runtime.Services.Preferences;
        MusicRig.Build(root, mainScene: true);

        // The cases of this map's nodes, each hosted here so its builder runs when the scene starts.
        var hosted = root.CreateChild("Cases");
        var cases = new List<CaseComponent>();
        foreach (var node in map.Nodes)
            if (CaseCatalogue.ForNode(node) is { } record)
                cases.Add(hosted.Add(record.CreateBuilder()));

        var mainMenu = root.Add(new MainMenu());
        var menu = Ui.Layer(root, "Menu");
        mainMenu.Menu = menu;
        BuildMap(menu, map, mainMenu, prefs);

        var layer = CaseLayer.Build(root, mainMenu);

        var holder = Ui.Layer(root, "Dialogues");
        var dialogue = holder.Add(new Dialogue());
        dialogue.Dialog = new List<Element?>();
        foreach (var c in cases)
            foreach (var obj in c.DialogueObjects)
                AddDialogueObject(holder, dialogue, obj);
        foreach (var node in map.Nodes)
            if (NodeTable.Find(node) is { Kind: NodeKind.CutScene, Shows: { } name } && DialogueObjects.Find(name) is { } build)
                dialogue.Assign(name, build(holder));

        // The title and its subtitle keep to the room the tools leave them.
        var toolsLeft = BuildTools(root, menu, layer);
        foreach (var text in new[] { menu.Find("MapTitle")!, menu.Find("MapSubtitle")! })
            text.Size = new System.Numerics.Vector2(Math.Min(text.Size.X, toolsLeft - text.LocalPosition.X), text.Size.Y);
        Advertising.AdsRig.Build(root); // after the hint screens, whose video controls it links
    }

    /// <summary>Puts one dialogue object on the holder: a named field, or its slot of the numbered list.</summary>
    public static void AddDialogueObject(Element holder, Dialogue dialogue, DialogueObject obj)
    {
        var name = obj.Name ?? "Dialog" + obj.Number;
        // An opening or an ending goes on with the story; a document or a scheme is put away.
        // An ending that hides the map gives it back when the player has read it.
        var givesMapBack = NodeTable.Rows.Any(r => r.Ending is { HidesMap: true } e && e.Object == obj.Name);
        // A case's opening plays at every begin: once read to the end, it may be skipped.
        var opening = obj.Name != null && NodeTable.Rows.Any(r => r.Kind == NodeKind.Case && r.Shows == obj.Name);
        var show = TextSlides.Build(holder, name, obj.Pages, givesMapBack, lastCaption: obj.Name != null ? "Continue" : "Close",
            skipKey: opening ? NodeSelection.PickedKey(obj.Name!) : null);
        // Reaching the last page is finishing the object: it records what the case waits for.
        foreach (var token in obj.Tokens)
            show.Pages[^1].Add(new AddValueToSceneIndex { index = token });
        if (obj.Name != null)
        {
            dialogue.Assign(obj.Name, show.Element);
            return;
        }
        dialogue.Dialog ??= new List<Element?>();
        while (dialogue.Dialog.Count <= obj.Number) dialogue.Dialog.Add(null);
        dialogue.Dialog[obj.Number] = show.Element;
    }

    private static void BuildMap(Element menu, CityMaps.Map map, MainMenu mainMenu, Engine.Services.IPreferenceStore prefs)
    {
        Ui.Fill(menu, "MapBackground", 0, 0, 1280, 720, Rgba.White, map.Picture);
        Ui.Fill(menu, "TitleShade", 0, 0, 1280, 74, new Rgba(0, 0, 0, 0.6f));
        // A long title steps down a size to stay on one line clear of the map's tools (placed once they are built).
        var title = Ui.Text(menu, "MapTitle", 28, 6, 640, 40, map.Title.ToUpperInvariant(), 32, TextAlign.Left, Ui.Ink, FontStyle.Title);
        title.ShrinkToFit = true;
        Ui.Text(menu, "MapSubtitle", 28, 42, 640, 26, map.Subtitle, 18, TextAlign.Left, Ui.InkDim, FontStyle.Italic);

        var selection = menu.Add(new NodeSelection());
        var nodes = Ui.Layer(menu, "Nodes");
        for (var i = 0; i < NodeTable.Count; i++)
        {
            selection.Glows.Add(null);
            selection.Completed.Add(null);
            selection.Labels.Add(null);
        }

        var labels = Ui.Layer(menu, "NodeLabels");
        foreach (var node in map.Nodes)
        {
            if (!NodeTable.IsOffered(node) || NodeTable.Find(node) is not { } row) continue;
            var centre = map.PositionOf(node);
            var mark = Ui.Group(nodes, "Node" + node, centre.X - 60, centre.Y - 48, 120, 110);

            var glow = Ui.Fill(mark, "Glow", 16, 0, 88, 88, node >= 32 ? JadeGlow : GlowColour, "map/glow");
            glow.Element.Hide();
            Ui.Fill(mark, "Pin", 36, 20, 48, 48, Rgba.White, PinPicture(row.Kind));
            var done = Ui.Fill(mark, "Done", 66, 10, 30, 30, Rgba.White, "map/mark");
            done.Element.Hide();

            var button = mark.Add(new Button { Color = Rgba.Clear });
            var n = node;
            button.OnClick(() => NodeSelection.instance?.SelectNode(n));
            Ui.Fill(mark, "CaptionShade", 0, 74, 120, 30, new Rgba(0, 0, 0, 0.7f), corner: 6);
            Ui.Text(mark, "Caption", 2, 74, 116, 30, row.Caption, 16, TextAlign.Centre, Ui.Ink);

            selection.Glows[node] = glow;
            selection.Completed[node] = done.Element;
            selection.Labels[node] = BuildNodeLabel(labels, map, row, centre);
        }

        // The places named on the map lie under the pins' cards, which cover them when they open.
        foreach (var (place, at) in map.Landmarks ?? [])
            Ui.Text(labels, "Landmark" + place.Replace(" ", ""), at.X - 110, at.Y - 14, 220, 28, place, 18, TextAlign.Centre, Ui.InkDim, FontStyle.Italic)
                .Element.SetAsFirstSibling();

        // When every node of the game is finished, the map says the story is over.
        var closed = Ui.Panel(menu, "CasebookClosed", 700, 84, 560, 74, shown: false, color: new Rgba(0.1f, 0.08f, 0.05f, 0.92f));
        closed.BlocksPointer = false;
        Ui.Text(closed, "CasebookClosedTitle", 18, 6, 524, 30, "The casebook is closed.", 22, TextAlign.Left, Ui.Brass, FontStyle.Title);
        Ui.Text(closed, "CasebookClosedText", 18, 38, 524, 28, "Every case solved, every chapter told. Any case can be played again.", 16, TextAlign.Left, Ui.InkDim);
        selection.GameFinished = closed;

        var begin = Ui.Button(menu, "BeginInvestigation", 1020, 640, 230, 56, "Begin", mainMenu.BeginInvestigation, 24);
        begin.Color = Ui.Blood.WithAlpha(0.95f);
        begin.Element.Hide();
        selection.BeginInvestigationButton = begin;

        BuildTravelControls(menu, map, mainMenu, prefs);
    }

    /// <summary>The caption panel of a picked node: what it is and what starting it means.</summary>
    private static Element BuildNodeLabel(Element labels, CityMaps.Map map, NodeTable.Row row, System.Numerics.Vector2 centre)
    {
        var x = Math.Clamp(centre.X - 170, 20, 1280 - 360);
        var label = Ui.Panel(labels, "Label" + row.Node, x, 0, 340, 136, shown: false);
        label.BlocksPointer = false;
        // The card takes the height of its text (a long title wraps, a larger text size grows it), standing above
        // a pin in the lower half of the map and below one in the upper half.
        label.Add(new VerticalLayout { Padding = 18, Spacing = 4 });
        label.Add(new NodeCardPlacement { PinY = centre.Y });
        Ui.Text(label, "Kind", 0, 0, 304, 24, KindLine(row), 16, TextAlign.Left, Ui.Brass).AutoHeight = true;
        Ui.Text(label, "Title", 0, 0, 304, 36, row.Caption, 26, TextAlign.Left, Ui.Ink, FontStyle.Title).AutoHeight = true;
        var about = row.Kind switch
        {
            NodeKind.Case => CaseCatalogue.Find(row.CaseName)?.OskelIntroText ?? "",
            NodeKind.Travel => "Leave " + map.Title + " behind.",
            _ => "A chapter of the story plays out.",
        };
        Ui.Text(label, "About", 0, 0, 304, 58, about, 16, TextAlign.TopLeft, Ui.InkDim).AutoHeight = true;
        if (row.Kind == NodeKind.Case)
        {
            // A finished case says so, and offers its ending again where it has one.
            var closedRow = Ui.Group(label, "ClosedRow", 0, 0, 304, 40, shown: false);
            Ui.Text(closedRow, "Closed", 0, 4, 130, 32, "Case closed", 17, TextAlign.Left, Ui.Brass, FontStyle.Bold);
            if (NodeTable.Endings.TryGetValue(row.Node, out var ending))
            {
                var name = ending.Object;
                Ui.Button(closedRow, "ReadEndingAgain" + row.Node, 124, 2, 180, 36, "Read the ending again",
                    () => Dialogue.instance?.Named(name)?.Show(), 16);
            }
            label.Add(new FinishedCaseCard { Node = row.Node, Closed = closedRow });
        }
        return label;
    }

    /// <summary>The map's card of a case node grows a "Case closed" line (and the ending's control) once it is finished.</summary>
    private sealed class FinishedCaseCard : Behaviour
    {
        public int Node;
        public Element Closed = null!;

        protected override void OnShown() => Closed.SetShown(Prefs.GetInt("Node" + Node) >= 1);
    }

    /// <summary>Keeps a node's card clear of its pin once the card has taken the height of its text.</summary>
    private sealed class NodeCardPlacement : Behaviour
    {
        public float PinY;

        protected override void OnLayoutAfterChildren()
        {
            var e = Element;
            var y = PinY > 360 ? PinY - 74 - e.Size.Y : PinY + 70;
            e.LocalPosition = new System.Numerics.Vector3(e.LocalPosition.X, Math.Clamp(y, 80, 720 - e.Size.Y - 80), 0);
        }
    }

    private static string KindLine(NodeTable.Row row) => row.Kind switch
    {
        NodeKind.Case => $"CASE {row.Node + 1} · {CaseCatalogue.Find(row.CaseName)?.Difficulty}",
        NodeKind.Travel => "JOURNEY",
        _ => "CUT-SCENE",
    };

    private static string PinPicture(NodeKind kind) => kind switch
    {
        NodeKind.Case => "map/pin",
        NodeKind.Travel => "map/pin-travel",
        _ => "map/pin-scene",
    };

    /// <summary>Controls to every other map already reached, along the bottom of the map.</summary>
    private static void BuildTravelControls(Element menu, CityMaps.Map map, MainMenu mainMenu, Engine.Services.IPreferenceStore prefs)
    {
        const float barW = 980, gap = 10;
        var bar = Ui.Group(menu, "TravelBar", 20, 646, barW, 50);
        bar.Add(new Engine.Widgets.EvenTextSize());
        var others = CityMaps.Reached(n => prefs.GetInt("Node" + n) >= 1).Where(m => m.BuildIndex != map.BuildIndex).ToList();
        // Late in the game the player has reached many maps: the captions shrink and then shorten to fit one row.
        var longForm = others.Select(o => "To " + o.Title).ToList();
        var shortForm = others.Select(o => o.ShortTitle).ToList();
        // Never below 16: the smallest size still read in the smallest window.
        var (captions, size) = Fits(longForm, 18) ? (longForm, 18f) : Fits(longForm, 16) ? (longForm, 16f) : (shortForm, 16f);
        var x = 0f;
        for (var i = 0; i < others.Count; i++)
        {
            var target = others[i].BuildIndex;
            var width = Width(captions[i], size);
            Ui.Button(bar, "TravelTo" + target, x, 0, width, 50, captions[i], () => mainMenu.TravelToCity(target), size);
            x += width + gap;
        }

        static float Width(string caption, float size) => Math.Min(300, 24 + caption.Length * size * 0.58f);
        static bool Fits(List<string> captions, float size) => captions.Sum(c => Width(c, size) + gap) - gap <= barW;
    }

    /// <summary>Builds the map's tools along its top right; returns where the row of them begins.</summary>
    private static float BuildTools(Element root, Element menu, CaseLayer.Screens layer)
    {
        var x = 1260f;
        var row = Ui.Group(menu, "MapToolRow", 0, 0, 1280, 74);
        row.Add(new Engine.Widgets.EvenTextSize());
        foreach (var tool in MapTools.All.Reverse())
        {
            var screen = tool.Build(root);
            screen.Hide();
            // Snug widths, so the row of tools leaves the longest map title its room.
            var width = Math.Clamp(20 + tool.Caption.Length * 9, 80, 200);
            x -= width;
            Ui.Button(row, "Tool_" + tool.Caption, x, 14, width, 46, tool.Caption, screen.Show, 17);
            if (tool.AlsoInCase) layer.AddTopBarControl(tool.Caption, screen.Show);
            x -= 10;
        }
        return x;
    }
}
