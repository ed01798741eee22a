using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using Orvane.Core;
using Orvane.Statics;
using Orvane.Util;
using OrvaneAssets.Common;
using Vexmoor.Common;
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
    public static PaymentData TryParse(JsonNode node) => TryParse(node, out _);

    /// <summary>
    /// An entry object of the save file; none when it has no readable row id (damage) or names
    /// a row that does not exist (logged). <paramref name="sound"/> is false when anything of it
    /// could not be read: a target that cannot be read is the row's, a payment 0.
    /// </summary>
    public static PaymentData TryParse(JsonNode node, out bool sound)
    {
        sound = false;
        if (node is not JsonObject o || !SalvagedJson.TryReadInt(o[JNN_ID], out var id)) return null;
        var item = DataBase.Get<ShopItem>(id);
        if (item == null)
        {
            Log.Error(string.Format("[Shop.PaymentData.TryParse] 아이디에 해당하는 ShopItem 을 찾을 수 없습니다. id: {0}", id));
            sound = true;
            return null;
        }
        sound = SalvagedJson.TryReadInt(o[JNN_COST], out var cost);
        if (!sound) cost = item.cost;
        sound &= SalvagedJson.TryReadInt(o[JNN_PAYMENT], out var paid);
        return new PaymentData(item, cost, paid);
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

    /// <summary>
    /// Reads the entries of a group object; entries that name no row are dropped, each with its
    /// error. Of a list that is damaged, every entry read whole before the damage is kept.
    /// False when anything of it could not be read.
    /// </summary>
    public bool Parse(JsonObject group, SalvagedJson doc = null)
    {
        var sound = true;
        var entries = doc != null ? doc.WholeEntries(group[JNN_DATAS], ref sound) : (group[JNN_DATAS] as JsonArray)?.OfType<JsonObject>() ?? Enumerable.Empty<JsonObject>();
        foreach (var node in entries)
        {
            var data = PaymentData.TryParse(node, out var whole);
            sound &= whole;
            if (data == null) continue;
            // A stored entry wins over the starter pack's.
            _paymentDataSet[data.ShopItem.id] = data;
        }
        return sound;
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

    SavedFile _file;

    SavedFile SaveFile => _file ??= FileSaveUtil.Open(FILE_NAME, true, true);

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

    /// <summary>
    /// Whether the file on disk is being left alone: it could not be read, or it was damaged and
    /// no copy of it could be kept aside. Purchases then live in memory only.
    /// </summary>
    public bool IsFileProtected => !SaveFile.IsWritable;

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
    public bool TryBuyRandom(List<ShopItem> itemList, out int purchasedIndex) => TryBuyRandom(itemList, false, out purchasedIndex);

    /// <summary>
    /// <see cref="TryBuyRandom(List{ShopItem}, out int)"/>; with <paramref name="equip"/> the bought
    /// item is also equipped in the same write of the user record that pays for it, so a purchase
    /// that reached the disk is owned and worn whatever happens to the show that follows it.
    /// </summary>
    public bool TryBuyRandom(List<ShopItem> itemList, bool equip, out int purchasedIndex)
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
        if (equip) EquipHelper.TryEquip(itemList[index].MainCategoryEnum, itemList[index].item_id);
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
        _randomBuyIncCountSet[group.id] = SavedCount.Add(n, amount);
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
        AddStarterPack();
        var loaded = SaveFile.Load(ReadFile);
        if (loaded is SaveLoad.Sound or SaveLoad.Fresh) return;
        // Without the whole file the user record still knows what the player wears.
        OwnEquippedItems();
        // What could be read of a damaged file replaces it (a copy of it is kept aside).
        if (loaded == SaveLoad.Salvaged) Save();
    }

    /// <summary>
    /// Takes the payments and the random-buy counts from the file's text: every entry read whole
    /// before any damage (the entry a cut runs through and everything after it keep their
    /// defaults). A group of an unknown category is skipped. True when the text was whole and sound.
    /// </summary>
    bool ReadFile(string text)
    {
        if (ReadParts(text)) return true;
        var owned = 0;
        foreach (var g in _groupSet.Values) owned += g.Count;
        Log.Error("[Shop.PurchaseManager.Load] " + FILE_NAME + " 파일이 손상되었습니다. 읽을 수 있는 항목 " + owned + "개만 유지합니다.");
        return false;
    }

    bool ReadParts(string text)
    {
        var doc = SalvagedJson.Parse(text);
        var sound = doc.Whole;
        if (doc.Root is not JsonObject root) return false;
        foreach (var g in doc.WholeEntries(root[JNN_PAYMENTDATAS], ref sound, keepCut: true))
        {
            if (!SalvagedJson.TryReadInt(g[PaymentDataGroup.JNN_CATEGORY], out var c))
            {
                sound = false;
                continue;
            }
            if (Enum.IsDefined(typeof(EShopMainCategory), c)) sound &= GroupOf((EShopMainCategory)c).Parse(g, doc);
        }
        foreach (var o in doc.WholeEntries(root[JNN_RANDOMBUYCOSTDATAS], ref sound))
        {
            if (!SalvagedJson.TryReadInt(o[JNN_ID], out var id))
            {
                sound = false;
                continue;
            }
            sound &= SalvagedJson.TryReadInt(o[JNN_INCREASE_COUNT], out var n);
            _randomBuyIncCountSet[id] = Math.Max(0, n);
        }
        return sound;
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

    /// <summary>Queues "shop_pm" on the save writer; false for a file that is never written over.</summary>
    public bool Save() => SaveFile.Save(ToJsonText());

    internal static string Digits(int n) => n.ToString(CultureInfo.InvariantCulture);
}
