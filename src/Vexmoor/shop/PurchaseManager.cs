using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using Orvane.Core;
using Orvane.Statics;
using Orvane.Util;
using OrvaneAssets.Common;
using Vexmoor.Platform;

namespace Vexmoor.Shop;

/// <summary>How far one shop item has been paid; owned once every unit of its target is paid.</summary>
public sealed class PaymentData
{
    public const string JNN_ID = "i";
    public const string JNN_COST = "c";
    public const string JNN_PAYMENT = "p";

    public ShopItem ShopItem { get; private set; }

    /// <summary>Units needed to own the item.</summary>
    public int Cost { get; private set; }

    /// <summary>Units paid so far.</summary>
    public int AmountPayment { get; private set; }

    public bool IsPurchased => Cost == AmountPayment;

    internal PaymentData(ShopItem item, int cost, int amountPayment)
    {
        ShopItem = item;
        Cost = cost;
        AmountPayment = amountPayment;
    }

    /// <summary>Pays units, never beyond the target.</summary>
    public void IncreaseAmountPayment(int n)
    {
        if (ShopItem == null)
        {
            Log.Error("[Shop.PaymentDat.IncreaseAmountPayment] 스태틱 정보가 없습니다.");
            return;
        }
        AmountPayment = (int)Math.Min(Cost, (long)AmountPayment + n);
    }

    /// <summary>Pays whatever the target asks for.</summary>
    public void PayInFull() => IncreaseAmountPayment(Cost);

    /// <summary>An entry object of the save file; none when the entry does not name a row that exists.</summary>
    public static PaymentData TryParse(JsonNode node)
    {
        if (node is not JsonObject o) return null;
        var id = PurchaseManager.ReadInt(o[JNN_ID]);
        var item = DataBase.Get<ShopItem>(id);
        if (item == null)
        {
            Log.Error(string.Format("[Shop.PaymentData.TryParse] 아이디에 해당하는 ShopItem 을 찾을 수 없습니다. id: {0}", id));
            return null;
        }
        return new PaymentData(item, PurchaseManager.ReadInt(o[JNN_COST]), PurchaseManager.ReadInt(o[JNN_PAYMENT]));
    }

    internal JsonObject ToJson() => new()
    {
        [JNN_ID] = PurchaseManager.Digits(ShopItem.id),
        [JNN_COST] = PurchaseManager.Digits(Cost),
        [JNN_PAYMENT] = PurchaseManager.Digits(AmountPayment),
    };
}

/// <summary>The payment entries of one main category, by shop row id in the order they were made.</summary>
public sealed class PaymentDataGroup
{
    public const string JNN_CATEGORY = "c";
    public const string JNN_DATAS = "d";

    readonly OrderedDictionary<int, PaymentData> _paymentDataSet = new();

    public EShopMainCategory MainCategoryEnum { get; }

    public PaymentDataGroup(EShopMainCategory mainCategory) => MainCategoryEnum = mainCategory;

    public int Count => _paymentDataSet.Count;
    public IEnumerable<PaymentData> Datas => _paymentDataSet.Values;

    public PaymentData Get(int shopItemId) => _paymentDataSet.TryGetValue(shopItemId, out var d) ? d : null;

    /// <summary>The item's entry: the one there is, or a new one with nothing paid.</summary>
    public PaymentData AddNewData(ShopItem item)
    {
        if (item == null)
        {
            Log.Error("[Shop.PaymentDataGroup.AddNewData] 추가할 아이템이 없습니다.");
            return null;
        }
        if (_paymentDataSet.TryGetValue(item.id, out var existing)) return existing;
        var data = new PaymentData(item, item.cost, 0);
        _paymentDataSet[item.id] = data;
        return data;
    }

    /// <summary>Reads the entries of a group object; entries that name no row are dropped, each with its error.</summary>
    public void Parse(JsonObject group)
    {
        if (group[JNN_DATAS] is not JsonArray datas) return;
        foreach (var node in datas)
        {
            if (node == null) continue;
            var data = PaymentData.TryParse(node);
            if (data == null) continue;
            // A stored entry wins over the starter pack's.
            _paymentDataSet[data.ShopItem.id] = data;
        }
    }

    internal JsonObject ToJson()
    {
        var datas = new JsonArray();
        foreach (var d in _paymentDataSet.Values)
            if (d.ShopItem != null) datas.Add(d.ToJson());
        return new JsonObject
        {
            [JNN_CATEGORY] = PurchaseManager.Digits((int)MainCategoryEnum),
            [JNN_DATAS] = datas,
        };
    }
}

/// <summary>
/// Which skins and weapons the player owns and how far a partly paid one has been paid. Items
/// are bought at random with coins from a page of equally priced items, paid one advertisement
/// at a time, unlocked by the shadow reward's advertisement, or given. The state lives in the
/// file "shop_pm" and is written after every change.
/// </summary>
public sealed class PurchaseManager
{
    public const string JNN_PAYMENTDATAS = "p";
    public const string JNN_RANDOMBUYCOSTDATAS = "r";
    public const string JNN_CATEGORY = "c";
    public const string JNN_ID = "i";
    public const string JNN_INCREASE_COUNT = "n";
    public const string FILE_NAME = "shop_pm";

    /// <summary>The price of something that cannot be bought with coins.</summary>
    public const int NotForSale = int.MaxValue;

    static PurchaseManager _instance;

    static PurchaseManager() => Engine.EngineResetting += static () => _instance = null;

    readonly OrderedDictionary<EShopMainCategory, PaymentDataGroup> _groupSet = new();
    readonly OrderedDictionary<int, int> _randomBuyIncCountSet = new();

    /// <summary>
    /// Set when the file on disk must not be replaced: it could not be read at all, or it could
    /// not be parsed and no copy of it could be kept aside. Purchases then live in memory only.
    /// </summary>
    bool _keepFileAsItIs;

    public static PurchaseManager Instance
    {
        get
        {
            if (_instance != null) return _instance;
            _instance = new PurchaseManager();
            _instance.Load();
            return _instance;
        }
    }

    /// <summary>Whether a file on disk is being left alone (changes are kept in memory only).</summary>
    public bool IsFileProtected => _keepFileAsItIs;

    public IEnumerable<PaymentDataGroup> Groups => _groupSet.Values;

    /// <summary>The number of random buys made in a cost group.</summary>
    public int GetRandomBuyCount(int costGroupId) => _randomBuyIncCountSet.TryGetValue(costGroupId, out var n) ? n : 0;

    // ---------------------------------------------------------------- look-ups

    public PaymentData GetPaymentData(ShopItem item)
    {
        if (item == null) return null;
        return _groupSet.TryGetValue(item.MainCategoryEnum, out var group) ? group.Get(item.id) : null;
    }

    public bool IsPurchasedItem(ShopItem item) => GetPaymentData(item) is { IsPurchased: true };

    /// <summary>The coin price of a RandomGroup item: its group's cost plus one increase per random buy made in that group.</summary>
    public int GetRandomBuyCost(ShopItem item)
    {
        if (item == null)
        {
            Log.Error("[Shop.PurchaseManager.GetRandomBuyCost] 아이템이 null 입니다.");
            return NotForSale;
        }
        if (item.CostTypeEnum != EShopCostType.RandomGroup)
        {
            Log.Error(string.Format("[Shop.PurchaseManager.GetRandomBuyCost] 해당 아이템은 RandomBuy 타입이 아닙니다. id: {0},  costType: {1}", item.id, item.CostTypeEnum));
            return NotForSale;
        }
        var group = DataBase.Get<ShopCostGroup>(item.cost);
        if (group == null)
        {
            Log.Error(string.Format("[Shop.PurchaseManager.GetRandomBuyCost] 해당 아이템의 CostGroup 정보를 가져오지 못했습니다. id: {0}", item.id));
            return NotForSale;
        }
        // Computed wide: a long run of buys, or a stored count that is far too large, reads as not for sale rather than wrapping round to a small price.
        var price = (long)group.cost + (long)GetRandomBuyCount(group.id) * group.cost_increase;
        return (int)Math.Clamp(price, 0L, NotForSale);
    }

    /// <summary>The first item of that tab the player could get now: unowned, and either an advertisement item or a random buy they can afford.</summary>
    public ShopItem GetPossiblePurchaseItem(EShopMainCategory main, EShopSubCategory sub, bool checkCost, ShopItem ignoreItem)
    {
        var list = ShopItem.GetShopItemList(main, sub);
        if (list == null)
        {
            Log.Error("[Shop.PurchaseManager.IsPossiblePurchaseItem] ShopItem을 받아오지 못했습니다.");
            return null;
        }
        foreach (var item in list)
        {
            if (item == null || ReferenceEquals(item, ignoreItem) || IsPurchasedItem(item)) continue;
            switch (item.CostTypeEnum)
            {
                case EShopCostType.RandomGroup when User.Coin >= GetRandomBuyCost(item):
                case EShopCostType.Ads:
                    return item;
            }
        }
        return null;
    }

    // ---------------------------------------------------------------- payments

    PaymentData TakeOrCreate(ShopItem item)
    {
        if (item == null)
        {
            Log.Error("[Shop.PaymentDataGroup.AddNewData] 추가할 아이템이 없습니다.");
            return null;
        }
        return GroupOf(item.MainCategoryEnum).AddNewData(item);
    }

    PaymentDataGroup GroupOf(EShopMainCategory main)
    {
        if (!_groupSet.TryGetValue(main, out var group)) _groupSet[main] = group = new PaymentDataGroup(main);
        return group;
    }

    /// <summary>Buys one item of the list at random with coins. The list must be unowned RandomGroup items of one cost group.</summary>
    public bool TryBuyRandom(List<ShopItem> itemList, out int purchasedIndex)
    {
        purchasedIndex = -1;
        if (itemList == null || itemList.Count == 0)
        {
            Log.Error("[Shop.PurchaseManager.TryBuyRandom] 구매를 시도할 아이템 목록이 없습니다.");
            return false;
        }
        var first = itemList[0];
        var group = first?.ShopCostGroup;
        if (group == null) return false;
        foreach (var item in itemList)
        {
            if (item == null || item.CostTypeEnum != EShopCostType.RandomGroup || item.cost != first.cost || IsPurchasedItem(item)) return false;
        }
        var price = GetRandomBuyCost(first);
        if (price == NotForSale || User.Coin < price) return false;
        var index = GameRandom.Range(0, itemList.Count);
        var data = TakeOrCreate(itemList[index]);
        if (data == null) return false;
        purchasedIndex = index;
        data.PayInFull();
        IncreaseRandomBuyCount(group, 1, false);
        Save();
        User.Coin -= price;
        User.Save();
        return true;
    }

    /// <summary>Changes the random-buy count of a cost group (never below 0), saving when asked.</summary>
    public void IncreaseRandomBuyCount(ShopCostGroup group, int amount, bool needSave)
    {
        if (group == null)
        {
            Log.Error("[Shop.PurchaseManager.IncreaseRandomBuyCount] costGroup 정보가 잘못되었습니다.");
            return;
        }
        var n = GetRandomBuyCount(group.id);
        _randomBuyIncCountSet[group.id] = (int)Math.Clamp((long)n + amount, 0L, int.MaxValue);
        if (needSave) Save();
    }

    /// <summary>One advertisement pays one unit of an Ads item.</summary>
    public void TryBuyByAds(ShopItem item, Action<bool> done) => BuyByAds(item, false, done);

    /// <summary>One advertisement pays one unit of an Ads item, from the trial-reward screen.</summary>
    public void TryBuyTrialItemByAds(ShopItem item, Action<bool> done) => BuyByAds(item, true, done);

    void BuyByAds(ShopItem item, bool trial, Action<bool> done)
    {
        if (item == null || IsPurchasedItem(item) || item.CostTypeEnum != EShopCostType.Ads)
        {
            done?.Invoke(false);
            return;
        }
        RewardedPlacement placement;
        if (trial) placement = RewardedPlacement.RV_TrialUnlock;
        else if (item.MainCategoryEnum == EShopMainCategory.Skin) placement = RewardedPlacement.RV_GetSkin;
        else if (item.MainCategoryEnum == EShopMainCategory.Weapon) placement = RewardedPlacement.RV_GetWeapon;
        else
        {
            done?.Invoke(false);
            return;
        }
        PlayAdFor(item, new RewardedOffer(placement, forModel: true) { ReportClick = true }, data => data.IncreaseAmountPayment(1), done);
    }

    /// <summary>A model offer whose success pays the item's entry and saves; without an entry the answer is a failure.</summary>
    void PlayAdFor(ShopItem item, RewardedOffer offer, Action<PaymentData> pay, Action<bool> done)
    {
        offer.Done = ok =>
        {
            var data = ok ? TakeOrCreate(item) : null;
            if (data != null)
            {
                pay(data);
                Save();
            }
            done?.Invoke(data != null);
        };
        RewardedOffer.Play(offer);
    }

    /// <summary>One advertisement unlocks an item whose shadow reward has filled up.</summary>
    public void TryBuyShadowReward(ShopItem item, Action<bool> done) => BuyShadowReward(item, false, done);

    /// <summary>The same, from the trial-reward screen.</summary>
    public void TryBuyTrialShadowReward(ShopItem item, Action<bool> done) => BuyShadowReward(item, true, done);

    /// <summary>The shadow-reward unlock of the item of that main category with that item id.</summary>
    public void TryBuyShadowReward(EShopMainCategory main, int itemId, Action<bool> done)
    {
        var item = ShopItem.GetShopItemWithItemId(main, itemId);
        if (item == null)
        {
            Log.Error(string.Format("[Shop.PurchaseManager.TryBuyShadowReward] 해당 정보로 상품을 찾을 수 없습니다. main: {0}, itemId: {1}", main, itemId));
            done?.Invoke(false);
            return;
        }
        BuyShadowReward(item, false, done);
    }

    void BuyShadowReward(ShopItem item, bool trial, Action<bool> done)
    {
        if (item == null || IsPurchasedItem(item) || item.CostTypeEnum != EShopCostType.ShadowReward)
        {
            done?.Invoke(false);
            return;
        }
        PlayAdFor(item, new RewardedOffer(trial ? RewardedPlacement.RV_TrialUnlock : RewardedPlacement.RV_LevelNewSkin, forModel: true), data => data.PayInFull(), done);
    }

    /// <summary>Makes the item owned (a gift) and saves; an item already owned is left alone and nothing is written.</summary>
    public void GiveItem(EShopMainCategory main, int itemId)
    {
        var item = ShopItem.GetShopItemWithItemId(main, itemId);
        if (item == null)
        {
            Log.Error(string.Format("[PurchaseManager.GiveItem] 해당 아이템을 찾을 수 없습니다. main: {0}, itemId: {1}", main, itemId));
            return;
        }
        if (IsPurchasedItem(item)) return;
        TakeOrCreate(item)?.PayInFull();
        Save();
    }

    // ---------------------------------------------------------------- file

    void Load()
    {
        _groupSet.Clear();
        _randomBuyIncCountSet.Clear();
        _keepFileAsItIs = false;
        AddStarterPack();

        var status = FileSaveUtil.TryLoad(FILE_NAME, true, true, out var text);
        if (status == ReadStatus.Missing) return;
        if (status == ReadStatus.Unreadable)
        {
            _keepFileAsItIs = true;
            Log.Warning("[Shop.PurchaseManager.Load] " + FILE_NAME + " 파일을 읽을 수 없어 이번 실행에서는 저장하지 않습니다.");
            OwnEquippedItems();
            return;
        }
        if (string.IsNullOrEmpty(text)) return;

        JsonObject root = null;
        try { root = JsonNode.Parse(text) as JsonObject; }
        catch (JsonException) { }
        if (root == null)
        {
            // A damaged or foreign file is copied aside before anything writes over it, so what it held can still be recovered.
            Log.Error("[Shop.PurchaseManager.Load] " + FILE_NAME + " 파일을 해석할 수 없습니다.");
            if (!FileSaveUtil.KeepAside(FILE_NAME, true)) _keepFileAsItIs = true;
            OwnEquippedItems();
            return;
        }

        if (root[JNN_PAYMENTDATAS] is JsonArray groups)
        {
            foreach (var node in groups)
            {
                if (node is not JsonObject g) continue;
                var c = ReadInt(g[PaymentDataGroup.JNN_CATEGORY]);
                if (!Enum.IsDefined(typeof(EShopMainCategory), c)) continue;
                GroupOf((EShopMainCategory)c).Parse(g);
            }
        }
        if (root[JNN_RANDOMBUYCOSTDATAS] is JsonArray counts)
        {
            foreach (var node in counts)
            {
                if (node is not JsonObject o) continue;
                _randomBuyIncCountSet[ReadInt(o[JNN_ID])] = Math.Max(0, ReadInt(o[JNN_INCREASE_COUNT]));
            }
        }
    }

    /// <summary>The starter skin and weapon of the remote configuration, owned from the start (in memory only).</summary>
    void AddStarterPack()
    {
        if (DataBase.GetCount<ShopItem>() == 0) return;
        _Add<Orvane.Statics.CharacterSkin>(EShopMainCategory.Skin, RemoteConfig.STARTERPACK_SKIN);
        _Add<Orvane.Statics.CharacterWeapon>(EShopMainCategory.Weapon, RemoteConfig.STARTERPACK_WEAPON);
    }

    /// <summary>
    /// Without a readable file the user record still knows what the player wears: those items stay
    /// owned, so the equipped skin and weapon never show as locked.
    /// </summary>
    void OwnEquippedItems()
    {
        if (!User.IsInitialize || DataBase.GetCount<ShopItem>() == 0) return;
        // -1 is the starter item, owned already; an id the tables do not know is not the shop's to own.
        if (DataBase.Get<Orvane.Statics.CharacterSkin>(User.Skin) != null) _Add<Orvane.Statics.CharacterSkin>(EShopMainCategory.Skin, User.Skin);
        if (DataBase.Get<Orvane.Statics.CharacterWeapon>(User.Item) != null) _Add<Orvane.Statics.CharacterWeapon>(EShopMainCategory.Weapon, User.Item);
    }

    void _Add<TRecord>(EShopMainCategory main, string key) where TRecord : Data =>
        _Add<TRecord>(main, RemoteConfigExtension.GetRemoteConfigValue(key).IntValue());

    void _Add<TRecord>(EShopMainCategory main, int id) where TRecord : Data
    {
        if (DataBase.Get<TRecord>(id) == null)
        {
            Log.Error(string.Format("[Shop.PurchaseManager.AddStarterPack._Add] 해당 아이템을 찾을 수 없습니다. type: {0},  id: {1}", typeof(TRecord).Name, id));
            return;
        }
        foreach (var item in DataBase.GetValuesToList<ShopItem>(DataBase.TYPE_BY.ID))
        {
            if (item.item_id != id || item.MainCategoryEnum != main) continue;
            GroupOf(main).AddNewData(item)?.PayInFull();
            return;
        }
        Log.Error(string.Format("[Shop.PurchaseManager.AddStarterPack._Add] 해당 상점 아이템을 찾을 수 없습니다. type: {0},  itemId: {1}", typeof(TRecord).Name, id));
    }

    /// <summary>The file's content: every group's entries and every cost group's random-buy count, numbers as digit strings.</summary>
    public string ToJsonText()
    {
        var groups = new JsonArray();
        foreach (var g in _groupSet.Values) groups.Add(g.ToJson());
        var counts = new JsonArray();
        foreach (var (id, n) in _randomBuyIncCountSet)
            counts.Add(new JsonObject { [JNN_ID] = Digits(id), [JNN_INCREASE_COUNT] = Digits(n) });
        var root = new JsonObject { [JNN_PAYMENTDATAS] = groups, [JNN_RANDOMBUYCOSTDATAS] = counts };
        return root.ToJsonString();
    }

    /// <summary>Writes "shop_pm" now; true when it is on disk.</summary>
    public bool Save()
    {
        if (_keepFileAsItIs) return false;
        return FileSaveUtil.Save(FILE_NAME, ToJsonText(), true, true);
    }

    internal static string Digits(int n) => n.ToString(CultureInfo.InvariantCulture);

    /// <summary>A stored number: a text of digits (as written) or a plain JSON number; 0 for anything else.</summary>
    internal static int ReadInt(JsonNode node)
    {
        if (node is not JsonValue v) return 0;
        if (v.TryGetValue<string>(out var s)) return s.Trim().IntValue();
        if (v.TryGetValue<int>(out var i)) return i;
        if (v.TryGetValue<long>(out var l)) return (int)Math.Clamp(l, int.MinValue, int.MaxValue);
        return 0;
    }
}
