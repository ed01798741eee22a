using System.Runtime.InteropServices;
using System.Text;

namespace Vexmoor.Platform;

/// <summary>
/// The file work of <see cref="SafeFile.TryWrite(string, ReadOnlySpan{byte}, out string)"/> and
/// <see cref="SafeFile.TryAppend(string, ReadOnlySpan{byte}, out string, long)"/> on Linux,
/// through the system's own calls, so that a save allocates nothing once its thread has written
/// a path of that length: the names are encoded into buffers of the thread that are used again,
/// and the open file is a plain descriptor, not a handle object. A write does what the runtime's
/// file calls did for it: the temporary file is created exclusively (O_CREAT | O_EXCL, never
/// through a link: O_NOFOLLOW), mode 0666 less the umask, locked (flock, as FileShare.None),
/// every byte written (short writes and interrupted calls go on), flushed to the disk (fsync),
/// closed, and renamed over the target, which replaces a link or a special file standing there
/// and fails on a folder. Failures read as the runtime's messages read, naming the temporary file
/// for the open, the write and the flush, and the target for the rename. Other systems keep the
/// runtime's calls.
/// </summary>
internal sealed unsafe partial class PosixWrite
{
    /// <summary>Whether writes go through here (Linux).</summary>
    public static readonly bool Available = OperatingSystem.IsLinux();

    [ThreadStatic] static PosixWrite t_spare;

    /// <summary>
    /// The calling thread's writer (its name buffers), or a new one while that one is busy (a
    /// write made from inside another, by a test's hook).
    /// </summary>
    public static PosixWrite Rent()
    {
        var writer = t_spare ?? new PosixWrite();
        t_spare = null;
        return writer;
    }

    /// <summary>Gives the writer back to its thread once its write is over.</summary>
    public static void Return(PosixWrite writer)
    {
        writer.RemoveTemporary();
        t_spare = writer;
    }

    // The names, UTF-8 and NUL-terminated, grown when a longer path comes.
    byte[] _tmp = new byte[256], _target = new byte[256];
    int _tmpLength;
    string _targetName;
    // Set while a temporary file this write created is on the disk under _tmp.
    bool _created;

    const int TagLength = 12, SuffixLength = 4; // "<12 hex digits>.tmp"

    /// <summary>
    /// Creates the temporary file <paramref name="tmp"/> beside <paramref name="path"/>, writes
    /// <paramref name="bytes"/> into it and flushes it to the disk. When a file of that name is
    /// there already (another write of the same file on another thread), a name of its own. False
    /// and the error on failure, with nothing of this write left on the disk.
    /// </summary>
    public bool WriteTemporary(string tmp, string path, ReadOnlySpan<byte> bytes, out string error)
    {
        error = null;
        _created = false;
        _targetName = path;
        if (!Encode(tmp, ref _tmp, out _tmpLength) || !Encode(path, ref _target, out _))
        {
            error = $"{path}: Null character in path.";
            return false;
        }
        int fd;
        fixed (byte* name = _tmp)
        {
            fd = Open(name);
            if (fd < 0 && Marshal.GetLastPInvokeError() == EEXIST)
            {
                NewTag();
                fd = Open(name);
            }
        }
        if (fd < 0) return Fail(Marshal.GetLastPInvokeError(), TmpName, out error);
        _created = true;

        var errno = 0;
        if (flock(fd, LOCK_EX | LOCK_NB) < 0 && Marshal.GetLastPInvokeError() == EWOULDBLOCK) errno = EWOULDBLOCK;
        if (errno == 0) errno = WriteAll(fd, bytes);
        if (errno == 0) errno = Flush(fd);
        var closed = close(fd) == 0 || Marshal.GetLastPInvokeError() == EINTR; // Linux closes the descriptor on EINTR too
        if (errno == 0 && !closed) errno = Marshal.GetLastPInvokeError();
        if (errno == 0) return true;
        RemoveTemporary();
        return Fail(errno, TmpName, out error);
    }

    /// <summary>Renames the temporary file of <see cref="WriteTemporary"/> over the target; on failure removes it.</summary>
    public bool Replace(out string error)
    {
        error = null;
        int result;
        fixed (byte* from = _tmp)
        fixed (byte* to = _target)
            while ((result = rename(from, to)) < 0 && Marshal.GetLastPInvokeError() == EINTR) { }
        if (result == 0)
        {
            _created = false;
            return true;
        }
        var errno = Marshal.GetLastPInvokeError();
        RemoveTemporary();
        return Fail(errno, _targetName, out error);
    }

    /// <summary>Removes the temporary file this write created, if it is still there (a write that failed or was cut short).</summary>
    public void RemoveTemporary()
    {
        if (!_created) return;
        _created = false;
        fixed (byte* name = _tmp)
            while (unlink(name) < 0 && Marshal.GetLastPInvokeError() == EINTR) { }
    }

    /// <summary>
    /// <see cref="SafeFile.TryAppend(string, ReadOnlySpan{byte}, out string, long)"/>'s file work:
    /// opens the file for appending (created 0644 less the umask when missing) without following
    /// a link (O_NOFOLLOW: a link standing there gives way to a file of its own) and never waiting
    /// on a pipe (O_NONBLOCK), checks on the open file that it is a regular file, rotates it when
    /// it would grow past <paramref name="rotateAtBytes"/>, and writes every byte at its end.
    /// </summary>
    public bool Append(string path, ReadOnlySpan<byte> bytes, long rotateAtBytes, out string error)
    {
        _targetName = path;
        if (!Encode(path, ref _target, out _))
        {
            error = $"{path}: Null character in path.";
            return false;
        }
        var fd = OpenForAppend(out var length, out error);
        if (fd < 0) return false;
        if (rotateAtBytes > 0 && length > 0 && length + bytes.Length > rotateAtBytes)
        {
            close(fd);
            File.Move(path, path + SafeFile.RotatedSuffix, true);
            fd = OpenForAppend(out length, out error);
            if (fd < 0) return false;
        }
        var errno = WriteAll(fd, bytes);
        close(fd);
        if (errno == 0) return true;
        error = $"{path}: {Marshal.GetPInvokeErrorMessage(errno)}";
        return false;
    }

    int OpenForAppend(out long length, out string error)
    {
        length = 0;
        error = null;
        int fd;
        fixed (byte* name = _target)
        {
            while ((fd = open(name, AppendFlags, 0x1A4 /* 0644 */)) < 0 && Marshal.GetLastPInvokeError() == EINTR) { }
            if (fd < 0 && Marshal.GetLastPInvokeError() == ELOOP)
            {
                SafeFile.ReplaceLink(_targetName);
                while ((fd = open(name, AppendFlags, 0x1A4)) < 0 && Marshal.GetLastPInvokeError() == EINTR) { }
            }
        }
        if (fd < 0)
        {
            error = $"{_targetName}: {Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError())}";
            return -1;
        }
        // What was opened is checked on the open file, so nothing can be swapped in between.
        var answer = stackalloc byte[256];
        byte noName = 0;
        if (statx(fd, &noName, 0x1000 /* AT_EMPTY_PATH */, 0x2 | 0x200 /* STATX_MODE | STATX_SIZE */, answer) != 0
            || (*(ushort*)(answer + 28) & 0xF000) != 0x8000 /* S_IFREG */)
        {
            close(fd);
            error = $"{_targetName}: not a regular file";
            return -1;
        }
        length = *(long*)(answer + 40);
        return fd;
    }

    // The temporary name as the write used it (a retry's name is only in the buffer).
    string TmpName => Encoding.UTF8.GetString(_tmp, 0, _tmpLength);

    static int Open(byte* name)
    {
        int fd;
        while ((fd = open(name, CreateFlags, 0x1B6 /* 0666 */)) < 0 && Marshal.GetLastPInvokeError() == EINTR) { }
        return fd;
    }

    static int WriteAll(int fd, ReadOnlySpan<byte> bytes)
    {
        fixed (byte* start = bytes)
        {
            var p = start;
            var left = (nint)bytes.Length;
            while (left > 0)
            {
                var n = write(fd, p, left);
                if (n < 0)
                {
                    var errno = Marshal.GetLastPInvokeError();
                    if (errno == EINTR) continue;
                    return errno;
                }
                if (n == 0) return EIO; // a regular file that takes nothing: never wait on it
                p += n;
                left -= n;
            }
        }
        return 0;
    }

    // Files that cannot be flushed (their system keeps nothing back) are as written.
    static int Flush(int fd)
    {
        while (fsync(fd) < 0)
        {
            var errno = Marshal.GetLastPInvokeError();
            if (errno == EINTR) continue;
            return errno is EROFS or EINVAL or EOPNOTSUPP ? 0 : errno;
        }
        return 0;
    }

    // Encodes a name into the buffer, NUL-terminated; false when the name holds a NUL (the system
    // would read a shorter name).
    static bool Encode(string name, ref byte[] buffer, out int length)
    {
        length = 0;
        if (name.AsSpan().Contains('\0')) return false;
        var need = Encoding.UTF8.GetByteCount(name) + 1;
        if (buffer.Length < need) buffer = new byte[Math.Max(need, 2 * buffer.Length)];
        length = Encoding.UTF8.GetBytes(name, buffer);
        buffer[length] = 0;
        return true;
    }

    // Gives the temporary name in the buffer fresh hexadecimal digits.
    void NewTag()
    {
        Span<byte> hex = stackalloc byte[32];
        SafeFile.NewTag(hex);
        hex[..TagLength].CopyTo(_tmp.AsSpan(_tmpLength - SuffixLength - TagLength));
    }

    // The error as every failed write of a saved file gives it: the target, then what went wrong.
    bool Fail(int errno, string named, out string error)
    {
        error = $"{_targetName}: {Describe(errno, named)}";
        return false;
    }

    /// <summary>What went wrong, in the runtime's words for the same answer of the system.</summary>
    internal static string Describe(int errno, string path) => errno switch
    {
        ENOENT => $"Could not find a part of the path '{path}'.",
        EACCES or EPERM or EBADF => $"Access to the path '{path}' is denied.",
        ENAMETOOLONG => $"The path '{path}' is too long, or a component of the specified path is too long.",
        EWOULDBLOCK => $"The process cannot access the file '{path}' because it is being used by another process.",
        EEXIST => $"The file '{path}' already exists.",
        _ => $"{Marshal.GetPInvokeErrorMessage(errno)} : '{path}'",
    };

    // Linux's numbers (the same on every architecture .NET runs on there).
    const int EPERM = 1, ENOENT = 2, EINTR = 4, EIO = 5, EBADF = 9, EWOULDBLOCK = 11, EACCES = 13, EEXIST = 17,
        EINVAL = 22, EROFS = 30, ENAMETOOLONG = 36, ELOOP = 40, EOPNOTSUPP = 95;
    const int LOCK_EX = 2, LOCK_NB = 4;

    // O_NOFOLLOW differs between the architectures (0x8000 on ARM and POWER, 0x20000 on the others).
    static readonly int NoFollow =
        RuntimeInformation.ProcessArchitecture is Architecture.Arm or Architecture.Arm64 or Architecture.Ppc64le ? 0x8000 : 0x20000;

    // O_WRONLY | O_CREAT | O_EXCL | O_CLOEXEC | O_NOFOLLOW
    static readonly int CreateFlags = 0x1 | 0x40 | 0x80 | 0x80000 | NoFollow;

    // O_WRONLY | O_CREAT | O_APPEND | O_NONBLOCK | O_CLOEXEC | O_NOFOLLOW
    static readonly int AppendFlags = 0x1 | 0x40 | 0x400 | 0x800 | 0x80000 | NoFollow;

    [LibraryImport("libc", SetLastError = true)] private static partial int open(byte* path, int flags, int mode);
    [LibraryImport("libc", SetLastError = true)] private static partial nint write(int fd, byte* buffer, nint count);
    [LibraryImport("libc", SetLastError = true)] private static partial int fsync(int fd);
    [LibraryImport("libc", SetLastError = true)] private static partial int close(int fd);
    [LibraryImport("libc", SetLastError = true)] private static partial int flock(int fd, int operation);
    [LibraryImport("libc", SetLastError = true)] private static partial int rename(byte* from, byte* to);
    [LibraryImport("libc", SetLastError = true)] private static partial int unlink(byte* path);
    [LibraryImport("libc", SetLastError = true)] private static partial int statx(int dirfd, byte* path, int flags, uint mask, byte* buffer);
}
