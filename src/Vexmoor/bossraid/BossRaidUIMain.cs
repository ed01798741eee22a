using Orvane.UIv2;
using OrvaneAssets.Common;
using Vexmoor.Platform;

namespace Vexmoor.Lobby.UI.BossRaid;

public class BossRaidUIMain_Base : UIBase { }

/// <summary>
/// The container of the raid's three views (menu, fight, result) in the game scene. The run
/// calls it at scene start and at its raid phases; the lobby's boss button opens the menu,
/// with the camera turned to the boss portal while the menu is open.
/// </summary>
public class BossRaidUIMain : BossRaidUIMain_Base
{
    public const string CamToPortal = "StartToBossPortal";
    public const string CamPortalToStart = "BossPortalToStart";
    public const float OpenDelaySeconds = 0.3f;

    [Serialized] BossRaidMenuView _bossRaidView;
    [Serialized] ResultView_Boss _resultView_Boss;
    [Serialized] BossRaidEndGameView _bossRaidEndGameView;
    bool _lockedButtons;

    public BossRaidMenuView MenuView => _bossRaidView;
    public ResultView_Boss ResultView => _resultView_Boss;
    public BossRaidEndGameView EndGameView => _bossRaidEndGameView;
    /// <summary>The menu is open (or opening).</summary>
    public bool IsLocked => _lockedButtons;

    static LobbyUIMain Lobby => BattleManager.NullableShared?.UIMain;

    public bool VisibleLobbyUI
    {
        get => Lobby != null && Lobby.VisibleLobbyUI;
        set { if (Lobby != null) Lobby.VisibleLobbyUI = value; }
    }

    public void Init()
    {
        // The boss's health for this attempt is fixed before anything can end it.
        if (BossRaidManager.IsBossStage) BossRaidManager.Shared.PrepareBossStage();
        _bossRaidView?.Init();
        _resultView_Boss?.Init();
        _bossRaidEndGameView?.Init();
    }

    /// <summary>From the lobby's boss button: the camera turns to the boss portal, then the menu opens.</summary>
    public void ShowBossRaidPopup(int stageIndex)
    {
        _lockedButtons = true;
        VisibleLobbyUI = false;
        AnalyticsHelper.SendEvent_EnterBossPage();
        StartRoutine(Co_ShowBossRaidPopup(stageIndex));
    }

    IEnumerator<Yield> Co_ShowBossRaidPopup(int stageIndex)
    {
        PlayCam(CamToPortal, 0f);
        var bm = BattleManager.NullableShared;
        bm?.player?.HideLevelUI();
        SetCoinAndStageText(false);
        yield return Yield.Seconds(OpenDelaySeconds);
        _bossRaidView?.Show(stageIndex, OnMenuClosed);
    }

    /// <summary>After a raid attempt: the menu reopens at once on that boss, the camera already at the portal.</summary>
    public void ShowBossRaidView_Immediately(string bossName)
    {
        var boss = BossRaidManager.Shared.GetBossData(bossName);
        var stageNumber = boss != null ? boss.stageNum : -1;
        _lockedButtons = true;
        VisibleLobbyUI = false;
        PlayCam(CamToPortal, 1f);
        var bm = BattleManager.NullableShared;
        bm?.WaitAndAction(OpenDelaySeconds, () => BattleManager.NullableShared?.player?.HideLevelUI());
        SetCoinAndStageText(false);
        _bossRaidView?.Show(stageNumber, OnMenuClosed);
    }

    void OnMenuClosed()
    {
        SetCoinAndStageText(true);
        VisibleLobbyUI = true;
        BattleManager.NullableShared?.player?.ShowLevelUI();
        PlayCam(CamPortalToStart, 0f);
        _lockedButtons = false;
    }

    static void SetCoinAndStageText(bool visible)
    {
        var lobby = Lobby;
        if (lobby == null) return;
        lobby.VisibleCoinHud = visible;
        lobby.VisibleStageText = visible;
    }

    static void PlayCam(string state, float normalizedTime)
    {
        var cam = BattleManager.NullableShared?.camAniOrNull;
        if (cam != null && cam.HasState(state)) cam.Play(state, -1, normalizedTime);
    }

    public void ShowBossHP()
    {
        var bm = BattleManager.NullableShared;
        _bossRaidEndGameView?.Show(bm?.player, bm != null && bm.curWaveObj != null ? bm.curWaveObj.bossEnemy : null);
    }

    public void Start_BossFight() => _bossRaidEndGameView?.SwitchPhase(E_BossRaidPhase.E_BOSSFIGHT);
    public void Start_FinishSelect() => _bossRaidEndGameView?.SwitchPhase(E_BossRaidPhase.E_BOSSFIGHT_FINISH_SELECT);
    public void Start_Finish() => _bossRaidEndGameView?.SwitchPhase(E_BossRaidPhase.E_BOSSFIGHT_FINISH);

    public void ShowResultView_Boss(bool isBossDefeated)
    {
        if (_resultView_Boss != null) _resultView_Boss.Show(isBossDefeated, null);
        else BattleManager.NullableShared?.RestartBattle_AfterBossBattle();
    }
}
