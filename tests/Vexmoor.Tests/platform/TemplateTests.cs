/*
 * Builds scene objects from JSON templates and checks the copies, the errors and the cache they
 * are loaded through. Parse turns the JSON into a template and refuses unknown types, fields and
 * keys; Instantiate makes a copy, sets its fields, resolves its references and wakes its
 * components, and throws for a value or reference that fails, naming its JSON path. Resources.Load
 * keeps assets until a Purge, which spares templates, sounds and images within their budgets.
 * Resources.Root and the budgets are static, so a test that changes one puts it back in a finally.
 */
using System.Numerics;
using Vexmoor.Platform;
using Xunit;

namespace Vexmoor.Tests.Platform;

/// <summary>
/// Target of the templates below, with fields for a number, a text, references to a component and
/// to an object, a list and a colour. The private _hidden is set by the template under its own
/// name, and Hidden lets a test read it.
/// </summary>
public sealed class Linked : Component
{
    public int level;
    public string label;
    public Linked other;
    public SceneObject target;
    public List<Vector3> points;
    public Color tint;
    [Serialized] float _hidden;
    public float Hidden => _hidden;
    public bool wokeWithFields;
    /// <summary>
    /// A level still at 0 means the wake came before the fields were set, so a template must give a
    /// level other than 0 for this to tell anything.
    /// </summary>
    protected internal override void OnWake() => wokeWithFields = level != 0;
}

public class TemplateTests : EngineTest
{
    /// <summary>
    /// References are paths from the object that holds the component: Child/Leaf is Root's
    /// grandchild. One component type is written in full and the other by its short name, and both
    /// have to be found.
    /// </summary>
    const string Json = @"{
      ""name"": ""Root"", ""layer"": ""Enemy"", ""position"": [1, 2, 3],
      ""components"": [ { ""type"": ""Vexmoor.Tests.Platform.Linked"", ""fields"": {
          ""level"": 4, ""label"": ""레벨"", ""other"": { ""ref"": ""Child"" }, ""target"": { ""ref"": ""Child/Leaf"" },
          ""points"": [[0, 0, 1], [0, 0, 2]], ""tint"": ""#ff8000"", ""_hidden"": 2.5 } } ],
      ""children"": [
        { ""name"": ""Child"", ""active"": true, ""components"": [ { ""type"": ""Linked"", ""fields"": { ""level"": 9 } } ],
          ""children"": [ { ""name"": ""Leaf"", ""active"": false } ] }
      ]
    }";

    // A template file is read from its bytes: a byte order mark is skipped and bytes that are not
    // UTF-8 read as replacement characters, as the text of the file always read them.
    [Theory]
    [InlineData(false, false, "레벨")]
    [InlineData(true, false, "레벨")]
    [InlineData(false, true, "레\uFFFD벨")]
    [InlineData(true, true, "레\uFFFD벨")]
    public void Template_files_read_from_their_bytes_as_from_their_text(bool byteOrderMark, bool badByte, string label)
    {
        var root = Path.Combine(DataDir, "content");
        Directory.CreateDirectory(root);
        var bytes = System.Text.Encoding.UTF8.GetBytes(Json).ToList();
        if (badByte)
        {
            // The byte 0xFF never occurs in UTF-8. It goes in after the 3 bytes of the first
            // character, so neither neighbour is broken and one replacement character is read
            // between them.
            var first = System.Text.Encoding.UTF8.GetByteCount("레");
            var labelAt = IndexOf(bytes, System.Text.Encoding.UTF8.GetBytes("레벨"));
            bytes.Insert(labelAt + first, 0xFF);
        }
        if (byteOrderMark) bytes.InsertRange(0, new byte[] { 0xEF, 0xBB, 0xBF });
        File.WriteAllBytes(Path.Combine(root, "Read.tpl"), bytes.ToArray());
        // While this is set, Load finds Read.tpl in the test's folder; the finally puts null back
        // so that later loads do not look there.
        Resources.Root = root;
        try
        {
            var l = Resources.Load<Template>("Read").Instantiate().GetComponent<Linked>();
            Assert.Equal(label, l.label);
            Assert.Equal(4, l.level);
        }
        finally { Resources.Root = null; }
    }

    // A template file's parsed document is let go once its plan is made: a value read again for
    // each copy keeps its own JSON, so every copy fails with the value and its place, not on a
    // document already gone.
    [Theory]
    [InlineData(@"""level"": ""four"", ""label"": null", "$.components[0].fields.level", "\"four\"")]
    [InlineData(@"""level"": 1, ""other"": { ""ref"": ""Nowhere"" }", "$.components[0].fields.other", "Nowhere")]
    public void Values_read_for_each_copy_outlive_the_file_s_document(string fields, string path, string words)
    {
        var root = Path.Combine(DataDir, "content");
        Directory.CreateDirectory(root);
        File.WriteAllText(Path.Combine(root, "Fresh.tpl"), $@"{{ ""components"": [ {{ ""type"": ""Linked"", ""fields"": {{ {fields} }} }} ] }}");
        Resources.Root = root;
        try
        {
            // The bad value does not stop the load; it is read when a copy is made, so Instantiate
            // is what throws.
            var t = Resources.Load<Template>("Fresh");
            for (var copy = 0; copy < 2; copy++)
            {
                var e = Assert.Throws<TemplateException>(() => t.Instantiate());
                Assert.Contains(path, e.Message);
                Assert.Contains(words, e.Message);
            }
        }
        finally { Resources.Root = null; }
    }

    // Names and texts are looked up by their bytes: written with escapes, they are the same names
    // and texts as written plainly.
    [Fact]
    public void Escaped_names_and_texts_read_as_the_plain_ones()
    {
        var escaped = Json.Replace("\"level\": 4", "\"lev\\u0065l\": 4").Replace("\"레벨\"", "\"\\uB808\\uBCA8\"").Replace("\"Child/Leaf\"", "\"Child\\/Leaf\"");
        // Replace gives back the same text when it finds nothing; this fails if none of the three
        // changes took and the plain JSON would be read again.
        Assert.NotEqual(Json, escaped);
        var l = Template.Parse(escaped, "escaped.tpl").Instantiate().GetComponent<Linked>();
        Assert.Equal(4, l.level);
        Assert.Equal("레벨", l.label);
        Assert.Equal("Leaf", l.target.Name);
    }

    /// <summary>
    /// Gives the first place where part stands in bytes, or -1 when it is nowhere.
    /// </summary>
    static int IndexOf(List<byte> bytes, byte[] part)
    {
        for (var i = 0; i + part.Length <= bytes.Count; i++)
            if (bytes.Skip(i).Take(part.Length).SequenceEqual(part)) return i;
        return -1;
    }

    [Fact]
    public void Templates_build_objects_with_fields_references_and_wake_after_fields()
    {
        var t = Template.Parse(Json, "test.tpl");
        var root = t.Instantiate();
        var l = root.GetComponent<Linked>();
        Assert.Equal(4, l.level);
        Assert.Equal("레벨", l.label);
        Assert.True(l.wokeWithFields);
        // The field's type decides what a reference gives: other gets the Linked on Child, target
        // the object Leaf itself.
        Assert.Same(root.Transform.Find("Child").Owner.GetComponent<Linked>(), l.other);
        Assert.Equal("Leaf", l.target.Name);
        Assert.False(l.target.ActiveSelf);
        Assert.Equal(2, l.points.Count);
        Assert.Equal(2.5f, l.Hidden);
        Assert.Equal(new Vector3(1, 2, 3), root.Transform.LocalPosition);
        Assert.Equal(Layers.NameToLayer("Enemy"), root.Layer);
        Assert.Equal(1f, l.tint.r);
    }

    [Theory]
    [InlineData(@"{ ""components"": [ { ""type"": ""NoSuchType"" } ] }", "$.components[0].type")]
    [InlineData(@"{ ""children"": [ { ""components"": [ { ""type"": ""Vexmoor.Tests.Platform.Linked"", ""fields"": { ""levl"": 1 } } ] } ] }", "$.children[0].components[0].fields.levl")]
    [InlineData(@"{ ""nmae"": ""x"" }", "$.nmae")]
    public void Unknown_types_fields_and_keys_are_load_errors_naming_file_and_path(string json, string path)
    {
        // Thrown by Parse, before a copy is asked for. The misspelled names levl and nmae are
        // meant, and the path must lead to the very key.
        var e = Assert.Throws<TemplateException>(() => Template.Parse(json, "bad.tpl"));
        Assert.Contains("bad.tpl", e.Message);
        Assert.Contains(path, e.Message);
    }

    [Fact]
    public void A_bad_reference_fails_with_its_path()
    {
        // The JSON is well formed and its names are known, so Parse accepts it; the reference to
        // Missing is looked up when a copy is built.
        var t = Template.Parse(@"{ ""components"": [ { ""type"": ""Vexmoor.Tests.Platform.Linked"", ""fields"": { ""other"": { ""ref"": ""Missing"" } } } ] }", "ref.tpl");
        var e = Assert.Throws<TemplateException>(() => t.Instantiate());
        Assert.Contains("$.components[0].fields.other", e.Message);
    }
}

public class ResourceTests : EngineTest
{
    [Fact]
    public void Typed_loads_report_a_wrong_type_and_the_cache_can_be_purged()
    {
        Assert.NotNull(Resources.Load<TextAsset>("text/statics/versions"));
        // The file is there but is asked for as another type: the answer is null, and the log gets
        // an error with the path and the type.
        Assert.Null(Resources.Load<Template>("text/statics/versions"));
        Assert.Contains(Logs.Errors, e => e.Contains("text/statics/versions") && e.Contains("Template"));
        Assert.Null(Resources.Load<TextAsset>("no/such/thing"));
        var a = Resources.Load<Template>("Scenes/EmptyScene");
        Assert.Same(a, Resources.Load<Template>("Scenes/EmptyScene"));
        var text = Resources.Load<TextAsset>("text/statics/versions");
        // A purge releases every asset but keeps recently used templates within the budget.
        Resources.Purge();
        Assert.NotSame(text, Resources.Load<TextAsset>("text/statics/versions"));
        Assert.Same(a, Resources.Load<Template>("Scenes/EmptyScene"));
        var budget = Resources.TemplateKeepBudgetBytes;
        try
        {
            // With no budget the purge has to drop this template as well. The old budget is put
            // back after, since other tests share it.
            Resources.TemplateKeepBudgetBytes = 0;
            Resources.Purge();
            Assert.NotSame(a, Resources.Load<Template>("Scenes/EmptyScene"));
        }
        finally { Resources.TemplateKeepBudgetBytes = budget; }
    }

    [Fact]
    public void A_settings_file_is_read_once_and_every_load_after_a_purge_is_a_fresh_asset_with_its_values()
    {
        const string path = "Materials/Sky/Wave10_Gate";
        var first = Resources.Load<Material>(path);
        var sky = first.GetColor(RenderSettings.SkyColor);
        var exponent = first.GetFloat(RenderSettings.Exponent1);
        // A scene changes its sky; the next scene's load does not see it.
        first.SetColor(RenderSettings.SkyColor, Color.White);
        first.SetFloat(RenderSettings.Exponent1, 9f);
        Resources.Purge();
        var second = Resources.Load<Material>(path);
        // A changed asset must not come back from the cache: after the purge the new one has the
        // file's sky and exponent, not white and 9.
        Assert.NotSame(first, second);
        Assert.Equal(sky, second.GetColor(RenderSettings.SkyColor));
        Assert.Equal(exponent, second.GetFloat(RenderSettings.Exponent1));
        Assert.Equal(path, second.ResourcePath);
        // The same file read afresh gives the same values.
        var parsed = (Material)SettingsAssets.Parse(File.ReadAllText(Path.Combine(Resources.Root, path + ".asset")), path);
        Assert.Equal(sky, parsed.GetColor(RenderSettings.SkyColor));
    }
}

/// <summary>
/// A plain class, not a Component: the template builds it as an entry of a list. Its anchor is
/// still resolved as a reference, by a path from the component's object.
/// </summary>
public sealed class PointGroup
{
    public string label;
    public Transform anchor;
    public List<int> steps;
    public float[] weights;
}

/// <summary>
/// Mixes what each copy must own (the lists, the groups and the dictionary) with what copies share
/// (the Sprite inside icons).
/// </summary>
public sealed class Grouped : Component
{
    public List<PointGroup> groups;
    public Dictionary<string, float> speeds;
    public List<Sprite> icons;
}

public class TemplateCopyTests : EngineTest
{
    const string Json = @"{
      ""name"": ""Root"",
      ""components"": [ { ""type"": ""Vexmoor.Tests.Platform.Grouped"", ""fields"": {
          ""groups"": [ { ""label"": ""a"", ""anchor"": { ""ref"": ""Left"" }, ""steps"": [1, 2], ""weights"": [0.5] },
                       { ""label"": ""b"", ""anchor"": { ""ref"": ""Right/Tip"" }, ""steps"": [], ""weights"": [] } ],
          ""speeds"": { ""walk"": 2, ""run"": 6 },
          ""icons"": [ ""Sprites/UI/Coin"" ] } } ],
      ""children"": [ { ""name"": ""Left"" }, { ""name"": ""Right"", ""children"": [ { ""name"": ""Tip"" } ] } ]
    }";

    [Fact]
    public void Each_copy_owns_its_lists_and_nested_objects_and_points_at_its_own_objects()
    {
        var t = Template.Parse(Json, "groups.tpl");
        var first = t.Instantiate().GetComponent<Grouped>();
        var second = t.Instantiate().GetComponent<Grouped>();

        // Both copies exist by now, so a list, array or dictionary shared between them would show
        // these changes in second.
        first.groups[0].steps.Add(3);
        first.groups[0].weights[0] = 9f;
        first.groups.RemoveAt(1);
        first.speeds["walk"] = 0f;

        Assert.Equal(2, second.groups.Count);
        Assert.Equal(new[] { 1, 2 }, second.groups[0].steps);
        Assert.Equal(0.5f, second.groups[0].weights[0]);
        Assert.Empty(second.groups[1].steps);
        Assert.Equal(2f, second.speeds["walk"]);
        Assert.Equal(6f, second.speeds["run"]);
        Assert.NotSame(first.groups[0], second.groups[0]);
        // Each copy's anchors lie in its own tree; resolving them once for the template would make
        // both copies point at the same Left.
        Assert.Same(second.Owner.Transform.Find("Left"), second.groups[0].anchor);
        Assert.Same(second.Owner.Transform.Find("Right/Tip"), second.groups[1].anchor);
        Assert.Same(first.Owner.Transform.Find("Left"), first.groups[0].anchor);
        Assert.Same(Resources.Load<Sprite>("Sprites/UI/Coin"), second.icons[0]);
        Assert.NotSame(first.icons, second.icons);
    }

    [Fact]
    public void A_read_only_list_of_plain_values_is_made_once_for_every_copy_of_its_template()
    {
        var t = Template.Parse(@"{ ""name"": ""Sparks"", ""components"": [ { ""type"": ""Vexmoor.Platform.ParticleBurst"", ""fields"": {
            ""playOnEnable"": false, ""colors"": [ ""#ff0000"", ""#00ff00"" ] } } ] }", "sparks.tpl");
        var first = t.Instantiate().GetComponent<ParticleBurst>();
        var second = t.Instantiate().GetComponent<ParticleBurst>();
        // The list is read-only, so copies can share one; the lists in the test above are changed
        // by their copy and cannot be shared.
        Assert.Same(first.colors, second.colors);
        Assert.Equal(new[] { new Color(1, 0, 0), new Color(0, 1, 0) }, second.colors);
        // A burst made in code draws white pieces; lists of other fields stay each copy's own.
        Assert.Equal(new[] { Color.White }, new SceneObject("b").AddComponent<ParticleBurst>().colors);
        Assert.NotSame(Template.Parse(Json, "g.tpl").Instantiate().GetComponent<Grouped>().groups, Template.Parse(Json, "g.tpl").Instantiate().GetComponent<Grouped>().groups);
    }

    [Fact]
    public void A_missing_image_inside_a_list_draws_nothing_with_one_warning_and_a_missing_object_fails_the_build_with_its_path()
    {
        // An image the game can draw without: the copy is built, the image is left out and named once.
        var asset = Template.Parse(Json.Replace("Sprites/UI/Coin", "Sprites/UI/NoSuchIcon"), "icons.tpl");
        // The entry is not null but a sprite that says it cannot be read, so the list keeps a
        // place for it.
        Assert.False(asset.Instantiate().GetComponent<Grouped>().icons[0].IsReadable);
        Assert.False(asset.Instantiate().GetComponent<Grouped>().icons[0].IsReadable);
        Assert.Single(Logs.Warnings, w => w.Contains("Sprites/UI/NoSuchIcon", StringComparison.Ordinal));

        // Spoils the second group's reference alone, so the path in the message has to name index
        // 1.
        var reference = Template.Parse(Json.Replace("Right/Tip", "Right/Nowhere"), "refs.tpl");
        var e = Assert.Throws<TemplateException>(() => reference.Instantiate());
        Assert.Contains("$.components[0].fields.groups[1].anchor", e.Message);
        Assert.Contains("Right/Nowhere", e.Message);
    }

    [Fact]
    public void Sounds_and_images_outlive_a_purge_within_their_budget()
    {
        var clip = Resources.Load<AudioClip>("Sounds/SFX/sfx_hit");
        var sprite = Resources.Load<Sprite>("Sprites/UI/Coin");
        Resources.Purge();
        Assert.Same(clip, Resources.Load<AudioClip>("Sounds/SFX/sfx_hit"));
        Assert.Same(sprite, Resources.Load<Sprite>("Sprites/UI/Coin"));
        var budget = Resources.FileAssetKeepBudgetBytes;
        try
        {
            // Sounds and images have a budget of their own, apart from the one for templates; at 0
            // the purge must let the clip go.
            Resources.FileAssetKeepBudgetBytes = 0;
            Resources.Purge();
            Assert.NotSame(clip, Resources.Load<AudioClip>("Sounds/SFX/sfx_hit"));
        }
        finally { Resources.FileAssetKeepBudgetBytes = budget; }
    }
}
