using Orvane.Util;
using Vexmoor.Platform;

namespace Vexmoor;

/// <summary>
/// Opens the options popup from its template "OptionsView" and destroys it on close. One popup
/// at a time; the caller's close callback runs exactly once for every call: after the popup
/// has gone, or at once when it could not be opened.
/// </summary>
public static class OptionsHelper
{
    public const string TemplatePath = "OptionsView";

    static bool _isShown;
    static Template _template;
    static OptionsView _view;

    static OptionsHelper() => Engine.EngineResetting += static () =>
    {
        _isShown = false;
        _template = null;
        _view = null;
        OptionsView.OpenParam.OnCloseCallback = null;
    };

    public static bool IsShown => _isShown;
    public static OptionsView View => _view.Exists() ? _view : null;

    public static void Show(Action onCloseCallback)
    {
        if (_isShown)
        {
            // One popup at a time: this call opens nothing, and says so at once.
            onCloseCallback?.Invoke();
            return;
        }
        var closed = false;
        Action close = null;
        close = () =>
        {
            if (closed) return;
            closed = true;
            // The opening is over: the caller's callback (and the lobby it holds) is not kept
            // for the rest of the process.
            if (OptionsView.OpenParam.OnCloseCallback == close) OptionsView.OpenParam.OnCloseCallback = null;
            if (_view.Exists()) Engine.Destroy(_view.Owner);
            _view = null;
            _isShown = false;
            onCloseCallback?.Invoke();
        };
        OptionsView.OpenParam.OnCloseCallback = close;
        if (_template == null)
        {
            _template = Resources.Load<Template>(TemplatePath);
            if (_template == null)
            {
                Log.Error("[OptionsHelper.Show] 옵션 템플릿을 불러오지 못했습니다. path: " + TemplatePath);
                Fail(onCloseCallback);
                return;
            }
        }
        var copy = ObjectUtil.Instantiate(_template, null);
        var view = copy?.GetComponent<OptionsView>();
        if (view == null)
        {
            if (copy.Exists()) Engine.Destroy(copy);
            Log.Error("[OptionsHelper.Show] 옵션 뷰를 생성하지 못했습니다.");
            Fail(onCloseCallback);
            return;
        }
        _view = view;
        _isShown = true;
    }

    static void Fail(Action onCloseCallback)
    {
        OptionsView.OpenParam.OnCloseCallback = null;
        onCloseCallback?.Invoke();
    }
}
