using System.Text;

namespace Vexmoor.Platform;

/// <summary>
/// Where the game keeps what it writes: saves, preferences, the analytics log. The user's
/// data directory by default (XDG on Linux), or whatever <c>--data-dir</c> names.
/// </summary>
public static class DataPaths
{
    static string s_root;

    public static string Root
    {
        get
        {
            if (s_root == null) Root = DefaultRoot();
            return s_root;
        }
        set
        {
            s_root = Path.GetFullPath(value);
            Directory.CreateDirectory(s_root);
        }
    }

    public static string DefaultRoot()
    {
        if (OperatingSystem.IsLinux())
        {
            var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
            if (string.IsNullOrEmpty(xdg))
                xdg = Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share");
            return Path.Combine(xdg, "vexmoor");
        }
        return Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData), "Vexmoor");
    }

    public static string Combine(string fileName) => Path.Combine(Root, fileName);
}

/// <summary>What a read of a saved file found.</summary>
public enum ReadStatus
{
    /// <summary>No file there: start fresh.</summary>
    Missing,
    /// <summary>The text was read (its content may still turn out damaged).</summary>
    Read,
    /// <summary>
    /// A file is there but could not be read for a reason other than its content (permission,
    /// I/O error, not a regular file, far too large). It is protected: nothing writes over it in
    /// this process.
    /// </summary>
    Unreadable,
}

/// <summary>
/// The one way saved files are read and written. Writes never leave a half-written file behind;
/// a file that could not be read is never written over; a damaged file is kept aside under a
/// numbered name before anything replaces it.
/// </summary>
public static class SafeFile
{
    /// <summary>Larger than any real save: a bigger file is treated as unreadable, not read.</summary>
    public const long MaxReadBytes = 1 << 20;

    /// <summary>Suffix of a copy kept beside a damaged file; later copies add ".1", ".2", ...</summary>
    public const string CorruptSuffix = ".corrupt";

    static readonly HashSet<string> s_protected = new(StringComparer.Ordinal);
    static readonly object s_lock = new();

    /// <summary>
    /// Test hook: called after the temporary file is written and before it replaces the
    /// target. Throwing from it simulates a process killed in the middle of a save.
    /// </summary>
    internal static Action<string> BeforeReplace;

    /// <summary>Whether the file was found unreadable in this process (and so is never written).</summary>
    public static bool IsProtected(string path)
    {
        lock (s_lock) return s_protected.Contains(Path.GetFullPath(path));
    }

    static void Protect(string path)
    {
        lock (s_lock) s_protected.Add(Path.GetFullPath(path));
    }

    /// <summary>Forgets the protected files (tests, and a new data folder).</summary>
    public static void ResetProtection()
    {
        lock (s_lock) s_protected.Clear();
    }

    /// <summary>
    /// Reads a whole text file. Only a regular file of at most <see cref="MaxReadBytes"/> is read;
    /// anything else there (a directory, a device, a pipe, an oversized file, a read error) is
    /// <see cref="ReadStatus.Unreadable"/>, logged with the path, and protected from writes.
    /// </summary>
    public static ReadStatus TryReadAllText(string path, out string text, Encoding encoding = null)
    {
        text = "";
        FileSystemInfo info;
        try
        {
            info = new FileInfo(path);
            if (!info.Exists)
            {
                if (Directory.Exists(path)) return Unreadable(path, "a folder stands in its place");
                return ReadStatus.Missing;
            }
            // Follow a link to what it names: a link to a device or a pipe is not a save.
            var target = info.LinkTarget != null ? info.ResolveLinkTarget(true) : info;
            if (target == null || !target.Exists) return Unreadable(path, "a broken link stands in its place");
            if (!IsRegularFile(target.FullName))
                return Unreadable(path, "not a regular file");
            if (((FileInfo)target).Length > MaxReadBytes) return Unreadable(path, $"larger than {MaxReadBytes} bytes");
        }
        catch (Exception e) { return Unreadable(path, e.Message); }
        try
        {
            using var fs = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);
            var buffer = new byte[MaxReadBytes + 1];
            var total = 0;
            int n;
            while (total < buffer.Length && (n = fs.Read(buffer, total, buffer.Length - total)) > 0) total += n;
            if (total > MaxReadBytes) return Unreadable(path, $"larger than {MaxReadBytes} bytes");
            text = (encoding ?? new UTF8Encoding(false)).GetString(buffer, 0, total);
            if (text.Length > 0 && text[0] == '\uFEFF') text = text.Substring(1);
            return ReadStatus.Read;
        }
        catch (Exception e) { return Unreadable(path, e.Message); }
    }

    // Whether the path (its links followed) is a plain file: not a pipe, a socket or a device,
    // whose reads could block or never end. Linux answers through statx, whose layout is the same
    // on every architecture; elsewhere the file attributes must do.
    static bool IsRegularFile(string path)
    {
        if (!OperatingSystem.IsLinux()) return (File.GetAttributes(path) & (FileAttributes.Device | FileAttributes.Directory)) == 0;
        try
        {
            var buf = new byte[256];
            if (statx(-100 /* AT_FDCWD */, path, 0, 0x2 /* STATX_MODE */, buf) != 0) return false;
            var mode = BitConverter.ToUInt16(buf, 28);
            return (mode & 0xF000) == 0x8000; // S_IFREG
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return (File.GetAttributes(path) & (FileAttributes.Device | FileAttributes.Directory)) == 0;
        }
    }

    [System.Runtime.InteropServices.DllImport("libc", SetLastError = true)]
    static extern int statx(int dirfd, [System.Runtime.InteropServices.MarshalAs(System.Runtime.InteropServices.UnmanagedType.LPUTF8Str)] string path, int flags, uint mask, byte[] buffer);

    static ReadStatus Unreadable(string path, string why)
    {
        Protect(path);
        Log.Error($"[SafeFile.TryReadAllText] {path} cannot be read ({why}); it is left as it is and nothing will be written over it.");
        return ReadStatus.Unreadable;
    }

    /// <summary>
    /// Copies a damaged file aside before a fresh one replaces it: to path + ".corrupt", or, when
    /// that exists, ".corrupt.1", ".corrupt.2", ... so an earlier copy is never overwritten. The
    /// path of the copy, or null when no copy could be made.
    /// </summary>
    public static string KeepAside(string path)
    {
        try
        {
            if (!File.Exists(path)) return null;
            var copy = path + CorruptSuffix;
            for (var i = 1; File.Exists(copy) || Directory.Exists(copy); i++) copy = path + CorruptSuffix + "." + i;
            File.Copy(path, copy, false);
            Log.Error($"[SafeFile.KeepAside] {path} was damaged; a copy is kept at {copy}");
            return copy;
        }
        catch (Exception e)
        {
            Log.Error($"[SafeFile.KeepAside] {path}: no copy could be kept ({e.Message}); it will not be replaced.");
            Protect(path);
            return null;
        }
    }

    /// <summary>
    /// Writes text to a fresh temporary file beside <paramref name="path"/> (a unique name,
    /// created exclusively, never through a link), flushes it to disk, then moves it over the
    /// target. Refuses a protected path.
    /// </summary>
    public static bool WriteAllText(string path, string contents, Encoding encoding = null)
    {
        if (IsProtected(path))
        {
            Log.Warning($"[SafeFile.WriteAllText] {path} could not be read at start; it is not written over.");
            return false;
        }
        string tmp = null;
        try
        {
            var dir = Path.GetDirectoryName(path);
            if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
            var bytes = (encoding ?? new UTF8Encoding(false)).GetBytes(contents ?? "");
            tmp = path + "." + Guid.NewGuid().ToString("N").Substring(0, 12) + ".tmp";
            using (var fs = new FileStream(tmp, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                fs.Write(bytes, 0, bytes.Length);
                fs.Flush(true);
            }
            BeforeReplace?.Invoke(path);
            File.Move(tmp, path, true);
            return true;
        }
        catch (Exception e)
        {
            Log.Error($"[SafeFile.WriteAllText] {path}: {e.Message}");
            try { if (tmp != null && File.Exists(tmp)) File.Delete(tmp); } catch { }
            return false;
        }
    }

    /// <summary>
    /// Writes bytes (an image, a report) the way <see cref="WriteAllText"/> writes text: a fresh
    /// temporary file, flushed, then moved over the target. Refuses a protected path.
    /// </summary>
    public static bool WriteAllBytes(string path, byte[] bytes)
    {
        if (IsProtected(path))
        {
            Log.Warning($"[SafeFile.WriteAllBytes] {path} could not be read at start; it is not written over.");
            return false;
        }
        string tmp = null;
        try
        {
            var dir = Path.GetDirectoryName(path);
            if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
            tmp = path + "." + Guid.NewGuid().ToString("N").Substring(0, 12) + ".tmp";
            using (var fs = new FileStream(tmp, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                fs.Write(bytes ?? Array.Empty<byte>());
                fs.Flush(true);
            }
            File.Move(tmp, path, true);
            return true;
        }
        catch (Exception e)
        {
            Log.Error($"[SafeFile.WriteAllBytes] {path}: {e.Message}");
            try { if (tmp != null && File.Exists(tmp)) File.Delete(tmp); } catch { }
            return false;
        }
    }
}
