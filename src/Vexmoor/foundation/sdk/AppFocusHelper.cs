using Vexmoor.Platform;

namespace OrvaneAssets.Common
{
    /// <summary>
    /// Measures how long the application stayed in the background (for the warm-start
    /// interstitial). Switched off while an advertisement plays, so that coming back from one
    /// never counts as a stay in the background.
    /// </summary>
    public static class AppFocusHelper
    {
        public const string ObjectName = "AppFocusHelper";

        static bool _enabled = true;
        static AppFocusReceiver _helperObj;
        static event Action _onPauseListener;
        static event Action _onFocusListener;

        static AppFocusHelper()
        {
            Engine.EngineResetting += () =>
            {
                _enabled = true;
                _helperObj = null;
                _onPauseListener = null;
                _onFocusListener = null;
                LastTotalSecondsInBackground = 0f;
            };
        }

        public static bool Enabled
        {
            get => _enabled;
            set
            {
                _enabled = value;
                if (!value) LastTotalSecondsInBackground = 0f;
            }
        }

        public static float LastTotalSecondsInBackground { get; set; }

        /// <summary>Creates the receiver once, on an object of its own that survives scene loads.</summary>
        public static void Init()
        {
            if (_helperObj.Exists()) return;
            var o = new SceneObject(ObjectName);
            _helperObj = o.AddComponent<AppFocusReceiver>();
            Engine.KeepAcrossLoads(o);
        }

        public static void RegisterOnPauseListener(Action action) { if (action != null) _onPauseListener += action; }
        public static void UnregisterOnPauseListener(Action action) { if (action != null) _onPauseListener -= action; }
        public static void RegisterOnFoucsListener(Action action) { if (action != null) _onFocusListener += action; }
        public static void UnregisterOnFocusListener(Action action) { if (action != null) _onFocusListener -= action; }

        internal static void RaisePause() => _onPauseListener?.Invoke();
        internal static void RaiseFocus() => _onFocusListener?.Invoke();
    }

    /// <summary>The engine's pause callback on the "AppFocusHelper" object.</summary>
    public sealed class AppFocusReceiver : Component
    {
        DateTime _pausedAt;
        bool _inBackground;

        protected internal override void OnPause(bool paused)
        {
            if (!AppFocusHelper.Enabled) { _inBackground = false; return; }
            if (paused)
            {
                _pausedAt = DeviceClock.Now;
                _inBackground = true;
                AppFocusHelper.RaisePause();
                return;
            }
            // A return without a departure seen while enabled measures nothing.
            if (!_inBackground) return;
            _inBackground = false;
            AppFocusHelper.LastTotalSecondsInBackground = (float)(DeviceClock.Now - _pausedAt).TotalSeconds;
            AppFocusHelper.RaiseFocus();
        }
    }
}
