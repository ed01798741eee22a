/*
 * Checks the life of a MonoSingleton: how Shared finds or creates the instance, what happens to
 * duplicates, and how scene loads, quitting, deletion and an engine reset affect it.
 * CountingManager counts its initialisations, so each test can tell a reused instance from one set
 * up again. The instance may come from Shared, from a component added by hand or from a template,
 * and all three have to end in the same state.
 */
using Vexmoor.Platform;
using Xunit;

namespace Vexmoor.Tests.Foundation;

public sealed class CountingManager : MonoSingleton<CountingManager>
{
    /// <summary>
    /// The count is static and outlives a single test, so the test class sets it back to zero in
    /// its constructor.
    /// </summary>
    public static int InitCount;
    public override void InitSingleton() => InitCount++;
}

/// <summary>
/// No other test may ask for this class, since it has to be without an instance when the quit
/// begins.
/// </summary>
public sealed class NeverMadeManager : MonoSingleton<NeverMadeManager> { }

/// <summary>Asks for the singleton in its own wake step (before later components of its template wake).</summary>
public sealed class EarlyCaller : Component
{
    protected internal override void OnWake() => _ = CountingManager.Shared;
}

public class MonoSingletonTests : EngineTest
{
    public MonoSingletonTests() => CountingManager.InitCount = 0;

    static void LoadFreshScene()
    {
        // The scene may be registered already, so the check avoids registering it twice.
        if (!Engine.Scenes.IsRegistered("GameScene")) Engine.Scenes.Register("GameScene", 1);
        Engine.Scenes.Load("GameScene");
        Frames(1);
    }

    [Fact]
    public void A_second_instance_destroys_its_component_only()
    {
        var first = new SceneObject("First").AddComponent<CountingManager>();
        var secondObj = new SceneObject("Second");
        secondObj.AddComponent<CountingManager>();

        Assert.Same(first, CountingManager.Shared);
        Assert.Null(secondObj.GetComponent<CountingManager>());
        // Only the duplicate component goes. Its object and whatever else sits on it remain, until
        // the scene load below removes the object because it was not marked as kept.
        Assert.True(secondObj.Exists());
        Assert.Contains("Another instance of Vexmoor.Tests.Foundation.CountingManager is already exist! Destroying self.", Logs.Errors);
        Assert.Equal(1, CountingManager.InitCount);

        LoadFreshScene();
        Assert.True(first.Exists());
        Assert.False(secondObj.Exists());
    }

    [Fact]
    public void Shared_creates_one_object_named_after_the_class_and_keeps_it()
    {
        var shared = CountingManager.Shared;
        Assert.Same(shared, CountingManager.Shared);
        Assert.Equal("Vexmoor.Tests.Foundation.CountingManager", shared.Owner.Name);
        Assert.Single(Engine.FindAll<CountingManager>());
        Assert.Equal(1, CountingManager.InitCount);
        Assert.True(CountingManager.IsInitialized);

        LoadFreshScene();
        Assert.True(shared.Exists());
        Assert.Same(shared, CountingManager.Shared);
        Assert.Empty(Logs.Errors);
    }

    [Fact]
    public void Shared_after_quit_returns_null_with_the_warning_each_time()
    {
        _ = CountingManager.Shared;
        Engine.Quit();

        Assert.Null(CountingManager.Shared);
        Assert.Null(CountingManager.Shared);
        // The warning comes on each request after the quit, not just the first, so two reads give
        // two lines.
        Assert.Equal(2, Logs.Warnings.Count(w => w == "[Singleton] Instance 'Vexmoor.Tests.Foundation.CountingManager' already destroyed. Returning null."));

        // A class that had no instance when the quit began makes none afterwards either.
        Assert.Null(NeverMadeManager.Shared);
        Assert.Empty(Engine.FindAll<NeverMadeManager>());
    }

    [Fact]
    public void An_instance_found_before_its_wake_is_kept_and_initialised_once()
    {
        var tpl = Template.Parse("""
            { "name": "Root", "components": [ { "type": "Vexmoor.Tests.Foundation.EarlyCaller" } ],
              "children": [ { "name": "Manager", "components": [ { "type": "Vexmoor.Tests.Foundation.CountingManager" } ] } ] }
            """);
        // EarlyCaller on the root wakes first and asks for Shared while the manager on the child
        // has not woken yet. The manager's own wake must then recognise itself as the instance,
        // not destroy itself as a duplicate or initialise twice.
        var root = tpl.Instantiate();
        var placed = root.Transform.Find("Manager").Owner.GetComponent<CountingManager>();

        Assert.Same(placed, CountingManager.Shared);
        Assert.Equal(1, CountingManager.InitCount);
        Assert.True(Engine.IsKeptAcrossLoads(placed.Owner));
        LoadFreshScene();
        Assert.True(placed.Exists());
    }

    [Fact]
    public void An_instance_made_anew_after_destruction_is_kept_but_not_initialised_again()
    {
        Engine.DestroyNow(CountingManager.Shared.Owner);

        var viaShared = CountingManager.Shared;
        Assert.True(viaShared.Exists());
        Assert.True(Engine.IsKeptAcrossLoads(viaShared.Owner));

        Engine.DestroyNow(viaShared.Owner);
        var placed = new SceneObject("Placed").AddComponent<CountingManager>();
        Assert.Same(placed, CountingManager.Shared);
        Assert.True(Engine.IsKeptAcrossLoads(placed.Owner));
        // Three instances have lived by now, yet InitSingleton ran only for the first. Set-up that
        // a new instance needs cannot rely on that method alone.
        Assert.Equal(1, CountingManager.InitCount);
    }

    [Fact]
    public void DeleteShared_forgets_everything()
    {
        var first = CountingManager.Shared;
        CountingManager.DeleteShared();
        Assert.Contains("!!!DeleteShared!!!", Logs.Errors);
        Assert.False(CountingManager.IsInitialized);
        // Deletion takes effect in two steps: the object is inactive at once but is destroyed only
        // with the next frame.
        Assert.False(first.Owner.ActiveSelf);
        Frames(1);
        Assert.False(first.Exists());

        Assert.NotSame(first, CountingManager.Shared);
        // DeleteShared also clears the initialised mark, so the next instance is set up again,
        // unlike after a plain destroy.
        Assert.Equal(2, CountingManager.InitCount);
    }

    [Fact]
    public void An_engine_reset_starts_without_an_instance()
    {
        _ = CountingManager.Shared;
        Engine.Quit();
        // Quitting makes Shared return null for good, and only the reset lifts that, so the last
        // line can get an instance again.
        Engine.Reset();
        Assert.False(CountingManager.IsInitialized);
        Assert.NotNull(CountingManager.Shared);
    }
}
