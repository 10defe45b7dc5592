using System.Globalization;
using System.Text;
using Casebook.Cases;

namespace Casebook.Investigation;

/// <summary>One thing the player has seen in the case: under its scene, a heading and its text.</summary>
public sealed record CaseFileEntry(string Scene, string Heading, string Text, CaseFileEntry.Kinds Kind)
{
    public enum Kinds { Answer, Entry, Document, Deduction }

    /// <summary>What "Copy to notebook" puts on the page.</summary>
    public string Note => Heading + "\n" + Text;
}

/// <summary>
/// The case file: every answer, examined entry and document page the player has seen in the case in play, in the
/// order seen and grouped under its scene (the scenes in the order first met), with the deductions met along the
/// way and, once solved, the word that solved them. It is read off the stored progress, so it outlives a restart.
/// </summary>
public static class CaseFile
{
    public static List<CaseFileEntry> Build(IEnumerable<CaseScene> scenes, IReadOnlyList<int> visited,
        Func<int, IReadOnlyList<TextPage>?> document, CaseJournal? journal)
    {
        var where = new Dictionary<int, (CaseScene Scene, int Slot)>();
        foreach (var scene in scenes)
            for (var k = 0; k < scene.Inquiries.Count; k++)
                where.TryAdd(scene.Inquiries[k].Index, (scene, k));

        var groups = new List<(CaseScene Scene, List<CaseFileEntry> Entries)>();
        var seen = new HashSet<int>();
        foreach (var index in visited)
        {
            if (!where.TryGetValue(index, out var at) || !seen.Add(index)) continue; // a token, or seen before
            var group = groups.FirstOrDefault(g => ReferenceEquals(g.Scene, at.Scene));
            if (group.Entries == null) groups.Add(group = (at.Scene, new List<CaseFileEntry>()));
            var q = at.Scene.Inquiries[at.Slot];
            var name = at.Scene.SceneName;
            var isPlace = at.Scene is InvestigationScene;

            if (q.Question == Inquiry.SchemeMarker) { }
            else if (q.Answer == Inquiry.DocumentOnlyMarker) { }
            else group.Entries.Add(new CaseFileEntry(name, q.Question, q.Answer, isPlace ? CaseFileEntry.Kinds.Entry : CaseFileEntry.Kinds.Answer));

            if (q.DialogIndex >= 0 && document(q.DialogIndex) is { } pages)
                foreach (var page in pages)
                    if (page.Puzzle == null)
                        group.Entries.Add(new CaseFileEntry(name, page.Title, PageText(page), CaseFileEntry.Kinds.Document));

            // The deduction that blocked the next question was met once this one was answered.
            if (!isPlace && at.Slot + 1 < at.Scene.Inquiries.Count && at.Scene.Inquiries[at.Slot + 1] is { WrittenDeduction.Length: > 0 } d)
                group.Entries.Add(Deduction(name, d, journal));
        }
        return groups.SelectMany(g => g.Entries).ToList();
    }

    private static CaseFileEntry Deduction(string scene, Inquiry d, CaseJournal? journal)
    {
        var tries = journal?.Tries(d.Index) ?? [];
        var text = d.HasPendingDeduction
            ? tries.Count == 0 ? "Not solved yet." : "Not solved yet. " + CaseJournal.TriedLine(tries) + "."
            : tries.Count > 0 ? $"Solved with \u201c{tries[^1]}\u201d." : "Solved.";
        return new CaseFileEntry(scene, "Deduction: " + d.WrittenDeduction, text, CaseFileEntry.Kinds.Deduction);
    }

    private static string PageText(TextPage page)
    {
        if (page.Chart is not { } chart) return page.Text;
        var lines = chart.Links.Select(l => $"{l.From} — {l.Label} — {l.To}.");
        return string.Join("\n", lines.Prepend(page.Text));
    }

    // ---- search -----------------------------------------------------------------------------------------

    /// <summary>The entries whose heading or text holds <paramref name="word"/>, case and accents aside; all for an empty word.</summary>
    public static List<CaseFileEntry> Search(IReadOnlyList<CaseFileEntry> entries, string word)
    {
        var needle = Fold(word.Trim());
        if (needle.Length == 0) return entries.ToList();
        return entries.Where(e => Fold(e.Heading).Contains(needle, StringComparison.Ordinal) || Fold(e.Scene + " " + e.Text).Contains(needle, StringComparison.Ordinal)).ToList();
    }

    /// <summary>Lower case without accents: "Sélivanova" and "SELIVANOVA" read alike.</summary>
    public static string Fold(string text)
    {
        var sb = new StringBuilder(text.Length);
        foreach (var c in text.Normalize(NormalizationForm.FormD))
            if (CharUnicodeInfo.GetUnicodeCategory(c) != UnicodeCategory.NonSpacingMark) sb.Append(char.ToLowerInvariant(c));
        return sb.ToString().Normalize(NormalizationForm.FormC);
    }
}
