using Orvane.UIv2;
using Vexmoor.Platform;

namespace OrvaneAssets.Loading
{
    /// <summary>
    /// The loading overlay: a full-screen blind that fades over scene changes and a part-screen
    /// blocker with a spinner that swallows input while an answer is pending. Its view comes from
    /// the template "LoadingView" on first use and survives scene loads; without a view every
    /// call is a no-op whose callback runs at once.
    /// </summary>
    public sealed class SimpleLoading
    {
        public const string ViewPath = "LoadingView";
        static SimpleLoading _instance;
        LoadingView _view;

        static SimpleLoading() => Engine.EngineResetting += static () => _instance = null;

        public static SimpleLoading Instance
        {
            get
            {
                if (_instance != null) return _instance;
                // Stored first: a failed creation is not tried again.
                _instance = new SimpleLoading();
                var view = OverlayView.Create<LoadingView>(ViewPath,
                    "[SimpleLoading.Instance] LoadingView 생성에 실패했습니다.",
                    "[SimpleLoading.Instance] LoadingView Instantiate 에 실패했습니다.");
                _instance._view = view;
                return _instance;
            }
        }

        LoadingView View => _view.Exists() ? _view : null;

        public void ShowFullScreen(float fadeInTime, Action doneCallback)
        {
            if (View != null) View.ShowFullScreen(fadeInTime, doneCallback);
            else doneCallback?.Invoke();
        }

        public void HideFullScreen(float fadeOutTime, Action doneCallback)
        {
            if (View != null) View.HideFullScreen(fadeOutTime, doneCallback);
            else doneCallback?.Invoke();
        }

        public void ShowPartOfScreen() => View?.ShowPartOfScreen();
        public void HidePartOfScreen() => View?.HidePartOfScreen();

        public bool IsShownFullOfScreen => View != null && View.IsShownFullOfScreen;
        public bool IsShownPartOfScreen => View != null && View.IsShownPartOfScreen;
    }
}

namespace OrvaneAssets.Loading
{
    /// <summary>Widget references of the loading overlay.</summary>
    public class LoadingView_Base : UIBase
    {
        public sealed class FullOfScreen
        {
            public SceneObject GO_Self;
            public UIRect RTF_Self;
            public UIImage IMG_Blind;
        }

        public sealed class PartOfScreen
        {
            public SceneObject GO_Self;
            public UIRect RTF_Self;
            public UIRect RTF_Icon;
        }

        [Serialized] protected FullOfScreen CLS_FullOfScreen = new();
        [Serialized] protected PartOfScreen CLS_PartOfScreen = new();
    }

    /// <summary>
    /// The overlay's two layers. The blind fades between alpha 0 and 1 and calls each caller's
    /// callback exactly once: when its fade ends, or at once when the fade is cut by another
    /// show or hide, when the call changes nothing, or when the fade cannot run. The blocker
    /// cannot show while the blind does, and showing the blind hides it.
    /// </summary>
    public sealed class LoadingView : LoadingView_Base
    {
        float _loadingIconRotZ;
        Routine _coFullScreen;
        Action _fullOfScreenDoneCallback;

        public bool IsShownFullOfScreen { get; private set; }
        public bool IsShownPartOfScreen { get; private set; }

        UIImage Blind => CLS_FullOfScreen?.IMG_Blind;

        protected internal override void OnWake()
        {
            base.OnWake();
            // Both covers swallow the keys as they swallow the pointer.
            ScreenKeys.Declare(CLS_FullOfScreen.GO_Self);
            ScreenKeys.Declare(CLS_PartOfScreen.GO_Self);
        }

        protected internal override void OnStart()
        {
            // A blind shown or fading since the view was made keeps its alpha: clearing it here
            // would leave a shown blind transparent.
            if (IsShownFullOfScreen || _coFullScreen != null) return;
            var img = Blind;
            if (img != null) img.color = img.color.WithAlpha(0f);
        }

        public void ShowFullScreen(float fadeInTime, Action doneCallback)
        {
            if (IsShownPartOfScreen) HidePartOfScreen();
            if (IsShownFullOfScreen)
            {
                doneCallback?.Invoke();
                return;
            }
            IsShownFullOfScreen = true;
            CutRunningFade();
            if (CLS_FullOfScreen?.GO_Self.Exists() == true) CLS_FullOfScreen.GO_Self.SetActive(true);
            _fullOfScreenDoneCallback = doneCallback;
            StartFade(1f, fadeInTime);
        }

        public void HideFullScreen(float fadeOutTime, Action doneCallback)
        {
            if (!IsShownFullOfScreen)
            {
                doneCallback?.Invoke();
                return;
            }
            IsShownFullOfScreen = false;
            CutRunningFade();
            _fullOfScreenDoneCallback = () =>
            {
                if (CLS_FullOfScreen?.GO_Self.Exists() == true) CLS_FullOfScreen.GO_Self.SetActive(false);
                doneCallback?.Invoke();
            };
            StartFade(0f, fadeOutTime);
        }

        /// <summary>Stops a fade in progress; its caller's callback runs now.</summary>
        void CutRunningFade()
        {
            if (_coFullScreen == null) return;
            StopRoutine(_coFullScreen);
            _coFullScreen = null;
            RunPendingCallback();
        }

        void RunPendingCallback()
        {
            var cb = _fullOfScreenDoneCallback;
            _fullOfScreenDoneCallback = null;
            cb?.Invoke();
        }

        void StartFade(float alphaDest, float duration)
        {
            var r = IsActiveAndEnabled ? StartRoutine(Co_ChangeFullScreenAlpha(alphaDest, duration)) : null;
            if (r != null && r.IsRunning) { _coFullScreen = r; return; }
            if (r == null)
            {
                // The view cannot run routines (inactive): jump to the end so the caller still hears back.
                var img = Blind;
                if (img != null) img.color = img.color.WithAlpha(alphaDest);
                RunPendingCallback();
            }
        }

        IEnumerator<Yield> Co_ChangeFullScreenAlpha(float alphaDest, float duration)
        {
            var img = Blind;
            var timer = 0f;
            var begin = img?.color ?? Color.Clear;
            var end = begin.WithAlpha(alphaDest);
            while (timer < duration)
            {
                if (img != null) img.color = Color.Lerp(begin, end, timer / duration);
                yield return Yield.Frame;
                timer += Engine.DeltaTime;
            }
            if (img != null) img.color = end;
            _coFullScreen = null;
            RunPendingCallback();
        }

        protected internal override void OnDisabled()
        {
            // A fade stopped by deactivation would never call back: finish it now.
            if (_coFullScreen == null) return;
            _coFullScreen = null;
            var img = Blind;
            if (img != null) img.color = img.color.WithAlpha(IsShownFullOfScreen ? 1f : 0f);
            RunPendingCallback();
        }

        public void ShowPartOfScreen()
        {
            if (IsShownFullOfScreen || IsShownPartOfScreen) return;
            IsShownPartOfScreen = true;
            _loadingIconRotZ = 0f;
            if (CLS_PartOfScreen?.GO_Self.Exists() == true) CLS_PartOfScreen.GO_Self.SetActive(true);
            if (CLS_PartOfScreen?.RTF_Icon != null) CLS_PartOfScreen.RTF_Icon.Transform.LocalRotation = System.Numerics.Quaternion.Identity;
        }

        public void HidePartOfScreen()
        {
            if (!IsShownPartOfScreen || IsShownFullOfScreen) return;
            IsShownPartOfScreen = false;
            if (CLS_PartOfScreen?.GO_Self.Exists() == true) CLS_PartOfScreen.GO_Self.SetActive(false);
        }

        protected internal override void OnUpdate()
        {
            if (!IsShownPartOfScreen) return;
            var icon = CLS_PartOfScreen?.RTF_Icon;
            if (icon != null) icon.RotationZ = _loadingIconRotZ;
            _loadingIconRotZ -= 360f * Engine.DeltaTime;
            if (_loadingIconRotZ < -360f) _loadingIconRotZ += 360f;
        }
    }
}
