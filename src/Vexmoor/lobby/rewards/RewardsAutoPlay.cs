using System.Numerics;
using OrvaneAssets.Loading;
using Vexmoor.GoldKeyReward.UI;
using Vexmoor.Platform;
using Vexmoor.ShadowReward.UI;
using Vexmoor.TrialReward.UI;

namespace Vexmoor;

/// <summary>
/// The autoplay's answers to the end-of-stage reward screens, fed through the pointer like a
/// finger. Chests: it opens them one by one, watches the advertisement for more keys once per
/// screen and then says no thanks. Trial: it keeps the first item it is offered (one
/// advertisement after the other until it is owned), declines the next, and so on by turns.
/// Shadow reward: it takes the advertisement step when offered, claims a full item, and goes on.
/// </summary>
public sealed class RewardsAutoPlay
{
    public const int FramesBetweenTaps = 20;
    /// <summary>Frames it looks at a screen that has just come up, or changed its offer, before it taps.</summary>
    public const int FramesToRead = 60;

    int _lastTapFrame = -1000;

    int _shownAt, _up, _look;
    bool _goldOpen, _goldAdTaken;
    bool _trialOpen, _trialKeep;
    int _trialTaps;
    bool _shadowOpen, _shadowMoreTaken;
    int _shadowClaimTries;

    /// <summary>What it did (tests and reports read them).</summary>
    public int ChestsOpened { get; private set; }
    public int KeyAdsTaken { get; private set; }
    public int TrialScreens { get; private set; }
    public int TrialsKept { get; private set; }
    public int TrialsDeclined { get; private set; }
    public int ShadowScreens { get; private set; }
    public int ShadowStepsTaken { get; private set; }
    public int ShadowClaims { get; private set; }

    /// <summary>The pointer for this frame while a reward screen is up; false to leave it to the rest of the autoplay.</summary>
    public bool TryPoll(int frame, Vector2 rest, out RawPointer pointer)
    {
        pointer = new RawPointer { Position = rest };
        var lobby = BattleManager.NullableShared?.UIMain;
        var gold = lobby?.GoldKeyViewIfBuilt;
        var trial = lobby?.TrialRewardView;
        var shadow = lobby?.ShadowRewardView;
        var up = gold != null && gold.IsShown ? 1 : trial != null && trial.IsShown ? 2 : shadow != null && shadow.IsShown ? 3 : 0;
        if (up != _up)
        {
            _up = up;
            _goldOpen = _trialOpen = _shadowOpen = false;
        }
        // A screen that has just come up, or changed what it offers, is read before the next tap.
        var look = up switch { 1 => Look(gold), 2 => Look(trial), 3 => Look(shadow), _ => 0 } | up << 8;
        if (look != _look)
        {
            _look = look;
            _shownAt = frame;
        }
        if (up == 0) return false;
        // An advertisement shown in the window is the autoplay's to close; meanwhile the finger waits.
        if (AdSdk.Current != null) return true;
        if (SimpleLoading.Instance.IsShownPartOfScreen || SimpleLoading.Instance.IsShownFullOfScreen) return true;
        if (frame - _lastTapFrame < FramesBetweenTaps || frame - _shownAt < FramesToRead) return true;
        switch (up)
        {
            case 1: Chests(gold, frame, ref pointer); break;
            case 2: Trial(trial, frame, ref pointer); break;
            default: Shadow(shadow, frame, ref pointer); break;
        }
        return true;
    }

    void Chests(GoldKeyView view, int frame, ref RawPointer pointer)
    {
        if (!_goldOpen)
        {
            _goldOpen = true;
            _goldAdTaken = false;
        }
        if (view.IsLocked) return;
        if (view.KeyAmount > 0)
        {
            foreach (var chest in view.Chests)
            {
                if (chest == null || !chest.IsLocked) continue;
                if (TryTap(chest.Button, frame, ref pointer)) ChestsOpened++;
                return;
            }
            return;
        }
        if (view.IsGetMoreKeysShown && !_goldAdTaken)
        {
            if (TryTap(view.GetMoreKeysButton, frame, ref pointer))
            {
                _goldAdTaken = true;
                KeyAdsTaken++;
            }
            return;
        }
        if (view.IsNoThanksShown) TryTap(view.NoThanksButton, frame, ref pointer);
    }

    void Trial(TrialRewardView view, int frame, ref RawPointer pointer)
    {
        if (!_trialOpen)
        {
            _trialOpen = true;
            _trialKeep = TrialScreens % 2 == 0;
            _trialTaps = 0;
            TrialScreens++;
        }
        if (view.IsLocked) return;
        if (view.IsHaveItShown)
        {
            if (TryTap(view.NextLevelButton, frame, ref pointer)) TrialsKept++;
            return;
        }
        // Keeping costs one advertisement per unit still to pay; a few spare taps cover failed ones.
        if (_trialKeep && _trialTaps < Math.Max(1, view.MaxAdCount - view.CurrentAdCount) + 3)
        {
            if (TryTap(view.KeepItButton, frame, ref pointer)) _trialTaps++;
            return;
        }
        if (TryTap(view.NoThanksButton, frame, ref pointer)) TrialsDeclined++;
    }

    void Shadow(ShadowRewardView view, int frame, ref RawPointer pointer)
    {
        if (!_shadowOpen)
        {
            _shadowOpen = true;
            _shadowMoreTaken = false;
            _shadowClaimTries = 0;
            ShadowScreens++;
        }
        if (view.IsLocked) return;
        if (Shown(view.GetItButton) && _shadowClaimTries < 3)
        {
            if (TryTap(view.GetItButton, frame, ref pointer)) _shadowClaimTries++;
            return;
        }
        if (view.IsBalloonShown && !_shadowMoreTaken)
        {
            if (TryTap(view.MorePercentButton, frame, ref pointer))
            {
                _shadowMoreTaken = true;
                ShadowStepsTaken++;
            }
            return;
        }
        if (Shown(view.NextLevelButton))
        {
            if (TryTap(view.NextLevelButton, frame, ref pointer) && view.AfterGetIt) ShadowClaims++;
            return;
        }
        // A full item whose claim keeps failing: no thanks opens the shop on it, which the shop's autoplay leaves.
        if (Shown(view.NoThanksButton) && _shadowClaimTries >= 3) TryTap(view.NoThanksButton, frame, ref pointer);
    }

    static int Look(GoldKeyView v) => Bits(v.IsGetMoreKeysShown, v.IsNoThanksShown, v.KeyAmount > 0);
    static int Look(TrialRewardView v) => Bits(Shown(v.KeepItButton), Shown(v.NoThanksButton), v.IsHaveItShown);
    static int Look(ShadowRewardView v) => Bits(v.IsBalloonShown, Shown(v.NextLevelButton), Shown(v.GetItButton), Shown(v.NoThanksButton), v.AfterGetIt);

    static int Bits(bool a, bool b, bool c, bool d = false, bool e = false) =>
        (a ? 1 : 0) | (b ? 2 : 0) | (c ? 4 : 0) | (d ? 8 : 0) | (e ? 16 : 0);

    static bool Shown(Component c) => c != null && c.Owner.ActiveInHierarchy;

    /// <summary>A tap in the middle of a button, made only when the button is what the finger would touch there.</summary>
    bool TryTap(Component button, int frame, ref RawPointer pointer)
    {
        var rect = button != null ? button.Owner.GetComponent<UIRect>() : null;
        if (rect == null || !button.Owner.ActiveInHierarchy) return false;
        var (p, s) = rect.ScreenRect();
        var centre = p + s / 2f;
        var hit = UIEventSystem.Raycast(centre);
        if (hit == null || !hit.Transform.IsChildOf(button.Transform)) return false;
        _lastTapFrame = frame;
        pointer.Position = centre;
        pointer.Pressed = true;
        pointer.Released = true;
        return true;
    }
}
