using Orvane.Core;
using Orvane.Statics;
using Orvane.UIv2;
using Orvane.Util;
using OrvaneAssets;
using OrvaneAssets.Common;
using OrvaneAssets.Loading;
using Vexmoor.Common;
using Vexmoor.Platform;
using Vexmoor.ShadowReward;

namespace Vexmoor.Shop.UI;

public class UIMain_Base : UIBase { }

/// <summary>
/// The root of the shop scene: the top bar, the tabbed pages and the 3D preview, and every
/// purchase flow a tap starts (equip, unlock by advertisement or shadow reward, the random buy
/// with its roulette, more coins). One flow runs at a time: taps are ignored while one is
/// under way, and every path of a flow releases the lock (leaving the shop keeps it, the scene goes).
/// </summary>
public sealed class UIMain : UIMain_Base
{
    /// <summary>What the shop opens on, set before the scene loads; kept after the shop is left.</summary>
    public static class OpenParam
    {
        public static EShopMainCategory MainCategoryEnum = EShopMainCategory.Unknown;
        public static EShopSubCategory SubCategoryEnum = EShopSubCategory.Unknown;
        public static int ShownItemId = -1;
        public static Action DoneCallback;

        static OpenParam() => Engine.EngineResetting += Reset;

        static void Reset()
        {
            MainCategoryEnum = EShopMainCategory.Unknown;
            SubCategoryEnum = EShopSubCategory.Unknown;
            ShownItemId = -1;
            DoneCallback = null;
        }
    }

    public const float RouletteFirstStep = 0.4f;
    public const float RouletteSpeedUp = 0.75f;
    public const float RouletteSlowDown = 1.3333334f;
    public const int RouletteStepsPerPhase = 6;
    public const float RouletteResultHold = 1f;
    public const int DefaultAdsRewardCoin = 500;

    [Serialized] TopView _topView;
    [Serialized] BottomView _bottomView;
    [Serialized] ModelView _modelView;
    [Serialized] ModelController _modelController;
    [Serialized] AudioClip _ac_Roullet;
    [Serialized] AudioClip _ac_GetItem;
    [Serialized] AudioClip _ac_BtnTouch;

    bool _isInited;
    bool _lockedButtons;

    /// <summary>The shop root of the loaded shop scene, if any (the autoplay and tools read it).</summary>
    public static UIMain Current { get; private set; }

    static UIMain() => Engine.EngineResetting += static () => Current = null;

    public bool IsInited => _isInited;
    public bool IsLocked => _lockedButtons;
    public TopView TopView => _topView;
    public BottomView BottomView => _bottomView;
    public ModelController ModelController => _modelController;

    protected internal override void OnWake()
    {
        base.OnWake();
        Current = this;
    }

    protected internal override void OnDestroyed()
    {
        if (ReferenceEquals(Current, this)) Current = null;
    }

    protected internal override void OnStart()
    {
        if (!User.IsInitialize) User.Init();
        SetUp();
        SimpleLoading.Instance.HideFullScreen(ShopHelper.FadeSeconds, null);
        if (!Orvane.Ads.AdManager.IsInterstitialReady()) Orvane.Ads.AdManager.LoadInterstitial();
    }

    void SetUp()
    {
        var main = OpenParam.MainCategoryEnum;
        if (main == EShopMainCategory.Unknown)
        {
            Log.Error("[Shop.UIMain.Start] 지원하지 않는 MainCategory 입니다. 상점 씬 을 ShopHelper 를 통해서 들어왔는지 확인해 주세요.");
            Engine.Scenes.Load(GameBoot.GameScene);
            return;
        }
        AudioHelper.AddClip(AudioHelper.EAudioClipType.Roullet, _ac_Roullet);
        AudioHelper.AddClip(AudioHelper.EAudioClipType.GetItem, _ac_GetItem);
        AudioHelper.AddClip(AudioHelper.EAudioClipType.Button, _ac_BtnTouch);

        if (User.Skin == -1) User.Skin = RemoteConfigExtension.GetRemoteConfigValue(RemoteConfig.STARTERPACK_SKIN).IntValue();
        if (User.Item == -1) User.Item = RemoteConfigExtension.GetRemoteConfigValue(RemoteConfig.STARTERPACK_WEAPON).IntValue();

        _topView?.Init(OnClickExit);
        _bottomView?.Init(main, OpenParam.SubCategoryEnum, OpenParam.ShownItemId, _topView?.CoinHud,
            OnClickShopItemView, OnClickBuyRandomItem, OnClickAds);
        _modelView?.Init();
        _modelController?.Init(main);
        var selected = ShopItemView.SelectedItemView;
        if (selected.Exists() && selected.ShopItem != null) _modelController?.ShowModel(selected.ShopItem);
        _isInited = true;
    }

    /// <summary>The top bar's exit: leaves through the open parameters' way out (or the shop's own when none was given).</summary>
    public void OnClickExit()
    {
        if (_lockedButtons) return;
        _lockedButtons = true;
        (OpenParam.DoneCallback ?? ShopHelper.LeaveShop).Invoke();
    }

    // ---------------------------------------------------------------- cells

    /// <summary>A tapped cell: an owned item is equipped; otherwise its cost type decides.</summary>
    public void OnClickShopItemView(ShopItemView view)
    {
        if (_lockedButtons) return;
        _lockedButtons = true;
        var item = view.Exists() ? view.ShopItem : null;
        if (item == null)
        {
            _lockedButtons = false;
            return;
        }
        if (TryEquipItem(item))
        {
            view.RefreshView();
            _modelController?.ShowModel(item);
            _lockedButtons = false;
            return;
        }
        switch (item.CostTypeEnum)
        {
            case EShopCostType.ComingSoon:
                _lockedButtons = false;
                ToastMessage.Show(LocaleKey.SHOP_TOAST_COMINGSOON.Locale());
                break;
            case EShopCostType.ShadowReward:
                OnClickShadowRewardShopItem(view);
                break;
            case EShopCostType.Ads:
                // The purchase layer reports the click of an advertisement item.
                UnlockByAd(view, item, false, answer => PurchaseManager.Instance.TryBuyByAds(item, answer));
                break;
            default:
                ToastMessage.Show(LocaleKey.SHOP_TOAST_NOT_BUY.Locale());
                _lockedButtons = false;
                break;
        }
    }

    /// <summary>A shadow-reward cell: an item whose reward has filled up is unlocked by one advertisement.</summary>
    void OnClickShadowRewardShopItem(ShopItemView view)
    {
        var item = view.Exists() ? view.ShopItem : null;
        if (item == null)
        {
            _lockedButtons = false;
            return;
        }
        if (!ShadowRewardManager.Instance.TryGetShadowRewardInfo(item.MainCategoryEnum, item.item_id, out var info))
        {
            _lockedButtons = false;
            return;
        }
        if (info.Value < info.MaxValue)
        {
            _lockedButtons = false;
            ToastMessage.Show(LocaleKey.SHOP_TOAST_SR_LOCKED.Locale());
            return;
        }
        UnlockByAd(view, item, true, answer => PurchaseManager.Instance.TryBuyShadowReward(item, answer));
    }

    /// <summary>A cell's item unlocked by the purchase layer's advertisement: equipped, sounded and shown on success.</summary>
    void UnlockByAd(ShopItemView view, ShopItem item, bool reportClick, Action<Action<bool>> request)
    {
        RewardedOffer.Play(new RewardedOffer(item.MainCategoryEnum == EShopMainCategory.Skin ? RewardedPlacement.RV_GetSkin : RewardedPlacement.RV_GetWeapon)
        {
            Screen = this,
            ReportClick = reportClick,
            Lock = locked => _lockedButtons = locked,
            Request = request,
            Grant = () =>
            {
                if (TryEquipItem(item))
                {
                    HapticUtil.Haptic(HapticPreset.Success);
                    AudioHelper.PlaySFX(AudioHelper.EAudioClipType.GetItem);
                    _modelController?.ShowModel(item);
                }
                if (view.Exists()) view.RefreshView();
            },
        });
    }

    /// <summary>Equips an owned item and saves the user record; false for an item not owned.</summary>
    bool TryEquipItem(ShopItem item)
    {
        if (!PurchaseManager.Instance.IsPurchasedItem(item)) return false;
        if (EquipHelper.TryEquip(item.MainCategoryEnum, item.item_id))
        {
            User.Save();
            return true;
        }
        Log.Error(string.Format("[Shop.UIMain.OnClickShopItemView] 지원하지 않는 카테고리의 아이템 입니다. mainCategory: {0}", item.MainCategoryEnum));
        _lockedButtons = false;
        return false;
    }

    // ---------------------------------------------------------------- more coins

    /// <summary>The coins one more-coins advertisement pays in a shop: the remote parameter, where 0 (or less) counts as 500.</summary>
    public static int AdsRewardCoin(EShopMainCategory main)
    {
        var key = main == EShopMainCategory.Weapon ? RemoteParamKey.SHOP_WEAPON_ADS_REWARDCOIN : RemoteParamKey.SHOP_SKIN_ADS_REWARDCOIN;
        var amount = AdSdk.GetRemoteInt(key.ToString());
        return amount > 0 ? amount : DefaultAdsRewardCoin;
    }

    /// <summary>More coins for a rewarded advertisement; done is called on every path.</summary>
    public void OnClickAds(Action done)
    {
        if (_lockedButtons)
        {
            done?.Invoke();
            return;
        }
        var main = OpenParam.MainCategoryEnum;
        RewardedOffer.Play(new RewardedOffer(main == EShopMainCategory.Skin ? RewardedPlacement.RV_SkinGetGems : RewardedPlacement.RV_WeaponGetGems)
        {
            Screen = this,
            Lock = locked => _lockedButtons = locked,
            Grant = () =>
            {
                User.Coin = (int)Math.Min(PlayerDataManager.MaxDia, (long)User.Coin + AdsRewardCoin(main));
                User.Save();
            },
            Done = _ => done?.Invoke(),
        });
    }

    // ---------------------------------------------------------------- random buy

    /// <summary>Buys one of the cells' items at random with coins; two or more cells run the roulette first. Done is called on every path.</summary>
    public void OnClickBuyRandomItem(List<ShopItemView> views, Action done)
    {
        if (views == null || views.Count == 0 || _lockedButtons)
        {
            done?.Invoke();
            return;
        }
        _lockedButtons = true;
        var items = new List<ShopItem>(views.Count);
        foreach (var v in views) items.Add(v.Exists() ? v.ShopItem : null);
        // The roulette is a show: the bought item is owned and equipped on the disk before it
        // starts, so leaving the game during it loses nothing.
        if (!PurchaseManager.Instance.TryBuyRandom(items, equip: true, out var index))
        {
            _lockedButtons = false;
            done?.Invoke();
            return;
        }
        done?.Invoke();
        if (views.Count == 1)
        {
            var cell = views[index];
            TryEquipItem(cell.ShopItem);
            HapticUtil.Haptic(HapticPreset.Success);
            AudioHelper.PlaySFX(AudioHelper.EAudioClipType.GetItem);
            _modelController?.ShowModel(cell.ShopItem);
            cell.SetVisibleFocusImmediate(true);
            cell.RefreshView();
            cell.ShowOpenFx();
            _lockedButtons = false;
            return;
        }
        StartRoutine(Co_BuyRandomDirecting(views, index));
    }

    /// <summary>
    /// The roulette: a highlight hops between the cells, speeding up over six steps, racing for
    /// six, slowing down over six, then stops on the bought cell, which is equipped and opened.
    /// </summary>
    IEnumerator<Yield> Co_BuyRandomDirecting(List<ShopItemView> views, int boughtIndex)
    {
        var t = RouletteFirstStep;
        var pick = -1;
        for (var i = 0; i < RouletteStepsPerPhase; i++)
        {
            pick = Pick(pick, views.Count);
            StepOn(views[pick]);
            yield return Yield.Seconds(t / 2f);
            views[pick].SetVisibleFocus(false, t / 2f);
            yield return Yield.Seconds(t / 2f);
            t *= RouletteSpeedUp;
        }
        for (var i = 0; i < RouletteStepsPerPhase; i++)
        {
            pick = Pick(pick, views.Count);
            StepOn(views[pick]);
            yield return Yield.Seconds(t);
            views[pick].SetVisibleFocusImmediate(false);
        }
        for (var i = 0; i < RouletteStepsPerPhase; i++)
        {
            pick = Pick(pick, views.Count);
            StepOn(views[pick]);
            yield return Yield.Seconds(t / 2f);
            views[pick].SetVisibleFocus(false, t / 2f);
            yield return Yield.Seconds(t / 2f);
            t *= RouletteSlowDown;
        }
        var bought = views[boughtIndex];
        TryEquipItem(bought.ShopItem);
        HapticUtil.Haptic(HapticPreset.Success);
        AudioHelper.PlaySFX(AudioHelper.EAudioClipType.Roullet);
        bought.SetVisibleFocusImmediate(true);
        yield return Yield.Seconds(RouletteResultHold);
        bought.RefreshView();
        bought.ShowOpenFx();
        _modelController?.ShowModel(bought.ShopItem);
        AudioHelper.PlaySFX(AudioHelper.EAudioClipType.GetItem);
        _lockedButtons = false;
    }

    static void StepOn(ShopItemView view)
    {
        view.SetVisibleFocusImmediate(true);
        AudioHelper.PlaySFX(AudioHelper.EAudioClipType.Roullet);
        HapticUtil.Haptic(HapticPreset.LightImpact);
    }

    /// <summary>A uniform index in [0, count) other than the previous pick (any index for the first).</summary>
    static int Pick(int previous, int count)
    {
        if (previous < 0 || previous >= count || count < 2) return GameRandom.Range(0, count);
        var next = GameRandom.Range(0, count - 1);
        return next >= previous ? next + 1 : next;
    }
}

public class TopView_Base : UIBase
{
    [Serialized] protected Button BTN_Exit;
    [Serialized] protected UIText TMP_Coin;
    [Serialized] protected UIText TMP_FXCoin;
}

/// <summary>The shop's top bar: the coin counter and the exit button.</summary>
public sealed class TopView : TopView_Base
{
    [Serialized] CoinHud _coinHud;
    Action _onClickExit;

    public CoinHud CoinHud => _coinHud;
    public Button ExitButton => BTN_Exit;

    public void Init(Action onClickExit)
    {
        _onClickExit = onClickExit;
        // The shop's overlay is its screen; the back key leaves by the exit button.
        var overlay = GetComponentInParent<Canvas>();
        if (overlay != null) ScreenKeys.Declare(overlay.Owner, BTN_Exit);
    }

    public override void OnButtonEvent(Button button)
    {
        if (button == null || !ReferenceEquals(button, BTN_Exit)) return;
        _onClickExit?.Invoke();
        HapticUtil.Haptic(HapticPreset.LightImpact);
        AudioHelper.PlaySFX(AudioHelper.EAudioClipType.Button);
    }
}
