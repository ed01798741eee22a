/*
 * Runs small scenes through the engine and checks how animation, triggers, falling bodies,
 * particle bursts and splines behave over time, and checks the smoothing and angle maths directly.
 * The scene tests build objects with components, step the engine with Frames at 60 frames to the
 * second, then read back positions, states or counters. EventSink records what an animator calls
 * and Mover drives an object at a steady speed, so both stand in for game code. Many of the frame
 * counts are chosen to land just past an event or the end of a lifetime, so changing a length or
 * speed means working them out again.
 */
using System.Numerics;
using Vexmoor.Platform;
using Xunit;

namespace Vexmoor.Tests.Platform;

/// <summary>
/// The animator reaches these methods by name: the function strings in MakeAnimator must match
/// them, so a rename here has to be made there too.
/// </summary>
public sealed class EventSink : Component
{
    public readonly List<string> Calls = new();
    public void Footstep() => Calls.Add($"step@{Engine.FrameCount}");
    public void SlowMotion(float f) => Calls.Add($"slow {f}");
}

public class WorldSystemsTests : EngineTest
{
    static Animator MakeAnimator(SceneObject o)
    {
        var a = o.AddComponent<Animator>();
        a.states.Add(new AnimState { name = "Run", length = 0.5f, loop = true });
        // A key holds its time in X and the position in Y, Z and W. The object therefore rises in
        // a straight line from y 0 to y 3 over 0.3 s, and is at 1.5 after 0.15 s.
        a.states.Add(new AnimState
        {
            name = "Jump", length = 0.3f, loop = false, next = "Run",
            tracks = { new AnimTrack { path = "", property = "position", smooth = false, keys = { new Vector4(0, 0, 0, 0), new Vector4(0.3f, 0, 3, 0) } } },
        });
        a.events.Add(new AnimEventInfo { state = "Run", time = 0.25f, function = "Footstep" });
        a.events.Add(new AnimEventInfo { state = "Jump", time = 0.1f, function = "SlowMotion", floatParameter = 0.5f });
        return a;
    }

    [Fact]
    public void Animator_events_fire_once_per_pass_and_one_shot_states_hand_over_to_next()
    {
        var o = new SceneObject("runner");
        var sink = o.AddComponent<EventSink>();
        var a = MakeAnimator(o);
        a.Play("Run");
        Frames(60); // 1 s of a 0.5 s loop: two footsteps
        Assert.Equal(2, sink.Calls.Count(c => c.StartsWith("step")));

        a.Play("Jump");
        Frames(9); // 0.15 s
        Assert.Contains("slow 0.5", sink.Calls);
        Assert.InRange(o.Transform.LocalPosition.Y, 1.2f, 1.8f); // the track moves the object
        // 21 frames since Play make 0.35 s, past the 0.3 s of Jump, so its next state has taken
        // over.
        Frames(12);
        Assert.Equal("Run", a.CurrentStateName());
        Assert.Single(sink.Calls, c => c.StartsWith("slow"));

        // The pose is applied inside Play, with no frame run: half of 0.3 s puts the object at y
        // 1.5.
        a.Play("Jump", normalizedTime: 0.5f);
        Assert.InRange(o.Transform.LocalPosition.Y, 1.49f, 1.51f);
        // An unknown state name logs a warning and leaves the current state in place.
        a.Play("Nope");
        Assert.Contains(Logs.Warnings, w => w.Contains("Nope"));
        Assert.Equal("Jump", a.CurrentStateName());
    }

    [Fact]
    public void Animator_time_follows_scaled_time_and_speed()
    {
        var o = new SceneObject("a");
        var a = MakeAnimator(o);
        a.Play("Run");
        a.speed = 2f;
        // That is 0.5 s of animation, one whole Run. The normalized time reads about 1 here, not
        // wrapped back to 0, although the state loops.
        Frames(15); // 0.25 s x 2
        Assert.InRange(a.NormalizedTime(), 0.99f, 1.01f);
        Engine.TimeScale = 0f;
        Frames(10);
        Assert.InRange(a.NormalizedTime(), 0.99f, 1.01f);
    }

    [Fact]
    public void A_fast_projectile_does_not_pass_through_a_thin_trigger()
    {
        var wall = new SceneObject("gate");
        var box = wall.AddComponent<BoxCollider>();
        box.size = new Vector3(4, 4, 0.1f);
        box.isTrigger = true;
        var counter = wall.AddComponent<TriggerCounter>();
        wall.Transform.Position = new Vector3(0, 0, 10);

        var bullet = new SceneObject("bullet");
        bullet.AddComponent<BoxCollider>().size = new Vector3(0.2f, 0.2f, 0.2f);
        bullet.AddComponent<Rigidbody>().isKinematic = true;
        var mover = bullet.AddComponent<Mover>();
        // At 80 units a second a frame covers 1.33 units, so the bullet stops at z 9.33 and then
        // 10.67. The boxes touch only between 9.85 and 10.15, so a test of the end positions alone
        // would miss the gate; the path between them has to count.
        mover.velocity = new Vector3(0, 0, 80);
        Frames(30);
        Assert.True(bullet.Transform.Position.Z > 20);
        Assert.Equal(1, counter.Enters);
        Assert.Equal(1, counter.Exits);
    }

    [Fact]
    public void A_teleport_is_tested_where_it_lands_not_along_the_way()
    {
        var gate = new SceneObject("gate");
        var box = gate.AddComponent<BoxCollider>();
        box.isTrigger = true;
        var counter = gate.AddComponent<TriggerCounter>();
        gate.Transform.Position = new Vector3(500, 0, 0);

        var runner = new SceneObject("runner");
        runner.AddComponent<BoxCollider>();
        runner.AddComponent<Rigidbody>().isKinematic = true;
        Frames(2);
        // The gate at x 500 lies on the straight line of this jump. Testing the path, as is done
        // for the fast projectile, would count an enter here, so a jump this long must be checked
        // only at its end.
        runner.Transform.Position = new Vector3(1000, 0, 0); // into the bonus area and back
        Frames(2);
        runner.Transform.Position = Vector3.Zero;
        Frames(2);
        Assert.Equal(0, counter.Enters);
    }

    [Fact]
    public void A_falling_body_comes_to_rest_on_the_ground()
    {
        var ground = new SceneObject("floor") { Layer = Layers.NameToLayer("Ground") };
        ground.AddComponent<BoxCollider>().size = new Vector3(20, 1, 20);
        ground.Transform.Position = new Vector3(0, -0.5f, 0);
        var body = new SceneObject("crate");
        body.AddComponent<BoxCollider>();
        var rb = body.AddComponent<Rigidbody>();
        body.Transform.Position = new Vector3(0, 5, 0);
        rb.AddForce(new Vector3(2, 0, 0), ForceMode.VelocityChange);
        // Three seconds, enough to fall, land and settle. The floor's top is at y 0, so the height
        // checked next is that of the crate's centre above it.
        Frames(180);
        Assert.InRange(body.Transform.Position.Y, 0.4f, 0.65f);
        Assert.True(body.Transform.Position.X > 0.5f);
        // Once kinematic, the body must not move at all, neither by gravity nor by speed left
        // over, hence the exact comparison.
        rb.isKinematic = true;
        var before = body.Transform.Position;
        Frames(10);
        Assert.Equal(before, body.Transform.Position);
    }

    [Fact]
    public void A_burst_switches_its_object_off_when_done_and_plays_again_when_reenabled()
    {
        var fx = new SceneObject("fx");
        var burst = fx.AddComponent<ParticleBurst>();
        burst.count = 10;
        burst.lifetime = 0.2f;
        burst.lifetimeJitter = 0f;
        burst.Play();
        Assert.Equal(10, burst.PieceCount);
        // 0.33 s, past the 0.2 s lifetime, which is the same for all pieces because the jitter is
        // 0.
        Frames(20);
        Assert.False(fx.ActiveSelf);
        // Switching the object on is enough to start the burst again with its full count; Play is
        // not called.
        fx.SetActive(true);
        Assert.True(burst.IsPlaying);
        Assert.Equal(10, burst.PieceCount);
    }

    [Fact]
    public void A_big_burst_played_again_allocates_nothing_even_after_many_small_bursts_filled_the_spare_arrays()
    {
        ParticleBurst Burst(int count)
        {
            var b = new SceneObject("fx").AddComponent<ParticleBurst>();
            b.count = count;
            b.lifetime = 0.1f;
            b.lifetimeJitter = 0f;
            b.Play();
            return b;
        }
        // A hundred small bursts at once: more spare arrays come back than are kept.
        var small = Enumerable.Range(0, 100).Select(_ => Burst(8)).ToList();
        Frames(90);
        Assert.All(small, b => Assert.False(b.Owner.ActiveSelf));

        var big = Burst(200);
        Frames(90); // done: its array goes back to the spares
        Assert.False(big.Owner.ActiveSelf);
        // Only the switching on is measured. The asserts wait until the second reading, since they
        // could allocate on this thread themselves. The array of 200 must still be among the
        // spares, even though the small bursts had already filled them.
        var before = GC.GetAllocatedBytesForCurrentThread();
        big.Owner.SetActive(true);
        var bytes = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.True(big.IsPlaying);
        Assert.Equal(0, bytes);
    }

    [Fact]
    public void Bursts_draw_from_the_effects_stream_so_the_games_draws_stay_the_same_and_both_follow_the_seed()
    {
        // ToArray makes the six draws happen at the call, so their order against the burst is
        // fixed.
        int[] Draws() => Enumerable.Range(0, 6).Select(_ => GameRandom.Range(0, 1000)).ToArray();
        Vector3 Burst()
        {
            var burst = new SceneObject("fx").AddComponent<ParticleBurst>();
            burst.count = 30;
            Frames(2);
            burst.GetPiece(7, out var p, out _, out _, out _);
            return p;
        }
        GameRandom.Seed(7);
        var quiet = Draws();
        GameRandom.Seed(7);
        // The burst runs between the seeding and the draws. If it took numbers from the game's
        // stream, the six draws would no longer equal the quiet ones.
        var first = Burst();
        Assert.Equal(quiet, Draws());
        // Seeding again must also restart the effects stream, so piece 7 ends up in the same
        // place.
        GameRandom.Seed(7);
        Assert.Equal(first, Burst());
    }

    [Fact]
    public void Spline_fractions_follow_arc_length()
    {
        var o = new SceneObject("rail");
        var s = o.AddComponent<Spline>();
        // The segments are 10 and 20 long, so half of the length is z 15, inside the second one.
        // Going by point index would give z 10 instead.
        s.points.AddRange(new[] { new Vector3(0, 0, 0), new Vector3(0, 0, 10), new Vector3(0, 0, 30) });
        Assert.InRange(s.Length, 29.9f, 30.1f);
        Assert.InRange(s.GetPosition(0.5f).Z, 14.8f, 15.2f);
        o.Transform.Position = new Vector3(5, 0, 0);
        Assert.InRange(s.GetPosition(1f).X, 4.99f, 5.01f);
        var fwd = Vector3.Transform(Vector3.UnitZ, s.GetRotation(0.3f));
        Assert.True(fwd.Z > 0.99f);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(-1f)]
    public void Smooth_damp_leaves_the_value_alone_without_frame_time(float dt)
    {
        // A step of zero or less must change neither the value nor the velocity passed by
        // reference; dividing by such a time would spoil both.
        var v = 3f;
        Assert.Equal(1f, MathX.SmoothDamp(1f, 10f, ref v, 0.1f, 1000f, dt));
        Assert.Equal(3f, v);
    }

    [Fact]
    public void Smooth_damp_reaches_its_target_without_overshoot()
    {
        var v = 0f; var x = 0f;
        // Two seconds, twenty times the smoothing time. The check sits inside the loop so that an
        // overshoot at any step fails, not just one at the end.
        for (var i = 0; i < 120; i++) { x = MathX.SmoothDamp(x, 10f, ref v, 0.1f, 1000f, 1f / 60f); Assert.True(x <= 10f); }
        Assert.InRange(x, 9.99f, 10f);
    }

    [Theory]
    [InlineData(0f, 0f, 0f)]
    [InlineData(90f, 0f, 0f)]
    [InlineData(0f, 90f, 0f)]
    [InlineData(0f, 0f, 90f)]
    [InlineData(30f, -45f, 170f)]
    [InlineData(-89f, 359f, -270f)]
    [InlineData(12.5f, 200f, 33f)]
    public void Euler_angles_turn_the_axes_as_the_library_rotation_does_and_come_back(float x, float y, float z)
    {
        var q = EulerMath.FromEuler(x, y, z);
        const float d = MathF.PI / 180f;
        // The library takes radians in the order yaw, pitch, roll, which is y, x, z here, while
        // FromEuler takes degrees as x, y, z.
        var library = Quaternion.CreateFromYawPitchRoll(y * d, x * d, z * d);
        foreach (var axis in new[] { Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ })
            Assert.True(Vector3.Distance(Vector3.Transform(axis, library), Vector3.Transform(axis, q)) < 1e-5f, $"{axis} at ({x}, {y}, {z})");
        Assert.InRange(q.Length(), 0.99999f, 1.00001f);
        // The angles may come back as different numbers for the same turn, such as -1 for 359, so
        // rotations are compared. A quaternion and its negative are the same rotation, hence the
        // absolute value of the dot product.
        var back = EulerMath.FromEuler(EulerMath.ToEuler(q));
        Assert.True(MathF.Abs(Quaternion.Dot(q, back)) > 0.99999f);
    }
}

/// <summary>
/// Moves its object by setting the position directly, at velocity units per second of engine time,
/// with no force or physics speed involved.
/// </summary>
public sealed class Mover : Component
{
    public Vector3 velocity;
    protected internal override void OnUpdate() => Transform.Position += velocity * Engine.DeltaTime;
}
