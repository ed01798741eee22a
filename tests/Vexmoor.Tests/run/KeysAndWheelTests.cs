/*
 * Feeds scripted key, pointer and wheel events to the engine and checks what they cause in a bare
 * drag poller, a run, the boss map and the shop. Events are booked by absolute frame number, so
 * each must be scheduled ahead of Engine.FrameCount before Frames steps over it. The poller tests
 * compare exact callback sequences, while the others compare positions or page indexes before and
 * after the frames have run.
 */
using System.Numerics;
using Orvane.Core;
using Orvane.Statics;
using Orvane.Util;
using OrvaneAssets.Common;
using Vexmoor.Lobby.UI.BossRaid;
using Vexmoor.Platform;
using Vexmoor.Shop;
using Vexmoor.Shop.UI;
using Xunit;

namespace Vexmoor.Tests.Run;

/// <summary>A desktop player's keys and wheel, through the headless input script: Enter starts, the arrows and A and D steer, the wheel scrolls and turns pages.</summary>
public class KeysAndWheelTests : RunTest
{
    readonly ScriptedInput _input = new();

    public KeysAndWheelTests() => AdSdk.SetRemoteDefaults(RemoteParamDefaults.OnlineParamDic);

    /// <summary>What a drag poller reports, as positions relative to where it went down, for a script written from the next frame on.</summary>
    static List<string> Record(Action<int, ScriptedInput> script, int frames, float keyDragSpeed)
    {
        var input = new ScriptedInput();
        // The script gets the current frame number, so an event at f + 2 falls in the second of
        // the frames stepped below.
        script(Engine.FrameCount, input);
        Engine.InputSource = input;
        var seen = new List<string>();
        var poller = new SimpleMouseInput { KeyDragSpeed = keyDragSpeed };
        var start = Vector3.Zero;
        // Each press resets the start, so after a takeover the distances count from the new press
        // and not from the first one.
        poller.Init(p => { start = p; seen.Add("down"); }, p => seen.Add($"move {p.X - start.X:0.0}"), p => seen.Add($"up {p.X - start.X:0.0}"));
        var host = new SceneObject("Poller").AddComponent<PollEachFrame>();
        host.Poll = poller.Update;
        Frames(frames);
        // Removes the poller and runs a frame, so that it no longer polls when the same test makes
        // its next recording.
        Engine.Destroy(host.Owner);
        Frames(1);
        return seen;
    }

    sealed class PollEachFrame : Component
    {
        public Action Poll;
        protected internal override void OnUpdate() => Poll?.Invoke();
    }

    [Fact]
    public void A_held_steering_key_reports_what_a_drag_at_the_steering_speed_reports()
    {
        const float speed = Player.KeySteerSpeed;
        var byKeys = Record((f, s) =>
        {
            // Left presses at f + 2 and moves one step by f + 3. Both keys hold it there for f + 4
            // and f + 5, then D alone carries it to 0, 4.5 and 9.0 before the release at f + 9.
            s.KeyDown(f + 2, Keys.Left);
            s.KeyDown(f + 4, Keys.D); // both sides at once: it stands still
            s.KeyUp(f + 6, Keys.Left);
            s.KeyUp(f + 9, Keys.D);
        }, 10, speed);
        // The distance covered in one frame at 60 a second; the 4.5 in the expected strings is
        // this value rounded to one decimal.
        var step = speed / 60f;
        float[] xs = { 300, 300 - step, 300 - step, 300 - step, 300, 300 + step, 300 + 2 * step, 300 + 2 * step };
        var byDrag = Record((f, s) =>
        {
            s.Down(f + 2, xs[0], 480);
            // The last position is left out because the release at f + 9 reports it, which gives
            // one entry for each frame from f + 2 on.
            for (var i = 1; i < xs.Length - 1; i++) s.Move(f + 2 + i, xs[i], 480);
            s.Up(f + 9, xs[^1], 480);
        }, 10, speed);
        Assert.Equal(new[] { "down", "move -4.5", "move -4.5", "move -4.5", "move 0.0", "move 4.5", "move 9.0", "up 9.0" }, byDrag);
        Assert.Equal(byDrag, byKeys);
    }

    [Fact]
    public void A_press_takes_over_from_the_keys_and_without_a_speed_they_do_not_drag()
    {
        var byBoth = Record((f, s) =>
        {
            s.KeyDown(f + 2, Keys.Right);
            s.Down(f + 4, 100, 100); // the pointer comes first
            s.Up(f + 6, 100, 100);
        }, 8, Player.KeySteerSpeed);
        // The pointer press at f + 4 ends the key drag at 4.5 and starts its own. Its release at f
        // + 6 lets the still held key begin a new drag from zero, which has no closing "up"
        // because the recording stops first.
        Assert.Equal(new[] { "down", "move 4.5", "up 4.5", "down", "move 0.0", "up 0.0", "down", "move 4.5", "move 9.0" }, byBoth);
        Assert.Empty(Record((f, s) => s.KeyDown(f + 2, Keys.Right), 6, 0f));
    }

    [Fact]
    public void Enter_starts_the_run_and_held_arrows_A_and_D_steer_it_both_ways()
    {
        Boot(_input);
        var bm = Bm;
        var f = Engine.FrameCount + 1;
        _input.Key(f, Keys.Enter);
        Frames(3);
        Step("Enter pressed the play button", () => Assert.Equal(E_GamePhase.RUNNING, bm.phase));
        // Holds the key for the given frames, runs ten more after the release and returns the
        // signed change in X. Each call measures from where the previous one left the character,
        // so the steps do not depend on a common starting point.
        float Steer(Keys key, int frames)
        {
            var x = bm.player.Transform.Position.X;
            var at = Engine.FrameCount + 1;
            _input.KeyDown(at, key);
            _input.KeyUp(at + frames, key);
            Frames(frames + 10);
            return bm.player.Transform.Position.X - x;
        }
        Step("Left held 0.8 s steers left", () => Assert.True(Steer(Keys.Left, 48) < -2f));
        Step("D held 0.8 s steers right", () => Assert.True(Steer(Keys.D, 48) > 2f));
        Step("A held 0.4 s steers left", () => Assert.True(Steer(Keys.A, 24) < -1f));
        Step("Right held 0.4 s steers right", () => Assert.True(Steer(Keys.Right, 24) > 1f));
    }

    [Fact]
    public void The_wheel_scrolls_the_boss_map_as_a_swipe_would_and_comes_to_rest_within_it()
    {
        SetStage(8);
        var bm = LoadGameScene();
        Engine.InputSource = _input;
        bm.BossRaidUIMain.ShowBossRaidPopup(-1);
        // Converts the popup's opening delay to frames and adds two, so the menu view is there
        // before it is used.
        Frames((int)(BossRaidUIMain.OpenDelaySeconds * 60) + 2);
        var menu = bm.BossRaidUIMain.MenuView;
        menu.MapButton.Click();
        Frames(2);
        var content = menu.MapScroll.content;
        var (pos, size) = menu.MapScroll.GetComponent<UIRect>().ScreenRect();
        var centre = pos + size / 2;
        // Turns the wheel over the map's centre, waits three seconds for the scrolling to settle
        // and returns how far the content moved. Positive steps raise anchoredPosition.Y, by 125
        // to 165 for each step going by the range below.
        float Wheel(float steps)
        {
            var y = content.anchoredPosition.Y;
            _input.Wheel(Engine.FrameCount + 1, steps, centre.X, centre.Y);
            Frames(180);
            return content.anchoredPosition.Y - y;
        }
        Step("turned away from the user, the map moves down by about two rows", () => Assert.InRange(Wheel(2f), 250f, 330f));
        Step("turned back, it moves up as far", () => Assert.InRange(Wheel(-2f), -330f, -250f));
        Step("far past its end it springs back to the edge", () =>
        {
            Wheel(40f);
            var top = content.anchoredPosition.Y;
            // A second large turn must come to rest where the first did, which shows that the
            // resting place is the edge and not a matter of how far the wheel went.
            Wheel(40f);
            Assert.Equal(top, content.anchoredPosition.Y, 0.5f);
        });
        Step("outside the map the wheel does nothing", () =>
        {
            var y = content.anchoredPosition.Y;
            _input.Wheel(Engine.FrameCount + 1, -3f, 5f, 5f);
            Frames(60);
            Assert.Equal(y, content.anchoredPosition.Y);
        });
        Assert.Empty(Logs.Errors);
    }

    [Fact]
    public void The_wheel_turns_the_shop_s_pages_one_at_a_time_as_a_swipe_does()
    {
        Orvane.Statics.Helper.Init(new Orvane.Statics.Parser());
        // The tables must be loaded and the database marked as initialised before the user record
        // and the shop are opened.
        Orvane.Statics.Helper.Load(ok => { if (ok) DataBase.SetInitialized(); });
        User.Init();
        Assert.True(ShopHelper.ShowShop(EShopMainCategory.Skin, EShopSubCategory.Normal, 2));
        FramesUntil(() => UIMain.Current is { IsInited: true }, 600);
        Frames(30);
        Engine.InputSource = _input;
        var tab = UIMain.Current.BottomView.ContentsGroupView.Get(EShopSubCategory.Normal);
        // With a single page no turn could be observed.
        Assert.True(tab.ContentsViews.Count >= 2);
        var cell = tab.ContentsViews[0].ShopItemViewList[0];
        var (pos, size) = cell.GetComponent<UIRect>().ScreenRect();
        // The point is taken once from a cell on the first page and reused after the pages turn,
        // so the pointer stays at the same place on the screen.
        var over = pos + size / 2;
        void Wheel(float steps)
        {
            _input.Wheel(Engine.FrameCount + 1, steps, over.X, over.Y);
            Frames(60);
        }
        // Three steps in one event still advance a single page, from 0 to 1.
        Wheel(-3f);
        Assert.Equal(1, tab.ContentsViewIndex);
        Wheel(1f);
        Assert.Equal(0, tab.ContentsViewIndex);
        Wheel(1f); // the first page has none before it
        Assert.Equal(0, tab.ContentsViewIndex);
        Assert.Empty(Logs.Errors);
    }
}
