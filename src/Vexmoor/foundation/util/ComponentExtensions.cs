using System.Numerics;
using Vexmoor.Platform;

namespace Orvane.Util;

/// <summary>Child lookups by path or name, and turning about the vertical axis only.</summary>
public static class ComponentExtensions
{
    const float Rad2Deg = 57.29578f;

    /// <summary>The descendant at the path ("a/b/c"), or null.</summary>
    public static Transform GetChildWith(this Transform trans, string path) => trans?.Find(path);
    public static Transform GetChildWith(this Component comp, string path) => comp == null ? null : GetChildWith(comp.Transform, path);
    public static Transform GetChildWith(this SceneObject go, string path) => go == null ? null : GetChildWith(go.Transform, path);

    /// <summary>Depth first over the children (not trans itself): the first whose name matches.</summary>
    public static Transform FindRecursive(this Transform trans, string name)
    {
        if (trans == null) return null;
        for (var i = 0; i < trans.ChildCount; i++)
        {
            var child = trans.GetChild(i);
            if (child == null) continue;
            if (child.Name == name) return child;
            var hit = child.FindRecursive(name);
            if (hit != null) return hit;
        }
        return null;
    }

    public static T FindComponent<T>(this Transform trans, string path) where T : class
    {
        if (trans == null) return null;
        var child = GetChildWith(trans, path);
        if (child == null) return null;
        if (typeof(T) == typeof(Transform)) return child as T;
        return child.Owner.GetComponent<T>();
    }

    public static T FindComponent<T>(this Component comp, string path) where T : class => comp == null ? null : comp.Transform.FindComponent<T>(path);
    public static T FindComponent<T>(this SceneObject go, string path) where T : class => go == null ? null : go.Transform.FindComponent<T>(path);

    /// <summary>The scene object at the path below, or null.</summary>
    public static SceneObject FindSceneObject(this SceneObject go, string path) => go.FindComponent<Transform>(path)?.Owner;
    public static SceneObject FindSceneObject(this Component comp, string path) => comp.FindComponent<Transform>(path)?.Owner;

    /// <summary>Degrees about the vertical axis from tf towards the target (0 faces +z).</summary>
    public static float LookAngle_OnlyYAxis(this Transform tf, Vector3 lookTarget)
    {
        var p = tf.Position;
        return MathF.Atan2(lookTarget.X - p.X, lookTarget.Z - p.Z) * Rad2Deg;
    }

    public static float LookAngle_OnlyYAxis(this Transform tf, Transform lookTarget) => tf.LookAngle_OnlyYAxis(lookTarget.Position);

    public static void LookAt_OnlyYAxis(this Transform tf, Vector3 lookTarget) =>
        tf.Rotation = EulerMath.FromEuler(0f, tf.LookAngle_OnlyYAxis(lookTarget), 0f);

    public static void LookAt_OnlyYAxis(this Transform tf, Transform lookTarget) => tf.LookAt_OnlyYAxis(lookTarget.Position);
}
