namespace Vexmoor.Platform;

/// <summary>What holds the game: the application in the background, or a full-screen overlay over it.</summary>
[Flags]
public enum HoldReason
{
    None = 0,
    /// <summary>The window is hidden, minimised or has lost the focus (a phone's app in the background).</summary>
    Background = 1,
    /// <summary>A full-screen advertisement covers the game.</summary>
    FullScreenOverlay = 2,
}

/// <summary>
/// The held application: while the window is in the background or a full-screen advertisement
/// covers the game, frames still pass (real time runs, the host draws, the overlay takes the
/// pointer) but nothing of the game runs: no fixed steps, no updates, no routines, no posted
/// answers, no scene loads, and the game sees no input. Going to the background and coming back
/// reach the components' focus and pause callbacks, once for all reasons together.
/// </summary>
public static partial class Engine
{
    static HoldReason s_holds;
    static bool s_announcedHeld, s_announcing;

    /// <summary>Why the game is held now (<see cref="HoldReason.None"/>: it runs).</summary>
    public static HoldReason HeldBy => s_holds;
    public static bool IsHeld => s_holds != HoldReason.None;

    /// <summary>The host's window went to the background (true) or came back (false).</summary>
    public static void SetPaused(bool paused) => SetHeld(HoldReason.Background, paused);

    /// <summary>
    /// Holds or releases the game for one reason. When the game as a whole becomes held, the
    /// components lose the focus and then get the pause callback; when the last reason goes,
    /// they get the resume callback and then the focus. A change made by a callback (a focus
    /// listener that shows an advertisement) is announced after the one in progress.
    /// </summary>
    public static void SetHeld(HoldReason reason, bool held)
    {
        s_holds = held ? s_holds | reason : s_holds & ~reason;
        // Going to the background: what is pending is written now, as a phone's app does.
        if (held && reason.HasFlag(HoldReason.Background)) Prefs.Store.Flush();
        if (s_announcing) return;
        s_announcing = true;
        try
        {
            while (s_announcedHeld != IsHeld)
            {
                s_announcedHeld = IsHeld;
                if (s_announcedHeld)
                {
                    SetFocus(false);
                    Lifecycle.Broadcast(static c => c.OnPause(true));
                }
                else
                {
                    Lifecycle.Broadcast(static c => c.OnPause(false));
                    SetFocus(true);
                }
            }
        }
        finally { s_announcing = false; }
    }

    /// <summary>A frame while held: time passes and the overlay takes the pointer; the game does not move.</summary>
    static void RunHeldFrame(float realDeltaTime, Action draw)
    {
        FrameCount++;
        s_unscaledDeltaTime = realDeltaTime;
        s_deltaTime = 0f;
        RealTime += realDeltaTime;
        var raw = InputSource.Poll(FrameCount);
        Input.ApplyHeld(raw);
        AdSdk.HeldFrame(raw);
        LastUpdateSeconds = 0;
        if (draw != null)
        {
            var drawStart = System.Diagnostics.Stopwatch.GetTimestamp();
            draw();
            LastDrawSeconds = System.Diagnostics.Stopwatch.GetElapsedTime(drawStart).TotalSeconds;
        }
    }

    static void ResetHolds()
    {
        s_holds = HoldReason.None;
        s_announcedHeld = s_announcing = false;
    }
}
