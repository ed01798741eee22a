using System.Numerics;
using Orvane.BuildTools;
using Orvane.Core;
using Orvane.Statics;
using Orvane.Util;
using Vexmoor.Common;
using Vexmoor.Platform;
using Vexmoor.Lobby.UI.BossRaid;
using Vexmoor.ShadowReward;
using Vexmoor.TrialReward;

namespace Vexmoor;

/// <summary>Stage assembly, the world's sky and fog, the camera rig, the far-object window, the bonus area and the quality option.</summary>
public partial class BattleManager
{
    public const float Cam_MoveRatePerPlayerMovement = 0.4f;
    public const float Cam_FollowSpeed = 20f;

    public const string WavePathPrefix = "Prefabs/EnemyWave/Wave_";
    public const string BossWaveShortenPath = "Prefabs/EnemyWave/Wave_Boss_Shorten";
    public const string BossWavePath = "Prefabs/EnemyWave/Wave_Boss_1";
    public const string WavePartsPathPrefix = "Prefabs/EnemyWave/WaveParts/WaveParts_";
    public const float WavePartsStartZ = 42f, WavePartsSpacingZ = 140f;
    /// <summary>The far-object window keeps this much behind the character.</summary>
    public const float HideEnemyBehindZ = 10f;
    const float CameraSmoothTime = 0.1f, CameraMaxSpeed = 1000f;
    const float CenterMoveSeconds = 0.5f;
    const float GroundFogBlendSeconds = 1f;
    const float BuildingHiddenScale = 0.0001f;
    const float FancyFallbackFps = 30f;

    const string NullEnemyLog = "Null 인 Enemy 가 있습니다!!";
    const string NullItemLog = "Null 인 BattleItem 이 있습니다!!";

    public SO_StageConfigData data_StageConfig;
    public Transform cameraContainer;
    public Component camShaker;
    public Animator camAni;
    public Transform endgame_CamFollowY_PlayerPivot;
    public WaveInfo curWaveObj;

    public CameraFog fogFX_Camera;
    public Material fogMat_Ground;
    public Material ref_skyBoxMat_Origin;
    public Material ref_skyBoxMat_Gate;
    public Material ref_groundMat_Origin;
    public Material ref_groundMat_Gate;
    public SceneObject building_Origin;
    public SceneObject building_Gate;
    public SceneObject groundFog_Obj;

    public Color Color_CamFog_Origin_A = TarselExtension.ParseColor_Hex("88E5FF");
    public Color Color_CamFog_Origin_B = TarselExtension.ParseColor_Hex("A7C2DB");
    public Color Color_CamFog_GateWorld_A = TarselExtension.ParseColor_Hex("FF0000");
    public Color Color_CamFog_GateWorld_B = TarselExtension.ParseColor_Hex("A490C8");

    [Serialized] bool _useCheckFancy;
    [Serialized] bool _cheatIsBackgroundColorSolid;

    public float convertDuration = 0.1f;
    public float SkyColorTimer, SkyBoxColorTimer, GroundColorTimer, showBuildngTimer;
    public Vector3 Cam_Target;
    public float cameraPosY_Velocity;
    public bool cameraPosY_isInit;

    /// <summary>The run settings in force: the asset, or the built-in defaults when the scene has none.</summary>
    SO_StageConfigData Config => data_StageConfig ??= new SO_StageConfigData();

    public bool UseCheckFancy => _useCheckFancy;

    // ---- stage assembly -------------------------------------------------------------------

    /// <summary>
    /// The wave of a normal stage: stage 1 is wave 1, and after the last wave the waves begin
    /// again. A stage number of 0 or below (a damaged record) counts as stage 1.
    /// </summary>
    public static string WavePathForStage(int stage, int totalWaveCount)
    {
        var total = Math.Max(1, totalWaveCount);
        var s = Math.Max(1, stage);
        return WavePathPrefix + ((s - 1) % total + 1);
    }

    /// <summary>
    /// Three different raid part numbers below max, drawn one after another: a taken number
    /// moves on to the next free one, wrapping at max. With fewer than three parts there is no
    /// such draw; it logs and gives the parts there are.
    /// </summary>
    public static int[] DrawWaveParts(int max)
    {
        var n = SO_StageConfigData.RaidWavePartsPerStage;
        if (max < n)
        {
            Log.Error($"[BattleManager.DrawWaveParts] BSRaid_MaxWavePartsCount({max}) 가 {n} 보다 작습니다.");
            n = Math.Max(0, max);
        }
        var parts = new int[n];
        for (var i = 0; i < n; i++)
        {
            var b = GameRandom.Range(0, max);
            while (Array.IndexOf(parts, b, 0, i) >= 0) b = (b + 1) % max;
            parts[i] = b;
        }
        return parts;
    }

    /// <summary>Chooses the stage's wave, instantiates it under the enemy layer and takes the world set-up from it.</summary>
    public void AssembleStage()
    {
        Template wave;
        string wavePath = null;
        if (BossRaidManager.IsBossStage)
        {
            var abBoss = RemoteConfigExtension.GetRemoteConfigValue(RemoteConfig.AB_BOSS).IntValue();
            // The other boss wave stands in for one that cannot be built.
            wave = UsableWave(wavePath = abBoss != 0 ? BossWaveShortenPath : BossWavePath) ?? UsableWave(abBoss != 0 ? BossWavePath : BossWaveShortenPath);
            if (wave != null && wave.ResourcePath == BossWavePath)
            {
                var parts = DrawWaveParts(Config.BSRaid_MaxWavePartsCount);
                for (var i = 0; i < parts.Length; i++)
                {
                    // A part that cannot be had is left out: the raid's track is one part shorter.
                    if (Resources.LoadPiece(WavePartsPathPrefix + parts[i], typeof(Template), "the raid's track is built without it") is not Template part) continue;
                    ObjectUtil.Instantiate(part, enemyLayer, new Vector3(0f, 0f, WavePartsSpacingZ * i + WavePartsStartZ));
                }
            }
        }
        else if (BuildSetting.IS_DEV && Config.forceStage != null) wave = Config.forceStage;
        else
        {
            // A wave that cannot be built gives way to the next one that can, so the stage is played.
            var total = Math.Max(1, Config.totalWaveCount);
            var stage = Math.Max(1, User.Stage);
            wave = null;
            for (var k = 0; k < total && wave == null; k++)
            {
                var path = WavePathForStage(stage + k, total);
                wavePath ??= path;
                wave = UsableWave(path);
            }
        }

        curWaveObj = wave != null ? ObjectUtil.Instantiate<WaveInfo>(wave, enemyLayer, Vector3.Zero, Vector3.One, Quaternion.Identity) : null;
        if (curWaveObj == null)
        {
            // Without any wave the stage is an empty track: the game cannot go on.
            var what = wave == null ? $"no wave template under {GameBoot.WaveFolder} can be built, {wavePath ?? "(none)"} first (see the warnings above)" : $"the wave template {wave.ResourcePath} has no WaveInfo";
            Shutdown.Fatal("[BattleManager.AssembleStage] 웨이브를 만들 수 없습니다. stage: " + User.Stage + " (" + what + ")");
            return;
        }
        SetUpWorldFromWave(curWaveObj);
        PrepareRewardLooks();
    }

    /// <summary>The wave template at the path when a stage can be built from it; null after one warning naming the file.</summary>
    static Template UsableWave(string path)
    {
        const string instead = "another wave stands in";
        if (Resources.LoadPiece(path, typeof(Template), instead) is not Template t) return null;
        if (!t.CanBeBuilt(out var problem)) Log.FileWarning(path, $"[BattleManager.AssembleStage] {path} cannot be built ({problem}); {instead}");
        else if (!t.RootCarries(typeof(WaveInfo))) Log.FileWarning(path, $"[BattleManager.AssembleStage] {path} is not a wave (no WaveInfo at its root); {instead}");
        else return t;
        return null;
    }

    // The trial pickup and the reward screens of this stage show an item's model in the middle of
    // play, and the stage's first frame builds the end area's bars and the boss's look; their
    // templates are read now, on the loading screen, so those frames only copy them.
    static void PrepareRewardLooks()
    {
        if (TrialRewardManager.Instance.TryGetSelectedReward(User.Stage, out var trial))
            LookBuilder.Prepare(trial.MainCategoryEnum, trial.item_id);
        if (ShadowRewardManager.Instance.TryGetCurrentShadowRewardInfo(out var shadow))
            LookBuilder.Prepare(shadow.ItemTypeEnum, shadow.ItemId);
        Resources.PrepareTemplate(EndGame_PointBarGenerator.BarTemplatePath);
        if (BattleBossSpawnManager.NullableShared?.StageBossLookPath() is { Length: > 0 } boss && Resources.Exists(boss))
            Resources.PrepareTemplate(boss);
    }

    void SetUpWorldFromWave(WaveInfo w)
    {
        ref_skyBoxMat_Origin = w.ref_skyBoxMat_Origin;
        ref_skyBoxMat_Gate = w.ref_skyBoxMat_Gate;
        Color_CamFog_Origin_A = w.ref_camFog_Origin_A;
        Color_CamFog_Origin_B = w.ref_camFog_Origin_B;
        Color_CamFog_GateWorld_A = w.ref_camFog_Gate_A;
        Color_CamFog_GateWorld_B = w.ref_camFog_Gate_B;
        if (w.bg_Origin != null) w.bg_Origin.SetActive(true);
        else Log.Error("[BattleManager.AssembleStage] bg_Origin 이 없습니다. " + w.Name);
        if (w.bg_Gate != null) w.bg_Gate.SetActive(false);
        if (w.bg_Gate_Good != null) w.bg_Gate_Good.SetActive(false);
        foreach (var maker in w.GetComponentsInChildren<BattleTrackMaker>(true)) maker.Owner.SetActive(false);
    }

    // ---- sky and fog ----------------------------------------------------------------------

    /// <summary>The normal world's look: fog and smoothed edges by the quality option, the fog in the origin colours, and the sky material in use back at the wave's origin sky.</summary>
    public void ResetMaterials()
    {
        Screen.Antialiasing = UserData.Option.Fancy;
        if (fogFX_Camera.Exists())
        {
            fogFX_Camera.Enabled = UserData.Option.Fancy;
            SetGradientColor(fogFX_Camera.distanceGradient, Color_CamFog_Origin_A);
            SetGradientColor(fogFX_Camera.heightGradient, Color_CamFog_Origin_B);
            fogFX_Camera.UpdateShader();
        }
        var sky = RenderSettings.Skybox;
        if (sky != null && ref_skyBoxMat_Origin != null && !ReferenceEquals(sky, ref_skyBoxMat_Origin)) CopySky(ref_skyBoxMat_Origin, sky);
    }

    static void CopySky(Material from, Material to)
    {
        to.SetColor(RenderSettings.SkyColor, from.GetColor(RenderSettings.SkyColor));
        to.SetColor(RenderSettings.HorizonColor, from.GetColor(RenderSettings.HorizonColor));
        to.SetColor(RenderSettings.GroundColor, from.GetColor(RenderSettings.GroundColor));
        to.SetFloat(RenderSettings.Exponent1, from.GetFloat(RenderSettings.Exponent1));
        to.SetFloat(RenderSettings.Exponent2, from.GetFloat(RenderSettings.Exponent2));
    }

    /// <summary>Two colour keys of c (at 0 and 1) and two alpha keys (0 at 0, 1 at 1).</summary>
    public static void SetGradientColor(Gradient gradient, Color c)
    {
        if (gradient == null) return;
        gradient.colorKeys.Clear();
        gradient.colorKeys.Add(new Vector4(0f, c.r, c.g, c.b));
        gradient.colorKeys.Add(new Vector4(1f, c.r, c.g, c.b));
        gradient.alphaKeys.Clear();
        gradient.alphaKeys.Add(new Vector2(0f, 0f));
        gradient.alphaKeys.Add(new Vector2(1f, 1f));
    }

    // The bonus area's colour fades are kept routines (made with the battle manager): entering
    // and leaving the area starts them without allocating. Each run reads its colours here.
    KeptRoutine _skyFogRuns, _skyBoxRuns;
    (Color originA, Color originB, Color destA, Color destB) _skyFogArgs;
    bool _skyBoxToGate;

    void StartSkyFade(Color originA, Color originB, Color destA, Color destB, bool goGate)
    {
        _skyFogArgs = (originA, originB, destA, destB);
        StartRoutine(_skyFogRuns);
        _skyBoxToGate = goGate;
        StartRoutine(_skyBoxRuns);
    }

    IEnumerator<Yield> CO_ChangeSkyFogColor()
    {
        while (true)
        {
            var (originA, originB, destA, destB) = _skyFogArgs;
            var fog = fogFX_Camera;
            if (fog.Exists())
            {
                SkyColorTimer = 0f;
                while (SkyColorTimer < convertDuration)
                {
                    var f = SkyColorTimer / convertDuration;
                    SetGradientColor(fog.distanceGradient, Color.Lerp(originA, destA, f));
                    SetGradientColor(fog.heightGradient, Color.Lerp(originB, destB, f));
                    fog.UpdateShader();
                    yield return Yield.Frame;
                    SkyColorTimer += Engine.DeltaTime;
                }
                SetGradientColor(fog.distanceGradient, destA);
                SetGradientColor(fog.heightGradient, destB);
                fog.UpdateShader();
            }
            yield return Yield.RunEnded;
        }
    }

    IEnumerator<Yield> CO_ChangeSkyBoxColor()
    {
        while (true)
        {
            var goGate = _skyBoxToGate;
            var from = goGate ? ref_skyBoxMat_Origin : ref_skyBoxMat_Gate;
            var to = goGate ? ref_skyBoxMat_Gate : ref_skyBoxMat_Origin;
            var sky = RenderSettings.Skybox;
            if (sky != null && from != null && to != null)
            {
                Color sky0 = from.GetColor(RenderSettings.SkyColor), sky1 = to.GetColor(RenderSettings.SkyColor);
                Color hor0 = from.GetColor(RenderSettings.HorizonColor), hor1 = to.GetColor(RenderSettings.HorizonColor);
                Color gr0 = from.GetColor(RenderSettings.GroundColor), gr1 = to.GetColor(RenderSettings.GroundColor);
                float e10 = from.GetFloat(RenderSettings.Exponent1), e11 = to.GetFloat(RenderSettings.Exponent1);
                float e20 = from.GetFloat(RenderSettings.Exponent2), e21 = to.GetFloat(RenderSettings.Exponent2);
                SkyBoxColorTimer = 0f;
                while (SkyBoxColorTimer < convertDuration)
                {
                    var f = SkyBoxColorTimer / convertDuration;
                    sky.SetColor(RenderSettings.SkyColor, Color.Lerp(sky0, sky1, f));
                    sky.SetColor(RenderSettings.HorizonColor, Color.Lerp(hor0, hor1, f));
                    sky.SetColor(RenderSettings.GroundColor, Color.Lerp(gr0, gr1, f));
                    sky.SetFloat(RenderSettings.Exponent1, e10 + (e11 - e10) * f);
                    sky.SetFloat(RenderSettings.Exponent2, e20 + (e21 - e20) * f);
                    yield return Yield.Frame;
                    SkyBoxColorTimer += Engine.DeltaTime;
                }
                CopySky(to, sky);
            }
            yield return Yield.RunEnded;
        }
    }

    /// <summary>Blend of the ground fog between the two worlds over 1 s (nothing starts it).</summary>
    public IEnumerator<Yield> CO_ChangeGroundFogColor(bool goGate)
    {
        var from = goGate ? ref_groundMat_Origin : ref_groundMat_Gate;
        var to = goGate ? ref_groundMat_Gate : ref_groundMat_Origin;
        if (fogMat_Ground == null || from == null || to == null) yield break;
        const string threshold = "_IntersectionThresholdMax";
        GroundColorTimer = 0f;
        while (GroundColorTimer < GroundFogBlendSeconds)
        {
            var f = GroundColorTimer / GroundFogBlendSeconds;
            fogMat_Ground.SetColor(Material.MainColor, Color.Lerp(from.Color, to.Color, f));
            fogMat_Ground.SetFloat(threshold, from.GetFloat(threshold) + (to.GetFloat(threshold) - from.GetFloat(threshold)) * f);
            yield return Yield.Frame;
            GroundColorTimer += Engine.DeltaTime;
        }
        fogMat_Ground.SetColor(Material.MainColor, to.Color);
        fogMat_Ground.SetFloat(threshold, to.GetFloat(threshold));
    }

    /// <summary>Flattens one world's buildings and raises the other's over the blend time (nothing starts it).</summary>
    public IEnumerator<Yield> CO_ShowHideBuildings(bool goGate)
    {
        var hide = goGate ? building_Origin : building_Gate;
        var show = goGate ? building_Gate : building_Origin;
        showBuildngTimer = 0f;
        while (showBuildngTimer < convertDuration)
        {
            var f = showBuildngTimer / convertDuration;
            if (hide != null) hide.Transform.SetScaleY(1f + (BuildingHiddenScale - 1f) * f);
            if (show != null) show.Transform.SetScaleY(f);
            yield return Yield.Frame;
            showBuildngTimer += Engine.DeltaTime;
        }
        if (hide != null) hide.Transform.SetScaleY(BuildingHiddenScale);
        if (show != null) show.Transform.SetScaleY(1f);
    }

    // ---- camera ---------------------------------------------------------------------------

    float PlayerPivotX => player != null && player.IsAnotherDimension ? player.DimensionPivotPosX : 0f;

    /// <summary>The rig follows 40 % of the character's sideways offset from the track centre (or the bonus area's pivot).</summary>
    public void SetCameraTargetX()
    {
        if (player == null) return;
        var pivot = PlayerPivotX;
        Cam_Target.X = pivot + (player.Transform.Position.X - pivot) * Cam_MoveRatePerPlayerMovement;
    }

    public void SetCameraTargetZ()
    {
        if (player == null) return;
        Cam_Target.Z = player.Transform.Position.Z;
    }

    /// <summary>The character's height, but never higher while it is in the air; the first call snaps the rig.</summary>
    public void SetCameraTargetY_Ingame(bool isGrounded)
    {
        if (player == null) return;
        var y = player.Transform.Position.Y;
        if (!isGrounded) y = MathF.Min(y, Cam_Target.Y);
        Cam_Target.Y = y;
        if (cameraPosY_isInit) return;
        cameraPosY_isInit = true;
        cameraPosY_Velocity = 0f;
        if (cameraContainer != null) cameraContainer.SetY(Cam_Target.Y);
    }

    public void SetCameraTargetY_Endgame()
    {
        if (Config.endGame_CamFollowsPlayerY && endgame_CamFollowY_PlayerPivot != null)
            Cam_Target.Y = endgame_CamFollowY_PlayerPivot.Position.Y;
    }

    public void SetEndgameCamFollowY(Transform target) => endgame_CamFollowY_PlayerPivot = target;

    /// <summary>
    /// Moves the rig to the target: x and z at once, the height smoothed over the game frame
    /// time. While game time stands still (stop motion) the height keeps its place.
    /// </summary>
    public void ApplyCameraTarget()
    {
        if (cameraContainer == null || Engine.DeltaTime <= 1e-6f) return;
        var y = cameraContainer.Position.Y;
        var gameDt = TimeManager.deltaTime;
        if (gameDt > 0f) y = MathX.SmoothDamp(y, Cam_Target.Y, ref cameraPosY_Velocity, CameraSmoothTime, CameraMaxSpeed, gameDt);
        cameraContainer.Position = new Vector3(Cam_Target.X, y, Cam_Target.Z);
    }

    /// <summary>The rig straight at the character's target, for the start of a stage.</summary>
    public void PlaceCameraRigAtPlayer()
    {
        if (player == null || cameraContainer == null) return;
        SetCameraTargetX();
        SetCameraTargetY_Ingame(true);
        SetCameraTargetZ();
        cameraContainer.Position = Cam_Target;
    }

    /// <summary>The camera steps that follow every frame's updates, by phase.</summary>
    public void CameraLateStep()
    {
        switch (phase)
        {
            case E_GamePhase.RUNNING when FollowsFallenBody():
                ApplyCameraTarget();
                break;
            case E_GamePhase.RUNNING:
            case E_GamePhase.ENDGAME:
                SetCameraTargetX();
                SetCameraTargetY_Ingame(player != null && player.IsGrounded);
                SetCameraTargetZ();
                ApplyCameraTarget();
                break;
            case E_GamePhase.ENDGAME_CLIMAX:
                SetCameraTargetY_Endgame();
                SetCameraTargetZ();
                ApplyCameraTarget();
                break;
            case E_GamePhase.ENDGAME_FINISH:
                ApplyCameraTarget();
                break;
            case E_GamePhase.BS_ENDGAME_READY:
            case E_GamePhase.BS_ENDGAME_REACH_TO_BOSS:
                SetCameraTargetZ();
                SetCameraTargetX();
                ApplyCameraTarget();
                break;
        }
    }

    /// <summary>
    /// After a fall from the track the rig goes after the body as it tumbles down (the root stays
    /// where the fall ended), so the fall-death camera keeps it in the frame instead of the sky.
    /// </summary>
    bool FollowsFallenBody()
    {
        if (player == null || player.isAlive || player.Phase != E_PlayerPhase.DEAD) return false;
        var hips = player.Skin is { } skin && skin.Exists() ? skin.HipsTransform : null;
        if (hips == null) return false;
        var at = hips.Position;
        var pivot = PlayerPivotX;
        Cam_Target = new Vector3(pivot + (at.X - pivot) * Cam_MoveRatePerPlayerMovement, at.Y, at.Z);
        return true;
    }

    /// <summary>Half a second of sliding the rig back to the track centre (or the bonus area's pivot).</summary>
    public IEnumerator<Yield> CamContainer_MoveToCenterWhile1Sec()
    {
        if (cameraContainer == null) yield break;
        var dest = PlayerPivotX;
        var start = cameraContainer.LocalPosition.X;
        var elapsed = 0f;
        while (elapsed < CenterMoveSeconds)
        {
            cameraContainer.SetLocalX(start + (dest - start) * (elapsed / CenterMoveSeconds));
            yield return Yield.Frame;
            elapsed += TimeManager.deltaTime;
        }
        cameraContainer.SetLocalX(dest);
    }

    public void DoCameraShake()
    {
        if (camShaker == null) return;
    }

    // ---- far-object window ----------------------------------------------------------------

    readonly FarObjectWindow _farWindow = new();

    /// <summary>The window over the registered enemies and pickups (tests and reports read it).</summary>
    public FarObjectWindow FarWindow => _farWindow;

    /// <summary>Only what lies within the window ahead of and just behind the character stays active; the dead are left alone.</summary>
    public void UpdateHideFarEnemy()
    {
        if (player == null) return;
        var z = player.Transform.Position.Z;
        _farWindow.Update(z - HideEnemyBehindZ, z + Config.SYS_HideEnemyFromPlayerZ);
    }

    public void ShowAllHidedFarEnemies() => _farWindow.ShowAll();

    // ---- bonus area -----------------------------------------------------------------------

    public void EnterAnotherDimension(bool isHardMode)
    {
        var w = curWaveObj;
        ShowExitPortal(w != null ? w.portalObjOut : null);
        ShowExitPortal(w != null ? w.portalObjOut_Good : null);
        if (!_cheatIsBackgroundColorSolid)
        {
            StartSkyFade(Color_CamFog_Origin_A, Color_CamFog_Origin_B, Color_CamFog_GateWorld_A, Color_CamFog_GateWorld_B, goGate: true);
            if (w != null)
            {
                if (w.bg_Origin != null) w.bg_Origin.SetActive(false);
                if (w.bg_Gate != null) w.bg_Gate.SetActive(!isHardMode);
                if (w.bg_Gate_Good != null) w.bg_Gate_Good.SetActive(isHardMode);
            }
        }
        if (player != null && player.EnterAnotherDimension(isHardMode)) SetCameraTargetX();
        RunSeams.VisibleStageText(false);
        if (!BossRaidManager.IsBossStage) RunSeams.ShowBonusWaveUI();
    }

    void ShowExitPortal(Enemy portal)
    {
        if (portal == null) return;
        UnregistEnemy(portal);
        portal.Owner.SetActive(true);
    }

    public void OutAnotherDimension()
    {
        RunSeams.VisibleStageText(true);
        var w = curWaveObj;
        if (!_cheatIsBackgroundColorSolid)
        {
            StartSkyFade(Color_CamFog_GateWorld_A, Color_CamFog_GateWorld_B, Color_CamFog_Origin_A, Color_CamFog_Origin_B, goGate: false);
            if (w != null)
            {
                if (w.bg_Origin != null) w.bg_Origin.SetActive(true);
                if (w.bg_Gate != null) w.bg_Gate.SetActive(false);
                if (w.bg_Gate_Good != null) w.bg_Gate_Good.SetActive(false);
            }
        }
        // Back in front of the portal the character came in by (the hard portal too).
        var portal = EnteredPortal ?? (w != null ? w.portalObj : null);
        _enteredPortal = null;
        var z = portal != null ? portal.Transform.Position.Z + 8f : player != null ? player.Transform.Position.Z : 0f;
        if (player != null && player.OutAnotherDimension(z)) SetCameraTargetX();
    }

    // ---- quality option and warm start ----------------------------------------------------

    public void OnChangeFancyOption()
    {
        var f = UserData.Option.Fancy;
        foreach (var e in _enemies)
        {
            if (!e.Exists()) { Log.Error(NullEnemyLog); continue; }
            e.OnChangeFancyOption(f);
        }
        foreach (var item in _items)
        {
            if (!item.Exists()) { Log.Error(NullItemLog); continue; }
            item.VisibleFx = f;
        }
        if (fogFX_Camera.Exists()) fogFX_Camera.Enabled = f;
        Screen.Antialiasing = f;
    }

    /// <summary>Below 30 frames a second, in the scene that ran the effect preload, drops the quality option and haptics unless the player chose the option.</summary>
    public void OnChangeFPS(float fps)
    {
        if (fps >= FancyFallbackFps || !UserData.Option.Fancy || UserData.Option.FancyChangeByUser || !_useCheckFancy) return;
        Log.Info(ColorExtensions.Red("NOT FANCY"));
        UserData.Option.Fancy = false;
        UserData.Option.Haptic = false;
        OnChangeFancyOption();
    }

    /// <summary>Back from the background in the lobby: the warm-start advertisement when the app was away long enough.</summary>
    public void OnAppFocus()
    {
        var limit = RemoteConfigExtension.GetRemoteConfigValue(RemoteConfig.WARMSTART).FloatValue();
        if (RunSeams.LastTotalSecondsInBackground() >= limit) RunSeams.ShowWarmStartInterstitial();
    }
}
