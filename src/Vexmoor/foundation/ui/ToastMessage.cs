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
            _view = null;
            var template = Resources.Load<Template>(ViewPath);
            if (template == null)
            {
                Log.Error("[ToastMessage.TryCreateView] 뷰 프리팹 로드에 실패하였습니다.");
                return false;
            }
            var go = ObjectUtil.Instantiate(template, null);
            var view = go?.GetComponent<ToastMessageView>();
            if (view == null)
            {
                if (go.Exists()) Engine.Destroy(go);
                Log.Error("[ToastMessage.TryCreateView] 뷰 생성에 실패했습니다.");
                return false;
            }
            Engine.KeepAcrossLoads(go);
            _view = view;
            return true;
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
