using System.Text.Json.Nodes;
using Orvane.Core;
using Orvane.Statics;
using OrvaneAssets.Common;
using Vexmoor.Platform;
using Vexmoor.Shop;
using Vexmoor.Shop.UI;
using Vexmoor.Tests.Run;

namespace Vexmoor.Tests.Shop;

/// <summary>A shop test: the shipped tables and the user record loaded, the SDK's defaults in place, and helpers to open the shop scene.</summary>
public abstract class ShopTest : RunTest
{
    protected ShopTest()
    {
        AdSdk.SetRemoteDefaults(RemoteParamDefaults.OnlineParamDic);
        LoadTables();
        User.Init();
        App.Language = English;
    }

    protected const int English = 10;

    protected static void LoadTables()
    {
        if (DataBase.Initialized) return;
        Helper.Init(new Parser());
        Helper.Load(ok => { if (ok) DataBase.SetInitialized(); });
    }

    protected static void Seconds(float s) => Frames((int)MathF.Ceiling(s * 60) + 1);

    protected static PurchaseManager Pm => PurchaseManager.Instance;

    protected static ShopItem Row(int id) => DataBase.Get<ShopItem>(id);

    protected static string ShopFilePath => FileSaveUtil.PathOf(PurchaseManager.FILE_NAME, true);

    /// <summary>Whether "shop_pm" is on the disk once every queued save has been written.</summary>
    protected static bool ShopFileExists()
    {
        FileSaveUtil.Flush();
        return File.Exists(ShopFilePath);
    }

    /// <summary>The decoded content of "shop_pm", or null when there is no file.</summary>
    protected static string ShopFileText() =>
        FileSaveUtil.Open(PurchaseManager.FILE_NAME, true, true).Read(out var text, out _) == ReadStatus.Read ? text : null;

    /// <summary>Writes "shop_pm" as the game stores it (name and content encoded).</summary>
    protected static void WriteShopFile(string content)
    {
        Directory.CreateDirectory(DataPaths.Root);
        File.WriteAllText(ShopFilePath, content.EncodeToBase64());
    }

    protected static int CoinsGroupPrice(int group, int buys)
    {
        var g = DataBase.Get<ShopCostGroup>(group);
        return g.cost + buys * g.cost_increase;
    }

    /// <summary>Opens the shop through its entry and runs frames until its scene is set up.</summary>
    protected static UIMain OpenShop(EShopMainCategory main, EShopSubCategory sub = EShopSubCategory.Unknown, int shownItemId = -1)
    {
        Xunit.Assert.True(ShopHelper.ShowShop(main, sub, shownItemId));
        FramesUntil(() => UIMain.Current is { IsInited: true }, 600);
        Frames(30);
        return UIMain.Current;
    }

    protected static TabContentsView Tab(UIMain ui, EShopSubCategory sub) => ui.BottomView.ContentsGroupView.Get(sub);

    protected static ShopItemView Cell(UIMain ui, ShopItem item)
    {
        var tab = Tab(ui, item.SubCategoryEnum);
        foreach (var page in tab.ContentsViews)
            foreach (var cell in page.ShopItemViewList)
                if (cell.ShopItem == item) return cell;
        return null;
    }

    /// <summary>Every value of a JSON tree that is not an object or an array.</summary>
    protected static IEnumerable<JsonValue> Leaves(JsonNode node)
    {
        switch (node)
        {
            case JsonObject o:
                foreach (var (_, v) in o)
                    foreach (var l in Leaves(v)) yield return l;
                break;
            case JsonArray a:
                foreach (var v in a)
                    foreach (var l in Leaves(v)) yield return l;
                break;
            case JsonValue v:
                yield return v;
                break;
        }
    }
}
