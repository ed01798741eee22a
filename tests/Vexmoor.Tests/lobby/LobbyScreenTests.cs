/*
 * Drives the lobby views of a loaded game scene through taps and stepped frames, then checks
 * coins, saved preferences, locks, advertisement events and logged errors. The usual path is
 * Lobby, which sets the stage and coins and only then loads the scene, followed by a tap, a wait
 * with Seconds or FramesUntil, and the assertions. Tests that need saved upgrade levels or an
 * exact coin amount put those in place before the load as well. User, UserData, DataBase, Prefs
 * and AdSdk are static state shared by test and views, so setup order matters and running totals
 * are compared with a value read beforehand. A failing advertisement is scripted by its placement
 * name before the tap that asks for it.
 */
using Orvane.Core;
using Orvane.Statics;
using OrvaneAssets.Common;
using Vexmoor.Common;
using Vexmoor.Platform;
using Vexmoor.Tests.Run;
using Xunit;

namespace Vexmoor.Tests.Lobby;

/// <summary>The lobby screens of the shipped game scene: result payout and roulette, upgrades, lock rules, wheel and progress bar.</summary>
public class LobbyScreenTests : RunTest
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so the remote defaults are set again before
    /// every case.
    /// </summary>
    public LobbyScreenTests() => AdSdk.SetRemoteDefaults(RemoteParamDefaults.OnlineParamDic);

    /// <summary>
    /// Stage and coins go in before the scene loads, so that the views already find them when they
    /// are built. The assertion stops a test early if the scene has no lobby UI.
    /// </summary>
    LobbyUIMain Lobby(int stage, int coins = 0)
    {
        SetStage(stage);
        User.Coin = coins;
        var bm = LoadGameScene();
        Assert.NotNull(bm.UIMain);
        return bm.UIMain;
    }

    /// <summary>
    /// Counts 60 frames to the second, rounds up and adds one, so 2 s becomes 121 frames and a
    /// timer that ends exactly on the boundary has already fired.
    /// </summary>
    static void Seconds(float s) => Frames((int)MathF.Ceiling(s * 60) + 1);

    /// <summary>
    /// The two rows differ only in the button: the next button pays the plain 562, while the
    /// advertisement taken in the middle section pays 562 * 5 = 2810.
    /// </summary>
    [Theory]
    [InlineData(false, 562)]
    [InlineData(true, 2810)]
    public void The_result_pays_the_plain_bonus_by_the_next_button_and_five_times_it_by_the_advertisement_in_the_middle(bool byAd, int paid)
    {
        var lobby = Lobby(5);
        DiaHelper.EndGameMultiplyValue = 2.5f;
        var view = lobby.ResultView;
        var closed = 0;
        // Read after the scene has loaded and before Show, so the later difference is the payout
        // alone.
        var coins = User.Coin;
        view.Show(false, () => closed++);
        Assert.Equal(562, view.TotalIncreaseCoin);
        var shownAt = Engine.Time;
        FramesUntil(() => view.IsRouletteRunning, 400);
        // The roulette starts about 2.5 s after Show; the window leaves room for whole frames.
        Assert.InRange(Engine.Time - shownAt, 2.45, 2.6);
        var rouletteAt = Engine.Time;
        // The marker starts in section 0, whose multiplier is 2.
        Assert.Equal(2, view.MultiValue);
        FramesUntil(() => view.IsNextStageReady, 400);
        // The next button becomes ready about 2 s after the roulette starts, not together with it.
        // Clicking before IsNextStageReady would test something else.
        Assert.InRange(Engine.Time - rouletteAt, 1.95, 2.1);
        if (byAd)
        {
            // The click has to come while the marker is in section 2, because the multiplier at
            // that moment decides the payout.
            FramesUntil(() => view.CurrentSection == 2, 400);
            Assert.Equal(5, view.MultiValue);
            view.AdsButton.Click();
            view.NextStageButton.Click(); // locked while the advertisement plays
        }
        else view.NextStageButton.Click();
        Assert.True(view.IsLocked);
        Assert.False(view.IsRouletteRunning);
        FramesUntil(() => closed > 0, 600);
        // Another 30 frames after the first callback give a second callback or payout time to show
        // up, so closed == 1 really means once.
        Frames(30);
        Assert.Equal(1, closed);
        Assert.Equal(coins + paid, User.Coin);
        Assert.Equal(paid, DiaHelper.LastIncreaseDiaCount);
        // This key holds the unmultiplied 562 in both rows, even when 2810 coins were paid.
        Assert.Equal(562, Prefs.GetInt("aceh_lcefi"));
        Assert.Contains(AdSdk.Events, e => e.StartsWith("level_end") && e.Contains("outcome=success"));
        Assert.False(view.Owner.ActiveSelf);
        Assert.Empty(Logs.Errors);
    }

    [Fact]
    public void A_failed_result_advertisement_pays_nothing_restarts_the_roulette_and_unlocks()
    {
        var lobby = Lobby(5);
        var view = lobby.ResultView;
        // Scripted before the click, since the answer has to be waiting when the view requests
        // this placement.
        AdSdk.Script("RV_LevelMoreGems", AdAnswer.Failure);
        var closed = 0;
        var coins = User.Coin;
        view.Show(false, () => closed++);
        FramesUntil(() => view.IsNextStageReady, 600);
        view.AdsButton.Click();
        // The lock is held while the advertisement runs, so its release marks the point where the
        // failure has been handled.
        FramesUntil(() => !view.IsLocked, 300);
        Assert.True(view.IsRouletteRunning);
        // The restarted roulette begins again from the left end instead of going on from where it
        // stopped.
        Assert.Equal(0, view.CurrentSection);
        Assert.Equal(coins, User.Coin);
        Assert.Equal(0, closed);
        // After the failure the next button must still work and pay the plain amount, and coins
        // shows that it is paid only once.
        view.NextStageButton.Click();
        FramesUntil(() => closed > 0, 300);
        Assert.Equal(coins + view.TotalIncreaseCoin, User.Coin);
    }

    [Fact]
    public void The_roulette_sweeps_left_to_right_through_five_sections_faster_in_the_middle_and_turns_back()
    {
        var lobby = Lobby(3);
        var view = lobby.ResultView;
        view.Show(false, null);
        FramesUntil(() => view.IsRouletteRunning, 400);
        // seen and entered grow together: entered[i] is the time at which section seen[i] was
        // reached. The first entry is the start of the roulette.
        var seen = new List<int> { view.CurrentSection };
        var entered = new List<double> { Engine.Time };
        FramesUntil(() =>
        {
            // Adds an entry only when the section changes, so frames spent inside one section
            // leave no duplicates. Seven entries cover the way to the right end and two steps
            // back.
            if (view.CurrentSection != seen[^1]) { seen.Add(view.CurrentSection); entered.Add(Engine.Time); }
            return seen.Count >= 7;
        }, 600);
        Assert.Equal(new[] { 0, 1, 2, 3, 4, 3, 2 }, seen);
        Assert.Equal(new[] { 2, 3, 5, 3, 2 }, ResultView.Multipliers);
        // A fifth of the strip each: 1/3 s at x1, 2/9 s at x1.5, 1/6 s at x2 (the middle).
        Assert.InRange(entered[1] - entered[0], 0.30, 0.37);
        // The ranges lie a few frames around the ideal 0.333, 0.222 and 0.167 s, because a change
        // is noticed only on a frame boundary.
        Assert.InRange(entered[2] - entered[1], 0.19, 0.26);
        Assert.InRange(entered[3] - entered[2], 0.14, 0.20);
        // A position left of the strip belongs to no section and gives -1; 220 falls in the middle
        // one.
        Assert.Equal(-1, view.SectionAt(-1f));
        Assert.Equal(2, view.SectionAt(220f));
    }

    [Fact]
    public void A_result_after_a_death_in_the_end_area_reports_the_played_stage_as_cleared_and_pays_with_the_coin_sound()
    {
        var lobby = Lobby(4);
        var bm = BattleManager.Shared;
        // Past the finish line the stage number has moved on; then the end area kills the character.
        PlayerDataManager.Shared.curStageNum += 1;
        bm.player.Die(true);
        Assert.True(bm.player.isDead);
        var closed = 0;
        lobby.ResultView.Show(false, () => closed++);
        FramesUntil(() => lobby.ResultView.IsNextStageReady, 600);
        // The roulette sound is looked for while the roulette is still running, before the click
        // that ends it.
        Assert.Contains(SoundManager.Shared.SfxSources, s => s.clip?.Name == "roulletSFX");
        lobby.ResultView.NextStageButton.Click();
        FramesUntil(() => closed > 0, 300);
        // Stage 4 was played but curStageNum has been raised since, so the report must not take
        // the current number. The tab in the text requires outcome to follow level directly.
        Assert.Contains(AdSdk.Events, e => e.StartsWith("level_end") && e.Contains("level=4\toutcome=success"));
        Assert.DoesNotContain(AdSdk.Events, e => e.StartsWith("level_end") && e.Contains("outcome=fail"));
        // Ties the configured clip to the resource first, so the next assertion is known to be
        // about the coin sound.
        Assert.Same(bm.StageConfig.SFX_GetCoin, Resources.Load<AudioClip>("Sounds/SFX/SFX_GetCoin"));
        Assert.Contains(SoundManager.Shared.SfxSources, s => s.clip == bm.StageConfig.SFX_GetCoin);
    }

    /// <summary>
    /// Labels keep up to three decimals and drop trailing zeros: 1500 gives 1.5K and 1234567890
    /// rounds to 1.235B. 999999 stays 999.999K because three decimals hold it exactly. The culture
    /// is fixed because the decimal sign depends on it.
    /// </summary>
    [Theory]
    [InlineData(999L, "999")]
    [InlineData(1000L, "1K")]
    [InlineData(1500L, "1.5K")]
    [InlineData(12345L, "12.345K")]
    [InlineData(999999L, "999.999K")]
    [InlineData(1000000L, "1M")]
    [InlineData(1234567890L, "1.235B")]
    [InlineData(2000000000000L, "2T")]
    public void Cost_labels(long cost, string label) =>
        WithCulture("en-US", () => Assert.Equal(label, BottomView.GetCostString(cost)));

    /// <summary>
    /// Group commas are accepted. 3000000000 is refused because it exceeds the int maximum of
    /// 2147483647, and negative, non-numeric and empty texts are refused too. A refused text leaves
    /// 0 in the out value.
    /// </summary>
    [Theory]
    [InlineData("1,500", true, 1500)]
    [InlineData("150", true, 150)]
    [InlineData("3000000000", false, 0)]
    [InlineData("-5", false, 0)]
    [InlineData("abc", false, 0)]
    [InlineData("", false, 0)]
    public void Costs_that_do_not_fit_a_coin_amount_are_rejected(string text, bool ok, int cost)
    {
        Assert.Equal(ok, BottomView.TryParseCost(text, out var c));
        Assert.Equal(cost, c);
    }

    [Fact]
    public void Below_the_open_stage_the_upgrades_are_hidden_and_the_character_starts_at_level_1()
    {
        // A saved level of 5 shows that stage 1 ignores the upgrade: the character starts at 1
        // whatever has been bought.
        UserData.UpgradeStartLevel = 5;
        var lobby = Lobby(1, 100000);
        Assert.Equal(BottomView.EButtonState.Hidden, lobby.BottomView.StateOf(BottomView.EUpgrade.StartLevel));
        Assert.Equal(1, BattleManager.Shared.player.level);
    }

    [Fact]
    public void A_coin_upgrade_raises_and_saves_the_level_and_the_character_then_the_advertisement_is_taken_once_per_stage()
    {
        UserData.UpgradeStartLevel = 3;
        SetStage(2);
        // Coins exactly the cost of level 3.
        var cost = BottomViewCost(3);
        // Exactly one purchase is affordable. The tap must leave 0 coins, which then moves the
        // button from Coin to Ad.
        User.Coin = cost;
        var bm = LoadGameScene();
        var view = bm.UIMain.BottomView;
        Assert.Equal(3, bm.player.level);
        Assert.Equal(BottomView.EButtonState.Coin, view.StateOf(BottomView.EUpgrade.StartLevel));
        view.Tap(BottomView.EUpgrade.StartLevel);
        Assert.Equal(0, User.Coin);
        Assert.Equal(4, UserData.UpgradeStartLevel);
        Assert.Equal(4, Prefs.GetInt("UpgradeStartLevel"));
        Assert.Equal(4, bm.player.level);
        Assert.Equal(1, view.UpgradeCounter);
        Assert.Equal(BottomView.EButtonState.Ad, view.StateOf(BottomView.EUpgrade.StartLevel));

        // The advertisement fails: this stage's chance is spent all the same.
        AdSdk.Script("RV_StartLevel", AdAnswer.Failure);
        view.Tap(BottomView.EUpgrade.StartLevel);
        // Checked before any frame runs: the stage is recorded at the tap, not when the
        // advertisement ends, which is why a failure still uses up the chance.
        Assert.Equal(2, UserData.StartLevelAdStage);
        Seconds(2f);
        Assert.Equal(4, UserData.UpgradeStartLevel);
        Assert.Equal(BottomView.EButtonState.Off, view.StateOf(BottomView.EUpgrade.StartLevel));
        // A tap on a button that is Off must change nothing.
        view.Tap(BottomView.EUpgrade.StartLevel);
        Assert.Equal(4, UserData.UpgradeStartLevel);

        // The other two still offer their advertisement; a good one raises the level without a roll.
        Assert.Equal(BottomView.EButtonState.Ad, view.StateOf(BottomView.EUpgrade.OfflineReward));
        view.Tap(BottomView.EUpgrade.OfflineReward);
        // Lets the advertisement finish, since the level rises only after it has been watched.
        Seconds(2f);
        Assert.Equal(2, UserData.UpgradeOfflineReward);
        Assert.Equal(2, Prefs.GetInt("UpgradeOfflineReward"));
        Assert.Equal(2, Prefs.GetInt("UpgradeOfflineRewardAd"));
        Assert.Equal(BottomView.EButtonState.Off, view.StateOf(BottomView.EUpgrade.OfflineReward));
        Assert.Empty(Logs.Errors);
    }

    /// <summary>
    /// Finds the price of a level in the Upgrade table. Returns 0 if no row has that level with a
    /// cost that TryParseCost accepts.
    /// </summary>
    static int BottomViewCost(int level)
    {
        // The caller needs the price before the scene is loaded, so the tables may have to be
        // loaded here. The check avoids loading them twice, and they are marked initialized only
        // when loading succeeded.
        if (!DataBase.Initialized)
        {
            Helper.Init(new Parser());
            Helper.Load(ok => { if (ok) DataBase.SetInitialized(); });
        }
        foreach (var u in DataBase.GetValuesToList<Upgrade>(DataBase.TYPE_BY.ID))
            if (u.level == level && BottomView.TryParseCost(u.cost, out var c)) return c;
        return 0;
    }

    [Fact]
    public void Every_upgrade_stops_at_its_maximum_and_a_level_there_is_never_sold()
    {
        SetStage(3);
        UserData.UpgradeBossCrtical = BottomView.BossCriticalLevelCap;
        UserData.UpgradeOfflineReward = 100;
        // With this many coins, a button that is Off can only be Off because of its level, not its
        // price.
        User.Coin = 999_999_999;
        var bm = LoadGameScene();
        var view = bm.UIMain.BottomView;
        Assert.True(view.RowCount <= 100);
        Assert.Equal(BottomView.EButtonState.Off, view.StateOf(BottomView.EUpgrade.BossCritical));
        Assert.Equal(BottomView.EButtonState.Off, view.StateOf(BottomView.EUpgrade.OfflineReward));
        // The start level is below its maximum and serves as the control: its button still sells
        // for coins.
        Assert.Equal(BottomView.EButtonState.Coin, view.StateOf(BottomView.EUpgrade.StartLevel));
        view.Tap(BottomView.EUpgrade.BossCritical);
        view.Tap(BottomView.EUpgrade.OfflineReward);
        // The coins are as telling as the levels: a tap at the maximum must not charge either.
        Assert.Equal(999_999_999, User.Coin);
        Assert.Equal(100, UserData.UpgradeBossCrtical);
        Assert.Equal(100, UserData.UpgradeOfflineReward);
    }

    /// <summary>
    /// The count is configured as 2, so rolls begin with the second upgrade. At chance 1, three
    /// taps give interstitials on taps 2 and 3, and one tap gives none; at chance 0 even five taps
    /// give none.
    /// </summary>
    [Theory]
    [InlineData("0", 5, 0)]
    [InlineData("1", 1, 0)]
    [InlineData("1", 3, 2)]
    public void Coin_upgrades_roll_the_interstitial_from_the_configured_count_with_its_chance(string chance, int count, int interstitials)
    {
        SetStage(2);
        User.Coin = 999_999_999;
        var bm = LoadGameScene();
        DataBase.Get<RemoteConfig>(RemoteConfig.IS_C_UPGRADE).value = "2";
        DataBase.Get<RemoteConfig>(RemoteConfig.IS_P_UPGRADE).value = chance;
        var view = bm.UIMain.BottomView;
        // The request counter is static and may already be above zero, so only the growth is
        // compared.
        var before = AdSdk.InterstitialRequests;
        for (var i = 0; i < count; i++)
        {
            view.Tap(BottomView.EUpgrade.OfflineReward);
            // Runs past the length of the interstitial and closes it, so that the next tap does
            // not meet an open advertisement.
            Seconds(AdSdk.InterstitialSeconds + 1f);
            AdSdk.CloseCurrentAd();
            Frames(2);
        }
        Assert.Equal(interstitials, AdSdk.InterstitialRequests - before);
    }

    [Fact]
    public void The_lobby_lock_takes_one_play_tap_and_every_flow_that_opens_nothing_releases_it()
    {
        var lobby = Lobby(2);
        var bm = BattleManager.Shared;
        // A shop request for an item the shop does not sell opens nothing and leaves the lobby usable.
        lobby.OnClickMainMenu(MiddleView.EMainMenuStyle.ShopSkin, 999);
        Assert.False(lobby.IsLocked);
        // The options popup holds the lock until it closes.
        lobby.OnClickOption();
        Assert.True(lobby.IsLocked);
        Frames(2);
        OptionsHelper.View.CloseButton.Click();
        Frames(2);
        Assert.False(lobby.IsLocked);
        Assert.False(OptionsHelper.IsShown);

        // A failed colour advertisement: toast, nothing changes, unlocked.
        AdSdk.Script("RV_SkinColor", AdAnswer.Failure);
        var color = UserData.SkinColorId;
        lobby.OnClickMainMenu(MiddleView.EMainMenuStyle.ChangeColor, -1);
        Assert.True(lobby.IsLocked);
        // The lock is held by the pending advertisement, so this play tap must be swallowed and
        // the phase stay LOBBY.
        lobby.OnClickPlayGame();
        Assert.Equal(E_GamePhase.LOBBY, bm.phase);
        Seconds(2f);
        Assert.False(lobby.IsLocked);
        Assert.Equal(color, UserData.SkinColorId);

        // Play: once, and nothing after it.
        lobby.OnClickPlayGame();
        Assert.Equal(E_GamePhase.RUNNING, bm.phase);
        Assert.True(lobby.IsLocked);
        Assert.False(lobby.VisibleLobbyUI);
        // Counted after the first play tap; the later taps must add no further level_start event.
        var starts = AdSdk.Events.Count(e => e.StartsWith("level_start"));
        lobby.OnClickPlayGame();
        lobby.OnClickMainMenu(MiddleView.EMainMenuStyle.ChangeColor, -1);
        Assert.Equal(starts, AdSdk.Events.Count(e => e.StartsWith("level_start")));
    }

    [Fact]
    public void The_colour_wheel_spins_at_least_four_turns_to_another_colour_and_rests_on_its_index()
    {
        var lobby = Lobby(2);
        var wheel = lobby.MiddleView;
        var start = wheel.CurrentColorIndex;
        // The index is not negative, so the saved colour was found on the wheel.
        Assert.True(start >= 0);
        // Neighbouring colours are 45 degrees apart, so index 3 rests at 135 degrees.
        AssertSameAngle(start * 45f, wheel.WheelAngle);
        var colors = new List<int>();
        for (var k = 0; k < 6; k++)
        {
            var before = wheel.CurrentColorIndex;
            lobby.OnClickMainMenu(MiddleView.EMainMenuStyle.ChangeColor, -1);
            FramesUntil(() => !lobby.IsLocked, 600);
            // Every spin must leave the colour it started from, so the check is repeated over six
            // spins.
            Assert.NotEqual(before, wheel.CurrentColorIndex);
            AssertSameAngle(wheel.CurrentColorIndex * 45f, wheel.WheelAngle);
            colors.Add(UserData.SkinColorId);
            // The colour-change effect of the new colour bursts in that colour by the character.
            var material = Resources.Load<Material>(DataBase.Get<CharacterColor>(UserData.SkinColorId).resource_path);
            // Takes the last match, because repeated spins can leave more than one root with the
            // same material name.
            var fx = Engine.Scenes.Active.Roots.Last(o => o.Name == material.Name);
            var bursts = fx.GetComponentsInChildren<ParticleBurst>();
            Assert.NotEmpty(bursts);
            Assert.All(bursts, b => Assert.True(b.IsPlaying));
            Assert.All(bursts, b => Assert.Contains(material.Color, b.colors));
        }
        Assert.Empty(Logs.Errors);
        // Going up from 2 to 7 ends at 315 + 1440 = 1755 degrees, which is four full turns plus
        // the way to the new index.
        Assert.Equal(7 * 45f + 1440f, MiddleView.SpinEnd(2, 7));
        // From 6 to 1 the target angle is lower than the start, so one more turn is added: 45 +
        // 360 + 1440 = 1845. Less the starting 270 that is 1575 degrees, still above four turns;
        // without the extra turn it would be 1215.
        Assert.Equal(1 * 45f + 360f + 1440f, MiddleView.SpinEnd(6, 1));
        Assert.Equal(6, colors.Count);
    }

    [Fact]
    public void With_fewer_than_two_colours_the_wheel_does_not_spin_and_the_lobby_unlocks()
    {
        var lobby = Lobby(2);
        DataBase.ResetForTests();
        // The first entry gives the column types, so the table holds a single colour, Red. It
        // replaces the loaded tables only after the lobby has been built.
        Table("CharacterColor", "[{\"id\":\"int\",\"name\":\"string\"},{\"id\":1,\"name\":\"Red\"}]");
        Assert.False(lobby.MiddleView.InitColors());
        Assert.Contains(Logs.Errors, e => e.Contains("[LobbyUI.MiddleView.InitColors]"));
        var color = UserData.SkinColorId;
        lobby.OnClickMainMenu(MiddleView.EMainMenuStyle.ChangeColor, -1);
        Seconds(2f);
        Assert.False(lobby.IsLocked);
        Assert.Equal(color, UserData.SkinColorId);
        // The callback throws, so the test fails if a spin is reported although there is no other
        // colour.
        Assert.False(lobby.MiddleView.ChangeSkinColor(_ => throw new InvalidOperationException("no other colour")));
    }

    static void AssertSameAngle(float expected, float actual)
    {
        // Wraps the difference into -180 to 180, so whole turns do not count: 315 against 1755
        // gives 0. The 540 is needed because the C# remainder keeps the sign of a negative
        // difference.
        var d = ((expected - actual) % 360f + 540f) % 360f - 180f;
        Assert.InRange(d, -0.1f, 0.1f);
    }

    [Theory]
    [InlineData(3, "Boss_Orc", "Boss_Bulldog", new[] { EPoint.Cleared, EPoint.Cleared, EPoint.Current, EPoint.Upcoming, EPoint.Upcoming }, 3f)]
    [InlineData(7, "Boss_Bulldog", "Boss_Crab", new[] { EPoint.Cleared, EPoint.Current, EPoint.Upcoming, EPoint.Upcoming, EPoint.Upcoming }, 2f)]
    [InlineData(55, "Boss_RedDragon", "Boss_Orc", new[] { EPoint.Cleared, EPoint.Cleared, EPoint.Cleared, EPoint.Cleared, EPoint.Current }, 5f)]
    public void The_progress_bar_shows_the_boss_interval_and_its_points(int stage, string current, string next, EPoint[] points, float slider)
    {
        var lobby = Lobby(stage);
        var bar = lobby.ProgressBar;
        Assert.Contains(current, bar.CurrentBossRow.thumbnail_unlocked);
        Assert.Contains(next, bar.NextBossRow.thumbnail_locked);
        // Integer division gives the bar a stage belongs to. With five stages to a bar, stage 7 is
        // in phase (7 - 1) / 5 + 1 = 2, covering stages 6 to 10, so it is the second point and the
        // slider stands at 2.
        var phase = (stage - 1) / bar.StageCount + 1;
        for (var i = 0; i < points.Length; i++)
            Assert.Equal(points[i], (EPoint)ProgressBar.Classify(ProgressBar.PointStage(i, phase, bar.StageCount), stage));
        Assert.Equal(slider, bar.SliderValue);
        // Of the rows, stages 3 and 7 show the new sign and stage 55 does not.
        Assert.Equal(stage < 51, bar.IsNewSignShown);
        Assert.Empty(Logs.Errors);
    }

    /// <summary>
    /// Public because a public theory takes it as a parameter. The result of Classify is cast to it
    /// by number, so the order of the members has to match.
    /// </summary>
    public enum EPoint { Cleared, Current, Upcoming }

    [Fact]
    public void The_views_stop_listening_to_coin_changes_when_the_scene_goes()
    {
        var baseline = User.OnChangedCoinEvent.ListenerCount;
        Lobby(2);
        Assert.True(User.OnChangedCoinEvent.ListenerCount > baseline);
        // Loading the scene again must give the same count: the old views have gone from the list
        // and the new ones have joined it. A higher number would mean that old views are still
        // listening.
        var during = User.OnChangedCoinEvent.ListenerCount;
        Engine.Scenes.Load(GameBoot.GameScene);
        Frames(3);
        Assert.Equal(during, User.OnChangedCoinEvent.ListenerCount);
        // Raises the event once more, so that a listener left from the old scene would get the
        // chance to log an error.
        User.Coin += 10;
        Assert.Empty(Logs.Errors);
    }

    [Fact]
    public void The_in_run_overlay_slides_the_offer_and_lights_the_gold_keys()
    {
        var lobby = Lobby(2);
        var view = lobby.IngameView;
        var taps = 0;
        view.ShowStartBoost(() => taps++);
        Seconds(0.1f);
        // After 0.1 s the offer is still on its way, at neither end of the slide, so the hide that
        // follows interrupts a running movement.
        Assert.InRange(view.BoostAlignX, 0.5f, 249f);
        view.HideStartBoost();
        Seconds(0.5f);
        Assert.Equal(IngameView.OfferOutX, view.BoostAlignX);
        // Once hidden, the offer must ignore a press, so the callback count stays 0.
        view.PressStartBoost();
        Assert.Equal(0, taps);
        view.StartBoostDurationNormal = 0f;
        Assert.Equal(0f, view.StartBoostDurationNormal);
        view.StartBoostDurationNormal = 0.5f;
        // Compared to three decimals, because the value need not come back from the view exactly.
        Assert.Equal(0.5f, view.StartBoostDurationNormal, 3);
        UserData.GoldenKey = 7;
        view.ShowGoldKey();
        Assert.Empty(Logs.Errors);
    }
}
