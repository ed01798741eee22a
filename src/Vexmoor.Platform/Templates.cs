using System.Collections;
using System.Globalization;
using System.Numerics;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Vexmoor.Platform;

/// <summary>Marks a non-public field (or a property) that templates and settings assets may set.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class SerializedAttribute : Attribute { }

/// <summary>Thrown while reading a template or settings asset; the message names the file and the path in it.</summary>
public sealed class TemplateException : Exception
{
    public TemplateException(string message) : base(message) { }
}

/// <summary>Component and asset types by name: the full name, or the short name when it is unique.</summary>
public static class TypeRegistry
{
    [OutlivesReset("the component types by name: the assemblies do not change")]
    static Dictionary<string, Type> s_byName;
    static readonly object s_lock = new();

    public static Type Find(string name)
    {
        if (string.IsNullOrEmpty(name)) return null;
        lock (s_lock)
        {
            if (s_byName == null) Build();
            return s_byName.TryGetValue(name, out var t) ? t : null;
        }
    }

    static void Build()
    {
        s_byName = new Dictionary<string, Type>(StringComparer.Ordinal);
        var shortNames = new Dictionary<string, List<Type>>();
        foreach (var asm in AppDomain.CurrentDomain.GetAssemblies())
        {
            if (asm.IsDynamic) continue;
            var n = asm.GetName().Name ?? "";
            if (n.StartsWith("System", StringComparison.Ordinal) || n.StartsWith("Microsoft", StringComparison.Ordinal) || n.StartsWith("xunit", StringComparison.Ordinal)) continue;
            Type[] types;
            try { types = asm.GetTypes(); } catch (ReflectionTypeLoadException e) { types = e.Types.Where(t => t != null).ToArray(); }
            foreach (var t in types)
            {
                if (t.IsAbstract || !(typeof(Component).IsAssignableFrom(t) || typeof(Asset).IsAssignableFrom(t))) continue;
                if (t.FullName != null) s_byName[t.FullName.Replace('+', '.')] = t;
                if (!shortNames.TryGetValue(t.Name, out var l)) shortNames[t.Name] = l = new List<Type>();
                l.Add(t);
            }
        }
        foreach (var (name, list) in shortNames)
            if (list.Count == 1 && !s_byName.ContainsKey(name)) s_byName[name] = list[0];
    }

    /// <summary>Forget the cache (after loading another assembly).</summary>
    public static void Refresh() { lock (s_lock) s_byName = null; }
}

/// <summary>
/// A template (what other engines call a prefab): a JSON description of a scene object with
/// its components, field values and children, loaded from "*.tpl" files. See
/// docs/ARCHITECTURE.md for the format.
/// </summary>
public sealed class Template : Asset
{
    JsonObject _root;

    /// <summary>
    /// The JSON tree. Once the template is read into its build plan the tree is let go (a wave's
    /// tree is several megabytes); a later reader gets it again from the file.
    /// </summary>
    internal JsonObject Root
    {
        get
        {
            if (_root == null && _released)
            {
                _root = ReadRoot(Resources.ReadFile(SourceFile, out var problem) ?? throw new IOException(problem), SourceFile);
                _released = false;
            }
            return _root;
        }
    }

    bool _released;

    internal void ReleaseTree()
    {
        if (_root == null || !File.Exists(SourceFile)) return;
        _root = null;
        _released = true;
    }

    /// <summary>
    /// The tree of a file's UTF-8 bytes, read in place: a wave's file of half a megabyte is not
    /// made into text and then into UTF-8 again (two more copies of it, on the large object heap,
    /// in the frame that loads the stage). Bytes that are not UTF-8 are read as the text reader
    /// reads them, with replacement characters.
    /// </summary>
    static JsonObject ReadRoot(byte[] utf8, string file)
    {
        var start = utf8.AsSpan().StartsWith("\uFEFF"u8) ? 3 : 0;
        var json = new ReadOnlyMemory<byte>(utf8, start, utf8.Length - start);
        return System.Text.Unicode.Utf8.IsValid(json.Span) ? ReadRoot(json, file) : ReadRoot(Resources.TextOf(utf8), file);
    }

    static JsonObject ReadRoot(string json, string file) => ReadRoot(System.Text.Encoding.UTF8.GetBytes(json), file);

    static JsonObject ReadRoot(ReadOnlyMemory<byte> utf8, string file)
    {
        JsonObject root;
        try
        {
            var element = JsonDocument.Parse(utf8, new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true }).RootElement;
            root = element.ValueKind == JsonValueKind.Object ? JsonObject.Create(element) : null;
        }
        catch (JsonException e) { throw new TemplateException($"{file}: invalid JSON: {e.Message}"); }
        if (root == null) throw new TemplateException($"{file}: the template is not a JSON object");
        return root;
    }
    internal string SourceFile { get; private set; }

    /// <summary>The template read into a build plan (made at the first instantiation).</summary>
    internal TemplatePlan plan, scenePlan;

    /// <summary>
    /// Whether the root object a copy of this template gets (following a nested template at the
    /// root) carries a component of the type. Read from the build plan, so a template whose JSON
    /// was let go is not read again; false for a template that cannot be planned.
    /// </summary>
    /// <summary>Whether copies of the template can be made (its build plan can be read); the reason when not.</summary>
    public bool CanBeBuilt(out string problem)
    {
        problem = null;
        try { TemplatePlan.Of(this); return true; }
        catch (TemplateException e) { problem = e.Message; return false; }
    }

    public bool RootCarries(Type type)
    {
        TemplatePlan p;
        try { p = TemplatePlan.Of(this); }
        catch (TemplateException) { return false; }
        var node = p.Root;
        for (var depth = 0; node != null && depth < 16; depth++)
        {
            var comps = node.Components;
            if (comps != null)
                for (var i = 0; i < comps.Length; i++)
                    if (comps[i].Type != null && type.IsAssignableFrom(comps[i].Type)) return true;
            node = node.NestedPlan?.Root;
        }
        return false;
    }

    public static Template Parse(string json, string file = "(inline)") => Made(ReadRoot(json, file), file);

    /// <summary>A template file read from its UTF-8 bytes (see <see cref="ReadRoot(byte[], string)"/>).</summary>
    internal static Template ParseFile(byte[] utf8, string file) => Made(ReadRoot(utf8, file), file);

    static Template Made(JsonObject root, string file)
    {
        var t = new Template { _root = root, SourceFile = file };
        TemplateReader.Validate(root, file, "$", new HashSet<string>());
        lock (s_live)
        {
            for (var i = s_live.Count - 1; i >= 0; i--)
                if (!s_live[i].TryGetTarget(out _)) s_live.RemoveAt(i);
            s_live.Add(new WeakReference<Template>(t));
        }
        return t;
    }

    [OutlivesReset("weak references to parsed templates, for the memory figures")]
    static readonly List<WeakReference<Template>> s_live = new();

    /// <summary>Parsed templates still in memory (count them after a full collection).</summary>
    public static int LiveCount
    {
        get
        {
            lock (s_live)
            {
                var n = 0;
                foreach (var w in s_live) if (w.TryGetTarget(out _)) n++;
                return n;
            }
        }
    }

    /// <summary>Builds the object at the scene root with the template's own pose; wake and enable run inside this call.</summary>
    public SceneObject Instantiate() => TemplateReader.Build(this, null);

    /// <summary>Builds the object under a parent (local pose from the template).</summary>
    public SceneObject Instantiate(Transform parent) => TemplateReader.Build(this, parent);

    internal void InstantiateSceneRoots() => TemplateReader.BuildRoots(this);
}

/// <summary>Settings assets: a JSON file naming an <see cref="Asset"/> type and its field values.</summary>
public static class SettingsAssets
{
    public static Asset Parse(string json, string file) => Compile(json, file).Build();

    /// <summary>
    /// The asset of a settings file, made from the file's plan (read once and kept): each scene
    /// gets an asset of its own, as a fresh read gives, without reading and parsing the file again.
    /// </summary>
    internal static Asset Load(string file)
    {
        if (!s_plans.TryGetValue(file, out var plan)) s_plans[file] = plan = Compile(Resources.ReadText(file), file);
        return plan.Build();
    }

    /// <summary>Plans are dropped with the resource folder's other caches (a folder set again, a rescan).</summary>
    internal static void ForgetPlans() => s_plans.Clear();

    [OutlivesReset("the plans of the settings files read: the files do not change")]
    static readonly Dictionary<string, Plan> s_plans = new(StringComparer.Ordinal);

    static Plan Compile(string json, string file)
    {
        JsonObject root;
        try { root = JsonNode.Parse(json, documentOptions: new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true }) as JsonObject; }
        catch (JsonException e) { throw new TemplateException($"{file}: invalid JSON: {e.Message}"); }
        if (root == null) throw new TemplateException($"{file}: not a JSON object");
        var typeName = root["type"]?.GetValue<string>();
        var type = TypeRegistry.Find(typeName);
        if (type == null || !typeof(Asset).IsAssignableFrom(type)) throw new TemplateException($"{file}: $.type: unknown asset type '{typeName}'");
        var fields = new List<FieldRecipe>();
        if (root["fields"] is JsonObject values)
        {
            var names = new Dictionary<string, string>(StringComparer.Ordinal);
            foreach (var (name, value) in values)
            {
                var m = TemplateReader.FindMember(type, name);
                if (m == null) throw new TemplateException($"{file}: $.fields.{name}: {type.FullName} has no field '{name}'");
                var mtype = m is FieldInfo fi ? fi.FieldType : ((PropertyInfo)m).PropertyType;
                var path = "$.fields." + name;
                var refs = new List<RefValue>();
                var recipe = ValuePlan.Compile(value, mtype, file, path, refs, names);
                // A value the recipe cannot take is read afresh at each load, and fails there as it always did.
                fields.Add(recipe != null && refs.Count == 0
                    ? new FieldRecipe(m, mtype, path, recipe, null)
                    : new FieldRecipe(m, mtype, path, null, TemplatePlan.Detached(value)));
            }
        }
        return new Plan(type, file, fields.ToArray());
    }

    sealed record FieldRecipe(MemberInfo Member, Type Type, string Path, ValuePlan Recipe, JsonNode Raw);

    sealed class Plan(Type type, string file, FieldRecipe[] fields)
    {
        public Asset Build()
        {
            var asset = (Asset)Activator.CreateInstance(type, true);
            foreach (var f in fields)
            {
                var v = f.Recipe != null ? f.Recipe.Build(null, 0, null) : TemplateReader.Convert(f.Raw, f.Type, file, f.Path, null);
                if (f.Member is FieldInfo fi) fi.SetValue(asset, v);
                else ((PropertyInfo)f.Member).SetValue(asset, v);
            }
            var problem = asset.Validate();
            if (problem != null) throw new TemplateException($"{file}: {problem}");
            return asset;
        }
    }
}

/// <summary>Reads template JSON into live objects.</summary>
internal static class TemplateReader
{
    static readonly HashSet<string> s_objectKeys = new() { "name", "active", "layer", "tag", "position", "rotation", "scale", "components", "children", "template", "comment" };

    internal static void Validate(JsonObject node, string file, string path, HashSet<string> seen)
    {
        foreach (var (key, _) in node)
            if (!s_objectKeys.Contains(key)) throw new TemplateException($"{file}: {path}.{key}: unknown key");
        if (node["components"] is JsonArray comps)
        {
            for (var i = 0; i < comps.Count; i++)
            {
                var cpath = $"{path}.components[{i}]";
                if (comps[i] is not JsonObject c) throw new TemplateException($"{file}: {cpath}: not an object");
                var typeName = c["type"]?.GetValue<string>();
                var type = TypeRegistry.Find(typeName);
                if (type == null || !typeof(Component).IsAssignableFrom(type))
                    throw new TemplateException($"{file}: {cpath}.type: unknown component type '{typeName}'");
                if (c["fields"] is JsonObject fields)
                    foreach (var (fname, _) in fields)
                        if (FindMember(type, fname) == null)
                            throw new TemplateException($"{file}: {cpath}.fields.{fname}: {type.FullName} has no field '{fname}'");
            }
        }
        if (node["children"] is JsonArray kids)
            for (var i = 0; i < kids.Count; i++)
            {
                if (kids[i] is not JsonObject k) throw new TemplateException($"{file}: {path}.children[{i}]: not an object");
                Validate(k, file, $"{path}.children[{i}]", seen);
            }
    }

    internal static SceneObject Build(Template t, Transform parent)
    {
        var plan = TemplatePlan.Of(t);
        var ctx = BuildContext.Rent();
        try
        {
            var obj = ctx.BuildUnit(plan.Root, parent);
            obj.SourceTemplate = t;
            ctx.SetFields();
            if (parent != null) obj.Transform.SetParent(parent, false);
            ctx.PrepareSwitchedOff();
            if (obj.ActiveInHierarchy) Engine.Lifecycle.Activate(obj);
            return obj;
        }
        finally { BuildContext.Return(ctx); }
    }

    internal static void BuildRoots(Template t)
    {
        var plan = TemplatePlan.OfScene(t);
        var ctx = BuildContext.Rent();
        try
        {
            var roots = new List<SceneObject>(plan.Root.Children.Length);
            foreach (var child in plan.Root.Children) roots.Add(ctx.BuildUnit(child, null));
            ctx.SetFields();
            ctx.PrepareSwitchedOff();
            foreach (var o in roots) if (o.ActiveInHierarchy) Engine.Lifecycle.Activate(o);
        }
        finally { BuildContext.Return(ctx); }
    }

    internal static MemberInfo FindMember(Type type, string name)
    {
        for (var t = type; t != null && t != typeof(object); t = t.BaseType)
        {
            var f = t.GetField(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly);
            if (f != null && !f.IsInitOnly && (f.IsPublic || f.GetCustomAttribute<SerializedAttribute>() != null)) return f;
            var p = t.GetProperty(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly);
            if (p != null && p.CanWrite && p.GetCustomAttribute<SerializedAttribute>() != null) return p;
        }
        return null;
    }

    internal static void SetFields(object target, JsonObject fields, string file, string path, SceneObject root)
    {
        var type = target.GetType();
        foreach (var (name, value) in fields)
        {
            var m = FindMember(type, name);
            if (m == null) throw new TemplateException($"{file}: {path}.{name}: {type.FullName} has no field '{name}'");
            var mtype = m is FieldInfo fi ? fi.FieldType : ((PropertyInfo)m).PropertyType;
            var v = Convert(value, mtype, file, $"{path}.{name}", root);
            if (m is FieldInfo f) f.SetValue(target, v);
            else ((PropertyInfo)m).SetValue(target, v);
        }
    }

    static float F(JsonNode n) => n.GetValueKind() == JsonValueKind.String
        ? float.Parse(n.GetValue<string>(), CultureInfo.InvariantCulture)
        : n.GetValue<float>();

    internal static object Convert(JsonNode node, Type type, string file, string path, SceneObject root)
    {
        try
        {
            if (node == null) return type.IsValueType ? Activator.CreateInstance(type) : null;
            if (type == typeof(string)) return node.GetValueKind() == JsonValueKind.String ? node.GetValue<string>() : node.ToJsonString();
            if (type == typeof(bool)) return node.GetValue<bool>();
            if (type == typeof(int)) return node.GetValue<int>();
            if (type == typeof(long)) return node.GetValue<long>();
            if (type == typeof(float)) return F(node);
            if (type == typeof(double)) return node.GetValue<double>();
            if (type.IsEnum)
                return node.GetValueKind() == JsonValueKind.Number
                    ? Enum.ToObject(type, node.GetValue<int>())
                    : Enum.Parse(type, node.GetValue<string>(), false);
            if (type == typeof(Vector2)) { var a = Floats(node, 2); return new Vector2(a[0], a[1]); }
            if (type == typeof(Vector3)) { var a = Floats(node, 3); return new Vector3(a[0], a[1], a[2]); }
            if (type == typeof(Vector4)) { var a = Floats(node, 4); return new Vector4(a[0], a[1], a[2], a[3]); }
            if (type == typeof(Quaternion))
            {
                var arr = (JsonArray)node;
                if (arr.Count == 3) return EulerMath.FromEuler(F(arr[0]), F(arr[1]), F(arr[2]));
                return new Quaternion(F(arr[0]), F(arr[1]), F(arr[2]), F(arr[3]));
            }
            if (type == typeof(Color)) return ColorFrom(node);
            if (typeof(Asset).IsAssignableFrom(type))
            {
                var assetPath = node is JsonObject ao ? ao["asset"]?.GetValue<string>() : node.GetValue<string>();
                if (string.IsNullOrEmpty(assetPath)) return null;
                return Resources.LoadReferenced(assetPath, type, "");
            }
            if (type == typeof(SceneObject) || type == typeof(Transform) || typeof(Component).IsAssignableFrom(type))
                return ResolveRef(node, type, root);
            if (type.IsArray)
            {
                var et = type.GetElementType();
                var arr = (JsonArray)node;
                var result = Array.CreateInstance(et, arr.Count);
                for (var i = 0; i < arr.Count; i++) result.SetValue(Convert(arr[i], et, file, $"{path}[{i}]", root), i);
                return result;
            }
            if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
            {
                var et = type.GetGenericArguments()[0];
                var list = (IList)Activator.CreateInstance(type);
                var arr = (JsonArray)node;
                for (var i = 0; i < arr.Count; i++) list.Add(Convert(arr[i], et, file, $"{path}[{i}]", root));
                return list;
            }
            if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(Dictionary<,>) && type.GetGenericArguments()[0] == typeof(string))
            {
                var vt = type.GetGenericArguments()[1];
                var dict = (IDictionary)Activator.CreateInstance(type);
                foreach (var (k, v) in (JsonObject)node) dict[k] = Convert(v, vt, file, $"{path}.{k}", root);
                return dict;
            }
            if (node is JsonObject obj && (type.IsClass || type.IsValueType) && !type.IsPrimitive)
            {
                var inst = Activator.CreateInstance(type, true);
                SetFields(inst, obj, file, path, root);
                return inst;
            }
        }
        catch (TemplateException e) when (!e.Message.StartsWith(file, StringComparison.Ordinal))
        {
            throw new TemplateException($"{file}: {path}: {e.Message}");
        }
        catch (TemplateException) { throw; }
        catch (Exception e)
        {
            throw new TemplateException($"{file}: {path}: cannot read {node?.ToJsonString()} as {type.Name} ({e.Message})");
        }
        throw new TemplateException($"{file}: {path}: fields of type {type.Name} cannot be set from templates");
    }

    static float[] Floats(JsonNode node, int n)
    {
        var r = new float[n];
        if (node is JsonArray a) { for (var i = 0; i < n && i < a.Count; i++) r[i] = F(a[i]); return r; }
        if (node is JsonObject o)
        {
            string[] keys = { "x", "y", "z", "w" };
            for (var i = 0; i < n; i++) r[i] = o[keys[i]] is JsonNode v ? F(v) : 0;
            return r;
        }
        throw new FormatException("expected an array of numbers");
    }

    static Color ColorFrom(JsonNode node)
    {
        if (node.GetValueKind() == JsonValueKind.String)
        {
            if (Color.TryParseHex(node.GetValue<string>(), out var c)) return c;
            throw new FormatException("expected a colour like \"#rrggbb\"");
        }
        var a = (JsonArray)node;
        return new Color(F(a[0]), F(a[1]), F(a[2]), a.Count > 3 ? F(a[3]) : 1f);
    }

    /// <summary>A reference the plan could not place: looked up by path, failing as a field of the file would.</summary>
    internal static object ResolveRefOrThrow(JsonNode node, Type type, SceneObject root, string file, string path)
    {
        try { return ResolveRef(node, type, root); }
        catch (TemplateException e) { throw new TemplateException($"{file}: {path}: {e.Message}"); }
    }

    internal static object ResolveRefPathOrThrow(string refPath, Type type, SceneObject root, string file, string path)
    {
        try { return ResolveRefPath(refPath, type, root); }
        catch (TemplateException e) { throw new TemplateException($"{file}: {path}: {e.Message}"); }
    }

    internal static object ResolveRef(JsonNode node, Type type, SceneObject root)
    {
        string refPath = node is JsonObject o ? o["ref"]?.GetValue<string>() : node.GetValue<string>();
        return ResolveRefPath(refPath, type, root);
    }

    static object ResolveRefPath(string refPath, Type type, SceneObject root)
    {
        if (refPath == null) return null;
        if (root == null) throw new TemplateException("object references only work inside a template");
        Transform t = refPath is "" or "." ? root.Transform : root.Transform.Find(refPath);
        if (t == null) throw new TemplateException($"no object at '{refPath}' inside the template");
        if (type == typeof(SceneObject)) return t.Owner;
        if (type == typeof(Transform)) return t;
        var comp = t.Owner.GetComponent(type);
        if (comp == null) throw new TemplateException($"'{refPath}' has no {type.Name}");
        return comp;
    }
}
