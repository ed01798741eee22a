namespace Vexmoor.Platform;

public enum YieldKind : byte { Frame, Seconds, RealSeconds, Until, While, Nested, Await, FixedStep, RunEnded }

/// <summary>
/// What a routine waits for before its next step. A struct, so that waiting allocates
/// nothing: <c>yield return Yield.Seconds(1)</c> in a loop is free.
/// </summary>
public readonly struct Yield
{
    internal readonly YieldKind Kind;
    internal readonly float Value;
    internal readonly object Ref;

    Yield(YieldKind kind, float value, object r) { Kind = kind; Value = value; Ref = r; }

    /// <summary>Resume on the next frame.</summary>
    public static Yield Frame => default;
    /// <summary>Resume once this many seconds of engine (scaled) time have passed.</summary>
    public static Yield Seconds(float seconds) => new(YieldKind.Seconds, seconds, null);
    /// <summary>Resume once this many real seconds have passed, whatever the time scale.</summary>
    public static Yield RealSeconds(float seconds) => new(YieldKind.RealSeconds, seconds, null);
    /// <summary>Resume on the first frame the condition holds (checked each frame, starting next frame).</summary>
    public static Yield Until(Func<bool> condition) => new(YieldKind.Until, 0, condition);
    /// <summary>Resume on the first frame the condition no longer holds.</summary>
    public static Yield While(Func<bool> condition) => new(YieldKind.While, 0, condition);
    /// <summary>Run another routine to its end inside this one; its first step runs at once.</summary>
    public static Yield Run(IEnumerator<Yield> nested) => new(YieldKind.Nested, 0, nested);
    /// <summary>Wait until a routine started elsewhere has ended.</summary>
    public static Yield Wait(Routine other) => new(YieldKind.Await, 0, other);
    /// <summary>Resume right after the next fixed step.</summary>
    public static Yield FixedStep => new(YieldKind.FixedStep, 0, null);
    /// <summary>
    /// The end of one run of a <see cref="KeptRoutine"/>'s body: the routine ends here, and the body
    /// waits at this point until the routine is started again (its loop then goes round to the next
    /// run). Anywhere else it simply ends the routine.
    /// </summary>
    public static Yield RunEnded => new(YieldKind.RunEnded, 0, null);
}

/// <summary>
/// A routine that a component starts again and again (a jump, a slide, a colour fade), whose body
/// and handle are made once and used for every run, so that starting it allocates nothing. The
/// body is an iterator written as a loop: each pass is one run, reads what it needs (fields set
/// before the start) in its first step, and ends with <c>yield return Yield.RunEnded</c>:
/// <code>
/// IEnumerator&lt;Yield&gt; Slides()
/// {
///     while (true)
///     {
///         var from = _slideFrom; // the run's arguments, read in its first step
///         ...
///         yield return Yield.RunEnded;
///     }
/// }
/// </code>
/// A start runs the first step inside <see cref="Component.StartRoutine(KeptRoutine)"/>, as any
/// routine's does. A start while earlier runs still go makes a body and a handle of its own for the
/// new run (they are kept for later starts too), so runs overlap exactly as routines started from
/// an iterator method do; a body that was stopped in the middle of a run, or that ended without
/// reaching <see cref="Yield.RunEnded"/>, is let go and made afresh by a later start. A handle is
/// used again by a later run once its run has ended: hold it while the run goes, not after.
/// </summary>
public sealed class KeptRoutine
{
    readonly Func<IEnumerator<Yield>> _makeBody;
    // Bodies resting at the end of a run, with the handle of that run: taken from the end.
    readonly List<(IEnumerator<Yield> body, Routine handle)> _resting = new(1);

    /// <param name="makeBody">Makes a body (an iterator method of the component, called once per body).</param>
    /// <remarks>The first body and its handle are made here, with the component, so the first start allocates nothing either.</remarks>
    public KeptRoutine(Func<IEnumerator<Yield>> makeBody)
    {
        _makeBody = makeBody ?? throw new ArgumentNullException(nameof(makeBody));
        _resting.Add((_makeBody(), new Routine { kept = this }));
        BodiesMade = 1;
    }

    /// <summary>Bodies made so far (a diagnostic: a routine started and ended in turn makes one).</summary>
    public int BodiesMade { get; private set; }

    internal (IEnumerator<Yield> body, Routine handle) Take()
    {
        // The handle of a run that ended during this frame is still in the scheduler's list until
        // the end of the routine pass: a run started before then gets a handle of its own.
        for (var i = _resting.Count - 1; i >= 0; i--)
        {
            var (body, handle) = _resting[i];
            if (handle.listed) continue;
            _resting.RemoveAt(i);
            return (body, handle);
        }
        BodiesMade++;
        return (_makeBody(), new Routine { kept = this });
    }

    internal void Rest(IEnumerator<Yield> body, Routine handle) => _resting.Add((body, handle));
}

/// <summary>A running routine; the handle to stop it.</summary>
public sealed class Routine
{
    internal Component host;
    internal RoutineStack stack;
    internal YieldKind waitKind;
    internal double resumeAt;
    internal object waitRef;
    internal bool done;
    internal int startFrame;
    // In the scheduler's list (a finished routine leaves it at the end of the routine pass).
    internal bool listed;
    // The kept routine whose runs this handle serves, if any.
    internal KeptRoutine kept;

    public bool IsRunning => !done;
    public Component Host => host;
}

/// <summary>
/// A routine's nested iterators, innermost last. The first lives in the routine itself, so
/// starting a routine that nests nothing makes no list.
/// </summary>
internal struct RoutineStack
{
    IEnumerator<Yield> _first;
    List<IEnumerator<Yield>> _nested;

    public int Count => _first == null ? 0 : 1 + (_nested?.Count ?? 0);

    public IEnumerator<Yield> this[Index index] => index.GetOffset(Count) == 0 ? _first : _nested[index.GetOffset(Count) - 1];

    public void Add(IEnumerator<Yield> e)
    {
        if (_first == null) _first = e;
        else (_nested ??= new List<IEnumerator<Yield>>(2)).Add(e);
    }

    /// <summary>Takes the outermost iterator out without disposing it (a kept body at the end of its run).</summary>
    public IEnumerator<Yield> TakeOnly()
    {
        var e = _first;
        _first = null;
        return e;
    }

    public void RemoveAt(int index)
    {
        if (index == 0 && Count == 1) _first = null;
        else _nested.RemoveAt(index - 1);
    }

    public void DisposeAll()
    {
        if (_first != null) { try { _first.Dispose(); } catch { } }
        if (_nested != null)
        {
            foreach (var e in _nested) { try { e.Dispose(); } catch { } }
            _nested.Clear();
        }
        _first = null;
    }
}

/// <summary>Runs routines once per frame after the updates, in the order they were started.</summary>
public sealed class RoutineScheduler
{
    readonly List<Routine> _routines = new(64);
    bool _compact;

    public int Count => _routines.Count;

    internal Routine Start(Component host, IEnumerator<Yield> body)
    {
        if (body == null) return null;
        if (!CanHost(host)) return null;
        return Begin(host, new Routine(), body);
    }

    internal Routine Start(Component host, KeptRoutine kept)
    {
        if (kept == null || !CanHost(host)) return null;
        var (body, r) = kept.Take();
        r.done = false;
        r.waitKind = YieldKind.Frame;
        r.waitRef = null;
        r.resumeAt = 0;
        return Begin(host, r, body);
    }

    static bool CanHost(Component host)
    {
        if (host != null && host.Exists() && host.owner.ActiveInHierarchy) return true;
        Log.Error($"[Routines.Start] {host?.Name ?? "null"} is not active; the routine does not start");
        return false;
    }

    Routine Begin(Component host, Routine r, IEnumerator<Yield> body)
    {
        r.host = host;
        r.startFrame = Engine.FrameCount;
        host.routineCount++;
        r.stack.Add(body);
        r.listed = true;
        _routines.Add(r);
        Step(r); // the first step runs inside the starting call
        return r;
    }

    internal void Stop(Routine r)
    {
        if (r == null || r.done) return;
        Finish(r);
    }

    internal void StopAll(Component host)
    {
        if (host == null || host.routineCount == 0) return;
        for (var i = 0; i < _routines.Count; i++)
            if (_routines[i].host == host && !_routines[i].done) Finish(_routines[i]);
    }

    internal void StopAllOf(SceneObject obj)
    {
        // Most objects host no routine: their components say so without a scan.
        var comps = obj.components;
        for (var i = 0; i < comps.Count; i++)
            if (comps[i].routineCount > 0) StopAll(comps[i]);
    }

    internal void Clear()
    {
        foreach (var r in _routines) { if (!r.done && r.host != null) r.host.routineCount--; r.done = true; r.listed = false; }
        _routines.Clear();
    }

    void Finish(Routine r)
    {
        if (!r.done && r.host != null) r.host.routineCount--;
        r.done = true;
        r.stack.DisposeAll();
        r.waitRef = null;
        _compact = true;
    }

    /// <summary>Resumes the routines whose wait is over (not the ones started this frame).</summary>
    internal void ResumeFrame()
    {
        var frame = Engine.FrameCount;
        var count = _routines.Count;
        for (var i = 0; i < count; i++)
        {
            var r = _routines[i];
            if (r.done || r.startFrame == frame) continue; // yielded during this frame: resumes next frame
            if (r.waitKind == YieldKind.FixedStep) continue;
            if (!Ready(r)) continue;
            Step(r);
        }
        Compact();
    }

    internal void ResumeAfterFixedStep()
    {
        var count = _routines.Count;
        for (var i = 0; i < count; i++)
        {
            var r = _routines[i];
            if (!r.done && r.waitKind == YieldKind.FixedStep) Step(r);
        }
    }

    bool Ready(Routine r)
    {
        switch (r.waitKind)
        {
            case YieldKind.Frame: return true;
            case YieldKind.Seconds: return Engine.Time >= r.resumeAt;
            case YieldKind.RealSeconds: return Engine.RealTime >= r.resumeAt;
            case YieldKind.Until: return ((Func<bool>)r.waitRef)();
            case YieldKind.While: return !((Func<bool>)r.waitRef)();
            case YieldKind.Await: return ((Routine)r.waitRef).done;
            case YieldKind.RunEnded: return true;
            default: return true;
        }
    }

    void Step(Routine r)
    {
        while (!r.done)
        {
            if (!r.host.Exists() || !r.host.owner.ActiveInHierarchy) { Finish(r); return; }
            var top = r.stack[^1];
            bool more;
            try { more = top.MoveNext(); }
            catch (Exception e)
            {
                Log.Error($"[Routine] {r.host.GetType().Name} on {r.host.Name}: {e}");
                Finish(r);
                return;
            }
            if (r.done) return; // stopped from inside its own step
            if (!more)
            {
                r.stack.RemoveAt(r.stack.Count - 1);
                if (r.stack.Count == 0) { Finish(r); return; }
                continue; // the parent goes on in the same frame
            }
            var y = top.Current;
            if (y.Kind == YieldKind.RunEnded)
            {
                // A kept body rests at the end of its run (nested iterators cannot rest: they end).
                if (r.kept != null && r.stack.Count == 1) r.kept.Rest(r.stack.TakeOnly(), r);
                Finish(r);
                return;
            }
            r.startFrame = Engine.FrameCount;
            r.waitKind = y.Kind;
            r.waitRef = y.Ref;
            switch (y.Kind)
            {
                case YieldKind.Seconds:
                    r.resumeAt = Engine.Time + y.Value;
                    if (y.Value <= 0) r.waitKind = YieldKind.Frame;
                    return;
                case YieldKind.RealSeconds:
                    r.resumeAt = Engine.RealTime + y.Value;
                    if (y.Value <= 0) r.waitKind = YieldKind.Frame;
                    return;
                case YieldKind.Nested:
                    if (y.Ref is IEnumerator<Yield> nested) r.stack.Add(nested);
                    r.waitKind = YieldKind.Frame;
                    continue; // the nested routine's first step runs now
                case YieldKind.Await:
                    if (y.Ref is not Routine other || other.done) { r.waitKind = YieldKind.Frame; continue; }
                    return;
                default:
                    if ((y.Kind == YieldKind.Until || y.Kind == YieldKind.While) && y.Ref == null) r.waitKind = YieldKind.Frame;
                    return;
            }
        }
    }

    void Compact()
    {
        if (!_compact) return;
        _compact = false;
        var kept = 0;
        for (var i = 0; i < _routines.Count; i++)
        {
            var r = _routines[i];
            if (r.done) { r.listed = false; continue; }
            _routines[kept++] = r;
        }
        _routines.RemoveRange(kept, _routines.Count - kept);
    }
}
