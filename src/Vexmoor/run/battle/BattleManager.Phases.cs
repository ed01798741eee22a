/*
 * Moves a run from its introduction to the next scene load. SwitchPhase carries out the entry
 * actions of a phase, and routines, timers and view callbacks call it again to go on. A normal
 * stage goes from the pan to the lobby, the run and the finish or death; then StartResultChain
 * leads through keys, trial item and results to RestartBattle. A boss stage has its own BS_
 * phases: timers carry it from ready to fight, and the public BossRaid_ methods can enter the
 * later ones. Static fields of BossRaidManager carry the boss choice across the reload.
 */
using System.Numerics;
using Orvane.Core;
using Orvane.Statics;
using Orvane.Util;
using OrvaneAssets.Common;
using Vexmoor.Common;
using OrvaneAssets;
using OrvaneAssets.Loading;
using Vexmoor.Lobby.UI;
using Vexmoor.Platform;
using Vexmoor.Lobby.UI.BossRaid;
using Vexmoor.ShadowReward;
using Vexmoor.ShadowReward.UI;
using Vexmoor.TrialReward;

namespace Vexmoor;

/// <summary>The run's phase machine: the entry actions of every phase, the end-of-stage chain, restarts and the stage introduction pan.</summary>
public partial class BattleManager
{
    public const float FinishToResultSeconds = 2f;
    public const float DeadToResultSeconds = 1.5f;
    public const float LobbyRescaleDelaySeconds = 0.1f;
    public const float BossReadySeconds = 1f;
    public const float BossReachSeconds = 1.5f;
    /// <summary>
    /// Tested twice, in WaitSecAndGoResultPhase to build the chest screen early and in
    /// GOLD_KEY_REWARD to show it. Both must use the same number, or the screen is built in the
    /// frame that opens it.
    /// </summary>
    public const int GoldKeysForChests = 3;
    const float IntroHoldSeconds = 1.4f, IntroPanSeconds = 3f;
    /// <summary>
    /// Added to the focus position to get the camera rig's starting point. With nothing to focus
    /// on, it is the starting point itself.
    /// </summary>
    static readonly Vector3 IntroStartOffset = new(-1.5f, 21.1f, -21f);

    [Serialized] bool _resultChainStarted;

    /// <summary>
    /// Turns an animator that no longer exists into a plain null, so callers need only an ordinary
    /// null test.
    /// </summary>
    public Animator camAniOrNull => camAni.Exists() ? camAni : null;
    /// <summary>The end-of-stage chain has begun in this scene (it begins once).</summary>
    public bool IsResultChainStarted => _resultChainStarted;

    /// <summary>Runs the phase's entry actions, then records the phase.</summary>
    public void SwitchPhase(E_GamePhase p)
    {
        // Decides when the boss gauges appear: at BS_INTRODUCE for a value other than 0, at
        // BS_ENDGAME_FIGHT for 0.
        var abBoss = RemoteConfigExtension.GetRemoteConfigValue(RemoteConfig.AB_BOSS).IntValue();
        switch (p)
        {
            case E_GamePhase.INTRODUCE:
            case E_GamePhase.BS_INTRODUCE:
                StartRoutine(CO_IntroduceBossAndStage());
                // Every "AB_BOSS" value but 0 is the alternative rule set, which shows the gauges here.
                if (p == E_GamePhase.BS_INTRODUCE && abBoss != 0) BossRaidUIMain?.ShowBossHP();
                break;
            case E_GamePhase.LOBBY:
                StartRoutine(CO_WaitAndAction(LobbyRescaleDelaySeconds, RescaleEnemiesForStage));
                break;
            case E_GamePhase.RUNNING:
                if (_uiMain != null) _uiMain.VisibleCheatingView = false;
                UserData.SaveCurrentTime();
                // OnResultClosed may ask for an interstitial just before the scene reloads.
                // Cancelling here keeps one that is still pending from opening over the run.
                Orvane.Ads.AdManager.CancelInterstitial();
                PlayCam("StartToBack", 0);
                player?.StartRun();
                StartRoutine(Co_ProcStartBoost());
                break;
            case E_GamePhase.ENDGAME:
                if (player != null)
                {
                    DiaHelper.SetPlayerLevel(player.level);
                    PlayCam("EndGame", 0);
                    player.MoveToCenterWhile1Sec();
                    player.isNotDie = false;
                }
                break;
            case E_GamePhase.ENDGAME_CLIMAX:
                PlayCam("EndGame_Finish", 0);
                if (player != null)
                {
                    // A character whose animator lacks this state keeps its current animation; the
                    // camera move and the hidden level label do not depend on it.
                    if (player.animator != null && player.animator.HasState("EndGame_Finish")) player.animator.Play("EndGame_Finish", 0, 0f);
                    player.HideLevelUI();
                }
                break;
            case E_GamePhase.ENDGAME_FINISH:
                DoFinishGameTasks();
                StartResultChain(FinishToResultSeconds);
                break;
            case E_GamePhase.GOLD_KEY_REWARD:
                var goldKeyView = _uiMain != null ? _uiMain.GoldKeyView : null;
                // With 2 keys the chain goes straight to RESULT_START; with 3 or more the chest
                // screen opens first. A view that is not null also proves that _uiMain exists,
                // which the lines below rely on.
                if (UserData.GoldenKey >= GoldKeysForChests && goldKeyView != null)
                {
                    _uiMain.IngameView.VisibleTicketHud = false;
                    _uiMain.VisibleCoinHud = false;
                    // The chain now waits for this callback, and nothing else here moves it on.
                    // Init comes before SetActive, so the callback is in place when the view
                    // appears.
                    goldKeyView.Init(() =>
                    {
                        SwitchPhase(E_GamePhase.RESULT_START);
                        if (_uiMain != null) _uiMain.VisibleCoinHud = true;
                    });
                    goldKeyView.Owner.SetActive(true);
                }
                else SwitchPhase(E_GamePhase.RESULT_START);
                break;
            case E_GamePhase.RESULT_START:
                // The stage the trial item was lent on: a finish has raised the stage number, a death before the finish line has not.
                TrialRewardManager.Instance.TryShowRewardSkin(TrialRewardManager.Instance.PlayedStage, _shadowRewardSkinRoot);
                // OnTrialRewardClosed is the only step onward from here, so it is called directly
                // when there is no UI to call it. The results phase below does the same with
                // OnResultClosed.
                if (_uiMain != null) _uiMain.TryShowTrialRewardView(OnTrialRewardClosed);
                else OnTrialRewardClosed();
                break;
            case E_GamePhase.RESULT_DIA_CALCULATE:
                // A finish has already raised the stage number by now, hence the + 1: with a
                // configured level of 5, the review prompt opens when User.Stage is 6.
                var reviewStage = RemoteConfigExtension.GetRemoteConfigValue(RemoteConfig.INAPP_REVIEW_APPEAR_LEVEL).IntValue() + 1;
                if (User.Stage == reviewStage) AdSdk.OpenInAppReview();
                if (_uiMain != null)
                {
                    _uiMain.VisibleCoinHud = false;
                    _uiMain.ShowResultView(isBossDefeated, OnResultClosed);
                }
                else OnResultClosed();
                break;
            case E_GamePhase.WAIT_FOR_NEXT_STAGE:
                RestartBattle();
                break;
            case E_GamePhase.DEAD:
                SoundManager.Shared?.StopBgm();
                StartResultChain(DeadToResultSeconds);
                break;
            case E_GamePhase.BS_LOBBY:
                _uiMain?.ShowFullScreenView();
                break;
            case E_GamePhase.BS_ENDGAME_READY:
                player?.BossBattle_Ready();
                StartRoutine(CamContainer_MoveToCenterWhile1Sec());
                PlayCam("BS_Ready", -1);
                // The approach to the boss is timed: 1 s here and 1.5 s in the next phase, so the
                // fight begins about 2.5 s after this phase is entered.
                StartRoutine(CO_WaitAndAction(BossReadySeconds, () => SwitchPhase(E_GamePhase.BS_ENDGAME_REACH_TO_BOSS)));
                break;
            case E_GamePhase.BS_ENDGAME_REACH_TO_BOSS:
                SoundManager.Shared?.PlaySfx(sfx_skill, 1f, 1f);
                var boss = curWaveObj != null ? curWaveObj.bossEnemy : null;
                if (boss != null && player != null)
                {
                    // The character stops beside and in front of the boss: for a boss at (0, 0,
                    // 100) the target is (-0.8, 0, 84). The move is given the same
                    // BossReachSeconds as the timer below, so arrival and the start of the fight
                    // fall together.
                    var b = boss.Transform.Position;
                    player.BossBattle_ReachToBoss(new Vector3(b.X - 0.8f, b.Y, b.Z - 16f), BossReachSeconds);
                }
                PlayCam("BS_ReachToBoss", -1);
                StartRoutine(CO_WaitAndAction(BossReachSeconds, () => SwitchPhase(E_GamePhase.BS_ENDGAME_FIGHT)));
                break;
            case E_GamePhase.BS_ENDGAME_FIGHT:
                player?.LevelLabelBesideFigure();
                StartRoutine(CamContainer_MoveToCenterWhile1Sec());
                PlayCam("BS_Fight", -1);
                if (abBoss == 0) BossRaidUIMain?.ShowBossHP();
                BossRaidUIMain?.Start_BossFight();
                break;
            case E_GamePhase.BS_ENDGAME_FINISH_SELECT:
                player?.HideYellowTrail();
                player?.BossBattle_FinishSelect();
                PlayCam("BS_Finish_Ready", -1);
                BossRaidUIMain?.Start_FinishSelect();
                break;
            case E_GamePhase.BS_ENDGAME_FINISH:
                player?.BossBattle_Finish();
                PlayCam("BS_Finish", -1);
                BossRaidUIMain?.Start_Finish();
                break;
            case E_GamePhase.BS_VICTORY:
                player?.Victory();
                // A boss win does not use StartResultChain; its routine ends by opening the boss
                // result view.
                StartRoutine(CO_Boss_VictoryProc());
                break;
            case E_GamePhase.BS_DEFEAT:
                StartRoutine(CO_Boss_DefeatProc());
                break;
        }
        phase = p;
    }

    /// <summary>
    /// The result chain of the scene: it starts once. A death after the finish (or a second
    /// death or kill) cannot start another wait, so the stage pays and reloads once.
    /// </summary>
    void StartResultChain(float waitTime)
    {
        if (_resultChainStarted) return;
        // Set before the routine starts, so a second call is refused from this moment on. If a
        // death comes 1 s after a finish, the results still open 2 s after the finish.
        _resultChainStarted = true;
        StartRoutine(WaitSecAndGoResultPhase(waitTime));
    }

    /// <summary>
    /// Does nothing when the animator or the state is missing, so a camera without some animation
    /// does not hold up the phases.
    /// </summary>
    void PlayCam(string state, int layer)
    {
        var a = camAniOrNull;
        if (a != null && a.HasState(state)) a.Play(state, layer, 0f);
    }

    /// <summary>
    /// Raises the enemies' levels for the stage first, then passes them the player's level, so that
    /// they react to the raised values. Without a player, level 1 is used.
    /// </summary>
    void RescaleEnemiesForStage()
    {
        EnemyLevelUpWithStageIncrease();
        LevelUpEndLevelEnemies_ForRepresentBossLevelUp();
        var lv = player != null ? player.level : 1;
        foreach (var e in _enemies)
        {
            // An enemy destroyed without UnregistEnemy is still in the set. It is logged and
            // passed over, so the others are still updated.
            if (!e.Exists()) { Log.Error(NullEnemyLog); continue; }
            e.OnChangePlayerLevel(lv, false);
        }
    }

    /// <summary>
    /// The skin root is shared with the shadow reward view that may open after the results, so the
    /// trial skin is taken down before the chain goes on.
    /// </summary>
    void OnTrialRewardClosed()
    {
        if (_shadowRewardSkinRoot != null) _shadowRewardSkinRoot.Hide();
        TrialRewardManager.Instance.ClearReward();
        SwitchPhase(E_GamePhase.RESULT_DIA_CALCULATE);
    }

    /// <summary>
    /// Has three ways out, all ending in WAIT_FOR_NEXT_STAGE: no shadow reward, which asks for an
    /// ad first; a reward but no view to show it, without an ad; or the reward view, whose callback
    /// finishes the job.
    /// </summary>
    void OnResultClosed()
    {
        if (_uiMain != null) _uiMain.VisibleCoinHud = true;
        var shadowView = _uiMain != null ? _uiMain.ShadowRewardView : null;
        if (!ShadowRewardManager.Instance.HasAnyShadowReward)
        {
            AdsHelper.ShowInterstitial(InterstitialPlacement.IV_NextLevel, InterstitialKind.Kind0, null);
            SwitchPhase(E_GamePhase.WAIT_FOR_NEXT_STAGE);
        }
        else if (shadowView == null) SwitchPhase(E_GamePhase.WAIT_FOR_NEXT_STAGE);
        else
        {
            // The way the view was closed picks the ad placement: NextLevel and NoThanks have one
            // each, and another result shows no ad. The second callback supplies the skin preview,
            // or null without a skin root.
            shadowView.TryShow(result =>
            {
                if (result == ShadowRewardView.EHideResult.NextLevel) AdsHelper.ShowInterstitial(InterstitialPlacement.IV_NextLevel, InterstitialKind.Kind0, null);
                else if (result == ShadowRewardView.EHideResult.NoThanks) AdsHelper.ShowInterstitial(InterstitialPlacement.IV_NewSkin, InterstitialKind.Kind0, null);
                SwitchPhase(E_GamePhase.WAIT_FOR_NEXT_STAGE);
                _shadowRewardSkinRoot?.Hide();
            }, (category, itemId) => _shadowRewardSkinRoot != null ? _shadowRewardSkinRoot.TryShow(category, itemId) : null);
        }
    }

    IEnumerator<Yield> WaitSecAndGoResultPhase(float waitTime)
    {
        // The chest screen the keys will open is made in a quiet frame of the wait, not in the
        // frame that shows it.
        var start = Engine.Time;
        yield return Yield.Frame;
        // Reading the property is what creates the view; the value itself is not needed. Boss
        // stages are left out because their chain does not pass through GOLD_KEY_REWARD.
        if (!BossRaidManager.IsBossStage && UserData.GoldenKey >= GoldKeysForChests && _uiMain != null) _ = _uiMain.GoldKeyView;
        // Takes off the time already spent, so the total stays at waitTime: after a first frame of
        // 0.03 s, a 2 s wait has 1.97 s left.
        yield return Yield.Seconds(waitTime - (float)(Engine.Time - start));
        // On a boss stage the end of this wait counts as a defeat; a win comes through
        // BossBattleVictory instead.
        SwitchPhase(BossRaidManager.IsBossStage ? E_GamePhase.BS_DEFEAT : E_GamePhase.GOLD_KEY_REWARD);
    }

    /// <summary>
    /// Returns at once; the action runs later from the routine. A null action is allowed and makes
    /// it a plain wait.
    /// </summary>
    public void WaitAndAction(float waitTime, Action onFinish) => StartRoutine(CO_WaitAndAction(waitTime, onFinish));

    static IEnumerator<Yield> CO_WaitAndAction(float waitTime, Action onFinish)
    {
        yield return Yield.Seconds(waitTime);
        onFinish?.Invoke();
    }

    IEnumerator<Yield> CO_Boss_VictoryProc()
    {
        SoundManager.Shared?.PlaySfx(applauseSFX, 1f, 1f);
        ShowFinishConfetties();
        yield return Yield.Seconds(1.5f);
        BossRaidUIMain?.ShowResultView_Boss(true);
    }

    IEnumerator<Yield> CO_Boss_DefeatProc()
    {
        yield return Yield.Seconds(0.1f);
        SoundManager.Shared?.PlaySfx(applauseSFX, 1f, 1f);
        BossRaidUIMain?.ShowResultView_Boss(false);
    }

    /// <summary>The stage introduction pan: from above the boss (or the boss portal) down to the rig's origin over 3 s, after a 1.4 s hold.</summary>
    IEnumerator<Yield> CO_IntroduceBossAndStage()
    {
        while (!Vexmoor.Common.Loader.IsDone) yield return Yield.Frame;
        SimpleLoading.Instance.HideFullScreen(0.5f, null);
        var w = curWaveObj;
        var abBoss = RemoteConfigExtension.GetRemoteConfigValue(RemoteConfig.AB_BOSS).IntValue();
        // The camera looks at the boss portal only on a boss stage with AB_BOSS at 0, otherwise at
        // the wave's boss. Without a wave the focus is null and the origin stands in for it.
        Component focus = BossRaidManager.IsBossStage && abBoss == 0 && w != null ? w.portalObj_Boss : w != null ? w.bossEnemy : null;
        // For a focus at (0, 0, 100) the rig starts at (-1.5, 21.1, 79).
        var s = (focus.Exists() ? focus.Transform.Position : Vector3.Zero) + IntroStartOffset;
        var d = Vector3.Zero;
        if (cameraContainer != null) cameraContainer.Position = s;
        yield return Yield.Seconds(IntroHoldSeconds);
        float e = 0f, a = 0f;
        while (e < IntroPanSeconds)
        {
            // The pan speeds up, because the extra step a grows each frame and is added on top of
            // the frame time. IntroPanSeconds is therefore a distance to cover rather than the
            // real duration: at a steady 60 frames per second the loop ends after 94 frames, about
            // 1.6 s, and at 30 after 58 frames, about 1.9 s.
            e += Engine.DeltaTime + a;
            a += Engine.DeltaTime * 0.02f;
            // The last step usually carries e past IntroPanSeconds; the clamp holds the ratio at
            // 1, so the rig does not run beyond the origin.
            if (cameraContainer != null) cameraContainer.Position = s + (d - s) * Math.Clamp(e / IntroPanSeconds, 0f, 1f);
            yield return Yield.Frame;
        }
        // The sum above can miss the target by a rounding error, so Z is set to its exact end
        // value.
        if (cameraContainer != null) cameraContainer.SetZ(d.Z);
        SwitchPhase(BossRaidManager.IsBossStage ? E_GamePhase.BS_LOBBY : E_GamePhase.LOBBY);
    }

    /// <summary>The play callback of the lobby's tap.</summary>
    void OnPlayIngame()
    {
        if (_uiMain != null) _uiMain.VisibleLobbyUI = false;
        AppFocusHelper.UnregisterOnFocusListener(OnAppFocus);
        if (BossRaidManager.IsBossStage) AnalyticsHelper.SendEvent_StartBossBattle(BossRaidManager.BossStage_BossStageNum);
        else AnalyticsHelper.SendEvent_StartIngame();
        PrepareCoinTexts();
        // Comes last, so the lobby is hidden and the coin texts are made before the character
        // starts to run.
        SwitchPhase(E_GamePhase.RUNNING);
    }

    // The coin counter climbs by one for every coin on the track: the texts of the balances it
    // can reach are made before the run, not on the frames that take the coins.
    void PrepareCoinTexts()
    {
        var coins = 0;
        foreach (var item in _items)
            if (item.GetComponent<ItemAI_Diamond>() != null) coins++;
        // The extra one is for the starting balance: with 100 coins and 7 on the track, the 8
        // texts run from 100 to 107.
        NumberText.Prepare(User.Coin, coins + 1);
    }

    /// <summary>The lobby's colour choice: stored, put on the character, and the colour-change effect.</summary>
    void OnChangeSkinColor(int id)
    {
        // Stored first, because ColorChangeEffect takes no id and reads the choice back from
        // UserData.
        UserData.SkinColorId = id;
        player?.ApplySkinColor();
        ColorChangeEffect();
    }

    /// <summary>
    /// Follows a chain from the stored id to its record, to the material, to the effect template. A
    /// missing link is logged and ends the method without an effect, while the colour choice stays
    /// stored.
    /// </summary>
    void ColorChangeEffect()
    {
        var id = UserData.SkinColorId;
        var record = DataBase.Get<CharacterColor>(id);
        if (record == null) { Log.Error(string.Format("[Player.ApplySkinColor] 스킨 컬러 정보를 찾을 수 없습니다. id: {0}", id)); return; }
        var material = Resources.Exists(record.resource_path) ? Resources.Load<Material>(record.resource_path) : null;
        if (material == null) { Log.Error(string.Format("[Player.ApplySkinColor] 스킨 컬러 매터리얼을 로드할 수 없습니다. id: {0}", id)); return; }
        // The template is found by the material's name, so renaming a colour material means
        // renaming its effect too.
        var path = "Prefabs/Effects/FX_Color/" + material.Name;
        var template = Resources.Load<Template>(path);
        if (template == null) { Log.Error(path + " 를 찾을 수 없습니다"); return; }
        template.Instantiate();
    }

    /// <summary>
    /// Only the show at the finish line; it leaves the phase alone, and the ENDGAME_FINISH case
    /// starts the result chain after it.
    /// </summary>
    public void DoFinishGameTasks()
    {
        SoundManager.Shared?.StopBgm();
        ShowFinishConfetties();
        SoundManager.Shared?.PlaySfx(applauseSFX, 1f, 1f);
        player?.Victory();
    }

    public void ShowFinishConfetties()
    {
        foreach (var c in confetties) if (c != null) c.SetActive(true);
    }

    /// <summary>The next stage or the same stage again: the raid hand-over is cleared, the pools are reset and the scene reloads.</summary>
    public void RestartBattle()
    {
        // These fields are static and outlive the scene, so they are cleared before the reload;
        // otherwise the next scene would still find the last boss in them.
        BossRaidManager.BossStage_BossName = "";
        BossRaidManager.BossStage_BossStageNum = 0;
        BossRaidManager.OpeningBossRaidUI_BossName = "";
        ReloadGameScene();
    }

    /// <summary>
    /// Fills the same three fields that RestartBattle clears, before the reload, so the next scene
    /// finds the chosen boss. A null id is stored as an empty string.
    /// </summary>
    public void RestartBattle_ToBossBattle(string bossId, int bossStageNum)
    {
        BossRaidManager.BossStage_BossName = bossId ?? "";
        BossRaidManager.BossStage_BossStageNum = bossStageNum;
        BossRaidManager.OpeningBossRaidUI_BossName = bossId ?? "";
        ReloadGameScene();
    }

    /// <summary>
    /// Unlike RestartBattle, leaves OpeningBossRaidUI_BossName as it was, so the name set by
    /// RestartBattle_ToBossBattle is still there after the reload.
    /// </summary>
    public void RestartBattle_AfterBossBattle()
    {
        BossRaidManager.BossStage_BossName = "";
        BossRaidManager.BossStage_BossStageNum = 0;
        ReloadGameScene();
    }

    static void ReloadGameScene()
    {
        // The pool layer is kept across loads, so changing the scene does not clear effects still
        // in use; they are reset before the load begins.
        ObjectPoolingManager.Instance.ResetAllPooledObjects();
        TarselExtension.LoadSceneAsync(TarselExtension.GameSceneName);
    }

    /// <summary>
    /// Enough on its own to reach the fight, since the timers in SwitchPhase pass through the
    /// approach. None of these entry points checks the current phase, so the caller must keep the
    /// order.
    /// </summary>
    public void BossRaid_Start() => SwitchPhase(E_GamePhase.BS_ENDGAME_READY);
    public void BossRaid_ReachToBoss() => SwitchPhase(E_GamePhase.BS_ENDGAME_REACH_TO_BOSS);
    public void BossRaid_Fight() => SwitchPhase(E_GamePhase.BS_ENDGAME_FIGHT);
    public void BossRaid_FinishReady() => SwitchPhase(E_GamePhase.BS_ENDGAME_FINISH_SELECT);
    public void BossRaid_Finish() => SwitchPhase(E_GamePhase.BS_ENDGAME_FINISH);
    public void BossBattleVictory() => SwitchPhase(E_GamePhase.BS_VICTORY);

    /// <summary>
    /// Moves only the camera; the DEAD phase has to be switched to separately.
    /// </summary>
    public void CamAni_Die_Fall() => PlayCam("Die_Fall", -1);
}
