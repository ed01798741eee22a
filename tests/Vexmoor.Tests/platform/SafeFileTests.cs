/*
 * Checks SafeFile against real files in the test's DataDir: which paths it reports as unreadable
 * or missing, which writes it refuses, and how it names damaged files it sets aside. Each test
 * plants the awkward object first (a pipe, a link, a folder, an oversized file), calls SafeFile,
 * and then mostly looks at the disk through System.IO, so a refusal is proved by an untouched
 * target and not just by a return value.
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
        var fifo = Path.Combine(DataDir, "pipe");
        Process.Start("mkfifo", fifo)!.WaitForExit();
        var zero = Path.Combine(DataDir, "zero");
        File.CreateSymbolicLink(zero, "/dev/zero");
        // A plain read of either path would not end: opening a pipe without a writer blocks, and
        // /dev/zero has no end of file. A regression here may show as a hang.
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

    [Fact]
    public void A_second_corruption_keeps_the_first_copy()
    {
        var path = Path.Combine(DataDir, "save");
        File.WriteAllText(path, "first damage");
        Assert.Equal(path + ".corrupt", SafeFile.KeepAside(path));
        File.WriteAllText(path, "second damage");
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
        // A write that opened save.tmp through this link would overwrite the victim file.
        File.CreateSymbolicLink(path + ".tmp", victim);
        Assert.True(SafeFile.WriteAllText(path, "saved"));
        Assert.Equal("saved", File.ReadAllText(path));
        Assert.Equal("keep me", File.ReadAllText(victim));
        // The pattern needs two dots, so the planted save.tmp does not match it, but a leftover
        // such as save.x.tmp would.
        Assert.Empty(Directory.GetFiles(DataDir, "save.*.tmp"));
    }
}
