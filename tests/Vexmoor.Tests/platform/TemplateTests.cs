using System.Numerics;
using Vexmoor.Platform;
using Xunit;

namespace Vexmoor.Tests.Platform;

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
    protected internal override void OnWake() => wokeWithFields = level != 0;
}

public class TemplateTests : EngineTest
{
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

    [Fact]
    public void Templates_build_objects_with_fields_references_and_wake_after_fields()
    {
        var t = Template.Parse(Json, "test.tpl");
        var root = t.Instantiate();
        var l = root.GetComponent<Linked>();
        Assert.Equal(4, l.level);
        Assert.Equal("레벨", l.label);
        Assert.True(l.wokeWithFields);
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
        var e = Assert.Throws<TemplateException>(() => Template.Parse(json, "bad.tpl"));
        Assert.Contains("bad.tpl", e.Message);
        Assert.Contains(path, e.Message);
    }

    [Fact]
    public void A_bad_reference_fails_with_its_path()
    {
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
            Resources.TemplateKeepBudgetBytes = 0;
            Resources.Purge();
            Assert.NotSame(a, Resources.Load<Template>("Scenes/EmptyScene"));
        }
        finally { Resources.TemplateKeepBudgetBytes = budget; }
    }
}
