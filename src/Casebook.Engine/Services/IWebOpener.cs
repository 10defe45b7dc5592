namespace Casebook.Engine.Services;

/// <summary>Opens a web address or a store page outside the game.</summary>
public interface IWebOpener
{
    void Open(string address);
}

/// <summary>Records the addresses instead of opening them: for tests and headless runs.</summary>
public sealed class RecordingWebOpener : IWebOpener
{
    public List<string> Opened { get; } = new();
    public void Open(string address) => Opened.Add(address);
}
