using Orvane.Core;
using Orvane.Statics;
using Orvane.Util;
using Vexmoor.Platform;

namespace Orvane.Ads
{
    /// <summary>
    /// The framework's own advertisement facade over an exchangeable network adapter, with an
    /// interstitial pacing rule driven by remote configuration. The game shows its
    /// advertisements through <c>AdsHelper</c> and the SDK and never calls <see cref="Init"/>, so
    /// no instance and no adapter exist and every static operation answers its fallback: nothing
    /// is ready, nothing loads, rewarded videos fail and interstitials are not shown.
    /// </summary>
    public class AdManager : Component
    {
        public enum Code { NONE = 0, REWARED = 1, SUCCESS = 2, FAIL = 3, CANCEL = 4, LOAD_FAIL = 5, TIME_OUT = 6 }

        public enum BannerPosiiton { TOP = 0, BOTTOM = 1 }

        /// <summary>The time-out every interstitial request passes to the adapter, whatever the caller asked.</summary>
        public const float InterstitialTimeOut = 5f;

        /// <summary>The placement an interstitial shown by condition reports when the caller gives none.</summary>
        public static readonly string DefaultPlacement = nameof(AnalyticsString.EPlacement.levelend);

        static AdManager singleton;
        static IAdapter _adapter;

        /// <summary>Advertisements allowed (requests and banners go to the adapter only while set).</summary>
        public static bool Enable = true;

        /// <summary>Whether an advertisement may show when the app pauses; written by the run and the offline notice, read by nothing.</summary>
        public static bool EnablePauseAd;

        static DateTime _prvTime = DateTime.MinValue;
        static int _adCounter;

        static AdManager() { Engine.EngineResetting += ResetStatics; }

        static void ResetStatics()
        {
            singleton = null;
            _adapter = null;
            Enable = true;
            EnablePauseAd = false;
            _prvTime = DateTime.MinValue;
            _adCounter = 0;
        }

        static bool Live => singleton.Exists() && _adapter != null;

        /// <summary>
        /// Brings the facade to life over <paramref name="adapter"/>: a scene object "AdManager"
        /// that survives scene loads holds the component, and the adapter is initialised. A second
        /// call keeps the first instance and adapter.
        /// </summary>
        public static void Init(IAdapter adapter)
        {
            if (singleton.Exists())
            {
                Log.Warning("[AdManager.Init] AdManager is already initialised");
                return;
            }
            if (adapter == null)
            {
                Log.Error("[AdManager.Init] no adapter was given; advertisements stay off");
                return;
            }
            var go = new SceneObject("AdManager");
            Engine.KeepAcrossLoads(go);
            singleton = go.AddComponent<AdManager>();
            _adapter = adapter;
            _adapter.Init();
        }

        protected internal override void OnWake()
        {
            // A second facade in a scene removes itself; the first one stays.
            if (singleton.Exists() && singleton != this) Engine.Destroy(Owner);
        }

        protected internal override void OnDestroyed()
        {
            if (singleton != this) return;
            singleton = null;
            _adapter = null;
        }

        protected internal override void OnPause(bool paused)
        {
            if (singleton == this) _adapter?.OnApplicationPause(paused);
        }

        // ------------------------------------------------------------ banners

        public static void LoadBanner(BannerPosiiton position)
        {
            if (Live && Enable) _adapter.LoadBanner(position);
        }

        public static void ShowBanner()
        {
            if (Live && Enable) _adapter.ShowBanner();
        }

        public static void HideBanner()
        {
            if (Live) _adapter.HideBanner();
        }

        // ------------------------------------------------------------ interstitials

        public static bool IsInterstitialReady() => Live && _adapter.IsInterstitialReady();

        public static void LoadInterstitial()
        {
            if (Live && Enable) _adapter.LoadInterstitial();
        }

        public static void HideInterstitial()
        {
            if (Live) _adapter.HideInterstitial();
        }

        public static void CancelInterstitial()
        {
            if (Live) _adapter.CancelInterstitial();
        }

        /// <summary>Shows an interstitial; callback(false) at once when none can be shown.</summary>
        public static void ShowInterstitial(Action<bool> callback, string placement, bool waitUntilLoaded, float timeOut)
        {
            if (!Live || !Enable)
            {
                callback?.Invoke(false);
                return;
            }
            _adapter.ShowInterstitial(callback, placement, waitUntilLoaded, InterstitialTimeOut);
        }

        /// <summary>
        /// Shows an interstitial when the pacing rule allows it (<see cref="CheckInterstitial"/>),
        /// otherwise makes sure one is loading. The callback comes at once in every case.
        /// </summary>
        public static void ShowInterstitialByCondition(Action callback, string placement)
        {
            if (Enable)
            {
                if (string.IsNullOrEmpty(placement)) placement = DefaultPlacement;
                if (CheckInterstitial(User.Stage))
                {
                    var shownAt = placement;
                    ShowInterstitial(shown =>
                    {
                        if (!shown) return;
                        Analytics.EVENT_InterstitialShown(shownAt);
                        Analytics.EVENT_AdImpression(shownAt);
                    }, placement, true, InterstitialTimeOut);
                }
                else if (!IsInterstitialReady()) LoadInterstitial();
            }
            callback?.Invoke();
        }

        /// <summary>
        /// The pacing rule, from the remote values: interstitials switched on, the stage at least
        /// the start level, at least max(5, interval) seconds since the process started, and at
        /// most n shows in each window of s seconds ("s;n").
        /// </summary>
        public static bool CheckInterstitial(int stage)
        {
            if (Remote(RemoteConfig.ENABLE_INTERSTITIAL).IntValue() == 0)
            {
                Log.Info("CheckInterstitial - false");
                return false;
            }
            if (stage < Remote(RemoteConfig.INTERSTIAL_START_LEVEL).IntValue())
            {
                Log.Info(string.Format("CheckInterstitial - false : User.Stage {0}", User.Stage));
                return false;
            }
            var interval = Remote(RemoteConfig.INTERSTIAL_INTERVAL).IntValue();
            var now = DeviceClock.Now;
            var elapsed = (now - User.LastAdTime).TotalSeconds;
            if (elapsed < Math.Max(5, interval))
            {
                Log.Info(string.Format("CheckInterstitial - false : interval {0} < {1}", elapsed, interval));
                return false;
            }
            // "seconds;count". A value without the count, or with unreadable parts, reads those parts as 0.
            var parts = Remote(RemoteConfig.INTERSTIAL_N_SEC_N_SHOW).Split(';');
            var seconds = parts[0].IntValue();
            var count = parts.Length > 1 ? parts[1].IntValue() : 0;
            if ((now - _prvTime).TotalSeconds > seconds)
            {
                _prvTime = now;
                _adCounter = 0;
                return true;
            }
            if (_adCounter++ < count) return true;
            Log.Info(string.Format("CheckInterstitial - false : N_SEC_N {0} < {1}", _adCounter, count));
            return false;
        }

        static string Remote(string key) => DataBase.Get<RemoteConfig>(key)?.value ?? "";

        // ------------------------------------------------------------ rewarded videos

        public static bool IsRewardedAdReady() => Live && _adapter.IsRewardedVideoReady();

        /// <summary>Shows a rewarded video; callback(FAIL) at once when none can be shown.</summary>
        public static void ShowRewardedVideo(Action<Code> callback, string placement, bool waitUntilLoaded, float timeOut)
        {
            if (!Live || !Enable)
            {
                callback?.Invoke(Code.FAIL);
                return;
            }
            _adapter.ShowRewardedVideo(callback, placement, waitUntilLoaded, timeOut);
        }
    }

    /// <summary>An advertisement network behind <see cref="AdManager"/>.</summary>
    public interface IAdapter
    {
        void OnApplicationPause(bool paused);
        void Init();
        void LoadBanner(AdManager.BannerPosiiton position);
        void HideBanner();
        void ShowBanner();
        void LoadInterstitial();
        void ShowInterstitial(Action<bool> callback, string placement, bool waitUntilLoaded, float timeOut);
        void HideInterstitial();
        void CancelInterstitial();
        bool IsInterstitialReady();
        bool IsRewardedVideoReady();
        void ShowRewardedVideo(Action<AdManager.Code> callback, string placement, bool waitUntilLoaded, float timeOut);
    }

    /// <summary>
    /// An adapter without a network, for running the facade on a desk: everything is ready, and
    /// every advertisement "plays" for one second and succeeds. No code creates one.
    /// </summary>
    public sealed class EditorAdapter : IAdapter
    {
        public const float PlaySeconds = 1f;

        public void OnApplicationPause(bool paused) { }
        public void Init() { }
        public void LoadBanner(AdManager.BannerPosiiton position) { }
        public void HideBanner() { }
        public void ShowBanner() { }
        public void LoadInterstitial() { }
        public void HideInterstitial() { }
        public void CancelInterstitial() { }
        public bool IsInterstitialReady() => true;
        public bool IsRewardedVideoReady() => true;

        public void ShowInterstitial(Action<bool> callback, string placement, bool waitUntilLoaded, float timeOut) =>
            AfterPlaying(() => callback?.Invoke(true));

        public void ShowRewardedVideo(Action<AdManager.Code> callback, string placement, bool waitUntilLoaded, float timeOut) =>
            AfterPlaying(() => callback?.Invoke(AdManager.Code.REWARED));

        static void AfterPlaying(Action done)
        {
            // Without the application object there is nothing to wait on: answer at once.
            if (App.RunRoutine(Wait(done)) == null) done();
        }

        static IEnumerator<Yield> Wait(Action done)
        {
            yield return Yield.Seconds(PlaySeconds);
            done();
        }
    }
}
