using System.Runtime.InteropServices;
using Casebook.Desktop.Art;
using Casebook.Engine.Services;

namespace Casebook.Desktop.Shipping;

/// <summary>
/// Gives the window the game's own icon, painted at start-up like the rest of the art, through the SDL library
/// MonoGame already loaded. A platform where that fails keeps the default icon and says so once in the log.
/// </summary>
public static class WindowIcon
{
    // SDL_PIXELFORMAT_ABGR8888: bytes R, G, B, A in memory on a little-endian machine.
    private const uint Rgba32 = 0x16762004;

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate IntPtr CreateSurfaceFrom(IntPtr pixels, int width, int height, int depth, int pitch, uint format);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate void SetWindowIcon(IntPtr window, IntPtr surface);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate void FreeSurface(IntPtr surface);

    public static void Apply(IntPtr sdlWindow, ILog log)
    {
        if (sdlWindow == IntPtr.Zero || !BitConverter.IsLittleEndian) return;
        try
        {
            if (!TryLoadSdl(out var sdl))
            {
                log.Warning("The window keeps the default icon: the SDL library was not found.");
                return;
            }
            var create = Marshal.GetDelegateForFunctionPointer<CreateSurfaceFrom>(NativeLibrary.GetExport(sdl, "SDL_CreateRGBSurfaceWithFormatFrom"));
            var set = Marshal.GetDelegateForFunctionPointer<SetWindowIcon>(NativeLibrary.GetExport(sdl, "SDL_SetWindowIcon"));
            var free = Marshal.GetDelegateForFunctionPointer<FreeSurface>(NativeLibrary.GetExport(sdl, "SDL_FreeSurface"));

            const int size = 64;
            var pixels = IconFiles.ToRgba(GameIconPainter.PaintIcon(size));
            var pinned = GCHandle.Alloc(pixels, GCHandleType.Pinned);
            try
            {
                var surface = create(pinned.AddrOfPinnedObject(), size, size, 32, size * 4, Rgba32);
                if (surface == IntPtr.Zero)
                {
                    log.Warning("The window keeps the default icon: SDL could not take the picture.");
                    return;
                }
                // SDL copies the pixels into the window's icon, so the surface can go at once.
                set(sdlWindow, surface);
                free(surface);
            }
            finally
            {
                pinned.Free();
            }
        }
        catch (Exception e) when (e is EntryPointNotFoundException or DllNotFoundException or BadImageFormatException)
        {
            log.Warning($"The window keeps the default icon ({e.Message}).");
        }
    }

    private static bool TryLoadSdl(out IntPtr handle)
    {
        string[] names = OperatingSystem.IsWindows() ? ["SDL2.dll"]
            : OperatingSystem.IsMacOS() ? ["libSDL2-2.0.0.dylib", "libSDL2.dylib"]
            : ["libSDL2-2.0.so.0", "libSDL2.so"];
        foreach (var name in names)
        {
            if (NativeLibrary.TryLoad(Path.Combine(AppContext.BaseDirectory, name), out handle)) return true;
            if (NativeLibrary.TryLoad(name, out handle)) return true;
        }
        handle = IntPtr.Zero;
        return false;
    }
}
