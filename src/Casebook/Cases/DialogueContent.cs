namespace Casebook.Cases;

/// <summary>
/// One page of a dialogue object shown as text: a title and its lines. Lines follow the case texts' conventions
/// ("*Action*", "Name: speech", the detective's own words without a name); a line may itself hold several lines.
/// </summary>
public sealed record TextPage(string Title, params string[] Lines)
{
    /// <summary>The page's text, one line of the case a line.</summary>
    public string Text => string.Join("\n", Lines);
}

/// <summary>
/// A dialogue object a case brings to the scene that hosts it: a named opening or ending object
/// (<see cref="Name"/>), or entry <see cref="Number"/> of the numbered list (<see cref="Name"/> null).
/// <see cref="Records"/> are the values its last page records in the running case when the player reaches it.
/// </summary>
public sealed record DialogueObject(string? Name, int Number, IReadOnlyList<TextPage> Pages, IReadOnlyList<int>? Records = null)
{
    public IReadOnlyList<int> Tokens => Records ?? [];

    public static DialogueObject Named(string name, params TextPage[] pages) => new(name, -1, pages);
    public static DialogueObject Numbered(int number, params TextPage[] pages) => new(null, number, pages);
}
