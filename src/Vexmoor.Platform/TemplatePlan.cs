using System.Numerics;
using System.Reflection;
using System.Text.Json;

namespace Vexmoor.Platform;

/// <summary>
/// A template read once into what building a copy needs: names, poses, component types and
/// field values already converted, references inside the template resolved to the place of the
/// object among those built, and nested templates by plan. Building a copy then only makes the
/// objects and sets the values: no JSON, no paths, no lookups by name. Assets are still looked up
/// at each build (the resource cache answers), so a copy uses the assets of its own scene;
/// containers and nested objects are read into recipes (<see cref="ValuePlan"/>) that make each
/// copy its own lists and objects without touching JSON.
/// </summary>
internal sealed class TemplatePlan
{
    public NodePlan Root;
    public string File;

    /// <summary>The plan of a template built as one object tree.</summary>
    public static TemplatePlan Of(Template t)
    {
        if (t.plan != null) return t.plan;
        t.plan = Compile(t, false);
        t.ReleaseTree();
        return t.plan;
    }

    /// <summary>The plan of a scene template, whose root's children are each a root of the scene.</summary>
    public static TemplatePlan OfScene(Template t)
    {
        if (t.scenePlan != null) return t.scenePlan;
        t.scenePlan = Compile(t, true);
        t.ReleaseTree();
        return t.scenePlan;
    }

    static TemplatePlan Compile(Template t, bool scene)
    {
        var plan = new TemplatePlan { File = t.SourceFile };
        var names = t.names ?? new Dictionary<string, string>(StringComparer.Ordinal);
        t.names = null;
        // A stage piece is built without the pieces it cannot have (Resources.PiecesMayBeMissingUnder).
        var lenient = Resources.PiecesMayBeMissing(t.ResourcePath) ? t.ResourcePath : null;
        plan.Root = ReadNode(t, t.Root, t.SourceFile, null, 0, names, lenient);
        // References resolve against the object the fields are set relative to: the template's
        // root, or each root of a scene.
        if (!scene) ResolveRefs(plan.Root);
        else foreach (var child in plan.Root.Children) ResolveRefs(child);
        return plan;
    }

    internal static string Shared(Dictionary<string, string> names, string s)
    {
        if (s == null) return null;
        if (names.TryGetValue(s, out var known)) return known;
        names[s] = s;
        return s;
    }

    /// <summary>
    /// The plan of a node; null for a nested template left out of a stage piece
    /// (<paramref name="lenient"/> names the piece then) because it is missing or cannot be built.
    /// </summary>
    static NodePlan ReadNode(Template t, JsonElement node, string file, NodePlan parent, int childIndex, Dictionary<string, string> names, string lenient)
    {
        var n = new NodePlan { Parent = parent, ChildIndex = childIndex, File = file };
        if (TemplateJson.HasValue(node, "template", out var tv))
        {
            var nestedPath = TemplateJson.StringOf(tv, names);
            var leaveOut = lenient != null && parent != null;
            string problem = null;
            var missing = true;
            var nested = leaveOut
                ? Resources.LoadPiece(nestedPath, typeof(Template), $"{lenient} is built without it") as Template
                : Resources.TryLoad(nestedPath, typeof(Template), out problem, out missing) as Template;
            if (nested == null)
            {
                if (leaveOut) return null;
                throw new TemplateException($"{file}: {n.Path}.template: " + (missing || problem == null ? $"no template at '{nestedPath}'" : $"the template at '{nestedPath}' cannot be used: {problem}"));
            }
            n.Nested = nested;
            try { n.NestedPlan = Of(nested); }
            catch (TemplateException e) when (leaveOut)
            {
                Log.FileWarning(nestedPath, $"[Resources] {nestedPath} cannot be built ({e.Message}); {lenient} is built without it");
                return null;
            }
            if (TemplateJson.HasValue(node, "name", out var nv)) n.NameOverride = TemplateJson.StringOf(nv, names);
        }
        else
        {
            n.Name = Shared(names, (TemplateJson.Has(node, "name", out var nm) ? TemplateJson.StringOf(nm, names) : null) ?? "Object");
            if (TemplateJson.HasArray(node, "components", out var comps))
            {
                n.Components = new ComponentPlan[comps.GetArrayLength()];
                var i = 0;
                foreach (var c in comps.EnumerateArray())
                {
                    var cp = new ComponentPlan { Type = TypeRegistry.Find(TemplateJson.StringOf(c.GetProperty("type"), names)) };
                    if (TemplateJson.HasValue(c, "enabled", out var en) && en.GetBoolean() == false) cp.Disabled = true;
                    if (TemplateJson.HasObject(c, "fields", out var fields)) cp.Fields = ReadFields(cp.Type, fields, n, i, names, lenient);
                    n.Components[i++] = cp;
                }
            }
            if (TemplateJson.HasArray(node, "children", out var kids))
            {
                var count = kids.GetArrayLength();
                n.Children = new NodePlan[count];
                var kept = 0;
                var i = 0;
                foreach (var kid in kids.EnumerateArray())
                    if (ReadNode(t, kid, file, n, i++, names, lenient) is { } child) n.Children[kept++] = child;
                if (kept < count) Array.Resize(ref n.Children, kept);
            }
        }
        if (TemplateJson.HasValue(node, "layer", out var lv)) n.Layer = lv.ValueKind == JsonValueKind.Number ? lv.GetInt32() : Layers.NameToLayer(TemplateJson.StringOf(lv, names));
        if (TemplateJson.HasValue(node, "tag", out var tg)) n.Tag = TemplateJson.StringOf(tg, names);
        if (TemplateJson.Has(node, "position", out var pn)) n.Position = (Vector3)TemplateReader.Convert(pn, typeof(Vector3), n, "position");
        if (TemplateJson.Has(node, "rotation", out var rn)) n.Rotation = (Quaternion)TemplateReader.Convert(rn, typeof(Quaternion), n, "rotation");
        if (TemplateJson.Has(node, "scale", out var sn))
            n.Scale = sn.ValueKind == JsonValueKind.Number
                ? new Vector3(sn.GetSingle())
                : (Vector3)TemplateReader.Convert(sn, typeof(Vector3), n, "scale");
        if (TemplateJson.HasValue(node, "active", out var av) && !av.GetBoolean()) n.Inactive = true;
        return n;
    }

    static FieldPlan[] ReadFields(Type type, JsonElement fields, NodePlan node, int component, Dictionary<string, string> names, string lenient)
    {
        var file = node.File;
        var list = new FieldPlan[fields.GetPropertyCount()];
        var i = 0;
        foreach (var property in fields.EnumerateObject())
        {
            var name = TemplateJson.NameOf(property, names);
            var value = property.Value;
            var m = TemplateReader.FindMember(type, name);
            if (m == null) throw new TemplateException($"{file}: {node.Path}.components[{component}].fields.{name}: {type.FullName} has no field '{name}'");
            var mtype = m is FieldInfo fi ? fi.FieldType : ((PropertyInfo)m).PropertyType;
            var f = new FieldPlan { Member = m as FieldInfo, Property = m as PropertyInfo, MemberType = mtype, Node = node, Component = component, Name = name, Piece = lenient };
            var none = TemplateJson.IsNull(value);
            if (typeof(Asset).IsAssignableFrom(mtype))
            {
                var assetPath = value.ValueKind == JsonValueKind.Object ? (TemplateJson.Has(value, "asset", out var ap) ? TemplateJson.StringOf(ap, names) : null) : value.ValueKind == JsonValueKind.String ? TemplateJson.StringOf(value, names) : null;
                if (none || string.IsNullOrEmpty(assetPath)) { f.Kind = FieldKind.Constant; f.Constant = null; }
                else { f.Kind = FieldKind.Asset; f.AssetPath = assetPath; }
            }
            else if (mtype == typeof(SceneObject) || mtype == typeof(Transform) || typeof(Component).IsAssignableFrom(mtype))
            {
                var refPath = value.ValueKind == JsonValueKind.Object ? (TemplateJson.Has(value, "ref", out var rp) ? TemplateJson.StringOf(rp, names) : null) : value.ValueKind == JsonValueKind.String ? TemplateJson.StringOf(value, names) : null;
                if (none || refPath == null) { f.Kind = FieldKind.Constant; f.Constant = null; }
                else { f.Kind = FieldKind.Ref; f.RefPath = refPath; f.RefIndex = -1; }
            }
            else if (IsShareable(mtype))
            {
                // Read now; a value that cannot be read fails when a copy is built, as it always did.
                try { f.Constant = Shareable(TemplateReader.Convert(value, mtype, file, (string)null, null), names); f.Kind = FieldKind.Constant; }
                catch (TemplateException) { f.Kind = FieldKind.Fresh; }
            }
            else
            {
                // Containers and nested objects: read now into a recipe that makes each copy its
                // own container without JSON; one the recipe cannot take is read afresh per copy.
                var refs = new List<RefValue>();
                f.Value = ValuePlan.Compile(value, mtype, file, f.Path, refs, names);
                if (f.Value != null && f.Value.IsConstant && m.IsDefined(typeof(SharedFromTemplateAttribute)))
                {
                    // A list or array of plain values that its owner only reads: every copy gets
                    // the one the plan makes now.
                    f.Constant = f.Value.Build(null, 0, null);
                    f.Kind = FieldKind.Constant;
                    f.Value = null;
                }
                else if (f.Value != null)
                {
                    f.Kind = FieldKind.Built;
                    if (refs.Count > 0) f.NestedRefs = refs.ToArray();
                }
                else f.Kind = FieldKind.Fresh;
            }
            // Values read again at each build keep a copy of their own, not the whole file.
            if (f.Kind == FieldKind.Fresh || f.Kind == FieldKind.Ref) f.Raw = value.Clone();
            list[i++] = f;
        }
        return list;
    }

    static readonly object s_true = true, s_false = false, s_zero = 0f, s_one = 1f;

    /// <summary>Common values once for all fields (most are true, false, 0 or 1).</summary>
    internal static object Shareable(object v, Dictionary<string, string> names) => v switch
    {
        bool b => b ? s_true : s_false,
        float f when f == 0f && !float.IsNegative(f) => s_zero,
        1f => s_one,
        string s => Shared(names, s),
        _ => v,
    };

    /// <summary>Values that copies may share: numbers, texts, enums and plain structs of them.</summary>
    internal static bool IsShareable(Type t)
    {
        if (t == typeof(string) || t.IsPrimitive || t.IsEnum) return true;
        return t == typeof(Vector2) || t == typeof(Vector3) || t == typeof(Vector4) || t == typeof(Quaternion) || t == typeof(Color);
    }

    /// <summary>Numbers the unit's objects in build order and resolves its references to those numbers.</summary>
    static void ResolveRefs(NodePlan unit) => ResolveRefs(unit, unit);

    /// <summary>The unit's own nodes (a nested template resolved its references against its own root).</summary>
    static void ResolveRefs(NodePlan unit, NodePlan node)
    {
        if (node.NestedPlan != null) return;
        if (node.Components != null)
            foreach (var c in node.Components)
                if (c.Fields != null)
                    foreach (var f in c.Fields)
                    {
                        if (f.Kind == FieldKind.Ref) f.RefIndex = IndexOf(unit, f.RefPath);
                        if (f.NestedRefs != null) foreach (var r in f.NestedRefs) r.Index = IndexOf(unit, r.RefPath);
                    }
        foreach (var child in node.Children) ResolveRefs(unit, child);
    }

    /// <summary>The number of the object at a path below the unit's root (the first child of each name, as a lookup by path finds it), or -1.</summary>
    static int IndexOf(NodePlan unit, string refPath)
    {
        if (refPath is "" or ".") return 0;
        var node = unit;
        var index = 0;
        foreach (var range in refPath.AsSpan().Split('/'))
        {
            var part = refPath.AsSpan(range);
            if (part.Length == 0) continue;
            var effective = node.NestedPlan != null ? node.NestedPlan.Root : node;
            var next = index + 1;
            NodePlan found = null;
            foreach (var child in effective.Children)
            {
                if (part.SequenceEqual(child.EffectiveName)) { found = child; break; }
                next += child.Count;
            }
            if (found == null) return -1;
            node = found;
            index = next;
        }
        return index;
    }
}

internal enum FieldKind : byte { Constant, Asset, Ref, Built, Fresh }

internal sealed class FieldPlan
{
    public FieldInfo Member;
    public PropertyInfo Property;
    public Type MemberType;
    public FieldKind Kind;
    public object Constant;
    public string AssetPath;
    public string RefPath;
    public int RefIndex;
    public JsonElement Raw;
    public ValuePlan Value;
    public RefValue[] NestedRefs;
    public NodePlan Node;
    public int Component;
    public string Name;
    /// <summary>The stage piece the field belongs to (see <see cref="Resources.PiecesMayBeMissingUnder"/>), or null.</summary>
    public string Piece;

    public string File => Node.File;
    /// <summary>Where the field stands in its file, for messages.</summary>
    public string Path => $"{Node.Path}.components[{Component}].fields.{Name}";

    public void Set(object target, object value)
    {
        if (Member != null) Member.SetValue(target, value);
        else Property.SetValue(target, value);
    }
}

internal sealed class ComponentPlan
{
    public Type Type;
    public bool Disabled;
    public FieldPlan[] Fields;
}

internal sealed class NodePlan
{
    public string Name, NameOverride, Tag, File;
    public NodePlan Parent;
    public int ChildIndex;

    /// <summary>Where the node stands in its file ("$.children[2].children[0]"), for messages.</summary>
    public string Path => Parent == null ? "$" : $"{Parent.Path}.children[{ChildIndex}]";
    public int? Layer;
    public Vector3? Position, Scale;
    public Quaternion? Rotation;
    public bool Inactive;
    public Template Nested;
    public TemplatePlan NestedPlan;
    public ComponentPlan[] Components;
    public NodePlan[] Children = Array.Empty<NodePlan>();
    int _count = -1;

    public string EffectiveName => NestedPlan != null ? NameOverride ?? NestedPlan.Root.EffectiveName : Name;

    /// <summary>Objects this node builds, itself and everything below it.</summary>
    public int Count
    {
        get
        {
            if (_count >= 0) return _count;
            var effective = NestedPlan != null ? NestedPlan.Root : this;
            var n = 1;
            foreach (var c in effective.Children) n += c.Count;
            return _count = n;
        }
    }
}

/// <summary>The scratch of one build: the objects made in order and the fields to set once all exist. Reused, so a build allocates only what it makes.</summary>
internal sealed class BuildContext
{
    struct Pending { public Component Target; public FieldPlan[] Fields; public int UnitBase; }

    readonly List<SceneObject> _built = new(256);
    readonly List<Pending> _pending = new(256);
    [OutlivesReset("a spare build context: its contents mean nothing between builds")]
    static BuildContext s_free;

    public static BuildContext Rent()
    {
        var c = s_free ?? new BuildContext();
        s_free = null;
        return c;
    }

    public static void Return(BuildContext c)
    {
        c._built.Clear();
        c._pending.Clear();
        s_free = c;
    }

    /// <summary>Builds a unit (the object fields refer from) under a parent; its fields are set later by <see cref="SetFields"/>.</summary>
    public SceneObject BuildUnit(NodePlan node, Transform parent) => BuildNode(node, parent, _built.Count);

    SceneObject BuildNode(NodePlan n, Transform parent, int unitBase)
    {
        SceneObject obj;
        if (n.NestedPlan != null)
        {
            // A nested template is a unit of its own: its references start at its root.
            obj = BuildNode(n.NestedPlan.Root, parent, _built.Count);
            obj.SourceTemplate = n.Nested;
            if (n.NameOverride != null) obj.Name = n.NameOverride;
        }
        else
        {
            obj = new SceneObject(n.Name);
            _built.Add(obj);
            obj.SetActiveSilently(false);
            if (parent != null) obj.Transform.SetParent(parent, false);
            // Lists at their final size at once, not grown child by child.
            obj.Transform.ReserveChildren(n.Children.Length);
            if (n.Components is { Length: > 0 } many) obj.components.Capacity = many.Length;
            if (n.Components != null)
                foreach (var cp in n.Components)
                {
                    var comp = (Component)Activator.CreateInstance(cp.Type, true);
                    obj.Attach(comp, wake: false);
                    if (cp.Disabled) comp.SetEnabledSilently(false);
                    if (cp.Fields != null) _pending.Add(new Pending { Target = comp, Fields = cp.Fields, UnitBase = unitBase });
                }
            foreach (var child in n.Children) BuildNode(child, obj.Transform, unitBase);
            obj.SetActiveSilently(true);
        }
        if (n.Layer is int layer) obj.Layer = layer;
        if (n.Tag != null) obj.Tag = n.Tag;
        if (n.Position is Vector3 p) obj.Transform.LocalPosition = p;
        if (n.Rotation is Quaternion r) obj.Transform.LocalRotation = r;
        if (n.Scale is Vector3 s) obj.Transform.LocalScale = s;
        if (n.Inactive) obj.SetActiveSilently(false);
        return obj;
    }

    /// <summary>Animators of the objects built switched off are bound now, with the rest of the copy (see <see cref="Animator.PrepareSwitchedOff"/>).</summary>
    public void PrepareSwitchedOff()
    {
        for (var i = 0; i < _built.Count; i++)
        {
            var o = _built[i];
            if (o.ActiveInHierarchy) continue;
            var comps = o.components;
            for (var k = 0; k < comps.Count; k++)
                if (comps[k] is Animator a) a.PrepareSwitchedOff();
        }
    }

    public void SetFields()
    {
        for (var i = 0; i < _pending.Count; i++)
        {
            var p = _pending[i];
            var root = _built[p.UnitBase];
            foreach (var f in p.Fields) f.Set(p.Target, ValueOf(f, p.UnitBase, root));
        }
    }

    /// <summary>The object built at a place of the unit that starts at <paramref name="unitBase"/>.</summary>
    internal SceneObject Built(int unitBase, int index) => _built[unitBase + index];

    object ValueOf(FieldPlan f, int unitBase, SceneObject root)
    {
        switch (f.Kind)
        {
            case FieldKind.Constant: return f.Constant;
            case FieldKind.Asset:
            {
                // A stage piece takes a plain stand-in for an asset it cannot have.
                if (f.Piece != null)
                    return Resources.LoadPiece(f.AssetPath, f.MemberType, Resources.StandInWords(f.MemberType, f.Piece)) ?? Resources.StandIn(f.AssetPath, f.MemberType);
                // The place of the field is put in words only when the asset is missing.
                return Resources.TryLoad(f.AssetPath, f.MemberType, out _, out _) ?? Resources.LoadReferenced(f.AssetPath, f.MemberType, $"{f.File}: {f.Path}");
            }
            case FieldKind.Ref:
            {
                if (f.RefIndex < 0 && f.Piece != null)
                {
                    // An object of a nested piece that was left out (its warning has been given).
                    try { return TemplateReader.ResolveRefOrThrow(f.Raw, f.MemberType, root, f.File, f.Path); }
                    catch (TemplateException) { return null; }
                }
                if (f.RefIndex < 0) return TemplateReader.ResolveRefOrThrow(f.Raw, f.MemberType, root, f.File, f.Path);
                var target = _built[unitBase + f.RefIndex];
                if (f.MemberType == typeof(SceneObject)) return target;
                if (f.MemberType == typeof(Transform)) return target.Transform;
                var comp = target.GetComponent(f.MemberType);
                if (comp == null) throw new TemplateException($"{f.File}: {f.Path}: '{f.RefPath}' has no {f.MemberType.Name}");
                return comp;
            }
            case FieldKind.Built: return f.Value.Build(this, unitBase, root);
            default: return TemplateReader.Convert(f.Raw, f.MemberType, f.File, f.Path, root);
        }
    }
}

/// <summary>
/// How to make one value of a field for a copy: numbers and texts shared, every container and
/// nested object made anew (each copy owns its lists), assets looked up, references placed.
/// </summary>
internal abstract class ValuePlan
{
    public abstract object Build(BuildContext ctx, int unitBase, SceneObject root);

    /// <summary>Whether the value is made of plain values only (no assets, no objects of the copy).</summary>
    public virtual bool IsConstant => false;

    /// <summary>The recipe of a value, or null when it must be read afresh for each copy (a value the recipe cannot take fails then, as it always did).</summary>
    public static ValuePlan Compile(JsonElement node, Type type, string file, string path, List<RefValue> refs, Dictionary<string, string> names)
    {
        if (TemplateJson.IsNull(node)) return new ConstValue(type.IsValueType ? Activator.CreateInstance(type) : null);
        if (TemplatePlan.IsShareable(type))
        {
            try { return new ConstValue(TemplatePlan.Shareable(TemplateReader.Convert(node, type, file, (string)null, null), names)); }
            catch (TemplateException) { return null; }
        }
        if (typeof(Asset).IsAssignableFrom(type))
        {
            string assetPath;
            if (node.ValueKind == JsonValueKind.Object) assetPath = TemplateJson.HasValue(node, "asset", out var av) && av.ValueKind == JsonValueKind.String ? TemplateJson.StringOf(av, names) : null;
            else if (node.ValueKind == JsonValueKind.String) assetPath = TemplateJson.StringOf(node, names);
            else return null;
            return string.IsNullOrEmpty(assetPath) ? new ConstValue(null) : new AssetValue(type, assetPath, file, path);
        }
        if (type == typeof(SceneObject) || type == typeof(Transform) || typeof(Component).IsAssignableFrom(type))
        {
            string refPath;
            if (node.ValueKind == JsonValueKind.Object) refPath = TemplateJson.HasValue(node, "ref", out var rv) && rv.ValueKind == JsonValueKind.String ? TemplateJson.StringOf(rv, names) : null;
            else if (node.ValueKind == JsonValueKind.String) refPath = TemplateJson.StringOf(node, names);
            else return null;
            if (refPath == null) return new ConstValue(null);
            var r = new RefValue(type, refPath, file, path);
            refs.Add(r);
            return r;
        }
        if (type.IsArray && type.GetArrayRank() == 1)
        {
            if (node.ValueKind != JsonValueKind.Array) return null;
            var items = Items(node, type.GetElementType(), file, path, refs, names);
            return items == null ? null : ContainerPlans.Of(type.GetElementType()).Array(items);
        }
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
        {
            if (node.ValueKind != JsonValueKind.Array) return null;
            var et = type.GetGenericArguments()[0];
            var items = Items(node, et, file, path, refs, names);
            return items == null ? null : ContainerPlans.Of(et).List(items);
        }
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(Dictionary<,>) && type.GetGenericArguments()[0] == typeof(string))
        {
            if (node.ValueKind != JsonValueKind.Object) return null;
            var vt = type.GetGenericArguments()[1];
            var count = node.GetPropertyCount();
            var keys = new string[count];
            var values = new ValuePlan[count];
            var i = 0;
            foreach (var p in node.EnumerateObject())
            {
                keys[i] = TemplateJson.NameOf(p, names);
                if ((values[i] = Compile(p.Value, vt, file, $"{path}.{keys[i]}", refs, names)) == null) return null;
                i++;
            }
            return ContainerPlans.Of(vt).Dictionary(keys, values);
        }
        if (node.ValueKind == JsonValueKind.Object && (type.IsClass || type.IsValueType) && !type.IsPrimitive && !type.IsAbstract && !type.IsInterface)
        {
            if (type.IsClass && type.GetConstructor(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes) == null) return null;
            var count = node.GetPropertyCount();
            var members = new MemberInfo[count];
            var values = new ValuePlan[count];
            var i = 0;
            foreach (var p in node.EnumerateObject())
            {
                var name = TemplateJson.NameOf(p, names);
                var m = TemplateReader.FindMember(type, name);
                if (m == null) return null;
                var mtype = m is FieldInfo fi ? fi.FieldType : ((PropertyInfo)m).PropertyType;
                members[i] = m;
                if ((values[i] = Compile(p.Value, mtype, file, $"{path}.{name}", refs, names)) == null) return null;
                i++;
            }
            return new ObjectValue(type, members, values);
        }
        return null;
    }

    static ValuePlan[] Items(JsonElement arr, Type et, string file, string path, List<RefValue> refs, Dictionary<string, string> names)
    {
        var items = new ValuePlan[arr.GetArrayLength()];
        var i = 0;
        foreach (var item in arr.EnumerateArray())
        {
            if ((items[i] = Compile(item, et, file, $"{path}[{i}]", refs, names)) == null) return null;
            i++;
        }
        return items;
    }

    /// <summary>The items as one array when every one is a shared value, else null.</summary>
    protected static T[] ConstantsOf<T>(ValuePlan[] items)
    {
        var r = new T[items.Length];
        for (var i = 0; i < items.Length; i++)
        {
            if (items[i] is not ConstValue c) return null;
            r[i] = (T)c.Value;
        }
        return r;
    }
}

internal sealed class ConstValue : ValuePlan
{
    public readonly object Value;
    public ConstValue(object value) { Value = value; }
    public override object Build(BuildContext ctx, int unitBase, SceneObject root) => Value;
    public override bool IsConstant => true;
}

internal sealed class AssetValue : ValuePlan
{
    readonly Type _type;
    readonly string _assetPath, _file, _path;
    public AssetValue(Type type, string assetPath, string file, string path) { _type = type; _assetPath = assetPath; _file = file; _path = path; }

    public override object Build(BuildContext ctx, int unitBase, SceneObject root) =>
        Resources.LoadReferenced(_assetPath, _type, $"{_file}: {_path}");
}

/// <summary>An object of the same template inside a container or a nested object.</summary>
internal sealed class RefValue : ValuePlan
{
    readonly Type _type;
    readonly string _file, _path;
    public readonly string RefPath;
    /// <summary>The place of the object in the unit's build order, or -1 (looked up by path then).</summary>
    public int Index = -1;

    public RefValue(Type type, string refPath, string file, string path) { _type = type; RefPath = refPath; _file = file; _path = path; }

    public override object Build(BuildContext ctx, int unitBase, SceneObject root)
    {
        if (Index < 0) return TemplateReader.ResolveRefPathOrThrow(RefPath, _type, root, _file, _path);
        var target = ctx.Built(unitBase, Index);
        if (_type == typeof(SceneObject)) return target;
        if (_type == typeof(Transform)) return target.Transform;
        return target.GetComponent(_type) ?? throw new TemplateException($"{_file}: {_path}: '{RefPath}' has no {_type.Name}");
    }
}

/// <summary>
/// Makes the container recipes of one element type. It is found by reflection once per type and
/// then called directly: a constructor called through reflection a second time gets a calling
/// stub compiled for it, and that compile fell in the frame that first built a template with a
/// list of a type not seen before (0.6 ms each, in the lobby's first frames).
/// </summary>
internal abstract class ContainerPlans
{
    [OutlivesReset("one maker per element type, and types do not change")]
    static readonly System.Collections.Concurrent.ConcurrentDictionary<Type, ContainerPlans> s_byElement = new();

    public static ContainerPlans Of(Type element) =>
        s_byElement.GetOrAdd(element, static t => (ContainerPlans)Activator.CreateInstance(typeof(ContainerPlans<>).MakeGenericType(t)));

    public abstract ValuePlan Array(ValuePlan[] items);
    public abstract ValuePlan List(ValuePlan[] items);
    public abstract ValuePlan Dictionary(string[] keys, ValuePlan[] values);
}

internal sealed class ContainerPlans<T> : ContainerPlans
{
    public override ValuePlan Array(ValuePlan[] items) => new ArrayValue<T>(items);
    public override ValuePlan List(ValuePlan[] items) => new ListValue<T>(items);
    public override ValuePlan Dictionary(string[] keys, ValuePlan[] values) => new DictionaryValue<T>(keys, values);
}

internal sealed class ListValue<T> : ValuePlan
{
    readonly ValuePlan[] _items;
    readonly T[] _constants;
    public ListValue(ValuePlan[] items) { _items = items; _constants = ConstantsOf<T>(items); }
    public override bool IsConstant => _constants != null;

    public override object Build(BuildContext ctx, int unitBase, SceneObject root)
    {
        if (_constants != null) return new List<T>(_constants);
        var list = new List<T>(_items.Length);
        for (var i = 0; i < _items.Length; i++) list.Add((T)_items[i].Build(ctx, unitBase, root));
        return list;
    }
}

internal sealed class ArrayValue<T> : ValuePlan
{
    readonly ValuePlan[] _items;
    readonly T[] _constants;
    public ArrayValue(ValuePlan[] items) { _items = items; _constants = ConstantsOf<T>(items); }
    public override bool IsConstant => _constants != null;

    public override object Build(BuildContext ctx, int unitBase, SceneObject root)
    {
        if (_constants != null) return _constants.Clone();
        var array = new T[_items.Length];
        for (var i = 0; i < _items.Length; i++) array[i] = (T)_items[i].Build(ctx, unitBase, root);
        return array;
    }
}

internal sealed class DictionaryValue<T> : ValuePlan
{
    readonly string[] _keys;
    readonly ValuePlan[] _values;
    public DictionaryValue(string[] keys, ValuePlan[] values) { _keys = keys; _values = values; }

    public override object Build(BuildContext ctx, int unitBase, SceneObject root)
    {
        var dict = new Dictionary<string, T>();
        for (var i = 0; i < _keys.Length; i++) dict[_keys[i]] = (T)_values[i].Build(ctx, unitBase, root);
        return dict;
    }
}

/// <summary>A plain object or struct made with its fields set.</summary>
internal sealed class ObjectValue : ValuePlan
{
    readonly Type _type;
    readonly MemberInfo[] _members;
    readonly ValuePlan[] _values;
    public ObjectValue(Type type, MemberInfo[] members, ValuePlan[] values) { _type = type; _members = members; _values = values; }

    public override object Build(BuildContext ctx, int unitBase, SceneObject root)
    {
        var inst = Activator.CreateInstance(_type, true);
        for (var i = 0; i < _members.Length; i++)
        {
            var v = _values[i].Build(ctx, unitBase, root);
            if (_members[i] is FieldInfo f) f.SetValue(inst, v);
            else ((PropertyInfo)_members[i]).SetValue(inst, v);
        }
        return inst;
    }
}
