/*
 * Drives the result screen of a raid stage frame by frame and compares what it pays, stores and
 * loads with counts taken beforehand. ShowResult prepares the static state in BossRaidManager,
 * loads the stage through the base class and shows the view. A test then lets frames pass or
 * clicks the continue button, and reads the outcome from the view, User, AdSdk and the scene
 * engine. Expected amounts come from the boss's own table row, so they follow a change of its
 * health or rewards.
 */
using Orvane.Core;
using Orvane.Statics;
using Vexmoor.Lobby.UI.BossRaid;
using Vexmoor.Platform;
using Xunit;

namespace Vexmoor.Tests.BossRaid;

/// <summary>The boss result screen on a raid stage: the drain, the chests, the clear reward and leaving.</summary>
public class BossResultScreenTests : BossRaidSceneTest
{
    const string Name = "Bulldog";

    /// <summary>A raid stage whose boss had <paramref name="savedHp"/> before this attempt (null: never fought) and the screen shown for its outcome.</summary>
    static ResultView_Boss ShowResult(int? savedHp, int hpLeft, bool victory)
    {
        // The steps are ordered: the earlier result is saved before the scene loads, and the
        // remaining health is set before Show, which takes only the victory flag and so cannot be
        // told the health by the caller.
        var boss = RaidBoss(Name);
        if (savedHp is { } saved) BossRaidManager.Shared.SaveBossRaidResult(boss.id, saved);
        var bm = RaidStage(Name, 10);
        BossRaidManager.BossHPRemain = hpLeft;
        var view = bm.BossRaidUIMain.ResultView;
        view.Show(victory, null);
        return view;
    }

    /// <summary>
    /// Read from the table at each use; RaidBoss loads the tables first if nothing has done so yet.
    /// </summary>
    static int Full => RaidBoss(Name).hp;
    static int Chest => RaidBoss(Name).interRewardGem;
    static int Clear => RaidBoss(Name).clearRewardGem;

    /// <summary>
    /// The indexes of the chests whose check mark is active, in the order of ShownChests; none open
    /// gives an empty array.
    /// </summary>
    static int[] Opened(ResultView_Boss view) =>
        view.ShownChests.Select((c, i) => (c, i)).Where(x => x.c.IMG_Check.Owner.ActiveSelf).Select(x => x.i).ToArray();

    /// <summary>
    /// In the second row the bar starts at 0.4 with chests 0 and 1 already open, then passes 0.25
    /// on its way to 0.2, so just chest 2 opens and one chest is paid.
    /// </summary>
    public static TheoryData<double?, double, bool, int[], int[], int> Drains => new()
    {
        // saved rate before (null: first attempt), rate left, victory, chests shown earned at the start, chests earned by the end, chests paid
        { null, 0.4, false, new int[0], new[] { 0, 1 }, 2 },
        { 0.4, 0.2, false, new[] { 0, 1 }, new[] { 0, 1, 2 }, 1 },
        { 0.4, 0.0, true, new[] { 0, 1 }, new[] { 0, 1, 2 }, 1 },
        { null, 0.0, true, new int[0], new[] { 0, 1, 2 }, 3 },
        // exactly on a threshold: the drain's last step opens that chest, so the next attempt never shows an unpaid chest as earned
        { null, 0.25, false, new int[0], new[] { 0, 1, 2 }, 3 },
    };

    [Theory]
    [MemberData(nameof(Drains))]
    public void The_drain_opens_and_pays_each_chest_it_passes_once(double? savedRate, double leftRate, bool victory, int[] atStart, int[] atEnd, int paid)
    {
        // The rates are turned into whole health points by cutting off the fraction; null stays
        // null and means that no earlier result is saved.
        int? saved = savedRate is { } s ? (int)(s * Full) : null;
        var left = (int)(leftRate * Full);
        var view = ShowResult(saved, left, victory);
        // Taken after Show and before a frame runs, so the difference measured below is what the
        // drain itself pays.
        var coins = User.Coin;
        Assert.Equal(atStart, Opened(view));
        // A boss never fought before starts from a full bar, hence Full in place of the missing
        // value.
        Assert.Equal((float)(saved ?? Full) / Full, view.HealthBarScale, 4);
        Seconds(ResultView_Boss.DrainDelaySeconds + 1.5f);
        Assert.True(view.IsDrainDone);
        Assert.Equal(atEnd, Opened(view));
        Assert.Equal(coins + paid * Chest, User.Coin);
        Assert.Equal((float)left / Full, view.HealthBarScale, 4);
        // The percentage is cut, not rounded, to one decimal: a share of 0.6057 becomes 605.7,
        // then 605, then 60.5.
        var dealt = MathF.Truncate(((float)(saved ?? Full) / Full - (float)left / Full) * 1000f) / 10f;
        Assert.Equal("BSRESULT_DAMAGE_DONE".Locale(dealt), view.DamageDoneText);

        Assert.True(BossRaidManager.Shared.TryGetBossFightInfo(RaidBoss(Name).id, out var info));
        // A victory stores the boss at full health with one kill; a defeat stores the health left
        // and no kill.
        Assert.Equal(victory ? (Full, 1) : (left, 0), (info.remainHP, info.killCount));
        // The drain pays chests only. The clear reward stays pending until it is claimed.
        Assert.Equal(victory ? Clear : 0, BossRaidManager.Shared.PendingRewardCoin);
        Assert.Empty(Logs.Errors);
    }

    [Fact]
    public void Claiming_during_the_drain_pays_every_chest_and_the_clear_reward_once_and_leaves_once()
    {
        var view = ShowResult(null, 0, true);
        var coins = User.Coin;
        Assert.Equal(Clear.ToString(), view.RewardAmountText);
        // This comes to 43 frames, so the click lands before the drain has ended.
        Seconds(0.7f);
        var loads = Engine.Scenes.LoadCount;
        var interstitials = AdSdk.InterstitialRequests;
        view.ContinueButton.Click();
        // The second click stands for a double tap; the counts below would show a second payment
        // or a second departure.
        view.ContinueButton.Click();
        Assert.True(view.IsInputBlocked);
        // No frame has run since the clicks, so the click itself must pay the chests the drain had
        // not reached as well as the clear reward.
        Assert.Equal(coins + 3 * Chest + Clear, User.Coin);
        Assert.Equal(new[] { 0, 1, 2 }, Opened(view));
        Assert.Equal(0, BossRaidManager.Shared.PendingRewardCoin);
        var raidScene = BattleManager.NullableShared;
        // The shared manager may be null while scenes change, so the wait ends only at a manager
        // that exists and is not the raid's own.
        FramesUntil(() => BattleManager.NullableShared is { } b && b != raidScene, 300);
        // These extra frames give a late second load, payment or interstitial time to show up in
        // the counts.
        Frames(30);
        Assert.Equal(loads + 2, Engine.Scenes.LoadCount);
        Assert.Equal(coins + 3 * Chest + Clear, User.Coin);
        Assert.Equal(interstitials + 1, AdSdk.InterstitialRequests);
        // Back in the lobby, the menu is open again on the boss just fought.
        var lobby = BattleManager.NullableShared;
        Assert.False(BossRaidManager.IsBossStage);
        Assert.True(lobby.BossRaidUIMain.MenuView.IsShown);
        Assert.Equal(RaidBoss(Name).stageNum, lobby.BossRaidUIMain.MenuView.SelectedStageNum);
        Assert.Equal("", BossRaidManager.OpeningBossRaidUI_BossName);
    }

    [Fact]
    public void Closing_the_game_on_the_result_screen_loses_no_reward()
    {
        var view = ShowResult(null, 0, true);
        var coins = User.Coin;
        Seconds(0.6f);
        // The game is closed (its queued saves reach the disk): a new process starts with the files as they are.
        FileSaveUtil.Flush();
        // The restart has an order: the engine and the user state are dropped, the user is read
        // back from the flushed files, and then the tables are made ready for the raid manager.
        Engine.Reset();
        User.ResetForTests();
        User.Init();
        Tables("0");
        // After the restart nothing is pending and the coins hold the clear reward, although the
        // continue button was never clicked.
        Assert.Equal(0, BossRaidManager.Shared.PendingRewardCoin);
        Assert.Equal(coins + 3 * Chest + Clear, User.Coin);
        Assert.True(BossRaidManager.Shared.TryGetBossFightInfo(RaidBoss(Name).id, out var info));
        Assert.Equal((Full, 1), (info.remainHP, info.killCount));
    }

    [Fact]
    public void Continuing_after_a_defeat_leaves_at_once_for_the_lobby()
    {
        // A boss at half health that survives: a defeat with no clear reward to claim.
        var view = ShowResult(null, Full / 2, false);
        Seconds(2.5f);
        var raidScene = BattleManager.NullableShared;
        var interstitials = AdSdk.InterstitialRequests;
        view.ContinueButton.Click();
        view.ContinueButton.Click();
        Assert.Equal(interstitials + 1, AdSdk.InterstitialRequests);
        FramesUntil(() => BattleManager.NullableShared is { } b && b != raidScene, 300);
        Frames(5);
        Assert.True(BattleManager.NullableShared.BossRaidUIMain.MenuView.IsShown);
        Assert.Equal(interstitials + 1, AdSdk.InterstitialRequests);
    }

    /// <summary>
    /// The thresholds are inclusive: 0.76 earns nothing, while exactly 0.75 already earns the first
    /// chest.
    /// </summary>
    [Theory]
    [InlineData(1.0f, 0)]
    [InlineData(0.76f, 0)]
    [InlineData(0.75f, 1)]
    [InlineData(0.51f, 1)]
    [InlineData(0.5f, 2)]
    [InlineData(0.26f, 2)]
    [InlineData(0.25f, 3)]
    [InlineData(0f, 3)]
    public void Chests_are_earned_below_three_quarters_half_and_a_quarter_of_the_health(float rate, int chests) =>
        Assert.Equal(chests, ResultView_Boss.GetCheckUnlockCount(rate));
}
