namespace Casebook.Engine.Timing;

/// <summary>An engine operation that finishes some frames after it starts and reports when it has.</summary>
public sealed class AsyncOperation
{
    private readonly List<Action<AsyncOperation>> _completed = new();

    public bool IsDone { get; private set; }

    /// <summary>Runs when the operation finishes (at once if it already has).</summary>
    public event Action<AsyncOperation> Completed
    {
        add
        {
            if (IsDone) value(this);
            else _completed.Add(value);
        }
        remove => _completed.Remove(value);
    }

    internal void Finish()
    {
        if (IsDone) return;
        IsDone = true;
        foreach (var c in _completed.ToArray()) c(this);
        _completed.Clear();
    }
}
