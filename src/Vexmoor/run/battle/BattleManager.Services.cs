/*
 * Turns what happens in a run into changes of the player's level, the enemies' levels, the saved
 * record and the sounds. A kill goes through EnemyDead to GetKillPoint, which feeds the combo,
 * levels the player and then has the enemies re-read the player's level. Kills and coins each
 * restart a timer that UpdateUI advances; when one runs out, its listener, added in OnStart,
 * clears the count. The start boost takes two routines: one shows the offer and waits, the other,
 * started by the reward, raises the speed and puts it back. The methods share _enemies,
 * curWaveObj, _uiMain and player, and many of them accept that one of these is missing.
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

namespace Vexmoor;

/// <summary>
/// The services the objects of a run call: kills with combos and sound-pitch ladders, coins,
/// tickets and keys, enemy level rescaling, the start boost, the final blow on the stage boss,
/// the animation speed that follows game time, and the developer cheats.
/// </summary>
public partial class BattleManager
{
    /// <summary>
    /// Both the length of the kill ladder's single climb and the first step of its repeating part;
    /// the next constant is the length of that repeat, and also of the coin ladder's single climb.
    /// </summary>
    public const int comboPitchRotationCount = 10;
    public const int comboPitchRotationCount_Dia = 5;
    /// <summary>
    /// Shared by the kill and the coin timer. The window restarts with every kill or coin, so a
    /// combo lasts as long as no gap reaches 0.3 s.
    /// </summary>
    public const float ComboWindowSeconds = 0.3f;

    public AudioClip sfx_hit, sfx_hit2, sfx_hit_final, sfx_jump, sfx_skill, sfx_ilsum, bgm, applauseSFX, applauseSFX_Small,
        fireWorkSFX, victorySFX, deadSFX, deadSFX_Fall, diaSFX, koSFX, roulletSFX, sfx_fireIgnite, sfx_bash,
        sfx_resultAndGetGem, sfx_result, sfx_get_ticket, sfx_powerUp, sfx_touchButton, sfx_throwAxe;
    [Serialized] Material _cheatGreenSkybox, _cheatBlackSkybox;

    public bool isBossDefeated;
    /// <summary>
    /// combo is set to shortCombo at a kill but is not cleared with it when the window closes;
    /// continueCombo_Pitch then counts on from it.
    /// </summary>
    public int combo, shortCombo, diaCombo;
    public readonly GameTimer shortComboTimer = new();
    public readonly GameTimer diaComboTimer = new();
    public readonly GameTimer resultWaitTimer = new();
    /// <summary>
    /// Set to 0 in OnStart. The start boost multiplies it for a while and then restores the value
    /// it found.
    /// </summary>
    [Serialized] float _playerSpeedOverride;
    /// <summary>
    /// Doubles as the flag behind IsStartBoostRunning, so the boost routine must set it back to
    /// null when it ends.
    /// </summary>
    Routine _coUpdateStartBoostDuration;
    public float waitTouchTimer;
    public float skillCameraWorkDurationTime = 1.5f;
    Enemy _enteredPortal;

    public float playerSpeedOverride => _playerSpeedOverride;
    public void SetPlayerMoveSpeed(float speed) => _playerSpeedOverride = speed;
    /// <summary>The portal the character entered the bonus area by; the exit returns in front of it.</summary>
    public Enemy EnteredPortal => _enteredPortal.Exists() ? _enteredPortal : null;
    public bool IsStartBoostRunning => _coUpdateStartBoostDuration != null;

    // ---- kills and combos ----------------------------------------------------------------

    public void EnemyDead(Enemy e)
    {
        if (e == null) return;
        // Must come before the transcend check below, which reads the level this kill may just
        // have raised.
        GetKillPoint(e.isExpIsAlways1 ? 1 : e.initialLevel, e.isCanGetExp);
        // A kill that allows it transcends the player, except during a wall ride, rail grind or
        // rope swing.
        if (e.isPlayerCanTranscendWhenKillThis && player != null && player.Phase is not (E_PlayerPhase.WALL_RIDING_R_ING
                or E_PlayerPhase.WALL_RIDING_L_ING or E_PlayerPhase.GRINDRAIL or E_PlayerPhase.ROPESWING))
        {
            var dest = Player.TranscendLevelOf(player.level);
            if (player.transcendLevel != dest) player.Transcend(dest);
        }
        // Removed last: GetKillPoint walks _enemies through UpdateEnemyLevelFx, and that walk is
        // over by now.
        UnregistEnemy(e);
    }

    public void GetKillPoint(int killPoint, bool isCanGetExp)
    {
        shortCombo += 1;
        combo = shortCombo;
        shortComboTimer.StartTimer(ComboWindowSeconds);
        // A kill without experience still counts for the combo and restarts its window; it just
        // leaves the levels alone.
        if (!isCanGetExp) return;
        LevelUp(killPoint);
        UpdateEnemyLevelFx();
    }

    public void LevelUp(int levelDelta)
    {
        if (player == null) return;
        player.LevelUp(levelDelta);
        player.ShowLevelUpEffect(levelDelta);
    }

    public void UpdateEnemyLevelFx()
    {
        // Without a player the enemies are compared with level 1 and no boost. Call this after any
        // change to the level or to IsStartBoostMode, as both are read here and handed on.
        var lv = player != null ? player.level : 1;
        var boost = player != null && player.IsStartBoostMode;
        foreach (var e in _enemies)
        {
            if (!e.Exists()) { Log.Error(NullEnemyLog); continue; }
            if (!e.isDead) e.OnChangePlayerLevel(lv, boost);
        }
    }

    /// <summary>
    /// Listener of shortComboTimer. It leaves combo as it is, so the continued ladder can go on
    /// after the window has closed.
    /// </summary>
    public void ResetShortCombo() => shortCombo = 0;
    public void ResetDiaCombo() => diaCombo = 0;

    /// <summary>The kill ladder: 0 to 9, then 10 to 14 over and over.</summary>
    public static int ShortComboPitchStep(int s) => s < comboPitchRotationCount ? s : comboPitchRotationCount + (s - comboPitchRotationCount) % comboPitchRotationCount_Dia;

    /// <summary>The coin ladder: 0 to 4, then 5 and 6 in turn.</summary>
    public static int DiaComboPitchStep(int d) => d < comboPitchRotationCount_Dia ? d : comboPitchRotationCount_Dia + (d - comboPitchRotationCount_Dia) % 2;

    /// <summary>
    /// Example: 9 kills give step 9, 14 give 14, and 15 give 10 + (15 - 10) % 5 = 10 again.
    /// </summary>
    public int shortCombo_Pitch => ShortComboPitchStep(shortCombo);

    /// <summary>The continued ladder (reading it advances it): never below 10.</summary>
    public int continueCombo_Pitch
    {
        get
        {
            // Example: with combo at 3 the first read lifts it to 10 and returns 10, the next
            // returns 11, and after 14 comes 10 again. Read it once per sound, as a second read
            // skips a step; the next kill sets combo back to shortCombo.
            combo = Math.Max(combo + 1, comboPitchRotationCount);
            return comboPitchRotationCount + (combo - comboPitchRotationCount) % comboPitchRotationCount_Dia;
        }
    }

    /// <summary>
    /// Example: counts 4, 5, 6, 7 give steps 4, 5, 6, 5.
    /// </summary>
    public int diaCombo_Pitch => DiaComboPitchStep(diaCombo);

    /// <summary>The combo windows advance with the engine frame time.</summary>
    public void UpdateUI()
    {
        var dt = Engine.DeltaTime;
        shortComboTimer.ElapsedTime(dt);
        diaComboTimer.ElapsedTime(dt);
    }

    // ---- pickups -------------------------------------------------------------------------

    /// <summary>Coins picked up: into the bonus counter inside the bonus area, else onto the record (saved later).</summary>
    public void GetDia(int amount, bool isSound)
    {
        if (player != null && player.IsAnotherDimension) RunSeams.AddBonusWaveCoin(amount);
        else User.AddCoin(amount);
        diaComboTimer.StartTimer(ComboWindowSeconds);
        player?.GetDia(isSound);
        // Raised after player.GetDia, so during that call diaCombo holds the number of earlier
        // coins in the window, 0 for the first.
        diaCombo += 1;
    }

    public void GetTicketInRunning(Vector3 acquiredWorldPos)
    {
        SoundManager.Shared?.PlaySfx(sfx_get_ticket, 1f, 1f);
        player?.ShowGetBossTicketUI();
        // Saved at once, unlike the coins in GetDia.
        UserData.BossTicket = SavedCount.Add(UserData.BossTicket, 1);
        User.Save();
    }

    public void UseSingleTicket()
    {
        UserData.BossTicket = SavedCount.Add(UserData.BossTicket, -1);
        User.Save();
    }

    public void GetGoldenKeyInRunning()
    {
        SoundManager.Shared?.PlaySfx(sfx_get_ticket, 1f, 1f);
        player?.ShowGetGoldenKeyUI();
        UserData.GoldenKey = SavedCount.Add(UserData.GoldenKey, 1);
        User.Save();
        _uiMain?.IngameView.ShowGoldKey();
    }

    // ---- bonus area ----------------------------------------------------------------------

    /// <summary>Enters the bonus area by a portal, remembered so that leaving returns in front of it.</summary>
    public void EnterAnotherDimension(bool isHardMode, Enemy byPortal)
    {
        // A second entry while already inside is ignored, so the portal to return to is not
        // replaced. OutAnotherDimension clears it and falls back on the wave's own portal when
        // none is remembered.
        if (player != null && player.IsAnotherDimension) return;
        _enteredPortal = byPortal;
        EnterAnotherDimension(isHardMode);
    }

    // ---- level rescaling -----------------------------------------------------------------

    static bool IsEndLevel(Enemy e)
    {
        // Either mark is enough: the one on the initializer or the one on the enemy itself.
        var init = e.GetComponent<EnemyInitializer>();
        return (init != null && init.isEndLevelEnemy) || e.isEndLevelEnemy;
    }

    /// <summary>The farthest elite carries the stage's recommended level on top of its own.</summary>
    public void EnemyLevelUpWithStageIncrease()
    {
        Enemy chosen = null;
        foreach (var e in _enemies)
        {
            if (!e.Exists()) { Log.Error("Null 인 Enemy가 있습니다!!"); continue; }
            if (e.unitType != E_UnitType.E_ELITE) continue;
            var init = e.GetComponent<EnemyInitializer>();
            if (!((init != null && !init.isEndLevelEnemy) || !e.isEndLevelEnemy)) continue;
            // The track runs along z, so the greatest z is the farthest; on a tie the one
            // registered first stays chosen.
            if (chosen == null || e.Transform.Position.Z > chosen.Transform.Position.Z) chosen = e;
        }
        if (chosen == null) return;
        var r = StageDataManager.Shared.GetStageRecommendedLevel(User.Stage);
        var initializer = chosen.GetComponent<EnemyInitializer>();
        if (initializer == null) { Log.Error("마지막 엘리트몹이 EnemyInitializer 를 안가지고 있습니다!"); return; }
        // Adds to the stored initial level and overwrites it: 20 with a recommended 15 becomes 35,
        // and a second call would make it 50. Meant for one call per stage.
        SetEnemyLevel(chosen, initializer, initializer.initialLevel + r);
        chosen.GetComponentInChildren<EnemyAddOn_ShowLevelBox>()?.UpdateHostLevelChanged();
    }

    static void SetEnemyLevel(Enemy e, EnemyInitializer init, int level)
    {
        // The three values are kept equal: rescaling reads its base from the initializer, and
        // EnemyDead pays out the enemy's initialLevel, so a rescaled enemy also gives its new
        // level when killed.
        init.initialLevel = level;
        e.initialLevel = level;
        e.level = level;
    }

    /// <summary>The boss level of a stage: BOSS_LEVEL_MIN + BOSS_LEVEL_INCREASE × (boss stage − 1), never below 1.</summary>
    public static int BossLevelForStage(int stage)
    {
        var m = AdSdk.GetRemoteInt(nameof(RemoteParamKey.BOSS_LEVEL_MIN));
        var inc = RemoteConfigExtension.GetRemoteConfigValue(RemoteConfig.BOSS_LEVEL_INCREASE).IntValue();
        var c = AdSdk.GetRemoteInt(nameof(RemoteParamKey.BOSS_LAST_STAGE_COUNT));
        var k = Boss.GetStageNum(stage, c);
        // Example: a minimum of 50 and an increase of 10 give boss stage 3 the level 50 + 10 × 2 =
        // 70.
        return Math.Max(1, m + inc * (k - 1));
    }

    /// <summary>The end area scaled by boss level / BOSS_LEVEL_MIN; its farthest enemy shows the boss level itself.</summary>
    public void LevelUpEndLevelEnemies_ForRepresentBossLevelUp()
    {
        var m = AdSdk.GetRemoteInt(nameof(RemoteParamKey.BOSS_LEVEL_MIN));
        // The minimum is the divisor of the ratio below, so 0 or less ends the method with the
        // levels untouched.
        if (m <= 0)
        {
            Log.Error("[BattleManager.LevelUpEndLevelEnemies_ForRepresentBossLevelUp] BOSS_LEVEL_MIN 은 0보다 커야 합니다: " + m);
            return;
        }
        var bossLevel = BossLevelForStage(User.Stage);
        var ratio = bossLevel / (float)m;
        // A boss still at its minimum level leaves the whole end area as it was built, the
        // farthest enemy included.
        if (ratio == 1f) return;
        Enemy farthest = null;
        EnemyInitializer farthestInit = null;
        foreach (var e in _enemies)
        {
            if (!e.Exists()) { Log.Error(NullEnemyLog); continue; }
            if (!IsEndLevel(e)) continue;
            // An enemy needs both a level display and an initializer to take part; one lacking
            // either is logged, keeps its level and cannot become the farthest.
            var display = e.GetComponentInChildren<EnemyAddOn_ShowLevel>(true);
            if (display == null) { Log.Error("EndLevel Enemy 레벨계산 :  enemyLevelUI가 없습니다. : " + e.Name); continue; }
            var init = e.GetComponent<EnemyInitializer>();
            if (init == null) { Log.Error("EndLevel Enemy 레벨계산 : EnemyInitializer 를 안가지고 있습니다! : " + e.Name); continue; }
            // The fraction is cut off: boss level 70 over a minimum of 50 is a ratio of 1.4, and
            // level 33 becomes 46. The result replaces the base, so a second call would scale it
            // again.
            SetEnemyLevel(e, init, (int)(ratio * init.initialLevel));
            display.UpdateHostLevelChanged();
            if (farthest == null || e.Transform.Position.Z > farthest.Transform.Position.Z) { farthest = e; farthestInit = init; }
        }
        if (farthest == null) return;
        // Done after the loop, once the farthest is known; it replaces that enemy's scaled level,
        // so its display has to be refreshed a second time.
        SetEnemyLevel(farthest, farthestInit, bossLevel);
        farthest.GetComponentInChildren<EnemyAddOn_ShowLevel>(true)?.UpdateHostLevelChanged();
    }

    // ---- start boost ---------------------------------------------------------------------

    sealed class StartBoostState
    {
        /// <summary>
        /// While true, taps on the offer are ignored.
        /// </summary>
        public bool lockedBtn;
        /// <summary>
        /// True until the reward is granted; turning it false ends the offer's wait loop.
        /// </summary>
        public bool isWait;
        /// <summary>
        /// Seconds the offer has been up, in game time.
        /// </summary>
        public float timer;
    }

    // The scene's one start-boost offer: its state and the offer's tap are made with the battle
    // manager, so the offer that slides in during the run allocates nothing.
    StartBoostState _startBoost;
    Action _onStartBoostTap;

    IEnumerator<Yield> Co_ProcStartBoost()
    {
        var view = _uiMain != null ? _uiMain.IngameView : null;
        if (view == null) yield break;
        var min = RemoteConfigExtension.GetRemoteConfigValue(RemoteConfig.START_BOOST_STAGE_MIN).IntValue();
        if (User.Stage < min || BossRaidManager.IsBossStage) yield break;
        yield return Yield.Seconds(0.5f);
        // The one state object serves every offer, so all its fields are set afresh before the
        // view is shown.
        var st = _startBoost;
        st.isWait = true;
        st.lockedBtn = false;
        st.timer = 0f;
        AnalyticsHelper.SendCustomEvent(false, RewardedPlacement.RV_StartBoost);
        view.ShowStartBoost(_onStartBoostTap);
        var limit = AdSdk.GetRemoteString(nameof(RemoteParamKey.START_BOOST_WAIT)).FloatValue();
        // The offer also goes when the run does: past the finish line, or as the character falls.
        while (st.timer < limit && st.isWait && OfferStillFits())
        {
            yield return Yield.Frame;
            // Counted in game time, so the wait does not run down while the advertisement holds
            // the game still.
            st.timer += TimeManager.deltaTime;
        }
        // Locked before hiding, so a tap that comes while the offer leaves does nothing.
        st.lockedBtn = true;
        view.HideStartBoost();
    }

    /// <summary>The run is still on and the character on its feet (not dead, not falling off the track).</summary>
    bool OfferStillFits() => phase == E_GamePhase.RUNNING && player != null && player.isAlive && player.Transform.Position.Y > -0.5f;

    void OnStartBoostPressed(StartBoostState st)
    {
        if (st.lockedBtn) return;
        RewardedOffer.Play(new RewardedOffer(RewardedPlacement.RV_StartBoost)
        {
            Screen = this,
            Lock = locked => st.lockedBtn = locked,
            // Game time stands still while the advertisement plays; after a failure the offer goes on with the time it had left.
            Hold = held =>
            {
                if (held) TimeManager.Shared?.StopMotion(9999f);
                else TimeManager.Shared?.EndStopMotion();
            },
            Grant = () =>
            {
                // Lets Co_ProcStartBoost leave its loop and hide the offer, while the boost itself
                // runs in a routine of its own.
                st.isWait = false;
                _coUpdateStartBoostDuration = StartRoutine(Co_UpdateStartBoostDuration());
            },
        });
    }

    IEnumerator<Yield> Co_UpdateStartBoostDuration()
    {
        // The countdown below runs on game time and would not move while a stop motion lasts.
        TimeManager.Shared?.EndStopMotion();
        SoundManager.Shared?.PlaySfx(sfx_powerUp, 1f, 1f);
        // Kept for the end of the boost, when it replaces whatever SetPlayerMoveSpeed may have set
        // in between.
        var orgSpeed = _playerSpeedOverride;
        // The factor is held at 1 or more, so a setting can't slow the player: 1.5 turns speed 10
        // into 15, 0.8 leaves it at 10.
        _playerSpeedOverride = MathF.Max(1f, AdSdk.GetRemoteString(nameof(RemoteParamKey.START_BOOST_SPEED_UP)).FloatValue()) * orgSpeed;
        if (player != null) player.IsStartBoostMode = true;
        UpdateEnemyLevelFx();
        var view = _uiMain?.IngameView;
        if (view != null) view.VisibleStartBoostDurationGauge = true;
        var duration = AdSdk.GetRemoteString(nameof(RemoteParamKey.START_BOOST_DURATION)).FloatValue();
        var timer = duration;
        while (timer >= 0f)
        {
            // A duration of 0 still enters the loop, and the check keeps 0 / 0 out of the gauge.
            if (view != null) view.StartBoostDurationNormal = duration > 0f ? timer / duration : 0f;
            yield return Yield.Frame;
            timer -= TimeManager.deltaTime;
        }
        if (view != null) view.VisibleStartBoostDurationGauge = false;
        if (player != null) player.IsStartBoostMode = false;
        // Repeated now that the boost flag is off, so the enemies go back to comparing by level
        // alone.
        UpdateEnemyLevelFx();
        _coUpdateStartBoostDuration = null;
        _playerSpeedOverride = orgSpeed;
    }

    // ---- boss hooks ----------------------------------------------------------------------

    /// <summary>The final blow: the effect above the character, the sound, the kill count, and the boss dies (once).</summary>
    public void KillStageBoss()
    {
        var fx = GetObject("FX_EndGameAttack");
        if (fx != null && player != null) fx.Transform.Position = player.Transform.Position + new Vector3(0f, 17f, 3f);
        SoundManager.Shared?.PlaySfx(sfx_hit_final, 0.3f, 1f);
        isBossDefeated = true;
        UserData.BossKillCount = SavedCount.Add(UserData.BossKillCount, 1);
        player?.PlayHitSfx(true);
        var boss = curWaveObj != null ? curWaveObj.bossEnemy : null;
        // Die is reached only with a boss that exists and is still alive; the effect, flag and
        // kill count above do not depend on it.
        if (boss.Exists() && boss.isAlive) boss.Die();
    }

    public void BossRaid_PlayBossHitAnim()
    {
        var boss = curWaveObj != null ? curWaveObj.bossEnemy : null;
        if (!boss.Exists()) { Log.Error("보스 Enemy가 없습니다."); return; }
        if (boss.animator == null) { Log.Error("보스 Enemy의 Animator가 없습니다."); return; }
        // Starting at time 0 restarts the animation when a hit lands during the last one; a boss
        // without that state is left as it is.
        if (boss.animator.HasState("Hit")) boss.animator.Play("Hit", -1, 0f);
    }

    static readonly List<Animator> s_animators = new(64);

    /// <summary>The character's and the active enemies' animators follow game time.</summary>
    public void UpdateAllAnimSpeed(float timeScale)
    {
        // Listener of the time manager's onTimeScaleChanged from OnStart to OnDestroyed, so slow
        // motion and stops reach the animators too.
        if (player != null && player.animator != null) player.animator.speed = timeScale;
        if (enemyLayer == null) return;
        foreach (var e in _enemies)
        {
            if (!e.Exists() || !e.Owner.ActiveInHierarchy || e.animator == null) continue;
            e.animator.speed = timeScale;
        }
    }

    // ---- developer cheats ----------------------------------------------------------------

    public void Cheat_GoNextLevel()
    {
        PlayerDataManager.Shared.curStageNum += 1;
        User.Save();
        RestartBattle();
    }

    public void Cheat_GoPrevLevel()
    {
        // Stage 1 is the lowest: there the number stays, but the battle still restarts.
        if (PlayerDataManager.Shared.curStageNum > 1)
        {
            PlayerDataManager.Shared.curStageNum -= 1;
            User.Save();
        }
        RestartBattle();
    }

    public void Cheat_GoLevel(int stageNum)
    {
        // 0 or below keeps the current stage and just restarts it.
        if (stageNum > 0)
        {
            PlayerDataManager.Shared.curStageNum = stageNum;
            User.Save();
        }
        RestartBattle();
    }

    public void Cheat_SaveTime(float minuteAfter) => UserData.Cheat_SaveCurrentTimeAddMinute(minuteAfter);

    public void Cheat_ShowMeTheMoney()
    {
        User.Coin = User.MAX_COIN;
        User.Save();
    }

    public void Cheat_SetBackgroundToBlack() => CheatSolidBackground(_cheatBlackSkybox);
    public void Cheat_SetBackgroundToGreen() => CheatSolidBackground(_cheatGreenSkybox);

    void CheatSolidBackground(Material sky)
    {
        // Entering and leaving the bonus area check this flag and then skip their sky fades and
        // background switches, which would otherwise undo the plain backdrop.
        _cheatIsBackgroundColorSolid = true;
        RenderSettings.Skybox = sky;
        var w = curWaveObj;
        if (w != null)
        {
            if (w.bg_Origin != null) w.bg_Origin.SetActive(false);
            if (w.bg_Gate != null) w.bg_Gate.SetActive(false);
            if (w.bg_Gate_Good != null) w.bg_Gate_Good.SetActive(false);
        }
        if (fogFX_Camera.Exists()) fogFX_Camera.Enabled = false;
    }
}
