using Orvane.Statics;
using OrvaneAssets;
using Vexmoor.Platform;

namespace Orvane.Core;

/// <summary>
/// Tells the player when the saves are in trouble, in the window and not only in the log: a
/// toast when a saved file was found unreadable (the game then runs on a fresh start and leaves
/// the file alone), a toast when progress cannot be saved (a read-only or full data folder) and,
/// for as long as that lasts, a small notice just above the banner
/// (<see cref="SaveNoticeView"/>); a toast when saving works again. It lives on the application
/// object; the start-up screen's problems are told once the start-up is done.
/// </summary>
public sealed class SaveNotice : Component
{
    public const string ViewPath = "SaveNoticeView";

    int _seenVersion = -1;
    int _toldUnreadable;
    bool _failing;
    SaveNoticeView _view;

    /// <summary>Whether the lasting "not being saved" notice is up.</summary>
    public bool ShowsFailureLine => _failing && _view.Exists() && _view.IsShown;

    /// <summary>The last toast shown (tests, and the developer's eye).</summary>
    public string LastMessage { get; private set; }

    protected internal override void OnUpdate()
    {
        if (SaveHealth.Version == _seenVersion || !Vexmoor.Common.Loader.IsDone) return;
        _seenVersion = SaveHealth.Version;

        var unreadable = SaveHealth.UnreadableFiles.Length;
        if (unreadable > _toldUnreadable)
        {
            _toldUnreadable = unreadable;
            Show(LocaleKey.TOAST_SAVE_UNREADABLE);
        }
        var failing = SaveHealth.WritesFailing;
        if (failing == _failing) return;
        _failing = failing;
        if (failing)
        {
            if (!_view.Exists())
                _view = OverlayView.Create<SaveNoticeView>(ViewPath,
                    "[SaveNotice] 뷰 프리팹 로드에 실패하였습니다. " + ViewPath,
                    "[SaveNotice] 뷰 생성에 실패했습니다. " + ViewPath);
            _view?.Show(Text(LocaleKey.NOTICE_SAVE_FAILED));
        }
        else if (_view.Exists()) _view.Hide();
        Show(failing ? LocaleKey.TOAST_SAVE_FAILED : LocaleKey.TOAST_SAVE_RESTORED);
    }

    void Show(string key)
    {
        LastMessage = Text(key);
        ToastMessage.Show(LastMessage);
    }

    // The text of the player's language; English when the tables are not there (the saves
    // can fail before anything else has loaded).
    static string Text(string key)
    {
        var text = DataBase.Get<Orvane.Statics.Locale>(key) != null ? key.Locale() : null;
        if (!string.IsNullOrEmpty(text) && text != key) return text;
        return key switch
        {
            LocaleKey.TOAST_SAVE_UNREADABLE => "Your saved progress could not be read. You are playing from a fresh start; the old save is left untouched.",
            LocaleKey.TOAST_SAVE_FAILED => "Progress cannot be saved: the game's data folder is read-only or full.",
            LocaleKey.TOAST_SAVE_RESTORED => "Saving works again.",
            _ => "Progress is not being saved",
        };
    }
}

/// <summary>The lasting notice that progress is not being saved (template "SaveNoticeView").</summary>
public sealed class SaveNoticeView : Component
{
    [Serialized] SceneObject _panel;
    [Serialized] UIText _message;

    public bool IsShown => _panel.Exists() && _panel.ActiveSelf;
    public string Message => _message?.text;

    public void Show(string message)
    {
        if (_message != null) _message.text = message ?? "";
        _panel?.SetActive(true);
    }

    public void Hide() => _panel?.SetActive(false);
}
