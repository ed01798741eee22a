using System.Globalization;
using System.Text;
using Orvane.Core;
using Orvane.Statics;
using Vexmoor.Common;
using Vexmoor.Platform;
using Xunit;
using Xunit.Abstractions;
using Vexmoor.Lobby.UI.BossRaid;

namespace Vexmoor.Tests.Run;

/// <summary>
/// Plays a whole session of stages with the autoplay policy and a fixed seed, and writes the
/// difficulty curve: attempts, finished, bonus area, level at the finish line, best bar, coins
/// paid, time. A stage the policy cannot finish, or whose finish level does not rise above the
/// start, is a design fault. The raid waves are played to the boss.
/// </summary>
public class WaveAutoplayReportTests : RunTest
{
    const int Seed = 7;
    readonly ITestOutputHelper _out;

    public WaveAutoplayReportTests(ITestOutputHelper output) { _out = output; }

    public override void Dispose()
    {
        BossRaidManager.BossStage_BossName = "";
        base.Dispose();
        Resources.Purge();
    }

    static void ReloadInto(int stage)
    {
        User.Stage = stage;
        var before = BattleManager.NullableShared;
        TarselExtension.LoadSceneAsync(GameBoot.GameScene);
        Until($"reload into stage {stage}", () => BattleManager.NullableShared is { } bm && bm != before && bm.phase is E_GamePhase.LOBBY or E_GamePhase.BS_LOBBY
            or E_GamePhase.BS_INTRODUCE, 600);
    }

    sealed class StageRow
    {
        public int Stage, Attempts;
        public bool Finished;
        public int FinishLevel, CoinsPaid;
        public float BestBar;
        public double Seconds;
        public bool Bonus;
    }

    /// <summary>
    /// A play session in the shipped game scene: a fresh record, the lobby tap, the run with its
    /// bonus-area popup, the result screen and the next stage, twenty stages in a row, as a
    /// player who steers would see them.
    /// </summary>
    [Fact]
    public void A_session_of_every_stage_is_played_by_the_autoplay_with_a_rising_level()
    {
        GameBoot.Configure(new LaunchOptions { DataDir = DataDir, Seed = Seed });
        Engine.InputSource = new AutoPlayInput();
        GameBoot.Start();
        var total = new SO_StageConfigData().totalWaveCount;
        var rows = new Dictionary<int, StageRow>();
        BattleManager scene = null;
        StageRow row = null;
        double runAt = -1;
        var sawFinish = false;
        var coinsAtStart = 0;
        Until("a session of every stage", () =>
        {
            var bm = BattleManager.NullableShared;
            if (bm == null || bm.player == null) return false;
            if (bm != scene)
            {
                if (row != null && row.Finished) row.CoinsPaid = User.Coin - coinsAtStart;
                scene = bm;
                if (User.Stage > total) return true;
                if (!rows.TryGetValue(User.Stage, out row)) rows[User.Stage] = row = new StageRow { Stage = User.Stage };
                row.Attempts++;
                runAt = -1;
                sawFinish = false;
                coinsAtStart = User.Coin;
            }
            if (bm.phase == E_GamePhase.RUNNING && runAt < 0) runAt = Engine.Time;
            if (bm.player.IsAnotherDimension) row.Bonus = true;
            if (bm.phase == E_GamePhase.ENDGAME && !sawFinish)
            {
                sawFinish = true;
                row.FinishLevel = DiaHelper.PlayerLevel;
            }
            if (sawFinish && bm.phase is E_GamePhase.ENDGAME_FINISH or E_GamePhase.DEAD && !row.Finished)
            {
                row.Finished = true;
                row.Seconds = Engine.Time - runAt;
                row.BestBar = DiaHelper.EndGameMultiplyValue;
            }
            return false;
        }, 60 * 60 * 60);
        var report = new StringBuilder();
        report.AppendLine("stage  attempts  finished  bonus  level@finish  best bar  coins paid  seconds");
        foreach (var r in rows.Values.OrderBy(r => r.Stage))
            report.AppendLine($"{r.Stage,-7}{r.Attempts,-10}{(r.Finished ? "yes" : "NO"),-10}{(r.Bonus ? "yes" : "no"),-7}{r.FinishLevel,-14}{"x" + r.BestBar.ToString("0.0", CultureInfo.InvariantCulture),-10}{r.CoinsPaid,-12}{r.Seconds.ToString("0.0", CultureInfo.InvariantCulture)}");
        _out.WriteLine(report.ToString());
        Assert.Equal(total, rows.Count);
        Assert.All(rows.Values, r => Assert.True(r.Finished, "stage " + r.Stage + " was not finished\n" + report));
        Assert.All(rows.Values, r => Assert.True(r.FinishLevel > 5, "stage " + r.Stage + " keeps the level flat\n" + report));
        Assert.All(rows.Values, r => Assert.True(r.BestBar > 1f, "stage " + r.Stage + " reaches no bar\n" + report));
    }

    /// <summary>
    /// A whole raid attempt under each rule set, as a player makes it: the lobby's boss button, the
    /// challenge paid with a ticket, the raid stage, the tapping, the result screen and back to the
    /// lobby with the raid menu open again. The report gives the level at the fight, the health the
    /// attempt took and the coins it paid.
    /// </summary>
    [Theory]
    [InlineData("0")]
    [InlineData("1")]
    public void A_raid_attempt_is_played_from_the_boss_button_to_the_result_screen_and_back(string abBoss)
    {
        Boot();
        Resources.Purge();
        DataBase.Get<RemoteConfig>(RemoteConfig.AB_BOSS).value = abBoss;
        var autoplay = (AutoPlayInput)Engine.InputSource;
        autoplay.ChallengeBosses = true;
        UserData.BossTicket = 1;
        UserData.UpgradeStartLevel = 8;
        ReloadInto(8);
        var lobbyScene = Bm;
        var raid = BossRaidManager.Shared;
        var boss = raid.GetBossDataByStageNum(BossRaidMenuView.FindLastUnlockedStageNum());
        var hpBefore = BossRaidMenuView.GetBossFightInfo(boss).remainHP;
        var coins = User.Coin;
        GameRandom.Source = new SeededRandom(Seed);
        BattleManager raidScene = null;
        var fightLevel = 0;
        var taps = 0;
        var lastCombo = 0;
        var started = Engine.Time;
        Until("a raid attempt from the boss button back to the raid menu", () =>
        {
            var bm = BattleManager.NullableShared;
            if (bm == null || bm == lobbyScene) return false;
            if (BossRaidManager.IsBossStage) raidScene = bm;
            var fight = bm.BossRaidUIMain.EndGameView;
            if (bm == raidScene && fight.IsTapping)
            {
                fightLevel = fight.PlayerAtk;
                if (fight.CurCombo > lastCombo) { taps += fight.CurCombo - lastCombo; lastCombo = fight.CurCombo; }
            }
            return raidScene != null && bm != raidScene && bm.phase == E_GamePhase.LOBBY && bm.BossRaidUIMain.MenuView.IsShown;
        }, 20000);
        var after = BossRaidMenuView.GetBossFightInfo(boss);
        var killed = after.killCount > 0;
        var taken = killed ? hpBefore : hpBefore - after.remainHP;
        _out.WriteLine($"{(abBoss == "0" ? "Wave_Boss_1" : "Wave_Boss_Shorten")} (AB_BOSS {abBoss}) on {boss.name}: attack {fightLevel}, {taps} hits while tapping, " +
                       $"took {taken} of {hpBefore} ({(killed ? "killed" : after.remainHP + " left")}), paid {User.Coin - coins} coins, {Engine.Time - started:0.0} s");
        Assert.NotNull(raidScene);
        Assert.Equal(0, UserData.BossTicket);
        Assert.True(taken > 0, "the attempt should take some of the boss's health");
        Assert.Equal(boss.stageNum, Bm.BossRaidUIMain.MenuView.SelectedStageNum);
        Assert.Equal(0, raid.PendingRewardCoin);
        Assert.Empty(Logs.Errors);
    }
}
