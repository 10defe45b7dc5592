/*
 * Renders a case as a Markdown page and runs the command that prints one such sheet or writes them
 * all into a folder. Run checks the arguments, picks the written cases and passes a builder for
 * each to Render, which builds the case, finds its node row and hands both to a Writer made for
 * that one sheet. The Writer appends to a single buffer in reading order. While it writes scenes
 * and pages it also gathers the hints of deductions and puzzles in two lists, so the hints section
 * has to come last. Case text goes through Escape to keep its characters from acting as Markdown.
 */
using System.Text;
using System.Text.RegularExpressions;
using Casebook.Cases;
using Casebook.Interface;
using Casebook.Scenes;

namespace Casebook.Workbench;

/// <summary>
/// A case as one Markdown page, in the order a patient player meets it: the opening, then each scene as it
/// opens with its questions, answers and documents, the verdict, and the hints at the end. The player's sheet
/// shows only what the screens show; the answer sheet adds the key, the accepted words, what opens each scene,
/// the ending and the solution comment.
/// </summary>
public static class CaseSheet
{
    /// <summary>Builds the case and renders its sheet.</summary>
    public static string Render(CaseComponent caseClass, bool answers, string? solution = null)
    {
        // Build comes first because the record and dialogue objects read below must be filled.
        // With --all and --answers the same builder is rendered twice, so a second Build has to
        // yield the same case.
        caseClass.Build();
        var name = caseClass.GetType().Name;
        // Matched on the class name. A case on no node leaves row null: its sheet then has no
        // opening or ending section, and the answer sheet lists all its named objects as plain
        // objects instead.
        var row = NodeTable.Rows.FirstOrDefault(r => r.CaseName == name);
        return new Writer(caseClass.Record, caseClass.DialogueObjects, row, answers).Write(name, solution);
    }

    public const string Usage = """
        Usage: CaseSheet NAME [--answers]      print the sheet of case NAME
               CaseSheet --all DIR [--answers] write NAME.md (and NAME.answers.md) for every written case into DIR
        --answers adds the answer key, the accepted words of each deduction, what opens each scene and the solution.
        """;

    /// <summary>The case-sheet command: 0 when done, 2 for a wrong use or an unknown case.</summary>
    public static int Run(string[] args, TextWriter output, TextWriter error)
    {
        var answers = false;
        string? all = null, name = null;
        for (var i = 0; i < args.Length; i++)
        {
            switch (args[i])
            {
                case "--answers":
                    answers = true;
                    break;
                // The guard lets a final --all with no folder after it fall through to the
                // unknown-option case, which adds that it needs a folder. Otherwise the folder is
                // consumed here by advancing i, so it is not taken for a case name.
                case "--all" when i + 1 < args.Length:
                    all = args[++i];
                    break;
                case "--help" or "-h":
                    output.WriteLine(Usage);
                    return 0;
                case var a when a.StartsWith('-'):
                    error.WriteLine($"Unknown option '{a}'{(a == "--all" ? " (it needs a folder)" : "")}.\n{Usage}");
                    return 2;
                // Matches only while no name is set, so a second bare word drops to the default
                // case and is refused.
                case var a when name == null:
                    name = a;
                    break;
                default:
                    error.WriteLine($"One case at a time: '{name}' or '{args[i]}'.\n{Usage}");
                    return 2;
            }
        }
        // Exactly one of the two must be given: the tests are equal when both are missing or both
        // are present, and the message then tells the two apart by name.
        if ((name == null) == (all == null))
        {
            error.WriteLine((name == null ? "Name a case, or --all DIR." : "Name a case or give --all DIR, not both.") + "\n" + Usage);
            return 2;
        }

        var written = CaseCatalogue.Existing().Select(c => c.Record).ToList();
        if (all != null)
        {
            Directory.CreateDirectory(all);
            foreach (var record in written)
            {
                var builder = record.CreateBuilder();
                File.WriteAllText(Path.Combine(all, record.Name + ".md"), Render(builder, answers: false));
                // The solution comes from the comment in the case's source file. When no source is
                // found from the working folder or the program's folder, Read gives null and the
                // sheet is written without its Solution section.
                if (answers)
                    File.WriteAllText(Path.Combine(all, record.Name + ".answers.md"),
                        Render(builder, answers: true, CaseSource.Read(record.CaseType) is { } source ? CaseSource.Solution(source) : null));
            }
            // Counts sheets, not cases: 5 cases with answers are reported as 10 sheets for 5
            // cases.
            output.WriteLine($"Wrote {written.Count * (answers ? 2 : 1)} sheets for {written.Count} cases into {all}.");
            return 0;
        }

        // An exact name wins; only then is letter case ignored. SingleOrDefault throws if two
        // names match that way, so written case names must differ by more than case.
        var found = written.FirstOrDefault(r => r.Name == name)
            ?? written.SingleOrDefault(r => string.Equals(r.Name, name, StringComparison.OrdinalIgnoreCase));
        if (found == null)
        {
            error.WriteLine($"No written case is named '{name}'. The written cases: {string.Join(", ", written.Select(r => r.Name))}.");
            return 2;
        }
        var solution = answers && CaseSource.Read(found.CaseType) is { } text ? CaseSource.Solution(text) : null;
        // Write rather than WriteLine, since the rendered sheet already ends in one newline.
        output.Write(Render(found.CreateBuilder(), answers, solution));
        return 0;
    }

    /// <summary>
    /// Holds the state of one sheet, which only grows, so an instance serves a single call of
    /// Write.
    /// </summary>
    private sealed class Writer(CaseRecord record, IReadOnlyList<DialogueObject> objects, NodeTable.Row? row, bool answers)
    {
        private readonly StringBuilder _sb = new();
        /// <summary>
        /// Filled by Scene as deductions are met and emptied onto the page by Hints, so the hints
        /// keep the order of the scenes.
        /// </summary>
        private readonly List<(string Sentence, string Hint)> _deductionHints = new();
        private readonly List<(string Puzzle, IReadOnlyList<string> Hints)> _puzzleHints = new();
        /// <summary>
        /// Title of the page being written. Pages sets it before calling Puzzle, and the puzzle's
        /// hints are filed under it.
        /// </summary>
        private string _pageTitle = "";
        /// <summary>
        /// Every scene of the record, opened or not, so that Opens can name a question wherever it
        /// stands.
        /// </summary>
        private readonly List<CaseScene> _scenes = record.AllScenes.ToList();

        public string Write(string name, string? solution)
        {
            Line($"# {Escape(CaseTitles.Of(name))}");
            Line($"**{Escape(record.Difficulty)}** · {Escape(record.OskelIntroText)}");
            if (answers && solution != null)
            {
                Line("## Solution");
                Line(Escape(solution));
            }
            if (Object(row?.Shows) is { } opening)
            {
                Line("## Opening");
                Pages(opening, quote: false);
            }

            // The scenes follow the order in which play opens them, not the record's order. Those
            // that never open are written on the answer sheet only, and since Scene also gathers
            // deduction hints, the player's sheet leaves those hints out too.
            var play = PatientPlay.Of(record, objects);
            foreach (var scene in play.Opened) Scene(scene);
            if (answers && play.NeverOpened.Count > 0)
            {
                Line("## Scenes that never open");
                foreach (var scene in play.NeverOpened) Scene(scene);
            }

            Verdict();
            if (answers)
            {
                if (Object(row?.Ending?.Object) is { } ending)
                {
                    Line("## Ending (after a right verdict)");
                    Pages(ending, quote: false);
                }
                // Named objects that are neither opening nor ending have no other place on the
                // sheet. Unnamed ones are skipped here because Scene prints them under the
                // question that points to them by number.
                foreach (var other in objects.Where(o => o.Name != null && o.Name != row?.Shows && o.Name != row?.Ending?.Object))
                {
                    Line($"## Object {Escape(other.Name!)}");
                    Pages(other, quote: false);
                }
            }
            // Must follow every call of Scene and Pages, as the opening, the ending and the other
            // objects can add puzzle hints too.
            Hints();
            return _sb.ToString().TrimEnd() + "\n";
        }

        /// <summary>
        /// The null check matters: unnamed objects have a null Name, so a null argument would
        /// otherwise find the first of them.
        /// </summary>
        private DialogueObject? Object(string? objectName) => objectName == null ? null : objects.FirstOrDefault(o => o.Name == objectName);

        /// <summary>
        /// An index of -1 means the inquiry plays no document. Only unnamed objects are searched,
        /// so a named one with the same number is not picked up.
        /// </summary>
        private DialogueObject? Numbered(int number) => number == -1 ? null : objects.FirstOrDefault(o => o.Name == null && o.Number == number);

        private void Scene(CaseScene scene)
        {
            var isDialog = scene is DialogScene;
            Line($"## {Escape(scene.SceneName)}");
            var kind = isDialog ? "A conversation" : "A place";
            var opens = Opens(scene);
            Line(opens == null ? $"_{kind}._" : $"_{kind}. {opens}_");

            foreach (var q in scene.Inquiries)
            {
                var number = answers ? $" (#{q.Index})" : "";
                // Written above its question, because the deduction has to be solved before that
                // question can be read.
                if (q.DeductionQuestion.Length > 0)
                {
                    Line($"**Deduction:** {Escape(q.DeductionQuestion)}");
                    if (answers) Line($"_Accepts: {Escape(Accepts(q.DeductionAnswer))}_");
                    // On screen the question below stays covered until the blank is filled: so it must be here.
                    else Line("_Fill the blank before you read on: in the game the next question stays covered until you do._");
                    _deductionHints.Add((q.DeductionQuestion, q.DeductionHint));
                }
                var caption = q.Question == Inquiry.SchemeMarker ? "The scheme" : q.Question;
                Line($"### {Escape(caption)}{number}");
                // A marker answer is not prose for the reader, so only the heading and any
                // document are written.
                if (!ContentLinter.IsMarker(q.Answer)) Text(q.Answer, quote: false);
                if (Numbered(q.DialogIndex) is { } document)
                {
                    Quoted(answers ? $"**Document {document.Number}**" : "**Document**");
                    Pages(document, quote: true);
                    // The blank line that ends the quotation block; the pages above all stand in
                    // that one block.
                    _sb.Append('\n');
                }
            }
        }

        /// <summary>What opens the scene: in the writer's terms on the answer sheet, in the player's on the other.</summary>
        private string? Opens(CaseScene scene)
        {
            if (scene.RequiredInquiries.Count == 0) return answers ? "Open from the start." : null;
            var parts = new List<string>();
            foreach (var r in scene.RequiredInquiries.Distinct())
            {
                // A requirement is first looked up as an inquiry index. When none matches, the
                // default tuple leaves q null and the number is treated as a token below.
                var (from, q) = _scenes.SelectMany(s => s.Inquiries.Select(i => (Scene: s, Inquiry: i))).FirstOrDefault(x => x.Inquiry.Index == r);
                if (q != null)
                {
                    var caption = q.Question == Inquiry.SchemeMarker ? "the scheme" : q.Question;
                    parts.Add(answers
                        ? $"{Escape(caption)} ({Escape(from!.SceneName)})"
                        : (from is DialogScene ? "you ask “" : "you examine “") + Escape(caption) + "” in “" + Escape(from!.SceneName) + "”");
                    continue;
                }
                // The token is named by the title on the first page of the first object that
                // records it, since a player knows the document and not the number.
                var recorder = objects.FirstOrDefault(o => o.Tokens.Contains(r));
                var title = recorder?.Pages.FirstOrDefault()?.Title ?? "";
                parts.Add(answers
                    ? recorder == null ? $"{r}, which nothing records" : $"token {r}, recorded by “{Escape(title)}”"
                    : recorder == null ? "something you never find" : $"you finish “{Escape(title)}”");
            }
            // A player's line might read: You can go here after you ask “Where were you?” in “The
            // Hall” and you finish “The Letter”.
            return answers ? "Opens after: " + string.Join("; ", parts) + "." : "You can go here after " + string.Join(" and ", parts) + ".";
        }

        private void Verdict()
        {
            Line("## The verdict");
            for (var i = 0; i < record.QuestionDescriptions.Count; i++)
            {
                _sb.Append($"{i + 1}. {Escape(record.QuestionDescriptions[i])}\n");
                // Options are one comma-separated string, so an option cannot itself contain a
                // comma. A question with no entry gets no options, and one with no key gets -1,
                // which marks none as right.
                var options = i < record.DropDownAnswersText.Count ? record.DropDownAnswersText[i].Split(',') : [];
                var key = i < record.DropDownAnswers.Count ? record.DropDownAnswers[i] : -1;
                // Starts at 1 because option 0 is what an untouched row shows. The key counts from
                // that same 0: with "?,Anna,Ben" and key 2, Ben is marked right.
                for (var k = 1; k < options.Length; k++)
                    _sb.Append(answers && k == key ? $"   - **{Escape(options[k])}** (right)\n" : $"   - {Escape(options[k])}\n");
            }
            _sb.Append('\n');
        }

        private void Hints()
        {
            Line("## Hints (use only if stuck)");
            if (_deductionHints.Count > 0)
            {
                // The two subheadings appear only when there are deduction hints to separate from
                // the verdict's.
                Line("### For the deductions");
                foreach (var (sentence, hint) in _deductionHints) _sb.Append($"- {Escape(sentence)}\n  - {Escape(hint)}\n");
                _sb.Append('\n');
                Line("### For the verdict");
            }
            for (var i = 0; i < record.Hints.Count; i++) _sb.Append($"{i + 1}. {Escape(record.Hints[i])}\n");
            foreach (var (puzzle, hints) in _puzzleHints)
            {
                // The leading newline ends the numbered list before it, so each puzzle's hints
                // start a list of their own.
                _sb.Append($"\nThe hints bought for \"{Escape(puzzle)}\", in order:\n");
                for (var i = 0; i < hints.Count; i++) _sb.Append($"{i + 1}. {Escape(hints[i])}\n");
            }
        }

        private void Pages(DialogueObject o, bool quote)
        {
            TextPage? before = null;
            foreach (var page in o.Pages)
            {
                // The page after a puzzle is what the player reads once it is solved: say so, so a reader stops there.
                var solved = before?.Puzzle != null ? " (shown once the puzzle is solved)" : "";
                before = page;
                // Quoted pages sit one heading level deeper, under their question's own heading.
                // TrimEnd removes the space left by an empty title.
                Emit($"{(quote ? "####" : "###")} {Escape(page.Title)}{solved}".TrimEnd(), quote);
                _pageTitle = page.Title;
                // On a puzzle page only the puzzle is written; the page's chart and text are left
                // out.
                if (page.Puzzle != null) Puzzle(page.Puzzle, quote);
                else
                {
                    if (page.Chart is { } chart) Chart(chart, quote);
                    Text(page.Text, quote);
                }
            }
        }

        /// <summary>A drawn scheme in words: each line between two tags with what joins them.</summary>
        private void Chart(Chart chart, bool quote)
        {
            Emit("_A drawn scheme: " + Escape(string.Join(", ", chart.Nodes.Select(n => n.IsPlace ? n.Name + " (place)" : n.Name))) + "._", quote);
            foreach (var link in chart.Links) Emit($"- {Escape(link.From)} — {Escape(link.Label)} — {Escape(link.To)}", quote);
        }

        /// <summary>What the player sees of a puzzle and has to work out; with answers, its solution.</summary>
        private void Puzzle(object puzzle, bool quote)
        {
            // Chosen by the content's runtime type; a type with no case here writes nothing beyond
            // the page title.
            switch (puzzle)
            {
                case LockContent l:
                    Emit("_A five-pin padlock to pick: the pins set only in their hidden order._", quote);
                    Hints("Lock hints", l.Hints ?? [], quote);
                    // Pins are stored from 0 and printed from 1: an order of 2, 0, 4, 1, 3 reads
                    // "3, 1, 5, 2, 4".
                    if (answers) Emit($"**Order (pins from the left):** {string.Join(", ", l.Order.Select(p => p + 1))}", quote);
                    break;
                case DialContent d:
                    Emit("_A combination dial, 0 to 39: three numbers to find._", quote);
                    Hints("Lock hints", d.Hints ?? [], quote);
                    if (answers) Emit($"**Combination:** {d.Number1}, {d.Number2}, {d.Number3}", quote);
                    break;
                case SortContent s:
                    Emit("_Put these in order, first at the top:_", quote);
                    foreach (var e in s.Entries) Emit("- " + Escape(e.Text), quote);
                    Hints("Puzzle hints", s.Clues, quote);
                    // The list above keeps the stored order of the entries; the solution comes
                    // from sorting them by Positions, compared as text character by character.
                    if (answers) Emit("**Order:** " + string.Join(" / ", s.Entries.OrderBy(e => e.Positions, StringComparer.Ordinal).Select(e => Escape(e.Text))), quote);
                    break;
                case SpeechContent sp:
                    Emit("_Make the statement, choosing one phrase in each blank:_", quote);
                    // The first option is skipped as the unfilled blank, yet Answer and
                    // SecondaryAnswer index the full list: Answer 2 is the second phrase shown.
                    // The second answer is added only when it differs from the first.
                    foreach (var part in sp.Parts)
                        Emit($"- {Escape(part.Lead)} [{string.Join(" | ", part.Options.Skip(1).Select(o => Escape(o)))}]", quote);
                    Hints("Puzzle hints", sp.Clues, quote);
                    if (answers)
                        Emit("**Statement:** " + string.Join(" ", sp.Parts.Select(p => $"{p.Lead} {p.Options[p.Answer]}" +
                            (p.SecondaryAnswer != p.Answer ? $" (or {p.Options[p.SecondaryAnswer]})" : ""))), quote);
                    break;
                case ActionContent a:
                    Emit("_" + Escape(a.Briefing) + "_", quote);
                    for (var k = 0; k < a.Steps.Length; k++)
                        Emit($"- Step {k + 1}, {Escape(a.Steps[k].Title)} (pick {(a.Steps[k].MaxSelection == 1 ? "one" : "up to " + a.Steps[k].MaxSelection)}): {string.Join(" | ", a.Steps[k].Items.Select(o => Escape(o)))}", quote);
                    Hints("Puzzle hints", a.Clues, quote);
                    // Each step's answer is a string with one digit per item, counted from 0: "02"
                    // gives Items[0] + Items[2]. The answers must run parallel to the steps.
                    if (answers)
                        Emit("**Plan:** " + string.Join("; ", a.Steps.Select((st, k) => string.Join(" + ", a.Answers[k].Select(c => st.Items[c - '0'])))), quote);
                    break;
            }
        }

        /// <summary>A puzzle's bought hints go with the case's hints at the end: a reader meets them only when stuck.</summary>
        private void Hints(string title, IReadOnlyList<string> hints, bool quote)
        {
            if (hints.Count == 0) return;
            Emit($"_{title}: {hints.Count} to buy (listed at the end, with the case's hints)._", quote);
            // Kept for the end of the sheet under the current page's title, which is what names
            // the puzzle there.
            _puzzleHints.Add((_pageTitle, hints));
        }

        /// <summary>A case text as the screens show it: speakers in bold, actions in italics, one paragraph a line.</summary>
        private void Text(string text, bool quote)
        {
            // Only plain lines need the line-start escape: actions and speeches begin with the
            // emphasis marks added here, so their text never stands first on the line.
            foreach (var line in CaseText.Parse(text))
                Emit(line.Kind switch
                {
                    CaseText.LineKind.Action => $"_{Escape(line.Text)}_",
                    CaseText.LineKind.Speech => $"**{Escape(line.Speaker!)}:** {Escape(line.Text)}",
                    _ => Escape(line.Text, lineStart: true),
                }, quote);
        }

        private void Emit(string paragraph, bool quote)
        {
            if (quote) Quoted(paragraph);
            else Line(paragraph);
        }

        private static string Accepts(string answer)
        {
            // Two numbers are a range and anything else is a list of words: "3 7" gives any number
            // from 3 to 7, "5 5" gives exactly 5, and "red blue" gives "red, blue". A doubled
            // space leaves an empty piece, which is shown as such.
            var pieces = answer.Split(' ');
            if (pieces.Length == 2 && double.TryParse(pieces[0], System.Globalization.CultureInfo.InvariantCulture, out _)
                && double.TryParse(pieces[1], System.Globalization.CultureInfo.InvariantCulture, out _))
                return pieces[0] == pieces[1] ? $"exactly {pieces[0]}" : $"any number from {pieces[0]} to {pieces[1]}";
            return string.Join(", ", pieces.Select(p => p.Length == 0 ? "(an empty word)" : p));
        }

        /// <summary>A paragraph, with the blank line that ends it.</summary>
        private void Line(string text) => _sb.Append(text).Append("\n\n");

        /// <summary>A paragraph of a document, which stands in one quotation block until a blank line ends it.</summary>
        private void Quoted(string text) => _sb.Append("> ").Append(text).Append("\n>\n");
    }

    /// <summary>
    /// Group 2 holds optional digits and group 3 the mark. The mark must be followed by white space
    /// or the end, so "-5 degrees" is left alone. The asterisk is absent because Escape has already
    /// dealt with it.
    /// </summary>
    private static readonly Regex LineStart = new(@"^(\s*)(\d+)?([#>+\-=|.)])(?=\s|$)", RegexOptions.CultureInvariant);

    /// <summary>Case text made safe for Markdown: its own characters never turn into emphasis, links or lists.</summary>
    internal static string Escape(string text, bool lineStart = false)
    {
        var sb = new StringBuilder(text.Length);
        foreach (var c in text)
        {
            if (c is '\\' or '*' or '_' or '`' or '[' or ']' or '<') sb.Append('\\');
            sb.Append(c);
        }
        var escaped = sb.ToString();
        if (!lineStart) return escaped;
        // A list marker, a heading or a quotation at the start of a line: "1." and "1)" only count after digits.
        var m = LineStart.Match(escaped);
        // Digits and mark must belong together: "." and ")" count only after digits, the other
        // marks only without them. So "12. May" and "- note" go on to be escaped, while "3- x" and
        // ". x" return as they are.
        if (!m.Success || m.Groups[2].Success != (m.Groups[3].Value is "." or ")")) return escaped;
        // The backslash goes before the mark, not the digits, giving "12\. May": Markdown escapes
        // punctuation only, so one before a digit would be printed.
        return escaped[..m.Groups[3].Index] + "\\" + escaped[m.Groups[3].Index..];
    }
}
