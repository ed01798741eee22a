using System.Numerics;
using Vexmoor.Platform;

namespace Vexmoor;

/// <summary>
/// The character's box-cast mover: forward motion is never blocked, sideways motion stops at
/// walls of the "Ground" layer, the body follows the ground with a one-unit step-up, and
/// objects of the "Pusher" layer push it out sideways.
/// </summary>
public sealed class PlayerMovement
{
    public struct DistanceInfo
    {
        public bool isHit;
        public float distance;
    }

    static int s_groundMask = -1, s_pusherMask = -1;
    static int _groundMask => s_groundMask >= 0 ? s_groundMask : s_groundMask = Layers.Mask("Ground");
    static int _pusherMask => s_pusherMask >= 0 ? s_pusherMask : s_pusherMask = Layers.Mask("Pusher");
    public const float _stairSize = 1f;
    public const float _castEndOffset = 0.05f;
    const int MaxPushes = 10;
    const float PushStep = 0.5f;

    readonly BoxCollider[] _overlaps = new BoxCollider[8];
    public float _upwardSlope;
    public float _downwardSlope;

    public PlayerMovement(float upwardSlope, float downwardSlope)
    {
        _upwardSlope = upwardSlope;
        _downwardSlope = downwardSlope;
    }

    /// <summary>
    /// Forward (or, after a push-back, backward) motion, a sideways step that stops at walls, and
    /// the ground under the body: it may climb or drop by half the distance moved (plus the
    /// one-unit step-up). The allowance follows the distance, whichever way the body moves.
    /// </summary>
    public Vector3 MoveOnGround(Vector3 start, Vector3 target, Vector3 size, out bool isGrounded, out bool isWallCollided)
    {
        var dz = target.Z - start.Z;
        var dx = target.X - start.X;
        var travel = MathF.Abs(dz);
        var up = travel * _upwardSlope;
        var p = new Vector3(start.X, start.Y + up, start.Z + dz);
        isWallCollided = false;
        if (dx != 0f)
        {
            var dir = dx < 0f ? -Vector3.UnitX : Vector3.UnitX;
            var d = GetEmptyDistance(p, dir, MathF.Abs(dx), size, size.X, out _);
            p += dir * d.distance;
            isWallCollided = d.isHit;
        }
        var down = GetEmptyDistance(p, -Vector3.UnitY, up + travel * _downwardSlope, size, _stairSize, out _);
        if (down.isHit)
        {
            p.Y -= down.distance;
            isGrounded = true;
        }
        else
        {
            p.Y -= up;
            isGrounded = false;
        }
        return p;
    }

    public Vector3 MoveInAir(Vector3 start, Vector3 target, Vector3 size, out bool isGrounded, out bool isWallCollided)
    {
        var dx = target.X - start.X;
        var p = new Vector3(start.X, start.Y, target.Z);
        isWallCollided = false;
        if (dx != 0f)
        {
            var dir = dx < 0f ? -Vector3.UnitX : Vector3.UnitX;
            var d = GetEmptyDistance(p, dir, MathF.Abs(dx), size, size.X, out var hit);
            p += dir * d.distance;
            isWallCollided = d.isHit;
            if (d.isHit) Log.Info("Collided " + hit.collider?.Owner.Name);
        }
        var dy = target.Y - start.Y;
        if (dy > 0f)
        {
            isGrounded = false;
            return new Vector3(p.X, target.Y, p.Z);
        }
        var down = GetEmptyDistance(p, -Vector3.UnitY, -dy, size, _stairSize, out _);
        p.Y -= down.distance;
        isGrounded = down.isHit;
        return p;
    }

    /// <summary>Pushes out of "Pusher" objects half a unit at a time, at most ten times, keeping the side of the first one.</summary>
    public bool CheckPushed(Vector3 start, Vector3 size, out Vector3 result)
    {
        result = start;
        var sign = 0f;
        var pushed = false;
        for (var i = 0; i < MaxPushes; i++)
        {
            var n = PhysicsWorld.OverlapBox(result + Vector3.UnitY * (size.Y / 2f), size / 2f, _overlaps, _pusherMask, true);
            if (n == 0) return pushed;
            if (sign == 0f)
            {
                var dx = result.X - _overlaps[0].Transform.Position.X;
                sign = dx >= 0f ? 1f : -1f;
            }
            result.X += sign * PushStep;
            pushed = true;
        }
        Array.Clear(_overlaps);
        return true;
    }

    /// <summary>True for ground whose top lies between d − 0.05 and one unit above the feet (raised ground).</summary>
    public bool CheckGrounded(Vector3 start, Vector3 size, float checkDistance) =>
        GetEmptyDistance(start, -Vector3.UnitY, -checkDistance, size, _stairSize, out _).isHit;

    public DistanceInfo GetEmptyDistance(Vector3 center, Vector3 direction, float distance, Vector3 size, float startOffset, out RaycastHit hit)
    {
        var from = center + Vector3.UnitY * (size.Y / 2f) - direction * startOffset;
        var max = distance + startOffset + _castEndOffset;
        if (max > 0f && PhysicsWorld.BoxCast(from, size / 2f, direction, out hit, max, _groundMask, false))
            return new DistanceInfo { isHit = true, distance = MathF.Min(hit.distance - startOffset, distance) };
        hit = default;
        return new DistanceInfo { isHit = false, distance = distance };
    }

    static PlayerMovement()
    {
        Engine.EngineResetting += () => { s_groundMask = -1; s_pusherMask = -1; };
    }
}
