using System.Numerics;
using Orvane.Core;
using Orvane.Statics;
using Vexmoor.Common;
using Vexmoor.Platform;
using Vexmoor.Tests.Foundation;

namespace Vexmoor.Tests.Run;

/// <summary>
/// A run test, in one of two ways: <see cref="Boot"/> starts the game as the executable does, with
/// the test stage scene standing in for the game scene, and plays it through the real frame loop
/// (lobby, run, result chain, reloads); <see cref="Battle"/>, <see cref="MakeEnemy"/> and
/// <see cref="LoadGameScene"/> build pieces of a run held still. The game's scenes are registered.
/// </summary>
public abstract class RunTest : FoundationTest
{
    protected RunTest()
    {
        RunSeams.Reset();
        GameBoot.RegisterScenes();
    }

    public override void Dispose()
    {
        Orvane.BuildTools.BuildSetting.DevOverride = null;
        Boss.ResetSchedule();
        RunSeams.Reset();
        base.Dispose();
    }

    /// <summary>The battle manager of the scene now loaded, or null.</summary>
    protected static BattleManager Bm => BattleManager.NullableShared;

    /// <summary>Boots the game (seed 7, the test stage scene) and waits until its lobby is up with the start-up done.</summary>
    protected void Boot(IInputSource input = null)
    {
        GameBoot.Configure(new LaunchOptions { DataDir = DataDir, Seed = 7, GameScene = "RunTest" });
        Engine.InputSource = input ?? new AutoPlayInput();
        GameBoot.Start();
        Until("the test stage's lobby is up", () => BattleManager.NullableShared is { phase: E_GamePhase.LOBBY } bm && bm.player != null && Vexmoor.Common.Loader.IsDone, 2000);
        Frames(10);
    }

    /// <summary>Boots the shipped game on a stage (the saved one when none) with the autoplay and gives the battle manager of its lobby.</summary>
    protected BattleManager BootStage(int? stage = null)
    {
        GameBoot.Configure(new LaunchOptions { DataDir = DataDir, Seed = 7, Stage = stage });
        Engine.InputSource = new AutoPlayInput();
        GameBoot.Start();
        Until("the stage's lobby", () => BattleManager.NullableShared is { phase: E_GamePhase.LOBBY, player: not null } && Vexmoor.Common.Loader.IsDone, 3000);
        return BattleManager.NullableShared;
    }

    /// <summary>
    /// Plays on until the game scene has reloaded into the next stage's lobby and gives its battle
    /// manager; every frame before that, <paramref name="onThisStage"/> sees the battle manager of
    /// the stage being played.
    /// </summary>
    protected static BattleManager UntilNextStageLobby(int maxFrames, Action<BattleManager> onThisStage = null)
    {
        var playing = BattleManager.NullableShared;
        Until("the next stage's lobby", () =>
        {
            var bm = BattleManager.NullableShared;
            if (bm == playing && bm != null) onThisStage?.Invoke(bm);
            return bm != null && bm != playing && bm.phase == E_GamePhase.LOBBY;
        }, maxFrames);
        return BattleManager.NullableShared;
    }

    /// <summary>A battle manager whose scene start does not run, with an enemy layer, a camera rig and (by default) a character at the origin.</summary>
    protected static BattleManager Battle(bool withPlayer = true)
    {
        var obj = new SceneObject("Battle");
        var bm = obj.AddComponent<BattleManager>();
        bm.Enabled = false;
        bm.enemyLayer = new SceneObject("EnemyLayer", obj.Transform).Transform;
        bm.effectLayer = new SceneObject("EffectLayer", obj.Transform).Transform;
        bm.cameraContainer = new SceneObject("CameraRig").Transform;
        bm.data_StageConfig = new SO_StageConfigData();
        if (withPlayer)
        {
            var p = new SceneObject("Player");
            bm.player = p.AddComponent<Player>();
            bm.player.objectType = BattleObjectType.PLAYER;
        }
        return bm;
    }

    /// <summary>A bare enemy at a position (it registers with the battle manager when it starts).</summary>
    protected static Enemy MakeEnemy(Vector3 position, int level = 1, string name = "Enemy")
    {
        var o = new SceneObject(name);
        o.Transform.Position = position;
        var e = o.AddComponent<Enemy>();
        e.level = e.initialLevel = level;
        return e;
    }

    /// <summary>Loads the game scene from the shipped content and runs frames until its stage is assembled.</summary>
    protected static BattleManager LoadGameScene(int frames = 3)
    {
        // The game scene always starts after the start-up has loaded the tables.
        if (!DataBase.Initialized)
        {
            Orvane.Statics.Helper.Init(new Orvane.Statics.Parser());
            Orvane.Statics.Helper.Load(ok => { if (ok) DataBase.SetInitialized(); });
        }
        Engine.Scenes.Load(GameBoot.GameScene);
        Frames(frames);
        return BattleManager.NullableShared;
    }

    protected static void SetStage(int stage)
    {
        User.Init();
        User.Stage = stage;
    }
}
