/*
 * Starts iterators of Yield on a Host component, moves the engine on with Frames, and compares a
 * log whose entries carry name, step and frame number, so both order and timing are checked.
 * RoutineTests covers routines made from a fresh iterator: waits, nesting and the ways to stop
 * them. KeptRoutineTests starts a KeptRoutine again and again and checks when its body and handle
 * serve a later run. A start runs the first step inside the call, so whatever that step reads must
 * be set before it.
 */
using Vexmoor.Platform;
using Xunit;

namespace Vexmoor.Tests.Platform;

public sealed class Host : Component { }

public class RoutineTests : EngineTest
{
    readonly List<string> _log = new();
    readonly Host _host = new SceneObject("host").AddComponent<Host>();

    /// <summary>
    /// Logs count numbered entries and then an end entry, each stamped when it is reached, so a
    /// stamp tells the frame the routine resumed in. With count 2 and frame waits, started at frame
    /// 1, the log is r0@1, r1@2, rend@3.
    /// </summary>
    IEnumerator<Yield> Steps(string name, Yield wait, int count)
    {
        for (var i = 0; i < count; i++)
        {
            _log.Add($"{name}{i}@{Engine.FrameCount}");
            yield return wait;
        }
        _log.Add($"{name}end@{Engine.FrameCount}");
    }

    [Fact]
    public void First_step_runs_inside_the_start_call_and_frame_waits_resume_next_frame()
    {
        Frames(1);
        _host.StartRoutine(Steps("r", Yield.Frame, 2));
        Assert.Equal(new[] { "r0@1" }, _log);
        Frames(3);
        Assert.Equal(new[] { "r0@1", "r1@2", "rend@3" }, _log);
    }

    [Fact]
    public void A_routine_started_during_an_update_resumes_on_the_next_frame()
    {
        var starter = new SceneObject("s").AddComponent<StartsInUpdate>();
        starter.Body = () => Steps("u", Yield.Frame, 1);
        Frames(1); // start + update: starts the routine at frame 1
        Assert.Equal(new[] { "u0@1" }, _log);
        Frames(1);
        Assert.Equal(new[] { "u0@1", "uend@2" }, _log);
    }

    [Fact]
    public void Scaled_seconds_stop_with_time_scale_but_real_seconds_go_on()
    {
        _host.StartRoutine(Steps("s", Yield.Seconds(0.5f), 1));
        _host.StartRoutine(Steps("r", Yield.RealSeconds(0.5f), 1));
        // Both waits began before time stops. At 0.66 s for 40 frames, the 31 frames after time
        // goes on come to about 0.51 s, just over the 0.5 s the scaled wait still needs in full.
        Engine.TimeScale = 0f;
        Frames(40); // 0.66 real seconds
        Assert.Contains(_log, e => e.StartsWith("rend"));
        Assert.DoesNotContain(_log, e => e.StartsWith("send"));
        Engine.TimeScale = 1f;
        Frames(31);
        Assert.Contains(_log, e => e.StartsWith("send"));
    }

    [Fact]
    public void Seconds_wait_resumes_on_the_first_frame_past_the_time()
    {
        _host.StartRoutine(Steps("w", Yield.Seconds(0.1f), 1));
        Frames(5, 0.02f); // 0.10 s
        // Five frames only bring the time to the 0.1 s asked for; the sixth takes it past. A
        // resume on reaching the time would log wend@5.
        Frames(1, 0.02f);
        Assert.Equal("wend@6", _log[^1]);
    }

    [Fact]
    public void Nested_routines_run_inline_and_conditions_are_polled_each_frame()
    {
        var go = false;
        IEnumerator<Yield> Outer()
        {
            _log.Add("outer");
            yield return Yield.Run(Steps("n", Yield.Frame, 1));
            _log.Add($"back@{Engine.FrameCount}");
            yield return Yield.Until(() => go);
            _log.Add($"go@{Engine.FrameCount}");
        }
        _host.StartRoutine(Outer());
        Assert.Equal(new[] { "outer", "n0@0" }, _log);
        Frames(3);
        // The nested routine's last step and the outer one's next share frame 1: the log reads
        // outer, n0@0, nend@1, back@1.
        Assert.Equal("back@1", _log[3]);
        go = true;
        Frames(1);
        Assert.Equal("go@4", _log[^1]);
    }

    [Fact]
    public void Routines_stop_by_handle_and_with_their_host()
    {
        var r = _host.StartRoutine(Steps("a", Yield.Frame, 100));
        var other = new SceneObject("o").AddComponent<Host>();
        var r2 = other.StartRoutine(Steps("b", Yield.Frame, 100));
        Frames(2);
        _host.StopRoutine(r);
        Engine.Destroy(other.Owner);
        Frames(1);
        var count = _log.Count;
        Frames(3);
        Assert.Equal(count, _log.Count);
        Assert.False(r.IsRunning);
        Assert.False(r2.IsRunning);
    }

    [Fact]
    public void Deactivating_the_host_object_stops_its_routines()
    {
        var r = _host.StartRoutine(Steps("a", Yield.Frame, 100));
        _host.Owner.SetActive(false);
        Assert.False(r.IsRunning);
        _host.Owner.SetActive(true);
        Frames(2);
        Assert.Single(_log);
    }
}

public class KeptRoutineTests : EngineTest
{
    readonly List<string> _log = new();
    readonly Host _host = new SceneObject("host").AddComponent<Host>();
    string _name;
    int _frames;
    /// <summary>
    /// Counts steps also for a null name, which adds nothing to the log, so the allocation check
    /// can tell that its runs really happened.
    /// </summary>
    int _steps;

    // A kept body: each run logs its name (read in its first step), waits its frames and ends.
    IEnumerator<Yield> Runs()
    {
        // The loop lets one iterator serve many runs: after RunEnded the next start moves it on to
        // the top, where it reads the fields again.
        while (true)
        {
            // Copied to locals because an overlapping start changes the fields: b sets _frames to
            // 1 while a still has to wait out its 3.
            var name = _name;
            var frames = _frames;
            Log(name, 0);
            for (var i = 1; i <= frames; i++)
            {
                yield return Yield.Frame;
                Log(name, i);
            }
            yield return Yield.RunEnded;
        }
    }

    void Log(string name, int step)
    {
        _steps++;
        if (name != null) _log.Add($"{name}{step}@{Engine.FrameCount}");
    }

    Routine Start(KeptRoutine kept, string name, int frames)
    {
        (_name, _frames) = (name, frames);
        return _host.StartRoutine(kept);
    }

    [Fact]
    public void Runs_one_after_another_use_one_body_and_handle_and_keep_the_frame_order()
    {
        var kept = new KeptRoutine(Runs);
        var first = Start(kept, "a", 2);
        Assert.Equal(new[] { "a0@0" }, _log); // the first step runs inside the start
        Frames(3);
        Assert.False(first.IsRunning);
        var second = Start(kept, "b", 1);
        // The handle is shared, so first reads as running again once b has started.
        Assert.Same(first, second);
        Assert.True(second.IsRunning);
        Frames(2);
        Assert.Equal(new[] { "a0@0", "a1@1", "a2@2", "b0@3", "b1@4" }, _log);
        Assert.Equal(1, kept.BodiesMade);

        // Started again and again after its runs, it allocates nothing.
        Frames(1);
        var bytes = GC.GetAllocatedBytesForCurrentThread();
        // Each run ends on the first of its two frames; the second puts a frame between that end
        // and the next start, as the runs above had.
        for (var i = 0; i < 20; i++) { Start(kept, null, 1); Frames(2); }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - bytes);
        // Five entries for a and b, then 20 runs of two steps each (0 and 1).
        Assert.Equal(5 + 40, _steps);
    }

    [Fact]
    public void Overlapping_stopped_and_unfinished_runs_behave_as_routines_of_fresh_iterators()
    {
        var kept = new KeptRoutine(Runs);
        // A start while a run goes: both runs go on, each with its own body and handle.
        var a = Start(kept, "a", 3);
        Frames(1);
        var b = Start(kept, "b", 1);
        Assert.NotSame(a, b);
        Frames(3);
        Assert.Equal(new[] { "a0@0", "a1@1", "b0@1", "a2@2", "b1@2", "a3@3" }, _log);
        Assert.Equal(2, kept.BodiesMade);

        // A run stopped in the middle: its body is let go (its finally blocks ran), a later start makes one.
        var c = Start(kept, "c", 5);
        // c and d take the two bodies made so far. Stopping both leaves none to use again, so e
        // makes the third.
        var d = Start(kept, "d", 5);
        _host.StopRoutine(c);
        _host.StopRoutine(d);
        Assert.False(c.IsRunning);
        Start(kept, "e", 0);
        Assert.Equal("e0@4", _log[^1]);
        Assert.Equal(3, kept.BodiesMade);

        // A run that ends in the frame of the next start: the next run gets a handle of its own, in start order.
        var f = Start(kept, "f", 0);
        var g = Start(kept, "g", 0);
        Assert.False(f.IsRunning);
        Assert.False(g.IsRunning);
        Assert.Equal(new[] { "e0@4", "f0@4", "g0@4" }, _log.Skip(_log.Count - 3));

        // An ordinary iterator that yields the end of a run just ends there.
        IEnumerator<Yield> Plain() { _log.Add("plain"); yield return Yield.RunEnded; _log.Add("never"); }
        var p = _host.StartRoutine(Plain());
        Frames(2);
        Assert.False(p.IsRunning);
        Assert.DoesNotContain("never", _log);
    }
}

public sealed class StartsInUpdate : Component
{
    public Func<IEnumerator<Yield>> Body;
    bool _done;
    protected internal override void OnUpdate()
    {
        // OnUpdate comes every frame, so the flag keeps it to one start. Body is called unchecked
        // and must be set before the first update.
        if (_done) return;
        _done = true;
        StartRoutine(Body());
    }
}
