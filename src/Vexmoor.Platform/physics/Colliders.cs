using System.Numerics;

namespace Vexmoor.Platform;

/// <summary>
/// A box the physics world knows: <see cref="center"/> and <see cref="size"/> in the object's
/// local space. A trigger reports overlaps but never blocks. An object may carry several.
/// </summary>
public sealed class BoxCollider : Component
{
    Vector3 _center;
    Vector3 _size = Vector3.One;
    public bool isTrigger;

    /// <summary>The box's centre in the object's local space.</summary>
    [Serialized] public Vector3 center { get => _center; set { _center = value; PhysicsWorld.ShapeChanged(this); } }
    /// <summary>The box's edges in the object's local space.</summary>
    [Serialized] public Vector3 size { get => _size; set { _size = value; PhysicsWorld.ShapeChanged(this); } }

    internal bool registered;
    internal int physicsId; // for the lifetime of the collider: pairs are keyed by it
    internal long registrationOrder; // the order of query results and reports
    internal Rigidbody body; // the body it moves with while registered
    internal bool isDynamic;
    internal Vector3 lastWorldCenter;
    internal bool hasLast;
    // Static colliders: bounds as last placed in the grid, the cells they cover.
    internal Bounds cachedBounds;
    internal int cellX0, cellX1, cellZ0, cellZ1;
    internal bool inLargeList, movedPending;
    internal int gridStamp;

    protected internal override void OnEnabled() => PhysicsWorld.Register(this);
    protected internal override void OnDisabled() => PhysicsWorld.Unregister(this);

    /// <summary>The rigid body this collider moves with (on its object or a parent), or null.</summary>
    public Rigidbody AttachedRigidbody => Owner.GetComponentInParent<Rigidbody>();

    /// <summary>World-space axis-aligned bounds (of the rotated box).</summary>
    public Bounds WorldBounds
    {
        get
        {
            var m = Transform.LocalToWorld;
            var c = Vector3.Transform(_center, m);
            var h = _size * 0.5f;
            // Extent of a transformed box: |M| * h per axis.
            var ex = MathF.Abs(m.M11) * h.X + MathF.Abs(m.M21) * h.Y + MathF.Abs(m.M31) * h.Z;
            var ey = MathF.Abs(m.M12) * h.X + MathF.Abs(m.M22) * h.Y + MathF.Abs(m.M32) * h.Z;
            var ez = MathF.Abs(m.M13) * h.X + MathF.Abs(m.M23) * h.Y + MathF.Abs(m.M33) * h.Z;
            return new Bounds(c, new Vector3(ex, ey, ez));
        }
    }
}

/// <summary>An axis-aligned box: centre and half extents.</summary>
public readonly struct Bounds
{
    public readonly Vector3 Center;
    public readonly Vector3 Extents;
    public Bounds(Vector3 center, Vector3 extents) { Center = center; Extents = extents; }
    public Vector3 Min => Center - Extents;
    public Vector3 Max => Center + Extents;
    public Vector3 Size => Extents * 2f;

    public bool Intersects(in Bounds o, float margin = 0f) =>
        MathF.Abs(Center.X - o.Center.X) < Extents.X + o.Extents.X + margin &&
        MathF.Abs(Center.Y - o.Center.Y) < Extents.Y + o.Extents.Y + margin &&
        MathF.Abs(Center.Z - o.Center.Z) < Extents.Z + o.Extents.Z + margin;

    public bool Contains(Vector3 p) =>
        MathF.Abs(p.X - Center.X) <= Extents.X && MathF.Abs(p.Y - Center.Y) <= Extents.Y && MathF.Abs(p.Z - Center.Z) <= Extents.Z;

    /// <summary>The box that covers both.</summary>
    public static Bounds Union(in Bounds a, in Bounds b)
    {
        var min = Vector3.Min(a.Min, b.Min);
        var max = Vector3.Max(a.Max, b.Max);
        return new Bounds((min + max) * 0.5f, (max - min) * 0.5f);
    }

    public override string ToString() => $"Bounds({Center}, ±{Extents})";
}

public enum ForceMode { Force, Acceleration, Impulse, VelocityChange }

/// <summary>
/// A body integrated at the fixed step: gravity, velocity, angular velocity, drag, and a simple
/// collision with the colliders of <see cref="PhysicsWorld.RestingLayer"/> (it rests on their tops). A kinematic body is moved only by
/// writing its transform; it still reports trigger and contact enters.
/// </summary>
public sealed class Rigidbody : Component
{
    public bool isKinematic;
    public bool useGravity = true;
    public float mass = 1f;
    public float drag;
    public float angularDrag = 0.05f;
    public Vector3 velocity;
    /// <summary>Radians per second about each world axis.</summary>
    public Vector3 angularVelocity;
    public float bounciness = 0.25f;
    public float friction = 0.6f;

    internal bool registered;

    protected internal override void OnEnabled() => PhysicsWorld.Register(this);
    protected internal override void OnDisabled() => PhysicsWorld.Unregister(this);

    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force)
    {
        if (isKinematic) return;
        var m = MathF.Max(mass, 1e-4f);
        switch (mode)
        {
            case ForceMode.Force: velocity += force / m * Engine.FixedDeltaTime; break;
            case ForceMode.Acceleration: velocity += force * Engine.FixedDeltaTime; break;
            case ForceMode.Impulse: velocity += force / m; break;
            case ForceMode.VelocityChange: velocity += force; break;
        }
    }

    public void AddTorque(Vector3 torque, ForceMode mode = ForceMode.Force)
    {
        if (isKinematic) return;
        var m = MathF.Max(mass, 1e-4f);
        switch (mode)
        {
            case ForceMode.Force: angularVelocity += torque / m * Engine.FixedDeltaTime; break;
            case ForceMode.Acceleration: angularVelocity += torque * Engine.FixedDeltaTime; break;
            case ForceMode.Impulse: angularVelocity += torque / m; break;
            case ForceMode.VelocityChange: angularVelocity += torque; break;
        }
    }

    public Vector3 position { get => Transform.Position; set => Transform.Position = value; }
}

/// <summary>What a query hit.</summary>
public struct RaycastHit
{
    public BoxCollider collider;
    public float distance;
    public Vector3 point;
    public Vector3 normal;
    public Transform transform => collider?.Transform;
}
