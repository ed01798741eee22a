using System.Globalization;
using System.Text;
using Orvane.Core;
using Orvane.Statics;
using OrvaneAssets;
using OrvaneAssets.Common;
using Vexmoor.Platform;
using Vexmoor.Shop;
using Vexmoor.Tests.Run;

namespace Vexmoor.Tests.Lobby;

/// <summary>
/// An end-of-stage reward test: the shipped tables, the user record and the SDK's defaults, with
/// helpers that pin the remote values and the shadow-reward order a test relies on.
/// </summary>
public abstract class RewardTest : RunTest
{
    protected const int English = 10;

    protected RewardTest()
    {
        AdSdk.SetRemoteDefaults(RemoteParamDefaults.OnlineParamDic);
        Orvane.Statics.Helper.Init(new Parser());
        Orvane.Statics.Helper.Load(ok => { if (ok) DataBase.SetInitialized(); });
        User.Init();
        App.Language = English;
    }

    protected static void Seconds(float s) => Frames((int)MathF.Ceiling(s * 60) + 1);

    protected static PurchaseManager Pm => PurchaseManager.Instance;

    protected static string Toast => Engine.FindFirst<ToastMessageView>()?.Message;

    /// <summary>Sets remote-configuration values (the rest stay as shipped).</summary>
    protected static void Remote(params (string key, string value)[] rows)
    {
        var sb = new StringBuilder("[{\"key\":\"string\",\"value\":\"string\"}");
        foreach (var (k, v) in rows) sb.Append(",{\"key\":\"").Append(k).Append("\",\"value\":\"").Append(v).Append("\"}");
        Table("RemoteConfig", sb.Append(']').ToString());
    }

    /// <summary>
    /// Puts the shadow-reward order in place of the shipped one: rows (id, category, item, maximum)
    /// in order; the shipped rows not named are pushed past them with a maximum of 100.
    /// </summary>
    protected static void Orders(params (int id, EShopMainCategory main, int item, int max)[] rows)
    {
        var shipped = DataBase.GetValuesToList<ShadowRewardOrder>(DataBase.TYPE_BY.ID);
        var sb = new StringBuilder("[{\"id\":\"int\",\"order\":\"int\",\"item_type\":\"int\",\"item_id\":\"int\",\"max_value\":\"int\"}");
        var order = 1;
        void Row(int id, int type, int item, int max) =>
            sb.Append(string.Format(CultureInfo.InvariantCulture, ",{{\"id\":{0},\"order\":{1},\"item_type\":{2},\"item_id\":{3},\"max_value\":{4}}}", id, order++, type, item, max));
        foreach (var r in rows) Row(r.id, (int)r.main, r.item, r.max);
        foreach (var s in shipped)
            if (Array.FindIndex(rows, r => r.id == s.id) < 0) Row(s.id, s.item_type, s.item_id, 100);
        Table("ShadowRewardOrder", sb.Append(']').ToString());
    }

    protected static ShopItem Item(EShopMainCategory main, int itemId) => ShopItem.GetShopItemWithItemId(main, itemId);

    /// <summary>Makes every shop item of a category owned except the given item ids.</summary>
    protected static void OwnAllBut(EShopMainCategory main, params int[] keep)
    {
        foreach (var item in DataBase.GetValuesToList<ShopItem>(DataBase.TYPE_BY.ID))
            if (item.MainCategoryEnum == main && Array.IndexOf(keep, item.item_id) < 0) Pm.GiveItem(main, item.item_id);
    }
}
