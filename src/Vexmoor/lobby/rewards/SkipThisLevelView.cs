using Orvane.Core;
using Orvane.Localize;
using Orvane.Statics;
using Orvane.UIv2;
using OrvaneAssets;
using OrvaneAssets.Common;
using OrvaneAssets.Loading;
using Vexmoor.Platform;

namespace Vexmoor;

public class SkipThisLevelView_Base : UIBase
{
    public sealed class Popup
    {
        public SceneObject GO_Self;
        public UIRect RTF_Self;
        public Button BTN_SkipAD;
        public Button BTN_NoThanks;
        public UIText TMP_Title;
        public UIText TMP_Desc;
        public UIText TMP_SkipAD;
        public UIText TMP_NoThanks;
    }

    [Serialized] protected Popup CLS_Popup = new();
    [Serialized] protected SceneObject IMG_FullscreenDim;
}

/// <summary>
/// The skip-level offer after a fall: the first fall on a stage only restarts it; from the second
/// fall on the same stage the popup offers to skip to the next stage for an advertisement.
/// </summary>
public sealed class SkipThisLevelView : SkipThisLevelView_Base
{
    static int _onceFailedStageNum = -1;

    static SkipThisLevelView() => Engine.EngineResetting += static () => _onceFailedStageNum = -1;

    bool _isInputBlocked;
    Action _onHide;

    /// <summary>The stage of the last fall that offered nothing yet (−1: none).</summary>
    public static int OnceFailedStageNum => _onceFailedStageNum;

    public bool IsShown => Owner.ActiveSelf;
    public bool IsInputBlocked => _isInputBlocked;
    public Button SkipButton => CLS_Popup.BTN_SkipAD;
    public Button NoThanksButton => CLS_Popup.BTN_NoThanks;

    public void Init()
    {
        ScreenKeys.Declare(Owner, CLS_Popup.BTN_NoThanks);
        LabelCover.Declare(IMG_FullscreenDim);
        Hide();
        Localize(CLS_Popup.TMP_Title, "SKIPLEVEL_TITLE");
        Localize(CLS_Popup.TMP_Desc, "SKIPLEVEL_CONTENT");
        Localize(CLS_Popup.TMP_SkipAD, "SKIPLEVEL_SKIP");
        Localize(CLS_Popup.TMP_NoThanks, "RESULT_NOTHANKS");
    }

    static void Localize(UIText t, string key)
    {
        if (t != null) LocaleHelper.Localize(t, key);
    }

    /// <summary>Shows the offer on a repeated fall on this stage; otherwise remembers the stage and hides at once.</summary>
    public void Show(Action onHide)
    {
        if (_onceFailedStageNum == User.Stage)
        {
            _onHide = onHide;
            _isInputBlocked = false;
            Owner.SetActive(true);
            IMG_FullscreenDim?.SetActive(true);
            CLS_Popup.GO_Self?.SetActive(true);
            return;
        }
        _onceFailedStageNum = User.Stage;
        onHide?.Invoke();
    }

    public void Hide()
    {
        Owner.SetActive(false);
        var onHide = _onHide;
        _onHide = null;
        onHide?.Invoke();
    }

    public override void OnButtonEvent(Button button)
    {
        if (_isInputBlocked || button == null) return;
        if (ReferenceEquals(button, CLS_Popup.BTN_NoThanks))
        {
            _isInputBlocked = true;
            Hide();
            return;
        }
        if (!ReferenceEquals(button, CLS_Popup.BTN_SkipAD)) return;
        RewardedOffer.Play(new RewardedOffer(RewardedPlacement.RV_SkipLevel)
        {
            Screen = this,
            ReportClick = false,
            Lock = locked => _isInputBlocked = locked,
            StayLockedOnSuccess = true,
            Grant = () =>
            {
                User.Stage += 1;
                User.Save();
                _onceFailedStageNum = -1;
                Hide();
            },
        });
    }
}
