/*
 * Tests when routines take their first step, when each kind of Yield lets them resume, and what
 * stops them. Most tests start the Steps routine on a Host component, advance the engine with
 * Frames and read the log. Each log entry holds a name, a step and Engine.FrameCount, so "r1@2"
 * means step 1 of r ran in frame 2.
 */
using Vexmoor.Platform;
using Xunit;

namespace Vexmoor.Tests.Platform;

/// <summary>
/// Adds no behaviour; it gives routines an owner whose object can be destroyed or deactivated.
/// </summary>
public sealed class Host : Component { }

public class RoutineTests : EngineTest
{
    readonly List<string> _log = new();
    /// <summary>
    /// C# runs field initialisers before the base class constructor, so this object is created
    /// before the constructor body of EngineTest runs.
    /// </summary>
    readonly Host _host = new SceneObject("host").AddComponent<Host>();

    /// <summary>
    /// Logs count + 1 entries: one before each wait and an "end" entry after the last. As an
    /// iterator it runs nothing until the scheduler takes the first step.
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
        // Set before any frame has run, so the scaled wait gathers no time at all during the 40
        // frames.
        Engine.TimeScale = 0f;
        Frames(40); // 0.66 real seconds
        Assert.Contains(_log, e => e.StartsWith("rend"));
        Assert.DoesNotContain(_log, e => e.StartsWith("send"));
        Engine.TimeScale = 1f;
        // 31 frames make about 0.517 s, just over the 0.5 s wait.
        Frames(31);
        Assert.Contains(_log, e => e.StartsWith("send"));
    }

    [Fact]
    public void Seconds_wait_resumes_on_the_first_frame_past_the_time()
    {
        _host.StartRoutine(Steps("w", Yield.Seconds(0.1f), 1));
        Frames(5, 0.02f); // 0.10 s
        // After five frames the total only reaches 0.10 s, so the wait ends in the sixth.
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
        // The log reads outer, n0@0, nend@1, back@1: the outer routine goes on in the same frame
        // in which the inner one ends.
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
        // Destroy waits for the end of a frame, so one must pass before the log length is taken.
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
        // Only a0 was logged: reactivating the object does not revive a stopped routine.
        Assert.Single(_log);
    }
}

public sealed class StartsInUpdate : Component
{
    /// <summary>
    /// Must be set before the first update, which calls it without a null check.
    /// </summary>
    public Func<IEnumerator<Yield>> Body;
    bool _done;
    protected internal override void OnUpdate()
    {
        // Without this guard each update would start another routine.
        if (_done) return;
        _done = true;
        StartRoutine(Body());
    }
}
