using System.Globalization;
using System.Text;
using Orvane.Core;
using Orvane.Statics;
using OrvaneAssets;
using OrvaneAssets.Common;
using Vexmoor.Common;
using Vexmoor.GoldKeyReward.UI;
using Vexmoor.Lobby.UI.BossRaid;
using Vexmoor.Platform;
using Vexmoor.ShadowReward.UI;
using Vexmoor.Shop;
using Vexmoor.Shop.UI;
using Vexmoor.Tests.Run;
using Vexmoor.TrialReward;
using Vexmoor.TrialReward.UI;
using Xunit;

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

    // ---- screens opened as the game opens them -------------------------------------------------

    /// <summary>The lobby of the shipped game scene on that stage, with that many coins.</summary>
    protected static LobbyUIMain Lobby(int stage = 3, int coins = 0)
    {
        SetStage(stage);
        User.Coin = coins;
        return LoadGameScene().UIMain;
    }

    /// <summary>The raid menu opened from a lobby of that stage.</summary>
    protected static BossRaidMenuView OpenRaidMenu(int stage = 8)
    {
        SetStage(stage);
        var bm = LoadGameScene();
        bm.BossRaidUIMain.ShowBossRaidPopup(-1);
        Seconds(BossRaidUIMain.OpenDelaySeconds);
        return bm.BossRaidUIMain.MenuView;
    }

    /// <summary>The skip offer of a second fall on stage 3 (the first only remembers the stage).</summary>
    protected static SkipThisLevelView OpenSkipOffer(Action onHide)
    {
        var view = Lobby(3).SkipThisLevelView;
        view.Show(() => { });
        view.Show(onHide);
        return view;
    }

    /// <summary>The gold-key chests after stage 2 with three keys; with <paramref name="useKeys"/> the keys are spent on three chests first.</summary>
    protected static GoldKeyView OpenGoldKeys(Action onHide, bool useKeys)
    {
        SetStage(3);
        UserData.GoldenKey = 3;
        var view = LoadGameScene().UIMain.GoldKeyView;
        view.Init(onHide);
        view.Owner.SetActive(true);
        Frames(2);
        if (!useKeys) return view;
        foreach (var c in view.Chests.Take(3))
        {
            c.Button.Click();
            Frames(1);
        }
        return view;
    }

    /// <summary>The welcome-back popup of a lobby on stage 3 after two hours away (40 coins, 80 doubled), with 100 coins.</summary>
    protected static OfflineRewardView OpenWelcomeBack(out LobbyUIMain lobby)
    {
        UserData.UpgradeOfflineReward = 1; // 10 for each half hour
        UserData.Cheat_SaveCurrentTimeAddMinute(-125);
        lobby = Lobby(3, 100);
        Assert.True(lobby.OfflineRewardView.IsShown);
        return lobby.OfflineRewardView;
    }

    /// <summary>The keep-it screen of skin 23 (three advertisements), lent on stage 4.</summary>
    protected static TrialRewardView OpenTrial(Action onHide)
    {
        Remote(("IR_START_STAGE", "4"), ("IR_STAGE_INTERVAL", "3"));
        OwnAllBut(EShopMainCategory.Skin, 23);
        SetStage(4);
        TrialRewardManager.Instance.CollectIngameItem();
        User.Stage = 5;
        var bm = LoadGameScene();
        TrialRewardManager.Instance.TryShowRewardSkin(TrialRewardManager.Instance.PlayedStage, bm.ShadowRewardSkinRoot);
        var view = bm.UIMain.TrialRewardView;
        Assert.True(view.TryShow(onHide));
        return view;
    }

    /// <summary>The shadow reward after stage 5, with the results it reports to the run.</summary>
    protected static ShadowRewardView OpenShadowReward(List<ShadowRewardView.EHideResult> results)
    {
        SetStage(6);
        var bm = LoadGameScene();
        var view = bm.UIMain.ShadowRewardView;
        Assert.True(view.TryShow(results.Add, (c, id) => bm.ShadowRewardSkinRoot.TryShow(c, id)));
        return view;
    }

    /// <summary>The bonus area's popup over a tally of 37 on stage 3, with 100 coins.</summary>
    protected static (BattleUIManager hud, BonusWaveView view) OpenBonusPopup()
    {
        User.Coin = 100;
        SetStage(3);
        LoadGameScene();
        var hud = Engine.FindFirst<BattleUIManager>(true);
        hud.ShowBonusWaveUI();
        hud.AddBonusWaveCoin(37);
        hud.ShowBonusWavePopup();
        Frames(1);
        return (hud, hud.Owner.GetComponentInChildren<BonusWaveView>(true));
    }

    protected static UIMain OpenShop(EShopMainCategory main, EShopSubCategory sub, int shownItemId)
    {
        Assert.True(ShopHelper.ShowShop(main, sub, shownItemId));
        FramesUntil(() => UIMain.Current is { IsInited: true }, 600);
        Frames(30);
        return UIMain.Current;
    }
}
