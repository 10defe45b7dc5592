namespace Casebook.Cases.Writing;

/// <summary>One option of a verdict question; <see cref="CaseComponent.Right"/> marks the right one.</summary>
public readonly record struct VerdictOption(string Text, bool IsRight)
{
    public static implicit operator VerdictOption(string text) => new(text, false);
}

/// <summary>A verdict question written with its options, the right one marked where it stands.</summary>
public sealed class VerdictQuestion
{
    public VerdictQuestion(string question, IReadOnlyList<VerdictOption> options)
    {
        if (string.IsNullOrWhiteSpace(question)) throw new CaseFormException("A verdict question needs its words.");
        foreach (var o in options)
        {
            if (string.IsNullOrWhiteSpace(o.Text)) throw new CaseFormException($"\"{question}\" has an empty option.");
            if (o.Text.Contains(',')) throw new CaseFormException($"\"{o.Text}\" ({question}): an option cannot hold a comma.");
            if (o.Text == "?") throw new CaseFormException($"\"{question}\": \"?\" is the placeholder, not an option.");
        }
        var right = options.Count(o => o.IsRight);
        if (right != 1)
            throw new CaseFormException($"\"{question}\" marks {right} options right; exactly one is.");
        Question = question;
        Options = options;
    }

    public string Question { get; }
    public IReadOnlyList<VerdictOption> Options { get; }

    /// <summary>The option list as the verdict screen reads it, with the placeholder first.</summary>
    public string OptionText => "?," + string.Join(',', Options.Select(o => o.Text));

    /// <summary>The right option's place in <see cref="OptionText"/>, counting the placeholder as 0.</summary>
    public int Key => Options.ToList().FindIndex(o => o.IsRight) + 1;
}
