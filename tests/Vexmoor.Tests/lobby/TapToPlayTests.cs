/*
 * Finds the play button's place on screen, scripts a press there or above it, and lets the same
 * press turn into a drag. The input is scheduled by frame number before the frames run, so the
 * test only moves time on and checks first the lobby, then the character.
 */
using Vexmoor.Platform;
using Vexmoor.Tests.Run;
using Xunit;

namespace Vexmoor.Tests.Lobby;

/// <summary>The tap-to-play layer as a player's finger meets it.</summary>
public class TapToPlayTests : RunTest
{
    [Theory]
    [InlineData("on the play button")]
    [InlineData("above the play button")]
    public void A_press_starts_the_run_at_once_and_the_same_drag_steers(string where)
    {
        var input = new ScriptedInput();
        Boot(input);
        var bm = Bm;
        var (pos, size) = bm.UIMain.Transform.Find("FullScreenView/Start").Owner.GetComponent<UIRect>().ScreenRect();
        var at = pos + size / 2;
        if (where != "on the play button") at.Y -= 260f;
        var x0 = bm.player.Transform.Position.X;
        var f = Engine.FrameCount + 1;
        // Pressed, then dragged to the right without letting go.
        input.Down(f, at.X, at.Y);
        // The finger moves 1.5 a frame for 60 frames, 90 in all, then rests there. No release is
        // scripted, so the whole run is steered by the first press.
        for (var k = 1; k <= 90; k++) input.Move(f + k, at.X + 1.5f * MathF.Min(k, 60), at.Y);
        Frames(2);
        Step("the press started the run", () => Assert.False(bm.UIMain.VisibleLobbyUI, "the lobby went away on the press"));
        Frames(90);
        Step("the drag steered", () =>
        {
            Assert.Equal(E_GamePhase.RUNNING, bm.phase);
            Assert.True(bm.player.Transform.Position.X > x0 + 0.5f, $"the character moved right (x {x0:0.00} to {bm.player.Transform.Position.X:0.00})");
        });
    }
}
