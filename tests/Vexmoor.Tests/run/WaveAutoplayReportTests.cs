using System.Text;
using Orvane.Core;
using Orvane.Statics;
using Vexmoor.Common;
using Vexmoor.Platform;
using Xunit;
using Xunit.Abstractions;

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

    [Theory]
    [InlineData("0")]
    [InlineData("1")]
    public void The_raid_waves_are_played_to_the_boss(string abBoss)
    {
        BootByStage();
        DataBase.Get<RemoteConfig>(RemoteConfig.AB_BOSS).value = abBoss;
        var bossName = DataBase.GetValues<Boss>(DataBase.TYPE_BY.ID).Select(b => b.name).First(n => !string.IsNullOrEmpty(n));
        BossRaidManager.BossStage_BossName = bossName;
        try
        {
            ReloadInto(User.Stage);
            var bm = Bm;
            GameRandom.Source = new SeededRandom(Seed);
            var started = Engine.Time;
            Until("run to the boss", () => BattleManager.NullableShared != bm || bm.phase is E_GamePhase.BS_ENDGAME_FIGHT or E_GamePhase.BS_VICTORY or E_GamePhase.BS_DEFEAT, 12000);
            Step("the boss fight begins in the same scene", () =>
            {
                Assert.Same(bm, BattleManager.NullableShared);
                var level = bm.player.level;
                _out.WriteLine($"{(abBoss == "0" ? "Wave_Boss_1" : "Wave_Boss_Shorten")} (AB_BOSS {abBoss}): reached the boss fight at level {level} after {Engine.Time - started:0.0} s");
                Assert.Equal(E_GamePhase.BS_ENDGAME_FIGHT, bm.phase);
            });
        }
        finally { BossRaidManager.BossStage_BossName = ""; }
    }
}
