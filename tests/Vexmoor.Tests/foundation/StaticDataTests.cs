/*
 * Checks the path from JSON table text to typed records, and the lookups built on those records.
 * Tests store rows through Table, DataBase.Parse or, for the loader, UseResources with a version
 * index, then read them back through DataBase and the record classes. The first array element acts
 * as a header, so the sample tables open with a throwaway row and their data starts at the second.
 * DataBase and Helper hold static state: Helper.Init has to come before Helper.Load, and tables
 * have to be parsed before a lookup can find them. Failures are observed through return values and
 * Logs.Errors, not exceptions.
 */
using Orvane.Statics;
using Vexmoor.Lobby.UI;
using Xunit;

namespace Vexmoor.Tests.Foundation;

public class StaticDataTests : FoundationTest
{
    /// <summary>
    /// A record type with one field per decoding case. Initial values such as "unset", 7 and 9
    /// differ from the type defaults, so a test can tell a field that was skipped from one that was
    /// overwritten.
    /// </summary>
    sealed class Probe : Data
    {
        public int number;
        public long big;
        public float ratio;
        public string label = "unset";
        public EShopCostType kind;
        public bool flag;
        public int[] untouched = { 7 };
        public static int StaticField = 5;
        internal int hidden = 9;
        public int parsed;
        /// <summary>
        /// Counts runs of the hook. As parsed is itself a public int with no cell in the row, the
        /// expected 1 also shows that nothing sets it back to 0 after the hook has run.
        /// </summary>
        public override void ParseJson() => parsed++;
    }

    /// <summary>
    /// Takes the inner cells of one row, without braces or a leading comma, and places them in a
    /// row with id 1 behind a header element. Reading the record back by id means that indexing has
    /// to work as well as decoding.
    /// </summary>
    static Probe Decode(string row)
    {
        DataBase.Parse<Probe>("[{\"id\":0},{\"id\":1," + row + "}]");
        return DataBase.Get<Probe>(1);
    }

    /// <summary>
    /// A quoted number may carry spaces and a sign, so " -7 " gives -7. A fraction is not
    /// truncated: both 12.5 and "2.5" give 0, the same result as unreadable text or an absent cell.
    /// </summary>
    [Theory]
    [InlineData("\"number\":\"12\"", 12)]
    [InlineData("\"number\":12", 12)]
    [InlineData("\"number\":12.5", 0)]
    [InlineData("\"number\":\"2.5\"", 0)]
    [InlineData("\"number\":\" -7 \"", -7)]
    [InlineData("\"number\":\"x\"", 0)]
    [InlineData("\"other\":1", 0)]
    public void Int_cells(string row, int expected) => Assert.Equal(expected, Decode(row).number);

    [Fact]
    public void Cells_of_other_types()
    {
        // 9876543210 is above the int maximum of 2147483647, so the value survives only if long
        // cells are read as long. The array cell is present but ignored, which leaves the initial
        // { 7 } in place.
        var p = Decode("\"big\":\"9876543210\",\"ratio\":\"0.25\",\"kind\":\"Ads\",\"flag\":true,\"untouched\":[1,2]");
        Assert.Equal(9876543210L, p.big);
        Assert.Equal(0.25f, p.ratio);
        Assert.Equal(EShopCostType.Ads, p.kind);
        Assert.True(p.flag);
        Assert.Equal(new[] { 7 }, p.untouched);
        Assert.Equal("", p.label); // a missing text is the empty text
        // The public label lost its initial text because the row has no such cell. The internal
        // field keeps 9, so decoding leaves non-public fields alone, and the static field keeps
        // its 5.
        Assert.Equal(9, p.hidden);
        Assert.Equal(5, Probe.StaticField);
        Assert.Equal(1, p.parsed);

        Assert.Equal(EShopCostType.ComingSoon, Decode("\"kind\":99").kind);
        Assert.Equal(EShopCostType.Unknown, Decode("\"kind\":\"ads\"").kind); // names are case-sensitive
    }

    [Fact]
    public void A_table_with_id_and_key_indexes_both()
    {
        // The header names both id and key, and the record can then be reached by either.
        // Assert.Same requires one shared object, not two decoded copies.
        Table("RemoteConfig", "[{\"id\":\"\",\"key\":\"\"},{\"id\":4,\"key\":\"AB_BOSS\",\"value\":\"1\"}]");
        var byId = DataBase.Get<RemoteConfig>(4);
        Assert.NotNull(byId);
        Assert.Same(byId, DataBase.Get<RemoteConfig>("AB_BOSS"));
        Assert.Null(DataBase.Get<Stage>(4)); // another type's index
    }

    [Fact]
    public void A_duplicate_id_replaces_the_record_in_place()
    {
        // Ids arrive as 2, 1, 2, 3. The second row 2 takes over the first slot instead of being
        // appended, giving 2, 1, 3 with level 25 for id 2. The result follows table order, not
        // numeric order, and the count is 3 although there are four data rows.
        Table("Stage", "[{\"id\":\"\"},{\"id\":2,\"recommend_lv\":20},{\"id\":1,\"recommend_lv\":10},{\"id\":2,\"recommend_lv\":25},{\"id\":3,\"recommend_lv\":30}]");
        var levels = DataBase.GetValues<Stage>(DataBase.TYPE_BY.ID).Select(s => (s.id, s.recommend_lv));
        Assert.Equal(new[] { (2, 25), (1, 10), (3, 30) }, levels);
        Assert.Equal(new[] { 2, 1, 3 }, DataBase.GetIds<Stage>());
        Assert.Equal(3, DataBase.GetCount<Stage>());
    }

    [Fact]
    public void A_row_with_id_zero_is_decoded_but_not_indexed()
    {
        Table("ShopItem", "[{\"id\":\"\"},{\"id\":0,\"main_category\":1,\"sub_category\":1,\"item_id\":5}]");
        Assert.Null(DataBase.Get<ShopItem>(0));
        Assert.Empty(DataBase.GetValues<ShopItem>(DataBase.TYPE_BY.ID));
        // The item is absent from the id index yet present in its tab list, so the list is filled
        // while rows are decoded and does not depend on the index.
        Assert.Equal(5, ShopItem.GetShopItemList(EShopMainCategory.Skin, EShopSubCategory.Normal)!.Single().item_id);
    }

    /// <summary>
    /// The three refused shapes are a header with no data rows, an object in place of an array, and
    /// text that is not JSON.
    /// </summary>
    [Theory]
    [InlineData("[{\"id\":\"\"}]")]
    [InlineData("{\"id\":1}")]
    [InlineData("not json")]
    public void A_table_that_is_not_a_header_and_rows_is_refused(string text)
    {
        Table("Stage", text);
        Assert.Contains(Logs.Errors, e => e.StartsWith("!!! "));
        // After a refusal the queries return empty sequences, not null, so callers can enumerate
        // them without a check.
        Assert.Empty(DataBase.GetValues<Stage>(DataBase.TYPE_BY.ID));
        Assert.Empty(DataBase.GetValuesToList<Stage>(DataBase.TYPE_BY.KEY));
        Assert.Empty(DataBase.GetKeys<Stage>());
    }

    [Fact]
    public void Loader_reads_the_index_in_order_and_skips_what_it_cannot_use()
    {
        // The index decides which file is read: Stage 2 selects Stage_2.json even though
        // Stage_1.json exists. A version may be a number or a quoted number, as Boss shows.
        // Mystery is listed and has a table, yet it neither fails the load nor logs an error.
        UseResources(
            ("text/statics/versions.json", "{\"Stage\":2,\"Mystery\":1,\"Boss\":\"1\"}"),
            ("text/statics/Stage_2.json", "[{\"id\":\"\"},{\"id\":1,\"recommend_lv\":4}]"),
            ("text/statics/Stage_1.json", "[{\"id\":\"\"},{\"id\":1,\"recommend_lv\":999}]"),
            ("text/statics/Mystery_1.json", "[{\"id\":\"\"},{\"id\":1}]"),
            ("text/statics/Boss_1.json", "[{\"id\":\"\"},{\"id\":1,\"name\":\"Orc\"}]"));

        Helper.Init(new Parser());
        bool? result = null;
        // The callback runs before Load returns here, which is why the result can be checked
        // straight away.
        Helper.Load(ok => result = ok);

        Assert.True(result);
        Assert.Equal(4, DataBase.Get<Stage>(1).recommend_lv); // the listed version, not another
        Assert.Equal("Orc", DataBase.Get<Boss>(1).name);
        Assert.Equal("{\"Stage\":2,\"Mystery\":1,\"Boss\":\"1\"}", Helper.staticVersions);
        Assert.Empty(Logs.Errors);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("[1,2]")]
    public void Loader_reports_failure_without_a_usable_index(string index)
    {
        // A null index stands for a missing versions file; the other case is valid JSON of the
        // wrong shape, an array.
        UseResources(index == null ? Array.Empty<(string, string)>() : new[] { ("text/statics/versions.json", index) });
        Helper.Init(new Parser());
        bool? result = null;
        Helper.Load(ok => result = ok);
        Assert.False(result);
        Assert.False(DataBase.Initialized);
    }

    [Fact]
    public void Load_without_init_still_calls_back()
    {
        bool? result = null;
        Helper.Load(ok => result = ok);
        // Assert.False on a nullable bool also fails for null, so this proves that the callback
        // ran and did not just leave the result unset.
        Assert.False(result);
    }

    /// <summary>
    /// Builds a Boss table with ids from 1 in argument order. Every row has hp 2000 and hp_renewal
    /// 1000, so the health test can tell which of the two was returned.
    /// </summary>
    static void Bosses(params (int appear, int stageNum)[] rows)
    {
        var body = string.Join(",", rows.Select((r, i) => $"{{\"id\":{i + 1},\"appear_stage\":{r.appear},\"stageNum\":{r.stageNum},\"hp\":2000,\"hp_renewal\":1000}}"));
        Table("Boss", "[{\"id\":\"\"}," + body + "]");
    }

    /// <summary>
    /// The cycle is 19 stages long: the last appear_stage 15 plus 5 minus 1. Inside it the latest
    /// boss whose appear_stage has been reached counts, so stage 12 gives 2, and stage 4, before
    /// the first boss, gives -1. Each completed cycle adds 3: stage 43 is two cycles (38 stages)
    /// plus position 5, hence 1 + 2 * 3 = 7.
    /// </summary>
    [Theory]
    [InlineData(4, -1)]
    [InlineData(5, 1)]
    [InlineData(12, 2)]
    [InlineData(19, 3)]
    [InlineData(20, 2)] // second cycle: a = 1, base −1 plus 3
    [InlineData(24, 4)]
    [InlineData(43, 7)]
    public void Boss_schedule_repeats_every_cycle(int stage, int expected)
    {
        Bosses((10, 2), (-1, -1), (5, 1), (15, 3)); // table order is not schedule order
        Assert.Equal(expected, Boss.GetStageNum(stage, 5));
    }

    [Fact]
    public void Boss_schedule_without_a_cycle_length_does_not_repeat()
    {
        Bosses((1, 1), (3, 2)); // lastStageCount −2 + appear_stage 3 − 1 = 0
        Assert.Equal(1, Boss.GetStageNum(2, -2));
        Assert.Equal(-1, Boss.GetStageNum(30, -2)); // past the schedule, no wrap to a new cycle
    }

    [Fact]
    public void Boss_schedule_with_no_scheduled_boss_is_zero()
    {
        // This early call must not store an empty schedule, or the lookup after the table is
        // loaded would still return 0.
        Assert.Equal(0, Boss.GetStageNum(3, 5)); // tables not loaded: nothing is built yet
        Bosses((5, 1), (10, 2));
        Assert.Equal(1, Boss.GetStageNum(5, 5));

        // The reset has to drop the built schedule along with the tables. With the previous one
        // still in place, stage 1 would lie before its first boss and give -1 instead of 0.
        DataBase.ResetForTests();
        Bosses((-1, 1), (-1, -1));
        Assert.Equal(0, Boss.GetStageNum(1, 5));
        Assert.Equal(0, Boss.GetStageNum(77, 5));
    }

    [Fact]
    public void Boss_health_follows_the_ab_switch()
    {
        Bosses((5, 1));
        var boss = DataBase.Get<Boss>(1);
        Assert.Equal(2000, boss.HP_ABTest); // no AB_BOSS row: base health, and the gap is logged
        Assert.Contains(Logs.Errors, e => e.Contains("AB_BOSS"));

        Table("RemoteConfig", "[{\"key\":\"\"},{\"key\":\"AB_BOSS\",\"value\":\"1\"}]");
        // The same boss object now answers with hp_renewal, so the switch is looked up on each
        // read and not fixed when the row is decoded.
        Assert.Equal(1000, boss.HP_ABTest);
    }

    [Fact]
    public void Remote_values_are_texts_and_missing_rows_are_empty()
    {
        // The unquoted 25 comes back as the text "25". A row without a value and an absent row
        // both give an empty text, but only the absent row is logged, so the check for no errors
        // has to come before the IS_P_SHOP lookup.
        Table("RemoteConfig", "[{\"key\":\"\"},{\"key\":\"WARMSTART\",\"value\":\"30.5\"},{\"key\":\"SR_INC_VAL\",\"value\":25},{\"key\":\"EMPTY\"}]");
        Assert.Equal("30.5", RemoteConfigExtension.GetRemoteConfigValue("WARMSTART"));
        Assert.Equal("25", RemoteConfigExtension.GetRemoteConfigValue("SR_INC_VAL"));
        Assert.Equal("", RemoteConfigExtension.GetRemoteConfigValue("EMPTY"));
        Assert.Empty(Logs.Errors);

        Assert.Equal("", RemoteConfigExtension.GetRemoteConfigValue("IS_P_SHOP"));
        Assert.Contains("[RemoteConfigExtension.GetRemoteConfigValue] 원격 설정 값이 없습니다. key: IS_P_SHOP", Logs.Errors);
        Assert.Equal("", RemoteConfigExtension.GetRemoteConfigValue(null));
    }

    [Fact]
    public void Shop_items_resolve_their_item_and_fill_the_tab_lists()
    {
        Table("CharacterSkin", "[{\"id\":\"\"},{\"id\":3,\"name\":\"Ninja\",\"thumbnail\":\"Sprites/ninja\",\"resource_path\":\"Prefabs/ninja\"}]");
        Table("ShopCostGroup", "[{\"id\":\"\"},{\"id\":2,\"cost\":1000,\"cost_increase\":250}]");
        // Row 1 is a valid skin priced through a cost group. Row 2 has an undefined main category
        // and a cost type without a group. Row 3 has an undefined cost type and shares item 3 with
        // row 1.
        Table("ShopItem", "[{\"id\":\"\"}," +
                          "{\"id\":1,\"main_category\":1,\"sub_category\":1,\"item_id\":3,\"cost_type\":2,\"cost\":2}," +
                          "{\"id\":2,\"main_category\":7,\"sub_category\":2,\"item_id\":3,\"cost_type\":3,\"cost\":1}," +
                          "{\"id\":3,\"main_category\":1,\"sub_category\":1,\"item_id\":3,\"cost_type\":50,\"cost\":1}]");

        var first = DataBase.Get<ShopItem>(1);
        Assert.Equal(("Ninja", "Sprites/ninja", "Prefabs/ninja", 3), (first.ItemName, first.ThumbnailPath, first.ResourcePath, first.ItemId));
        // With cost_type 2 the cost cell is the id of a ShopCostGroup, not a price: cost 2 leads
        // to group 2, whose cost is 1000.
        Assert.Equal(1000, first.ShopCostGroup.cost);

        var stray = DataBase.Get<ShopItem>(2);
        Assert.Equal(EShopMainCategory.Unknown, stray.MainCategoryEnum);
        Assert.Equal("", stray.ItemName);
        // An undefined category does not drop the row. It is filed under Unknown, where the lists
        // can still find it.
        Assert.Same(stray, ShopItem.GetShopItemList(EShopMainCategory.Unknown, EShopSubCategory.Special)!.Single());
        Assert.Null(stray.ShopCostGroup);
        Assert.Contains("[ShopItem.ShopCostGroup] 이 아이템은 랜덤그룹을 사용하지 않습니다. id: 2", Logs.Errors);

        Assert.Equal(EShopCostType.Unknown, DataBase.Get<ShopItem>(3).CostTypeEnum);
        Assert.Equal(new[] { 1, 3 }, ShopItem.GetShopItemList(EShopMainCategory.Skin, EShopSubCategory.Normal)!.Select(i => i.id));
        // A tab without items gives null, not an empty list, so callers must check before
        // enumerating.
        Assert.Null(ShopItem.GetShopItemList(EShopMainCategory.Skin, EShopSubCategory.Special));
        Assert.Equal(3, ShopItem.GetShopItemWithItemId(EShopMainCategory.Skin, 3).id); // the last such row
        Assert.Null(ShopItem.GetShopItemWithItemId(EShopMainCategory.Weapon, 3));
    }

    [Fact]
    public void Shadow_reward_rows_know_their_category()
    {
        Table("ShadowRewardOrder", "[{\"id\":\"\"},{\"id\":1,\"item_type\":2,\"max_value\":1},{\"id\":2,\"item_type\":9,\"max_value\":1}]");
        Assert.Equal(EShopMainCategory.Weapon, DataBase.Get<ShadowRewardOrder>(1).ItemTypeEnum);
        Assert.Equal(EShopMainCategory.Unknown, DataBase.Get<ShadowRewardOrder>(2).ItemTypeEnum);
    }

    [Fact]
    public void Recommended_level_uses_the_first_and_last_rows_outside_the_table()
    {
        // Fifty rows with level = id * 10 make the clamping visible: stage 0 takes row 1 (10) and
        // stage 80 takes row 50 (500).
        var rows = string.Join(",", Enumerable.Range(1, 50).Select(i => $"{{\"id\":{i},\"recommend_lv\":{i * 10}}}"));
        Table("Stage", "[{\"id\":\"\"}," + rows + "]");
        var stages = StageDataManager.Shared;
        Assert.Equal(10, stages.GetStageRecommendedLevel(0));
        Assert.Equal(10, stages.GetStageRecommendedLevel(1));
        Assert.Equal(370, stages.GetStageRecommendedLevel(37));
        Assert.Equal(500, stages.GetStageRecommendedLevel(80));
        Assert.True(stages.GetStageInfo(7, out var info));
        Assert.Equal((7, 70), (info.id, info.recommend_lv));
        Assert.False(stages.GetStageInfo(51, out info));
        // A failed lookup still assigns the out value, with both numbers 0, so nothing remains
        // from stage 7.
        Assert.Equal((0, 0), (info.id, info.recommend_lv));
    }

    [Fact]
    public void Recommended_level_of_a_gap_is_logged_and_zero()
    {
        // Id 2 lies between the first and last rows, so the clamping at the ends does not apply.
        // The gap gives 0 and an error instead of a neighbour's level.
        Table("Stage", "[{\"id\":\"\"},{\"id\":1,\"recommend_lv\":5},{\"id\":3,\"recommend_lv\":9}]");
        Assert.Equal(0, StageDataManager.Shared.GetStageRecommendedLevel(2));
        Assert.Contains("Stage Static Data의 ID 가 순차적으로 배열되어있지 않습니다! ID=2 가 없습니다!", Logs.Errors);
    }

    [Fact]
    public void Colour_material_failure_is_logged_and_retried()
    {
        UseResources(("Materials/Red.txt", "material"));
        Table("CharacterColor", "[{\"id\":\"\"},{\"id\":1,\"resource_path\":\"Materials/Red\"},{\"id\":2,\"resource_path\":\"Materials/None\"}]");
        Assert.NotNull(DataBase.Get<CharacterColor>(1).ColorMaterial);
        var missing = DataBase.Get<CharacterColor>(2);
        Assert.Null(missing.ColorMaterial);
        // The second read is deliberate: a failed load is not remembered, so two reads must
        // produce exactly two log entries.
        Assert.Null(missing.ColorMaterial);
        Assert.Equal(2, Logs.Errors.Count(e => e == "[CharacterColor.ColorMaterial] 메터리얼을 로드하지 못했습니다. id: 2"));
    }
}
