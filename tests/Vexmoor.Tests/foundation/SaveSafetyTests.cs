/*
 * Each test loads a save through User.Init or a new PreferenceStore, except the coin cap test,
 * which works on a plain start, and then checks the values in memory, the files left on disk, or
 * both. Files are planted before the load, because loading is the moment at which damage is
 * noticed, copied aside and repaired. SafeFile.Fault is a static hook that lets a test make chosen
 * reads or writes fail, and Dispose clears it. SaveWriter.Drain comes between a save and a look at
 * the file, so that pending writes have landed.
 */
using System.Diagnostics;
using Orvane.Core;
using Vexmoor.Platform;
using Xunit;

namespace Vexmoor.Tests.Foundation;

/// <summary>No fault of the disk or of the files costs the player the progress that can still be read.</summary>
public class SaveSafetyTests : FoundationTest
{
    /// <summary>
    /// Must match the file name User loads from. Under another name User.Init would find no record,
    /// and the planted damage would go unseen.
    /// </summary>
    const string StoredName = "VQBzAGUAcgBEAGEAdABhAA==";
    string RecordPath => Path.Combine(DataDir, StoredName);

    /// <summary>
    /// Goes through the real serializer, so the text replacements in the tests depend on its
    /// compact spelling, such as "skin":4 without a space. Skin is 4 because a lost skin reads as
    /// -1, which makes survival visible.
    /// </summary>
    static string Record(int stage, int coin, bool noAds = false) =>
        new User.UserData { stage = stage, coin = coin, no_ads = noAds, skin = 4 }.ToJson();

    static string Encoded(string json) => Orvane.Core.ExtensionMethod.EncodeToBase64(json);

    /// <summary>
    /// Drains first: without that, the read could meet the file as it was before the last save.
    /// </summary>
    string ReadRecord()
    {
        SaveWriter.Drain();
        return Orvane.Core.ExtensionMethod.DecodeFromBase64(File.ReadAllText(RecordPath));
    }

    public override void Dispose()
    {
        // The hook is static and would outlive this test, so it goes before the base cleanup and
        // before the next test touches a file.
        SafeFile.Fault = null;
        base.Dispose();
    }

    public static TheoryData<string, string> DamagedRecords()
    {
        var whole = Record(stage: 9, coin: 500, noAds: true);
        // The quoted name takes 11 characters, so cutting 16 from its start ends the text 5
        // characters past it. Stage, coin and skin stand earlier and stay whole.
        var cut = whole.Substring(0, whole.IndexOf("\"nick_name\"", StringComparison.Ordinal) + 16);
        // The replacements do nothing if the serializer's spelling changes; the test then fails
        // for want of a .corrupt copy. The Base64 cut keeps two thirds plus one character: 1200
        // becomes 801, which is no multiple of four and so not complete Base64.
        return new TheoryData<string, string>
        {
            // one field of the wrong type: a text where a number belongs
            { "wrong type", Encoded(whole.Replace("\"skin\":4", "\"skin\":\"four\"")) },
            // a wrong entry inside an array keeps the array's other entries
            { "array entry", Encoded(whole.Replace("\"skin_unlock\":[false,", "\"skin_unlock\":[\"x\",")) },
            // the text cut off after its stage and coin
            { "cut text", Encoded(cut) },
            // the file cut off in the middle of its Base64
            { "cut file", Encoded(whole).Substring(0, Encoded(whole).Length * 2 / 3 + 1) },
        };
    }

    [Theory]
    [MemberData(nameof(DamagedRecords))]
    public void A_damaged_record_keeps_every_field_that_can_still_be_read(string damage, string stored)
    {
        File.WriteAllText(RecordPath, stored);

        User.Init();

        Assert.Equal(9, User.Stage);
        Assert.Equal(500, User.Coin);
        if (damage != "wrong type") Assert.Equal(4, User.Skin);
        else Assert.Equal(-1, User.Skin); // only the damaged field takes its default
        // The two cuts are left out because everything behind the cut is lost, and the flag may be
        // there.
        if (damage != "cut text" && damage != "cut file") Assert.True(User.NoAds);
        // The damaged file is kept as it was, and the salvaged record replaces it.
        Assert.Equal(stored, File.ReadAllText(RecordPath + FileSaveUtil.CorruptSuffix));
        // No test code calls Save here, so the readable record shows that Init itself wrote the
        // salvaged values. The comma keeps 9 from matching 90.
        Assert.Contains("\"stage\":9,", ReadRecord());
    }

    [Theory]
    [InlineData(int.MaxValue, int.MaxValue, User.MAX_STAGE, User.MAX_COIN)]
    [InlineData(0, -5, 1, 0)]
    [InlineData(-1, 7, 1, 7)]
    [InlineData(int.MinValue, int.MinValue, 1, 0)]
    public void Values_out_of_range_are_brought_into_range_on_load(int stage, int coin, int expectedStage, int expectedCoin)
    {
        // The key is made negative in the text, so one load covers three limits: stage at least 1,
        // coin and key at least 0.
        File.WriteAllText(RecordPath, Encoded(Record(stage, coin).Replace("\"key\":0", "\"key\":-3")));

        User.Init();

        Assert.Equal(expectedStage, User.Stage);
        Assert.Equal(expectedCoin, User.Coin);
        Assert.Equal(0, User.Key);
        // Clamping is not damage: nothing is kept aside.
        Assert.False(File.Exists(RecordPath + FileSaveUtil.CorruptSuffix));
        // Stages added to the highest one never wrap.
        User.Stage += 1;
        // In the first case Stage already stands at MAX_STAGE, so the addition must not leave the
        // range; the other cases go from 1 to 2.
        Assert.InRange(User.Stage, 1, User.MAX_STAGE);
    }

    [Fact]
    public void Coin_additions_stop_at_the_cap_instead_of_overflowing()
    {
        User.Init();
        User.Coin = User.MAX_COIN - 10;
        User.AddCoin(100);
        Assert.Equal(User.MAX_COIN, User.Coin);
        // The balance is at the cap, so this sum does not fit in an int; it must be worked out
        // wider or limited before adding.
        User.AddCoin(int.MaxValue);
        Assert.Equal(User.MAX_COIN, User.Coin);
        User.Coin = int.MaxValue;
        Assert.Equal(User.MAX_COIN, User.Coin);
        // The cast comes before the multiplication, which gives -6442450941, below the int range.
        // The balance must stop at 0 and not go negative.
        User.AddCoin(-(long)int.MaxValue * 3);
        Assert.Equal(0, User.Coin);
    }

    public static TheoryData<string> ReadFaults() => new() { "io", "permission" };

    [Theory]
    [MemberData(nameof(ReadFaults))]
    public void A_record_that_cannot_be_read_is_never_written_over(string fault)
    {
        // The fault below hits only reads of this record. Writes stay possible, so an unchanged
        // file at the end shows that the game held back its saves, not that the hook stopped them.
        var stored = Encoded(Record(stage: 42, coin: 9000));
        File.WriteAllText(RecordPath, stored);
        // Running as root, permissions cannot fail for real: the operating system's answer is made up.
        SafeFile.Fault = (path, write) => !write && path.EndsWith(StoredName, StringComparison.Ordinal)
            ? fault == "io" ? new IOException("Input/output error") : new UnauthorizedAccessException("Access denied")
            : null;

        User.Init();

        // A fresh record in memory, playable; the file is left as it was through every save.
        Assert.Equal(1, User.Stage);
        User.AddCoin(50);
        User.Stage = 2;
        User.Save();
        SaveWriter.Drain();
        Assert.Equal(stored, File.ReadAllText(RecordPath));
        Assert.False(File.Exists(RecordPath + FileSaveUtil.CorruptSuffix));
        // The list holds full paths, so the path is made absolute before the comparison.
        Assert.Contains(Path.GetFullPath(RecordPath), SaveHealth.UnreadableFiles);
        Assert.Contains(Logs.Errors, e => e.Contains(RecordPath) && e.Contains("cannot be read"));
    }

    [Fact]
    public void A_special_file_in_place_of_the_record_is_left_alone()
    {
        if (!OperatingSystem.IsLinux()) return;
        Process.Start("mkfifo", RecordPath)!.WaitForExit();

        User.Init(); // would block for ever if it opened the pipe

        Assert.Equal(1, User.Stage);
        User.Stage = 3;
        User.Save();
        SaveWriter.Drain();
        // A pipe has length 0, while a saved record would have put a file with text there. Reading
        // the content instead would block, as nothing writes to the pipe.
        Assert.Equal(0, new FileInfo(RecordPath).Length);
        Assert.False(File.Exists(RecordPath + FileSaveUtil.CorruptSuffix));
    }

    [Fact]
    public void A_second_corruption_keeps_both_copies()
    {
        File.WriteAllText(RecordPath, "first damage");
        User.Init();
        // Forgets the loaded record so that the second Init reads the disk again. The drain after
        // it matters too: a late write of the first repair could replace the second damage.
        User.ResetForTests();
        SaveWriter.Drain();
        File.WriteAllText(RecordPath, "second damage");
        User.Init();
        SaveWriter.Drain();

        Assert.Equal("first damage", File.ReadAllText(RecordPath + ".corrupt"));
        Assert.Equal("second damage", File.ReadAllText(RecordPath + ".corrupt.1"));
        Assert.StartsWith("{\"score\":0,", ReadRecord());
    }

    [Fact]
    public void A_damaged_record_that_cannot_be_copied_aside_is_not_replaced()
    {
        File.WriteAllText(RecordPath, "damage");
        // Only writes to the .corrupt copy fail. The record itself could be written, so its
        // survival is the game's choice: without a copy aside, the damaged text is the last one
        // left.
        SafeFile.Fault = (path, write) => write && path.EndsWith(".corrupt", StringComparison.Ordinal) ? new IOException("No space left on device") : null;

        User.Init();
        User.Stage = 5;
        User.Save();
        SaveWriter.Drain();

        Assert.Equal("damage", File.ReadAllText(RecordPath));
        Assert.Equal(5, User.Stage);
    }

    [Fact]
    public void A_cut_off_preference_file_keeps_the_values_before_the_cut()
    {
        var path = Prefs.Store.FilePath;
        // Ends inside the name of a fourth entry, so the three complete entries before it are what
        // can be salvaged.
        File.WriteAllText(path, "{\n  \"int\": {\n    \"bs_ticket\": 4,\n    \"golden_key\": 2,\n    \"UpgradeStartLevel\": 7,\n    \"ud_");

        var store = new PreferenceStore(path);

        Assert.Equal(4, store.GetInt("bs_ticket"));
        Assert.Equal(7, store.GetInt("UpgradeStartLevel"));
        Assert.True(File.Exists(path + ".corrupt"));
        // The salvaged values replace the damaged file.
        Assert.True(store.Flush());
        SaveWriter.Drain();
        Assert.Equal(2, new PreferenceStore(path).GetInt("golden_key"));
    }

    [Fact]
    public void A_preference_file_that_cannot_be_read_is_never_written_over()
    {
        var path = Path.Combine(DataDir, "other_prefs.json");
        File.WriteAllText(path, "{\"int\":{\"bs_ticket\":4}}");
        SafeFile.Fault = (p, write) => !write && p == path ? new IOException("Input/output error") : null;

        var store = new PreferenceStore(path);
        store.SetInt("bs_ticket", 9);
        // Flush reports the refusal by returning false, while the new value 9 stays usable in
        // memory and the file keeps its 4.
        Assert.False(store.Flush());
        SaveWriter.Drain();

        Assert.Equal(9, store.GetInt("bs_ticket"));
        Assert.Equal("{\"int\":{\"bs_ticket\":4}}", File.ReadAllText(path));
        Assert.False(File.Exists(path + ".corrupt"));
    }
}
