using System.Numerics;
using Orvane.Statics;
using OrvaneAssets;
using Vexmoor.Platform;

namespace Orvane.Core;

/// <summary>
/// Tells the player when the saves are in trouble, in the window and not only in the log: a
/// toast when a saved file was found unreadable (the game then runs on a fresh start and leaves
/// the file alone), a toast when progress cannot be saved (a read-only or full data folder) and,
/// for as long as that lasts, a line at the top of the screen; a toast when saving works again.
/// It lives on the application object; the start-up screen's problems are told once the game
/// scene is up.
/// </summary>
public sealed class SaveNotice : Component
{
    /// <summary>Where the lasting line sits on the logical screen, and its size.</summary>
    public static readonly Vector2 LinePosition = new(12f, 6f);
    public const float LineSize = 18f;

    int _seenVersion = -1;
    int _toldUnreadable;
    bool _failing;
    string _line;

    /// <summary>Whether the lasting "not being saved" line is up.</summary>
    public bool ShowsFailureLine => _failing;

    /// <summary>The last message shown (tests, and the developer's eye).</summary>
    public string LastMessage { get; private set; }

    protected internal override void OnUpdate()
    {
        if (_failing) DrawLine();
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
        _line = _failing ? Text(LocaleKey.NOTICE_SAVE_FAILED) : null;
        Show(failing ? LocaleKey.TOAST_SAVE_FAILED : LocaleKey.TOAST_SAVE_RESTORED);
    }

    void Show(string key)
    {
        LastMessage = Text(key);
        ToastMessage.Show(LastMessage);
    }

    void DrawLine()
    {
        // A shadow under the text keeps it readable on the light sky.
        ScreenOverlay.DrawText(_line, LinePosition + new Vector2(1.5f, 1.5f), LineSize, new Color(0f, 0f, 0f, 0.85f));
        ScreenOverlay.DrawText(_line, LinePosition, LineSize, new Color(1f, 0.35f, 0.3f));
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
