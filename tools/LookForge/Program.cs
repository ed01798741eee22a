// The character looks, made of primitives: one skin template per skin row (a rig with graded
// pieces, an animator and part motions), a left and a right model per weapon row, the colour
// materials and the colour settings.
// Run: dotnet run --project tools/LookForge -- content

using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using LookForge;

var root = args.Length > 0 ? args[0] : "content";
var skinDir = Path.Combine(root, "Prefabs", "Skins");
var weaponDir = Path.Combine(root, "Prefabs", "Weapons");
var colorDir = Path.Combine(root, "Materials", "CharacterColor");
Directory.CreateDirectory(skinDir);
Directory.CreateDirectory(weaponDir);
Directory.CreateDirectory(colorDir);
Directory.CreateDirectory(Path.Combine(root, "CharacterColor"));

for (var i = 0; i < Tables.Skins.Length; i++)
{
    var name = $"Skin_{i + 1:00}";
    Json.Write(Path.Combine(skinDir, name + ".tpl"), SkinForge.Build(name, Tables.Skins[i]));
}
for (var i = 0; i < Tables.Weapons.Length; i++)
{
    var name = $"Weapon_{i + 1:00}";
    var (left, right) = WeaponForge.Build(name, Tables.Weapons[i]);
    Json.Write(Path.Combine(weaponDir, name + "_L.tpl"), left);
    Json.Write(Path.Combine(weaponDir, name + "_R.tpl"), right);
}

var rows = new JsonArray();
foreach (var (id, file, hex) in Tables.Colors)
{
    Json.Write(Path.Combine(colorDir, file + ".asset"), new JsonObject
    {
        ["type"] = Json.TypeName<Vexmoor.Platform.Material>(),
        ["fields"] = new JsonObject { ["colors"] = new JsonObject { ["_Color"] = hex } },
    });
    rows.Add(new JsonObject { ["CharacterColorId"] = id, ["MainColor"] = hex });
}
Json.Write(Path.Combine(root, "CharacterColor", "CharacterColorSettings.asset"), new JsonObject
{
    ["type"] = Json.TypeName<Vexmoor.Common.CharacterColorSettings>(),
    ["fields"] = new JsonObject { ["_dataList"] = rows },
});
Console.WriteLine($"{Tables.Skins.Length} skins, {Tables.Weapons.Length} weapons, {Tables.Colors.Length} colours under {root}");

namespace LookForge
{
    /// <summary>A node of a template under construction; paths are relative to the template's root.</summary>
    sealed class Node
    {
        public string Name;
        public Node Parent;
        public double[] Pos, Rot;
        public bool Active = true;
        public readonly List<JsonObject> Components = new();
        public readonly List<Node> Kids = new();

        public Node(string name, Node parent = null, double[] pos = null, double[] rot = null)
        {
            Name = name;
            Pos = pos;
            Rot = rot;
            if (parent != null) { Parent = parent; parent.Kids.Add(this); }
        }

        public string Path => Parent == null ? "" : Parent.Parent == null ? Name : Parent.Path + "/" + Name;

        /// <summary>Adds a component of a game type: a renamed type breaks this build, not the content.</summary>
        public Node Add<T>(JsonObject fields = null, bool enabled = true) where T : Vexmoor.Platform.Component =>
            Add(Json.TypeName<T>(), fields, enabled);

        Node Add(string type, JsonObject fields, bool enabled)
        {
            var c = new JsonObject { ["type"] = type };
            if (!enabled) c["enabled"] = false;
            if (fields != null) c["fields"] = fields;
            Components.Add(c);
            return this;
        }

        public JsonObject ToJson()
        {
            var o = new JsonObject { ["name"] = Name };
            if (!Active) o["active"] = false;
            if (Pos != null) o["position"] = Json.Arr(Pos);
            if (Rot != null) o["rotation"] = Json.Arr(Rot);
            if (Components.Count > 0) o["components"] = new JsonArray(Components.Select(c => (JsonNode)c.DeepClone()).ToArray());
            if (Kids.Count > 0) o["children"] = new JsonArray(Kids.Select(k => (JsonNode)k.ToJson()).ToArray());
            return o;
        }
    }

    static class Json
    {
        /// <summary>The name a template or settings asset gives a game type.</summary>
        public static string TypeName<T>() => typeof(T).FullName!.Replace('+', '.');

        public static JsonArray Arr(params double[] v) => new(v.Select(x => (JsonNode)JsonValue.Create(Math.Round(x, 4))).ToArray());
        public static JsonObject Ref(string path) => new() { ["ref"] = path };
        public static JsonArray Refs(IEnumerable<string> paths) => new(paths.Select(p => (JsonNode)Ref(p)).ToArray());

        public static void Write(string file, JsonNode node)
        {
            var text = node.ToJsonString(new JsonSerializerOptions { WriteIndented = true }).Replace("\r\n", "\n");
            // Number lists (positions, sizes, keys) and small reference objects on one line each.
            text = System.Text.RegularExpressions.Regex.Replace(text, @"\[\s+([-0-9.,\s]+?)\s+\]", m => "[" + System.Text.RegularExpressions.Regex.Replace(m.Groups[1].Value, @"\s+", " ") + "]");
            text = System.Text.RegularExpressions.Regex.Replace(text, @"\{\s+(""ref"": ""[^""]*"")\s+\}", "{ $1 }");
            // Flat objects (a clip, a primitive's fields, a grade's list) on one line.
            text = System.Text.RegularExpressions.Regex.Replace(text, @"\{[^{}\[\]]*(?:\[[^\[\]]*\][^{}\[\]]*)*\}", m => System.Text.RegularExpressions.Regex.Replace(m.Value, @"\s*\n\s*", " "));
            File.WriteAllText(file, text + "\n");
        }

        /// <summary>A primitive on its own object.</summary>
        public static Node Shape(Node parent, string name, string kind, double[] pos, double[] size, string color, double[] rot = null)
        {
            var n = new Node(name, parent, pos, rot);
            n.Add<Vexmoor.Platform.ShapeRenderer>(new JsonObject
            {
                ["shape"] = kind,
                ["size"] = Arr(size),
                ["color"] = color,
            });
            return n;
        }

        public static string F(double v) => v.ToString(CultureInfo.InvariantCulture);
    }
}
