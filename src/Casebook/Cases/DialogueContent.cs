using Casebook.Scenes;

namespace Casebook.Cases;

/// <summary>
/// One page of a dialogue object shown as text: a title and its lines. Lines follow the case texts' conventions
/// ("*Action*", "Name: speech", the detective's own words without a name); a line may itself hold several lines.
/// A page may instead be a puzzle the player must solve to go on (<see cref="Puzzle"/>), or a drawn scheme of
/// people and places with its lines as the caption (<see cref="Chart"/>).
/// </summary>
public sealed record TextPage(string Title, params string[] Lines)
{
    /// <summary>The page's text, one line of the case a line.</summary>
    public string Text => string.Join("\n", Lines);

    /// <summary>The lock or puzzle of the page: a <see cref="LockContent"/>, <see cref="DialContent"/>,
    /// <see cref="SortContent"/>, <see cref="SpeechContent"/> or <see cref="ActionContent"/>; null on a page of text.</summary>
    public object? Puzzle { get; init; }

    /// <summary>The scheme drawn on the page; null on a page of text.</summary>
    public Chart? Chart { get; init; }
}

/// <summary>One person or place of a drawn scheme.</summary>
public sealed record ChartNode(string Name, bool IsPlace = false);

/// <summary>A line of a drawn scheme between two of its nodes, with what joins them.</summary>
public sealed record ChartLink(string From, string To, string Label);

/// <summary>A drawn scheme: people and places around the page, joined by labelled lines.</summary>
public sealed record Chart(IReadOnlyList<ChartNode> Nodes, IReadOnlyList<ChartLink> Links)
{
    public ChartNode? Find(string name) => Nodes.FirstOrDefault(n => n.Name == name);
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
