namespace Vexmoor.Platform;

/// <summary>
/// Decides whether the window needs a frame-rate cap of its own. The window asks the display
/// for vsync; where the display paces the frames (at or near the target rate) nothing more is
/// done. Where frames run well above the target (no vsync: a virtual screen, some drivers, or a
/// display much faster than the game's rate), the cap switches on. The decision is taken on
/// stretches of frames (a quarter of a second, or 30 frames when they come faster), by their
/// median length, again and again: slow loading frames at start neither switch it on nor keep
/// it off.
/// </summary>
public sealed class FramePacer
{
    /// <summary>Frames above this multiple of the target rate are not being paced by the display.</summary>
    public const double Unpaced = 1.25;

    public const double StretchSeconds = 0.25;
    public const int StretchFrames = 30;

    readonly double[] _intervals = new double[StretchFrames];
    readonly double[] _sorted = new double[StretchFrames];
    int _count;
    double _elapsed;

    /// <summary>Whether the cap is on (it stays on once switched on).</summary>
    public bool Capped { get; private set; }

    /// <summary>Takes one frame's length in seconds; true on the frame at which the cap must switch on.</summary>
    public bool Observe(double intervalSeconds, int targetFrameRate)
    {
        if (Capped || targetFrameRate <= 0 || intervalSeconds <= 0) return false;
        _intervals[_count++] = intervalSeconds;
        _elapsed += intervalSeconds;
        if (_count < StretchFrames && _elapsed < StretchSeconds) return false;
        Array.Copy(_intervals, _sorted, _count);
        Array.Sort(_sorted, 0, _count);
        var median = _sorted[_count / 2];
        _count = 0;
        _elapsed = 0;
        if (median * targetFrameRate * Unpaced >= 1.0) return false;
        Capped = true;
        return true;
    }
}
