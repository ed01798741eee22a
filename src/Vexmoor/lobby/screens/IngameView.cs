/*
 * Drives the widgets shown over the track during a run. Measure records the gauge's full size and
 * hides what must start hidden; it acts once, on whichever comes first of OnStart, ShowStartBoost
 * or a write to StartBoostDurationNormal. Showing or hiding the offer stores its end points in
 * _slideArgs and starts the kept routine Co_Slide, which moves RTF_BoostAlign over the following
 * frames. Taps arrive in OnButtonEvent and go on to the callback given to ShowStartBoost or to the
 * static DoSkillAxe. Widgets are tested for null before use, so a view with nothing bound still
 * accepts these calls.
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

public class IngameView_Base : UIBase
{
    public sealed class StartBoostDurationTimer
    {
        public SceneObject GO_Self;
        public UIRect RTF_Self;
        public UIRect RTF_Gauge;
    }

    public sealed class AxeSkill
    {
        public SceneObject GO_Self;
        public UIRect RTF_Self;
        public Button BTN_SkillBtnBg;
        public UIRect RTF_AxeSkill;
    }

    public sealed class KeyBox
    {
        public SceneObject GO_Self;
        public UIRect RTF_Self;
        public SceneObject GO_On;
        public SceneObject GO_Off;
    }

    public sealed class GoldKey
    {
        public SceneObject GO_Self;
        public UIRect RTF_Self;
        public List<KeyBox> LIST_CLS_KeyBox = new();
        public UIClipAnimator AMT_Contents;
    }

    public sealed class MoveTutorial
    {
        public SceneObject GO_Self;
        public UIRect RTF_Self;
        public UIClipAnimator AMT_tutorial;
    }

    /// <summary>
    /// The groups are created here, so code below tests only their members for null, not the groups
    /// themselves.
    /// </summary>
    [Serialized] protected StartBoostDurationTimer CLS_StartBoostDurationTimer = new();
    [Serialized] protected AxeSkill CLS_AxeSkill = new();
    [Serialized] protected GoldKey CLS_GoldKey = new();
    [Serialized] protected MoveTutorial CLS_MoveTutorial = new();
    [Serialized] protected UIClipAnimator AMT_TicketIcon;
    [Serialized] protected Button BTN_StartBoost;
    [Serialized] protected UIRect RTF_BoostAlign;
    [Serialized] protected UIRect RTF_ForFree;
    [Serialized] protected UIRect RTF_ForAds;
    [Serialized] protected UIRect RTF_TicketHud;
    [Serialized] protected UIRect RTF_Partial_TicketIcon;
    [Serialized] protected UIText TMP_Title;
    [Serialized] protected UIText TMP_EffectValue;
    [Serialized] protected UIText TMP_LevelCaption;
    [Serialized] protected UIText TMP_ForFreeCap;
    [Serialized] protected UIText TMP_ForAdsCap;
    [Serialized] protected UIText TMP_TicketAmount;
}

/// <summary>
/// The overlay over the track while a stage runs. The run drives it: the start-boost offer that
/// slides in from the right and its duration gauge, the axe button, the gold-key boxes and the
/// move tutorial. It makes no game decisions of its own.
/// </summary>
public sealed class IngameView : IngameView_Base
{
    public const float OfferOutX = 250f;
    public const float SlideSeconds = 0.25f;
    public const string GoldKeyShowState = "GoldKeyCount_Show";

    [Serialized] EaseCurve _curve = EaseCurve.EaseOut();
    /// <summary>
    /// Non-null only while a slide is under way; Co_Slide clears it on arrival.
    /// </summary>
    Routine _coMoveStartBoostAlign;
    // The offer's slide is a kept routine: showing and hiding the offer in a run allocates nothing.
    readonly KeptRoutine _slideRuns;
    (float beginX, float endX) _slideArgs;
    Action _onClickStartBoostBtn;
    /// <summary>
    /// The gauge's full size, read once. It stays at one by one when no gauge is bound.
    /// </summary>
    Vector2 _boostTimerGaugeOrgSize = Vector2.One;
    bool _measured;
    /// <summary>
    /// Follows the last show or hide call, not the animation: it is already false while the offer
    /// is still sliding out.
    /// </summary>
    bool _startBoostShown;

    /// <summary>The axe skill of the run's character (the character's moves provide it).</summary>
    public static Action DoSkillAxe = static () => { };

    /// <summary>An overlay with no widgets, for a lobby that has none bound.</summary>
    internal static IngameView CreateDetached()
    {
        // With no widgets, ShowStartBoost still stores its callback and sets the shown flag, and
        // PressStartBoost still invokes it; only the visuals are skipped.
        var go = new SceneObject("IngameView (detached)");
        go.SetActive(false);
        return go.AddComponent<IngameView>();
    }

    /// <summary>
    /// Made in the constructor because a field initializer cannot refer to the instance method
    /// Co_Slide.
    /// </summary>
    public IngameView() => _slideRuns = new KeptRoutine(Co_Slide);

    protected internal override void OnWake()
    {
        base.OnWake();
        // The offer's texts are registered with the view, so showing it in a run only sets them.
        LocalizeStartBoost();
    }

    public bool IsStartBoostShown => _startBoostShown;
    public Button StartBoostButton => BTN_StartBoost;
    public float BoostAlignX => RTF_BoostAlign != null ? RTF_BoostAlign.anchoredPosition.X : OfferOutX;

    protected internal override void OnStart() => Measure();

    /// <summary>
    /// Must act only once: writes to StartBoostDurationNormal resize the gauge, so a second reading
    /// would take a shrunken width as full, and a second pass would hide widgets the run has since
    /// shown.
    /// </summary>
    void Measure()
    {
        if (_measured) return;
        _measured = true;
        VisibleStartBoostDurationGauge = false;
        if (CLS_StartBoostDurationTimer.RTF_Gauge != null) _boostTimerGaugeOrgSize = CLS_StartBoostDurationTimer.RTF_Gauge.Size;
        RTF_TicketHud?.Owner.SetActive(false);
        RTF_Partial_TicketIcon?.Owner.SetActive(false);
        HideTutoMoveUI();
    }

    public bool VisibleStartBoostDurationGauge
    {
        get => CLS_StartBoostDurationTimer.GO_Self != null && CLS_StartBoostDurationTimer.GO_Self.ActiveSelf;
        set => CLS_StartBoostDurationTimer.GO_Self?.SetActive(value);
    }

    /// <summary>
    /// The gauge's width as a share of its measured width: with a full width of 200, writing 0.5
    /// sets 100, and reading gives 100 / 200 = 0.5. Writes are not clamped, so a value above 1
    /// draws wider than the measured size.
    /// </summary>
    public float StartBoostDurationNormal
    {
        get
        {
            var g = CLS_StartBoostDurationTimer.RTF_Gauge;
            return g == null || _boostTimerGaugeOrgSize.X <= 0f ? 0f : g.Size.X / _boostTimerGaugeOrgSize.X;
        }
        set
        {
            Measure();
            var g = CLS_StartBoostDurationTimer.RTF_Gauge;
            if (g == null) return;
            g.Width = _boostTimerGaugeOrgSize.X * value;
            g.Height = _boostTimerGaugeOrgSize.Y;
        }
    }

    public bool VisibleTicketHud
    {
        get => RTF_TicketHud != null && RTF_TicketHud.Owner.ActiveSelf;
        set
        {
            if (RTF_TicketHud == null) return;
            // Switched off even when the value is true, so a HUD that already shows is activated
            // afresh.
            RTF_TicketHud.Owner.SetActive(false);
            if (value) RTF_TicketHud.Owner.SetActive(true);
        }
    }

    public void ShowTutoMoveUI() => CLS_MoveTutorial.GO_Self?.SetActive(true);
    public void HideTutoMoveUI() => CLS_MoveTutorial.GO_Self?.SetActive(false);

    public void ShowStartBoost(Action onBtnClick)
    {
        Measure();
        LocalizeStartBoost();
        // Exactly one of the two markers shows, chosen anew at each call.
        var free = UserData.HasFreeStartBoost;
        RTF_ForFree?.Owner.SetActive(free);
        RTF_ForAds?.Owner.SetActive(!free);
        _onClickStartBoostBtn = onBtnClick;
        _startBoostShown = true;
        RTF_BoostAlign?.Owner.SetActive(true);
        MoveStartBoostAlign(OfferOutX, 0f);
    }

    void LocalizeStartBoost()
    {
        if (TMP_Title != null) LocaleHelper.Localize(TMP_Title, "START_BOOST_TITLE");
        if (TMP_LevelCaption != null) LocaleHelper.Localize(TMP_LevelCaption, "START_BOOST_LEVEL_CAP");
        if (TMP_ForFreeCap != null) LocaleHelper.Localize(TMP_ForFreeCap, "START_BOOST_FREE");
        if (TMP_ForAdsCap != null) LocaleHelper.Localize(TMP_ForAdsCap, "START_BOOST_FREE");
    }

    public void HideStartBoost()
    {
        // Dropped before the slide starts, so a tap on the offer while it moves out does nothing.
        _onClickStartBoostBtn = null;
        _startBoostShown = false;
        MoveStartBoostAlign(0f, OfferOutX);
    }

    /// <summary>The tap on the offer: the stored callback, if any.</summary>
    public void PressStartBoost() => _onClickStartBoostBtn?.Invoke();

    void MoveStartBoostAlign(float beginX, float endX)
    {
        // A slide still running would go on writing the same position, so it is stopped before the
        // new one begins.
        if (_coMoveStartBoostAlign != null) StopRoutine(_coMoveStartBoostAlign);
        _coMoveStartBoostAlign = null;
        if (RTF_BoostAlign == null) return;
        // An inactive view gets no animation; the offer is put straight at its end position,
        // keeping its y.
        if (!IsActiveAndEnabled)
        {
            RTF_BoostAlign.anchoredPosition = new Vector2(endX, RTF_BoostAlign.anchoredPosition.Y);
            return;
        }
        _slideArgs = (beginX, endX);
        _coMoveStartBoostAlign = StartRoutine(_slideRuns);
    }

    /// <summary>
    /// One pass of the outer loop is one slide. When resumed after RunEnded, the routine goes round
    /// again and reads the new _slideArgs.
    /// </summary>
    IEnumerator<Yield> Co_Slide()
    {
        while (true)
        {
            var (beginX, endX) = _slideArgs;
            var rt = RTF_BoostAlign;
            var y = rt.anchoredPosition.Y;
            var t = 0f;
            while (t < SlideSeconds)
            {
                // The clamp keeps a curve that overshoots from carrying the offer past either end.
                // Sliding in from 250 to 0, k = 0.5 gives 250 + (0 - 250) * 0.5 = 125.
                var k = Math.Clamp(EaseCurve.Eval(_curve, t / SlideSeconds), 0f, 1f);
                rt.anchoredPosition = new Vector2(beginX + (endX - beginX) * k, y);
                yield return Yield.Frame;
                t += Engine.DeltaTime;
            }
            // The loop ends without drawing the last step: with frames of 0.1 s it draws at 0, 0.1
            // and 0.2, then leaves at 0.3, so the exact end is set here.
            rt.anchoredPosition = new Vector2(endX, y);
            _coMoveStartBoostAlign = null;
            yield return Yield.RunEnded;
        }
    }

    /// <summary>Lights one box per gold key held (up to the box count) and plays the count animation.</summary>
    public void ShowGoldKey()
    {
        var boxes = CLS_GoldKey.LIST_CLS_KeyBox;
        // With three boxes, five keys light all three and one key lights only the first. A null
        // entry is skipped but still uses up its index.
        var n = Math.Min(boxes.Count, UserData.GoldenKey);
        for (var i = 0; i < boxes.Count; i++)
        {
            var b = boxes[i];
            if (b == null) continue;
            b.GO_On?.SetActive(i < n);
            b.GO_Off?.SetActive(i >= n);
        }
        CLS_GoldKey.GO_Self?.SetActive(true);
        CLS_GoldKey.AMT_Contents?.Play();
    }

    public override void OnButtonEvent(Button button)
    {
        // Without this test a null button would match a button field that is left unbound.
        if (button == null) return;
        if (ReferenceEquals(button, BTN_StartBoost)) PressStartBoost();
        else if (ReferenceEquals(button, CLS_AxeSkill.BTN_SkillBtnBg)) DoSkillAxe?.Invoke();
    }
}
