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
/// Plays every stage from the lobby tap to the reload with the autoplay policy and a fixed seed,
/// and writes the difficulty curve: finished, level at the finish line, best bar, coins paid, time.
/// A stage the policy cannot finish, or whose finish level does not rise above the start, is a design fault.
/// </summary>
public class WaveAutoplayReportTests : RunTest
{
    const int Seed = 7;
    readonly ITestOutputHelper _out;

    public WaveAutoplayReportTests(ITestOutputHelper output) { _out = output; }

    sealed record WaveResult(string Wave, bool Finished, int FinishLevel, float BestBar, int CoinsPaid, double Seconds);

    const string TestConfigPath = "Prefabs/EnemyWave/Wave_Test/StageConfig_Test";

    /// <summary>The wave the test scene's settings asset picks through forceStage; null keeps the asset as it is.</summary>
    static string s_forcedWave;

    static WaveAutoplayReportTests()
    {
        // The settings asset is read again after every reload, so the wave is set as it loads.
        Resources.Register(new[] { ".asset" }, (file, path) =>
        {
            var asset = SettingsAssets.Parse(File.ReadAllText(file), file);
            if (asset is SO_StageConfigData c && path == TestConfigPath && s_forcedWave != null) c.forceStage = Resources.Load<Template>(s_forcedWave);
            return asset;
        });
    }

    public override void Dispose()
    {
        s_forcedWave = null;
        BossRaidManager.BossStage_BossName = "";
        base.Dispose();
        Resources.Purge();
    }

    void BootByStage()
    {
        Boot();
        Resources.Purge();
    }

    static void ReloadInto(int stage, string wave = null)
    {
        User.Stage = stage;
        s_forcedWave = wave;
        var before = BattleManager.NullableShared;
        TarselExtension.LoadSceneAsync(GameBoot.GameScene);
        Until($"reload into stage {stage}", () => BattleManager.NullableShared is { } bm && bm != before && bm.phase is E_GamePhase.LOBBY or E_GamePhase.BS_LOBBY
            or E_GamePhase.BS_INTRODUCE, 600);
    }

    WaveResult PlayOne(int stage)
    {
        GameRandom.Source = new SeededRandom(Seed);
        var wave = s_forcedWave?.Substring(s_forcedWave.LastIndexOf('/') + 1) ?? "stage " + stage;
        var coins = User.Coin;
        double runAt = -1, endAt = -1;
        var finishLevel = 0;
        var sawFinish = false;
        Step($"play {wave}", () => UntilNextStageLobby(20000, bm =>
        {
            if (bm.phase == E_GamePhase.RUNNING && runAt < 0) runAt = Engine.Time;
            if (bm.phase == E_GamePhase.ENDGAME && !sawFinish) { sawFinish = true; finishLevel = DiaHelper.PlayerLevel; }
            if (bm.phase is E_GamePhase.ENDGAME_FINISH or E_GamePhase.DEAD && endAt < 0) endAt = Engine.Time;
        }));
        var finished = sawFinish && endAt > 0 && User.Stage == stage + 1;
        return new WaveResult(wave, finished, finishLevel, DiaHelper.EndGameMultiplyValue, User.Coin - coins, endAt > 0 ? endAt - runAt : -1);
    }

    [Fact]
    public void Every_stage_is_finished_by_the_autoplay_policy_with_a_rising_level()
    {
        BootByStage();
        var total = new SO_StageConfigData().totalWaveCount;
        var results = new List<WaveResult>();
        for (var stage = 1; stage <= total; stage++)
        {
            ReloadInto(stage, "Prefabs/EnemyWave/Wave_" + stage);
            results.Add(PlayOne(stage));
        }
        var report = new StringBuilder();
        report.AppendLine("wave        finished  level@finish  best bar  coins paid  seconds");
        foreach (var r in results)
            report.AppendLine($"{r.Wave,-12}{(r.Finished ? "yes" : "NO"),-10}{r.FinishLevel,-14}{"x" + r.BestBar.ToString("0.0"),-10}{r.CoinsPaid,-12}{r.Seconds:0.0}");
        _out.WriteLine(report.ToString());
        Assert.All(results, r => Assert.True(r.Finished, r.Wave + " was not finished\n" + report));
        Assert.All(results, r => Assert.True(r.FinishLevel > 5, r.Wave + " keeps the level flat\n" + report));
        Assert.All(results, r => Assert.True(r.BestBar > 1f, r.Wave + " reaches no bar\n" + report));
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
        BootByStage();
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
