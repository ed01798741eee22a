namespace Vexmoor.Platform;

/// <summary>
/// The window's last frame kept on the screen after the game has quit (<c>--hold-last-frame</c>,
/// for outside captures). The game's saves are already finished then, so the hold ends at once
/// when the window is asked to close or a termination signal arrives, not only when its time is up.
/// </summary>
public static class LastFrameHold
{
    /// <summary>How often the frame is shown again while held.</summary>
    public const int PresentIntervalMs = 30;

    /// <summary>
    /// Shows the frame (<paramref name="present"/>) every <see cref="PresentIntervalMs"/> until
    /// <paramref name="seconds"/> have passed, <paramref name="closeRequested"/> says so, or
    /// <see cref="Shutdown.SignalReceived"/>.
    /// </summary>
    public static void Run(double seconds, Func<bool> closeRequested, Action present)
    {
        var held = System.Diagnostics.Stopwatch.StartNew();
        while (held.Elapsed.TotalSeconds < seconds && !Shutdown.SignalReceived && !closeRequested())
        {
            present();
            Thread.Sleep(PresentIntervalMs);
        }
    }
}
