/*
 * Measures where parts of the lobby and the run land on the screen and compares those places with
 * one another. UI elements come from Rect and world objects from the main camera's
 * WorldToScreenPoint; both give pixels with y growing downwards, so a smaller y is higher and
 * max.Y is a bottom edge. A test loads a stage, brings the scene to the phase it needs and lets
 * frames run before it measures, since a rectangle is a snapshot that does not follow later
 * movement. One theory checks instead that the start boost offer goes away.
 */
using System.Numerics;
using Orvane.Core;
using OrvaneAssets.Common;
using Vexmoor.Common;
using Vexmoor.Platform;
using Vexmoor.Tests.Run;
using Xunit;

namespace Vexmoor.Tests.Lobby;

/// <summary>Where the lobby's and the run's screens sit on the 540 x 960 screen, against the hero the camera shows.</summary>
public class LobbyLayoutTests : RunTest
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so the remote defaults are in place before
    /// each scene load.
    /// </summary>
    public LobbyLayoutTests() => AdSdk.SetRemoteDefaults(RemoteParamDefaults.OnlineParamDic);

    static (Vector2 min, Vector2 max) Rect(Transform lobby, string path)
    {
        var t = lobby.Find(path);
        // Fails with the path as its message, so a renamed or moved node is named instead of
        // ending in a null reference.
        Assert.True(t != null, path);
        var (p, s) = t.Owner.GetComponent<UIRect>().ScreenRect();
        return (p, p + s);
    }

    /// <summary>The hero's top and bottom on the screen, from its drawn parts.</summary>
    static (float top, float bottom) HeroOnScreen(Player player)
    {
        var cam = Camera.Main;
        float top = float.MaxValue, bottom = float.MinValue;
        foreach (var r in player.Owner.GetComponentsInChildren<ShapeRenderer>())
        {
            var c = r.Transform.Position;
            // Half the drawn height in world units: a part of size 2 at scale 0.5 reaches 0.5
            // above and below its centre. The highest part gives the smallest y and the lowest the
            // largest, hence the Min and the Max.
            var half = r.size.Y * r.Transform.LossyScale.Y / 2f;
            top = MathF.Min(top, cam.WorldToScreenPoint(c + Vector3.UnitY * half).Y);
            bottom = MathF.Max(bottom, cam.WorldToScreenPoint(c - Vector3.UnitY * half).Y);
        }
        return (top, bottom);
    }

    [Fact]
    public void The_whole_hero_shows_above_the_hint_the_play_button_and_the_upgrade_cards()
    {
        SetStage(12);
        var bm = LoadGameScene(10);
        var lobby = bm.UIMain.Transform;
        Assert.True(bm.UIMain.VisibleLobbyUI);
        var (top, bottom) = HeroOnScreen(bm.player);
        var hint = Rect(lobby, "FullScreenView/Tutorial/Message");
        var track = Rect(lobby, "FullScreenView/Tutorial/Track");
        var play = Rect(lobby, "FullScreenView/Start");
        var progress = Rect(lobby, "ProgressBar");
        var cards = new[] { "StartLevel", "OfflineReward", "BossCritical" }.Select(c => Rect(lobby, "BottomView/" + c)).ToList();
        Assert.All(cards, c => Assert.True(c.min.Y >= play.max.Y, "the upgrade cards sit below the play button"));
        Assert.True(top > progress.max.Y, $"the hero's head ({top:0}) shows below the progress bar ({progress.max.Y:0})");
        Assert.True(bottom <= hint.min.Y + 4, $"the hero's feet ({bottom:0}) stand above the hint ({hint.min.Y:0})");
        Assert.True(hint.max.Y <= track.min.Y && track.max.Y <= play.min.Y, "hint, its finger track, then the play button");
        // On a screen 960 high, the lowest card may reach down to y 900.
        Assert.True(cards.Max(c => c.max.Y) <= Screen.Height - 60, "the cards end above the bottom banner");
    }

    [Fact]
    public void The_stage_caption_and_the_start_boost_offer_keep_off_the_track_ahead_the_edge_and_the_level_label()
    {
        SetStage(12);
        var bm = LoadGameScene(10);
        var lobby = bm.UIMain.Transform;
        var caption = Rect(lobby, "TopView/Stage");
        // The caption stays in the top band, clear of the middle of the screen where the track runs ahead.
        Assert.True(caption.max.Y <= 90f && caption.max.X <= Screen.Width / 2f, $"caption at {caption.min} - {caption.max}");
        bm.UIMain.IngameView.ShowStartBoost(() => { });
        Frames(30);
        var offer = Rect(lobby, "IngameView/Boost/Panel");
        Assert.True(offer.max.X <= Screen.Width - 8f, "the offer stops short of the right edge");
        bm.SwitchPhase(E_GamePhase.RUNNING);
        Frames(60);
        // The label is text in the world, so its screen place comes from its position plus its own
        // offset. It is measured after 60 running frames, when the camera has left its lobby view.
        var label = Camera.Main.WorldToScreenPoint(bm.player.levelText.Transform.Position + bm.player.levelText.offset);
        Assert.True(label.Y > offer.max.Y + 20f, $"the level label ({label.Y:0}) shows below the offer ({offer.max.Y:0})");
        // Beside the track, not over its lanes: the right edge of the track ahead stays left of the offer.
        var z0 = bm.player.Transform.Position.Z;
        // Walks the track's right edge, x 4.5, in 100 steps of 2 m from the player forwards.
        for (var z = z0; z < z0 + 200f; z += 2f)
        {
            var edge = Camera.Main.WorldToScreenPoint(new Vector3(4.5f, 0f, z));
            // A point with no positive depth is not in front of the camera, and its screen place
            // means nothing; a point above or below the offer's band cannot run under it.
            if (edge.Z <= 0 || edge.Y < offer.min.Y || edge.Y > offer.max.Y) continue;
            Assert.True(edge.X <= offer.min.X, $"the track's edge {z - z0:0} m ahead ({edge.X:0}, {edge.Y:0}) runs under the offer from x {offer.min.X:0}");
        }
    }

    [Theory]
    [InlineData("fall")]
    [InlineData("finish line")]
    [InlineData("death")]
    public void The_start_boost_offer_goes_when_the_character_falls_or_the_run_ends(string how)
    {
        SetStage(12);
        var bm = LoadGameScene(10);
        var view = bm.UIMain.IngameView;
        // Starts the run as a player would and waits for the offer to appear by itself, so that
        // its absence at the end shows it was taken away and not merely never shown.
        bm.UIMain.OnClickPlayGame();
        FramesUntil(() => view.IsStartBoostShown, 120);
        Frames(5);
        switch (how)
        {
            case "fall": bm.player.Transform.Position += new Vector3(0, -2f, 0); break;
            case "finish line": bm.SwitchPhase(E_GamePhase.ENDGAME); break;
            default: bm.SwitchPhase(E_GamePhase.DEAD); break;
        }
        Frames(3);
        Assert.False(view.IsStartBoostShown, "the offer stays after the " + how);
    }
    [Fact]
    public void The_bonus_area_coin_counter_sits_below_the_gold_key_row()
    {
        SetStage(12);
        var bm = LoadGameScene(10);
        var lobby = bm.UIMain.Transform;
        var hud = BattleUIManager.NullableShared;
        Assert.NotNull(hud);
        // Both are shown together on purpose, since the overlap can only occur while the key row
        // stays up in the bonus area.
        bm.UIMain.IngameView.ShowGoldKey();
        hud.ShowBonusWaveUI();
        Frames(2);
        var keys = Rect(lobby, "IngameView/GoldKey");
        var counter = Rect(hud.Transform, "View/Counter");
        Assert.True(lobby.Find("IngameView/GoldKey").Owner.ActiveInHierarchy, "the key row still shows in the bonus area");
        Assert.True(counter.min.Y >= keys.max.Y, $"counter top {counter.min.Y:0}, key row bottom {keys.max.Y:0}");
        Assert.True(counter.max.Y <= 260f, "the counter stays in the top band, clear of the track ahead");
    }

    [Fact]
    public void Over_the_bars_the_whole_boss_stands_below_the_gold_key_row()
    {
        var bm = BootStage(3);
        Until("the bars", () => bm.phase == E_GamePhase.ENDGAME, 6000);
        Frames(40); // the end-area camera has drawn back
        var keys = Rect(bm.UIMain.Transform, "IngameView/GoldKey");
        var boss = bm.curWaveObj.bossEnemy;
        var top = float.MaxValue;
        // Every frame over the bars and up to the final blow.
        while (bm.phase is E_GamePhase.ENDGAME or E_GamePhase.ENDGAME_CLIMAX && boss.isAlive)
        {
            foreach (var r in boss.Owner.GetComponentsInChildren<ShapeRenderer>())
            {
                // Takes the middle of the upper face of each part's world bounds. The smallest y
                // over all parts and frames is kept, so one raised pose during the fight is enough
                // to fail the check.
                var b = ShapeGeometry.WorldBounds(r, r.Transform.LocalToWorld);
                top = MathF.Min(top, Camera.Main.WorldToScreenPoint(new Vector3((b.Min.X + b.Max.X) / 2, b.Max.Y, (b.Min.Z + b.Max.Z) / 2)).Y);
            }
            Frames(1);
        }
        // With room for a label over its head: a taller character or another boss sits higher.
        Assert.True(top > keys.max.Y + 40f, $"the boss's head ({top:0}) is at or behind the key row (down to {keys.max.Y:0})");
    }
}
