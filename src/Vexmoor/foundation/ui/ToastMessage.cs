using Orvane.UIv2;
using Orvane.Util;
using Vexmoor.Platform;

namespace OrvaneAssets
{
    /// <summary>
    /// Short messages over every scene. The view comes from the template "ToastMessageView" on
    /// the first show and survives scene loads; a failed creation is tried again on the next show.
    /// Callers pass text that is already localised.
    /// </summary>
    public static class ToastMessage
    {
        public const string ViewPath = "ToastMessageView";
        static ToastMessageView _view;

        static ToastMessage() => Engine.EngineResetting += static () => _view = null;

        public static void Show(string message)
        {
            if (TryCreateView()) _view.Show(message);
        }

        public static bool TryCreateView()
        {
            if (_view.Exists()) return true;
            _view = OverlayView.Create<ToastMessageView>(ViewPath,
                "[ToastMessage.TryCreateView] 뷰 프리팹 로드에 실패하였습니다.",
                "[ToastMessage.TryCreateView] 뷰 생성에 실패했습니다.");
            return _view != null;
        }
    }

    /// <summary>Views over every scene: made from a template with no parent and kept across scene loads.</summary>
    internal static class OverlayView
    {
        /// <summary>The view's component, or null after logging which step failed.</summary>
        internal static T Create<T>(string path, string missingTemplate, string failedInstance) where T : Component
        {
            var template = Resources.Load<Template>(path);
            if (template == null)
            {
                Log.Error(missingTemplate);
                return null;
            }
            var go = ObjectUtil.Instantiate(template, null);
            var view = go?.GetComponent<T>();
            if (view == null)
            {
                if (go.Exists()) Engine.Destroy(go);
                Log.Error(failedInstance);
                return null;
            }
            Engine.KeepAcrossLoads(go);
            return view;
        }
    }

    public class ToastMessageView_Base : UIBase
    {
        [Serialized] protected UIText TMP_Message;
    }

    /// <summary>The toast: its animator brings the message in on the trigger "show" and takes it away.</summary>
    public sealed class ToastMessageView : ToastMessageView_Base
    {
        public const string SHOW_TRIGGER = "show";
        [Serialized] UIClipAnimator _animator;
        bool _isPlayedAnyOne;

        public string Message => TMP_Message?.text;

        public void Show(string message)
        {
            if (TMP_Message != null) TMP_Message.text = message ?? "";
            if (_animator != null)
            {
                if (_isPlayedAnyOne) _animator.ResetTrigger(SHOW_TRIGGER);
                _animator.SetTrigger(SHOW_TRIGGER);
            }
            _isPlayedAnyOne = true;
        }
    }
}
