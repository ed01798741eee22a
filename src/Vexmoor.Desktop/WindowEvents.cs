using System.Numerics;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Vexmoor.Desktop;

/// <summary>
/// Mouse-button events as they happen, straight from the window system, so that a press and a
/// release that come within one frame both count (raylib only keeps the button's state at each
/// frame, and loses such a click). Our callback is chained after raylib's own on the GLFW
/// window, which raylib links in without exporting; the two GLFW functions needed are found
/// through the library's symbol table. Also tells whether the window is mapped on the screen.
/// Where that is not possible (another system, a stripped library) <see cref="Installed"/> is
/// false and the input falls back to raylib's per-frame state.
/// </summary>
static unsafe class WindowEvents
{
    const int GlfwVisible = 0x00020004;

    /// <summary>One button event: down or up, and where the pointer was (window pixels).</summary>
    public readonly record struct ButtonEvent(bool Down, Vector2 Position);

    static delegate* unmanaged<IntPtr, delegate* unmanaged<IntPtr, int, int, int, void>, IntPtr> s_setMouseButtonCallback;
    static delegate* unmanaged<IntPtr, int, int> s_getWindowAttrib;
    static delegate* unmanaged<IntPtr, int, int, int, void> s_previous;
    static IntPtr s_window;
    static readonly Queue<ButtonEvent> s_events = new(16);

    public static bool Installed { get; private set; }

    /// <summary>The left-button events since they were last taken, oldest first.</summary>
    public static Queue<ButtonEvent> Events => s_events;

    /// <summary>Whether the window is mapped (false when hidden); null when it cannot be told.</summary>
    public static bool? Visible => s_getWindowAttrib != null && s_window != IntPtr.Zero ? s_getWindowAttrib(s_window, GlfwVisible) != 0 : null;

    /// <summary>Chains the button callback on the open window; false when it cannot be done here.</summary>
    public static bool TryInstall()
    {
        if (Installed) return true;
        try
        {
            if (!OperatingSystem.IsLinux()) return false;
            var path = LoadedRaylibPath();
            if (path == null) return false;
            var symbols = ElfSymbols.Read(path, "InitWindow", "glfwSetMouseButtonCallback", "glfwGetWindowAttrib");
            if (symbols == null || symbols.Count < 3) return false;
            var lib = NativeLibrary.Load(path);
            if (!NativeLibrary.TryGetExport(lib, "InitWindow", out var initWindow)) return false;
            var delta = (long)initWindow - (long)symbols["InitWindow"];
            s_setMouseButtonCallback = (delegate* unmanaged<IntPtr, delegate* unmanaged<IntPtr, int, int, int, void>, IntPtr>)(delta + (long)symbols["glfwSetMouseButtonCallback"]);
            s_getWindowAttrib = (delegate* unmanaged<IntPtr, int, int>)(delta + (long)symbols["glfwGetWindowAttrib"]);
            s_window = (IntPtr)Raylib.GetWindowHandle();
            if (s_window == IntPtr.Zero) return false;
            s_previous = (delegate* unmanaged<IntPtr, int, int, int, void>)s_setMouseButtonCallback(s_window, &OnMouseButton);
            Installed = true;
            return true;
        }
        catch (Exception e) when (e is IOException or DllNotFoundException or BadImageFormatException or EntryPointNotFoundException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    [UnmanagedCallersOnly]
    static void OnMouseButton(IntPtr window, int button, int action, int mods)
    {
        // raylib's own state first, then the event for us.
        if (s_previous != null) s_previous(window, button, action, mods);
        if (button != 0 || action > 1) return;
        if (s_events.Count < 256) s_events.Enqueue(new ButtonEvent(action == 1, Raylib.GetMousePosition()));
    }

    /// <summary>The file of the raylib library mapped into this process.</summary>
    static string LoadedRaylibPath()
    {
        // The runtime loads it on the first call; GetWindowHandle has run by now.
        foreach (var line in File.ReadLines("/proc/self/maps"))
        {
            var at = line.IndexOf('/');
            if (at < 0) continue;
            var file = line.Substring(at);
            if (Path.GetFileName(file).StartsWith("libraylib", StringComparison.Ordinal) && File.Exists(file)) return file;
        }
        return null;
    }
}

/// <summary>Reads the addresses of named functions from an ELF64 file's symbol table (.symtab).</summary>
static class ElfSymbols
{
    public static Dictionary<string, ulong> Read(string path, params string[] names)
    {
        var bytes = File.ReadAllBytes(path);
        var span = bytes.AsSpan();
        if (bytes.Length < 64 || span[0] != 0x7f || span[1] != 'E' || span[2] != 'L' || span[3] != 'F' || span[4] != 2 || span[5] != 1) return null;
        ulong U64(int o) => BitConverter.ToUInt64(bytes, o);
        uint U32(int o) => BitConverter.ToUInt32(bytes, o);
        ushort U16(int o) => BitConverter.ToUInt16(bytes, o);
        var shoff = (long)U64(0x28);
        int shentsize = U16(0x3A), shnum = U16(0x3C);
        if (shoff <= 0 || shentsize < 64 || shoff + (long)shnum * shentsize > bytes.Length) return null;
        var wanted = new HashSet<string>(names, StringComparer.Ordinal);
        var found = new Dictionary<string, ulong>(StringComparer.Ordinal);
        for (var i = 0; i < shnum; i++)
        {
            var sh = (int)(shoff + (long)i * shentsize);
            if (U32(sh + 4) != 2) continue; // SHT_SYMTAB
            var symOff = (long)U64(sh + 0x18);
            var symSize = (long)U64(sh + 0x20);
            var link = (int)U32(sh + 0x28);
            var entSize = (long)U64(sh + 0x38);
            if (link >= shnum || entSize < 24 || symOff + symSize > bytes.Length) return null;
            var strSh = (int)(shoff + (long)link * shentsize);
            var strOff = (long)U64(strSh + 0x18);
            var strSize = (long)U64(strSh + 0x20);
            if (strOff + strSize > bytes.Length) return null;
            for (long s = symOff; s + entSize <= symOff + symSize; s += entSize)
            {
                var nameAt = U32((int)s);
                var value = U64((int)s + 8);
                if (value == 0 || nameAt >= strSize) continue;
                var start = (int)(strOff + nameAt);
                var end = Array.IndexOf(bytes, (byte)0, start);
                if (end < 0) continue;
                var name = System.Text.Encoding.ASCII.GetString(bytes, start, end - start);
                if (wanted.Contains(name)) found[name] = value;
            }
        }
        return found;
    }
}
