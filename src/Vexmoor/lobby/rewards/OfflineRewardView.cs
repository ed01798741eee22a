using Orvane.Core;
using Orvane.Localize;
using Orvane.Statics;
using Orvane.UIv2;
using OrvaneAssets;
using OrvaneAssets.Common;
using OrvaneAssets.Loading;
using Vexmoor.Common;
using Vexmoor.Platform;

namespace Vexmoor;

/// <summary>
/// Widget references for the popup and its dimmer. The derived view checks most of them for null
/// before use, so a layout lacking one of those still runs.
/// </summary>
public class OfflineRewardView_Base : UIBase
{
    public sealed class Popup
    {
        public SceneObject GO_Self;
        public UIRect RTF_Self;
        public UIClipAnimator AMT_Window;
        public Button BTN_ClaimRewardAd;
        public Button BTN_ClaimReward;
        public UIText TMP_WelcomeBack;
        public UIText TMP_WhileYouAreAway;
        public UIText TMP_RewardAmount;
        public UIText TMP_Double;
        public UIText TMP_Claim;
    }

    [Serialized] protected Popup CLS_Popup = new();
    [Serialized] protected SceneObject IMG_FullscreenDim;
}

/// <summary>
/// The welcome-back popup: coins for the time since the last run start (or the last offline
/// payout), offered once per process by its first lobby, doubled by an advertisement. The
/// plain claim button comes a second after the popup.
/// </summary>
public sealed class OfflineRewardView : OfflineRewardView_Base
{
    public static readonly int MAX_REWARD_AMOUNT = 500;
    public static readonly int REWARD_INCREASE_INTERVAL_MINUTE = 30;
    public static readonly float REWARD_AD_MULTIPLIER = 2.0f;
    public static readonly float REWARD_NORMAL_SHOW_DELAY = 1.0f;
    /// <summary>
    /// Static so that it outlives a single view; an engine reset puts it back to zero, and the next
    /// Init then counts as the first again.
    /// </summary>
    static int _initCallCount;

    static OfflineRewardView() => Engine.EngineResetting += static () => _initCallCount = 0;

    /// <summary>The line that says how long the player was away (not a widget of the generated base).</summary>
    [Serialized] UIText _timeAway;

    CoinHud _coinHud;
    /// <summary>
    /// Held from Show until Hide, which runs it at most once.
    /// </summary>
    Action _onHide;
    bool _isInitialized;
    bool _isInputBlocked;
    int _offlineRewardAmount;
    Routine _showClaimRoutine;
    Routine _openWindowRoutine;

    /// <summary>Offered only by the first lobby of the process, and only when there is something to pay.</summary>
    public bool IsRewardAvailable => _isInitialized && _initCallCount == 1 && _offlineRewardAmount > 0;

    public bool IsInputBlocked => _isInputBlocked;
    public bool IsShown => Owner.ActiveSelf && CLS_Popup.GO_Self != null && CLS_Popup.GO_Self.ActiveSelf;
    public Button ClaimButton => CLS_Popup.BTN_ClaimReward;
    public Button ClaimAdButton => CLS_Popup.BTN_ClaimRewardAd;

    /// <summary>
    /// The setter keeps the label in step with the stored number, so assign through it rather than
    /// to the field.
    /// </summary>
    public int OfflineRewardAmount
    {
        get => _offlineRewardAmount;
        set
        {
            _offlineRewardAmount = value;
            if (CLS_Popup.TMP_RewardAmount != null)
                CLS_Popup.TMP_RewardAmount.text = value.ToString("N0", System.Globalization.CultureInfo.InvariantCulture);
        }
    }

    public void Init(CoinHud coinHud)
    {
        // The welcome-back reward can only be claimed: the back key does nothing here.
        ScreenKeys.Declare(Owner);
        LabelCover.Declare(IMG_FullscreenDim);
        Localize(CLS_Popup.TMP_WelcomeBack, "OFFLINE_REWARD_WELCOME");
        Localize(CLS_Popup.TMP_WhileYouAreAway, "OFFLINE_REWARD_WHILE");
        Localize(CLS_Popup.TMP_Double, "OFFLINE_REWARD_DOUBLE");
        Localize(CLS_Popup.TMP_Claim, "OFFLINE_REWARD_CLAIM");
        Hide();
        var minutes = OfflineMinutes();
        OfflineRewardAmount = GetOfflineRewardAmount(minutes);
        if (_timeAway != null) LocaleHelper.Localize(_timeAway, "OFFLINE_REWARD_TIME_AWAY", minutes / 60, (minutes % 60).ToString("D2", System.Globalization.CultureInfo.InvariantCulture));
        _coinHud = coinHud;
        _isInitialized = true;
        _initCallCount++;
    }

    static void Localize(UIText t, string key)
    {
        if (t != null) LocaleHelper.Localize(t, key);
    }

    /// <summary>Whole minutes since the last run start or offline payout; a clock set back counts as no time away.</summary>
    public static int OfflineMinutes() => Math.Max(0, UserData.GetCurrentOfflineMinute());

    /// <summary>
    /// Reads the time away afresh, so it can differ from the amount Init stored, which is what gets
    /// paid.
    /// </summary>
    public int GetOfflineRewardAmount() => GetOfflineRewardAmount(OfflineMinutes());

    /// <summary>The upgrade's offline reward for every full 30 minutes away, at most 500.</summary>
    public static int GetOfflineRewardAmount(int minutes)
    {
        var level = UserData.UpgradeOfflineReward;
        if (level <= 0 || minutes < REWARD_INCREASE_INTERVAL_MINUTE) return 0;
        Upgrade row = null;
        foreach (var u in DataBase.GetValuesToList<Upgrade>(DataBase.TYPE_BY.ID))
            if (u.level == level) { row = u; break; }
        if (row == null) return 0;
        // Integer division drops the unfinished interval: 95 minutes is 3 steps, so a row worth 40
        // pays 120. The product is a long so that a huge absence reaches the clamp without
        // overflowing.
        var amount = (long)row.offline_reward * (minutes / REWARD_INCREASE_INTERVAL_MINUTE);
        return (int)Math.Clamp(amount, 0, MAX_REWARD_AMOUNT);
    }

    public void Show(Action onHide)
    {
        Owner.SetActive(true);
        _onHide = onHide;
        // A claim leaves input blocked, so each showing has to release it.
        _isInputBlocked = false;
        IsVisible = true;
        AnalyticsHelper.SendCustomEvent(false, RewardedPlacement.RV_DoubleOffline);
    }

    public bool IsVisible
    {
        set
        {
            IMG_FullscreenDim?.SetActive(value);
            CLS_Popup.GO_Self?.SetActive(value);
            if (!value) return;
            CLS_Popup.BTN_ClaimReward?.Owner.SetActive(false);
            // A timer left from an earlier showing would reveal the plain button too soon.
            if (_showClaimRoutine != null) StopRoutine(_showClaimRoutine);
            _showClaimRoutine = StartRoutine(Co_ShowClaimButton());
            if (_openWindowRoutine != null) StopRoutine(_openWindowRoutine);
            // The window pops in once the start-up has finished; until then it waits unseen.
            CLS_Popup.AMT_Window?.Apply(0f);
            _openWindowRoutine = StartRoutine(Co_OpenWindow());
        }
    }

    IEnumerator<Yield> Co_ShowClaimButton()
    {
        // The delay runs from the moment the popup is made visible, not from the window's opening
        // animation.
        yield return Yield.Seconds(REWARD_NORMAL_SHOW_DELAY);
        CLS_Popup.BTN_ClaimReward?.Owner.SetActive(true);
    }

    IEnumerator<Yield> Co_OpenWindow()
    {
        while (!Vexmoor.Common.Loader.IsDone) yield return Yield.Frame;
        CLS_Popup.AMT_Window?.SetTrigger("Pressed");
    }

    public void Hide()
    {
        IsVisible = false;
        Owner.SetActive(false);
        var onHide = _onHide;
        // Cleared before the call, so a callback that calls Hide again does not run twice, and one
        // that calls Show keeps its new callback.
        _onHide = null;
        onHide?.Invoke();
    }

    /// <summary>Pays the amount with the coins flying into the counter, saves, and restarts the time away from now.</summary>
    public void GainAndSaveReward(int amount)
    {
        var hud = _coinHud.Exists() ? _coinHud : null;
        var immediate = hud != null && hud.UseImmediatelyRefresh;
        // Immediate refresh is off only while the coins are added; the counter's previous setting
        // is put back at the end.
        if (hud != null) hud.UseImmediatelyRefresh = false;
        RewardCoins.Add(amount);
        User.Save();
        UserData.SaveCurrentTime();
        if (hud != null) hud.UseImmediatelyRefresh = immediate;
    }

    public override void OnButtonEvent(Button button)
    {
        if (_isInputBlocked || button == null) return;
        var ad = ReferenceEquals(button, CLS_Popup.BTN_ClaimRewardAd);
        var plain = ReferenceEquals(button, CLS_Popup.BTN_ClaimReward);
        if (!ad && !plain) return;
        if (_coinHud.Exists()) _coinHud.SetSpreadCenter_WorldPosition_WithoutZ(RewardCoins.ScreenPointOf(button));
        else Log.Warning("OfflineRewardView: CoinHud를 찾을 수 없음.");
        _isInputBlocked = true;
        if (plain)
        {
            GainAndSaveReward(_offlineRewardAmount);
            Hide();
            return;
        }
        RewardedOffer.Play(new RewardedOffer(RewardedPlacement.RV_DoubleOffline)
        {
            Screen = this,
            Lock = locked => _isInputBlocked = locked,
            StayLockedOnSuccess = true,
            Grant = () =>
            {
                GainAndSaveReward(RewardCoins.Times(_offlineRewardAmount, REWARD_AD_MULTIPLIER));
                Hide();
            },
        });
    }
}
