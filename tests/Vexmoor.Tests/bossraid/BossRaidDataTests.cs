/*
 * Checks how raid progress is saved, read back and turned into open bosses, on a four-row boss
 * table that the constructor builds before each test. Tests change progress through
 * BossRaidManager.Shared, then look at the JSON on disk through SavedJson, which flushes queued
 * saves first. Restart drops the state in memory and keeps the files, so what is read after it
 * comes from disk. AbBoss picks the rule set, base for "0" and alternative for other values, and
 * can be called mid-test to read a record under different rules from those it was saved with.
 */
using Orvane.Core;
using Orvane.Statics;
using Vexmoor.Common;
using Vexmoor.Lobby.UI.BossRaid;
using Vexmoor.Platform;
using Vexmoor.Tests.Foundation;
using Xunit;

namespace Vexmoor.Tests.BossRaid;

/// <summary>The raid's saved progress, its health conversion between the rule sets and its open-boss rules, on a small boss table.</summary>
public class BossRaidDataTests : FoundationTest
{
    /// <summary>
    /// First element of the table array, giving the types of the columns that Row fills; keep the
    /// two in step.
    /// </summary>
    const string Header = "{\"id\":\"int\",\"stageNum\":\"int\",\"appear_stage\":\"int\",\"name\":\"string\",\"title\":\"string\",\"hp\":\"int\",\"hp_renewal\":\"int\",\"requirePlayerLevel\":\"int\",\"interRewardGem\":\"int\",\"clearRewardGem\":\"int\"}";

    public BossRaidDataTests()
    {
        // Three raid bosses, then the row that ends the map and a normal-stage-only boss.
        Table("Boss", "[" + Header + "," + string.Join(",",
            Row(1, 1, 1, "Orc", 2000, 1000, 1),
            Row(2, 2, 6, "Bulldog", 3000, 1500, 4),
            Row(3, 3, 11, "Crab", 4000, 2000, 7),
            Row(4, -1, -1, "End", 1, 1, 0)) + "]");
        // Base rules unless a test calls AbBoss again, so full health starts as the hp column
        // (2000 for Orc), not hp_renewal (1000).
        AbBoss("0");
        User.Init();
    }

    /// <summary>
    /// The title key follows from the name, so "Orc" gives BSSTAGE_TITLE_ORC; the rewards stay at
    /// 100 and 1000.
    /// </summary>
    static string Row(int id, int stageNum, int appear, string name, int hp, int renewal, int level) =>
        $"{{\"id\":{id},\"stageNum\":{stageNum},\"appear_stage\":{appear},\"name\":\"{name}\",\"title\":\"BSSTAGE_TITLE_{name.ToUpperInvariant()}\",\"hp\":{hp},\"hp_renewal\":{renewal},\"requirePlayerLevel\":{level},\"interRewardGem\":100,\"clearRewardGem\":1000}}";

    static void AbBoss(string value) => Table("RemoteConfig", "[{\"key\":\"string\",\"value\":\"string\"},{\"key\":\"AB_BOSS\",\"value\":\"" + value + "\"}]");

    static string RaidPath => FileSaveUtil.PathOf(BossRaidManager.FILE_NAME, true);
    static string SavedJson => OnDisk(RaidPath).DecodeFromBase64();

    /// <summary>A saved file's text once the writer has put down every queued save.</summary>
    static string OnDisk(string path)
    {
        FileSaveUtil.Flush();
        return File.ReadAllText(path);
    }
    static Boss Boss(int id) => DataBase.Get<Boss>(id);

    /// <summary>A new process: the raid's instance and hand-over values are gone, the files stay.</summary>
    static void Restart()
    {
        // Queued saves must reach the disk before the reset, because the asserts after a restart
        // depend on what the files hold.
        FileSaveUtil.Flush();
        Engine.Reset();
        User.ResetForTests();
        User.Init();
    }

    [Fact]
    public void The_first_access_writes_an_empty_record_under_the_encoded_name_and_reading_writes_nothing()
    {
        Assert.False(File.Exists(RaidPath));
        // Taking the instance is what creates the file; the assert above shows there was none.
        var raid = BossRaidManager.Shared;
        FileSaveUtil.Flush();
        Assert.Equal("VQBzAGUAcgBEAGEAdABhAF8AQgBvAHMAcwBSAGEAaQBkAA==", Path.GetFileName(RaidPath));
        Assert.Equal("ewAiAGIAbwBzAHMARgBpAGcAaAB0AEQAYQB0AGEAcwAiADoAWwBdAH0A", OnDisk(RaidPath));
        // Taken after OnDisk has flushed the first write. The flush before the last assert brings
        // out any write the reads may have queued, which would move this time.
        var written = File.GetLastWriteTimeUtc(RaidPath);
        foreach (var id in new[] { 1, 2, 3 })
        {
            // A boss without an entry reads as full health from the table and no kills, and the
            // lookup adds no entry for it.
            var info = BossRaidMenuView.GetBossFightInfo(Boss(id));
            Assert.Equal((id, Boss(id).hp, 0), (info.id, info.remainHP, info.killCount));
        }
        Assert.False(raid.TryGetBossFightInfo(1, out _));
        Assert.Equal("{\"bossFightDatas\":[]}", SavedJson);
        FileSaveUtil.Flush();
        Assert.Equal(written, File.GetLastWriteTimeUtc(RaidPath));
    }

    [Fact]
    public void A_defeat_keeps_the_health_left_and_a_kill_counts_and_restores_full_health()
    {
        var raid = BossRaidManager.Shared;
        raid.SaveBossRaidResult(2, 1);
        Assert.Equal("{\"bossFightDatas\":[{\"id\":2,\"remainHP\":1,\"killCount\":0}]}", SavedJson);
        // The first kill lifts boss 2 from 1 back to 3000 with one kill, the second makes it two.
        // Boss 1 is saved in between and lands behind it, so entries keep the order of their first
        // save.
        raid.SaveBossRaidCleared(2);
        raid.SaveBossRaidResult(1, 700);
        raid.SaveBossRaidCleared(2);
        Assert.Equal("{\"bossFightDatas\":[{\"id\":2,\"remainHP\":3000,\"killCount\":2},{\"id\":1,\"remainHP\":700,\"killCount\":0}]}", SavedJson);

        Restart();
        Assert.True(BossRaidManager.Shared.TryGetBossFightInfo(2, out var info));
        Assert.Equal((3000, 2), (info.remainHP, info.killCount));
    }

    /// <summary>
    /// Orc has 2000 health under the base rules and 1000 under the alternative. A saved 1500
    /// becomes 1500 * 1000 / 2000 = 750; 3000 would become 1500 and is capped at 1000; 900 already
    /// fits and stays.
    /// </summary>
    [Theory]
    [InlineData("1", 1500, 750, 0)]   // saved under the base rules' larger health: scaled to the new full health
    [InlineData("1", 3000, 1000, 0)]  // above the old full health too: full
    [InlineData("1", 900, 900, 0)]    // not above the new full health: left alone
    [InlineData("2", 1500, 750, 0)]   // every value but 0 is the alternative rule set
    [InlineData("0", 1500, 1500, 0)]  // the base rules read what is saved
    public void Saved_health_reads_through_the_rule_set(string abBoss, int saved, int reads, int kills)
    {
        // Saved while the constructor's base rules still hold; the switch below makes the next
        // read convert it.
        BossRaidManager.Shared.SaveBossRaidResult(1, saved);
        AbBoss(abBoss);
        var info = BossRaidMenuView.GetBossFightInfo(Boss(1));
        Assert.Equal((reads, kills), (info.remainHP, info.killCount));
        // The converted health is also written back to the file. The comma in the pattern keeps
        // 750 from matching a longer number.
        Assert.Contains($"\"remainHP\":{reads},", SavedJson);
    }

    [Fact]
    public void A_conversion_that_would_truncate_to_nothing_keeps_one_health_and_records_no_kill()
    {
        // 11 is just above the new full health of 10, so it is converted: 11 * 10 / 1,000,000
        // truncates to 0, which would read as a dead boss. The result is held at 1.
        Table("Boss", "[" + Header + "," + Row(1, 1, 1, "Orc", 1_000_000, 10, 1) + "," + Row(2, -1, -1, "End", 1, 1, 0) + "]");
        BossRaidManager.Shared.SaveBossRaidResult(1, 11);
        AbBoss("1");
        var info = BossRaidMenuView.GetBossFightInfo(Boss(1));
        Assert.Equal((1, 0), (info.remainHP, info.killCount));
        Assert.Equal("{\"bossFightDatas\":[{\"id\":1,\"remainHP\":1,\"killCount\":0}]}", SavedJson);
    }

    [Fact]
    public void A_kill_for_an_id_that_is_no_raid_boss_changes_nothing()
    {
        var raid = BossRaidManager.Shared;
        raid.SaveBossRaidResult(1, 500);
        // 99 is in no table row and logs an error; 4 has a row, but its stageNum of -1 marks the
        // end of the map, not a raid boss. Neither call adds an entry or a kill.
        raid.SaveBossRaidCleared(99);
        raid.SaveBossRaidCleared(4);
        Assert.Equal("{\"bossFightDatas\":[{\"id\":1,\"remainHP\":500,\"killCount\":0}]}", SavedJson);
        Assert.Contains(Logs.Errors, e => e.Contains("찾는 id의 보스가 없습니다. : 99"));
    }

    [Fact]
    public void A_damaged_file_is_kept_aside_under_numbered_names_before_a_new_one_is_written()
    {
        Directory.CreateDirectory(DataDir);
        File.WriteAllText(RaidPath, "not a record".EncodeToBase64());
        Assert.Empty(BossRaidManager.Shared.GetBossFightInfoList());
        Assert.Equal("{\"bossFightDatas\":[]}", SavedJson);
        Assert.Equal("not a record", OnDisk(RaidPath + FileSaveUtil.CorruptSuffix).DecodeFromBase64());

        Restart();
        // This record is cut off mid-entry. The plain suffix is already taken by the first damaged
        // file, so this one goes to ".1" and the first copy stays as it was.
        File.WriteAllText(RaidPath, "{\"bossFightDatas\":[{\"id\":1,".EncodeToBase64());
        Assert.Empty(BossRaidManager.Shared.GetBossFightInfoList());
        Assert.Equal("not a record", OnDisk(RaidPath + FileSaveUtil.CorruptSuffix).DecodeFromBase64());
        Assert.Equal("{\"bossFightDatas\":[{\"id\":1,", OnDisk(RaidPath + FileSaveUtil.CorruptSuffix + ".1").DecodeFromBase64());
    }

    [Fact]
    public void A_file_that_cannot_be_read_is_never_written_over()
    {
        // A folder at the file's path makes reading fail without there being a damaged record to
        // set aside. Progress then lives in memory only, where the 500 can still be read.
        Directory.CreateDirectory(RaidPath);
        var raid = BossRaidManager.Shared;
        raid.SaveBossRaidResult(1, 500);
        Assert.True(Directory.Exists(RaidPath));
        Assert.True(raid.TryGetBossFightInfo(1, out var info));
        Assert.Equal(500, info.remainHP);
        Assert.DoesNotContain(Logs.Errors, e => e.Contains("FileSaveUtil - Save"));
    }

    [Fact]
    public void A_reward_left_owed_by_a_closed_result_screen_is_paid_at_the_next_start_and_coins_stop_at_the_cap()
    {
        User.Coin = 999_999_500;
        User.Save();
        // The third argument is the reward still owed. Paying it would give 999,999,500 + 1000 =
        // 1,000,000,500, so the coins stop at 999,999,999 and the pending key leaves the file.
        BossRaidManager.Shared.SaveBossRaidResult(1, 0, 1000);
        Assert.Contains("\"pendingRewardCoin\":1000", SavedJson);

        Restart();
        Assert.Equal(0, BossRaidManager.Shared.PendingRewardCoin);
        Assert.Equal(999_999_999, User.Coin);
        Assert.DoesNotContain("pendingRewardCoin", SavedJson);
        Restart();
        Assert.Equal(999_999_999, User.Coin);
    }

    /// <summary>
    /// The base rules look at appear_stage alone (1, 6, 11). The alternative rules also want the
    /// boss before killed and the start level reached (1, 4, 7): boss 3 stays closed at level 6 or
    /// stage 10, and opens at level 7 with stage 11.
    /// </summary>
    public static TheoryData<string, int, int, int[], int[]> OpenBossCases => new()
    {
        // rules, stage, start level, bosses killed, open map numbers
        { "0", 1, 1, new int[0], new[] { 1 } },
        { "0", 11, 1, new int[0], new[] { 1, 2, 3 } },
        { "1", 11, 10, new int[0], new[] { 1 } },
        { "1", 11, 10, new[] { 1 }, new[] { 1, 2 } },
        { "1", 11, 6, new[] { 1, 2 }, new[] { 1, 2 } },
        { "1", 11, 7, new[] { 1, 2 }, new[] { 1, 2, 3 } },
        { "1", 10, 7, new[] { 1, 2 }, new[] { 1, 2 } },
    };

    [Theory]
    [MemberData(nameof(OpenBossCases))]
    public void Bosses_open_by_stage_or_also_by_earlier_kills_and_the_start_level(string abBoss, int stage, int startLevel, int[] killed, int[] open)
    {
        AbBoss(abBoss);
        User.Stage = stage;
        UserData.UpgradeStartLevel = startLevel;
        foreach (var id in killed) BossRaidManager.Shared.SaveBossRaidCleared(id);
        Assert.Equal(open, new[] { 1, 2, 3 }.Where(id => BossRaidMenuView.GetIsUnlocked(Boss(id))));
    }

    /// <summary>
    /// With boss 1 killed, stage 6 opens boss 2, which is the answer; at stage 1 boss 2 is still
    /// closed, yet the menu moves on to it because boss 1 is done.
    /// </summary>
    [Theory]
    [InlineData("0", 0, new int[0], 1)]      // nothing open: the first boss, shown closed
    [InlineData("0", 11, new int[0], 3)]     // the highest open boss
    [InlineData("1", 6, new[] { 1 }, 2)]     // killed the highest open boss: the next one, open or not
    [InlineData("1", 1, new[] { 1 }, 2)]
    [InlineData("1", 11, new[] { 1, 2, 3 }, 3)] // the last boss has no next one
    public void The_menu_opens_on_the_highest_open_boss_or_past_a_killed_one(string abBoss, int stage, int[] killed, int expected)
    {
        AbBoss(abBoss);
        User.Stage = stage;
        // Level 10 meets the level demand of all three bosses, so only stage and kills decide the
        // cases.
        UserData.UpgradeStartLevel = 10;
        foreach (var id in killed) BossRaidManager.Shared.SaveBossRaidCleared(id);
        Assert.Equal(expected, BossRaidMenuView.FindLastUnlockedStageNum());
        // The closing row with stageNum -1 does not count as a last stage.
        Assert.Equal(3, BossRaidMenuView.FindLastStageNum());
    }
}
