using System.Runtime.InteropServices;
using System.Text;
using Orvane.Core;
using Vexmoor.Platform;
using Xunit;

namespace Vexmoor.Tests.Foundation;

/// <summary>
/// The data folder as the executable finds it: one game at a time, no leftovers of interrupted
/// saves, no preference value that stops a start, an analytics log that stays in the folder and
/// stays small.
/// </summary>
public class DataFolderTests : FoundationTest
{
    const string RecordName = "VQBzAGUAcgBEAGEAdABhAA==";

    public override void Dispose()
    {
        DataPaths.ReleaseClaim();
        base.Dispose();
    }

    [Theory]
    [InlineData("3.5e38")]
    [InlineData("1e39")]
    [InlineData("1e400")]
    public void A_float_preference_beyond_the_float_range_never_stops_a_start(string stored)
    {
        var data = Path.Combine(DataDir, "data");
        Directory.CreateDirectory(data);
        var prefs = Path.Combine(data, PreferenceStore.FileName);
        File.WriteAllText(prefs, "{\"int\":{\"vq_l\":10,\"bs_ticket\":3},\"float\":{\"aceh_trlt\":" + stored + "}}");

        // Every start, not only the first: the value must not come back.
        for (var start = 0; start < 2; start++)
        {
            var (code, lines) = StartupAnswerTests.Run("--headless", "--frames", "600", "--data-dir", data);
            Assert.True(code == 0, string.Join(" | ", lines));
            Assert.DoesNotContain(lines, l => l.Contains("Unhandled", StringComparison.Ordinal));
        }
        var store = new PreferenceStore(prefs);
        Assert.Equal(3, store.GetInt("bs_ticket"));
        Assert.True(float.IsFinite(store.GetFloat("aceh_trlt")));
    }

    [Fact]
    public void A_second_game_on_the_same_folder_is_told_it_is_in_use_and_leaves_it_alone_and_a_killed_game_holds_nothing()
    {
        if (!OperatingSystem.IsLinux()) return;
        var data = Path.Combine(DataDir, "shared");
        // A game waiting in the lobby, which writes nothing new while it waits.
        using var first = StartupAnswerTests.Start("--headless", "--frames", "2000000000", "--data-dir", data);
        _ = first.StandardError.ReadToEndAsync();
        _ = first.StandardOutput.ReadToEndAsync();
        try
        {
            // The first game has claimed the folder once it has written its record.
            for (var i = 0; i < 1200 && !File.Exists(Path.Combine(data, RecordName)) && !first.HasExited; i++) Thread.Sleep(50);
            Assert.True(File.Exists(Path.Combine(data, RecordName)), "the first game did not start");
            SaveWriter.Drain();

            var names = Names(data);
            var record = File.ReadAllBytes(Path.Combine(data, RecordName));
            var (code, lines) = StartupAnswerTests.Run("--headless", "--frames", "30", "--data-dir", data);
            Assert.Equal(2, code);
            Assert.Single(lines);
            Assert.Contains("in use by another running Vexmoor", lines[0]);
            Assert.False(first.HasExited);
            // The second game made nothing and changed no save.
            Assert.Subset(names, Names(data));
            Assert.Equal(record, File.ReadAllBytes(Path.Combine(data, RecordName)));
        }
        finally
        {
            kill(first.Id, 9 /* SIGKILL */);
            first.WaitForExit(30_000);
        }
        // The kernel let go of the killed game's lock: the next game starts.
        var (after, afterLines) = StartupAnswerTests.Run("--headless", "--frames", "30", "--data-dir", data);
        Assert.True(after == 0, string.Join(" | ", afterLines));
    }

    // The names in a folder, but for the writer's temporary files.
    static HashSet<string> Names(string dir) =>
        Directory.EnumerateFileSystemEntries(dir).Select(Path.GetFileName).Where(n => !SafeFile.IsTemporaryName(n)).ToHashSet();

    [Fact]
    public void The_lock_is_held_by_a_real_second_process_and_released_when_it_dies()
    {
        if (!OperatingSystem.IsLinux()) return;
        var data = Path.Combine(DataDir, "held");
        Directory.CreateDirectory(data);
        // Another process takes the same kind of lock on the folder's lock file (flock(1)), and says so.
        var info = new System.Diagnostics.ProcessStartInfo("flock") { RedirectStandardOutput = true, UseShellExecute = false };
        foreach (var a in new[] { "-n", "--no-fork", Path.Combine(data, DataPaths.LockFileName), "-c", "echo held; exec sleep 60" }) info.ArgumentList.Add(a);
        using var holder = System.Diagnostics.Process.Start(info)!;
        Assert.Equal("held", holder.StandardOutput.ReadLine());
        Assert.False(DataPaths.Claim(data, out var problem));
        Assert.Contains("in use", problem);
        kill(holder.Id, 9);
        holder.WaitForExit(10_000);
        Assert.True(DataPaths.Claim(data, out problem), problem);
        // Held now by this process: the other one cannot have it.
        using var other = System.Diagnostics.Process.Start("flock", new[] { "-n", Path.Combine(data, DataPaths.LockFileName), "true" })!;
        other.WaitForExit(10_000);
        Assert.NotEqual(0, other.ExitCode);
    }

    [Theory]
    [InlineData("link")]
    [InlineData("pipe")]
    [InlineData("folder")]
    public void Something_else_in_place_of_the_lock_file_never_stops_a_start_nor_is_followed(string what)
    {
        if (!OperatingSystem.IsLinux()) return;
        var data = Path.Combine(DataDir, "odd-lock");
        Directory.CreateDirectory(data);
        var lockPath = Path.Combine(data, DataPaths.LockFileName);
        var outside = Path.Combine(DataDir, "outside.txt");
        File.WriteAllText(outside, "not the game's");
        switch (what)
        {
            case "link": File.CreateSymbolicLink(lockPath, outside); break;
            case "pipe": System.Diagnostics.Process.Start("mkfifo", lockPath)!.WaitForExit(); break;
            default: Directory.CreateDirectory(lockPath); break;
        }

        Assert.True(DataPaths.Claim(data, out var problem), problem);

        Assert.Equal("not the game's", File.ReadAllText(outside));
        // A link gives way to a lock of the game's own; a pipe or a folder stays, and the folder is used without a lock.
        if (what == "link") Assert.True(SafeFile.IsRegularFile(lockPath) && new FileInfo(lockPath).LinkTarget == null);
        else Assert.Contains(Logs.Warnings, w => w.Contains("used without a lock"));
    }

    [Fact]
    public void A_start_removes_the_temporary_files_interrupted_saves_left_and_nothing_else()
    {
        var data = Path.Combine(DataDir, "leftovers");
        var reports = Path.Combine(data, "error_reports");
        Directory.CreateDirectory(reports);
        var outside = Path.Combine(DataDir, "outside.txt");
        File.WriteAllText(outside, "not the game's");
        // What a kill between the write of a temporary file and its rename leaves (names as the writer makes them).
        var leftovers = new[]
        {
            Path.Combine(data, RecordName + ".0123456789ab.tmp"),
            Path.Combine(data, "prefs.json.fedcba987654.tmp"),
            Path.Combine(data, ".write-probe.00aa11bb22cc.tmp"),
            Path.Combine(reports, "report.txt.a1b2c3d4e5f6.tmp"),
        };
        foreach (var f in leftovers) File.WriteAllText(f, "half a save");
        // What stays: other files, names that only look alike, a link and a folder named like a leftover.
        var kept = new[]
        {
            Path.Combine(data, "notes.tmp"),
            Path.Combine(data, "prefs.json.0123456789AB.tmp"),
            Path.Combine(data, "prefs.json.0123456789a.tmp"),
            Path.Combine(data, "prefs.json.0123456789ab.tmp.bak"),
        };
        foreach (var f in kept) File.WriteAllText(f, "mine");
        var link = Path.Combine(data, "prefs.json.abcdefabcdef.tmp");
        File.CreateSymbolicLink(link, outside);
        var folder = Path.Combine(data, "prefs.json.123456123456.tmp");
        Directory.CreateDirectory(folder);

        var (code, lines) = StartupAnswerTests.Run("--headless", "--frames", "30", "--data-dir", data);

        Assert.True(code == 0, string.Join(" | ", lines));
        foreach (var f in leftovers) Assert.False(File.Exists(f), f);
        foreach (var f in kept) Assert.Equal("mine", File.ReadAllText(f));
        Assert.NotNull(new FileInfo(link).LinkTarget);
        Assert.True(Directory.Exists(folder));
        Assert.Equal("not the game's", File.ReadAllText(outside));
    }

    [Fact]
    public void The_analytics_log_never_follows_a_link_and_stays_below_its_bound()
    {
        var log = DataPaths.Combine(AdSdk.AnalyticsFileName);
        var outside = Path.Combine(Path.GetTempPath(), "vexmoor-tests", "outside-" + Guid.NewGuid().ToString("N") + ".txt");
        File.WriteAllText(outside, "someone else's file\n");
        File.CreateSymbolicLink(log, outside);

        AdSdk.LogEvent("first");
        SaveWriter.Drain();

        Assert.Equal("someone else's file\n", File.ReadAllText(outside));
        Assert.Null(new FileInfo(log).LinkTarget);
        Assert.Contains("first", File.ReadAllText(log));
        Assert.Contains(Logs.Warnings, w => w.Contains("was a link"));

        // Near its bound the log becomes the one older file (a link planted there is replaced, not followed).
        File.AppendAllText(log, new string('x', (int)AdSdk.AnalyticsMaxBytes - (int)new FileInfo(log).Length - 10) + "\n");
        File.CreateSymbolicLink(log + SafeFile.RotatedSuffix, outside);
        AdSdk.LogEvent("second");
        SaveWriter.Drain();

        Assert.Equal("someone else's file\n", File.ReadAllText(outside));
        Assert.Null(new FileInfo(log + SafeFile.RotatedSuffix).LinkTarget);
        Assert.Contains("first", File.ReadAllText(log + SafeFile.RotatedSuffix));
        Assert.DoesNotContain("first", File.ReadAllText(log));
        Assert.Contains("second", File.ReadAllText(log));
        Assert.InRange(new FileInfo(log).Length + new FileInfo(log + SafeFile.RotatedSuffix).Length, 0, 2 * AdSdk.AnalyticsMaxBytes);
        File.Delete(outside);
    }

    [Fact]
    public void A_pipe_in_place_of_the_analytics_log_neither_blocks_nor_is_written()
    {
        if (!OperatingSystem.IsLinux()) return;
        var log = DataPaths.Combine(AdSdk.AnalyticsFileName);
        System.Diagnostics.Process.Start("mkfifo", log)!.WaitForExit();

        AdSdk.LogEvent("into the pipe");
        Assert.True(SaveWriter.Drain(TimeSpan.FromSeconds(10)));

        Assert.False(SafeFile.IsRegularFile(log));
        // Named once; a log holds no progress, so the saves are not reported as failing.
        Assert.Single(Logs.Warnings, w => w.Contains(log, StringComparison.Ordinal));
        Assert.DoesNotContain(Path.GetFullPath(log), SaveHealth.FailingFiles);
    }

    [DllImport("libc", SetLastError = true)]
    static extern int kill(int pid, int signal);
}
