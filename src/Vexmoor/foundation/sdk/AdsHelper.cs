using Vexmoor.Platform;

namespace OrvaneAssets.Common
{
    /// <summary>
    /// The game's only way to play rewarded and interstitial advertisements. Sound and the
    /// background-time measure are held until the SDK answers; the first answer of a request
    /// counts and any later one is ignored.
    /// </summary>
    public static class AdsHelper
    {
        public static void ShowRewardedVideo(RewardedPlacement positionName, Action<bool> doneCallback)
        {
            BeginAd();
            var answered = false;
            void Done(bool earned)
            {
                if (answered) return;
                answered = true;
                EndAd();
                doneCallback?.Invoke(earned);
            }
            AdSdk.ShowRewardedVideo(positionName.ToString(), Done, () => Done(false));
        }

        public static void ShowInterstitial(InterstitialPlacement positionName, InterstitialKind type, Action doneCallback)
        {
            BeginAd();
            var answered = false;
            AdSdk.ShowInterstitial(positionName.ToString(), () =>
            {
                if (answered) return;
                answered = true;
                EndAd();
                doneCallback?.Invoke();
            }, (int)type);
        }

        static void BeginAd()
        {
            AudioListener.pause = true;
            AppFocusHelper.Enabled = false;
        }

        static void EndAd()
        {
            AudioListener.pause = false;
            AppFocusHelper.Enabled = true;
        }
    }
}
