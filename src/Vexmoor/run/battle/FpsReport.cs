using System.Diagnostics;
using System.Globalization;
using Vexmoor.Platform;

namespace Vexmoor;

/// <summary>
/// The window's frame-rate report (<c>--fps-report</c>): while the autoplay runs the stage, it
/// lets the first frames of the run pass, measures a stretch of running frames, prints one line
/// (frames per second, draw calls, shapes and labels per frame, where the main thread's time
/// went, the processor time of all the process's threads, the driver's included, the window's
/// size and the process's peak resident memory) and quits. With the quality option on, the
/// measured frames take turns in blocks with and without smoothed edges (the window's
/// multisampling), and a line is printed for each, so both are measured over the same stretch
/// of the run.
/// </summary>
public sealed class FpsReport : Component
{
    public const int WarmUpFrames = 120;
    public const int MeasuredFrames = 900;
    /// <summary>Frames in a row drawn the same way before the other way takes over.</summary>
    const int BlockFrames = 30;
    /// <summary>Gives up when the run has not started after this many frames.</summary>
    const int StartLimitFrames = 60 * 120;

    /// <summary>What was measured of the frames drawn one way.</summary>
    sealed class Tally
    {
        public int Frames;
        public long DrawCalls, Shapes, Labels;
        public double Update, World, Screen, Present, Seconds, ProcessorMs, MainThreadMs;
    }

    readonly Tally _plain = new(), _smoothed = new();
    int _waited, _running, _inBlock;
    int _stage;
    bool _both, _blockSmoothed, _blockDrawnSmoothed, _done;
    long _blockTicks;
    TimeSpan _blockCpu;
    long _blockThreadNs;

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
            if (_plain.Frames + _smoothed.Frames > 0) { EndBlock(); Report(); return; }
            if (++_waited > StartLimitFrames) Finish("fps-report: the run did not start");
            return;
        }
        _running++;
        if (_running <= WarmUpFrames) return;
        if (_running == WarmUpFrames + 1)
        {
            _stage = Orvane.Core.User.Stage;
            // The player's quality option asks for smoothed edges: then both ways are measured.
            _both = Screen.Antialiasing;
            _blockSmoothed = false;
            Screen.Antialiasing = false;
            StartBlock();
            return;
        }
        // The figures of the frame drawn since the last update, counted for the way it was drawn.
        _blockDrawnSmoothed = RenderStats.Antialiased;
        var t = _blockDrawnSmoothed ? _smoothed : _plain;
        t.Frames++;
        t.DrawCalls += RenderStats.DrawCalls;
        t.Shapes += RenderStats.Shapes;
        t.Labels += RenderStats.Labels;
        t.Update += Engine.LastUpdateSeconds;
        t.World += RenderStats.WorldSeconds;
        t.Screen += RenderStats.ScreenSeconds;
        t.Present += RenderStats.PresentSeconds;
        // (A window that cannot smooth edges draws every frame plainly: then the plain ones are enough.)
        if (_plain.Frames >= MeasuredFrames && (!_both || _smoothed.Frames >= MeasuredFrames || _plain.Frames >= 2 * MeasuredFrames))
        {
            EndBlock();
            Report();
            return;
        }
        if (++_inBlock < BlockFrames) return;
        EndBlock();
        if (_both)
        {
            _blockSmoothed = !_blockSmoothed;
            Screen.Antialiasing = _blockSmoothed;
        }
        StartBlock();
    }

    void StartBlock()
    {
        _inBlock = 0;
        _blockTicks = Stopwatch.GetTimestamp();
        using (var self = Process.GetCurrentProcess()) _blockCpu = self.TotalProcessorTime;
        _blockThreadNs = ThreadProcessorNs();
    }

    /// <summary>The block's time goes to the way its frames were drawn (the frames drawn since its start).</summary>
    void EndBlock()
    {
        var t = _blockDrawnSmoothed ? _smoothed : _plain;
        t.Seconds += Stopwatch.GetElapsedTime(_blockTicks).TotalSeconds;
        using (var self = Process.GetCurrentProcess()) t.ProcessorMs += (self.TotalProcessorTime - _blockCpu).TotalMilliseconds;
        var threadNs = ThreadProcessorNs();
        t.MainThreadMs += threadNs >= 0 && _blockThreadNs >= 0 ? (threadNs - _blockThreadNs) / 1e6 : double.NaN;
    }

    void Report()
    {
        // Back to what the player's option asks for.
        if (_both) Screen.Antialiasing = true;
        var lines = Line(_plain, "off");
        if (_smoothed.Frames > 0) lines += Environment.NewLine + Line(_smoothed, "on");
        Finish(lines);
    }

    string Line(Tally t, string smoothed)
    {
        var n = Math.Max(1, t.Frames);
        double Ms(double total) => total * 1000.0 / n;
        return string.Format(CultureInfo.InvariantCulture,
            "fps-report: stage {0}, smoothed edges {1}, {2} frames: {3:F1} fps, {4:F1} draw calls, {5:F1} shapes, {6:F1} labels per frame; " +
            "main thread ms per frame: update {7:F2}, world {8:F2}, screen {9:F2}, present {10:F2}; processor ms per frame (all threads) {11:F1}, main thread {12:F2}; " +
            "window {13}x{14}, peak resident memory {15:F1} MB",
            _stage, smoothed, t.Frames, t.Frames / Math.Max(t.Seconds, 1e-6), t.DrawCalls / (double)n, t.Shapes / (double)n, t.Labels / (double)n,
            Ms(t.Update), Ms(t.World), Ms(t.Screen), Ms(t.Present), t.ProcessorMs / n, t.MainThreadMs / n,
            RenderStats.WindowWidth, RenderStats.WindowHeight, PeakResidentBytes() / (1024.0 * 1024.0));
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
