/*
 * Checks the way into a raid from the lobby: the boss button with its hint, the raid menu, the
 * boss map, the camera moves and paying by ticket or advertisement. A test builds a lobby for a
 * given stage, which decides the open bosses, opens the menu through the button or the Open
 * helper, clicks the view's own buttons and steps time. Tests that touch boss data or remote
 * config before a lobby exists call Tables first. Outcomes are read from the views, the AdSdk
 * event list, UserData and the scene load count, and a started raid is recognised by a new
 * BattleManager.
 */
using Orvane.Core;
using Orvane.Statics;
using Orvane.Util;
using OrvaneAssets.Loading;
using Vexmoor.Common;
using Vexmoor.Lobby.UI.BossRaid;
using Vexmoor.Platform;
using Xunit;

namespace Vexmoor.Tests.BossRaid;

/// <summary>The lobby's boss button and hint, the raid menu, its boss map and the entry by ticket or advertisement, in the shipped game scene.</summary>
public class BossRaidMenuTests : BossRaidSceneTest
{
    /// <summary>
    /// With -1 the menu picks its own boss, the highest open one. The wait is needed because the
    /// menu appears OpenDelaySeconds after the request, while the camera turns.
    /// </summary>
    static BossRaidMenuView Open(BattleManager bm, int stageIndex = -1)
    {
        bm.BossRaidUIMain.ShowBossRaidPopup(stageIndex);
        Seconds(BossRaidUIMain.OpenDelaySeconds);
        Assert.True(bm.BossRaidUIMain.MenuView.IsShown);
        return bm.BossRaidUIMain.MenuView;
    }

    /// <summary>
    /// Lists a parent before its children and siblings in their order, which is also drawing order:
    /// a later entry lies over an earlier one.
    /// </summary>
    static List<Transform> DrawOrder(Transform root)
    {
        var list = new List<Transform>();
        void Walk(Transform t) { list.Add(t); for (var i = 0; i < t.ChildCount; i++) Walk(t.GetChild(i)); }
        Walk(root);
        return list;
    }

    /// <summary>
    /// Climbs the parents starting at t itself, so a transform counts as being under itself; a null
    /// t gives false.
    /// </summary>
    static bool IsUnder(Transform t, Transform ancestor)
    {
        for (; t != null; t = t.Parent) if (t == ancestor) return true;
        return false;
    }

    [Fact]
    public void The_boss_button_shows_from_the_tutorial_stage_and_its_hint_once_until_the_menu_has_been_opened_and_closed()
    {
        Tables("0");
        var open = RemoteConfigExtension.GetRemoteConfigValue(RemoteConfig.BOSS_TUTORIAL_OPEN_STAGE).IntValue();
        // One stage before the configured one there must be no button yet, which pins the
        // threshold from below.
        Assert.False(Lobby(open - 1).UIMain.MiddleView.HasBossButton);

        var bm = Lobby(open);
        var lobby = bm.UIMain;
        Assert.True(lobby.MiddleView.HasBossButton);
        Assert.True(lobby.MiddleView.IsBossTutorialShown);
        Assert.False(lobby.IsFullScreenViewShown);
        // The dim lies over every other button of the lobby (they are drawn before it, in
        // hierarchy order); only the boss button and its arrow come after it, lit.
        var order = DrawOrder(lobby.Transform);
        var dim = order.FindIndex(t => t.Owner.Name == "BossDim");
        var boss = order.IndexOf(lobby.MiddleView.BossButton.Transform);
        // FindIndex gives -1 when there is no dim, and then any button would pass the second
        // comparison; hence the first one.
        Assert.True(dim >= 0 && boss > dim, "the boss button is under the dim");
        // Collects active buttons drawn after the dim, within the subtree that holds the middle
        // view. The boss button's own children are allowed, and the two named subtrees are left
        // out of the check.
        var lit = order.Skip(dim + 1).Where(t => t.Owner.ActiveInHierarchy && t.Owner.GetComponent<Button>() != null
            && !IsUnder(t, lobby.MiddleView.BossButton.Transform) && IsUnder(t, lobby.MiddleView.Transform.Parent)
            && !IsUnder(t, lobby.Transform.Find("TimeRewardPopups")) && !IsUnder(t, lobby.Transform.Find("ChatingView"))).Select(t => t.Owner.Name).ToList();
        Assert.True(lit.Count == 0, "lit beside the boss button: " + string.Join(", ", lit));
        // The raid's screens are made by the button, not with the scene, and stand where the scene placed them.
        Assert.Null(bm.BossRaidUIMainIfBuilt);

        lobby.MiddleView.BossButton.Click();
        Assert.NotNull(bm.BossRaidUIMainIfBuilt);
        Assert.Same(bm.Transform, bm.BossRaidUIMainIfBuilt.Transform.Parent);
        Assert.Equal("BossRaid", bm.BossRaidUIMainIfBuilt.Name);
        Assert.False(lobby.MiddleView.IsBossTutorialShown);
        // For the hint the button stood above the dim, outside its usual place; closing the hint
        // has to put it back under the middle view.
        Assert.True(IsUnder(lobby.MiddleView.BossButton.Transform, lobby.MiddleView.Transform), "the boss button went back into the menu");
        Assert.False(lobby.VisibleLobbyUI);
        Assert.Contains("event\tBoss_Click", AdSdk.Events);
        // Five frames are shorter than the opening delay, so the menu must still be hidden
        // although the lobby's controls have already gone.
        Frames(5);
        Assert.False(bm.BossRaidUIMain.MenuView.IsShown);
        Seconds(BossRaidUIMain.OpenDelaySeconds);
        var menu = bm.BossRaidUIMain.MenuView;
        Assert.True(menu.IsShown);
        Assert.False(lobby.VisibleCoinHud);
        Assert.False(lobby.VisibleStageText);
        Assert.False(bm.player.levelText.Owner.ActiveSelf);

        menu.BackButton.Click();
        Assert.False(menu.IsShown);
        // Everything that opening took away has to return together, or the player would be left in
        // a lobby without controls or coins.
        Assert.True(lobby.VisibleLobbyUI && lobby.IsFullScreenViewShown && lobby.VisibleCoinHud && lobby.VisibleStageText);
        Assert.True(bm.player.levelText.Owner.ActiveSelf);
        Assert.Equal(BossRaidUIMain.CamPortalToStart, bm.camAni.CurrentStateName(0));
        Assert.False(bm.BossRaidUIMain.IsLocked);

        // The hint comes once a process: the next lobby on that stage shows the tap-to-play layer.
        Assert.False(Lobby(open).UIMain.MiddleView.IsBossTutorialShown);
        Assert.Empty(Logs.Errors);
    }

    [Fact]
    public void Closing_the_menu_brings_the_camera_back_to_the_lobby_pose_and_opening_it_starts_from_there()
    {
        var bm = Lobby(12);
        var cam = bm.camAni.Transform;
        Frames(2);
        // Read after two frames, once the lobby's camera animation has set its pose; the later
        // distances are measured from here.
        var lobbyPosition = cam.LocalPosition;
        var lobbyRotation = cam.LocalRotation;

        var menu = Open(bm);
        Assert.True(System.Numerics.Vector3.Distance(lobbyPosition, cam.LocalPosition) > 1f, "the camera did not turn to the portal");
        menu.BackButton.Click();
        Frames(2);
        // The way back starts where the lobby's camera stood, not at another pose.
        var first = cam.LocalPosition;
        Seconds(1f);

        Assert.True(System.Numerics.Vector3.Distance(lobbyPosition, cam.LocalPosition) < 0.01f, $"the camera stopped at {cam.LocalPosition}, the lobby's is {lobbyPosition}");
        // A quaternion and its negative describe the same rotation, so the absolute value of the
        // dot product is compared: close to 1 means the same direction.
        Assert.True(MathF.Abs(System.Numerics.Quaternion.Dot(lobbyRotation, cam.LocalRotation)) > 0.9999f);
        // Two frames after the click the camera must still be more than half a unit away, which
        // shows that it travels back instead of snapping to the lobby pose.
        Assert.True(System.Numerics.Vector3.Distance(first, lobbyPosition) > 0.5f, "the way back did not move");
        // Opening it again starts from the lobby pose (no jump on the first frame).
        bm.BossRaidUIMain.ShowBossRaidPopup(-1);
        Frames(1);
        Assert.True(System.Numerics.Vector3.Distance(lobbyPosition, cam.LocalPosition) < 1f, $"the camera jumped to {cam.LocalPosition}");
    }

    [Fact]
    public void The_map_climbs_one_row_per_raid_boss_from_the_bottom_and_names_only_the_open_ones()
    {
        var bm = Lobby(12);
        var menu = Open(bm);
        var raid = BossRaidManager.Shared.RaidBosses;
        // The list can have empty places, so they are dropped before rows are counted against
        // bosses.
        var rows = menu.MapRows.Where(r => r != null).ToList();
        Assert.Equal(raid.Count, rows.Count);
        // The first row sits at 310 and each next one 155 higher, so the third is at 620.
        Assert.Equal(Enumerable.Range(0, raid.Count).Select(i => 310f + 155f * i), rows.Select(r => r.MapY));
        // Two spare row heights are added to one per boss. With five bosses the content is 1085
        // high and the top row at 930, which leaves 155 above it.
        Assert.Equal(2 * 155f + raid.Count * 155f, menu.MapScroll.content.sizeDelta.Y);
        // Stage 12 opens three bosses; the fourth row shows no number and the locked name.
        Assert.Equal(new[] { "1. ", "2. ", "3. ", "" }, rows.Take(4).Select(r => r.BossNum));
        Assert.Equal("BSSTAGE_TITLE_CRAB".Locale(), rows[2].BossName);
        Assert.Equal(BossRaidMenuView.LockedMapName, rows[3].BossName);
        // A road leads from a row to the one above it, so the last row has none.
        Assert.True(rows[1].IsRoadShown && !rows[^1].IsRoadShown);
        Assert.NotEqual(rows[2].RoadColor, rows[1].RoadColor); // the road to a closed boss stays dark
        // Reduces the loaded file's path to the form the table uses: no extension, forward
        // slashes, and just the part after the content folder.
        Assert.Equal(raid[2].thumbnail_unlocked + "_big", Path.ChangeExtension(rows[2].Thumbnail.FilePath, null).Replace('\\', '/').Split("content/")[^1]);

        // The map opens with the menu's boss, the highest open one, in view.
        Assert.Equal(3, menu.SelectedStageNum);
        menu.MapButton.Click();
        Assert.True(menu.IsBossMapShown);
        // The third row is at 310 + 310 = 620. The start position is its negative, and the content
        // is moved by the positive amount to bring that row into view.
        Assert.Equal(new System.Numerics.Vector2(0, -(310 + 155 * 2)), menu.StartY);
        Assert.Equal(310f + 155 * 2, menu.MapScroll.content.anchoredPosition.Y);
        // The rows under it show whole, name plates and all, inside the map's view (above the banner).
        Frames(30);
        var (viewAt, viewSize) = menu.MapScroll.Owner.GetComponent<UIRect>().ScreenRect();
        foreach (var row in rows.Take(3))
            foreach (var part in new[] { "Circle", "NamePlate" })
            {
                var (at, size) = row.Transform.Find(part).Owner.GetComponent<UIRect>().ScreenRect();
                // Both the top and the bottom edge are compared, so a plate cut off at either end
                // of the view fails.
                Assert.True(at.Y >= viewAt.Y && at.Y + size.Y <= viewAt.Y + viewSize.Y,
                    $"row {row.BossNum}{part} spans {at.Y:0}..{at.Y + size.Y:0}, the view {viewAt.Y:0}..{viewAt.Y + viewSize.Y:0}");
            }
        menu.MapBackButton.Click();
        Assert.False(menu.IsBossMapShown);
        Assert.Empty(Logs.Errors);
    }

    [Fact]
    public void The_menu_shows_health_or_what_opens_a_boss_and_the_arrows_stop_at_both_ends()
    {
        Tables("0");
        // Saved before the lobby is built, so that the menu shows a damaged boss instead of full
        // health.
        BossRaidManager.Shared.SaveBossRaidResult(2, 4100);
        var menu = Open(Lobby(8, tickets: 3));
        Assert.Equal(2, menu.SelectedStageNum);
        Assert.Equal("2. " + "BSSTAGE_TITLE_BULLDOG".Locale(), menu.TitleText);
        Assert.Equal("4100/" + RaidBoss("Bulldog").hp, menu.HealthText);
        Assert.Equal(4100f / RaidBoss("Bulldog").hp, menu.HealthBarScale, 4);
        Assert.Equal("3", menu.TicketText);
        Assert.True(menu.IsHealthShown && !menu.IsConditionShown);

        menu.NextButton.Click();
        // Stage 8 opens two bosses. The third can still be selected, but its name is masked and
        // the stage that opens it, 11, takes the place of the health.
        Assert.Equal("3. ????", menu.TitleText);
        Assert.True(menu.IsConditionShown && !menu.IsHealthShown);
        Assert.Equal("BSSTAGE_NEED_STAGE".Locale("11"), menu.ConditionText);
        Assert.EndsWith("Boss_Crab_locked_big.png", menu.Preview.sprite.FilePath);
        Assert.True(menu.ChallengeUnableButton.Owner.ActiveSelf && !menu.ChallengeButton.Owner.ActiveSelf);

        // Two steps back from the third boss reach the first, where the button must be disabled
        // and its arrow drawn at half opacity.
        menu.PreviousButton.Click();
        menu.PreviousButton.Click();
        Assert.Equal(1, menu.SelectedStageNum);
        Assert.False(menu.PreviousButton.interactable);
        Assert.Equal(0.5f, menu.PreviousArrow.color.a);
        menu.SelectStage(menu.LastStageNum);
        Assert.False(menu.NextButton.interactable);
        Assert.Equal(0.5f, menu.NextArrow.color.a);
        Assert.True(menu.PreviousButton.interactable);
        Assert.Empty(Logs.Errors);
    }

    [Theory]
    [InlineData("0")]
    [InlineData("1")]
    public void A_boss_killed_twice_shows_its_clear_count_or_under_the_alternative_rules_the_cleared_frame(string abBoss)
    {
        // The tables come first because the kills are saved before any lobby exists; the same rule
        // value is then passed to the lobby.
        Tables(abBoss);
        BossRaidManager.Shared.SaveBossRaidCleared(1);
        BossRaidManager.Shared.SaveBossRaidCleared(1);
        var menu = Open(Lobby(8, abBoss: abBoss), 1);
        // The two marks exclude each other: value 0 shows the badge with its count, here 2, and
        // value 1 shows the frame instead.
        Assert.Equal(abBoss == "0", menu.IsClearBadgeShown);
        Assert.Equal(abBoss != "0", menu.IsClearedFrameShown);
        if (abBoss == "0") Assert.Equal("BSSTAGE_CLEAR".Locale(2), menu.ClearText);
    }

    [Fact]
    public void Without_a_ticket_the_advertisement_challenges_and_a_failed_one_keeps_the_menu_and_spends_nothing()
    {
        var bm = Lobby(8);
        var menu = Open(bm);
        Assert.True(menu.ChallengeAdButton.Owner.ActiveSelf && !menu.ChallengeButton.Owner.ActiveSelf);
        Assert.Single(AdSdk.Events, e => e.Contains("RV_ButtonShow") && e.Contains("RV_Challenge"));
        menu.SelectStage(1);
        // The advertisement button is reported again for each boss selected, so choosing another
        // one raises the count from one to two.
        Assert.Equal(2, AdSdk.Events.Count(e => e.Contains("RV_ButtonShow") && e.Contains("RV_Challenge")));

        // The answer is set before the click that asks for it; the click then leaves the menu
        // blocked until the answer arrives.
        AdSdk.Script("RV_Challenge", AdAnswer.Failure);
        menu.ChallengeAdButton.Click();
        Assert.True(menu.IsInputBlocked);
        menu.BackButton.Click(); // ignored while the advertisement is pending
        Seconds(2f);
        Assert.True(menu.IsShown && !menu.IsInputBlocked);
        Assert.False(SimpleLoading.Instance.IsShownPartOfScreen);
        Assert.False(BossRaidManager.IsBossStage);

        AdSdk.Script("RV_Challenge", AdAnswer.Success);
        menu.ChallengeAdButton.Click();
        // The manager of the current lobby. The new scene brings another, and passing through null
        // during the change does not count as arrival.
        var first = BattleManager.NullableShared;
        FramesUntil(() => BattleManager.NullableShared != first && BattleManager.NullableShared != null, 600);
        // Selecting stage 1 earlier made this the chosen boss, and the failed advertisement must
        // not have changed that choice.
        Assert.Equal("Orc", BossRaidManager.BossStage_BossName);
        // An attempt paid by advertisement leaves the ticket count at 0 instead of taking it
        // below.
        Assert.Equal(0, UserData.BossTicket);
    }

    [Fact]
    public void A_ticket_pays_for_one_attempt_however_fast_the_button_is_pressed()
    {
        var bm = Lobby(8, tickets: 2);
        var menu = Open(bm);
        var loads = Engine.Scenes.LoadCount;
        // Two clicks fall within one frame and a third comes two frames later, which covers both a
        // double press and a press while the entry is already under way.
        menu.ChallengeButton.Click();
        menu.ChallengeButton.Click();
        Frames(2);
        menu.ChallengeButton.Click();
        Assert.Equal(1, UserData.BossTicket);
        // The stored preference is checked besides the value in memory, so the ticket is known to
        // be saved as spent before the new scene loads.
        Assert.Equal(1, Prefs.GetInt(UserData.KEY_BOSSTICKET));
        FramesUntil(() => BattleManager.NullableShared is { } b && b != bm && b.phase == E_GamePhase.BS_INTRODUCE, 600);
        // Another second of frames gives a second entry, had one been queued, time to show up in
        // the load count.
        Frames(60);
        // One entry adds two scene loads, so a repeated entry would raise the count further.
        Assert.Equal(loads + 2, Engine.Scenes.LoadCount);
        Assert.Equal(("Bulldog", 2, "Bulldog"), (BossRaidManager.BossStage_BossName, BossRaidManager.BossStage_BossStageNum, BossRaidManager.OpeningBossRaidUI_BossName));
        // Checked again in the raid scene: loading it must neither take a second ticket nor bring
        // the first one back.
        Assert.Equal(1, UserData.BossTicket);
    }
}
