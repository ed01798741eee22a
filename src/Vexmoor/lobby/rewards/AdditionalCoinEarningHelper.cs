using Orvane.Core;
using OrvaneAssets.Common;
using Vexmoor.Platform;

namespace Vexmoor;

/// <summary>The lobby's extra-coin offer: twice the plain bonus of the last result screen, once per stage, for an advertisement.</summary>
public static class AdditionalCoinEarningHelper
{
    public static class InLobby
    {
        public const string KEY_LAST_COIN_EARNED = "aceh_lcefi";
        public const string KEY_LAST_ADDITIONAL_EARNED_STAGE = "aceh_laes";

        /// <summary>The plain stage bonus of the last result screen.</summary>
        public static int LastCoinEarnedFromIngame
        {
            get => Prefs.GetInt(KEY_LAST_COIN_EARNED, 0);
            set => Prefs.SetInt(KEY_LAST_COIN_EARNED, value);
        }

        /// <summary>The stage on which the extra coins were last taken.</summary>
        public static int LastAdditionalEarnedStage
        {
            get => Prefs.GetInt(KEY_LAST_ADDITIONAL_EARNED_STAGE, 1);
            set => Prefs.SetInt(KEY_LAST_ADDITIONAL_EARNED_STAGE, value);
        }

        /// <summary>Twice the last plain bonus (never past the coin cap).</summary>
        public static int AdditionalCoinAmount => RewardCoins.Times(LastCoinEarnedFromIngame, 2.0);

        /// <summary>Whether the offer stands on this stage.</summary>
        public static bool IsOffered => LastAdditionalEarnedStage < User.Stage && AdditionalCoinAmount > 0;

        /// <summary>Plays the advertisement and pays the extra coins on success; the callback answers once.</summary>
        public static void TryEarnAdditionalCoin(Action<bool> doneCallback)
        {
            var amount = AdditionalCoinAmount;
            if (amount <= 0)
            {
                Log.Error("[AddtionalCoinEarningHelper.TryEarnAdditionalCoin] 추가 코인 금액이 없습니다.");
                doneCallback?.Invoke(false);
                return;
            }
            var stage = User.Stage;
            if (LastAdditionalEarnedStage == stage)
            {
                Log.Error(string.Format("[AddtionalCoinEarningHelper.TryEarnAdditionalCoin] 이번 스테이지에서 이미 받았습니다. stage: {0}", stage));
                doneCallback?.Invoke(false);
                return;
            }
            RewardedOffer.Play(new RewardedOffer(RewardedPlacement.RV_MainMoreGems, forModel: true)
            {
                ReportClick = true,
                Grant = () =>
                {
                    LastAdditionalEarnedStage = User.Stage;
                    RewardCoins.Add(amount);
                    User.Save();
                },
                Done = doneCallback,
            });
        }
    }
}
