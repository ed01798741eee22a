using System.Diagnostics;
using System.Globalization;
using System.Text;
using Orvane.Core;
using Orvane.Statics;
using Vexmoor.Common;
using Vexmoor.Lobby.UI.BossRaid;
using Vexmoor.Platform;
using Vexmoor.ShadowReward;
using Vexmoor.Shop;
using Xunit;

namespace Vexmoor.Tests.Foundation;

/// <summary>
/// Every saved file of the game (the user record, the shop's, the raid's and the shadow reward's
/// files, the preferences) against one table of damages. A damaged file keeps everything read
/// whole before the damage (of a list, every entry before the one the damage runs through) and
/// nothing wrong, is copied aside as it was, and is replaced by what was salvaged; a file that
/// cannot be read is left exactly as it is; either way the game plays on.
/// </summary>
public class SavedFileDamageTests : FoundationTest
{
    /// <summary>One unit of saved progress: its text in the file, and whether it is a value that needs the character after it to be known whole (a number or a flag).</summary>
    sealed record Unit(string Name, string Text, bool NeedsDelimiter = false);

    sealed class Kind
    {
        public string Name;
        public string Path;
        public bool Encoded;
        /// <summary>The file's content as the game writes it.</summary>
        public string Content;
        public Unit[] Units;
        /// <summary>Loads the file into a fresh owner (a new process, as far as the owner can tell).</summary>
        public Action Load;
        /// <summary>The units the owner now holds with their saved values.</summary>
        public Func<IEnumerable<string>> Held;
        /// <summary>The units that hold neither their saved value nor their default (a value cut short read as a shorter one); none for the lists, whose entries come whole or not at all.</summary>
        public Func<IEnumerable<string>> Wrong = Array.Empty<string>;
        /// <summary>Changes something through the owner, as play does, and saves it.</summary>
        public Action PlayOn;
        /// <summary>Whether the change of <see cref="PlayOn"/> is held.</summary>
        public Func<bool> PlayedOn;
        /// <summary>A unit of the content and the text that gives it a value of the wrong type.</summary>
        public (string unit, string from, string to) WrongType;

        public byte[] Stored => Encoding.UTF8.GetBytes(Encoded ? Content.EncodeToBase64() : Content);
        public override string ToString() => Name;
    }

    static readonly string[] KindNames = { "record", "shop", "raid", "shadow", "prefs" };

    public SavedFileDamageTests()
    {
        AdSdk.SetRemoteDefaults(OrvaneAssets.Common.RemoteParamDefaults.OnlineParamDic);
        Helper.Init(new Parser());
        Helper.Load(ok => { if (ok) DataBase.SetInitialized(); });
    }

    public override void Dispose()
    {
        SafeFile.Fault = null;
        base.Dispose();
    }

    // ---- the kinds -----------------------------------------------------------------------------

    Kind Make(string name) => name switch
    {
        "record" => Record(),
        "shop" => Shop(),
        "raid" => Raid(),
        "shadow" => Shadow(),
        _ => PreferenceFile(),
    };

    static Kind Record()
    {
        var fixture = new User.UserData
        {
            score = 11, last_ranking = 12, fb_id = "fb-7", color = 2, skin = 4, item = 3, coin = 50000, key = 6,
            stage = 9, adimpressionCount = 13, rvimpressionCount = 14, isimpressionCount = 15, nick_name = "Mira",
            country = "KR", createTime = "1/2/2020 3:04:05 PM", updateTime = "1/3/2020 3:04:05 PM",
            is_country_unlocked = true, is_reward_shown = true, no_ads = true, roundCoin = 16,
        };
        var json = fixture.ToJson();
        var values = new (string key, Func<object> now, object saved, object fresh)[]
        {
            ("score", () => User.Score, 11, 0), ("last_ranking", () => User.LastRanking, 12, 0), ("fb_id", () => User.FIREBASE_UID, "fb-7", ""),
            ("color", () => User.Color, 2, -1), ("skin", () => User.Skin, 4, -1), ("item", () => User.Item, 3, -1), ("coin", () => User.Coin, 50000, 0),
            ("key", () => User.Key, 6, 0), ("stage", () => User.Stage, 9, 1), ("adimpressionCount", () => User.AdImpressionCount, 13, 0),
            ("rvimpressionCount", () => User.RvImpressionCount, 14, 0), ("isimpressionCount", () => User.IsImpressionCount, 15, 0),
            ("nick_name", () => User.NickName, "Mira", ""), ("country", () => User.Country, "KR", "US"),
            ("is_country_unlocked", () => User.IsCountryUnlocked, true, false), ("is_reward_shown", () => User.IsRewardShown, true, false),
            ("no_ads", () => User.NoAds, true, false), ("roundCoin", () => User.RoundCoin, 16, 0),
        };
        return new Kind
        {
            Name = "record",
            Path = FileSaveUtil.PathOf(User.FILE_NAME, true),
            Encoded = true,
            Content = json,
            Units = values.Select(v => MemberUnit(json, v.key, v.saved)).ToArray(),
            Load = User.Init,
            Held = () => values.Where(v => Equals(v.now(), v.saved)).Select(v => v.key),
            Wrong = () => values.Where(v => !Equals(v.now(), v.saved) && !Equals(v.now(), v.fresh)).Select(v => v.key),
            PlayOn = () => { User.IncreaseSkinCnt(3, 1); User.Save(); },
            PlayedOn = () => User.GetSkinCnt(3) == 1,
            WrongType = ("coin", "\"coin\":50000", "\"coin\":\"50000 coins\""),
        };
    }

    // The unit of a member "key":value of compact JSON.
    static Unit MemberUnit(string json, string key, object value)
    {
        var text = "\"" + key + "\":" + value switch
        {
            string s => "\"" + s + "\"",
            bool b => b ? "true" : "false",
            _ => Convert.ToString(value, CultureInfo.InvariantCulture),
        };
        Assert.Contains(text, json);
        return new Unit(key, text, value is not string);
    }

    Kind Shop()
    {
        // 40 rows bought or part paid by the player (the starter items are owned in any case and
        // not counted), and the random-buy counts of two cost groups.
        var rows = DataBase.GetValuesToList<ShopItem>(DataBase.TYPE_BY.ID)
            .Where(r => r.CostTypeEnum != EShopCostType.ComingSoon && r.item_id != 1).Take(40).ToList();
        var groups = new List<string>();
        foreach (var main in new[] { EShopMainCategory.Skin, EShopMainCategory.Weapon })
        {
            var entries = rows.Where(r => r.MainCategoryEnum == main)
                .Select(r => $"{{\"i\":\"{r.id}\",\"c\":\"{Math.Max(1, r.cost)}\",\"p\":\"{(r.id % 5 == 0 ? 0 : Math.Max(1, r.cost))}\"}}");
            groups.Add($"{{\"c\":\"{(int)main}\",\"d\":[{string.Join(",", entries)}]}}");
        }
        var json = $"{{\"p\":[{string.Join(",", groups)}],\"r\":[{{\"i\":\"1\",\"n\":\"4\"}},{{\"i\":\"2\",\"n\":\"3\"}}]}}";
        var units = rows.Select(r =>
        {
            var text = $"{{\"i\":\"{r.id}\",\"c\":\"{Math.Max(1, r.cost)}\",\"p\":\"{(r.id % 5 == 0 ? 0 : Math.Max(1, r.cost))}\"}}";
            return new Unit("item " + r.id, text);
        }).Concat(new[] { new Unit("count 1", "{\"i\":\"1\",\"n\":\"4\"}"), new Unit("count 2", "{\"i\":\"2\",\"n\":\"3\"}") }).ToArray();
        var row = rows[7];
        // An item the player gets while playing on.
        var extra = DataBase.GetValuesToList<ShopItem>(DataBase.TYPE_BY.ID)
            .Last(r => r.CostTypeEnum != EShopCostType.ComingSoon && r.item_id != 1 && !rows.Contains(r));
        return new Kind
        {
            Name = "shop",
            Path = FileSaveUtil.PathOf(PurchaseManager.FILE_NAME, true),
            Encoded = true,
            Content = json,
            Units = units,
            Load = () => { User.Init(); _ = PurchaseManager.Instance; },
            Held = () => rows.Where(r => PurchaseManager.Instance.GetPaymentData(r) is { } d && d.Cost == Math.Max(1, r.cost)
                                         && d.AmountPayment == (r.id % 5 == 0 ? 0 : Math.Max(1, r.cost)))
                .Select(r => "item " + r.id)
                .Concat(new[] { (1, 4), (2, 3) }.Where(g => PurchaseManager.Instance.GetRandomBuyCount(g.Item1) == g.Item2).Select(g => "count " + g.Item1)),
            PlayOn = () => PurchaseManager.Instance.GiveItem(extra.MainCategoryEnum, extra.item_id),
            PlayedOn = () => PurchaseManager.Instance.IsPurchasedItem(extra),
            WrongType = (units[7].Name, $"\"p\":\"{Math.Max(1, row.cost)}\"", "\"p\":true"),
        };
    }

    static Kind Raid()
    {
        // Five bosses fought, two of them killed.
        var saved = new (int id, int hp, int kills)[] { (1, 500, 2), (2, 700, 1), (3, 1200, 0), (4, 33, 0), (5, 4000, 0) };
        var entries = saved.Select(e => $"{{\"id\":{e.id},\"remainHP\":{e.hp},\"killCount\":{e.kills}}}").ToArray();
        return new Kind
        {
            Name = "raid",
            Path = FileSaveUtil.PathOf(BossRaidManager.FILE_NAME, true),
            Encoded = true,
            Content = "{\"bossFightDatas\":[" + string.Join(",", entries) + "]}",
            Units = saved.Select((e, i) => new Unit("boss " + e.id, entries[i])).ToArray(),
            Load = () => _ = BossRaidManager.Shared,
            Held = () => saved.Where(e => BossRaidManager.Shared.TryGetBossFightInfo(e.id, out var info) && (info.remainHP, info.killCount) == (e.hp, e.kills))
                .Select(e => "boss " + e.id),
            PlayOn = () => BossRaidManager.Shared.SaveBossRaidResult(7, 9),
            PlayedOn = () => BossRaidManager.Shared.TryGetBossFightInfo(7, out var info) && info.remainHP == 9,
            WrongType = ("boss 3", "\"remainHP\":1200", "\"remainHP\":\"lots\""),
        };
    }

    static Kind Shadow()
    {
        // All eight rewards of the order filled and claimed.
        var rows = DataBase.GetValuesToList<ShadowRewardOrder>(DataBase.TYPE_BY.ID);
        Assert.Equal(8, rows.Count);
        var entries = rows.Select(r => $"{{\"i\":\"{r.id}\", \"v\":\"{r.max_value}\", \"m\":\"{r.max_value}\", \"u\":\"1\"}}").ToArray();
        return new Kind
        {
            Name = "shadow",
            Path = FileSaveUtil.PathOf(ShadowRewardManager.FILE_NAME, true),
            Encoded = true,
            Content = "{\"rds\":[ " + string.Join(", ", entries) + " ]}",
            Units = rows.Select((r, i) => new Unit("reward " + r.id, entries[i])).ToArray(),
            Load = () => _ = ShadowRewardManager.Instance,
            Held = () => ShadowRewardManager.Instance.RewardDatas
                .Where(d => d.Unlocked && d.Value == d.OrderData.max_value && d.MaxValue == d.OrderData.max_value)
                .Select(d => "reward " + d.OrderData.id),
            PlayOn = () => ShadowRewardManager.Instance.Save(),
            PlayedOn = () => true,
            WrongType = ("reward 4", $"\"v\":\"{rows[3].max_value}\"", $"\"v\":[{rows[3].max_value}]"),
        };
    }

    Kind PreferenceFile()
    {
        // A store of its own: the test's own preference store keeps the data folder's.
        var path = System.IO.Path.Combine(DataDir, "store", PreferenceStore.FileName);
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(path)!);
        var values = new (string key, object value)[]
        {
            ("bs_ticket", 4), ("golden_key", 2), ("UpgradeStartLevel", 7), ("UpgradeOfflineReward", 3), ("vq_l", 23),
            ("aceh_trlt", 12.5f), ("LastSaveTime", "2026-01-01T11:00:00.0000000Z"), ("bs_ticketTime", "later"),
        };
        var writer = new PreferenceStore(System.IO.Path.Combine(DataDir, "fixture.json"));
        foreach (var (key, value) in values)
        {
            switch (value)
            {
                case int i: writer.SetInt(key, i); break;
                case float f: writer.SetFloat(key, f); break;
                default: writer.SetString(key, (string)value); break;
            }
        }
        writer.Flush();
        SaveWriter.Drain();
        var json = File.ReadAllText(writer.FilePath);
        PreferenceStore store = null;
        bool Holds(string key, object value) => value switch
        {
            int i => store.HasKey(key) && store.GetInt(key, -99) == i,
            float f => store.HasKey(key) && store.GetFloat(key, -99f) == f,
            _ => store.GetString(key, null) == (string)value,
        };
        return new Kind
        {
            Name = "prefs",
            Path = path,
            Content = json,
            Units = values.Select(v =>
            {
                var text = "\"" + v.key + "\": " + (v.value is string s ? "\"" + s + "\"" : Convert.ToString(v.value, CultureInfo.InvariantCulture));
                Assert.Contains(text, json);
                return new Unit(v.key, text, v.value is not string);
            }).ToArray(),
            Load = () => store = new PreferenceStore(path, PreferenceRanges.All),
            Held = () => values.Where(v => Holds(v.key, v.value)).Select(v => v.key),
            Wrong = () => values.Where(v => !Holds(v.key, v.value) && store.HasKey(v.key)).Select(v => v.key),
            PlayOn = () => { store.SetInt("ud_ht", 0); store.Flush(); },
            PlayedOn = () => store.HasKey("ud_ht") && store.GetInt("ud_ht", 1) == 0,
            WrongType = ("golden_key", "\"golden_key\": 2", "\"golden_key\": \"two\""),
        };
    }

    // ---- the damages ---------------------------------------------------------------------------

    const int CutPoints = 13;

    public static TheoryData<string, string> Damages()
    {
        var data = new TheoryData<string, string>();
        foreach (var kind in KindNames)
        {
            for (var k = 1; k <= CutPoints; k++) data.Add(kind, "cut " + k);
            // The shop and the shadow reward store their numbers as texts.
            if (kind is "record" or "raid" or "prefs") data.Add(kind, "number cut short");
            foreach (var damage in new[] { "one byte short", "wrong type", "garbage", "empty", "link", "folder", "fifo", "too large", "unreadable" })
                data.Add(kind, damage);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_saved_file_keeps_what_can_be_read_and_the_game_plays_on(string kindName, string damage)
    {
        var kind = Make(kindName);
        var stored = kind.Stored;
        Directory.CreateDirectory(DataDir);
        string[] expected;
        var unreadable = false;
        byte[] damaged = null;
        switch (damage)
        {
            case var cut when cut.StartsWith("cut ", StringComparison.Ordinal) || cut == "one byte short":
            {
                var length = cut == "one byte short" ? stored.Length - 1 : stored.Length * int.Parse(cut[4..]) / (CutPoints + 1);
                damaged = stored[..length];
                expected = WholeBefore(kind, ContentLength(kind, length));
                break;
            }
            case "number cut short":
            {
                // Inside the first number of some digits, which must not be read as a smaller one.
                // Base64 keeps whole groups: the cut keeps up to two characters more, of a number of four digits.
                var number = System.Text.RegularExpressions.Regex.Match(kind.Content, kind.Encoded ? @""":\s?(\d{4,})" : @""":\s?(\d{2,})");
                Assert.True(number.Success);
                var inside = number.Groups[1].Index + 1;
                var length = kind.Encoded ? (inside + 2) / 3 * 8 : inside;
                damaged = stored[..length];
                expected = WholeBefore(kind, ContentLength(kind, length));
                break;
            }
            case "wrong type":
            {
                // One value of one unit, and nothing else, becomes a value of the wrong type.
                var text = kind.Units.Single(u => u.Name == kind.WrongType.unit).Text;
                Assert.Contains(kind.WrongType.from, text);
                kind.Content = kind.Content.Replace(text, text.Replace(kind.WrongType.from, kind.WrongType.to));
                damaged = kind.Stored;
                expected = kind.Units.Select(u => u.Name).Where(n => n != kind.WrongType.unit).ToArray();
                break;
            }
            case "garbage":
                damaged = new byte[4096];
                new Random(7).NextBytes(damaged);
                expected = Array.Empty<string>();
                break;
            case "empty":
                damaged = Array.Empty<byte>();
                expected = Array.Empty<string>();
                break;
            default:
                unreadable = true;
                expected = Array.Empty<string>();
                MakeUnreadable(kind, damage);
                break;
        }
        if (damaged != null) File.WriteAllBytes(kind.Path, damaged);
        var before = Snapshot(kind.Path);

        var watch = Stopwatch.StartNew();
        kind.Load();
        Assert.True(watch.Elapsed < TimeSpan.FromSeconds(10), "loading waited on the file");

        Assert.Equal(expected.OrderBy(n => n), kind.Held().OrderBy(n => n));
        Assert.Empty(kind.Wrong());
        kind.PlayOn();
        Assert.True(kind.PlayedOn());
        SaveWriter.Drain();
        var copy = kind.Path + SafeFile.CorruptSuffix;
        if (unreadable)
        {
            // Left exactly as it was: not read, not copied, not written over.
            Assert.Equal(before, Snapshot(kind.Path));
            Assert.False(File.Exists(copy));
            Assert.Contains(System.IO.Path.GetFullPath(kind.Path), SaveHealth.UnreadableFiles);
            return;
        }
        // The damaged file is kept as it was, and what was salvaged (and played since) replaced it.
        Assert.Equal(damaged, File.ReadAllBytes(copy));
        Restart();
        kind.Load();
        Assert.Equal(expected.OrderBy(n => n), kind.Held().OrderBy(n => n));
        Assert.True(kind.PlayedOn());
        Assert.False(File.Exists(copy + ".1"), "the salvaged file was itself damaged");
    }

    /// <summary>The units read whole from the first <paramref name="length"/> characters of the content.</summary>
    static string[] WholeBefore(Kind kind, int length) => kind.Units
        .Where(u =>
        {
            var end = kind.Content.IndexOf(u.Text, StringComparison.Ordinal) + u.Text.Length - 1;
            // A number or a flag is whole only once the character after it is there.
            return (u.NeedsDelimiter ? end + 1 : end) < length;
        })
        .Select(u => u.Name).ToArray();

    /// <summary>How many characters of the content the first bytes of the stored file hold (Base64 decodes in groups of four).</summary>
    static int ContentLength(Kind kind, int storedLength) => kind.Encoded ? storedLength / 4 * 3 / 2 : storedLength;

    void MakeUnreadable(Kind kind, string damage)
    {
        switch (damage)
        {
            case "link":
                File.CreateSymbolicLink(kind.Path, "/dev/zero");
                break;
            case "folder":
                Directory.CreateDirectory(kind.Path);
                break;
            case "fifo":
                Process.Start("mkfifo", kind.Path)!.WaitForExit();
                break;
            case "too large":
                File.WriteAllBytes(kind.Path, Enumerable.Repeat((byte)'A', (int)SafeFile.MaxReadBytes + 1).ToArray());
                break;
            default:
                // Running as root, permissions cannot fail for real: the operating system's answer is made up.
                File.WriteAllBytes(kind.Path, kind.Stored);
                var target = System.IO.Path.GetFullPath(kind.Path);
                SafeFile.Fault = (p, write) => !write && System.IO.Path.GetFullPath(p) == target ? new IOException("Input/output error") : null;
                break;
        }
    }

    // What stands at the path: its kind and, for a file, its bytes.
    static string Snapshot(string path)
    {
        var info = new FileInfo(path);
        if (info.LinkTarget != null) return "link to " + info.LinkTarget;
        if (Directory.Exists(path)) return "folder";
        if (!SafeFile.IsRegularFile(path)) return "special file";
        return Convert.ToBase64String(File.ReadAllBytes(path));
    }

    /// <summary>A new process: every owner and the user record are gone, the files stay.</summary>
    static void Restart()
    {
        SaveWriter.Drain();
        Engine.Reset();
        User.ResetForTests();
    }
}
