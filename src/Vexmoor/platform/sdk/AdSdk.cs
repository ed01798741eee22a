namespace Vexmoor.Platform;

/// <summary>
/// The publisher's advertising and analytics SDK, simulated on this machine. Every answer
/// reaches the game on the main thread through <see cref="MainThread"/>.
/// </summary>
public static class AdSdk
{
    /// <summary>Real seconds until the initialisation answers; negative: it never answers.</summary>
    public static float InitAnswerDelay { get; set; } = 0.6f;
    public static bool IsInitialized { get; private set; }
    public static bool LoggingEnabled { get; private set; }

    static AdSdk() { Engine.EngineResetting += Reset; }

    public static void Reset()
    {
        IsInitialized = false;
        LoggingEnabled = false;
    }

    /// <summary>Starts the SDK; the callback comes at most once, later, on the main thread.</summary>
    public static void Initialize(Action onReady)
    {
        if (InitAnswerDelay < 0) return;
        MainThread.Post(() =>
        {
            IsInitialized = true;
            onReady?.Invoke();
        }, InitAnswerDelay);
    }

    public static void SetLogging(bool enabled) => LoggingEnabled = enabled;
}
