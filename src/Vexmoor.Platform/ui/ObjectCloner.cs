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
        // The scratch is reused; a clone made from a wake callback below gets its own.
        var map = s_map ?? new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        var copies = s_copies ?? new List<(Component from, Component to)>();
        s_map = null;
        s_copies = null;
        SceneObject copy;
        try
        {
            copy = CopyNode(original, parent, map, copies);
            foreach (var (from, to) in copies) CopyFields(from, to, map);
        }
        finally
        {
            map.Clear();
            copies.Clear();
            s_map = map;
            s_copies = copies;
        }
        if (copy.ActiveInHierarchy) Engine.Lifecycle.Activate(copy);
        return copy;
    }

    [ThreadStatic] static Dictionary<object, object> s_map;
    [ThreadStatic] static List<(Component, Component)> s_copies;

    // What a copy of each type takes, found once per type.
    [OutlivesReset("the copied fields of each type (reflection)")]
    static readonly Dictionary<Type, FieldInfo[]> s_componentFields = new();
    [OutlivesReset("the copied fields of each type (reflection)")]
    static readonly Dictionary<Type, FieldInfo[]> s_plainFields = new();
    [OutlivesReset("the copied fields of each type (reflection)")]
    static readonly Dictionary<Type, bool> s_copiedAsValue = new();
    static readonly object s_lock = new();

    /// <summary>The fields of a component a copy takes: public ones and those marked serialized, below <see cref="Component"/>.</summary>
    static FieldInfo[] ComponentFields(Type type)
    {
        lock (s_lock)
        {
            if (s_componentFields.TryGetValue(type, out var known)) return known;
            var list = new List<FieldInfo>();
            for (var t = type; t != null && t != typeof(Component) && t != typeof(object); t = t.BaseType)
                foreach (var f in t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                {
                    if (f.IsInitOnly || f.IsLiteral) continue;
                    if (!f.IsPublic && f.GetCustomAttribute<SerializedAttribute>() == null) continue;
                    list.Add(f);
                }
            return s_componentFields[type] = list.ToArray();
        }
    }

    /// <summary>Every field of a plain nested object or struct.</summary>
    static FieldInfo[] PlainFields(Type type)
    {
        lock (s_lock)
        {
            if (s_plainFields.TryGetValue(type, out var known)) return known;
            var list = new List<FieldInfo>();
            for (var t = type; t != null && t != typeof(object); t = t.BaseType)
                foreach (var f in t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                    if (!f.IsLiteral) list.Add(f);
            return s_plainFields[type] = list.ToArray();
        }
    }

    /// <summary>Values whose copy is the value itself: numbers, enums, the runtime's structs, and structs that hold no reference at all.</summary>
    static bool CopiedAsValue(Type type)
    {
        if (type.IsPrimitive || type.IsEnum) return true;
        if (!type.IsValueType) return false;
        lock (s_lock)
        {
            if (s_copiedAsValue.TryGetValue(type, out var known)) return known;
            var plain = type.Namespace?.StartsWith("System", StringComparison.Ordinal) == true || !HoldsReferences(type, 0);
            return s_copiedAsValue[type] = plain;
        }
    }

    static bool HoldsReferences(Type type, int depth)
    {
        if (depth > 8) return true;
        foreach (var f in type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic))
        {
            var ft = f.FieldType;
            if (ft.IsPrimitive || ft.IsEnum || ft.IsPointer) continue;
            if (!ft.IsValueType || HoldsReferences(ft, depth + 1)) return true;
        }
        return false;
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
        foreach (var f in ComponentFields(from.GetType())) f.SetValue(to, CopyValue(f.GetValue(from), map));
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
        if (CopiedAsValue(type)) return v;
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
        foreach (var f in PlainFields(type)) f.SetValue(n, CopyValue(f.GetValue(v), map));
        return n;
    }
}
