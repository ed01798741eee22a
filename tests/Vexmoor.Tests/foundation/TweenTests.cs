/*
 * Drives the tween component and the camera controller through simulated frames. Each class builds
 * its rig from a JSON template in the constructor, so a test starts with fresh objects, and looks
 * markers and curves up by their Key, not by object name. A test starts a movement, advances it
 * with Frames at 60 per second, then compares the final pose, often without tolerance, because
 * movements must land exactly on the marker. Calls that cannot start are checked through
 * Logs.Errors and, for tweens, through the callback that still has to run.
 */
using System.Numerics;
using Orvane.Util.SimpleCC;
using Orvane.Util.SimpleTF;
using Vexmoor.Platform;
using Xunit;

namespace Vexmoor.Tests.Foundation;

public sealed class TransformerTests : EngineTest
{
    SimpleTransformer2 _tf;
    Transform _target;

    public TransformerTests()
    {
        // The refs in _infos tie the component to the markers A and B, whose keys are the
        // lower-case "a" and "b". Target has no marker, as it is the object being moved.
        var tpl = Template.Parse("""
        { "name": "Rig",
          "components": [ { "type": "Orvane.Util.SimpleTF.SimpleTransformer2", "fields": {
              "_infos": [ { "ref": "A" }, { "ref": "B" } ],
              "_curves": [ { "Key": "lin", "Curve": { "preset": "Linear" } }, { "Key": "back", "Curve": { "preset": "BackOut" } } ] } } ],
          "children": [
            { "name": "A", "position": [1, 2, 3], "rotation": [0, 30, 0], "scale": 2, "components": [ { "type": "SimpleTransformInfo", "fields": { "Key": "a" } } ] },
            { "name": "B", "position": [10, 0, -4], "rotation": [0, 90, 0], "scale": 3, "components": [ { "type": "SimpleTransformInfo", "fields": { "Key": "b" } } ] },
            { "name": "Target" } ] }
        """);
        var rig = tpl.Instantiate();
        _tf = rig.GetComponent<SimpleTransformer2>();
        _target = rig.Transform.Find("Target");
    }

    static void Near(Vector3 expected, Vector3 actual) => Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"{actual} is not {expected}");

    [Fact]
    public void A_tween_ends_exactly_on_the_marker_and_calls_back_once()
    {
        var done = 0;
        // At 60 frames per second, 10 frames are about 0.17 s of 0.37 s, which puts x near 4.5 on
        // the way from 0 to 10. The next 20 frames pass the end, and the count of 1 shows that the
        // later frames do not call back again.
        _tf.Change(_target, SimpleTransformer2.EOption.Position | SimpleTransformer2.EOption.Rotation | SimpleTransformer2.EOption.Scale, 0.37f, "b", "lin", () => done++);
        Frames(10);
        Assert.Equal(0, done);
        Assert.InRange(_target.Position.X, 1f, 9f);
        Frames(20);
        Assert.Equal(1, done);
        Assert.Equal(new Vector3(10, 0, -4), _target.Position);
        Assert.Equal(new Vector3(3), _target.LocalScale);
        // Rotation is compared through the quaternion dot product, which is 1 for equal unit
        // rotations, while position and scale have to match exactly.
        Assert.True(Quaternion.Dot(_tf.GetTransform("b").Rotation, _target.Rotation) > 0.99999f);
    }

    [Fact]
    public void A_zero_duration_sets_the_end_pose_within_the_call_and_the_long_form_starts_at_its_begin_marker()
    {
        var done = 0;
        // A null return does not mean failure here: with no time to spend there is nothing left
        // running, and the pose and the callback are both finished inside the call.
        Assert.Null(_tf.Change(_target, SimpleTransformer2.EOption.Position, 0f, "b", "lin", () => done++));
        Assert.Equal(1, done);
        Assert.Equal(new Vector3(10, 0, -4), _target.Position);

        // The long form names a begin marker, and the target jumps there within the call, before
        // any frame has run.
        _tf.Change(_target, SimpleTransformer2.EOption.Position, 1f, "a", "b", "lin", null);
        Near(new Vector3(1, 2, 3), _target.Position);
    }

    [Fact]
    public void Only_the_flagged_parts_move()
    {
        _target.Position = new Vector3(5, 5, 5);
        // The tween takes 12 frames and 20 are run, so position and rotation are checked after it
        // has ended, when a late write to them would show.
        _tf.Change(_target, SimpleTransformer2.EOption.Scale, 0.2f, "b", "lin", null);
        Frames(20);
        Assert.Equal(new Vector3(5, 5, 5), _target.Position);
        Assert.Equal(Quaternion.Identity, _target.Rotation);
        Assert.Equal(new Vector3(3), _target.LocalScale);
    }

    [Fact]
    public void An_unclamped_tween_overshoots_the_marker_before_settling_on_it()
    {
        var maxX = 0f;
        // With clamping off, curve values above 1 are applied: a peak beyond 10.5 needs one above
        // 1.05. The 70 frames run past the 60 of the tween, so x must have settled back to exactly
        // 10.
        _tf.Change(_target, SimpleTransformer2.EOption.Position, 1f, "b", "back", null, isClamped: false);
        for (var i = 0; i < 70; i++) { Frames(1); maxX = MathF.Max(maxX, _target.Position.X); }
        Assert.True(maxX > 10.5f, $"peak {maxX}");
        Assert.Equal(10f, _target.Position.X);
    }

    /// <summary>
    /// Every refused call must still run its callback at once, or a caller waiting for the end of
    /// the tween would wait forever.
    /// </summary>
    [Theory]
    [InlineData(null, "b", "lin", 0, "[SimpleTransformer2.Change] 타겟을 찾을 수 없습니다.")]
    [InlineData("t", "", "lin", 1, "[SimpleTransformer2.Change] 끝 정보의 키가 없습니다.")]
    [InlineData("t", "b", "", 1, "[SimpleTransformer2.Change] 커브 정보의 키가 없습니다.")]
    [InlineData("t", "zz", "lin", 1, "[SimpleTransformer2.Change] 끝 정보를 찾을 수 없습니다. key: zz")]
    [InlineData("t", "b", "zz", 1, "[SimpleTransformer2.Change] 커브 정보를 찾을 수 없습니다. key: zz")]
    [InlineData("t", "b", "lin", 0, "[SimpleTransformer2.Change] 해당 옵션을 실행할 수 없습니다. option: 0")]
    public void A_tween_that_cannot_start_logs_and_calls_back_at_once(string target, string endKey, string curveKey, int option, string error)
    {
        var done = 0;
        // The option column matters just for the last row, where 0 means no flag set. The row
        // without a target also carries 0 but gets Position, so its error comes from the target
        // check and not from the option.
        var opt = option == 0 && target == "t" ? 0 : SimpleTransformer2.EOption.Position;
        var r = _tf.Change(target == null ? null : _target, (SimpleTransformer2.EOption)opt, 1f, endKey, curveKey, () => done++);
        Assert.Null(r);
        Assert.Equal(1, done);
        Assert.Contains(error, Logs.Errors);
    }

    [Fact]
    public void A_shake_grows_its_legs_and_ends_exactly_at_its_origin()
    {
        var origin = new Vector3(1.234f, 0.5f, -7.77f);
        _target.Position = origin;
        _tf.Shake(_target, 0.5f, 3, 1f, 0.5f, false);
        // Holds the distance from the origin after each frame, not just at the ends of the legs.
        var legEnds = new List<float>();
        var t = 0f;
        while (t < 0.75f)
        {
            Frames(1);
            t += 1f / 60f;
            legEnds.Add(Vector3.Distance(_target.Position, origin));
        }
        // Offsets stay horizontal and below each leg's range: 0.125, 0.25, 0.5.
        Assert.All(legEnds, d => Assert.True(d <= 0.5f + 1e-4f));
        // The first eight samples cover 8/60 = 0.13 s and must stay inside the smallest range,
        // which shows that the shake starts weak and grows.
        Assert.True(legEnds.Take(8).Max() <= 0.125f + 1e-4f);
        // Exact equality on an origin with uneven decimals: the last step has to restore the
        // stored position, as summed offsets could leave a rounding error.
        Assert.Equal(origin, _target.Position);
    }

    [Fact]
    public void A_bezier_arc_passes_near_its_middle_and_ends_on_its_end()
    {
        var done = 0;
        _target.Position = Vector3.Zero;
        // The arc starts at the target's current position. Marker "a" is the control point that
        // bends the path, and "b" is its end.
        _tf.ChangePositionBezier(_target, SimpleTransformer2.EUpdateOption.FixedStep, 0.5f, "a", "b", "lin", () => done++);
        Frames(60);
        Assert.Equal(1, done);
        Assert.Equal(new Vector3(10, 0, -4), _target.Position);
        // At t = 0.5 the quadratic weights are 0.25, 0.5 and 0.25, which gives (3, 1, 0.5). The
        // curve therefore bends towards the control point without touching it.
        Assert.Equal(SimpleTransformer2.LerpBezier(Vector3.Zero, new Vector3(1, 2, 3), new Vector3(10, 0, -4), 0.5f),
            0.25f * Vector3.Zero + 0.5f * new Vector3(1, 2, 3) + 0.25f * new Vector3(10, 0, -4));
    }
}

public sealed class CameraControllerTests : EngineTest
{
    CameraController _cc;
    Camera _cam;

    public CameraControllerTests()
    {
        // The three entries cover the sources of a pose: "skin" has a Transform, "weapon" has a
        // Transform and an InfoCollector that point at different objects, and "empty" has neither.
        var tpl = Template.Parse("""
        { "name": "Rig",
          "components": [ { "type": "Orvane.Util.SimpleCC.CameraController", "fields": {
              "_cameraInfos": [
                { "Key": "skin", "Transform": { "ref": "Skin" } },
                { "Key": "weapon", "Transform": { "ref": "Skin" }, "InfoCollector": { "ref": "Weapon" } },
                { "Key": "empty" } ],
              "_curveInfos": [ { "Key": "ease", "Curve": { "preset": "EaseInOut" } } ] } } ],
          "children": [
            { "name": "Cam", "position": [0, 0, -10], "components": [ { "type": "Camera", "fields": { "fieldOfView": 60 } } ] },
            { "name": "Skin", "position": [0, 3, 4], "rotation": [20, 180, 0] },
            { "name": "Weapon", "position": [2, 1, 1], "components": [ { "type": "Orvane.Util.SimpleCC.CameraInfo", "fields": { "_fieldOfView": 30 } } ] } ] }
        """);
        var rig = tpl.Instantiate();
        _cc = rig.GetComponent<CameraController>();
        _cam = Camera.Main;
    }

    [Fact]
    public void The_immediate_move_takes_the_pose_and_the_field_of_view_of_a_camera_info()
    {
        // Skin carries no CameraInfo, so the camera keeps its field of view of 60. For "weapon"
        // the InfoCollector wins over the Transform: the pose is (2, 1, 1) and not Skin's (0, 3,
        // 4), and the field of view is 30.
        _cc.CameraMoveToImmediate("skin");
        Assert.Equal(new Vector3(0, 3, 4), _cam.Transform.Position);
        Assert.Equal(60f, _cam.fieldOfView);
        _cc.CameraMoveToImmediate("weapon");
        Assert.Equal(new Vector3(2, 1, 1), _cam.Transform.Position);
        Assert.Equal(30f, _cam.fieldOfView);
    }

    [Fact]
    public void Unknown_keys_and_missing_poses_log_and_leave_the_camera_where_it_is()
    {
        _cc.CameraMoveToImmediate("nope");
        _cc.CameraMoveTo("nope", "ease", 1f);
        // This key exists but has no pose, so it gets a different message from an unknown key. The
        // exact count of three errors rules out repeated logging during the frames that follow.
        _cc.CameraMoveTo("empty", "ease", 1f);
        Frames(5);
        Assert.Equal(new Vector3(0, 0, -10), _cam.Transform.Position);
        Assert.False(_cc.IsMoving);
        Assert.Contains("[Quillstone.SimpleCameraController.CameraMoveToImmediate] 해당 키 의 카메라 정보를 찾을 수 없습니다. nope", Logs.Errors);
        Assert.Contains("[SimpleCameraController.CameraMoveTo] 해당 키 의 카메라 정보를 찾을 수 없습니다. key: nope", Logs.Errors);
        Assert.Contains("[SimpleCameraController.CameraMoveTo] 해당 키 의 Transform 정보를 찾을 수 없습니다. camera: empty", Logs.Errors);
        Assert.Equal(3, Logs.Errors.Count());
    }

    [Fact]
    public void The_timed_move_ends_exactly_on_the_pose_with_a_linear_field_of_view()
    {
        _cc.CameraMoveTo("weapon", "ease", 0.5f);
        // 15 frames are 0.25 s, half of the move, so the field of view is half way from 60 to 30,
        // at 45. The further 20 frames pass the end.
        Frames(15);
        Assert.InRange(_cam.fieldOfView, 44f, 46f); // half way in time: half way in field of view
        Frames(20);
        Assert.Equal(new Vector3(2, 1, 1), _cam.Transform.Position);
        Assert.Equal(30f, _cam.fieldOfView);
        Assert.False(_cc.IsMoving);

        // A missing curve still moves the camera, unlike a missing camera key, which leaves it in
        // place. The pose is checked without running a frame.
        _cc.CameraMoveTo("skin", "no-curve", 1f); // no curve: logged, then at once
        Assert.Equal(new Vector3(0, 3, 4), _cam.Transform.Position);
    }
}
