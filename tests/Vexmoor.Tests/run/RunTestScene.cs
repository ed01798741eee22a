using Orvane.Core;
using Orvane.Statics;
using Vexmoor.Common;
using Vexmoor.Platform;

namespace Vexmoor.Tests.Run;

/// <summary>Boots the game as the executable does, with the test stage scene standing in for the game scene.</summary>
public abstract class RunSceneTest : Foundation.FoundationTest
{
    protected void Boot(IInputSource input = null)
    {
        GameBoot.Configure(new LaunchOptions { DataDir = DataDir, Seed = 7, GameScene = "RunTest" });
        Engine.InputSource = input ?? new AutoPlayInput();
        GameBoot.Start();
        FramesUntil(() => BattleManager.NullableShared is { phase: E_GamePhase.LOBBY } bm && bm.player != null && Vexmoor.Common.Loader.IsDone, 2000);
        Frames(10);
    }

    protected static BattleManager Bm => BattleManager.NullableShared;

    public override void Dispose()
    {
        Orvane.BuildTools.BuildSetting.DevOverride = null;
        Boss.ResetSchedule();
        base.Dispose();
    }
}
