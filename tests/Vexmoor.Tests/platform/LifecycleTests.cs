/*
 * Pins down when component callbacks run, how activity spreads through the object tree, and how
 * transforms and lookups behave. Probe components write "tag:callback" lines into one static
 * journal, Make builds an object carrying a Probe, and Engine.RunFrame drives the callbacks. Tests
 * clear the journal just before the step they examine, so each expected list covers that step
 * alone.
 */
using System.Numerics;
using Vexmoor.Platform;
using Xunit;

namespace Vexmoor.Tests.Platform;

/// <summary>Records every callback it gets into a shared journal.</summary>
public sealed class Probe : Component
{
    /// <summary>
    /// Static, so that entries from several probes fall into one sequence and their relative order
    /// can be checked.
    /// </summary>
    public static readonly List<string> Journal = new();
    /// <summary>
    /// Set only after AddComponent has returned, so the wake and enable entries of an active object
    /// are recorded with an empty tag, as ":wake" and ":enable".
    /// </summary>
    public string tag = "";
    void Note(string what) => Journal.Add($"{tag}:{what}");
    protected internal override void OnWake() => Note("wake");
    protected internal override void OnEnabled() => Note("enable");
    protected internal override void OnStart() => Note("start");
    protected internal override void OnUpdate() => Note("update");
    protected internal override void OnLateUpdate() => Note("late");
    protected internal override void OnFixedStep() => Note("fixed");
    protected internal override void OnDisabled() => Note("disable");
    protected internal override void OnDestroyed() => Note("destroy");
}

public class LifecycleTests : EngineTest
{
    /// <summary>
    /// xUnit builds a new instance for each test, so this keeps entries of one test out of the
    /// next.
    /// </summary>
    public LifecycleTests() { Probe.Journal.Clear(); }

    static Probe Make(string tag, SceneObject on = null)
    {
        // Without a given object the probe gets a new root object named after its tag.
        var o = on ?? new SceneObject(tag);
        var p = o.AddComponent<Probe>();
        p.tag = tag;
        return p;
    }

    [Fact]
    public void Callbacks_run_in_the_documented_order_within_a_frame()
    {
        // The wake step runs inside AddComponent, before the tag is set.
        var a = Make("a");
        Probe.Journal.Clear();
        Engine.RunFrame(0.02f); // exactly one fixed step
        Assert.Equal(new[] { "a:start", "a:update", "a:late" }, Probe.Journal); // fixed steps skip components that have not started
        Probe.Journal.Clear();
        Engine.RunFrame(0.02f);
        // Now that the probe has started, the fixed step runs too, ahead of the update.
        Assert.Equal(new[] { "a:fixed", "a:update", "a:late" }, Probe.Journal);
        Probe.Journal.Clear();
        Engine.Destroy(a.Owner);
        Assert.Empty(Probe.Journal); // destroy waits for the end of the frame
        Engine.RunFrame(0.001f);
        // The destroyed object still gets its full update and late update in this frame; disable
        // and destroy follow after them.
        Assert.Equal(new[] { "a:update", "a:late", "a:disable", "a:destroy" }, Probe.Journal);
        // The variables still hold references after the destruction, so Exists is asked instead of
        // comparing with null.
        Assert.False(a.Owner.Exists());
        Assert.False(a.Exists());
    }

    [Fact]
    public void Wake_and_enable_run_inside_the_creating_call_and_updates_keep_creation_order()
    {
        var o = new SceneObject("x");
        var p = o.AddComponent<Probe>();
        // The empty tags prove that both callbacks ran before AddComponent returned.
        Assert.Equal(new[] { ":wake", ":enable" }, Probe.Journal);
        p.tag = "x";
        var q = Make("y");
        q.tag = "y";
        Probe.Journal.Clear();
        Engine.RunFrame(0.001f);
        // Each phase goes through all probes before the next phase begins, so y has started before
        // x gets its first update.
        Assert.Equal(new[] { "x:start", "y:start", "x:update", "y:update", "x:late", "y:late" }, Probe.Journal);
    }

    [Fact]
    public void Inactive_objects_wake_on_first_activation_and_deactivation_disables_the_subtree()
    {
        var parent = new SceneObject("parent");
        parent.SetActive(false);
        var child = new SceneObject("child", parent.Transform);
        var p = child.AddComponent<Probe>();
        // The child was not switched off itself; its inactive parent alone holds back the wake.
        Assert.Empty(Probe.Journal);
        Engine.RunFrame(0.001f);
        Assert.Empty(Probe.Journal);

        parent.SetActive(true);
        // No frame has run since SetActive, so the delayed wake and enable happen inside that
        // call.
        Assert.Equal(new[] { ":wake", ":enable" }, Probe.Journal);
        p.tag = "c";
        Probe.Journal.Clear();
        parent.SetActive(false);
        Assert.Equal(new[] { "c:disable" }, Probe.Journal);
        Probe.Journal.Clear();
        p.Enabled = false;
        parent.SetActive(true);
        // This also covers the line that cleared Enabled: the component was already off through
        // its parent, so no second disable was reported.
        Assert.Empty(Probe.Journal); // a disabled component stays quiet
        p.Enabled = true;
        Assert.Equal(new[] { "c:enable" }, Probe.Journal);
    }

    [Fact]
    public void Switched_off_objects_leave_the_frame_and_come_back_in_creation_order()
    {
        var parent = new SceneObject("Parent");
        var a = Make("a", new SceneObject("A", parent.Transform));
        var b = Make("b");
        var c = Make("c");
        Frames(1);
        Assert.Equal(3, Engine.Lifecycle.ActiveUpdaterCount);

        // Off: no longer visited. Back on (a before b was made, c on its own): creation order again.
        parent.SetActive(false);
        c.Enabled = false;
        // Probe a is off through its parent and c through its own flag, which leaves only b.
        Assert.Equal(1, Engine.Lifecycle.ActiveUpdaterCount);
        Assert.False(a.Owner.ActiveInHierarchy);
        // c comes back before a, so merely appending them to the update list would give b, c, a
        // instead of the expected a, b, c.
        c.Enabled = true;
        parent.SetActive(true);
        Assert.True(a.Owner.ActiveInHierarchy);
        Probe.Journal.Clear();
        Frames(1);
        Assert.Equal(new[] { "a:update", "b:update", "c:update" }, Probe.Journal.Where(j => j.EndsWith(":update")));
        Assert.Equal(3, Engine.Lifecycle.ActiveUpdaterCount);

        // A child moved under an inactive parent is inactive at once, and active again when moved out.
        var off = new SceneObject("Off");
        off.SetActive(false);
        b.Transform.SetParent(off.Transform);
        Assert.False(b.Owner.ActiveInHierarchy);
        Assert.Equal(2, Engine.Lifecycle.ActiveUpdaterCount);
        b.Transform.SetParent(null);
        Assert.True(b.Owner.ActiveInHierarchy);
    }

    [Fact]
    public void Fixed_steps_follow_the_scaled_time()
    {
        var p = Make("f");
        // Starts the probe, since fixed steps skip components that have not started, and leaves
        // 0.001 s in the accumulator for the sums below.
        Engine.RunFrame(0.001f);
        Probe.Journal.Clear();
        Engine.RunFrame(0.01f); // 0.011 s accumulated: no step
        Assert.DoesNotContain("f:fixed", Probe.Journal);
        // With a step of 0.02 s, three steps use 0.06 s and 0.001 s is carried over.
        Engine.RunFrame(0.05f); // 0.061 s: three steps
        Assert.Equal(3, Probe.Journal.Count(e => e == "f:fixed"));
        Probe.Journal.Clear();
        Engine.TimeScale = 0f;
        // Unscaled, 0.1 s would be enough for five fixed steps; a time scale of 0 adds nothing to
        // the accumulator.
        Engine.RunFrame(0.1f);
        Assert.DoesNotContain("f:fixed", Probe.Journal);
        Assert.Equal(0f, Engine.DeltaTime);
        Assert.Equal(0.1f, Engine.UnscaledDeltaTime);
    }

    [Fact]
    public void Transforms_keep_world_pose_when_reparented_and_find_children_by_path()
    {
        var a = new SceneObject("a");
        a.Transform.Position = new Vector3(10, 0, 0);
        a.Transform.LocalEulerAngles = new Vector3(0, 90, 0);
        var b = new SceneObject("b");
        b.Transform.Position = new Vector3(10, 0, 5);
        // Reparenting recomputes the local values so that the world position stays (10, 0, 5).
        b.Transform.SetParent(a.Transform);
        AssertNear(new Vector3(10, 0, 5), b.Transform.Position);
        // Yaw 90 turns +Z into +X: a point 5 ahead in world z is 5 to the local left.
        AssertNear(new Vector3(-5, 0, 0), b.Transform.LocalPosition);
        var c = new SceneObject("c", b.Transform);
        // The path is relative to the transform it is called on, with one object name per level; a
        // missing name gives null.
        Assert.Same(c.Transform, a.Transform.Find("b/c"));
        Assert.Null(a.Transform.Find("b/x"));
        AssertNear(new Vector3(0, 90, 0), a.Transform.EulerAngles);
    }

    [Fact]
    public void Find_first_component_skips_inactive_and_destroyed_objects()
    {
        var a = Make("a");
        var b = Make("b");
        a.Owner.SetActive(false);
        Assert.Same(b, Engine.FindFirst<Probe>());
        Assert.Same(a, Engine.FindFirst<Probe>(includeInactive: true));
        // Takes effect at once, unlike Destroy, so no frame is needed before the next search,
        // which has only the inactive a left.
        Engine.DestroyNow(b.Owner);
        Assert.Null(Engine.FindFirst<Probe>());
    }

    static void AssertNear(Vector3 expected, Vector3 actual)
    {
        // Rotations go through float sines and cosines, so exact equality would fail on rounding.
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"expected {expected}, got {actual}");
    }
}
