/*
 * Tests four things that the lobby offers: the welcome-back reward for time away, the timed reward
 * of the day, the extra coins, and the skip after repeated falls. Time runs on two clocks that the
 * tests move by hand: a steady one, advanced by Seconds together with the frames, drives
 * countdowns, while Clock.UtcNow decides the calendar day. Time away is set by shifting the saved
 * time. Saved values and configuration are put in place before the scene loads when a test depends
 * on what the lobby shows at its start. Advertisement outcomes are scripted by placement name, and
 * the tests check that a failure pays nothing.
 */
using Orvane.Core;
using Orvane.Statics;
using OrvaneAssets.Common;
using Vexmoor.Common;
using Vexmoor.Platform;
using Vexmoor.Tests.Run;
using Xunit;

namespace Vexmoor.Tests.Lobby;

/// <summary>The lobby's coin rewards and the skip offer, in the shipped game scene.</summary>
public class LobbyRewardTests : RunTest
{
    /// <summary>
    /// The steady clock's reading in seconds. The source installed by the constructor reads this
    /// field at each call, so a change takes effect at once.
    /// </summary>
    double _steady = 1000.0;

    public LobbyRewardTests()
    {
        AdSdk.SetRemoteDefaults(RemoteParamDefaults.OnlineParamDic);
        SteadyClock.Source = () => _steady;
    }

    /// <summary>
    /// Stage and coins are set before the load, because the lobby decides while starting up which
    /// rewards it shows.
    /// </summary>
    LobbyUIMain Lobby(int stage, int coins = 0)
    {
        SetStage(stage);
        User.Coin = coins;
        var bm = LoadGameScene();
        Assert.NotNull(bm.UIMain);
        return bm.UIMain;
    }

    /// <summary>Runs frames while the steady clock moves on with them.</summary>
    void Seconds(float s, float dt = 1f / 60f)
    {
        // Rounds up so that at least the asked time passes: 55 seconds in steps of 0.25 are 220
        // frames. Long waits use the larger step to run fewer frames.
        var n = (int)MathF.Ceiling(s / dt);
        for (var i = 0; i < n; i++)
        {
            // The clock moves before the frame, so the frame already sees the new time.
            _steady += dt;
            Engine.RunFrame(dt);
        }
    }

    /// <summary>
    /// Changes a row of the loaded tables, so it has to come after EnsureTables or after a scene
    /// load.
    /// </summary>
    static void Config(string key, string value) => DataBase.Get<RemoteConfig>(key).value = value;

    /// <summary>
    /// For tests that use the tables before a scene has loaded them. It returns at once when they
    /// are there, and marks them as initialized only if the load reports success.
    /// </summary>
    static void EnsureTables()
    {
        if (DataBase.Initialized) return;
        Helper.Init(new Parser());
        Helper.Load(ok => { if (ok) DataBase.SetInitialized(); });
    }

    // ---- welcome-back reward --------------------------------------------------------------

    [Theory]
    [InlineData(2, 29, 0)]      // the upgrade's offline reward is 20 at level 2
    [InlineData(2, 30, 20)]
    [InlineData(2, 65, 40)]
    [InlineData(2, -600, 0)]    // a clock set back counts as no time away
    [InlineData(30, 95, 500)]   // 300 for each full half hour, paid as at most 500
    [InlineData(0, 600, 0)]
    public void The_offline_reward_pays_the_upgrade_amount_for_every_full_half_hour_up_to_500(int level, int minutes, int expected)
    {
        EnsureTables();
        UserData.UpgradeOfflineReward = level;
        // The sign is turned because the helper shifts the saved time: 65 minutes away saves a
        // time 65 minutes ago, and the case of -600 saves one in the future. At level 2, 65
        // minutes hold two full half hours, so 2 x 20 = 40. At level 30, 95 minutes hold three,
        // and 3 x 300 = 900 is cut to 500.
        UserData.Cheat_SaveCurrentTimeAddMinute(-minutes);
        Assert.Equal(expected, OfflineRewardView.GetOfflineRewardAmount(OfflineRewardView.OfflineMinutes()));
    }

    [Fact]
    public void The_time_away_is_kept_as_a_UTC_text_that_reads_the_same_in_any_culture()
    {
        // Written under a culture whose default calendar is not the Gregorian one and read under
        // another, so a text formatted by the current culture would not come back as 65 minutes.
        WithCulture("ar-SA", () => UserData.Cheat_SaveCurrentTimeAddMinute(-65));
        Assert.EndsWith("Z", Prefs.GetString("LastSaveTime"));
        WithCulture("de-DE", () => Assert.Equal(65, OfflineRewardView.OfflineMinutes()));
    }

    /// <summary>
    /// 125 minutes hold four full half hours, so level 1 offers 4 x 10 = 40 and the advertisement
    /// makes it 80. The last step loads a second lobby in the same process to show that the offer
    /// is not repeated.
    /// </summary>
    [Theory]
    [InlineData(false, 40)]
    [InlineData(true, 80)]
    public void Two_hours_away_offer_the_welcome_back_reward_on_the_first_lobby_only_and_the_advertisement_doubles_it(bool byAd, int paid)
    {
        EnsureTables();
        UserData.UpgradeOfflineReward = 1; // 10 for each half hour
        UserData.Cheat_SaveCurrentTimeAddMinute(-125);
        var lobby = Lobby(3, 100);
        var view = lobby.OfflineRewardView;
        Step("the popup shows and holds the lobby", () =>
        {
            Assert.True(view.IsShown);
            Assert.Equal(40, view.OfflineRewardAmount);
            Assert.True(lobby.IsLocked);
            // The play tap has to be swallowed while the popup holds the lock, so the phase stays
            // at the lobby.
            lobby.OnClickPlayGame();
            Assert.Equal(E_GamePhase.LOBBY, BattleManager.Shared.phase);
            Assert.Contains(AdSdk.Events, e => e.Contains("RV_ButtonShow") && e.Contains("RV_DoubleOffline"));
        });
        Step("the plain claim comes a second later", () =>
        {
            Assert.False(view.ClaimButton.Owner.ActiveSelf);
            // The two waits bracket the one-second delay: still hidden at 0.9 seconds, shown at
            // 1.1.
            Seconds(0.9f);
            Assert.False(view.ClaimButton.Owner.ActiveSelf);
            Seconds(0.2f);
            Assert.True(view.ClaimButton.Owner.ActiveSelf);
        });
        Step("the claim pays, restarts the time away and unlocks", () =>
        {
            (byAd ? view.ClaimAdButton : view.ClaimButton).Click();
            // Long enough for the advertisement's answer to arrive in the case that uses it.
            Seconds(1.5f);
            Assert.Equal(100 + paid, User.Coin);
            Assert.False(view.IsShown);
            Assert.False(lobby.IsLocked);
            // The claim saves the current time, so the same absence cannot be paid again.
            Assert.Equal(0, UserData.GetCurrentOfflineMinute());
        });
        Step("the next lobby of the process offers nothing, whatever the time away", () =>
        {
            // 600 minutes would be worth 20 half hours, so nothing but the rule of one offer per
            // process can keep the popup away here.
            UserData.Cheat_SaveCurrentTimeAddMinute(-600);
            var next = LoadGameScene().UIMain;
            Assert.False(next.OfflineRewardView.IsRewardAvailable);
            Assert.False(next.OfflineRewardView.IsShown);
            Assert.False(next.IsLocked);
        });
        Assert.Empty(Logs.Errors);
    }

    [Fact]
    public void The_game_booted_after_time_away_opens_on_the_welcome_back_reward_and_the_autoplay_claims_it_and_plays()
    {
        SetStage(2);
        User.Coin = 0;
        // User data and preferences are both saved before Boot, so that the booted game finds the
        // stage, the upgrade level and the time away in storage. Exactly 120 minutes count as four
        // full half hours, which gives 4 x 10 = 40.
        User.Save();
        UserData.UpgradeOfflineReward = 1;
        UserData.Cheat_SaveCurrentTimeAddMinute(-120);
        Prefs.Save();
        Boot();
        var lobby = Bm.UIMain;
        Step("the first lobby shows the reward and holds the play tap", () =>
        {
            Assert.True(lobby.OfflineRewardView.IsShown);
            Assert.True(lobby.IsLocked);
            Assert.Equal(0, User.Coin);
            Assert.Equal(E_GamePhase.LOBBY, Bm.phase);
        });
        // The test clicks nothing itself. Autoplay has to claim the reward first, since the lock
        // holds back the play tap, and the run must start within 900 frames.
        Until("the reward is claimed and the run starts", () => Bm.phase == E_GamePhase.RUNNING, 900);
        Step("it paid once", () =>
        {
            Assert.Equal(40, User.Coin);
            Assert.False(lobby.OfflineRewardView.IsShown);
            Assert.Empty(Logs.Errors);
        });
    }

    [Fact]
    public void A_failed_doubling_advertisement_pays_nothing_and_leaves_the_popup_usable()
    {
        EnsureTables();
        UserData.UpgradeOfflineReward = 30;
        // A whole day is 48 half hours at 300 each, 14,400 coins, so the offer stands at its limit
        // of 500.
        UserData.Cheat_SaveCurrentTimeAddMinute(-24 * 60);
        var lobby = Lobby(3, 999_999_900);
        var view = lobby.OfflineRewardView;
        Assert.Equal(500, view.OfflineRewardAmount);
        AdSdk.Script("RV_DoubleOffline", AdAnswer.Failure);
        view.ClaimAdButton.Click();
        // Input is blocked from the click until the advertisement answers. The request count of 1
        // below shows that the second click did not ask for another.
        Assert.True(view.IsInputBlocked);
        view.ClaimAdButton.Click(); // ignored while the advertisement is pending
        Seconds(1f);
        Assert.Equal(1, AdSdk.RewardedRequests);
        Assert.Equal(999_999_900, User.Coin);
        Assert.True(view.IsShown);
        Assert.False(view.IsInputBlocked);
        // The same popup is used again, which shows that the failure left it in working order.
        AdSdk.Script("RV_DoubleOffline", AdAnswer.Success);
        view.ClaimAdButton.Click();
        Seconds(1f);
        Assert.Equal(PlayerDataManager.MaxDia, User.Coin); // 1000 more would pass the cap
        Assert.False(lobby.IsLocked);
    }

    // ---- timed reward ---------------------------------------------------------------------

    [Theory]
    [InlineData(125, "02:05")]
    [InlineData(59, "00:59")]
    [InlineData(0, "00:00")]
    [InlineData(6000, "100:00")]
    public void The_countdown_reads_minutes_and_seconds(int seconds, string text) =>
        Assert.Equal(text, TimeRewardHelper.InLobby.FormatLeftTime(seconds));

    [Fact]
    public void The_timed_reward_counts_down_in_the_menu_pays_ten_times_its_number_and_stage_and_stops_after_the_daily_limit()
    {
        // At stage 8 the rewards are 1, 2 and 3 times 8 x 10, so 80, 160 and 240 coins. The second
        // is taken through the doubling advertisement, the other two through the plain claim.
        var lobby = Lobby(8, 0);
        var menu = lobby.MiddleView;
        Step("the countdown shows", () =>
        {
            Assert.True(menu.IsTimeRewardShown);
            Assert.Equal("03:00", menu.TimeRewardLeftText);
            // 180 - 55 leaves 125 seconds, which reads as 02:05.
            Seconds(55f, 0.25f);
            Assert.Equal("02:05", menu.TimeRewardLeftText);
        });
        Step("the wait popup tells the time", () =>
        {
            // Before the time is up the same button opens the wait popup and pays nothing.
            menu.TimeRewardButton.Click();
            Assert.True(menu.IsTimeRewardWaitShown);
            menu.TimeRewardContinueButton.Click();
            Assert.False(menu.IsTimeRewardWaitShown);
        });
        for (var k = 1; k <= 3; k++)
        {
            // A copy for this round, so that the lambda does not hold the shared loop variable.
            var reward = k;
            Step($"reward {reward} of the day", () =>
            {
                // 55 of the first 180 seconds have already run, so 126 more are enough. Later
                // rounds wait out a full countdown plus one second.
                Seconds(reward == 1 ? 126f : 181f, 0.25f);
                Assert.True(menu.IsTimeRewardReadyShown);
                Assert.True(TimeRewardHelper.InLobby.IsTimeup);
                Assert.Equal(reward * 8 * 10, TimeRewardHelper.InLobby.TimeRewardCoinAmount);
                // Counted when claimed, not when ready.
                Assert.Equal(reward - 1, TimeRewardHelper.InLobby.TodayTimeRewardCount);
                menu.TimeRewardButton.Click();
                Assert.True(menu.IsTimeRewardDoneShown);
                // The plain claim comes 2 s after the first showing, and stays for the later ones.
                Assert.Equal(reward > 1, menu.IsTimeRewardClaimShown);
                var coins = User.Coin;
                if (reward == 2)
                {
                    menu.TimeRewardX2Button.Click();
                    Seconds(1f);
                    // One factor of 2 is the reward's number and the other the advertisement: 2 x
                    // 2 x 8 x 10 = 320.
                    Assert.Equal(coins + 2 * 2 * 8 * 10, User.Coin);
                }
                else
                {
                    Seconds(2.1f);
                    Assert.True(menu.IsTimeRewardClaimShown);
                    menu.TimeRewardClaimButton.Click();
                    menu.TimeRewardClaimButton.Click(); // paid once
                    Assert.Equal(coins + reward * 8 * 10, User.Coin);
                }
                Assert.False(menu.IsTimeRewardDoneShown);
                Assert.Equal(reward, TimeRewardHelper.InLobby.TodayTimeRewardCount);
                // The count must also be in the stored preferences and not only in memory.
                Assert.Equal(reward, Prefs.GetInt("aceh_ttrc"));
            });
        }
        Step("the day's limit hides the button and the extra coins take its place", () =>
        {
            Frames(2);
            Assert.False(menu.IsTimeRewardShown);
            Assert.Equal(menu.TimeRewardPosition, menu.GetCoinPosition);
        });
        Assert.Empty(Logs.Errors);
    }

    [Fact]
    public void A_ready_reward_is_counted_once_however_often_the_lobby_is_entered()
    {
        // Stores a finished countdown before the lobby loads, so each of the four visits finds the
        // reward ready.
        Prefs.SetFloat("aceh_trlt", 0f);
        for (var i = 0; i < 4; i++)
        {
            var menu = Lobby(8).MiddleView;
            Frames(2);
            Assert.True(menu.IsTimeRewardReadyShown);
        }
        // Four visits leave the count at 0, so the amount is still that of the first reward, 1 x 8
        // x 10 = 80. Only the claim raises the count.
        Assert.Equal(0, TimeRewardHelper.InLobby.TodayTimeRewardCount);
        Assert.Equal(80, TimeRewardHelper.InLobby.TimeRewardCoinAmount);
        TimeRewardHelper.InLobby.EarnTimeReward();
        Assert.Equal(1, TimeRewardHelper.InLobby.TodayTimeRewardCount);
        Assert.Equal(80, User.Coin);
    }

    [Fact]
    public void The_countdown_follows_the_steady_clock_so_a_device_clock_set_back_or_forward_changes_nothing()
    {
        Lobby(8);
        Seconds(10f, 0.25f);
        var left = TimeRewardHelper.InLobby.TimeRewardLeftTime;
        // 180 seconds less the 10 that ran, with half a second allowed for the steps in which it
        // is counted.
        Assert.InRange(left, 169.5f, 170.5f);
        // The device clock goes 50 minutes back and then 100 forward, while only two steady
        // seconds pass. The countdown may therefore lose about 2 seconds and no more.
        Clock.UtcNow -= TimeSpan.FromMinutes(50);
        Seconds(1f, 0.25f);
        Clock.UtcNow += TimeSpan.FromMinutes(100);
        Seconds(1f, 0.25f);
        Assert.InRange(TimeRewardHelper.InLobby.TimeRewardLeftTime, left - 2.3f, left - 1.7f);
        // A span that comes out negative never adds time.
        left = TimeRewardHelper.InLobby.TimeRewardLeftTime;
        _steady -= 500;
        // Called directly and without running a frame, so the remaining time can be compared for
        // exact equality.
        TimeRewardHelper.InLobby.RefreshLeftTime();
        Assert.Equal(left, TimeRewardHelper.InLobby.TimeRewardLeftTime);
    }

    [Fact]
    public void A_new_day_is_a_later_calendar_date_not_the_same_day_of_another_month()
    {
        EnsureTables();
        // Noon keeps the time of day away from midnight, so only the shifts below can change the
        // date.
        Clock.UtcNow = new DateTime(2026, 1, 15, 12, 0, 0, DateTimeKind.Utc);
        TimeRewardHelper.InLobby.TodayTimeRewardCount = 2;
        Assert.False(TimeRewardHelper.InLobby.IsNextDay());
        Clock.UtcNow = Clock.UtcNow.AddMonths(1); // the 15th again
        // IsNextDay is more than a query: when it returns true it has also set the count back to 0
        // and restarted the countdown at 180. Calling it a second time on the same day gives
        // false.
        Assert.True(TimeRewardHelper.InLobby.IsNextDay());
        Assert.Equal(0, TimeRewardHelper.InLobby.TodayTimeRewardCount);
        Assert.Equal(180f, TimeRewardHelper.InLobby.TimeRewardLeftTime);
        TimeRewardHelper.InLobby.TodayTimeRewardCount = 3;
        Clock.UtcNow = Clock.UtcNow.AddDays(-3); // set back: not a new day
        Assert.False(TimeRewardHelper.InLobby.IsNextDay());
        Assert.Equal(3, TimeRewardHelper.InLobby.TodayTimeRewardCount);
        Clock.UtcNow = Clock.UtcNow.AddDays(3); // forward again to the day already counted
        Assert.False(TimeRewardHelper.InLobby.IsNextDay());
        Assert.Equal(3, TimeRewardHelper.InLobby.TodayTimeRewardCount);
        // One day past the latest day counted is new again. That day is stored as a single number
        // made of year, month and day, so later dates compare as larger across months.
        Clock.UtcNow = Clock.UtcNow.AddDays(1);
        Assert.True(TimeRewardHelper.InLobby.IsNextDay());
        Assert.Equal(20260216, Prefs.GetInt("aceh_trd"));
    }

    [Fact]
    public void Without_configured_seconds_a_new_day_waits_120_seconds_and_the_reward_after_a_claim_is_ready_at_once()
    {
        var lobby = Lobby(8);
        // The lobby is loaded first because Config needs the tables. With the count left
        // unconfigured the daily limit is 3.
        Config(RemoteConfig.TIME_REWARD_SECONDS, "");
        Config(RemoteConfig.TIME_REWARD_COUNT, "");
        Assert.Equal(3, TimeRewardHelper.InLobby.DailyLimit);
        Clock.UtcNow = Clock.UtcNow.AddDays(1);
        // The day changes while the lobby is open, and a little over a second of frames is enough
        // for it to be noticed. The countdown then starts at 120 and has lost at most 1.5 seconds.
        Seconds(1.2f);
        Assert.InRange(TimeRewardHelper.InLobby.TimeRewardLeftTime, 118.5f, 120f);
        Seconds(121f, 0.25f);
        Assert.True(TimeRewardHelper.InLobby.IsTimeup);
        var menu = lobby.MiddleView;
        menu.TimeRewardButton.Click();
        Seconds(2.1f);
        menu.TimeRewardClaimButton.Click();
        Frames(2);
        // The next countdown after a claim has no configured length, so it is over at once. This
        // is the second reward of the day, worth 2 x 8 x 10 = 160.
        Assert.True(TimeRewardHelper.InLobby.IsTimeup);
        Assert.Equal(2 * 8 * 10, TimeRewardHelper.InLobby.TimeRewardCoinAmount);
    }

    [Theory]
    [InlineData("6", 6, false)]
    [InlineData("6", 7, true)]
    [InlineData("", 5, false)]
    [InlineData("", 6, true)]
    public void The_timed_reward_opens_above_the_boss_opening_stage(string openStage, int stage, bool offered)
    {
        EnsureTables();
        // Set before the lobby loads, since the menu settles at its start whether the button
        // shows. The comparison is strict: with 6 configured, stage 6 offers nothing and stage 7
        // does. Unconfigured, the border lies at 5.
        Config(RemoteConfig.BOSS_TUTORIAL_OPEN_STAGE, openStage);
        var menu = Lobby(stage).MiddleView;
        Assert.Equal(offered, menu.IsTimeRewardShown);
        // When the timed reward is hidden, the extra coins move into its place.
        if (!offered) Assert.Equal(menu.TimeRewardPosition, menu.GetCoinPosition);
    }

    [Fact]
    public void The_countdown_reaches_the_disk_through_the_coalesced_store_about_once_a_second()
    {
        Lobby(8);
        // Writes out what is pending, so the count taken next covers only the three seconds that
        // follow.
        Prefs.Save();
        var writes = Prefs.Store.WriteCount;
        Seconds(3f);
        // Once a second (a write in flight on a busy disk may hold the next one back, never add one).
        Assert.InRange(Prefs.Store.WriteCount - writes, 0, 4);
        // About 177 seconds are left, and the stored value may trail by a write that has not
        // happened yet.
        Assert.InRange(Prefs.GetFloat("aceh_trlt"), 176f, 179f);
    }

    // ---- extra coins ----------------------------------------------------------------------

    [Fact]
    public void The_extra_coins_pay_twice_the_last_plain_bonus_once_per_stage()
    {
        // Stored before the lobby loads, so the menu opens with the doubled amount: 2 x 562 =
        // 1124, shown with a separator for thousands.
        AdditionalCoinEarningHelper.InLobby.LastCoinEarnedFromIngame = 562;
        var lobby = Lobby(4, 10);
        var menu = lobby.MiddleView;
        Step("offered on a stage not taken yet", () =>
        {
            Assert.True(menu.IsGetCoinShown);
            Assert.Equal("+1,124", menu.GetCoinValueText);
        });
        Step("a failed advertisement pays nothing and keeps the offer", () =>
        {
            AdSdk.Script("RV_MainMoreGems", AdAnswer.Failure);
            menu.GetCoinButton.Click();
            Seconds(1f);
            Assert.Equal(10, User.Coin);
            Assert.True(menu.IsGetCoinShown);
        });
        Step("a watched one pays and hides it", () =>
        {
            AdSdk.Script("RV_MainMoreGems", AdAnswer.Success);
            menu.GetCoinButton.Click();
            menu.GetCoinButton.Click(); // one advertisement at a time
            Seconds(1f);
            Assert.Equal(10 + 1124, User.Coin);
            Assert.False(menu.IsGetCoinShown);
            // The stage on which the coins were taken is stored, which is what keeps a reload of
            // that stage from offering them again.
            Assert.Equal(4, Prefs.GetInt("aceh_laes"));
        });
        Step("the same stage again offers nothing; the next stage offers its new bonus", () =>
        {
            Assert.False(LoadGameScene().UIMain.MiddleView.IsGetCoinShown);
            // Stage 5 has not been used yet, but a last bonus of 0 leaves nothing to double, so no
            // offer shows. With 700 it appears on the same stage.
            AdditionalCoinEarningHelper.InLobby.LastCoinEarnedFromIngame = 0;
            User.Stage = 5;
            Assert.False(LoadGameScene().UIMain.MiddleView.IsGetCoinShown);
            AdditionalCoinEarningHelper.InLobby.LastCoinEarnedFromIngame = 700;
            Assert.True(LoadGameScene().UIMain.MiddleView.IsGetCoinShown);
        });
        // Success would add 10 and refusal adds 1, so a sum of 1 proves that the callback came
        // exactly once and with false. Two refusals would give 2.
        var taken = 0;
        AdditionalCoinEarningHelper.InLobby.LastAdditionalEarnedStage = 5;
        AdditionalCoinEarningHelper.InLobby.TryEarnAdditionalCoin(ok => taken += ok ? 10 : 1);
        Assert.Equal(1, taken);
        Assert.Contains(Logs.Errors, e => e.StartsWith("[AddtionalCoinEarningHelper.TryEarnAdditionalCoin]") && e.EndsWith(". stage: 5"));
        // Twice the largest int does not fit an int; the result has to stop at the coin cap and
        // not wrap around.
        Assert.Equal(PlayerDataManager.MaxDia, RewardCoins.Times(int.MaxValue, 2.0));
    }

    // ---- skip offer -----------------------------------------------------------------------

    /// <summary>Runs frames until the game scene has reloaded and gives its lobby.</summary>
    static LobbyUIMain Reloaded(BattleManager before)
    {
        // The manager can be null while the scene is changing, so both a new one and a present one
        // are asked for. Callers may pass Bm right after the act that starts the reload, because
        // no frame has run and it is still the old manager.
        FramesUntil(() => Bm != null && Bm != before, 200);
        Frames(2); // its lobby is set up when the scene starts
        return Bm.UIMain;
    }

    [Fact]
    public void The_second_fall_on_a_stage_offers_the_skip_and_a_skip_moves_on_to_a_stage_whose_first_fall_offers_nothing()
    {
        var lobby = Lobby(3);
        Step("the first fall restarts the stage", () =>
        {
            // Taken before the fall, so the reload can be told from the scene in which it started.
            var bm = Bm;
            lobby.ShowSkipThisLevelPopup();
            Assert.False(lobby.SkipThisLevelView.IsShown);
            lobby = Reloaded(bm);
            Assert.Equal(3, User.Stage);
        });
        Step("the second fall shows the offer", () =>
        {
            lobby.ShowSkipThisLevelPopup();
            Assert.True(lobby.SkipThisLevelView.IsShown);
            Assert.True(lobby.IsLocked);
        });
        Step("a failed advertisement keeps the popup", () =>
        {
            AdSdk.Script("RV_SkipLevel", AdAnswer.Failure);
            lobby.SkipThisLevelView.SkipButton.Click();
            Seconds(1f);
            Assert.True(lobby.SkipThisLevelView.IsShown);
            Assert.Equal(3, User.Stage);
            // The event for this placement must be missing after a failure, not just the skip
            // itself.
            Assert.DoesNotContain(AdSdk.Events, e => e.Contains("RV_SkipLevel"));
        });
        Step("a watched one skips to the next stage", () =>
        {
            AdSdk.Script("RV_SkipLevel", AdAnswer.Success);
            var bm = Bm;
            lobby.SkipThisLevelView.SkipButton.Click();
            lobby = Reloaded(bm);
            Assert.Equal(4, User.Stage);
            // -1 means that no fall is remembered, so the next fall on stage 4 counts as a first
            // one.
            Assert.Equal(-1, SkipThisLevelView.OnceFailedStageNum);
        });
        Step("the first fall there offers nothing; after a decline every fall offers again", () =>
        {
            lobby.ShowSkipThisLevelPopup();
            Assert.False(lobby.SkipThisLevelView.IsShown);
            lobby = Reloaded(Bm);
            lobby.ShowSkipThisLevelPopup();
            Assert.True(lobby.SkipThisLevelView.IsShown);
            // Declining restarts the same stage but keeps the remembered fall, so the very next
            // fall brings the offer without a free one in between.
            lobby.SkipThisLevelView.NoThanksButton.Click();
            lobby = Reloaded(Bm);
            Assert.Equal(4, User.Stage);
            lobby.ShowSkipThisLevelPopup();
            Assert.True(lobby.SkipThisLevelView.IsShown);
        });
    }
}
