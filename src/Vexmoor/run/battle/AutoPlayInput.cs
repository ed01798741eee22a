using System.Numerics;
using Vexmoor.Lobby.UI.BossRaid;
using Vexmoor.Platform;

namespace Vexmoor;

/// <summary>
/// A simple player for soak runs, screenshots and tests, fed through the pointer like a finger:
/// it taps the lobby to start, then holds the pointer and steers toward the nearest enemy it
/// can beat (or the nearest pickup) ahead, away from stronger ones. A popup that takes the
/// pointer (the bonus area's payout) is answered with a tap on its no-thanks button after a
/// moment, as a player would, and the steering presses again afterwards: whenever the game has
/// let go of the drag that the autoplay thinks it holds, it lifts the finger and presses anew.
/// It reads the game only to choose where to tap and drag; everything it does goes through the
/// ordinary pointer.
/// </summary>
public sealed class AutoPlayInput : IInputSource
{
    const float LookAhead = 45f;
    const float PrizeLookAhead = 28f;
    const float PrizeClearance = 3f;
    const float LaneHalfWidth = 3.4f;
    const float DangerWidth = 1.6f;
    const int FramesBetweenTaps = 20;
    /// <summary>How long the autoplay looks at a popup before it taps (a player's moment).</summary>
    const int FramesBeforePopupTap = 40;
    /// <summary>Frames between two taps in the boss fight (7.5 taps a second at 60 frames, a brisk thumb).</summary>
    const int FramesBetweenFightTaps = 8;

    bool _held;
    int _lastTapFrame = -1000;
    int _popupSeenFrame = -1;
    Vector2 _pos = new(Screen.Width / 2f, Screen.Height * 0.7f);

    /// <summary>Its answers to the end-of-stage reward screens (always on: the stage flow waits for them).</summary>
    public readonly RewardsAutoPlay Rewards = new();

    /// <summary>Its shop visits between stages (see <see cref="VisitShop"/>).</summary>
    public readonly Vexmoor.Shop.ShopAutoPlay Shop = new();

    /// <summary>
    /// Whether it visits the shop between stages and buys what it can afford: on for the game's
    /// --autoplay, off by default so that runs measuring the stages alone keep their coins.
    /// </summary>
    public bool VisitShop { get; set; }

    readonly BossRaidAutoPlay _raid = new();

    /// <summary>The x the policy steers toward last (tests read it).</summary>
    public float DesiredX { get; private set; }

    /// <summary>Whether it challenges a raid boss when a ticket pays for it (otherwise it only closes the raid menu).</summary>
    public bool ChallengeBosses { get; set; }

    public RawPointer Poll(int frame)
    {
        var r = new RawPointer { Position = _pos };
        if (AdSdk.Current is { } ad) return CloseAdvertisement(ad, frame, r);
        if (!_held && Rewards.TryPoll(frame, _pos, out var rewardPointer)) return rewardPointer;
        if (VisitShop && !_held && Shop.TryPoll(frame, _pos, out var shopPointer)) return shopPointer;
        var bm = BattleManager.NullableShared;
        if (bm == null || bm.player == null) return Release(r);
        var lobby = bm.UIMain;
        var waitingForTap = lobby != null && (lobby.VisibleLobbyUI || lobby.IsFullScreenViewShown)
            && bm.phase is E_GamePhase.LOBBY or E_GamePhase.BS_LOBBY;
        if (lobby != null && lobby.ResultView != null && lobby.ResultView.IsNextStageReady)
            return TapOn(lobby.ResultView.NextStageButton, frame, r);
        if (lobby != null && LobbyPopupButton(lobby) is { } popupButton) return TapOn(popupButton, frame, r);
        var raid = _raid.Next(bm, ChallengeBosses);
        if (raid.Kind == BossRaidAutoPlay.Kind.FightTap) return FightTap(frame, r);
        if (raid.Kind == BossRaidAutoPlay.Kind.Button) return TapOn(raid.Button, frame, r);
        if (raid.Kind == BossRaidAutoPlay.Kind.Wait) return Release(r);
        if (waitingForTap)
        {
            if (_held) return Release(r);
            _pos = new Vector2(Screen.Width / 2f, Screen.Height * 0.7f);
            r.Position = _pos;
            if (frame - _lastTapFrame < FramesBetweenTaps) return r;
            _lastTapFrame = frame;
            r.Pressed = true;
            r.Held = false;
            r.Released = true;
            return r;
        }
        if (bm.phase != E_GamePhase.RUNNING || !bm.player.isAlive) return Release(r);
        var bonusView = BattleUIManager.NullableShared?.BonusWaveView;
        if (bonusView != null && bonusView.IsPopupOn)
        {
            if (_held) return Release(r);
            if (_popupSeenFrame < 0) _popupSeenFrame = frame;
            if (frame - _popupSeenFrame < FramesBeforePopupTap || bonusView.IsInputBlocked || bonusView.NoThanksButton == null) return r;
            return TapOn(bonusView.NoThanksButton, frame, r);
        }
        _popupSeenFrame = -1;
        // The game dropped the drag (a popup took the pointer, a stop motion swallowed the
        // press): lift the finger now and press again on the next frame.
        if (_held && !(bm.player.playerDragMoveManager.IsPressed && bm.player.isDragging)) return Release(r);
        if (!_held)
        {
            _held = true;
            _pos = new Vector2(Screen.Width / 2f, Screen.Height * 0.7f);
            r.Position = _pos;
            r.Pressed = true;
            r.Held = true;
            return r;
        }
        var p = bm.player;
        DesiredX = ChooseX(bm, p);
        var perPixel = p.DragOffset(1f);
        if (MathF.Abs(perPixel) > 1e-6f)
        {
            var x = p.dragStartPosX_Mouse + (DesiredX - p.dragStartPosX_Player) / perPixel;
            _pos = new Vector2(x, _pos.Y);
        }
        r.Position = _pos;
        r.Held = true;
        return r;
    }

    /// <summary>A tap in the middle of a button (the result screen's next button).</summary>
    RawPointer TapOn(Component button, int frame, RawPointer r)
    {
        if (_held) return Release(r);
        if (frame - _lastTapFrame < FramesBetweenTaps) return r;
        _lastTapFrame = frame;
        var rect = button.Owner.GetComponent<UIRect>();
        if (rect != null)
        {
            var (p, s) = rect.ScreenRect();
            r.Position = p + s / 2f;
        }
        r.Pressed = true;
        r.Released = true;
        return r;
    }

    /// <summary>The lobby's popups: the welcome-back reward is claimed, the skip offer declined (the stage is played again).</summary>
    static Component LobbyPopupButton(LobbyUIMain lobby)
    {
        var offline = lobby.OfflineRewardView;
        if (offline != null && offline.IsShown && !offline.IsInputBlocked && offline.ClaimButton != null && offline.ClaimButton.Owner.ActiveInHierarchy)
            return offline.ClaimButton;
        var skip = lobby.SkipThisLevelView;
        if (skip != null && skip.IsShown && skip.NoThanksButton != null) return skip.NoThanksButton;
        return null;
    }

    /// <summary>An advertisement on screen: it is watched to the end, then closed with its close button.</summary>
    RawPointer CloseAdvertisement(AdShowing ad, int frame, RawPointer r)
    {
        if (_held) return Release(r);
        if (!ad.Finished || frame - _lastTapFrame < FramesBetweenTaps) return r;
        _lastTapFrame = frame;
        r.Position = AdSdk.CloseButtonCenter;
        r.Pressed = true;
        r.Released = true;
        return r;
    }

    /// <summary>A quick tap in the middle of the screen, a few times a second (the boss fight).</summary>
    RawPointer FightTap(int frame, RawPointer r)
    {
        if (_held) return Release(r);
        if (frame - _lastTapFrame < FramesBetweenFightTaps) return r;
        _lastTapFrame = frame;
        r.Position = new Vector2(Screen.Width / 2f, Screen.Height * 0.6f);
        r.Pressed = true;
        r.Released = true;
        return r;
    }

    RawPointer Release(RawPointer r)
    {
        if (_held)
        {
            _held = false;
            r.Released = true;
        }
        return r;
    }

    static bool IsPrize(BattleItem item) =>
        item.GetComponent<ItemAI_GoldenKey>() != null || item.GetComponent<ItemAI_SkinTrial>() is { IsActive: true };

    /// <summary>The nearest beatable thing ahead (enemy, portal or pickup), shifted off any stronger enemy in the way.</summary>
    static float ChooseX(BattleManager bm, Player p)
    {
        var pos = p.Transform.Position;
        var pivot = p.IsAnotherDimension ? p.DimensionPivotPosX : 0f;
        var best = float.MaxValue;
        var target = pivot;
        foreach (var e in bm.EnemySet)
        {
            if (!e.Exists() || e.isDead || !e.Owner.ActiveInHierarchy) continue;
            var dz = e.Transform.Position.Z - pos.Z;
            if (dz < 0.5f || dz > LookAhead || dz >= best) continue;
            var o = p.JudgeFight(e);
            var wanted = o == Player.FightOutcome.Attack || (e.isAlwaysPlayerWinThis && e.unitType is E_UnitType.E_PORTAL or E_UnitType.E_JUMPPAD or E_UnitType.E_PORTAL_OUT
                && p.level >= e.initialLevel);
            if (!wanted) continue;
            best = dz;
            target = e.Transform.Position.X;
        }
        // Gold keys and the trial item are worth a short detour.
        var prize = false;
        foreach (var item in bm.ItemSet)
        {
            if (!item.Exists() || item.isUsed || !item.Owner.ActiveInHierarchy || !IsPrize(item)) continue;
            var dz = item.Transform.Position.Z - pos.Z;
            if (dz < 0.5f || dz > PrizeLookAhead || dz >= best) continue;
            best = dz;
            target = item.Transform.Position.X;
            prize = true;
        }
        if (best == float.MaxValue)
        {
            foreach (var item in bm.ItemSet)
            {
                if (!item.Exists() || item.isUsed || !item.Owner.ActiveInHierarchy) continue;
                var dz = item.Transform.Position.Z - pos.Z;
                if (dz < 0.5f || dz > LookAhead || dz >= best) continue;
                best = dz;
                target = item.Transform.Position.X;
            }
        }
        // Keep clear of stronger enemies close ahead.
        foreach (var e in bm.EnemySet)
        {
            if (!e.Exists() || e.isDead || !e.Owner.ActiveInHierarchy) continue;
            var dz = e.Transform.Position.Z - pos.Z;
            if (dz < -0.5f || dz > LookAhead * 0.6f) continue;
            // A prize in front of a stronger enemy: take it, then the enemy is avoided from there.
            if (prize && dz > best + PrizeClearance) continue;
            var o = p.JudgeFight(e);
            if (o is Player.FightOutcome.Attack or Player.FightOutcome.None) continue;
            var ex = e.Transform.Position.X;
            if (MathF.Abs(target - ex) < DangerWidth) target = ex + (target >= ex ? DangerWidth : -DangerWidth) * 1.6f;
        }
        return Math.Clamp(target, pivot - LaneHalfWidth, pivot + LaneHalfWidth);
    }
}
