using System.Numerics;
using Vexmoor.Platform;
using Xunit;

namespace Vexmoor.Tests.Platform;

/// <summary>Counts the trigger reports one object gets.</summary>
public sealed class TriggerCounter : Component
{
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
        var under = Box("Under", Vector3.Zero, new Vector3(2, 2, 2));
        var far = Box("Far", new Vector3(0, 0, 9), Vector3.One);
        var near = Box("Near", new Vector3(0, 0, 5), Vector3.One);
        var mask = Layers.Mask("Ground");
        Assert.True(PhysicsWorld.BoxCast(Vector3.Zero, new Vector3(0.5f), Vector3.UnitZ, out var hit, 20f, mask));
        Assert.Same(near, hit.collider);
        Assert.Equal(4f, hit.distance, 4);
        Assert.False(PhysicsWorld.BoxCast(Vector3.Zero, new Vector3(0.5f), Vector3.UnitZ, out _, 3.9f, mask));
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
        Assert.Equal(2.5f, wall.distance, 4);

        var raised = feet + new Vector3(0, 1f, 0);      // the stair size up
        Assert.False(PhysicsWorld.BoxCast(raised, half, Vector3.UnitZ, out _, 10f, mask));
        Assert.True(PhysicsWorld.BoxCast(raised + new Vector3(0, 0, 4), half, -Vector3.UnitY, out var top, 3f, mask));
        Assert.Same(step, top.collider);
        Assert.Equal(0.05f, top.distance, 4);

        var found = new BoxCollider[4];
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
            runner.Transform.Position = new Vector3(0, 0.5f, i * 80f / 60f);
            Frames(1);
        }
        Assert.Equal((1, 1), (counter.Enters, counter.Exits));

        // Standing in it reports nothing more; coming back is a new contact.
        runner.Transform.Position = new Vector3(0, 0.5f, 30);
        Frames(10);
        Assert.Equal(2, counter.Enters);
    }
}
