using System.Runtime.InteropServices;
using Vexmoor.Platform;

namespace Vexmoor.Desktop;

/// <summary>
/// Whether a window can open here, asked before raylib is: raylib's window set-up goes on after
/// its window system fails to start and the process then dies in its graphics set-up, which
/// cannot be caught. On Linux the window goes through X11, so the display named by DISPLAY is
/// opened (and closed again) through libX11, the library raylib's window system loads itself.
/// An X server that answers and refuses the connection (no or the wrong authorisation) gives its
/// reason, which the X connection library (libxcb, under libX11) writes straight to standard
/// error, with no handler to turn it off: the standard error is taken aside for the time of the
/// call, so the reason becomes part of the game's one line instead of lines of its own.
/// </summary>
static unsafe class DisplayCheck
{
    /// <summary>Null when a window can open; otherwise what stands in the way, in a few words.</summary>
    public static string Problem()
    {
        if (!OperatingSystem.IsLinux()) return null;
        var display = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(display)) return "no display to open the window on: DISPLAY is not set";
        var named = Printable.Quote(display);
        if (!NativeLibrary.TryLoad("libX11.so.6", out var x11)) return $"the window cannot open on the display {named}: the X11 library (libX11.so.6) is not installed";
        try
        {
            if (!NativeLibrary.TryGetExport(x11, "XOpenDisplay", out var open) || !NativeLibrary.TryGetExport(x11, "XCloseDisplay", out var close))
                return $"the window cannot open on the display {named}: libX11.so.6 has no XOpenDisplay";
            var said = WithStandardErrorAside(() => ((delegate* unmanaged<IntPtr, IntPtr>)open)(IntPtr.Zero), out var connection).Trim();
            if (connection != IntPtr.Zero)
            {
                ((delegate* unmanaged<IntPtr, int>)close)(connection);
                return null;
            }
            return said.Length > 0
                ? $"the X server of the display {named} refused the connection: {Printable.Quote(said, 200)}"
                : $"the display {named} cannot be opened (no X server answers there)";
        }
        finally { NativeLibrary.Free(x11); }
    }

    /// <summary>
    /// Runs the call with standard error (descriptor 2) going into a pipe that never blocks the
    /// writer, puts it back and gives what was written there (at most a few kilobytes).
    /// </summary>
    static string WithStandardErrorAside(Func<IntPtr> call, out IntPtr result)
    {
        var fds = new int[2];
        var saved = -1;
        if (pipe(fds) != 0) { result = call(); return ""; }
        try
        {
            fcntl(fds[0], F_SETFL, fcntl(fds[0], F_GETFL, 0) | O_NONBLOCK);
            fcntl(fds[1], F_SETFL, fcntl(fds[1], F_GETFL, 0) | O_NONBLOCK);
            saved = dup(2);
            if (saved < 0 || dup2(fds[1], 2) < 0) { result = call(); return ""; }
            try { result = call(); }
            finally { dup2(saved, 2); }
            close(fds[1]);
            fds[1] = -1;
            var buffer = new byte[4096];
            var n = read(fds[0], buffer, buffer.Length);
            return n > 0 ? System.Text.Encoding.UTF8.GetString(buffer, 0, (int)n) : "";
        }
        finally
        {
            if (saved >= 0) close(saved);
            if (fds[1] >= 0) close(fds[1]);
            close(fds[0]);
        }
    }

    const int F_GETFL = 3, F_SETFL = 4, O_NONBLOCK = 0x800;

    [DllImport("libc", SetLastError = true)] static extern int pipe(int[] fds);
    [DllImport("libc", SetLastError = true)] static extern int dup(int fd);
    [DllImport("libc", SetLastError = true)] static extern int dup2(int from, int to);
    [DllImport("libc", SetLastError = true)] static extern int close(int fd);
    [DllImport("libc", SetLastError = true)] static extern int fcntl(int fd, int cmd, int arg);
    [DllImport("libc", SetLastError = true)] static extern nint read(int fd, byte[] buffer, nint count);
}
