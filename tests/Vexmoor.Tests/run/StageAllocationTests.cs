using Orvane.Core;
using Vexmoor.Common;
using Vexmoor.Platform;
using Xunit;

namespace Vexmoor.Tests.Run;

/// <summary>What the frames of a real stage allocate once the stage has been played.</summary>
public class StageAllocationTests : RunTest
{
    [Fact]
    public void A_stage_played_again_takes_its_coins_and_beats_its_enemies_without_allocating()
    {
        Boot();
        var stage = User.Stage;
        var coins = User.Coin;
        Step("the warm-up play of the stage", () => Assert.NotNull(UntilNextStageLobby(9000)));

        // The same stage again from the same balance and seed: the autoplay takes the same path,
        // and the coin counter shows the numbers it showed before.
        User.Stage = stage;
        User.Coin = coins;
        GameRandom.Source = new SeededRandom(7);
        var before = Bm;
        TarselExtension.LoadSceneAsync(GameBoot.GameScene);
        Until("the stage's lobby again", () => Bm is { } bm && bm != before && bm.phase == E_GamePhase.LOBBY && bm.curWaveObj != null, 600);
        Until("the run", () => Bm.phase == E_GamePhase.RUNNING, 600);

        var bm = Bm;
        int frames = 0, coinFrames = 0, killFrames = 0, quietFrames = 0, quietAllocating = 0;
        long coinBytes = 0, killBytes = 0;
        var kills = 0;
        var lastCoin = User.Coin;
        var lastLevel = bm.player.level;
        while (bm.phase == E_GamePhase.RUNNING && frames < 500)
        {
            var start = GC.GetAllocatedBytesForCurrentThread();
            Engine.RunFrame(1f / 60f);
            var bytes = GC.GetAllocatedBytesForCurrentThread() - start;
            frames++;
            var coin = User.Coin != lastCoin;
            var kill = bm.player.level > lastLevel;
            lastCoin = User.Coin;
            lastLevel = bm.player.level;
            if (coin && !kill) { coinFrames++; coinBytes += bytes; }
            else if (kill && !coin)
            {
                // The first enemies beaten in a scene hang the first effects under the scene's
                // effect layer and show the big level label for the first time.
                if (++kills > 2) { killFrames++; killBytes += bytes; }
            }
            else if (!coin && !kill)
            {
                quietFrames++;
                if (bytes > 0) quietAllocating++;
            }
        }

        Step("coins, kills and the frames between them", () =>
        {
            Assert.True(coinFrames >= 3, $"only {coinFrames} coins were taken in {frames} frames");
            Assert.True(killFrames >= 2, $"only {killFrames} enemies were beaten after the first two");
            Assert.Equal(0, coinBytes);
            Assert.Equal(0, killBytes);
            // A pad or a portal starts a routine of the character; everything else runs on
            // without allocating.
            Assert.True(quietAllocating * 50 <= quietFrames, $"{quietAllocating} of {quietFrames} frames without a coin or a kill allocated");
            Assert.Empty(Logs.Errors);
        });
    }
}
