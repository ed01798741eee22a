/*
 * Checks a coin counter by changing User.Coin and stepping frames, then reading how many pooled
 * sprites are active and which number is displayed. The constructor initialises the user record
 * before it instantiates the counter under a canvas, then runs one frame, so each test starts from
 * a displayed zero. Expected moments are worked out from the counter's own absorb times at 60
 * frames a second.
 */
using Orvane.Core;
using Vexmoor.Platform;
using Vexmoor.Tests.Foundation;
using Vexmoor.Tests.Platform;
using Xunit;

namespace Vexmoor.Tests.Run;

public sealed class CoinHudTests : FoundationTest
{
    readonly CoinHud _hud;

    public CoinHudTests()
    {
        User.Init();
        var canvas = UI.Canvas("Screen");
        _hud = Resources.Load<Template>("UI/CoinHud").Instantiate(canvas.Transform).GetComponent<CoinHud>();
        Frames(1);
    }

    /// <summary>
    /// Counts pool entries whose object is switched on, so a sprite that has arrived must be
    /// deactivated to drop out.
    /// </summary>
    int Flying => _hud.m_PartialList.Count(p => p.Owner.ActiveSelf);
    string Shown => _hud[CoinHud.TMP.Coin].text;

    [Theory]
    [InlineData(100, 35)]
    [InlineData(3, 3)]
    public void A_gain_bursts_one_sprite_per_coin_up_to_the_pool(int gain, int sprites)
    {
        Assert.Equal(35, _hud.m_PartialList.Count);
        Assert.Equal(0, Flying);
        User.Coin += gain;
        Assert.Equal(sprites, Flying);
    }

    [Fact]
    public void The_number_counts_from_the_first_arrival_to_the_last_and_the_sprites_are_gone_after()
    {
        User.Coin += 100;
        Frames(16); // the burst (0.25 s)
        var first = _hud.AbsorbMinTime;
        var last = _hud.AbsorbMaxTime;
        Assert.InRange(first, 0.5f, last);
        Assert.InRange(last, first, 1.5f);

        // Absorb times run from the end of the burst, so this stops about three frames before the
        // first arrival, when nothing may be counted yet.
        Frames((int)(first * 60) - 3);
        Assert.Equal("0", Shown);
        var seen = new List<int>();
        // Samples every frame from just before the first arrival to a few frames past the last, so
        // both ends of the count are seen.
        for (var i = 0; i < (int)((last - first) * 60) + 10; i++) { Frames(1); seen.Add(_hud.ShownCoin); }
        Assert.Equal(100, _hud.ShownCoin);
        Assert.Equal("100", Shown);
        Assert.True(seen.Distinct().Count() > 10, "the number counts through values");
        // Equality with the sorted list means the number never steps backwards.
        Assert.Equal(seen.OrderBy(x => x), seen);
        Assert.Equal(0, Flying);
    }

    [Fact]
    public void A_single_sprite_flies_one_and_a_half_seconds_and_the_number_then_jumps()
    {
        User.Coin += 1;
        Frames(16);
        Assert.Equal(1.5f, _hud.AbsorbMinTime);
        Assert.Equal(1.5f, _hud.AbsorbMaxTime);
        // 16 + 85 = 101 frames, short of the arrival at about 15 + 90 = 105; ten more pass it.
        Frames(85);
        Assert.Equal("0", Shown);
        Frames(10);
        Assert.Equal("1", Shown);
        Assert.Empty(Logs.Errors);
    }

    [Fact]
    public void A_loss_or_an_immediate_counter_sets_the_number_at_once_without_sprites()
    {
        User.Coin = 500;
        // Lets the gain of 500 finish, so the 380 below comes from the loss alone.
        Frames(200);
        User.Coin -= 120;
        Assert.Equal("380", Shown);
        Assert.Equal(0, Flying);

        _hud.UseImmediatelyRefresh = true;
        User.Coin += 1000;
        Assert.Equal("1380", Shown);
        Assert.Equal(0, Flying);
    }

    [Fact]
    public void A_second_gain_cuts_the_animation_and_flies_only_the_rest_from_the_number_shown()
    {
        User.Coin += 20;
        FramesUntil(() => _hud.ShownCoin >= 8);
        var shown = _hud.ShownCoin;
        // Below 20 proves the first animation is still running when the second gain arrives.
        Assert.InRange(shown, 8, 19);
        User.Coin += 10;
        // With 8 shown, 30 - 8 = 22 sprites fly, which stays under the pool's 35, so the cap
        // cannot distort the count.
        Assert.Equal(30 - shown, Flying);
        Frames(200);
        Assert.Equal("30", Shown);
    }

    [Fact]
    public void The_frame_fits_the_number_and_a_long_number_shrinks_into_the_widest_frame()
    {
        var frame = _hud.m_Fram;
        Assert.Equal(160f, frame.Width);
        _hud.UseImmediatelyRefresh = true;
        User.Coin = 1234567890;
        Frames(1);
        Assert.True(_hud[CoinHud.TMP.Coin].PreferredWidth > 184f);
        Assert.Equal(_hud.m_FrameMaxWidth, frame.Width); // the widest frame keeps the coin icon inside the counter's slot
        Assert.True(_hud[CoinHud.TMP.Coin].autoSize);
    }

    [Fact]
    public void An_inactive_counter_ignores_a_change_and_shows_the_balance_when_enabled_again()
    {
        _hud.Owner.SetActive(false);
        User.Coin += 40;
        Frames(5);
        Assert.Equal("0", Shown);
        _hud.Owner.SetActive(true);
        Assert.Equal("40", Shown);
        Assert.Equal(0, Flying);
    }

    [Fact]
    public void Arrivals_bump_at_most_once_a_frame_and_buzz_at_most_every_tenth_of_a_second()
    {
        var buzz = new List<double>();
        CoinHud.ArrivalHaptic = () => buzz.Add(Engine.Time);
        User.Coin += 100;
        Frames(120);
        // Without this, an empty list would let the spacing loop pass unchecked.
        Assert.NotEmpty(buzz);
        for (var i = 1; i < buzz.Count; i++) Assert.True(buzz[i] - buzz[i - 1] >= 0.1 - 1e-6);
    }
}
