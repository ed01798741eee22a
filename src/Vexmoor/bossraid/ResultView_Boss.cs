/*
 * Shows the outcome of a boss attempt, plays the health bar down and hands out the coins earned.
 * Show reads the attempt's numbers from BossRaidManager, resets the widgets of the success or
 * defeat group, starts Co_Drain and saves the attempt with what it owes. Co_Drain opens chests as
 * the bar falls and ends in FinishDrain; a tap on continue reaches the same end early through
 * CompleteDrain, then leaves by restarting the battle. Payments go through PayPendingReward, while
 * _chestsPaid, _clearPaid and _drainDone keep the drain and the tap from paying the same reward
 * twice.
 */
using System.Numerics;
using Orvane.Core;
using Orvane.Localize;
using Orvane.Statics;
using Orvane.UIv2;
using OrvaneAssets.Common;
using Vexmoor.Platform;

namespace Vexmoor.Lobby.UI.BossRaid;

/// <summary>
/// The derived screen checks images, texts and bars for null before writing to them, so a layout
/// may leave some of them out.
/// </summary>
public class ResultView_Boss_Base : UIBase
{
    public sealed class Chest
    {
        public SceneObject GO_Self;
        public UIRect RTF_Self;
        public UIClipAnimator AMT_AddGenUI;
        public SceneObject GO_AddGemUI;
        public UIImage IMG_Chest;
        public UIImage IMG_BottomLine;
        public UIImage IMG_Check;
        public UIText TMP_AddGemAmount;
    }

    public sealed class BossStageNode_Success
    {
        public SceneObject GO_Self;
        public UIRect RTF_Self;
        public SceneObject GO_ClearedMark;
        public UIImage IMG_FrameCircle;
        public UIImage IMG_Boss_Preview;
        public UIText TMP_Completed;
    }

    public sealed class BossStageNode_Defeated
    {
        public SceneObject GO_Self;
        public UIRect RTF_Self;
        public UIImage IMG_FrameCircle;
        public UIImage IMG_Boss_Preview;
    }

    public sealed class Title_Success
    {
        public SceneObject GO_Self;
        public UIRect RTF_Self;
        /// <summary>
        /// The index is the threshold: chest 0 belongs to 75 %, chest 1 to 50 % and chest 2 to 25
        /// %. The defeat group's list follows the same order.
        /// </summary>
        public List<Chest> LIST_CLS_Chest = new();
        public BossStageNode_Success CLS_BossStageNode = new();
        public Button BTN_Continue_Success;
        public SceneObject GO_Title_Success;
        public SceneObject GO_RewardText;
        public SceneObject GO_Continue_Success;
        public UIImage IMG_TitleFrame;
        public UIRect RTF_HPGuageFrame;
        /// <summary>
        /// Stays at the starting health while RTF_HPGuage shrinks, so the difference between the
        /// two bars is the damage of this attempt.
        /// </summary>
        public UIRect RTF_HPGuage_Yellow;
        public UIRect RTF_HPGuage;
        public UIText TMP_ResultTitle;
        public UIText TMP_DamageDone;
        public UIText TMP_Reward;
        public UIText TMP_RewardAmount;
        public UIText TMP_Continue_Success;
    }

    public sealed class Title_Defeated
    {
        public SceneObject GO_Self;
        public UIRect RTF_Self;
        public List<Chest> LIST_CLS_Chest = new();
        public BossStageNode_Defeated CLS_BossStageNode = new();
        public Button BTN_Continue_Defeat;
        public SceneObject GO_Title_Defeated;
        public SceneObject GO_Continue_Defeat;
        public UIRect RTF_HPGuageFrame;
        public UIRect RTF_HPGuage_Yellow;
        public UIRect RTF_HPGuage;
        public UIText TMP_ResultTitle;
        public UIText TMP_DamageDone;
        public UIText TMP_CheerUp;
        public UIText TMP_Continue_Defeat;
    }

    [Serialized] protected Title_Success CLS_Title_Success = new();
    [Serialized] protected Title_Defeated CLS_Title_Defeated = new();
}

/// <summary>
/// The boss result screen: how much of the boss's health this attempt took, the health bar
/// draining from the saved value to what is left, three chests paid as the bar passes 75 %, 50 %
/// and 25 %, and after a kill the clear reward. The attempt and every coin it earned are saved
/// the moment the screen opens; the screen then pays them out as it shows them, and what it has
/// not shown yet is paid on continue, or at the next start when the game was closed first.
/// </summary>
public sealed class ResultView_Boss : ResultView_Boss_Base
{
    public const float DrainDelaySeconds = 0.5f;
    public const float ClaimToLeaveSeconds = 1.5f;
    public static readonly Color OpenedChestTint = TarselExtension.ParseColor_Hex("484848");

    bool _isInputBlocked;
    Action _onHide;
    Boss _curBossData;
    bool _isBossDefeated;
    int _startBossHp;
    int _destBossHp;
    [Serialized] CoinHud _coinHud;
    /// <summary>
    /// Chests shown as opened, including those from earlier attempts; it is also the index of the
    /// next chest to open.
    /// </summary>
    int _unlockedChestCount;
    /// <summary>
    /// Seconds the drain takes whatever the damage, so a bigger loss moves the bar faster.
    /// </summary>
    float _dmgCountDuration = 1.5f;

    /// <summary>
    /// Starts at the number of chests open before this attempt, so only the difference up to
    /// _chestsEarned is paid.
    /// </summary>
    int _chestsPaid;
    int _chestsEarned;
    /// <summary>
    /// True from the start for a defeat, which has no clear reward to pay.
    /// </summary>
    bool _clearPaid;
    bool _drainDone;
    Routine _drain;

    public bool IsShown => Owner.ActiveSelf;
    public bool IsBossDefeated => _isBossDefeated;
    public int StartBossHp => _startBossHp;
    public int DestBossHp => _destBossHp;
    public int UnlockedChestCount => _unlockedChestCount;
    public bool IsDrainDone => _drainDone;
    public bool IsInputBlocked => _isInputBlocked;
    public Button ContinueButton => _isBossDefeated ? CLS_Title_Success.BTN_Continue_Success : CLS_Title_Defeated.BTN_Continue_Defeat;
    /// <summary>The continue button can be tapped now.</summary>
    public bool IsContinueReady => IsShown && !_isInputBlocked && ContinueButton != null && ContinueButton.Owner.ActiveInHierarchy;
    public float HealthBarScale => Gauge(_isBossDefeated)?.Transform.LocalScale.X ?? 0f;
    public string DamageDoneText => (_isBossDefeated ? CLS_Title_Success.TMP_DamageDone : CLS_Title_Defeated.TMP_DamageDone)?.text ?? "";
    public string RewardAmountText => CLS_Title_Success.TMP_RewardAmount?.text ?? "";
    public IReadOnlyList<Chest> ShownChests => _isBossDefeated ? CLS_Title_Success.LIST_CLS_Chest : CLS_Title_Defeated.LIST_CLS_Chest;

    /// <summary>Chests earned at a health rate (health / full): above 0.75 none, above 0.5 one, above 0.25 two, else three.</summary>
    public static int GetCheckUnlockCount(float rate) => rate > 0.75f ? 0 : rate > 0.5f ? 1 : rate > 0.25f ? 2 : 3;

    static void SetActive(SceneObject o, bool v) { if (o != null) o.SetActive(v); }

    static void Localize(UIText t, string key)
    {
        if (t != null) LocaleHelper.Localize(t, key);
    }

    public void Init()
    {
        // Continue is the only way on (one of the two groups shows).
        ScreenKeys.Declare(Owner, CLS_Title_Success.BTN_Continue_Success, CLS_Title_Defeated.BTN_Continue_Defeat);
        // No callback is set before the first Show, so passing true only hides the screen here.
        Hide(true);
        var s = CLS_Title_Success;
        Localize(s.TMP_ResultTitle, "BSRESULT_SUC_TITLE");
        Localize(s.TMP_Continue_Success, "BSRESULT_SUC_BTN_GET");
        Localize(s.CLS_BossStageNode.TMP_Completed, "BSRESULT_SUC_COMPLETED");
        Localize(s.TMP_Reward, "BSRESULT_SUC_REWARD");
        var d = CLS_Title_Defeated;
        Localize(d.TMP_ResultTitle, "BSRESULT_DEF_TITLE");
        Localize(d.TMP_CheerUp, "BSRESULT_DEF_CHEER");
        Localize(d.TMP_Continue_Defeat, "BSRESULT_DEF_BTN_NEXT");
    }

    /// <summary>
    /// The coin display comes back whether or not the callback runs. The continue buttons do not
    /// come through here; they leave by restarting the battle.
    /// </summary>
    public void Hide(bool excuteOnHide)
    {
        Owner.SetActive(false);
        var lobby = BattleManager.NullableShared?.UIMain;
        if (lobby != null) lobby.VisibleCoinHud = true;
        if (excuteOnHide) _onHide?.Invoke();
    }

    /// <summary>
    /// Puts the screen back to its starting state, so it can be shown again for another attempt.
    /// The saved health must be read before SaveAttempt replaces it at the end; otherwise start and
    /// end would be equal and no chest would be earned.
    /// </summary>
    public void Show(bool isBossDefeated, Action onHide)
    {
        _onHide = onHide;
        var lobby = BattleManager.NullableShared?.UIMain;
        if (lobby != null) lobby.VisibleCoinHud = false;
        Owner.SetActive(true);
        _isInputBlocked = false;
        _isBossDefeated = isBossDefeated;
        if (_coinHud != null) _coinHud.UseImmediatelyRefresh = false;
        SetActive(CLS_Title_Success.GO_Self, isBossDefeated);
        SetActive(CLS_Title_Defeated.GO_Self, !isBossDefeated);

        var raid = BossRaidManager.Shared;
        _curBossData = raid.GetCurBossData();
        // At least 1, because both rates divide by it.
        var full = _curBossData != null ? Math.Max(1, _curBossData.HP_ABTest) : 1;
        // A boss with no saved fight starts from full health.
        _startBossHp = _curBossData != null && raid.TryGetBossFightInfo(_curBossData.id, out var info) ? info.remainHP : full;
        var preview = _curBossData != null ? Resources.Load<Sprite>(_curBossData.thumbnail_unlocked + "_big") : null;
        if (CLS_Title_Success.CLS_BossStageNode.IMG_Boss_Preview != null) CLS_Title_Success.CLS_BossStageNode.IMG_Boss_Preview.sprite = preview;
        if (CLS_Title_Defeated.CLS_BossStageNode.IMG_Boss_Preview != null) CLS_Title_Defeated.CLS_BossStageNode.IMG_Boss_Preview.sprite = preview;

        // A kill counts as zero health whatever value the fight left; the end rate and the
        // analytics flag in SaveAttempt both read it from here.
        if (isBossDefeated) BossRaidManager.BossHPRemain = 0;
        _destBossHp = BossRaidManager.BossHPRemain;
        // A defeat that took nothing (the character fell before the fight) leaves the health as it was.
        if (!isBossDefeated && _destBossHp > _startBossHp) _destBossHp = _startBossHp;

        // With 1000 full, 800 saved and 400 left the rates are 0.8 and 0.4: no chest was open
        // before and two are earned now. Without the cast the integer division would cut both to
        // 0.
        var startRate = (float)_startBossHp / full;
        var endRate = (float)_destBossHp / full;
        _unlockedChestCount = GetCheckUnlockCount(startRate);
        // Chests already reached by the saved health count as paid, so a second attempt on the
        // same boss does not pay them again.
        _chestsPaid = _unlockedChestCount;
        _chestsEarned = Math.Max(_unlockedChestCount, GetCheckUnlockCount(endRate));
        _clearPaid = !isBossDefeated;
        _drainDone = false;

        var interGem = _curBossData?.interRewardGem ?? 0;
        SetScaleX(Gauge(isBossDefeated), startRate);
        SetScaleX(YellowGauge(isBossDefeated), startRate);
        SetActive(FrameOf(isBossDefeated), true);
        if (isBossDefeated)
        {
            SetActive(CLS_Title_Success.CLS_BossStageNode.GO_ClearedMark, false);
            if (CLS_Title_Success.TMP_RewardAmount != null) CLS_Title_Success.TMP_RewardAmount.text = (_curBossData?.clearRewardGem ?? 0).ToString();
        }
        var chests = ShownChests;
        for (var i = 0; i < chests.Count; i++)
        {
            var c = chests[i];
            // Chests open before this attempt look opened at once, without animation or payment;
            // the others are reset in case an earlier showing left them open.
            var earned = i < _unlockedChestCount;
            if (c.IMG_Chest != null) c.IMG_Chest.color = earned ? OpenedChestTint : Color.White;
            if (c.IMG_Check != null) c.IMG_Check.Owner.SetActive(earned);
            if (c.AMT_AddGenUI != null) c.AMT_AddGenUI.Owner.SetActive(false);
            if (c.TMP_AddGemAmount != null) c.TMP_AddGemAmount.text = string.Format("+{0}", interGem);
        }
        SetDamageText(0f);

        if (_drain != null) StopRoutine(_drain);
        // The routine begins with a wait, so no chest can be paid before SaveAttempt has recorded
        // what is owed.
        _drain = StartRoutine(Co_Drain(startRate, endRate));
        SaveAttempt(interGem);
    }

    /// <summary>The attempt, with every coin it earned as owed, in one write; then the screen pays them as it shows them.</summary>
    void SaveAttempt(int interGem)
    {
        AnalyticsHelper.SendEvent_FinishBossBattle(BossRaidManager.BossStage_BossStageNum, BossRaidManager.BossHPRemain == 0);
        if (_curBossData == null) return;
        // Going from 0.8 to 0.4 at 50 coins a chest owes (2 - 0) * 50 = 100; a kill from 0.8 with
        // a clear reward of 500 owes 3 * 50 + 500 = 650.
        var owed = (_chestsEarned - _chestsPaid) * interGem + (_isBossDefeated ? _curBossData.clearRewardGem : 0);
        var raid = BossRaidManager.Shared;
        // A defeat without damage writes nothing: the health is unchanged, and with equal rates at
        // both ends no chest is owed.
        if (_isBossDefeated) raid.SaveBossRaidResult(_curBossData.id, 0, owed);
        else if (_destBossHp < _startBossHp) raid.SaveBossRaidResult(_curBossData.id, _destBossHp, owed);
    }

    UIRect Gauge(bool success) => success ? CLS_Title_Success.RTF_HPGuage : CLS_Title_Defeated.RTF_HPGuage;
    UIRect YellowGauge(bool success) => success ? CLS_Title_Success.RTF_HPGuage_Yellow : CLS_Title_Defeated.RTF_HPGuage_Yellow;
    SceneObject FrameOf(bool success) => (success ? CLS_Title_Success.RTF_HPGuageFrame : CLS_Title_Defeated.RTF_HPGuageFrame)?.Owner;

    static void SetScaleX(UIRect r, float x)
    {
        if (r == null) return;
        var s = r.Transform.LocalScale;
        r.Transform.LocalScale = new Vector3(x, s.Y, s.Z);
    }

    /// <summary>
    /// Turns the rate into a percentage with one decimal, cut and not rounded: 0.4567 becomes 456
    /// and then 45.6. So 0.9996 reads 99.9, and 100 appears only when the full bar was taken.
    /// </summary>
    void SetDamageText(float dealtRate)
    {
        var t = _isBossDefeated ? CLS_Title_Success.TMP_DamageDone : CLS_Title_Defeated.TMP_DamageDone;
        if (t != null) LocaleHelper.Localize(t, "BSRESULT_DAMAGE_DONE", MathF.Truncate(dealtRate * 1000f) / 10f);
    }

    /// <summary>
    /// Moves the bar, the text and the chests along one straight line in time. From 0.8 to 0.4 in
    /// 1.5 seconds, the rate passes 0.75 after about 0.19 seconds and 0.5 after about 1.13 seconds.
    /// </summary>
    IEnumerator<Yield> Co_Drain(float startRate, float endRate)
    {
        yield return Yield.Seconds(DrainDelaySeconds);
        var t = 0f;
        var bar = Gauge(_isBossDefeated);
        while (t < _dmgCountDuration)
        {
            SetScaleX(bar, startRate + (endRate - startRate) * t / _dmgCountDuration);
            var dealt = (startRate - endRate) * t / _dmgCountDuration;
            SetDamageText(dealt);
            var target = GetCheckUnlockCount(startRate - dealt);
            // One chest at most opens per frame, so a long frame that crosses two thresholds opens
            // them one after the other. Those still closed when the time runs out are left to
            // FinishDrain.
            if (_unlockedChestCount != target && _unlockedChestCount < ShownChests.Count) OpenChest(_unlockedChestCount++);
            yield return Yield.Frame;
            t += Engine.DeltaTime;
        }
        FinishDrain(startRate, endRate);
    }

    /// <summary>The drain's last step: the bar and the text at the final values, every chest the final rate reaches opened.</summary>
    void FinishDrain(float startRate, float endRate)
    {
        // The end of the routine and CompleteDrain both come here; the second call must change
        // nothing.
        if (_drainDone) return;
        _drainDone = true;
        SetScaleX(Gauge(_isBossDefeated), endRate);
        // The loop in Co_Drain stops just short of endRate, so a chest whose threshold equals the
        // final rate, such as 0.5, is opened by the loop below.
        SetDamageText(startRate - endRate);
        while (_unlockedChestCount < _chestsEarned && _unlockedChestCount < ShownChests.Count) OpenChest(_unlockedChestCount++);
        if (_isBossDefeated)
        {
            SetActive(FrameOf(true), false);
            SetActive(CLS_Title_Success.CLS_BossStageNode.GO_ClearedMark, true);
        }
    }

    /// <summary>
    /// Callers have already advanced _unlockedChestCount. Showing the chest and paying for it
    /// happen in the same call, which keeps the coins in step with the picture.
    /// </summary>
    void OpenChest(int i)
    {
        var chests = ShownChests;
        if (i < 0 || i >= chests.Count) return;
        var c = chests[i];
        if (c.IMG_Chest != null) c.IMG_Chest.color = OpenedChestTint;
        if (c.IMG_Check != null) c.IMG_Check.Owner.SetActive(true);
        if (c.AMT_AddGenUI != null)
        {
            c.AMT_AddGenUI.Owner.SetActive(true);
            c.AMT_AddGenUI.Play();
        }
        var bm = BattleManager.NullableShared;
        if (bm != null) SoundManager.Shared?.PlaySfx(bm.diaSFX, 0.5f, 1f);
        if (_coinHud != null) _coinHud.UseImmediatelyRefresh = true;
        PayChest();
    }

    void PayChest()
    {
        // Never pays more chests than SaveAttempt counted as owed.
        if (_chestsPaid >= _chestsEarned || _curBossData == null) return;
        _chestsPaid++;
        BossRaidManager.Shared.PayPendingReward(_curBossData.interRewardGem);
    }

    public override void OnButtonEvent(Button button)
    {
        if (button == null || _isInputBlocked) return;
        if (ReferenceEquals(button, CLS_Title_Success.BTN_Continue_Success)) ContinueSuccess(button);
        else if (ReferenceEquals(button, CLS_Title_Defeated.BTN_Continue_Defeat)) ContinueDefeat();
        else return;
        // Blocks further taps until the next Show, so the claim and the restart are started only
        // once. Unknown buttons return before this and leave the screen usable.
        _isInputBlocked = true;
    }

    /// <summary>Continue during the drain: the bar jumps to its end and every chest it reaches pays now.</summary>
    void CompleteDrain()
    {
        if (_drain != null) StopRoutine(_drain);
        _drain = null;
        // Uses the same formula as Show, so the bar lands on the values the drain was heading for.
        var full = _curBossData != null ? Math.Max(1, _curBossData.HP_ABTest) : 1;
        FinishDrain((float)_startBossHp / full, (float)_destBossHp / full);
    }

    void ContinueSuccess(Button button)
    {
        // Has to come first: opening the remaining chests turns immediate refresh on, and the
        // block below turns it off again before the clear reward is paid.
        CompleteDrain();
        if (_coinHud != null)
        {
            var rect = button.Owner.GetComponent<UIRect>();
            var p = rect != null ? rect.ScreenPivot : Vector2.Zero;
            _coinHud.SetSpreadCenter_WorldPosition_WithoutZ(new Vector3(p.X, p.Y, 0f));
            _coinHud.UseImmediatelyRefresh = false;
        }
        var bm = BattleManager.NullableShared;
        if (bm != null) SoundManager.Shared?.PlaySfx(bm.sfx_resultAndGetGem, 1f, 1f);
        if (!_clearPaid && _curBossData != null)
        {
            // The clear reward was saved as owed in SaveAttempt; this pays it out of that sum.
            _clearPaid = true;
            BossRaidManager.Shared.PayPendingReward(_curBossData.clearRewardGem);
        }
        StartRoutine(Co_LeaveAfterClaim());
    }

    IEnumerator<Yield> Co_LeaveAfterClaim()
    {
        yield return Yield.Seconds(ClaimToLeaveSeconds);
        // No callback is passed, so the restart follows as soon as this call returns.
        AdsHelper.ShowInterstitial(InterstitialPlacement.IV_BossClearGet, InterstitialKind.Kind0, null);
        BattleManager.NullableShared?.RestartBattle_AfterBossBattle();
    }

    /// <summary>
    /// Leaves without the pause a win has. CompleteDrain has already paid the chests that were
    /// still closed, so nothing shown as earned is left behind by the restart.
    /// </summary>
    void ContinueDefeat()
    {
        CompleteDrain();
        var bm = BattleManager.NullableShared;
        if (bm != null) SoundManager.Shared?.PlaySfx(bm.sfx_result, 1f, 1f);
        AdsHelper.ShowInterstitial(InterstitialPlacement.IV_BossResultContinue, InterstitialKind.Kind0, null);
        BattleManager.NullableShared?.RestartBattle_AfterBossBattle();
    }
}
