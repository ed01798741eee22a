/*
 * Boots the game on scripted input and presses back against two stacked popups, checking that one
 * press closes one popup, newest first, and that the battle's phase is left alone.
 */
using Vexmoor.Platform;
using Xunit;

namespace Vexmoor.Tests.Run;

/// <summary>The back key (Escape on the desktop) in the started game.</summary>
public class BackKeyTests : RunTest
{
    [Fact]
    public void The_back_key_closes_the_top_popup_of_the_stack_in_the_started_game_and_otherwise_changes_nothing()
    {
        var input = new ScriptedInput();
        Boot(input);
        var bm = Bm;
        var phase = bm.phase;
        var lower = new SceneObject("Lower").AddComponent<BasePopup>();
        var top = new SceneObject("Top").AddComponent<BasePopup>();
        lower.Pop();
        top.Pop();
        var at = Engine.FrameCount;
        // Presses are set relative to the current frame, so one falls inside each of the Frames(4)
        // runs below.
        input.Back(at + 2);
        input.Back(at + 6);
        input.Back(at + 10); // an empty stack and no default popup: nothing happens
        Frames(4);
        Assert.False(top.Owner.ActiveSelf);
        Assert.True(lower.Owner.ActiveSelf);
        Frames(4);
        Assert.False(lower.Owner.ActiveSelf);
        Assert.Empty(PopupManager.popupList);
        Frames(4);
        Assert.Same(bm, Bm);
        Assert.Equal(phase, bm.phase);
        Assert.Empty(Logs.Errors);
    }
}
