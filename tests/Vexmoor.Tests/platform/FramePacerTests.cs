using Vexmoor.Platform;
using Xunit;

namespace Vexmoor.Tests.Platform;

public class FramePacerTests
{
    static int FramesUntilCapped(FramePacer pacer, IEnumerable<double> intervals)
    {
        var n = 0;
        foreach (var i in intervals)
        {
            n++;
            if (pacer.Observe(i, 60)) return n;
        }
        return -1;
    }

    static IEnumerable<double> Repeat(double seconds, int count) => Enumerable.Repeat(seconds, count);

    [Theory]
    [InlineData(1.0 / 60, false)]  // a 60 Hz display's vsync paces it
    [InlineData(1.0 / 50, false)]  // slower than the target
    [InlineData(1.0 / 500, true)]  // no vsync at all
    [InlineData(1.0 / 144, true)]  // a display much faster than the game's rate
    public void The_cap_switches_on_only_when_frames_run_well_above_the_target(double interval, bool capped)
    {
        var pacer = new FramePacer();
        FramesUntilCapped(pacer, Repeat(interval, 600));
        Assert.Equal(capped, pacer.Capped);
    }

    [Fact]
    public void Slow_loading_frames_first_do_not_keep_the_cap_off_and_a_few_stutters_do_not_switch_it_on()
    {
        var pacer = new FramePacer();
        // Two seconds of slow start-up, then fast frames: the cap comes within a stretch.
        var at = FramesUntilCapped(pacer, Repeat(0.2, 10).Concat(Repeat(0.001, 200)));
        Assert.InRange(at, 11, 10 + FramePacer.StretchFrames);

        var paced = new FramePacer();
        // A paced display with the odd very short frame (a missed swap followed by a quick one).
        var frames = Enumerable.Range(0, 600).Select(i => i % 7 == 0 ? 0.001 : 1.0 / 60);
        Assert.Equal(-1, FramesUntilCapped(paced, frames));
    }
}
