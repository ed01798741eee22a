using Orvane.Core;
using Orvane.Localize;
using Orvane.Statics;
using Orvane.Util;
using OrvaneAssets;
using OrvaneAssets.Common;
using OrvaneAssets.Loading;
using Vexmoor.Platform;

namespace Vexmoor
{
    /// <summary>
    /// The run's HUD owner. Its live job is the bonus area: coins picked up there go into a
    /// tally shown by a counter, and at the exit portal a popup offers the tally, or twice the
    /// tally for a rewarded advertisement, while the run all but stands still. It also carries a
    /// result panel that the game never opens (the lobby's result screen is the real one).
    /// </summary>
    public sealed class BattleUIManager : Component
    {
        /// <summary>
        /// Set in OnWake and cleared in OnDestroyed. Being static it outlives the scene, so the
        /// static constructor also clears it when the engine resets.
        /// </summary>
        static BattleUIManager _shared;

        [Serialized] UIText stageNumText;
        [Serialized] UIText totalDiaCountText;
        [Serialized] SceneObject resultPanel;
        [Serialized] UIText bonusDiaCountText;
        [Serialized] UIText bossDiaCountText;
        [Serialized] SceneObject goToNextStageText;
        [Serialized] Button BTN_Ads;
        [Serialized] Button BTN_NextStage;
        [Serialized] UIText TMP_AdsCoinAmount;
        [Serialized] BonusWaveView _bonusWaveView;
        int _earnedDiaInThisStage;
        /// <summary>
        /// Bonus shown by the result panel only; coins picked up in the bonus area are held by
        /// _bonusWaveController instead.
        /// </summary>
        int _bonusCoin;
        /// <summary>
        /// Shared by both result buttons, so that after one is pressed the other cannot pay as
        /// well. Only a failed advertisement releases it.
        /// </summary>
        bool _lockedButtons;
        /// <summary>
        /// The running result sequence, or null when none runs; it is kept so that a restart or an
        /// advertisement payout can stop the sequence.
        /// </summary>
        Routine _coResultDirecting;
        BonusWaveController _bonusWaveController;

        static BattleUIManager() => Engine.EngineResetting += static () => _shared = null;

        public static BattleUIManager Shared
        {
            get
            {
                // The error is logged but nothing is thrown: the caller still gets null and has to
                // handle it. Use NullableShared where a missing HUD is normal.
                if (!_shared.Exists()) Log.Error("BattleUIManager instance does not exist");
                return _shared.Exists() ? _shared : null;
            }
        }

        /// <summary>The HUD of this scene, or null without a log line.</summary>
        public static BattleUIManager NullableShared => _shared.Exists() ? _shared : null;

        /// <summary>The lobby top bar's coin counter.</summary>
        public CoinHud CoinHud => BattleManager.NullableShared?.UIMain?.CoinHud;

        public bool IsBonusWavePopupOn => _bonusWaveView != null && _bonusWaveView.IsPopupOn;
        public BonusWaveView BonusWaveView => _bonusWaveView;

        public BonusWaveController BonusWave => _bonusWaveController;

        protected internal override void OnWake() => _shared = this;

        protected internal override void OnDestroyed()
        {
            // Clears the reference only if it still points here, so a HUD that woke before this
            // one was destroyed stays registered.
            if (_shared == this) _shared = null;
        }

        protected internal override void OnStart()
        {
            if (BTN_Ads != null)
            {
                BTN_Ads.onClick.RemoveAllListeners();
                BTN_Ads.onClick.AddListener(OnClickAds);
                BTN_Ads.Owner.SetActive(false);
            }
            if (BTN_NextStage != null)
            {
                BTN_NextStage.onClick.RemoveAllListeners();
                BTN_NextStage.onClick.AddListener(OnClickNextStage);
                BTN_NextStage.Owner.SetActive(false);
            }
            // The result panel's next button is its way on, for the back key as for a click.
            ScreenKeys.Declare(resultPanel, BTN_NextStage);
            if (resultPanel.Exists()) resultPanel.SetActive(false);
            if (goToNextStageText.Exists()) goToNextStageText.SetActive(false);
            _earnedDiaInThisStage = 0;
            _bonusCoin = 0;
            // The popup's two answers are made with the stage: entering the area passes them again.
            _onBonusWaveRewardAd = OnClickBonusWaveRewardAd;
            _onBonusWaveRewardNormal = OnClickBonusWaveRewardNormal;
            _bonusWaveView?.Init(CoinHud, _onBonusWaveRewardAd, _onBonusWaveRewardNormal);
            _bonusWaveController = new BonusWaveController();
        }

        // ----- bonus area -----

        Action _onBonusWaveRewardAd, _onBonusWaveRewardNormal;

        public void ShowBonusWaveUI()
        {
            // Each visit of the bonus area starts a fresh tally and a full popup time (the tally
            // of the scene is used again: a late answer for an earlier popup pays nothing).
            (_bonusWaveController ??= new BonusWaveController()).StartVisit();
            if (_bonusWaveView == null) return;
            _onBonusWaveRewardAd ??= OnClickBonusWaveRewardAd;
            _onBonusWaveRewardNormal ??= OnClickBonusWaveRewardNormal;
            _bonusWaveView.Init(CoinHud, _onBonusWaveRewardAd, _onBonusWaveRewardNormal);
            _bonusWaveView.Show();
            _bonusWaveView.ShowCounter();
        }

        public void AddBonusWaveCoin(int amount)
        {
            // Coins may arrive before OnStart or ShowBonusWaveUI has made a controller, so one is
            // created on demand. The tally grows even when there is no view to show it.
            _bonusWaveController ??= new BonusWaveController();
            _bonusWaveController.AddCoinToTally(amount);
            _bonusWaveView?.RefreshCounter(_bonusWaveController.EarnedCoinCount);
        }

        /// <summary>
        /// The multiplier passed here only feeds the popup's "x2" label; the payout reads the same
        /// constant in the controller.
        /// </summary>
        public void ShowBonusWavePopup() => _bonusWaveView?.ShowPopup(BonusWaveController.AD_REWARD_MULTIPLIER);

        /// <summary>
        /// Called by the view for the no-thanks button and also when the countdown runs out; the
        /// view closes the popup itself afterwards.
        /// </summary>
        public void OnClickBonusWaveRewardNormal() => _bonusWaveController?.GainRewardNormal();

        public void OnClickBonusWaveRewardAd()
        {
            if (_bonusWaveController == null) return;
            var view = _bonusWaveView;
            var visit = view != null ? view.PopupVisit : 0;
            // An answer that arrives after the popup has closed (or for an earlier popup, or after its scene went) pays nothing.
            bool StillOpen() => view == null || view.Exists() && view.IsPopupOn && view.PopupVisit == visit;
            _bonusWaveController.WatchAd(StillOpen, success =>
            {
                if (view == null) return;
                if (success) view.SuccessAd();
                else view.FailAd();
            });
        }

        // ----- the result panel the game never opens -----

        public void StartResultUIProc(bool isBossDefeated)
        {
            // A restart stops the running sequence first, since two of them would write the same
            // labels and both add to _bonusCoin.
            if (_coResultDirecting != null) StopRoutine(_coResultDirecting);
            _coResultDirecting = StartRoutine(Co_ResultDirecting(isBossDefeated));
        }

        IEnumerator<Yield> Co_ResultDirecting(bool isBossDefeated)
        {
            _bonusCoin = 0;
            if (resultPanel.Exists()) resultPanel.SetActive(true);
            var config = BattleManager.NullableShared?.data_StageConfig;
            // The cast drops the fraction: with the fallback factor 4.5, 7 earned coins give 31.5
            // and so a bonus of 31. A bonus of zero without a boss kill becomes 10 on the next
            // line.
            var bonus = (int)((config?.endGameMaxMult_Dia ?? 4.5f) * _earnedDiaInThisStage);
            if (bonus == 0 && !isBossDefeated) bonus = 10;
            yield return Yield.Run(CountUp(bonusDiaCountText, bonus));
            // Added only after the count-up, because CountUp adds its shown part to _bonusCoin for
            // the total; adding it earlier would count the bonus twice on screen.
            _bonusCoin += bonus;
            Log.Info(string.Format("BONUS COIN: {0}", bonus).Yellow());

            if (isBossDefeated)
            {
                var bossBonus = config?.bossKillBonus_Dia ?? 500;
                yield return Yield.Run(CountUp(bossDiaCountText, bossBonus));
                _bonusCoin += bossBonus;
            }

            yield return Yield.Seconds(0.5f);
            // Shows what OnClickAds will pay: 20 earned coins with a bonus of 90 give (20 + 90) *
            // 2 = 220. Keep both formulas the same.
            if (TMP_AdsCoinAmount != null) TMP_AdsCoinAmount.text = LocaleNumbers.Format("{0:n0}", (_earnedDiaInThisStage + _bonusCoin) * 2);
            if (BTN_Ads != null) BTN_Ads.Owner.SetActive(true);
            yield return Yield.Seconds(1.5f);
            if (BTN_NextStage != null) BTN_NextStage.Owner.SetActive(true);
            _coResultDirecting = null;
        }

        /// <summary>Counts an amount up over one second into a label; the total shows coins + this stage's + the shown part.</summary>
        IEnumerator<Yield> CountUp(UIText label, int amount)
        {
            var t = 0f;
            while (t < 1f)
            {
                // Rounded down, so the label stays below the amount while counting: 500 at t = 0.5
                // shows 250. The loop can end short of the full amount, which is why the label is
                // set to it exactly afterwards.
                var shown = (int)MathF.Floor(amount * t);
                if (label != null) label.text = LocaleNumbers.Text(shown);
                if (totalDiaCountText != null) totalDiaCountText.text = LocaleNumbers.Text((long)User.Coin + _earnedDiaInThisStage + _bonusCoin + shown);
                t += Engine.DeltaTime;
                yield return Yield.Frame;
            }
            if (label != null) label.text = LocaleNumbers.Text(amount);
        }

        void OnClickAds()
        {
            if (_lockedButtons) return;
            RewardedOffer.Play(new RewardedOffer(RewardedPlacement.RV_LevelMoreGems)
            {
                Screen = this,
                ShowBlocker = false,
                ReportClick = false,
                ToastOnFailure = false,
                Lock = locked => _lockedButtons = locked,
                StayLockedOnSuccess = true,
                Grant = () =>
                {
                    if (_coResultDirecting != null) { StopRoutine(_coResultDirecting); _coResultDirecting = null; }
                    GotoNextStage((_earnedDiaInThisStage + _bonusCoin) * 2);
                },
            });
        }

        void OnClickNextStage()
        {
            if (_lockedButtons) return;
            _lockedButtons = true;
            GotoNextStage(_earnedDiaInThisStage + _bonusCoin);
        }

        public void GotoNextStage(int increaseCoin)
        {
            // The coins are added and saved before the phase switches, so the save already holds
            // the payout when the next phase begins.
            PlayerDataManager.Shared?.AddDia(increaseCoin);
            User.Save();
            BattleManager.NullableShared?.SwitchPhase(E_GamePhase.WAIT_FOR_NEXT_STAGE);
        }

        public void AddDia(int amount)
        {
            // Adds to the stage's earnings only; User.Coin stays as it is, so the label shows the
            // sum: 100 owned and 5 earned read 105.
            _earnedDiaInThisStage += amount;
            if (totalDiaCountText != null) totalDiaCountText.text = LocaleNumbers.Text((long)User.Coin + _earnedDiaInThisStage);
        }

        public void SaveCurrentDia()
        {
            User.AddCoin(_earnedDiaInThisStage);
        }

        public void SetStageText(int stageNum)
        {
            if (stageNumText != null) stageNumText.text = "STAGE  " + LocaleNumbers.Text(stageNum);
        }

        public Routine Co_UpdateCoin(int coin) => StartRoutine(UpdateCoin(coin));

        /// <summary>
        /// The label counts up from the balance read at the start, and the coins are credited only
        /// after the count and a half-second hold. Stopping the routine earlier therefore credits
        /// nothing, and the phase does not switch.
        /// </summary>
        IEnumerator<Yield> UpdateCoin(int coin)
        {
            var start = User.Coin;
            var t = 0f;
            while (t < 1f)
            {
                if (totalDiaCountText != null) totalDiaCountText.text = LocaleNumbers.Text((long)start + (int)MathF.Floor(coin * t));
                t += Engine.DeltaTime;
                yield return Yield.Frame;
            }
            if (totalDiaCountText != null) totalDiaCountText.text = LocaleNumbers.Text((long)start + coin);
            yield return Yield.Seconds(0.5f);
            User.AddCoin(coin);
            User.Save();
            BattleManager.NullableShared?.SwitchPhase(E_GamePhase.WAIT_FOR_NEXT_STAGE);
        }
    }

    /// <summary>The bonus-area tally and its two payouts.</summary>
    public sealed class BonusWaveController
    {
        public static int AD_REWARD_MULTIPLIER => 2;

        int _earnedCoinCount;

        public int EarnedCoinCount => _earnedCoinCount;

        /// <summary>Kept for completeness; the game adds coins through the HUD.</summary>
        public void AddCoin(int amount) => _earnedCoinCount += amount;

        internal void AddCoinToTally(int amount) => _earnedCoinCount += amount;

        internal void StartVisit() => _earnedCoinCount = 0;

        /// <summary>
        /// Paying does not clear the tally, so a second call would pay again. The view prevents
        /// that by dropping its callbacks when the popup closes, and a new visit gets a new
        /// controller.
        /// </summary>
        public void GainRewardNormal()
        {
            User.AddCoin(_earnedCoinCount);
            User.Save();
        }

        public void GainRewardAd()
        {
            // Widened to long before the multiplication: a tally of 1,500,000,000 doubles to
            // 3,000,000,000, which an int cannot hold.
            User.AddCoin((long)_earnedCoinCount * AD_REWARD_MULTIPLIER);
            User.Save();
        }

        /// <summary>Plays the rewarded advertisement; pays twice the tally on success, shows the failed toast otherwise.</summary>
        public void WatchAd(Action<bool> done) => WatchAd(null, done);

        /// <summary>The same, paying only while <paramref name="canPay"/> still holds when the answer comes.</summary>
        public void WatchAd(Func<bool> canPay, Action<bool> done)
        {
            RewardedOffer.Play(new RewardedOffer(RewardedPlacement.RV_BonusGem)
            {
                StillWanted = canPay,
                Grant = GainRewardAd,
                Done = done,
            });
        }
    }
}
