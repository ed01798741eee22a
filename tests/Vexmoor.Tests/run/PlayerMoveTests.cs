/*
 * Checks the player's special moves by calling them directly and stepping the game frame by frame.
 * StartedPlayer supplies a player that has been through one frame, and Track runs frames while a
 * condition holds, then hands back duration, peak height and final position to compare with
 * ranges. The transcend and level-label tests check levels, sizes and looks. For the projectile
 * tests, Projectile and Target build the flying object and its victims. Expected times count on 60
 * frames a second, so one frame is about 0.017 seconds.
 */
using System.Numerics;
using Vexmoor.Platform;
using Xunit;

namespace Vexmoor.Tests.Run;

/// <summary>The special moves' paths and timings, the transcend steps and the skills' projectiles.</summary>
public class PlayerMoveTests : RunTest
{
    static Player StartedPlayer(out BattleManager bm)
    {
        bm = Battle();
        var p = bm.player;
        p.playerCanvas = new SceneObject("Canvas", p.Transform);
        Frames(1);
        return p;
    }

    /// <summary>Runs frames while the move lasts and reports its time, top height and end pose.</summary>
    static (float seconds, float top, Vector3 end) Track(Player p, Func<bool> during, int limit = 600)
    {
        // The limit keeps a move that never ends from hanging the test: after 600 frames the loop
        // gives up and the caller's time range fails. The pose returned comes from the frame in
        // which the condition turned false.
        var start = Engine.Time;
        var top = p.Transform.Position.Y;
        var frames = 0;
        while (during() && frames++ < limit)
        {
            Frames(1);
            top = MathF.Max(top, p.Transform.Position.Y);
        }
        return ((float)(Engine.Time - start), top, p.Transform.Position);
    }

    public static IEnumerable<object[]> Jumps => new[]
    {
        new object[] { "jump", E_PlayerPhase.JUMPPING, 1f, 7f, 30f },
        new object[] { "slash", E_PlayerPhase.JUMPPING_ILSUM, 0.9f, 3f, 21f },
        new object[] { "finish", E_PlayerPhase.JUMPPING, 1.3f, 10f, 50f },
    };

    [Theory]
    [MemberData(nameof(Jumps))]
    public void Jumps_rise_on_a_sine_and_land_forward_after_their_time(string kind, E_PlayerPhase phase, float seconds, float height, float forward)
    {
        var p = StartedPlayer(out _);
        p.Transform.Position = new Vector3(1f, 0f, 10f);
        Assert.True(kind switch { "jump" => p.Jump(), "slash" => p.Jump_Ilsum(), _ => p.Jump_FinishLine() });
        Assert.Equal(phase, p.Phase);
        Assert.True(p.isJumping);
        var (t, top, end) = Track(p, () => p.Phase == phase);
        // The margin of 0.02 seconds is a little over one frame. The peak may fall short by 0.05
        // because the height is sampled once a frame and the top can lie between two samples.
        Assert.InRange(t, seconds - 0.02f, seconds + 0.02f);
        Assert.InRange(top, height - 0.05f, height);
        Assert.Equal(10f + forward, end.Z, 3);
        Assert.Equal(0f, end.Y, 3);
        Assert.Equal(1f, end.X, 3);
        Assert.False(p.isJumping);
        Assert.Null(p.curJumpCoroutine);
        // Nothing is under the body here, so the move ends in a fall.
        Assert.Equal(E_PlayerPhase.FALLING, p.Phase);
    }

    [Fact]
    public void A_jump_that_meets_raised_ground_stops_where_it_is_and_a_second_pad_restarts_it()
    {
        var p = StartedPlayer(out _);
        p.Jump();
        Frames(20);
        var first = p.curJumpCoroutine;
        var y = p.Transform.Position.Y;
        p.Jump();
        Assert.False(first.IsRunning);
        Frames(10);
        Assert.True(p.Transform.Position.Y > y, "the second jump climbs again from where the first one was");

        // A block whose top is half a unit above the feet, just ahead.
        var pos = p.Transform.Position;
        // The two halves cancel, so the block's centre lies at the height of the feet and its
        // height of 1 puts the top 0.5 above them. With a depth of 4 it reaches from 0.8 behind
        // the body to 3.2 ahead, so the jump meets it at once.
        var block = new SceneObject("Block");
        block.Layer = Layers.NameToLayer("Ground");
        block.Transform.Position = new Vector3(pos.X, pos.Y - 0.5f + 0.5f, pos.Z + 1.2f);
        block.AddComponent<BoxCollider>().size = new Vector3(4f, 1f, 4f);
        Frames(2);
        Assert.NotEqual(E_PlayerPhase.JUMPPING, p.Phase);
        Assert.False(p.isJumping);
        Assert.Null(p.curJumpCoroutine);
        // A whole pad jump covers 30 units, so a bound of 5 tells a jump that stops in place from
        // one snapped to its end.
        Assert.True(p.Transform.Position.Z < pos.Z + 5f, "a cancelled jump does not leap to its end depth");
    }

    [Fact]
    public void A_dash_of_40_lasts_a_second_with_a_small_hop_and_is_not_stopped_by_a_jump()
    {
        var p = StartedPlayer(out _);
        p.Dash(40f);
        Assert.Equal(E_PlayerPhase.DASHING, p.Phase);
        var (t, top, end) = Track(p, () => p.Phase == E_PlayerPhase.DASHING);
        Assert.InRange(t, 0.98f, 1.02f);
        Assert.InRange(top, 1.45f, 1.5f);
        Assert.Equal(40f, end.Z, 3);
        Assert.Equal(0f, end.Y, 3);
        Assert.Equal(E_PlayerPhase.RUNNING, p.Phase);
        Assert.Null(p.dashCo);

        p.Dash(40f);
        Frames(10);
        p.Jump();
        Assert.True(p.dashCo.IsRunning, "a jump pad does not stop the dash");
    }

    [Theory]
    [InlineData(E_DIR.RIGHT, 4.7f, 3f, E_PlayerPhase.WALL_RIDING_R_ENTER, E_PlayerPhase.WALL_RIDING_R_ING)]
    [InlineData(E_DIR.LEFT, -4.7f, 3f, E_PlayerPhase.WALL_RIDING_L_ENTER, E_PlayerPhase.WALL_RIDING_L_ING)]
    [InlineData(E_DIR.UNKNOWN, 0f, 0f, E_PlayerPhase.READY_TO_RUN, E_PlayerPhase.READY_TO_RUN)]
    public void The_wall_ride_reaches_its_wall_in_015_seconds(E_DIR dir, float x, float y, E_PlayerPhase entering, E_PlayerPhase riding)
    {
        var p = StartedPlayer(out _);
        p.Transform.Position = new Vector3(1f, 0.5f, 0f);
        p.EnterWallRideMode(dir);
        Assert.Equal(entering, p.Phase);
        // 0.15 seconds is nine frames: after seven the entry must still be on, and after two more
        // the ride must have begun.
        Frames(7);
        Assert.Equal(entering, p.Phase);
        Frames(2);
        Assert.Equal(riding, p.Phase);
        Assert.Equal(x, p.Transform.Position.X, 3);
        Assert.Equal(y, p.Transform.Position.Y, 3);
        Assert.Equal(0f, p.Transform.Position.Z, 3);
        // The canvas shifts one unit away from the wall, to -1 on the right and 1 on the left.
        // UNKNOWN also ends at 1, although it has no wall.
        Assert.Equal(dir == E_DIR.RIGHT ? -1f : dir == E_DIR.LEFT ? 1f : 1f, p.playerCanvas.Transform.LocalPosition.X, 3);
        if (dir == E_DIR.UNKNOWN) return;

        p.ExitWallRideMode();
        var exiting = dir == E_DIR.RIGHT ? E_PlayerPhase.WALL_RIDING_R_EXIT : E_PlayerPhase.WALL_RIDING_L_EXIT;
        Assert.Equal(exiting, p.Phase);
        var (t, _, end) = Track(p, () => p.Phase == exiting);
        Assert.InRange(t, 0.6f, 0.64f);
        Assert.Equal(16f, end.Z, 3);
        Assert.Equal(0f, end.Y, 3);
        Assert.Equal(0f, p.playerCanvas.Transform.LocalPosition.X, 3);
    }

    [Fact]
    public void The_rope_swing_enters_swings_and_leaves_in_05_09_and_09_seconds()
    {
        var p = StartedPlayer(out _);
        p.EnterRopeSwing();
        Assert.Equal(E_PlayerPhase.ROPESWING, p.Phase);
        // The phase is ROPESWING for all three parts, so the rope object tells them apart: missing
        // or inactive during the entry, active during the swing, inactive again on the way out.
        var (entry, entryTop, afterEntry) = Track(p, () => p.RopeObject == null || !p.RopeObject.ActiveSelf);
        Assert.InRange(entry, 0.48f, 0.52f);
        Assert.InRange(entryTop, 6.6f, 7f);
        Assert.InRange(afterEntry.Z, 14f, 16f);
        var (swing, _, afterSwing) = Track(p, () => p.RopeObject.ActiveSelf);
        Assert.InRange(swing, 0.88f, 0.92f);
        Assert.InRange(afterSwing.Z - afterEntry.Z, 58f, 61f);
        var (exit, _, end) = Track(p, () => p.Phase == E_PlayerPhase.ROPESWING);
        Assert.InRange(exit, 0.88f, 0.92f);
        Assert.Equal(0f, end.Y, 3);
        Assert.InRange(end.Z, 104f, 106f);
    }

    /// <summary>
    /// The ride starts 0.6 into the rail and stops 2.5 before its end, so the margins take up 3.1
    /// units. A rail of 3 leaves nothing to ride and goes straight to the exit; a rail of 30 leaves
    /// 26.9, about 1.08 seconds at speed 25.
    /// </summary>
    [Theory]
    [InlineData(3f, true)]
    [InlineData(30f, false)]
    public void A_rail_shorter_than_31_exits_at_once_and_a_long_one_is_ridden(float length, bool exitsAtOnce)
    {
        var p = StartedPlayer(out _);
        p.moveSpeed = 25f;
        var rail = new SceneObject("Rail").AddComponent<Spline>();
        rail.points.AddRange(new[] { new Vector3(0, 1, 0), new Vector3(0, 1, length) });
        p.EnterGrindRailMode(rail);
        if (exitsAtOnce)
        {
            Assert.Equal(E_PlayerPhase.GRINDRAIL_EXIT, p.Phase);
            Assert.Null(p.CurSplineObj);
            return;
        }
        Assert.Equal(E_PlayerPhase.GRINDRAIL, p.Phase);
        Assert.Same(rail, p.CurSplineObj);
        p.EnterGrindRailMode(rail);
        var (t, _, end) = Track(p, () => p.Phase == E_PlayerPhase.GRINDRAIL);
        // From 0.6 to 27.5 at 25 units/s.
        Assert.InRange(t, 1.05f, 1.12f);
        Assert.InRange(end.Z, 27f, 28f);
        Assert.Equal(1, p.grindPhase);
        var (exit, _, landed) = Track(p, () => p.Phase == E_PlayerPhase.GRINDRAIL_EXIT);
        Assert.InRange(exit, 0.68f, 0.72f);
        Assert.Equal(0f, landed.Y, 3);
    }

    [Fact]
    public void Scripted_moves_centre_the_target_and_place_the_body()
    {
        var p = StartedPlayer(out _);
        p.Transform.Position = new Vector3(3f, 0f, 5f);
        // The second call comes 15 frames into the first, and the move must be over 16 frames
        // later, about 0.52 seconds after the start. A repeated call therefore may not add a fresh
        // second.
        p.MoveToCenterWhile1Sec();
        Frames(15);
        p.MoveToCenterWhile1Sec();
        Frames(16);
        Assert.False(p.isMovingToCenter);
        Assert.Equal(0f, p.TargetPosition.X, 3);

        p.MoveToDest(new Vector3(1f, 2f, 3f), 0f);
        Assert.Equal(new Vector3(1f, 2f, 3f), p.Transform.Position);
        Assert.Null(p._co_dashAtkMove);
        p.MoveToDest(new Vector3(11f, 2f, 3f), 0.5f);
        Frames(15);
        // Fifteen frames are half of the 0.5 seconds, so X should be near 1 + 5 = 6. One frame is
        // worth a third of a unit, which the range allows for.
        Assert.InRange(p.Transform.Position.X, 5.5f, 6.5f);
        Frames(16);
        Assert.Equal(11f, p.Transform.Position.X, 3);

        p.Victory();
        Assert.Equal(E_PlayerPhase.VICTORY, p.Phase);
        Assert.Equal(0f, p.Transform.Position.X, 3);
    }

    // ---- transcend -----------------------------------------------------------------------

    [Theory]
    [InlineData(23, 10, 2)]
    [InlineData(23, 0, 0)]
    [InlineData(9, 10, 0)]
    [InlineData(30, 10, 3)]
    public void The_wanted_transcend_level_is_one_step_per_interval(int level, int interval, int expected) =>
        Assert.Equal(expected, Player.TranscendLevelOf(level, interval));

    /// <summary>
    /// The rows fit one rule: take the larger of old + 1 and dest, then hold it at count - 1. For
    /// old 1, dest 0 and three looks that is max(2, 0) = 2. With alwaysMax the last look is taken
    /// at once, so old 0 and dest 1 give 2 instead of 1.
    /// </summary>
    [Theory]
    [InlineData(0, 5, 3, false, 2)]  // clamped to the last step
    [InlineData(0, 1, 3, false, 1)]
    [InlineData(1, 0, 3, false, 2)]  // a lower level still advances one step
    [InlineData(2, 2, 3, false, 2)]  // at the last step the look stays there
    [InlineData(0, 1, 3, true, 2)]
    public void Each_transcend_advances_the_look_at_least_one_step_and_never_past_the_list(int old, int dest, int count, bool alwaysMax, int expected) =>
        Assert.Equal(expected, Player.TranscendLookIndex(old, dest, count, alwaysMax));

    [Fact]
    public void Transcend_grows_the_body_and_stops_changing_the_look_past_the_list()
    {
        var p = StartedPlayer(out var bm);
        // Three sizes cover levels 0 to 2; a higher level keeps the last one, 1.3, while
        // TranscendLevel goes on counting. The canvas rises by twice the growth: 1.15 puts it at 4
        // + 0.3 = 4.3.
        bm.data_StageConfig.Player_Trans_BodyScaleMult = new List<float> { 1f, 1.15f, 1.3f };
        p.SetTranscendBodyScale(1);
        Assert.Equal(1.15f, p.ModelScale, 4);
        Assert.Equal(4.3f, p.playerCanvas.Transform.LocalPosition.Y, 3);

        p.Transcend(5);
        Assert.Equal(5, p.TranscendLevel);
        Assert.Equal(1.3f, p.ModelScale, 4);
        Assert.Equal(4.6f, p.playerCanvas.Transform.LocalPosition.Y, 3);
        p.Transcend(6);
        Assert.Equal(6, p.TranscendLevel);
        Assert.Equal(1.3f, p.ModelScale, 4);
        p.SetTranscendBodyScale(3);
        Assert.Equal(1.3f, p.ModelScale, 4);
    }

    [Fact]
    public void The_level_label_drops_at_once_and_climbs_at_200_a_second()
    {
        var p = StartedPlayer(out _);
        p.SetLevel(50);
        Assert.Equal(50f, p.levelFollow_ForUI);
        // Writing level directly leaves the label behind until UpdateLevelUI runs, which gives the
        // test a gap to follow. From 10 to 60 at 200 / 60 = 3.33 a frame takes 15 frames, so the
        // 30 extra ones also show that the label stops exactly at 60.
        p.level = 10;
        p.UpdateLevelUI();
        Assert.Equal(10f, p.levelFollow_ForUI);
        p.level = 60;
        Frames(1);
        p.UpdateLevelUI();
        Assert.Equal(10f + 200f / 60f, p.levelFollow_ForUI, 3);
        for (var i = 0; i < 30; i++) { Frames(1); p.UpdateLevelUI(); }
        Assert.Equal(60f, p.levelFollow_ForUI);
    }

    // ---- projectiles ---------------------------------------------------------------------

    static PlayerSkillObject Projectile<TBullet>(Player host, float speed) where TBullet : BaseBulletAI, new()
    {
        // The components get one frame before Init hands over the host, a life of 2 seconds and
        // the speed. That life is 120 frames, longer than the tests using this helper run, so a
        // projectile that goes out sooner was stopped by something else.
        var o = new SceneObject("Skill");
        var rb = o.AddComponent<Rigidbody>();
        rb.isKinematic = true;
        rb.useGravity = false;
        var c = o.AddComponent<BoxCollider>();
        c.isTrigger = true;
        c.size = new Vector3(2f, 2f, 2f);
        var s = o.AddComponent<PlayerSkillObject>();
        o.AddComponent<TBullet>();
        Frames(1);
        s.Init(host, 2f, speed);
        return s;
    }

    static Enemy Target(Vector3 at, E_UnitType type, int level = 500)
    {
        var e = MakeEnemy(at, level, type.ToString());
        e.unitType = type;
        var c = e.Owner.AddComponent<BoxCollider>();
        c.isTrigger = true;
        c.size = new Vector3(1.4f, 2f, 1.2f);
        return e;
    }

    [Fact]
    public void The_axe_flies_through_ordinary_enemies_and_stops_at_the_first_elite()
    {
        var p = StartedPlayer(out _);
        var targets = new[] { Target(new Vector3(0, 0, 10), E_UnitType.E_BASIC), Target(new Vector3(0, 0, 14), E_UnitType.E_BASIC),
            Target(new Vector3(0, 0, 18), E_UnitType.E_BASIC), Target(new Vector3(0, 0, 24), E_UnitType.E_ELITE) };
        var beyond = Target(new Vector3(0, 0, 32), E_UnitType.E_BASIC);
        var axe = Projectile<BulletAI_IceAxe>(p, 80f);
        // Forty frames at speed 80 are enough for about 53 units, well past the enemy at 32, so it
        // survives only because the axe stopped at 24.
        Frames(40);
        Assert.All(targets, e => Assert.True(e.isDead, e.Owner.Name));
        Assert.True(beyond.isAlive, "the axe stops at the elite");
        Assert.False(axe.Owner.ActiveSelf);
        // Taken again from its pool, it flies anew.
        axe.Owner.SetActive(true);
        Assert.False(axe.GetComponent<BulletAI_IceAxe>().isDead);
    }

    [Fact]
    public void The_slash_kills_what_it_may_attack_whatever_the_levels_and_a_plain_projectile_fights_by_the_rule()
    {
        var p = StartedPlayer(out _);
        var strong = Target(new Vector3(0, 0, 5), E_UnitType.E_BASIC, 999);
        var pad = Target(new Vector3(0, 0, 7), E_UnitType.E_JUMPPAD);
        pad.isPlayerCanAttackThis = false;
        Projectile<BulletAI_Ilsum>(p, 30f);
        // Half a second at speed 30 covers 15 units, past both targets, so the pad is spared by
        // its flag and not by distance.
        Frames(30);
        Assert.True(strong.isDead);
        Assert.True(pad.isAlive);

        var weak = Target(new Vector3(0, 0, 5), E_UnitType.E_BASIC, 1);
        var plain = new SceneObject("Plain").AddComponent<PlayerSkillObject>();
        Frames(1);
        // At speed 0 the projectile cannot reach the enemy, so HitEnemy is called by hand. Its
        // life of 1 second is 60 frames, which the 70 frames below outlast.
        plain.Init(p, 1f, 0f);
        plain.HitEnemy(weak);
        Assert.True(weak.isDead);
        // Its life over, the projectile switches itself off.
        Frames(70);
        Assert.False(plain.Owner.ActiveSelf);
    }
}
