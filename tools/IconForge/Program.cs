// Renders the icons of the items and bosses from their models: every skin and weapon of the tables
// at its `thumbnail` path, and every boss at its `thumbnail_unlocked` path (lit, outlined) and its
// `thumbnail_locked` path (a dark silhouette of the same shape), each also as a larger round
// picture with "_big" appended (the raid screens' circles). The models are built with the
// game's own template loader and drawn by a small software rasteriser, so the icons show exactly the
// shapes the game draws, and every run writes the same bytes.
// Run: dotnet run --project tools/IconForge -- CONTENT_DIR   (reads the tables and models there, writes the PNGs there)

using System.Numerics;
using System.Text.Json.Nodes;
using IconForge;
using Vexmoor.Platform;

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
// Item icons sit on the shop's cells, dark ones for what is not owned yet (where the icon is half
// transparent): a soft light behind the item keeps it bright on either.
var itemLight = new Vector4(1f, 0.97f, 0.88f, 0.6f);

foreach (var row in Rows(root, "CharacterSkin"))
{
    var thumb = (string)row["thumbnail"];
    var model = (string)row["resource_path"];
    if (string.IsNullOrEmpty(thumb) || string.IsNullOrEmpty(model)) continue;
    // The skin in its own colours (a player's body colour would make every suit the same), from the
    // head to the belt, so the face, the headwear and the suit fill the cell.
    Write(thumb, Build(model), new View { Yaw = 202f, Pitch = 9f, KeepTop = 0.6f, Size = 160, Margin = 0.07f, Ambient = 0.62f, Backdrop = itemLight });
}

foreach (var row in Rows(root, "CharacterWeapon"))
{
    var thumb = (string)row["thumbnail"];
    var model = (string)row["resource_path_right"];
    if (string.IsNullOrEmpty(thumb) || string.IsNullOrEmpty(model)) continue;
    // Upright blades and hafts lie across the icon from bottom left to top right.
    Write(thumb, Build(model), new View { Yaw = 25f, Pitch = 10f, Roll = -45f, Size = 160, Margin = 0.08f, Ambient = 0.66f, Backdrop = itemLight });
}

foreach (var row in Rows(root, "Boss"))
{
    var model = (string)row["resource"];
    if (string.IsNullOrEmpty(model)) continue;
    var tris = Build(model);
    // Head and shoulders, facing the viewer (the models look along +Z, the viewer looks back at them).
    View Portrait(Vector3? silhouette) => new() { Yaw = 198f, Pitch = 6f, KeepTop = 0.72f, Size = 128, Margin = 0.06f, Silhouette = silhouette };
    // The raid's menu, map and result screens frame the boss in a circle: a larger picture of the
    // same model, cut round, lit from behind so that dark bosses stand out of the frame.
    View Round(Vector3? silhouette) => new()
    {
        Yaw = 198f, Pitch = 6f, KeepTop = 0.62f, Size = 256, Margin = 0.13f, Silhouette = silhouette, Circle = true,
        Backdrop = silhouette == null ? new Vector4(1f, 0.93f, 0.75f, 0.5f) : new Vector4(0.55f, 0.6f, 0.8f, 0.35f),
    };
    // The next boss, not met yet: its own shape as a dark silhouette with a pale rim.
    var dark = new Vector3(0.14f, 0.16f, 0.27f);
    foreach (var (key, silhouette) in new[] { ("thumbnail_unlocked", (Vector3?)null), ("thumbnail_locked", dark) })
    {
        var path = (string)row[key];
        if (string.IsNullOrEmpty(path)) continue;
        Write(path, tris, Portrait(silhouette));
        Write(path + "_big", tris, Round(silhouette));
    }
}

foreach (var e in errors) Console.Error.WriteLine("IconForge: " + e);
if (errors.Count > 0) return 1;
Console.WriteLine($"IconForge: {written} icons written under {root}");
return 0;

// ---------------------------------------------------------------------------------------------

List<Tri> Build(string templatePath)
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
