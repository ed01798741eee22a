using System.Runtime.InteropServices;

namespace Vexmoor.Platform;

/// <summary>
/// How the process ends. A termination signal (SIGTERM, SIGINT, SIGHUP) asks the host to end
/// the way a normal quit does: the frame loop stops, the game gets its quit callbacks, pending
/// writes are finished and the process exits with 0; a second signal while that is on its way
/// ends the process at once. Content the game cannot run without (a scene, the tables, a
/// font) ends it through <see cref="Fatal"/>, with an error naming the file and a non-zero
/// exit code instead of a game that runs on with nothing on the screen.
/// </summary>
public static class Shutdown
{
    /// <summary>Exit code of a problem with the command line or the data folder.</summary>
    public const int UsageExitCode = 2;
    /// <summary>Exit code when content the game cannot run without is missing or damaged.</summary>
    public const int ContentExitCode = 3;

    static readonly List<PosixSignalRegistration> s_registrations = new();
    static volatile string s_signal;

    static Shutdown() => Engine.EngineResetting += () => ExitCode = null;

    /// <summary>The exit code asked for by <see cref="Fatal"/>, or null when the game ends normally.</summary>
    public static int? ExitCode { get; private set; }

    /// <summary>The name of the signal that asked the process to end, or null.</summary>
    public static string Signal => s_signal;

    /// <summary>Whether a termination signal arrived; hosts stop their frame loop when it did.</summary>
    public static bool SignalReceived => s_signal != null;

    /// <summary>
    /// Ends the game because something it cannot run without is missing or damaged: logs the
    /// message (which names the file) and quits after this frame. The first call sets the exit code.
    /// </summary>
    public static void Fatal(string message, int exitCode = ContentExitCode)
    {
        ExitCode ??= exitCode;
        Log.Error(message);
        Engine.Quit();
    }

    /// <summary>Turns SIGTERM, SIGINT and SIGHUP into a normal quit (once per process).</summary>
    public static void InstallSignalHandlers()
    {
        lock (s_registrations)
        {
            if (s_registrations.Count > 0) return;
            foreach (var signal in new[] { PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP })
            {
                try { s_registrations.Add(PosixSignalRegistration.Create(signal, OnSignal)); }
                catch (PlatformNotSupportedException) { }
            }
        }
    }

    static void OnSignal(PosixSignalContext context)
    {
        // The first signal is answered by the frame loop; a second one while the game is still
        // on its way out is the default: the process ends now.
        if (s_signal != null) return;
        context.Cancel = true;
        s_signal = context.Signal.ToString();
    }

    /// <summary>Forgets a received signal (tests).</summary>
    internal static void ClearSignalForTests() => s_signal = null;

    /// <summary>Pretends a signal arrived (tests).</summary>
    internal static void SimulateSignalForTests(string name) => s_signal = name;
}
