using System.Numerics;
using Orvane.Core;
using Orvane.Localize;
using Orvane.Statics;
using Orvane.UIv2;
using OrvaneAssets.Common;
using OrvaneAssets.Loading;
using Vexmoor.Ingame;
using Vexmoor.Platform;
using Vexmoor.Shop;

namespace Vexmoor.TrialReward.UI;

public class TrialRewardView_Base : UIBase
{
    [Serialized] protected Button BTN_KeepIt;
    [Serialized] protected Button BTN_NextLevel;
    [Serialized] protected Button BTN_NoThanks;
    [Serialized] protected UIText TMP_Title;
    [Serialized] protected UIText TMP_KeepIt;
    [Serialized] protected UIText TMP_AdCount;
    [Serialized] protected UIText TMP_NextLevel;
    [Serialized] protected UIText TMP_NoThanks;
    [Serialized] protected UIText TMP_HaveIt;
}

/// <summary>
/// The keep-it screen after a run in which the trial item was collected: the lent item turns in
/// the preview, and it can be kept by watching advertisements (one per paid unit of an
/// advertisement item, one in all for a full shadow reward) or declined.
/// </summary>
public sealed class TrialRewardView : TrialRewardView_Base
{
    [Serialized] UIRect _showcase;
    [Serialized] UIText _trialTag;

    Action _onHideCallback;
    bool _lockedButtons;
    int _currentAdCount;
    int _maxAdCount;

    /// <summary>The pickup of this run was collected, so there is something to offer.</summary>
    public bool CanShow => TrialRewardManager.Instance.IsRewardCollected;

    public bool IsShown => Owner.ActiveSelf;
    public bool IsLocked => _lockedButtons;
    public int CurrentAdCount => _currentAdCount;
    public int MaxAdCount => _maxAdCount;
    public string AdCountText => TMP_AdCount?.text ?? "";
    public Button KeepItButton => BTN_KeepIt;
    public Button NextLevelButton => BTN_NextLevel;
    public Button NoThanksButton => BTN_NoThanks;
    public bool IsHaveItShown => TMP_HaveIt != null && TMP_HaveIt.Owner.ActiveSelf;

    /// <summary>Hidden at scene start.</summary>
    public void Init()
    {
        ScreenKeys.Declare(Owner, BTN_NoThanks, BTN_NextLevel);
        // The model stands in the world in front of the camera: the run's labels would lie on it.
        LabelCover.Declare(Owner);
        Owner.SetActive(false);
    }

    /// <summary>Shows the offer when the trial pickup was collected; otherwise calls <paramref name="onHide"/> at once and gives false.</summary>
    public bool TryShow(Action onHide)
    {
        _onHideCallback = onHide;
        if (!CanShow)
        {
            Hide();
            return false;
        }
        _lockedButtons = false;
        RefreshAdCount();
        Localize(TMP_Title, "IR_TITLE");
        Localize(TMP_KeepIt, "IR_KEEPIT");
        Localize(TMP_NoThanks, "IR_NOTHANKS");
        Localize(TMP_HaveIt, "IR_HAVEIT");
        Localize(TMP_NextLevel, "IR_NEXTLEVEL");
        Localize(_trialTag, "IR_TRIAL");
        TMP_HaveIt?.Owner.SetActive(false);
        BTN_NextLevel?.Owner.SetActive(false);
        BTN_KeepIt?.Owner.SetActive(true);
        BTN_NoThanks?.Owner.SetActive(true);
        Owner.SetActive(true);
        PresentModel();
        AnalyticsHelper.SendCustomEvent(false, RewardedPlacement.RV_TrialUnlock);
        return true;
    }

    void PresentModel()
    {
        var root = BattleManager.NullableShared?.ShadowRewardSkinRoot;
        if (root == null || _showcase == null || root.ShownModel == null) return;
        var (pos, size) = _showcase.ScreenRect();
        root.Present(new Vector2(pos.X + size.X / 2f, pos.Y + size.Y), size.Y, true);
    }

    static void Localize(UIText t, string key)
    {
        if (t != null) LocaleHelper.Localize(t, key);
    }

    /// <summary>Paid and needed advertisements of the stage's pick; without a pick the numbers stay.</summary>
    void RefreshAdCount()
    {
        var manager = TrialRewardManager.Instance;
        if (manager.TryGetSelectedReward(manager.PlayedStage, out var item))
        {
            _currentAdCount = PurchaseManager.Instance.GetPaymentData(item)?.AmountPayment ?? 0;
            _maxAdCount = item.cost;
        }
        if (TMP_AdCount != null) TMP_AdCount.text = string.Format("{0}/{1}", _currentAdCount, _maxAdCount);
    }

    public override void OnButtonEvent(Button button)
    {
        base.OnButtonEvent(button);
        if (button == null || _lockedButtons) return;
        var bm = BattleManager.NullableShared;
        if (ReferenceEquals(button, BTN_KeepIt)) OnClickKeepIt(bm);
        else if (ReferenceEquals(button, BTN_NoThanks))
        {
            Play(bm?.sfx_touchButton);
            Hide();
        }
        else if (ReferenceEquals(button, BTN_NextLevel))
        {
            Play(bm?.sfx_resultAndGetGem);
            Hide();
        }
    }

    void OnClickKeepIt(BattleManager bm)
    {
        Play(bm?.sfx_touchButton);
        var manager = TrialRewardManager.Instance;
        var stage = manager.PlayedStage;
        var equipped = false;
        RewardedOffer.Play(new RewardedOffer(RewardedPlacement.RV_TrialUnlock)
        {
            Screen = this,
            StillWanted = () => Owner.ActiveSelf,
            // The purchase layer reports the click of an advertisement item; a shadow reward's is reported here.
            ReportClick = manager.TryGetSelectedReward(stage, out var item) && item.CostTypeEnum == EShopCostType.ShadowReward,
            // The manager shows the failed toast.
            ToastOnFailure = false,
            Lock = locked => _lockedButtons = locked,
            Request = answer => manager.TryUnlockSelectedReward(stage, (watched, isEquipped) =>
            {
                equipped = isEquipped;
                answer(watched);
            }),
            Grant = () =>
            {
                if (!equipped)
                {
                    RefreshAdCount();
                    return;
                }
                User.Save();
                ShowHaveIt();
            },
        });
    }

    void ShowHaveIt()
    {
        var bm = BattleManager.NullableShared;
        Play(bm?.sfx_powerUp);
        Play(bm?.applauseSFX);
        BTN_KeepIt?.Owner.SetActive(false);
        BTN_NoThanks?.Owner.SetActive(false);
        TMP_HaveIt?.Owner.SetActive(true);
        BTN_NextLevel?.Owner.SetActive(true);
        RefreshAdCount();
    }

    static void Play(AudioClip clip)
    {
        if (clip != null) SoundManager.Shared?.PlaySfx(clip, 1f, 1f);
    }

    /// <summary>Hides the screen and runs the close callback once.</summary>
    public void Hide()
    {
        Owner.SetActive(false);
        var cb = _onHideCallback;
        _onHideCallback = null;
        cb?.Invoke();
    }
}
