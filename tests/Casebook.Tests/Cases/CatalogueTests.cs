/*
 * Compares what the case builders produce with a table of expected figures: scenes, inquiries,
 * markers, hints and verdicts. CaseCatalogue.All supplies the case names for the theories, and
 * Built fills a record before it is checked. Further tests ask whether the content can be played
 * at all, with unique inquiry indices, prerequisites that can be met, dialogue numbers that do not
 * clash and a node table that agrees with the cases. A private fixture case covers the reversed
 * scene order.
 */
using Casebook.Cases;
using Casebook.Cases.Writing;
using Casebook.Investigation;
using Casebook.Scenes;

namespace Casebook.Tests.Cases;

/// <summary>Every case class the game has, checked against its row of the catalogue.</summary>
public class CatalogueTests
{
    /// <summary>
    /// Node is the position in NodeTable.Rows. Deductions, Schemes, Closes and WithDialogue count
    /// inquiries that meet a condition, so one inquiry can add to several of them. Verdicts is the
    /// common length of the three verdict lists.
    /// </summary>
    private sealed record Row(int Node, string Chapter, string Difficulty, int Dialogs, int Places, int Inquiries, int Deductions,
        int Schemes, int Closes, int WithDialogue, int Hints, int Verdicts);

    /// <summary>
    /// Difficulty is compared exactly, so GRANDMASTER and GRAND MASTER are different values here
    /// and a row must use the spelling of its case. Node numbers left out, such as 6 or 33, belong
    /// to travel or cut-scene nodes.
    /// </summary>
    private static readonly Dictionary<string, Row> Catalogue = new()
    {
        ["Animosity"] = new(0, "Moscow", "EASY", 2, 2, 24, 1, 0, 0, 2, 3, 4),
        ["VictorMorozov"] = new(1, "Moscow", "MEDIUM", 3, 2, 35, 2, 0, 0, 1, 8, 5),
        ["Unemployment"] = new(2, "Moscow", "VERY HARD", 2, 2, 24, 5, 0, 0, 2, 4, 3),
        ["NoTimeToLose"] = new(3, "Moscow", "HARD", 2, 2, 24, 3, 0, 0, 1, 5, 4),
        ["TheFuture"] = new(4, "Moscow", "EASY", 0, 3, 13, 0, 0, 0, 0, 4, 5),
        ["EnsuingDarkness"] = new(5, "Moscow", "VERY HARD", 5, 3, 51, 5, 0, 0, 1, 4, 3),
        ["ShortLived"] = new(7, "Moscow", "MEDIUM", 3, 0, 24, 2, 0, 0, 0, 3, 3),
        ["BreakingDown"] = new(8, "Moscow", "MEDIUM", 3, 0, 21, 2, 0, 0, 1, 2, 2),
        ["Forensics"] = new(10, "Moscow", "MASTER", 3, 5, 43, 5, 0, 0, 0, 7, 5),
        ["CocaineKiller"] = new(11, "Moscow", "MEDIUM", 2, 1, 15, 3, 0, 0, 0, 6, 3),
        ["Complexity"] = new(12, "Moscow", "GRANDMASTER", 9, 2, 66, 4, 0, 0, 1, 8, 5),
        ["TrappedInside"] = new(13, "Moscow", "MEDIUM", 4, 1, 34, 1, 0, 0, 1, 4, 3),
        ["Bloodhound"] = new(15, "Moscow", "MASTER", 2, 3, 28, 4, 0, 0, 1, 7, 5),
        ["TheresTwoOfUs"] = new(16, "Moscow", "EASY", 4, 0, 18, 1, 0, 0, 2, 3, 2),
        ["OffBalance"] = new(17, "Moscow", "MEDIUM", 3, 0, 18, 3, 0, 0, 0, 4, 2),
        ["FilthyRich"] = new(18, "Moscow", "HARD", 5, 0, 27, 2, 0, 0, 1, 3, 3),
        ["BloodMoney"] = new(20, "StPetersburg", "HARD", 5, 0, 37, 3, 0, 0, 2, 5, 3),
        ["TheMistress"] = new(21, "StPetersburg", "MASTER", 6, 1, 53, 4, 0, 0, 5, 6, 4),
        ["Espionage"] = new(22, "StPetersburg", "MEDIUM", 6, 0, 49, 2, 0, 0, 2, 4, 3),
        ["Logistic"] = new(23, "StPetersburg", "GRAND MASTER", 6, 2, 51, 15, 0, 0, 5, 8, 4),
        ["HeartOfVengeance"] = new(25, "StPetersburg", "MASTER", 2, 9, 51, 1, 0, 0, 3, 9, 5),
        ["TheBreakIn"] = new(26, "StPetersburg", "GRAND MASTER", 4, 4, 37, 10, 0, 0, 6, 9, 5),
        ["TheBreakInPart2"] = new(27, "StPetersburg", "MASTER", 4, 2, 37, 6, 0, 0, 3, 6, 5),
        ["KatinaKarpov"] = new(28, "StPetersburg", "MEDIUM", 5, 0, 29, 4, 0, 0, 3, 4, 4),
        ["Vanished"] = new(31, "London2004", "VERY HARD", 2, 3, 29, 0, 0, 0, 1, 8, 5),
        ["TheArrival"] = new(32, "HongKong2005", "HARD", 2, 2, 21, 0, 2, 0, 3, 7, 5),
        ["TheStoryGoesOn"] = new(36, "HongKong2005", "MASTER", 1, 5, 14, 0, 2, 6, 8, 5, 5),
        ["Complication"] = new(37, "HongKong2005", "MEDIUM", 3, 1, 24, 0, 0, 0, 1, 4, 4),
        ["DeathAndDust"] = new(39, "HongKong2005", "HARD", 5, 4, 49, 1, 0, 0, 1, 5, 3),
        ["VantagePoint"] = new(41, "HongKong2005", "VERY HARD", 0, 3, 14, 0, 0, 0, 1, 5, 4),
    };

    /// <summary>
    /// Numbers a scene may require besides inquiry indices. Both lie above 66, the highest index
    /// allowed, so they cannot collide with an inquiry.
    /// </summary>
    private static readonly int[] Tokens = [100, 200];

    /// <summary>
    /// The names come from the game's own list and not from the table above, so a case class
    /// without a row is run too and fails its lookup. Sorting keeps the order of the theory rows
    /// stable.
    /// </summary>
    public static TheoryData<string> Cases()
    {
        var data = new TheoryData<string>();
        foreach (var name in CaseCatalogue.All.Keys.Order()) data.Add(name);
        return data;
    }

    /// <summary>
    /// Scenes, hints and verdicts are read from the record only after Build has filled it. Building
    /// the same case again does not double its content, so the theories can all call this for the
    /// same name.
    /// </summary>
    private static CaseRecord Built(string name)
    {
        var record = CaseCatalogue.Find(name)!;
        record.CreateBuilder().Build();
        return record;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void CaseMatchesItsCatalogueRow(string name)
    {
        Assert.True(Catalogue.TryGetValue(name, out var row), $"{name} is not a case of the catalogue.");
        var record = Built(name);
        var all = record.AllScenes.SelectMany(s => s.Inquiries).ToList();

        // The table's node must lead back to this case, and the chapter must agree in two places:
        // the namespace of the case class and the node's row.
        Assert.Equal(name, NodeTable.Rows[row.Node].CaseName);
        Assert.Equal($"Casebook.Cases.{row.Chapter}", record.CaseType.Namespace);
        Assert.Equal(row.Chapter, NodeTable.Rows[row.Node].Chapter);
        Assert.Equal(row.Difficulty, record.Difficulty);
        Assert.Equal(row.Dialogs, record.DialogScenes.Count);
        Assert.Equal(row.Places, record.Investigations.Count);
        Assert.Equal(row.Inquiries, all.Count);
        // An empty DeductionQuestion means no deduction, and a DialogIndex of -1 means no dialogue
        // object. Schemes and document-only inquiries are told apart by marker values in Question
        // and Answer.
        Assert.Equal(row.Deductions, all.Count(q => q.DeductionQuestion != ""));
        Assert.Equal(row.Schemes, all.Count(q => q.Question == Inquiry.SchemeMarker));
        Assert.Equal(row.Closes, all.Count(q => q.Answer == Inquiry.DocumentOnlyMarker));
        Assert.Equal(row.WithDialogue, all.Count(q => q.DialogIndex != -1));
        Assert.Equal(row.Hints, record.Hints.Count);
        // The three lists run in parallel: entry i of each belongs to the same verdict question,
        // so their lengths must match.
        Assert.Equal(row.Verdicts, record.QuestionDescriptions.Count);
        Assert.Equal(row.Verdicts, record.DropDownAnswersText.Count);
        Assert.Equal(row.Verdicts, record.DropDownAnswers.Count);
        Assert.False(string.IsNullOrWhiteSpace(record.OskelIntroText));
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void CaseIsWellFormed(string name)
    {
        var record = Built(name);
        var scenes = record.AllScenes.ToList();
        var all = scenes.SelectMany(s => s.Inquiries).ToList();
        var indices = all.Select(q => q.Index).ToList();

        // Indices must be unique over the whole case, not just within a scene, because
        // prerequisites name an inquiry by its index alone.
        Assert.Equal(indices.Count, indices.Distinct().Count());
        Assert.All(indices, i => Assert.InRange(i, 0, 66));
        Assert.Equal(scenes.Count, scenes.Select(s => s.SceneName).Distinct().Count());
        // Without a scene that requires nothing, no scene could open at the start of the case.
        Assert.Contains(scenes, s => s.RequiredInquiries.Count == 0);
        Assert.All(record.DialogScenes, s => Assert.InRange(s.Inquiries.Count, 2, 9));
        Assert.All(record.Investigations, s => Assert.InRange(s.Inquiries.Count, 1, 8));
        Assert.All(scenes.SelectMany(s => s.RequiredInquiries), r => Assert.True(indices.Contains(r) || Tokens.Contains(r),
            $"{name} waits for {r}, which is neither an inquiry nor a token."));
        // Deductions may appear only in dialogue scenes, never at places.
        Assert.DoesNotContain(record.Investigations.SelectMany(s => s.Inquiries), q => q.DeductionQuestion != "");
        // A deduction needs the five-underscore blank in its question, plus an answer and a hint
        // that are not empty.
        Assert.All(all.Where(q => q.DeductionQuestion != ""), q =>
        {
            Assert.Contains("_____", q.DeductionQuestion);
            Assert.NotEqual("", q.DeductionAnswer);
            Assert.NotEqual("", q.DeductionHint);
        });
        // Exactly 70 characters still passes. Scheme inquiries are left out because their Question
        // holds the marker.
        Assert.All(all.Where(q => q.Question != Inquiry.SchemeMarker), q => Assert.True(q.Question.Length <= 70, $"Too long a question: {q.Question}"));

        // Option 0 is the question mark, so a key runs from 1 to the last option: "?,a,b,c" has
        // four options and allows keys 1 to 3. The text is split at commas, so a comma inside an
        // answer would make two options of it and shift the keys after it.
        for (var i = 0; i < record.DropDownAnswers.Count; i++)
        {
            var options = record.DropDownAnswersText[i].Split(',');
            Assert.Equal("?", options[0]);
            Assert.InRange(options.Length, 4, 7);
            Assert.InRange(record.DropDownAnswers[i], 1, options.Length - 1);
        }
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void EverySceneOpensByVisitingTheCase(string name)
    {
        var record = Built(name);
        var visited = new List<int>();
        var open = new HashSet<CaseScene>();
        bool grew;
        // Repeats until a pass opens nothing new. If scene A requires nothing and scene B requires
        // an inquiry in A, the first pass opens A, the second opens B, and the third finds nothing
        // and ends the loop. It must end, since a pass that continues has added at least one scene
        // to a finite set.
        do
        {
            grew = false;
            // ToList fixes the choice before the body changes open and visited, so a scene
            // unlocked during this pass waits for the next one.
            foreach (var scene in record.AllScenes.Where(s => !open.Contains(s) && s.IsOfferedWith(visited)).ToList())
            {
                open.Add(scene);
                grew = true;
                foreach (var q in scene.Inquiries)
                {
                    // A scheme or a puzzle in the scene's dialogue objects records the case's tokens when finished.
                    if (q.DialogIndex != -1) visited.AddRange(Tokens);
                    // A scheme does not record its own index, so a scene that requires that index
                    // will not open through it.
                    if (q.Question != Inquiry.SchemeMarker) visited.Add(q.Index);
                }
            }
        } while (grew);

        Assert.All(record.AllScenes, s => Assert.True(open.Contains(s), $"{name}: '{s.SceneName}' never opens."));
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void CaseBringsItsDialogueObjects(string name)
    {
        var record = Built(name);
        var case_ = record.CreateBuilder();
        // Sorted like the lists it is compared with, so that order does not matter but a missing,
        // extra or repeated number does.
        var used = record.AllScenes.SelectMany(s => s.Inquiries).Where(q => q.DialogIndex != -1).Select(q => q.DialogIndex).Order().ToArray();

        Assert.Equal(DialogueNumbers.Of(name).Order().ToArray(), used);
        // Only unnamed objects go by number; named ones are checked by name below.
        Assert.Equal(used, case_.DialogueObjects.Where(o => o.Name == null).Select(o => o.Number).Order().ToArray());
        // Null means the node shows no opening object, and then there is nothing to look for.
        var opening = NodeTable.Rows[Catalogue[name].Node].Shows;
        if (opening != null)
            Assert.Contains(case_.DialogueObjects, o => o.Name == opening);
        Assert.All(case_.DialogueObjects, o =>
        {
            Assert.NotEmpty(o.Pages);
            if (o.Name != null) Assert.Contains(o.Name, Dialogue.ObjectNames);
        });
    }

    [Fact]
    public void DialogueNumbersAreUniqueAcrossCases()
    {
        var numbers = CaseCatalogue.All.Keys.SelectMany(n => Built(n).AllScenes.SelectMany(s => s.Inquiries))
            .Where(q => q.DialogIndex != -1).Select(q => q.DialogIndex).ToList();
        Assert.Equal(numbers.Count, numbers.Distinct().Count());
        // The allocation hands out the one numbered list once over, and only to cases of the catalogue.
        Assert.Equal(Enumerable.Range(0, DialogueNumbers.Count), DialogueNumbers.All.Values.SelectMany(n => n).Order());
        Assert.All(DialogueNumbers.All.Keys, name => Assert.True(Catalogue.ContainsKey(name), $"{name} is not a case of the catalogue."));
    }

    [Fact]
    public void BuildingTwiceKeepsOneCopyAndRestoresDeductions()
    {
        var record = Built("Animosity");
        var deduction = record.DialogScenes.SelectMany(s => s.Inquiries).First(q => q.DeductionQuestion != "");
        // Blanks the deduction in the built record, so that the second Build has something to
        // restore.
        deduction.DeductionQuestion = "";
        // Keeps references to the lists, not copies, so that Assert.Same can show the second Build
        // refilled the same list object.
        var lists = (record.DialogScenes, record.Investigations);

        record.CreateBuilder().Build();

        Assert.Same(lists.DialogScenes, record.DialogScenes);
        // Animosity has two dialogues and two places; a Build that appended without clearing would
        // give four of each.
        Assert.Equal(2, record.DialogScenes.Count);
        Assert.Equal(2, record.Investigations.Count);
        Assert.Single(record.DialogScenes.SelectMany(s => s.Inquiries), q => q.DeductionQuestion != "");
    }

    [Fact]
    public void ReverseOrderCaseListsTheLastCreatedSceneFirst()
    {
        // The digit in a name is its place in the order of creation: p0, d1, p2, p3, d4. Dialogues
        // and places are reversed separately, each within its own list.
        new ReversedFixture().Build();
        Assert.Equal(["d4", "d1"], ReversedFixture.DialogScenes.Select(s => s.SceneName));
        Assert.Equal(["p3", "p2", "p0"], ReversedFixture.Investigations.Select(s => s.SceneName));
    }

    [Fact]
    public void NodeTableHasEveryKindInItsPlace()
    {
        // The kinds add up: 30 cases, 7 travels and 8 cut-scenes make 45. A row's node number
        // equals its position, which is what lets other tests index Rows by node.
        Assert.Equal(45, NodeTable.Rows.Count);
        Assert.Equal(Enumerable.Range(0, 45), NodeTable.Rows.Select(r => r.Node));
        Assert.Equal(30, NodeTable.Rows.Count(r => r.Kind == NodeKind.Case));
        Assert.Equal([6, 9, 14, 19, 24, 29, 30], NodeTable.Rows.Where(r => r.Kind == NodeKind.Travel).Select(r => r.Node));
        Assert.Equal([2, 3, 4, 5, 6, 7, 8], NodeTable.Rows.Where(r => r.Kind == NodeKind.Travel).Select(r => r.TravelTo));
        Assert.Equal([33, 34, 35, 38, 40, 42, 43, 44], NodeTable.Rows.Where(r => r.Kind == NodeKind.CutScene).Select(r => r.Node));
        Assert.Equal([35, 43, 44], NodeTable.Rows.Where(r => r.Kind == NodeKind.CutScene && r.CompletesAtOnce).Select(r => r.Node));
        Assert.Equal(Catalogue.OrderBy(c => c.Value.Node).Select(c => c.Key), NodeTable.Rows.Where(r => r.Kind == NodeKind.Case).Select(r => r.CaseName));
        Assert.All(NodeTable.Rows.Where(r => r.Shows != null), r => Assert.Contains(r.Shows!, Dialogue.ObjectNames));
    }

    [Fact]
    public void OnlyExistingCasesAreOffered()
    {
        // Node 0 is a case and node 6 a travel node.
        Assert.True(NodeTable.IsOffered(0));
        Assert.True(NodeTable.IsOffered(6));
        // A case node is offered exactly when the game has its class: the offered case nodes name every case there is.
        Assert.Equal(CaseCatalogue.All.Keys.Order(),
            NodeTable.Rows.Where(r => r.Kind == NodeKind.Case && NodeTable.IsOffered(r.Node)).Select(r => r.CaseName!).Order());
        // A cut-scene node is offered exactly when its cut-scene is written.
        Assert.Equal(CutScenes.All.Select(c => c.Name).Order(),
            NodeTable.Rows.Where(r => r.Kind == NodeKind.CutScene && NodeTable.IsOffered(r.Node)).Select(r => r.Shows!).Order());
        // Both numbers lie just outside the valid range of 0 to 44, and the answer is false, not
        // an exception.
        Assert.False(NodeTable.IsOffered(-1));
        Assert.False(NodeTable.IsOffered(45));
        // A travel node has no case, so the lookup gives null.
        Assert.Null(CaseCatalogue.ForNode(6));
        Assert.Same(CaseCatalogue.Find("Animosity"), CaseCatalogue.ForNode(0));
    }

    private sealed class ReversedFixture : Case<ReversedFixture>, ICaseSetUp
    {
        public static void SetUp() => Difficulty = "EASY";

        protected override bool AppendsInReverseOrder => true;

        /// <summary>
        /// Mixes places and dialogues on purpose, so that the test can tell a reversal per list
        /// from one over the whole sequence.
        /// </summary>
        protected override void Write()
        {
            Search("p0");
            Talk("d1");
            Search("p2");
            Search("p3");
            Talk("d4");
        }
    }
}
