/*
 * Makes special track pieces act on the character: BattleTrack calls OnTrackTouched, which
 * BaseTrackAI forwards to the CollisionProc overridden here. The player is looked up at touch
 * time, and without one a touch does nothing.
 */
using Vexmoor.Platform;

namespace Vexmoor;

/// <summary>Falling to death: on every touch.</summary>
public class AI_Track_FallDie : BaseTrackAI
{
    protected internal override void OnStart()
    {
        var t = GetComponent<BattleTrack>();
        if (t != null) t.AllowRecollision = true;
    }

    public override void CollisionProc() => PlayerOrNull?.Die_Fall();
}

/// <summary>Kill zone: the character dies on any touch, even where enemy hits cannot kill it.</summary>
public class AI_Track_ForceKillZone : BaseTrackAI
{
    protected internal override void OnStart()
    {
        var t = GetComponent<BattleTrack>();
        if (t != null) t.AllowRecollision = true;
    }

    public override void CollisionProc()
    {
        var p = PlayerOrNull;
        if (p == null) return;
        // Must be cleared before Die(), or the flag could keep the character alive; it is not set
        // back here.
        p.isNotDie = false;
        p.Die();
    }
}

/// <summary>Grind rail: the character rides the rail's spline.</summary>
public class AI_Track_GrindRail : BaseTrackAI
{
    [Serialized] Spline _splineObj;
    public Animator jumpPad;

    public override void CollisionProc()
    {
        var bm = BattleManager.NullableShared;
        // Covers a missing battle as well as a missing player, so bm can be used directly below.
        if (bm?.player == null) return;
        bm.player.EnterGrindRailMode(_splineObj);
        SoundManager.Shared?.PlaySfx(bm.sfx_jump, 0.6f, 1f);
        if (jumpPad != null && jumpPad.HasState("Jump")) jumpPad.Play("Jump", -1, 0f);
        RunSeams.EnemyHitHaptic();
    }
}

/// <summary>
/// Ends the ride that AI_JumpPad_WallRide begins with EnterWallRideMode.
/// </summary>
public class AI_Track_WallRideExiter : BaseTrackAI
{
    public override void CollisionProc() => PlayerOrNull?.ExitWallRideMode();
}

/// <summary>
/// Begins the fall that AI_Track_FallZoneExiter ends; the two pieces are linked only through the
/// player.
/// </summary>
public class AI_Track_FallZoneStarter : BaseTrackAI
{
    public override void CollisionProc() => PlayerOrNull?.StartFall();
}

public class AI_Track_FallZoneExiter : BaseTrackAI
{
    public override void CollisionProc() => PlayerOrNull?.EndFall();
}
