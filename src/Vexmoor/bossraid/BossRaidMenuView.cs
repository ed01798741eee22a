/*
 * Shows one raid boss at a time with its state and a way to challenge it, and lays the raid bosses
 * out as rows of a scrolling map. Init has to run first: it hides the screen, finds the last map
 * number and builds the rows. Show then opens the menu and hands a number to SelectStage, which
 * repaints the widgets from the boss table, saved progress and ticket count. Taps arrive in
 * OnButtonEvent, which moves the selection, toggles the map or starts a challenge through
 * BossRaidManager. _selectedStageNum carries the chosen boss between these steps, and
 * _isInputBlocked drops taps while a challenge is starting.
 */
using System.Numerics;
using Orvane.Core;
using Orvane.Localize;
using Orvane.Statics;
using Orvane.UIv2;
using Orvane.Util;
using OrvaneAssets.Common;
using OrvaneAssets.Loading;
using OrvaneAssets;
using Vexmoor.Common;
using Vexmoor.Platform;

namespace Vexmoor.Lobby.UI.BossRaid;

/// <summary>
/// Holds the widget references apart from the behaviour. The groups are created by their
/// initialisers, so the derived class walks through them without null checks and tests just the
/// widgets at the end of the path, which may be unassigned.
/// </summary>
public class BossRaidMenuView_Base : UIBase
{
    public sealed class BossImageArea
    {
        public SceneObject GO_Self;
        public UIRect RTF_Self;
        public Button BTN_ToBeforeList;
        public Button BTN_ToNextList;
        public SceneObject GO_Clear;
        public UIImage IMG_BG_Locked;
        public UIImage IMG_BG_Unlocked;
        public UIImage IMG_Preview;
        public UIImage IMG_FrameCircle_Locked;
        public UIImage IMG_Icon_lock;
        public UIImage IMG_FrameCircle_Unlocked;
        public UIImage IMG_FrameCircle_Cleared;
        public UIImage IMG_Clear;
        public UIImage IMG_ToBeforeList;
        public UIImage IMG_ToNextList;
        public UIText TMP_Clear;
    }

    /// <summary>
    /// Takes the place of the health area while the boss is closed; SelectStage shows one of the
    /// two, never both.
    /// </summary>
    public sealed class UnlockConditionArea
    {
        public SceneObject GO_Self;
        public UIRect RTF_Self;
        public UIRect RTF_ContidionFrame;
        public UIText TMP_ConditionStage;
        public UIText TMP_YouNeed;
    }

    public sealed class BossHealthArea
    {
        public SceneObject GO_Self;
        public UIRect RTF_Self;
        public UIRect RTF_HealthBar;
        public UIText TMP_BossHealth;
    }

    /// <summary>
    /// SelectStage shows one of the three buttons: ticket, advertisement or unable.
    /// </summary>
    public sealed class ChallengeButtonArea
    {
        public SceneObject GO_Self;
        public UIRect RTF_Self;
        public Button BTN_Challenge;
        public Button BTN_Challenge_Unable;
        public Button BTN_Challenge_AD;
        public UIText TMP_Challenge;
        public UIText TMP_TicketCost;
        public UIText TMP_Challenge_Unable;
        public UIText TMP_Challenge_Ad;
    }

    public sealed class MiddleView
    {
        public SceneObject GO_Self;
        public UIRect RTF_Self;
        public BossImageArea CLS_BossImageArea = new();
        public UnlockConditionArea CLS_UnlockConditionArea = new();
        public BossHealthArea CLS_BossHealthArea = new();
        public ChallengeButtonArea CLS_ChallengeButtonArea = new();
        public Button BTN_BossMap;
        public UIText TMP_BossTitle;
        public UIText TMP_Map;
    }

    public sealed class TopView
    {
        public SceneObject GO_Self;
        public UIRect RTF_Self;
        public Button BTN_Back;
        public UIText TMP_TicketAmount;
    }

    public sealed class BossMap
    {
        public SceneObject GO_Self;
        public UIRect RTF_Self;
        public Button BTN_Back;
    }

    [Serialized] protected MiddleView CLS_MiddleView = new();
    [Serialized] protected TopView CLS_TopView = new();
    [Serialized] protected BossMap CLS_BossMap = new();
    [Serialized] protected UIImage IMG_FullscreenDim;
}

/// <summary>
/// The raid menu: one boss at a time (number, title, picture, health left or what keeps it
/// closed, how often it was cleared), arrows to the neighbouring bosses, the ticket count and
/// the challenge, which spends a ticket or, with none left, a rewarded advertisement. Its map
/// shows every raid boss as a row of a scrolling road.
/// </summary>
public partial class BossRaidMenuView : BossRaidMenuView_Base
{
    /// <summary>
    /// Distance between two map rows, used when the layout gives no other diffY.
    /// </summary>
    public const float DefaultRowHeight = 155f;
    /// <summary>
    /// Name shown on the map for a closed boss, whose number is hidden as well; the menu title
    /// instead keeps the number and writes "????" after it.
    /// </summary>
    public const string LockedMapName = "?????";
    const float ConditionTextMaxWidth = 380f;
    static readonly Color RoadOpenColor = new(0.9372549f, 0.87058824f, 0.2901961f, 1f);
    static readonly Color LockedOutlineColor = new(0.37f, 0.37f, 0.37f, 1f);

    /// <summary>
    /// While true, OnButtonEvent drops taps, Back included. A ticket challenge sets it and the
    /// advertisement offer switches it through its Lock callback; Show clears it.
    /// </summary>
    bool _isInputBlocked;
    /// <summary>
    /// Replaced on each Show and run by Hide(true) alone.
    /// </summary>
    Action _onHide;
    /// <summary>
    /// A boss's stageNum, counted from 1, not an index into bosses.
    /// </summary>
    int _selectedStageNum = 1;
    int _lastUnlockedStageNum = 1;
    /// <summary>
    /// Stays -1 until Init reads the table; until then ClickNextStage has nowhere to go.
    /// </summary>
    int _lastStageNum = -1;
    [Serialized] Template bossMapElementLeft;
    [Serialized] Template bossMapElementRight;
    [Serialized] ScrollRect scrollRect;
    /// <summary>
    /// In these three arrays index 0 is the open look and index 1 the closed one; for
    /// bossMapClearCheck that means the clear mark and the lock mark.
    /// </summary>
    [Serialized] Sprite[] bossMapbg = new Sprite[2];
    [Serialized] Sprite[] bossMapNamebg = new Sprite[2];
    [Serialized] Sprite[] bossMapClearCheck = new Sprite[2];
    [Serialized] float diffY = DefaultRowHeight;
    /// <summary>
    /// Scroll target in map coordinates, the negated position of the row the map opens on.
    /// BuildBossMap sets it once; it stays zero if that row was not made.
    /// </summary>
    Vector2 startY;
    /// <summary>The menu's and the map's headings.</summary>
    [Serialized] UIText _heading;
    [Serialized] UIText _mapHeading;
    /// <summary>
    /// Parallel to bossMap: slot i of both belongs to the same boss, and ShowBossMap relies on
    /// that.
    /// </summary>
    Boss[] bosses = Array.Empty<Boss>();
    BossMapElement[] bossMap = Array.Empty<BossMapElement>();

    public int SelectedStageNum => _selectedStageNum;
    public int LastStageNum => _lastStageNum;
    public int LastUnlockedStageNumAtCreation => _lastUnlockedStageNum;
    public bool IsInputBlocked => _isInputBlocked;
    public bool IsShown => Owner.ActiveSelf;
    public bool IsBossMapShown => CLS_BossMap.GO_Self != null && CLS_BossMap.GO_Self.ActiveSelf;
    public Vector2 StartY => startY;
    /// <summary>The map's rows, one slot per table row (none past the last raid boss).</summary>
    public IReadOnlyList<BossMapElement> MapRows => bossMap;
    public ScrollRect MapScroll => scrollRect;

    public Button ChallengeButton => CLS_MiddleView.CLS_ChallengeButtonArea.BTN_Challenge;
    public Button ChallengeAdButton => CLS_MiddleView.CLS_ChallengeButtonArea.BTN_Challenge_AD;
    public Button ChallengeUnableButton => CLS_MiddleView.CLS_ChallengeButtonArea.BTN_Challenge_Unable;
    public Button PreviousButton => CLS_MiddleView.CLS_BossImageArea.BTN_ToBeforeList;
    public Button NextButton => CLS_MiddleView.CLS_BossImageArea.BTN_ToNextList;
    public Button BackButton => CLS_TopView.BTN_Back;
    public Button MapButton => CLS_MiddleView.BTN_BossMap;
    public Button MapBackButton => CLS_BossMap.BTN_Back;
    public string TitleText => CLS_MiddleView.TMP_BossTitle?.text ?? "";
    public string HealthText => CLS_MiddleView.CLS_BossHealthArea.TMP_BossHealth?.text ?? "";
    public string ConditionText => CLS_MiddleView.CLS_UnlockConditionArea.TMP_ConditionStage?.text ?? "";
    public string TicketText => CLS_TopView.TMP_TicketAmount?.text ?? "";
    public string ClearText => CLS_MiddleView.CLS_BossImageArea.TMP_Clear?.text ?? "";
    /// <summary>
    /// Reads back the scale that RefreshBossHealthUI wrote, from 0 for an empty bar to 1 for a full
    /// one; 0 as well when there is no bar.
    /// </summary>
    public float HealthBarScale => CLS_MiddleView.CLS_BossHealthArea.RTF_HealthBar?.Transform.LocalScale.X ?? 0f;
    public bool IsHealthShown => CLS_MiddleView.CLS_BossHealthArea.GO_Self is { ActiveSelf: true };
    public bool IsConditionShown => CLS_MiddleView.CLS_UnlockConditionArea.GO_Self is { ActiveSelf: true };
    public bool IsClearBadgeShown => CLS_MiddleView.CLS_BossImageArea.GO_Clear is { ActiveSelf: true };
    public bool IsClearedFrameShown => CLS_MiddleView.CLS_BossImageArea.IMG_FrameCircle_Cleared is { Owner.ActiveSelf: true };
    public UIImage Preview => CLS_MiddleView.CLS_BossImageArea.IMG_Preview;
    public UIImage PreviousArrow => CLS_MiddleView.CLS_BossImageArea.IMG_ToBeforeList;
    public UIImage NextArrow => CLS_MiddleView.CLS_BossImageArea.IMG_ToNextList;

    static void SetActive(SceneObject o, bool v) { if (o != null) o.SetActive(v); }
    /// <summary>
    /// Switches the whole object that owns the component, so anything else on that object goes with
    /// it.
    /// </summary>
    static void SetActive(Component c, bool v) { if (c != null) c.Owner.SetActive(v); }

    static void Localize(UIText t, string key, params object[] args)
    {
        if (t != null) LocaleHelper.Localize(t, key, args);
    }

    /// <summary>Once per scene start (the raid's screens are made when a stage first asks for them): hidden, texts set, the map built.</summary>
    public void Init()
    {
        ScreenKeys.Declare(Owner, CLS_TopView.BTN_Back);
        ScreenKeys.Declare(CLS_BossMap.GO_Self, CLS_BossMap.BTN_Back);
        // Passing false keeps the hide callback out of this first hide, which is setup and not a
        // player leaving the menu.
        Hide(false);
        HideBossMap();
        var c = CLS_MiddleView.CLS_ChallengeButtonArea;
        Localize(c.TMP_Challenge, "BSSTAGE_CHALLENGE_NORMAL");
        Localize(c.TMP_Challenge_Ad, "BSSTAGE_CHALLENGE_ADS");
        Localize(c.TMP_Challenge_Unable, "BSSTAGE_CHALLENGE_UNABLE");
        Localize(CLS_MiddleView.CLS_UnlockConditionArea.TMP_YouNeed, "BSSTAGE_YOUNEED");
        Localize(CLS_MiddleView.TMP_Map, "BSSTAGE_BOSSMAP");
        Localize(_heading, "BSSTAGE_TITLE_BASE");
        Localize(_mapHeading, "BSSTAGE_BOSSMAP");
        // Needed before the first SelectStage, which compares against it to dim the next arrow.
        _lastStageNum = FindLastStageNum();
        // Under the base rules SelectStage never touches this image, so it has to be switched off
        // here.
        SetActive(CLS_MiddleView.CLS_BossImageArea.IMG_Clear, false);
        // BuildBossMap reads this array, so it must be filled first.
        bosses = DataBase.GetValues<Boss>(DataBase.TYPE_BY.ID);
        BuildBossMap();
    }

    /// <summary>The map's rows bottom to top: the left and right row templates by turns, each with its road towards the next.</summary>
    void BuildBossMap()
    {
        var d = diffY;
        // The same choice Show makes for -1, so at build time the map is set to open on the boss
        // the menu would open on.
        var opening = FindLastUnlockedStageNum();
        var content = scrollRect != null ? scrollRect.content : null;
        var parent = content != null ? content.Transform : Transform;
        // Sized to the whole table so that indexes match bosses; slots for rows that were not made
        // stay null.
        bossMap = new BossMapElement[bosses.Length];
        var n = 0;
        for (var i = 0; i < bosses.Length; i++)
        {
            var boss = bosses[i];
            // Ends the map at the first row numbered -1, so the table must list its raid bosses
            // before any such row.
            if (boss.stageNum == -1) break;
            var template = i % 2 == 0 ? bossMapElementLeft : bossMapElementRight;
            var row = template != null ? ObjectUtil.Instantiate<BossMapElement>(template, parent) : null;
            // The slot stays null and the index still advances, so later rows keep their height
            // and their left or right side.
            if (row == null) continue;
            n++;
            bossMap[i] = row;
            row.Transform.Reset();
            // Two row heights stay free at the bottom. With d = 155, row 0 sits at 310 and row 3
            // at 310 + 465 = 775.
            row.SetMapPosition(new Vector2(0f, 2f * d + d * i));
            // The negative of the row's own position, so that the content's shift cancels the
            // row's offset: row 3 lies at y -775 on screen and ShowBossMap moves the content to
            // +775.
            if (boss.stageNum == opening) startY = new Vector2(0f, -(2f * d + d * i));
            SetRowTexts(row, boss);
            var next = i + 1 < bosses.Length ? bosses[i + 1] : null;
            if (GetIsUnlocked(boss))
            {
                row.SetBg(At(bossMapbg, 0));
                row.SetThumbnail(LoadSprite(boss.thumbnail_unlocked + "_big"));
                row.SetNameBg(At(bossMapNamebg, 0));
                // Hides the mark and keeps its sprite; the kill check below turns it on again for
                // a boss that has been beaten.
                row.SetClearCheck(null, false);
                // The road takes the open colour when both its ends are open; leading to a closed
                // boss it keeps the template's colour.
                if (next != null && next.stageNum != -1 && GetIsUnlocked(next)) row.SetRoadColor(RoadOpenColor);
                if (GetBossFightInfo(boss).killCount > 0) row.SetClearCheck(At(bossMapClearCheck, 0), true);
            }
            else
            {
                row.SetBg(At(bossMapbg, 1));
                row.SetOutlineColor(LockedOutlineColor);
                row.SetThumbnail(LoadSprite(boss.thumbnail_locked + "_big"));
                row.SetNameBg(At(bossMapNamebg, 1));
                row.SetLockedClearCheck(At(bossMapClearCheck, 1));
            }
            // A following row numbered -1 gets no place on the map, so no road may lead to it.
            if (next != null && next.stageNum == -1) row.HideRoad();
        }
        // Counts the rows made, not the table's length. Ten rows at d = 155 give 310 + 1550 =
        // 1860, which leaves one row height above the top row's position of 1705.
        if (content != null) content.sizeDelta = new Vector2(content.sizeDelta.X, 2f * d + n * d);
    }

    /// <summary>A label in a row layout takes the width of its text (up to a limit).</summary>
    internal static void FitWidth(UIText t, float max)
    {
        // Rounds the text width up and adds 4: 101.3 becomes 106, while 300 with a limit of 170
        // becomes 170. The height is kept. The surrounding layout is not rebuilt here, so callers
        // do that afterwards.
        if (t == null) return;
        var r = t.Owner.GetComponent<UIRect>();
        if (r == null) return;
        // Measured at the label's own size; a text longer than the limit shrinks when the label auto-sizes.
        r.sizeDelta = new Vector2(MathF.Min(max, MathF.Ceiling(t.PreferredWidth) + 4f), r.sizeDelta.Y);
    }

    /// <summary>
    /// Gives null for a missing array or one that is too short. The row's background, name and mark
    /// setters take null as "keep the present sprite", so unassigned art leaves the template's
    /// look.
    /// </summary>
    static T At<T>(T[] a, int i) where T : class => a != null && i < a.Length ? a[i] : null;

    static Sprite LoadSprite(string path) => Resources.Load<Sprite>(path);

    /// <summary>
    /// Asks the unlock rules at the time of the call, which lets ShowBossMap reveal the name of a
    /// boss opened since the rows were built.
    /// </summary>
    static void SetRowTexts(BossMapElement row, Boss boss)
    {
        if (GetIsUnlocked(boss)) row.SetTexts(string.Format("{0}. ", boss.stageNum), boss.title.Locale());
        else row.SetTexts("", LockedMapName);
    }

    /// <summary>
    /// Refreshes the rows' texts and scroll position; pictures, road colours and marks stay as
    /// BuildBossMap set them.
    /// </summary>
    public void ShowBossMap()
    {
        SetActive(CLS_BossMap.GO_Self, true);
        for (var i = 0; i < bossMap.Length; i++)
            if (bossMap[i] != null) SetRowTexts(bossMap[i], bosses[i]);
        if (scrollRect != null && scrollRect.content != null)
        {
            // Stops any scrolling still in progress first, so that it cannot carry the content
            // away from the position set next.
            scrollRect.StopMovement();
            scrollRect.content.anchoredPosition = BossMapElement.ToScreen(startY);
        }
    }

    public void HideBossMap() => SetActive(CLS_BossMap.GO_Self, false);

    /// <summary>Opens the menu on a map number (-1: the boss the menu opens on).</summary>
    public void Show(int stageIndex, Action onHide)
    {
        _onHide = onHide;
        Owner.SetActive(true);
        // A ticket challenge leaves the block on, so opening the menu again is what makes it
        // respond to taps.
        _isInputBlocked = false;
        if (stageIndex == -1) stageIndex = FindLastUnlockedStageNum();
        SelectStage(stageIndex);
    }

    /// <summary>
    /// The object is switched off before the callback runs, so the callback already finds the menu
    /// hidden. Starting a battle from an advertisement passes false, because the player is not
    /// going back.
    /// </summary>
    public void Hide(bool excuteOnHide)
    {
        Owner.SetActive(false);
        if (excuteOnHide) _onHide?.Invoke();
    }

    public void SelectStage(int stageNumber)
    {
        // Stored before the lookup: for a number with no boss the selection changes, but the
        // widgets keep what they last showed.
        _selectedStageNum = stageNumber;
        var boss = BossRaidManager.Shared.GetBossDataByStageNum(stageNumber);
        if (boss == null) return;
        // This read can also write: under the alternative rules a saved health above the new
        // maximum is converted and saved. With hp 1000, HP_ABTest 500 and 800 saved, it becomes
        // 0.8 * 500 = 400.
        var info = GetBossFightInfo(boss);
        var open = GetIsUnlocked(boss);
        var tickets = UserData.BossTicket;
        var img = CLS_MiddleView.CLS_BossImageArea;

        SetActive(img.IMG_BG_Unlocked, open);
        SetActive(img.IMG_FrameCircle_Unlocked, open);
        SetActive(img.IMG_BG_Locked, !open);
        SetActive(img.IMG_FrameCircle_Locked, !open);
        // Reset on each selection, since the alternative rules below turn it on for a beaten boss
        // and it would otherwise stay on for the next one.
        SetActive(img.IMG_FrameCircle_Cleared, false);
        SetActive(CLS_MiddleView.CLS_BossHealthArea.GO_Self, open);
        SetActive(CLS_MiddleView.CLS_UnlockConditionArea.GO_Self, !open);

        if (CLS_MiddleView.TMP_BossTitle != null)
            CLS_MiddleView.TMP_BossTitle.text = open
                ? string.Format("{0}. ", boss.stageNum) + boss.title.Locale()
                : string.Format("{0}. ????", boss.stageNum);

        if (img.IMG_Preview != null) img.IMG_Preview.sprite = LoadSprite((open ? boss.thumbnail_unlocked : boss.thumbnail_locked) + "_big");

        // The arrows stop at the ends of the table, not at the last open boss, so closed bosses
        // can be viewed too.
        SetArrow(img.BTN_ToBeforeList, img.IMG_ToBeforeList, stageNumber != 1);
        SetArrow(img.BTN_ToNextList, img.IMG_ToNextList, stageNumber != _lastStageNum);

        if (CLS_TopView.TMP_TicketAmount != null) CLS_TopView.TMP_TicketAmount.text = tickets.ToString();

        var c = CLS_MiddleView.CLS_ChallengeButtonArea;
        // The three conditions exclude each other and cover all cases: open with 2 tickets shows
        // the ticket button, open with 0 shows the advertisement, and closed shows the unable
        // button whatever the count.
        SetActive(c.BTN_Challenge, open && tickets > 0);
        var ad = open && tickets <= 0;
        SetActive(c.BTN_Challenge_AD, ad);
        // Sent whenever a selection shows the advertisement button, so it counts offers shown, not
        // taps; paging across several open bosses without tickets sends it for each.
        if (ad) AnalyticsHelper.SendCustomEvent(false, RewardedPlacement.RV_Challenge);
        SetActive(c.BTN_Challenge_Unable, !open);

        if (!BossRaidManager.UsesAlternativeRules)
        {
            // The base rules show a badge with the number of kills, as a boss can be beaten
            // repeatedly; the alternative rules show a plain mark without a count.
            SetActive(img.GO_Clear, info.killCount > 0);
            Localize(img.TMP_Clear, "BSSTAGE_CLEAR", info.killCount);
        }
        else
        {
            SetActive(img.GO_Clear, false);
            SetActive(img.IMG_Clear, info.killCount > 0);
            if (info.killCount > 0)
            {
                // The cleared frame replaces the open or closed frame chosen above, so this has to
                // come after those lines.
                SetActive(img.IMG_FrameCircle_Unlocked, false);
                SetActive(img.IMG_FrameCircle_Locked, false);
                SetActive(img.IMG_FrameCircle_Cleared, true);
            }
        }

        if (open) RefreshBossHealthUI(boss, info);
        else RefreshUnlockCondition(boss);
    }

    /// <summary>
    /// Dims the picture to half opacity along with disabling the button; either may be missing.
    /// </summary>
    static void SetArrow(Button button, UIImage image, bool enabled)
    {
        if (button != null) button.interactable = enabled;
        if (image != null) image.color = new Color(1f, 1f, 1f, enabled ? 1f : 0.5f);
    }

    void RefreshBossHealthUI(Boss boss, BossRaidManager.BossFightInfo info)
    {
        // The same maximum that GetBossFightInfo uses for an untouched boss, so such a boss shows
        // a full bar.
        var full = boss.HP_ABTest;
        // Guards the division below; the text and bar then keep their earlier values.
        if (full <= 0)
        {
            Log.Error("[BossRaidMenuView.RefreshBossHealthUI()] Boss 가 0 이하의 최대 체력을 갖고 있습니다.");
            return;
        }
        // Health below zero reads as 0, which keeps the bar from flipping over to a negative
        // scale.
        var left = Math.Max(info.remainHP, 0);
        var h = CLS_MiddleView.CLS_BossHealthArea;
        if (h.TMP_BossHealth != null) h.TMP_BossHealth.text = string.Format("{0}/{1}", left, full);
        if (h.RTF_HealthBar != null)
        {
            // Shrinks the bar along x and keeps its other scales: 250 of 1000 gives 0.25.
            var s = h.RTF_HealthBar.Transform.LocalScale;
            h.RTF_HealthBar.Transform.SetScaleXYZ((float)left / full, s.Y, s.Z);
        }
    }

    /// <summary>
    /// Called for a closed boss and names one unmet condition, the first in this order. Under the
    /// alternative rules an unbeaten earlier boss hides a stage or level that is also too low. A
    /// condition added to GetIsUnlocked needs a branch here too, or the label keeps its previous
    /// text.
    /// </summary>
    void RefreshUnlockCondition(Boss boss)
    {
        var u = CLS_MiddleView.CLS_UnlockConditionArea;
        if (!BossRaidManager.UsesAlternativeRules) Localize(u.TMP_ConditionStage, "BSSTAGE_NEED_STAGE", boss.appear_stage.ToString());
        else if (!IsBossUnlocked_ClearedPrevStageCond(boss)) Localize(u.TMP_ConditionStage, "BSSTAGE_NEED_PREVSTAGE");
        else if (!IsBossUnlocked_StageCond(boss)) Localize(u.TMP_ConditionStage, "BSSTAGE_NEED_STAGE", boss.appear_stage.ToString());
        else if (!IsBossUnlocked_LevelCond(boss)) Localize(u.TMP_ConditionStage, "BSSTAGE_NEED_LEVEL", boss.requirePlayerLevel.ToString());
        FitWidth(u.TMP_ConditionStage, ConditionTextMaxWidth);
        // Runs after FitWidth so that the frame is laid out around the label's new width.
        if (u.RTF_ContidionFrame != null) LayoutRebuilder.ForceRebuildLayoutImmediate(u.RTF_ContidionFrame);
    }

    /// <summary>
    /// Checks the limit itself instead of relying on the disabled arrow, so a direct call cannot go
    /// below 1.
    /// </summary>
    public void ClickPreviousStage()
    {
        if (_selectedStageNum > 1) SelectStage(_selectedStageNum - 1);
    }

    public void ClickNextStage()
    {
        if (_selectedStageNum < _lastStageNum) SelectStage(_selectedStageNum + 1);
    }

    public override void OnButtonEvent(Button button)
    {
        // The null test matters beyond the tap itself: an unassigned button field is null too, and
        // ReferenceEquals would match it. The unable button has no branch below, so tapping it
        // does nothing.
        if (button == null || _isInputBlocked) return;
        var img = CLS_MiddleView.CLS_BossImageArea;
        var c = CLS_MiddleView.CLS_ChallengeButtonArea;
        if (ReferenceEquals(button, img.BTN_ToBeforeList)) ClickPreviousStage();
        else if (ReferenceEquals(button, img.BTN_ToNextList)) ClickNextStage();
        else if (ReferenceEquals(button, c.BTN_Challenge)) ChallengeWithTicket();
        else if (ReferenceEquals(button, c.BTN_Challenge_AD)) ChallengeWithAd();
        else if (ReferenceEquals(button, CLS_TopView.BTN_Back)) Hide(true);
        else if (ReferenceEquals(button, CLS_MiddleView.BTN_BossMap)) ShowBossMap();
        else if (ReferenceEquals(button, CLS_BossMap.BTN_Back)) HideBossMap();
    }

    /// <summary>One ticket, then the attempt; the menu takes no more taps while the blind fades in.</summary>
    void ChallengeWithTicket()
    {
        if (UserData.BossTicket <= 0) return;
        // Set before the ticket is spent, so a second tap cannot spend another.
        _isInputBlocked = true;
        // With a battle manager present the ticket is spent through it; without one the count is
        // lowered and saved here. Either way it is paid before the battle starts.
        var bm = BattleManager.NullableShared;
        if (bm != null) bm.UseSingleTicket();
        else
        {
            UserData.BossTicket = SavedCount.Add(UserData.BossTicket, -1);
            User.Save();
        }
        BossRaidManager.Shared.StartBossBattle(_selectedStageNum);
    }

    void ChallengeWithAd()
    {
        // Copied because the grant runs later; the battle then starts with the boss that was
        // selected when the button was tapped, even if the selection changes meanwhile.
        var selection = _selectedStageNum;
        RewardedOffer.Play(new RewardedOffer(RewardedPlacement.RV_Challenge)
        {
            Screen = this,
            Lock = locked => _isInputBlocked = locked,
            Grant = () =>
            {
                // Closes the menu without the hide callback, then starts the battle. No ticket is
                // taken on this path.
                Hide(false);
                BossRaidManager.Shared.StartBossBattle(selection);
            },
        });
    }
}

/// <summary>
/// Widget references of one map row; the setters of the derived class skip those left unassigned.
/// </summary>
public class BossMapElement_Base : UIBase
{
    [Serialized] protected UIImage IMG_MapRoad;
    [Serialized] protected UIImage IMG_Bg;
    [Serialized] protected UIImage IMG_BossThumnnail;
    [Serialized] protected UIImage IMG_BossNameBg;
    [Serialized] protected UIImage IMG_ClearCheck;
    [Serialized] protected UIImage IMG_Outline;
    [Serialized] protected UIText TMP_BossName;
    [Serialized] protected UIText TMP_BossNum;
    [Serialized] protected UIRect RTF_BossNameAlign;
}

/// <summary>One row of the boss map: the boss's picture in its circle, its number and name, the clear mark and the road to the next row.</summary>
public class BossMapElement : BossMapElement_Base
{
    /// <summary>
    /// Applied to all three axes by SetLockedClearCheck, on top of the sprite's native size.
    /// </summary>
    public const float LockedClearCheckScale = 0.6f;
    const float NameMaxWidth = 170f;

    /// <summary>A map position (y measured up from the content's bottom) as the row's anchored position (y down).</summary>
    public static Vector2 ToScreen(Vector2 mapPosition) => new(mapPosition.X, -mapPosition.Y);

    /// <summary>The row's height above the content's bottom.</summary>
    public float MapY => -(GetComponent<UIRect>()?.anchoredPosition.Y ?? 0f);

    public string BossName => TMP_BossName?.text ?? "";
    public string BossNum => TMP_BossNum?.text ?? "";
    public bool IsRoadShown => IMG_MapRoad != null && IMG_MapRoad.Owner.ActiveSelf;
    public Color RoadColor => IMG_MapRoad != null ? IMG_MapRoad.color : default;
    public bool IsClearCheckShown => IMG_ClearCheck != null && IMG_ClearCheck.Owner.ActiveSelf;
    public Sprite ClearCheckSprite => IMG_ClearCheck?.sprite;
    public Sprite Thumbnail => IMG_BossThumnnail?.sprite;
    public Sprite Background => IMG_Bg?.sprite;

    /// <summary>
    /// Takes the height above the content's bottom and flips its sign: (0, 775) is stored as (0,
    /// -775), and MapY turns it back into 775.
    /// </summary>
    public void SetMapPosition(Vector2 mapPosition)
    {
        var r = GetComponent<UIRect>();
        if (r != null) r.anchoredPosition = ToScreen(mapPosition);
    }

    /// <summary>
    /// An empty number, as passed for a closed boss, hides its label so that the name stands alone.
    /// Widths are fitted after the texts are set, and the layout is rebuilt last because it depends
    /// on both.
    /// </summary>
    public void SetTexts(string number, string name)
    {
        if (TMP_BossNum != null) TMP_BossNum.text = number;
        if (TMP_BossName != null) TMP_BossName.text = name;
        if (TMP_BossNum != null) TMP_BossNum.Owner.SetActive(!string.IsNullOrEmpty(number));
        BossRaidMenuView.FitWidth(TMP_BossNum, NameMaxWidth);
        BossRaidMenuView.FitWidth(TMP_BossName, NameMaxWidth);
        if (RTF_BossNameAlign != null) LayoutRebuilder.ForceRebuildLayoutImmediate(RTF_BossNameAlign);
    }

    public void SetBg(Sprite s) { if (IMG_Bg != null && s != null) IMG_Bg.sprite = s; }
    public void SetNameBg(Sprite s) { if (IMG_BossNameBg != null && s != null) IMG_BossNameBg.sprite = s; }
    /// <summary>
    /// Unlike the background setters, this one assigns null too, so a picture that fails to load
    /// replaces the template's.
    /// </summary>
    public void SetThumbnail(Sprite s) { if (IMG_BossThumnnail != null) IMG_BossThumnnail.sprite = s; }
    public void SetOutlineColor(Color c) { if (IMG_Outline != null) IMG_Outline.color = c; }
    public void SetRoadColor(Color c) { if (IMG_MapRoad != null) IMG_MapRoad.color = c; }
    public void HideRoad() { if (IMG_MapRoad != null) IMG_MapRoad.Owner.SetActive(false); }

    /// <summary>
    /// A null sprite keeps the present one, so the mark can be hidden without naming a picture.
    /// </summary>
    public void SetClearCheck(Sprite s, bool shown)
    {
        if (IMG_ClearCheck == null) return;
        if (s != null) IMG_ClearCheck.sprite = s;
        IMG_ClearCheck.Owner.SetActive(shown);
    }

    /// <summary>A closed boss's lock mark in the clear mark's place, at its own size and scale 0.6.</summary>
    public void SetLockedClearCheck(Sprite s)
    {
        if (IMG_ClearCheck == null) return;
        if (s != null) IMG_ClearCheck.sprite = s;
        // Must follow the sprite assignment, since the native size is taken from the sprite in
        // place.
        IMG_ClearCheck.SetNativeSize();
        IMG_ClearCheck.Transform.SetScaleXYZ(LockedClearCheckScale, LockedClearCheckScale, LockedClearCheckScale);
        IMG_ClearCheck.Owner.SetActive(true);
    }
}
