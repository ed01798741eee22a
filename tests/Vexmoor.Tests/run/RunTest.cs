using System.Numerics;
using Orvane.Core;
using Orvane.Statics;
using Vexmoor.Common;
using Vexmoor.Platform;
using Vexmoor.Tests.Foundation;

namespace Vexmoor.Tests.Run;

/// <summary>A run test: a battle manager held still (woken, never started), an optional character, and the game's scenes registered.</summary>
public abstract class RunTest : FoundationTest
{
    protected RunTest()
    {
        RunSeams.Reset();
        GameBoot.RegisterScenes();
    }

    public override void Dispose()
    {
        RunSeams.Reset();
        base.Dispose();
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
