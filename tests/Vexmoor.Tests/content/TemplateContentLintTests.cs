using System.Text.Json.Nodes;
using Vexmoor.Platform;
using Vexmoor.Tests.Foundation;
using Xunit;
using Xunit.Abstractions;

namespace Vexmoor.Tests.Content;

/// <summary>
/// Every template and settings asset under content/ loads and builds without an error, every
/// resource path it names exists, the lines of its duplicators have a shape, and the paths the
/// run names in code are shipped.
/// </summary>
public class TemplateContentLintTests : FoundationTest
{
    readonly ITestOutputHelper _out;

    public TemplateContentLintTests(ITestOutputHelper output)
    {
        _out = output;
        Resources.Rescan();
    }

    static IEnumerable<(string path, string file)> FilesEndingIn(string ending) =>
        Resources.PathsUnder("").SelectMany(p => Resources.FilesOf(p).Where(f => f.EndsWith(ending, StringComparison.Ordinal)).Select(f => (p, f)));

    [Fact]
    public void Every_template_loads_and_builds_cleanly()
    {
        var problems = new List<string>();
        var count = 0;
        foreach (var (path, _) in FilesEndingIn(".tpl"))
        {
            count++;
            problems.AddRange(Lint(path));
        }
        Assert.True(count > 20, "the templates were not found");
        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }

    /// <summary>What is wrong with one template: it does not load or build, building it logs errors, or a line of it has no shape.</summary>
    List<string> Lint(string path)
    {
        var problems = new List<string>();
        Logs.Clear();
        var t = Resources.Load<Template>(path);
        if (t == null) { problems.Add($"{path}: does not load: {string.Join(" | ", Logs.Errors)}"); return problems; }
        SceneObject built = null;
        try { built = Build(path, t); }
        catch (TemplateException e) { problems.Add($"{path}: {e.Message}"); }
        foreach (var error in Logs.Errors) problems.Add($"{path}: {error}");
        if (built == null) return problems;
        foreach (var d in built.GetComponentsInChildren<LineDuplicator>(true))
            if (d.Problem is string p) problems.Add($"{path}: {d.Transform.HierarchyPath}: {p}");
        Engine.DestroyNow(built);
        return problems;
    }

    [Fact]
    public void A_line_without_a_shape_is_a_content_error()
    {
        UseResources(("Prefabs/Bad.tpl", "{ \"name\": \"Bad\", \"children\": [ { \"name\": \"Line\", \"components\": [" +
            " { \"type\": \"Vexmoor.EnemyDuplicator\", \"fields\": { \"count\": 3, \"lineShape\": \"NONE\" } } ] } ] }"),
            ("Prefabs/Good.tpl", "{ \"name\": \"Good\", \"components\": [ { \"type\": \"Vexmoor.ItemDuplicator\", \"fields\": { \"count\": 1, \"lineShape\": \"NONE\" } } ] }"));
        Assert.Equal(new[] { "Prefabs/Bad: Bad/Line: a line of 3 has no shape (NONE)" }, Lint("Prefabs/Bad"));
        Assert.Empty(Lint("Prefabs/Good"));
    }

    /// <summary>A template as the game builds it: a scene's children each become a root (their references are relative to them); gathered under one object here.</summary>
    static SceneObject Build(string path, Template t)
    {
        if (!path.StartsWith("Scenes/", StringComparison.Ordinal)) return t.Instantiate();
        var scene = Engine.Scenes.Active ?? throw new InvalidOperationException("no active scene");
        var before = scene.Roots.ToHashSet();
        t.InstantiateSceneRoots();
        var holder = new SceneObject(path);
        foreach (var root in scene.Roots.Where(r => !before.Contains(r) && r != holder).ToList()) root.Transform.SetParent(holder.Transform, true);
        return holder;
    }

    [Fact]
    public void Every_settings_asset_loads()
    {
        var bad = FilesEndingIn(".asset").Where(x => Resources.Load<Asset>(x.path) == null).Select(x => x.path).ToList();
        Assert.True(bad.Count == 0, string.Join("\n", bad) + "\n" + string.Join("\n", Logs.Errors));
    }

    /// <summary>A text that starts with one of content/'s top folders and has a slash is meant as a resource path.</summary>
    static bool LooksLikePath(string s, HashSet<string> topFolders)
    {
        var slash = s.IndexOf('/');
        return slash > 0 && !s.Contains(' ') && topFolders.Contains(s[..slash]);
    }

    static HashSet<string> TopFolders() =>
        Directory.GetDirectories(Resources.Root).Select(Path.GetFileName).Where(n => n != "text").ToHashSet();

    static IEnumerable<string> Strings(JsonNode node)
    {
        switch (node)
        {
            case JsonValue v when v.TryGetValue<string>(out var s): yield return s; break;
            case JsonObject o: foreach (var (_, c) in o) foreach (var s in Strings(c)) yield return s; break;
            case JsonArray a: foreach (var c in a) foreach (var s in Strings(c)) yield return s; break;
        }
    }

    [Fact]
    public void Every_resource_path_a_template_or_asset_names_exists()
    {
        var top = TopFolders();
        var missing = new List<string>();
        foreach (var (path, file) in FilesEndingIn(".tpl").Concat(FilesEndingIn(".asset")))
            foreach (var s in Strings(JsonNode.Parse(File.ReadAllText(file))))
                if (LooksLikePath(s, top) && !Resources.Exists(s)) missing.Add($"{path}: {s}");
        Assert.True(missing.Count == 0, string.Join("\n", missing));
    }

    [Fact]
    public void The_resources_the_run_names_in_code_are_shipped()
    {
        var paths = new List<string>
        {
            EnemyDuplicator.UnitPath, EnemyDuplicator.TailUnitPath, EnemyDuplicator.EndGameUnitPath, EnemyDuplicator.EndGameTailUnitPath,
            BattleManager.WavePathForStage(1, 20), "Scenes/GameScene",
        };
        paths.AddRange(BattleManager.StandardEffects.Select(e => e.Path));
        Assert.All(paths, p => Assert.NotNull(Resources.Load<Template>(p)));
        // Each effect's template carries the name its pool is asked by.
        Assert.All(BattleManager.StandardEffects, e => Assert.Equal(e.Name, Resources.Load<Template>(e.Path).Name));
    }

    [Fact]
    public void The_resource_paths_the_tables_name_exist_for_every_shipped_kind()
    {
        var top = TopFolders();
        var partly = new List<string>();
        foreach (var p in Resources.PathsUnder("text/statics"))
        {
            if (p.EndsWith("versions", StringComparison.Ordinal) || JsonNode.Parse(Resources.LoadText(p)) is not JsonArray rows) continue;
            var columns = new Dictionary<string, List<string>>();
            foreach (var row in rows.Skip(1).OfType<JsonObject>())
                foreach (var (key, v) in row)
                    if (v is JsonValue jv && jv.TryGetValue<string>(out var s) && LooksLikePath(s, top))
                        (columns.TryGetValue(key, out var l) ? l : columns[key] = new List<string>()).Add(s);
            foreach (var (column, values) in columns)
            {
                var shipped = values.Count(Resources.Exists);
                // A kind of art not shipped yet is reported; once any of it ships, all of it must.
                if (shipped == 0) _out.WriteLine($"{p}.{column}: not shipped yet ({values.Count} paths)");
                else if (shipped < values.Count) partly.Add($"{p}.{column}: missing {string.Join(", ", values.Where(v => !Resources.Exists(v)))}");
            }
        }
        Assert.True(partly.Count == 0, string.Join("\n", partly));
    }
}
