using Vexmoor.Ingame;
using Orvane.Core;
using Orvane.Localize;
using Orvane.Util;
using OrvaneAssets.Common;
using Vexmoor.Common;
using Vexmoor.Platform;
using Vexmoor.Lobby.UI.BossRaid;

namespace Vexmoor;

/// <summary>
/// The component that runs one stage of the game scene: its scene references, the instance
/// accessor, the scene-start sequence and the per-frame and late steps by phase.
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
            ForgetMadeScreens();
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

    [Serialized] LobbyUIMain _uiMain;
    [Serialized] BossRaidUIMain _bossRaidUiMain;
    [Serialized] ShadowRewardSkinRoot _shadowRewardSkinRoot;
    public Transform playerLayer;
    public Transform enemyLayer;
    public Transform effectLayer;
    public Transform bgLayer;
    public Camera mainCam;
    public Player player;
    public Material deadMat;
    public List<SceneObject> confetties = new();
    public E_GamePhase phase = E_GamePhase.LOBBY;

    public LobbyUIMain UIMain => _uiMain;
    /// <summary>
    /// The raid's screens (menu, fight, result). A stage that is not a raid makes them the first
    /// time they are asked for (the lobby's boss button), not with every scene.
    /// </summary>
    public BossRaidUIMain BossRaidUIMain => _bossRaidUiMain != null ? _bossRaidUiMain : _bossRaidUiMain = BuildBossRaidUI();

    /// <summary>The raid's screens when they have been made, without making them (for those that only look).</summary>
    public BossRaidUIMain BossRaidUIMainIfBuilt => _bossRaidUiMain;

    public const string BossRaidUITemplate = "UI/BossRaid";

    static bool s_raidScreensMadeOnce;

    static string s_raidScreensProblem;

    /// <summary>
    /// The raid's screens could not be made (their template or one it holds is missing or
    /// damaged): the raid is closed for the rest of the process, said once in a warning, and the
    /// lobby shows no boss button.
    /// </summary>
    public static bool BossRaidUnavailable => s_raidScreensProblem != null;

    static void ForgetMadeScreens()
    {
        s_raidScreensMadeOnce = false;
        s_raidScreensProblem = null;
    }

    BossRaidUIMain BuildBossRaidUI()
    {
        s_raidScreensMadeOnce = true;
        if (BossRaidUnavailable || !Owner.Exists()) return null;
        // Made in the place the scene used to hold it: the child "BossRaid" of the battle root.
        var raid = ObjectUtil.TryBuildChild<BossRaidUIMain>(BossRaidUITemplate, Transform, out var problem);
        if (raid == null)
        {
            if (problem == null) return null;
            s_raidScreensProblem = problem;
            Log.FileWarning(BossRaidUITemplate, $"[BattleManager.BossRaidUIMain] {problem}; the boss raid is unavailable.");
            return null;
        }
        raid.Name = "BossRaid";
        raid.Init();
        return raid;
    }
    public ShadowRewardSkinRoot ShadowRewardSkinRoot => _shadowRewardSkinRoot;
    /// <summary>The run settings in force (the asset, or the built-in defaults).</summary>
    public SO_StageConfigData StageConfig => Config;

    public bool IsRunningPhase => phase is E_GamePhase.RUNNING or E_GamePhase.ENDGAME or E_GamePhase.ENDGAME_CLIMAX or E_GamePhase.BS_ENDGAME_REACH_TO_BOSS;

    protected internal override void OnWake()
    {
        _shared = this;
        _skyFogRuns = new KeptRoutine(CO_ChangeSkyFogColor);
        _skyBoxRuns = new KeptRoutine(CO_ChangeSkyBoxColor);
        _startBoost = new StartBoostState();
        _onStartBoostTap = () => OnStartBoostPressed(_startBoost);
    }

    protected internal override void OnStart()
    {
        AppFocusHelper.RegisterOnFoucsListener(OnAppFocus);
        FrameHelper.Init(true, 50);
        FrameHelper.AddOnChangeFrameListener(OnChangeFPS);
        Log.Info(ColorExtensions.SeaGreen(string.Format("Fancy: {0}", UserData.Option.Fancy)));
        if (_bossRaidUiMain != null) _bossRaidUiMain.Init();
        // A raid stage, and a return to the raid menu, use the raid's screens at once, and so does
        // the first scene of a process (their first making compiles and reads what they need, a
        // stop too long for the frame of a tap); other scenes read the template with the scene
        // and make the screens when first asked. Before the lobby, which shows the boss button
        // only when the raid's screens can be made.
        else if (BossRaidManager.IsBossStage || BossRaidManager.OpeningBossRaidUI_BossName != "" || !s_raidScreensMadeOnce) _ = BossRaidUIMain;
        else if (!BossRaidUnavailable) Resources.PrepareTemplate(BossRaidUITemplate);
        if (_uiMain != null)
        {
            _uiMain.VisibleLobbyUI = true;
            _uiMain.Init(OnPlayIngame, OnChangeSkinColor);
        }
        SetStageCaption();
        DiaHelper.ClearDiaHelper();
        // The engine's pointer is a single pointer already: nothing to switch off for multi-touch.
        SoundManager.Shared?.Init();
        PlayerDataManager.Shared?.OnAppInitialized();
        if (player != null)
        {
            player.TryCreateSkin(false);
            player.SetTranscendBodyScale(0);
            endgame_CamFollowY_PlayerPivot = player.ModelRootBoneTransform;
        }
        TimeManager.Shared?.onTimeScaleChanged.AddListener(UpdateAllAnimSpeed);
        _playerSpeedOverride = 0f;
        TimeManager.Shared?.EndSlowMotion();
        shortComboTimer.AddAlarmListener(ResetShortCombo);
        diaComboTimer.AddAlarmListener(ResetDiaCombo);
        foreach (var c in confetties) if (c != null) c.SetActive(false);
        // A scene that names no pool layer gets one of its own (it is kept across loads with the pools).
        if (objectPoolLayer == null && objectPoolLayer_DontDestroy == null) objectPoolLayer = new SceneObject("ObjectPoolLayer").Transform;
        SetupEffectPools();
        AssembleStage();
        SettleStartupHeap();
        ResetMaterials();
        UpdateUI();
        StartRoutine(Co_FrameHelperClear());
        PlaceCameraRigAtPlayer();
        if (BossRaidManager.IsBossStage)
        {
            if (_uiMain != null) _uiMain.VisibleLobbyUI = false;
            SwitchPhase(E_GamePhase.BS_INTRODUCE);
        }
        else SwitchPhase(E_GamePhase.LOBBY);
        if (User.Stage > 0 && !User.NoAds) AdSdk.ShowBanner(BannerAlign.BottomCenter);
        if (!User.NoAds) Orvane.Ads.AdManager.EnablePauseAd = true;
    }

    [OutlivesReset("the start-up's heap is settled once per process")]
    static bool s_startupHeapSettled;

    // The first stage of a process is built on top of all that the start-up made (tables, fonts,
    // templates and their plans, the scene). Left young, it was moved by the first collections of
    // play, one generation at a time, in frames of stage 1 (8-14 ms on a busy machine); one full
    // collection in this frame, which builds the stage behind the loading screen, moves it at once.
    static void SettleStartupHeap()
    {
        if (s_startupHeapSettled) return;
        s_startupHeapSettled = true;
        GC.Collect();
    }

    void SetStageCaption()
    {
        var caption = _uiMain != null ? _uiMain.StageNumber : null;
        if (BossRaidManager.IsBossStage)
        {
            if (caption != null) LocaleHelper.Localize(caption, "RESULT_BOSS_CAPTION");
            return;
        }
        if (caption != null) LocaleHelper.Localize(caption, "INGAME_STAGE_NUM", User.Stage);
        if (BossRaidManager.OpeningBossRaidUI_BossName != "")
        {
            BossRaidUIMain?.ShowBossRaidView_Immediately(BossRaidManager.OpeningBossRaidUI_BossName);
            BossRaidManager.OpeningBossRaidUI_BossName = "";
        }
    }

    IEnumerator<Yield> Co_FrameHelperClear()
    {
        yield return Yield.Seconds(1.5f);
        FrameHelper.Clear();
    }

    /// <summary>The per-frame step by phase; steering works only in RUNNING.</summary>
    protected internal override void OnUpdate()
    {
        switch (phase)
        {
            case E_GamePhase.LOBBY:
                UpdateHideFarEnemy();
                break;
            case E_GamePhase.RUNNING:
                StepPlayer(true);
                SetCameraTargetX();
                UpdateHideFarEnemy();
                UpdateUI();
                break;
            case E_GamePhase.ENDGAME:
                StepPlayer(false);
                UpdateHideFarEnemy();
                SetCameraTargetX();
                UpdateUI();
                break;
            case E_GamePhase.ENDGAME_CLIMAX:
                StepPlayer(false);
                break;
            case E_GamePhase.BS_ENDGAME_READY:
            case E_GamePhase.BS_ENDGAME_REACH_TO_BOSS:
                StepPlayer(false);
                SetCameraTargetX();
                break;
        }
    }

    /// <summary>The character's phase step, its drag steering when asked, and its mover.</summary>
    void StepPlayer(bool steer)
    {
        if (player == null) return;
        player.PhaseUpdate();
        if (steer) player.UpdateDragMove();
        player.ApplyMovement();
    }

    protected internal override void OnLateUpdate() => CameraLateStep();

    protected internal override void OnDestroyed()
    {
        // The time manager outlives the scene: its event must not keep this stage alive.
        if (TimeManager.Existing is { } tm) tm.onTimeScaleChanged.RemoveListener(UpdateAllAnimSpeed);
        AppFocusHelper.UnregisterOnFocusListener(OnAppFocus);
        FrameHelper.RemoveallOnChangeFrameListeners();
        ResetMaterials();
        if (ReferenceEquals(_shared, this)) _shared = null;
    }
}
