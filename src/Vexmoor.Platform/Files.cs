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

/// <summary>File writes that never leave a half-written file behind.</summary>
public static class SafeFile
{
    /// <summary>
    /// Test hook: called after the temporary file is written and before it replaces the
    /// target. Throwing from it simulates a process killed in the middle of a save.
    /// </summary>
    internal static Action<string> BeforeReplace;

    /// <summary>Writes text to a temporary file beside <paramref name="path"/>, flushes it to disk, then moves it over the target.</summary>
    public static bool WriteAllText(string path, string contents, Encoding encoding = null)
    {
        var tmp = path + ".tmp";
        try
        {
            var dir = Path.GetDirectoryName(path);
            if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
            var bytes = (encoding ?? new UTF8Encoding(false)).GetBytes(contents ?? "");
            using (var fs = new FileStream(tmp, FileMode.Create, FileAccess.Write, FileShare.None))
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
            try { if (File.Exists(tmp)) File.Delete(tmp); } catch { }
            return false;
        }
    }
}
