using Orvane.Core;
using Vexmoor.Common;
using Vexmoor.Platform;
using Xunit;
using Xunit.Abstractions;

namespace Vexmoor.Tests.Run;

/// <summary>
/// A long session stays flat: the same stage played again and again, and after every reload the
/// live objects, the registered colliders and the heap stand where they stood before, and no
/// destroyed object of an old scene is still reachable.
/// </summary>
public class StageReloadMemoryTests : Foundation.FoundationTest
{
    const int Stage = 2;
    const int Cycles = 11; // each cycle is two reloads: into the stage, and the game's own after its result
    readonly ITestOutputHelper _out;

    public StageReloadMemoryTests(ITestOutputHelper output) { _out = output; }

    public override void Dispose()
    {
        EngineDiagnostics.TrackDestroyed = false;
        EngineDiagnostics.ClearTracking();
        base.Dispose();
    }

    static BattleManager Bm => BattleManager.NullableShared;

    static void ReloadInto(int stage, (int skin, int weapon) look)
    {
        User.Stage = stage;
        // The same stage is compared with the same content: the look the rewards would change is put
        // back, and no chests open (their prize would bring a new weapon into the next stage).
        (User.Skin, User.Item) = look;
        var before = Bm;
        TarselExtension.LoadSceneAsync(GameBoot.GameScene);
        FramesUntil(() => Bm is { } bm && bm != before && bm.phase == E_GamePhase.LOBBY && bm.curWaveObj != null, 600);
        Frames(2);
    }

    static void PlayToTheNextStage()
    {
        var first = Bm;
        FramesUntil(() => Bm is { } bm && bm != first && bm.phase == E_GamePhase.LOBBY, 20000);
    }

    [Fact]
    public void Replaying_a_stage_keeps_objects_colliders_and_heap_flat_and_frees_every_old_scene()
    {
        GameBoot.Configure(new LaunchOptions { DataDir = DataDir, Seed = 7, Autoplay = true });
        EngineDiagnostics.TrackDestroyed = true;
        GameBoot.Start();
        // Replaying the stage is measured here; a shop visit brings its scene's templates into the
        // cache at whichever cycle the coins allow (the shop round trip has its own test).
        if (Engine.InputSource is AutoPlayInput autoplay) autoplay.VisitShop = false;
        FramesUntil(() => Bm is { phase: E_GamePhase.LOBBY } && Vexmoor.Common.Loader.IsDone, 3000);

        var rows = new List<(int objects, int colliders, long heap)>();
        var look = (User.Skin, User.Item);
        for (var cycle = 1; cycle <= Cycles; cycle++)
        {
            ReloadInto(Stage, look);
            // The tracking's own weak references to the objects destroyed so far are pruned (and
            // reused) first: the heap is measured for the game, not for the count of objects it destroyed.
            EngineDiagnostics.RetainedDestroyedObjects();
            var heap = EngineStats.HeapAfterCollection();
            rows.Add((EngineStats.LiveObjects, EngineStats.Colliders, heap));
            _out.WriteLine($"reload {cycle * 2 - 1,2}: objects {EngineStats.LiveObjects}, colliders {EngineStats.Colliders}, heap {heap / 1024.0 / 1024.0:0.00} MB, templates {EngineStats.LiveTemplates}");
            GameRandom.Source = new SeededRandom(7);
            PlayToTheNextStage();
        }

        var paths = RetentionProbe.PathsToUnloadedScenes(8);
        Assert.True(paths.Count == 0, "old scenes are still reachable:\n" + string.Join("\n", paths));
        Assert.Equal(0, EngineDiagnostics.RetainedDestroyedObjects());
        var reference = rows[2]; // the fifth reload
        foreach (var (objects, colliders, heap) in rows.Skip(3))
        {
            Assert.True(objects <= reference.objects, $"live objects grew: {objects} > {reference.objects}");
            Assert.True(colliders <= reference.colliders, $"colliders grew: {colliders} > {reference.colliders}");
            Assert.True(heap - reference.heap < 1024 * 1024, $"the heap grew by {(heap - reference.heap) / 1024} KB");
        }
        Assert.Empty(Logs.Errors);
    }
}
