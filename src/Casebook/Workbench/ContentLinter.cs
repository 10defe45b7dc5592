/*
 * Checks written cases for texts and rules that would not work in play, and returns each problem
 * as a LintFault. Lint builds one case and hands its record and dialogue objects to Check, which
 * runs a private CaseCheck that gathers faults in a single list. LintGame builds the catalogue's
 * cases and passes them to CheckGame, which compares answers, dialogue numbers and object names
 * between cases. CheckSource works on source text alone and needs no build. Line-level rules sit
 * in LineProblems, which case texts, captions and puzzle texts share. Check and CheckGame expect
 * cases that are already built.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Casebook.Cases;
using Casebook.Cases.Writing;
using Casebook.Hints;
using Casebook.Interface;
using Casebook.Investigation;
using Casebook.Scenes;

namespace Casebook.Workbench;

/// <summary>The kinds of fault the content linter finds, one rule each.</summary>
public enum FaultKind
{
    /// <summary>
    /// Reported when building throws a CaseFormException; it is then the case's sole fault, because
    /// nothing else can be checked.
    /// </summary>
    CaseForm,
    QuestionLength, AnswerLength, PageLength,
    /// <summary>
    /// LineProblems yields these, apart from NotOneLine, which comes from the checks on the intro
    /// line and on captions.
    /// </summary>
    EmptyLine, DoubledSpace, StrayAsterisk, UnbalancedQuotes, OuterSpace, NoEndPunctuation, NotOneLine,
    /// <summary>
    /// AnswerTwice is reported both for a repeat inside one case and for a repeat between two
    /// cases.
    /// </summary>
    SceneNameTwice, AnswerTwice,
    VerdictLists, VerdictPlaceholder, VerdictOptionCount, VerdictOptionTwice, VerdictKey, VerdictCount, HintCount,
    DeductionBlank, DeductionWords, DeductionRange, DeductionHint, DeductionInPlace,
    ConversationSize, PlaceSize, SceneCount, NoStartingScene, SceneNeverOpens,
    /// <summary>
    /// EmptyPage covers an object with no pages, a page with no title and a page with no text.
    /// </summary>
    MissingObject, MissingNumber, EmptyPage, UnknownObjectName,
    UnknownRequirement, TokenNotRecorded, TokenNotPlayed, TokenClash,
    SolutionComment,
    /// <summary>
    /// These two compare cases with each other, so linting a single case cannot report them;
    /// CheckGame does.
    /// </summary>
    NumberTwice, ObjectTwice,
}

/// <summary>One fault of a case: which rule, which case, where in it, and what is wrong, in the writer's words.</summary>
public sealed record LintFault(FaultKind Kind, string Case, string Where, string Message)
{
    /// <summary>
    /// A fault of the case as a whole has an empty Where, and the comma and place are then left
    /// out.
    /// </summary>
    public override string ToString() => Where.Length == 0 ? $"{Case}: {Message}" : $"{Case}, {Where}: {Message}";
}

/// <summary>
/// Checks written cases against what the screens can show and what the case conventions ask: lengths that fit
/// their buttons and panels, the line conventions of case texts, verdicts, deductions, scene sizes, the dialogue
/// objects a case brings, and what its scenes wait for.
/// </summary>
public static class ContentLinter
{
    public const int QuestionMax = 70;
    public const int AnswerMax = 450;
    public const int PageMax = 600;
    /// <summary>
    /// A deduction's sentence must hold one run of underscores of exactly this length, which is
    /// five.
    /// </summary>
    public const string Blank = "_____";

    /// <summary>A conversation holds at least this many questions and at most as many as fit the questioning screen.</summary>
    public static int ConversationMax => Math.Min(9, QuestionMenu.SlotCount);

    /// <summary>Values from here up are unlock tokens that scene content records, never inquiry numbers.</summary>
    private const int TokensFrom = 100;

    /// <summary>Characters that may end a line of a case text.</summary>
    private const string EndMarks = ".!?…\"'):”’»";

    /// <summary>A document line this short, without an end mark, is read as a heading, salutation or signature.</summary>
    private const int HeadingWords = 8;

    /// <summary>Builds the case and returns its faults (none for a case ready to play).</summary>
    public static IReadOnlyList<LintFault> Lint(CaseComponent caseClass) =>
        Lint(caseClass, NodeTable.Rows.FirstOrDefault(r => r.CaseName == caseClass.GetType().Name));

    /// <summary>Builds the case and checks it as the case of node <paramref name="row"/> (none: a case on no node).</summary>
    public static IReadOnlyList<LintFault> Lint(CaseComponent caseClass, NodeTable.Row? row)
    {
        // The runtime type's name is used in messages, and the one-argument overload matches the
        // same name against the node table's CaseName.
        var name = caseClass.GetType().Name;
        IReadOnlyList<DialogueObject> objects;
        try
        {
            // Build must run before the dialogue objects are read. Both steps are inside the try,
            // so a CaseFormException from either becomes a fault, while other exceptions pass on
            // to the caller.
            caseClass.Build();
            objects = caseClass.DialogueObjects;
        }
        catch (CaseFormException e)
        {
            return [new LintFault(FaultKind.CaseForm, name, "", "cannot be written: " + e.Message)];
        }
        return Check(name, caseClass.Record, objects, row);
    }

    /// <summary>Checks a case as it is built now, without building it again.</summary>
    public static IReadOnlyList<LintFault> Check(string name, CaseRecord record, IReadOnlyList<DialogueObject> objects, NodeTable.Row? row)
    {
        // A CaseCheck serves one run: Run appends to Faults, so a second call on the same instance
        // would list each fault again.
        var c = new CaseCheck(name, record, objects, row);
        c.Run();
        return c.Faults;
    }

    /// <summary>
    /// The checks across cases: no answer text written twice in the game (a copy-paste guard), no dialogue number
    /// played by two cases, no named object written by two cases.
    /// </summary>
    public static IReadOnlyList<LintFault> LintGame()
    {
        var cases = new List<(string, CaseRecord, IReadOnlyList<DialogueObject>)>();
        // The ordinal sort keeps the result stable: of two cases that clash, the one whose name
        // sorts later gets the fault and the earlier one is named in its message.
        foreach (var record in CaseCatalogue.All.Values.OrderBy(r => r.Name, StringComparer.Ordinal))
        {
            var builder = record.CreateBuilder();
            try
            {
                builder.Build();
                cases.Add((record.Name, record, builder.DialogueObjects));
            }
            catch (CaseFormException)
            {
                // The case's own lint names it; the game checks go on with the others.
            }
        }
        return CheckGame(cases);
    }

    /// <summary>The checks across cases, over cases as built now.</summary>
    public static IReadOnlyList<LintFault> CheckGame(IEnumerable<(string Name, CaseRecord Record, IReadOnlyList<DialogueObject> Objects)> cases)
    {
        // The three dictionaries remember the first case to use a text, number or name. If cases
        // A, B and C share an answer, B and C each get a fault that points to A.
        var faults = new List<LintFault>();
        var answers = new Dictionary<string, (string Case, string Where)>(StringComparer.Ordinal);
        var numbers = new Dictionary<int, string>();
        var named = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var (name, record, objects) in cases)
        {
            // Repeats inside one case are passed over here, because the case's own Answers check
            // reports them.
            var ownAnswers = new HashSet<string>(StringComparer.Ordinal);
            foreach (var scene in record.AllScenes)
                foreach (var q in scene.Inquiries)
                {
                    // Markers recur by design and an empty answer is reported by the text checks,
                    // so neither counts as a copy.
                    if (IsMarker(q.Answer) || q.Answer.Length == 0) continue;
                    var where = Where(scene, q);
                    if (answers.TryGetValue(q.Answer, out var first) && first.Case != name)
                        faults.Add(new LintFault(FaultKind.AnswerTwice, name, where, $"the same answer as {first.Case}, {first.Where}."));
                    else if (ownAnswers.Add(q.Answer))
                        answers.TryAdd(q.Answer, (name, where));
                }
            // An index of -1 means the inquiry plays no dialogue. Distinct gives one fault per
            // number, even when several inquiries of the case play it.
            foreach (var n in record.AllScenes.SelectMany(s => s.Inquiries).Where(q => q.DialogIndex != -1).Select(q => q.DialogIndex).Distinct())
                if (numbers.TryGetValue(n, out var other) && other != name)
                    faults.Add(new LintFault(FaultKind.NumberTwice, name, "", $"plays dialogue number {n}, which {other} plays too."));
                else numbers.TryAdd(n, name);
            // Unnamed objects are told apart by number, so only names are compared here.
            foreach (var o in objects.Where(o => o.Name != null))
                if (named.TryGetValue(o.Name!, out var other) && other != name)
                    faults.Add(new LintFault(FaultKind.ObjectTwice, name, "", $"writes the named object {o.Name}, which {other} writes too."));
                else named.TryAdd(o.Name!, name);
        }
        return faults;
    }

    /// <summary>
    /// The case class's source begins with its solution comment: a "// Solution:" comment before the class is declared.
    /// </summary>
    public static IReadOnlyList<LintFault> CheckSource(string caseClass, string source)
    {
        var solution = CaseSource.SolutionLine(source);
        var declaration = CaseSource.DeclarationLine(source, caseClass);
        // The missing declaration is tested first, since the later comparison of positions means
        // nothing without it.
        if (declaration < 0)
            return [new LintFault(FaultKind.SolutionComment, caseClass, "source", $"does not declare class {caseClass}.")];
        if (solution < 0)
            return [new LintFault(FaultKind.SolutionComment, caseClass, "source",
                $"has no \"{CaseSource.SolutionMark}\" comment: the top of the class says who did it, how and why.")];
        if (solution > declaration)
            return [new LintFault(FaultKind.SolutionComment, caseClass, "source",
                $"its \"{CaseSource.SolutionMark}\" comment (line {solution + 1}) comes after the class (line {declaration + 1}); put it on top.")];
        return [];
    }

    /// <summary>
    /// The whole text must equal a marker; a marker inside a longer answer is checked as ordinary
    /// text.
    /// </summary>
    internal static bool IsMarker(string text) => text == Inquiry.SchemeMarker || text == Inquiry.DocumentOnlyMarker;

    /// <summary>
    /// Names an inquiry by its scene and caption. A scheme entry has only the marker as its
    /// question, so it is described in words instead.
    /// </summary>
    internal static string Where(CaseScene scene, Inquiry q)
    {
        var kind = scene is DialogScene ? "question" : "entry";
        return q.Question == Inquiry.SchemeMarker ? $"scene \"{scene.SceneName}\", its scheme entry" : $"scene \"{scene.SceneName}\", {kind} \"{q.Question}\"";
    }

    /// <summary>A line cut short for a message.</summary>
    internal static string Quote(string line) => line.Length <= 60 ? $"\"{line}\"" : $"\"{line[..57]}...\"";

    /// <summary>The problems of one line of a case text, in the order a writer would mend them.</summary>
    internal static IEnumerable<(FaultKind Kind, string Problem)> LineProblems(string line, bool headingsAllowed)
    {
        // Stops at a blank line, because the checks below read the first and last characters of
        // the trimmed text.
        if (line.Trim().Length == 0)
        {
            yield return (FaultKind.EmptyLine, "is empty (a doubled line break, or one at the start or end)");
            yield break;
        }
        if (line != line.Trim()) yield return (FaultKind.OuterSpace, "starts or ends with a space");
        // The remaining checks use the trimmed line, so an outer space is reported once and does
        // not hide an asterisk or an end mark.
        var body = line.Trim();
        if (body.Contains("  ", StringComparison.Ordinal)) yield return (FaultKind.DoubledSpace, "has a doubled space");

        // More than two characters are needed, so "**" is no action. "*a* b *c*" passes this test
        // by its first and last characters, but its inner part "a* b *c" still holds asterisks and
        // is reported as stray.
        var isAction = body.Length > 2 && body[0] == '*' && body[^1] == '*';
        var inner = isAction ? body[1..^1] : body;
        if (inner.Contains('*'))
            yield return (FaultKind.StrayAsterisk, "has an asterisk outside a whole-line action (*like this*)");
        else if (isAction && inner != inner.Trim())
            yield return (FaultKind.OuterSpace, "has a space just inside its action's asterisks");

        // Straight quotes look alike at both ends, so their count must be even; curly ones must
        // match in number. Lines are judged singly, so a quotation running over two lines is
        // reported on both, and each line needs its own closing mark.
        if (body.Count(ch => ch == '"') % 2 != 0 || body.Count(ch => ch == '“') != body.Count(ch => ch == '”'))
            yield return (FaultKind.UnbalancedQuotes, "opens a quotation it does not close");

        // An action is a sentence too: its full stop goes inside the asterisks ("*She covers her mouth.*").
        if (isAction ? inner.TrimEnd().Length > 0 && !EndMarks.Contains(inner.TrimEnd()[^1]) : !EndMarks.Contains(body[^1]) && !(headingsAllowed && IsHeading(body)))
            yield return (FaultKind.NoEndPunctuation, isAction ? "is an action without its full stop inside the asterisks" : "does not end with its punctuation");
    }

    /// <summary>A short line of a document without a speaker: a heading, a salutation ("Dear Mr Markin,") or a signature.</summary>
    private static bool IsHeading(string line) =>
        CaseText.Speaker(line) == null && line.Split(' ').Length <= HeadingWords
        && !Initials.Replace(line, "").Contains(". ", StringComparison.Ordinal);

    /// <summary>Initials and titles ("A. Fedorov", "Mr. Belov") are not the end of a sentence.</summary>
    private static readonly Regex Initials = new(@"\b(\p{Lu}|Mr|Mrs|Ms|Dr|St|No)\. ", RegexOptions.CultureInvariant);

    /// <summary>
    /// Holds the inputs and the growing fault list for one case. The row may be null for a case on
    /// no node; the opening and ending checks are then skipped.
    /// </summary>
    private sealed class CaseCheck(string name, CaseRecord record, IReadOnlyList<DialogueObject> objects, NodeTable.Row? row)
    {
        public readonly List<LintFault> Faults = new();
        private readonly List<CaseScene> _scenes = record.AllScenes.ToList();
        /// <summary>
        /// Built afresh on each read, so a method that needs it more than once should keep it in a
        /// local, as Requirements does.
        /// </summary>
        private List<Inquiry> All => _scenes.SelectMany(s => s.Inquiries).ToList();

        private void Fault(FaultKind kind, string where, string message) => Faults.Add(new LintFault(kind, name, where, message));

        /// <summary>
        /// The steps read just the constructor's inputs and append faults, so none depends on
        /// another having run. Their order decides the order in which the writer sees the faults.
        /// </summary>
        public void Run()
        {
            FixedTexts();
            Verdict();
            Scenes();
            foreach (var scene in _scenes)
                foreach (var q in scene.Inquiries)
                    InquiryTexts(scene, q);
            Answers();
            Objects();
            Requirements();
        }

        private void FixedTexts()
        {
            Text("the intro line", record.OskelIntroText, headings: false);
            // Text accepts several lines, so the limit of one line needs its own test.
            if (record.OskelIntroText.Contains('\n')) Fault(FaultKind.NotOneLine, "the intro line", "is more than one line; the case intro shows one.");
            if (record.Hints.Count < 2 || record.Hints.Count > HintScreens.CaseHintSlots)
                Fault(FaultKind.HintCount, "hints", $"the case has {record.Hints.Count} hints; the hint screen holds 2 to {HintScreens.CaseHintSlots}.");
            for (var i = 0; i < record.Hints.Count; i++)
                Text($"hint {i + 1}", record.Hints[i], headings: false);
        }

        private void Verdict()
        {
            // Questions, option lists and keys are parallel lists joined by index. With 3
            // questions and 2 keys the loop below would run past the end, so unequal counts end
            // the verdict checks here.
            var count = record.QuestionDescriptions.Count;
            if (record.DropDownAnswersText.Count != count || record.DropDownAnswers.Count != count)
            {
                Fault(FaultKind.VerdictLists, "verdict", $"{count} verdict questions, {record.DropDownAnswersText.Count} option lists and " +
                    $"{record.DropDownAnswers.Count} keys: one of each per question.");
                return;
            }
            // This does not stop the method: each question is still checked when there are too
            // many, and the loop does nothing when there are none.
            if (count < 1 || count > ConcludeScreen.Rows)
                Fault(FaultKind.VerdictCount, "verdict", $"{count} verdict questions; the verdict screen has 1 to {ConcludeScreen.Rows} rows.");
            for (var i = 0; i < count; i++)
            {
                var where = $"verdict question {i + 1} \"{record.QuestionDescriptions[i]}\"";
                Caption(where, record.QuestionDescriptions[i]);
                // The options are one comma-separated string, so an option cannot contain a comma.
                // "?,Ann,Bob,Cy" gives four entries: the placeholder at 0 and real options with
                // keys 1 to 3. Even an empty string splits into one entry, so options[0] exists.
                var options = record.DropDownAnswersText[i].Split(',');
                if (options[0] != "?")
                    Fault(FaultKind.VerdictPlaceholder, where, $"its options begin with \"{options[0]}\"; the first is always the placeholder \"?\".");
                var real = options.Skip(1).ToList();
                if (real.Count < 3 || real.Count > 6)
                    Fault(FaultKind.VerdictOptionCount, where, $"has {real.Count} options after \"?\"; a question offers 3 to 6.");
                // Options are compared trimmed and without regard to case, so "Ann" and " ann"
                // count as the same choice offered twice.
                foreach (var twice in real.GroupBy(o => o.Trim(), StringComparer.OrdinalIgnoreCase).Where(g => g.Count() > 1))
                    Fault(FaultKind.VerdictOptionTwice, where, $"offers \"{twice.Key}\" {twice.Count()} times.");
                foreach (var o in real) Caption(where + ", option", o);
                // The key indexes the list with the placeholder included, so it runs from 1 to
                // options.Length - 1. Zero is in bounds but gets a message of its own.
                var key = record.DropDownAnswers[i];
                if (key == 0)
                    Fault(FaultKind.VerdictKey, where, "its key points at the placeholder \"?\", so no answer is ever right.");
                else if (key < 0 || key >= options.Length)
                    Fault(FaultKind.VerdictKey, where, $"its key {key} is outside its {options.Length - 1} options.");
            }
        }

        private void Scenes()
        {
            // The comparison is ordinal, so "Hall" and "hall" are two different names.
            foreach (var twice in _scenes.GroupBy(s => s.SceneName, StringComparer.Ordinal).Where(g => g.Count() > 1))
                Fault(FaultKind.SceneNameTwice, $"scene \"{twice.Key}\"", $"{twice.Count()} scenes have this name; the scene menu and its buttons find scenes by name.");
            // Conversations and places are counted apart, each against the full number of slots,
            // so a case may have up to twice SceneSlots scenes in all.
            if (record.DialogScenes.Count > CaseLayer.SceneSlots)
                Fault(FaultKind.SceneCount, "", $"{record.DialogScenes.Count} conversations; the scene menu has {CaseLayer.SceneSlots} buttons for them.");
            if (record.Investigations.Count > CaseLayer.SceneSlots)
                Fault(FaultKind.SceneCount, "", $"{record.Investigations.Count} places; the scene menu has {CaseLayer.SceneSlots} buttons for them.");
            foreach (var s in record.DialogScenes)
            {
                Caption($"scene \"{s.SceneName}\"", s.SceneName);
                // The upper limit is the smaller of 9 and the questioning screen's slot count, so
                // it shrinks if the screen loses slots.
                if (s.Inquiries.Count < 2 || s.Inquiries.Count > ConversationMax)
                    Fault(FaultKind.ConversationSize, $"scene \"{s.SceneName}\"", $"a conversation of {s.Inquiries.Count} questions; it holds 2 to {ConversationMax}.");
            }
            foreach (var s in record.Investigations)
            {
                Caption($"scene \"{s.SceneName}\"", s.SceneName);
                if (s.Inquiries.Count < 1 || s.Inquiries.Count > CaseLayer.EntrySlots)
                    Fault(FaultKind.PlaceSize, $"scene \"{s.SceneName}\"", $"a place of {s.Inquiries.Count} entries; it holds 1 to {CaseLayer.EntrySlots}.");
            }
        }

        private void InquiryTexts(CaseScene scene, Inquiry q)
        {
            var where = Where(scene, q);
            // The scheme marker is not a caption to be read, so the length and caption rules do
            // not apply to it.
            if (q.Question != Inquiry.SchemeMarker)
            {
                if (q.Question.Length > QuestionMax)
                    Fault(FaultKind.QuestionLength, where, $"the caption is {q.Question.Length} characters; a button fits {QuestionMax}.");
                Caption(where, q.Question);
            }
            // An empty answer is not a marker: it goes to Text, which sees one empty line and
            // reports EmptyLine.
            if (!IsMarker(q.Answer))
            {
                if (q.Answer.Length > AnswerMax)
                    Fault(FaultKind.AnswerLength, where, $"the answer is {q.Answer.Length} characters; the panel reads {AnswerMax} at most.");
                Text(where + ", answer", q.Answer, headings: false);
            }
            // An empty deduction question means the inquiry has no deduction, so its answer and
            // hint are not looked at.
            if (q.DeductionQuestion.Length == 0) return;
            // The fault does not end the check; the deduction's own texts are still read, so the
            // writer sees all their problems at once.
            if (scene is not DialogScene)
                Fault(FaultKind.DeductionInPlace, where, "a deduction in a place: deductions block questions of conversations.");
            Deduction(where + ", deduction", q);
        }

        private void Deduction(string where, Inquiry q)
        {
            // Each entry is the length of one run of underscores. "The _____ was in the ___" gives
            // 5 and 3 and fails on the count; a single "___" gives 3 and fails on the length.
            var blanks = BlankRuns(q.DeductionQuestion);
            if (blanks.Count != 1)
                Fault(FaultKind.DeductionBlank, where, $"its sentence has {blanks.Count} blanks; it has exactly one \"{Blank}\".");
            else if (blanks[0] != Blank.Length)
                Fault(FaultKind.DeductionBlank, where, $"its blank is {blanks[0]} underscores; write \"{Blank}\".");
            Text(where, q.DeductionQuestion, headings: false);

            // The first piece decides how the answer is read: a number makes it a range, anything
            // else a list of words. "1880 1890" is accepted, "1890 1880" runs backwards, and
            // "1880" alone is refused, though "1880 1880" passes.
            var pieces = q.DeductionAnswer.Split(' ');
            if (q.DeductionAnswer.Length == 0)
                Fault(FaultKind.DeductionWords, where, "accepts nothing: no typed answer can solve it.");
            else if (IsNumber(pieces[0]))
            {
                if (pieces.Length != 2 || !IsNumber(pieces[1]))
                    Fault(FaultKind.DeductionRange, where, $"a numeric answer is two numbers, low and high; \"{q.DeductionAnswer}\" is not.");
                else if (Number(pieces[0]) > Number(pieces[1]))
                    Fault(FaultKind.DeductionRange, where, $"its range \"{q.DeductionAnswer}\" runs from high to low.");
            }
            else if (pieces.Any(p => p.Length == 0))
                Fault(FaultKind.DeductionWords, where, $"\"{q.DeductionAnswer}\" accepts an empty word (a doubled or trailing space).");

            // A blank hint gets its own fault kind instead of the general EmptyLine that Text
            // would give.
            if (q.DeductionHint.Trim().Length == 0)
                Fault(FaultKind.DeductionHint, where, "has no hint for the deduction panel.");
            else Text(where + ", hint", q.DeductionHint, headings: false);
        }

        private void Answers()
        {
            var seen = new Dictionary<string, string>(StringComparer.Ordinal);
            foreach (var scene in _scenes)
                foreach (var q in scene.Inquiries)
                {
                    if (IsMarker(q.Answer) || q.Answer.Length == 0) continue;
                    var where = Where(scene, q);
                    // A failed TryAdd leaves the first entry in place, so a third copy is also
                    // reported against the first.
                    if (!seen.TryAdd(q.Answer, where))
                        Fault(FaultKind.AnswerTwice, where, $"the same answer as {seen[q.Answer]}.");
                }
        }

        private void Objects()
        {
            // A missing row, or a row without an opening or ending, gives null here and nothing is
            // required of the case.
            foreach (var wanted in new[] { ("opening", row?.Shows), ("ending", row?.Ending?.Object) })
                if (wanted.Item2 is { } objectName && !objects.Any(o => o.Name == objectName))
                    Fault(FaultKind.MissingObject, "", $"its node's {wanted.Item1} is {objectName}, which the case does not write.");

            // An inquiry plays an object by number, and just the unnamed objects count for that; a
            // named object does not satisfy a DialogIndex.
            var numbered = objects.Where(o => o.Name == null).Select(o => o.Number).ToHashSet();
            foreach (var scene in _scenes)
                foreach (var q in scene.Inquiries.Where(q => q.DialogIndex != -1 && !numbered.Contains(q.DialogIndex)))
                    Fault(FaultKind.MissingNumber, Where(scene, q), $"plays dialogue number {q.DialogIndex}, which the case does not write.");

            foreach (var o in objects)
            {
                // The name must be one the dialogue holder knows. This is separate from
                // MissingObject above, which asks whether the node's own objects are written.
                if (o.Name != null && !Dialogue.ObjectNames.Contains(o.Name))
                    Fault(FaultKind.UnknownObjectName, ObjectWhere(o), "is no named object of the dialogue holder.");
                if (o.Pages.Count == 0) Fault(FaultKind.EmptyPage, ObjectWhere(o), "has no page.");
                for (var i = 0; i < o.Pages.Count; i++)
                {
                    var page = o.Pages[i];
                    var where = $"{ObjectWhere(o)}, page {i + 1}" + (page.Title.Length > 0 ? $" \"{page.Title}\"" : "");
                    if (page.Title.Trim().Length == 0) Fault(FaultKind.EmptyPage, where, "has no title.");
                    else Caption(where + ", title", page.Title);
                    // A puzzle type that PuzzleTexts does not list yields no texts, so a new type
                    // needs an arm there for its sentences to be checked.
                    if (page.Puzzle != null)
                    {
                        // A puzzle page speaks through its screen: its hints and phrases are the texts to read.
                        foreach (var (text, i2) in PuzzleTexts(page.Puzzle).Select((t, k) => (t, k)))
                            foreach (var (kind, problem) in LineProblems(text, headingsAllowed: true))
                                Fault(kind, $"{where}, puzzle text {i2 + 1}", $"\"{text}\" {problem}.");
                        // Skips the rules for page text, so a puzzle page may leave its Text empty
                        // and is not held to PageMax.
                        continue;
                    }
                    if (page.Text.Trim().Length == 0)
                    {
                        Fault(FaultKind.EmptyPage, where, "has no text.");
                        continue;
                    }
                    // The length is taken from the whole text, line breaks and action asterisks
                    // included.
                    if (page.Text.Length > PageMax)
                        Fault(FaultKind.PageLength, where, $"the text is {page.Text.Length} characters; a page holds {PageMax}.");
                    // Documents may carry headings, salutations and signatures; the opening and ending are told.
                    Text(where, page.Text, headings: o.Name == null);
                }
            }
        }

        /// <summary>The sentences a puzzle shows the player: its hints, entries and briefing (not its short choices).</summary>
        private static IEnumerable<string> PuzzleTexts(object puzzle) => puzzle switch
        {
            LockContent l => l.Hints ?? [],
            DialContent d => d.Hints ?? [],
            SortContent s => s.Clues.Concat(s.Entries.Select(e => e.Text)),
            SpeechContent sp => sp.Clues,
            ActionContent a => a.Clues.Append(a.Briefing).Append(a.DeathText),
            _ => [],
        };

        /// <summary>
        /// Describes an object by its part in the node when named, otherwise by its first page's
        /// title, its number and the first inquiry found that plays it. It copes with an object
        /// without pages, since Objects calls it for that very fault.
        /// </summary>
        private string ObjectWhere(DialogueObject o)
        {
            if (o.Name != null)
                return o.Name == row?.Shows ? $"opening {o.Name}" : o.Name == row?.Ending?.Object ? $"ending {o.Name}" : $"object {o.Name}";
            var title = o.Pages.Count > 0 ? $" \"{o.Pages[0].Title}\"" : "";
            foreach (var scene in _scenes)
                foreach (var q in scene.Inquiries.Where(q => q.DialogIndex == o.Number))
                    return $"document{title} (number {o.Number}, played by {Where(scene, q)})";
            return $"document{title} (number {o.Number}, played by no inquiry)";
        }

        private void Requirements()
        {
            var all = All;
            // A scene's requirement is a bare number that can mean an inquiry's index or a
            // recorded token, so both sets are gathered before any scene is judged.
            var indices = all.Select(q => q.Index).ToHashSet();
            var played = all.Where(q => q.DialogIndex != -1).Select(q => q.DialogIndex).ToHashSet();
            // Maps each token to the objects that record it, since several may record the same
            // one.
            var recorders = objects.SelectMany(o => o.Tokens.Select(t => (Token: t, Object: o))).ToLookup(x => x.Token, x => x.Object);

            foreach (var token in recorders.Select(g => g.Key))
            {
                var where = ObjectWhere(recorders[token].First());
                // Inquiry indices and tokens share one number space. If inquiry 12 and token 12
                // both existed, a scene waiting for 12 could not say which it meant.
                if (indices.Contains(token))
                    Fault(FaultKind.TokenClash, where, $"records token {token}, which is also an inquiry's number in the case.");
                else if (token < QuestionMenu.SlotCount)
                    Fault(FaultKind.TokenClash, where, $"records token {token}; tokens are {QuestionMenu.SlotCount} or more, below that the questioning screen reads a question slot.");
            }

            foreach (var scene in _scenes)
                foreach (var r in scene.RequiredInquiries.Distinct())
                {
                    var where = $"scene \"{scene.SceneName}\"";
                    // A number that belongs to an inquiry is settled here; what remains must be a
                    // token.
                    if (indices.Contains(r)) continue;
                    // TokensFrom decides only which fault and wording the writer gets. With
                    // nothing recording either, 140 is reported as a token not recorded and 7 as
                    // an unknown requirement. A recorded token must also come from an unnamed
                    // object that some inquiry plays, or the scene would wait for something the
                    // case's inquiries never bring.
                    if (!recorders.Contains(r))
                        Fault(r >= TokensFrom ? FaultKind.TokenNotRecorded : FaultKind.UnknownRequirement, where, r >= TokensFrom
                            ? $"waits for token {r}, which no document of the case records."
                            : $"waits for {r}, which is neither an inquiry of the case nor a token its documents record.");
                    else if (!recorders[r].Any(o => o.Name == null && played.Contains(o.Number)))
                        Fault(FaultKind.TokenNotPlayed, where, $"waits for token {r}, recorded only by objects no inquiry of the case plays.");
                }

            // One fault for the whole case replaces the per-scene ones when nothing can start.
            // Otherwise PatientPlay supplies the scenes that stay shut, which finds chains the
            // single-number checks above miss, such as two scenes that wait for each other.
            if (_scenes.Count > 0 && !_scenes.Any(s => s.RequiredInquiries.Count == 0))
                Fault(FaultKind.NoStartingScene, "", "no scene is offered when the case starts: every scene waits for something.");
            else
                foreach (var scene in PatientPlay.Of(record, objects).NeverOpened)
                    Fault(FaultKind.SceneNeverOpens, $"scene \"{scene.SceneName}\"",
                        $"never opens: a player who visits everything else never has all of [{string.Join(", ", scene.RequiredInquiries)}].");
        }

        /// <summary>A caption (button, title, option): one line, no doubled or outer spaces, no asterisks, quotes closed.</summary>
        private void Caption(string where, string caption)
        {
            // Returns early so that a blank caption yields one fault in caption wording.
            if (caption.Trim().Length == 0)
            {
                Fault(FaultKind.EmptyLine, where, "is empty.");
                return;
            }
            if (caption.Contains('\n')) Fault(FaultKind.NotOneLine, where, "is more than one line; a caption is one.");
            // LineProblems expects a single line, so breaks become spaces. A caption that ends in
            // a break is therefore reported for an outer space too. Missing end punctuation is
            // dropped, because buttons and titles need no full stop.
            foreach (var (kind, problem) in LineProblems(caption.Replace('\n', ' '), headingsAllowed: true))
                if (kind != FaultKind.NoEndPunctuation) Fault(kind, where, $"{problem}: {Quote(caption)}.");
        }

        /// <summary>A case text: every line an action, a speech or a plain line, each with its punctuation.</summary>
        private void Text(string where, string text, bool headings)
        {
            // Windows line ends are reduced first; otherwise the leftover carriage return would
            // count as an outer space on each line. Split returns at least one entry, so an empty
            // text is one empty line, and a text ending in a break has an empty last line; both
            // are reported.
            var lines = text.Replace("\r\n", "\n").Split('\n');
            for (var i = 0; i < lines.Length; i++)
                foreach (var (kind, problem) in LineProblems(lines[i], headings))
                    Fault(kind, where, lines.Length == 1 ? $"{problem}: {Quote(lines[i])}." : $"line {i + 1} {problem}: {Quote(lines[i])}.");
        }

        /// <summary>
        /// Returns the length of each run of underscores, in order, and an empty list when there
        /// are none: "a__b_" gives 2 and 1.
        /// </summary>
        private static List<int> BlankRuns(string text)
        {
            var runs = new List<int>();
            for (var i = 0; i < text.Length; i++)
            {
                if (text[i] != '_') continue;
                var start = i;
                while (i < text.Length && text[i] == '_') i++;
                // The index now stands on the character after the run. The loop's own increment
                // skips it, which loses nothing since it is not an underscore.
                runs.Add(i - start);
            }
            return runs;
        }

        /// <summary>
        /// The invariant culture makes "1.5" read the same on every machine. The Float style takes
        /// no thousands separators, so "1,000" is treated as a word.
        /// </summary>
        private static bool IsNumber(string s) => double.TryParse(s, NumberStyles.Float, CultureInfo.InvariantCulture, out _);
        /// <summary>
        /// Throws on text that is no number, so call it after IsNumber has accepted the same
        /// string.
        /// </summary>
        private static double Number(string s) => double.Parse(s, NumberStyles.Float, CultureInfo.InvariantCulture);
    }
}
