/*
 * Runs the tap fight of a boss raid frame by frame and checks damage, labels, the hero's movement
 * and what gets saved. A test builds a stage with RaidStage, enters the fight phase through
 * StartFight or the longer StartFightAtTheBoss, feeds presses through Engine.InputSource and steps
 * frames until a phase or the result view arrives. Random source, critical level and saved boss
 * health are static state, so they are set before the fight starts, because the opening attack
 * lands inside the phase switch itself. Results are read from the fight view, from
 * BossRaidManager.BossHPRemain and from the saved record for the boss.
 */
using Orvane.Core;
using Vexmoor.Common;
using Vexmoor.Lobby.UI.BossRaid;
using Vexmoor.Platform;
using Xunit;

namespace Vexmoor.Tests.BossRaid;

/// <summary>The tap-fast fight on a raid stage of the shipped game scene, driven from the run's fight phase.</summary>
public class BossRaidFightTests : BossRaidSceneTest
{
    /// <summary>
    /// Given to RaidStage and also the damage of one plain hit, so expected health is written as a
    /// multiple of it: 21 hits take 1050.
    /// </summary>
    const int Attack = 50;

    /// <summary>
    /// Jumps straight to the fight phase without the run. When it returns the opening attack has
    /// already landed, so callers can check the boss's health before stepping a frame.
    /// </summary>
    static BossRaidEndGameView StartFight(BattleManager bm)
    {
        bm.SwitchPhase(E_GamePhase.BS_ENDGAME_FIGHT);
        return bm.BossRaidUIMain.EndGameView;
    }

    /// <summary>
    /// The fight where the game stages it: the boss portal takes the hero into the hard world
    /// beside the track, where the boss stands; the hero touches the raid's finish line and runs
    /// to the boss, and the fight starts there.
    /// </summary>
    static BossRaidEndGameView StartFightAtTheBoss(BattleManager bm)
    {
        bm.EnterAnotherDimension(true, null);
        var finish = bm.Owner.GetComponentInChildren<AI_FinishLine_BossRaid>(true);
        // Puts the hero level with the finish line first, because the touch on the next line is
        // reported by hand rather than found by running into it.
        bm.player.SetZ(finish.Transform.Position.Z);
        finish.hostUnit.CollisedWithPlayer();
        Assert.Equal(E_GamePhase.BS_ENDGAME_READY, bm.phase);
        // The ready phase covers the run up to the boss and changes to the fight by itself, so
        // frames are stepped here instead of switching the phase.
        FramesUntil(() => bm.phase == E_GamePhase.BS_ENDGAME_FIGHT, 600);
        return bm.BossRaidUIMain.EndGameView;
    }

    [Fact]
    public void Without_taps_or_criticals_only_the_first_attack_and_the_finishing_combo_land_and_the_health_left_is_saved()
    {
        // High rolls keep the hits plain, since a hit is critical only when half the critical
        // level reaches the roll. The exact health sums below depend on it.
        GameRandom.Source = new HighRolls();
        var bm = RaidStage("Bulldog", Attack);
        var boss = RaidBoss("Bulldog");
        var fight = StartFight(bm);
        Assert.True(fight.IsShown && fight.IsTapping && fight.IsTapPromptShown);
        // No frame has run yet: this one attack belongs to the start of the fight and needs no
        // tap.
        Assert.Equal(boss.hp - Attack, fight.BossHp);
        var started = Engine.Time;
        FramesUntil(() => bm.phase == E_GamePhase.BS_ENDGAME_FINISH_SELECT, 600);
        // The phase can only be seen to change on a whole frame, so the upper bound allows 0.05 s,
        // three frames of 1/60 s.
        Assert.InRange(Engine.Time - started, BossRaidEndGameView._fightDuration, BossRaidEndGameView._fightDuration + 0.05);
        Assert.False(fight.IsTapPromptShown);
        FramesUntil(() => bm.phase == E_GamePhase.BS_ENDGAME_FINISH, 60);
        FramesUntil(() => bm.BossRaidUIMain.ResultView.IsShown, 600);

        // One opening attack plus twenty hits of the finishing combo make 21, so the boss loses 21
        // * 50 = 1050.
        var left = boss.hp - 21 * Attack;
        Assert.Equal(E_GamePhase.BS_DEFEAT, bm.phase);
        Assert.Equal(left, BossRaidManager.BossHPRemain);
        Assert.False(bm.BossRaidUIMain.ResultView.IsBossDefeated);
        Assert.True(BossRaidManager.Shared.TryGetBossFightInfo(boss.id, out var info));
        // The saved record has to agree with the static BossHPRemain checked above, and a defeat
        // leaves the kill count at 0.
        Assert.Equal((left, 0), (info.remainHP, info.killCount));
        Assert.False(bm.isBossDefeated);
        Assert.Empty(Logs.Errors);
    }

    /// <summary>
    /// Value 0 stands for the base rules, where the gauge is hidden and its maximum reads 0 until
    /// the fight. Values 1 and 2 fill it with hp_renewal during the introduction already.
    /// </summary>
    [Theory]
    [InlineData("0", false)]
    [InlineData("1", true)]
    [InlineData("2", true)]
    public void The_gauges_show_at_the_introduction_under_every_alternative_rule_value_and_at_the_fight_under_the_base_rules(string abBoss, bool atIntroduction)
    {
        var bm = RaidStage("Bulldog", Attack, abBoss);
        Assert.Equal(E_GamePhase.BS_INTRODUCE, bm.phase);
        var fight = bm.BossRaidUIMain.EndGameView;
        Assert.Equal(atIntroduction, fight.IsShown);
        Assert.Equal(atIntroduction ? RaidBoss("Bulldog").hp_renewal : 0, fight.BossMaxHp);
        StartFight(bm);
        Assert.True(fight.IsShown && fight.IsTapping);
        // Read after the stage was built with abBoss, so HP_ABTest is compared under the same rule
        // value the fight view used.
        Assert.Equal(RaidBoss("Bulldog").HP_ABTest, fight.BossMaxHp);
    }

    [Fact]
    public void Presses_inside_the_cool_down_are_dropped_and_a_held_finger_attacks_once()
    {
        GameRandom.Source = new HighRolls();
        var bm = RaidStage("Bulldog", Attack);
        // Ten frames with a press on each (a press every 1/60 s), then one press held for a second.
        Engine.InputSource = new Taps(f => f < 10, holdFrom: 20, holdTo: 80);
        var fight = StartFight(bm);
        Frames(90);
        // The first attack comes by itself; pressing every frame attacks every fifth frame (0.07 s).
        Assert.Equal(1 + 2 + 1, fight.CurCombo);
        // At 1/60 s a frame, 0.07 s is 4.2 frames, so the next press counts on the fifth. Ten
        // pressed frames give two attacks and the long hold one; with the opening attack, four
        // hits take 200.
        Assert.Equal(RaidBoss("Bulldog").hp - 4 * Attack, fight.BossHp);
    }

    /// <summary>
    /// The bound is inclusive: level 10 halves to 5, so a roll of 5 is critical and 6 is not. Level
    /// 197 stays short of 99 while 198 just reaches it, and even level 1 is critical on a roll of
    /// 0.
    /// </summary>
    [Theory]
    [InlineData(1, 0, true)]
    [InlineData(1, 1, false)]
    [InlineData(10, 5, true)]
    [InlineData(10, 6, false)]
    [InlineData(100, 50, true)]
    [InlineData(100, 51, false)]
    [InlineData(197, 99, false)]
    [InlineData(198, 99, true)]
    public void An_attack_is_critical_when_half_the_boss_critical_level_reaches_the_roll(int level, int roll, bool critical) =>
        Assert.Equal(critical, BossRaidEndGameView.IsCritical(level, roll));

    [Fact]
    public void A_critical_deals_double_damage_with_a_larger_yellow_label_and_its_flash()
    {
        // Low rolls make the opening attack itself critical, so no tap is needed to get one.
        GameRandom.Source = new LowRolls();
        var bm = RaidStage("Bulldog", Attack);
        var fight = StartFight(bm);
        Assert.Equal(RaidBoss("Bulldog").hp - 2 * Attack, fight.BossHp);
        // The opening attack is the first hit of the fight and takes the first label of the list.
        var label = fight.DamageLabels[0];
        var fx = label.Owner.GetComponent<BossRaidDMGFX>();
        // The text is the undoubled attack, 50, while the boss lost 100; the scale of 1.5 and the
        // yellow colour are what mark the critical.
        Assert.Equal((Attack.ToString(), 1.5f, new Color(1, 1, 0, 1)), (fx.TMP_Damage.text, label.Transform.LocalScale.X, fx.TMP_Damage.color));
        Assert.True(fight.CriticalFx.ActiveSelf);
    }

    [Fact]
    public void The_hero_hops_from_side_to_side_on_the_track_in_front_of_the_boss_and_lands_between_taps()
    {
        var bm = RaidStage("Bulldog", Attack);
        // Taps for two seconds, then none.
        Engine.InputSource = new Taps(f => f < 120 && f % 12 == 0);
        var player = bm.player;
        var boss = bm.curWaveObj.bossEnemy.Transform.Position;
        // Taken before the fight so that the loop can demand exact equality: hops go sideways and
        // up, not towards the boss.
        var z = player.Transform.Position.Z;
        StartFight(bm);
        // Sideways movement is measured from this pivot rather than from world zero, so the limits
        // hold wherever the track lies.
        var pivot = player.DimensionPivotPosX;
        float left = 0, right = 0, high = 0;
        // The taps stop at frame 120, and the 30 frames after that give the last hop time to land.
        for (var f = 0; f < 150; f++)
        {
            Frames(1);
            var p = player.Transform.Position;
            Assert.InRange(p.X - pivot, -2.1f, 2.1f); // the 9 m track is 4.5 m either side
            Assert.Equal(z, p.Z);
            Assert.True(p.Z < boss.Z);
            (left, right, high) = (MathF.Min(left, p.X - pivot), MathF.Max(right, p.X - pivot), MathF.Max(high, p.Y));
        }
        // All three extremes start at 0, so a hero that stood still or hopped to one side would
        // fail here even though it passed the limits in the loop.
        Assert.True(left < -1.5f && right > 1.5f && high is > 0.4f and < 2.6f, $"hops {left}..{right}, up to {high}");
        // Half a second after the last tap it stands on the track again.
        Assert.Equal(0f, player.Transform.Position.Y);
    }

    [Fact]
    public void In_the_fight_the_heros_level_label_sits_low_beside_the_hero_clear_of_its_face_and_of_the_boss()
    {
        var bm = RaidStage("Bulldog", Attack);
        var hero = bm.player.levelText;
        // The box the label rests on, used below as the hero's outline on the screen.
        var figure = hero.restOn;
        var boss = bm.curWaveObj.bossEnemy;
        var bossBox = boss.GetComponent<LabelKeepOut>();
        // The staged start is needed here because the label's place depends on where hero, boss
        // and camera really stand in the hard world.
        StartFightAtTheBoss(bm);
        // Taps for two seconds (the hero hops from side to side), then none, through the finishing combo.
        Engine.InputSource = new Taps(f => f < 120 && f % 12 == 0);
        var layout = new WorldLabelLayout();
        var laidOut = 0;
        // The or-patterns bind tighter than &&, so the frame limit applies to all three phases.
        // The loop also ends as soon as the fight moves on to victory or defeat.
        for (var f = 0; f < 600 && bm.phase is E_GamePhase.BS_ENDGAME_FIGHT or E_GamePhase.BS_ENDGAME_FINISH_SELECT or E_GamePhase.BS_ENDGAME_FINISH; f++)
        {
            Frames(1);
            // The layout is run by hand after the frame, with the same 1/60 s step, so it works on
            // the positions that frame has just produced.
            layout.Run(Camera.Main, WorldLabel.Active, 1f / 60f);
            var label = layout.Labels.Single(l => l.Label == hero);
            var (min, max) = (label.Center - label.BoxSize / 2, label.Center + label.BoxSize / 2);
            Assert.True(figure.ScreenBox(Camera.Main, out var heroMin, out var heroMax));
            // The boss stands over the hero's head: the label keeps to the lower half of the hero's
            // height (its face and the boss above it stay clear), beside the figure, on the screen.
            var half = heroMin.Y + (heroMax.Y - heroMin.Y) * 0.5f;
            // Screen y grows downwards, so a larger y is lower. For a figure from 300 to 500 the
            // waist is at 400, and the label's top edge has to be at 400 or below.
            Assert.True(min.Y >= half, $"frame {f}: the level label {min}..{max} reaches above the hero's waist ({half}; figure {heroMin}..{heroMax})");
            Assert.False(Covers(min, max, heroMin, heroMax), $"frame {f}: the level label {min}..{max} covers the hero {heroMin}..{heroMax}");
            Assert.True(min.X >= 0 && max.X <= Screen.Width && max.Y <= Screen.Height - AdSdk.BottomBannerInset, $"frame {f} ({bm.phase}): the level label {min}..{max} leaves the screen or lies under the banner");
            // The boss's box is the giant on the screen, standing on its feet, and the label keeps off it.
            if (!boss.isAlive) continue;
            // From here on the boss is alive; a dead one is skipped above because its box no
            // longer has to be kept clear.
            Assert.True(bossBox.Enabled);
            Assert.True(bossBox.ScreenBox(Camera.Main, out var bossMin, out var bossMax));
            var feet = Camera.Main.WorldToScreenPoint(boss.Transform.Position);
            // The boss's position is at its feet, so the projected point must fall between the
            // sides of the box and within 40 pixels of its bottom edge.
            Assert.True(bossMin.X < feet.X && feet.X < bossMax.X && MathF.Abs(bossMax.Y - feet.Y) < 40f, $"frame {f}: the boss's box {bossMin}..{bossMax} is not on the boss (feet at {feet})");
            // The giant may hang over either side by up to half a screen width, but its box must
            // be taller than a quarter of the screen. This rejects a degenerate box that would
            // make the next check pass for nothing.
            Assert.True(bossMin.X > -Screen.Width / 2f && bossMax.X < Screen.Width * 1.5f && bossMax.Y - bossMin.Y > Screen.Height / 4f, $"frame {f}: the boss's box {bossMin}..{bossMax}");
            Assert.False(Covers(min, max, bossMin, bossMax), $"frame {f}: the level label {min}..{max} covers the boss {bossMin}..{bossMax}");
            laidOut++;
        }
        // Counts the frames with a living boss, so a loop that ended early cannot pass without
        // having checked anything.
        Assert.True(laidOut > 200, $"{laidOut} frames of the fight");
    }

    /// <summary>
    /// The comparisons are strict, so boxes that merely touch do not cover each other: 0..10 beside
    /// 10..20 gives false.
    /// </summary>
    static bool Covers(System.Numerics.Vector2 min, System.Numerics.Vector2 max, System.Numerics.Vector2 otherMin, System.Numerics.Vector2 otherMax) =>
        min.X < otherMax.X && max.X > otherMin.X && min.Y < otherMax.Y && max.Y > otherMin.Y;

    /// <summary>A label's text as drawn now: its box on the screen and how opaque it is (its groups' alphas).</summary>
    static (System.Numerics.Vector2 min, System.Numerics.Vector2 max, float alpha) Drawn(UIRect label)
    {
        var text = label.Owner.GetComponent<BossRaidDMGFX>().TMP_Damage;
        var centre = text.GetComponent<UIRect>().ScreenPivot;
        var half = new System.Numerics.Vector2(text.PreferredWidth, text.fontSize) / 2f;
        var alpha = 1f;
        // Group alphas multiply up to the root, starting at the text itself: a group at 0.5 inside
        // one at 0.4 gives 0.2.
        for (var t = text.Transform; t != null; t = t.Parent)
            if (t.Owner.GetComponent<CanvasGroup>() is { } g) alpha *= g.alpha;
        return (centre - half, centre + half, alpha);
    }

    [Theory]
    [InlineData("Bulldog", 60, 1)]       // two-digit numbers, no criticals: a steady stream from both sides
    [InlineData("RedDragon", 2500, 100)] // four-digit numbers, half of them criticals at one and a half times the size
    public void Damage_labels_rise_and_fade_from_both_sides_and_never_lie_on_one_another(string bossName, int level, int criticalLevel)
    {
        // Has to be set before the fight. At 100 rolls up to 50 are critical; at 1 only a roll of
        // 0 is.
        UserData.UpgradeBossCrtical = criticalLevel;
        var bm = RaidStage(bossName, level);
        // A tap every fifth frame: each one attacks (the cool-down is 0.07 s).
        Engine.InputSource = new Taps(f => f % 5 == 0);
        var fight = StartFight(bm);
        var labels = fight.DamageLabels;
        var overlaps = new List<string>();
        // Holds the centre at which each visible label was first seen. Labels are reused, so an
        // entry is dropped once its label fades, and the next hit measures from a new start.
        var shownAt = new Dictionary<UIRect, System.Numerics.Vector2>();
        float risen = 0f, sideways = 0f;
        var frame = 0;
        while (!bm.BossRaidUIMain.ResultView.IsShown && frame++ < 1200)
        {
            Frames(1);
            // A label at 5 percent opacity or less counts as gone and may be overlapped.
            var drawn = labels.Where(l => l.Owner.ActiveInHierarchy).Select(l => (l, d: Drawn(l))).Where(x => x.d.alpha > 0.05f).ToList();
            // The inner loop starts after a, so each pair is compared once and no label with
            // itself.
            for (var a = 0; a < drawn.Count; a++)
                for (var b = a + 1; b < drawn.Count; b++)
                {
                    var (p, q) = (drawn[a].d, drawn[b].d);
                    if (p.min.X < q.max.X && q.min.X < p.max.X && p.min.Y < q.max.Y && q.min.Y < p.max.Y)
                        overlaps.Add($"frame {frame}: {drawn[a].l.Owner.Name} {p.min}-{p.max} on {drawn[b].l.Owner.Name} {q.min}-{q.max}");
                }
            // How far the labels travel while they show.
            foreach (var l in labels)
            {
                var c = (Drawn(l).min + Drawn(l).max) / 2f;
                if (!l.Owner.ActiveInHierarchy || Drawn(l).alpha <= 0.05f) { shownAt.Remove(l); continue; }
                if (!shownAt.TryGetValue(l, out var first)) { shownAt[l] = c; continue; }
                // The first y minus the present one, because y shrinks as a label rises: from 700
                // to 610 is a rise of 90.
                risen = MathF.Max(risen, first.Y - c.Y);
                sideways = MathF.Max(sideways, MathF.Abs(c.X - first.X));
            }
        }
        // The loop also stops at its frame limit, so this tells a finished fight from one that ran
        // out of time.
        Assert.True(bm.BossRaidUIMain.ResultView.IsShown);
        // Without a real crowd of hits an empty overlap list would prove little.
        Assert.True(fight.CurCombo > 15, $"{fight.CurCombo} hits");
        Assert.Empty(overlaps);
        Assert.True(risen > 80f && sideways > 15f, $"the labels rose {risen} and drifted {sideways}");
        // Every label is gone again (faded out) soon after the last hit.
        Assert.All(labels, l => Assert.True(!l.Owner.ActiveInHierarchy || Drawn(l).alpha <= 0.05f));
    }

    [Fact]
    public void A_boss_one_attack_from_death_ends_the_tapping_at_once_and_its_kill_resets_the_saved_health()
    {
        GameRandom.Source = new HighRolls();
        var boss = RaidBoss("Crab");
        // Leaves 40 health, less than one attack of 50, and is saved before the stage is built so
        // that the fight starts from it.
        BossRaidManager.Shared.SaveBossRaidResult(boss.id, Attack - 10);
        var bm = RaidStage("Crab", Attack);
        var fight = StartFight(bm);
        // The opening attack would take 40 below zero, but tapping stops at 1 and the kill is left
        // to the finishing combo.
        Assert.Equal(1, fight.BossHp);
        Assert.Equal(E_BossRaidPhase.E_BOSSFIGHT_FINISH_SELECT, fight.Phase);
        Assert.False(fight.IsTapPromptShown);
        FramesUntil(() => fight.Phase == E_BossRaidPhase.E_VICTORY, 600);
        Assert.True(bm.isBossDefeated);
        FramesUntil(() => bm.BossRaidUIMain.ResultView.IsShown, 600);
        Assert.True(bm.BossRaidUIMain.ResultView.IsBossDefeated);
        Assert.Equal(0, BossRaidManager.BossHPRemain);
        Assert.True(BossRaidManager.Shared.TryGetBossFightInfo(boss.id, out var info));
        // The kill writes full health and a count of 1 to the record, while BossHPRemain still
        // reads 0 for the attempt just ended.
        Assert.Equal((boss.hp, 1), (info.remainHP, info.killCount));
        Assert.Contains(AdSdk.Events, e => e.Contains("Boss_Finish") && e.Contains("=3"));
    }

    [Fact]
    public void The_finishing_combo_kills_a_boss_with_at_most_twenty_attacks_of_health_left()
    {
        GameRandom.Source = new HighRolls();
        var boss = RaidBoss("Bulldog");
        // Exactly enough: 1050 less the opening 50 leaves 1000, which the combo's twenty hits of
        // 50 bring to 0.
        BossRaidManager.Shared.SaveBossRaidResult(boss.id, 21 * Attack);
        var bm = RaidStage("Bulldog", Attack);
        StartFight(bm);
        FramesUntil(() => bm.BossRaidUIMain.ResultView.IsShown, 900);
        Assert.True(bm.BossRaidUIMain.ResultView.IsBossDefeated);

        // One point more than the attacks can take, so 1 is left. Saving again is needed because
        // the victory above reset the record to full health.
        BossRaidManager.Shared.SaveBossRaidResult(boss.id, 21 * Attack + 1);
        bm = RaidStage("Bulldog", Attack);
        StartFight(bm);
        FramesUntil(() => bm.BossRaidUIMain.ResultView.IsShown, 900);
        Assert.False(bm.BossRaidUIMain.ResultView.IsBossDefeated);
        Assert.Equal(1, BossRaidManager.BossHPRemain);
    }

    [Fact]
    public void A_fight_view_that_cannot_show_ends_the_attempt_as_a_defeat_that_saves_nothing()
    {
        var bm = RaidStage("Bulldog", Attack);
        var raid = bm.BossRaidUIMain;
        // A null player makes the view refuse to show and log an error, which sets up the failed
        // start that follows.
        raid.EndGameView.Show(null, bm.curWaveObj.bossEnemy);
        Assert.Contains(Logs.Errors, e => e.Contains("player 값이 null"));
        raid.Start_BossFight();
        FramesUntil(() => raid.ResultView.IsShown, 60);
        Assert.False(raid.ResultView.IsBossDefeated);
        // Waits past the result view's appearance, so that a late save or a chest opening would be
        // caught by the checks below.
        Seconds(3f);
        Assert.False(BossRaidManager.Shared.TryGetBossFightInfo(RaidBoss("Bulldog").id, out _));
        Assert.Equal(0, raid.ResultView.UnlockedChestCount);
    }

    [Fact]
    public void A_death_on_the_way_to_the_boss_saves_no_stale_health_and_no_kill()
    {
        var boss = RaidBoss("Bulldog");
        // This health has to survive the attempt. The static value set next is 0, which would look
        // like a kill if the death on the way saved it.
        BossRaidManager.Shared.SaveBossRaidResult(boss.id, 5000);
        // An earlier attempt of this process ended in a victory.
        BossRaidManager.BossHPRemain = 0;
        var bm = RaidStage("Bulldog", Attack);
        var coins = User.Coin;
        bm.SwitchPhase(E_GamePhase.DEAD);
        FramesUntil(() => bm.BossRaidUIMain.ResultView.IsShown, 300);
        Seconds(3f);
        Assert.Equal(E_GamePhase.BS_DEFEAT, bm.phase);
        Assert.True(BossRaidManager.Shared.TryGetBossFightInfo(boss.id, out var info));
        // Saving the stale static value would have changed the 5000 or counted a kill; both stay
        // as they were before the run.
        Assert.Equal((5000, 0), (info.remainHP, info.killCount));
        Assert.Equal(coins, User.Coin);
        Assert.Empty(Logs.Errors);
    }
}
