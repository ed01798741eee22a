using System.Numerics;
using Orvane.Localize;
using Orvane.Statics;
using Orvane.UIv2;
using Orvane.Util;
using Vexmoor.Common;
using Vexmoor.Platform;

namespace Vexmoor.Lobby.UI.BossRaid;

/// <summary>
/// The combo's two endings differ: a kill moves the view to E_VICTORY, while a boss that survives
/// goes straight to Defeat() and leaves the view at E_BOSSFIGHT_FINISH. E_DEFEAT is set when the
/// player's health runs out during the tapping or when the view could not be shown.
/// </summary>
public enum E_BossRaidPhase
{
    E_NONE = 0,
    E_BOSSFIGHT = 1,
    E_BOSSFIGHT_FINISH_SELECT = 2,
    E_BOSSFIGHT_FINISH = 3,
    E_VICTORY = 4,
    E_DEFEAT = 5,
}

public class BossRaidEndGameView_Base : UIBase
{
    public sealed class BossUI
    {
        public SceneObject GO_Self;
        public UIRect RTF_Self;
        public UIRect RTF_HPGuageFrame;
        public UIRect RTF_HPGuage_Back;
        public UIRect RTF_HPGuage;
        public UIRect RTF_TimeGuageFrame;
        public UIRect RTF_TimeGuage;
    }

    public sealed class PlayerUI
    {
        public SceneObject GO_Self;
        public UIRect RTF_Self;
        public UIRect RTF_HPGuageFrame;
        public UIRect RTF_HPGuage;
        public UIText TMP_AtkPower;
    }

    /// <summary>
    /// The two groups start as empty objects, so the code reads their members without checking the
    /// group itself and checks only the member for null.
    /// </summary>
    [Serialized] protected BossUI CLS_BossUI = new();
    [Serialized] protected PlayerUI CLS_PlayerUI = new();
    [Serialized] protected UIClipAnimator AMT_DMGShow_Right;
    [Serialized] protected UIClipAnimator AMT_DMGShow_Left;
    [Serialized] protected SceneObject GO_BossUI;
    [Serialized] protected SceneObject GO_PlayerUI;
    [Serialized] protected SceneObject GO_TapFast;
    [Serialized] protected SceneObject GO_DMGFX;
    [Serialized] protected SceneObject GO_CriticalFX;
    [Serialized] protected UIText TMP_PlayerLevel;
    [Serialized] protected UIText TMP_TapFast;
    [Serialized] protected UIText TMP_Damage;
    /// <summary>
    /// Used as a ring by ShowHitLabel, where the order counts: left-hand hits take only the even
    /// places. An empty list shows no labels, and a null entry is skipped but still uses up its
    /// turn.
    /// </summary>
    [Serialized] protected List<UIRect> LIST_RTF_DMGUI = new();
}

/// <summary>
/// The tap-fast boss fight: five seconds in which every tap is an attack (some of them
/// criticals), then a finishing combo whose last blow alone can kill the boss. The health left
/// goes to the result screen; a fresh scene load brings the next attempt.
/// </summary>
public sealed class BossRaidEndGameView : BossRaidEndGameView_Base
{
    public const float _fightDuration = 5.0f;
    public const float _touchAtkCoolTime = 0.07f;
    public const float FinishSelectSeconds = 0.3f;
    public const float VictorySeconds = 1.0f;
    public const float DefeatWaitSeconds = 2.5f;
    public const int FinishComboHits = 9;
    public const float DamageLabelX = 66f;
    public const float DamageLabelY = 179f;
    public const float BackGaugeDrainPerSecond = 0.2f;
    const float CriticalLabelScale = 1.5f;
    /// <summary>How far above the boss's critical point the damage labels rise from (below it when negative: the body, clear of the health bar).</summary>
    const float DamageLabelsAboveCriticalPoint = -140f;
    /// <summary>The clear space kept between two damage labels in flight.</summary>
    public const float DamageLabelGap = 6f;
    /// <summary>A label pushed up this close under the health bar fades out over this distance instead of covering it.</summary>
    const float DamageLabelCeilingFade = 36f;

    E_BossRaidPhase _phase = E_BossRaidPhase.E_NONE;
    Player _player;
    BossEnemy _bossEnemy;
    Boss _bossData;
    int _bossMaxHp, _bossHp;
    int _playerMaxHp, _playerHp, _playerAtk;
    /// <summary>
    /// The share of health shown by the back gauge. It trails the real share and only moves down
    /// towards it, so a blow leaves a visible strip that drains away.
    /// </summary>
    float _bossHpBackRate = 1f;
    readonly GameTimer _remainTimer = new();
    readonly GameTimer _touchAtkCoolTimer = new();
    readonly SimpleMouseInput bossFightTouchManager = new();
    readonly SimpleMouseInput bossFinishTouchManager = new();
    bool isRightAtk;
    int hitDmgUIIndex;
    /// <summary>
    /// Counts the taps and the finishing blows in one run; the sound calls add it to their last
    /// argument, which therefore climbs from blow to blow (1.3 for the bash after ten blows).
    /// </summary>
    int curCombo;
    float randomHitFxOffset = 3.0f;

    /// <summary>The seconds left, under the time gauge.</summary>
    [Serialized] UIText _timeLeftText;
    /// <summary>Clip that makes the tap prompt pulse (restarted whenever it ends).</summary>
    [Serialized] UIClipAnimator _tapFastPulse;
    [Serialized] UIClipAnimator _criticalPulse;
    /// <summary>The boss's face beside its health bar.</summary>
    [Serialized] UIImage _bossIcon;

    bool _initialized;
    bool _shown;
    // The damage labels in flight: where each was placed (before its clip's motion), how far it was
    // pushed up to make room for newer ones, its side and the order it was shown in.
    Vector2[] _labelAt = Array.Empty<Vector2>();
    float[] _labelLift = Array.Empty<float>();
    bool[] _labelLeft = Array.Empty<bool>();
    int[] _labelShown = Array.Empty<int>();
    int _labelsShown;
    int _shownTenths = -1;
    string _atkText = "", _doubleAtkText = "";
    static readonly string[] s_tenths = BuildTenths();

    /// <summary>
    /// Builds every text the countdown can show, "0.0" to "5.0" (51 entries, the index being the
    /// tenths), so that the running clock creates no strings. The invariant culture keeps the
    /// decimal point in every language.
    /// </summary>
    static string[] BuildTenths()
    {
        var n = (int)(_fightDuration * 10f);
        var a = new string[n + 1];
        for (var i = 0; i <= n; i++) a[i] = string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0:0.0}", i / 10f);
        return a;
    }

    public E_BossRaidPhase Phase => _phase;
    public int BossHp => _bossHp;
    public int BossMaxHp => _bossMaxHp;
    public int PlayerAtk => _playerAtk;
    public int CurCombo => curCombo;
    /// <summary>
    /// Both halves are needed: Hide only switches the object off and leaves _shown set, and a Show
    /// that failed leaves _shown false.
    /// </summary>
    public bool IsShown => _shown && Owner.ActiveSelf;
    public float RemainTime => _remainTimer.IsRunning ? _remainTimer.remainTime : 0f;
    public float BackGaugeRate => _bossHpBackRate;
    public IReadOnlyList<UIRect> DamageLabels => LIST_RTF_DMGUI;
    public SceneObject CriticalFx => GO_CriticalFX;
    public bool IsTapPromptShown => GO_TapFast != null && GO_TapFast.ActiveSelf;
    /// <summary>Input counts now (the tapping phase).</summary>
    public bool IsTapping => _phase == E_BossRaidPhase.E_BOSSFIGHT;

    static BattleManager Bm => BattleManager.NullableShared;

    public void Init()
    {
        if (!_initialized)
        {
            _initialized = true;
            bossFightTouchManager.Init(OnFightPress, null, null);
            bossFinishTouchManager.Init(static _ => BattleManager.Shared?.BossRaid_Finish(), null, null);
            _remainTimer.AddAlarmListener(static () => BattleManager.Shared?.BossRaid_FinishReady());
        }
        foreach (var l in LIST_RTF_DMGUI) if (l != null) l.Owner.SetActive(false);
        var n = LIST_RTF_DMGUI.Count;
        if (_labelAt.Length != n)
        {
            _labelAt = new Vector2[n];
            _labelLift = new float[n];
            _labelLeft = new bool[n];
            _labelShown = new int[n];
        }
        SetActive(GO_PlayerUI, false);
        if (TMP_PlayerLevel != null) TMP_PlayerLevel.Owner.SetActive(false);
        if (CLS_BossUI.RTF_TimeGuageFrame != null) CLS_BossUI.RTF_TimeGuageFrame.Owner.SetActive(false);
        SetActive(GO_TapFast, false);
        SetActive(GO_CriticalFX, false);
        if (TMP_TapFast != null) LocaleHelper.Localize(TMP_TapFast, "BSSTAGE_TAP_FAST");
        Hide();
    }

    static void SetActive(SceneObject o, bool v) { if (o != null) o.SetActive(v); }

    /// <summary>Shows the boss's health as saved; the fight starts later with the run's fight phase.</summary>
    public void Show(Player player, BossEnemy bossEnemy)
    {
        // Cleared first so that each early return below leaves it false; SwitchPhase reads it to
        // refuse a fight without a boss.
        _shown = false;
        if (player == null)
        {
            Log.Error("BossRaidEndGameView.Show():player 값이 null 입니다!");
            Hide();
            return;
        }
        if (bossEnemy == null)
        {
            Log.Error("BossRaidEndGameView.Show():bossEnemy 값이 null 입니다!");
            Hide();
            return;
        }
        var name = BossRaidManager.BossStage_BossName;
        _bossData = null;
        foreach (var b in DataBase.GetValues<Boss>(DataBase.TYPE_BY.ID))
            if (b.name == name) { _bossData = b; break; }
        if (_bossData == null)
        {
            Log.Error("BossRaidEndGameView.Show():Static 에 보스 데이터가 없습니다. (" + name + ")");
            Hide();
            return;
        }
        _player = player;
        _bossEnemy = bossEnemy;
        if (_bossIcon != null) _bossIcon.sprite = Resources.Load<Sprite>(_bossData.thumbnail_unlocked);
        // At least 1, because the health shares divide by it.
        _bossMaxHp = Math.Max(1, _bossData.HP_ABTest);
        var raidBoss = BossRaidManager.Shared.GetBossData(name);
        // Saved health carries over between attempts; without a matching raid boss the fight
        // starts at full health.
        _bossHp = raidBoss != null ? BossRaidMenuView.GetBossFightInfo(raidBoss).remainHP : _bossMaxHp;
        _bossHp = Math.Max(1, _bossHp);
        // The player's level serves as health and as attack: level 7 gives 7 health, taps of 7 and
        // finishing blows of 14.
        _playerMaxHp = _playerHp = _playerAtk = Math.Max(1, player.level);
        _atkText = _playerAtk.ToString();
        _doubleAtkText = (2 * _playerAtk).ToString();
        // Starts level with the saved health, so 300 of 1000 opens with both gauges at 0.3 instead
        // of draining down from full.
        _bossHpBackRate = (float)_bossHp / _bossMaxHp;
        Owner.SetActive(true);
        _shown = true;
        UpdateGauges();
        SetScaleX(CLS_BossUI.RTF_HPGuage_Back, _bossHpBackRate);
    }

    public void Hide() => Owner.SetActive(false);

    public void SwitchPhase(E_BossRaidPhase phase)
    {
        // Stored before the cases run, because BasicAttack, DamageToBoss and the combo check
        // _phase and would otherwise do nothing.
        _phase = phase;
        switch (phase)
        {
            case E_BossRaidPhase.E_BOSSFIGHT:
                // A fight view that could not show has no boss to fight: the attempt ends as a
                // defeat that records nothing (the health stays as saved).
                if (!_shown)
                {
                    _phase = E_BossRaidPhase.E_DEFEAT;
                    Bm?.SwitchPhase(E_GamePhase.BS_DEFEAT);
                    return;
                }
                PlaceAtCriticalPoint(GO_CriticalFX);
                PlaceAtCriticalPoint(GO_DMGFX, DamageLabelY - DamageLabelsAboveCriticalPoint);
                if (CLS_BossUI.RTF_TimeGuageFrame != null) CLS_BossUI.RTF_TimeGuageFrame.Owner.SetActive(true);
                SetActive(GO_TapFast, true);
                _tapFastPulse?.Play();
                // The first blow lands without a tap and does not start the cool-down.
                BasicAttack();
                _remainTimer.StartTimer(_fightDuration);
                UpdateTimeGauge();
                break;
            case E_BossRaidPhase.E_BOSSFIGHT_FINISH_SELECT:
                if (CLS_BossUI.RTF_TimeGuageFrame != null) CLS_BossUI.RTF_TimeGuageFrame.Owner.SetActive(false);
                SetActive(GO_TapFast, false);
                // The pause lets the tapping end visibly before BattleManager is asked for the
                // finish.
                StartRoutine(Co_Wait(FinishSelectSeconds, static () => BattleManager.Shared?.BossRaid_Finish()));
                break;
            case E_BossRaidPhase.E_BOSSFIGHT_FINISH:
                StartRoutine(Co_FinishCombo());
                break;
            case E_BossRaidPhase.E_VICTORY:
                // The boss is killed at once, but the battle changes phase only after
                // VictorySeconds, and the view stays up until then.
                Bm?.KillStageBoss();
                StartRoutine(Co_Wait(VictorySeconds, () =>
                {
                    BattleManager.Shared?.SwitchPhase(E_GamePhase.BS_VICTORY);
                    Hide();
                }));
                break;
            case E_BossRaidPhase.E_DEFEAT:
                Defeat();
                break;
        }
    }

    static IEnumerator<Yield> Co_Wait(float seconds, Action then)
    {
        yield return Yield.Seconds(seconds);
        then();
    }

    protected internal override void OnUpdate()
    {
        if (_phase == E_BossRaidPhase.E_BOSSFIGHT)
        {
            // Presses are handled before the clock advances, so a tap in the frame in which the
            // time runs out still counts.
            bossFightTouchManager.Update();
            var dt = Engine.DeltaTime;
            _remainTimer.ElapsedTime(dt);
            UpdateTimeGauge();
            _touchAtkCoolTimer.ElapsedTime(dt);
            if (_tapFastPulse != null && GO_TapFast != null && GO_TapFast.ActiveSelf && !_tapFastPulse.IsPlaying) _tapFastPulse.Play();
        }
        // Until a Show has succeeded the maximum is 0 and there is no share to work out.
        if (_bossMaxHp <= 0) return;
        var rate = (float)_bossHp / _bossMaxHp;
        // Drains a fifth of the full bar per second in whatever phase the fight is: a fall from
        // 1.0 to 0.5 takes 2.5 s. The Max stops it exactly at the real share.
        if (_bossHpBackRate > rate) _bossHpBackRate = MathF.Max(rate, _bossHpBackRate - BackGaugeDrainPerSecond * Engine.DeltaTime);
        SetScaleX(CLS_BossUI.RTF_HPGuage_Back, _bossHpBackRate);
    }

    void UpdateTimeGauge()
    {
        var left = _remainTimer.IsRunning ? _remainTimer.remainTime : 0f;
        SetScaleX(CLS_BossUI.RTF_TimeGuage, Math.Clamp(left / _fightDuration, 0f, 1f));
        if (_timeLeftText == null) return;
        // Rounds up, so "0.0" appears only once the time is really over: 0.01 s left still reads
        // "0.1". The small subtraction keeps float noise from adding a tenth, as 30.00001 would
        // otherwise become 31.
        var tenths = Math.Clamp((int)MathF.Ceiling(left * 10f - 1e-4f), 0, s_tenths.Length - 1);
        if (tenths == _shownTenths) return;
        _shownTenths = tenths;
        _timeLeftText.text = s_tenths[tenths];
    }

    /// <summary>A new press attacks once the cool-down is over; presses inside it are dropped.</summary>
    void OnFightPress(Vector3 _)
    {
        // The cool-down starts only from an accepted press, so rapid tapping cannot keep pushing
        // it back.
        if (!_touchAtkCoolTimer.timeOver) return;
        BasicAttack();
        _touchAtkCoolTimer.StartTimer(_touchAtkCoolTime);
    }

    /// <summary>Whether an attack with this boss-critical level and roll (0..99) is a critical: level × 0.5 ≥ roll.</summary>
    public static bool IsCritical(int bossCriticalLevel, int roll) => bossCriticalLevel * 0.5f >= roll;

    /// <summary>
    /// One attack of the tapping phase: the player's move, a critical roll, the damage, then the
    /// label. Attacks change sides each time, beginning with the left.
    /// </summary>
    void BasicAttack()
    {
        if (_phase != E_BossRaidPhase.E_BOSSFIGHT) return;
        var bm = Bm;
        if (bm != null) SoundManager.Shared?.PlaySfx(bm.sfx_bash, 0.1f, 1f + curCombo * 0.03f);
        _player?.BossRaid_DoBasicAttack();
        // A roll equal to the limit counts, so level 0 still has one critical roll in 100 (the 0),
        // level 10 has six (0 to 5) and level 198 has all of them.
        var critical = IsCritical(UserData.UpgradeBossCrtical, GameRandom.Range(0, 100));
        var right = isRightAtk;
        DamageToBoss(_playerAtk, false, critical);
        ShowHitLabel(_playerAtk, right, critical);
        isRightAtk = !isRightAtk;
    }

    /// <summary>
    /// Takes a blow off the boss's health and starts whatever follows from it. Only a blow with
    /// isKillBoss set may reach 0; any other stops at 1. With 5 health left, a critical of 4 gives
    /// -3, which ends the tapping early and leaves the boss at 1 for the combo.
    /// </summary>
    void DamageToBoss(int damage, bool isKillBoss, bool isCritical)
    {
        if (_phase != E_BossRaidPhase.E_BOSSFIGHT && _phase != E_BossRaidPhase.E_BOSSFIGHT_FINISH) return;
        _bossHp -= isCritical ? 2 * damage : damage;
        // Has to be tested before the next line, which lifts the health back to 1 and would hide
        // that it ran out.
        if (_phase == E_BossRaidPhase.E_BOSSFIGHT && _bossHp <= 0 && !isKillBoss) _remainTimer.StopAndInvoke();
        _bossHp = isKillBoss ? Math.Max(0, _bossHp) : Math.Max(1, _bossHp);
        var bm = Bm;
        // Health is 0 here only after the killing blow, so this is the one way into victory.
        if (_bossHp > 0) bm?.BossRaid_PlayBossHitAnim();
        else SwitchPhase(E_BossRaidPhase.E_VICTORY);
        if (bm != null)
        {
            SoundManager.Shared?.PlaySfx(bm.sfx_hit2, 0.4f, 1f + curCombo * 0.04f);
            // A critical lands with a heavier blow of its own.
            if (isCritical) SoundManager.Shared?.PlaySfx(bm.sfx_hit_final, 0.35f, 1.2f);
        }
        curCombo += 1;
        UpdateGauges();
    }

    /// <summary>
    /// Nine blows that cannot kill, then one that can. The phase must stay E_BOSSFIGHT_FINISH
    /// throughout, because DamageToBoss drops blows in any phase but this and the tapping.
    /// </summary>
    IEnumerator<Yield> Co_FinishCombo()
    {
        yield return Yield.Seconds(0.9f);
        var bm = Bm;
        if (bm != null) SoundManager.Shared?.PlaySfx(bm.sfx_fireIgnite, 1f, 1f);
        yield return Yield.Seconds(0.3f);
        TimeManager.Shared?.SlowMotion(1.0f, 0.05f);
        for (var i = 0; i < FinishComboHits; i++)
        {
            DamageToBoss(2 * _playerAtk, false, false);
            ShowHitLabel(2 * _playerAtk, false, false);
            yield return Yield.Seconds(0.1f);
        }
        TimeManager.Shared?.StopMotion(0.2f);
        DamageToBoss(2 * _playerAtk, true, false);
        ShowHitLabel(2 * _playerAtk, false, false);
        yield return Yield.Seconds(DefeatWaitSeconds);
        // A killing blow has already switched the phase inside DamageToBoss; without this check
        // the routine would report a defeat after the victory.
        if (_phase != E_BossRaidPhase.E_VICTORY) Defeat();
    }

    void Defeat()
    {
        // Stored before the battle changes phase, so that code started by BS_DEFEAT can read it. A
        // boss that survives the combo has at least 1 left, which keeps it apart from 0, the value
        // SaveBossRaidResult counts as a kill.
        BossRaidManager.BossHPRemain = _bossHp;
        Bm?.SwitchPhase(E_GamePhase.BS_DEFEAT);
        Hide();
    }

    void ShowHitLabel(int damage, bool isRightAttack, bool isCritical)
    {
        var n = LIST_RTF_DMGUI.Count;
        if (n == 0) return;
        if (hitDmgUIIndex % 2 == 1 && !isRightAttack) hitDmgUIIndex = (hitDmgUIIndex + 1) % n;
        var i = hitDmgUIIndex;
        var label = LIST_RTF_DMGUI[i];
        // The camera moves during the fight: the labels rise from where the boss is now.
        PlaceAtCriticalPoint(GO_DMGFX, DamageLabelY - DamageLabelsAboveCriticalPoint);
        if (label != null)
        {
            var fx = label.Owner.GetComponent<BossRaidDMGFX>();
            label.Transform.LocalScale = Vector3.One;
            if (fx != null && fx.TMP_Damage != null)
            {
                fx.TMP_Damage.color = Color.White;
                fx.TMP_Damage.text = damage == _playerAtk ? _atkText : damage == 2 * _playerAtk ? _doubleAtkText : damage.ToString();
            }
            // A left-side hit's number rises and drifts one way, a right-side hit's the other.
            fx?.UseClip(isRightAttack ? AMT_DMGShow_Right : AMT_DMGShow_Left);
            label.Owner.SetActive(false);
            label.Owner.SetActive(true);
            if (isCritical)
            {
                if (GO_CriticalFX != null)
                {
                    PlaceAtCriticalPoint(GO_CriticalFX);
                    GO_CriticalFX.SetActive(false);
                    GO_CriticalFX.SetActive(true);
                    _criticalPulse?.Play();
                }
                label.Transform.LocalScale = new Vector3(CriticalLabelScale, CriticalLabelScale, CriticalLabelScale);
                if (fx != null && fx.TMP_Damage != null) fx.TMP_Damage.color = new Color(1f, 1f, 0f, 1f);
            }
            fx?.FollowScale();
            var x = (isRightAttack ? -DamageLabelX : DamageLabelX) + GameRandom.Range(-randomHitFxOffset, randomHitFxOffset);
            var y = DamageLabelY + GameRandom.Range(-randomHitFxOffset, randomHitFxOffset);
            _labelAt[i] = new Vector2(x, y);
            _labelLift[i] = 0f;
            _labelLeft[i] = !isRightAttack;
            _labelShown[i] = ++_labelsShown;
            MakeRoomFor(i);
            PlaceLabels();
        }
        hitDmgUIIndex = (hitDmgUIIndex + 1) % n;
    }

    bool InFlight(int i) => LIST_RTF_DMGUI[i] is { } l && l.Owner.ActiveSelf && l.Owner.GetComponent<BossRaidDMGFX>() is { IsShowing: true };

    /// <summary>
    /// Pushes the labels in flight up so that none lies on a newer one: every label sits above
    /// each newer one it could meet by the height of both at their largest and a gap. Labels of one
    /// side always could (they drift the same way); labels of the two sides only when they overlap
    /// sideways now, since their sides' clips carry them apart. All the clips rise alike, so an
    /// older label never comes down onto a newer one and the room made now is kept.
    /// </summary>
    void MakeRoomFor(int newest)
    {
        var n = LIST_RTF_DMGUI.Count;
        // From the newest to the oldest: each is placed above everything newer already placed.
        for (var rank = _labelsShown - 1; rank > _labelsShown - 1 - n && rank > 0; rank--)
        {
            var a = IndexShown(rank);
            if (a < 0 || !InFlight(a)) continue;
            for (var b = 0; b < n; b++)
            {
                if (b == a || _labelShown[b] <= rank || !InFlight(b)) continue;
                if (!CanMeet(a, b)) continue;
                _labelLift[a] = MathF.Max(_labelLift[a], _labelLift[b] + (LabelExtent(a).Y + LabelExtent(b).Y) / 2f + DamageLabelGap);
            }
        }
    }

    int IndexShown(int rank)
    {
        for (var i = 0; i < _labelShown.Length; i++) if (_labelShown[i] == rank) return i;
        return -1;
    }

    bool CanMeet(int a, int b)
    {
        if (_labelLeft[a] == _labelLeft[b]) return true;
        var xa = LIST_RTF_DMGUI[a].ScreenPivot.X;
        var xb = LIST_RTF_DMGUI[b].ScreenPivot.X;
        return MathF.Abs(xa - xb) < (LabelExtent(a).X + LabelExtent(b).X) / 2f + DamageLabelGap;
    }

    /// <summary>A label's text box at the largest its clip and a critical make it.</summary>
    Vector2 LabelExtent(int i)
    {
        var fx = LIST_RTF_DMGUI[i].Owner.GetComponent<BossRaidDMGFX>();
        return fx != null ? fx.LargestTextSize : Vector2.Zero;
    }

    /// <summary>Each label in flight at its place, lifted as far as it was pushed; one pushed up to the health bar fades out.</summary>
    void PlaceLabels()
    {
        var ceiling = CLS_BossUI.RTF_Self != null ? CLS_BossUI.RTF_Self.ScreenRect() is var (p, sz) ? p.Y + sz.Y : 0f : 0f;
        for (var i = 0; i < LIST_RTF_DMGUI.Count; i++)
        {
            var label = LIST_RTF_DMGUI[i];
            if (label == null || !label.Owner.ActiveSelf) continue;
            label.anchoredPosition = new Vector2(_labelAt[i].X, -(_labelAt[i].Y + _labelLift[i]));
            var fx = label.Owner.GetComponent<BossRaidDMGFX>();
            if (fx == null) continue;
            var top = fx.TextTop;
            fx.Fade = Math.Clamp((top - ceiling) / DamageLabelCeilingFade, 0f, 1f);
        }
    }

    protected internal override void OnLateUpdate()
    {
        if (!_shown || _labelsShown == 0) return;
        // The labels rise from the boss as the camera moves.
        PlaceAtCriticalPoint(GO_DMGFX, DamageLabelY - DamageLabelsAboveCriticalPoint);
        PlaceLabels();
    }

    /// <summary>Puts a UI object on the screen point of the boss look's critical point (or the boss itself).</summary>
    void PlaceAtCriticalPoint(SceneObject o, float below = 0f)
    {
        if (o == null) return;
        var rect = o.GetComponent<UIRect>();
        var cam = Bm?.mainCam;
        if (rect == null || cam == null || _bossEnemy == null) return;
        var skin = _bossEnemy.Skin;
        var world = skin != null && skin.bossCriticalPos != null ? skin.bossCriticalPos.Position : _bossEnemy.Transform.Position;
        var p = cam.WorldToScreenPoint(world);
        // A point behind the camera has no usable screen position, so the object stays where it
        // was last put.
        if (p.Z <= 0f) return;
        // The margins keep the object on screen when the boss is near an edge; they apply after
        // the offset has been added.
        rect.SetScreenPivot(new Vector2(Math.Clamp(p.X, 60f, Screen.Width - 60f), Math.Clamp(p.Y + below, 260f, Screen.Height - 200f)));
    }

    void UpdateGauges()
    {
        if (_bossMaxHp > 0) SetScaleX(CLS_BossUI.RTF_HPGuage, Math.Clamp((float)_bossHp / _bossMaxHp, 0f, 1f));
        if (_playerMaxHp > 0) SetScaleX(CLS_PlayerUI.RTF_HPGuage, Math.Clamp((float)_playerHp / _playerMaxHp, 0f, 1f));
    }

    static void SetScaleX(UIRect r, float x)
    {
        if (r == null) return;
        var s = r.Transform.LocalScale;
        // Writes only a changed scale, since the gauges are refreshed every frame; y and z are
        // kept.
        if (s.X != x) r.Transform.LocalScale = new Vector3(x, s.Y, s.Z);
    }

    /// <summary>
    /// Changes the displayed number only; the damage of a blow comes from _playerAtk, which Show
    /// sets.
    /// </summary>
    public void SetPlayerAtkPower(int power)
    {
        if (CLS_PlayerUI.TMP_AtkPower != null) CLS_PlayerUI.TMP_AtkPower.text = power.ToString();
    }

    public void DamageToPlayer()
    {
        if (_bossData != null) DamageToPlayer(_bossData.atk);
    }

    /// <summary>
    /// Counts only during the tapping, so the player cannot be beaten once the finish has begun.
    /// Health stops at 0, and reaching it ends the attempt with the boss's health as it stands.
    /// </summary>
    public void DamageToPlayer(int damage)
    {
        if (_phase != E_BossRaidPhase.E_BOSSFIGHT) return;
        _playerHp = Math.Max(0, _playerHp - damage);
        if (_playerHp == 0) SwitchPhase(E_BossRaidPhase.E_DEFEAT);
        UpdateGauges();
    }
}

/// <summary>
/// One damage label of the fight: each time the label is shown again its text plays the clip of
/// its side (pop, rise, drift, fade). Texts are drawn at their font size whatever their scale, so
/// the label sets its text's size from the scales on it (the clip's pop, a critical's size).
/// </summary>
public sealed class BossRaidDMGFX : Component
{
    public UIText TMP_Damage;
    [Serialized] UIClipAnimator _rise;
    float _baseFontSize = -1f;
    float _largestScale = 1f;

    protected internal override void OnWake() => _baseFontSize = TMP_Damage != null ? TMP_Damage.fontSize : 0f;

    /// <summary>
    /// Runs each time the label's object is switched on, which is how ShowHitLabel starts the
    /// animation.
    /// </summary>
    protected internal override void OnEnabled() => _rise?.Play();

    /// <summary>Plays the given side's clip from the next show on (its keys are shared, not copied).</summary>
    public void UseClip(UIClipAnimator side)
    {
        if (_rise == null || side == null) return;
        _rise.keys = side.keys;
        _largestScale = 1f;
        foreach (var k in side.keys) _largestScale = MathF.Max(_largestScale, k.scale);
    }

    public bool IsShowing => _rise != null && _rise.IsPlaying;

    /// <summary>The extra fade of the whole label (1: none), on top of its clip's.</summary>
    public float Fade
    {
        set { var g = GetComponent<CanvasGroup>(); if (g != null) g.alpha = value; }
    }

    /// <summary>The screen height of the text's top edge now.</summary>
    public float TextTop
    {
        get
        {
            if (TMP_Damage == null) return 0f;
            var r = TMP_Damage.GetComponent<UIRect>();
            return r != null ? r.ScreenPivot.Y - TMP_Damage.fontSize / 2f : 0f;
        }
    }

    /// <summary>The text's box at the largest the clip and the label's own scale make it.</summary>
    public Vector2 LargestTextSize
    {
        get
        {
            if (TMP_Damage == null) return Vector2.Zero;
            var k = Transform.LocalScale.X * _largestScale * BaseSize / MathF.Max(TMP_Damage.fontSize, 1f);
            return new Vector2(TMP_Damage.PreferredWidth * k, BaseSize * Transform.LocalScale.X * _largestScale);
        }
    }

    float BaseSize => _baseFontSize > 0f ? _baseFontSize : TMP_Damage != null ? TMP_Damage.fontSize : 0f;

    /// <summary>The text's size from the label's scale and the clip's scale now.</summary>
    public void FollowScale()
    {
        if (TMP_Damage == null || _rise == null) return;
        var size = BaseSize * Transform.LocalScale.X * _rise.Transform.LocalScale.X;
        if (size != TMP_Damage.fontSize) TMP_Damage.fontSize = size;
    }

    protected internal override void OnLateUpdate() => FollowScale();
}

/// <summary>An attack and a defence gauge (0..100), each image scaled upwards by its value.</summary>
public sealed class BossBuffGuage : Component
{
    static BossBuffGuage _shared;
    public float maxGuage = 100f;
    [Serialized] UIRect _atkGuageImage;
    [Serialized] UIRect _defGuageImage;
    float _atkGuage, _defGuage;

    /// <summary>
    /// Drops the instance on an engine reset, so that a static does not carry an old component into
    /// the next run.
    /// </summary>
    static BossBuffGuage() => Engine.EngineResetting += static () => _shared = null;

    public static BossBuffGuage Shared
    {
        get
        {
            if (_shared.Exists()) return _shared;
            Log.Error("BossBuffGuage instance does not exist");
            return null;
        }
    }

    /// <summary>
    /// The component that woke last is the one Shared returns.
    /// </summary>
    protected internal override void OnWake() => _shared = this;

    protected internal override void OnStart()
    {
        Scale(_atkGuageImage, 0f);
        Scale(_defGuageImage, 0f);
    }

    public float atkGuage
    {
        get => _atkGuage;
        // The stored value is clamped first and the image then shows its share: 30 of 100 scales
        // to 0.3, and 130 is kept as 100. A maximum of 0 gives an empty gauge instead of a
        // division by zero.
        set { _atkGuage = Math.Clamp(value, 0f, maxGuage); Scale(_atkGuageImage, maxGuage > 0f ? _atkGuage / maxGuage : 0f); }
    }

    public float defGuage
    {
        get => _defGuage;
        set { _defGuage = Math.Clamp(value, 0f, maxGuage); Scale(_defGuageImage, maxGuage > 0f ? _defGuage / maxGuage : 0f); }
    }

    /// <summary>
    /// Goes through the property, so the sum is clamped and the image follows; a negative amount
    /// lowers the gauge, down to 0 at the least.
    /// </summary>
    public void AddAtkGuage(float amount) => atkGuage += amount;
    public void AddDefGuage(float amount) => defGuage += amount;

    static void Scale(UIRect r, float y)
    {
        if (r == null) return;
        var s = r.Transform.LocalScale;
        r.Transform.LocalScale = new Vector3(s.X, y, s.Z);
    }
}
