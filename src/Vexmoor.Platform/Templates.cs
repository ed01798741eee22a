using System.Collections;
using System.Globalization;
using System.Numerics;
using System.Reflection;
using System.Text.Json;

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

    /// <summary>
    /// Gives null for an empty, unknown or ambiguous name, so callers must turn null into their own
    /// error. The first call pays for the scan of the loaded assemblies.
    /// </summary>
    public static Type Find(string name)
    {
        if (string.IsNullOrEmpty(name)) return null;
        lock (s_lock)
        {
            if (s_byName == null) Build();
            return s_byName.TryGetValue(name, out var t) ? t : null;
        }
    }

    /// <summary>
    /// Runs inside Find's lock. Full names go in first and short names in a second pass, because a
    /// short name can be judged unique only after the whole scan.
    /// </summary>
    static void Build()
    {
        s_byName = new Dictionary<string, Type>(StringComparer.Ordinal);
        var shortNames = new Dictionary<string, List<Type>>();
        foreach (var asm in AppDomain.CurrentDomain.GetAssemblies())
        {
            if (asm.IsDynamic) continue;
            var n = asm.GetName().Name ?? "";
            // This is a plain prefix test on the assembly name, so components in an assembly whose
            // name begins with one of these words are not found by templates.
            if (n.StartsWith("System", StringComparison.Ordinal) || n.StartsWith("Microsoft", StringComparison.Ordinal) || n.StartsWith("xunit", StringComparison.Ordinal)) continue;
            Type[] types;
            // One type that fails to load makes GetTypes throw; the exception still carries the
            // types that did load, with nulls in place of the others.
            try { types = asm.GetTypes(); } catch (ReflectionTypeLoadException e) { types = e.Types.Where(t => t != null).ToArray(); }
            foreach (var t in types)
            {
                if (t.IsAbstract || !(typeof(Component).IsAssignableFrom(t) || typeof(Asset).IsAssignableFrom(t))) continue;
                // Reflection writes a nested type as "Outer+Inner"; templates name it
                // "Outer.Inner". If two assemblies share a full name, the one scanned last wins.
                if (t.FullName != null) s_byName[t.FullName.Replace('+', '.')] = t;
                if (!shortNames.TryGetValue(t.Name, out var l)) shortNames[t.Name] = l = new List<Type>();
                l.Add(t);
            }
        }
        // With A.Door and B.Door the list holds two types, so "Door" alone is not registered and
        // the full name is needed. A full name equal to a short name keeps its entry.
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
    JsonDocument _doc;

    /// <summary>
    /// The parsed file. Once the template is read into its build plan the document is let go
    /// (its index of a wave's file is a pooled buffer the next parse takes again); a later reader
    /// gets it again from the file.
    /// </summary>
    internal JsonElement Root
    {
        get
        {
            if (_doc == null && _released)
            {
                _doc = TemplateJson.Read(Resources.ReadFile(SourceFile, out var problem) ?? throw new IOException(problem), SourceFile, "the template is not a JSON object");
                _released = false;
            }
            return _doc.RootElement;
        }
    }

    bool _released;

    internal void ReleaseTree()
    {
        if (_doc == null || !File.Exists(SourceFile)) return;
        _doc.Dispose();
        _doc = null;
        _released = true;
    }
    internal string SourceFile { get; private set; }

    /// <summary>The texts of the file met while it was checked, for its plan to share; dropped once planned.</summary>
    internal Dictionary<string, string> names;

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

    public static Template Parse(string json, string file = "(inline)") => Made(TemplateJson.Read(json, file, "the template is not a JSON object"), file);

    /// <summary>A template file read from its UTF-8 bytes (see <see cref="TemplateJson.Read(byte[], string, string)"/>).</summary>
    internal static Template ParseFile(byte[] utf8, string file) => Made(TemplateJson.Read(utf8, file, "the template is not a JSON object"), file);

    static Template Made(JsonDocument doc, string file)
    {
        var t = new Template { _doc = doc, SourceFile = file, names = new Dictionary<string, string>(StringComparer.Ordinal) };
        TemplateReader.Validate(doc.RootElement, file, null, t.names);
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
    public static Asset Parse(string json, string file)
    {
        using var doc = TemplateJson.Read(json, file, "not a JSON object");
        return Compile(doc.RootElement, file).Build();
    }

    /// <summary>
    /// The asset of a settings file, made from the file's plan (read once and kept): each scene
    /// gets an asset of its own, as a fresh read gives, without reading and parsing the file again.
    /// </summary>
    internal static Asset Load(string file)
    {
        if (!s_plans.TryGetValue(file, out var plan))
        {
            using var doc = TemplateJson.Read(Resources.ReadFile(file, out var problem) ?? throw new IOException(problem), file, "not a JSON object");
            s_plans[file] = plan = Compile(doc.RootElement, file);
        }
        return plan.Build();
    }

    /// <summary>Plans are dropped with the resource folder's other caches (a folder set again, a rescan).</summary>
    internal static void ForgetPlans() => s_plans.Clear();

    [OutlivesReset("the plans of the settings files read: the files do not change")]
    static readonly Dictionary<string, Plan> s_plans = new(StringComparer.Ordinal);

    static Plan Compile(JsonElement root, string file)
    {
        var typeName = TemplateJson.Has(root, "type", out var tn) ? tn.GetString() : null;
        var type = TypeRegistry.Find(typeName);
        if (type == null || !typeof(Asset).IsAssignableFrom(type)) throw new TemplateException($"{file}: $.type: unknown asset type '{typeName}'");
        var fields = new List<FieldRecipe>();
        if (TemplateJson.Has(root, "fields", out var values) && values.ValueKind == JsonValueKind.Object)
        {
            var names = new Dictionary<string, string>(StringComparer.Ordinal);
            foreach (var property in values.EnumerateObject())
            {
                var name = property.Name;
                var value = property.Value;
                var m = TemplateReader.FindMember(type, name);
                if (m == null) throw new TemplateException($"{file}: $.fields.{name}: {type.FullName} has no field '{name}'");
                var mtype = m is FieldInfo fi ? fi.FieldType : ((PropertyInfo)m).PropertyType;
                var path = "$.fields." + name;
                var refs = new List<RefValue>();
                var recipe = ValuePlan.Compile(value, mtype, file, path, refs, names);
                // A value the recipe cannot take is read afresh at each load, and fails there as it always did.
                fields.Add(recipe != null && refs.Count == 0
                    ? new FieldRecipe(m, mtype, path, recipe, default)
                    : new FieldRecipe(m, mtype, path, null, value.Clone()));
            }
        }
        return new Plan(type, file, fields.ToArray());
    }

    sealed record FieldRecipe(MemberInfo Member, Type Type, string Path, ValuePlan Recipe, JsonElement Raw);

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

/// <summary>
/// The one reading of template and settings JSON: a file's UTF-8 bytes parsed in place into a
/// document (no text copy, no tree of nodes), and the lookups the readers make on its elements.
/// A JSON null reads as an absent value.
/// </summary>
internal static class TemplateJson
{
    static readonly JsonDocumentOptions s_options = new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    /// <summary>
    /// The document of a file's UTF-8 bytes, read in place: a wave's file of half a megabyte is
    /// not made into text and then into UTF-8 again (two more copies of it, on the large object
    /// heap, in the frame that loads the stage). A byte order mark is skipped; bytes that are not
    /// UTF-8 are read as the text reader reads them, with replacement characters.
    /// </summary>
    public static JsonDocument Read(byte[] utf8, string file, string notAnObject)
    {
        var start = utf8.AsSpan().StartsWith("\uFEFF"u8) ? 3 : 0;
        var json = new ReadOnlyMemory<byte>(utf8, start, utf8.Length - start);
        return System.Text.Unicode.Utf8.IsValid(json.Span) ? Read(json, file, notAnObject) : Read(Resources.TextOf(utf8), file, notAnObject);
    }

    public static JsonDocument Read(string json, string file, string notAnObject) => Read(System.Text.Encoding.UTF8.GetBytes(json), file, notAnObject);

    static JsonDocument Read(ReadOnlyMemory<byte> utf8, string file, string notAnObject)
    {
        JsonDocument doc;
        try { doc = JsonDocument.Parse(utf8, s_options); }
        catch (JsonException e) { throw new TemplateException($"{file}: invalid JSON: {e.Message}"); }
        if (doc.RootElement.ValueKind == JsonValueKind.Object) return doc;
        doc.Dispose();
        throw new TemplateException($"{file}: {notAnObject}");
    }

    /// <summary>Whether an element is no value (JSON null, or not there).</summary>
    public static bool IsNull(JsonElement e) => e.ValueKind is JsonValueKind.Null or JsonValueKind.Undefined;

    /// <summary>The member of an object, when it is there and not null.</summary>
    public static bool Has(JsonElement obj, string name, out JsonElement value)
    {
        if (obj.ValueKind == JsonValueKind.Object && obj.TryGetProperty(name, out value) && !IsNull(value)) return true;
        value = default;
        return false;
    }

    /// <summary>The member of an object when it is a plain value (not an object or an array).</summary>
    public static bool HasValue(JsonElement obj, string name, out JsonElement value) =>
        Has(obj, name, out value) && value.ValueKind is not (JsonValueKind.Object or JsonValueKind.Array);

    public static bool HasObject(JsonElement obj, string name, out JsonElement value) =>
        Has(obj, name, out value) && value.ValueKind == JsonValueKind.Object;

    public static bool HasArray(JsonElement obj, string name, out JsonElement value) =>
        Has(obj, name, out value) && value.ValueKind == JsonValueKind.Array;

    /// <summary>An element that must be an array (or an object) where the reader needs one: a cast error otherwise, as a wrong value always gave.</summary>
    public static JsonElement Array(JsonElement e) => e.ValueKind == JsonValueKind.Array ? e : throw new InvalidCastException($"expected an array, not {e.ValueKind}");

    public static JsonElement Object(JsonElement e) => e.ValueKind == JsonValueKind.Object ? e : throw new InvalidCastException($"expected an object, not {e.ValueKind}");

    /// <summary>The text of a string value; null for no value; an error for any other kind.</summary>
    public static string String(JsonElement e) => IsNull(e) ? null : e.GetString();

    /// <summary>
    /// A property's name, the one string of it in <paramref name="names"/>: found there by its
    /// bytes, so a name the file repeats thousands of times (a field's) is made into a string once.
    /// </summary>
    public static string NameOf(JsonProperty property, Dictionary<string, string> names) =>
        Interned(System.Runtime.InteropServices.JsonMarshal.GetRawUtf8PropertyName(property), names) ?? TemplatePlan.Shared(names, property.Name);

    /// <summary>A string value, the one string of it in <paramref name="names"/>; null for no value; an error for any other kind.</summary>
    public static string StringOf(JsonElement e, Dictionary<string, string> names)
    {
        if (e.ValueKind != JsonValueKind.String) return String(e);
        var raw = System.Runtime.InteropServices.JsonMarshal.GetRawUtf8Value(e);
        return Interned(raw[1..^1], names) ?? TemplatePlan.Shared(names, e.GetString());
    }

    const int InternedMaxChars = 128;

    /// <summary>The text of plain UTF-8 (no escapes) looked up in the table, added when new; null for text with escapes or a long one.</summary>
    static string Interned(ReadOnlySpan<byte> utf8, Dictionary<string, string> names)
    {
        if (utf8.Length > InternedMaxChars || utf8.IndexOf((byte)'\\') >= 0) return null;
        Span<char> chars = stackalloc char[InternedMaxChars];
        var text = chars[..System.Text.Encoding.UTF8.GetChars(utf8, chars)];
        if (names.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(text, out var known)) return known;
        var s = new string(text);
        names[s] = s;
        return s;
    }

    /// <summary>The value as compact JSON, for messages and for text fields given another kind of value.</summary>
    public static string Text(JsonElement e)
    {
        if (IsNull(e)) return "null";
        var buffer = new System.Buffers.ArrayBufferWriter<byte>();
        using (var w = new Utf8JsonWriter(buffer)) e.WriteTo(w);
        return System.Text.Encoding.UTF8.GetString(buffer.WrittenSpan);
    }
}

/// <summary>Reads template JSON into live objects.</summary>
internal static class TemplateReader
{
    static readonly string[] s_objectKeys = { "name", "active", "layer", "tag", "position", "rotation", "scale", "components", "children", "template", "comment" };

    /// <summary>Checks a node and everything below it; <paramref name="trail"/> holds the child places down to it (the path is put in words only for an error).</summary>
    internal static void Validate(JsonElement node, string file, List<int> trail, Dictionary<string, string> names)
    {
        foreach (var property in node.EnumerateObject())
        {
            var known = false;
            foreach (var key in s_objectKeys)
                if (property.NameEquals(key)) { known = true; break; }
            if (!known) throw new TemplateException($"{file}: {PathOf(trail)}.{property.Name}: unknown key");
        }
        if (TemplateJson.HasArray(node, "components", out var comps))
        {
            var i = 0;
            foreach (var c in comps.EnumerateArray())
            {
                if (c.ValueKind != JsonValueKind.Object) throw new TemplateException($"{file}: {PathOf(trail)}.components[{i}]: not an object");
                var typeName = TemplateJson.Has(c, "type", out var tn) ? TemplateJson.StringOf(tn, names) : null;
                var type = TypeRegistry.Find(typeName);
                if (type == null || !typeof(Component).IsAssignableFrom(type))
                    throw new TemplateException($"{file}: {PathOf(trail)}.components[{i}].type: unknown component type '{typeName}'");
                if (TemplateJson.HasObject(c, "fields", out var fields))
                    foreach (var f in fields.EnumerateObject())
                    {
                        var name = TemplateJson.NameOf(f, names);
                        if (FindMember(type, name) == null)
                            throw new TemplateException($"{file}: {PathOf(trail)}.components[{i}].fields.{name}: {type.FullName} has no field '{name}'");
                    }
                i++;
            }
        }
        if (TemplateJson.HasArray(node, "children", out var kids))
        {
            trail ??= new List<int>();
            var i = 0;
            foreach (var k in kids.EnumerateArray())
            {
                trail.Add(i);
                if (k.ValueKind != JsonValueKind.Object) throw new TemplateException($"{file}: {PathOf(trail)}: not an object");
                Validate(k, file, trail, names);
                trail.RemoveAt(trail.Count - 1);
                i++;
            }
        }
    }

    static string PathOf(List<int> trail)
    {
        var path = "$";
        if (trail != null) foreach (var i in trail) path += $".children[{i}]";
        return path;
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

    /// <summary>
    /// The field or property a template may set by that name, or null. Answers are kept (types do
    /// not change): a wave's file names thousands of fields, each looked up when it is checked
    /// and again when it is planned, and reflection's lookups and attribute reads make garbage.
    /// </summary>
    internal static MemberInfo FindMember(Type type, string name)
    {
        lock (s_members)
        {
            if (s_members.TryGetValue((type, name), out var known)) return known;
            return s_members[(type, name)] = LookUpMember(type, name);
        }
    }

    [OutlivesReset("the members templates may set, by type and name: types do not change")]
    static readonly Dictionary<(Type, string), MemberInfo> s_members = new();

    static MemberInfo LookUpMember(Type type, string name)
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

    internal static void SetFields(object target, JsonElement fields, string file, string path, SceneObject root)
    {
        var type = target.GetType();
        foreach (var property in fields.EnumerateObject())
        {
            var name = property.Name;
            var m = FindMember(type, name);
            if (m == null) throw new TemplateException($"{file}: {path}.{name}: {type.FullName} has no field '{name}'");
            var mtype = m is FieldInfo fi ? fi.FieldType : ((PropertyInfo)m).PropertyType;
            var v = Convert(property.Value, mtype, file, $"{path}.{name}", root);
            if (m is FieldInfo f) f.SetValue(target, v);
            else ((PropertyInfo)m).SetValue(target, v);
        }
    }

    static float F(JsonElement n) => n.ValueKind == JsonValueKind.String
        ? float.Parse(n.GetString(), CultureInfo.InvariantCulture)
        : n.GetSingle();

    /// <summary>
    /// A value converted with its place put in words only when it fails: the conversion is made
    /// without a path, and made again with one to give the error (a plan reads thousands of
    /// values, and their paths would be as many strings made for nothing).
    /// </summary>
    internal static object Convert(JsonElement node, Type type, NodePlan at, string key)
    {
        try { return Convert(node, type, at.File, (string)null, null); }
        catch (TemplateException) { return Convert(node, type, at.File, at.Path + "." + key, null); }
    }

    internal static object Convert(JsonElement node, Type type, string file, string path, SceneObject root)
    {
        try
        {
            if (TemplateJson.IsNull(node)) return type.IsValueType ? Activator.CreateInstance(type) : null;
            if (type == typeof(string)) return node.ValueKind == JsonValueKind.String ? node.GetString() : TemplateJson.Text(node);
            if (type == typeof(bool)) return node.GetBoolean();
            if (type == typeof(int)) return node.GetInt32();
            if (type == typeof(long)) return node.GetInt64();
            if (type == typeof(float)) return F(node);
            if (type == typeof(double)) return node.GetDouble();
            if (type.IsEnum)
                return node.ValueKind == JsonValueKind.Number
                    ? Enum.ToObject(type, node.GetInt32())
                    : Enum.Parse(type, node.GetString(), false);
            if (type == typeof(Vector2)) { Floats(node, 2, out var a); return new Vector2(a.X, a.Y); }
            if (type == typeof(Vector3)) { Floats(node, 3, out var a); return new Vector3(a.X, a.Y, a.Z); }
            if (type == typeof(Vector4)) { Floats(node, 4, out var a); return a; }
            if (type == typeof(Quaternion))
            {
                var arr = TemplateJson.Array(node);
                if (arr.GetArrayLength() == 3) return EulerMath.FromEuler(F(arr[0]), F(arr[1]), F(arr[2]));
                return new Quaternion(F(arr[0]), F(arr[1]), F(arr[2]), F(arr[3]));
            }
            if (type == typeof(Color)) return ColorFrom(node);
            if (typeof(Asset).IsAssignableFrom(type))
            {
                var assetPath = node.ValueKind == JsonValueKind.Object ? (TemplateJson.Has(node, "asset", out var a) ? a.GetString() : null) : node.GetString();
                if (string.IsNullOrEmpty(assetPath)) return null;
                return Resources.LoadReferenced(assetPath, type, "");
            }
            if (type == typeof(SceneObject) || type == typeof(Transform) || typeof(Component).IsAssignableFrom(type))
                return ResolveRef(node, type, root);
            if (type.IsArray)
            {
                var et = type.GetElementType();
                var arr = TemplateJson.Array(node);
                var result = Array.CreateInstance(et, arr.GetArrayLength());
                var i = 0;
                foreach (var item in arr.EnumerateArray()) { result.SetValue(Convert(item, et, file, path == null ? null : $"{path}[{i}]", root), i); i++; }
                return result;
            }
            if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
            {
                var et = type.GetGenericArguments()[0];
                var list = (IList)Activator.CreateInstance(type);
                var i = 0;
                foreach (var item in TemplateJson.Array(node).EnumerateArray()) list.Add(Convert(item, et, file, path == null ? null : $"{path}[{i++}]", root));
                return list;
            }
            if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(Dictionary<,>) && type.GetGenericArguments()[0] == typeof(string))
            {
                var vt = type.GetGenericArguments()[1];
                var dict = (IDictionary)Activator.CreateInstance(type);
                foreach (var p in TemplateJson.Object(node).EnumerateObject()) dict[p.Name] = Convert(p.Value, vt, file, path == null ? null : $"{path}.{p.Name}", root);
                return dict;
            }
            if (node.ValueKind == JsonValueKind.Object && (type.IsClass || type.IsValueType) && !type.IsPrimitive)
            {
                var inst = Activator.CreateInstance(type, true);
                SetFields(inst, node, file, path, root);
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
            throw new TemplateException($"{file}: {path}: cannot read {TemplateJson.Text(node)} as {type.Name} ({e.Message})");
        }
        throw new TemplateException($"{file}: {path}: fields of type {type.Name} cannot be set from templates");
    }

    static void Floats(JsonElement node, int n, out Vector4 r)
    {
        r = default;
        if (node.ValueKind == JsonValueKind.Array)
        {
            var i = 0;
            foreach (var item in node.EnumerateArray())
            {
                if (i >= n) break;
                r[i++] = F(item);
            }
            return;
        }
        if (node.ValueKind == JsonValueKind.Object)
        {
            for (var i = 0; i < n; i++) r[i] = TemplateJson.Has(node, s_axes[i], out var v) ? F(v) : 0;
            return;
        }
        throw new FormatException("expected an array of numbers");
    }

    static readonly string[] s_axes = { "x", "y", "z", "w" };

    static Color ColorFrom(JsonElement node)
    {
        if (node.ValueKind == JsonValueKind.String)
        {
            if (Color.TryParseHex(node.GetString(), out var c)) return c;
            throw new FormatException("expected a colour like \"#rrggbb\"");
        }
        var a = TemplateJson.Array(node);
        return new Color(F(a[0]), F(a[1]), F(a[2]), a.GetArrayLength() > 3 ? F(a[3]) : 1f);
    }

    /// <summary>A reference the plan could not place: looked up by path, failing as a field of the file would.</summary>
    internal static object ResolveRefOrThrow(JsonElement node, Type type, SceneObject root, string file, string path)
    {
        try { return ResolveRef(node, type, root); }
        catch (TemplateException e) { throw new TemplateException($"{file}: {path}: {e.Message}"); }
    }

    /// <summary>
    /// Same as ResolveRefOrThrow, for a caller that already holds the path as a string.
    /// </summary>
    internal static object ResolveRefPathOrThrow(string refPath, Type type, SceneObject root, string file, string path)
    {
        try { return ResolveRefPath(refPath, type, root); }
        catch (TemplateException e) { throw new TemplateException($"{file}: {path}: {e.Message}"); }
    }

    internal static object ResolveRef(JsonElement node, Type type, SceneObject root)
    {
        string refPath = node.ValueKind == JsonValueKind.Object ? (TemplateJson.Has(node, "ref", out var r) ? r.GetString() : null) : node.GetString();
        return ResolveRefPath(refPath, type, root);
    }

    static object ResolveRefPath(string refPath, Type type, SceneObject root)
    {
        // Comes before the root check, so an absent reference is allowed even where there is no
        // root.
        if (refPath == null) return null;
        if (root == null) throw new TemplateException("object references only work inside a template");
        // Paths start below the root and leave out its name. Find looks only among descendants, so
        // the root itself needs its own case.
        Transform t = refPath is "" or "." ? root.Transform : root.Transform.Find(refPath);
        if (t == null) throw new TemplateException($"no object at '{refPath}' inside the template");
        if (type == typeof(SceneObject)) return t.Owner;
        if (type == typeof(Transform)) return t;
        // Looks on that one object only, not on its children.
        var comp = t.Owner.GetComponent(type);
        if (comp == null) throw new TemplateException($"'{refPath}' has no {type.Name}");
        return comp;
    }
}
