/*
 * Runs SafeFile against real files, links, pipes and mounts in DataDir and checks the status or
 * error it reports, what the disk holds after, and that writes leave no temporary file. Two static
 * hooks let a test step in: Fault between the size check and the read, BeforeReplace while a
 * finished temporary file waits to take the target's name. They are shared by all callers, so a
 * test that sets one clears it in a finally. Tests that lean on Linux devices, mounts or
 * measurements return early elsewhere.
 */
using System.Diagnostics;
using Vexmoor.Platform;
using Xunit;

namespace Vexmoor.Tests.Platform;

/// <summary>The one reader and writer of saved files: nothing it cannot read is ever written over.</summary>
public class SafeFileTests : EngineTest
{
    [Fact]
    public void A_special_file_in_place_of_a_save_is_unreadable_and_never_written_over()
    {
        if (!OperatingSystem.IsLinux()) return;
        // Neither file can be judged by its length: opening a pipe that has no writer waits
        // without end, and /dev/zero never runs out of bytes. A reader that just opened and read
        // them would not come back.
        var fifo = Path.Combine(DataDir, "pipe");
        Process.Start("mkfifo", fifo)!.WaitForExit();
        var zero = Path.Combine(DataDir, "zero");
        File.CreateSymbolicLink(zero, "/dev/zero");
        foreach (var path in new[] { fifo, zero })
        {
            Assert.Equal(ReadStatus.Unreadable, SafeFile.TryReadAllText(path, out _));
            Assert.False(SafeFile.WriteAllText(path, "fresh"));
        }
        Assert.Equal("/dev/zero", new FileInfo(zero).LinkTarget);
    }

    [Fact]
    public void Folders_and_oversized_files_are_unreadable_missing_files_are_missing()
    {
        Assert.Equal(ReadStatus.Missing, SafeFile.TryReadAllText(Path.Combine(DataDir, "none"), out _));
        var dir = Path.Combine(DataDir, "dir");
        Directory.CreateDirectory(dir);
        Assert.Equal(ReadStatus.Unreadable, SafeFile.TryReadAllText(dir, out _));
        var big = Path.Combine(DataDir, "big");
        File.WriteAllBytes(big, new byte[SafeFile.MaxReadBytes + 1]);
        Assert.Equal(ReadStatus.Unreadable, SafeFile.TryReadAllText(big, out _));
        Assert.False(SafeFile.WriteAllText(big, "fresh"));
        Assert.Equal(SafeFile.MaxReadBytes + 1, new FileInfo(big).Length);
    }

    // A file is read whole into an array of its size, also when it grows between the size check
    // and the read (the fault hook appends to it there), and never beyond the limit.
    [Theory]
    [InlineData(0, 0, 10, 0)]
    [InlineData(10, 0, 10, 10)]
    [InlineData(6000, 0, 10000, 6000)]
    [InlineData(3, 5000, 10000, 5003)]
    [InlineData(3, 7, 10, 10)]
    [InlineData(3, 8, 10, -1)]
    public void A_file_is_read_whole_as_it_stands_when_read_and_never_past_the_limit(int size, int grows, int limit, int expected)
    {
        // Row (3, 7, 10, 10) has 3 bytes at the size check and 10 when read, just at the limit, so
        // all 10 come back. Row (3, 8, 10, -1) makes 11, one too many; -1 stands for a refusal.
        var path = Path.Combine(DataDir, "content.bin");
        // Multiples of 7 cut to a byte repeat only after 256 places, so a lost or doubled byte
        // near the join shows in the comparison.
        var bytes = Enumerable.Range(0, size + grows).Select(i => (byte)(i * 7)).ToArray();
        File.WriteAllBytes(path, bytes[..size]);
        SafeFile.Fault = (file, write) =>
        {
            // Appends the rest of bytes, so the file on disk becomes the whole array and
            // bytes[..expected] is what a full read gives. The null returned below means no fault,
            // and the read goes on.
            if (!write && file == path && grows > 0) using (var f = new FileStream(path, FileMode.Append)) f.Write(bytes, size, grows);
            return null;
        };
        try
        {
            var status = SafeFile.TryReadBytes(path, limit, out var read, out var problem);
            if (expected < 0) { Assert.Equal(ReadStatus.Unreadable, status); Assert.Contains("larger than", problem); return; }
            Assert.Equal(ReadStatus.Read, status);
            Assert.Equal(bytes[..expected], read);
        }
        finally { SafeFile.Fault = null; }
    }

    [Fact]
    public void A_second_corruption_keeps_the_first_copy()
    {
        var path = Path.Combine(DataDir, "save");
        File.WriteAllText(path, "first damage");
        Assert.Equal(path + ".corrupt", SafeFile.KeepAside(path));
        File.WriteAllText(path, "second damage");
        // The name .corrupt is taken by now, so the copy goes to .corrupt.1 and the first damage
        // stays as it was.
        Assert.Equal(path + ".corrupt.1", SafeFile.KeepAside(path));
        Assert.Equal("first damage", File.ReadAllText(path + ".corrupt"));
        Assert.Equal("second damage", File.ReadAllText(path + ".corrupt.1"));
    }

    [Fact]
    public void A_planted_link_at_a_temporary_name_is_not_followed()
    {
        var path = Path.Combine(DataDir, "save");
        var victim = Path.Combine(DataDir, "victim");
        File.WriteAllText(victim, "keep me");
        // Opening this name for writing in the usual way would follow the link and cut victim to
        // nothing.
        File.CreateSymbolicLink(path + ".tmp", victim);
        Assert.True(SafeFile.WriteAllText(path, "saved"));
        Assert.Equal("saved", File.ReadAllText(path));
        Assert.Equal("keep me", File.ReadAllText(victim));
        // The pattern asks for something between save. and .tmp, so it finds leftovers of the
        // write but not the planted save.tmp.
        Assert.Empty(Directory.GetFiles(DataDir, "save.*.tmp"));
    }

    [Fact]
    public void Steady_writes_and_appends_allocate_nothing()
    {
        if (!OperatingSystem.IsLinux()) return;
        var paths = new[] { Path.Combine(DataDir, "VQBzAGUAcgBEAGEAdABhAA=="), Path.Combine(DataDir, "저장", "a longer name of a saved file.json") };
        var log = Path.Combine(DataDir, "analytics.log");
        var line = "event\tBoss_Click\n"u8.ToArray();
        var content = new byte[3000];
        new Random(5).NextBytes(content);
        // Starts at -1 so that a thread that never got to measure cannot pass for zero bytes.
        long allocated = -1;
        var appends = 0;
        string failure = null;
        // A thread of its own, as the save writer is: its first writes grow its buffers. The
        // steady writes are measured as frames are: a one-off of the runtime's (new code of the
        // library's swapped in, on a cold first run) shows in one window, a write's own garbage in all.
        var thread = new Thread(() =>
        {
            void Write(int i)
            {
                content[0] = (byte)i;
                // The first error is kept and asserted after Join, since an exception left
                // unhandled on this thread would end the test process.
                if (!SafeFile.TryWrite(paths[i % 2], content, out var error)) failure ??= error;
                if (!SafeFile.TryAppend(log, line, out error, 1 << 20)) failure ??= error;
                // Counted here because the number of measured windows, 200 writes each, is up to
                // SteadyBytes; the log must hold 17 bytes for each append.
                appends++;
            }
            for (var i = 0; i < 10; i++) Write(i);
            allocated = SteadyBytes(() => { for (var i = 0; i < 200; i++) Write(i); });
        });
        thread.Start();
        thread.Join();

        Assert.Null(failure);
        Assert.Equal(0, allocated);
        // A window ends with i = 199; 199 % 2 is 1, so paths[1] holds the last write, marked 199
        // in its first byte.
        content[0] = 199;
        Assert.Equal(content, File.ReadAllBytes(paths[1]));
        Assert.Equal(appends * line.Length, new FileInfo(log).Length);
        Assert.Empty(Directory.GetFiles(DataDir, "*.tmp", SearchOption.AllDirectories));
    }

    [Fact]
    public void Two_writes_of_one_file_at_once_each_take_a_temporary_name_of_their_own()
    {
        var path = Path.Combine(DataDir, "save");
        using var held = new ManualResetEventSlim();
        using var release = new ManualResetEventSlim();
        var first = Thread.CurrentThread;
        bool? secondOk = null;
        // The first write holds its temporary file, flushed, under the name the second tries first.
        var second = new Thread(() =>
        {
            if (!held.Wait(TimeSpan.FromSeconds(30))) return;
            secondOk = SafeFile.TryWrite(path, "second"u8.ToArray(), out _) && File.ReadAllText(path) == "second";
            release.Set();
        });
        // The hook is shared by both writes, so it holds just the first thread. Held there too,
        // the second would wait for a release that it alone gives.
        SafeFile.BeforeReplace = _ => { if (Thread.CurrentThread == first) { held.Set(); release.Wait(TimeSpan.FromSeconds(30)); } };
        try
        {
            second.Start();
            Assert.True(SafeFile.TryWrite(path, "first"u8.ToArray(), out var error), error);
            second.Join();
        }
        finally { SafeFile.BeforeReplace = null; }
        Assert.True(secondOk);
        Assert.Equal("first", File.ReadAllText(path));
        Assert.Empty(Directory.GetFiles(DataDir, "*.tmp"));
    }

    /// <summary>
    /// What stands in the way of a write, made for real: the answer, what the file holds after,
    /// and that no temporary file is left. Full and read-only disks are mounted (root only; left
    /// out where no mount can be made).
    /// </summary>
    [Theory]
    [InlineData("link to a file")]
    [InlineData("dangling link")]
    [InlineData("folder")]
    [InlineData("read-only folder")]
    [InlineData("full disk")]
    [InlineData("empty content")]
    [InlineData("large content")]
    [InlineData("non-ASCII name")]
    [InlineData("missing folders")]
    [InlineData("name too long")]
    public void What_stands_in_the_way_of_a_write(string what)
    {
        if (!OperatingSystem.IsLinux()) return;
        var dir = Path.Combine(DataDir, "case");
        Directory.CreateDirectory(dir);
        var path = Path.Combine(dir, "save.json");
        var victim = Path.Combine(DataDir, "victim");
        File.WriteAllText(victim, "keep me");
        var content = "saved"u8.ToArray();
        var mounted = false;
        // Null means the write must succeed; otherwise the error must contain this text.
        string expectError = null;
        // What the file holds before the write, and must still hold after a failed one; null where
        // no plain file stands at the path.
        var old = "old";
        switch (what)
        {
            case "link to a file": File.CreateSymbolicLink(path, victim); old = null; break;
            case "dangling link": File.CreateSymbolicLink(path, Path.Combine(DataDir, "nowhere")); old = null; break;
            case "folder":
                Directory.CreateDirectory(path);
                File.WriteAllText(Path.Combine(path, "inside"), "x");
                expectError = $"{path}: Is a directory : '{path}'";
                old = null;
                break;
            case "read-only folder":
                File.WriteAllText(path, old);
                // A plain bind comes first because the read-only flag is applied by remounting it.
                // The old content is written before, while that is still possible. These returns
                // lie outside the try, so a failed remount has to unmount here.
                if (!(mounted = Mount($"--bind {dir} {dir}"))) return;
                if (!Mount($"-o remount,bind,ro {dir}")) { Unmount(dir, mounted); return; }
                expectError = "Read-only file system";
                break;
            case "full disk":
                if (!(mounted = Mount($"-t tmpfs -o size=64k tmpfs {dir}"))) return;
                // Written after the mount, which hides what the folder held before. The 1 MiB of
                // new content then cannot fit into 64 KiB.
                File.WriteAllText(path, old);
                content = new byte[1 << 20];
                expectError = "No space left on device";
                break;
            case "empty content": content = Array.Empty<byte>(); break;
            case "large content": content = new byte[8 << 20]; new Random(3).NextBytes(content); break;
            case "non-ASCII name": path = Path.Combine(dir, "세이브 é", "저장.json"); old = null; break;
            case "missing folders": path = Path.Combine(dir, "a", "b", "save.json"); old = null; break;
            case "name too long": path = Path.Combine(dir, new string('n', 250)); old = null; expectError = "is too long"; break;
        }
        if (old != null && !mounted) File.WriteAllText(path, old);
        try
        {
            var ok = SafeFile.TryWrite(path, content, out var error);
            if (expectError == null)
            {
                Assert.True(ok, error);
                Assert.Null(error);
                // A link at the path has been replaced by a plain file, not written through.
                Assert.Null(new FileInfo(path).LinkTarget);
                Assert.Equal(content, File.ReadAllBytes(path));
            }
            else
            {
                Assert.False(ok);
                Assert.StartsWith(path + ": ", error);
                Assert.Contains(expectError, error);
                if (old != null) Assert.Equal(old, File.ReadAllText(path));
            }
            if (what == "folder") Assert.Equal("x", File.ReadAllText(Path.Combine(path, "inside")));
            Assert.Equal("keep me", File.ReadAllText(victim));
            // Following the dangling link would have created this file.
            Assert.False(File.Exists(Path.Combine(DataDir, "nowhere")));
            Assert.Empty(Directory.GetFiles(DataDir, "*.tmp", SearchOption.AllDirectories));
        }
        finally { Unmount(dir, mounted); }
    }

    /// <summary>
    /// False both when mount exits with an error, as it does without the rights for it, and when
    /// there is no such command (Win32Exception); the caller then leaves the case out.
    /// </summary>
    static bool Mount(string args)
    {
        try
        {
            using var p = Process.Start(new ProcessStartInfo("mount", args) { RedirectStandardError = true, RedirectStandardOutput = true });
            p!.WaitForExit();
            return p.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception) { return false; }
    }

    /// <summary>
    /// Does nothing unless mounted is set, so the finally can call it for each case.
    /// </summary>
    static void Unmount(string dir, bool mounted)
    {
        if (!mounted) return;
        using var p = Process.Start(new ProcessStartInfo("umount", dir) { RedirectStandardError = true, RedirectStandardOutput = true });
        p!.WaitForExit();
    }
}
