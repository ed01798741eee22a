/*
 * Runs the bonus area's coin counter and the popup that ends the visit. Init stores the two payout
 * callbacks and refills the countdown, then Show and ShowCounter bring up the counter, which
 * RefreshCounter keeps in step with the tally. ShowPopup swaps the counter for the popup and
 * starts a routine that slows game time and counts down. A button press or the timeout pays
 * through a callback, and PopupOff undoes the slow motion, leaves the area and drops the
 * callbacks, so Init has to run again before the next popup.
 */
using System.Numerics;
using Orvane.Localize;
using Orvane.Statics;
using Orvane.UIv2;
using OrvaneAssets.Common;
using Vexmoor.Platform;

namespace Vexmoor
{
    /// <summary>Widget bindings of the bonus-area view.</summary>
    public class BonusWaveView_Base : UIBase
    {
        public sealed class CLS_BonusPopupGroup
        {
            public SceneObject GO_Self;
            public UIRect RTF_Self;
            public UIClipAnimator ANI_GemIcon;
            public UIClipAnimator AMT_BonusPopup;
            public UIClipAnimator AMT_BonusCoinCounter;
            public Button BTN_NoThanks;
            public Button BTN_Ad;
            public UIText TMP_GetNothanks;
            public UIText TMP_MultipleAmount;
            public UIText TMP_GetAd;
            public UIText TMP_EarningMsg;
            public UIText TMP_EarningCoinAmount;
        }

        public sealed class CLS_BonusCoinCounterGroup
        {
            public SceneObject GO_Self;
            public UIRect RTF_Self;
            public UIClipAnimator ANI_GemIcon;
            public UIClipAnimator AMT_BonusCoinCounter;
            public UIText TMP_EarningMsg;
            public UIText TMP_EarningCoinAmount;
        }

        [Serialized] protected CLS_BonusPopupGroup CLS_BonusPopup = new();
        [Serialized] protected CLS_BonusCoinCounterGroup CLS_BonusCoinCounter = new();
    }

    /// <summary>
    /// The bonus-area counter and the exit popup with its 10-second countdown. While the popup is
    /// open the run's game time runs at 0.005; the countdown waits while an advertisement plays.
    /// </summary>
    public sealed class BonusWaveView : BonusWaveView_Base
    {
        /// <summary>
        /// Also the divisor for the timer slider, which therefore runs from 1 to 0: 2.5 seconds
        /// left shows as 0.25.
        /// </summary>
        public static float POPUP_TIME => 10f;
        const string PressedTrigger = "Pressed";

        [Serialized] Slider _popupTimer;
        CoinHud _coinHud;
        Action _bonusAd, _bonusNormal;
        /// <summary>
        /// True from the press on the advertisement button until FailAd or PopupOff; it holds back
        /// both the buttons and the countdown.
        /// </summary>
        bool _isInputBlocked;
        bool _popupOn;
        /// <summary>
        /// Engine seconds left. Init refills it; ShowPopup does not.
        /// </summary>
        float _popupTime;
        /// <summary>
        /// The coin counter's own refresh setting, kept while a payout overrides it; valid only
        /// while _coinHudSaved is true.
        /// </summary>
        bool _coinHudBool = true;
        bool _coinHudSaved;
        int _popupVisit;
        // The popup's countdown is a kept routine and its multiplier's text is kept for its
        // number and language: the popup that opens in the run allocates nothing.
        readonly KeptRoutine _popupTimerRuns;
        [OutlivesReset("the bonus popup's multiplier text made for a number and a language")]
        static string s_multipleText;
        [OutlivesReset("the bonus popup's multiplier text made for a number and a language")]
        static (int multiplier, System.Globalization.CultureInfo culture) s_multipleTextOf;

        public BonusWaveView() => _popupTimerRuns = new KeptRoutine(Co_PopupTimer);

        public bool IsPopupOn => _popupOn;
        /// <summary>The popup's no-thanks button (the autoplay taps it).</summary>
        public Button NoThanksButton => CLS_BonusPopup.BTN_NoThanks;
        public Button AdButton => CLS_BonusPopup.BTN_Ad;
        /// <summary>Grows with every popup shown, so a late answer can tell which popup it was for.</summary>
        public int PopupVisit => _popupVisit;
        public float PopupTimeLeft => _popupTime;
        public bool IsInputBlocked => _isInputBlocked;

        /// <summary>
        /// Hides the whole view, so Show must come after it.
        /// </summary>
        public void Init(CoinHud coinHud, Action bonusAd, Action bonusNormal)
        {
            ScreenKeys.Declare(CLS_BonusPopup.GO_Self, CLS_BonusPopup.BTN_NoThanks);
            Hide();
            _coinHud = coinHud;
            _bonusAd = bonusAd;
            _bonusNormal = bonusNormal;
            _popupTime = POPUP_TIME;
            // The captions are registered with the stage, so entering the area and its exit only set them.
            LocaleHelper.Localize(CLS_BonusCoinCounter.TMP_EarningMsg, LocaleKey.GATEOUT_BONUSGEM);
            LocalizePopup();
        }

        public void Show() => Owner.SetActive(true);
        public void Hide() => Owner.SetActive(false);

        public void ShowCounter()
        {
            SetGroup(CLS_BonusPopup.GO_Self, false);
            SetGroup(CLS_BonusCoinCounter.GO_Self, true);
            CLS_BonusCoinCounter.AMT_BonusCoinCounter?.SetTrigger(PressedTrigger);
            // Matches the tally, which starts each visit at zero, and clears the popup's amount
            // from an earlier visit.
            RefreshCounter(0);
        }

        public void RefreshCounter(int coinAmount)
        {
            CLS_BonusCoinCounter.ANI_GemIcon?.Play();
            LocaleHelper.Localize(CLS_BonusCoinCounter.TMP_EarningMsg, LocaleKey.GATEOUT_BONUSGEM);
            var text = Orvane.Localize.LocaleNumbers.Text(coinAmount);
            if (CLS_BonusCoinCounter.TMP_EarningCoinAmount != null) CLS_BonusCoinCounter.TMP_EarningCoinAmount.text = text;
            // The popup's amount is written here while it is still hidden, because ShowPopup does
            // not set it.
            if (CLS_BonusPopup.TMP_EarningCoinAmount != null) CLS_BonusPopup.TMP_EarningCoinAmount.text = text;
        }

        public void ShowPopup(int multiplier)
        {
            // Must be set before the routine starts: its inner loop runs only while this is true.
            _popupOn = true;
            // A new number makes a late advertisement answer for an earlier popup fail its check
            // in the HUD.
            _popupVisit++;
            _isInputBlocked = false;
            _coinHudSaved = false;
            SetGroup(CLS_BonusPopup.GO_Self, true);
            CLS_BonusPopup.AMT_BonusPopup?.SetTrigger(PressedTrigger);
            CLS_BonusPopup.AMT_BonusCoinCounter?.SetTrigger(PressedTrigger);
            if (CLS_BonusPopup.TMP_MultipleAmount != null) CLS_BonusPopup.TMP_MultipleAmount.text = MultipleText(multiplier);
            LocalizePopup();
            SetGroup(CLS_BonusCoinCounter.GO_Self, false);
            AnalyticsHelper.SendCustomEvent(false, RewardedPlacement.RV_BonusGem);
            StartRoutine(_popupTimerRuns);
        }

        void LocalizePopup()
        {
            LocaleHelper.Localize(CLS_BonusPopup.TMP_EarningMsg, LocaleKey.GATEOUT_BONUSGEM);
            LocaleHelper.Localize(CLS_BonusPopup.TMP_GetNothanks, LocaleKey.GATEOUT_GET_NOTHANKS);
            LocaleHelper.Localize(CLS_BonusPopup.TMP_GetAd, LocaleKey.GATEOUT_GET_ADS);
        }

        static string MultipleText(int multiplier)
        {
            // Both parts must match for the kept text to be reused; a multiplier of 2 gives "x2"
            // until the number or the culture changes.
            var key = (multiplier, Orvane.Localize.LocaleNumbers.Culture);
            if (s_multipleText == null || s_multipleTextOf != key) (s_multipleText, s_multipleTextOf) = (Orvane.Localize.LocaleNumbers.Format("x{0}", multiplier), key);
            return s_multipleText;
        }

        /// <summary>
        /// Each pass of the outer loop serves one popup; the inner loop ends once PopupOff has
        /// cleared _popupOn, whether by a button or by the timeout.
        /// </summary>
        IEnumerator<Yield> Co_PopupTimer()
        {
            while (true)
            {
                // The 999 seconds far outlast a ten-second countdown, leaving PopupOff to end the
                // slow motion. With no other multiplier, a 0.016 s frame becomes 0.00008 s of game
                // time.
                TimeManager.Shared?.SlowMotion(999f, 0.005f);
                while (_popupOn)
                {
                    // The countdown waits while the player watches the advertisement.
                    if (!_isInputBlocked)
                    {
                        if (_popupTime > 0f)
                        {
                            // Engine time, not game time: at a factor of 0.005 the ten seconds
                            // would otherwise last 2000.
                            _popupTime -= Engine.DeltaTime;
                            // The last step can take the time below zero, so the slider value is
                            // clamped.
                            _popupTimer?.SetValueWithoutNotify(MathF.Max(0f, _popupTime) / POPUP_TIME);
                        }
                        else
                        {
                            // Running out of time counts as pressing no-thanks, so the coins fly
                            // from that button.
                            if (CLS_BonusPopup.BTN_NoThanks != null) SetCoinHud(CLS_BonusPopup.BTN_NoThanks.Transform);
                            // Pay before closing, since PopupOff clears this callback.
                            _bonusNormal?.Invoke();
                            PopupOff();
                            break;
                        }
                    }
                    yield return Yield.Frame;
                }
                yield return Yield.RunEnded;
            }
        }

        public override void OnButtonEvent(Button button)
        {
            if (button == null || _isInputBlocked) return;
            SetCoinHud(button.Transform);
            if (button == CLS_BonusPopup.BTN_Ad)
            {
                // Blocked before the call, so a failure answered at once can still unblock the
                // popup.
                _isInputBlocked = true;
                _bonusAd?.Invoke();
            }
            else if (button == CLS_BonusPopup.BTN_NoThanks)
            {
                _bonusNormal?.Invoke();
                PopupOff();
            }
        }

        /// <summary>The payout flies out of the pressed button: the counter's burst centre moves there and its immediate refresh is off.</summary>
        void SetCoinHud(Transform button)
        {
            if (_coinHud == null) return;
            var rect = button.Owner.GetComponent<UIRect>();
            // Without a UIRect the button's own position serves as the burst centre.
            var p = rect != null ? rect.ScreenPivot : new Vector2(button.Position.X, button.Position.Y);
            _coinHud.SetSpreadCenter_WorldPosition_WithoutZ(new Vector3(p.X, p.Y, 0f));
            // Saved once per popup: a second press after a failed advertisement would otherwise
            // store the false set below and lose the real setting.
            if (!_coinHudSaved)
            {
                _coinHudBool = _coinHud.UseImmediatelyRefresh;
                _coinHudSaved = true;
            }
            _coinHud.UseImmediatelyRefresh = false;
        }

        /// <summary>
        /// The same for a caller that has a point rather than a button; it shares the saved
        /// setting.
        /// </summary>
        public void SetCoinHud(Vector3 worldPosition)
        {
            if (_coinHud == null) return;
            _coinHud.SetSpreadCenter_WorldPosition_WithoutZ(new Vector3(worldPosition.X, worldPosition.Y, 0f));
            if (!_coinHudSaved)
            {
                _coinHudBool = _coinHud.UseImmediatelyRefresh;
                _coinHudSaved = true;
            }
            _coinHud.UseImmediatelyRefresh = false;
        }

        public void PopupOff()
        {
            // A repeated close does nothing, so the area is left once per popup.
            if (!_popupOn) return;
            _popupOn = false;
            _isInputBlocked = false;
            _bonusAd = null;
            _bonusNormal = null;
            Hide();
            TimeManager.Shared?.EndSlowMotion();
            BattleManager.NullableShared?.OutAnotherDimension();
            // Restored only after the no-thanks payout, which both of its callers make before
            // closing.
            if (_coinHud != null && _coinHudSaved) _coinHud.UseImmediatelyRefresh = _coinHudBool;
            _coinHudSaved = false;
        }

        /// <summary>
        /// Only closes the popup; the doubled tally is paid by BonusWaveController.
        /// </summary>
        public void SuccessAd() => PopupOff();
        /// <summary>
        /// The popup stays open with its callbacks, so the countdown resumes where it stopped and
        /// either button can be pressed again.
        /// </summary>
        public void FailAd() => _isInputBlocked = false;

        static void SetGroup(SceneObject group, bool on)
        {
            if (group.Exists()) group.SetActive(on);
        }
    }
}
