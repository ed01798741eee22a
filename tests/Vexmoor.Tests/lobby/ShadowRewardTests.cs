/*
 * Tests the shadow reward from its stored progress up to its screen. The first half talks to
 * ShadowRewardManager directly: Increase adds a stage step, Current reads the item in progress,
 * and WriteFile and FileText plant and read the Base64 save file. The second half opens the view
 * through Screen, which prepares progress, shows the view and collects the results it reports. The
 * constructor fixes the step sizes and the item order that the expected numbers rest on, and a
 * planted file must be written before the manager is first used.
 */
using Orvane.Core;
using Orvane.Localize;
using Orvane.Statics;
using Vexmoor.Platform;
using Vexmoor.ShadowReward;
using Vexmoor.ShadowReward.UI;
using Vexmoor.Shop;
using Xunit;
using static Vexmoor.ShadowReward.UI.ShadowRewardView;

namespace Vexmoor.Tests.Lobby;

/// <summary>The shadow reward: its progress and file, the advertisement step, the claim, and the screen after the result.</summary>
public class ShadowRewardTests : RewardTest
{
    const EShopMainCategory Skin = EShopMainCategory.Skin, Weapon = EShopMainCategory.Weapon;

    /// <summary>
    /// Runs before each test. A stage step is worth 25 and the advertisement step 30 percent. The
    /// rows are id, category, item and maximum; rows 1 and 2 share item id 26 in different
    /// categories, so a lookup needs both values.
    /// </summary>
    public ShadowRewardTests()
    {
        Remote(("SR_INC_VAL", "25"), ("SR_MORE_PER", "30"));
        Orders((1, Skin, 26, 100), (2, Weapon, 26, 7), (3, Skin, 27, 100));
    }

    static ShadowRewardManager Srm => ShadowRewardManager.Instance;

    /// <summary>
    /// Flushes first, because a save may still be pending. Gives null when the read does not
    /// succeed, which is how a test sees that nothing has been written.
    /// </summary>
    static string FileText()
    {
        FileSaveUtil.Flush();
        return FileSaveUtil.Open(ShadowRewardManager.FILE_NAME, true, true).Read(out var text, out _) == ReadStatus.Read ? text : null;
    }

    /// <summary>
    /// Stores the text Base64-encoded, as the manager expects it, and creates the data folder since
    /// it may not exist yet. Call it before touching Srm, or progress may already have been loaded
    /// without it.
    /// </summary>
    static void WriteFile(string content)
    {
        Directory.CreateDirectory(DataPaths.Root);
        File.WriteAllText(FileSaveUtil.PathOf(ShadowRewardManager.FILE_NAME, true), content.EncodeToBase64());
    }

    static ShadowRewardManager.ShadowRewardInfo Current()
    {
        Assert.True(Srm.TryGetCurrentShadowRewardInfo(out var info));
        return info;
    }

    /// <summary>
    /// Relies on the manager calling back before TryIncreaseValue returns; a later answer would be
    /// lost and the default, with ok false, returned.
    /// </summary>
    static (bool ok, ShadowRewardManager.ShadowRewardInfo info) Increase(ShadowRewardManager.ShadowRewardInfo info)
    {
        (bool, ShadowRewardManager.ShadowRewardInfo) answer = default;
        Srm.TryIncreaseValue(info, (ok, i) => answer = (ok, i));
        return answer;
    }

    [Fact]
    public void Four_stage_steps_fill_an_item_the_next_becomes_current_at_once_and_the_file_has_its_exact_shape()
    {
        Assert.Null(FileText()); // nothing written before the first change
        var first = Current();
        Assert.Equal((1, 26, 0, 100), (first.OrderDataId, first.ItemId, first.Value, first.MaxValue));
        var values = new List<int>();
        // 4 steps of 25 reach the maximum of 100 exactly.
        for (var i = 0; i < 4; i++) values.Add(Increase(first).info.Value);
        Assert.Equal(new[] { 25, 50, 75, 100 }, values);
        var next = Current();
        Assert.Equal((2, Weapon, 0, 7), (next.OrderDataId, next.ItemTypeEnum, next.Value, next.MaxValue));
        Assert.False(Increase(first).ok); // full: no more steps
        // Numbers are stored as strings. Row 2 is saved with 0 as soon as it becomes current,
        // while row 3 has no entry yet.
        Assert.Equal("{\"rds\":[ {\"i\":\"1\", \"v\":\"100\", \"m\":\"100\", \"u\":\"0\"}, {\"i\":\"2\", \"v\":\"0\", \"m\":\"7\", \"u\":\"0\"} ]}", FileText());
        Assert.True(Srm.TryGetShadowRewardInfo(Skin, 26, out var saved) && saved.IsFull);
        Assert.False(Srm.TryGetShadowRewardInfo(Skin, 27, out _)); // in the order, no progress yet
        Assert.False(Srm.TryGetShadowRewardInfo(Skin, 5, out _));  // not in the order
    }

    /// <summary>
    /// The step is the maximum times the percentage, rounded up, then cut to what is left: 30
    /// percent of 100 is 30, but from 80 only 20 remain. In double arithmetic 0.07 * 100 lands just
    /// above 7, so a bare ceiling would give 8. Text that is empty, not a number or negative gives
    /// 0.
    /// </summary>
    [Theory]
    [InlineData("30", 100, 80, 20)]   // never past the maximum
    [InlineData("30", 7, 0, 3)]       // 2.1 rounds up
    [InlineData("7", 100, 0, 7)]      // 7 percent of 100 is 7, not 8
    [InlineData("12.5", 8, 0, 1)]
    [InlineData("33.3", 1000, 0, 333)]
    [InlineData("0", 100, 0, 0)]
    [InlineData("", 100, 0, 0)]
    [InlineData("many", 100, 0, 0)]
    [InlineData("-5", 100, 0, 0)]
    public void The_advertisement_step_is_the_percentage_of_the_maximum_rounded_up(string percent, int max, int value, int step) =>
        Assert.Equal(step, ShadowRewardManager.MoreValueStep(percent, value, max));

    [Fact]
    public void The_advertisement_step_adds_its_exact_step_and_a_failed_one_changes_nothing()
    {
        // Replaces the constructor's 30, so the expected step is 7 of 100.
        Remote(("SR_MORE_PER", "7"));
        var info = Current();
        (bool ok, ShadowRewardManager.ShadowRewardInfo info) answer = default;
        AdSdk.Script(nameof(OrvaneAssets.Common.RewardedPlacement.RV_AccelerateProcess), AdAnswer.Failure);
        Srm.TryMoreValue(info, (ok, i) => answer = (ok, i));
        // Unlike a stage step, this answer comes only after the advertisement, so time has to pass
        // before it is read.
        Seconds(1f);
        Assert.False(answer.ok);
        Assert.Equal(0, Current().Value);
        AdSdk.ClearScripts();
        Srm.TryMoreValue(info, (ok, i) => answer = (ok, i));
        Seconds(1f);
        Assert.True(answer.ok);
        Assert.Equal(7, answer.info.Value);
        Assert.Equal(7, Current().Value);
    }

    [Fact]
    public void Loading_drops_rows_that_are_gone_and_keeps_a_full_unclaimed_item_full()
    {
        // Four entries: row 1 full, row 99 which the table does not have, row 3 at 40, and a
        // second entry for row 1. The unknown row and the duplicate are dropped, and the first
        // entry for row 1 wins.
        WriteFile("{\"rds\":[ {\"i\":\"1\", \"v\":\"100\", \"m\":\"100\", \"u\":\"0\"}, {\"i\":\"99\", \"v\":\"5\", \"m\":\"10\", \"u\":\"0\"}, {\"i\":\"3\", \"v\":\"40\", \"m\":\"100\", \"u\":\"0\"}, {\"i\":\"1\", \"v\":\"3\", \"m\":\"100\", \"u\":\"1\"} ]}");
        Assert.True(Srm.TryGetShadowRewardInfo(Skin, 26, out var full) && full.IsFull);
        // Row 2 comes earlier in the order but has no saved entry, so the started row 3 goes
        // before it.
        Assert.Equal(3, Current().OrderDataId); // the first entry not full, in the order of the table
        Increase(Current());
        // 40 plus 25 is 65. The dropped entries do not come back on saving, and row 2 still gets
        // none.
        Assert.Equal("{\"rds\":[ {\"i\":\"1\", \"v\":\"100\", \"m\":\"100\", \"u\":\"0\"}, {\"i\":\"3\", \"v\":\"65\", \"m\":\"100\", \"u\":\"0\"} ]}", FileText());
    }

    [Fact]
    public void A_file_that_does_not_parse_is_kept_aside_and_progress_starts_afresh()
    {
        // Cut off in the middle of an entry, so parsing must fail.
        WriteFile("{\"rds\": [ {\"i\": ");
        Assert.Equal((1, 0), (Current().OrderDataId, Current().Value));
        // This step saves the new progress, which must not cost the player the unreadable old
        // content: that has to survive unchanged under the .corrupt name.
        Increase(Current());
        var aside = FileSaveUtil.PathOf(ShadowRewardManager.FILE_NAME, true) + ".corrupt";
        Assert.True(File.Exists(aside));
        Assert.Equal("{\"rds\": [ {\"i\": ", File.ReadAllText(aside).DecodeFromBase64());
        Assert.Contains("\"v\":\"25\"", FileText());
        Assert.Contains(Logs.Errors, e => e.StartsWith("[ShadowRewardManager.Load]"));
    }

    [Fact]
    public void A_file_that_cannot_be_read_is_never_written_over()
    {
        // A directory in the file's place makes reading fail although something exists there,
        // which the manager must treat differently from a missing file.
        Directory.CreateDirectory(FileSaveUtil.PathOf(ShadowRewardManager.FILE_NAME, true));
        Increase(Current());
        FileSaveUtil.Flush();
        Assert.True(Srm.IsFileProtected);
        // Still a directory after a step and a flush, so the save was held back and did not
        // replace it.
        Assert.True(Directory.Exists(FileSaveUtil.PathOf(ShadowRewardManager.FILE_NAME, true)));
        Assert.Equal(25, Current().Value); // the run goes on in memory
    }

    [Fact]
    public void A_row_whose_maximum_could_never_fill_is_rejected_when_the_table_loads()
    {
        // The first object gives the column types, and rows are counted from 1 after it, so "row
        // 1" in the log is id 40. Maximums of 0 and -3 are refused one by one; the good row 42
        // still loads.
        Table("ShadowRewardOrder", "[{\"id\":\"int\",\"order\":\"int\",\"item_type\":\"int\",\"item_id\":\"int\",\"max_value\":\"int\"},{\"id\":40,\"order\":40,\"item_type\":1,\"item_id\":27,\"max_value\":0},{\"id\":41,\"order\":41,\"item_type\":1,\"item_id\":29,\"max_value\":-3},{\"id\":42,\"order\":42,\"item_type\":1,\"item_id\":32,\"max_value\":2}]");
        Assert.Null(DataBase.Get<ShadowRewardOrder>(40));
        Assert.Null(DataBase.Get<ShadowRewardOrder>(41));
        Assert.NotNull(DataBase.Get<ShadowRewardOrder>(42));
        Assert.Contains(Logs.Errors, e => e.Contains("row 1") && e.Contains("max_value 0"));
        Assert.Contains(Logs.Errors, e => e.Contains("row 2") && e.Contains("max_value -3"));
    }

    // ---- the screen ---------------------------------------------------------------------------

    (ShadowRewardView view, List<EHideResult> results) Screen(int startValue = 0)
    {
        SetStage(6);
        var bm = LoadGameScene();
        if (startValue > 0)
        {
            var info = Current();
            // Works in whole stage steps, so startValue should be a multiple of 25: 75 takes three
            // rounds, at 0, 25 and 50. Showing the view then adds one more step by itself.
            for (var v = 0; v < startValue; v += 25) Increase(info);
        }
        var results = new List<EHideResult>();
        var view = bm.UIMain.ShadowRewardView;
        // The first delegate records how the screen was left; the second builds the model for the
        // silhouette, and the screen cannot open without one.
        Assert.True(view.TryShow(r => results.Add(r), (c, id) => bm.ShadowRewardSkinRoot.TryShow(c, id)));
        return (view, results);
    }

    [Fact]
    public void The_silhouette_fills_by_the_stage_step_and_offers_the_advertisement_step_once()
    {
        // Starts at 25, and showing adds 25, so the fill runs from 25% to 50%.
        var (view, results) = Screen(startValue: 25);
        Step("the fill runs from the old share to the new one", () =>
        {
            Frames(1);
            Assert.Equal("25%", view.PercentText);
            Seconds(1.05f);
            Assert.Equal("50%", view.PercentText);
            Assert.Equal(0.5f * 512f, view.MaskHeight, 1); // the model fills its silhouette over its whole height
            Assert.Equal(50, Current().Value);
            // At half progress some parts must be coloured but not all of them.
            Assert.InRange(view.Silhouette.ColouredCount, 1, view.Silhouette.PartCount - 1);
        });
        Step("then the balloon, and the next stage a moment later", () =>
        {
            Seconds(0.55f);
            Assert.True(view.IsBalloonShown);
            Assert.False(view.NextLevelButton.Owner.ActiveSelf);
            Seconds(0.3f);
            Assert.True(view.NextLevelButton.Owner.ActiveSelf);
            // The item is not full, so the buttons for claiming or refusing it stay hidden.
            Assert.False(view.GetItButton.Owner.ActiveSelf || view.NoThanksButton.Owner.ActiveSelf);
        });
        Step("the advertisement adds 30 percent, and the offer is gone", () =>
        {
            view.MorePercentButton.Click();
            // The view locks from the click until the answer, so the player cannot leave while the
            // advertisement is running.
            Assert.True(view.IsLocked);
            view.NextLevelButton.Click(); // locked: nothing
            Seconds(2f);
            // 50 plus 30 percent of 100 is 80.
            Assert.Equal(80, Current().Value);
            Assert.Equal("80%", view.PercentText);
            Assert.False(view.IsBalloonShown);
            Assert.True(view.NextLevelButton.Owner.ActiveSelf);
        });
        view.NextLevelButton.Click();
        Assert.Equal(new[] { EHideResult.NextLevel }, results);
        Assert.False(view.IsShown);
        Assert.Empty(Logs.Errors);
    }

    [Fact]
    public void The_turning_silhouette_waiting_for_a_press_allocates_nothing_frame_to_frame()
    {
        var (view, _) = Screen();
        // Lets the fill, the balloon and the button's delayed appearance finish first, so that the
        // 240 measured frames contain only the idle turning.
        Seconds(3f);
        Assert.True(view.NextLevelButton.Owner.ActiveSelf);
        Assert.Equal(0, SteadyBytes(() => Frames(240)));
    }

    [Fact]
    public void A_full_item_is_claimed_by_an_advertisement_and_is_then_owned_and_equipped()
    {
        // 75 plus the step added on showing fills the item, which brings up the claim buttons
        // instead of the advertisement offer.
        var (view, results) = Screen(startValue: 75);
        Seconds(4f);
        Assert.Equal("100%", view.PercentText);
        Assert.Equal(view.Silhouette.PartCount, view.Silhouette.ColouredCount);
        Assert.True(view.GetItButton.Owner.ActiveSelf && view.NoThanksButton.Owner.ActiveSelf);
        Assert.Equal(2, Current().OrderDataId); // the next item is already current

        AdSdk.Script(nameof(OrvaneAssets.Common.RewardedPlacement.RV_LevelNewSkin), AdAnswer.Failure);
        view.GetItButton.Click();
        Assert.False(view.GetItButton.Owner.ActiveSelf);
        Seconds(1f);
        // After a failed advertisement both buttons return, so the player can try again or refuse.
        Assert.True(view.GetItButton.Owner.ActiveSelf && view.NoThanksButton.Owner.ActiveSelf);
        Assert.Null(Toast);

        AdSdk.ClearScripts();
        view.GetItButton.Click();
        Seconds(1f);
        var item = Item(Skin, 26);
        Assert.True(Pm.IsPurchasedItem(item));
        Assert.Equal(26, User.Skin);
        Assert.Equal("SR_HAVEIT".Locale(), view.PercentText);
        // The last field turning to 1 records the claim in the file, so it outlives the session.
        Assert.Contains("{\"i\":\"1\", \"v\":\"100\", \"m\":\"100\", \"u\":\"1\"}", FileText());
        view.NextLevelButton.Click();
        // The same button reports GetIt here instead of NextLevel, because the item was claimed
        // before leaving.
        Assert.Equal(new[] { EHideResult.GetIt }, results);
    }

    [Fact]
    public void No_thanks_on_a_full_item_opens_the_shop_on_it_instead_of_the_next_stage()
    {
        var (view, results) = Screen(startValue: 75);
        Seconds(4f);
        view.NoThanksButton.Click();
        Assert.True(ShopHelper.IsOpenedShop);
        // The callback stays silent on this path, so the run is not told to go on to the next
        // stage.
        Assert.Empty(results);
        FramesUntil(() => Vexmoor.Shop.UI.UIMain.Current is { IsInited: true }, 600);
        Assert.Equal(EShopSubCategory.Special, Vexmoor.Shop.UI.UIMain.Current.BottomView.SelectedSubCategory);
    }

    [Fact]
    public void Without_a_model_or_an_item_the_run_is_told_it_did_not_work()
    {
        SetStage(6);
        var bm = LoadGameScene();
        var view = bm.UIMain.ShadowRewardView;
        var results = new List<EHideResult>();
        // The model delegate returns null. The caller learns of the failure twice, by the false
        // return and by one ItDidntWork result, and the view stays hidden.
        Assert.False(view.TryShow(r => results.Add(r), (_, _) => null));
        Assert.False(view.IsShown);
        Assert.Equal(new[] { EHideResult.ItDidntWork }, results);
    }

    [Fact]
    public void The_shop_cell_of_a_full_shadow_reward_unlocks_it_for_one_advertisement()
    {
        var info = Current();
        // 4 steps of 25 fill the item before the shop is opened, so its cell already shows a full
        // reward.
        for (var i = 0; i < 4; i++) Increase(info);
        var ui = ShopTestsOpen(Skin);
        // The item may sit on any page of the category, so the cells of all pages are searched for
        // it.
        var cell = ui.BottomView.ContentsGroupView.Get(EShopSubCategory.Special).ContentsViews
            .SelectMany(p => p.ShopItemViewList).First(c => c.ShopItem == Item(Skin, 26));
        cell.Button.Click();
        Seconds(1f);
        Assert.True(Pm.IsPurchasedItem(Item(Skin, 26)));
    }

    /// <summary>
    /// ShowShop only starts the opening. The wait lasts until the shop's UI reports that it is
    /// initialised, at most 600 frames, and 30 more frames let it settle before a cell is clicked.
    /// </summary>
    static Vexmoor.Shop.UI.UIMain ShopTestsOpen(EShopMainCategory main)
    {
        Assert.True(ShopHelper.ShowShop(main, EShopSubCategory.Special, -1));
        FramesUntil(() => Vexmoor.Shop.UI.UIMain.Current is { IsInited: true }, 600);
        Frames(30);
        return Vexmoor.Shop.UI.UIMain.Current;
    }
}
