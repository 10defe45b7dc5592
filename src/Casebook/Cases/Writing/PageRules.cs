/*
 * Checks a dialogue object's pages while it is being built, so a badly formed one stops with a
 * CaseFormException instead of reaching a screen. The Document constructor hands its pages to
 * Check, which walks them in order, applies the rules for puzzle placement, then those of the
 * puzzle's own type, then those of the scheme. The first broken rule throws, so later faults stay
 * unreported until it is mended. No state is kept between calls.
 */
using Casebook.Scenes;

namespace Casebook.Cases.Writing;

/// <summary>
/// What the pages of a dialogue object must be for the screens to show them: a puzzle is never the last page
/// (something has to follow once it is solved), it fits its screen, and a scheme joins only what it shows.
/// </summary>
internal static class PageRules
{
    /// <summary>
    /// The first three are upper limits, while ActionSteps is an exact count.
    /// </summary>
    public const int MostChartNodes = 8, MostSortEntries = 6, MostStatementParts = 6, ActionSteps = 6;

    /// <summary>
    /// An empty list passes untouched, so the caller has to refuse it first, as Document does.
    /// </summary>
    public static void Check(string owner, IReadOnlyList<TextPage> pages)
    {
        for (var p = 0; p < pages.Count; p++)
        {
            var page = pages[p];
            var where = $"{owner}, page {p + 1} '{page.Title}'";
            // A document of one page can therefore never hold a puzzle.
            if (page.Puzzle != null && p == pages.Count - 1)
                throw new CaseFormException($"{where}: a puzzle cannot be the last page; write the page the player sees once it is solved.");
            if (page.Puzzle != null && page.Chart != null)
                throw new CaseFormException($"{where}: a page is a puzzle or a scheme, not both.");
            switch (page.Puzzle)
            {
                case null: break;
                case LockContent l:
                    // Sorted, a full order equals its own indexes: 2,0,1,4,3 becomes 0,1,2,3,4 and
                    // passes, while 0,1,1,3,4 has 1 at index 2 and fails.
                    if (l.Pins.Length != 5 || l.Order.Length != 5 || l.Order.Order().Where((v, i) => v != i).Any())
                        throw new CaseFormException($"{where}: a padlock has five pins and an order naming each pin once (0 to 4).");
                    if (l.Pins.Any(v => v <= l.PickOutside || v > 1))
                        throw new CaseFormException($"{where}: every pin lies inside the lock (above {l.PickOutside} and at most 1).");
                    break;
                case DialContent d:
                    foreach (var n in new[] { d.Number1, d.Number2, d.Number3 }.Concat(d.FalseGates))
                        if (n is < 0 or > 39) throw new CaseFormException($"{where}: the dial reads 0 to 39 ({n} is off it).");
                    break;
                case SortContent s:
                    if (s.Entries.Length is < 3 or > MostSortEntries)
                        throw new CaseFormException($"{where}: an ordering holds 3 to {MostSortEntries} entries.");
                    // Positions is a comma-separated list counted from 0: with three entries "0,2"
                    // passes and "3" fails. An empty text also fails, since its single piece is no
                    // number.
                    foreach (var e in s.Entries)
                        if (e.Positions.Split(',').Any(x => !int.TryParse(x, out var at) || at < 0 || at >= s.Entries.Length))
                            throw new CaseFormException($"{where}: '{e.Text}' names positions '{e.Positions}' outside 0 to {s.Entries.Length - 1}.");
                    break;
                case SpeechContent sp:
                    if (sp.Parts.Length is < 1 or > MostStatementParts)
                        throw new CaseFormException($"{where}: a statement holds 1 to {MostStatementParts} choices.");
                    // Option 0 is the "…" placeholder, so three options mean two real phrases, and
                    // both answers must point past it.
                    foreach (var part in sp.Parts)
                        if (part.Options.Length < 3 || part.Options[0] != "…" || Outside(part.Answer, part.Options) || Outside(part.SecondaryAnswer, part.Options))
                            throw new CaseFormException($"{where}: '{part.Lead}' needs \"…\" first, two phrases or more, and answers among its phrases.");
                    break;
                case ActionContent a:
                    if (a.Steps.Length != ActionSteps || a.Answers.Length != a.Steps.Length)
                        throw new CaseFormException($"{where}: an action holds {ActionSteps} steps, with an answer for each.");
                    break;
                // A new puzzle type needs its own case above, or every page carrying it is refused
                // here.
                default:
                    throw new CaseFormException($"{where}: {page.Puzzle.GetType().Name} is no puzzle a page can show.");
            }
            if (page.Chart is { } chart)
            {
                if (chart.Nodes.Count is < 2 or > MostChartNodes)
                    throw new CaseFormException($"{where}: a scheme shows 2 to {MostChartNodes} people and places.");
                // Links find their ends by name, so a repeated name would make a line's end
                // ambiguous.
                if (chart.Nodes.Select(n => n.Name).Distinct().Count() != chart.Nodes.Count)
                    throw new CaseFormException($"{where}: a scheme shows a name twice.");
                foreach (var link in chart.Links)
                    if (chart.Find(link.From) == null || chart.Find(link.To) == null || link.From == link.To)
                        throw new CaseFormException($"{where}: the line '{link.Label}' joins '{link.From}' and '{link.To}', which are not two of its names.");
            }
        }
    }

    /// <summary>
    /// With four options the valid answers are 1 to 3.
    /// </summary>
    private static bool Outside(int answer, string[] options) => answer < 1 || answer >= options.Length;
}
