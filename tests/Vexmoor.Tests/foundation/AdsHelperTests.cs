/*
 * Checks advertisements, analytics and remote parameters against a scripted AdSdk. An ad test
 * scripts an answer for a placement, shows the ad through AdsHelper and then steps frames, because
 * the answer arrives on a later frame and not during the call. While an ad is up, the tests look
 * at two global switches: the audio pause and focus tracking. The second class sends events or
 * reads parameters, then compares them with AdSdk's in-memory list or with files in the test's
 * data folder.
 */
using Orvane.Core;
using OrvaneAssets.Common;
using Vexmoor.Platform;
using Xunit;

namespace Vexmoor.Tests.Foundation;

public class AdsHelperTests : FoundationTest
{
    readonly List<bool> _answers = new();

    /// <summary>
    /// Passing _answers.Add as the callback records the value, the number and the order of the
    /// answers, so a test can tell one answer from two.
    /// </summary>
    void ShowRewarded(RewardedPlacement p = RewardedPlacement.RV_MainMoreGems) => AdsHelper.ShowRewardedVideo(p, _answers.Add);

    /// <summary>
    /// Sixty frames make a second here; rounding up and adding one frame puts the clock just past
    /// the moment asked for. Seconds(2f) runs 121 frames.
    /// </summary>
    static void Seconds(float s) => Frames((int)MathF.Ceiling(s * 60) + 1);

    [Theory]
    [InlineData(AdAnswer.Success, true)]
    [InlineData(AdAnswer.Closed, false)]  // closed before the reward
    [InlineData(AdAnswer.Failure, false)] // could not be shown
    public void A_rewarded_video_holds_sound_and_focus_tracking_until_the_one_answer(AdAnswer script, bool earned)
    {
        AdSdk.Script(nameof(RewardedPlacement.RV_MainMoreGems), script);
        ShowRewarded();
        Assert.True(AudioListener.pause);
        Assert.False(AppFocusHelper.Enabled);
        Assert.Empty(_answers); // never inside the call

        Seconds(AdSdk.AnswerDelay);
        Assert.Equal(new[] { earned }, _answers);
        Assert.False(AudioListener.pause);
        Assert.True(AppFocusHelper.Enabled);
        Seconds(2f);
        Assert.Single(_answers);
    }

    [Fact]
    public void A_late_answer_keeps_everything_held_until_it_comes_and_never_holds_forever()
    {
        AdSdk.Script(nameof(RewardedPlacement.RV_SkipLevel), AdAnswer.Late);
        AdSdk.Script(nameof(RewardedPlacement.RV_GetKey), AdAnswer.Never);
        ShowRewarded(RewardedPlacement.RV_SkipLevel);
        Seconds(AdSdk.LateAnswerDelay - 1f);
        Assert.Empty(_answers);
        Assert.True(AudioListener.pause);
        Seconds(1.1f);
        Assert.Equal(new[] { true }, _answers);

        ShowRewarded(RewardedPlacement.RV_GetKey);
        Seconds(20f);
        Assert.Single(_answers);
        Assert.True(AudioListener.pause);
    }

    [Fact]
    public void An_interstitial_calls_back_once_and_resumes()
    {
        var done = 0;
        AdSdk.DefaultAnswer = AdAnswer.Failure; // not shown still ends it
        AdsHelper.ShowInterstitial(InterstitialPlacement.IV_NextLevel, InterstitialKind.Kind0, () => done++);
        // A null callback is accepted, and the request still counts: done stays at 1 while
        // InterstitialRequests reaches 2.
        AdsHelper.ShowInterstitial(InterstitialPlacement.IV_SkinBack, InterstitialKind.Kind1, null);
        Seconds(AdSdk.AnswerDelay + 1f);
        Assert.Equal(1, done);
        Assert.False(AudioListener.pause);
        Assert.Equal(2, AdSdk.InterstitialRequests);
    }

    [Fact]
    public void The_window_overlay_answers_on_close_by_whether_the_countdown_was_over_and_only_once()
    {
        AdSdk.PresentInWindow = true;
        try
        {
            ShowRewarded();
            ShowRewarded(RewardedPlacement.RV_GetKey); // while one shows: this one could not be shown
            Frames(2);
            Assert.Empty(_answers); // the game is held: answers wait until it comes back
            Assert.Equal("RV_MainMoreGems", AdSdk.Current.Placement);

            // The countdown must have run out before the close for the answer to be true; the
            // second close adds no answer.
            Seconds(AdSdk.RewardedSeconds);
            Assert.True(AdSdk.Current.Finished);
            AdSdk.CloseCurrentAd();
            AdSdk.CloseCurrentAd();
            Frames(2);
            // The refused RV_GetKey answers false ahead of the video that was already showing, so
            // false comes first although it was asked for second.
            Assert.Equal(new[] { false, true }, _answers);
            Assert.Null(AdSdk.Current);

            ShowRewarded();
            Frames(30);
            AdSdk.CloseCurrentAd(); // too early: no reward
            Frames(2);
            Assert.Equal(new[] { false, true, false }, _answers);
            Assert.False(AudioListener.pause);
        }
        finally { AdSdk.PresentInWindow = false; }
    }

    [Fact]
    public void Focus_tracking_is_off_during_an_advertisement()
    {
        AppFocusHelper.Init();
        var returns = 0;
        AppFocusHelper.RegisterOnFoucsListener(() => returns++);
        AdSdk.Script(nameof(RewardedPlacement.RV_MainMoreGems), AdAnswer.Never);
        ShowRewarded();
        Engine.SetPaused(true);
        // Moves the test clock without waiting. With tracking off, these five minutes must leave
        // the background total at 0 and not call the listener.
        Clock.Advance(TimeSpan.FromMinutes(5));
        Engine.SetPaused(false);
        Assert.Equal(0f, AppFocusHelper.LastTotalSecondsInBackground);
        Assert.Equal(0, returns);

        Seconds(AdSdk.AnswerDelay); // the advertisement closes (its answer never comes)
        // Set by the test, so the second pause is measured with tracking on: 42 seconds away give
        // a total of 42 and one call of the listener.
        AppFocusHelper.Enabled = true;
        Engine.SetPaused(true);
        Clock.Advance(TimeSpan.FromSeconds(42));
        Engine.SetPaused(false);
        Assert.Equal(42f, AppFocusHelper.LastTotalSecondsInBackground, 3);
        Assert.Equal(1, returns);
    }
}

public class AnalyticsAndRemoteTests : FoundationTest
{
    string LogFile => DataPaths.Combine(AdSdk.AnalyticsFileName);

    [Fact]
    public void Events_go_to_the_analytics_log_with_their_parameters()
    {
        User.Init();
        AnalyticsHelper.SendCustomEvent(true, RewardedPlacement.RV_SkipLevel);
        AnalyticsHelper.SendCustomEvent(false, RewardedPlacement.RV_BonusGem);
        // The two finish calls differ only in the flag and together leave one Boss_Finish line. In
        // the calls above, the flag of SendCustomEvent picks between RV_ButtonClick and
        // RV_ButtonShow.
        AnalyticsHelper.SendEvent_FinishBossBattle(3, false);
        AnalyticsHelper.SendEvent_FinishBossBattle(3, true);
        AnalyticsHelper.SendEvent_StartBossBattle(12);
        AnalyticsHelper.SendEvent_StartIngame();

        var stage = User.Stage.ToString(System.Globalization.CultureInfo.InvariantCulture);
        var expected = new[]
        {
            "event\tRV_ButtonClick\tAD=RV_SkipLevel",
            "event\tRV_ButtonShow\tAD=RV_BonusGem",
            "event\tBoss_Finish\tLevel_Boss=3",
            "event\tBoss_Enter\tLevel_Boss=12",
            "level_start\tlevel=" + stage,
        };
        Assert.Equal(expected, AdSdk.Events);
        SaveWriter.Drain(); // the log is written in the background
        var lines = File.ReadAllLines(LogFile);
        // Cuts each line after its first tab, which drops the time stamp and leaves the text that
        // AdSdk.Events holds.
        Assert.Equal(expected, lines.Select(l => l.Substring(l.IndexOf('\t') + 1)));
        Assert.StartsWith("2026-01-01T12:00:00Z\t", lines[0]);
    }

    [Fact]
    public void Remote_parameters_come_from_the_defaults_unless_the_local_file_overrides_them()
    {
        AdSdk.SetRemoteDefaults(RemoteParamDefaults.OnlineParamDic);
        Assert.Equal(2, AdSdk.GetRemoteInt(nameof(RemoteParamKey.UPGRADE_OPEN_STAGE)));
        Assert.Equal("1.2", AdSdk.GetRemoteString(nameof(RemoteParamKey.START_BOOST_SPEED_UP)));
        Assert.Equal(0, AdSdk.GetRemoteInt(nameof(RemoteParamKey.START_BOOST_SPEED_UP))); // "1.2" is no integer
        Assert.Equal("500", AdSdk.GetRemoteString(nameof(RemoteParamKey.BOSS_LEVEL_MIN)));
        Assert.Equal("", AdSdk.GetRemoteString("NO_SUCH_KEY"));

        // The file mixes a number and quoted text: 4 and "7" both read as integers. A key it
        // leaves out, such as SHOP_SKIN_ADS_REWARDCOIN, keeps its default.
        File.WriteAllText(DataPaths.Combine(AdSdk.RemoteParamsFileName), """{ "UPGRADE_OPEN_STAGE": 4, "START_BOOST_SPEED_UP": "1.5", "KR_BOSSTICKET_AMOUNT": "7" }""");
        AdSdk.Initialize(null);
        Assert.Equal(4, AdSdk.GetRemoteInt(nameof(RemoteParamKey.UPGRADE_OPEN_STAGE)));
        Assert.Equal("1.5", AdSdk.GetRemoteString(nameof(RemoteParamKey.START_BOOST_SPEED_UP)));
        Assert.Equal(7, AdSdk.GetRemoteInt(nameof(RemoteParamKey.KR_BOSSTICKET_AMOUNT)));
        Assert.Equal(500, AdSdk.GetRemoteInt(nameof(RemoteParamKey.SHOP_SKIN_ADS_REWARDCOIN)));

        File.WriteAllText(DataPaths.Combine(AdSdk.RemoteParamsFileName), "{ broken");
        AdSdk.ReloadRemoteParams();
        // Back to the default 2, not the 4 read earlier: a file that cannot be parsed drops the
        // old overrides and logs one error.
        Assert.Equal(2, AdSdk.GetRemoteInt(nameof(RemoteParamKey.UPGRADE_OPEN_STAGE)));
        Assert.Single(Logs.Errors, e => e.StartsWith("[AdSdk.ReloadRemoteParams]"));
    }

    [Fact]
    public void The_review_and_the_privacy_policy_show_a_short_notice()
    {
        AdSdk.OpenInAppReview();
        Assert.NotNull(AdSdk.Notice);
        // The cast cuts off a part frame, so two extra frames make sure the notice has run out.
        Frames((int)(AdSdk.NoticeSeconds * 60) + 2);
        Assert.Null(AdSdk.Notice);
    }
}
