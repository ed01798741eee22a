/*
 * Presents the coins won on a stage and pays them out in one of two ways. Show stores the close
 * callback and the total, then Co_Present counts the amounts up, reveals the result panel and
 * starts the roulette and the delayed next button. The arrow routine keeps _multiValue in step
 * with the arrow until a button tap stops it. OnClickAds and OnClickNextStage share one lock and
 * lead to Co_GotoNextStage, which pays, waits, hides the screen and runs the callback.
 */
using System.Numerics;
using Orvane.Core;
using Orvane.Localize;
using Orvane.Statics;
using Orvane.UIv2;
using OrvaneAssets.Common;
using OrvaneAssets.Loading;
using OrvaneAssets;
using Vexmoor.Common;
using Vexmoor.Platform;

namespace Vexmoor;

/// <summary>
/// ResultView tests these references for null before use, but reads the CLS_ holder and the two
/// lists without a test.
/// </summary>
public class ResultView_Base : UIBase
{
    public sealed class IncreaseCoin
    {
        public SceneObject GO_Self;
        public UIRect RTF_Self;
        public UIText TMP_BonusCaption;
        public UIText TMP_BonusValue;
        public UIText TMP_BossCaption;
        public UIText TMP_BossValue;
    }

    [Serialized] protected IncreaseCoin CLS_IncreaseCoin = new();
    [Serialized] protected UIClipAnimator AMT_ChestGroup;
    [Serialized] protected Button BTN_Ads;
    [Serialized] protected Button BTN_NextStage;
    [Serialized] protected SceneObject GO_ResultView_Image_Dim;
    [Serialized] protected SceneObject GO_RewardInfoGroup;
    [Serialized] protected SceneObject GO_MiddleResult;
    [Serialized] protected UIRect IMG_GaugePoint;
    [Serialized] protected UIRect RTF_GaugePointArea;
    [Serialized] protected UIRect RTF_EarnedCoinAlign;
    [Serialized] protected UIText TMP_RewardAddGemValue;
    [Serialized] protected UIText TMP_RewardAdd;
    [Serialized] protected UIText TMP_NextStageCaption;
    [Serialized] protected UIText TMP_ResultTitle;
    [Serialized] protected UIText TMP_EarnedMsg;
    [Serialized] protected UIText TMP_EarnedCoinAmount;
    [Serialized] protected Transform TF_Gauge;
    [Serialized] protected List<UIImage> LIST_IMG_Chest = new();
    /// <summary>
    /// Ordered like Multipliers, ChestIcons and SpeedFactors: the index of a section selects the
    /// entry in all three.
    /// </summary>
    [Serialized] protected List<UIRect> LIST_RTF_GaugeSection = new();
}

/// <summary>
/// The stage result screen: counts the stage bonus (and the boss bonus) up, then runs the
/// multiplier roulette. The advertisement pays the bonus times the multiplier under the arrow,
/// the next button the plain bonus; either way the coins are paid, saved and the screen closes.
/// </summary>
public sealed class ResultView : ResultView_Base
{
    /// <summary>
    /// This table and the two below are parallel, one entry per gauge section, and must keep the
    /// same length. The centre section, index 2, pays x3 more than the outermost ones but the arrow
    /// crosses it at twice their speed.
    /// </summary>
    public static readonly int[] Multipliers = { 2, 3, 5, 3, 2 };
    /// <summary>
    /// Indexes into LIST_IMG_Chest, so the sections on either side of the centre share their icons.
    /// </summary>
    public static readonly int[] ChestIcons = { 0, 1, 2, 1, 0 };
    public static readonly float[] SpeedFactors = { 1f, 1.5f, 2f, 1.5f, 1f };
    /// <summary>
    /// Fraction of the gauge width covered per second, before the section's factor: 0.6 at the
    /// edges, 0.6 × 2 = 1.2 in the centre.
    /// </summary>
    public const float ArrowSpeed = 0.6f;
    public const float CountSeconds = 1f;
    public const float NextButtonDelay = 2f;
    public const float CloseDelay = 1.5f;

    [Serialized] CoinHud _coinHud;
    Routine _addArrowRoutine;
    int _totalIncreaseCoin;
    /// <summary>
    /// The multiplier under the arrow. It keeps its last value when the roulette stops, and that
    /// value is what the advertisement pays.
    /// </summary>
    int _multiValue;
    /// <summary>
    /// Set by the first accepted tap on either button, so one result is not paid twice. Show clears
    /// it, and so can the rewarded offer through its Lock callback.
    /// </summary>
    bool _lockedButtons;
    Action _onCloseCallback;
    bool _started;
    /// <summary>
    /// Last section the arrow was found in; it is kept while the arrow is on a border or outside
    /// the sections.
    /// </summary>
    int _section;

    public int TotalIncreaseCoin => _totalIncreaseCoin;
    public int MultiValue => _multiValue;
    public int CurrentSection => _section;
    public bool IsLocked => _lockedButtons;
    public bool IsRouletteRunning => _addArrowRoutine != null && !_addArrowRoutine.done;
    public Button NextStageButton => BTN_NextStage;
    public Button AdsButton => BTN_Ads;

    /// <summary>Whether the next button can be tapped now.</summary>
    public bool IsNextStageReady => BTN_NextStage != null && BTN_NextStage.Owner.ActiveInHierarchy && !_lockedButtons;

    public void Init()
    {
        // The next-stage button, captioned "no thanks", is the way on without the advertisement.
        ScreenKeys.Declare(Owner, BTN_NextStage);
        // The run's labels go with the world under the dim.
        LabelCover.Declare(GO_ResultView_Image_Dim);
        Owner.SetActive(false);
    }

    protected internal override void OnStart() => EnsureStarted();

    /// <summary>
    /// Called from both OnStart and Show, whichever comes first. The flag matters because a second
    /// run would hide panels that Co_Present has already revealed.
    /// </summary>
    void EnsureStarted()
    {
        if (_started) return;
        _started = true;
        Localize(TMP_ResultTitle, "RESULT_COMPLETE");
        Localize(TMP_NextStageCaption, "RESULT_NOTHANKS");
        Localize(TMP_EarnedMsg, "RESULT_EARNEDMSG");
        GO_MiddleResult?.SetActive(false);
        GO_ResultView_Image_Dim?.SetActive(false);
        GO_RewardInfoGroup?.SetActive(false);
    }

    static void Localize(UIText t, string key)
    {
        if (t != null) LocaleHelper.Localize(t, key);
    }

    /// <summary>
    /// Disabling the screen ends the arrow loop, which has no exit of its own.
    /// </summary>
    protected internal override void OnDisabled() => ClearAllRoutine();

    public void CloseResultView() => Owner.SetActive(false);
    public void SetActiveBTN_NextStage(bool v) => BTN_NextStage?.Owner.SetActive(v);
    public void SetActiveResultView(bool v) => Owner.SetActive(v);

    /// <summary>
    /// Stops the arrow routine only; the presentation, next-button and closing routines are not
    /// tracked here.
    /// </summary>
    public void ClearAllRoutine()
    {
        if (_addArrowRoutine != null) StopRoutine(_addArrowRoutine);
        _addArrowRoutine = null;
    }

    /// <summary>The stage bonus, plus the boss bonus after a boss kill.</summary>
    public static int PlainBonus(bool isBossDefeated) => DiaHelper.BonusDiaCount + (isBossDefeated ? DiaHelper.BonusKillBoss : 0);

    public void Show(bool isBossDefeated, Action onCloseCallback)
    {
        _onCloseCallback = onCloseCallback;
        if (!User.NoAds) AdSdk.ShowBanner(BannerAlign.BottomCenter);
        if (!Orvane.Ads.AdManager.IsInterstitialReady()) Orvane.Ads.AdManager.LoadInterstitial();
        _lockedButtons = false;
        if (_coinHud != null) _coinHud.UseImmediatelyRefresh = false;
        SetActiveBTN_NextStage(false);
        // Ends a roulette left from an earlier showing before a new total is set.
        ClearAllRoutine();
        Owner.SetActive(true);
        EnsureStarted();
        // Same sum as PlainBonus, kept in two parts because Co_Present counts them up separately;
        // a change to one belongs in the other.
        var bonus = DiaHelper.BonusDiaCount;
        var boss = isBossDefeated ? DiaHelper.BonusKillBoss : 0;
        _totalIncreaseCoin = bonus + boss;
        if (TMP_EarnedCoinAmount != null) TMP_EarnedCoinAmount.text = LocaleNumbers.Text(_totalIncreaseCoin);
        StartRoutine(Co_Present(isBossDefeated, bonus, boss));
    }

    /// <summary>
    /// Runs the sequence that leads to the roulette. The waits add up to about 1 + 1.5 = 2.5
    /// seconds, or 1 + 1 + 1 + 1.5 = 4.5 after a boss kill.
    /// </summary>
    IEnumerator<Yield> Co_Present(bool isBossDefeated, int bonus, int boss)
    {
        var c = CLS_IncreaseCoin;
        Localize(c.TMP_BonusCaption, "RESULT_BONUS_CAPTION");
        Localize(c.TMP_BossCaption, "RESULT_BOSS_CAPTION");
        if (c.TMP_BonusValue != null) c.TMP_BonusValue.text = "0";
        if (c.TMP_BossValue != null) c.TMP_BossValue.text = "0";
        c.GO_Self?.SetActive(true);
        yield return Yield.Run(CountUp(c.TMP_BonusValue, bonus, CountSeconds));
        if (isBossDefeated)
        {
            yield return Yield.Seconds(1f);
            yield return Yield.Run(CountUp(c.TMP_BossValue, boss, CountSeconds));
        }
        yield return Yield.Seconds(1.5f);
        c.GO_Self?.SetActive(false);
        GO_MiddleResult?.SetActive(true);
        GO_ResultView_Image_Dim?.SetActive(true);
        GO_RewardInfoGroup?.SetActive(true);
        AnalyticsHelper.SendCustomEvent(false, RewardedPlacement.RV_LevelMoreGems);
        var ui = BattleManager.NullableShared?.UIMain;
        if (ui != null) ui.IngameView.VisibleTicketHud = false;
        // Started as its own routine, so the roulette begins at once instead of after the button's
        // delay.
        StartRoutine(Co_ShowNextButton());
        StartRoulette();
    }

    /// <summary>
    /// Stopping the roulette does not stop this wait, so the button can appear after the
    /// advertisement button was tapped; the lock then makes a tap on it do nothing.
    /// </summary>
    IEnumerator<Yield> Co_ShowNextButton()
    {
        yield return Yield.Seconds(NextButtonDelay);
        SetActiveBTN_NextStage(true);
    }

    /// <summary>Counts a text up to a value over a duration: floor(elapsed / duration × value), then the value.</summary>
    public static IEnumerator<Yield> CountUp(UIText text, float value, float duration)
    {
        // Time is added after the yield, so the first frame shows 0. Counting to 50 over 1 second
        // shows 25 at 0.5 seconds. A duration of zero or less skips the loop and shows the final
        // value at once.
        var elapsed = 0f;
        while (elapsed < duration)
        {
            HapticUtil.Haptic_EnemyHit();
            if (text != null) text.text = LocaleNumbers.Text((int)MathF.Floor(elapsed / duration * value));
            yield return Yield.Frame;
            elapsed += Engine.DeltaTime;
        }
        // The loop ends without having drawn the full value, so it is written here.
        if (text != null) text.text = LocaleNumbers.Text((int)MathF.Floor(value));
    }

    /// <summary>
    /// Stops a running arrow first, so that two routines never move it at the same time.
    /// </summary>
    void StartRoulette()
    {
        ClearAllRoutine();
        _addArrowRoutine = StartRoutine(AddArrow_Routine());
    }

    /// <summary>
    /// Shows the icon at that index and hides the others; an index outside the list hides them all.
    /// </summary>
    public void UpdateChestIcon(int listIndex)
    {
        for (var i = 0; i < LIST_IMG_Chest.Count; i++)
            if (LIST_IMG_Chest[i] != null) LIST_IMG_Chest[i].Owner.SetActive(i == listIndex);
    }

    public void UpdateGemMultiplier(int multiplier)
    {
        _multiValue = multiplier;
        if (TMP_RewardAdd != null) TMP_RewardAdd.text = LocaleNumbers.Format("x{0}", multiplier);
        // Multiplied as long so that a large total does not overflow the displayed amount.
        if (TMP_RewardAddGemValue != null) TMP_RewardAddGemValue.text = LocaleNumbers.Text((long)_totalIncreaseCoin * multiplier);
    }

    /// <summary>The section whose x-range strictly contains x, or -1.</summary>
    public int SectionAt(float x)
    {
        // Compares x with the sections' anchored positions directly, so arrow and sections must
        // share one coordinate frame, with each section's position at its centre. A section at 50
        // with width 100 covers 0 to 100, and exactly 100 belongs to neither it nor a neighbour at
        // 150.
        for (var i = 0; i < LIST_RTF_GaugeSection.Count; i++)
        {
            var s = LIST_RTF_GaugeSection[i];
            // An empty entry ends the search, so the sections after it cannot be found.
            if (s == null) break;
            var half = s.Width / 2f;
            var cx = s.anchoredPosition.X;
            if (x > cx - half && x < cx + half) return i;
        }
        return -1;
    }

    /// <summary>
    /// Moves the arrow to and fro across the gauge, one step per frame, until ClearAllRoutine stops
    /// it. Each start begins at x = 0 in section 0, also after a failed advertisement.
    /// </summary>
    IEnumerator<Yield> AddArrow_Routine()
    {
        var rate = 0f;
        var y = IMG_GaugePoint != null ? IMG_GaugePoint.anchoredPosition.Y : 0f;
        var w = RTF_GaugePointArea != null ? RTF_GaugePointArea.Width : 0f;
        var start = new Vector2(0f, y);
        var end = new Vector2(w, y);
        if (Multipliers.Length != 5 || ChestIcons.Length != 5 || SpeedFactors.Length != 5 || LIST_RTF_GaugeSection.Count != 5)
            Log.Error("[ResultView.AddArrow_Routine] gauge out of range");
        // Set by hand because the loop below refreshes icon and multiplier only when the section
        // changes, and at x = 0 the arrow may lie on a border where SectionAt returns -1.
        _section = 0;
        UpdateChestIcon(ChestIcons[0]);
        UpdateGemMultiplier(Multipliers[0]);
        while (true)
        {
            // At the far end the two ends swap and the rate restarts, which turns the arrow round.
            if (rate > 1f)
            {
                (start, end) = (end, start);
                rate = 0f;
            }
            // The rate can pass 1 within a frame; clamping keeps the arrow inside the gauge until
            // the swap.
            var pos = start + (end - start) * Math.Clamp(rate, 0f, 1f);
            if (IMG_GaugePoint != null) IMG_GaugePoint.anchoredPosition = pos;
            var found = SectionAt(pos.X);
            // Acts only on entering a new section, so sound and haptics fire once per crossing.
            // The upper bound protects the tables if the layout has more sections than they have
            // entries.
            if (found >= 0 && found < Multipliers.Length && found != _section)
            {
                _section = found;
                UpdateChestIcon(ChestIcons[found]);
                UpdateGemMultiplier(Multipliers[found]);
                HapticUtil.Haptic_EnemyHit();
                var bm = BattleManager.NullableShared;
                if (bm != null && bm.roulletSFX != null) SoundManager.Shared?.PlaySfx(bm.roulletSFX, 1f, 1f);
            }
            // The factor comes from the section just found, so the speed changes with the next
            // step after a crossing.
            rate += Engine.DeltaTime * ArrowSpeed * SpeedFactors[Math.Clamp(_section, 0, SpeedFactors.Length - 1)];
            yield return Yield.Frame;
        }
    }

    public override void OnButtonEvent(Button button)
    {
        base.OnButtonEvent(button);
        if (button == null) return;
        if (ReferenceEquals(button, BTN_Ads)) OnClickAds();
        else if (ReferenceEquals(button, BTN_NextStage)) OnClickNextStage();
    }

    /// <summary>
    /// Stopping the roulette before the offer plays freezes the multiplier, and Grant reads it
    /// later. The product is computed as long and capped: 1,500,000,000 × 2 would be paid as
    /// 2,147,483,647. If the offer fails, the roulette starts over.
    /// </summary>
    public void OnClickAds()
    {
        if (_lockedButtons) return;
        _lockedButtons = true;
        ClearAllRoutine();
        // No blocker here: the lock keeps both buttons still.
        RewardedOffer.Play(new RewardedOffer(RewardedPlacement.RV_LevelMoreGems)
        {
            Screen = this,
            ShowBlocker = false,
            Lock = locked => _lockedButtons = locked,
            StayLockedOnSuccess = true,
            Grant = () => StartRoutine(Co_GotoNextStage((int)Math.Min(int.MaxValue, (long)_totalIncreaseCoin * _multiValue), BTN_Ads)),
            AfterFailure = StartRoulette,
        });
    }

    /// <summary>
    /// Pays the plain total without any multiplier, since the roulette's value is not read here.
    /// </summary>
    public void OnClickNextStage()
    {
        if (_lockedButtons) return;
        _lockedButtons = true;
        ClearAllRoutine();
        StartRoutine(Co_GotoNextStage(_totalIncreaseCoin, BTN_NextStage));
    }

    /// <summary>
    /// Common end of both buttons; origin is the tapped button, whose position becomes the centre
    /// of the coin spread.
    /// </summary>
    IEnumerator<Yield> Co_GotoNextStage(int increaseCoin, Component origin)
    {
        Log.Info(string.Format("돈 들어온 값: {0}", increaseCoin));
        if (_coinHud != null && origin != null) _coinHud.SetSpreadCenter_WorldPosition_WithoutZ(origin.Transform.Position);
        var bm = BattleManager.NullableShared;
        var coinSfx = bm?.StageConfig.SFX_GetCoin;
        if (coinSfx != null) SoundManager.Shared?.PlaySfx(coinSfx, 1f, 1f);
        // Paid and saved before the closing delay, so the coins do not depend on the wait
        // finishing. The second argument is the plain total even when the amount was multiplied.
        Pay(increaseCoin, _totalIncreaseCoin);
        yield return Yield.Seconds(CloseDelay);
        Owner.SetActive(false);
        // Cleared before it is called, so a callback that shows this screen again can store its
        // own callback without it being wiped afterwards.
        var cb = _onCloseCallback;
        _onCloseCallback = null;
        cb?.Invoke();
    }

    /// <summary>
    /// Pays the amount, records the plain bonus for the next lobby's extra-coin offer, saves and
    /// reports the level success. The result screen only follows a cleared stage (a death in the
    /// end area clears it too), and the stage number has already moved on to the next one.
    /// </summary>
    public static void Pay(int amount, int plainBonus)
    {
        // Stored first because the success report at the end reads the amount back from here.
        DiaHelper.LastIncreaseDiaCount = amount;
        // Without a player data manager the coins go straight to User, where a negative amount
        // counts as zero.
        if (PlayerDataManager.Shared != null) PlayerDataManager.Shared.AddDia(amount);
        else User.AddCoin(Math.Max(0, amount));
        AdditionalCoinEarningHelper.InLobby.LastCoinEarnedFromIngame = plainBonus;
        User.Save();
        AnalyticsHelper.SendEvent_SuccessIngame(DiaHelper.EndGameMultiplyValue, DiaHelper.LastIncreaseDiaCount);
    }
}
