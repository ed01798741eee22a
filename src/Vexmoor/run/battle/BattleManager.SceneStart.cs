using Vexmoor.Platform;

namespace Vexmoor;

/// <summary>
/// The component that runs one stage of the game scene. This file holds its scene references,
/// the instance accessor and, until the run's phase machine joins it, a short scene start that
/// sets the pools up, assembles the stage, resets the sky and places the camera, and per-frame
/// steps that keep the far-object window and the camera going.
/// </summary>
public partial class BattleManager : Component
{
    static BattleManager _shared;

    static BattleManager()
    {
        Engine.EngineResetting += () =>
        {
            _shared = null;
            ResetPoolStatics();
        };
    }

    /// <summary>The scene's battle manager; logs when there is none.</summary>
    public static BattleManager Shared
    {
        get
        {
            if (_shared.Exists()) return _shared;
            Log.Error("BattleManager instance does not exist");
            return null;
        }
    }

    /// <summary>The scene's battle manager, or null without a log (objects that also live outside a run).</summary>
    public static BattleManager NullableShared => _shared.Exists() ? _shared : null;

    public Transform playerLayer;
    public Transform enemyLayer;
    public Transform effectLayer;
    public Transform bgLayer;
    public Camera mainCam;
    public Player player;
    public Material deadMat;
    public E_GamePhase phase = E_GamePhase.LOBBY;

    protected internal override void OnWake() => _shared = this;

    protected internal override void OnStart()
    {
        Orvane.Util.FrameHelper.Init(true, 50);
        Orvane.Util.FrameHelper.AddOnChangeFrameListener(OnChangeFPS);
        Log.Info(Orvane.Util.ColorExtensions.SeaGreen(string.Format("Fancy: {0}", Vexmoor.Common.UserData.Option.Fancy)));
        SetupEffectPools();
        AssembleStage();
        ResetMaterials();
        PlaceCameraRigAtPlayer();
    }

    protected internal override void OnUpdate()
    {
        if (phase is E_GamePhase.LOBBY or E_GamePhase.RUNNING or E_GamePhase.ENDGAME) UpdateHideFarEnemy();
    }

    protected internal override void OnLateUpdate() => CameraLateStep();

    protected internal override void OnDestroyed()
    {
        Orvane.Util.FrameHelper.RemoveallOnChangeFrameListeners();
        ResetMaterials();
        if (ReferenceEquals(_shared, this)) _shared = null;
    }
}
