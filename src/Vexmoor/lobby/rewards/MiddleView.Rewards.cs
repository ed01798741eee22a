/*
 * Drives two rewards of the main menu: a coin offer paid for by an advertisement, and a timed
 * reward that counts down, turns ready and is claimed plain or doubled. InitRewards sets both up;
 * after that each enable restarts the countdown routine and a second one that watches for a new
 * day. The amounts, times and daily count come from the InLobby helpers, which this code shows and
 * asks to pay. Taps arrive through OnRewardButton, also from the popups. A shared busy flag keeps
 * a pending advertisement from overlapping with another payment.
 */
using System.Globalization;
using System.Numerics;
using Orvane.Core;
using Orvane.Localize;
using Orvane.Statics;
using Orvane.Util;
using OrvaneAssets;
using OrvaneAssets.Common;
using OrvaneAssets.Loading;
using Vexmoor.Platform;

namespace Vexmoor;

public partial class MiddleView_Base
{
    public sealed class GetCoin
    {
        public SceneObject GO_Self;
        public UIRect RTF_Self;
        public Button BTN_Self;
        public UIText TMP_GetCoinValue;
    }

    /// <summary>
    /// The menu button of the timed reward. It shows either the time left on its background or the
    /// alert, and SetTimeRewardDoneUI switches between the two.
    /// </summary>
    public sealed class TimeRerward
    {
        public SceneObject GO_Self;
        public UIRect RTF_Self;
        public SceneObject AMT_Alert;
        public Button BTN_Self;
        public SceneObject IMG_TimeBg;
        public UIText TMP_LeftTime;
    }

    /// <summary>
    /// Popup for a ready reward. The doubled claim is there at once, the plain one is held back by
    /// ClaimButtonDelay.
    /// </summary>
    public sealed class TimeRewardPopupDone
    {
        public SceneObject GO_Self;
        public UIRect RTF_Self;
        public Button BTN_X2Get;
        public Button BTN_Claim;
        public SceneObject IMG_Dimd;
        public UIText TMP_Title;
        public UIText TMP_TimeReward;
        public UIText TMP_Text_X2Get;
        public UIText TMP_Claim;
    }

    /// <summary>
    /// Popup for a reward still counting down. It only informs: closing it leaves the countdown
    /// running.
    /// </summary>
    public sealed class TimeRewardPopupWait
    {
        public SceneObject GO_Self;
        public UIRect RTF_Self;
        public Button BTN_Continue;
        public SceneObject IMG_Dimd;
        public UIText TMP_Title;
        public UIText TMP_Time;
        public UIText TMP_Desc;
        public UIText TMP_Continue;
    }

    [Serialized] protected GetCoin CLS_GetCoin = new();
    [Serialized] protected TimeRerward CLS_TimeRerward = new();
    [Serialized] protected TimeRewardPopupDone CLS_TimeRewardPopupDone = new();
    [Serialized] protected TimeRewardPopupWait CLS_TimeRewardPopupWait = new();
}

/// <summary>
/// The main menu's reward buttons: the extra coins (twice the last plain bonus, once per stage,
/// for an advertisement) and the timed reward with its countdown and its two popups. The popups
/// sit above the whole lobby, outside the menu's own subtree, so the menu wires their buttons itself.
/// </summary>
public sealed partial class MiddleView
{
    /// <summary>Seconds after the done popup opens before its plain claim button appears.</summary>
    public const float ClaimButtonDelay = 2f;

    /// <summary>
    /// The running countdown. InitTimeReward stops the old one before it starts another, so two
    /// never write the same texts.
    /// </summary>
    Routine _timeRewardRoutine;
    /// <summary>
    /// Watches for the change of day apart from the countdown, so restarting the countdown from it
    /// does not stop the watch itself.
    /// </summary>
    Routine _nextDayRoutine;
    Vector2 _prevGetCoinPos;
    bool _prevGetCoinPosKnown;
    bool _popupButtonsWired;
    /// <summary>
    /// Set while an advertisement for either reward is pending. The plain claim checks it too, so
    /// one ready reward is not paid both ways.
    /// </summary>
    bool _rewardBusy;
    bool _rewardsReady;
    /// <summary>
    /// The second now on screen. int.MinValue stands for none, so the first pass of a countdown
    /// writes its text.
    /// </summary>
    int _shownSecond = int.MinValue;

    protected internal override void OnWake()
    {
        base.OnWake();
        WirePopupButtons();
        // The wait popup closes with its continue button; the ready reward can only be claimed.
        ScreenKeys.Declare(CLS_TimeRewardPopupWait.GO_Self, CLS_TimeRewardPopupWait.BTN_Continue);
        ScreenKeys.Declare(CLS_TimeRewardPopupDone.GO_Self);
    }

    void WirePopupButtons()
    {
        // Listeners add up, so wiring twice would handle one tap twice.
        if (_popupButtonsWired) return;
        _popupButtonsWired = true;
        Wire(CLS_TimeRewardPopupDone.BTN_X2Get);
        Wire(CLS_TimeRewardPopupDone.BTN_Claim);
        Wire(CLS_TimeRewardPopupWait.BTN_Continue);
    }

    void Wire(Button b)
    {
        // A button inside the menu's own subtree is wired already.
        if (b == null || ReferenceEquals(b.GetComponentInParent<Orvane.UIv2.UIBase>(), this)) return;
        // Sends the tap to the same handler as the menu's own buttons.
        b.onClick.AddListener(() => OnButtonEvent(b));
    }

    /// <summary>The timed reward is offered above the boss-raid opening stage ("BOSS_TUTORIAL_OPEN_STAGE", 5 when missing).</summary>
    public static bool IsTimeRewardOpen
    {
        get
        {
            // A value of 0 is taken as missing. The comparison is strict: with 5 the reward opens
            // at stage 6, with 8 at stage 9.
            var s = RemoteConfigExtension.GetRemoteConfigValue(RemoteConfig.BOSS_TUTORIAL_OPEN_STAGE).IntValue();
            return User.Stage > (s == 0 ? 5 : s);
        }
    }

    /// <summary>
    /// The checks on whole panels look at the hierarchy, so a panel that is on inside a hidden
    /// parent counts as not shown. The ready and claim checks below read the object's own flag
    /// instead.
    /// </summary>
    public bool IsGetCoinShown => CLS_GetCoin.GO_Self != null && CLS_GetCoin.GO_Self.ActiveInHierarchy;
    public bool IsTimeRewardShown => CLS_TimeRerward.GO_Self != null && CLS_TimeRerward.GO_Self.ActiveInHierarchy;
    public bool IsTimeRewardDoneShown => CLS_TimeRewardPopupDone.GO_Self != null && CLS_TimeRewardPopupDone.GO_Self.ActiveInHierarchy;
    public bool IsTimeRewardWaitShown => CLS_TimeRewardPopupWait.GO_Self != null && CLS_TimeRewardPopupWait.GO_Self.ActiveInHierarchy;
    public bool IsTimeRewardReadyShown => CLS_TimeRerward.AMT_Alert != null && CLS_TimeRerward.AMT_Alert.ActiveSelf;
    public bool IsTimeRewardClaimShown => CLS_TimeRewardPopupDone.BTN_Claim != null && CLS_TimeRewardPopupDone.BTN_Claim.Owner.ActiveSelf;
    public string TimeRewardLeftText => CLS_TimeRerward.TMP_LeftTime?.text ?? "";
    public string GetCoinValueText => CLS_GetCoin.TMP_GetCoinValue?.text ?? "";
    public Vector2 GetCoinPosition => CLS_GetCoin.RTF_Self?.anchoredPosition ?? Vector2.Zero;
    public Vector2 TimeRewardPosition => CLS_TimeRerward.RTF_Self?.anchoredPosition ?? Vector2.Zero;
    public Button GetCoinButton => CLS_GetCoin.BTN_Self;
    /// <summary>A reward's advertisement is pending: the reward buttons take no taps.</summary>
    public bool IsRewardBusy => _rewardBusy;
    public Button TimeRewardButton => CLS_TimeRerward.BTN_Self;
    public Button TimeRewardClaimButton => CLS_TimeRewardPopupDone.BTN_Claim;
    public Button TimeRewardX2Button => CLS_TimeRewardPopupDone.BTN_X2Get;
    public Button TimeRewardContinueButton => CLS_TimeRewardPopupWait.BTN_Continue;

    /// <summary>
    /// Sets the fixed texts only; the amount and the time are written by the countdown. Both popups
    /// share one title key.
    /// </summary>
    void LocalizeTimeRewardPopups()
    {
        Localize(CLS_TimeRewardPopupDone.TMP_Title, "TIMEREWARD_POPUP_TITLE");
        Localize(CLS_TimeRewardPopupDone.TMP_Text_X2Get, "TIMEREWARD_POPUP_X2BTN");
        Localize(CLS_TimeRewardPopupDone.TMP_Claim, "TIMEREWARD_POPUP_CLAIM");
        Localize(CLS_TimeRewardPopupWait.TMP_Title, "TIMEREWARD_POPUP_TITLE");
        Localize(CLS_TimeRewardPopupWait.TMP_Desc, "TIMEREWARD_POPUP_DESC");
        Localize(CLS_TimeRewardPopupWait.TMP_Continue, "TIMEREWARD_POPUP_CONTINUE");
    }

    // ---- extra coins -----------------------------------------------------------------------

    /// <summary>The menu's set-up of its reward buttons: the extra-coin offer, then the timed reward as on every enable.</summary>
    void InitRewards()
    {
        // The offer is looked at again on each call, while the timed part below runs on the first
        // call only and is left to OnEnabled afterwards.
        InitGetCoinClass();
        if (_rewardsReady) return;
        _rewardsReady = true;
        OnMenuEnabled();
    }

    public void InitGetCoinClass()
    {
        var amount = AdditionalCoinEarningHelper.InLobby.AdditionalCoinAmount;
        if (AdditionalCoinEarningHelper.InLobby.IsOffered)
        {
            CLS_GetCoin.GO_Self?.SetActive(true);
            // Grouped by thousands in the invariant culture: 1500 shows as +1,500 in any language.
            if (CLS_GetCoin.TMP_GetCoinValue != null)
                CLS_GetCoin.TMP_GetCoinValue.text = string.Format(CultureInfo.InvariantCulture, "+{0:N0}", amount);
            AnalyticsHelper.SendCustomEvent(false, RewardedPlacement.RV_MainMoreGems);
        }
        else CLS_GetCoin.GO_Self?.SetActive(false);
    }

    /// <summary>
    /// The request leaves the earning to the helper, so Grant has only the button to hide.
    /// </summary>
    void OnClickGetCoin()
    {
        if (_rewardBusy) return;
        // The helper reports the click.
        RewardedOffer.Play(new RewardedOffer(RewardedPlacement.RV_MainMoreGems)
        {
            Screen = this,
            ReportClick = false,
            Lock = locked => _rewardBusy = locked,
            Coins = _coinHud.Exists() ? _coinHud : null,
            CoinsFrom = CLS_GetCoin.BTN_Self,
            Request = AdditionalCoinEarningHelper.InLobby.TryEarnAdditionalCoin,
            Grant = () => CLS_GetCoin.GO_Self?.SetActive(false),
        });
    }

    /// <summary>The top bar's counter shows the next gain as coins flying from the button; gives the mode to restore.</summary>
    bool BeginFlyingCoins(Component origin)
    {
        // With no counter the returned value does not matter, because EndFlyingCoins then does
        // nothing. Otherwise the caller must hand the old mode back after the gain.
        if (!_coinHud.Exists()) return true;
        var before = _coinHud.UseImmediatelyRefresh;
        _coinHud.UseImmediatelyRefresh = false;
        if (origin != null) _coinHud.SetSpreadCenter_WorldPosition_WithoutZ(RewardCoins.ScreenPointOf(origin));
        return before;
    }

    void EndFlyingCoins(bool before)
    {
        if (_coinHud.Exists()) _coinHud.UseImmediatelyRefresh = before;
    }

    // ---- timed reward ----------------------------------------------------------------------

    // The menu's reaction to being shown: before its set-up (at the scene's load) it waits for
    // InitRewards (from Init), which runs it once; afterwards every enable runs it.
    protected internal override void OnEnabled()
    {
        base.OnEnabled();
        if (_rewardsReady) OnMenuEnabled();
    }

    /// <summary>
    /// May be reached while the menu is inactive: then it only notes the button's place and leaves
    /// the routines to the next enable.
    /// </summary>
    void OnMenuEnabled()
    {
        // The extra-coin button's own place, before any layout rule moves it.
        if (!_prevGetCoinPosKnown && CLS_GetCoin.RTF_Self != null)
        {
            _prevGetCoinPos = CLS_GetCoin.RTF_Self.anchoredPosition;
            _prevGetCoinPosKnown = true;
        }
        if (!Owner.ActiveInHierarchy) return;
        // The watcher of an earlier enable is stopped first, otherwise each return to the menu
        // could add another.
        if (_nextDayRoutine != null) StopRoutine(_nextDayRoutine);
        _nextDayRoutine = null;
        if (IsTimeRewardOpen)
        {
            InitTimeReward();
            _nextDayRoutine = StartRoutine(Co_NextDay());
        }
        else HideTimeRewardButton();
    }

    protected internal override void OnPause(bool paused)
    {
        base.OnPause(paused);
        // Time in the background from the lobby does not count down.
        if (!paused && Owner.ActiveInHierarchy && IsTimeRewardOpen) TimeRewardHelper.InLobby.RefreshSavedTime();
    }

    /// <summary>
    /// Takes the timed button away and moves the extra-coin button into its place, so no gap is
    /// left. Co_TimeReward undoes the move when the timed button returns.
    /// </summary>
    void HideTimeRewardButton()
    {
        CLS_TimeRerward.GO_Self?.SetActive(false);
        if (CLS_GetCoin.RTF_Self != null && CLS_TimeRerward.RTF_Self != null)
            CLS_GetCoin.RTF_Self.anchoredPosition = CLS_TimeRerward.RTF_Self.anchoredPosition;
    }

    /// <summary>Starts the countdown afresh (the one running stops).</summary>
    public void InitTimeReward()
    {
        // Stops the old routine even when the menu is inactive, so no countdown is left running in
        // that case.
        if (_timeRewardRoutine != null) StopRoutine(_timeRewardRoutine);
        _timeRewardRoutine = null;
        if (!Owner.ActiveInHierarchy) return;
        _timeRewardRoutine = StartRoutine(Co_TimeReward());
    }

    public void SetTimeRewardDoneUI(bool value)
    {
        CLS_TimeRerward.IMG_TimeBg?.SetActive(!value);
        CLS_TimeRerward.TMP_LeftTime?.Owner.SetActive(!value);
        CLS_TimeRerward.AMT_Alert?.SetActive(value);
    }

    IEnumerator<Yield> Co_TimeReward()
    {
        // At the limit the button goes and the routine ends. With a limit of 3, for instance, a
        // count of 2 still runs and a count of 3 does not.
        if (TimeRewardHelper.InLobby.TodayTimeRewardCount >= TimeRewardHelper.InLobby.DailyLimit)
        {
            HideTimeRewardButton();
            yield break;
        }
        CLS_TimeRerward.GO_Self?.SetActive(true);
        SetTimeRewardDoneUI(false);
        if (CLS_GetCoin.RTF_Self != null && _prevGetCoinPosKnown) CLS_GetCoin.RTF_Self.anchoredPosition = _prevGetCoinPos;
        TimeRewardHelper.InLobby.Refresh();
        // Forgets the last second shown, so a new countdown that begins on the same second still
        // writes its text.
        _shownSecond = int.MinValue;
        // If no time is left on entry, the loop is skipped and the reward turns ready at once.
        while (TimeRewardHelper.InLobby.TimeRewardLeftTime > 0f)
        {
            // The cast drops the fraction, so 59.9 shows as 59 and the last part of a second as 0.
            ShowLeftTime((int)TimeRewardHelper.InLobby.TimeRewardLeftTime);
            TimeRewardHelper.InLobby.RefreshLeftTime();
            yield return Yield.Frame;
        }
        TimeRewardHelper.InLobby.SetTimeup();
        // Written in the same step as the ready state, so the done popup has its amount when it
        // opens.
        if (CLS_TimeRewardPopupDone.TMP_TimeReward != null)
            CLS_TimeRewardPopupDone.TMP_TimeReward.text = TimeRewardHelper.InLobby.TimeRewardCoinAmount.ToString("N0", CultureInfo.InvariantCulture);
        SetTimeRewardDoneUI(true);
        // A player already looking at the wait popup is taken straight to the done one; otherwise
        // the alert waits for a tap.
        if (IsTimeRewardWaitShown) ShowTimeRewardDonePopup();
    }

    /// <summary>The countdown text, made only when the shown second changes.</summary>
    void ShowLeftTime(int seconds)
    {
        if (seconds == _shownSecond) return;
        _shownSecond = seconds;
        var text = TimeRewardHelper.InLobby.FormatLeftTime(seconds);
        if (CLS_TimeRerward.TMP_LeftTime != null) CLS_TimeRerward.TMP_LeftTime.text = text;
        if (CLS_TimeRewardPopupWait.TMP_Time != null) CLS_TimeRewardPopupWait.TMP_Time.text = text;
    }

    IEnumerator<Yield> Co_NextDay()
    {
        while (true)
        {
            // Checked at once and then each real second. The restart can also bring back a button
            // hidden by the daily limit, once the helper's count is below it again.
            if (TimeRewardHelper.InLobby.IsNextDay()) InitTimeReward();
            yield return Yield.RealSeconds(1f);
        }
    }

    void ShowTimeRewardDonePopup()
    {
        CLS_TimeRewardPopupWait.GO_Self?.SetActive(false);
        CLS_TimeRewardPopupDone.GO_Self?.SetActive(true);
        AnalyticsHelper.SendCustomEvent(false, RewardedPlacement.RV_DoubleTimeReward);
        // The delay applies only while the claim button is off; if it is already on, it can be
        // used from the start.
        if (CLS_TimeRewardPopupDone.BTN_Claim != null && !CLS_TimeRewardPopupDone.BTN_Claim.Owner.ActiveSelf)
            StartRoutine(Co_ShowClaim());
    }

    IEnumerator<Yield> Co_ShowClaim()
    {
        yield return Yield.Seconds(ClaimButtonDelay);
        CLS_TimeRewardPopupDone.BTN_Claim?.Owner.SetActive(true);
    }

    void OnClickTimeReward()
    {
        // The helper's state, not the text on screen, decides which popup opens.
        if (TimeRewardHelper.InLobby.IsTimeup) ShowTimeRewardDonePopup();
        else
        {
            CLS_TimeRewardPopupWait.GO_Self?.SetActive(true);
            // Copies the time from the button, so the popup does not wait for the next change of
            // second to be right.
            if (CLS_TimeRewardPopupWait.TMP_Time != null && CLS_TimeRerward.TMP_LeftTime != null)
                CLS_TimeRewardPopupWait.TMP_Time.text = CLS_TimeRerward.TMP_LeftTime.text;
        }
    }

    void OnClickTimeRewardClaim()
    {
        // A reward is paid once: only while one is ready and no advertisement is pending.
        if (_rewardBusy || !TimeRewardHelper.InLobby.IsTimeup) return;
        // The order matters: the counter must be in flying mode before the coins are earned and
        // gets its old mode back after. SetNextReward must come before InitTimeReward, since the
        // new countdown reads its time from the helper.
        var restore = BeginFlyingCoins(CLS_TimeRewardPopupDone.BTN_Claim);
        TimeRewardHelper.InLobby.EarnTimeReward();
        CLS_TimeRewardPopupDone.GO_Self?.SetActive(false);
        EndFlyingCoins(restore);
        TimeRewardHelper.InLobby.SetNextReward();
        InitTimeReward();
    }

    void OnClickTimeRewardX2()
    {
        // The same gate as for the plain claim, so a second tap cannot start another advertisement
        // for the same reward.
        if (_rewardBusy || !TimeRewardHelper.InLobby.IsTimeup) return;
        RewardedOffer.Play(new RewardedOffer(RewardedPlacement.RV_DoubleTimeReward)
        {
            Screen = this,
            Lock = locked => _rewardBusy = locked,
            Coins = _coinHud.Exists() ? _coinHud : null,
            CoinsFrom = CLS_TimeRewardPopupDone.BTN_X2Get,
            // A paid reward sets the next countdown even when the menu has gone meanwhile.
            Request = answer => TimeRewardHelper.InLobby.TryEarnTimeReward2X(ok =>
            {
                // Only a successful answer moves on to the next reward; a failed one leaves this
                // step out. It comes before the answer is passed on, so whatever that sets off
                // finds the next countdown in place.
                if (ok) TimeRewardHelper.InLobby.SetNextReward();
                answer(ok);
            }),
            Grant = () =>
            {
                CLS_TimeRewardPopupDone.GO_Self?.SetActive(false);
                InitTimeReward();
            },
        });
    }

    /// <summary>The reward buttons of the click handler; true when the button was one of them.</summary>
    bool OnRewardButton(Button button)
    {
        // Buttons are told apart by reference. A button that matches none gives false, which
        // leaves it to the caller.
        if (ReferenceEquals(button, CLS_GetCoin.BTN_Self)) OnClickGetCoin();
        else if (ReferenceEquals(button, CLS_TimeRerward.BTN_Self)) OnClickTimeReward();
        else if (ReferenceEquals(button, CLS_TimeRewardPopupWait.BTN_Continue)) CLS_TimeRewardPopupWait.GO_Self?.SetActive(false);
        else if (ReferenceEquals(button, CLS_TimeRewardPopupDone.BTN_Claim)) OnClickTimeRewardClaim();
        else if (ReferenceEquals(button, CLS_TimeRewardPopupDone.BTN_X2Get)) OnClickTimeRewardX2();
        else return false;
        return true;
    }
}
