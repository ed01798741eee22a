/*
 * Drives a panel of cheat buttons and a skin dropdown, with the widget references in a base class
 * and the behaviour in the sealed class below it. OnStart has to run before the skin controls are
 * of use, because it fills the id list that turns dropdown positions into skin ids. Button presses
 * come in through OnButtonEvent, which finds the pressed widget and calls the battle manager,
 * changes the saved user values or hands out shop items. The dropdown and the two skin arrows
 * share one path: the arrows only move the dropdown, and its change event stores the skin and
 * redresses the player.
 */
using Orvane.BuildTools;
using Orvane.Core;
using Orvane.Statics;
using Orvane.UIv2;
using Orvane.Util;
using Vexmoor.Common;
using Vexmoor.Platform;
using Vexmoor.Shop;

namespace Vexmoor;

public class ChatingView_Base : UIBase
{
    public sealed class Box
    {
        public SceneObject GO_Self;
        public UIRect RTF_Self;
        public Button BTN_Close;
        public Button BTN_BgToBlack;
        public Button BTN_BgToGreen;
        public Button BTN_GetHugeCoin;
        public Button BTN_DisableAds;
        public Button BTN_UnlockAllSkins;
        public Button BTN_UnlockAllWeapons;
        public Button BTN_GotoStage;
        public Button BTN_ChangeOfflineMinute;
        public Dropdown TDD_CharacterSkin;
        public InputField TIF_Stage;
        public InputField TIF_OfflineMinute;
    }

    /// <summary>
    /// Starts as an empty Box, so reads such as CLS_Box.GO_Self work before any widget is assigned;
    /// the widgets inside can still be null.
    /// </summary>
    [Serialized] protected Box CLS_Box = new();
    [Serialized] protected Button BTN_OnOffMenu;
    [Serialized] protected Button BTN_PrevStage;
    [Serialized] protected Button BTN_NextStage;
    [Serialized] protected SceneObject GO_dimd;
}

/// <summary>
/// The developer panel of the lobby (developer builds only): stage jumps, time away, plain
/// backgrounds, coins, advertisements off, every skin or weapon, and the skin in use. Outside
/// developer builds it switches itself off and every button does nothing.
/// </summary>
public sealed class ChatingView : ChatingView_Base
{
    protected internal override void OnWake()
    {
        base.OnWake();
        // The open box is a screen of its own: the back key closes it as its close button does.
        ScreenKeys.Declare(CLS_Box.GO_Self, CLS_Box.BTN_Close);
    }

    /// <summary>
    /// 5,256,000 minutes, counting 365 days to a year.
    /// </summary>
    public const int MaxOfflineMinutes = 10 * 365 * 24 * 60;

    // Steps through the skin list (the panel's own: the list of every skin is long).
    [Serialized] Button _prevSkin;
    [Serialized] Button _nextSkin;
    /// <summary>
    /// Runs parallel to the names and the dropdown's options: position i is the same skin in all of
    /// them, so they must be filled in the same order.
    /// </summary>
    readonly List<int> _characterSkinIds = new();
    readonly List<string> _characterSkinNames = new();


    public bool IsBoxShown => CLS_Box.GO_Self != null && CLS_Box.GO_Self.ActiveSelf;
    public IReadOnlyList<int> SkinIds => _characterSkinIds;
    public Dropdown SkinList => CLS_Box.TDD_CharacterSkin;
    public InputField StageField => CLS_Box.TIF_Stage;
    public InputField OfflineMinuteField => CLS_Box.TIF_OfflineMinute;

    /// <summary>A button of the panel by its widget name without the prefix ("NextStage", "GetHugeCoin" ...).</summary>
    public Button ButtonOf(string name) => name switch
    {
        "OnOffMenu" => BTN_OnOffMenu,
        "PrevStage" => BTN_PrevStage,
        "NextStage" => BTN_NextStage,
        "Close" => CLS_Box.BTN_Close,
        "BgToBlack" => CLS_Box.BTN_BgToBlack,
        "BgToGreen" => CLS_Box.BTN_BgToGreen,
        "GetHugeCoin" => CLS_Box.BTN_GetHugeCoin,
        "DisableAds" => CLS_Box.BTN_DisableAds,
        "UnlockAllSkins" => CLS_Box.BTN_UnlockAllSkins,
        "UnlockAllWeapons" => CLS_Box.BTN_UnlockAllWeapons,
        "GotoStage" => CLS_Box.BTN_GotoStage,
        "ChangeOfflineMinute" => CLS_Box.BTN_ChangeOfflineMinute,
        "PrevSkin" => _prevSkin,
        "NextSkin" => _nextSkin,
        _ => null,
    };

    protected internal override void OnStart()
    {
        // Leaves before the lists are filled and the listener is attached, so SkinIds stays empty
        // here.
        if (!BuildSetting.IS_DEV)
        {
            Owner.SetActive(false);
            return;
        }
        _characterSkinIds.Clear();
        _characterSkinNames.Clear();
        var skins = DataBase.GetValuesToList<Orvane.Statics.CharacterSkin>(DataBase.TYPE_BY.ID);
        // Ascending ids fix the order of the dropdown and therefore what the previous and next
        // arrows reach.
        skins.Sort(static (a, b) => a.id.CompareTo(b.id));
        foreach (var s in skins)
        {
            _characterSkinIds.Add(s.id);
            _characterSkinNames.Add(string.IsNullOrEmpty(s.name) ? "Skin " + s.id : s.name);
        }
        var list = CLS_Box.TDD_CharacterSkin;
        if (list != null)
        {
            // Listeners come off before the options and the starting value are set, and
            // OnSkinChosen goes on last. Otherwise showing the current skin could count as a
            // choice, saving the user and rebuilding the player's skin.
            list.onValueChanged.RemoveAllListeners();
            list.options.Clear();
            list.options.AddRange(_characterSkinNames);
            // Gives -1 when the skin in use is not in the table; the caption then shows a dash
            // instead of some other skin's name.
            var index = _characterSkinIds.IndexOf(User.Skin);
            list.Value = index;
            if (index < 0 && list.captionText != null) list.captionText.text = "-";
            list.onValueChanged.AddListener(OnSkinChosen);
        }
        CLS_Box.GO_Self?.SetActive(false);
        GO_dimd?.SetActive(false);
    }

    void OnSkinChosen(int index)
    {
        // A position outside the list, such as the -1 of an unknown skin, leaves the saved skin
        // alone.
        if (!BuildSetting.IS_DEV || index < 0 || index >= _characterSkinIds.Count) return;
        User.Skin = _characterSkinIds[index];
        User.Save();
        // The choice is already saved at this point, so without a running battle or a player only
        // the visible change is skipped.
        var player = BattleManager.NullableShared?.player;
        if (player == null) return;
        player.TryCreateSkin(true);
        player.SetTranscendBodyScale(0);
    }

    void StepSkin(int step)
    {
        var list = CLS_Box.TDD_CharacterSkin;
        var n = _characterSkinIds.Count;
        if (list == null || n == 0) return;
        // Counts from the saved skin, not from the dropdown's own position; a skin missing from
        // the list restarts at the first entry.
        var at = _characterSkinIds.IndexOf(User.Skin);
        // C# keeps the sign of a remainder, hence the added n. With 5 skins, stepping back from 0
        // gives -1 % 5 = -1, then (-1 + 5) % 5 = 4; stepping on from 4 gives 0.
        list.Value = at < 0 ? 0 : ((at + step) % n + n) % n;
    }

    /// <summary>Opens or closes the panel's box (and its dim).</summary>
    public void ShowBox(bool show)
    {
        CLS_Box.GO_Self?.SetActive(show);
        GO_dimd?.SetActive(show);
    }

    public override void OnButtonEvent(Button button)
    {
        // The null test also keeps a null button from matching a widget field that was left
        // unassigned.
        if (!BuildSetting.IS_DEV || button == null) return;
        // Null when there is no battle manager; the stage and background buttons then do nothing.
        var bm = BattleManager.NullableShared;
        if (ReferenceEquals(button, BTN_NextStage)) bm?.Cheat_GoNextLevel();
        else if (ReferenceEquals(button, BTN_PrevStage)) bm?.Cheat_GoPrevLevel();
        else if (ReferenceEquals(button, BTN_OnOffMenu)) ShowBox(true);
        else if (ReferenceEquals(button, CLS_Box.BTN_Close)) ShowBox(false);
        else if (ReferenceEquals(button, CLS_Box.BTN_GotoStage))
        {
            var n = (CLS_Box.TIF_Stage?.Text ?? "").IntValue();
            if (n > 0) bm?.Cheat_GoLevel(n);
        }
        else if (ReferenceEquals(button, CLS_Box.BTN_ChangeOfflineMinute))
        {
            // Math.Abs throws on int.MinValue, which has no positive int counterpart, so that
            // entry goes straight to the cap. Entries of 90 and -90 both move the time back 90
            // minutes, and 6,000,000 is cut to 5,256,000.
            var m = (CLS_Box.TIF_OfflineMinute?.Text ?? "").IntValue();
            // The last save time moves back by that many minutes (a negative entry counts the same),
            // at most ten years so that the date stays a date.
            var minutes = m == int.MinValue ? MaxOfflineMinutes : Math.Min(MaxOfflineMinutes, Math.Abs(m));
            UserData.Cheat_SaveCurrentTimeAddMinute(-minutes);
        }
        else if (ReferenceEquals(button, CLS_Box.BTN_BgToBlack)) bm?.Cheat_SetBackgroundToBlack();
        else if (ReferenceEquals(button, CLS_Box.BTN_BgToGreen)) bm?.Cheat_SetBackgroundToGreen();
        else if (ReferenceEquals(button, CLS_Box.BTN_GetHugeCoin))
        {
            // Sets the amount to the maximum instead of adding to it, so pressing again changes
            // nothing more.
            User.Coin = PlayerDataManager.MaxDia;
            User.Save();
        }
        else if (ReferenceEquals(button, CLS_Box.BTN_DisableAds))
        {
            AdSdk.HideBanner();
            User.NoAds = true;
            User.Save();
            UserData.IsSkippedRewardVideo_DEV = true;
        }
        else if (ReferenceEquals(button, _prevSkin)) StepSkin(-1);
        else if (ReferenceEquals(button, _nextSkin)) StepSkin(1);
        else if (ReferenceEquals(button, CLS_Box.BTN_UnlockAllSkins)) UnlockAll(EShopMainCategory.Skin);
        else if (ReferenceEquals(button, CLS_Box.BTN_UnlockAllWeapons)) UnlockAll(EShopMainCategory.Weapon);
    }

    /// <summary>Every shop item of the category (any sub category but Unknown) that is neither a placeholder nor coming soon.</summary>
    public static List<ShopItem> UnlockableItems(EShopMainCategory category)
    {
        var items = new List<ShopItem>();
        // The outer loop groups the result by sub category; within a group the items keep the
        // order of the table.
        foreach (EShopSubCategory sub in Enum.GetValues(typeof(EShopSubCategory)))
        {
            if (sub == EShopSubCategory.Unknown) continue;
            foreach (var item in DataBase.GetValuesToList<ShopItem>(DataBase.TYPE_BY.ID))
                if (item.MainCategoryEnum == category && item.SubCategoryEnum == sub && item.item_id != -1 && item.CostTypeEnum != EShopCostType.ComingSoon)
                    items.Add(item);
        }
        return items;
    }

    static void UnlockAll(EShopMainCategory category)
    {
        var purchases = PurchaseManager.Instance;
        // Walks a freshly built list, so handing out items cannot disturb the loop. Owned items
        // are not filtered out and go to GiveItem as well.
        foreach (var item in UnlockableItems(category)) purchases.GiveItem(item.MainCategoryEnum, item.item_id);
    }
}
