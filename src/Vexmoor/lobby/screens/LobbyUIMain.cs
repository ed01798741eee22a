using Orvane.Core;
using Orvane.Localize;
using Orvane.Statics;
using Orvane.UIv2;
using Orvane.Util;
using OrvaneAssets.Common;
using OrvaneAssets.Loading;
using OrvaneAssets;
using Vexmoor.Common;
using Vexmoor.GoldKeyReward.UI;
using Vexmoor.Platform;
using Vexmoor.ShadowReward.UI;
using Vexmoor.Shop;
using Vexmoor.TrialReward.UI;

namespace Vexmoor;

public class LobbyUIMain_Base : UIBase { }

/// <summary>
/// The lobby overlay of the game scene: one per stage. It sets its screens up when the run
/// calls <see cref="Init"/>, guards its own buttons with one lock and is the seam between the
/// run and the lobby: the play and colour callbacks go out, visibility switches and the
/// end-of-stage hand-offs come in.
/// </summary>
public class LobbyUIMain : LobbyUIMain_Base
{
    [Serialized] FullScreenView _fullScreenView;
    [Serialized] TopView _topView;
    [Serialized] MiddleView _middleView;
    [Serialized] ResultView _resultView;
    [Serialized] BottomView _bottomView;
    [Serialized] OfflineRewardView _offlineRewardView;
    [Serialized] SkipThisLevelView _skipThisLevelView;
    [Serialized] ProgressBar _progressBar;
    [Serialized] IngameView _ingameView;
    [Serialized] ChatingView _cheatingView;
    [Serialized] GoldKeyView _goldKeyView;
    [Serialized] ShadowRewardView _shadowRewardView;
    [Serialized] TrialRewardView _trialRewardView;

    bool _lockedButtons;
    Action _onPlayIngame;
    Action<int> _onChangeSkinColor;
    static bool _isBossOpen;

    static LobbyUIMain() => Engine.EngineResetting += static () => { _isBossOpen = false; s_chestScreenMadeOnce = false; };

    IngameView _fallbackIngameView;

    /// <summary>
    /// The gold-key chest screen, made from its template the first time it is asked for (most
    /// stages end without opening the chests); may be absent (the run then goes straight on).
    /// </summary>
    public GoldKeyView GoldKeyView => _goldKeyView != null ? _goldKeyView : _goldKeyView = MakeGoldKeyView();

    /// <summary>The chest screen when it has been made, without making it (for those that only look).</summary>
    public GoldKeyView GoldKeyViewIfBuilt => _goldKeyView;

    public const string GoldKeyViewTemplate = "UI/Rewards/GoldKeyView";

    // The screens placed last in the lobby draw above the others, in this order; one made on first
    // use takes its place among them.
    static readonly string[] s_lastScreens = { "GoldKeyView", "TrialRewardView", "ShadowRewardView", "TimeRewardPopups", "OfflineRewardView", "SkipThisLevelView", "ChatingView" };

    static bool s_chestScreenMadeOnce;

    GoldKeyView MakeGoldKeyView()
    {
        s_chestScreenMadeOnce = true;
        return BuildScreen<GoldKeyView>(GoldKeyViewTemplate);
    }

    T BuildScreen<T>(string template) where T : Component
    {
        if (!Owner.Exists()) return null;
        var screen = ObjectUtil.BuildChild<T>(template, Transform);
        if (screen == null) return null;
        var obj = screen.Owner;
        var slot = Array.IndexOf(s_lastScreens, obj.Name);
        for (var i = slot + 1; slot >= 0 && i < s_lastScreens.Length; i++)
        {
            var next = Transform.Find(s_lastScreens[i]);
            if (next == null) continue;
            obj.Transform.SetSiblingIndex(next.SiblingIndex);
            break;
        }
        return screen;
    }

    /// <summary>The trial keep-it screen; may be absent.</summary>
    public TrialRewardView TrialRewardView => _trialRewardView;

    /// <summary>The in-run overlay; a lobby without one hands the run a detached overlay so its calls stay harmless.</summary>
    public IngameView IngameView => _ingameView != null ? _ingameView : _fallbackIngameView ??= IngameView.CreateDetached();

    /// <summary>The shadow-reward screen; may be left unbound.</summary>
    public ShadowRewardView ShadowRewardView => _shadowRewardView;

    public ResultView ResultView => _resultView;
    public BottomView BottomView => _bottomView;
    public MiddleView MiddleView => _middleView;
    public ProgressBar ProgressBar => _progressBar;
    public TopView TopView => _topView;
    public OfflineRewardView OfflineRewardView => _offlineRewardView;
    public SkipThisLevelView SkipThisLevelView => _skipThisLevelView;
    public ChatingView CheatingView => _cheatingView;

    /// <summary>Whether the lobby's own buttons are locked (a flow is running).</summary>
    public bool IsLocked => _lockedButtons;

    /// <summary>Read: the main menu shows. Write: the lobby screens and the options button follow; the no-ads button stays hidden.</summary>
    public bool VisibleLobbyUI
    {
        get => _middleView != null ? _middleView.Owner.ActiveSelf : _fullScreenView != null && _fullScreenView.Owner.ActiveSelf;
        set
        {
            SetActive(_middleView, value);
            SetActive(_fullScreenView, value);
            SetActive(_bottomView, value);
            SetActive(_progressBar, value);
            if (_topView != null)
            {
                _topView.VisibleOptions = value;
                _topView.VisibleNoAds = false;
            }
        }
    }

    public bool VisibleCheatingView
    {
        get => _cheatingView != null && _cheatingView.Owner.ActiveSelf;
        set
        {
            if (!Orvane.BuildTools.BuildSetting.IS_DEV || _cheatingView == null) return;
            _cheatingView.Owner.SetActive(value);
        }
    }

    public bool VisibleCoinHud
    {
        get => CoinHud != null && CoinHud.Owner.ActiveSelf;
        set { if (CoinHud != null) CoinHud.Owner.SetActive(value); }
    }

    public bool VisibleStageText
    {
        get => _topView != null && _topView.VisibleStageText;
        set { if (_topView != null) _topView.VisibleStageText = value; }
    }

    /// <summary>The top bar's coin counter.</summary>
    public CoinHud CoinHud => _topView != null ? _topView.CoinHud : null;

    /// <summary>The top bar's stage caption.</summary>
    public UIText StageNumber => _topView != null ? _topView.StageNumber : null;

    /// <summary>Whether the tap-to-play layer shows.</summary>
    public bool IsFullScreenViewShown => _fullScreenView != null && _fullScreenView.Owner.ActiveInHierarchy;

    static void SetActive(Component c, bool value)
    {
        if (c != null) c.Owner.SetActive(value);
    }

    public void Init(Action onPlayIngame, Action<int> onChangeSkinColor)
    {
        _onPlayIngame = onPlayIngame;
        _onChangeSkinColor = onChangeSkinColor;
        _fullScreenView?.Init(OnClickPlayGame);
        _topView?.Init(OnClickOption);
        _middleView?.Init(CoinHud, OnClickMainMenu);
        _resultView?.Init();
        _bottomView?.Init();
        _offlineRewardView?.Init(CoinHud);
        _skipThisLevelView?.Init();
        _shadowRewardView?.Init();
        _trialRewardView?.Init();
        _progressBar?.Init();
        if (_goldKeyView != null) _goldKeyView.Owner.SetActive(false);
        // The first scene of a process makes the chest screen with its load (its first making
        // compiles and reads what it needs); later scenes read the template with the scene, so
        // that making the screen later only copies it.
        else if (!s_chestScreenMadeOnce) _ = GoldKeyView;
        else Resources.PrepareTemplate(GoldKeyViewTemplate);
        VisibleStageText = true;
        // The bonus area hides the stage caption while the character is inside.
        RunSeams.VisibleStageText = SetStageTextFromRun;
        if (SimpleLoading.Instance.IsShownFullOfScreen) SimpleLoading.Instance.HideFullScreen(0.25f, null);
        var bossStage = RemoteConfigExtension.GetRemoteConfigValue(RemoteConfig.BOSS_TUTORIAL_OPEN_STAGE).IntValue();
        if (!_isBossOpen && User.Stage == bossStage && _middleView != null && _middleView.HasBossButton)
        {
            _isBossOpen = true;
            SetActive(_fullScreenView, false);
            if (_topView != null) _middleView.SetBossTutorialAbove(_topView.Transform);
            _middleView.SetBossTutorial(true);
        }
        if (_offlineRewardView != null && _offlineRewardView.IsRewardAvailable)
        {
            _lockedButtons = true;
            _offlineRewardView.Show(() => _lockedButtons = false);
        }
    }

    void SetStageTextFromRun(bool visible)
    {
        if (Owner.Exists()) VisibleStageText = visible;
    }

    // The run's seam outlives the scene: it must not keep this lobby alive.
    protected internal override void OnDestroyed()
    {
        if (RunSeams.VisibleStageText == (Action<bool>)SetStageTextFromRun) RunSeams.VisibleStageText = static _ => { };
    }

    /// <summary>The tap-to-play layer of a raid stage.</summary>
    public void ShowFullScreenView() => SetActive(_fullScreenView, true);

    public void ShowLobbyUIs() => SetLobbyUIs(true);
    public void HideLobbyUIs() => SetLobbyUIs(false);

    void SetLobbyUIs(bool v)
    {
        SetActive(_fullScreenView, v);
        SetActive(_topView, v);
        SetActive(_middleView, v);
        SetActive(_bottomView, v);
        SetActive(_progressBar, v);
    }

    public void OnClickPlayGame()
    {
        if (_lockedButtons) return;
        _lockedButtons = true;
        _onPlayIngame?.Invoke();
    }

    /// <summary>Opens the options popup; its close (or its failure to open) releases the lock.</summary>
    public void OnClickOption()
    {
        if (_lockedButtons) return;
        _lockedButtons = true;
        HapticUtil.Haptic(HapticPreset.LightImpact);
        var fancy = UserData.Option.Fancy;
        OptionsHelper.Show(() => OnOptionClosed(fancy));
    }

    void OnOptionClosed(bool fancyBefore)
    {
        if (UserData.Option.Fancy != fancyBefore) BattleManager.Shared?.OnChangeFancyOption();
        _lockedButtons = false;
        _topView?.RefreshNoAdsButton();
    }

    public void OnClickMainMenu(MiddleView.EMainMenuStyle style, int shownItemId)
    {
        if (_lockedButtons) return;
        _lockedButtons = true;
        HapticUtil.Haptic(HapticPreset.LightImpact);
        switch (style)
        {
            case MiddleView.EMainMenuStyle.ShopSkin:
            case MiddleView.EMainMenuStyle.ShopWeapon:
                // The shop scene replaces the lobby, so the lock stays set; a request that opens nothing releases it.
                if (!TryShowShop(style, shownItemId)) _lockedButtons = false;
                break;
            case MiddleView.EMainMenuStyle.ChangeColor:
                ChangeSkinColor();
                break;
            default:
                _lockedButtons = false;
                break;
        }
    }

    static bool TryShowShop(MiddleView.EMainMenuStyle style, int itemId)
    {
        ObjectPoolingManager.Instance?.ResetAllPooledObjects();
        var category = style == MiddleView.EMainMenuStyle.ShopSkin ? EShopMainCategory.Skin : EShopMainCategory.Weapon;
        return ShopHelper.ShowShop(category, itemId);
    }

    /// <summary>The colour change for a rewarded advertisement: the wheel spins on success; every path releases the lock.</summary>
    void ChangeSkinColor()
    {
        RewardedOffer.Play(new RewardedOffer(RewardedPlacement.RV_SkinColor)
        {
            Screen = this,
            Lock = locked => _lockedButtons = locked,
            StayLockedOnSuccess = true,
            Grant = () =>
            {
                // The wheel's spin keeps the lock; a wheel that cannot spin releases it now.
                var spins = _middleView != null && _middleView.ChangeSkinColor(id =>
                {
                    _lockedButtons = false;
                    _onChangeSkinColor?.Invoke(id);
                });
                if (!spins) _lockedButtons = false;
            },
        });
    }

    /// <summary>Hides the stage text and shows the result screen; without one the result is paid at once.</summary>
    public void ShowResultView(bool isBossDefeated, Action onClose)
    {
        VisibleStageText = false;
        if (_resultView != null)
        {
            _resultView.Show(isBossDefeated, onClose);
            return;
        }
        var bonus = ResultView.PlainBonus(isBossDefeated);
        ResultView.Pay(bonus, bonus);
        onClose?.Invoke();
    }

    /// <summary>The trial keep-it screen when it can show; otherwise the callback has already run (also without a screen).</summary>
    public bool TryShowTrialRewardView(Action onClose)
    {
        if (_trialRewardView != null) return _trialRewardView.TryShow(onClose);
        onClose?.Invoke();
        return false;
    }

    public bool CanShowTrialRewardView() => _trialRewardView != null && _trialRewardView.CanShow;

    /// <summary>After a fall: the skip offer decides whether it shows; its hide releases the lock and restarts the stage.</summary>
    public void ShowSkipThisLevelPopup()
    {
        _lockedButtons = true;
        void OnHide()
        {
            _lockedButtons = false;
            BattleManager.Shared?.RestartBattle();
        }
        if (_skipThisLevelView != null) _skipThisLevelView.Show(OnHide);
        else OnHide();
    }

    /// <summary>The colour choice of the lobby's screens (for tools).</summary>
    public void ChangeSkinColor(int id) => _onChangeSkinColor?.Invoke(id);
}

public class TopView_Base : UIBase
{
    [Serialized] protected Button BTN_Option;
    [Serialized] protected Button BTN_NoAds;
    [Serialized] protected SceneObject GO_TicketHud;
    [Serialized] protected UIText TMP_Coin;
    [Serialized] protected UIText TMP_FXCoin;
    [Serialized] protected UIText TMP_Stage;
    [Serialized] protected UIText TMP_TicketAmount;
}

/// <summary>The lobby's top bar: coin counter, stage caption and the options button.</summary>
public sealed class TopView : TopView_Base
{
    [Serialized] CoinHud _coinHud;
    Action _onClickOption;

    public CoinHud CoinHud => _coinHud;
    public UIText StageNumber => TMP_Stage;

    public void Init(Action onClickOption)
    {
        _onClickOption = onClickOption;
        if (_coinHud != null) _coinHud.UseImmediatelyRefresh = true;
        // The far enemies' labels would stand on the bar's pills.
        if (BTN_Option != null) LabelCover.DeclarePanel(BTN_Option.Owner);
        if (TMP_Stage != null) LabelCover.DeclarePanel(TMP_Stage.Owner);
        if (_coinHud != null) LabelCover.DeclarePanel(_coinHud.Owner);
        RefreshNoAdsButton();
    }

    public bool VisibleStageText
    {
        get => TMP_Stage != null && TMP_Stage.Owner.ActiveSelf;
        set { if (TMP_Stage != null) TMP_Stage.Owner.SetActive(value); }
    }

    public bool VisibleOptions
    {
        get => BTN_Option != null && BTN_Option.Owner.ActiveSelf;
        set { if (BTN_Option != null) BTN_Option.Owner.SetActive(value); }
    }

    /// <summary>The no-ads button is never shown: any write hides it.</summary>
    public bool VisibleNoAds
    {
        get => BTN_NoAds != null && BTN_NoAds.Owner.ActiveSelf;
        set => RefreshNoAdsButton();
    }

    public void RefreshNoAdsButton()
    {
        if (BTN_NoAds != null) BTN_NoAds.Owner.SetActive(false);
    }

    public override void OnButtonEvent(Button button)
    {
        if (button != null && ReferenceEquals(button, BTN_Option)) _onClickOption?.Invoke();
    }
}

public class FullScreenView_Base : UIBase
{
    public sealed class Tutorial
    {
        public SceneObject GO_Self;
        public UIRect RTF_Self;
        public UIClipAnimator AMT_tutorial;
        public UIText TMP_TutorialMessage;
    }

    [Serialized] protected Tutorial CLS_Tutorial = new();
    [Serialized] protected Button BTN_StartGame;
}

/// <summary>The tap-to-play layer: a tap anywhere on its surface, or on the start button, starts the run.</summary>
public sealed class FullScreenView : FullScreenView_Base
{
    [Serialized] GameStartScreen _gameStartScreen;
    [Serialized] UIText _startCaption;
    Action _onClickPlayGame;

    public void Init(Action onClickPlayGame)
    {
        _onClickPlayGame = onClickPlayGame;
        if (BTN_StartGame != null) BTN_StartGame.Owner.SetActive(true);
        CLS_Tutorial.GO_Self?.SetActive(true);
        if (CLS_Tutorial.TMP_TutorialMessage != null) LocaleHelper.Localize(CLS_Tutorial.TMP_TutorialMessage, "LOBBY_TUTORIAL");
        if (_startCaption != null) LocaleHelper.Localize(_startCaption, "LOBBY_TAP_TO_PLAY");
        _gameStartScreen?.Init(Play);
    }

    void Play() => _onClickPlayGame?.Invoke();

    public override void OnButtonEvent(Button button)
    {
        if (button != null && ReferenceEquals(button, BTN_StartGame)) Play();
    }
}

/// <summary>
/// The full-screen surface of the tap-to-play layer: every pointer-down on it calls back. It is
/// the lobby as the keys see it: Enter and Space press it as the play button's press does, and
/// the back key does nothing here.
/// </summary>
public sealed class GameStartScreen : Component, IPointerHandler
{
    Action _onPointerDown;

    protected internal override void OnWake() => ScreenKeys.Declare(Owner).confirm = this;

    public void Init(Action onPointerDown) => _onPointerDown = onPointerDown;

    public void OnPointerDown(in PointerEvent e) => _onPointerDown?.Invoke();
    public void OnPointerUp(in PointerEvent e) { }
    public void OnPointerClick(in PointerEvent e) { }
}
