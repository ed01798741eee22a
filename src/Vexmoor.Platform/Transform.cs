using System.Numerics;

namespace Vexmoor.Platform;

/// <summary>
/// Position, rotation and scale of a scene object, relative to its parent.
/// Conventions: +Y is up, +Z is forward (the run direction), +X is right. Euler angles are in
/// degrees and apply Z first, then X, then Y (yaw about Y outermost).
/// </summary>
public sealed class Transform
{
    Vector3 _localPosition;
    Quaternion _localRotation = Quaternion.Identity;
    Vector3 _localScale = Vector3.One;
    Transform _parent;
    // Most objects have no children: their list is made with the first one (until then every
    // reader sees the one shared empty list).
    List<Transform> _children;
    static readonly List<Transform> s_noChildren = new(0);
    internal List<Transform> children => _children ?? s_noChildren;

    /// <summary>Room for this many children at once (a copy of a template knows how many come; a layer that effects are hung under knows how many there can be).</summary>
    public void ReserveChildren(int count)
    {
        if (count <= 0) return;
        _children ??= new List<Transform>(count);
        if (_children.Capacity < count) _children.Capacity = count;
    }
    Matrix4x4 _world = Matrix4x4.Identity;
    Quaternion _worldRotation = Quaternion.Identity;
    bool _dirty = true;
    internal int staticColliders; // registered colliders without a body on this object: the physics hears when it moves

    internal Transform(SceneObject owner) { Owner = owner; }

    public SceneObject Owner { get; }
    public string Name { get => Owner.Name; set => Owner.Name = value; }
    public Transform Parent => _parent;
    public Transform Root { get { var t = this; while (t._parent != null) t = t._parent; return t; } }
    public int ChildCount => children.Count;
    public Transform GetChild(int index) => children[index];
    public IReadOnlyList<Transform> Children => children;
    /// <summary>
    /// A root asks its scene for the index, and gives 0 when it has no scene.
    /// </summary>
    public int SiblingIndex => _parent == null ? Owner.Scene?.RootIndexOf(Owner) ?? 0 : _parent.children.IndexOf(this);

    public Vector3 LocalPosition { get => _localPosition; set { _localPosition = value; MarkDirty(); } }
    /// <summary>
    /// Normalised on entry, since the world matrix and the inverse in the Rotation setter expect a
    /// unit quaternion.
    /// </summary>
    public Quaternion LocalRotation { get => _localRotation; set { _localRotation = Quaternion.Normalize(value); MarkDirty(); } }
    public Vector3 LocalScale { get => _localScale; set { _localScale = value; MarkDirty(); } }

    public Vector3 LocalEulerAngles
    {
        get => EulerMath.ToEuler(_localRotation);
        set => LocalRotation = EulerMath.FromEuler(value);
    }

    public Matrix4x4 LocalToWorld { get { Refresh(); return _world; } }

    public Vector3 Position
    {
        get { Refresh(); return _world.Translation; }
        set
        {
            if (_parent == null) { LocalPosition = value; return; }
            // Undoes the parent's full matrix, scale included. Under a parent at x = 10 with scale
            // 2, world x = 14 becomes local x = 2.
            Matrix4x4.Invert(_parent.LocalToWorld, out var inv);
            LocalPosition = Vector3.Transform(value, inv);
        }
    }

    public Quaternion Rotation
    {
        get { Refresh(); return _worldRotation; }
        set
        {
            if (_parent == null) { LocalRotation = value; return; }
            // World rotation is parent times local, so the parent's inverse goes on the left.
            LocalRotation = Quaternion.Inverse(_parent.Rotation) * value;
        }
    }

    public Vector3 EulerAngles { get => EulerMath.ToEuler(Rotation); set => Rotation = EulerMath.FromEuler(value); }

    /// <summary>Scale as seen from the world (the product of the scales up the chain, ignoring skew).</summary>
    public Vector3 LossyScale => _parent == null ? _localScale : _parent.LossyScale * _localScale;

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);
    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);
    public Vector3 InverseTransformPoint(Vector3 world)
    {
        Matrix4x4.Invert(LocalToWorld, out var inv);
        return Vector3.Transform(world, inv);
    }
    /// <summary>
    /// Applies rotation only, so length is kept; TransformPoint also applies scale and translation.
    /// </summary>
    public Vector3 TransformDirection(Vector3 dir) => Vector3.Transform(dir, Rotation);

    /// <summary>
    /// The delta is along world axes, not the object's own.
    /// </summary>
    public void Translate(Vector3 delta) => Position += delta;

    public void SetPositionAndRotation(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
    }

    /// <summary>Re-parents; by default the world pose stays where it is.</summary>
    public void SetParent(Transform parent, bool keepWorldPose = true)
    {
        if (parent == _parent) return;
        for (var p = parent; p != null; p = p._parent)
            if (p == this) { Log.Error($"[Transform.SetParent] {Name} cannot become a child of its own descendant"); return; }

        var wasActive = Owner.ActiveInHierarchy;
        Vector3 pos = default; Quaternion rot = default; Vector3 scale = default;
        if (keepWorldPose) { pos = Position; rot = Rotation; scale = LossyScale; }

        if (_parent != null) _parent.children.Remove(this);
        else Owner.Scene?.RemoveRoot(Owner);

        _parent = parent;
        if (parent != null)
        {
            (parent._children ??= new List<Transform>()).Add(this);
            if (parent.Owner.Scene != Owner.Scene) Owner.MoveToScene(parent.Owner.Scene);
        }
        else Owner.Scene?.AddRoot(Owner);
        Owner.RefreshHierarchyActive();

        if (keepWorldPose)
        {
            Position = pos;
            Rotation = rot;
            var ps = parent?.LossyScale ?? Vector3.One;
            LocalScale = new Vector3(Div(scale.X, ps.X), Div(scale.Y, ps.Y), Div(scale.Z, ps.Z));
        }
        MarkDirty();
        Owner.OnHierarchyActiveMaybeChanged(wasActive);
    }

    /// <summary>
    /// A parent scale of about zero cannot be divided out, so the world value is kept instead of
    /// producing infinity or NaN.
    /// </summary>
    static float Div(float a, float b) => MathF.Abs(b) < 1e-12f ? a : a / b;

    /// <summary>
    /// Does nothing for a root. The index counts positions after removal: among three children the
    /// list then holds two, so any index of 2 or more means last.
    /// </summary>
    public void SetSiblingIndex(int index)
    {
        if (_parent == null) return;
        _parent.children.Remove(this);
        _parent.children.Insert(Math.Clamp(index, 0, _parent.children.Count), this);
    }
    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);
    public void SetAsFirstSibling() => SetSiblingIndex(0);

    /// <summary>A direct child by name, or a descendant by "a/b/c" path; null when absent. Inactive children count.</summary>
    public Transform Find(string path)
    {
        if (string.IsNullOrEmpty(path)) return null;
        var t = this;
        foreach (var part in path.Split('/'))
        {
            // Empty parts are skipped, so "a//b" equals "a/b".
            if (part.Length == 0) continue;
            Transform next = null;
            // The first child with the name wins, and the search does not go back to try a later
            // one of the same name.
            foreach (var c in t.children)
                if (c.Owner.Name == part) { next = c; break; }
            if (next == null) return null;
            t = next;
        }
        return t;
    }

    /// <summary>
    /// True for the transform itself and at any depth; false for null.
    /// </summary>
    public bool IsChildOf(Transform other)
    {
        for (var t = this; t != null; t = t._parent) if (t == other) return true;
        return false;
    }

    /// <summary>The path from the root ("Root/A/B").</summary>
    public string HierarchyPath => _parent == null ? Name : _parent.HierarchyPath + "/" + Name;

    /// <summary>
    /// Physics is told only on the change from clean to dirty, so several moves with no read
    /// between them give one call.
    /// </summary>
    void MarkDirty()
    {
        if (_dirty) { MarkChildren(); return; }
        _dirty = true;
        if (staticColliders > 0) PhysicsWorld.StaticMoved(this);
        MarkChildren();
    }

    void MarkChildren()
    {
        for (var i = 0; i < children.Count; i++)
        {
            var c = children[i];
            // A dirty child already has dirty descendants, so its branch is skipped and repeated
            // moves stay cheap.
            if (!c._dirty)
            {
                c._dirty = true;
                if (c.staticColliders > 0) PhysicsWorld.StaticMoved(c);
                c.MarkChildren();
            }
        }
    }

    void Refresh()
    {
        if (!_dirty) return;
        // Vectors multiply from the left here, so the product applies scale, then rotation, then
        // translation.
        var local = Matrix4x4.CreateScale(_localScale) * Matrix4x4.CreateFromQuaternion(_localRotation) *
                    Matrix4x4.CreateTranslation(_localPosition);
        if (_parent != null)
        {
            _world = local * _parent.LocalToWorld;
            // Quaternions compose the other way round from the matrices: the right one applies
            // first. Normalising stops rounding errors from building up down a deep chain.
            _worldRotation = Quaternion.Normalize(_parent.Rotation * _localRotation);
        }
        else
        {
            _world = local;
            _worldRotation = _localRotation;
        }
        _dirty = false;
    }

    /// <summary>
    /// Cuts only the link to the parent. Children stay attached, the local values are not
    /// converted, and a root is not taken off its scene's list here.
    /// </summary>
    internal void DetachForDestroy()
    {
        if (_parent != null) { _parent.children.Remove(this); _parent = null; }
        Owner.RefreshHierarchyActive();
    }
}

/// <summary>The one Euler convention of the engine: degrees, Z then X then Y.</summary>
public static class EulerMath
{
    const float Deg2Rad = MathF.PI / 180f;
    const float Rad2Deg = 180f / MathF.PI;

    public static Quaternion FromEuler(Vector3 degrees) =>
        FromYawPitchRoll(degrees.Y * Deg2Rad, degrees.X * Deg2Rad, degrees.Z * Deg2Rad);

    /// <summary>
    /// Yaw about Y, pitch about X, roll about Z, in radians: the rotation of
    /// <see cref="Quaternion.CreateFromYawPitchRoll"/>, worked out with scalar sines. The library's
    /// own switches to a vector sine once the runtime optimises it, and that vector code is
    /// compiled on the spot, about 4 ms in the middle of a stage.
    /// </summary>
    public static Quaternion FromYawPitchRoll(float yaw, float pitch, float roll)
    {
        var (sr, cr) = MathF.SinCos(roll * 0.5f);
        var (sp, cp) = MathF.SinCos(pitch * 0.5f);
        var (sy, cy) = MathF.SinCos(yaw * 0.5f);
        return new Quaternion(
            cy * sp * cr + sy * cp * sr,
            sy * cp * cr - cy * sp * sr,
            cy * cp * sr - sy * sp * cr,
            cy * cp * cr + sy * sp * sr);
    }

    public static Quaternion FromEuler(float x, float y, float z) => FromEuler(new Vector3(x, y, z));

    /// <summary>Angles in [0, 360) that give back the same rotation through <see cref="FromEuler(Vector3)"/>.</summary>
    public static Vector3 ToEuler(Quaternion q)
    {
        q = Quaternion.Normalize(q);
        // Rotation matrix of yaw(Y) * pitch(X) * roll(Z).
        var sinPitch = 2f * (q.W * q.X - q.Y * q.Z);
        float pitch, yaw, roll;
        // Near a pitch of 90 degrees up or down, yaw and roll turn about the same axis, so roll is
        // set to 0 and yaw carries both: (90, 30, 10) comes back as (90, 20, 0). It also keeps
        // Asin from getting a value rounded past 1.
        if (MathF.Abs(sinPitch) >= 0.99999f)
        {
            pitch = MathF.CopySign(MathF.PI / 2f, sinPitch);
            yaw = MathF.Atan2(-2f * (q.X * q.Z - q.W * q.Y), 1f - 2f * (q.Y * q.Y + q.Z * q.Z));
            roll = 0f;
        }
        else
        {
            pitch = MathF.Asin(sinPitch);
            yaw = MathF.Atan2(2f * (q.X * q.Z + q.W * q.Y), 1f - 2f * (q.X * q.X + q.Y * q.Y));
            roll = MathF.Atan2(2f * (q.X * q.Y + q.W * q.Z), 1f - 2f * (q.X * q.X + q.Z * q.Z));
        }
        return new Vector3(Wrap(pitch * Rad2Deg), Wrap(yaw * Rad2Deg), Wrap(roll * Rad2Deg));
    }

    /// <summary>
    /// The remainder keeps its sign, so -30 needs the added turn to become 330. Values just under
    /// 360 snap to 0, so a tiny negative error does not read as a full turn.
    /// </summary>
    static float Wrap(float deg)
    {
        deg %= 360f;
        if (deg < 0) deg += 360f;
        if (deg >= 359.9995f) deg = 0f;
        return deg;
    }
}
