/*
 * Checks the formulas and rules behind a run by calling them directly, with few frames or none.
 * Pure formulas are compared with tables, while rules that need the game's data or player first
 * call Boot with an input script that holds no events, so nobody taps and the tests set levels,
 * flags and phases by hand. Foe builds an enemy from flags for the fight rule, and Touch drives a
 * multiplier bar, so no bodies have to meet. User, DiaHelper and the battle manager are shared
 * state, so each test sets the values it depends on before reading a result.
 */
using Orvane.Core;
using Orvane.Statics;
using Vexmoor.Platform;
using Xunit;

namespace Vexmoor.Tests.Run;

/// <summary>The run's rules and formulas, each checked on its own.</summary>
public class RunRuleTests : RunTest
{
    /// <summary>
    /// The steps are even between 1 and 4.5, and each value is cut to tenths, not rounded. With ten
    /// bars, bar 3 is 1 + 3.5 * 3 / 9 = 2.167, giving 2.1; with five bars, bar 1 is 1.875, giving
    /// 1.8. The comparison is exact, so the cut must yield the same float as the literal.
    /// </summary>
    [Theory]
    [InlineData(10, new[] { 1f, 1.3f, 1.7f, 2.1f, 2.5f, 2.9f, 3.3f, 3.7f, 4.1f, 4.5f })]
    [InlineData(5, new[] { 1f, 1.8f, 2.7f, 3.6f, 4.5f })]
    [InlineData(2, new[] { 1f, 4.5f })]
    public void Bar_multipliers_run_from_x1_to_the_top_cut_to_tenths(int count, float[] expected)
    {
        var got = Enumerable.Range(0, count).Select(i => EndGame_PointBarGenerator.MultiplierOf(i, count, 4.5f)).ToArray();
        Assert.Equal(expected, got);
        var bar = new SceneObject("Bar").AddComponent<EndGame_PointBar>();
        bar.multText_L = new SceneObject("L").AddComponent<WorldLabel>();
        bar.SetMultiplyValue(got[1]);
        Assert.Equal("x" + expected[1].ToString(System.Globalization.CultureInfo.InvariantCulture), bar.multText_L.text);
    }

    [Fact]
    public void A_generator_of_one_bar_is_a_content_error_and_builds_nothing()
    {
        var g = new SceneObject("Gen").AddComponent<EndGame_PointBarGenerator>();
        // With one bar there is no step between the first and the top multiplier, as count - 1 is
        // 0. The generator must log the error and leave no children.
        g.count = 1;
        Frames(1);
        Assert.Equal(0, g.Transform.ChildCount);
        Assert.Contains(Logs.Errors, e => e.Contains("EndGame_PointBarGenerator"));
    }

    /// <summary>
    /// The finished stage is User.Stage - 1. Stage 5 with 2.5 gives 2 * 156 + 2.5 * 100 = 562, and
    /// stage 1 has finished nothing, so only the multiplier's 100 is left.
    /// </summary>
    [Theory]
    [InlineData(5, 2.5f, 562)]
    [InlineData(2, 1f, 256)]
    [InlineData(1, 1f, 100)]
    public void Stage_bonus_is_root_of_the_finished_stage_times_156_plus_multiplier_times_the_constant(int stage, float mult, int expected)
    {
        Boot(new ScriptedInput());
        User.Stage = stage;
        DiaHelper.EndGameMultiplyValue = mult;
        Assert.Equal(expected, DiaHelper.BonusDiaCount);
    }

    [Fact]
    public void Boss_bonus_is_a_fifth_of_the_finish_level_and_the_boss_level_never_drops_below_1()
    {
        Boot(new ScriptedInput());
        DiaHelper.SetPlayerLevel(123);
        User.Stage = 3;
        // 123 / 5 is 24.6, and the fraction is dropped.
        Assert.Equal(24, DiaHelper.BonusKillBoss);
        Assert.Equal(500, BattleManager.BossLevelForStage(2));
        Assert.Equal(600, BattleManager.BossLevelForStage(6));
        Assert.True(BattleManager.BossLevelForStage(0) >= 1);
    }

    [Fact]
    public void AddDia_adds_only_positive_amounts_and_stops_at_the_cap()
    {
        Boot(new ScriptedInput());
        var pdm = PlayerDataManager.Shared;
        User.Coin = 100;
        pdm.AddDia(-50);
        Assert.Equal(100, User.Coin);
        pdm.AddDia(25);
        Assert.Equal(125, User.Coin);
        // The balance plus int.MaxValue lies beyond the int range, so this also shows that the sum
        // does not wrap round before it is capped.
        User.Coin = PlayerDataManager.MaxDia - 10;
        pdm.AddDia(int.MaxValue);
        Assert.Equal(PlayerDataManager.MaxDia, User.Coin);
    }

    [Fact]
    public void Pitch_ladders_rise_then_cycle()
    {
        // Kills climb to step 14, then repeat the five steps from 10: kill 15 gives 10 + (15 - 10)
        // % 5 = 10. Coins climb to 6, then swing between 5 and 6.
        var kills = Enumerable.Range(0, 18).Select(BattleManager.ShortComboPitchStep);
        Assert.Equal(new[] { 0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 13, 14, 10, 11, 12 }, kills);
        var coins = Enumerable.Range(0, 10).Select(BattleManager.DiaComboPitchStep);
        Assert.Equal(new[] { 0, 1, 2, 3, 4, 5, 6, 5, 6, 5 }, coins);
        var bm = new SceneObject("BM").AddComponent<BattleManager>();
        bm.combo = 3;
        // Six reads of the same property give six steps, so reading it moves the pitch on. An
        // extra read, even in a debugger or a log, would shift the sequence.
        Assert.Equal(new[] { 10, 11, 12, 13, 14, 10 }, Enumerable.Range(0, 6).Select(_ => bm.continueCombo_Pitch));
    }

    static List<Boss> Rows(params int[] appear) => appear.Select((a, i) => new Boss { id = i + 1, appear_stage = a }).ToList();

    /// <summary>
    /// The rows are five stages apart, so the look is (stage - 1) / 5 in whole numbers, modulo the
    /// four rows. Stage 12 gives 11 / 5 = 2, and stage 21 gives 4 % 4 = 0, the first look again.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(5, 0)]
    [InlineData(6, 1)]
    [InlineData(12, 2)]
    [InlineData(16, 3)]
    [InlineData(21, 0)]
    public void The_boss_look_covers_one_interval_of_stages_and_repeats(int stage, int look) =>
        Assert.Equal(look, BattleBossSpawnManager.BossLookIndex(Rows(1, 6, 11, 16), stage));

    [Fact]
    public void Equal_appear_stages_or_a_single_row_show_the_first_look()
    {
        // Equal appear stages give an interval of 0, which cannot be divided by, and one row or
        // none gives no interval at all. All three fall back to look 0.
        Assert.Equal(0, BattleBossSpawnManager.BossLookIndex(Rows(5, 5, 5), 40));
        Assert.Equal(0, BattleBossSpawnManager.BossLookIndex(Rows(1), 40));
        Assert.Equal(0, BattleBossSpawnManager.BossLookIndex(Rows(), 3));
    }

    [Fact]
    public void The_stage_boss_takes_the_look_of_its_stage_and_falls_as_a_ragdoll_once()
    {
        Boot(new ScriptedInput());
        var boss = Bm.curWaveObj.bossEnemy;
        Assert.Equal("Boss_Orc", boss.Skin.Name);
        Assert.DoesNotContain(boss, Bm.Enemies);
        Bm.KillStageBoss();
        Assert.True(boss.isDead);
        Assert.True(Bm.isBossDefeated);
        Assert.False(boss.Skin.rigidbodys[0].isKinematic);
        var kills = Vexmoor.Common.UserData.BossKillCount;
        Bm.KillStageBoss();
        Assert.Equal(kills + 1, Vexmoor.Common.UserData.BossKillCount);
        Assert.Empty(Logs.Errors);
    }

    /// <summary>
    /// The defaults describe an ordinary enemy that can be attacked and that hurts and pushes a
    /// weaker player without killing it. A test names only the flags that differ.
    /// </summary>
    static Enemy Foe(int level, bool win = false, bool canAttack = true, bool defeat = false, bool attacks = true, bool pushes = true, bool kills = false, E_UnitType type = E_UnitType.E_BASIC)
    {
        var e = new SceneObject("Foe").AddComponent<Enemy>();
        e.level = e.initialLevel = level;
        e.isAlwaysPlayerWinThis = win;
        e.isPlayerCanAttackThis = canAttack;
        e.isAlwaysPlayerDefeatThis = defeat;
        e.isThisAttacksMeWhenMyLevelIsLow = attacks;
        e.isThisPushesMeWhenMyLevelIsLow = pushes;
        e.isThisKillsMeWhenMyLevelIsLow = kills;
        e.unitType = type;
        return e;
    }

    [Fact]
    public void The_fight_rule_by_levels_and_flags()
    {
        Boot(new ScriptedInput());
        var p = Bm.player;
        p.level = 10;
        // An equal level is enough to attack. Against a stronger enemy the flags choose the
        // outcome, and killing outranks hurting and pushing.
        Assert.Equal(Player.FightOutcome.Attack, p.JudgeFight(Foe(10)));
        Assert.Equal(Player.FightOutcome.HurtAndPush, p.JudgeFight(Foe(11)));
        Assert.Equal(Player.FightOutcome.Push, p.JudgeFight(Foe(11, attacks: false)));
        Assert.Equal(Player.FightOutcome.Kill, p.JudgeFight(Foe(11, kills: true)));
        Assert.Equal(Player.FightOutcome.None, p.JudgeFight(Foe(1, win: true, canAttack: false, type: E_UnitType.E_JUMPPAD)));
        Assert.Equal(Player.FightOutcome.HurtAndPush, p.JudgeFight(Foe(5, defeat: true, canAttack: false)));
        var dead = Foe(1);
        dead.isAlive = false;
        Assert.Equal(Player.FightOutcome.None, p.JudgeFight(dead));
        p.IsStartBoostMode = true;
        Assert.Equal(Player.FightOutcome.Attack, p.JudgeFight(Foe(50, type: E_UnitType.E_ELITE)));
        Assert.Equal(Player.FightOutcome.None, p.JudgeFight(Foe(50, win: true, canAttack: false, type: E_UnitType.E_PORTAL)));
        // The boost must be off before the invincibility check, since it would turn the fight
        // against level 11 into an attack and hide the timer's effect.
        p.IsStartBoostMode = false;
        p.invincibleTimer.StartTimer(1f);
        Assert.Equal(Player.FightOutcome.None, p.JudgeFight(Foe(11)));
    }

    [Fact]
    public void A_stronger_enemy_costs_ten_levels_down_to_1_pushes_back_and_kills_only_after_the_finish_line()
    {
        Boot(new ScriptedInput());
        var p = Bm.player;
        p.level = 5;
        // Level 5 less ten would be -5, so the level is held at 1. With isNotDie still set the
        // character survives and is only pushed back.
        p.CollisionEnemyProc(Foe(6));
        Assert.Equal(1, p.level);
        Assert.True(p.isAlive);
        Assert.Equal(Player.PushBackSpeed, p.moveSpeed);
        Assert.True(p.invincibleTimer.IsRunning);
        // Without this reset the second hit would fall into the invincible time and be judged
        // None, so the death could not be tested.
        p.invincibleTimer.ResetAndStop();
        p.isNotDie = false;
        p.CollisionEnemyProc(Foe(6));
        Assert.True(p.isDead);
        Assert.Equal(E_GamePhase.DEAD, Bm.phase);
    }

    [Fact]
    public void A_pushed_back_character_slides_back_on_the_ground_without_falling_and_runs_on()
    {
        Boot(new ScriptedInput());
        var bm = Bm;
        bm.SwitchPhase(E_GamePhase.RUNNING);
        Frames(30);
        var p = bm.player;
        Assert.Equal(E_PlayerPhase.RUNNING, p.Phase);
        p.PushBack();
        var startZ = p.Transform.Position.Z;
        var phases = new HashSet<E_PlayerPhase>();
        var lowest = float.MaxValue;
        var highest = float.MinValue;
        var slidBack = false;
        for (var i = 0; i < 60; i++)
        {
            Frames(1);
            phases.Add(p.Phase);
            lowest = MathF.Min(lowest, p.Transform.Position.Y);
            highest = MathF.Max(highest, p.Transform.Position.Y);
            if (p.Transform.Position.Z < startZ - 0.5f) slidBack = true;
        }
        Assert.True(slidBack, "the push-back slides the character backwards");
        // The set holds each phase seen in the 60 frames, so a single frame of FALLING would fail
        // here. The lowest and highest Y are compared for the same reason.
        Assert.Equal(new[] { E_PlayerPhase.RUNNING }, phases);
        Assert.Equal(0f, lowest, 3);
        Assert.Equal(0f, highest, 3);
        Assert.True(p.Transform.Position.Z > startZ, "and it runs on past where it was hit");
    }

    [Fact]
    public void A_kill_raises_the_level_by_the_enemy_level_or_by_1_and_not_without_experience()
    {
        Boot(new ScriptedInput());
        var p = Bm.player;
        p.level = 10;
        // The level goes from 10 to 17 with the enemy's 7, to 18 with the fixed 1, and stays there
        // without experience. All three are kills, so the combo still reaches 3.
        var a = Foe(7); a.isCanGetExp = true;
        p.CollisionEnemyProc(a);
        Assert.True(a.isDead);
        Assert.Equal(17, p.level);
        var b = Foe(7); b.isCanGetExp = true; b.isExpIsAlways1 = true;
        p.CollisionEnemyProc(b);
        Assert.Equal(18, p.level);
        var c = Foe(7); c.isCanGetExp = false;
        p.CollisionEnemyProc(c);
        Assert.True(c.isDead);
        Assert.Equal(18, p.level);
        Assert.Equal(3, Bm.shortCombo);
    }

    [Fact]
    public void Portals_test_the_level_once_and_the_hard_portal_opens_with_the_level()
    {
        Boot(new ScriptedInput());
        var p = Bm.player;
        p.level = 9;
        var host = Foe(10, win: true, canAttack: false, type: E_UnitType.E_PORTAL);
        host.Transform.Position = new System.Numerics.Vector3(0, 0, 79);
        host.animator = host.Owner.AddComponent<Animator>();
        var portal = host.Owner.AddComponent<AI_Portal_Good>();
        Frames(2);
        Assert.True(portal.isShowed);
        Assert.False(host.animator.GetBool("IsOpen"));
        p.level = 10;
        Frames(1);
        Assert.True(host.animator.GetBool("IsOpen"));
        p.level = 9;
        Frames(1);
        Assert.False(host.animator.GetBool("IsOpen"));
        // A touch compares levels as well: at 9 against 10 the character stays in its dimension,
        // and the portal can still be used at 11, when it takes the character in and switches
        // itself off.
        host.CollisedWithPlayer();
        Assert.False(p.IsAnotherDimension);
        p.level = 11;
        host.CollisedWithPlayer();
        Assert.True(p.IsAnotherDimension);
        Assert.Equal(WaveInfo.anotherDimensionPosX_Good, p.DimensionPivotPosX);
        Assert.False(host.Owner.ActiveSelf);
        // Leaving returns in front of the portal the character came in by.
        Bm.OutAnotherDimension();
        Assert.False(p.IsAnotherDimension);
        Assert.Equal(79f + 8f, p.Transform.Position.Z);
    }

    [Fact]
    public void A_moving_line_sweeps_its_range_and_never_overshoots_a_long_frame()
    {
        var host = new SceneObject("Mover").AddComponent<Enemy>();
        var line = new SceneObject("Line").AddComponent<E_MovingObjectLine>();
        line.movingEnemyObject = host;
        line.moveRange = 4;
        line.cycleTime = 2;
        line.startPosRate = 0;
        Frames(1);
        Assert.Equal(-2f, line.LocalXAt(0f));
        Assert.Equal(2f, line.LocalXAt(1f));
        Assert.Equal(1f, E_MovingObjectLine.RateAt(1f, 2f));
        // One frame of 7.3 seconds spans more than three cycles of 2 seconds. The timer has to
        // wrap into its cycle, or the enemy would be placed outside -2 to 2.
        Frames(1, 7.3f);
        Assert.InRange(host.Transform.LocalPosition.X, -2f, 2f);
        Assert.InRange(line.timer, 0f, 2f);
        var bad = new SceneObject("Bad").AddComponent<E_MovingObjectLine>();
        // A cycle of 0 leaves no time to sweep in, so the line logs an error and sets its range to
        // 0, which keeps the object still.
        bad.cycleTime = 0;
        bad.moveRange = 3;
        Frames(1);
        Assert.Contains(Logs.Errors, e => e.Contains("cycleTime"));
        Assert.Equal(0f, bad.moveRange);
    }

    [Fact]
    public void Multiplier_bars_count_only_the_living_character_and_only_rise()
    {
        Boot(new ScriptedInput());
        var bars = Bm.curWaveObj.GetComponentsInChildren<EndGame_PointBar>();
        Assert.Equal(10, bars.Length);
        var enemyCollider = new SceneObject("Enemy").AddComponent<BoxCollider>();
        Touch(bars[3], enemyCollider);
        Assert.Equal(1f, DiaHelper.EndGameMultiplyValue);
        var playerCollider = Bm.player.GetComponent<BoxCollider>();
        Touch(bars[3], playerCollider);
        // Bar 2 is worth 1.7, below the 2.1 already reached by bar 3, so the multiplier must not
        // move.
        Touch(bars[2], playerCollider);
        Assert.Equal(2.1f, DiaHelper.EndGameMultiplyValue);
        Assert.Equal(2, DiaHelper.EarnedDiaCount);
        Bm.player.isAlive = false;
        Touch(bars[5], playerCollider);
        Assert.Equal(2.1f, DiaHelper.EndGameMultiplyValue);
    }

    /// <summary>
    /// OnTriggerEnter is not public, so it is found by name through reflection. Renaming it still
    /// compiles but makes GetMethod return null, and the call then throws at run time.
    /// </summary>
    static void Touch(EndGame_PointBar bar, BoxCollider other) =>
        typeof(EndGame_PointBar).GetMethod("OnTriggerEnter", System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance)!.Invoke(bar, new object[] { other });
}
