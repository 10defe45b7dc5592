using Casebook.Desktop.Art;
using Casebook.Desktop.Platform;
using Casebook.Desktop.Rendering;
using Casebook.Engine.Services;

namespace Casebook.Desktop.Host;

/// <summary>
/// What the first screen needs that needs no window: the player's store, the fonts, the painters and the toolkit's
/// split pass. Begun on worker threads before the window is made, so it is ready by the time the window is (making
/// the window and its graphics device takes a few hundred milliseconds on its own).
/// </summary>
public sealed class StartupWork
{
    private StartupWork(string dataFolder, ILog log)
    {
        Store = Task.Run(() => SqlitePreferenceStore.Open(dataFolder, log));
        Fonts = Task.Run(() => new Fonts(log));
        Art = Task.Run(() => ArtLibrary.Groundwork(log));
        // Compiles the toolkit's input half (reflection and a compiled lambda) off the frame thread.
        Pass = Task.Run(() => MyraPass.Available);
    }

    public Task<SqlitePreferenceStore> Store { get; }
    public Task<Fonts> Fonts { get; }
    public Task<(List<IPainter> Painters, PixelCanvas Disc)> Art { get; }
    public Task<bool> Pass { get; }

    public static StartupWork Begin(string dataFolder, ILog log) => new(dataFolder, log);
}
