/*
 * Checks how the user record is stored, from the Base64 text on disk up to the properties of User.
 * User.Init reads the record or creates a default one, setters mark it dirty, and User.Save hands
 * a dirty record to a background writer. A test therefore has to drain that writer before it looks
 * at the disk, which ReadRecord does before decoding the file. The tests also cover failed writes,
 * unreadable files, date formats and the file store underneath.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Orvane.Core;
using Orvane.Util;
using Vexmoor.Platform;
using Xunit;

namespace Vexmoor.Tests.Foundation;

public class UserRecordTests : FoundationTest
{
    /// <summary>
    /// The Base64 form of "UserData", the name under which the record is saved; the first test
    /// below checks this pair.
    /// </summary>
    const string StoredName = "VQBzAGUAcgBEAGEAdABhAA==";
    string RecordPath => Path.Combine(DataDir, StoredName);
    // Saves reach the disk in the background: wait for them before looking at the file.
    string ReadRecord()
    {
        SaveWriter.Drain();
        return Orvane.Core.ExtensionMethod.DecodeFromBase64(File.ReadAllText(RecordPath));
    }

    /// <summary>
    /// Encoded names are file names, so a change in the encoding would make Init miss the record
    /// already on disk. Two bytes per character make "abc" 6 bytes and 8 Base64 characters. Both
    /// encoders have to agree.
    /// </summary>
    [Theory]
    [InlineData("UserData", "VQBzAGUAcgBEAGEAdABhAA==")]
    [InlineData("shop_pm", "cwBoAG8AcABfAHAAbQA=")]
    [InlineData("UserData_BossRaid", "VQBzAGUAcgBEAGEAdABhAF8AQgBvAHMAcwBSAGEAaQBkAA==")]
    [InlineData("shadow_reward", "cwBoAGEAZABvAHcAXwByAGUAdwBhAHIAZAA=")]
    [InlineData("abc", "YQBiAGMA")]
    public void Base64_of_utf16le_matches_the_stored_names(string text, string base64)
    {
        Assert.Equal(base64, Orvane.Core.ExtensionMethod.EncodeToBase64(text));
        Assert.Equal(text, Orvane.Core.ExtensionMethod.DecodeFromBase64(base64));
        Assert.Equal(base64, Orvane.Util.ExtensionMethod.EncodeToBase64(text));
    }

    [Fact]
    public void Non_ascii_text_survives_the_encoding()
    {
        // The emoji lies outside the 16-bit range and takes two UTF-16 units, which must stay
        // together through the round trip.
        const string text = "보스 🐉 Ünïcode";
        Assert.Equal(text, Orvane.Core.ExtensionMethod.DecodeFromBase64(Orvane.Core.ExtensionMethod.EncodeToBase64(text)));
    }

    [Fact]
    public void Fresh_install_writes_a_default_record_in_field_order()
    {
        // No record exists yet, so Init itself writes the default one; no Save is needed.
        User.Init();

        var json = ReadRecord();
        // The raw text is compared because a parsed object would not show a change in the order of
        // the fields.
        Assert.StartsWith("{\"score\":0,\"last_ranking\":0,\"fb_id\":\"\",\"color\":-1,\"skin\":-1,\"item\":-1,\"coin\":0,\"key\":0,\"stage\":1,"
                          + "\"adimpressionCount\":0,\"rvimpressionCount\":0,\"isimpressionCount\":0,\"nick_name\":\"\",\"country\":\"US\",\"createTime\":", json);
        Assert.EndsWith("\"is_country_unlocked\":false,\"is_reward_shown\":false,\"no_ads\":false,\"roundCoin\":0}", json);
        var node = JsonNode.Parse(json)!.AsObject();
        Assert.Equal(node.ToJsonString(), json); // no white space between the values
        Assert.Equal(26, node.Count);
        // Eleven entries cover the indices 0 to 10, and the 101 of the skin arrays cover 0 to 100.
        foreach (var banner in new[] { "banner_total_cnt", "banner_daily_cnt", "banner_daily_time" })
            Assert.Equal(11, node[banner]!.AsArray().Count);
        Assert.Equal(101, node["skin_piece_cnt"]!.AsArray().Count);
        Assert.All(node["skin_unlock"]!.AsArray(), v => Assert.False(v!.GetValue<bool>()));
        Assert.Equal(101, node["skin_find"]!.AsArray().Count);

        Assert.Equal(DeviceClock.Now.ToString("M/d/yyyy h:mm:ss tt", CultureInfo.InvariantCulture), node["createTime"]!.GetValue<string>());
        Assert.Equal(1, User.Stage);
        // Init has just written the record, so nothing is left to save.
        Assert.False(User.IsDirty);
    }

    [Fact]
    public void Saving_the_record_and_the_preferences_again_allocates_nothing_on_the_frame()
    {
        User.Init();
        void SaveBoth(int n)
        {
            User.Coin = 1000 + n;
            User.Save();
            Prefs.SetInt("golden_key", n);
            Prefs.Store.Flush();
        }
        // A save of each size has been made once: buffers, jobs and names exist.
        for (var i = 0; i < 3; i++) { SaveBoth(i); SaveWriter.Drain(); }
        // Counting on from 3 gives a new coin value at each call, so Save has something to write
        // and is not skipped as unchanged.
        var n = 3;
        Assert.Equal(0, SteadyBytes(() => SaveBoth(n++)));
        SaveWriter.Drain();
        // The number of measured calls is left open: the prefix matches any last value from 1000
        // to 1009.
        Assert.Contains("\"coin\":100", ReadRecord());
        Assert.Empty(Logs.Errors);
    }

    [Fact]
    public void A_saved_record_is_the_encoded_json_of_the_record_byte_for_byte()
    {
        User.Init();
        User.Coin = 1234;
        User.Stage = 17;
        User.Save();
        SaveWriter.Drain();
        var stored = File.ReadAllText(RecordPath);
        // The record stamps its write time on save: the file holds the JSON of the record as it is now.
        var data = User.UserData.LoadFromLocal();
        // The encoded texts are compared, not parsed values, so a difference in spacing, field
        // order or number format fails too.
        Assert.Equal(Orvane.Core.ExtensionMethod.EncodeToBase64(data.ToJson()), stored);
        Assert.Contains("\"coin\":1234", ReadRecord());
        Assert.Contains("\"stage\":17", ReadRecord());
    }

    [Fact]
    public void Reading_matches_keys_by_name_and_defaults_what_is_missing()
    {
        // The keys are out of the usual order, one is unknown, and most fields are missing, the
        // banner arrays among them.
        var json = "{\"no_ads\":true,\"stage\":7,\"unknown_key\":[1,2],\"coin\":42,\"skin\":3}";
        FileSaveUtil.Save("UserData", json, true, true);

        User.Init();

        Assert.Equal(7, User.Stage);
        Assert.Equal(42, User.Coin);
        Assert.Equal(3, User.Skin);
        Assert.Equal(-1, User.Item);
        Assert.True(User.NoAds);
        Assert.Equal("US", User.Country);
        // Index 10 is the last of the eleven default entries: the arrays missing from the file
        // must exist at full length, or this read and the increase below would fail.
        Assert.Equal(0, User.GetBannerCount(10));
        User.IncreaseBannerCount(10);
        Assert.Equal(1, User.GetBannerCount(10));
        Assert.Equal(1, User.GetDailyBannerCount(10));
        // Missing and unknown keys do not make a record corrupt, so no copy is set aside.
        Assert.False(File.Exists(RecordPath + FileSaveUtil.CorruptSuffix));
    }

    [Fact]
    public void Save_writes_only_after_a_change()
    {
        User.Init();
        // Init's own write of the default record has to be finished before the hook is set, or it
        // could be counted as well.
        SaveWriter.Drain();
        var writes = 0;
        SafeFile.BeforeReplace = _ => writes++;

        User.Save();
        Assert.Equal(0, writes);

        User.Stage = 2;
        User.Save();
        // The first Save cleared the dirty mark, so this one has nothing to write.
        User.Save();
        SaveWriter.Drain();
        Assert.Equal(1, writes);
        Assert.Contains("\"stage\":2,", ReadRecord());

        User.NoAds = false; // unchanged: not dirty
        User.Save();
        SaveWriter.Drain();
        Assert.Equal(1, writes);
    }

    [Fact]
    public void Coin_never_goes_negative_and_always_announces()
    {
        User.Init();
        var announced = new List<int>();
        User.OnChangedCoinEvent.AddListener(announced.Add);

        // -5 is raised to 0, which equals the old value, yet the record still becomes dirty and
        // listeners hear the 0.
        User.Coin = -5;
        Assert.Equal(0, User.Coin);
        Assert.True(User.IsDirty);
        // Saving clears the dirty mark, so the next check shows that assigning the same value sets
        // it again.
        User.Save();

        User.Coin = 0; // same value: still announced and dirty
        Assert.True(User.IsDirty);
        User.Coin = 120;
        Assert.Equal(new[] { 0, 0, 120 }, announced);

        User.Key = -3;
        User.RoundCoin = -1;
        Assert.Equal(0, User.Key);
        Assert.Equal(0, User.RoundCoin);
    }

    [Fact]
    public void No_ads_change_calls_the_refresh_hook_once()
    {
        User.Init();
        var calls = 0;
        User.RefreshNoAds = () => calls++;
        User.NoAds = true;
        // The value is already true, so the hook must not run a second time.
        User.NoAds = true;
        Assert.Equal(1, calls);
    }

    [Fact]
    public void Skin_arrays_grow_on_write_and_read_zero_beyond_their_end()
    {
        User.Init();
        // The default arrays end at index 100; reading beyond gives 0 or false and does not throw.
        Assert.Equal(0, User.GetSkinCnt(150));
        Assert.False(User.IsSkinUnlocked(150));

        // Writing to an index makes the array just long enough to hold it: index 150 gives 151
        // entries, and 120 gives 121.
        User.IncreaseSkinCnt(150, 2);
        User.SetSkinUnlocked(120);
        Assert.Equal(2, User.GetSkinCnt(150));
        Assert.True(User.IsSkinUnlocked(120));
        User.Save();

        var node = JsonNode.Parse(ReadRecord())!;
        Assert.Equal(151, node["skin_piece_cnt"]!.AsArray().Count);
        Assert.Equal(121, node["skin_unlock"]!.AsArray().Count);
    }

    [Fact]
    public void A_crash_in_the_middle_of_a_save_keeps_the_previous_record_and_the_change()
    {
        User.Init();
        User.Coin = 100;
        User.Save();
        SaveWriter.Drain();

        // The hook throws right before the new file would take the old one's place, so the old
        // record must survive untouched.
        SafeFile.BeforeReplace = _ => throw new IOException("power cut");
        User.Coin = 250;
        // Save does not throw here. The failure happens in the background and surfaces when
        // ReadRecord drains the writer, so that read has to come before the checks of the dirty
        // mark and the log.
        User.Save();

        // The old record is whole, and once the failure is back on the main thread the change
        // waits to be written again.
        Assert.Contains("\"coin\":100,", ReadRecord());
        Assert.True(User.IsDirty);
        Assert.Empty(Directory.GetFiles(DataDir, "*.tmp"));
        Assert.Contains(Logs.Errors, e => e.StartsWith("[SaveWriter] cannot save") && e.Contains(StoredName) && e.Contains("power cut"));

        SafeFile.BeforeReplace = null;
        // No value is assigned again: the dirty mark restored by the failure is enough to make
        // this Save write the 250.
        User.Save();
        Assert.False(User.IsDirty);
        Assert.Contains("\"coin\":250,", ReadRecord());

        // A new process reads the last good record.
        User.ResetForTests();
        User.Init();
        Assert.Equal(250, User.Coin);
    }

    /// <summary>
    /// Three ways to be unreadable: text that is no Base64, valid Base64 without a record in it,
    /// and a file that exists but is empty.
    /// </summary>
    [Theory]
    [InlineData("this is not base64!")]
    [InlineData("bm90IGpzb24=")] // Base64, but not of a user record
    [InlineData("")]
    public void An_unreadable_record_is_kept_aside_before_a_fresh_one_replaces_it(string content)
    {
        File.WriteAllText(RecordPath, content);

        User.Init();

        Assert.StartsWith("{\"score\":0,", ReadRecord());
        // The copy keeps the unreadable text exactly as it was, while the record's own path
        // already holds the fresh default.
        Assert.Equal(content, File.ReadAllText(RecordPath + FileSaveUtil.CorruptSuffix));
        Assert.Equal(1, User.Stage);
    }

    [Fact]
    public void File_store_handles_empty_data_and_missing_files()
    {
        // Empty content is accepted with a warning and still creates a file, unlike an empty name,
        // which is refused with an error further down.
        Assert.True(FileSaveUtil.Save("note", "", true, true));
        Assert.Contains("[Orvane.Core.FileSaveUtil.Save] 저장할 정보가 비어있습니다.", Logs.Warnings);
        Assert.True(FileSaveUtil.Flush());
        Assert.Equal("", File.ReadAllText(FileSaveUtil.PathOf("note", true)));
        Assert.Equal("", FileSaveUtil.Load("note", true, true));

        Logs.Clear();
        // A file that was never saved reads as empty text, as an empty file does, and logs
        // nothing.
        Assert.Equal("", FileSaveUtil.Load("never_saved", true, true));
        Assert.Empty(Logs.Entries);

        Assert.False(FileSaveUtil.Save("", "x", false, false));
        Assert.Contains("[Orvane.Core.FileSaveUtil.Save] 파일명이 비어있습니다.", Logs.Errors);
        Assert.Equal("", FileSaveUtil.Load(null, false, false));
        Assert.Contains("[Orvane.Core.FileSaveUtil.Load] 파일명이 비어있습니다.", Logs.Errors);

        // The third argument encodes the file name and the fourth the content. "enc" therefore
        // keeps its plain name while its content becomes "YQBiAGMA".
        Assert.True(FileSaveUtil.Save("plain.txt", "abc", false, false));
        Assert.True(FileSaveUtil.Save("enc", "abc", false, true));
        // The files are read directly below, so the pending writes must reach the disk first.
        FileSaveUtil.Flush();
        Assert.Equal("abc", File.ReadAllText(Path.Combine(DataDir, "plain.txt")));
        Assert.Equal("YQBiAGMA", File.ReadAllText(Path.Combine(DataDir, "enc")));
        Assert.Equal("abc", FileSaveUtil.Load("enc", false, true));
    }

    [Theory]
    [InlineData("en-US")]
    [InlineData("de-DE")]  // day first: the month must not turn into the day
    [InlineData("ar-SA")]  // another calendar and digits
    [InlineData("ko-KR")]
    public void Record_dates_are_the_us_general_form_on_every_device_language(string culture)
    {
        // The clock takes UTC, while the record holds local time. Converting from 21:05:02 local
        // makes the expected text the same in any time zone.
        DeviceClock.Source = new ManualClock(new DateTime(2024, 3, 7, 21, 5, 2, DateTimeKind.Local).ToUniversalTime());
        WithCulture(culture, () =>
        {
            User.Init();
            User.Stage = 3;
            User.Save();
        });
        var node = JsonNode.Parse(ReadRecord())!;
        Assert.Equal("3/7/2024 9:05:02 PM", node["createTime"]!.GetValue<string>());
        Assert.Equal("3/7/2024 9:05:02 PM", node["updateTime"]!.GetValue<string>());
        WithCulture(culture, () =>
        {
            // The text is parsed under the same culture: "3/7" has to stay 7 March even where the
            // day usually comes first.
            Assert.True(DateTimeText.TryParse(node["updateTime"]!.GetValue<string>(), out var t));
            Assert.Equal(new DateTime(2024, 3, 7, 21, 5, 2), t);
        });
    }

    [Fact]
    public void A_record_with_round_trip_dates_keeps_its_creation_time_and_reads_it()
    {
        const string created = "2025-11-02T08:30:00.0000000+00:00";
        FileSaveUtil.Save("UserData", "{\"stage\":4,\"createTime\":\"" + created + "\",\"updateTime\":\"2025-11-03T10:00:00.0000000+00:00\"}", true, true);
        User.Init();
        User.Stage = 5;
        User.Save();
        var node = JsonNode.Parse(ReadRecord())!;
        // The creation time keeps its round-trip text through load and save and is not rewritten
        // in the US form, while the update time is stamped anew in that form.
        Assert.Equal(created, node["createTime"]!.GetValue<string>());
        Assert.True(DateTimeText.TryParse(created, out var t));
        // Both sides are compared in UTC, so the time zone of the machine does not matter.
        Assert.Equal(new DateTime(2025, 11, 2, 8, 30, 0, DateTimeKind.Utc), t.ToUniversalTime());
        Assert.Equal(DeviceClock.Now.ToString("M/d/yyyy h:mm:ss tt", CultureInfo.InvariantCulture), node["updateTime"]!.GetValue<string>());
    }
}
