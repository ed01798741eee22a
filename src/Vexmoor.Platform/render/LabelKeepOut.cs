using System.Numerics;

namespace Vexmoor.Platform;

/// <summary>
/// A body that world labels keep clear of on the screen: a box in the object's own space
/// (the character's figure, a boss). Labels of a lower <see cref="WorldLabel.priority"/> than
/// <see cref="priority"/> never cover it; a label whose <see cref="WorldLabel.restOn"/> names it
/// sits just above its outline on the screen, whatever the camera's distance.
/// </summary>
public sealed class LabelKeepOut : Component
{
    internal static readonly ComponentRegistry<LabelKeepOut> All = new(8);

    public Vector3 center = new(0, 1, 0);
    public Vector3 size = new(1, 2, 1);
    public int priority;

    protected internal override void OnEnabled() => All.Add(this);
    protected internal override void OnDisabled() => All.Remove(this);
    public static IReadOnlyList<LabelKeepOut> Active => All;

    /// <summary>Fits the box, in this object's space, around the shapes at their present pose.</summary>
    public void FitTo(IReadOnlyList<ShapeRenderer> shapes)
    {
        var box = WorldBox.Empty;
        foreach (var r in shapes)
            if (r.Exists()) box.Encapsulate(ShapeGeometry.WorldBounds(r, r.Transform.LocalToWorld));
        if (box.Min.X > box.Max.X) return;
        Matrix4x4.Invert(Transform.LocalToWorld, out var toLocal);
        var local = WorldBox.Transformed(box.Min, box.Max, toLocal);
        center = (local.Min + local.Max) * 0.5f;
        size = local.Max - local.Min;
    }

    /// <summary>The box on the screen; false when part of it is behind the camera.</summary>
    public bool ScreenBox(Camera camera, out Vector2 min, out Vector2 max)
    {
        min = new Vector2(float.MaxValue);
        max = new Vector2(float.MinValue);
        var m = Transform.LocalToWorld;
        var half = size * 0.5f;
        for (var i = 0; i < 8; i++)
        {
            var corner = center + new Vector3((i & 1) == 0 ? -half.X : half.X, (i & 2) == 0 ? -half.Y : half.Y, (i & 4) == 0 ? -half.Z : half.Z);
            var p = camera.WorldToScreenPoint(Vector3.Transform(corner, m));
            if (p.Z <= camera.nearClip) return false;
            min = Vector2.Min(min, new Vector2(p.X, p.Y));
            max = Vector2.Max(max, new Vector2(p.X, p.Y));
        }
        return true;
    }

    static LabelKeepOut() { Engine.EngineResetting += () => All.Clear(); }
}
