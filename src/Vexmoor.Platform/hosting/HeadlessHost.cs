namespace Vexmoor.Platform;

/// <summary>
/// Runs the game without a window: a fixed frame time (1/60 s unless told otherwise, never 0),
/// scripted pointer input, no drawing and no sound device.
/// </summary>
public sealed class HeadlessHost
{
    public HeadlessHost(float frameTime = 1f / 60f)
    {
        if (frameTime <= 0) throw new ArgumentOutOfRangeException(nameof(frameTime), "the frame time is never 0");
        FrameTime = frameTime;
        Engine.IsHeadless = true;
    }

    public float FrameTime { get; set; }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames && !Engine.QuitRequested; i++) Engine.RunFrame(FrameTime);
    }

    /// <summary>Steps until the condition holds; false when the limit ran out first.</summary>
    public bool StepUntil(Func<bool> condition, int maxFrames)
    {
        for (var i = 0; i < maxFrames; i++)
        {
            if (condition()) return true;
            if (Engine.QuitRequested) return false;
            Engine.RunFrame(FrameTime);
        }
        return condition();
    }

    /// <summary>
    /// Runs until quit, a termination signal or the frame limit (null: until quit), then quits
    /// (pending writes are finished). The exit code: 0, or the one a fatal content problem asked for.
    /// </summary>
    public int Run(int? frames)
    {
        var n = 0;
        while (!Engine.QuitRequested && !Shutdown.SignalReceived && (frames == null || n < frames)) { Engine.RunFrame(FrameTime); n++; }
        if (!Engine.QuitRequested) Engine.Quit();
        return Shutdown.ExitCode ?? 0;
    }
}
