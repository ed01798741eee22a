using System.Numerics;
using Orvane.Statics;
using OrvaneAssets.Loading;
using Vexmoor.Platform;

namespace OrvaneAssets.Common
{
    /// <summary>
    /// A coin counter that can show the next gain as coins flying in from a point of the screen
    /// (the run's and the lobby's counters).
    /// </summary>
    public interface IFlyingCoins
    {
        bool UseImmediatelyRefresh { get; set; }
        void SetSpreadCenter_WorldPosition_WithoutZ(Vector3 worldPosition);
    }

    /// <summary>
    /// The one flow of a rewarded offer: something given for a watched advertisement. Every offer
    /// of the game runs through <see cref="Play"/>, and a screen passes only what is its own:
    ///
    /// <list type="number">
    /// <item>on the request: the screen's lock is set, the input blocker shows, the coin counter
    /// turns to flying coins from the pressed button, the click is reported, and the advertisement
    /// is asked for (<see cref="Request"/>: the placement's own advertisement, or a model's offer
    /// that plays through this flow too);</item>
    /// <item>on the answer (once, whatever the SDK or the model does): the blocker hides, the
    /// counter's refresh mode and what the request held come back; when the screen is gone (or no longer wants the answer)
    /// nothing of it runs; otherwise a success releases the lock (unless the grant goes on with it)
    /// and grants, and a failure releases the lock, shows the failed toast and puts the popup back
    /// (<see cref="AfterFailure"/>);</item>
    /// <item>last, <see cref="Done"/> hears whether the reward was given, exactly once.</item>
    /// </list>
    /// </summary>
    public sealed class RewardedOffer
    {
        /// <summary>
        /// An offer for a placement. A model's offer (<paramref name="forModel"/>) shows nothing
        /// of its own: no blocker, no click report, no toast; the screen that asks for it does.
        /// </summary>
        public RewardedOffer(RewardedPlacement placement, bool forModel = false)
        {
            Placement = placement;
            if (!forModel) return;
            ShowBlocker = false;
            ReportClick = false;
            ToastOnFailure = false;
        }

        /// <summary>The placement the advertisement and the click report are for.</summary>
        public RewardedPlacement Placement { get; }

        /// <summary>
        /// The screen that asks. When it has been destroyed by the time the answer comes, nothing
        /// of it runs (lock, grant, toast, popup); the blocker still hides and <see cref="Done"/>
        /// hears false. Models (no screen) always get their answer.
        /// </summary>
        public Component Screen;

        /// <summary>Also checked on the answer: false when the screen has moved on (closed, another popup) and the answer is not for it any more.</summary>
        public Func<bool> StillWanted;

        /// <summary>The part-screen input blocker between the request and the answer (off where the screen locks its own buttons, and in models).</summary>
        public bool ShowBlocker = true;

        /// <summary>The click report of the placement (off where a model reports it, and for the skip offer).</summary>
        public bool ReportClick = true;

        /// <summary>The toast "TOAST_FAIELD_LOAD_ADS" after a failure (off in models and on the shadow-reward screen).</summary>
        public bool ToastOnFailure = true;

        /// <summary>The screen's lock: set with true on the request, with false on the answer.</summary>
        public Action<bool> Lock;

        /// <summary>A success keeps the lock: the grant closes the popup or goes on and releases it itself.</summary>
        public bool StayLockedOnSuccess;

        /// <summary>
        /// What the request holds outside the screen (the run's game time): taken with true on the
        /// request and given back with false on every answer, also when the screen has gone.
        /// </summary>
        public Action<bool> Hold;

        /// <summary>The counter that shows the gain as flying coins, from <see cref="CoinsFrom"/> (a widget).</summary>
        public IFlyingCoins Coins;
        public Component CoinsFrom;

        /// <summary>What a watched advertisement gives the screen.</summary>
        public Action Grant;

        /// <summary>What becomes of the popup after a failure (buttons back, a roulette restarted, game time going again).</summary>
        public Action AfterFailure;

        /// <summary>Called last, exactly once, with whether the reward was given.</summary>
        public Action<bool> Done;

        /// <summary>
        /// How the answer is asked for: by default the placement's rewarded advertisement through
        /// <see cref="AdsHelper.ShowRewardedVideo"/>; a screen whose reward is kept by a model
        /// passes the model's offer here.
        /// </summary>
        public Action<Action<bool>> Request;

        bool _started, _answered;
        bool _coinsMode;

        /// <summary>Runs an offer (each offer object once).</summary>
        public static void Play(RewardedOffer offer)
        {
            if (offer == null || offer._started) return;
            offer._started = true;
            offer.Begin();
        }

        void Begin()
        {
            Lock?.Invoke(true);
            Hold?.Invoke(true);
            if (ShowBlocker) SimpleLoading.Instance?.ShowPartOfScreen();
            if (Coins != null)
            {
                _coinsMode = Coins.UseImmediatelyRefresh;
                Coins.UseImmediatelyRefresh = false;
                if (CoinsFrom != null) Coins.SetSpreadCenter_WorldPosition_WithoutZ(ScreenPointOf(CoinsFrom));
            }
            if (ReportClick) AnalyticsHelper.SendCustomEvent(true, Placement);
            if (Request != null) Request(Answer);
            else AdsHelper.ShowRewardedVideo(Placement, Answer);
        }

        void Answer(bool earned)
        {
            if (_answered) return;
            _answered = true;
            if (ShowBlocker) SimpleLoading.Instance?.HidePartOfScreen();
            if (Coins != null && (Coins is not EngineObject o || o.Exists())) Coins.UseImmediatelyRefresh = _coinsMode;
            Hold?.Invoke(false);
            var gone = Screen is not null && !Screen.Exists() || StillWanted != null && !StillWanted();
            if (gone)
            {
                Done?.Invoke(false);
                return;
            }
            if (earned)
            {
                if (!StayLockedOnSuccess) Lock?.Invoke(false);
                Grant?.Invoke();
            }
            else
            {
                Lock?.Invoke(false);
                if (ToastOnFailure) ToastMessage.Show(LocaleKey.TOAST_FAIELD_LOAD_ADS.Locale());
                AfterFailure?.Invoke();
            }
            Done?.Invoke(earned);
        }

        /// <summary>A widget's point on the screen, where flying coins start.</summary>
        public static Vector3 ScreenPointOf(Component widget)
        {
            var rect = widget != null ? widget.GetComponent<UIRect>() : null;
            if (rect == null) return Vector3.Zero;
            var p = rect.ScreenPivot;
            return new Vector3(p.X, p.Y, 0f);
        }
    }
}
