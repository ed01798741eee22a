using System.Diagnostics;
using System.Globalization;
using Vexmoor.Platform;

namespace Vexmoor;

/// <summary>
/// The window's frame-rate report (<c>--fps-report</c>): while the autoplay runs the stage, it
/// lets the first frames of the run pass, measures a stretch of running frames, prints one line
/// (frames per second, draw calls, shapes and labels per frame, where the main thread's time
/// went, the processor time of all the process's threads, the driver's included, the window's
/// size and the process's peak resident memory) and quits.
/// </summary>
public sealed class FpsReport : Component
{
    public const int WarmUpFrames = 120;
    public const int MeasuredFrames = 900;
    /// <summary>Gives up when the run has not started after this many frames.</summary>
    const int StartLimitFrames = 60 * 120;

    int _waited, _running, _measured, _stage;
    long _drawCalls, _shapes, _labels, _startTicks;
    double _update, _world, _screen, _present;
    TimeSpan _startCpu;
    long _startThreadNs;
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
        if (_running == WarmUpFrames + 1)
        {
            _startTicks = Stopwatch.GetTimestamp();
            _startCpu = Process.GetCurrentProcess().TotalProcessorTime;
            _startThreadNs = ThreadProcessorNs();
            _stage = Orvane.Core.User.Stage;
            return;
        }
        // The figures of the frame drawn since the last update.
        _measured++;
        _drawCalls += RenderStats.DrawCalls;
        _shapes += RenderStats.Shapes;
        _labels += RenderStats.Labels;
        _update += Engine.LastUpdateSeconds;
        _world += RenderStats.WorldSeconds;
        _screen += RenderStats.ScreenSeconds;
        _present += RenderStats.PresentSeconds;
        if (_measured >= MeasuredFrames) Report();
    }

    void Report()
    {
        var seconds = Stopwatch.GetElapsedTime(_startTicks).TotalSeconds;
        var cpu = (Process.GetCurrentProcess().TotalProcessorTime - _startCpu).TotalMilliseconds;
        var threadNs = ThreadProcessorNs();
        var mainCpu = threadNs >= 0 && _startThreadNs >= 0 ? (threadNs - _startThreadNs) / 1e6 : double.NaN;
        var n = Math.Max(1, _measured);
        double Ms(double total) => total * 1000.0 / n;
        Finish(string.Format(CultureInfo.InvariantCulture,
            "fps-report: stage {0}, {1} frames: {2:F1} fps, {3:F1} draw calls, {4:F1} shapes, {5:F1} labels per frame; " +
            "main thread ms per frame: update {6:F2}, world {7:F2}, screen {8:F2}, present {9:F2}; processor ms per frame (all threads) {10:F1}, main thread {11:F2}; " +
            "window {12}x{13}, peak resident memory {14:F1} MB",
            _stage, _measured, _measured / Math.Max(seconds, 1e-6), _drawCalls / (double)n, _shapes / (double)n, _labels / (double)n,
            Ms(_update), Ms(_world), Ms(_screen), Ms(_present), cpu / n, mainCpu / n,
            RenderStats.WindowWidth, RenderStats.WindowHeight, PeakResidentBytes() / (1024.0 * 1024.0)));
    }

    /// <summary>The most memory the process has held resident since it started (the kernel's high-water mark).</summary>
    static long PeakResidentBytes()
    {
        using var self = Process.GetCurrentProcess();
        return self.PeakWorkingSet64;
    }

    /// <summary>Nanoseconds this thread has run on a processor (Linux), or -1.</summary>
    static long ThreadProcessorNs()
    {
        try
        {
            var text = File.ReadAllText("/proc/thread-self/schedstat");
            var end = text.IndexOf(' ');
            return long.TryParse(end > 0 ? text[..end] : text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var ns) ? ns : -1;
        }
        catch (IOException) { return -1; }
        catch (UnauthorizedAccessException) { return -1; }
    }

    void Finish(string line)
    {
        _done = true;
        Console.Out.WriteLine(line);
        Console.Out.Flush();
        Engine.Quit();
    }
}
