// Renders the icons of the items and bosses from their models: every skin and weapon of the tables
// at its `thumbnail` path, and every boss at its `thumbnail_unlocked` path (lit, outlined) and its
// `thumbnail_locked` path (a dark silhouette of the same shape). The models are built with the
// game's own template loader and drawn by a small software rasteriser, so the icons show exactly the
// shapes the game draws, and every run writes the same bytes.
// Run: dotnet run --project tools/IconForge -- CONTENT_DIR   (reads the tables and models there, writes the PNGs there)

using System.Numerics;
using System.Text.Json.Nodes;
using IconForge;
using Vexmoor.Platform;
using SkinModel = Vexmoor.Common.CharacterSkin;

if (args.Length != 1)
{
    Console.Error.WriteLine("usage: IconForge CONTENT_DIR");
    return 2;
}
var root = Path.GetFullPath(args[0]);
if (!Directory.Exists(Path.Combine(root, "text", "statics")))
{
    Console.Error.WriteLine($"IconForge: no tables under {root}");
    return 2;
}

// The type registry looks through the loaded assemblies: load the game's before the first template.
_ = typeof(Vexmoor.Common.GameBoot).Assembly;
TypeRegistry.Refresh();
var errors = new List<string>();
Log.AddSink(e => { if (e.Level == LogLevel.Error) errors.Add(e.Message); });

var written = 0;
var bodyColor = BodyColorPath(root);

foreach (var row in Rows(root, "CharacterSkin"))
{
    var thumb = (string)row["thumbnail"];
    var model = (string)row["resource_path"];
    if (string.IsNullOrEmpty(thumb) || string.IsNullOrEmpty(model)) continue;
    var tris = Build(model, o =>
    {
        var skin = o.GetComponent<SkinModel>();
        var mat = bodyColor != null ? Resources.Load<Material>(bodyColor) : null;
        if (skin != null && mat != null) skin.SetBodyColor(mat);
    });
    Write(thumb, tris, new View { Yaw = 200f, Pitch = 8f, KeepTop = 0.8f, Size = 160, Margin = 0.06f });
}

foreach (var row in Rows(root, "CharacterWeapon"))
{
    var thumb = (string)row["thumbnail"];
    var model = (string)row["resource_path_right"];
    if (string.IsNullOrEmpty(thumb) || string.IsNullOrEmpty(model)) continue;
    // Upright blades and hafts lie across the icon from bottom left to top right.
    Write(thumb, Build(model), new View { Yaw = 25f, Pitch = 10f, Roll = -45f, Size = 160, Margin = 0.08f });
}

foreach (var row in Rows(root, "Boss"))
{
    var model = (string)row["resource"];
    if (string.IsNullOrEmpty(model)) continue;
    var tris = Build(model);
    // Head and shoulders, facing the viewer (the models look along +Z, the viewer looks back at them).
    View Portrait(Vector3? silhouette) => new() { Yaw = 198f, Pitch = 6f, KeepTop = 0.72f, Size = 128, Margin = 0.06f, Silhouette = silhouette };
    var unlocked = (string)row["thumbnail_unlocked"];
    if (!string.IsNullOrEmpty(unlocked)) Write(unlocked, tris, Portrait(null));
    // The next boss, not met yet: its own shape as a dark silhouette with a pale rim.
    var locked = (string)row["thumbnail_locked"];
    if (!string.IsNullOrEmpty(locked)) Write(locked, tris, Portrait(new Vector3(0.14f, 0.16f, 0.27f)));
}

foreach (var e in errors) Console.Error.WriteLine("IconForge: " + e);
if (errors.Count > 0) return 1;
Console.WriteLine($"IconForge: {written} icons written under {root}");
return 0;

// ---------------------------------------------------------------------------------------------

List<Tri> Build(string templatePath, Action<SceneObject> dress = null)
{
    // Each model in an engine of its own: nothing of the one before stays drawn.
    Engine.Reset();
    Vexmoor.Common.GameBoot.ApplyEngineSettings();
    Resources.Root = root;
    GameRandom.Seed(1);
    var template = Resources.Load<Template>(templatePath);
    if (template == null)
    {
        errors.Add($"{templatePath}: no such template");
        return new List<Tri>();
    }
    var obj = template.Instantiate();
    obj.Transform.Position = Vector3.Zero;
    dress?.Invoke(obj);
    // One frame: the models start (skins show their first grade) and the animators pose them.
    Engine.RunFrame(1f / 60f);
    var tris = Meshes.Gather(r => r.Owner.ActiveInHierarchy);
    if (tris.Count == 0) errors.Add($"{templatePath}: nothing to draw");
    return tris;
}

void Write(string resourcePath, List<Tri> tris, View view)
{
    if (tris.Count == 0) return;
    var rgba = Raster.Render(tris, view);
    var file = Path.Combine(root, resourcePath.Replace('/', Path.DirectorySeparatorChar) + ".png");
    Directory.CreateDirectory(Path.GetDirectoryName(file)!);
    File.WriteAllBytes(file, Png.Encode(rgba, view.Size, view.Size));
    written++;
}

/// <summary>The rows of a table (the versions index names its file), without the header row of types.</summary>
static IEnumerable<JsonObject> Rows(string root, string table)
{
    var statics = Path.Combine(root, "text", "statics");
    var versions = JsonNode.Parse(File.ReadAllText(Path.Combine(statics, "versions.json"))) as JsonObject;
    var version = (int)versions![table]!;
    var rows = JsonNode.Parse(File.ReadAllText(Path.Combine(statics, $"{table}_{version}.json"))) as JsonArray;
    return rows!.Skip(1).OfType<JsonObject>();
}

/// <summary>The body colour a new player starts with (the remote "STARTERPACK_COLOR" row's colour), as a material path.</summary>
static string BodyColorPath(string root)
{
    var start = Rows(root, "RemoteConfig").FirstOrDefault(r => (string)r["key"] == "STARTERPACK_COLOR");
    var id = start != null && int.TryParse((string)start["value"], out var v) ? v : 1;
    var color = Rows(root, "CharacterColor").FirstOrDefault(r => (int)r["id"] == id);
    return color != null ? (string)color["resource_path"] : null;
}
