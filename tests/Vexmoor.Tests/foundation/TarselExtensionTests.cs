/*
 * Checks the scene change helper and the small extension methods for transforms, child lookup,
 * colours, lists and number formats. A scene change first loads EmptyScene, stops time, and then
 * loads the target one frame later, while the window holds the last shown frame. RegisterScenes
 * supplies both scenes and notes the time scale at which each is built, so the tests can check the
 * order of these steps. The remaining tests call one group of helpers each and need no scenes.
 */
using System.Numerics;
using Vexmoor.Platform;
using Xunit;

namespace Vexmoor.Tests.Foundation;

public class TarselExtensionTests : EngineTest
{
    /// <summary>
    /// One entry per scene built, in build order, with the time scale in force at that moment.
    /// </summary>
    readonly List<(string scene, float timeScale)> _built = new();

    /// <summary>
    /// Leaving out the empty scene exercises the direct load. GameScene creates a "Stage" object so
    /// that a test can see that its content arrived.
    /// </summary>
    void RegisterScenes(bool withEmpty = true)
    {
        if (withEmpty) Engine.Scenes.Register("EmptyScene", 2, s => _built.Add((s.Name, Engine.TimeScale)));
        Engine.Scenes.Register("GameScene", 1, s =>
        {
            _built.Add((s.Name, Engine.TimeScale));
            new SceneObject("Stage");
        });
    }

    [Fact]
    public void A_reload_passes_through_the_empty_scene_with_time_scale_zero_until_loaded()
    {
        RegisterScenes();
        var old = new SceneObject("OldStage");
        Engine.TimeScale = 0.2f; // the death slow motion, not to be restored

        var op = TarselExtension.LoadSceneAsync("GameScene");
        // The returned operation is that of the first step, so it names the empty scene and not
        // the requested one.
        Assert.Equal("EmptyScene", op.SceneName);
        Assert.True(old.Exists()); // the old scene goes at the end of a later frame

        // The window holds the old scene's last frame from the request until the target is in.
        Assert.True(Screen.HoldShownFrame);
        Frames(1);
        Assert.False(old.Exists());
        Assert.Equal("EmptyScene", Engine.Scenes.Active.Name);
        Assert.Equal(0f, Engine.TimeScale);
        Assert.True(Screen.HoldShownFrame, "the empty scene would show as bare sky");

        Frames(1);
        Assert.Equal("GameScene", Engine.Scenes.Active.Name);
        // EmptyScene is still built at the old 0.2; time stops only after that, so GameScene is
        // built at 0.
        Assert.Equal(new[] { ("EmptyScene", 0.2f), ("GameScene", 0f) }, _built);
        // The scale ends at 1, not at the 0.2 in force when the change was requested.
        Assert.Equal(1f, Engine.TimeScale);
        Assert.False(Screen.HoldShownFrame);
        Assert.NotNull(Engine.Scenes.Active.Find("Stage"));
        Assert.Empty(Logs.Errors);
    }

    [Fact]
    public void An_empty_name_loads_nothing()
    {
        RegisterScenes();
        Assert.Null(TarselExtension.LoadSceneAsync(""));
        Assert.Null(TarselExtension.LoadSceneAsync(null));
        // A few frames pass so that a load queued for later would show up in the count.
        Frames(3);
        Assert.Equal(0, Engine.Scenes.LoadCount);
    }

    [Fact]
    public void A_target_that_cannot_load_falls_back_to_the_game_scene()
    {
        RegisterScenes();
        TarselExtension.LoadSceneAsync("NoSuchScene");
        // Frame 1 brings the empty scene; the unknown target then fails, and frame 2 brings
        // GameScene in its place.
        Frames(2);

        Assert.Equal("GameScene", Engine.Scenes.Active.Name);
        Assert.Equal(1f, Engine.TimeScale);
        Assert.Contains(Logs.Errors, e => e.StartsWith("[TarselExtension.LoadSceneNext]") && e.Contains("NoSuchScene"));
    }

    [Fact]
    public void Without_a_game_scene_the_time_scale_stays_as_it_was()
    {
        // Neither the target nor the fallback exists here, so the change ends in the empty scene.
        // Time must not stay stopped there: the scale returns to the 0.5 from before the request.
        Engine.Scenes.Register("EmptyScene", 2);
        Engine.TimeScale = 0.5f;
        TarselExtension.LoadSceneAsync("NoSuchScene");
        Frames(3);

        Assert.Equal("EmptyScene", Engine.Scenes.Active.Name);
        Assert.Equal(0.5f, Engine.TimeScale);
        Assert.False(Screen.HoldShownFrame, "a scene change that cannot finish must not freeze the window");
    }

    [Fact]
    public void A_missing_empty_scene_loads_the_target_directly()
    {
        RegisterScenes(withEmpty: false);
        var op = TarselExtension.LoadSceneAsync("GameScene");
        Assert.Equal("GameScene", op.SceneName);
        // With no empty scene to pass through, time stops at the request itself and runs again
        // once the target is in, one frame later.
        Assert.Equal(0f, Engine.TimeScale);
        Frames(1);

        Assert.Equal("GameScene", Engine.Scenes.Active.Name);
        Assert.Equal(1f, Engine.TimeScale);
        Assert.Contains(Logs.Errors, e => e.StartsWith("[TarselExtension.LoadSceneAsync]"));
    }

    [Fact]
    public void World_coordinate_setters_keep_the_other_axes()
    {
        var parent = new SceneObject("Parent");
        // The offset and scale make world and local values differ: world x 5 is local x -2.5. A
        // setter that wrote 5 as the local x would put the child at 10 + 2 * 5 = 20.
        parent.Transform.LocalPosition = new Vector3(10, 0, 0);
        parent.Transform.LocalScale = new Vector3(2);
        var t = new SceneObject("Child", parent.Transform).Transform;
        t.Position = new Vector3(1, 2, 3);

        t.SetX(5);
        AssertNear(new Vector3(5, 2, 3), t.Position);
        t.AddZ(-1);
        AssertNear(new Vector3(5, 2, 2), t.Position);

        t.LocalEulerAngles = new Vector3(0, 90, 0);
        // Reset clears the local values, so the child ends at its parent's place and not at the
        // world origin.
        t.Reset();
        Assert.Equal(Vector3.Zero, t.LocalPosition);
        Assert.Equal(Quaternion.Identity, t.LocalRotation);
        Assert.Equal(Vector3.One, t.LocalScale);
    }

    [Fact]
    public void Child_lookups_cases()
    {
        var root = new SceneObject("Root");
        var a = new SceneObject("A", root.Transform);
        var hidden = new SceneObject("Target", a.Transform);
        var b = new SceneObject("B", root.Transform);
        var shown = new SceneObject("Target", new SceneObject("C", b.Transform).Transform);
        // The hidden target comes first in the tree, so a lookup that did not skip inactive
        // objects would return it.
        hidden.SetActive(false);

        Assert.Same(shown, root.GetChild("Target"));          // active ones only
        Assert.Same(hidden.Transform, root.Transform.FindDeepChild("Target")); // inactive count here
        // Without a name the first direct child is returned. Deeper objects are not searched,
        // hence the null for "Target".
        Assert.Same(a, root.GetChild1Depth());
        Assert.Same(b, root.GetChild1Depth("B"));
        Assert.Null(root.GetChild1Depth("Target"));
    }

    /// <summary>
    /// World positions pass through the parent's scale and offset, so they are compared within a
    /// small distance instead of exactly.
    /// </summary>
    static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");

    [Fact]
    public void ParseColorHex_reads_rrggbb()
    {
        // Each pair of hex digits is one channel out of 255: 53 is 83 and 47 is 71. Alpha is 1
        // unless given, and lower-case digits are read too.
        Assert.Equal(new Color(1f, 83 / 255f, 71 / 255f, 1f), TarselExtension.ParseColor_Hex("FF5347"));
        Assert.Equal(new Color(0f, 0f, 1f, 0.5f), TarselExtension.ParseColor_Hex("0000ff", 0.5f));
    }

    /// <summary>
    /// Counts each draw and returns the lower bound, or 0 for Value, so a test can tell whether a
    /// helper used randomness at all.
    /// </summary>
    sealed class CountingRandom : IRandomSource
    {
        public int Draws;
        public int Range(int min, int max) { Draws++; return min; }
        public float Range(float min, float max) { Draws++; return min; }
        public float Value { get { Draws++; return 0; } }
    }

    [Fact]
    public void A_shuffle_of_one_draws_nothing_and_keeps_the_elements_otherwise()
    {
        var random = new CountingRandom();
        GameRandom.Source = random;
        var one = new List<int> { 7 };
        one.Shuffle();
        Assert.Equal(new[] { 7 }, one);
        Assert.Equal(0, random.Draws);

        GameRandom.Source = new SeededRandom(3);
        var many = Enumerable.Range(0, 20).ToList();
        many.Shuffle();
        // Sorting gives 0 to 19 again only if the shuffle neither lost nor doubled an element. The
        // shuffled order itself is not checked.
        Assert.Equal(Enumerable.Range(0, 20), many.OrderBy(x => x));
    }

    [Fact]
    public void List_helpers_cases()
    {
        var list = new List<int> { 1, 2, 2, 3 };
        // One 2 is taken away for the one 2 given, not both, and the 4 that is not in the list is
        // ignored. The clone keeps the list whole for the checks below.
        Assert.Equal(new[] { 1, 2, 3 }, list.Clone().SubtractRange(new[] { 2, 4 }));
        // Starting at index 1, a length of 10 reaches past the end and is cut to the three
        // elements left.
        Assert.Equal("2-2-3", list.JoinString(1, 10, "-"));
        Assert.Equal("12", list.JoinString(0, 2));
        Assert.Equal(new[] { 3, 2, 2, 1 }, list.ToReverseArray());
        Assert.False(list.IsAllUnique());
        // Pop takes from the end and Dequeue from the front. A ToReverseArray that reversed the
        // list in place would make this 1.
        Assert.Equal(3, list.Pop());
        Assert.Equal(1, list.Dequeue());
    }

    /// <summary>
    /// Percent values are written as given, not multiplied by 100. Number groups thousands with
    /// commas, and the F1 and F2 forms fix the decimals at one and two.
    /// </summary>
    [Theory]
    [InlineData(TextFormatType.Percent, 12.5f, "12.5%")]
    [InlineData(TextFormatType.Percent_F1, 12.34f, "12.3%")]
    [InlineData(TextFormatType.AtkSpd, 1.5f, "1.50/s")]
    [InlineData(TextFormatType.Number, 1234567f, "1,234,567")]
    [InlineData(TextFormatType.Number_F2, 3f, "3.00")]
    public void SetFormat_writes_the_value(TextFormatType type, float value, string expected) =>
        Assert.Equal(expected, TarselExtension.SetFormat(value, type));
}
