using System.Diagnostics;
using System.Globalization;
using Orvane.Core;
using Vexmoor.Platform;

namespace Vexmoor;

/// <summary>
/// The soak mode (<c>--stages N</c> with <c>--autoplay</c>): one line per stage played, with
/// the stage's outcome, the heap after a full collection, the resident memory, live objects,
/// destroyed objects something still holds, colliders, templates and the stage's frame times;
/// after N stages a summary (memory at stage 20 and at the end, the stage rate of the first and
/// the last 50 stages), then the game quits.
/// </summary>
public sealed class SoakReport
{
    const int MemoryReferenceStage = 20;
    const int RateWindow = 50;
    static readonly CultureInfo Inv = CultureInfo.InvariantCulture;

    readonly int _stages;
    readonly TextWriter _out;
    readonly Stopwatch _clock = Stopwatch.StartNew();
    readonly FrameTimeStats _frames = new();
    readonly List<double> _endedAt = new();
    BattleManager _watched;
    bool _sawRun, _sawFinish, _sawDead, _raidWon, _raidLost, _assembled, _reportDue, _stageOpen;
    int _stageAtStart, _loadCount;
    string _wave = "";
    E_GamePhase _maxPhase;
    double _maxMs, _runMaxMs;
    int _slowFrames;
    // The largest frame of each phase over the whole soak, and the stage it came in.
    readonly double[] _phaseMaxMs = new double[PhaseCount];
    readonly int[] _phaseMaxStage = new int[PhaseCount];
    const int PhaseCount = (int)E_GamePhase.BS_DEFEAT + 1;
    /// <summary>Frames longer than this are counted per stage (the budget of a headless frame).</summary>
    public const double SlowFrameMs = 4.0;
    double _stageStartedAt;
    long _rssAtReference = -1;
    // What this thread had compiled and the collections so far, at the end of the last frame
    // (after the report's own collections), so that a slow frame says what it spent its time on.
    long _compiled;
    int _gen0, _gen1, _gen2;
    ThreadUsage.Reading _usage;
    bool _hasUsage;

    SoakReport(int stages, TextWriter output)
    {
        _stages = stages;
        _out = output;
    }

    /// <summary>The report of this process, or null outside the soak mode.</summary>
    public static SoakReport Active { get; private set; }

    /// <summary>Stages reported so far.</summary>
    public int StagesPlayed => _endedAt.Count;

    public static SoakReport Install(int stages, TextWriter output)
    {
        var r = new SoakReport(stages, output);
        Active = r;
        EngineDiagnostics.TrackDestroyed = true;
        Engine.FrameEnded += r.OnFrameEnded;
        Engine.EngineResetting += static () => { Active = null; EngineDiagnostics.TrackDestroyed = false; EngineDiagnostics.ClearTracking(); };
        output.WriteLine($"soak: {stages} stages with the autoplay");
        return r;
    }

    void OnFrameEnded()
    {
        OnFrameEndedCore();
        _compiled = System.Runtime.JitInfo.GetCompiledMethodCount(currentThread: true);
        _gen0 = GC.CollectionCount(0);
        _gen1 = GC.CollectionCount(1);
        _gen2 = GC.CollectionCount(2);
        _hasUsage = ThreadUsage.TryRead(out _usage);
    }

    /// <summary>
    /// A frame over the budget, with what it did besides the game's own work: methods compiled
    /// on the main thread (code met for the first time) and garbage collections; then, from the
    /// system, the main thread's processor time since the last frame ended, how often it waited of
    /// its own accord (a lock, the disk, a sleep), how often the scheduler gave its processor to
    /// another thread or process, and its page faults, beside the processor time of the process's
    /// other threads (the runtime's compiler and collector, the save writer). A frame whose
    /// processor time is about its length was work; one that waited had a wait of the game's or the
    /// runtime's own; one taken off its processor while the other threads did little waited for
    /// other processes of a busy machine.
    /// </summary>
    void SlowFrame(double ms, E_GamePhase phase)
    {
        var compiled = System.Runtime.JitInfo.GetCompiledMethodCount(currentThread: true) - _compiled;
        var line = string.Format(Inv, "soak: slow frame at stage {0} ({1}): {2:0.000} ms, {3} methods compiled on the main thread, collections gen0 {4} gen1 {5} gen2 {6}",
            _endedAt.Count + 1, phase, ms, compiled, GC.CollectionCount(0) - _gen0, GC.CollectionCount(1) - _gen1, GC.CollectionCount(2) - _gen2);
        if (_hasUsage && ThreadUsage.TryRead(out var now))
        {
            var cpu = now.CpuMs - _usage.CpuMs;
            line += string.Format(Inv, ", on the processor {0:0.000} ms (the process's other threads {1:0.000} ms), waits {2}, preempted {3}, page faults {4}",
                cpu, Math.Max(0.0, now.ProcessCpuMs - _usage.ProcessCpuMs - cpu), now.Waits - _usage.Waits, now.Preemptions - _usage.Preemptions, now.PageFaults - _usage.PageFaults);
        }
        _out.WriteLine(line);
    }

    void OnFrameEndedCore()
    {
        // Frames that loaded a scene are loading screens, not play.
        var loads = Engine.Scenes.LoadCount;
        var loaded = loads != _loadCount;
        _loadCount = loads;
        var bm = BattleManager.NullableShared;
        if (bm != _watched)
        {
            // The stage ended; it is reported once the next one stands (its memory then is comparable).
            if (_watched != null && _sawRun) _reportDue = true;
            _watched = bm;
            _assembled = false;
            return;
        }
        if (bm == null || loaded) return;
        if (!_assembled)
        {
            // The frame that assembled the stage is part of the load.
            if (bm.curWaveObj == null) return;
            _assembled = true;
            if (_reportDue) { _reportDue = false; StageEnded(); }
            // The game scene of the same stage again (back from the shop): the stage goes on.
            else if (_stageOpen) return;
            _stageOpen = true;
            _sawRun = _sawFinish = _sawDead = _raidWon = _raidLost = false;
            _frames.Clear();
            _maxMs = _runMaxMs = 0;
            _slowFrames = 0;
            _stageStartedAt = _clock.Elapsed.TotalMilliseconds;
            _stageAtStart = User.IsInitialize ? User.Stage : 0;
            _wave = bm.curWaveObj.Name;
            return;
        }
        _frames.Add(Engine.LastFrameSeconds);
        var ms = Engine.LastFrameSeconds * 1000.0;
        if (ms > _maxMs) { _maxMs = ms; _maxPhase = bm.phase; }
        if (bm.IsRunningPhase && ms > _runMaxMs) _runMaxMs = ms;
        if (ms > SlowFrameMs)
        {
            _slowFrames++;
            // A window's frame holds its wait for the screen: only the headless host's are worth a line.
            if (Engine.IsHeadless) SlowFrame(ms, bm.phase);
        }
        var phase = (int)bm.phase;
        if (phase is >= 0 and < PhaseCount && ms > _phaseMaxMs[phase])
        {
            _phaseMaxMs[phase] = ms;
            _phaseMaxStage[phase] = _endedAt.Count + 1;
        }
        switch (bm.phase)
        {
            case E_GamePhase.RUNNING: _sawRun = true; break;
            case E_GamePhase.ENDGAME: _sawFinish = true; break;
            case E_GamePhase.DEAD: _sawDead = true; break;
            case E_GamePhase.BS_VICTORY: _raidWon = true; break;
            case E_GamePhase.BS_DEFEAT: _raidLost = true; break;
        }
    }

    string Outcome()
    {
        if (_raidWon) return "raid won";
        if (_raidLost) return "raid lost";
        if (User.IsInitialize && User.Stage > _stageAtStart) return _sawDead ? "cleared (killed in the end area)" : "cleared";
        if (_sawDead) return "dead";
        return _sawFinish ? "finished" : "restarted";
    }

    void StageEnded()
    {
        var now = _clock.Elapsed.TotalMilliseconds;
        _endedAt.Add(now);
        var n = _endedAt.Count;
        var heap = EngineStats.HeapAfterCollection();
        var kept = EngineDiagnostics.RetainedDestroyedObjects();
        var rss = Environment.WorkingSet;
        if (n == MemoryReferenceStage) _rssAtReference = rss;
        var perMinute = 60000.0 / Math.Max(1.0, now - (n > 1 ? _endedAt[n - 2] : 0));
        _out.WriteLine(string.Format(Inv,
            "stage {0,4} | {1,-10} | {2,-9} | heap {3,6:0.0} MB | rss {4,6:0.0} MB | objects {5,5} | dead kept {6,4} | colliders {7,4} | templates {8,3} | frames {9,5}: mean {10:0.000} ms, p99 {11:0.000} ms, max {12:0.000} ms ({14}), in the run {15:0.000} ms, over {17:0} ms {16} | {13:0.0} stages/min",
            n, _wave, Outcome(), Mb(heap), Mb(rss), EngineStats.LiveObjects, kept, EngineStats.Colliders, EngineStats.LiveTemplates,
            _frames.Count, _frames.MeanMs, _frames.PercentileMs(0.99), _frames.MaxMs, perMinute, _maxPhase, _runMaxMs, _slowFrames, SlowFrameMs));
        _out.Flush();
        if (n < _stages) return;
        Summary(rss);
        Engine.Quit();
    }

    void Summary(long rssEnd)
    {
        var n = _endedAt.Count;
        var total = _endedAt[^1];
        _out.WriteLine(string.Format(Inv, "soak: {0} stages in {1:0.0} s", n, total / 1000.0));
        if (_rssAtReference >= 0)
            _out.WriteLine(string.Format(Inv, "soak: resident memory at stage {0}: {1:0.0} MB, at the end: {2:0.0} MB ({3:+0.0;-0.0;0.0} MB)",
                MemoryReferenceStage, Mb(_rssAtReference), Mb(rssEnd), Mb(rssEnd - _rssAtReference)));
        var phases = new List<string>();
        for (var p = 0; p < PhaseCount; p++)
            if (_phaseMaxStage[p] > 0) phases.Add(string.Format(Inv, "{0} {1:0.000} ms (stage {2})", (E_GamePhase)p, _phaseMaxMs[p], _phaseMaxStage[p]));
        _out.WriteLine("soak: largest frame by phase: " + string.Join(", ", phases));
        if (n >= 2 * RateWindow)
        {
            var first = RateWindow / (_endedAt[RateWindow - 1] / 60000.0);
            var last = RateWindow / ((_endedAt[^1] - _endedAt[n - RateWindow - 1]) / 60000.0);
            _out.WriteLine(string.Format(Inv, "soak: stage rate of the first {0}: {1:0.0}/min, of the last {0}: {2:0.0}/min ({3:+0.0;-0.0;0.0} %)",
                RateWindow, first, last, (last / first - 1.0) * 100.0));
        }
        _out.Flush();
    }

    static double Mb(long bytes) => bytes / (1024.0 * 1024.0);
}
