using Microsoft.Win32.SafeHandles;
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
                // DoNotVerify: a home folder not made yet is still the home folder (the default
                // answer for it is an empty text, which would put the saves in the current folder).
                xdg = Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile, Environment.SpecialFolderOption.DoNotVerify), ".local", "share");
            return Path.Combine(xdg, "vexmoor");
        }
        return Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Vexmoor");
    }

    public static string Combine(string fileName) => Path.Combine(Root, fileName);

    /// <summary>
    /// Whether <paramref name="path"/> can serve as the data folder, and claims it for this
    /// process: it is a folder, or can be created as one; no other game holds it (its lock is
    /// taken first, before anything else in it is read or written, <see cref="Claim"/>); and
    /// (when asked) a file can be created in it. On a problem returns false and one line that
    /// names it. Creates the folder when it is missing and its lock file; writes nothing else
    /// that stays.
    /// </summary>
    public static bool Check(string path, bool mustBeWritable, out string problem)
    {
        if (!TryFullPath(path, "the data folder", out var full, out problem)) return false;
        if (File.Exists(full) || (!Directory.Exists(full) && new FileInfo(full).LinkTarget != null))
        {
            problem = $"the data folder '{full}' is a file, not a folder";
            return false;
        }
        for (var dir = Path.GetDirectoryName(full); !string.IsNullOrEmpty(dir); dir = Path.GetDirectoryName(dir))
        {
            if (Directory.Exists(dir)) break;
            if (File.Exists(dir))
            {
                problem = $"the data folder '{full}' cannot be created: '{dir}' is a file";
                return false;
            }
        }
        try { Directory.CreateDirectory(full); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            problem = $"the data folder '{full}' cannot be created ({Reason(e)})";
            return false;
        }
        var claim = TryClaim(full, out var lockProblem);
        if (claim == ClaimAnswer.InUse)
        {
            problem = lockProblem;
            return false;
        }
        if (mustBeWritable && !CanWriteIn(full, out problem)) return false;
        // Used without a lock (something odd in place of the lock file, a read-only folder).
        if (claim == ClaimAnswer.Unlocked) WarnUnlocked(full, lockProblem);
        return true;
    }

    // Whether a file can be made in the folder: one is made and removed again.
    static bool CanWriteIn(string full, out string problem)
    {
        problem = null;
        // Named like the writer's temporary files, so a probe a kill left behind is cleared with them.
        var probe = Path.Combine(full, ".write-probe." + Guid.NewGuid().ToString("N").Substring(0, 12) + ".tmp");
        try
        {
            using (var fs = new FileStream(probe, FileMode.CreateNew, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose))
                fs.WriteByte(0);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            problem = $"nothing can be written in the data folder '{full}' ({Reason(e)})";
            return false;
        }
        finally
        {
            try { if (File.Exists(probe)) File.Delete(probe); } catch (IOException) { } catch (UnauthorizedAccessException) { }
        }
    }

    /// <summary>The file in the data folder whose lock says that a game is using the folder.</summary>
    public const string LockFileName = ".lock";

    static readonly object s_claimLock = new();
    static FileStream s_claim;
    static string s_claimed;

    /// <summary>
    /// Claims the data folder for this process, before anything in it is read or written: an
    /// exclusive advisory lock on <see cref="LockFileName"/>, held until the process ends (the
    /// kernel lets go of it when the process dies, however it dies, so no lock outlives its
    /// game). Then removes the temporary files that saves cut short by a crash left there
    /// (<see cref="SafeFile.RemoveLeftovers"/>). False and one line when another process holds
    /// the folder. A folder where no lock file can be made (read-only) is used without one: no
    /// save can be written there either. Claiming a folder this process holds already is true.
    /// </summary>
    public static bool Claim(string path, out string problem)
    {
        var full = Path.GetFullPath(path);
        switch (TryClaim(full, out problem))
        {
            case ClaimAnswer.InUse: return false;
            case ClaimAnswer.Unlocked: WarnUnlocked(full, problem); break;
        }
        problem = null;
        return true;
    }

    enum ClaimAnswer { Claimed, InUse, Unlocked }

    static void WarnUnlocked(string full, string why)
    {
        var lockPath = Path.Combine(full, LockFileName);
        Log.FileWarning(lockPath, $"[DataPaths.Claim] {lockPath} cannot be locked ({why}); the data folder is used without a lock.");
    }

    // The lock itself, then the leftovers; InUse with the one line to tell, Unlocked with the
    // reason no lock could be made (the folder is then used without one).
    static ClaimAnswer TryClaim(string full, out string problem)
    {
        problem = null;
        var answer = ClaimAnswer.Claimed;
        lock (s_claimLock)
        {
            if (s_claimed == full) return ClaimAnswer.Claimed;
            var lockPath = Path.Combine(full, LockFileName);
            FileStream claim = null;
            try
            {
                // A link in its place is not followed (the lock would land on whatever it names):
                // it gives way to a file of the game's own. A pipe or a device would block or
                // mislead the open: not a lock.
                if (new FileInfo(lockPath).LinkTarget != null)
                {
                    File.Delete(lockPath);
                    Log.FileWarning(lockPath, $"[DataPaths.Claim] {lockPath} was a link; a file of its own takes its place (what it pointed at is left alone).");
                }
                if (Directory.Exists(lockPath)) throw new IOException("a folder stands in its place");
                if (File.Exists(lockPath) && !SafeFile.IsRegularFile(lockPath)) throw new IOException("it is not a regular file");
                claim = new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None, 1);
            }
            catch (IOException e) when (IsHeldElsewhere(e))
            {
                problem = $"the data folder '{full}' is in use by another running Vexmoor; close that one first, or choose another folder with --data-dir";
                return ClaimAnswer.InUse;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                problem = Reason(e);
                answer = ClaimAnswer.Unlocked;
            }
            s_claim?.Dispose();
            s_claim = claim;
            s_claimed = full;
        }
        SafeFile.RemoveLeftovers(full);
        return answer;
    }

    // The answer of a lock held by another process: flock's EWOULDBLOCK on Unix (the runtime
    // hands the errno on as the HResult), a sharing or lock violation on Windows.
    static bool IsHeldElsewhere(IOException e) =>
        OperatingSystem.IsWindows() ? (e.HResult & 0xFFFF) is 32 or 33
        : e.HResult == (OperatingSystem.IsLinux() ? 11 : 35);

    /// <summary>Lets go of the data folder's lock (tests; a process lets go of it when it ends).</summary>
    public static void ReleaseClaim()
    {
        lock (s_claimLock)
        {
            s_claim?.Dispose();
            s_claim = null;
            s_claimed = null;
        }
    }

    /// <summary>
    /// The full path of a name given on the command line; false and one line naming
    /// <paramref name="what"/> when it is empty or not a valid path.
    /// </summary>
    public static bool TryFullPath(string path, string what, out string full, out string problem)
    {
        full = null;
        problem = null;
        if (string.IsNullOrWhiteSpace(path)) { problem = $"{what} name is empty"; return false; }
        try { full = Path.GetFullPath(path); }
        catch (Exception e) when (e is ArgumentException or NotSupportedException or PathTooLongException)
        {
            problem = $"{what} '{path}' is not a valid path ({e.Message})";
            return false;
        }
        return true;
    }

    static string Reason(Exception e) => e switch
    {
        UnauthorizedAccessException => "permission denied",
        // mkdir answers "no such file" where folders cannot be made (a virtual file system).
        FileNotFoundException or DirectoryNotFoundException => "no folder can be made there",
        _ => e.Message,
    };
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
/// What went wrong with the saved files in this process, for the notice the player sees: files
/// that could not be read (and so are left alone), and whether writes are failing right now.
/// Written from any thread; <see cref="Version"/> changes whenever anything here changes.
/// </summary>
public static class SaveHealth
{
    static readonly object s_lock = new();
    static readonly List<string> s_unreadable = new();
    static readonly HashSet<string> s_failing = new(StringComparer.Ordinal);
    static int s_version;

    static SaveHealth() => Engine.EngineResetting += Reset;

    /// <summary>Changes whenever a file is found unreadable or writes start or stop failing.</summary>
    public static int Version => Volatile.Read(ref s_version);

    /// <summary>The files found unreadable in this process, in the order they were found.</summary>
    public static string[] UnreadableFiles { get { lock (s_lock) return s_unreadable.ToArray(); } }

    /// <summary>Whether the last write of some file failed (and none of it has succeeded since).</summary>
    public static bool WritesFailing { get { lock (s_lock) return s_failing.Count > 0; } }

    /// <summary>The files whose last write failed.</summary>
    public static string[] FailingFiles { get { lock (s_lock) return s_failing.ToArray(); } }

    /// <summary>Why the most recent write failed (null when none has).</summary>
    public static string LastWriteError { get; private set; }

    internal static void ReportUnreadable(string path)
    {
        lock (s_lock)
        {
            if (s_unreadable.Contains(path)) return;
            s_unreadable.Add(path);
        }
        Interlocked.Increment(ref s_version);
    }

    /// <summary>Records a write's outcome; says whether this write started or ended a failing spell of the store as a whole, or of the file.</summary>
    internal static (bool firstFailure, bool fileStartedFailing, bool recovered) ReportWrite(string path, bool ok, string error)
    {
        bool first = false, fileStarted = false, recovered = false;
        lock (s_lock)
        {
            if (ok)
            {
                if (!s_failing.Remove(path)) return default;
                recovered = s_failing.Count == 0;
            }
            else
            {
                LastWriteError = error;
                first = s_failing.Count == 0;
                fileStarted = s_failing.Add(path);
                if (!fileStarted) return default;
            }
        }
        Interlocked.Increment(ref s_version);
        return (first, fileStarted, recovered);
    }

    static void Reset()
    {
        lock (s_lock)
        {
            s_unreadable.Clear();
            s_failing.Clear();
            LastWriteError = null;
        }
        Interlocked.Increment(ref s_version);
    }
}

/// <summary>
/// The one way saved files are read and written. Writes never leave a half-written file behind;
/// a file that could not be read is never written over; a damaged file is kept aside under a
/// numbered name before anything replaces it. The game's saves go through the background
/// <see cref="SaveWriter"/>, which writes with <see cref="TryWrite"/>; a read waits for the
/// writes of its file that are still queued, so it always sees the latest content.
/// </summary>
public static class SafeFile
{
    /// <summary>Larger than any real save: a bigger file is treated as unreadable, not read.</summary>
    public const long MaxReadBytes = 1 << 20;

    /// <summary>Suffix of a copy kept beside a damaged file; later copies add ".1", ".2", ...</summary>
    public const string CorruptSuffix = ".corrupt";

    static readonly HashSet<string> s_protected = new(StringComparer.Ordinal);
    static readonly HashSet<string> s_refusalWarned = new(StringComparer.Ordinal);
    static readonly object s_lock = new();

    /// <summary>
    /// Test hook: called after the temporary file is written and before it replaces the
    /// target. Throwing from it simulates a process killed in the middle of a save.
    /// </summary>
    internal static Action<string> BeforeReplace;

    /// <summary>
    /// Test hook for faults that cannot be made for real here (an I/O error, a permission error
    /// while running as root, a full disk): given the path and whether it is a write, an
    /// exception to throw in place of the operating system's answer, or null to go on.
    /// </summary>
    internal static Func<string, bool, Exception> Fault;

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
        lock (s_lock) { s_protected.Clear(); s_refusalWarned.Clear(); }
    }

    /// <summary>
    /// Reads a whole text file. Only a regular file of at most <see cref="MaxReadBytes"/> is read;
    /// anything else there (a directory, a device, a pipe, an oversized file, a read error) is
    /// <see cref="ReadStatus.Unreadable"/>, logged with the path, and protected from writes.
    /// Writes of the file still waiting in the background writer are finished first.
    /// </summary>
    public static ReadStatus TryReadAllText(string path, out string text, Encoding encoding = null)
    {
        text = "";
        SaveWriter.WaitFor(path);
        var status = TryReadBytes(path, MaxReadBytes, out var bytes, out var problem);
        if (status == ReadStatus.Unreadable) return Unreadable(path, problem);
        if (status == ReadStatus.Missing) return status;
        text = (encoding ?? new UTF8Encoding(false)).GetString(bytes);
        if (text.Length > 0 && text[0] == '\uFEFF') text = text.Substring(1);
        return ReadStatus.Read;
    }

    /// <summary>
    /// Reads a whole file under the checks every file the game opens goes through: only a regular
    /// file (links followed to what they name) of at most <paramref name="maxBytes"/> is read, so a
    /// pipe, a device or a link to one can neither block the game nor fill its memory. Logs
    /// nothing and protects nothing: on <see cref="ReadStatus.Unreadable"/>, <paramref name="problem"/>
    /// says why in a few words. Saves use <see cref="TryReadAllText"/>; content and scripts use this.
    /// </summary>
    public static ReadStatus TryReadBytes(string path, long maxBytes, out byte[] bytes, out string problem)
    {
        bytes = null;
        problem = null;
        long length;
        try
        {
            var info = new FileInfo(path);
            if (!info.Exists)
            {
                if (Directory.Exists(path)) { problem = "a folder stands in its place"; return ReadStatus.Unreadable; }
                return ReadStatus.Missing;
            }
            // Follow a link to what it names: a link to a device or a pipe is not a file to read.
            var target = info.LinkTarget != null ? info.ResolveLinkTarget(true) : info;
            if (target == null || !target.Exists) { problem = "a broken link stands in its place"; return ReadStatus.Unreadable; }
            if (!IsRegularFile(target.FullName)) { problem = "not a regular file"; return ReadStatus.Unreadable; }
            length = ((FileInfo)target).Length;
            if (length > maxBytes) { problem = $"larger than {maxBytes} bytes"; return ReadStatus.Unreadable; }
        }
        catch (Exception e) { problem = e.Message; return ReadStatus.Unreadable; }
        try
        {
            if (Fault?.Invoke(path, false) is { } fault) throw fault;
            // Unbuffered: the reads below go straight into the array, and the one-byte read that
            // looks for growth does not make the stream a buffer of its own.
            using var fs = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0);
            // The file is read into an array of the size it had: a wave's file of half a megabyte
            // is not copied again to trim one spare byte. It may grow while it is read, so a full
            // array is followed by one more read; more bytes grow it, up to one byte over the limit.
            var buffer = new byte[Math.Min(maxBytes, length)];
            var total = 0;
            while (true)
            {
                if (total == buffer.Length)
                {
                    var next = fs.ReadByte();
                    if (next < 0) break;
                    Array.Resize(ref buffer, (int)Math.Min(maxBytes + 1, Math.Max(4096, buffer.Length * 2L)));
                    buffer[total++] = (byte)next;
                }
                else
                {
                    var n = fs.Read(buffer, total, buffer.Length - total);
                    if (n <= 0) break;
                    total += n;
                }
                if (total > maxBytes) { problem = $"larger than {maxBytes} bytes"; return ReadStatus.Unreadable; }
            }
            if (total != buffer.Length) Array.Resize(ref buffer, total);
            bytes = buffer;
            return ReadStatus.Read;
        }
        catch (Exception e) { problem = e is UnauthorizedAccessException ? "permission denied" : e.Message; return ReadStatus.Unreadable; }
    }

    // Whether the path (its links followed) is a plain file: not a pipe, a socket or a device,
    // whose reads could block or never end. Linux answers through statx, whose layout is the same
    // on every architecture; elsewhere the file attributes must do.
    internal static bool IsRegularFile(string path)
    {
        if (!OperatingSystem.IsLinux()) return (File.GetAttributes(path) & (FileAttributes.Device | FileAttributes.Directory)) == 0;
        try
        {
            var buf = t_statx ??= new byte[256];
            if (statx(-100 /* AT_FDCWD */, path, 0, 0x2 /* STATX_MODE */, buf) != 0) return false;
            var mode = BitConverter.ToUInt16(buf, 28);
            return (mode & 0xF000) == 0x8000; // S_IFREG
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return (File.GetAttributes(path) & (FileAttributes.Device | FileAttributes.Directory)) == 0;
        }
    }

    // The answer's buffer, one per thread.
    [ThreadStatic] static byte[] t_statx;

    [System.Runtime.InteropServices.DllImport("libc", SetLastError = true)]
    static extern int statx(int dirfd, [System.Runtime.InteropServices.MarshalAs(System.Runtime.InteropServices.UnmanagedType.LPUTF8Str)] string path, int flags, uint mask, byte[] buffer);

    static ReadStatus Unreadable(string path, string why)
    {
        Protect(path);
        SaveHealth.ReportUnreadable(Path.GetFullPath(path));
        Log.Error($"[SafeFile.TryReadAllText] {path} cannot be read ({why}); it is left as it is and nothing will be written over it.");
        return ReadStatus.Unreadable;
    }

    /// <summary>
    /// Copies a damaged file aside before a fresh one replaces it: to path + ".corrupt", or, when
    /// that exists, ".corrupt.1", ".corrupt.2", ... so an earlier copy is never overwritten. The
    /// path of the copy, or null when no copy could be made (the file is then protected and not
    /// replaced).
    /// </summary>
    public static string KeepAside(string path)
    {
        SaveWriter.WaitFor(path);
        try
        {
            if (!File.Exists(path)) return null;
            var copy = path + CorruptSuffix;
            for (var i = 1; Taken(copy); i++) copy = path + CorruptSuffix + "." + i;
            if (Fault?.Invoke(copy, true) is { } fault) throw fault;
            File.Copy(path, copy, false);
            Log.Error($"[SafeFile.KeepAside] {path} was damaged; a copy is kept at {copy}");
            return copy;
        }
        catch (Exception e)
        {
            Log.Error($"[SafeFile.KeepAside] {path}: no copy could be kept ({e.Message}); it will not be replaced.");
            Protect(path);
            SaveHealth.ReportUnreadable(Path.GetFullPath(path));
            return null;
        }
    }

    // A name is taken by anything standing there, a dangling link included.
    static bool Taken(string path) => File.Exists(path) || Directory.Exists(path) || new FileInfo(path).LinkTarget != null;

    /// <summary>
    /// Writes text now, on the calling thread, the way <see cref="TryWrite"/> does, and logs a
    /// failure. The game's saves go through <see cref="SaveWriter"/> instead, off the frame.
    /// </summary>
    public static bool WriteAllText(string path, string contents, Encoding encoding = null)
    {
        var ok = TryWrite(path, (encoding ?? new UTF8Encoding(false)).GetBytes(contents ?? ""), out var error);
        if (!ok && error != null) Log.Error($"[SafeFile.WriteAllText] {error}");
        return ok;
    }

    /// <summary>
    /// Writes the bytes to a fresh temporary file beside <paramref name="path"/> (a unique name,
    /// created exclusively, never through a link), flushes it to the disk, then moves it over the
    /// target in one step, so the file is at every moment either the old one or the new one.
    /// Refuses a protected path (with a warning, once per file, and a null error). Logs nothing
    /// else: on failure <paramref name="error"/> names the file and the reason.
    /// </summary>
    public static bool TryWrite(string path, byte[] bytes, out string error) => TryWrite(path, (ReadOnlySpan<byte>)bytes, out error);

    /// <inheritdoc cref="TryWrite(string, byte[], out string)"/>
    public static bool TryWrite(string path, ReadOnlySpan<byte> bytes, out string error)
    {
        error = null;
        if (RefuseProtected(path)) return false;
        string tmp = null;
        PosixWrite posix = null;
        try
        {
            var (dir, ownTmp) = WriteNames(path);
            if (!string.IsNullOrEmpty(dir) && !Directory.Exists(dir)) Directory.CreateDirectory(dir);
            if (Fault?.Invoke(path, true) is { } fault) throw fault;
            if (PosixWrite.Available)
            {
                posix = PosixWrite.Rent();
                if (!posix.WriteTemporary(ownTmp, path, bytes, out error)) return false;
                BeforeReplace?.Invoke(path);
                return posix.Replace(out error);
            }
            tmp = ownTmp;
            SafeFileHandle handle;
            try { handle = File.OpenHandle(tmp, FileMode.CreateNew, FileAccess.Write, FileShare.None); }
            catch (IOException) when (File.Exists(tmp))
            {
                // Another write of the same file is under way on another thread: a name of its own.
                tmp = NewTemporaryName(path);
                handle = File.OpenHandle(tmp, FileMode.CreateNew, FileAccess.Write, FileShare.None);
            }
            using (handle)
            {
                RandomAccess.Write(handle, bytes, 0);
                RandomAccess.FlushToDisk(handle);
            }
            BeforeReplace?.Invoke(path);
            File.Move(tmp, path, true);
            return true;
        }
        catch (Exception e)
        {
            error = $"{path}: {e.Message}";
            try { if (tmp != null && File.Exists(tmp)) File.Delete(tmp); } catch (IOException) { } catch (UnauthorizedAccessException) { }
            return false;
        }
        finally
        {
            // A temporary file a hook's exception left behind goes with it.
            if (posix != null) PosixWrite.Return(posix);
        }
    }

    // Each file's folder and temporary name, made once: a write creates the temporary file
    // exclusively and renames it away (or deletes it) before it returns, so the name is free again
    // for the next write, and a save writes without making new texts.
    static readonly Dictionary<string, (string dir, string tmp)> s_writeNames = new(StringComparer.Ordinal);

    static SafeFile() => Engine.EngineResetting += () => { lock (s_writeNames) s_writeNames.Clear(); };

    static (string dir, string tmp) WriteNames(string path)
    {
        lock (s_writeNames)
        {
            if (!s_writeNames.TryGetValue(path, out var names))
            {
                names = (Path.GetDirectoryName(path), NewTemporaryName(path));
                s_writeNames[path] = names;
            }
            return names;
        }
    }

    const string TemporarySuffix = ".tmp";
    const int TemporaryTagLength = 12;

    // The writer's temporary file beside a target: the target's name, a dot, twelve hexadecimal
    // digits and ".tmp". Nothing else the game writes is named so (see RemoveLeftovers).
    static string NewTemporaryName(string path)
    {
        Span<byte> tag = stackalloc byte[32];
        NewTag(tag);
        return path + "." + Encoding.ASCII.GetString(tag[..TemporaryTagLength]) + TemporarySuffix;
    }

    // 32 fresh lowercase hexadecimal digits (a temporary name takes the first twelve), made
    // without a text.
    internal static void NewTag(Span<byte> into32) => Guid.NewGuid().TryFormat(into32, out _, "N");

    /// <summary>Whether a file name is one of the writer's temporary files (<see cref="TryWrite"/>).</summary>
    public static bool IsTemporaryName(string fileName)
    {
        if (fileName == null || !fileName.EndsWith(TemporarySuffix, StringComparison.Ordinal)) return false;
        var tag = fileName.Length - TemporarySuffix.Length - TemporaryTagLength;
        if (tag < 2 || fileName[tag - 1] != '.') return false;
        for (var i = tag; i < tag + TemporaryTagLength; i++)
            if (fileName[i] is not ((>= '0' and <= '9') or (>= 'a' and <= 'f'))) return false;
        return true;
    }

    /// <summary>
    /// Removes the temporary files that writes interrupted by a crash or a kill left in the
    /// folder and in its folders one level down (the reports and shots): regular files named as
    /// <see cref="TryWrite"/> names them, and nothing else; links are not followed. Only safe while
    /// no other process writes there (the data folder's lock, <see cref="DataPaths.Claim"/>).
    /// Returns how many were removed.
    /// </summary>
    public static int RemoveLeftovers(string folder)
    {
        var removed = 0;
        try
        {
            var folders = new List<string> { folder };
            foreach (var sub in Directory.EnumerateDirectories(folder))
                if (new DirectoryInfo(sub).LinkTarget == null) folders.Add(sub);
            foreach (var dir in folders)
            {
                foreach (var file in Directory.EnumerateFiles(dir))
                {
                    if (!IsTemporaryName(Path.GetFileName(file))) continue;
                    var info = new FileInfo(file);
                    if (info.LinkTarget != null || !IsRegularFile(file)) continue;
                    try { info.Delete(); removed++; }
                    catch (Exception e) when (e is IOException or UnauthorizedAccessException)
                    {
                        Log.Warning($"[SafeFile.RemoveLeftovers] {file} could not be removed ({e.Message}).");
                    }
                }
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"[SafeFile.RemoveLeftovers] {folder} could not be looked through ({e.Message}).");
        }
        if (removed > 0) Log.Info($"[SafeFile.RemoveLeftovers] removed {removed} temporary files that interrupted saves left in {folder}.");
        return removed;
    }

    /// <summary>
    /// Writes bytes (an image, a report) now, on the calling thread, the way
    /// <see cref="WriteAllText"/> writes text: a fresh temporary file, flushed, then moved over
    /// the target. Refuses a protected path; logs a failure.
    /// </summary>
    public static bool WriteAllBytes(string path, byte[] bytes)
    {
        var ok = TryWrite(path, bytes ?? Array.Empty<byte>(), out var error);
        if (!ok && error != null) Log.Error($"[SafeFile.WriteAllBytes] {error}");
        return ok;
    }

    /// <summary>Suffix of the older part of a log-like file that <see cref="TryAppend"/> rotated.</summary>
    public const string RotatedSuffix = ".1";

    /// <inheritdoc cref="TryAppend(string, ReadOnlySpan{byte}, out string, long)"/>
    public static bool TryAppend(string path, byte[] bytes, out string error, long rotateAtBytes = 0) => TryAppend(path, (ReadOnlySpan<byte>)bytes, out error, rotateAtBytes);

    /// <summary>
    /// Appends the bytes to a log-like file (created when missing), never through a link: a link
    /// standing in its place is replaced by a file of its own (what it points at is left alone),
    /// and anything but a regular file is refused. When <paramref name="rotateAtBytes"/> is above
    /// 0 and the file would grow past it, the file first becomes path + <see cref="RotatedSuffix"/>
    /// (replacing an older one) and a new one is begun. Same refusal and error rules as
    /// <see cref="TryWrite"/>.
    /// </summary>
    public static bool TryAppend(string path, ReadOnlySpan<byte> bytes, out string error, long rotateAtBytes = 0)
    {
        error = null;
        if (RefuseProtected(path)) return false;
        PosixWrite posix = null;
        try
        {
            var (dir, _) = WriteNames(path);
            if (!string.IsNullOrEmpty(dir) && !Directory.Exists(dir)) Directory.CreateDirectory(dir);
            if (Fault?.Invoke(path, true) is { } fault) throw fault;
            if (PosixWrite.Available)
            {
                posix = PosixWrite.Rent();
                return posix.Append(path, bytes, rotateAtBytes, out error);
            }
            var handle = OpenForAppend(path, out var length);
            try
            {
                if (rotateAtBytes > 0 && length > 0 && length + bytes.Length > rotateAtBytes)
                {
                    handle.Dispose();
                    File.Move(path, path + RotatedSuffix, true);
                    handle = OpenForAppend(path, out length);
                }
                RandomAccess.Write(handle, bytes, length);
            }
            finally { handle.Dispose(); }
            return true;
        }
        catch (Exception e)
        {
            error = $"{path}: {e.Message}";
            return false;
        }
        finally
        {
            if (posix != null) PosixWrite.Return(posix);
        }
    }

    // Opens a regular file for appending, without following a link, and gives its length (Linux:
    // PosixWrite.Append).
    static SafeFileHandle OpenForAppend(string path, out long length)
    {
        if (new FileInfo(path).LinkTarget != null) ReplaceLink(path);
        if (File.Exists(path) && !IsRegularFile(path)) throw new IOException("not a regular file");
        var h = File.OpenHandle(path, FileMode.Append, FileAccess.Write, FileShare.Read);
        length = RandomAccess.GetLength(h);
        return h;
    }

    internal static void ReplaceLink(string path)
    {
        File.Delete(path); // the link itself, not what it names
        Log.FileWarning(path, $"[SafeFile.TryAppend] {path} was a link; a file of its own takes its place (what it pointed at is left alone).");
    }

    static bool RefuseProtected(string path)
    {
        if (!IsProtected(path)) return false;
        bool first;
        lock (s_lock) first = s_refusalWarned.Add(Path.GetFullPath(path));
        if (first) Log.Warning($"[SafeFile.TryWrite] {path} could not be read at start; it is not written over.");
        return true;
    }
}
