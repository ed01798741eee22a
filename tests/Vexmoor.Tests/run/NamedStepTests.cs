using Xunit;

namespace Vexmoor.Tests.Run;

/// <summary>What a failing play test says: the step (inside the steps around it), how long it ran and where the game was.</summary>
public class NamedStepTests : RunTest
{
    [Fact]
    public void A_wait_that_runs_out_names_its_step_inside_the_outer_one_with_the_frames_and_the_phase()
    {
        var bm = Battle();
        bm.phase = E_GamePhase.RUNNING;
        var e = Assert.Throws<StepFailedException>(() => Step("tap to play", () => Until("reaches the bars", () => false, 3)));
        Assert.StartsWith("step \"tap to play\" > step \"reaches the bars\" not reached within 3 frames (frame 3, phase RUNNING", e.Message);
        // The steps are left behind: the next failure names only its own.
        var next = Assert.Throws<StepFailedException>(() => FramesUntil(() => false, 2));
        Assert.StartsWith("condition not reached within 2 frames (frame 5, phase RUNNING", next.Message);
    }

    [Fact]
    public void A_failed_assertion_inside_a_step_keeps_its_message_and_says_how_long_the_step_ran()
    {
        var e = Assert.Throws<StepFailedException>(() => Step("collect the coins", () =>
        {
            Frames(4);
            Assert.Equal(1, 2);
        }));
        Assert.StartsWith("step \"collect the coins\" failed after 4 frames (frame 4", e.Message);
        Assert.DoesNotContain("phase", e.Message);
        Assert.Contains("Expected: 1", e.Message);
        Assert.IsAssignableFrom<Xunit.Sdk.XunitException>(e.InnerException);
    }
}
