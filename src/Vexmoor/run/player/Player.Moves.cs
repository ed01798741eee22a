/*
 * Runs the character's scripted moves as coroutines that write its position, tilt and animation
 * frame by frame. An entry method usually resets the old jump, stores arguments in a field and
 * starts a kept routine, which copies that field in its first step. Longer moves are chains: the
 * rail ride starts its own exit, and the rope goes from entry to swing to exit, while the wall
 * ride waits for ExitWallRideMode. curJumpCoroutine holds the part that ResetJump may stop; the
 * wall, rail and rope entries and the dash are outside it. The phase, isJumping, jumpTimer and
 * _curSplineObj are shared between the moves.
 */
using System.Numerics;
using Orvane.Util;
using Vexmoor.Platform;

namespace Vexmoor;

/// <summary>
/// The scripted moves: the pads' jumps, the dash, the wall ride, the grind rail, the rope swing
/// and the axe pad, and the moves the run's phases order (centre, point, victory, boss poses).
/// Each move sets a phase and starts a routine whose first frame runs inside the call; the
/// routines write the body's local height and depth while the mover keeps steering sideways in
/// the target-driven phases.
/// </summary>
public partial class Player
{
    /// <summary>
    /// Each set gives seconds, peak height and total forward distance. The plain jump covers 30
    /// units in 1 s, the finish-line jump 50 in 1.3 s, about 38 a second, so changing a duration
    /// alone also changes the forward speed.
    /// </summary>
    public const float jumpDuration = 1f, jumpHeight = 7f, jumpAmountZ = 30f;
    public const float jumpDuration_Ilsum = 0.9f, jumpHeight_Ilsum = 3f, jumpAmountZ_Ilsum = 21f;
    public const float jumpDuration_FinishLine = 1.3f, jumpHeight_FinishLine = 10f, jumpAmountZ_FinishLine = 50f;
    public const float jumpDuration_FallRecovery = 1.3f, jumpHeight_FallRecovery = 5f, jumpAmountZ_FallRecovery = 25f;
    public const int FallRecoveryLevelCost = 10;
    public const float dashSpeed = 40f, dashJumpHeight = 1.5f;
    /// <summary>
    /// The gap is added to Player_MoveMaxX: with a limit of 3 the body rides at x = -3.7 or 3.7.
    /// The angle is in degrees.
    /// </summary>
    public const float wallRidingCenterY = 3f, wallRidingAngle = 50f, wallRidingSideGap = 0.7f;
    public const float enterDuration = 0.15f, exitDuration = 0.6f, jumpAmountZ_ExitWallRideMode = 16f;
    /// <summary>
    /// _grindEnterDuration is compared with the distance along the rail, so its 15 is in units of
    /// length, not seconds. Only _grindExitDuration is a time.
    /// </summary>
    public const float _grindEnterLerpLength = 5f, _grindEnterDuration = 15f, _grindExitDuration = 0.7f;
    public const float jumpAmountZ_ExitGrindRailMode = 16f, GrindRailStartDistance = 0.6f, GrindRailEndMargin = 2.5f;
    /// <summary>
    /// The entry's height is a sine of the raw timer, not of a 0..1 rate. It peaks at the end only
    /// because this duration is 0.5 s; another value needs the formula in CO_EnterRopeSwing changed
    /// with it.
    /// </summary>
    public const float _ropeSwingEnterDuration = 0.5f, _jumpAmountZ_EnterRopeSwing = 15f, _ropeswingEnterHeight = 6.7f;
    public const float _swingHeight = 7f, _jumpAmountZ_RopeSwing = 60f, _swingExitDuration = 0.9f, _jumpAmountZ_ExitRopeSwing = 30f;
    /// <summary>
    /// SwingSeconds is both the length of the swing loop and the time of the last key of
    /// _swingCurve. The tilt factor is in degrees per unit of sideways distance from the pivot.
    /// </summary>
    public const float SwingSeconds = 0.9f, RopeAnchorHeight = 18f, RopeTiltPerUnit = 13f;
    public const float AxeHopSpeed = 20f;
    public const float CenterMoveSeconds = 0.5f;
    static readonly Vector3 GroundCheckSize = Vector3.One;
    const float JumpGroundCheckDistance = 0.2f;
    static readonly Vector3 RopeHandOffset = new(0f, 0.4f, 0.4f);

    /// <summary>Swing time in seconds → swing fraction 0..1 (slow at both ends).</summary>
    [Serialized] EaseCurve _swingCurve = new(new Vector4(0f, 0f, 0f, 0f), new Vector4(SwingSeconds, 1f, 0f, 0f));
    /// <summary>
    /// Height at which the rope entry began. The entry writes it, and the swing and the exit
    /// measure their own heights from it, so it must not change until the exit has landed.
    /// </summary>
    [Serialized] float _ropeswingEnterBaseHeight;
    /// <summary>
    /// 0 from the start of a ride until more than 15 units of rail are covered, then 1. The step to
    /// 1 happens once a ride, which keeps the grind animation from restarting each frame.
    /// </summary>
    public int grindPhase;
    /// <summary>
    /// World units along the rail, from 0.6 at the start of a ride and capped at the rail's length
    /// less 2.5.
    /// </summary>
    [Serialized] float _curGrindRailDistance;
    public float CurGrindRailDistance => _curGrindRailDistance;
    public Spline CurSplineObj => _curSplineObj;
    public SceneObject RopeObject => _rope;
    Routine _co_moveToCenter;

    // The moves' routines are kept (made with the character), so a pad starts one without
    // allocating; each run reads its arguments from the fields below in its first step.
    readonly KeptRoutine _jumpRuns, _arcRuns, _dashRuns, _enterWallRideRuns, _exitWallRideRuns, _grindRailRuns,
        _exitGrindRailRuns, _enterRopeSwingRuns, _ropeSwingRuns, _exitRopeSwingRuns, _moveToCenterRuns;
    (float duration, float height, float amountZ, string anim, SceneObject fx, bool restartFx) _jumpArgs;
    (float duration, float height, float amountZ, bool fadeStartHeight) _arcArgs;
    float _dashArg;
    E_DIR _wallRideArg;
    /// <summary>
    /// Emptied as soon as the ride has read it, so the field does not keep holding a spline after
    /// the ride.
    /// </summary>
    Spline _grindRailArg;

    /// <summary>
    /// Field initialisers cannot refer to instance methods, so the routines are bound here. A body
    /// given to KeptRoutine loops for ever and yields Yield.RunEnded after each run; a body that
    /// simply returned would leave a finished iterator with no next run.
    /// </summary>
    public Player()
    {
        _jumpRuns = new KeptRoutine(CO_Jump);
        _arcRuns = new KeptRoutine(CO_ArcFromGround);
        _dashRuns = new KeptRoutine(CO_Dash);
        _enterWallRideRuns = new KeptRoutine(CO_EnterWallRide);
        _exitWallRideRuns = new KeptRoutine(CO_ExitWallRide);
        _grindRailRuns = new KeptRoutine(CO_GrindRail);
        _exitGrindRailRuns = new KeptRoutine(CO_ExitGrindRail);
        _enterRopeSwingRuns = new KeptRoutine(CO_EnterRopeSwing);
        _ropeSwingRuns = new KeptRoutine(CO_RopeSwing);
        _exitRopeSwingRuns = new KeptRoutine(CO_ExitRopeSwing);
        _moveToCenterRuns = new KeptRoutine(CO_MoveToCenter);
    }

    Animator CamAni => BattleManager.NullableShared?.camAniOrNull;

    /// <summary>
    /// A negative speed leaves the camera animator at the speed it already has. With a speed given,
    /// that speed is set even when the state does not exist and nothing is played.
    /// </summary>
    void PlayCam(string state, float speed = -1f)
    {
        var cam = CamAni;
        if (cam == null) return;
        if (speed >= 0f) cam.speed = speed;
        if (cam.HasState(state)) cam.Play(state, -1, 0f);
    }

    void SetAnimSpeed(float speed)
    {
        if (animator != null) animator.speed = speed;
    }

    /// <summary>
    /// Replaces the skin's whole local rotation: a turn about x or y is lost, not kept beside the
    /// tilt in degrees.
    /// </summary>
    void SetSkinTilt(float z)
    {
        if (_skin != null) _skin.Transform.LocalEulerAngles = new Vector3(0f, 0f, z);
    }

    void SetCanvasX(float x)
    {
        if (playerCanvas != null) playerCanvas.Transform.SetLocalX(x);
    }

    /// <summary>
    /// X is read afresh at each call, so sideways steering done between two frames of a move
    /// survives. Writing a stored start position instead would undo it.
    /// </summary>
    void SetLocalYZ(float y, float z)
    {
        var p = Transform.LocalPosition;
        Transform.LocalPosition = new Vector3(p.X, y, z);
    }

    /// <summary>The end of a move's exit: on the track at this height and depth, running at the normal speed.</summary>
    void LandAndRun(float y, float z)
    {
        SetLocalYZ(y, z);
        // The exits play their roll at a speed fitted to their length, so the speed must return to
        // 1 before the run animation starts.
        SetAnimSpeed(1f);
        PlayAnim("Run", 0);
        SwitchPhase(E_PlayerPhase.RUNNING);
    }

    /// <summary>A jump-like move is over: nothing is tracked any more, and a fall can begin.</summary>
    void EndJumpLike()
    {
        curJumpCoroutine = null;
        ResumeFall();
    }

    /// <summary>
    /// The clamp holds the result at b once t passes 1, so a late frame cannot carry a move beyond
    /// its target.
    /// </summary>
    static float Lerp(float a, float b, float t) => a + (b - a) * Math.Clamp(t, 0f, 1f);
    /// <summary>
    /// Half a sine wave over a rate of 0..1: 0 gives 0, 0.25 about 0.71, 0.5 the peak of 1, and 1
    /// gives 0 again.
    /// </summary>
    static float SinDeg180(float rate) => MathF.Sin(rate * MathF.PI);

    /// <summary>Stops the tracked jump-like routine and returns the body to the plain run pose. A running dash and the rope entry go on.</summary>
    public void ResetJump()
    {
        if (curJumpCoroutine != null) StopRoutine(curJumpCoroutine);
        curJumpCoroutine = null;
        // A stopped routine never reaches its own closing lines, so the effects, flags, speed,
        // tilt and canvas offset it may have left are put back here.
        SetActive(jumpFX, false);
        SetActive(dashFX, false);
        jumpTimer = 0f;
        isJumping = false;
        SetAnimSpeed(1f);
        SetSkinTilt(0f);
        SetCanvasX(0f);
        PlayAnim("Run", 0);
    }

    // ---- jumps ---------------------------------------------------------------------------

    public bool Jump()
    {
        // The reset has to come first: it clears isJumping and plays "Run", which would wipe out
        // what the new routine sets in its first step.
        ResetJump();
        SwitchPhase(E_PlayerPhase.JUMPPING);
        // Stored before StartRoutine, because the routine reads the arguments inside that call.
        _jumpArgs = (jumpDuration, jumpHeight, jumpAmountZ, "Jump", jumpFX, false);
        curJumpCoroutine = StartRoutine(_jumpRuns);
        return true;
    }

    public bool Jump_Ilsum()
    {
        ResetJump();
        SwitchPhase(E_PlayerPhase.JUMPPING_ILSUM);
        var bm = BattleManager.NullableShared;
        if (bm != null) SoundManager.Shared?.PlaySfx(bm.sfx_skill, 1f, 1f);
        // The last value asks for the effect to be switched off before it is switched on, so it
        // starts afresh even if it was still active.
        _jumpArgs = (jumpDuration_Ilsum, jumpHeight_Ilsum, jumpAmountZ_Ilsum, "Jump_Ilsum", skillActivatedFX, true);
        curJumpCoroutine = StartRoutine(_jumpRuns);
        return true;
    }

    /// <summary>A sine arc from the start height; raised ground met on the way ends the jump where it is.</summary>
    IEnumerator<Yield> CO_Jump()
    {
        // After RunEnded the next start continues here and reads the arguments again, so nothing
        // from the former run is reused.
        while (true)
        {
            var (duration, height, amountZ, anim, fx, restartFx) = _jumpArgs;
            isJumping = true;
            // Starts at one frame's time, so the body moves in the very frame of the call. At 60
            // frames a second the plain jump's first step is a rate of 0.017: about 0.37 up and
            // 0.5 forward.
            jumpTimer = TimeManager.deltaTime;
            PlayAnim(anim, 0);
            if (restartFx) SetActive(fx, false);
            SetActive(fx, true);
            var start = Transform.LocalPosition;
            var destZ = start.Z + amountZ;
            var cancelled = false;
            while (jumpTimer < duration)
            {
                var rate = jumpTimer / duration;
                SetLocalYZ(start.Y + height * SinDeg180(rate), Lerp(start.Z, destZ, rate));
                jumpTimer += TimeManager.deltaTime;
                // Tested after the new position is written, so it looks at where the body now is.
                // Without a _movement there is no test and the arc runs to its end.
                if (_movement != null && _movement.CheckGrounded(Transform.Position, GroundCheckSize, JumpGroundCheckDistance))
                {
                    cancelled = true;
                    break;
                }
                yield return Yield.Frame;
            }
            SetActive(fx, false);
            if (restartFx) SwitchPhase(E_PlayerPhase.RUNNING);
            // The loop ends before a rate of 1 is written, so a full jump is set on its exact end
            // point. A cancelled one skips this, or it would be thrown forward and down from the
            // ground it has met.
            if (!cancelled) SetLocalYZ(start.Y, destZ);
            SwitchPhase(E_PlayerPhase.RUNNING);
            PlayAnim("Run", 0);
            isJumping = false;
            curJumpCoroutine = null;
            ResumeFall();
            yield return Yield.RunEnded;
        }
    }

    public bool Jump_FinishLine()
    {
        ResetJump();
        SwitchPhase(E_PlayerPhase.JUMPPING);
        _arcArgs = (jumpDuration_FinishLine, jumpHeight_FinishLine, jumpAmountZ_FinishLine, false);
        curJumpCoroutine = StartRoutine(_arcRuns);
        return true;
    }

    /// <summary>A jump that costs levels and lifts the body out of a fall (nothing places a pad for it).</summary>
    public bool Jump_FallRecovery()
    {
        // The levels are taken before the reset, so the phase and pose set below come after
        // whatever the damage changes.
        HitDamage(FallRecoveryLevelCost);
        ResetJump();
        SwitchPhase(E_PlayerPhase.JUMPPING);
        _arcArgs = (jumpDuration_FallRecovery, jumpHeight_FallRecovery, jumpAmountZ_FallRecovery, true);
        curJumpCoroutine = StartRoutine(_arcRuns);
        return true;
    }

    /// <summary>An arc measured from local height 0, without a ground test; the recovery arc fades the start height out over its first half.</summary>
    IEnumerator<Yield> CO_ArcFromGround()
    {
        while (true)
        {
            var (duration, height, amountZ, fadeStartHeight) = _arcArgs;
            isJumping = true;
            jumpTimer = TimeManager.deltaTime;
            PlayAnim("Jump", 0);
            var start = Transform.LocalPosition;
            var destZ = start.Z + amountZ;
            while (jumpTimer < duration)
            {
                var rate = jumpTimer / duration;
                var y = height * SinDeg180(rate);
                // Keeps the body from snapping to height 0 when the arc begins. From a start
                // height of -4, a rate of 0.25 gives 5 × 0.71 - 4 × 0.5, about 1.5; from a rate of
                // 0.5 on, the start height adds nothing.
                if (fadeStartHeight) y += start.Y * MathF.Max(0f, 1f - 2f * rate);
                SetLocalYZ(y, Lerp(start.Z, destZ, rate));
                jumpTimer += TimeManager.deltaTime;
                yield return Yield.Frame;
            }
            SwitchPhase(E_PlayerPhase.RUNNING);
            PlayAnim("Run", 0);
            // Lands at local height 0 whatever the start height was, unlike CO_Jump, which returns
            // to the height it left.
            SetLocalYZ(0f, destZ);
            isJumping = false;
            curJumpCoroutine = null;
            ResumeFall();
            yield return Yield.RunEnded;
        }
    }

    // ---- dash ----------------------------------------------------------------------------

    public void Dash(float dashAmount)
    {
        ResetJump();
        SwitchPhase(E_PlayerPhase.DASHING);
        PlayAnim("Dash", 0);
        // Must follow ResetJump, which switches this same effect off.
        SetActive(dashFX, true);
        PlaceEffectAtBody("FX_Dash");
        // ResetJump leaves a dash running, so a second dash has to stop the first here; otherwise
        // both would write the position.
        if (dashCo != null) StopRoutine(dashCo);
        _dashArg = dashAmount;
        dashCo = StartRoutine(_dashRuns);
    }

    /// <summary>A pooled effect under the effect layer with its local pose reset, placed at the character.</summary>
    SceneObject PlaceEffectAtBody(string name)
    {
        var bm = BattleManager.NullableShared;
        var fx = bm?.GetObject(name);
        if (fx == null) return null;
        var t = fx.Transform;
        if (bm.effectLayer != null) t.SetParent(bm.effectLayer, false);
        t.LocalPosition = Vector3.Zero;
        t.LocalRotation = Quaternion.Identity;
        t.LocalScale = Vector3.One;
        // The world position goes last, since the local reset above would otherwise move the
        // effect to the layer's origin.
        t.Position = Transform.Position;
        return fx;
    }

    IEnumerator<Yield> CO_Dash()
    {
        while (true)
        {
            var dashAmount = _dashArg;
            var start = Transform.LocalPosition;
            ResetDragStartPos();
            var travelled = 0f;
            // Driven by distance, not time: a dash of 20 takes 0.5 s at 40 a second and is 1.5 up
            // at the halfway point. A dash of 0 skips the loop, so the division by dashAmount is
            // not reached.
            while (travelled < dashAmount)
            {
                travelled += TimeManager.deltaTime * dashSpeed;
                var p = Transform.LocalPosition;
                Transform.LocalPosition = new Vector3(p.X, start.Y + dashJumpHeight * SinDeg180(travelled / dashAmount), start.Z + travelled);
                yield return Yield.Frame;
            }
            var end = Transform.LocalPosition;
            // The last step usually overshoots. With 0.03 s frames a dash of 20 advances 1.2 at a
            // time and leaves the loop at 20.4, so the end is set to exactly 20.
            Transform.LocalPosition = new Vector3(end.X, start.Y, start.Z + dashAmount);
            // The target takes the landing point, so no target from before the dash remains.
            _targetPosition = Transform.Position;
            dashCo = null;
            // Switches off the dash effect and also stops a jump-like routine begun during the
            // dash, before the phase returns to running.
            ResetJump();
            ResetDragStartPos();
            SwitchPhase(E_PlayerPhase.RUNNING);
            yield return Yield.RunEnded;
        }
    }

    // ---- wall ride -----------------------------------------------------------------------

    public void EnterWallRideMode(E_DIR dir)
    {
        ResetJump();
        if (rigid != null)
        {
            // The routine writes the position itself, so gravity and physics forces must not move
            // the body at the same time.
            rigid.useGravity = false;
            rigid.isKinematic = true;
        }
        _wallRideArg = dir;
        // The handle is not kept: once begun, the entry runs its 0.15 s even if ResetJump is
        // called.
        StartRoutine(_enterWallRideRuns);
    }

    IEnumerator<Yield> CO_EnterWallRide()
    {
        while (true)
        {
            var dir = _wallRideArg;
            var start = Transform.LocalPosition;
            var canvasTarget = 1f;
            Vector2 dest;
            float tilt;
            var maxX = Config.Player_MoveMaxX;
            // The signs mirror each other: on the left x and tilt are negative and the canvas
            // shifts to +1, away from the wall; on the right each is reversed.
            switch (dir)
            {
                case E_DIR.LEFT:
                    SwitchPhase(E_PlayerPhase.WALL_RIDING_L_ENTER);
                    dest = new Vector2(-wallRidingSideGap - maxX, wallRidingCenterY);
                    tilt = -wallRidingAngle;
                    PlayCam("WallRide_Enter_L");
                    break;
                case E_DIR.RIGHT:
                    canvasTarget = -1f;
                    SwitchPhase(E_PlayerPhase.WALL_RIDING_R_ENTER);
                    dest = new Vector2(maxX + wallRidingSideGap, wallRidingCenterY);
                    tilt = wallRidingAngle;
                    PlayCam("WallRide_Enter_R");
                    break;
                // Any other direction slides the body to x 0 and height 0 without tilt, and the
                // phase stays as it was, both here and at the end.
                default:
                    dest = Vector2.Zero;
                    tilt = 0f;
                    break;
            }
            var t = TimeManager.deltaTime;
            while (t < enterDuration)
            {
                var r = t / enterDuration;
                // Depth is read again each frame and written back unchanged, so forward movement
                // made elsewhere goes on while x and y are blended.
                var z = Transform.LocalPosition.Z;
                Transform.LocalPosition = new Vector3(start.X + (dest.X - start.X) * r, start.Y + (dest.Y - start.Y) * r, z);
                SetSkinTilt(tilt * r);
                SetCanvasX(canvasTarget * r);
                t += TimeManager.deltaTime;
                yield return Yield.Frame;
            }
            Transform.LocalPosition = new Vector3(dest.X, dest.Y, Transform.LocalPosition.Z);
            SetSkinTilt(tilt);
            SetCanvasX(canvasTarget);
            if (dir == E_DIR.LEFT) SwitchPhase(E_PlayerPhase.WALL_RIDING_L_ING);
            else if (dir == E_DIR.RIGHT) SwitchPhase(E_PlayerPhase.WALL_RIDING_R_ING);
            yield return Yield.RunEnded;
        }
    }

    public void ExitWallRideMode()
    {
        // Only a finished entry can be left: a call during the entry or a running exit does
        // nothing.
        if (_phase is not (E_PlayerPhase.WALL_RIDING_L_ING or E_PlayerPhase.WALL_RIDING_R_ING)) return;
        curJumpCoroutine = StartRoutine(_exitWallRideRuns);
    }

    IEnumerator<Yield> CO_ExitWallRide()
    {
        while (true)
        {
            var start = Transform.LocalPosition;
            var destZ = start.Z + jumpAmountZ_ExitWallRideMode;
            var canvasBefore = playerCanvas != null ? playerCanvas.Transform.LocalPosition.X : 0f;
            // The phase must be read before it is switched. ExitWallRideMode lets only the two
            // riding phases through, so the else branch means the right wall.
            if (_phase == E_PlayerPhase.WALL_RIDING_L_ING)
            {
                SwitchPhase(E_PlayerPhase.WALL_RIDING_L_EXIT);
                PlayCam("WallRide_Exit_L");
            }
            else
            {
                SwitchPhase(E_PlayerPhase.WALL_RIDING_R_EXIT);
                PlayCam("WallRide_Exit_R");
            }
            PlayAnim("Jump_Roll", 0);
            // At 1 / 0.6, about 1.67, one second of animation fits the 0.6 s exit.
            SetAnimSpeed(1f / exitDuration);
            SetSkinTilt(0f);
            var t = 0f;
            while (t < exitDuration)
            {
                var c = t / exitDuration;
                SetLocalYZ(Lerp(start.Y, 0f, c), Lerp(start.Z, destZ, c));
                SetCanvasX(canvasBefore * (1f - c));
                t += TimeManager.deltaTime;
                yield return Yield.Frame;
            }
            SetCanvasX(0f);
            LandAndRun(0f, destZ);
            EndJumpLike();
            yield return Yield.RunEnded;
        }
    }

    // ---- grind rail ----------------------------------------------------------------------

    public void EnterGrindRailMode(Spline spline)
    {
        // _curSplineObj is set in the routine's first step, inside StartRoutine, so a second call
        // in the same frame is already refused.
        if (_curSplineObj != null || spline == null) return;
        ResetJump();
        _grindRailArg = spline;
        StartRoutine(_grindRailRuns);
    }

    IEnumerator<Yield> CO_GrindRail()
    {
        while (true)
        {
            var spline = _grindRailArg;
            _grindRailArg = null;
            grindPhase = 0;
            _curSplineObj = spline;
            _curGrindRailDistance = GrindRailStartDistance;
            SwitchPhase(E_PlayerPhase.GRINDRAIL);
            var total = spline.WorldLength;
            var entry = Transform.Position;
            PlayAnim("Jump_Roll_Short", 0);
            SetAnimSpeed(2f);
            while (true)
            {
                // The advance below is capped at this same limit, so the test is sure to be met. A
                // rail of 40 ends at 37.5; one of 3.1 or shorter ends in the first step.
                if (_curGrindRailDistance >= total - GrindRailEndMargin)
                {
                    SetActive(_grindFX, false);
                    // Cleared before the exit starts, because the exit's first step runs inside
                    // StartRoutine and its loop goes on only while no rail is set.
                    _curSplineObj = null;
                    curJumpCoroutine = StartRoutine(_exitGrindRailRuns);
                    break;
                }
                var sample = spline.GetPosition(total <= 0f ? 0f : _curGrindRailDistance / total);
                // Over the first 5 units the body is drawn from where it entered onto the rail: at
                // distance 2.5 it is halfway between the two. After that it sits on the rail in x,
                // y and z, with no sideways freedom.
                Transform.Position = _curGrindRailDistance < _grindEnterLerpLength
                    ? Vector3.Lerp(entry, sample, _curGrindRailDistance / _grindEnterLerpLength)
                    : sample;
                _curGrindRailDistance = MathF.Min(_curGrindRailDistance + TimeManager.deltaTime * moveSpeed, total - GrindRailEndMargin);
                if (grindPhase == 0 && _curGrindRailDistance > _grindEnterDuration)
                {
                    SetAnimSpeed(1f);
                    PlayAnim("GrindRail_Enter", 0);
                    SetActive(_grindFX, true);
                    grindPhase = 1;
                }
                yield return Yield.Frame;
            }
            yield return Yield.RunEnded;
        }
    }

    IEnumerator<Yield> CO_ExitGrindRail()
    {
        while (true)
        {
            SwitchPhase(E_PlayerPhase.GRINDRAIL_EXIT);
            PlayAnim("Jump_Roll", 0);
            SetAnimSpeed(1f / _grindExitDuration);
            var t = TimeManager.deltaTime;
            var start = Transform.LocalPosition;
            var destZ = start.Z + jumpAmountZ_ExitGrindRailMode;
            // Another rail caught during the exit ends the loop, and the landing below is then
            // skipped: it would pull the body off the new rail and set the phase to running.
            while (t < _grindExitDuration && _curSplineObj == null)
            {
                SetLocalYZ(Lerp(start.Y, 0f, t / _grindExitDuration), Lerp(start.Z, destZ, t / _grindExitDuration));
                t += TimeManager.deltaTime;
                yield return Yield.Frame;
            }
            if (_curSplineObj == null) LandAndRun(0f, destZ);
            EndJumpLike();
            yield return Yield.RunEnded;
        }
    }

    // ---- rope swing ----------------------------------------------------------------------

    public void EnterRopeSwing()
    {
        ResetJump();
        StartRoutine(_enterRopeSwingRuns);
    }

    IEnumerator<Yield> CO_EnterRopeSwing()
    {
        while (true)
        {
            SwitchPhase(E_PlayerPhase.ROPESWING);
            isJumping = true;
            _ropeswingEnterBaseHeight = Transform.Position.Y;
            jumpTimer = TimeManager.deltaTime;
            PlayAnim("Enter_RopeSwing", 0);
            var startZ = Transform.LocalPosition.Z;
            var destZ = startZ + _jumpAmountZ_EnterRopeSwing;
            while (jumpTimer < _ropeSwingEnterDuration)
            {
                // A quarter wave: the top is reached at the end of the entry.
                SetLocalYZ(_ropeswingEnterBaseHeight + _ropeswingEnterHeight * MathF.Sin(jumpTimer * MathF.PI),
                    Lerp(startZ, destZ, jumpTimer / _ropeSwingEnterDuration));
                jumpTimer += TimeManager.deltaTime;
                yield return Yield.Frame;
            }
            // ResetJump does not stop the entry, so another move may have taken over the phase
            // meanwhile. The swing then must not start.
            if (_phase == E_PlayerPhase.ROPESWING) curJumpCoroutine = StartRoutine(_ropeSwingRuns);
            yield return Yield.RunEnded;
        }
    }

    IEnumerator<Yield> CO_RopeSwing()
    {
        while (true)
        {
            PlayCam("RopeSwing_Enter", 1f);
            SetAnimSpeed(1f);
            PlayAnim("RopeSwing", 0);
            jumpTimer = TimeManager.deltaTime;
            var startZ = Transform.LocalPosition.Z;
            var destZ = startZ + _jumpAmountZ_RopeSwing;
            // The anchor hangs over the middle of the 60-unit swing, 30 ahead of its start, so the
            // rope leans equally at both ends.
            var anchor = new Vector3(_dimensionPivotPosX, RopeAnchorHeight, startZ + _jumpAmountZ_RopeSwing * 0.5f);
            // Called before the line is looked up, so a rope made just now has its line found as
            // well.
            EnsureRope();
            // The rope is hidden until the swing: its line is found among the inactive parts too.
            var line = _rope != null ? _rope.GetComponentInChildren<LineRenderer>(true) : null;
            if (_rope != null)
            {
                _rope.Transform.Position = anchor;
                if (line != null) line.start = anchor;
                _rope.SetActive(true);
            }
            var b = _ropeswingEnterBaseHeight;
            while (jumpTimer < SwingSeconds)
            {
                if (line != null) line.end = RopeHandPosition() + RopeHandOffset;
                var a = EaseCurve.Eval(_swingCurve, jumpTimer);
                // A dip, not an arc: 7 above the base at both ends and 3.5 in the middle. The
                // entry ends 6.7 above the base, so the two nearly meet.
                SetLocalYZ(b + _swingHeight - _swingHeight * 0.5f * SinDeg180(a), Lerp(startZ, destZ, a));
                // The lean follows the sideways offset: 2 units right of the pivot tilts the skin
                // by 26 degrees.
                SetSkinTilt((Transform.Position.X - _dimensionPivotPosX) * RopeTiltPerUnit);
                jumpTimer += TimeManager.deltaTime;
                yield return Yield.Frame;
            }
            SetActive(_rope, false);
            isJumping = false;
            curJumpCoroutine = StartRoutine(_exitRopeSwingRuns);
            yield return Yield.RunEnded;
        }
    }

    /// <summary>A character placed without its rope gets a plain one: a line from the anchor to the hand and a knot at the anchor.</summary>
    public void EnsureRope()
    {
        if (_rope != null) return;
        _rope = new SceneObject("Rope");
        var line = _rope.AddComponent<LineRenderer>();
        line.color = new Color(0.55f, 0.38f, 0.2f);
        line.width = 0.15f;
        var knot = _rope.AddComponent<ShapeRenderer>();
        knot.shape = ShapeKind.Sphere;
        knot.size = Vector3.One * 0.6f;
        knot.color = new Color(0.45f, 0.3f, 0.15f);
        // Left inactive, so the rope stays out of sight until a swing places it and switches it
        // on.
        _rope.SetActive(false);
    }

    Vector3 RopeHandPosition()
    {
        // Without a skin or a right-hand transform the rope ends at the body's own position.
        var hand = _skin != null ? _skin.WeaponTransform_Right : null;
        return hand != null ? hand.Position : Transform.Position;
    }

    IEnumerator<Yield> CO_ExitRopeSwing()
    {
        while (true)
        {
            PlayCam("RopeSwing_Exit", 1f);
            PlayAnim("Jump_Roll", 0);
            SetAnimSpeed(1f / _swingExitDuration);
            SetSkinTilt(0f);
            jumpTimer = TimeManager.deltaTime;
            var start = Transform.LocalPosition;
            var destZ = start.Z + _jumpAmountZ_ExitRopeSwing;
            var b = _ropeswingEnterBaseHeight;
            while (jumpTimer < _swingExitDuration)
            {
                var r = jumpTimer / _swingExitDuration;
                // With a base of 0 the height falls evenly from 7 to 0, passing 3.5 halfway; the
                // landing is at the base height.
                SetLocalYZ(Lerp(start.Y, 0f, r) + b, Lerp(start.Z, destZ, r));
                jumpTimer += TimeManager.deltaTime;
                yield return Yield.Frame;
            }
            LandAndRun(b, destZ);
            EndJumpLike();
            yield return Yield.RunEnded;
        }
    }

    // ---- axe pad -------------------------------------------------------------------------

    /// <summary>A hop with the axe-throw pose; the axe itself leaves from the pose's event.</summary>
    public void StartAxeAnim()
    {
        // Without an animator the pad does nothing at all, not even the hop.
        if (animator == null) return;
        SwitchPhase(E_PlayerPhase.FALLING);
        // The hop is an upward speed in the falling phase, not a routine, so curJumpCoroutine is
        // neither stopped nor set.
        _ySpeed = AxeHopSpeed;
        PlayCam("Action_Axe");
        var bm = BattleManager.NullableShared;
        if (bm != null) SoundManager.Shared?.PlaySfx(bm.sfx_skill, 1f, 1f);
        if (animator.HasState("AxeThrow")) animator.Play("AxeThrow", -1, 0f);
        SetActive(_skillActivatedFX_AxeThrow, false);
        SetActive(_skillActivatedFX_AxeThrow, true);
    }

    // ---- scripted moves ------------------------------------------------------------------

    /// <summary>Over half a second the steering target slides to the lane centre (or the bonus area's pivot); ignored while it runs.</summary>
    public void MoveToCenterWhile1Sec()
    {
        // The flag is raised in the routine's first step, inside StartRoutine, so a repeated call
        // in the same frame is ignored too.
        if (isMovingToCenter) return;
        _co_moveToCenter = StartRoutine(_moveToCenterRuns);
    }

    IEnumerator<Yield> CO_MoveToCenter()
    {
        while (true)
        {
            isMovingToCenter = true;
            var startX = Transform.LocalPosition.X;
            var destX = _isAnotherDimension ? _dimensionPivotPosX : 0f;
            var t = 0f;
            while (t < CenterMoveSeconds)
            {
                // Goes through DragToXPosition and does not write the body's x. From x = 2 towards
                // 0, the value after 0.25 s is 1.
                DragToXPosition(Lerp(startX, destX, t / CenterMoveSeconds));
                t += TimeManager.deltaTime;
                yield return Yield.Frame;
            }
            DragToXPosition(destX);
            isMovingToCenter = false;
            _co_moveToCenter = null;
            yield return Yield.RunEnded;
        }
    }

    /// <summary>Moves the body to a world point over the duration in engine time; 0 places it at once.</summary>
    public void MoveToDest(Vector3 destPos, float duration)
    {
        // Stops the earlier tracked move, or two routines would write the position in turn.
        if (_co_dashAtkMove != null) StopRoutine(_co_dashAtkMove);
        _co_dashAtkMove = null;
        if (duration <= 0f) Transform.Position = destPos;
        var r = StartRoutine(CO_MoveTo(destPos, duration, true));
        // A zero-time move ends inside the call: nothing is left to track.
        _co_dashAtkMove = r is { IsRunning: true } ? r : null;
    }

    /// <summary>
    /// Takes its arguments as parameters, so each call makes a new iterator, unlike the kept
    /// routines. With tracked false it leaves _co_dashAtkMove alone, so the boss approach cannot
    /// clear the handle of another move.
    /// </summary>
    IEnumerator<Yield> CO_MoveTo(Vector3 destPos, float duration, bool tracked)
    {
        var start = Transform.Position;
        var t = 0f;
        while (true)
        {
            // Checked before the division, so a duration of 0 goes straight to the destination and
            // ends without a frame's wait.
            if (t >= duration)
            {
                Transform.Position = destPos;
                break;
            }
            Transform.Position = Vector3.Lerp(start, destPos, t / duration);
            t += Engine.DeltaTime;
            yield return Yield.Frame;
        }
        if (tracked) _co_dashAtkMove = null;
    }

    /// <summary>The victory pose at the lane centre (a dead character stays dead).</summary>
    public void Victory()
    {
        if (_phase == E_PlayerPhase.DEAD) return;
        // Written directly, so nothing that SwitchPhase does besides setting the phase takes place
        // here.
        _phase = E_PlayerPhase.VICTORY;
        PlayAnim("Victory", 0);
        MoveToDest(new Vector3(_dimensionPivotPosX, 0f, Transform.Position.Z), 0f);
    }

    public void BossBattle_Ready()
    {
        MoveToCenterWhile1Sec();
        PlayAnimAnyLayer("BS_Ready");
        if (_yellowTrail == null) return;
        _yellowTrail.SetActive(true);
        var hips = _skin != null ? _skin.Transform.Find("Brackwin_bone/Hips") : null;
        // Without the bone the trail stays on, under the parent it already had.
        if (hips == null) return;
        _yellowTrail.Transform.SetParent(hips, false);
        _yellowTrail.Transform.LocalPosition = Vector3.Zero;
        _yellowTrail.Transform.LocalRotation = Quaternion.Identity;
    }

    /// <summary>The approach to the boss in engine time (not tracked: it runs to its end).</summary>
    public void BossBattle_ReachToBoss(Vector3 destPos, float durationTime) => StartRoutine(CO_MoveTo(destPos, durationTime, false));

    public void BossBattle_FinishSelect()
    {
        // Keeps the current depth and brings the body to the pivot at world height 0 within 0.1 s;
        // BossBattle_Finish does the same at once, stopping this move if it still runs.
        MoveToDest(new Vector3(_dimensionPivotPosX, 0f, Transform.Position.Z), 0.1f);
        PlayAnimAnyLayer("BS_Finish_Ready");
    }

    public void BossBattle_Finish()
    {
        MoveToDest(new Vector3(_dimensionPivotPosX, 0f, Transform.Position.Z), 0f);
        PlayAnimAnyLayer("BS_Finish");
    }

    public void HideYellowTrail() => SetActive(_yellowTrail, false);

    void PlayAnimAnyLayer(string state)
    {
        // A state the animator lacks is passed over without a message, and the current animation
        // goes on.
        if (animator != null && animator.HasState(state)) animator.Play(state, -1, 0f);
    }
}
