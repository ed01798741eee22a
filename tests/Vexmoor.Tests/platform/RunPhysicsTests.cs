/*
 * Tests box sweeps, overlap queries and trigger reports, then the broad phase that finds boxes
 * along a long track. Box helpers place colliders in the world; tests then either query
 * PhysicsWorld directly or move a kinematic runner frame by frame and read the TriggerCounter on
 * each gate. Colliders take full sizes while the queries take half extents, so a size of 1 matches
 * a half extent of 0.5.
 */
using System.Numerics;
using Vexmoor.Platform;
using Xunit;

namespace Vexmoor.Tests.Platform;

/// <summary>Counts the trigger reports one object gets.</summary>
public sealed class TriggerCounter : Component
{
    /// <summary>
    /// Counted and not just flagged, so that a contact reported twice shows up as 2.
    /// </summary>
    public int Enters, Exits;
    protected internal override void OnTriggerEnter(BoxCollider other) => Enters++;
    protected internal override void OnTriggerExit(BoxCollider other) => Exits++;
}

/// <summary>The box queries and reports the run's mover and touches rely on.</summary>
public class RunPhysicsTests : EngineTest
{
    static BoxCollider Box(string name, Vector3 center, Vector3 size, string layer = "Ground", bool trigger = false)
    {
        var o = new SceneObject(name) { Layer = Layers.NameToLayer(layer) };
        o.Transform.Position = center;
        var c = o.AddComponent<BoxCollider>();
        c.size = size;
        c.isTrigger = trigger;
        return c;
    }

    [Fact]
    public void A_sweep_ignores_what_overlaps_its_start_and_finds_the_nearest_hit()
    {
        // Spans -1 to 1 on each axis and so contains the whole start box of the sweep.
        var under = Box("Under", Vector3.Zero, new Vector3(2, 2, 2));
        var far = Box("Far", new Vector3(0, 0, 9), Vector3.One);
        // Created after Far, so taking the first registered hit would give the wrong box.
        var near = Box("Near", new Vector3(0, 0, 5), Vector3.One);
        var mask = Layers.Mask("Ground");
        Assert.True(PhysicsWorld.BoxCast(Vector3.Zero, new Vector3(0.5f), Vector3.UnitZ, out var hit, 20f, mask));
        Assert.Same(near, hit.collider);
        // The near face lies at 5 - 0.5 = 4.5 and the swept box reaches 0.5 ahead of its centre,
        // which leaves 4. The next sweep, 3.9 long, therefore falls just short.
        Assert.Equal(4f, hit.distance, 4);
        Assert.False(PhysicsWorld.BoxCast(Vector3.Zero, new Vector3(0.5f), Vector3.UnitZ, out _, 3.9f, mask));
        // The boxes are all on the Ground layer, so a mask for another layer finds nothing.
        Assert.False(PhysicsWorld.BoxCast(Vector3.Zero, new Vector3(0.5f), Vector3.UnitZ, out _, 20f, Layers.Mask("Pusher")));
        _ = (under, far);
    }

    [Fact]
    public void A_one_unit_step_blocks_the_feet_and_is_cleared_from_one_unit_up()
    {
        Box("Floor", new Vector3(0, -0.5f, 0), new Vector3(8, 1, 40));
        var step = Box("Step", new Vector3(0, 0.5f, 6), new Vector3(8, 1, 6)); // top at y = 1 from z = 3
        var mask = Layers.Mask("Ground");
        var half = new Vector3(0.5f);
        var feet = new Vector3(0, 0.5f + 0.05f, 0);   // a 1-unit box standing on the floor, just above it

        Assert.True(PhysicsWorld.BoxCast(feet, half, Vector3.UnitZ, out var wall, 10f, mask));
        Assert.Same(step, wall.collider);
        // The step begins at z = 3, less the half extent of 0.5.
        Assert.Equal(2.5f, wall.distance, 4);

        var raised = feet + new Vector3(0, 1f, 0);      // the stair size up
        // The underside is now at 1.55 - 0.5 = 1.05, just over the step's top at 1.
        Assert.False(PhysicsWorld.BoxCast(raised, half, Vector3.UnitZ, out _, 10f, mask));
        Assert.True(PhysicsWorld.BoxCast(raised + new Vector3(0, 0, 4), half, -Vector3.UnitY, out var top, 3f, mask));
        Assert.Same(step, top.collider);
        // Dropped from z = 4, over the step, the underside falls from 1.05 to 1. The floor lies
        // below as well, but farther away.
        Assert.Equal(0.05f, top.distance, 4);

        var found = new BoxCollider[4];
        // The query covers y from -0.1 to 1.1 and z from 2.4 to 3.6, so it reaches both the
        // floor's top at 0 and the step's front at 3. The return value is the number of array
        // slots filled.
        Assert.Equal(2, PhysicsWorld.OverlapBox(new Vector3(0, 0.5f, 3), new Vector3(0.6f), found, mask));
        Assert.Equal(new[] { "Floor", "Step" }, found.Take(2).Select(c => c.Name));
    }

    [Fact]
    public void A_fast_body_enters_a_thin_trigger_once_per_contact()
    {
        var gate = Box("Gate", new Vector3(0, 0.5f, 30), new Vector3(4, 2, 0.2f), "Enemy", trigger: true);
        var counter = gate.Owner.AddComponent<TriggerCounter>();
        var runner = new SceneObject("Runner") { Layer = Layers.NameToLayer("Ally") };
        runner.AddComponent<BoxCollider>();
        runner.AddComponent<Rigidbody>().isKinematic = true;

        // 80 units a second, written to the transform each frame: 1.33 units a frame, far more than the gate is deep.
        for (var i = 0; i < 60; i++)
        {
            // The gate spans z 29.9 to 30.1, and frames 22 and 23 of the loop put the runner's
            // centre at 29.33 and 30.67. It is never inside at the end of a frame, so the contact
            // depends on the path between positions.
            runner.Transform.Position = new Vector3(0, 0.5f, i * 80f / 60f);
            Frames(1);
        }
        Assert.Equal((1, 1), (counter.Enters, counter.Exits));

        // Standing in it reports nothing more; coming back is a new contact.
        runner.Transform.Position = new Vector3(0, 0.5f, 30);
        Frames(10);
        // One enter from the run and one from coming back; the ten frames of standing still add
        // none.
        Assert.Equal(2, counter.Enters);
    }
}

/// <summary>The broad phase: static boxes found where they are now, in registration order, at any distance along the track.</summary>
public class BroadPhaseTests : EngineTest
{
    static BoxCollider Box(string name, Vector3 center, Vector3 size, Transform parent = null)
    {
        var o = new SceneObject(name, parent) { Layer = Layers.NameToLayer("Ground") };
        o.Transform.Position = center;
        var c = o.AddComponent<BoxCollider>();
        c.size = size;
        return c;
    }

    static string[] Overlap(Vector3 center, Vector3 half)
    {
        var found = new List<BoxCollider>();
        PhysicsWorld.OverlapBox(center, half, found, Layers.Mask("Ground"));
        // Names are returned unsorted, so the assertions check the order the query itself gives.
        return found.Select(c => c.Name).ToArray();
    }

    [Fact]
    public void Moved_resized_and_re_enabled_boxes_are_found_where_they_are_in_registration_order()
    {
        var group = new SceneObject("Group");
        var a = Box("A", new Vector3(0, 0, 100), Vector3.One, group.Transform);
        var b = Box("B", new Vector3(0, 0, 100.5f), Vector3.One);
        var c = Box("C", new Vector3(0, 0, 99.5f), Vector3.One);
        // By position along z the order would be C, A, B, so this result can only follow
        // registration.
        Assert.Equal(new[] { "A", "B", "C" }, Overlap(new Vector3(0, 0, 100), new Vector3(2)));

        // Enabled again, a box counts as registered last.
        a.Enabled = false;
        a.Enabled = true;
        Assert.Equal(new[] { "B", "C", "A" }, Overlap(new Vector3(0, 0, 100), new Vector3(2)));

        // Moved with its parent far along the track, and grown: found there, gone from here.
        group.Transform.Position = new Vector3(0, 0, 5000);
        Assert.Equal(new[] { "B", "C" }, Overlap(new Vector3(0, 0, 100), new Vector3(2)));
        Assert.Equal(new[] { "A" }, Overlap(new Vector3(0, 0, 5100), new Vector3(0.2f)));
        a.size = new Vector3(1, 1, 30);
        // Grown to 30, A spans 5085 to 5115. At its old size it ended at 5100.5, so a stale extent
        // would miss this query.
        Assert.Equal(new[] { "A" }, Overlap(new Vector3(0, 0, 5114), new Vector3(0.2f)));
        Assert.True(PhysicsWorld.BoxCast(new Vector3(0, 0, 5050), new Vector3(0.1f), Vector3.UnitZ, out var hit, 100f, Layers.Mask("Ground")));
        Assert.Same(a, hit.collider);
        // The near face is at 5100 - 15 = 5085; less the 0.1 half extent and the start at 5050,
        // that leaves 34.9.
        Assert.Equal(5100 - 15 - 0.1f - 5050, hit.distance, 3);
    }

    [Fact]
    public void A_body_meets_triggers_anywhere_along_a_long_track_and_leaves_no_pairs_behind_a_scene()
    {
        Engine.Scenes.Register("Track", 1, _ =>
        {
            for (var i = 0; i < 200; i++)
            {
                // The gates stand at z = 40, 80 and so on up to 40 + 199 * 40 = 8000, so the run
                // to 8100 passes them all.
                var gate = Box("Gate" + i, new Vector3(0, 0.5f, 40 + i * 40f), new Vector3(4, 2, 0.2f));
                gate.isTrigger = true;
                gate.Owner.AddComponent<TriggerCounter>();
            }
        });
        Engine.Scenes.Load("Track");
        Frames(1);
        var runner = new SceneObject("Runner") { Layer = Layers.NameToLayer("Ally") };
        runner.AddComponent<BoxCollider>();
        runner.AddComponent<Rigidbody>().isKinematic = true;
        // Keeps the runner alive through the second load, where it is still in contact with a gate
        // of the scene being removed.
        Engine.KeepAcrossLoads(runner);
        // Steps of 1.3 are longer than the gate's depth of 0.2, so this run too relies on contacts
        // found between positions.
        for (var z = 0f; z <= 8100f; z += 1.3f)
        {
            runner.Transform.Position = new Vector3(0, 0.5f, z);
            Engine.RunFrame(1f / 60f);
        }
        var counters = Engine.FindAll<TriggerCounter>();
        Assert.Equal(200, counters.Count);
        Assert.All(counters, t => Assert.Equal((1, 1), (t.Enters, t.Exits)));

        // Standing in a gate as the scene goes: nothing of the old scene stays in the world.
        runner.Transform.Position = new Vector3(0, 0.5f, 40);
        Frames(2);
        Engine.Scenes.Load("Track");
        Frames(1);
        // A contact pair left behind would still refer to Gate0's collider and keep part of the
        // old scene reachable.
        Assert.Empty(RetentionProbe.PathsToUnloadedScenes(3));
    }
}
