using System.Runtime.InteropServices;

namespace Vexmoor.Desktop;

/// <summary>
/// Whether a window can open here, asked before raylib is: raylib's window set-up goes on after
/// its window system fails to start and the process then dies in its graphics set-up, which
/// cannot be caught. On Linux the window goes through X11, so the display named by DISPLAY is
/// opened (and closed again) through libX11, the library raylib's window system loads itself.
/// </summary>
static unsafe class DisplayCheck
{
    /// <summary>Null when a window can open; otherwise what stands in the way, in a few words.</summary>
    public static string Problem()
    {
        if (!OperatingSystem.IsLinux()) return null;
        var display = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(display)) return "no display to open the window on: DISPLAY is not set";
        if (!NativeLibrary.TryLoad("libX11.so.6", out var x11)) return $"the window cannot open on the display '{display}': the X11 library (libX11.so.6) is not installed";
        try
        {
            if (!NativeLibrary.TryGetExport(x11, "XOpenDisplay", out var open) || !NativeLibrary.TryGetExport(x11, "XCloseDisplay", out var close))
                return $"the window cannot open on the display '{display}': libX11.so.6 has no XOpenDisplay";
            var connection = ((delegate* unmanaged<IntPtr, IntPtr>)open)(IntPtr.Zero);
            if (connection == IntPtr.Zero) return $"the display '{display}' cannot be opened (no X server answers there)";
            ((delegate* unmanaged<IntPtr, int>)close)(connection);
            return null;
        }
        finally { NativeLibrary.Free(x11); }
    }
}
