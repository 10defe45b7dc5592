namespace Casebook.Engine.Services;

/// <summary>Opens a web address or a store page outside the game.</summary>
public interface IWebOpener
{
    /// <summary>Hands the address on. The answer may come later, from another thread: poll the opening.</summary>
    LinkOpening Open(string address);
}

/// <summary>
/// One address being opened outside the game. It starts pending and is finished once, possibly from a worker
/// thread; the frame thread polls <see cref="IsDone"/>, so nothing of the game runs on the worker.
/// </summary>
public sealed class LinkOpening
{
    private const int Pending = 0, Opened = 1, Failed = 2;
    private volatile int _state;
    private string? _reason;

    public LinkOpening(string address) => Address = address;

    /// <summary>The address as the player's control gave it.</summary>
    public string Address { get; }

    public bool IsDone => _state != Pending;
    public bool HasFailed => _state == Failed;

    /// <summary>Why the address could not be opened; null while pending or when it opened.</summary>
    public string? Reason => _state == Failed ? _reason : null;

    public void Succeed() => Finish(Opened, null);

    public void Fail(string reason) => Finish(Failed, reason);

    private void Finish(int state, string? reason)
    {
        if (_state != Pending) return;
        _reason = reason;
        _state = state; // the volatile write publishes the reason with it
    }
}

/// <summary>Records the addresses instead of opening them: for tests and headless runs.</summary>
public sealed class RecordingWebOpener : IWebOpener
{
    public List<string> Opened { get; } = new();

    /// <summary>Addresses that answer with a failure, as a machine without a browser would.</summary>
    public Func<string, bool> Fails { get; set; } = _ => false;

    public LinkOpening Open(string address)
    {
        Opened.Add(address);
        var opening = new LinkOpening(address);
        if (Fails(address)) opening.Fail("no program opens it");
        else opening.Succeed();
        return opening;
    }
}
