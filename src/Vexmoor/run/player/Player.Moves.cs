using System.Numerics;
using Vexmoor.Platform;

namespace Vexmoor;

/// <summary>
/// The pads' moves in a plain form: jumps are parabolas over their duration, the dash is a
/// forward burst, the wall ride, the rail and the rope swing are long jumps. They keep the
/// stages playable; each ends through <see cref="ResumeFall"/>.
/// </summary>
public partial class Player
{
    public const float jumpDuration = 0.8f, jumpHeight = 6f;
    public const float jumpDuration_FinishLine = 1.1f, jumpHeight_FinishLine = 9f;
    public const float jumpDuration_Ilsum = 1f, jumpHeight_Ilsum = 8f;
    public const float longJumpDuration = 1.4f, longJumpHeight = 7f;
    public const float dashDuration = 0.35f;
    const float CenterMoveSeconds = 1f;

    public bool Jump() => StartJump(E_PlayerPhase.JUMPPING, jumpDuration, jumpHeight);
    public bool Jump_FinishLine() => StartJump(E_PlayerPhase.JUMPPING, jumpDuration_FinishLine, jumpHeight_FinishLine);
    public bool Jump_FallRecovery() => StartJump(E_PlayerPhase.JUMPPING, jumpDuration, jumpHeight);

    public bool Jump_Ilsum()
    {
        var bm = BattleManager.NullableShared;
        if (bm != null) SoundManager.Shared?.PlaySfx(bm.sfx_skill, 1f, 1f);
        return StartJump(E_PlayerPhase.JUMPPING_ILSUM, jumpDuration_Ilsum, jumpHeight_Ilsum);
    }

    public void EnterWallRideMode(E_DIR dir) => StartJump(E_PlayerPhase.JUMPPING, longJumpDuration, longJumpHeight);
    public void ExitWallRideMode() { }
    public void EnterGrindRailMode(Spline spline)
    {
        _curSplineObj = spline;
        StartJump(E_PlayerPhase.JUMPPING, longJumpDuration, longJumpHeight);
    }
    public void EnterRopeSwing() => StartJump(E_PlayerPhase.ROPESWING, longJumpDuration, longJumpHeight);
    public void StartAxeAnim() => PlayAnim("Attack1", 1);

    bool StartJump(E_PlayerPhase phase, float duration, float height)
    {
        if (isDead) return false;
        ResetJump();
        SwitchPhase(phase);
        isJumping = true;
        SetActive(jumpFX, true);
        curJumpCoroutine = StartRoutine(CO_Jump(duration, height));
        return true;
    }

    IEnumerator<Yield> CO_Jump(float duration, float height)
    {
        jumpTimer = 0f;
        var baseY = Transform.Position.Y;
        while (jumpTimer < duration)
        {
            yield return Yield.Frame;
            var dt = TimeManager.deltaTime;
            jumpTimer = MathF.Min(duration, jumpTimer + dt);
            var u = jumpTimer / duration;
            var p = Transform.Position;
            p.Y = baseY + 4f * height * u * (1f - u);
            p.Z += moveSpeed * dt;
            Transform.Position = p;
        }
        isJumping = false;
        SetActive(jumpFX, false);
        curJumpCoroutine = null;
        ResumeFall();
    }

    public void Dash(float amount)
    {
        if (isDead) return;
        ResetJump();
        SwitchPhase(E_PlayerPhase.DASHING);
        SetActive(dashFX, true);
        dashCo = StartRoutine(CO_Dash(amount));
    }

    IEnumerator<Yield> CO_Dash(float amount)
    {
        var t = 0f;
        var startZ = Transform.Position.Z;
        while (t < dashDuration)
        {
            yield return Yield.Frame;
            t = MathF.Min(dashDuration, t + TimeManager.deltaTime);
            Transform.SetZ(startZ + amount * (t / dashDuration));
        }
        SetActive(dashFX, false);
        dashCo = null;
        ResumeFall();
    }

    /// <summary>Stops the running jump or dash.</summary>
    public void ResetJump()
    {
        if (curJumpCoroutine != null) StopRoutine(curJumpCoroutine);
        if (dashCo != null) StopRoutine(dashCo);
        curJumpCoroutine = null;
        dashCo = null;
        isJumping = false;
    }

    /// <summary>Over one second the target slides to the track centre (or the bonus area's pivot).</summary>
    public void MoveToCenterWhile1Sec()
    {
        if (isDead) return;
        StartRoutine(CO_MoveToCenter());
    }

    IEnumerator<Yield> CO_MoveToCenter()
    {
        isMovingToCenter = true;
        var startX = Transform.Position.X;
        var t = 0f;
        while (t < CenterMoveSeconds)
        {
            yield return Yield.Frame;
            t = MathF.Min(CenterMoveSeconds, t + TimeManager.deltaTime);
            var x = startX + (_dimensionPivotPosX - startX) * (t / CenterMoveSeconds);
            if (IsDraggablePhase) _targetPosition.X = x;
            else Transform.SetX(x);
        }
        isMovingToCenter = false;
    }

    /// <summary>Moves the body to a point over the duration (game time).</summary>
    public void MoveToDest(Vector3 dest, float duration)
    {
        if (isDead) return;
        if (_co_dashAtkMove != null) StopRoutine(_co_dashAtkMove);
        _co_dashAtkMove = StartRoutine(CO_MoveToDest(dest, duration));
    }

    IEnumerator<Yield> CO_MoveToDest(Vector3 dest, float duration)
    {
        var start = Transform.Position;
        var t = 0f;
        while (t < duration)
        {
            yield return Yield.Frame;
            t = MathF.Min(duration, t + TimeManager.deltaTime);
            Transform.Position = Vector3.Lerp(start, dest, duration <= 0f ? 1f : t / duration);
            _targetPosition = Transform.Position;
        }
        _co_dashAtkMove = null;
    }

    public void BossBattle_Ready()
    {
        ResetJump();
        SwitchPhase(E_PlayerPhase.RUNNING);
    }

    public void BossBattle_ReachToBoss(float x, float y, float z, float duration) => MoveToDest(new Vector3(x, y, z), duration);
    public void BossBattle_FinishSelect() => PlayAnim("Attack1", 1);
    public void BossBattle_Finish() => PlayAnim("finish4", 0);
}
