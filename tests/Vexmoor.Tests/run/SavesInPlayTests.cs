/*
 * Checks how saving behaves around play: counters at their limit, a folder that refuses writes, an
 * unreadable record, disk waits during a run and out-of-range stored values. Disk trouble is
 * simulated through a static fault hook that returns an exception for chosen paths, or by putting
 * a folder where a file should go. Writes are queued, so tests drain or flush the writer before
 * they look at the disk or at the save health. What the player is told is read from the toast and
 * notice objects in the scene.
 */
using Orvane.Core;
using Orvane.Statics;
using OrvaneAssets;
using Vexmoor.Common;
using Vexmoor.Platform;
using Xunit;

namespace Vexmoor.Tests.Run;

/// <summary>The saves while the game is played: told to the player when in trouble, never waited for in a frame of the run.</summary>
public class SavesInPlayTests : RunTest
{
    /// <summary>
    /// Name of the record in the data folder that two tests write before the boot. The read fault
    /// also matches on it, so both must use the same text.
    /// </summary>
    const string StoredName = "VQBzAGUAcgBEAGEAdABhAA==";

    public override void Dispose()
    {
        // The hook is static and would carry over into the next test. It is cleared before the
        // base class cleans up, so that clean-up does not meet a simulated failure.
        SafeFile.Fault = null;
        base.Dispose();
    }

    /// <summary>
    /// Looked up anew on each read, so it follows scene reloads. Inactive objects are included, and
    /// the result is null when there is no toast view.
    /// </summary>
    static string Toast => Engine.FindFirst<ToastMessageView>(includeInactive: true)?.Message;
    static SaveNotice Notice => Engine.FindFirst<SaveNotice>();

    [Fact]
    public void Counts_kept_in_the_saved_files_stop_at_the_largest_number_instead_of_wrapping_round()
    {
        // A hand-edited or long-lived save at the largest count, then one more of each.
        Orvane.Statics.Helper.Init(new Orvane.Statics.Parser());
        // The tables must be loaded before the boss and the shop group can be looked up below.
        Orvane.Statics.Helper.Load(ok => { if (ok) DataBase.SetInitialized(); });
        User.Init();
        const int max = int.MaxValue;
        var boss = DataBase.GetValues<Boss>(DataBase.TYPE_BY.ID).First(b => b.stageNum == 1);
        // Plants a raid record already at the largest count, and the flush puts it on disk before
        // the raid manager is asked to add a kill.
        FileSaveUtil.Save(Vexmoor.Lobby.UI.BossRaid.BossRaidManager.FILE_NAME, $"{{\"bossFightDatas\":[{{\"id\":{boss.id},\"remainHP\":5,\"killCount\":{max}}}]}}", true, true);
        FileSaveUtil.Flush();
        var bm = Battle();
        var group = DataBase.GetValues<ShopCostGroup>(DataBase.TYPE_BY.ID).First();
        // Each case fills a counter, adds one, then reads it back. Several read the stored
        // preference by key instead of the property, so the saved number is what is checked.
        var cases = new (string count, Action setMax, Action oneMore, Func<int> read)[]
        {
            ("gold keys", () => UserData.GoldenKey = max, bm.GetGoldenKeyInRunning, () => Prefs.GetInt(UserData.KEY_GOLDENKEY, 0)),
            ("tickets", () => UserData.BossTicket = max, () => bm.GetTicketInRunning(default), () => Prefs.GetInt(UserData.KEY_BOSSTICKET, 0)),
            ("stage bosses killed", () => UserData.BossKillCount = max, () => bm.KillStageBoss(), () => Prefs.GetInt(UserData.KEY_BOSSKILL_ID, 0)),
            ("timed rewards taken", () => TimeRewardHelper.InLobby.TodayTimeRewardCount = max, TimeRewardHelper.InLobby.EarnTimeReward,
                () => Prefs.GetInt(TimeRewardHelper.InLobby.KEY_TODAY_COUNT, 0)),
            ("random buys", () => Vexmoor.Shop.PurchaseManager.Instance.IncreaseRandomBuyCount(group, max, false),
                () => Vexmoor.Shop.PurchaseManager.Instance.IncreaseRandomBuyCount(group, 1, true), () => Vexmoor.Shop.PurchaseManager.Instance.GetRandomBuyCount(group.id)),
            ("raid kills", () => { }, () => Vexmoor.Lobby.UI.BossRaid.BossRaidManager.Shared.SaveBossRaidResult(boss.id, 0),
                () => Vexmoor.Lobby.UI.BossRaid.BossRaidManager.Shared.TryGetBossFightInfo(boss.id, out var info) ? info.killCount : -1),
        };
        foreach (var (count, setMax, oneMore, read) in cases)
        {
            setMax();
            oneMore();
            // A plain int increment would turn 2147483647 into -2147483648; the count has to stay
            // where it was.
            Assert.True(read() == max, $"{count}: {read()} after one more than {max}");
        }
        // And as written: the raid's file holds the largest count, not a negative one.
        FileSaveUtil.Flush();
        Assert.Contains($"\"killCount\":{max}", File.ReadAllText(FileSaveUtil.PathOf(Vexmoor.Lobby.UI.BossRaid.BossRaidManager.FILE_NAME, true)).DecodeFromBase64());
        // The lower end of the same rule: using a ticket when there are none leaves zero and does
        // not go negative.
        UserData.BossTicket = 0;
        bm.UseSingleTicket();
        Assert.Equal(0, UserData.BossTicket);
    }

    [Fact]
    public void A_read_only_data_folder_is_one_error_a_notice_and_few_retries_and_the_game_plays_on()
    {
        Boot();
        SaveWriter.Drain(); // the start-up's saves reach the disk before it turns read-only
        var failing = true;
        // Fails only writes, and only inside the data folder. The lambda reads the local flag on
        // each call, so setting it to false later ends the failure without replacing the hook.
        SafeFile.Fault = (path, write) => write && failing && path.StartsWith(DataDir, StringComparison.Ordinal)
            ? new IOException("Read-only file system")
            : null;
        var tries = Prefs.Store.WriteCount;

        // A value changed every frame for 20 seconds: the store tries again less and less often.
        var triedAt = new List<string>();
        for (var i = 0; i < 1200; i++)
        {
            Prefs.SetInt("soak", i);
            // Comparing the write count before and after the frame shows whether this frame made a
            // try. The times gathered are used only in the failure message.
            var before = Prefs.Store.WriteCount;
            SettledFrame();
            if (Prefs.Store.WriteCount != before) triedAt.Add($"{Engine.RealTime:0.00}");
        }

        // 1 s, 2 s, 4 s, 8 s apart (a scene load also tries once): not every few frames.
        Assert.True(Prefs.Store.WriteCount - tries is >= 1 and <= 8, "tried at " + string.Join(", ", triedAt) + " s");
        // One error for the folder (naming the first file that failed), whatever else fails after it.
        Assert.Contains("Progress is not being saved", Assert.Single(Logs.Errors));
        Assert.True(Notice.ShowsFailureLine);
        Assert.Equal(LocaleKey.TOAST_SAVE_FAILED.Locale(), Toast);
        Assert.Equal(LocaleKey.NOTICE_SAVE_FAILED.Locale(), Engine.FindFirst<SaveNoticeView>().Message);
        Assert.NotEqual(E_GamePhase.NONE, Bm.phase); // still playing

        // The folder can be written again: the next try succeeds and the notice goes.
        failing = false;
        // Up to 4200 frames, 70 seconds at 60 a second, because the next try may be a long gap
        // away. Each check drains the writer first, so the health is read after queued writes have
        // ended.
        Until("the preferences are written again", () => SaveWriter.Drain() && !SaveHealth.WritesFailing, 60 * 70);
        Frames(2);
        Assert.False(Notice.ShowsFailureLine);
        Assert.Equal(LocaleKey.TOAST_SAVE_RESTORED.Locale(), Toast);
        // A new store opened on the same path reads the file, not the values in memory. 1199 is
        // the last value set by the loop of 1200, so the newest one was kept through the failures.
        Assert.Equal(1199, new PreferenceStore(Prefs.Store.FilePath).GetInt("soak"));
    }

    [Fact]
    public void An_analytics_log_that_cannot_be_written_is_named_once_and_never_told_as_lost_progress()
    {
        // A folder where the analytics log goes: every line added to it fails, the saves do not.
        var log = Path.Combine(DataDir, AdSdk.AnalyticsFileName);
        Directory.CreateDirectory(log);
        Boot();
        for (var i = 0; i < 5; i++)
        {
            AdSdk.LogEvent("soak" + i);
            // Coins go from 100 to 104 beside the failing log lines, so finding 104 in the saved
            // record later proves that the last save got through.
            User.Coin = 100 + i;
            User.Save();
            SettledFrame();
        }
        // The drain lets the queued writes finish, and the two frames give the notice and toast
        // time to react before they are checked.
        SaveWriter.Drain();
        Frames(2);

        Assert.False(SaveHealth.WritesFailing);
        Assert.False(Notice.ShowsFailureLine);
        Assert.NotEqual(LocaleKey.TOAST_SAVE_FAILED.Locale(), Toast);
        Assert.DoesNotContain(Logs.Errors, e => e.Contains("Progress is not being saved", StringComparison.Ordinal));
        Assert.Single(Logs.Warnings, w => w.Contains(AdSdk.AnalyticsFileName, StringComparison.Ordinal));
        Assert.Equal(104, User.UserData.LoadFromLocal().coin);

        // The folder goes: the log is written again.
        Directory.Delete(log);
        AdSdk.LogEvent("back");
        SaveWriter.Drain();
        Assert.Contains("back", File.ReadAllText(log));
    }

    [Fact]
    public void A_record_found_unreadable_at_start_is_told_once_the_game_is_up()
    {
        var record = Path.Combine(DataDir, StoredName);
        File.WriteAllText(record, "kept as it is");
        // Only reads of this one record fail. It is set before the boot because the record is read
        // during start-up.
        SafeFile.Fault = (path, write) => !write && path.EndsWith(StoredName, StringComparison.Ordinal) ? new IOException("Input/output error") : null;

        Boot();
        Frames(2);

        Assert.Equal(LocaleKey.TOAST_SAVE_UNREADABLE.Locale(), Toast);
        Assert.Equal(1, User.Stage);
        // The game started at stage 1 without the record, yet must not have written over it. The
        // test reads it directly with File, past the fault that is still set.
        Assert.Equal("kept as it is", File.ReadAllText(record));
    }

    [Fact]
    public void Saves_made_during_a_run_never_make_a_frame_wait_for_the_disk()
    {
        Boot();
        long waitsInRun = 0, queuedInRun = 0;
        var wasRunning = false;
        long waits = 0, queued = 0;
        UntilNextStageLobby(9000, bm =>
        {
            var running = bm.phase == E_GamePhase.RUNNING;
            // Counts are added only when this frame and the one before were both running, so work
            // from entering or leaving the run is left out. For example, queued totals of 10, 12
            // and 13 with only the last two frames running add 1.
            if (running && wasRunning)
            {
                waitsInRun += SaveWriter.WaitCount - waits;
                queuedInRun += SaveWriter.QueuedCount - queued;
            }
            wasRunning = running;
            waits = SaveWriter.WaitCount;
            queued = SaveWriter.QueuedCount;
        });

        // Without at least one queued save, the zero waits below would prove nothing.
        Assert.True(queuedInRun > 0, "the run saves something (the time of the run start at least)");
        Assert.Equal(0, waitsInRun);
    }

    [Fact]
    public void A_stored_stage_of_2147483647_plays_a_valid_stage_and_coins_stop_at_the_cap()
    {
        Directory.CreateDirectory(DataDir);
        var json = new User.UserData { stage = int.MaxValue, coin = int.MaxValue }.ToJson();
        // The record is stored as base64 of its JSON, so the planted one is encoded the same way,
        // and before the boot that reads it.
        File.WriteAllText(Path.Combine(DataDir, StoredName), Orvane.Core.ExtensionMethod.EncodeToBase64(json));

        GameBoot.Configure(new LaunchOptions { DataDir = DataDir, Seed = 7 });
        Engine.InputSource = new AutoPlayInput();
        GameBoot.Start();
        Until("the lobby of the stored stage", () => Bm is { phase: E_GamePhase.LOBBY } bm && bm.curWaveObj != null && Vexmoor.Common.Loader.IsDone, 3000);

        // Both stored values are the largest int, and loading brings each down to its own limit.
        // Only the stage is looked for in the warnings here.
        Assert.Equal(User.MAX_STAGE, User.Stage);
        Assert.Equal(User.MAX_COIN, User.Coin);
        Assert.Contains(Logs.Warnings, w => w.Contains("stage 2147483647 is out of range"));

        UntilNextStageLobby(20000);

        Assert.Equal(User.MAX_STAGE, User.Stage); // the finish line's next stage stops at the highest
        Assert.Equal(User.MAX_COIN, User.Coin);  // the run's coins stop at the cap instead of wrapping
        Frames(3);
        // After the reload the highest stage must again have a wave built, not just a valid
        // number.
        Assert.NotNull(Bm.curWaveObj);
        Assert.True(Logs.Errors.Count() == 0, Logs.ToString());
    }
}
