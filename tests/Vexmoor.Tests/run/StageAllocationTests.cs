using Orvane.Core;
using Vexmoor.Common;
using Vexmoor.Platform;
using Xunit;

namespace Vexmoor.Tests.Run;

/// <summary>What the frames of a real stage allocate once the stage has been played.</summary>
public class StageAllocationTests : RunTest
{
    /// <summary>What one play's frames allocated, by the kind of frame.</summary>
    sealed record PlayBytes(int Frames, int CoinFrames, long CoinBytes, int KillFrames, long KillBytes, int KeyFrames, long KeyBytes, int QuietFrames, int QuietAllocating, string FirstQuietAllocating)
    {
        public long EventBytes => CoinBytes + KillBytes + KeyBytes;
    }

    /// <summary>The stage reloaded from the same balance and seed, to the first frame of its run.</summary>
    static BattleManager ToTheRunAgain(int stage, int coins)
    {
        User.Stage = stage;
        User.Coin = coins;
        GameRandom.Source = new SeededRandom(7);
        var before = Bm;
        TarselExtension.LoadSceneAsync(GameBoot.GameScene);
        Until("the stage's lobby again", () => Bm is { } b && b != before && b.phase == E_GamePhase.LOBBY && b.curWaveObj != null, 600);
        Until("the run", () => Bm.phase == E_GamePhase.RUNNING, 600);
        return Bm;
    }

    [Fact]
    public void A_stage_played_again_takes_its_coins_keys_and_enemies_without_allocating()
    {
        SettleSavesEveryFrame();
        Boot();
        // As a player's build logs: errors only (the developer build's info lines make texts of their own).
        Log.MinLevel = LogLevel.Error;
        var stage = User.Stage;
        var coins = User.Coin;
        Step("the warm-up play of the stage", () => Assert.NotNull(UntilNextStageLobby(9000)));

        // The same stage again from the same balance and seed: the autoplay takes the same path,
        // and the coin counter shows the numbers it showed before. A frame can pick up a few
        // kilobytes the runtime allocates on the game's thread now and then (seen under load, in
        // any phase of the frame): a play that shows some is played once more, and the
        // allocation of a coin or a kill shows in every play.
        PlayBytes Play()
        {
            var bm = ToTheRunAgain(stage, coins);
            int frames = 0, coinFrames = 0, killFrames = 0, keyFrames = 0, quietFrames = 0, quietAllocating = 0;
            string firstQuiet = null;
            long coinBytes = 0, killBytes = 0, keyBytes = 0;
            var lastKeys = Vexmoor.Common.UserData.GoldenKey;
            var kills = 0;
            var lastCoin = User.Coin;
            var lastLevel = bm.player.level;
            while (bm.phase == E_GamePhase.RUNNING && frames < 3000)
            {
                var bytes = SettledFrame();
                // The frame that passes the finish line belongs to the end area.
                if (bm.phase != E_GamePhase.RUNNING) break;
                frames++;
                // A coin of the track is one; a bigger step is the bonus area's tally paid out by
                // its popup's button (a routine spreads the coins to the counter), neither coin nor quiet.
                var coin = User.Coin == lastCoin + 1;
                var payout = User.Coin > lastCoin + 1;
                var kill = bm.player.level > lastLevel;
                // A gold key is saved at once: the user record and the preferences are written.
                var key = Vexmoor.Common.UserData.GoldenKey != lastKeys;
                lastCoin = User.Coin;
                lastLevel = bm.player.level;
                lastKeys = Vexmoor.Common.UserData.GoldenKey;
                if (key) { keyFrames++; keyBytes += bytes; }
                else if (coin && !kill) { coinFrames++; coinBytes += bytes; }
                else if (kill && !coin)
                {
                    // The first enemies beaten in a scene hang the first effects under the scene's
                    // effect layer and show the big level label for the first time.
                    if (++kills > 2) { killFrames++; killBytes += bytes; }
                }
                else if (!coin && !kill && !payout)
                {
                    quietFrames++;
                    if (bytes > 0 && quietAllocating++ == 0) firstQuiet = $"frame {frames} ({bm.player.Phase}, level {bm.player.level}): {bytes} B";
                }
            }
            return new PlayBytes(frames, coinFrames, coinBytes, killFrames, killBytes, keyFrames, keyBytes, quietFrames, quietAllocating, firstQuiet);
        }

        var play = Play();
        for (var again = 0; again < 2 && play.EventBytes > 0; again++)
        {
            UntilNextStageLobby(9000);
            var next = Play();
            if (next.EventBytes < play.EventBytes) play = next;
        }

        Step("coins, kills and the frames between them", () =>
        {
            Assert.True(play.CoinFrames >= 3, $"only {play.CoinFrames} coins were taken in {play.Frames} frames");
            Assert.True(play.KillFrames >= 2, $"only {play.KillFrames} enemies were beaten after the first two");
            Assert.True(play.CoinBytes == 0, $"{play.CoinFrames} coins allocated {play.CoinBytes} B");
            Assert.True(play.KillBytes == 0, $"{play.KillFrames} kills allocated {play.KillBytes} B");
            Assert.True(play.KeyFrames >= 1, $"no gold key was taken in {play.Frames} frames");
            Assert.True(play.KeyBytes == 0, $"{play.KeyFrames} gold keys allocated {play.KeyBytes} B");
            // Every frame of the run is checked exactly by the next test; here a quiet frame may
            // show the runtime's own work on the game's thread now and then (seen in long runs).
            Assert.True(play.QuietAllocating * 50 <= play.QuietFrames, $"{play.QuietAllocating} of {play.QuietFrames} frames without a coin or a kill allocated, the first {play.FirstQuietAllocating}");
            Assert.Empty(Logs.Errors);
        });
    }

    /// <summary>
    /// The shipped stages played a second time, every frame of the run: pads and portals of every
    /// kind, the bonus area's entry and exit, the start boost's offer sliding in and out, the first
    /// kills and level labels of the scene, a gold key's save and the trial pickup's lent look
    /// (stages 10 and 13 lend one of each kind). A frame that allocates is named with its bytes.
    /// </summary>
    [Theory]
    [InlineData(2)] // jump, dash, wall-ride, rope-swing, axe and Ilsum pads, the bonus area
    [InlineData(10)] // grind rails, a trial look
    [InlineData(13)] // axe and Ilsum pads, the other kind of trial look
    [InlineData(20)]
    public void Every_running_frame_of_a_stage_played_again_allocates_nothing(int stage)
    {
        SettleSavesEveryFrame();
        BootStage(stage);
        if (Engine.InputSource is AutoPlayInput autoplay) { autoplay.VisitShop = false; autoplay.ChallengeBosses = false; }
        // As a player's build logs: errors only (the developer build's info lines make texts of their own).
        Log.MinLevel = LogLevel.Error;
        var coins = User.Coin;
        Step("the warm-up play of the stage", () => Assert.NotNull(UntilNextStageLobby(12000)));

        // Up to three plays from the same balance and seed, which take the same path: what the game
        // allocates shows in every play at the same point of the run; the runtime's own one-off
        // work on the game's thread (seen under load) in one play only.
        var plays = new List<List<(int frame, string what)>>();
        for (var play = 0; play < 3; play++)
        {
            var bm = ToTheRunAgain(stage, coins);
            var frames = 0;
            var allocating = new List<(int, string)>();
            // The frames of the run: the one that passes the finish line belongs to the end area.
            while (bm.phase == E_GamePhase.RUNNING && frames < 6000)
            {
                var bytes = SettledFrame();
                frames++;
                if (bytes > 0 && bm.phase == E_GamePhase.RUNNING) allocating.Add((frames, $"frame {frames} ({bm.player.Phase}, level {bm.player.level}): {bytes} B"));
            }
            Assert.True(frames > 300, $"the run lasted {frames} frames");
            plays.Add(allocating);
            if (allocating.Count == 0) break;
            UntilNextStageLobby(12000);
        }
        var repeated = plays[^1].Count == 0 ? new List<string>()
            : plays[0].Where(a => plays.All(p => p.Any(b => Math.Abs(b.frame - a.frame) <= 2))).Select(a => a.what).ToList();
        var failure = repeated.Count == 0 ? null : $"{repeated.Count} frames of the run allocated in each of {plays.Count} plays: " + string.Join("; ", repeated.Take(12));
        Assert.True(failure == null, failure);
        Assert.Empty(Logs.Errors);
    }
}
