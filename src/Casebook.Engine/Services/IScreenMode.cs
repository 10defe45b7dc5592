namespace Casebook.Engine.Services;

/// <summary>The window's full-screen switch, where the front end has one (headless runs have none).</summary>
public interface IScreenMode
{
    /// <summary>Whether the game fills the screen; setting it switches at once.</summary>
    bool FullScreen { get; set; }
}
