/*
 * Runs ContentLinter over the written cases, their source texts and the game as a whole, and then
 * checks that it reports the faults put before it. That second part rests on one clean sample,
 * written by Clean into the nested Animosity case, and on the Fixtures table, where an entry
 * breaks the sample and names the fault expected. LintFixture applies an entry: it sets the
 * script, resets the fixed texts, breaks them if asked, and lints the case or, after building, its
 * altered record. The script and texts are static and shared, so each use has to set them afresh.
 */
using Casebook.Cases;
using Casebook.Cases.Writing;
using Casebook.Workbench;

namespace Casebook.Tests.Workbench;

/// <summary>The content linter over the written cases, and a sample case broken one way at a time.</summary>
public class ContentLintTests
{
    public static TheoryData<string> Cases() => new(CaseCatalogue.All.Keys.Order(StringComparer.Ordinal));

    [Theory]
    [MemberData(nameof(Cases))]
    public void WrittenCaseHasNoFaults(string name)
    {
        var faults = ContentLinter.Lint(CaseCatalogue.Find(name)!.CreateBuilder());
        // Joining the faults into the message makes a failing test list all of them, not just
        // their number.
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void CaseSourceStartsWithItsSolution(string name)
    {
        var type = CaseCatalogue.Find(name)!.CaseType;
        // Searches from the folder the tests run in, so the sources have to be reachable from
        // there; without them the test fails instead of being skipped.
        var root = CaseSource.RepositoryRoot(AppContext.BaseDirectory);
        Assert.NotNull(root);
        var path = CaseSource.PathOf(root, CaseSource.ChapterOf(type), name);
        Assert.True(path != null, $"{name}: no source at src/Casebook/Cases/{CaseSource.ChapterOf(type)}/{name}.cs.");
        var faults = ContentLinter.CheckSource(name, File.ReadAllText(path));
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Fact]
    public void GameHasNoFaultsAcrossCases()
    {
        var faults = ContentLinter.LintGame();
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Fact]
    public void CleanSampleHasNoFaults()
    {
        // With no script, texts, record change or row of its own, this fixture is the sample as it
        // stands; its kind and empty words go unused. It is the baseline: a fault here would turn
        // up among the broken fixtures as well.
        var faults = LintFixture(new Fixture(FaultKind.CaseForm, ""));
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Theory]
    [MemberData(nameof(FixtureNames))]
    public void LinterRejectsTheFault(string name)
    {
        var fixture = Fixtures[name];
        var faults = LintFixture(fixture);

        // The fault has to match in kind and wording together, so the right kind reported for the
        // wrong place still fails.
        Assert.True(faults.Any(f => f.Kind == fixture.Kind && f.ToString().Contains(fixture.Says, StringComparison.Ordinal)),
            $"expected {fixture.Kind} saying '{fixture.Says}', got:\n" + string.Join("\n", faults));
        // A second kind is allowed only where the fixture names it, so a rule that fires where it
        // should not is noticed.
        Assert.All(faults, f => Assert.True(f.Kind == fixture.Kind || fixture.AlsoKinds.Contains(f.Kind), $"unexpected: {f}"));
        Assert.All(faults, f => Assert.StartsWith("Animosity", f.ToString()));
    }

    [Fact]
    public void CopiedAnswersNumbersAndObjectsAreCaughtAcrossCases()
    {
        var sample = BuiltSample();
        // The same built sample goes in under two names, so its answers, dialogue numbers and
        // objects all clash. The fault is laid on the later case in the list and refers back to
        // the earlier one.
        var faults = ContentLinter.CheckGame([("Animosity", sample.Record, sample.DialogueObjects), ("Unemployment", sample.Record, sample.DialogueObjects)]);

        Assert.Contains(faults, f => f.Kind == FaultKind.AnswerTwice
            && f.ToString() == "Unemployment, scene \"The widow\", question \"Where were you last night?\": the same answer as Animosity, scene \"The widow\", question \"Where were you last night?\".");
        Assert.Contains(faults, f => f.Kind == FaultKind.NumberTwice && f.Message.Contains("number 0, which Animosity plays too"));
        Assert.Contains(faults, f => f.Kind == FaultKind.ObjectTwice && f.Message.Contains("Animosity_Start, which Animosity writes too"));
        Assert.Empty(ContentLinter.CheckGame([("Animosity", sample.Record, sample.DialogueObjects)]));
    }

    /// <summary>
    /// A null in says marks a source that must pass. A namespace line may precede the comment and a
    /// summary may follow it, but it has to come before the class, and the class has to bear the
    /// case's name.
    /// </summary>
    [Theory]
    [InlineData("// Solution: the brother.\npublic sealed class Sample : Case<Sample> { }", null)]
    [InlineData("namespace X;\n\n// Solution: the widow, with the poker,\n// for the insurance.\n/// <summary>A case.</summary>\nclass Sample { }", null)]
    [InlineData("/// <summary>A case.</summary>\npublic sealed class Sample { }", "has no \"// Solution:\" comment")]
    [InlineData("public sealed class Sample\n{\n    // Solution: the brother.\n}", "comes after the class (line 1)")]
    [InlineData("// Solution: the brother.\npublic sealed class Other { }", "does not declare class Sample")]
    public void SourceNeedsItsSolutionOnTop(string source, string? says)
    {
        var faults = ContentLinter.CheckSource("Sample", source);
        if (says == null) Assert.Empty(faults);
        else Assert.Contains(says, Assert.Single(faults, f => f.Kind == FaultKind.SolutionComment).Message);
    }

    [Fact]
    public void SolutionCommentIsReadAcrossItsLines()
    {
        // The lines are joined with single spaces and their own indent dropped, and reading stops
        // at the /// summary, which is no part of the solution.
        Assert.Equal("the widow, with the poker, for the insurance.",
            CaseSource.Solution("using X;\n// Solution: the widow, with the poker,\n//   for the insurance.\n/// <summary>A case.</summary>\nclass S { }"));
        Assert.Null(CaseSource.Solution("class S { }"));
    }

    // ---- the fixture table ------------------------------------------------------------------------------

    /// <summary>
    /// One way of breaking the sample case: its script (the clean one when null), changes to its fixed texts or to
    /// the built case, or the node it is checked against; the fault expected, and words of its message.
    /// </summary>
    public sealed record Fixture(FaultKind Kind, string Says)
    {
        /// <summary>
        /// Replaces the sample's whole script; null leaves the clean one. Factories such as Widow
        /// call Clean again from here with one part changed.
        /// </summary>
        public Action<Animosity>? Write { get; init; }
        public Action? Texts { get; init; }
        /// <summary>
        /// Runs on the finished record, for faults put in after the writing form has done its work.
        /// Setting it also changes the path: the record is then checked directly.
        /// </summary>
        public Action<CaseRecord>? Built { get; init; }
        /// <summary>
        /// Null means the first row of the node table, whose opening is Animosity_Start.
        /// </summary>
        public NodeTable.Row? Row { get; init; }
        /// <summary>
        /// Kinds that follow from the fault itself, such as a scene that never opens because its
        /// token is never recorded; any others fail the test.
        /// </summary>
        public FaultKind[] AlsoKinds { get; init; } = [];
    }

    private static Fixture Widow(FaultKind kind, string says, Action<SceneWriter> more) => new(kind, says) { Write = c => Clean(c, widow: more) };
    /// <summary>
    /// Puts the answer under a further question, "And then?", so messages can be matched on that
    /// caption.
    /// </summary>
    private static Fixture Answer(FaultKind kind, string says, string answer) => Widow(kind, says, w => w.Ask("And then?", answer));
    private static Fixture Texts(FaultKind kind, string says, Action texts) => new(kind, says) { Texts = texts };
    private static Fixture Built(FaultKind kind, string says, Action<CaseRecord> built) => new(kind, says) { Built = built };
    private static Fixture More(FaultKind kind, string says, Action<Animosity> more) => new(kind, says) { Write = c => Clean(c, more: more) };
    /// <summary>
    /// The defaults make a sound deduction, so an entry overrides just the part it breaks. The
    /// first character of accepts picks the kind: "9 5" is taken as a range and "pavel Pavel" as
    /// words. An empty string has no first character, so FirstOrDefault yields the null character,
    /// which is no digit, and it counts as words.
    /// </summary>
    private static Fixture Deduce(FaultKind kind, string says, string blank = "The brother is _____.", string accepts = "pavel Pavel", string hint = "She named him.") =>
        Widow(kind, says, w => w.Deduce(blank, new Accepted(accepts, char.IsDigit(accepts.FirstOrDefault())), hint, "Pavel again?", "Widow: Always Pavel."));
    private static Fixture Letter(FaultKind kind, string says, TextPage page) => new(kind, says) { Write = c => Clean(c, letter: page) };

    /// <summary>
    /// Each question gets its own answer, so no copied answer is reported within one scene. Added
    /// to the widow's three, seven make the ten that the size rule refuses.
    /// </summary>
    private static Action<SceneWriter> Questions(int count) => w =>
    {
        for (var i = 0; i < count; i++) w.Ask($"Question {i}?", $"Widow: Answer {i}.");
    };

    /// <summary>
    /// Keyed by a description that serves as the test's argument. Length entries go one past the
    /// limits that Clean sits on: 71 characters for 70, 451 for 450 and 601 for 600. The actions
    /// are only stored here and run later, which matters because static fields are set in written
    /// order: DefaultOpening and DefaultLetter are still null while this table is filled.
    /// </summary>
    public static readonly Dictionary<string, Fixture> Fixtures = new()
    {
        ["a case the writing form refuses"] = new(FaultKind.CaseForm, "cannot be written: Animosity has two scenes named 'Twice'")
        {
            Write = c => { c.Conversation("Twice"); c.Conversation("Twice"); },
        },
        ["a question too long for its button"] = Widow(FaultKind.QuestionLength, "the caption is 71 characters; a button fits 70", w => w.Ask(Sentence(71, '?'), "Widow: No.")),
        ["an answer too long for the panel"] = Answer(FaultKind.AnswerLength, "question \"And then?\": the answer is 451 characters", Sentence(451)),
        ["a page too long"] = Letter(FaultKind.PageLength, "page 1 \"A letter\": the text is 601 characters", new("A letter", Sentence(601))),
        ["an empty line"] = Answer(FaultKind.EmptyLine, "line 2 is empty", "Widow: Nothing.\n\nWidow: Nothing at all."),
        ["an answer that is empty"] = Answer(FaultKind.EmptyLine, "answer: is empty", ""),
        ["a doubled space"] = Answer(FaultKind.DoubledSpace, "has a doubled space: \"Widow: At  home.\"", "Widow: At  home."),
        ["an action inside a speech"] = Answer(FaultKind.StrayAsterisk, "asterisk outside a whole-line action", "Widow: *sighs* At home."),
        ["an action left open"] = Answer(FaultKind.StrayAsterisk, "asterisk", "*She sighs."),
        ["a quotation left open"] = Answer(FaultKind.UnbalancedQuotes, "opens a quotation", "Widow: He said \"pay me, or else."),
        ["a trailing space"] = Answer(FaultKind.OuterSpace, "starts or ends with a space", "Widow: At home. "),
        ["a space inside an action"] = Answer(FaultKind.OuterSpace, "inside its action's asterisks", "* She sighs. *"),
        ["a speech without its full stop"] = Answer(FaultKind.NoEndPunctuation, "does not end with its punctuation: \"Widow: At home\"", "Widow: At home"),
        ["a salutation in an answer, not a document"] = Answer(FaultKind.NoEndPunctuation, "line 1 does not end", "Dear Oleg,\nPay me."),
        ["a told opening without its full stop"] = new(FaultKind.NoEndPunctuation, "opening Animosity_Start, page 1 \"Night\": line 1 does not end")
        {
            Write = c => Clean(c, opening: new("Night", "Rain on the window", "Captain Sorokina: A body in the river.")),
        },
        ["an intro of two lines"] = Texts(FaultKind.NotOneLine, "the intro line: is more than one line", () => Animosity.OskelIntroText = "A widow.\nA brother."),
        ["a hint without its full stop"] = Texts(FaultKind.NoEndPunctuation, "hint 2:", () => Animosity.Hints[1] = "Read the letter"),
        ["two scenes of one name"] = Built(FaultKind.SceneNameTwice, "scene \"The study\": 2 scenes have this name", r => r.Investigations[1].SceneName = "The study"),
        ["an answer copied within the case"] = Answer(FaultKind.AnswerTwice,
            "question \"And then?\": the same answer as scene \"The widow\", question \"Where were you last night?\"", "Widow: At home, with the radio."),
        ["options without the placeholder"] = Texts(FaultKind.VerdictPlaceholder, "begin with \"Pavel\"", () => Animosity.DropDownAnswersText[0] = "Pavel,The widow,A burglar,A neighbour"),
        ["two options"] = Texts(FaultKind.VerdictOptionCount, "has 2 options", () => Animosity.Verdict(Animosity.Ask("Who?", Right("Pavel"), "The widow"))),
        ["seven options"] = Texts(FaultKind.VerdictOptionCount, "has 7 options", () => Animosity.Verdict(Animosity.Ask("Who?", Right("A"), "B", "C", "D", "E", "F", "G"))),
        ["an option twice"] = Texts(FaultKind.VerdictOptionTwice, "offers \"The widow\" 2 times", () => Animosity.Verdict(Animosity.Ask("Who?", Right("Pavel"), "The widow", "the widow"))),
        ["a key on the placeholder"] = Texts(FaultKind.VerdictKey, "verdict question 1 \"Who killed Oleg?\": its key points at the placeholder", () => Animosity.DropDownAnswers[0] = 0),
        ["a key past the options"] = Texts(FaultKind.VerdictKey, "its key 4 is outside its 3 options", () => Animosity.DropDownAnswers[0] = 4),
        ["a key without its question"] = Texts(FaultKind.VerdictLists, "1 verdict questions, 1 option lists and 2 keys", () => Animosity.DropDownAnswers.Add(1)),
        ["more verdict questions than rows"] = Texts(FaultKind.VerdictCount, "7 verdict questions", () => Animosity.Verdict(Enumerable.Range(0, 7)
            .Select(i => Animosity.Ask($"Question {i}?", Right("A"), "B", "C")).ToArray())),
        ["one hint"] = Texts(FaultKind.HintCount, "the case has 1 hints", () => Animosity.Hints.RemoveAt(1)),
        ["ten hints"] = Texts(FaultKind.HintCount, "the case has 10 hints", () => Animosity.Hints.AddRange(Enumerable.Range(0, 8).Select(i => $"Hint {i}."))),
        ["a deduction without its blank"] = Deduce(FaultKind.DeductionBlank, "has 0 blanks", blank: "The brother is Pavel."),
        ["a deduction with two blanks"] = Deduce(FaultKind.DeductionBlank, "has 2 blanks", blank: "_____ is the brother of _____."),
        ["a blank of six underscores"] = Deduce(FaultKind.DeductionBlank, "its blank is 6 underscores", blank: "The brother is ______."),
        ["a deduction that accepts nothing"] = Deduce(FaultKind.DeductionWords, "accepts nothing", accepts: ""),
        ["a deduction that accepts an empty word"] = Deduce(FaultKind.DeductionWords, "\"pavel  Pavel\" accepts an empty word", accepts: "pavel  Pavel"),
        ["a range from high to low"] = Deduce(FaultKind.DeductionRange, "\"9 5\" runs from high to low", accepts: "9 5"),
        ["a range of one number"] = Deduce(FaultKind.DeductionRange, "two numbers, low and high; \"5\" is not", accepts: "5"),
        ["a range of three numbers"] = Deduce(FaultKind.DeductionRange, "\"5 6 7\" is not", accepts: "5 6 7"),
        ["a deduction without its hint"] = Deduce(FaultKind.DeductionHint, "question \"Pavel again?\", deduction: has no hint", hint: " "),
        ["a deduction in a place"] = Built(FaultKind.DeductionInPlace, "entry \"The desk\": a deduction in a place", r =>
        {
            // The blank, accepted word and hint are all sound, so the one thing wrong is that the
            // entry belongs to a place.
            var q = r.Investigations[0].Inquiries[0];
            (q.DeductionQuestion, q.DeductionAnswer, q.DeductionHint) = ("It was _____.", "ink", "Look at the blotter.");
        }),
        ["a conversation of ten questions"] = Widow(FaultKind.ConversationSize, "scene \"The widow\": a conversation of 10 questions", Questions(7)),
        ["a conversation of one question"] = More(FaultKind.ConversationSize, "scene \"The brother\": a conversation of 1 questions",
            c => c.Conversation("The brother").Ask("Where were you?", "Pavel: Out.")),
        ["a place of nine entries"] = More(FaultKind.PlaceSize, "scene \"The cellar\": a place of 9 entries", c =>
        {
            var cellar = c.Place("The cellar");
            for (var i = 0; i < 9; i++) cellar.Examine($"Crate {i}", $"Crate {i} holds only coal.");
        }),
        ["a place of no entries"] = More(FaultKind.PlaceSize, "a place of 0 entries", c => c.Place("The cellar")),
        ["ten conversations"] = More(FaultKind.SceneCount, "10 conversations; the scene menu has 9 buttons", c =>
        {
            // Nine witnesses and the widow make ten. Each witness gives the same two answers,
            // which is why this entry admits AnswerTwice too.
            for (var i = 0; i < 9; i++) Questions(2)(c.Conversation($"Witness {i}"));
        }) with { AlsoKinds = [FaultKind.AnswerTwice] },
        ["no scene to start with"] = Built(FaultKind.NoStartingScene, "no scene is offered when the case starts", r => r.DialogScenes[0].RequiredInquiries.Add(2)),
        ["a scene that waits for itself"] = Built(FaultKind.SceneNeverOpens, "scene \"The yard\": never opens",
            r => r.Investigations[1].RequiredInquiries.Add(r.Investigations[1].Inquiries[0].Index)),
        ["a missing opening"] = new(FaultKind.MissingObject, "its node's opening is Animosity_Start, which the case does not write")
        {
            Write = c => Clean(c, writesOpening: false),
        },
        ["a missing ending"] = new(FaultKind.MissingObject, "its node's ending is Unemployment_End")
        {
            Row = NodeTable.Rows[0] with { Ending = new NodeTable.Ending("Unemployment_End") },
        },
        ["a dialogue number without its object"] = Built(FaultKind.MissingNumber, "entry \"The desk\": plays dialogue number 7", r => r.Investigations[0].Inquiries[0].DialogIndex = 7),
        ["a page without a title"] = Letter(FaultKind.EmptyPage, "page 1: has no title", new("", "Dear Oleg,", "Pay me.")),
        ["a page without text"] = Letter(FaultKind.EmptyPage, "page 1 \"A letter\": has no text", new("A letter", "")),
        ["an object the holder does not know"] = More(FaultKind.UnknownObjectName, "object Nowhere_Start: is no named object",
            c => c.Object("Nowhere_Start", new TextPage("Somewhere", "Nothing here."))),
        ["a wait for an inquiry of no scene"] = More(FaultKind.UnknownRequirement, "scene \"The cellar\": waits for 42, which is neither",
            c => c.Place("The cellar", new Inquiry(42, "A stranger's question", "Nobody asks it.", -1, null)).Examine("Coal", "Only coal.")) with { AlsoKinds = [FaultKind.SceneNeverOpens] },
        ["a wait for a token nothing records"] = More(FaultKind.TokenNotRecorded, "scene \"The cellar\": waits for token 200, which no document",
            c => c.Place("The cellar", Animosity.Handle(200, "never")).Examine("Coal", "Only coal.")) with { AlsoKinds = [FaultKind.SceneNeverOpens] },
        ["a token recorded by a document nobody plays"] = Built(FaultKind.TokenNotPlayed, "scene \"The yard\": waits for token 100, recorded only by objects no inquiry",
            r => r.Investigations[0].Inquiries[1].DialogIndex = -1) with { AlsoKinds = [FaultKind.SceneNeverOpens] },
        ["a token that is an inquiry's number"] = new(FaultKind.TokenClash, "played by scene \"The study\", entry \"The safe\"): records token 2, which is also an inquiry's number")
        {
            Write = c => Clean(c, token: 2),
        },
        ["a token below the question slots"] = new(FaultKind.TokenClash, "records token 8; tokens are 11 or more") { Write = c => Clean(c, token: 8) },
    };

    /// <summary>
    /// Passes only the names, and the test looks the fixture up. Plain strings let the runner list
    /// each entry as a test case of its own, whereas a record holding delegates cannot be
    /// serialised.
    /// </summary>
    public static TheoryData<string> FixtureNames() => new(Fixtures.Keys);

    // ---- the sample case ----------------------------------------------------------------------------------

    private static readonly TextPage DefaultOpening = new("Night", "*Rain on the window.*", "Captain Sorokina: A body in the river. Go and look.");
    /// <summary>
    /// The first line is a salutation and the last a signature, and neither ends a sentence. In a
    /// document they pass, while the same salutation in an answer is a fault.
    /// </summary>
    private static readonly TextPage DefaultLetter = new("A letter", "Dear Oleg,", "Pay me by Friday, or else.", "Pavel");

    /// <summary>
    /// The clean sample: a conversation with a deduction, a place whose documents take the case's two dialogue
    /// numbers (one records a token), and a place that waits for that token. Texts sit exactly at their limits.
    /// </summary>
    private static void Clean(Animosity c, Action<SceneWriter>? widow = null, Action<Animosity>? more = null,
        TextPage? letter = null, int token = 100, TextPage? opening = null, bool writesOpening = true)
    {
        // Left out only for the entry about a missing opening, where the node still names one.
        if (writesOpening) c.Begin(opening ?? DefaultOpening);
        var w = c.Conversation("The widow");
        // This question and its answer are quoted in the copied-answer checks, so a change here
        // has to be made there as well.
        w.Ask("Where were you last night?", "Widow: At home, with the radio.");
        // At 70 characters the caption is the longest that still fits its button.
        w.Ask(Sentence(70, '?'), "Widow: His brother Pavel.\n*She looks away.*");
        // This one takes inquiry number 2, counting from 0; the entries for a case with no
        // starting scene and for a token of value 2 rely on that.
        w.Deduce("The brother's name is _____.", Accept.Words("Pavel"), "She said it herself.", "Did Pavel owe him money?",
            "Widow: Everyone owed Oleg money.");
        // Comes before the study is written, so the study waits for the last question added here,
        // if there is one.
        widow?.Invoke(w);
        var study = c.Place("The study", w);
        study.Examine("The desk", "A letter lies open on the blotter.", plays: Animosity.Paper(letter ?? DefaultLetter));
        // The 600-character page sits on the page limit. The token is recorded by this document,
        // so the safe has to be examined before the yard is offered.
        study.Examine("The safe", "The door hangs open. A list is taped inside.",
            plays: Animosity.Paper(new TextPage("The safe's list", Sentence(600))).Recording(Animosity.Handle(token, "the list read")));
        // Built from the same value as the token above, so with a token of 2 or 8 the yard still
        // opens and only the clash is reported. The 450 characters are the longest answer allowed.
        c.Place("The yard", Animosity.Handle(token, "the list read")).Examine("Footprints", Sentence(450));
        more?.Invoke(c);
    }

    private static IReadOnlyList<LintFault> LintFixture(Fixture f)
    {
        // Assigned even when null, which clears the script of the fixture before.
        Animosity.Script = f.Write;
        // Fixtures change these static lists in place, so they are rebuilt before each one; Texts
        // then breaks the fresh copy.
        Animosity.CleanTexts();
        f.Texts?.Invoke();
        var c = new Animosity();
        var row = f.Row ?? NodeTable.Rows[0];
        // Lint takes the unbuilt case, which lets it report a script that cannot be written as a
        // CaseForm fault.
        if (f.Built == null) return ContentLinter.Lint(c, row);
        // The record has to be filled by Build first, and the change must fall between building
        // and checking.
        c.Build();
        f.Built(Animosity.CaseRecord);
        return ContentLinter.Check("Animosity", Animosity.CaseRecord, c.DialogueObjects, row);
    }

    private static CaseComponent BuiltSample()
    {
        Animosity.Script = null;
        Animosity.CleanTexts();
        var c = new Animosity();
        c.Build();
        return c;
    }

    /// <summary>A sentence of exactly <paramref name="length"/> characters, ending with <paramref name="end"/>.</summary>
    private static string Sentence(int length, char end = '.')
    {
        // Spaces fall eight places apart, so none are doubled, and none falls just before the end
        // mark: length 10 gives "Soooooo o." and length 9 gives "Sooooooo.". The length must be at
        // least 1, and at 1 only the end mark is left.
        var chars = new char[length];
        chars[0] = 'S';
        for (var i = 1; i < length - 1; i++) chars[i] = i % 8 == 7 && i < length - 2 ? ' ' : 'o';
        chars[^1] = end;
        return new string(chars);
    }

    private static VerdictOption Right(string option) => CaseComponent.Right(option);

    /// <summary>
    /// The sample case. It is named after a case of the map so that its documents take that case's dialogue numbers
    /// and its opening is that node's; the catalogue only finds the game's own classes, so it never meets this one.
    /// </summary>
    public sealed class Animosity : Case<Animosity>, ICaseSetUp
    {
        /// <summary>
        /// What Write runs; null means Clean with no changes. Being static, it is set before the
        /// case is built and has to be cleared for a clean sample.
        /// </summary>
        public static Action<Animosity>? Script;

        public static void SetUp() => CleanTexts();

        /// <summary>
        /// Passes new lists on each call, which undoes changes that fixtures made in place. Pavel
        /// is the first option and so has key 1, with 0 for the placeholder; the entries for bad
        /// keys use 0 and 4.
        /// </summary>
        public static void CleanTexts() => Fix("EASY", "A widow, a brother and an open safe.",
            ["Who did the widow name?", "Read the letter on the desk."],
            Question("Who killed Oleg?", CaseComponent.Right("Pavel"), "The widow", "A burglar"));

        /// <summary>Replaces the verdict, keeping the other texts.</summary>
        public static void Verdict(params VerdictQuestion[] verdict) => Fix(Difficulty, OskelIntroText, Hints.ToArray(), verdict);

        /// <summary>
        /// These forwarders open the case's writing calls to Clean and to the table, which stand
        /// outside the class.
        /// </summary>
        public static VerdictQuestion Ask(string question, params VerdictOption[] options) => Question(question, options);
        public static Document Paper(params TextPage[] pages) => Document(pages);
        public static CaseToken Handle(int value, string name) => Token(value, name);

        protected override void Write() => (Script ?? (c => Clean(c)))(this);

        public void Begin(TextPage page) => Opening(page);
        public SceneWriter Conversation(string name, params Need[] after) => Talk(name, after);
        public SceneWriter Place(string name, params Need[] after) => Search(name, after);
        public void Object(string name, params TextPage[] pages) => Named(name, pages);
    }
}
