/*
 * Covers how a battle stage is put together, from choosing a wave by stage number to placing raid
 * parts behind a boss wave. Some tests load the real game scene after SetStage and inspect the
 * resulting BattleManager; the raid test calls AssembleStage on a manager built by Battle() with
 * small templates supplied in memory. The rest check the limits of the part draw and of the
 * settings asset that holds the part count.
 */
using System.Numerics;
using Orvane.Statics;
using Vexmoor.Platform;
using Xunit;
using Vexmoor.Lobby.UI.BossRaid;

namespace Vexmoor.Tests.Run;

public class StageAssemblyTests : RunTest
{
    /// <summary>
    /// Stages count from 1 and wrap after the last wave: 45 with 20 waves gives (45 - 1) % 20 + 1 =
    /// 5. Stages below 1 and a wave total of 0 must still give a loadable path, Wave_1.
    /// </summary>
    [Theory]
    [InlineData(1, 20, "Prefabs/EnemyWave/Wave_1")]
    [InlineData(20, 20, "Prefabs/EnemyWave/Wave_20")]
    [InlineData(21, 20, "Prefabs/EnemyWave/Wave_1")]
    [InlineData(45, 20, "Prefabs/EnemyWave/Wave_5")]
    [InlineData(0, 20, "Prefabs/EnemyWave/Wave_1")]   // a damaged record
    [InlineData(-7, 20, "Prefabs/EnemyWave/Wave_1")]
    [InlineData(3, 0, "Prefabs/EnemyWave/Wave_1")]    // no wave count: one wave
    public void The_stage_number_picks_the_wave(int stage, int total, string expected) =>
        Assert.Equal(expected, BattleManager.WavePathForStage(stage, total));

    [Theory]
    [InlineData(1)]
    [InlineData(21)]
    public void The_game_scene_assembles_wave_1_with_its_sky_and_fog(int stage)
    {
        // The stage is stored before the scene loads, since the wave is picked while the scene is
        // being assembled.
        SetStage(stage);
        var bm = LoadGameScene();
        Assert.NotNull(bm);
        Assert.Equal("Wave_1", bm.curWaveObj.Name);
        Assert.Same(bm.enemyLayer, bm.curWaveObj.Transform.Parent);
        Assert.Equal(Vector3.Zero, bm.curWaveObj.Transform.LocalPosition);

        // The world comes from the wave: the fog colours, the origin background, the sky in use.
        var w = bm.curWaveObj;
        Assert.Equal(w.ref_camFog_Origin_A, bm.Color_CamFog_Origin_A);
        Assert.Equal(w.ref_camFog_Gate_B, bm.Color_CamFog_GateWorld_B);
        Assert.True(w.bg_Origin.ActiveSelf);
        Assert.False(w.bg_Gate.ActiveSelf);
        Assert.False(w.bg_Gate_Good.ActiveSelf);
        Assert.All(w.GetComponentsInChildren<BattleTrackMaker>(true), m => Assert.False(m.Owner.ActiveSelf));
        var sky = RenderSettings.Skybox;
        // The sky in use has to be a separate material with the same values, so that changing it
        // during play leaves the wave's own material as it was.
        Assert.NotSame(w.ref_skyBoxMat_Origin, sky);
        Assert.Equal(w.ref_skyBoxMat_Origin.GetColor(RenderSettings.SkyColor), sky.GetColor(RenderSettings.SkyColor));
        Assert.Equal(w.ref_skyBoxMat_Origin.GetFloat(RenderSettings.Exponent2), sky.GetFloat(RenderSettings.Exponent2));
        // Alpha is forced to 1 on the evaluated colour, so the gradient's own transparency does
        // not affect the comparison.
        Assert.Equal(w.ref_camFog_Origin_B, bm.fogFX_Camera.heightGradient.Evaluate(0.5f).WithAlpha(1));

        // Enemies registered with rising levels, and the lines were duplicated.
        Assert.True(bm.Enemies.Count > 20);
        Assert.Contains(bm.Enemies, e => e.level == 1);
        Assert.Contains(bm.Enemies, e => e.level >= 20);
        Assert.Empty(Logs.Errors);
    }

    [Fact]
    public void The_camera_rig_starts_over_the_character()
    {
        SetStage(1);
        var bm = LoadGameScene();
        var p = bm.player.Transform.Position;
        // The rig follows only 40% of the character's sideways offset, so X = 2 would put it at
        // 0.8, while Y and Z match exactly.
        Assert.Equal(new Vector3(p.X * 0.4f, p.Y, p.Z), bm.cameraContainer.Position);
    }

    /// <summary>
    /// Builds the smallest template that carries a WaveParts component, which is what the raid test
    /// later uses to pick the placed parts out of the enemy layer.
    /// </summary>
    static string Part(int n) => "{ \"name\": \"WaveParts_" + n + "\", \"components\": [ { \"type\": \"Vexmoor.WaveParts\" } ] }";

    [Fact]
    public void A_raid_stage_places_three_different_parts_after_the_boss_wave()
    {
        var files = new List<(string, string)>
        {
            ("Prefabs/EnemyWave/Wave_Boss_1.tpl", "{ \"name\": \"Wave_Boss_1\", \"components\": [ { \"type\": \"Vexmoor.WaveInfo\" } ] }"),
        };
        for (var i = 0; i < 9; i++) files.Add(($"Prefabs/EnemyWave/WaveParts/WaveParts_{i}.tpl", Part(i)));
        UseResources(files.ToArray());
        Table("RemoteConfig", "[{\"key\":\"string\",\"value\":\"string\"},{\"key\":\"AB_BOSS\",\"value\":\"0\"}]");
        // The boss name and the table are in place before AssembleStage runs, which is expected to
        // build the boss wave rather than a numbered one.
        BossRaidManager.BossStage_BossName = "Orc";

        // Forty seeds vary the draw, since a single seed could give three different parts by luck
        // even if repeats were possible.
        for (var seed = 0; seed < 40; seed++)
        {
            GameRandom.Source = new SeededRandom(seed);
            var bm = Battle();
            bm.AssembleStage();
            Assert.Equal("Wave_Boss_1", bm.curWaveObj.Name);
            var parts = bm.enemyLayer.Children.Where(t => t.Owner.GetComponent<WaveParts>() != null).ToList();
            // Comparing the whole sequence checks count, order and spacing together: exactly three
            // parts, 140 units apart, starting at 42.
            Assert.Equal(new[] { 42f, 182f, 322f }, parts.Select(t => t.LocalPosition.Z));
            Assert.Equal(3, parts.Select(t => t.Name).Distinct().Count());
            // The enemy layer is a child of this object, so the wave and its parts go with it
            // before the next seed builds another manager.
            Engine.DestroyNow(bm.Owner);
        }
    }

    [Fact]
    public void The_part_draw_with_fewer_than_three_parts_ends_and_says_so()
    {
        // Three different parts cannot come from two, so the draw must return both and log an
        // error instead of searching forever for a third.
        var parts = BattleManager.DrawWaveParts(2);
        Assert.Equal(new[] { 0, 1 }, parts.OrderBy(x => x));
        Assert.Contains(Logs.Errors, e => e.Contains("BSRaid_MaxWavePartsCount(2)"));
        // With exactly three every draw takes all three.
        Assert.Equal(new[] { 0, 1, 2 }, BattleManager.DrawWaveParts(3).OrderBy(x => x));
    }

    [Fact]
    public void A_settings_asset_with_too_few_raid_parts_does_not_load()
    {
        // The two assets differ only in the count, 2 against 3, which pins the lowest accepted
        // value; the rejected one loads as null with an error naming the file and the value.
        UseResources(("Settings/Bad.asset", "{ \"type\": \"Vexmoor.SO_StageConfigData\", \"fields\": { \"BSRaid_MaxWavePartsCount\": 2 } }"),
                     ("Settings/Good.asset", "{ \"type\": \"Vexmoor.SO_StageConfigData\", \"fields\": { \"BSRaid_MaxWavePartsCount\": 3 } }"));
        Assert.Null(Resources.Load<SO_StageConfigData>("Settings/Bad"));
        Assert.Contains(Logs.Errors, e => e.Contains("Bad.asset") && e.Contains("BSRaid_MaxWavePartsCount is 2"));
        Assert.Equal(3, Resources.Load<SO_StageConfigData>("Settings/Good").BSRaid_MaxWavePartsCount);
    }
}
