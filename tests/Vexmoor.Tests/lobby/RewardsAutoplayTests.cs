/*
 * Boots the game with a fixed seed and lets an autoplay input play four stages on its own. The
 * input tallies the reward screens it meets, and the test reads those tallies after each stage and
 * once more at the end. Every pass of the loop ends in the next stage's lobby, so the counts
 * already include the screens shown after the run.
 */
using Orvane.Core;
using Vexmoor.Common;
using Vexmoor.Platform;
using Vexmoor.Tests.Run;
using Xunit;

namespace Vexmoor.Tests.Lobby;

/// <summary>The autoplay through the shipped game scene from a new player's first stage: the reward screens come and go with the stages.</summary>
public class RewardsAutoplayTests : RunTest
{
    [Fact]
    public void Autoplay_plays_stages_through_the_chests_the_trial_and_the_shadow_reward_with_no_error()
    {
        GameBoot.Configure(new LaunchOptions { DataDir = DataDir, Seed = 7 });
        var input = new AutoPlayInput();
        Engine.InputSource = input;
        GameBoot.Start();
        Until("the first lobby", () => Bm is { phase: E_GamePhase.LOBBY } && Vexmoor.Common.Loader.IsDone, 3000);
        var rewards = input.Rewards;
        // Holds the highest key count seen. The keys are back at zero once the chests of stage 3
        // are opened, so the count has to be sampled while the stages run, not afterwards.
        var keysSeen = 0;
        for (var stage = 1; stage <= 4; stage++)
        {
            Step($"stage {stage}", () =>
            {
                var chestsBefore = rewards.ChestsOpened;
                UntilNextStageLobby(20000, bm => keysSeen = Math.Max(keysSeen, UserData.GoldenKey));
                Assert.Equal(stage, rewards.ShadowScreens);
                if (stage == 3)
                {
                    Assert.True(rewards.ChestsOpened - chestsBefore >= 3, "three keys, three chests at least");
                    Assert.Equal(0, UserData.GoldenKey);
                }
            });
        }
        Step("every screen was met and answered", () =>
        {
            Assert.Equal(3, keysSeen); // one key a stage
            Assert.True(rewards.KeyAdsTaken >= 1);
            Assert.Equal(1, rewards.TrialScreens); // stage 4 lends the first item
            Assert.Equal(1, rewards.TrialsKept + rewards.TrialsDeclined);
            Assert.True(rewards.ShadowStepsTaken >= 1);
            Assert.Equal(5, User.Stage);
            Assert.Empty(Logs.Errors);
        });
    }
}
