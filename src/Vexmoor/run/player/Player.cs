using System.Numerics;
using Orvane.Core;
using Orvane.Util;
using Vexmoor.Platform;

namespace Vexmoor;

/// <summary>
/// The runner. It has no per-frame step of its own: the battle manager calls its phase step,
/// its drag steering and its mover in the run phases, and the engine calls its physics step
/// (gravity while falling). This file holds its data, phases, steering, mover calls, start-up
/// and the bonus-area moves; contact and fights, level and looks, and the moves are in the
/// other Player files.
/// </summary>
public partial class Player : Unit
{
    public const float RotationOfSkinInLobby = 162f;
    public const float Gravity = -56f;
    const float WallRideSpeedFactor = 1.3f;
    /// <summary>
    /// Units per second, since MoveX multiplies it by the frame time alone; WallRideSpeedFactor, by
    /// contrast, scales moveSpeed.
    /// </summary>
    const float WallRideExitDriftX = 7f;
    const float SpeedRecoveryRate = 1.5f;
    const float DashDragFactor = 0.1f;
    /// <summary>
    /// A one-unit cube standing on the body's position: the mover lifts its boxes by half the
    /// height, so Transform.Position is at the feet.
    /// </summary>
    static readonly Vector3 BodySize = Vector3.One;

    public SceneObject playerCanvas;
    public WorldLabel levelText;
    public SceneObject deadLevelIcon;
    public UI_PlayerAddLevelText addLevelText, minusLevelText;
    public Transform FX_Anchor;
    public Animator lvupTextBoingAnim;
    public GameTimer invincibleTimer = new();
    public GameTimer psvSkillTimer = new();
    [Serialized] SceneObject _GetBossTicketTextUI;
    [Serialized] SceneObject _GetGoldenKeyTextUI;
    public List<string> basicSlashFxs = new();
    public List<string> basicHitFxs = new();
    public List<string> finalMovementFXs = new();
    public SceneObject jumpFX, dashFX, skillActivatedFX;
    [Serialized] SceneObject _skillActivatedFX_AxeThrow, _grindFX, _yellowTrail, _shadow, _startBoostTrail, _rope;
    public readonly SimpleMouseInput playerDragMoveManager = new() { KeyDragSpeed = KeySteerSpeed };
    /// <summary>The steering keys drag as a finger moving half the screen's width a second would (about 12 units a second sideways).</summary>
    public const float KeySteerSpeed = 270f;
    [Serialized] Spline _curSplineObj;
    [Serialized] E_PlayerPhase _phase = E_PlayerPhase.READY_TO_RUN;
    [Serialized] bool _isAnotherDimension;
    [Serialized] float _dimensionPivotPosX;
    [Serialized] float _modelScale = 1f;
    /// <summary>The figure's outline that world labels keep clear of and the level label sits on; it grows with the body.</summary>
    [Serialized] Transform _figure;
    public int transcendLevel;
    public Routine curJumpCoroutine;
    [Serialized] bool _startBoostMode;
    [Serialized] bool _isAlwaysMaxTranscended;
    [Serialized] Vector3 _targetPosition;
    [Serialized] float _ySpeed;
    [Serialized] float _gravity = Gravity;
    [Serialized] bool _isGrounded = true;
    PlayerMovement _movement;
    public float jumpTimer;
    public bool isJumping;
    public Routine dashCo;
    public bool isDragging;
    public float dragStartPosX_Mouse;
    public float dragStartPosX_Player;
    public bool isResettingDragStartPos;
    public bool isMovingToCenter;
    public bool isRightAtk;
    public Routine _co_dashAtkMove;
    public readonly GameTimer sfxRestTimer = new();
    public readonly GameTimer sfxRestTimer_Dia = new();
    public float levelFollow_ForUI = 1f;

    public E_PlayerPhase Phase => _phase;
    public bool IsStartBoostMode
    {
        get => _startBoostMode;
        set
        {
            // Setting the same value again returns here, so FX_StartBoost is made once per
            // switch-on and not on each repeated assignment.
            if (_startBoostMode == value) return;
            _startBoostMode = value;
            if (value) CreateEffect("FX_StartBoost", this, E_PosRef.BODY, false);
            SetActive(_startBoostTrail, value);
        }
    }
    public bool IsAnotherDimension => _isAnotherDimension;
    public float DimensionPivotPosX => _dimensionPivotPosX;
    public bool IsGrounded { get => _isGrounded; set => _isGrounded = value; }
    public Vector3 TargetPosition => _targetPosition;
    public float YSpeed => _ySpeed;
    public float ModelScale => _modelScale;
    public bool IsRightAtk => isRightAtk;

    public bool VisibleCanvas
    {
        get => playerCanvas != null && playerCanvas.ActiveSelf;
        set { if (playerCanvas != null) playerCanvas.SetActive(value); }
    }

    public bool IsDraggablePhase => IsTargetDriven(_phase);

    /// <summary>
    /// A phase missing from this list (the two wall-riding _ING phases, GRINDRAIL, DEAD) gets no
    /// collision-checked move and no drag steering. Adding a phase here also sends its MoveX and
    /// MoveZ to the target, and ApplyMovement's default case then discards the z part.
    /// </summary>
    public static bool IsTargetDriven(E_PlayerPhase p) => p is E_PlayerPhase.RUNNING or E_PlayerPhase.FALLING or E_PlayerPhase.DASHING
        or E_PlayerPhase.JUMPPING or E_PlayerPhase.JUMPPING_ILSUM or E_PlayerPhase.WALL_RIDING_R_EXIT or E_PlayerPhase.WALL_RIDING_L_EXIT
        or E_PlayerPhase.GRINDRAIL_EXIT or E_PlayerPhase.ROPESWING;

    /// <summary>The character a collider belongs to (on the collider's object or above it), or null.</summary>
    public static Player FromCollider(BoxCollider c) => c == null ? null : c.Owner.GetComponentInParent<Player>();

    /// <summary>
    /// Looked up on each use, so a battle manager that appears later is picked up; without one, or
    /// without its config, the shared default settings apply.
    /// </summary>
    SO_StageConfigData Config => BattleManager.NullableShared?.StageConfig ?? s_defaultConfig;
    static readonly SO_StageConfigData s_defaultConfig = new();

    // ---- start-up ------------------------------------------------------------------------

    /// <summary>
    /// The look first, then the unit, the steering input and the mover. A look that cannot be
    /// made is logged by the skin step, and the rest of the start-up still runs, so the
    /// character can always be steered.
    /// </summary>
    protected internal override void OnStart()
    {
        TryCreateSkin(false);
        // Level-up effects hang under the anchor and a transcend's under the body: room for the
        // pools' copies from the start, so a level change in the run grows no child list.
        FX_Anchor?.ReserveChildren(BattleManager.StandardCapacityOf("FX_Lvup_Big") + BattleManager.StandardCapacityOf("FX_Lvup_Small"));
        Transform.ReserveChildren(Transform.ChildCount + BattleManager.StandardCapacityOf("FX_Change"));
        base.OnStart();
        objectType = BattleObjectType.PLAYER;
        playerDragMoveManager.Init(onMouseDown_DragPlayer, onMouseMove_DragPlayer, onMouseUp_DragPlayer);
        isNotDie = true;
        SetActive(jumpFX, false);
        SetActive(deadLevelIcon, false);
        SetActive(skillActivatedFX, false);
        SetActive(_skillActivatedFX_AxeThrow, false);
        SetActive(_GetBossTicketTextUI, false);
        SetActive(_GetGoldenKeyTextUI, false);
        SetActive(_grindFX, false);
        SetActive(_yellowTrail, false);
        if (levelText != null) levelText.Owner.SetActive(true);
        if (_skin != null) _skin.Transform.LocalEulerAngles = new Vector3(0f, RotationOfSkinInLobby, 0f);
        if (rigid != null)
        {
            rigid.useGravity = false;
            rigid.isKinematic = true;
        }
        UpdateLevelUI();
        _targetPosition = Transform.Position;
        _movement = new PlayerMovement(0.5f, 0.5f);
    }

    static void SetActive(SceneObject o, bool value)
    {
        if (o != null) o.SetActive(value);
    }

    // ---- phases --------------------------------------------------------------------------

    /// <summary>Stores the phase (a target-driven one takes the body's position as its target). Nothing replaces DEAD.</summary>
    public void SwitchPhase(E_PlayerPhase phase)
    {
        if (_phase == E_PlayerPhase.DEAD) return;
        _phase = phase;
        // Phases outside the list move the Transform without touching the target, so without this
        // copy the first ApplyMovement would drag the body back to an old place. Any target travel
        // not yet applied is dropped.
        if (IsTargetDriven(phase)) _targetPosition = Transform.Position;
    }

    public void StartRun()
    {
        // SwitchPhase refuses to leave DEAD, so on a dead runner the lines below change only the
        // looks.
        SwitchPhase(E_PlayerPhase.RUNNING);
        if (_skin != null) _skin.Transform.LocalEulerAngles = Vector3.Zero;
        PlayAnim("Run", 0);
        VisibleCanvas = true;
    }

    /// <summary>The phase step: timers, speed recovery and the forward motion of the phase.</summary>
    public void PhaseUpdate()
    {
        // The drift runs before the alive and running-phase checks, so it goes on even when the
        // rest of the step is skipped. Both exit phases are target-driven, so it still stops at
        // walls.
        if (_phase == E_PlayerPhase.WALL_RIDING_L_EXIT) MoveX(WallRideExitDriftX);
        else if (_phase == E_PlayerPhase.WALL_RIDING_R_EXIT) MoveX(-WallRideExitDriftX);
        if (!isAlive) return;
        var bm = BattleManager.NullableShared;
        if (bm != null && bm.IsRunningPhase)
        {
            if (_shadow != null)
            {
                // Height is measured from world zero, not from the ground below, so the shadow is
                // hidden on raised ground as well as in the air.
                var show = Transform.Position.Y < 0.01f;
                if (_shadow.ActiveSelf != show) _shadow.SetActive(show);
            }
            // These timers advance only in a running phase of the battle, so invincibility and the
            // passive skill's wait stand still outside it.
            var dt = TimeManager.deltaTime;
            invincibleTimer.ElapsedTime(dt);
            psvSkillTimer.ElapsedTime(dt);
            sfxRestTimer.ElapsedTime(dt);
            sfxRestTimer_Dia.ElapsedTime(dt);
            // An override of 0 means none is set, so it cannot be used to stop the runner.
            var runSpeed = bm.playerSpeedOverride != 0f ? bm.playerSpeedOverride : Config.Player_RunSpeed;
            // A slowed runner regains speed at 1.5 times the run speed per second: with a run
            // speed of 10 and a step of 0.1 s it gains 1.5, and from a standstill it is at full
            // speed after about 0.67 s. The minimum also cuts the speed at once when the run speed
            // is lowered.
            moveSpeed = MathF.Min(runSpeed, moveSpeed + runSpeed * dt * SpeedRecoveryRate);
            switch (_phase)
            {
                case E_PlayerPhase.WALL_RIDING_R_ING:
                case E_PlayerPhase.WALL_RIDING_L_ING:
                    MoveZ(WallRideSpeedFactor);
                    break;
                // No forward motion is added for these phases here; for the target-driven ones
                // ApplyMovement also pins the target's z to the body, so progress along the track
                // has to be written to the Transform.
                case E_PlayerPhase.DASHING:
                case E_PlayerPhase.JUMPPING:
                case E_PlayerPhase.JUMPPING_ILSUM:
                case E_PlayerPhase.WALL_RIDING_R_EXIT:
                case E_PlayerPhase.WALL_RIDING_L_EXIT:
                case E_PlayerPhase.GRINDRAIL:
                case E_PlayerPhase.GRINDRAIL_EXIT:
                case E_PlayerPhase.ROPESWING:
                case E_PlayerPhase.DEAD:
                    break;
                default:
                    MoveZ(1f);
                    break;
            }
        }
        if (isAlive) UpdateLevelUI();
    }

    /// <summary>
    /// The rate is in units per second, unlike MoveZ, where it multiplies moveSpeed.
    /// </summary>
    public void MoveX(float rate)
    {
        var d = TimeManager.deltaTime * rate;
        if (IsDraggablePhase) _targetPosition.X += d;
        else Transform.AddX(d);
    }

    public void MoveZ(float rate)
    {
        var d = moveSpeed * TimeManager.deltaTime * rate;
        if (IsDraggablePhase) _targetPosition.Z += d;
        else Transform.AddZ(d);
    }

    /// <summary>
    /// Body and target shift together so that the next ApplyMovement neither undoes the step nor
    /// sweeps it against walls; the new anchor stops a running drag from pulling the body back.
    /// </summary>
    public void AddX(float amount)
    {
        Transform.AddX(amount);
        _targetPosition.X += amount;
        isResettingDragStartPos = true;
    }

    public void SetZ(float z)
    {
        Transform.SetZ(z);
        _targetPosition.Z = z;
    }

    /// <summary>
    /// Only the target changes: the body follows in ApplyMovement, stopping at walls, and entering
    /// a target-driven phase overwrites the value.
    /// </summary>
    public void DragToXPosition(float x) => _targetPosition.X = x;

    public void ResetDragStartPos() => isResettingDragStartPos = true;

    // ---- steering ------------------------------------------------------------------------

    public void UpdateDragMove()
    {
        if (RunSeams.IsBonusWavePopupOpen())
        {
            playerDragMoveManager.ReleaseMouse();
            return;
        }
        playerDragMoveManager.Update();
    }

    /// <summary>
    /// While this holds the pointer handlers drop their events but keep the anchor, so pointer
    /// travel made during the stop counts in full at the next move after it.
    /// </summary>
    static bool IsStopMotion => TimeManager.Shared is { } tm && tm.stopMotionTimer.IsRunning;

    void onMouseDown_DragPlayer(Vector3 pointer)
    {
        if (IsStopMotion) return;
        dragStartPosX_Mouse = pointer.X;
        dragStartPosX_Player = Transform.Position.X;
        isDragging = true;
    }

    void onMouseMove_DragPlayer(Vector3 pointer)
    {
        if (IsStopMotion) return;
        DragStep(pointer);
    }

    void onMouseUp_DragPlayer(Vector3 pointer)
    {
        if (IsStopMotion) return;
        DragStep(pointer);
        isDragging = false;
    }

    /// <summary>The target x follows the pointer's travel since the press: a whole screen width is Player_MoveMaxX × 2 × the drag factor.</summary>
    void DragStep(Vector3 pointer)
    {
        if (!IsDraggablePhase || !isAlive)
        {
            // The anchor keeps following the pointer while steering is off, so the body does not
            // leap by the travel made meanwhile once steering returns.
            dragStartPosX_Mouse = pointer.X;
            dragStartPosX_Player = Transform.Position.X;
            return;
        }
        if (isResettingDragStartPos)
        {
            isResettingDragStartPos = false;
            dragStartPosX_Mouse = pointer.X;
            dragStartPosX_Player = Transform.Position.X;
        }
        // The x is set from the anchor, not added to, so a repeated event does no harm, but any
        // other change to the target's x is overwritten during a drag unless a new anchor is
        // taken.
        _targetPosition.X = dragStartPosX_Player + DragOffset(pointer.X - dragStartPosX_Mouse);
    }

    /// <summary>How far the target moves for a pointer travel of dx pixels in the current phase.</summary>
    public float DragOffset(float dxPixels)
    {
        var c = Config;
        // With a factor of 1, a Player_MoveMaxX of 4 and a drag over a quarter of the screen, this
        // gives 1 × (4 × 2 × 0.25) = 2 units, or 0.2 while dashing.
        var offset = c.Player_HoriMoveSpeedMultByDrag * (c.Player_MoveMaxX * 2f * (dxPixels / Screen.Width));
        return _phase == E_PlayerPhase.DASHING ? offset * DashDragFactor : offset;
    }

    // ---- physics and mover ---------------------------------------------------------------

    protected internal override void OnFixedStep()
    {
        // Speed builds only in FALLING: from −10, a tenth of a second brings it to −15.6. Clearing
        // it in other phases lets a run off an edge begin falling from rest.
        if (_phase == E_PlayerPhase.FALLING) _ySpeed += _gravity * Engine.FixedDeltaTime;
        else _ySpeed = 0f;
    }

    public void ApplyMovement()
    {
        if (!IsDraggablePhase || _movement == null) return;
        var pos = Transform.Position;
        Vector3 result;
        bool grounded, wall;
        switch (_phase)
        {
            case E_PlayerPhase.FALLING:
                // The fall is added to the target's y, and MoveInAir cuts it short at the ground.
                _targetPosition.Y += _ySpeed * TimeManager.deltaTime;
                result = _movement.MoveInAir(pos, _targetPosition, BodySize, out grounded, out wall);
                break;
            case E_PlayerPhase.RUNNING:
                result = _movement.MoveOnGround(pos, _targetPosition, BodySize, out grounded, out wall);
                break;
            default:
                // Pinning y and z leaves only sideways motion to the mover, so height and progress
                // written to the Transform in these phases are kept. With no forward travel the
                // ground check can still lift the body onto ground up to one unit above its feet.
                _targetPosition.Y = pos.Y;
                _targetPosition.Z = pos.Z;
                result = _movement.MoveOnGround(pos, _targetPosition, BodySize, out grounded, out wall);
                break;
        }
        if (_movement.CheckPushed(result, BodySize, out var pushed))
        {
            result = pushed;
            // After a push or a wall hit the pointer is ahead of the body; a new anchor makes the
            // body answer at once when the drag turns back.
            isResettingDragStartPos = true;
        }
        if (wall) isResettingDragStartPos = true;
        Transform.Position = result;
        // Travel a wall has blocked is dropped here, so it cannot pile up and be released once the
        // wall ends.
        _targetPosition = result;
        _isGrounded = grounded;
        // Must follow the position write, because SwitchPhase copies Transform.Position into the
        // target. Only running and falling change over here; other phases keep their phase even
        // when they touch ground.
        if (_phase == E_PlayerPhase.RUNNING && !grounded) SwitchPhase(E_PlayerPhase.FALLING);
        else if (_phase == E_PlayerPhase.FALLING && grounded) SwitchPhase(E_PlayerPhase.RUNNING);
    }

    /// <summary>Every jump-like move ends here: on raised ground the run goes on, elsewhere the body falls from −10 units/s.</summary>
    void ResumeFall()
    {
        // With 0.5 the check accepts ground tops from 0.45 to 1 unit above the feet, so on level
        // ground it fails and the body takes the short fall, landing through ApplyMovement.
        if (_movement != null && _movement.CheckGrounded(Transform.Position, BodySize, 0.5f)) SwitchPhase(E_PlayerPhase.RUNNING);
        else
        {
            _ySpeed = -10f;
            SwitchPhase(E_PlayerPhase.FALLING);
        }
    }

    /// <summary>The fall zones' hooks; a fall needs nothing from them.</summary>
    public void StartFall() { }
    public void EndFall() { }

    // ---- bonus area ----------------------------------------------------------------------

    /// <summary>Moves sideways into the bonus area (the hard one at 2000, else 1000); false when already inside.</summary>
    public bool EnterAnotherDimension(bool isHardMode)
    {
        if (_isAnotherDimension) return false;
        _isAnotherDimension = true;
        _dimensionPivotPosX = isHardMode ? WaveInfo.anotherDimensionPosX_Good : WaveInfo.anotherDimensionPosX;
        // Body, target and anchor all shift by the same amount, so the place across the track is
        // kept: x 1.5 becomes 1001.5 in the normal area, and leaving from there gives 1.5 again.
        Transform.AddX(_dimensionPivotPosX);
        _targetPosition.X += _dimensionPivotPosX;
        dragStartPosX_Player += _dimensionPivotPosX;
        isResettingDragStartPos = true;
        return true;
    }

    /// <summary>Back to the track at the given z; false when not inside.</summary>
    public bool OutAnotherDimension(float worldPosZ)
    {
        if (!_isAnotherDimension) return false;
        _isAnotherDimension = false;
        Transform.AddX(-_dimensionPivotPosX);
        _targetPosition.X -= _dimensionPivotPosX;
        isResettingDragStartPos = true;
        SetZ(worldPosZ);
        dragStartPosX_Player -= _dimensionPivotPosX;
        // Cleared last, since the body, target and anchor shifts above all read it.
        _dimensionPivotPosX = 0f;
        return true;
    }

    void PlayAnim(string state, int layer)
    {
        // An absent animator or state is passed over silently, so a look without that animation
        // does not stop the caller.
        if (animator != null && animator.HasState(state)) animator.Play(state, layer, 0f);
    }
}
