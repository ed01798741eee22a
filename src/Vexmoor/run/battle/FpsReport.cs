using System.Diagnostics;
using System.Globalization;
using Vexmoor.Platform;

namespace Vexmoor;

/// <summary>
/// The window's frame-rate report (<c>--fps-report</c>): while the autoplay runs the stage, it
/// lets the first frames of the run pass, measures a stretch of running frames, prints one line
/// (frames per second, draw calls, shapes and labels per frame) and quits.
/// </summary>
public sealed class FpsReport : Component
{
    public const int WarmUpFrames = 120;
    public const int MeasuredFrames = 900;
    /// <summary>Gives up when the run has not started after this many frames.</summary>
    const int StartLimitFrames = 60 * 120;

    int _waited, _running, _measured, _stage;
    long _drawCalls, _shapes, _labels, _startTicks;
    bool _done;

    public static FpsReport Create()
    {
        var o = new SceneObject("[FpsReport]");
        Engine.KeepAcrossLoads(o);
        return o.AddComponent<FpsReport>();
    }

    protected internal override void OnUpdate()
    {
        if (_done) return;
        var bm = BattleManager.NullableShared;
        var running = bm != null && bm.phase == E_GamePhase.RUNNING;
        if (!running)
        {
            if (_measured > 0) { Report(); return; }
            if (++_waited > StartLimitFrames) Finish("fps-report: the run did not start");
            return;
        }
        _running++;
        if (_running <= WarmUpFrames) return;
        if (_running == WarmUpFrames + 1) { _startTicks = Stopwatch.GetTimestamp(); _stage = Orvane.Core.User.Stage; return; }
        // The figures of the frame drawn since the last update.
        _measured++;
        _drawCalls += RenderStats.DrawCalls;
        _shapes += RenderStats.Shapes;
        _labels += RenderStats.Labels;
        if (_measured >= MeasuredFrames) Report();
    }

    void Report()
    {
        var seconds = Stopwatch.GetElapsedTime(_startTicks).TotalSeconds;
        var n = Math.Max(1, _measured);
        Finish(string.Format(CultureInfo.InvariantCulture,
            "fps-report: stage {0}, {1} frames: {2:F1} fps, {3:F1} draw calls, {4:F1} shapes, {5:F1} labels per frame",
            _stage, _measured, _measured / Math.Max(seconds, 1e-6), _drawCalls / (double)n, _shapes / (double)n, _labels / (double)n));
    }

    void Finish(string line)
    {
        _done = true;
        Console.Out.WriteLine(line);
        Console.Out.Flush();
        Engine.Quit();
    }
}
