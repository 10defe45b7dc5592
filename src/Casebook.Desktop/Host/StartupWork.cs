using Casebook.Desktop.Art;
using Casebook.Desktop.Platform;
using Casebook.Desktop.Rendering;
using Casebook.Engine.Services;

namespace Casebook.Desktop.Host;

/// <summary>
/// What the first screen needs that needs no window: the player's store, the fonts, the painters, and the toolkit's
/// split pass and the first frame's code compiled. Begun on worker threads before the window is made, so it is ready by the time the window is (making
/// the window and its graphics device takes a few hundred milliseconds on its own).
/// </summary>
public sealed class StartupWork
{
    private StartupWork(string dataFolder, ILog log)
    {
        Store = Task.Run(() => SqlitePreferenceStore.Open(dataFolder, log));
        Fonts = Task.Run(() => new Fonts(log));
        Art = Task.Run(() => ArtLibrary.Groundwork(log));
        // Compiling ahead is only a head start: the main thread waits for none of it (a method not yet compiled
        // when it is first called is compiled then, as always).
        _ = Task.Run(() => MyraPass.Available);
        _ = Task.Run(FirstFrameWarmup.Compile);
    }

    public Task<SqlitePreferenceStore> Store { get; }
    public Task<Fonts> Fonts { get; }
    public Task<(List<IPainter> Painters, PixelCanvas Disc)> Art { get; }

    public static StartupWork Begin(string dataFolder, ILog log) => new(dataFolder, log);
}

/// <summary>
/// Compiles the methods the first frame runs (the renderer, its adapters and widgets, the frame keeper) ahead of
/// it, on a worker thread while the main one waits on other things: otherwise the first frame compiles them itself.
/// </summary>
public static class FirstFrameWarmup
{
    public static void Compile()
    {
        Type[] types;
        try
        {
            types = typeof(FirstFrameWarmup).Assembly.GetTypes();
        }
        catch (System.Reflection.ReflectionTypeLoadException e)
        {
            types = e.Types.OfType<Type>().ToArray();
        }
        foreach (var type in types)
        {
            if (type.Namespace is not ("Casebook.Desktop.Rendering" or "Casebook.Desktop.Input") || type.ContainsGenericParameters) continue;
            foreach (var method in type.GetMethods(System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.Static
                         | System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.DeclaredOnly))
            {
                if (method.IsAbstract || method.ContainsGenericParameters || method.GetMethodBody() == null) continue;
                try
                {
                    System.Runtime.CompilerServices.RuntimeHelpers.PrepareMethod(method.MethodHandle);
                }
                catch (Exception)
                {
                    // Whatever cannot be compiled ahead is compiled by its first call.
                }
            }
        }
    }
}
