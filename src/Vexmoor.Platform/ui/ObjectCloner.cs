using System.Collections;
using System.Reflection;

namespace Vexmoor.Platform;

/// <summary>
/// Copies a live object tree, as templates build one: names, active flags, layers, tags, local
/// poses, components with the fields a template could set (public ones and those marked
/// <see cref="SerializedAttribute"/>), and children. References to objects, transforms or
/// components inside the copied tree point at their copies; references outside it stay. Lists,
/// arrays and plain nested objects are copied, so the copy shares no list with the original;
/// other fields start at their defaults. Wake and enable callbacks run inside the call.
/// </summary>
public static class ObjectCloner
{
    public static SceneObject Clone(SceneObject original, Transform parent)
    {
        if (!original.Exists())
        {
            Log.Error("[ObjectCloner.Clone] the original does not exist");
            return null;
        }
        var map = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        var copies = new List<(Component from, Component to)>();
        var copy = CopyNode(original, parent, map, copies);
        foreach (var (from, to) in copies) CopyFields(from, to, map);
        if (copy.ActiveInHierarchy) Engine.Lifecycle.Activate(copy);
        return copy;
    }

    static SceneObject CopyNode(SceneObject o, Transform parent, Dictionary<object, object> map, List<(Component, Component)> copies)
    {
        var c = new SceneObject(o.Name);
        c.SetActiveSilently(false);
        if (parent != null) c.Transform.SetParent(parent, false);
        c.Tag = o.Tag;
        c.Layer = o.Layer;
        c.Transform.LocalPosition = o.Transform.LocalPosition;
        c.Transform.LocalRotation = o.Transform.LocalRotation;
        c.Transform.LocalScale = o.Transform.LocalScale;
        map[o] = c;
        map[o.Transform] = c.Transform;
        foreach (var comp in o.Components)
        {
            if (comp.destroyed) continue;
            var nc = (Component)Activator.CreateInstance(comp.GetType(), true);
            c.Attach(nc, wake: false);
            if (!comp.Enabled) nc.SetEnabledSilently(false);
            map[comp] = nc;
            copies.Add((comp, nc));
        }
        foreach (var child in o.Transform.Children) CopyNode(child.Owner, c.Transform, map, copies);
        c.SetActiveSilently(o.ActiveSelf);
        return c;
    }

    static void CopyFields(object from, object to, Dictionary<object, object> map)
    {
        for (var t = from.GetType(); t != null && t != typeof(Component) && t != typeof(object); t = t.BaseType)
        {
            foreach (var f in t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                if (f.IsInitOnly || f.IsLiteral) continue;
                if (!f.IsPublic && f.GetCustomAttribute<SerializedAttribute>() == null) continue;
                f.SetValue(to, CopyValue(f.GetValue(from), map));
            }
        }
    }

    static object CopyValue(object v, Dictionary<object, object> map)
    {
        switch (v)
        {
            case null: return null;
            case string or Asset: return v;
            case SceneObject or Transform or Component: return map.TryGetValue(v, out var m) ? m : v;
            case Delegate: return null;
        }
        var type = v.GetType();
        if (type.IsPrimitive || type.IsEnum || type.IsValueType && type.Namespace?.StartsWith("System", StringComparison.Ordinal) == true) return v;
        if (v is Array arr)
        {
            var na = Array.CreateInstance(type.GetElementType()!, arr.Length);
            for (var i = 0; i < arr.Length; i++) na.SetValue(CopyValue(arr.GetValue(i), map), i);
            return na;
        }
        if (v is IList list && type.IsGenericType)
        {
            var nl = (IList)Activator.CreateInstance(type)!;
            foreach (var item in list) nl.Add(CopyValue(item, map));
            return nl;
        }
        if (v is IDictionary dict && type.IsGenericType)
        {
            var nd = (IDictionary)Activator.CreateInstance(type)!;
            foreach (DictionaryEntry e in dict) nd[e.Key] = CopyValue(e.Value, map);
            return nd;
        }
        // A plain nested object or struct (a group of references, a curve): copied field by field.
        if (type.GetConstructor(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes) == null && !type.IsValueType) return v;
        var n = Activator.CreateInstance(type, true)!;
        for (var t = type; t != null && t != typeof(object); t = t.BaseType)
            foreach (var f in t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                if (!f.IsLiteral) f.SetValue(n, CopyValue(f.GetValue(v), map));
        return n;
    }
}
