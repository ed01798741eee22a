/*
 * Sells three lobby upgrades one level at a time and keeps their buttons in step with the player's
 * coins. Init loads the price table and the saved levels, and must run before anything can be
 * bought; until then the row count is 0 and a refresh hides the buttons. Every refresh stores one
 * state per upgrade, and a tap acts on that stored state, so coins or levels that change have to
 * be followed by CheckButtons. A purchase or a watched advertisement ends in Raise, which lifts
 * the level here and in UserData.
 */
using System.Globalization;
using Orvane.Core;
using Orvane.Localize;
using Orvane.Statics;
using Orvane.UIv2;
using Orvane.Util;
using OrvaneAssets.Common;
using OrvaneAssets.Loading;
using OrvaneAssets;
using Vexmoor.Common;
using Vexmoor.Platform;

namespace Vexmoor;

/// <summary>
/// The serialized references of the panel. Each upgrade has a coin, an advertisement and an off
/// group, of which BottomView turns on one at a time.
/// </summary>
public class BottomView_Base : UIBase
{
    public sealed class State
    {
        public SceneObject GO_Self;
        public UIRect RTF_Self;
    }

    public sealed class AdState
    {
        public SceneObject GO_Self;
        public UIRect RTF_Self;
        public UIText TMP_Caption;
    }

    /// <summary>
    /// The groups start as empty objects, so BottomView reads GO_Self or TMP_Caption without
    /// testing the group itself; the references inside may still be null and are tested there.
    /// </summary>
    [Serialized] protected State CLS_StartLevelCoin = new();
    [Serialized] protected AdState CLS_StartLevelAd = new();
    [Serialized] protected State CLS_StartLevelOff = new();
    [Serialized] protected State CLS_OfflineRewardCoin = new();
    [Serialized] protected AdState CLS_OfflineRewardAd = new();
    [Serialized] protected State CLS_OfflineRewardOff = new();
    [Serialized] protected State CLS_BossCriticalCoin = new();
    [Serialized] protected AdState CLS_BossCriticalAd = new();
    [Serialized] protected State CLS_BossCriticalOff = new();
    [Serialized] protected Button BTN_StartLevel;
    [Serialized] protected Button BTN_BossCritical;
    [Serialized] protected Button BTN_OfflineReward;
    [Serialized] protected UIImage IMG_BossCriticalGemIcon;
    [Serialized] protected UIImage IMG_OfflineGemIcon;
    [Serialized] protected UIImage IMG_StartGemIcon;
    [Serialized] protected UIRect RTF_OfflineRewardAlign;
    [Serialized] protected UIRect RTF_BossCriticalAlign;
    [Serialized] protected UIRect RTF_StartLevelAlign;
    [Serialized] protected UIText TMP_StartLevel;
    [Serialized] protected UIText TMP_StartLevelCost;
    [Serialized] protected UIText TMP_BossCriticalTitle;
    [Serialized] protected UIText TMP_OfflineRewardCost;
    [Serialized] protected UIText TMP_OfflineRewardTitle;
    [Serialized] protected UIText TMP_OfflineReward;
    [Serialized] protected UIText TMP_BossCriticalCost;
    [Serialized] protected UIText TMP_StartLevelTitle;
    [Serialized] protected UIText TMP_BossCriticalProbability;
}

/// <summary>
/// The lobby's upgrade panel: start level, offline reward and boss critical, one level at a time,
/// for coins or, when the player cannot pay, for one rewarded advertisement per upgrade and stage.
/// </summary>
public sealed class BottomView : BottomView_Base
{
    /// <summary>
    /// The numeric values index _states, and several switches treat BossCritical as their default
    /// arm, so a fourth upgrade needs a longer array, a longer loop in HideButtons and its own
    /// arms.
    /// </summary>
    public enum EUpgrade { StartLevel, OfflineReward, BossCritical }
    /// <summary>
    /// Hidden comes first and is therefore the value of _states before Init; a tap in that state is
    /// refused like one in Off.
    /// </summary>
    public enum EButtonState { Hidden, Coin, Ad, Off }

    /// <summary>The boss critical stops at this level however long the table is.</summary>
    public const int BossCriticalLevelCap = 100;

    [Serialized] Color _background = new(0.18f, 0.36f, 0.85f);
    /// <summary>
    /// Despite the name, this colours the offline reward button in both its Coin and Ad states; the
    /// other two buttons use _background in both.
    /// </summary>
    [Serialized] Color _adBackground = new(0.16f, 0.62f, 0.38f);
    [Serialized] Color _offBackground = new(0.35f, 0.36f, 0.42f);
    [Serialized] Color _GemIcon = Color.White;
    [Serialized] Color _offGemIcon = new(0.6f, 0.6f, 0.6f);
    [Serialized] AudioClip _upgradeSoundClip;
    [Serialized] SceneObject _startLevelFx;
    [Serialized] SceneObject _offlineRewardFx;
    [Serialized] SceneObject _bossCriticalFx;

    /// <summary>
    /// Gain per level, read from the first row in Init; the labels multiply it by the level.
    /// </summary>
    int _offlineRewardAmount;
    float _bossCriticalAmount;
    readonly EButtonState[] _states = new EButtonState[3];
    /// <summary>
    /// Working copies of the saved levels, read once in Init. Raise changes the copy and UserData
    /// together, so a level written to UserData elsewhere is not seen until the next Init.
    /// </summary>
    int _currentStartLevel, _currentOfflineReward, _currentBossCritical;
    /// <summary>
    /// Upgrades raised since the panel was last disabled, by coins and by advertisements alike;
    /// OnUpgradeComplete compares it with the configured count.
    /// </summary>
    int _upgradeCounter;
    List<Upgrade> _upgradeStatics;
    /// <summary>
    /// Parsed prices, parallel by index to _upgradeStatics; sorting or cutting one without the
    /// other would sell levels at the wrong price.
    /// </summary>
    List<int> _costs;
    bool _listening;
    /// <summary>
    /// One delegate kept for the life of the view, so that the listener removed is the same one
    /// that was added.
    /// </summary>
    readonly Action<int> _onCoinChanged;

    public BottomView() => _onCoinChanged = CheckButtons;

    public EButtonState StateOf(EUpgrade u) => _states[(int)u];
    public Button ButtonOf(EUpgrade u) => u switch { EUpgrade.StartLevel => BTN_StartLevel, EUpgrade.OfflineReward => BTN_OfflineReward, _ => BTN_BossCritical };
    public int UpgradeCounter => _upgradeCounter;
    public int RowCount => _upgradeStatics?.Count ?? 0;

    public void Init()
    {
        var open = AdSdk.GetRemoteInt(nameof(RemoteParamKey.UPGRADE_OPEN_STAGE));
        var player = BattleManager.NullableShared?.player;
        // Below the opening stage the player runs at level 1 and the saved levels are left as they
        // are. No rows are loaded on this path, so a later coin event finds RowCount 0 and keeps
        // the buttons hidden.
        if (User.Stage < open)
        {
            player?.SetLevel(1);
            HideButtons();
            return;
        }
        Localize(TMP_StartLevelTitle, "UPGRADE_START_TITLE");
        Localize(TMP_OfflineRewardTitle, "UPGRADE_OFFLINE_TITLE");
        Localize(TMP_BossCriticalTitle, "UPGRADE_BOSS_CRITICAL");
        Localize(CLS_StartLevelAd.TMP_Caption, "UPGRADE_CAP_FREE");
        Localize(CLS_OfflineRewardAd.TMP_Caption, "UPGRADE_CAP_FREE");
        Localize(CLS_BossCriticalAd.TMP_Caption, "UPGRADE_CAP_FREE");
        if (!LoadRows())
        {
            Log.Error("[LobbyUI.BottomView.Init] 스태틱 데이터를 찾을 수 없습니다.");
            HideButtons();
            return;
        }
        Log.Info("[LobbyUI.BottomView.ReadyUpgradeSystem] Collected upgradeStatics");
        _offlineRewardAmount = _upgradeStatics[0].offline_reward;
        _bossCriticalAmount = _upgradeStatics[0].boss_critical;
        _currentStartLevel = UserData.UpgradeStartLevel;
        _currentOfflineReward = UserData.UpgradeOfflineReward;
        _currentBossCritical = UserData.UpgradeBossCrtical;
        player?.SetLevel(_currentStartLevel);
        LevelupEffectSet(player);
        // Comes last because Refresh needs the rows, the amounts per level and the current levels
        // set above.
        CheckButtons(User.Coin);
    }

    /// <summary>
    /// The rows by id. A row whose cost is not a coin amount (unreadable, negative or past the
    /// 32-bit range) ends the table there, so no level past it is sold for a wrong price.
    /// </summary>
    bool LoadRows()
    {
        _upgradeStatics = DataBase.GetValuesToList<Upgrade>(DataBase.TYPE_BY.ID);
        _upgradeStatics.Sort(static (a, b) => a.id.CompareTo(b.id));
        _costs = new List<int>(_upgradeStatics.Count);
        for (var i = 0; i < _upgradeStatics.Count; i++)
        {
            if (!TryParseCost(_upgradeStatics[i].cost, out var c))
            {
                Log.Error(string.Format("[LobbyUI.BottomView.LoadRows] 비용을 읽을 수 없습니다. id: {0}, cost: {1}", _upgradeStatics[i].id, _upgradeStatics[i].cost));
                // Cutting here keeps both lists equally long and lowers the maximum level with
                // them: if the 41st row is unreadable, 40 rows remain and level 40 counts as the
                // maximum.
                _upgradeStatics.RemoveRange(i, _upgradeStatics.Count - i);
                break;
            }
            _costs.Add(c);
        }
        return _upgradeStatics.Count > 0;
    }

    /// <summary>Digits with optional "," separators that fit a coin amount.</summary>
    public static bool TryParseCost(string text, out int cost)
    {
        cost = 0;
        if (string.IsNullOrWhiteSpace(text)) return false;
        // NumberStyles.None refuses signs, blanks and decimal points, so "-5" fails while "1,250"
        // gives 1250. Parsing as long lets "3000000000" be read and then refused by the range
        // test; text too long even for that fails in TryParse.
        if (!long.TryParse(text.Replace(",", ""), NumberStyles.None, CultureInfo.InvariantCulture, out var v) || v > int.MaxValue) return false;
        cost = (int)v;
        return true;
    }

    static void Localize(UIText t, string key, params object[] args)
    {
        if (t != null) LocaleHelper.Localize(t, key, args);
    }

    void HideButtons()
    {
        // The states are reset along with the objects, so Tap called from code cannot buy on a
        // hidden button.
        for (var i = 0; i < 3; i++) _states[i] = EButtonState.Hidden;
        BTN_StartLevel?.Owner.SetActive(false);
        BTN_OfflineReward?.Owner.SetActive(false);
        BTN_BossCritical?.Owner.SetActive(false);
    }

    void LevelupEffectSet(Player player)
    {
        if (player == null)
        {
            Log.Error("[LobbyUIBottomView.LevelupEffectSet] Player is null.");
            return;
        }
        // The effects move under the player so that they play where the player is. Each is
        // switched off first and stays off until Raise, and the local values are reset so that no
        // offset from its old place remains.
        foreach (var fx in new[] { _startLevelFx, _offlineRewardFx, _bossCriticalFx })
        {
            if (fx == null) continue;
            fx.SetActive(false);
            fx.Transform.SetParent(player.Transform, false);
            fx.Transform.LocalPosition = default;
            fx.Transform.LocalRotation = System.Numerics.Quaternion.Identity;
            fx.Transform.LocalScale = System.Numerics.Vector3.One;
        }
    }

    protected internal override void OnEnabled()
    {
        // The flag keeps a repeated enable from adding the listener twice, which would refresh the
        // buttons twice per coin change.
        if (_listening) return;
        _listening = true;
        User.OnChangedCoinEvent.AddListener(_onCoinChanged);
    }

    protected internal override void OnDisabled()
    {
        StopListening();
        _upgradeCounter = 0;
    }

    /// <summary>
    /// Covers destruction without a disable before it; after a disable the flag is already false
    /// and nothing happens.
    /// </summary>
    protected internal override void OnDestroyed() => StopListening();

    void StopListening()
    {
        if (!_listening) return;
        _listening = false;
        User.OnChangedCoinEvent.RemoveListener(_onCoinChanged);
    }

    /// <summary>
    /// Searches by the level field, not by list position. Gives null before the rows are loaded and
    /// for a level that is not in the table, rows cut by LoadRows included.
    /// </summary>
    public Upgrade GetUpgradeData(int level)
    {
        if (_upgradeStatics == null) return null;
        foreach (var u in _upgradeStatics)
            if (u.level == level) return u;
        return null;
    }

    /// <summary>The coin cost of a level; 0 when the table has no such level.</summary>
    public int GetStringCost(int level)
    {
        if (_upgradeStatics == null) return 0;
        for (var i = 0; i < _upgradeStatics.Count; i++)
            if (_upgradeStatics[i].level == level) return _costs[i];
        return 0;
    }

    /// <summary>The cost label: the plain number below 1000, else K, M, B or T with up to three decimals.</summary>
    public static string GetCostString(long cost)
    {
        // For example 1500 becomes 1.5K and 1,234,567 becomes 1.235M, the third decimal being
        // rounded.
        if (cost < 1000) return LocaleNumbers.Format("{0:n0}", cost);
        if (cost <= 999_999) return LocaleNumbers.Format("{0:0.###}K", cost / 1_000d);
        if (cost <= 999_999_999) return LocaleNumbers.Format("{0:0.###}M", cost / 1_000_000d);
        if (cost <= 999_999_999_999) return LocaleNumbers.Format("{0:0.###}B", cost / 1_000_000_000d);
        return LocaleNumbers.Format("{0:0.###}T", cost / 1_000_000_000_000d);
    }

    /// <summary>
    /// The row count serves as the highest level, which presumes rows numbered from 1 without gaps.
    /// With 250 rows the start level ends at 250 and the boss critical at 100; with 60 rows both
    /// end at 60.
    /// </summary>
    int MaxLevel(EUpgrade u) => u == EUpgrade.BossCritical ? Math.Min(BossCriticalLevelCap, RowCount) : RowCount;

    int CurrentLevel(EUpgrade u) => u switch
    {
        EUpgrade.StartLevel => _currentStartLevel,
        EUpgrade.OfflineReward => _currentOfflineReward,
        _ => _currentBossCritical,
    };

    static int AdStage(EUpgrade u) => u switch
    {
        EUpgrade.StartLevel => UserData.StartLevelAdStage,
        EUpgrade.OfflineReward => UserData.OfflineRewardAdStage,
        _ => UserData.BossCriticalAdStage,
    };

    static void SetAdStage(EUpgrade u, int stage)
    {
        switch (u)
        {
            case EUpgrade.StartLevel: UserData.StartLevelAdStage = stage; break;
            case EUpgrade.OfflineReward: UserData.OfflineRewardAdStage = stage; break;
            default: UserData.BossCriticalAdStage = stage; break;
        }
    }

    static RewardedPlacement Placement(EUpgrade u) => u switch
    {
        EUpgrade.StartLevel => RewardedPlacement.RV_StartLevel,
        EUpgrade.OfflineReward => RewardedPlacement.RV_OfflineReward,
        _ => RewardedPlacement.RV_BossCritical,
    };

    /// <summary>
    /// Also the coin listener. Refresh compares prices with User.Coin itself, not with the amount
    /// passed in.
    /// </summary>
    public void CheckButtons(int coin)
    {
        if (RowCount == 0)
        {
            HideButtons();
            return;
        }
        Refresh(EUpgrade.StartLevel);
        Refresh(EUpgrade.OfflineReward);
        Refresh(EUpgrade.BossCritical);
    }

    void Refresh(EUpgrade u)
    {
        State coinGroup, offGroup;
        AdState adGroup;
        Button button;
        UIImage gem;
        UIRect align;
        UIText costText;
        switch (u)
        {
            case EUpgrade.StartLevel:
                (coinGroup, adGroup, offGroup, button, gem, align, costText) = (CLS_StartLevelCoin, CLS_StartLevelAd, CLS_StartLevelOff, BTN_StartLevel, IMG_StartGemIcon, RTF_StartLevelAlign, TMP_StartLevelCost);
                break;
            case EUpgrade.OfflineReward:
                (coinGroup, adGroup, offGroup, button, gem, align, costText) = (CLS_OfflineRewardCoin, CLS_OfflineRewardAd, CLS_OfflineRewardOff, BTN_OfflineReward, IMG_OfflineGemIcon, RTF_OfflineRewardAlign, TMP_OfflineRewardCost);
                break;
            default:
                (coinGroup, adGroup, offGroup, button, gem, align, costText) = (CLS_BossCriticalCoin, CLS_BossCriticalAd, CLS_BossCriticalOff, BTN_BossCritical, IMG_BossCriticalGemIcon, RTF_BossCriticalAlign, TMP_BossCriticalCost);
                break;
        }
        button?.Owner.SetActive(true);
        // All groups go off first, so the switch below only has to turn on what its state shows
        // and nothing is left from the previous one.
        coinGroup.GO_Self?.SetActive(false);
        adGroup.GO_Self?.SetActive(false);
        offGroup.GO_Self?.SetActive(false);
        align?.Owner.SetActive(false);
        var level = CurrentLevel(u);
        var cost = GetStringCost(level);
        var atMax = level >= MaxLevel(u);
        EButtonState state;
        // The order decides: the maximum is tested first, so the cost of 0 for a level past the
        // table is never offered as a purchase, and coins go before an advertisement. With
        // User.Stage 7, a stored advertisement stage of 6 gives Ad and 7 gives Off until stage 8.
        if (atMax) state = EButtonState.Off;
        else if (User.Coin >= cost) state = EButtonState.Coin;
        else if (AdStage(u) < User.Stage) state = EButtonState.Ad;
        else state = EButtonState.Off;
        _states[(int)u] = state;

        // Falls back to the image on the button's own object when no target graphic is assigned.
        var bg = button?.targetGraphic ?? button?.Owner.GetComponent<UIImage>();
        var onColor = u == EUpgrade.OfflineReward ? _adBackground : _background;
        switch (state)
        {
            case EButtonState.Coin:
                coinGroup.GO_Self?.SetActive(true);
                align?.Owner.SetActive(true);
                if (bg != null) bg.color = onColor;
                if (gem != null) gem.color = _GemIcon;
                break;
            case EButtonState.Ad:
                adGroup.GO_Self?.SetActive(true);
                if (bg != null) bg.color = onColor;
                // Reported on each refresh that leaves the button in Ad, not only when the state
                // changes.
                AnalyticsHelper.SendCustomEvent(false, Placement(u));
                break;
            default:
                offGroup.GO_Self?.SetActive(true);
                align?.Owner.SetActive(true);
                if (bg != null) bg.color = _offBackground;
                if (gem != null) gem.color = _offGemIcon;
                break;
        }
        if (costText != null) costText.text = atMax ? "MAXIMUM_VALUE".Locale() : GetCostString(cost);
        // The start level label reads UserData, so Raise has to store the new level before the
        // buttons are refreshed.
        switch (u)
        {
            case EUpgrade.StartLevel:
                Localize(TMP_StartLevel, "UPGRADE_CAP_LEVEL", UserData.UpgradeStartLevel);
                break;
            case EUpgrade.OfflineReward:
                if (TMP_OfflineReward != null) TMP_OfflineReward.text = atMax ? LocaleNumbers.Text(UserData.UpgradeOfflineReward) : LocaleNumbers.Text(level * _offlineRewardAmount);
                break;
            default:
                // From level 100 on the label is a fixed 50%, whatever the first row holds. Below
                // that it is the amount per level times the level: 0.5 at level 12 shows 6%.
                if (TMP_BossCriticalProbability != null)
                    TMP_BossCriticalProbability.text = UserData.UpgradeBossCrtical >= BossCriticalLevelCap ? LocaleNumbers.Format("{0}%", 50) : LocaleNumbers.Format("{0}%", _bossCriticalAmount * level);
                break;
        }
    }

    public override void OnButtonEvent(Button button)
    {
        // Tested first because ReferenceEquals would match a null button with an unassigned button
        // field.
        if (button == null) return;
        if (ReferenceEquals(button, BTN_StartLevel)) Tap(EUpgrade.StartLevel);
        else if (ReferenceEquals(button, BTN_OfflineReward)) Tap(EUpgrade.OfflineReward);
        else if (ReferenceEquals(button, BTN_BossCritical)) Tap(EUpgrade.BossCritical);
    }

    /// <summary>A tap on an upgrade button: buy it, watch the advertisement for it, or refuse.</summary>
    public void Tap(EUpgrade u)
    {
        switch (_states[(int)u])
        {
            case EButtonState.Coin:
                // The price is taken before Raise; afterwards CurrentLevel would point to the next
                // level's row.
                User.Coin -= GetStringCost(CurrentLevel(u));
                User.Save();
                Raise(u, false);
                CheckButtons(User.Coin);
                break;
            case EButtonState.Ad:
                // State and stage are set before the advertisement starts, so a second tap
                // meanwhile is refused and a coin event cannot bring Ad back. A failed offer does
                // not return the chance: the refresh then gives Coin if the coins suffice,
                // otherwise Off until the stage rises.
                _states[(int)u] = EButtonState.Off;
                SetAdStage(u, User.Stage);
                RewardedOffer.Play(new RewardedOffer(Placement(u))
                {
                    Screen = this,
                    Grant = () =>
                    {
                        Raise(u, true);
                        CheckButtons(User.Coin);
                    },
                    AfterFailure = () => CheckButtons(User.Coin),
                });
                break;
            default:
                HapticUtil.Haptic(HapticPreset.Failure);
                break;
        }
    }

    /// <summary>
    /// These three raise a level directly, without testing price, state or maximum and without
    /// refreshing the buttons; the caller has to do both.
    /// </summary>
    public void StartLevelUpgrade(bool fromAds) => Raise(EUpgrade.StartLevel, fromAds);
    public void OfflineRewardUpgrade(bool fromAds) => Raise(EUpgrade.OfflineReward, fromAds);
    public void BossCriticalUpgrade(bool fromAds) => Raise(EUpgrade.BossCritical, fromAds);

    void Raise(EUpgrade u, bool fromAds)
    {
        HapticUtil.Haptic(HapticPreset.MediumImpact);
        if (_upgradeSoundClip != null) SoundManager.Shared?.PlaySfx(_upgradeSoundClip, 1f, 1f);
        var fx = u switch { EUpgrade.StartLevel => _startLevelFx, EUpgrade.OfflineReward => _offlineRewardFx, _ => _bossCriticalFx };
        if (fx != null)
        {
            // Switching off and on again restarts an effect still active from the previous
            // upgrade.
            fx.SetActive(false);
            fx.SetActive(true);
        }
        switch (u)
        {
            case EUpgrade.StartLevel:
                _currentStartLevel++;
                var player = BattleManager.NullableShared?.player;
                if (player != null) player.LevelUp(1);
                else Log.Error("[BottomView.StartLevelUpgrade] Player is null.");
                UserData.UpgradeStartLevel = _currentStartLevel;
                BattleManager.NullableShared?.UpdateEnemyLevelFx();
                break;
            case EUpgrade.OfflineReward:
                _currentOfflineReward++;
                UserData.UpgradeOfflineReward = _currentOfflineReward;
                break;
            default:
                _currentBossCritical++;
                UserData.UpgradeBossCrtical = _currentBossCritical;
                break;
        }
        _upgradeCounter++;
        // An upgrade paid by an advertisement is not followed by an interstitial, though it has
        // counted towards the threshold.
        if (!fromAds) OnUpgradeComplete();
    }

    /// <summary>After a coin upgrade: from the configured count on, an interstitial with the configured chance (0 never shows one).</summary>
    public void OnUpgradeComplete()
    {
        var count = DataBase.Get<RemoteConfig>(RemoteConfig.IS_C_UPGRADE)?.value.IntValue() ?? 0;
        var p = DataBase.Get<RemoteConfig>(RemoteConfig.IS_P_UPGRADE)?.value.FloatValue() ?? 0f;
        // The draw runs from 0 to 999, so a chance of 0.3 passes for 0 to 299. Without
        // configuration both values are 0 and nothing is shown. The counter is not reset here, so
        // once the count is reached every further coin upgrade draws again until the panel is
        // disabled.
        if (_upgradeCounter >= count && GameRandom.Range(0, 1000) < p * 1000f)
            AdsHelper.ShowInterstitial(InterstitialPlacement.IV_LevelUp, InterstitialKind.Kind1, null);
    }
}
