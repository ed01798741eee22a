using Orvane.Core;
using Vexmoor.Platform;
using Vexmoor.Tests.Run;
using Xunit;

namespace Vexmoor.Tests.Lobby;

/// <summary>The whole loop through the real lobby: tap, run, result screen, next stage.</summary>
public class LobbyAutoplayTests : RunSceneTest
{
    [Fact]
    public void Autoplay_goes_through_the_lobby_tap_and_the_result_screen_for_three_stages_in_a_row()
    {
        // The lobby loop alone (the shop visits have their own test).
        Boot(new AutoPlayInput { VisitShop = false });
        var stage = User.Stage;
        var coins = User.Coin;
        var results = 0;
        var lastPaidCoins = coins;
        for (var k = 0; k < 3; k++)
        {
            var scene = Bm;
            Assert.True(scene.UIMain.VisibleLobbyUI);
            Assert.True(scene.UIMain.IsFullScreenViewShown);
            var sawResult = false;
            FramesUntil(() =>
            {
                var bm = BattleManager.NullableShared;
                if (bm == scene && bm.UIMain.ResultView.Owner.ActiveSelf) sawResult = true;
                return bm != null && bm != scene && bm.phase == E_GamePhase.LOBBY;
            }, 9000);
            Assert.True(sawResult, "the result screen should show at the end of each stage");
            results++;
            Assert.True(User.Coin > lastPaidCoins, "each stage should pay");
            lastPaidCoins = User.Coin;
            Frames(10);
        }
        Assert.Equal(3, results);
        Assert.Equal(stage + 3, User.Stage);
        Assert.Empty(Logs.Errors);
    }
}
