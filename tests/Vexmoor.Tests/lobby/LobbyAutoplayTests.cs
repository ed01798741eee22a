/*
 * Boots the game and lets it play three stages by itself through the lobby. Each round checks that
 * the lobby shows, waits for the next stage's lobby while watching for the result screen, then
 * compares the coins with the last paid balance. The closing step ties the number of results to
 * the stage reached and to an empty error log.
 */
using Orvane.Core;
using Vexmoor.Platform;
using Vexmoor.Tests.Run;
using Xunit;

namespace Vexmoor.Tests.Lobby;

/// <summary>The whole loop through the real lobby: tap, run, result screen, next stage.</summary>
public class LobbyAutoplayTests : RunTest
{
    [Fact]
    public void Autoplay_goes_through_the_lobby_tap_and_the_result_screen_for_three_stages_in_a_row()
    {
        Boot();
        var stage = User.Stage;
        var coins = User.Coin;
        var results = 0;
        var lastPaidCoins = coins;
        for (var k = 0; k < 3; k++)
        {
            Step($"stage {k + 1} of 3", () =>
            {
                var scene = Bm;
                Step("the lobby shows with its tap-to-play layer", () =>
                {
                    Assert.True(scene.UIMain.VisibleLobbyUI);
                    Assert.True(scene.UIMain.IsFullScreenViewShown);
                });
                // Latched by the callback, because the result view is looked at during the wait
                // and not after it.
                var sawResult = false;
                UntilNextStageLobby(9000, bm =>
                {
                    if (bm.UIMain.ResultView.Owner.ActiveSelf) sawResult = true;
                });
                Step("the result screen showed and paid", () =>
                {
                    Assert.True(sawResult, "the result screen should show at the end of each stage");
                    results++;
                    Assert.True(User.Coin > lastPaidCoins, "each stage should pay");
                    // Moves the mark on, so the next stage has to pay on its own.
                    lastPaidCoins = User.Coin;
                });
                Frames(10);
            });
        }
        Step("three stages were played", () =>
        {
            Assert.Equal(3, results);
            Assert.Equal(stage + 3, User.Stage);
            Assert.Empty(Logs.Errors);
        });
    }
}
