/*
 * Checks the preference store by writing through one store and reading the result back, through a
 * second PreferenceStore on the same path or as plain text. Sets change values in memory, Flush or
 * Engine.Quit gets them to the file, and SaveWriter.Drain comes first where a test needs the
 * writing finished. Bad content falls into two kinds: a file that is not JSON is put aside as
 * damaged, while a single number out of range is dropped and the rest kept.
 */
using Vexmoor.Common;
using Vexmoor.Platform;
using Xunit;

namespace Vexmoor.Tests.Platform;

public class PreferenceStoreTests : EngineTest
{
    [Fact]
    public void Values_round_trip_with_their_type_and_defaults()
    {
        var s = Prefs.Store;
        s.SetInt("i", 7);
        s.SetFloat("f", 1.25f);
        s.SetString("s", "안녕 你好");
        Assert.True(s.Flush());
        // A fresh store has only the file to go by, so these values cannot come from the first
        // store's memory.
        var r = new PreferenceStore(s.FilePath);
        Assert.Equal(7, r.GetInt("i"));
        Assert.Equal(1.25f, r.GetFloat("f"));
        Assert.Equal("안녕 你好", r.GetString("s"));
        Assert.Equal(3, r.GetInt("f", 3)); // another type reads as the default
        Assert.True(r.HasKey("s"));
        r.DeleteKey("s");
        Assert.False(r.HasKey("s"));
    }

    [Fact]
    public void The_file_is_indented_json_of_the_three_sections_in_the_order_the_values_came()
    {
        var s = Prefs.Store;
        s.SetInt("b", 2);
        s.SetString("t", "한국어 \"q\"");
        s.SetInt("a", -1);
        s.SetFloat("f", 0.5f);
        Assert.True(s.Flush());
        // The text is read straight from the disk below, so no write may still be waiting.
        SaveWriter.Drain();
        // The serializer builds the expected text, so escapes and indentation follow its rules.
        // Key b stands before a because it was set first; sorting the keys would fail here.
        var expected = new System.Text.Json.Nodes.JsonObject
        {
            ["int"] = new System.Text.Json.Nodes.JsonObject { ["b"] = 2, ["a"] = -1 },
            ["float"] = new System.Text.Json.Nodes.JsonObject { ["f"] = 0.5f },
            ["string"] = new System.Text.Json.Nodes.JsonObject { ["t"] = "한국어 \"q\"" },
        }.ToJsonString(new System.Text.Json.JsonSerializerOptions { WriteIndented = true });
        Assert.Equal(expected, File.ReadAllText(s.FilePath));
    }

    [Fact]
    public void A_value_written_every_frame_costs_only_a_few_writes_a_second()
    {
        for (var i = 0; i < 120; i++)
        {
            Prefs.SetInt("counter", i);
            Frames(1);
        }
        // At most 10 writes for 120 sets, and at least 1, so values also reach the disk during
        // play and not only at the quit.
        Assert.InRange(Prefs.Store.WriteCount, 1, 10);
        Engine.Quit();
        // The last value may not have been written when the loop ends; the quit has to save it.
        Assert.Equal(119, new PreferenceStore(Prefs.Store.FilePath).GetInt("counter"));
    }

    [Fact]
    public void An_unreadable_file_is_kept_aside()
    {
        var path = Path.Combine(DataDir, "broken.json");
        File.WriteAllText(path, "{ not json");
        var s = new PreferenceStore(path);
        Assert.Equal(0, s.GetInt("x"));
        Assert.True(File.Exists(path + ".corrupt"));
        Assert.Contains(Logs.Errors, e => e.Contains("PreferenceStore"));
    }

    [Theory]
    // numbers no float holds (the first two round to infinity as floats, the third even as a double)
    [InlineData("float", "aceh_trlt", "3.5e38")]
    [InlineData("float", "aceh_trlt", "1e39")]
    [InlineData("float", "aceh_trlt", "1e400")]
    [InlineData("float", "somewhere_else", "-1e39")]
    // numbers outside what the game can use of the key
    [InlineData("float", "aceh_trlt", "1e12")]
    [InlineData("int", "vq_l", "99")]
    [InlineData("int", "UpgradeStartLevel", "0")]
    [InlineData("int", "golden_key", "-7")]
    [InlineData("int", "ud_ht", "2")]
    [InlineData("int", "bs_ticket", "4294967296")]
    // a value of the other kind for a key the game knows
    [InlineData("float", "bs_ticket", "1.5")]
    public void A_number_the_game_cannot_use_takes_its_default_with_a_warning_naming_the_key(string section, string key, string stored)
    {
        var path = Path.Combine(DataDir, "checked.json");
        // A good value always stands beside the bad one, to show that only the bad key is dropped.
        var ints = "\"UpgradeOfflineReward\":3" + (section == "int" ? $",\"{key}\":{stored}" : "");
        var floats = section == "float" ? $"\"{key}\":{stored}" : "";
        // Doubled braces print as one. For vq_l and 99 the file reads
        // {"int":{"UpgradeOfflineReward":3,"vq_l":99},"float":{}}.
        File.WriteAllText(path, $"{{\"int\":{{{ints}}},\"float\":{{{floats}}}}}");

        var store = new PreferenceStore(path, PreferenceRanges.All);

        // The key is missing altogether, so a reader gets its own default and not a number forced
        // into range.
        Assert.False(store.HasKey(key));
        Assert.Equal(3, store.GetInt("UpgradeOfflineReward"));
        // The warning has to carry the number as it was written: 1e400, for one, could not be
        // printed back from a double.
        Assert.Contains(Logs.Warnings, w => w.Contains(key) && w.Contains(stored));
        // Not damage: the file is not kept aside, and every write and the quit go on.
        Assert.False(File.Exists(path + ".corrupt"));
        store.SetInt("UpgradeOfflineReward", 4);
        Assert.True(store.Flush());
        SaveWriter.Drain();
        Assert.Equal(4, new PreferenceStore(path, PreferenceRanges.All).GetInt("UpgradeOfflineReward"));
    }

    [Fact]
    public void A_float_that_is_not_finite_is_never_stored()
    {
        var s = Prefs.Store;
        s.SetFloat("aceh_trlt", 30f);
        foreach (var bad in new[] { float.NaN, float.PositiveInfinity, float.NegativeInfinity }) s.SetFloat("aceh_trlt", bad);
        // A refused set leaves the earlier 30 in place; it neither removes the key nor resets it.
        Assert.Equal(30f, s.GetFloat("aceh_trlt"));
        Assert.Equal(3, Logs.Warnings.Count(w => w.Contains("aceh_trlt")));
        Assert.True(s.Flush());
        SaveWriter.Drain();
        Assert.Equal(30f, new PreferenceStore(s.FilePath).GetFloat("aceh_trlt"));
    }
}
