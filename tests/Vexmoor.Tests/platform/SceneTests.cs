/*
 * Checks when a requested scene load takes effect and what lives through it. The constructor
 * registers two small scenes, and the tests request one, step frames by hand and compare the
 * active scene before and after. A request made between frames is carried out at the end of the
 * next frame, while an async one made during a frame waits one frame more.
 */
using Vexmoor.Platform;
using Xunit;

namespace Vexmoor.Tests.Platform;

public class SceneTests : EngineTest
{
    int _builds;

    public SceneTests()
    {
        Engine.Scenes.Register("A", 0, s => { _builds++; new SceneObject("a-root").AddComponent<Probe>().tag = "a"; });
        // The number is the index by which LoadAsync(1) finds this scene.
        Engine.Scenes.Register("B", 1, s => new SceneObject("b-root"));
    }

    [Fact]
    public void A_load_happens_at_the_end_of_the_frame_and_keeps_survivors()
    {
        Engine.Scenes.Load("A");
        Frames(1);
        Assert.Equal("A", Engine.Scenes.Active.Name);
        var keeper = new SceneObject("keeper");
        Engine.KeepAcrossLoads(keeper);
        var aRoot = Engine.Scenes.Active.Find("a-root");

        Assert.True(Engine.Scenes.Load("B"));
        Assert.Equal("A", Engine.Scenes.Active.Name); // code after the request still sees the old scene
        Frames(1);
        Assert.Equal("B", Engine.Scenes.Active.Name);
        Assert.False(aRoot.Exists());
        Assert.True(keeper.Exists());
        Assert.True(Engine.IsKeptAcrossLoads(keeper));
        Assert.NotNull(Engine.Scenes.Active.Find("b-root"));
    }

    [Fact]
    public void Async_loads_complete_on_a_later_frame_and_unknown_scenes_log_an_error()
    {
        Assert.Null(Engine.Scenes.LoadAsync("Nope"));
        Assert.Contains(Logs.Errors, e => e.Contains("Nope"));
        Frames(1);
        var op = Engine.Scenes.LoadAsync(1); // requested after frame 1
        // Stays at -1 if the callback does not run. The request is made after frame 1, so the load
        // must complete in frame 2.
        var completedAt = -1;
        op.Completed += _ => completedAt = Engine.FrameCount;
        Assert.False(op.IsDone);
        Frames(1);
        Assert.True(op.IsDone);
        Assert.Equal(2, completedAt);
        Assert.Equal("B", Engine.Scenes.Active.Name);

        // Requested during a frame: the frame ends, and the load comes at the end of the next one.
        var requester = new SceneObject("r").AddComponent<LoadsInUpdate>();
        Frames(1);
        Assert.NotNull(requester.Op);
        Assert.False(requester.Op.IsDone);
        Frames(1);
        Assert.True(requester.Op.IsDone);
        Assert.Equal("A", Engine.Scenes.Active.Name);
    }

    [Fact]
    public void Preferences_are_flushed_on_scene_load()
    {
        Prefs.SetInt("k", 5);
        Engine.Scenes.Load("B");
        Engine.RunFrame(0.0001f);
        // A second store on the same path has none of the values Prefs holds in memory, so it sees
        // 5 only if the load flushed them.
        var reread = new PreferenceStore(Prefs.Store.FilePath);
        Assert.Equal(5, reread.GetInt("k"));
    }
}

public sealed class LoadsInUpdate : Component
{
    public SceneLoad Op;
    /// <summary>
    /// Requests once: without the null check each update would ask for another load and replace the
    /// handle the test is watching.
    /// </summary>
    protected internal override void OnUpdate() { Op ??= Engine.Scenes.LoadAsync("A"); }
}
