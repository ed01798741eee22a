/*
 * Loads the shipped tables through the game's own loader and checks rules that span rows, tables
 * and resources. The constructor rescans the resources and loads the tables before each test. Most
 * checks then use typed rows from All, while the table listing test reads the JSON through Raw,
 * where the header and repeated ids can still be seen. Content that breaks a rule fails with the
 * name of the row where a message is given, so a change to the tables may need a matching change
 * here.
 */
using System.Reflection;
using System.Text.Json.Nodes;
using Orvane.Statics;
using Orvane.Util;
using Vexmoor.Platform;
using Vexmoor.Tests.Foundation;
using Xunit;

namespace Vexmoor.Tests.Content;

/// <summary>Runs only when the shipped locale table is present.</summary>
public sealed class LocaleTableFactAttribute : FactAttribute
{
    /// <summary>
    /// A Skip text makes xunit report the test as skipped rather than failed; left null, the test
    /// runs.
    /// </summary>
    public LocaleTableFactAttribute()
    {
        if (!Resources.Exists(StaticContentLintTests.LocalePath))
            Skip = $"content/{StaticContentLintTests.LocalePath}.json is not in the content folder yet; the locale checks run once it is.";
    }
}

/// <summary>
/// Checks the shipped tables the way a mod checker would: everything loads, ids are sound,
/// references between tables resolve, and the values the game relies on are present.
/// </summary>
public class StaticContentLintTests : FoundationTest
{
    public const string LocalePath = "text/statics/Locale_1";

    static readonly string[] TableNames =
    {
        "Upgrade", "OfflineReward", "Stage", "Boss", "CharacterWeapon", "ShadowRewardOrder",
        "ShopCostGroup", "CharacterColor", "ShopItem", "RemoteConfig", "Locale", "CharacterSkin",
    };

    /// <summary>
    /// Xunit makes a new instance for each test, so this whole load runs before each one. The
    /// parser must be handed over by Init before Load uses it.
    /// </summary>
    public StaticContentLintTests()
    {
        Resources.Rescan();
        Helper.Init(new Parser());
        // Stays null if the callback has not run by the time Load returns, and the assertion below
        // fails on null as it does on false. The load must therefore finish synchronously.
        bool? loaded = null;
        Helper.Load(ok => loaded = ok);
        Assert.True(loaded, "the versions index did not load");
    }

    static JsonObject Versions() => JsonNode.Parse(Resources.LoadText("text/statics/versions"))!.AsObject();

    /// <summary>
    /// The version in the index is part of what selects the table file, so raising it there points
    /// these checks at another file.
    /// </summary>
    static string PathOf(string name) => Helper.TablePath(name, Versions()[name]!.ToString().IntValue());

    /// <summary>
    /// The parsed JSON as it stands in the file: element 0 is the header and the data starts at 1.
    /// </summary>
    static JsonArray Raw(string name) => JsonNode.Parse(Resources.LoadText(PathOf(name)))!.AsArray();

    static T[] All<T>() where T : Data => DataBase.GetValues<T>(DataBase.TYPE_BY.ID);

    [Fact]
    public void Every_table_is_listed_and_loads_cleanly()
    {
        var versions = Versions();
        // LocalePath above and the path in LocaleTableTests both spell out version 1, so a new
        // locale version must be changed there as well.
        Assert.Equal(1, versions["Locale"]!.GetValue<int>());
        foreach (var name in TableNames)
        {
            Assert.True(versions.ContainsKey(name), $"{name} is not in the versions index");
            // The locale table alone may be absent, though it must still be listed in the index;
            // once present it is checked like the others.
            if (name == "Locale" && !Resources.Exists(PathOf(name))) continue;
            Assert.True(Resources.Exists(PathOf(name)), $"{PathOf(name)} is missing");

            var rows = Raw(name);
            Assert.True(rows.Count >= 2, $"{name} has no rows");
            var header = rows[0]!.AsObject();
            // The header decides which of the two blocks below applies, and a table that names
            // both is checked for both.
            Assert.True(header.ContainsKey("id") || header.ContainsKey("key"), $"{name} header names no index");

            // New sets for each table: ids and keys must be unique within a table, while two
            // tables may share them.
            var ids = new HashSet<int>();
            var keys = new HashSet<string>();
            for (var i = 1; i < rows.Count; i++)
            {
                var row = Assert.IsType<JsonObject>(rows[i]);
                if (header.ContainsKey("id"))
                {
                    var id = Orvane.Util.ExtensionMethod.TextOf(row["id"]).IntValue();
                    Assert.True(id > 0, $"{name} row {i} has id {id}");
                    // Add returns false for a value already in the set, which is how a repeated id
                    // is found.
                    Assert.True(ids.Add(id), $"{name} id {id} is used twice");
                }
                if (header.ContainsKey("key"))
                {
                    var key = Orvane.Util.ExtensionMethod.TextOf(row["key"]);
                    Assert.False(string.IsNullOrEmpty(key), $"{name} row {i} has no key");
                    Assert.True(keys.Add(key), $"{name} key {key} is used twice");
                }
            }
        }
        Assert.DoesNotContain(Logs.Errors, e => e == "!!!");
    }

    [Fact]
    public void Stages_run_from_one_without_gaps_and_get_harder()
    {
        var stages = All<Stage>().OrderBy(s => s.id).ToArray();
        Assert.True(stages.Length >= 100, $"only {stages.Length} stages");
        // One comparison covers the start, the gaps and the duplicates: ids 1, 2, 4 are held
        // against 1, 2, 3 and fail.
        Assert.Equal(Enumerable.Range(1, stages.Length), stages.Select(s => s.id));
        for (var i = 1; i < stages.Length; i++)
            Assert.True(stages[i].recommend_lv > stages[i - 1].recommend_lv, $"stage {stages[i].id} is not harder than the one before");
    }

    [Fact]
    public void Bosses_form_the_schedule_the_raid_map_and_its_end()
    {
        // Not sorted, unlike the stages: the order in which the loader returns the rows is itself
        // under test.
        var bosses = All<Boss>();
        Assert.True(bosses.Length >= 3);
        // The raid is the run of rows before the first stageNum of -1. That row marks the end, and
        // without one the next line's index would be out of range and fail the test.
        var raid = bosses.TakeWhile(b => b.stageNum != -1).ToArray();
        var end = bosses[raid.Length];
        Assert.Equal((-1, -1), (end.stageNum, end.appear_stage));
        // Rows behind the end marker may exist, but must not have a stage to appear at.
        Assert.All(bosses.Skip(raid.Length + 1), b => Assert.Equal(-1, b.appear_stage));

        // The position on the map follows the table order, so the third row must have stageNum 3.
        Assert.Equal(Enumerable.Range(1, raid.Length), raid.Select(b => b.stageNum));
        for (var i = 0; i < raid.Length; i++)
        {
            var b = raid[i];
            Assert.True(b.appear_stage >= 1, $"{b.name} has no place in the schedule");
            if (i > 0) Assert.True(b.appear_stage > raid[i - 1].appear_stage, $"{b.name} appears before the boss ahead of it");
            Assert.True(b.hp > 0 && b.hp_renewal > 0, $"{b.name} has no health");
            Assert.True(b.clearRewardGem > 0 && b.interRewardGem > 0, $"{b.name} has no reward");
            Assert.False(string.IsNullOrEmpty(b.resource), $"{b.name} has no look");
            Assert.StartsWith("BSSTAGE_TITLE_", b.title);
            // The title key is derived from the name: "Bulldog" must give BSSTAGE_TITLE_BULLDOG.
            // The invariant upper case keeps this the same under any system language.
            Assert.Equal(b.title, "BSSTAGE_TITLE_" + b.name.ToUpperInvariant());
            Assert.Contains(b.name, b.resource);
        }
        Assert.Equal(raid.Length, raid.Select(b => b.name).Distinct().Count());

        // Every stage of the first cycle has a boss to beat.
        var cycle = raid[^1].appear_stage + 5 - 1;
        // Runs to four stages past the last boss's appear_stage: if that were 55, stages 1 to 59
        // would each have to yield the number of a raid boss.
        for (var stage = 1; stage <= cycle; stage++)
            Assert.InRange(Boss.GetStageNum(stage, 5), 1, raid.Length);
    }

    [Fact]
    public void Raid_bosses_grow_harder_and_richer_along_the_map_and_have_both_pictures_in_both_sizes()
    {
        var raid = All<Boss>().TakeWhile(b => b.stageNum != -1).ToArray();
        for (var i = 0; i < raid.Length; i++)
        {
            var b = raid[i];
            // The alternative rules fight with the start level, far below the run's level.
            Assert.True(b.hp_renewal < b.hp, $"{b.name}'s renewed health is not below its health");
            // Three chests can be paid for one boss, so their sum is compared: chests of 100 need
            // a clear reward of at least 301.
            Assert.True(b.interRewardGem * 3 < b.clearRewardGem, $"{b.name}'s chests outweigh its clear reward");
            // Four pictures in all: the unlocked and the locked one, each also under its path with
            // "_big" added.
            foreach (var picture in new[] { b.thumbnail_unlocked, b.thumbnail_locked, b.thumbnail_unlocked + "_big", b.thumbnail_locked + "_big" })
                Assert.True(Resources.Exists(picture), $"{b.name} has no picture {picture}");
            // The first boss has none before it to be compared with, but has already passed the
            // checks above.
            if (i == 0) continue;
            var a = raid[i - 1];
            Assert.True(b.hp > a.hp && b.hp_renewal > a.hp_renewal, $"{b.name} is not tougher than {a.name}");
            Assert.True(b.requirePlayerLevel > a.requirePlayerLevel, $"{b.name} asks no higher start level than {a.name}");
            Assert.True(b.interRewardGem > a.interRewardGem && b.clearRewardGem > a.clearRewardGem, $"{b.name} pays no more than {a.name}");
        }
    }

    [Fact]
    public void Upgrades_cost_more_every_level_and_pay_in_proportion()
    {
        var rows = All<Upgrade>().OrderBy(u => u.id).ToArray();
        // Checked before the first row is read below, so an empty table fails with a count instead
        // of an index error.
        Assert.True(rows.Length >= 100, $"only {rows.Length} upgrade levels");
        Assert.Equal(0.5f, rows[0].boss_critical);
        // Starting from 0 also demands that the first level costs something.
        long previous = 0;
        foreach (var u in rows)
        {
            // Since id and level agree, the sorting by id above is also the order of levels.
            Assert.Equal(u.id, u.level);
            // Costs are texts that may hold thousands separators: "1,200" is read as 1200.
            var cost = u.cost.Replace(",", "").LongValue();
            Assert.True(cost > previous, $"level {u.level} costs {u.cost}");
            Assert.True(cost < 999_999_999, $"level {u.level} costs {u.cost}");
            // The reward is strictly linear: if level 1 pays 5, level 3 must pay exactly 15.
            Assert.Equal(rows[0].offline_reward * u.level, u.offline_reward);
            previous = cost;
        }
    }

    [Fact]
    public void Shop_items_resolve_and_fill_pages_of_six()
    {
        foreach (var item in All<ShopItem>())
        {
            Assert.NotEqual(EShopMainCategory.Unknown, item.MainCategoryEnum);
            Assert.NotEqual(EShopSubCategory.Unknown, item.SubCategoryEnum);
            Assert.NotEqual(EShopCostType.Unknown, item.CostTypeEnum);
            // An empty name is taken as the sign that item_id leads to no row of its category.
            Assert.False(string.IsNullOrEmpty(item.ItemName), $"shop item {item.id} names no {item.MainCategoryEnum} {item.item_id}");
            // The meaning of cost depends on the cost type: for a random group it is the id of a
            // ShopCostGroup row, not a price.
            if (item.CostTypeEnum == EShopCostType.RandomGroup) Assert.NotNull(DataBase.Get<ShopCostGroup>(item.cost));
            if (item.CostTypeEnum == EShopCostType.Ads) Assert.True(item.cost >= 1);
        }

        // Declared outside both loops, so a cost group may serve only one page across skins and
        // weapons together.
        var groupsUsed = new HashSet<int>();
        foreach (var main in new[] { EShopMainCategory.Skin, EShopMainCategory.Weapon })
        {
            var ofMain = All<ShopItem>().Where(i => i.MainCategoryEnum == main).ToArray();
            // Item ids need to be unique only within a category; a skin and a weapon may have the
            // same one.
            Assert.Equal(ofMain.Length, ofMain.Select(i => i.item_id).Distinct().Count());
            foreach (var type in new[] { EShopCostType.Coin, EShopCostType.RandomGroup, EShopCostType.Ads, EShopCostType.ShadowReward })
                Assert.Contains(ofMain, i => i.CostTypeEnum == type);

            foreach (var sub in new[] { EShopSubCategory.Normal, EShopSubCategory.Special })
            {
                var list = ShopItem.GetShopItemList(main, sub);
                Assert.NotNull(list);
                // The last page may be short: 13 items give pages of 6, 6 and 1. The minimum of
                // two pages thus asks for at least 7 items.
                var pages = list.Chunk(6).ToArray();
                Assert.True(pages.Length >= 2, $"{main} {sub} has {pages.Length} page(s)");
                foreach (var page in pages)
                {
                    // The first item decides what kind of page it is. A page that starts with an
                    // ads item has no cost group to check and is passed over.
                    Assert.Contains(page[0].CostTypeEnum, new[] { EShopCostType.RandomGroup, EShopCostType.Ads });
                    if (page[0].CostTypeEnum != EShopCostType.RandomGroup) continue;
                    var groups = page.Where(i => i.CostTypeEnum == EShopCostType.RandomGroup).Select(i => i.cost).Distinct().ToArray();
                    // The random items of a page must all draw on the same group, which is then
                    // claimed for that page.
                    Assert.Single(groups);
                    Assert.True(groupsUsed.Add(groups[0]), $"cost group {groups[0]} serves two pages");
                }
            }
        }
        // The price must be positive, but an increase of 0, a price that stays the same, is
        // allowed.
        Assert.All(All<ShopCostGroup>(), g => Assert.True(g.cost > 0 && g.cost_increase >= 0));
    }

    [Fact]
    public void Shadow_rewards_name_shadow_reward_shop_items()
    {
        var orders = All<ShadowRewardOrder>();
        Assert.NotEmpty(orders);
        // Two rewards with the same order value would leave their sequence undecided.
        Assert.Equal(orders.Length, orders.Select(o => o.order).Distinct().Count());
        foreach (var o in orders)
        {
            Assert.True(o.max_value >= 1, $"shadow reward {o.id} has max_value {o.max_value}");
            // The id alone is not enough for this lookup, because the reward's type says which
            // category it belongs to.
            var item = ShopItem.GetShopItemWithItemId(o.ItemTypeEnum, o.item_id);
            Assert.NotNull(item);
            Assert.Equal(EShopCostType.ShadowReward, item.CostTypeEnum);
        }
    }

    [Fact]
    public void Eight_colours_fill_the_colour_wheel()
    {
        var colours = All<CharacterColor>();
        Assert.Equal(8, colours.Length);
        Assert.All(colours, c => Assert.False(string.IsNullOrEmpty(c.resource_path)));
        // With exactly eight rows, eight distinct names mean that no name is repeated.
        Assert.Equal(8, colours.Select(c => c.name).Distinct().Count());
    }

    [Fact]
    public void Remote_configuration_holds_every_key_the_game_reads()
    {
        // Drops what loading may have logged, so the check after the loop sees only errors raised
        // by reading the keys.
        Logs.Clear();
        foreach (var key in RemoteConfig.KeysReadByGame)
            Assert.False(string.IsNullOrEmpty(RemoteConfigExtension.GetRemoteConfigValue(key)), $"{key} has no value");
        Assert.Empty(Logs.Errors);

        // IsLiteral keeps the constants and leaves out other static fields such as lists, whose
        // values could not be cast to a string.
        var declared = typeof(RemoteConfig).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(f => f.IsLiteral).Select(f => (string)f.GetValue(null)).ToHashSet();
        // A fixed count, so adding or removing a key constant must be matched here.
        Assert.Equal(44, declared.Count);
        // The opposite direction of the first loop: here a key in the table must be known to the
        // code.
        foreach (var key in DataBase.GetKeys<RemoteConfig>())
            Assert.True(declared.Contains(key), $"{key} is not a key the game knows (a typo?)");

        string V(string key) => RemoteConfigExtension.GetRemoteConfigValue(key);
        // Compares the text with its own number written out again, so only plain integers pass:
        // "12" does, while "07" and "5.0" do not.
        foreach (var key in new[] { "AB_BOSS", "BOSS_LEVEL_INCREASE", "TRANSCEND_LEVEL_INTERVAL", "INAPP_REVIEW_APPEAR_LEVEL",
                                    "START_BOOST_STAGE_MIN", "BOSS_TUTORIAL_OPEN_STAGE", "IS_C_UPGRADE", "IR_START_STAGE",
                                    "IR_STAGE_INTERVAL", "SR_INC_VAL", "TIME_REWARD_SECONDS", "TIME_REWARD_COUNT",
                                    "ENABLE_INTERSTITIAL", "INTERSTIAL_INTERVAL", "INTERSTIAL_START_LEVEL" })
            Assert.Equal(V(key).Trim(), V(key).IntValue().ToString());
        Assert.InRange(V("AB_BOSS").IntValue(), 0, 1);
        Assert.InRange(V("IS_P_UPGRADE").FloatValue(), 0f, 1f);
        Assert.InRange(V("IS_P_SHOP").FloatValue(), 0f, 1f);
        Assert.True(V("SR_MORE_PER").FloatValue() > 0f);
        Assert.True(V("BATTLECONFIG_ENDGAME_CONST_VALUE").FloatValue() > 0f);
        Assert.True(V("WARMSTART").FloatValue() > 0f);
        Assert.True(V("TRANSCEND_LEVEL_INTERVAL").IntValue() > 0);
        Assert.True(V("SR_INC_VAL").IntValue() > 0);
        // Counts only positive entries of the list, so "30;0" would fall short with one.
        Assert.Equal(2, V("INTERSTIAL_N_SEC_N_SHOW").ToIntList(';').Count(n => n > 0));

        var skin = V("STARTERPACK_SKIN").IntValue();
        var weapon = V("STARTERPACK_WEAPON").IntValue();
        Assert.NotNull(DataBase.Get<CharacterSkin>(skin));
        Assert.NotNull(DataBase.Get<CharacterWeapon>(weapon));
        Assert.NotNull(DataBase.Get<CharacterColor>(V("STARTERPACK_COLOR").IntValue()));
        // The starter pack's skin and weapon must be in the shop as well as in their own tables;
        // the colour is looked up only in its table.
        Assert.NotNull(ShopItem.GetShopItemWithItemId(EShopMainCategory.Skin, skin));
        Assert.NotNull(ShopItem.GetShopItemWithItemId(EShopMainCategory.Weapon, weapon));
    }

    [LocaleTableFact]
    public void Every_text_has_english_korean_and_simplified_chinese()
    {
        // Fetched by key, because the locale table has no id column.
        var texts = DataBase.GetValues<Locale>(DataBase.TYPE_BY.KEY);
        Assert.NotEmpty(texts);
        foreach (var t in texts)
        {
            Assert.False(string.IsNullOrWhiteSpace(t.en), $"{t.key} has no English text");
            Assert.False(string.IsNullOrWhiteSpace(t.ko), $"{t.key} has no Korean text");
            Assert.False(string.IsNullOrWhiteSpace(t.zh_simp), $"{t.key} has no Simplified Chinese text");
        }
        // Only the raid bosses need a title text; rows with a stageNum of -1 are left out.
        foreach (var b in All<Boss>().Where(b => b.stageNum != -1))
            Assert.NotNull(DataBase.Get<Locale>(b.title));
    }

    [Fact]
    public void Every_item_and_boss_names_an_icon_that_is_shipped()
    {
        // Each boss adds two paths. Blank ones are removed, and paths used more than once stay in
        // the list and are counted again.
        var paths = All<CharacterSkin>().Select(s => s.thumbnail)
            .Concat(All<CharacterWeapon>().Select(w => w.thumbnail))
            .Concat(All<Boss>().SelectMany(b => new[] { b.thumbnail_unlocked, b.thumbnail_locked }))
            .Where(p => !string.IsNullOrEmpty(p)).ToList();
        // Because blank paths were dropped, this minimum is what notices an icon column that has
        // been emptied.
        Assert.True(paths.Count >= 72 + 22, "the tables name their icons");
        // The pattern does not match null, so a missing picture fails just like one below 64
        // pixels in either direction; exactly 64 by 64 passes.
        foreach (var path in paths)
            Assert.True(Resources.Load<Sprite>(path) is { Width: >= 64, Height: >= 64 }, path + " is not a shipped icon");
    }
}
