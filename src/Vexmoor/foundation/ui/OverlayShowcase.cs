using OrvaneAssets;
using OrvaneAssets.Loading;
using Orvane.Core;
using Vexmoor.Platform;

namespace Vexmoor.Common
{
    /// <summary>
    /// Temporary, for the placeholder game scene until the lobby takes over: when the scene starts
    /// the loading blind fades out, a toast comes and goes, and coins fly into the counter it
    /// names. Shows the flight only (it raises the coin event with a balance it does not write),
    /// so no saved value changes.
    /// </summary>
    public sealed class OverlayShowcase : Component
    {
        public CoinHud coinHud;
        public string message = "Welcome to Vexmoor!";
        public int demoCoins = 120;

        protected internal override void OnStart()
        {
            SimpleLoading.Instance.ShowFullScreen(0f, null);
            StartRoutine(Co_Show());
        }

        IEnumerator<Yield> Co_Show()
        {
            yield return Yield.Until(static () => Loader.IsDone);
            SimpleLoading.Instance.HideFullScreen(0.8f, null);
            yield return Yield.Seconds(2f);
            ToastMessage.Show(message);
            yield return Yield.Seconds(0.4f);
            if (coinHud.Exists() && User.IsInitialize) User.OnChangedCoinEvent.Invoke(User.Coin + demoCoins);
        }
    }
}
