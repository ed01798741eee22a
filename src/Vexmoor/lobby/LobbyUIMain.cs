using Orvane.Core;
using Orvane.Statics;
using OrvaneAssets.Common;
using Vexmoor.Platform;

namespace Vexmoor;

/// <summary>
/// The lobby overlay root as the run sees it. Stands in until the lobby's screens exist: a tap
/// anywhere while the lobby shows starts the run, and every end-of-stage screen completes at
/// once (the result screen pays the stage's coins first), so a stage runs from the lobby to
/// the next stage's reload.
/// </summary>
public class LobbyUIMain : Component
{
    public UIText StageNumber;
    [Serialized] bool _visibleLobbyUI = true;
    [Serialized] bool _fullScreenViewShown;

    Action _onPlayIngame;
    Action<int> _onChangeSkinColor;

    public readonly GoldKeyView GoldKeyView = new();
    public readonly IngameView IngameView = new();
    /// <summary>The shadow-reward screen; none until it exists.</summary>
    public ShadowRewardView ShadowRewardView => null;

    public bool VisibleLobbyUI { get => _visibleLobbyUI; set => _visibleLobbyUI = value; }
    public bool VisibleCheatingView { get; set; }
    public bool VisibleCoinHud { get; set; } = true;
    /// <summary>The top bar's coin counter.</summary>
    [Serialized] public CoinHud CoinHud { get; set; }
    public bool IsFullScreenViewShown => _fullScreenViewShown;

    public void Init(Action onPlayIngame, Action<int> onChangeSkinColor)
    {
        _onPlayIngame = onPlayIngame;
        _onChangeSkinColor = onChangeSkinColor;
        BattleBossSpawnManager.NullableShared?.GetBossData();
    }

    /// <summary>The tap-to-play layer of a raid stage.</summary>
    public void ShowFullScreenView() => _fullScreenViewShown = true;

    protected internal override void OnUpdate()
    {
        if (!Engine.Input.Pressed || _onPlayIngame == null) return;
        if (_visibleLobbyUI || _fullScreenViewShown)
        {
            _fullScreenViewShown = false;
            _onPlayIngame();
        }
    }

    /// <summary>Pays the stage bonus (and the boss bonus after a boss kill), saves, reports the level end and closes.</summary>
    public void ShowResultView(bool isBossDefeated, Action onClose)
    {
        var bonus = DiaHelper.BonusDiaCount + (isBossDefeated ? DiaHelper.BonusKillBoss : 0);
        PlayerDataManager.Shared?.AddDia(bonus);
        DiaHelper.LastIncreaseDiaCount = bonus;
        User.Save();
        AnalyticsHelper.SendEvent_SuccessIngame(DiaHelper.EndGameMultiplyValue, bonus);
        onClose?.Invoke();
    }

    /// <summary>No trial screen yet: the callback runs at once.</summary>
    public bool TryShowTrialRewardView(Action onClose)
    {
        onClose?.Invoke();
        return false;
    }

    /// <summary>No skip offer yet: the stage restarts at once.</summary>
    public void ShowSkipThisLevelPopup() => BattleManager.Shared?.RestartBattle();

    /// <summary>The colour choice of the lobby's screens (for tools until they exist).</summary>
    public void ChangeSkinColor(int id) => _onChangeSkinColor?.Invoke(id);
}

/// <summary>The gold-key chest screen; stands in until it exists and closes at once.</summary>
public sealed class GoldKeyView
{
    public bool IsShown { get; private set; }

    public void Init(Action onHide)
    {
        IsShown = false;
        onHide?.Invoke();
    }

    public void Show() => IsShown = true;
}

/// <summary>The in-run overlay; stands in until it exists and keeps only the values the run writes.</summary>
public sealed class IngameView
{
    public bool VisibleTicketHud { get; set; } = true;
    public bool VisibleStartBoostDurationGauge { get; set; }
    public float StartBoostDurationNormal { get; set; }
    public bool IsStartBoostShown { get; private set; }
    Action _onStartBoost;

    public void ShowGoldKey() { }

    public void ShowStartBoost(Action onPress)
    {
        _onStartBoost = onPress;
        IsStartBoostShown = true;
    }

    public void HideStartBoost() => IsStartBoostShown = false;

    /// <summary>The start-boost button's press.</summary>
    public void PressStartBoost() => _onStartBoost?.Invoke();
}

/// <summary>The shadow-reward screen's result.</summary>
public enum EHideResult
{
    ItDidntWork = 0,
    NextLevel = 1,
    GetIt = 2,
    NoThanks = 3,
}

/// <summary>The shadow-reward screen; none is shown until it exists.</summary>
public sealed class ShadowRewardView
{
    public void TryShow(Action<EHideResult> onHide, Func<EShopMainCategory, int, bool> onLoadSkin) => onHide?.Invoke(EHideResult.ItDidntWork);
}
