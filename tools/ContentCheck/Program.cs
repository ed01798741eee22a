// Checks generated content against the game assembly: every component and asset type a template
// or settings asset names exists, every field it sets exists on that type, every enum value it
// gives is a member of the field's enum, and every sound, image and font loads. The generators write
// these names as text, so a rename in the game fails content generation here, not only the tests.
// Run: dotnet run --project tools/ContentCheck -- CONTENT_DIR [FILE...]
//      (files relative to CONTENT_DIR; none: every template, settings asset, sound and image)

using System.Reflection;
using System.Text.Json;
using System.Text.Json.Nodes;
using Vexmoor.Platform;

if (args.Length == 0)
{
    Console.Error.WriteLine("usage: ContentCheck CONTENT_DIR [FILE...]");
    return 2;
}
var root = Path.GetFullPath(args[0]);
if (!Directory.Exists(root))
{
    Console.Error.WriteLine($"ContentCheck: no folder {root}");
    return 2;
}

// The type registry looks through the loaded assemblies: load the game's before the first lookup.
_ = typeof(Vexmoor.Common.GameBoot).Assembly;
TypeRegistry.Refresh();
Resources.Root = root;
var errors = new List<string>();
Log.AddSink(e => { if (e.Level == LogLevel.Error) errors.Add(e.Message); });

var files = args.Length > 1
    ? args.Skip(1).Select(f => f.Replace('\\', '/'))
    : Directory.EnumerateFiles(root, "*", SearchOption.AllDirectories).Select(f => Path.GetRelativePath(root, f).Replace('\\', '/')).Order(StringComparer.Ordinal);
var checkedCount = 0;
foreach (var file in files)
{
    var full = Path.Combine(root, file);
    var ext = Path.GetExtension(file).ToLowerInvariant();
    if (ext is not (".tpl" or ".asset" or ".wav" or ".png" or ".otf" or ".ttf")) continue;
    checkedCount++;
    try
    {
        switch (ext)
        {
            case ".tpl":
                var text = File.ReadAllText(full);
                Template.Parse(text, file);
                ContentRules.CheckEnums(JsonNode.Parse(text) as JsonObject, file, "$", errors);
                break;
            case ".asset":
                SettingsAssets.Parse(File.ReadAllText(full), file);
                break;
            case ".wav":
                if (Resources.Load<AudioClip>(ContentRules.ResourcePath(file)) == null) errors.Add($"{file}: does not load as a sound");
                break;
            case ".png":
                if (Resources.Load<Sprite>(ContentRules.ResourcePath(file)) is not { Width: > 0, Height: > 0 }) errors.Add($"{file}: not a PNG image");
                break;
            case ".otf" or ".ttf":
                if (FontFile.Read(full, out var problem) == null) errors.Add($"{file}: not a font the window can draw ({problem})");
                break;
        }
    }
    catch (Exception e) when (e is TemplateException or JsonException or IOException)
    {
        errors.Add(e.Message);
    }
}

foreach (var e in errors) Console.Error.WriteLine("ContentCheck: " + e);
if (errors.Count > 0)
{
    Console.Error.WriteLine($"ContentCheck: {errors.Count} problem(s) in the content under {root}");
    return 1;
}
Console.WriteLine($"ContentCheck: {checkedCount} files match the game's types");
return 0;

static class ContentRules
{
    public static string ResourcePath(string file) => file.Substring(0, file.Length - Path.GetExtension(file).Length);

    /// <summary>Enum values given by name in a template's component fields (lists included) must be members of the field's enum.</summary>
    public static void CheckEnums(JsonObject node, string file, string path, List<string> errors)
    {
        if (node == null) return;
        if (node["components"] is JsonArray comps)
            for (var i = 0; i < comps.Count; i++)
            {
                if (comps[i] is not JsonObject c || c["fields"] is not JsonObject fields) continue;
                var type = TypeRegistry.Find(c["type"]?.GetValue<string>());
                if (type == null) continue;
                foreach (var (name, value) in fields)
                {
                    var enumType = EnumTypeOf(MemberType(type, name));
                    if (enumType == null || value == null) continue;
                    foreach (var v in value is JsonArray a ? a.ToArray() : new[] { value })
                        if (v is JsonValue jv && jv.GetValueKind() == JsonValueKind.String && !IsMember(enumType, jv.GetValue<string>()))
                            errors.Add($"{file}: {path}.components[{i}].fields.{name}: '{jv.GetValue<string>()}' is not a {enumType.FullName}");
                }
            }
        if (node["children"] is JsonArray kids)
            for (var i = 0; i < kids.Count; i++)
                CheckEnums(kids[i] as JsonObject, file, $"{path}.children[{i}]", errors);
    }

    /// <summary>A name the template reader parses into the enum: a member, several joined by commas, or a number.</summary>
    static bool IsMember(Type enumType, string text) =>
        text.Split(',').All(part => Enum.IsDefined(enumType, part.Trim()) || long.TryParse(part.Trim(), out _));

    static Type MemberType(Type type, string name)
    {
        const BindingFlags flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        for (var t = type; t != null && t != typeof(object); t = t.BaseType)
        {
            if (t.GetField(name, flags) is { } f) return f.FieldType;
            if (t.GetProperty(name, flags) is { } p) return p.PropertyType;
        }
        return null;
    }

    /// <summary>The enum of a field, of an array's elements or of a list's elements; null for anything else.</summary>
    static Type EnumTypeOf(Type t)
    {
        if (t == null) return null;
        if (t.IsEnum) return t;
        if (t.IsArray) return EnumTypeOf(t.GetElementType());
        if (t.IsGenericType && t.GetGenericTypeDefinition() == typeof(List<>)) return EnumTypeOf(t.GetGenericArguments()[0]);
        return null;
    }
}
