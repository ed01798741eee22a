/*
 * Checks the helpers that build scene objects from templates, and the loader that finds templates
 * by type and id. Failures do not throw: they give null and mostly a log line, so the tests
 * compare the exact log as well as the result. The loader tests write their own template files and
 * point the resource root at them. That root is shared by the whole process and has to be put back
 * afterwards.
 */
using System.Numerics;
using Orvane.Util;
using Vexmoor.Platform;
using Xunit;

namespace Vexmoor.Tests.Foundation;

public sealed class Marker : Component { }
/// <summary>
/// No template carries this component, which makes it the sure miss for the test of a missing
/// component.
/// </summary>
public sealed class Unrelated : Component { }

public class ObjectUtilTests : EngineTest
{
    const string NoPrefab = "[ObjectUtil.Instantiate] 프리팹을 찾을 수 없습니다.";
    const string NoCopy = "[ObjectUtil.Instantiate] 오브젝트 생성에 실패했습니다.";

    /// <summary>
    /// The template has a pose of its own, position 9 and scale 3, so a test can see whether the
    /// pose arguments replace it.
    /// </summary>
    static readonly Template MarkerTemplate = Template.Parse("""
        { "name": "Thing", "position": [9, 9, 9], "scale": 3,
          "components": [ { "type": "Vexmoor.Tests.Foundation.Marker" } ],
          "children": [ { "name": "Kid", "children": [ { "name": "GrandKid" } ] } ] }
        """);

    [Fact]
    public void A_copy_without_a_parent_sits_at_the_scene_root_with_the_given_pose()
    {
        var rot = Quaternion.CreateFromAxisAngle(Vector3.UnitY, 0.5f);
        var copy = ObjectUtil.Instantiate(MarkerTemplate, null, new Vector3(1, 2, 3), new Vector3(2), rot);

        Assert.Null(copy.Transform.Parent);
        Assert.Contains(copy, Engine.Scenes.Active.Roots);
        Assert.Equal(new Vector3(1, 2, 3), copy.Transform.LocalPosition);
        Assert.Equal(new Vector3(2), copy.Transform.LocalScale);
        // For unit quaternions a dot product near 1 means nearly the same rotation, which allows
        // for float rounding.
        Assert.True(Quaternion.Dot(rot, copy.Transform.LocalRotation) > 0.9999f);
    }

    [Fact]
    public void A_copy_under_a_parent_takes_the_local_pose()
    {
        var parent = new SceneObject("Parent");
        parent.Transform.LocalPosition = new Vector3(100, 0, 0);
        var marker = ObjectUtil.Instantiate<Marker>(MarkerTemplate, parent.Transform, new Vector3(0, 1, 0));

        Assert.Same(parent.Transform, marker.Transform.Parent);
        Assert.Equal(new Vector3(0, 1, 0), marker.Transform.LocalPosition);
        // No scale was given, and the copy gets 1 and not the template's 3. The position is local
        // as well, so the parent's 100 does not show in it.
        Assert.Equal(Vector3.One, marker.Transform.LocalScale);
        Assert.Empty(Logs.Errors);
    }

    [Fact]
    public void A_missing_template_logs_both_lines_for_the_generic_form()
    {
        Assert.Null(ObjectUtil.Instantiate(null, null));
        Assert.Equal(new[] { NoPrefab }, Logs.Errors);
        Logs.Clear();

        Assert.Null(ObjectUtil.Instantiate<Marker>(null, null));
        // The generic form first logs the line of the plain form and then adds its own with the
        // type, so one missing template gives two errors.
        Assert.Equal(new[] { NoPrefab, NoCopy + " type: Vexmoor.Tests.Foundation.Marker" }, Logs.Errors);
    }

    [Fact]
    public void A_template_that_cannot_be_built_logs_the_creation_failure()
    {
        // Parsing succeeds because the nested template is looked up only when a copy is built, so
        // the failure appears in Instantiate.
        var broken = Template.Parse("""{ "name": "Broken", "children": [ { "template": "no/such/template" } ] }""");
        Assert.Null(ObjectUtil.Instantiate(broken, null));
        Assert.Contains(NoCopy, Logs.Errors);
    }

    [Fact]
    public void A_copy_without_the_component_stays_in_the_scene()
    {
        Assert.Null(ObjectUtil.Instantiate<Unrelated>(MarkerTemplate, null));
        Assert.Equal(new[] { "[ObjectUtil.Instantiate] 해당 컴포넌트를 찾을 수 없습니다. type: Vexmoor.Tests.Foundation.Unrelated" }, Logs.Errors);
        // The copy is built before the component is looked for and is not removed again. The
        // caller gets null and no handle to the object that now stands in the scene.
        Assert.Contains(Engine.Scenes.Active.Roots, r => r.Name == "Thing");
    }

    [Fact]
    public void A_load_from_a_missing_path_gives_null_quietly()
    {
        Assert.Null(ObjectUtil.LoadAndInstantiate<Marker>("Prefabs/NoSuchThing", null));
        // Loading by path is silent on a miss, whereas loading by id through PrefabLoader logs an
        // error.
        Assert.Empty(Logs.Entries);
    }

    [Fact]
    public void A_layer_change_reaches_every_descendant()
    {
        var copy = ObjectUtil.Instantiate(MarkerTemplate, null);
        ObjectUtil.ChangeLayerWithAllChilds(copy, 9);
        Assert.Equal(9, copy.Layer);
        Assert.Equal(9, copy.Transform.Find("Kid/GrandKid").Owner.Layer);
        ObjectUtil.ChangeLayerWithAllChilds(null, 3); // nothing to do
    }

    [Fact]
    public void SafeDestroy_removes_the_object_at_the_end_of_the_frame()
    {
        var marker = ObjectUtil.Instantiate<Marker>(MarkerTemplate, null);
        ObjectUtil.SafeDestroy(marker);
        // The object lives on until the frame ends, so code later in the same frame can still
        // reach it.
        Assert.True(marker.Exists());
        Frames(1);
        Assert.False(marker.Owner.Exists());
        ObjectUtil.SafeDestroy(marker); // already gone: nothing
        ObjectUtil.SafeDestroy<Marker>(null);
    }
}

/// <summary>Templates by id from a resource folder of its own.</summary>
public class PrefabLoaderTests : EngineTest
{
    /// <summary>
    /// Field initialisers run before the constructor body, so this holds the old root before it is
    /// replaced there.
    /// </summary>
    readonly string _oldRoot = Resources.Root;
    readonly string _root;

    public PrefabLoaderTests()
    {
        _root = Path.Combine(DataDir, "content");
        Directory.CreateDirectory(Path.Combine(_root, "Units"));
        File.WriteAllText(Path.Combine(_root, "Units", "Unit_3.tpl"),
            """{ "name": "Unit3", "components": [ { "type": "Vexmoor.Tests.Foundation.Marker" } ] }""");
        File.WriteAllText(Path.Combine(_root, "Units", "Unit_4.tpl"), """{ "name": "Unit4" }""");
        Resources.Root = _root;
    }

    public override void Dispose()
    {
        // The root is restored before the base clean-up, so that later tests do not look in this
        // test's folder.
        Resources.Root = _oldRoot;
        base.Dispose();
    }

    [Fact]
    public void Loads_by_id_only_templates_that_carry_the_component()
    {
        // Types and path formats are paired by position, and the id fills the placeholder: Marker
        // with 3 gives Units/Unit_3.
        PrefabLoader.Instance.AddResourcePathes(new[] { typeof(Marker) }, new[] { "Units/Unit_{0}" });

        var marker = ObjectUtil.LoadAndInstantiate<Marker>(3, null);
        Assert.Equal("Unit3", marker.Name);
        // Asking twice must give the same template object, not a second parse of the file.
        Assert.Same(PrefabLoader.Instance.GetPrefab<Marker>(3), PrefabLoader.Instance.GetPrefab<Marker>(3));

        // Unit_4 exists but lacks Marker, and Unit_5 has no file. Both end in null and the same
        // error, so the log does not tell the two causes apart.
        Assert.Null(ObjectUtil.LoadAndInstantiate<Marker>(4, null));
        Assert.Null(PrefabLoader.Instance.GetPrefab<Marker>(5));
        Assert.Equal(new[]
        {
            "[PrefabLoader.GetPrefab] 프리팹 로드에 실패했습니다. type: Marker,  path: Units/Unit_4",
            "[PrefabLoader.GetPrefab] 프리팹 로드에 실패했습니다. type: Marker,  path: Units/Unit_5",
        }, Logs.Errors);
    }

    [Fact]
    public void Bad_arguments_and_unknown_types_are_logged()
    {
        // One type with no path is a mismatch. The call is logged and registers nothing, which is
        // why the lookup below finds no path format for Marker.
        PrefabLoader.Instance.AddResourcePathes(new[] { typeof(Marker) }, Array.Empty<string>());
        Assert.Null(PrefabLoader.Instance.GetPrefab<Marker>(3));
        Assert.Equal(new[]
        {
            "[PrefabLoader.AddResourcePathes] 매개변수가 정상적이지 않습니다.",
            "[PrefabLoader.GetPrefab] pathFormat 이 지정되지 않은 리소스를 로드하려 합니다. type: Marker",
        }, Logs.Errors);
    }
}
