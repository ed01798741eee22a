using Orvane.Util;
using Vexmoor.Platform;
using Xunit;

namespace Vexmoor.Tests.Foundation;

public class FrameHelperTests : EngineTest
{
    readonly List<float> _reports = new();

    [Fact]
    public void A_steady_rate_reports_nothing_and_a_drop_reports_each_whole_step()
    {
        FrameHelper.Init(true, 50);
        FrameHelper.AddOnChangeFrameListener(_reports.Add);

        Frames(50, 1f / 60f);
        Assert.True(FrameHelper.ValidAvgFPS);
        Assert.Equal(60f, FrameHelper.OldAvgFPS, 2);
        Frames(200, 1f / 60f);
        Assert.Empty(_reports);

        Frames(100, 1f / 40f);
        Assert.NotEmpty(_reports);
        var previous = 60f;
        foreach (var r in _reports)
        {
            Assert.True(previous - r >= 1f, $"{r} after {previous}");
            previous = r;
        }
        Assert.True(MathF.Abs(_reports[^1] - 40f) < 1f);
        var count = _reports.Count;
        Frames(100, 1f / 40f);
        Assert.Equal(count, _reports.Count);
        Assert.Equal(40f, FrameHelper.MinFPS, 2); // the fill cleared the extremes
        Assert.Equal(60f, FrameHelper.MaxFPS, 2);
    }

    [Fact]
    public void The_first_report_comes_after_the_window_has_filled()
    {
        FrameHelper.Init(true, 50);
        FrameHelper.AddOnChangeFrameListener(v => _reports.Add(Engine.FrameCount));
        Frames(50, 1f / 20f); // a low rate while filling is no change
        Assert.Empty(_reports);
        Frames(1, 1f / 200f);
        Assert.Equal(new[] { 51f }, _reports);
    }

    [Fact]
    public void The_meter_lives_on_its_own_kept_object_and_is_made_once()
    {
        FrameHelper.Init(true, 50);
        FrameHelper.Init(true, 50);
        var meters = Engine.FindAll<FrameHelper._Comp>();
        Assert.Single(meters);
        Assert.Equal("[FrameHelper]", meters[0].Name);
        Assert.True(Engine.IsKeptAcrossLoads(meters[0].Owner));
    }

    [Fact]
    public void Averaging_switched_on_after_the_meter_started_works()
    {
        FrameHelper.Init();
        Frames(5);
        FrameHelper.Init(true, 10);
        FrameHelper.AddOnChangeFrameListener(_reports.Add);
        Frames(20, 1f / 60f);
        Frames(20, 1f / 30f);

        Assert.Empty(Logs.Errors);
        Assert.True(FrameHelper.ValidAvgFPS);
        Assert.NotEmpty(_reports);
        Assert.Equal(30f, FrameHelper.AvgFPS, 2);
    }

    [Fact]
    public void A_visible_meter_draws_three_labels()
    {
        FrameHelper.Init(true, 10);
        FrameHelper.Visible = true;
        Frames(2);
        var items = ScreenOverlay.Items;
        Assert.Equal(3, items.Count);
        Assert.Equal("12.0 FPS (AVG)", items[0].Text); // two of ten slots filled
        Assert.Equal("60.0 FPS (MIN)", items[1].Text);
        Assert.Equal("60.0 FPS (MAX)", items[2].Text);
    }
}
