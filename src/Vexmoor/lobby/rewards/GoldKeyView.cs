/*
 * Runs the gold-key chest screen: Init resets the round and has GoldKeyManager build the reward
 * list, then each chest tap comes back through a callback, pays the reward, opens the chest and
 * spends a key. A chest takes its reward from the list only when it is opened or revealed, so the
 * order of tapping, not the place on screen, decides the first prizes. When the keys run out, a
 * routine reveals the closed chests and brings in the two buttons. One lock flag holds back taps
 * during these steps. Hide marks the list as stale, so Init must run before the next showing.
 */
using System.Numerics;
using Orvane.Core;
using Orvane.Localize;
using Orvane.Statics;
using Orvane.UIv2;
using OrvaneAssets;
using OrvaneAssets.Common;
using OrvaneAssets.Loading;
using Vexmoor.Common;
using Vexmoor.Platform;
using Vexmoor.Shop;

namespace Vexmoor.GoldKeyReward.UI;

public class GoldKeyView_Base : UIBase
{
    /// <summary>
    /// Shown when the best prize is a weapon. ShowBestPrize switches it opposite to the ticket
    /// panel, so the two are not on together.
    /// </summary>
    public sealed class BestPrizeWeapon
    {
        public SceneObject GO_Self;
        public UIRect RTF_Self;
        public UIImage IMG_WeaponIcon;
    }

    /// <summary>
    /// Shown for a prize without a weapon, also when there is no prize at all. Its text comes from
    /// the remote ticket amount, not from the reward's own Amount.
    /// </summary>
    public sealed class BossTicket
    {
        public SceneObject GO_Self;
        public UIRect RTF_Self;
        public UIText TMP_TicketAmount;
    }

    /// <summary>
    /// The group object is created here, so only the members inside it need a null check.
    /// </summary>
    [Serialized] protected BestPrizeWeapon CLS_BestPrizeWeapon = new();
    [Serialized] protected BossTicket CLS_BossTicket = new();
    [Serialized] protected Button BTN_GetMoreKeys;
    [Serialized] protected Button BTN_NoThanks;
    [Serialized] protected SceneObject GO_keys;
    [Serialized] protected UIText TMP_Title;
    [Serialized] protected UIText TMP_TapchooseToOpen;
    [Serialized] protected UIText TMP_GetMoreKeysCaption;
    [Serialized] protected UIText TMP_NoThanksCaption;
    [Serialized] protected UIText TMP_Coin;
    [Serialized] protected UIText TMP_FXCoin;
}

/// <summary>
/// The gold-key screen: nine locked chests and three keys. Each tap on a locked chest uses a key
/// and opens it; the rewards go by the order of opening (coins first, the best prize never in
/// the first three). Out of keys, the chests still locked show for a moment what they hold, and
/// an advertisement gives three more keys. Closing sets the golden keys to 0 and calls back once.
/// </summary>
public sealed class GoldKeyView : GoldKeyView_Base
{
    /// <summary>
    /// Three keys a round over nine chests make three rounds at most: 3, 6, then 9 chests open, the
    /// last two rounds each after an advertisement.
    /// </summary>
    public const int KeysPerRound = 3;
    public const float CloseDelay = 1f;
    public const float RevealDelay = 1f;
    /// <summary>
    /// Time of one reveal, both fades included. It equals AfterRevealWait, so the chests have
    /// closed their look again when taps are allowed; raising it alone would let the reveal run on
    /// under the buttons.
    /// </summary>
    public const float RevealSeconds = 2f;
    public const float AfterRevealWait = 2f;
    /// <summary>
    /// Counted from the moment the advertisement button appears, so the way out comes about 1 + 2 +
    /// 2 = 5 seconds after the last key is used.
    /// </summary>
    public const float NoThanksDelay = 2f;

    [Serialized] List<ChestItemView> _chestItemViews = new();
    [Serialized] List<KeyItemView> _keyItemViews = new();
    [Serialized] CoinHud _coinHud;
    [Serialized] UIText _bestPrizeLabel;
    [Serialized] Sprite _weaponFallbackIcon;
    [Serialized] AudioClip _openSound;
    [Serialized] AudioClip _prizeSound;

    Action _onHideCallback;
    /// <summary>
    /// While true, chest taps and both buttons are ignored. A chest tap sets it, the out-of-keys
    /// routine clears it, and an advertisement offer drives it through its Lock callback.
    /// </summary>
    bool _lockedButtons;
    int _keyAmount;
    /// <summary>
    /// Does two jobs: it counts the chests opened and gives the list position for the next chest
    /// that has no reward yet. It carries on over a refill of keys and returns to 0 only in Init.
    /// </summary>
    int _openedBoxCount;
    Routine _coBtnDirecting;
    /// <summary>
    /// Set by Hide and cleared by Init. It tells a late advertisement answer that the screen has
    /// gone.
    /// </summary>
    bool _closing;

    public IReadOnlyList<ChestItemView> Chests => _chestItemViews;
    public IReadOnlyList<KeyItemView> Keys => _keyItemViews;
    public int KeyAmount => _keyAmount;
    public int OpenedBoxCount => _openedBoxCount;
    public bool IsLocked => _lockedButtons;
    public bool IsShown => Owner.ActiveInHierarchy;
    public bool IsOutOfKeysSequenceRunning => _coBtnDirecting is { IsRunning: true };
    public Button GetMoreKeysButton => BTN_GetMoreKeys;
    public Button NoThanksButton => BTN_NoThanks;
    public bool IsGetMoreKeysShown => BTN_GetMoreKeys != null && BTN_GetMoreKeys.Owner.ActiveSelf;
    public bool IsNoThanksShown => BTN_NoThanks != null && BTN_NoThanks.Owner.ActiveSelf;
    public bool IsBestPrizeWeaponShown => CLS_BestPrizeWeapon.GO_Self != null && CLS_BestPrizeWeapon.GO_Self.ActiveSelf;
    public bool IsBossTicketShown => CLS_BossTicket.GO_Self != null && CLS_BossTicket.GO_Self.ActiveSelf;
    public string BossTicketText => CLS_BossTicket.TMP_TicketAmount?.text ?? "";

    /// <summary>Sets the screen up for a new round of chests; the run activates it after this call.</summary>
    public void Init(Action onHideCallback)
    {
        ScreenKeys.Declare(Owner, BTN_NoThanks);
        LabelCover.Declare(Owner);
        _onHideCallback = onHideCallback;
        _closing = false;
        _lockedButtons = false;
        // A sequence left from the last round would otherwise unlock taps and show the buttons in
        // the middle of the new one.
        StopDirecting();
        _keyAmount = KeysPerRound;
        _openedBoxCount = 0;
        var manager = GoldKeyManager.Instance;
        // Builds a list only while the manager's flag is clear, which Hide takes care of.
        // BestPrize is read afterwards because building sets it.
        manager.Init();
        ShowBestPrize(manager.BestPrize);
        // Each chest gets the same callback and passes itself back, so the screen learns which one
        // was tapped.
        foreach (var chest in _chestItemViews) chest?.Init(OnClickChestBox);
        RefreshKeys();
        Localize(TMP_Title, "KR_TITLE");
        Localize(TMP_TapchooseToOpen, "KR_TAPCHOOSETOOPEN");
        Localize(TMP_GetMoreKeysCaption, "KR_GETMOREKEY");
        Localize(TMP_NoThanksCaption, "KR_NOTHANKS");
        Localize(_bestPrizeLabel, "KR_BESTPRIZE");
        GO_keys?.SetActive(true);
        TMP_TapchooseToOpen?.Owner.SetActive(true);
        BTN_GetMoreKeys?.Owner.SetActive(false);
        BTN_NoThanks?.Owner.SetActive(false);
        if (_coinHud != null) _coinHud.Owner.SetActive(true);
    }

    static void Localize(UIText t, string key)
    {
        if (t != null) LocaleHelper.Localize(t, key);
    }

    void ShowBestPrize(GoldKeyManager.RewardInfo prize)
    {
        var weapon = prize is { TypeEnum: GoldKeyManager.ERewardType.Item } ? prize.Weapon : null;
        CLS_BestPrizeWeapon.GO_Self?.SetActive(weapon != null);
        CLS_BossTicket.GO_Self?.SetActive(weapon == null);
        if (weapon != null) SetWeaponIcon(CLS_BestPrizeWeapon.IMG_WeaponIcon, weapon, _weaponFallbackIcon);
        else if (CLS_BossTicket.TMP_TicketAmount != null) CLS_BossTicket.TMP_TicketAmount.text = "x" + GoldKeyManager.BossTicketRewardAmount;
    }

    /// <summary>The weapon's thumbnail, or the plain weapon glyph while the item has no picture.</summary>
    internal static void SetWeaponIcon(UIImage icon, IItem weapon, Sprite fallback)
    {
        if (icon == null) return;
        // A thumbnail that is not a Sprite becomes null here and gives way to the fallback. With
        // neither, the image is switched off instead of showing an empty one.
        var sprite = weapon.GetThumbnailSprite() as Sprite;
        icon.sprite = sprite ?? fallback;
        icon.Enabled = icon.sprite != null;
    }

    /// <summary>
    /// Lights keys from the start of the list: with 2 keys left, items 0 and 1 are on and item 2 is
    /// off.
    /// </summary>
    void RefreshKeys()
    {
        for (var i = 0; i < _keyItemViews.Count; i++)
            if (_keyItemViews[i] != null) _keyItemViews[i].IsOn = i < _keyAmount;
    }

    void OnClickChestBox(ChestItemView chest)
    {
        // The key check matters after a reveal: taps are unlocked again while the key count is
        // still 0, and only a refill may open more chests.
        if (_lockedButtons || chest == null || !chest.IsLocked || _keyAmount <= 0 || _closing) return;
        _lockedButtons = true;
        // A revealed chest keeps the reward it showed; another takes the next one in the list. The
        // first round uses positions 0, 1 and 2, and the manager puts the best prize at 3 or
        // later, so these three are coins.
        var info = chest.Info ?? GoldKeyManager.Instance.GetRewardInfo(_openedBoxCount);
        if (info == null)
        {
            Log.Error(string.Format("[GoldKeyView.OnClickChestBox] 보상 정보가 없습니다. index: {0}", _openedBoxCount));
            _openedBoxCount++;
            _lockedButtons = false;
            return;
        }
        // Pays and saves before the chest opens on screen, so the reward does not depend on the
        // animation being seen to its end.
        Grant(info, chest);
        chest.Open(info);
        _keyAmount--;
        _openedBoxCount++;
        RefreshKeys();
        // Checked before the keys, because the ninth chest also uses the last key, and the
        // out-of-keys routine would then offer more with nothing left to open. The lock stays on
        // until the screen closes.
        if (AllOpened())
        {
            // Every chest is open: nothing is left to choose, whatever keys remain.
            StartRoutine(CO_CloseAfter(CloseDelay));
            return;
        }
        if (_keyAmount > 0)
        {
            _lockedButtons = false;
            return;
        }
        // The lock stays on here; the routine releases it once the reveal is over.
        _coBtnDirecting = StartRoutine(Co_ButtonDirecting());
    }

    /// <summary>
    /// Empty places in the list count as opened, so they cannot keep the screen from finishing.
    /// </summary>
    bool AllOpened()
    {
        foreach (var c in _chestItemViews)
            if (c != null && c.IsLocked) return false;
        return true;
    }

    void Grant(GoldKeyManager.RewardInfo info, ChestItemView chest)
    {
        switch (info.TypeEnum)
        {
            case GoldKeyManager.ERewardType.BossTicket:
                // Uses the same remote amount that the prize panel and the chest display, so what
                // is shown and what is paid agree.
                UserData.BossTicket = SavedCount.Add(UserData.BossTicket, GoldKeyManager.BossTicketRewardAmount);
                User.Save();
                Play(_prizeSound);
                break;
            case GoldKeyManager.ERewardType.Item:
                if (info.Weapon != null)
                {
                    PurchaseManager.Instance.GiveItem(EShopMainCategory.Weapon, info.Weapon.ItemId);
                    EquipHelper.TryEquip(EShopMainCategory.Weapon, info.Weapon.ItemId);
                }
                Play(_prizeSound);
                break;
            default:
                var rect = chest.GetComponent<UIRect>();
                if (_coinHud != null && rect != null)
                {
                    // The coin counter needs its starting point before AddCoin, so that this gain
                    // flies from the tapped chest and not from the last place set. Without a
                    // counter or a rect the coins are still paid.
                    var p = rect.ScreenPivot;
                    _coinHud.SetSpreadCenter_WorldPosition_WithoutZ(new Vector3(p.X, p.Y, 0f));
                }
                User.AddCoin(info.Amount);
                User.Save();
                Play(_openSound);
                break;
        }
    }

    static void Play(AudioClip clip)
    {
        if (clip != null) SoundManager.Shared?.PlaySfx(clip, 1f, 1f);
    }

    /// <summary>Out of keys: the rest of the chests show what they hold, then the advertisement offer and the way out.</summary>
    IEnumerator<Yield> Co_ButtonDirecting()
    {
        GO_keys?.SetActive(false);
        TMP_TapchooseToOpen?.Owner.SetActive(false);
        yield return Yield.Seconds(RevealDelay);
        // Works on a copy: revealing hands out rewards but opens nothing, so the opened count must
        // not move. After three openings the six closed chests take positions 3 to 8 in the order
        // of the chest list.
        var counter = _openedBoxCount;
        foreach (var chest in _chestItemViews)
        {
            if (chest == null || !chest.IsLocked) continue;
            // From the second reveal on, the closed chests already hold rewards and show the same
            // ones again; new entries would change what the player has seen.
            if (chest.Info != null)
            {
                chest.ShowAWhile(RevealSeconds);
                counter++;
                continue;
            }
            var info = GoldKeyManager.Instance.GetRewardInfo(counter);
            if (info == null)
            {
                Log.Error(string.Format("[GoldKeyView.Co_ButtonDirecting] 보상 정보가 없습니다. index: {0}", counter));
                continue;
            }
            chest.InitRewardInfo(info);
            chest.ShowAWhile(RevealSeconds);
            counter++;
        }
        // Lets the reveal finish, then frees the taps in the same step that brings up the
        // advertisement button.
        yield return Yield.Seconds(AfterRevealWait);
        _lockedButtons = false;
        BTN_GetMoreKeys?.Owner.SetActive(true);
        AnalyticsHelper.SendCustomEvent(false, RewardedPlacement.RV_GetKey);
        yield return Yield.Seconds(NoThanksDelay);
        BTN_NoThanks?.Owner.SetActive(true);
        _coBtnDirecting = null;
    }

    void StopDirecting()
    {
        if (_coBtnDirecting != null) StopRoutine(_coBtnDirecting);
        _coBtnDirecting = null;
    }

    IEnumerator<Yield> CO_CloseAfter(float seconds)
    {
        yield return Yield.Seconds(seconds);
        Hide();
    }

    /// <summary>Closes the screen: the next screen builds a new list, the golden keys go to 0, and the run goes on (once).</summary>
    public void Hide()
    {
        // The first call passes because _closing is still false, even with no callback. Later ones
        // return here until the next Init.
        if (_closing && _onHideCallback == null) return;
        _closing = true;
        GoldKeyManager.Instance.IsInited = false;
        StopDirecting();
        Owner.SetActive(false);
        UserData.GoldenKey = 0;
        User.Save();
        // Taken out of the field before the call, so a Hide from inside the callback returns at
        // once, and a callback set by an Init in there is not wiped afterwards.
        var cb = _onHideCallback;
        _onHideCallback = null;
        cb?.Invoke();
    }

    public override void OnButtonEvent(Button button)
    {
        base.OnButtonEvent(button);
        if (button == null || _lockedButtons) return;
        if (ReferenceEquals(button, BTN_GetMoreKeys)) OnClickGetMoreKeys();
        else if (ReferenceEquals(button, BTN_NoThanks))
        {
            _lockedButtons = true;
            Hide();
        }
    }

    /// <summary>
    /// The offer shares _lockedButtons through Lock, so the chests take no taps while it is
    /// pending, and StillWanted turns false once Hide has run.
    /// </summary>
    void OnClickGetMoreKeys()
    {
        RewardedOffer.Play(new RewardedOffer(RewardedPlacement.RV_GetKey)
        {
            Screen = this,
            StillWanted = () => !_closing,
            Lock = locked => _lockedButtons = locked,
            Grant = () =>
            {
                // The offer can be taken before the no-thanks button has appeared. Without this
                // stop, the routine would show that button over the refilled round.
                StopDirecting();
                // Sets the count rather than adding to it; the button is offered at 0 keys, so
                // both give 3. Opened chests and rewards already revealed stay as they are.
                _keyAmount = KeysPerRound;
                RefreshKeys();
                BTN_GetMoreKeys?.Owner.SetActive(false);
                BTN_NoThanks?.Owner.SetActive(false);
                GO_keys?.SetActive(true);
                TMP_TapchooseToOpen?.Owner.SetActive(true);
            },
        });
    }
}

public class ChestItemView_Base : UIBase
{
    /// <summary>
    /// The opened look. InitRewardInfo turns on the coin, ticket or weapon part that fits the
    /// reward.
    /// </summary>
    public sealed class Unlock
    {
        public SceneObject GO_Self;
        public UIRect RTF_Self;
        public SceneObject GO_RewardCoin;
        public SceneObject GO_BossTicket;
        public UIImage IMG_WeaponIcon;
        public UIText TMP_RewardAmount;
        public UIText TMP_BossTicketAmount;
    }

    [Serialized] protected Unlock CLS_Unlock = new();
    [Serialized] protected Button BTN_Self;
    [Serialized] protected UIImage IMG_LockIcon;
}

/// <summary>One chest of the gold-key screen: locked with its idle wiggle, opened with its reward, or locked and briefly showing what it holds.</summary>
public sealed class ChestItemView : ChestItemView_Base
{
    public const string Fx1State = "ChestBox_Fx1";
    public const string Fx2State = "ChestBox_Fx2";
    /// <summary>
    /// Share of a reveal spent on each fade. Co_ShowAWhile holds for half the duration in between,
    /// so 0.25 + 0.5 + 0.25 fills the whole time; changing this alone changes the length of the
    /// reveal.
    /// </summary>
    public const float FadeShare = 0.25f;
    public const float RevealAlpha = 0.5f;

    [Serialized] Animator _chestBoxAnimator;
    [Serialized] CanvasGroup _rewardCanvasGroup;
    [Serialized] SceneObject _prizeGlow;
    [Serialized] UIClipAnimator _openClip;
    [Serialized] Sprite _weaponFallbackIcon;

    Action<ChestItemView> _onClickSelf;
    Routine _coUpdatechestBoxAnimation;
    Routine _coShowAWhile;
    GoldKeyManager.RewardInfo _info;

    public bool IsInited { get; private set; }
    public bool IsLocked { get; private set; } = true;
    /// <summary>The chest's reward once known (opened, or revealed), else none.</summary>
    public GoldKeyManager.RewardInfo Info => _info;
    public Button Button => BTN_Self;
    public bool IsOpenLookShown => CLS_Unlock.GO_Self != null && CLS_Unlock.GO_Self.ActiveSelf;
    public float RewardAlpha => _rewardCanvasGroup != null ? _rewardCanvasGroup.alpha : 1f;
    public float LockAlpha => IMG_LockIcon != null ? IMG_LockIcon.color.a : 1f;
    public bool IsIdleAnimating => _coUpdatechestBoxAnimation is { IsRunning: true };

    public void Init(Action<ChestItemView> onClickSelf)
    {
        _onClickSelf = onClickSelf;
        _info = null;
        // Must come before the resets below: a reveal still running would write its own alphas
        // over them.
        StopShowAWhile();
        CLS_Unlock.GO_Self?.SetActive(false);
        if (_rewardCanvasGroup != null) _rewardCanvasGroup.alpha = 1f;
        if (IMG_LockIcon != null)
        {
            IMG_LockIcon.Owner.SetActive(true);
            SetAlpha(IMG_LockIcon, 1f);
        }
        if (BTN_Self != null) BTN_Self.interactable = true;
        IsLocked = true;
        IsInited = true;
        // On an inactive chest the wiggle is left to OnEnabled, which is the usual path, as the
        // screen is activated after its Init.
        if (Owner.ActiveInHierarchy) StartIdle();
    }

    protected internal override void OnEnabled()
    {
        if (IsInited && IsLocked) StartIdle();
    }

    void StartIdle()
    {
        // Both Init and OnEnabled may ask for the wiggle, and two copies would fight over one
        // animator.
        if (_coUpdatechestBoxAnimation is { IsRunning: true }) return;
        _coUpdatechestBoxAnimation = StartRoutine(Co_UpdateChestBoxAnimation());
    }

    void StopIdle()
    {
        if (_coUpdatechestBoxAnimation != null) StopRoutine(_coUpdatechestBoxAnimation);
        _coUpdatechestBoxAnimation = null;
        if (IMG_LockIcon != null)
        {
            // The wiggle may be cut off half-way, so the lock icon is put back upright and at full
            // size.
            IMG_LockIcon.Transform.LocalRotation = Quaternion.Identity;
            IMG_LockIcon.Transform.LocalScale = Vector3.One;
        }
    }

    IEnumerator<Yield> Co_UpdateChestBoxAnimation()
    {
        while (true)
        {
            // A new random wait each time keeps the chests from moving in step. It stands before
            // the null check so that a chest without an animator still waits in each pass instead
            // of looping without end in one frame.
            yield return Yield.Seconds(GameRandom.Range(1f, 2f));
            if (_chestBoxAnimator == null) continue;
            _chestBoxAnimator.Play(GameRandom.Value < 0.5f ? Fx1State : Fx2State, 0, 0f);
        }
    }

    /// <summary>Puts the reward on the chest (shown when the opened look shows).</summary>
    public void InitRewardInfo(GoldKeyManager.RewardInfo info)
    {
        _info = info;
        var u = CLS_Unlock;
        // Clears the parts first, because the chest may still carry the reward of an earlier
        // round.
        u.GO_RewardCoin?.SetActive(false);
        u.GO_BossTicket?.SetActive(false);
        u.IMG_WeaponIcon?.Owner.SetActive(false);
        _prizeGlow?.SetActive(info != null && info.TypeEnum != GoldKeyManager.ERewardType.Coin);
        if (info == null) return;
        switch (info.TypeEnum)
        {
            case GoldKeyManager.ERewardType.BossTicket:
                u.GO_BossTicket?.SetActive(true);
                if (u.TMP_BossTicketAmount != null) u.TMP_BossTicketAmount.text = "x" + GoldKeyManager.BossTicketRewardAmount;
                break;
            case GoldKeyManager.ERewardType.Item:
                if (u.IMG_WeaponIcon != null && info.Weapon != null)
                {
                    u.IMG_WeaponIcon.Owner.SetActive(true);
                    GoldKeyView.SetWeaponIcon(u.IMG_WeaponIcon, info.Weapon, _weaponFallbackIcon);
                }
                break;
            default:
                u.GO_RewardCoin?.SetActive(true);
                // Plain digits in any language, for example 60 at stage 4 (sqrt(4) × 30), or 70
                // and 80 in the higher coin groups.
                if (u.TMP_RewardAmount != null) u.TMP_RewardAmount.text = info.Amount.ToString(System.Globalization.CultureInfo.InvariantCulture);
                break;
        }
    }

    /// <summary>Opens the chest on its reward: no longer locked, the lock look gone and the opened look shown.</summary>
    public void Open(GoldKeyManager.RewardInfo info)
    {
        StopIdle();
        // A reveal left running would hide the opened look when it ends. Stopping it can leave the
        // alpha anywhere from 0 to 0.5, hence the reset to 1 further down.
        StopShowAWhile();
        InitRewardInfo(info);
        IsLocked = false;
        IMG_LockIcon?.Owner.SetActive(false);
        CLS_Unlock.GO_Self?.SetActive(true);
        if (_rewardCanvasGroup != null) _rewardCanvasGroup.alpha = 1f;
        if (BTN_Self != null) BTN_Self.interactable = false;
        _openClip?.Play();
    }

    /// <summary>A locked chest with a reward shows it half-seen for a while, then closes its look again.</summary>
    public void ShowAWhile(float duration)
    {
        // Does nothing for an opened or inactive chest or one with no reward yet, so
        // InitRewardInfo has to come first.
        if (!IsLocked || _info == null || !Owner.ActiveInHierarchy) return;
        StopShowAWhile();
        _coShowAWhile = StartRoutine(Co_ShowAWhile(duration));
    }

    void StopShowAWhile()
    {
        if (_coShowAWhile != null) StopRoutine(_coShowAWhile);
        _coShowAWhile = null;
    }

    IEnumerator<Yield> Co_ShowAWhile(float duration)
    {
        // A duration of 2 gives 0.5 seconds in, 1 held and 0.5 out. Half-way through the fade in,
        // k is 0.5, so the reward is at 0.25 and the lock at 0.5. With a duration of 0 the loops
        // do not run, so nothing is divided by 0.
        var limit = duration * FadeShare;
        CLS_Unlock.GO_Self?.SetActive(true);
        SetReveal(0f, 1f);
        for (var t = 0f; t < limit; t += Engine.DeltaTime)
        {
            var k = t / limit;
            SetReveal(RevealAlpha * k, 1f - k);
            yield return Yield.Frame;
        }
        // The loop ends before k reaches 1, so the exact end values are set here.
        SetReveal(RevealAlpha, 0f);
        yield return Yield.Seconds(duration * 0.5f);
        for (var t = 0f; t < limit; t += Engine.DeltaTime)
        {
            var k = t / limit;
            SetReveal(RevealAlpha * (1f - k), k);
            yield return Yield.Frame;
        }
        SetReveal(0f, 1f);
        // Still locked unless it was opened meanwhile (which stops this routine).
        CLS_Unlock.GO_Self?.SetActive(false);
        // The fade leaves the group at 0; back at 1, the opened look is visible the next time it
        // is turned on.
        if (_rewardCanvasGroup != null) _rewardCanvasGroup.alpha = 1f;
        _coShowAWhile = null;
    }

    void SetReveal(float reward, float lockAlpha)
    {
        if (_rewardCanvasGroup != null) _rewardCanvasGroup.alpha = reward;
        SetAlpha(IMG_LockIcon, lockAlpha);
    }

    static void SetAlpha(UIImage image, float a)
    {
        if (image == null) return;
        var c = image.color;
        c.a = a;
        image.color = c;
    }

    public override void OnButtonEvent(Button button)
    {
        base.OnButtonEvent(button);
        // Passes the tap on without judging it; the screen's handler knows the keys and the lock
        // and decides whether the chest opens.
        if (button != null && ReferenceEquals(button, BTN_Self)) _onClickSelf?.Invoke(this);
    }
}

public class KeyItemView_Base : UIBase
{
    [Serialized] protected UIImage IMG_iconOff;
    [Serialized] protected UIImage IMG_iconOn;
}

/// <summary>One key of the gold-key screen, lit while it can still be used.</summary>
public sealed class KeyItemView : KeyItemView_Base
{
    /// <summary>
    /// Keeps no state of its own: the getter reads the lit icon, so without that icon it gives
    /// false whatever was set.
    /// </summary>
    public bool IsOn
    {
        get => IMG_iconOn != null && IMG_iconOn.Owner.ActiveSelf;
        set
        {
            IMG_iconOn?.Owner.SetActive(value);
            IMG_iconOff?.Owner.SetActive(!value);
        }
    }
}
