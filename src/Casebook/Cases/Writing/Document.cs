namespace Casebook.Cases.Writing;

/// <summary>
/// A dialogue object that an inquiry plays (a document, a letter, a photograph, a scheme): its pages, and the
/// tokens its last page records. Its number on the dialogue holder comes from the case's allocation when an
/// inquiry attaches it.
/// </summary>
public sealed class Document
{
    public Document(IReadOnlyList<TextPage> pages, IReadOnlyList<CaseToken> records)
    {
        if (pages.Count == 0) throw new CaseFormException("A document needs at least one page.");
        PageRules.Check($"The document '{pages[0].Title}'", pages);
        Pages = pages;
        Records = records;
    }

    public IReadOnlyList<TextPage> Pages { get; }
    public IReadOnlyList<CaseToken> Records { get; }

    /// <summary>Its number once attached; -1 before.</summary>
    public int Number { get; internal set; } = -1;

    public string Title => Pages[0].Title;

    /// <summary>The same pages, recording a token when the player reaches the last one.</summary>
    public Document Recording(CaseToken token) => new(Pages, [.. Records, token]);
}
