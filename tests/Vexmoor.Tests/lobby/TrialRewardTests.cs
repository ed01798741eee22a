/*
 * Follows a trial reward from the choice of stage to the keep-it screen, through the one shared
 * TrialRewardManager and clicks on the screen's own buttons. Tests set up remote values, owned
 * items and the stage first, because the pick depends on them. AfterTrial then plays the common
 * path in order: pick, collect, move the stage on if the run finished, load the game scene, show
 * the lent skin. The keep-it tests start from the view it returns, and Seconds or Frames lets
 * advertisements and phase changes play out before anything is checked.
 */
using Orvane.Core;
using Orvane.Statics;
using Vexmoor.Platform;
using Vexmoor.ShadowReward;
using Vexmoor.TrialReward;
using Vexmoor.TrialReward.UI;
using Xunit;

namespace Vexmoor.Tests.Lobby;

/// <summary>The trial reward: which stages lend an item, which items, and the keep-it screen after the run.</summary>
public class TrialRewardTests : RewardTest
{
    /// <summary>
    /// Constants, so that the short names can also be used in the InlineData attributes, which take
    /// only compile-time values.
    /// </summary>
    const EShopMainCategory Skin = EShopMainCategory.Skin, Weapon = EShopMainCategory.Weapon;

    /// <summary>
    /// Asks for the instance on each use, so no test keeps one it took earlier.
    /// </summary>
    static TrialRewardManager Trm => TrialRewardManager.Instance;

    /// <summary>
    /// With start 5 and interval 3, stage 8 is one interval on and lends a weapon, stage 11 is two
    /// on and lends a skin again, and stage 6 falls between. With interval 0 the start stage still
    /// lends, but stage 8 does not.
    /// </summary>
    [Theory]
    [InlineData(5, 3, 5, Skin)]
    [InlineData(5, 3, 8, Weapon)]
    [InlineData(5, 3, 11, Skin)]
    [InlineData(5, 3, 14, Weapon)]
    [InlineData(5, 3, 6, EShopMainCategory.Unknown)]
    [InlineData(5, 3, 2, EShopMainCategory.Unknown)] // before the start stage none is lent
    [InlineData(5, 0, 5, Skin)]
    [InlineData(5, 0, 8, EShopMainCategory.Unknown)]
    public void Reward_stages_run_from_the_start_stage_every_interval_skins_and_weapons_by_turns(int start, int interval, int stage, EShopMainCategory expected)
    {
        Remote(("IR_START_STAGE", start.ToString()), ("IR_STAGE_INTERVAL", interval.ToString()));
        // Unknown stands for no reward, so one expected value checks both the answer and the
        // category handed out; a stage that lends nothing must also hand out Unknown.
        Assert.Equal(expected != EShopMainCategory.Unknown, Trm.IsRewardStage(stage, out var category));
        Assert.Equal(expected, category);
    }

    [Fact]
    public void The_shipped_values_lend_a_new_player_an_item_within_the_first_ten_stages()
    {
        // No remote value is set here, so the built-in ones decide. First throws when no stage
        // from 1 to 10 lends an item, which is how the limit of ten is checked.
        var first = Enumerable.Range(1, 10).First(s => Trm.IsRewardStage(s));
        Assert.True(Trm.IsRewardStage(first, out var category));
        Assert.Equal(Skin, category);
        Assert.True(Trm.TryGetSelectedReward(first, out var item));
        Assert.Equal(EShopCostType.Ads, item.CostTypeEnum);
    }

    [Fact]
    public void Candidates_are_unowned_advertisement_items_first_then_full_unclaimed_shadow_rewards()
    {
        Orders((1, Skin, 26, 25));
        Remote(("SR_INC_VAL", "25"));
        var srm = ShadowRewardManager.Instance;
        Assert.True(srm.TryGetCurrentShadowRewardInfo(out var info));
        // One increase of 25 reaches the 25 given in the order, so skin 26 is full but not yet
        // claimed. Only in that state does it join the candidates.
        srm.TryIncreaseValue(info, (_, _) => { });
        var skins = Trm.GetAvailableRewards(Skin);
        // TakeWhile, not Where: it stops at the first item of another cost type. An advertisement
        // item listed after the shadow reward would stay in the rest and fail the second
        // comparison, so the order is checked too.
        var ads = skins.TakeWhile(i => i.CostTypeEnum == EShopCostType.Ads).ToList();
        Assert.Equal(new[] { 19, 20, 21, 22, 23, 24, 25, 28, 31 }, ads.Select(i => i.item_id));
        Assert.Equal(new[] { 26 }, skins.Skip(ads.Count).Select(i => i.item_id));

        // With no ids named, every weapon counts as owned and the weapon list has to come out
        // empty.
        OwnAllBut(Weapon);
        Assert.Empty(Trm.GetAvailableRewards(Weapon));
        Remote(("IR_START_STAGE", "4"), ("IR_STAGE_INTERVAL", "3"));
        Assert.False(Trm.TryGetSelectedReward(7, out var none)); // a weapon stage with every weapon owned
        // After a failed pick the item handed out can still be read and has id 0, so callers must
        // go by the returned bool and not by a null check.
        Assert.Equal(0, none.id);
    }

    /// <summary>The game scene of the stage after a reward stage on which the trial pickup was collected (or the same stage after a death).</summary>
    TrialRewardView AfterTrial(int rewardStage, bool finished, params int[] skinsLeft)
    {
        // Making the reward stage the start stage puts it first in the turns, so it lends a skin.
        Remote(("IR_START_STAGE", rewardStage.ToString()), ("IR_STAGE_INTERVAL", "3"));
        OwnAllBut(Skin, skinsLeft);
        SetStage(rewardStage);
        // Picks the item before it is collected. If skinsLeft holds no candidate, the test stops
        // here and not later with a puzzling screen.
        Assert.True(Trm.TryGetSelectedReward(rewardStage, out _));
        Trm.CollectIngameItem();
        // A death leaves User.Stage on the reward stage. The view is therefore filled for
        // Trm.PlayedStage, which has to name the lending stage in both cases; after a finish
        // User.Stage is already one too high.
        if (finished) User.Stage = rewardStage + 1;
        var bm = LoadGameScene();
        Trm.TryShowRewardSkin(Trm.PlayedStage, bm.ShadowRewardSkinRoot);
        return bm.UIMain.TrialRewardView;
    }

    [Fact]
    public void An_advertisement_item_of_three_counts_up_per_advertisement_and_is_kept_on_the_third()
    {
        var view = AfterTrial(4, finished: true, 23); // the skin of three advertisements
        var closed = 0;
        Assert.True(view.TryShow(() => closed++));
        Assert.Equal("0/3", view.AdCountText);
        // The first two of three advertisements: the label goes to 1/3 and 2/3 while the item
        // stays on offer.
        for (var ad = 1; ad <= 2; ad++)
        {
            view.KeepItButton.Click();
            view.KeepItButton.Click(); // locked while the advertisement plays
            Seconds(1f);
            Assert.Equal($"{ad}/3", view.AdCountText);
            Assert.False(view.IsHaveItShown);
        }
        view.KeepItButton.Click();
        Seconds(1f);
        Assert.True(Pm.IsPurchasedItem(Item(Skin, 23)));
        // Keeping the skin also puts it on, beyond marking it as purchased.
        Assert.Equal(23, User.Skin);
        Assert.True(view.IsHaveItShown);
        Assert.False(view.KeepItButton.Owner.ActiveSelf || view.NoThanksButton.Owner.ActiveSelf);
        // The button was clicked five times, twice in each of the two rounds and once at the end.
        // Three events show that the clicks made while locked started no advertisement.
        Assert.Equal(3, AdSdk.Events.Count(e => e.Contains("RV_ButtonClick") && e.Contains("RV_TrialUnlock")));
        view.NextLevelButton.Click();
        // A total of 1 covers the whole path: a callback run by one of the advertisements as well
        // would make it 2.
        Assert.Equal(1, closed);
        Assert.False(view.IsShown);
    }

    [Fact]
    public void A_failed_advertisement_toasts_and_leaves_the_offer_as_it_was()
    {
        var view = AfterTrial(4, finished: true, 23);
        view.TryShow(() => { });
        // The answer is set before the click that asks for the advertisement. Using nameof keeps
        // the placement's name in step with the enum.
        AdSdk.Script(nameof(OrvaneAssets.Common.RewardedPlacement.RV_TrialUnlock), AdAnswer.Failure);
        view.KeepItButton.Click();
        Seconds(1f);
        Assert.Equal("TOAST_FAIELD_LOAD_ADS".Locale(), Toast);
        Assert.Equal("0/3", view.AdCountText);
        // The lock has to be lifted after a failure too, or the player could not try again.
        Assert.False(view.IsLocked);
        Assert.True(view.KeepItButton.Owner.ActiveSelf);
    }

    [Fact]
    public void A_full_shadow_reward_lent_on_the_track_is_kept_with_one_advertisement()
    {
        Orders((1, Skin, 26, 25));
        Remote(("SR_INC_VAL", "25"));
        var srm = ShadowRewardManager.Instance;
        Assert.True(srm.TryGetCurrentShadowRewardInfo(out var info));
        srm.TryIncreaseValue(info, (_, _) => { });
        // The shadow reward is filled before this call because AfterTrial makes the pick, and skin
        // 26 can be picked only once it is full.
        var view = AfterTrial(4, finished: true, 26);
        view.TryShow(() => { });
        Assert.Equal("0/1", view.AdCountText);
        view.KeepItButton.Click();
        Seconds(1f);
        Assert.True(Pm.IsPurchasedItem(Item(Skin, 26)));
        Assert.True(view.IsHaveItShown);
        Assert.Equal(1, AdSdk.Events.Count(e => e.Contains("RV_ButtonClick") && e.Contains("RV_TrialUnlock")));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_keep_it_screen_asks_about_the_stage_the_item_was_lent_on(bool finished)
    {
        var view = AfterTrial(4, finished, 23);
        Assert.True(view.TryShow(() => { }));
        Assert.Equal("0/3", view.AdCountText); // a death before the finish line offers the same item
        // The scene has to show the lent model after a death as well as after a finish.
        Assert.NotNull(BattleManager.NullableShared.ShadowRewardSkinRoot.ShownModel);
        view.KeepItButton.Click();
        Seconds(1f);
        Assert.Equal("1/3", view.AdCountText);
    }

    [Fact]
    public void Without_the_pickup_no_screen_shows_and_the_run_goes_on_at_once()
    {
        SetStage(5);
        var bm = LoadGameScene();
        var calls = 0;
        Assert.False(bm.UIMain.CanShowTrialRewardView());
        // False still runs the callback, exactly once, so a caller must not go on by itself when
        // no screen is shown.
        Assert.False(bm.UIMain.TryShowTrialRewardView(() => calls++));
        Assert.Equal(1, calls);
        Assert.False(bm.UIMain.TrialRewardView.IsShown);
    }

    [Fact]
    public void The_run_clears_the_picks_after_the_keep_it_step()
    {
        Remote(("IR_START_STAGE", "4"), ("IR_STAGE_INTERVAL", "3"));
        SetStage(4);
        var bm = LoadGameScene();
        Assert.True(Trm.TryGetSelectedReward(4, out var picked));
        Trm.CollectIngameItem();
        // Moves the stage on by hand, as the test switches straight to the result phase without
        // playing the run.
        User.Stage = 5;
        bm.SwitchPhase(E_GamePhase.RESULT_START);
        Frames(2);
        Assert.True(bm.UIMain.TrialRewardView.IsShown);
        bm.UIMain.TrialRewardView.NoThanksButton.Click();
        Frames(2);
        // The pick is cleared only after No Thanks closes the screen; cleared earlier, the screen
        // would have had nothing to offer.
        Assert.False(Trm.IsRewardCollected);
        Assert.False(bm.ShadowRewardSkinRoot.Owner.ActiveSelf);
        Assert.True(bm.UIMain.ResultView.Owner.ActiveSelf);
        Assert.NotNull(picked);
    }
    [Theory]
    [InlineData(4)] // a skin stage
    [InlineData(7)] // a weapon stage
    public void The_loading_screen_reads_the_models_the_trial_pickup_and_the_shadow_reward_show(int stage)
    {
        Remote(("IR_START_STAGE", "4"), ("IR_STAGE_INTERVAL", "3"));
        SetStage(stage);
        LoadGameScene();
        // Asked after loading, the pick must name the same item that the loading screen prepared.
        Assert.True(Trm.TryGetSelectedReward(stage, out var trial));
        Assert.True(ShadowRewardManager.Instance.TryGetCurrentShadowRewardInfo(out var shadow));
        foreach (var (category, id) in new[] { (trial.MainCategoryEnum, trial.item_id), (shadow.ItemTypeEnum, shadow.ItemId) })
        {
            // A weapon has a path for the right and one for the left; the right one is checked
            // here.
            string path = category == Skin ? DataBase.Get<Orvane.Statics.CharacterSkin>(id).resource_path : DataBase.Get<Orvane.Statics.CharacterWeapon>(id).resource_path_right;
            // Already read and worked out: the frame that shows it only copies it.
            Assert.NotNull(Resources.Load<Template>(path).plan);
        }
    }

    [Theory]
    [InlineData(4)] // a skin stage
    [InlineData(7)] // a weapon stage
    public void The_trial_pickup_shows_the_item_in_its_shop_look_from_the_records_path(int stage)
    {
        Remote(("IR_START_STAGE", "4"), ("IR_STAGE_INTERVAL", "3"));
        SetStage(stage);
        LoadGameScene();
        Frames(2);
        Assert.True(Trm.TryGetSelectedReward(stage, out var trial));
        var pickup = Engine.FindFirst<ItemAI_SkinTrial>();
        Assert.NotNull(pickup);
        Assert.True(pickup.IsActive);
        if (trial.MainCategoryEnum == Skin)
        {
            // Passing true includes inactive children, so a second, hidden skin under the pickup
            // would fail as well.
            var skin = Assert.Single(pickup.Owner.GetComponentsInChildren<Vexmoor.Common.CharacterSkin>(true));
            // Keeps the next comparison from passing as 0 equals 0 on a skin without grades.
            Assert.True(skin.MaxGrade > 0);
            Assert.Equal(skin.MaxGrade, skin.Grade);
            Assert.True(skin.VisibleShopModel);
            Assert.False(skin.VisibleBody);
        }
        else
        {
            var weapon = Assert.Single(pickup.Owner.GetComponentsInChildren<Vexmoor.Common.CharacterWeapon>(true));
            Assert.True(weapon.VisibleShopModel);
            var record = DataBase.Get<Orvane.Statics.CharacterWeapon>(trial.item_id);
            // The object's name shows which resource it was made from, here the record's left
            // path.
            Assert.Equal(Path.GetFileName(record.resource_path_left), weapon.Owner.Name);
        }
    }
}
