/*
 * Starts the game with a stage in its launch options and runs frames until the battle manager
 * reaches the lobby, where User.Stage must hold that stage and the developer keys and font manager
 * must exist.
 */
using Orvane.Core;
using Vexmoor.Common;
using Vexmoor.Platform;
using Xunit;

namespace Vexmoor.Tests.Run;

public class LaunchStageTests : RunTest
{
    [Fact]
    public void The_stage_asked_for_on_the_command_line_replaces_the_saved_one_when_the_record_loads()
    {
        GameBoot.Configure(new LaunchOptions { DataDir = DataDir, Seed = 7, GameScene = "RunTest", Stage = 4 });
        GameBoot.Start();
        FramesUntil(() => BattleManager.NullableShared is { phase: E_GamePhase.LOBBY }, 2000);
        Assert.Equal(4, User.Stage);
        Assert.NotNull(Engine.FindFirst<DeveloperKeys>());
        Assert.True(Orvane.Localize.FontManager.Exists);
    }
}
