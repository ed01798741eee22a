/*
 * Shows the offline notice and hands its two button taps to callbacks; it makes no network check
 * or purchase itself. OnStart sets the captions and picks the button layout from User.NoAds.
 * OnlineChecker supplies the callbacks, and its lock makes OnButtonEvent drop taps while a check
 * or purchase runs.
 */
using System.Numerics;
using Orvane.Core;
using Orvane.Localize;
using Orvane.UIv2;
using OrvaneAssets.Loading;
using Vexmoor.Platform;

namespace Vexmoor;

public class OfflineNotiView_Base : UIBase
{
    [Serialized] protected Button BTN_TryAgain;
    [Serialized] protected Button BTN_NoAds;
    [Serialized] protected UIText TMP_Title;
    [Serialized] protected UIText TMP_Message;
    [Serialized] protected UIText TMP_TryAgain;
    [Serialized] protected UIText TMP_NoAds;
}

/// <summary>The offline notice: try again, or buy the removal of advertisements.</summary>
public sealed class OfflineNotiView : OfflineNotiView_Base
{
    public static readonly Vector2 TryAgainAlonePosition = new(0f, -96.5f);
    public static readonly Vector2 TryAgainBesideNoAdsPosition = new(-118f, -96.5f);

    internal Action<Action> _onCheckAgain;
    internal Action _onClickNoAds;

    public Button TryAgainButton => BTN_TryAgain;
    public Button NoAdsButton => BTN_NoAds;

    public void Init(Action<Action> onCheckAgain, Action onClickNoAds)
    {
        // The notice has no way back: try again, or remove the advertisements.
        ScreenKeys.Declare(Owner);
        _onCheckAgain = onCheckAgain;
        _onClickNoAds = onClickNoAds;
    }

    protected internal override void OnStart()
    {
        Localize(TMP_Title, "OFFLINENOTI_TITLE");
        Localize(TMP_Message, "OFFLINENOTI_MSG");
        Localize(TMP_TryAgain, "OFFLINENOTI_TRYAGAIN");
        Localize(TMP_NoAds, "OFFLINENOTI_NOADS");
        var tryAgain = BTN_TryAgain != null ? BTN_TryAgain.GetComponent<UIRect>() : null;
        // The layout is chosen once, on start. With advertisements removed the purchase button is
        // hidden and try again sits centred at x = 0; otherwise it moves to x = -118 to leave room
        // beside it.
        if (User.NoAds)
        {
            BTN_NoAds?.Owner.SetActive(false);
            if (tryAgain != null) tryAgain.anchoredPosition = TryAgainAlonePosition;
        }
        else
        {
            BTN_NoAds?.Owner.SetActive(true);
            if (tryAgain != null) tryAgain.anchoredPosition = TryAgainBesideNoAdsPosition;
        }
    }

    static void Localize(UIText t, string key)
    {
        if (t != null) LocaleHelper.Localize(t, key);
    }

    public override void OnButtonEvent(Button button)
    {
        if (button == null) return;
        // A check or a purchase in progress: the tap is ignored.
        if (OnlineChecker.IsLocked) return;
        if (ReferenceEquals(button, BTN_TryAgain))
        {
            // The loading cover must go up before the callback runs, because a check that cannot
            // start answers at once and would otherwise hide the cover before it was shown. The
            // action passed along hides it after a failed check; after a successful one
            // OnlineChecker.HideView does.
            SimpleLoading.Instance.ShowPartOfScreen();
            _onCheckAgain?.Invoke(static () => SimpleLoading.Instance.HidePartOfScreen());
        }
        else if (ReferenceEquals(button, BTN_NoAds)) _onClickNoAds?.Invoke();
    }
}
