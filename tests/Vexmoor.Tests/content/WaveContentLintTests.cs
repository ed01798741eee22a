/*
 * Builds the stage waves, raid waves and raid parts from the resource folder and checks that each
 * holds what a run reads from it. Each test instantiates one template at a time, inspects its
 * components and destroys the object before building the next. Most findings are collected as text
 * and asserted once at the end, so one run names every broken template; the check for distinct
 * stage worlds instead stops at its first failure. Stages are numbered from 1, raid parts from 0,
 * and both counts come from a new SO_StageConfigData.
 */
using Vexmoor.Platform;
using Xunit;

namespace Vexmoor.Tests.Content;

/// <summary>Every stage template, raid wave and raid part is complete: what the run reads from it is there and in order.</summary>
public class WaveContentLintTests : EngineTest
{
    /// <summary>
    /// Stage numbers run from 1 up to and including totalWaveCount, then the two raid waves follow;
    /// a count of 3 gives Wave_1, Wave_2, Wave_3 and the two raid paths.
    /// </summary>
    static IEnumerable<string> Waves()
    {
        for (var i = 1; i <= new SO_StageConfigData().totalWaveCount; i++) yield return "Prefabs/EnemyWave/Wave_" + i;
        yield return BattleManager.BossWavePath;
        yield return BattleManager.BossWaveShortenPath;
    }

    /// <summary>
    /// The order checks compare this value alone: a smaller Z counts as earlier on the track.
    /// </summary>
    static float Z(Component c) => c.Transform.Position.Z;

    [Fact]
    public void Every_stage_has_a_world_of_its_own_and_a_pattern_on_its_track()
    {
        // Maps each look to the stage that had it first, so a failure can name both stages.
        var looks = new Dictionary<string, int>();
        for (var stage = 1; stage <= new SO_StageConfigData().totalWaveCount; stage++)
        {
            var o = Resources.Load<Template>("Prefabs/EnemyWave/Wave_" + stage).Instantiate();
            var w = o.GetComponent<WaveInfo>();
            // These parts are looked up by name, so renaming Track or Floor1 in a stage template
            // breaks this test.
            var track = o.Transform.Find("Track");
            var floor = track.Find("Floor1").Owner.GetComponent<ShapeRenderer>();
            var sky = w.ref_skyBoxMat_Origin.GetColor("_SkyColor");
            // The palette: the floor, the sky and the fog of the stage's own world.
            var look = $"{floor.color} {sky} {w.ref_camFog_Origin_A}";
            // The three values are compared as one string, so stages may share a floor or a sky as
            // long as one of the three differs.
            Assert.False(looks.TryGetValue(look, out var same), $"stages {same} and {stage} look the same");
            looks[look] = stage;
            // A child counts only with both Mark in its name and a ShapeRenderer of its own.
            var marks = track.Children.Count(c => c.Owner.Name.Contains("Mark") && c.Owner.GetComponent<ShapeRenderer>() != null);
            Assert.True(marks >= 10, $"stage {stage}: {marks} pattern marks on its track");
            Engine.DestroyNow(o);
        }
    }

    [Fact]
    public void Every_wave_loads_with_its_world_portals_lines_bars_and_boss_in_order()
    {
        var problems = new List<string>();
        foreach (var path in Waves())
        {
            var t = Resources.Load<Template>(path);
            // Nothing has been built yet, so there is nothing to destroy before moving on.
            if (t == null) { problems.Add(path + ": does not load"); continue; }
            var o = t.Instantiate();
            void Fail(string p) => problems.Add(path + ": " + p);
            var w = o.GetComponent<WaveInfo>();
            // The checks below read their references from WaveInfo, so without it the object is
            // destroyed here and the rest is skipped.
            if (w == null) { Fail("no WaveInfo"); Engine.DestroyNow(o); continue; }
            if (w.bg_Origin == null || w.bg_Gate == null) Fail("backgrounds missing");
            if (w.ref_skyBoxMat_Origin == null || w.ref_skyBoxMat_Gate == null) Fail("sky materials missing");
            // A portal is optional, but one that is present needs its exit.
            if (w.portalObj != null && w.portalObjOut == null) Fail("portal without exit");
            if (w.portalObj_Good != null && w.portalObjOut_Good == null) Fail("hard portal without exit");
            if (w.bossEnemy == null) Fail("no boss");
            // Lint answers null when nothing is wrong, and the pattern matches only a real
            // message.
            foreach (var ai in o.GetComponentsInChildren<BaseEnemyAI>(true)) if (ai.Lint() is { } p) Fail(p);
            foreach (var g in o.GetComponentsInChildren<EndGame_PointBarGenerator>(true)) if (g.count < 2) Fail("bar row of " + g.count);
            // The shape is required even for a line of one, and the interval must be above zero.
            foreach (var d in o.GetComponentsInChildren<LineDuplicator>(true))
                if (d.count < 1 || d.lineShape == E_LineShape.NONE || d.basicInterval <= 0f) Fail("bad line on " + d.Owner.Name);
            foreach (var d in o.GetComponentsInChildren<ItemDuplicator>(true))
                if (d.count > 1 && d.Owner.SourceTemplate == null) Fail("item line " + d.Owner.Name + " is not a line template");
            // Without a boss the zero only keeps the order checks running; the missing boss is
            // already reported, and an order failure beside it may come from this zero.
            var bossZ = w.bossEnemy != null ? Z(w.bossEnemy) : 0f;
            if (path == BattleManager.BossWavePath || path == BattleManager.BossWaveShortenPath)
            {
                // The count is tested first, so raid[0] is read only when there is exactly one
                // finish line.
                var raid = o.GetComponentsInChildren<AI_FinishLine_BossRaid>(true);
                if (raid.Length != 1 || Z(raid[0]) >= bossZ) Fail("raid finish line missing or not before the boss");
            }
            else
            {
                var f = o.GetComponentsInChildren<AI_FinishLine>(true);
                var a = o.GetComponentsInChildren<AI_FinishLine_FinalAttack>(true);
                var r = o.GetComponentsInChildren<AI_FinishLine_Real>(true);
                // The order is strict: lines at 100, 120 and 140 pass with a boss at 160, but fail
                // with a boss at 140.
                if (f.Length != 1 || a.Length != 1 || r.Length != 1) Fail("finish lines missing");
                else if (!(Z(f[0]) < Z(a[0]) && Z(a[0]) < Z(r[0]) && Z(r[0]) < bossZ)) Fail("finish lines out of order");
                // Either kind of end-area enemy is enough; the wave fails only when both are
                // absent.
                if (!o.GetComponentsInChildren<EnemyDuplicator>(true).Any(d => d.isEndGame)
                    && !o.GetComponentsInChildren<EnemyInitializer>(true).Any(e => e.isEndLevelEnemy)) Fail("no end-area enemies");
                if (!o.GetComponentsInChildren<EnemyInitializer>(true).Any(e => e.unitType == E_UnitType.E_ELITE)) Fail("no elite");
            }
            // These rules hold for the full raid wave, not the shortened one. An item may stand up
            // to 1 unit before the portal, so with a portal at 200 it passes at 199 and fails at
            // 199.5; an X above 1500 fails at any Z.
            if (path == BattleManager.BossWavePath)
            {
                if (w.portalObj_Boss == null) Fail("no boss portal");
                // Nothing pays coins behind the boss portal, and the parts' slots stay free.
                foreach (var i in o.GetComponentsInChildren<BattleItem>(true))
                    if (Z(i) > Z(w.portalObj_Boss) - 1f || i.Transform.Position.X > 1500f) Fail("coin behind the boss portal: " + i.Owner.Name);
                // The slots cover three spacings and both ends are free: with a start of 100 and a
                // spacing of 50, enemies at 100 and 250 pass and one at 249 fails.
                foreach (var e in o.GetComponentsInChildren<Enemy>(true))
                    if (Z(e) > BattleManager.WavePartsStartZ && Z(e) < BattleManager.WavePartsStartZ + 3 * BattleManager.WavePartsSpacingZ) Fail("object in the parts' slots: " + e.Owner.Name);
            }
            Engine.DestroyNow(o);
        }
        Assert.Empty(problems);
    }

    [Fact]
    public void Every_stage_carries_one_gold_key_and_one_trial_pickup_before_its_bonus_portal()
    {
        var problems = new List<string>();
        for (var i = 1; i <= new SO_StageConfigData().totalWaveCount; i++)
        {
            var path = "Prefabs/EnemyWave/Wave_" + i;
            var o = Resources.Load<Template>(path).Instantiate();
            var w = o.GetComponent<WaveInfo>();
            var keys = o.GetComponentsInChildren<ItemAI_GoldenKey>(true);
            var trials = o.GetComponentsInChildren<ItemAI_SkinTrial>(true);
            var portal = w.portalObj ?? w.portalObj_Good;
            // With neither portal present, the limit is the largest float, so only the number of
            // pickups matters.
            var before = portal != null ? Z(portal) : float.MaxValue;
            // One message serves both failures: a count of 1 in it means the single key lies at or
            // past the portal.
            if (keys.Length != 1 || Z(keys[0]) >= before) problems.Add($"{path}: {keys.Length} gold keys, not one before the portal");
            if (trials.Length != 1 || Z(trials[0]) >= before) problems.Add($"{path}: {trials.Length} trial pickups, not one before the portal");
            Engine.DestroyNow(o);
        }
        Assert.Empty(problems);
    }

    [Fact]
    public void The_stages_together_use_every_track_behaviour_and_every_pickup()
    {
        var wanted = new[]
        {
            typeof(AI_JumpPad), typeof(AI_JumpPad_FinishLine), typeof(AI_JumpPad_Ilsum), typeof(AI_JumpPad_Axe), typeof(AI_JumpPad_RopeSwing),
            typeof(AI_JumpPad_WallRide), typeof(AI_DashPad), typeof(AI_Portal), typeof(AI_Portal_Good), typeof(AI_Portal_Boss), typeof(AI_Portal_Out),
            typeof(AI_FinishLine), typeof(AI_FinishLine_FinalAttack), typeof(AI_FinishLine_Real), typeof(AI_FinishLine_BossRaid), typeof(AI_Boss),
            typeof(AI_Elite), typeof(AI_Spike), typeof(AI_FireBullet), typeof(AI_Track_FallDie), typeof(AI_Track_ForceKillZone),
            typeof(AI_Track_GrindRail), typeof(AI_Track_WallRideExiter), typeof(AI_Track_FallZoneStarter), typeof(AI_Track_FallZoneExiter),
            typeof(E_MovingObjectLine), typeof(BounceMotion), typeof(RotateOverTime),
            typeof(ItemAI_Diamond), typeof(ItemAI_GoldenKey), typeof(ItemAI_Ticket), typeof(ItemAI_SkinTrial),
            typeof(EnemyDuplicator), typeof(ItemDuplicator), typeof(EndGame_PointBarGenerator),
        };
        var seen = new HashSet<Type>();
        // The raid waves are included, so a type that appears only there counts as used.
        foreach (var path in Waves())
        {
            var o = Resources.Load<Template>(path).Instantiate();
            // GetType gives the exact class, so a derived component does not stand in for its base
            // type in the wanted list.
            foreach (var c in o.GetComponentsInChildren<Component>(true)) seen.Add(c.GetType());
            Engine.DestroyNow(o);
        }
        Assert.Empty(wanted.Where(t => !seen.Contains(t)).Select(t => t.Name));
    }

    [Fact]
    public void Every_raid_part_fits_its_slot()
    {
        var problems = new List<string>();
        // Part numbers start at 0 and stop below the count: a count of 3 checks parts 0, 1 and 2.
        for (var i = 0; i < new SO_StageConfigData().BSRaid_MaxWavePartsCount; i++)
        {
            var path = BattleManager.WavePartsPathPrefix + i;
            var t = Resources.Load<Template>(path);
            if (t == null) { problems.Add(path + ": does not load"); continue; }
            var o = t.Instantiate();
            if (o.GetComponent<WaveParts>() == null) problems.Add(path + ": no WaveParts");
            // Both ends of the slot are allowed: with a spacing of 50, enemies at 0 and 50 pass
            // and one at 51 fails.
            foreach (var e in o.GetComponentsInChildren<Enemy>(true))
                if (Z(e) < 0f || Z(e) > BattleManager.WavePartsSpacingZ) problems.Add(path + ": " + e.Owner.Name + " outside the slot");
            foreach (var ai in o.GetComponentsInChildren<BaseEnemyAI>(true)) if (ai.Lint() is { } p) problems.Add(path + ": " + p);
            Engine.DestroyNow(o);
        }
        Assert.Empty(problems);
    }
}
