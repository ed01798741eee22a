using System.Text.Json.Nodes;

namespace Vexmoor.Benchmarks;

/// <summary>
/// A stage several times as long as a wave: the wave's run section (everything on the main lane
/// before the finish line, the bonus area and its portals left out) repeated along the track,
/// and the finish line, the end area and the boss moved to the end of the last copy.
/// </summary>
public static class LongStageBuilder
{
    static readonly string[] Groups = { "Track", "Enemies", "Pads", "Items", "BG/BG_Origin" };
    const float MainLaneHalfWidth = 50f;

    public static string Build(string waveJson, int copies)
    {
        var root = JsonNode.Parse(waveJson)!.AsObject();
        var finishZ = FinishLineZ(root);
        var length = MathF.Floor(finishZ / 40f) * 40f - 40f; // keeps the floor tiles' 40 m rhythm
        var shift = length * (copies - 1);
        foreach (var groupPath in Groups)
        {
            var group = Find(root, groupPath);
            if (group?["children"] is not JsonArray kids) continue;
            var originals = kids.Select(k => k!.AsObject()).ToList();
            foreach (var child in originals)
            {
                var pos = child["position"] as JsonArray;
                var x = pos != null ? (float)pos[0]! : 0f;
                var z = pos != null ? (float)pos[2]! : 0f;
                var name = (string)child["name"]!;
                if (z >= finishZ - 2f)
                {
                    pos![2] = z + shift; // the end area moves to the end
                    continue;
                }
                if (MathF.Abs(x) > MainLaneHalfWidth || name.StartsWith("Portal", StringComparison.Ordinal) || name.StartsWith("Bonus", StringComparison.Ordinal)) continue;
                for (var k = 1; k < copies; k++)
                {
                    var copyName = $"{name}_r{k}";
                    var text = child.ToJsonString().Replace($"\"{groupPath}/{name}/", $"\"{groupPath}/{copyName}/").Replace($"\"{groupPath}/{name}\"", $"\"{groupPath}/{copyName}\"");
                    var copy = JsonNode.Parse(text)!.AsObject();
                    copy["name"] = copyName;
                    if (copy["position"] is JsonArray cp) cp[2] = z + length * k;
                    else copy["position"] = new JsonArray(0f, 0f, length * k);
                    kids.Add(copy);
                }
            }
        }
        foreach (var single in new[] { "PointBars", "Boss" })
            if (Find(root, single)?["position"] is JsonArray p) p[2] = (float)p[2]! + shift;
        root["name"] = "Wave_20x" + copies;
        return root.ToJsonString();
    }

    static float FinishLineZ(JsonObject root)
    {
        var pads = Find(root, "Pads")?["children"] as JsonArray;
        var finish = pads?.Select(k => k!.AsObject()).FirstOrDefault(k => (string)k["name"]! == "FinishLine");
        if (finish?["position"] is not JsonArray p) throw new InvalidOperationException("the wave has no finish line");
        return (float)p[2]!;
    }

    static JsonObject Find(JsonObject root, string path)
    {
        var node = root;
        foreach (var part in path.Split('/'))
        {
            if (node["children"] is not JsonArray kids) return null;
            node = kids.Select(k => k!.AsObject()).FirstOrDefault(k => (string)k["name"]! == part);
            if (node == null) return null;
        }
        return node;
    }
}
