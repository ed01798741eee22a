/*
 * Plays whole stages through the real frame loop and checks what the run leaves behind: stage
 * number, coins, phases seen, timing and logged errors. Each test boots the game, hands the engine
 * an autoplay or scripted input, then advances frames until a condition holds or a frame limit
 * runs out. Finishing a stage reloads the scene and brings a new battle manager, so tests keep the
 * first manager in a local before playing on. Values seen only during play are gathered by a
 * callback run on each frame of that stage and asserted afterwards.
 */
using System.Numerics;
using Orvane.Core;
using Vexmoor.Common;
using Vexmoor.Platform;
using Xunit;

namespace Vexmoor.Tests.Run;

/// <summary>Whole stages played through the real frame loop.</summary>
public class RunPlayTests : RunTest
{
    [Fact]
    public void Autoplay_plays_the_test_stage_from_the_lobby_tap_to_the_next_stage_and_pays_once()
    {
        Boot();
        var stage = User.Stage;
        var coins = User.Coin;
        var firstScene = Bm;
        // Minus one means not seen yet, so the callback stores only the first frame of each phase
        // and the later check for a positive time fails if a phase never came.
        double finishAt = -1, goldKeyAt = -1;
        var bonusVisited = false;
        var maxMult = 1f;
        var loads = Engine.Scenes.LoadCount;
        UntilNextStageLobby(6000, bm =>
        {
            if (bm.player.IsAnotherDimension) bonusVisited = true;
            if (bm.phase == E_GamePhase.ENDGAME_FINISH && finishAt < 0) finishAt = Engine.Time;
            if (bm.phase == E_GamePhase.GOLD_KEY_REWARD && goldKeyAt < 0) goldKeyAt = Engine.Time;
            // Overwritten on each frame of this stage, so what remains after the wait is the value
            // from the last frame before the manager changed.
            maxMult = DiaHelper.EndGameMultiplyValue;
        });

        Step("the stage was played through and paid once", () =>
        {
            Assert.Equal(stage + 1, User.Stage);
            // By now Bm is the next stage's manager, so the boss flag has to be read from the one
            // saved before play.
            Assert.True(firstScene.isBossDefeated, "the finishing clip should land the final blow");
            Assert.True(bonusVisited, "the character should pass through the bonus area");
            Assert.True(maxMult > 1f, "the character should reach the multiplier bars");
            Assert.True(finishAt > 0 && goldKeyAt > 0, "the finish and the result chain should be seen");
            // Both times are first sightings in engine seconds, so the finish phase has to last
            // about two seconds before the gold key phase follows.
            Assert.InRange(goldKeyAt - finishAt, 1.95, 2.1);
            Assert.True(User.Coin > coins, "track coins and the result bonus should be paid");
            // One reload through the empty scene into the next stage: the chain ran once.
            Assert.Equal(loads + 2, Engine.Scenes.LoadCount);
            Assert.Empty(Logs.Errors);
        });
    }

    [Fact]
    public void Autoplay_answers_the_bonus_popup_like_a_player_and_steers_again_after_it()
    {
        GameBoot.Configure(new LaunchOptions { DataDir = DataDir, Seed = 7 });
        Engine.InputSource = new AutoPlayInput();
        GameBoot.Start();
        FramesUntil(() => BattleManager.NullableShared is { phase: E_GamePhase.RUNNING }, 3000);
        var bm = Bm;
        var hud = BattleUIManager.NullableShared;
        FramesUntil(() => hud.IsBonusWavePopupOn, 4000);
        // The tally and the coin balance are both read while the popup is still open. For example,
        // 12 coins in the tally and 100 owned must give exactly 112 once it closes, so closing it
        // pays the tally once.
        var tally = hud.BonusWave.EarnedCoinCount;
        var coins = User.Coin;
        var open = FramesUntil(() => !hud.IsBonusWavePopupOn, 600);
        Assert.InRange(open, 30, 90); // a moment to look, then the no-thanks button
        Assert.Equal(coins + tally, User.Coin);
        Assert.Equal(E_GamePhase.RUNNING, bm.phase);
        // Only five frames are allowed for the autoplay to press again after the popup took over
        // the input.
        FramesUntil(() => bm.player.isDragging && bm.player.playerDragMoveManager.IsPressed, 5);
        // Steering goes on: the character leaves the centre line for targets again.
        var xs = new HashSet<float>();
        // Positions are rounded to a tenth so tiny drift does not count as steering. Four
        // different values are needed, for example 0, 0.1, 0.2 and 0.3.
        FramesUntil(() => { xs.Add(MathF.Round(bm.player.Transform.Position.X, 1)); return xs.Count > 3; }, 900);
    }

    [Fact]
    public void Autoplay_plays_every_move_of_the_move_stage_and_finishes_it()
    {
        // This is static state shared by all tests; the base class sets it back to null in
        // Dispose.
        Orvane.BuildTools.BuildSetting.DevOverride = true;
        // A developer build plays the forced stage: the run may start before the lobby is seen.
        GameBoot.Configure(new LaunchOptions { DataDir = DataDir, Seed = 7, GameScene = "RunTest_Wave2" });
        Engine.InputSource = new AutoPlayInput();
        GameBoot.Start();
        // The wait asks for player, wave and loader but not for the lobby phase, because the run
        // may already have started here.
        Until("the move stage is assembled", () => BattleManager.NullableShared is { } b && b.player != null && b.curWaveObj != null && Vexmoor.Common.Loader.IsDone, 2000);
        var stage = User.Stage;
        var firstScene = Bm;
        // The targets are collected before play, since the list must still hold them after they
        // die and the scene reloads. The clone suffix is stripped so the wave is compared by its
        // plain name.
        var axeTargets = Step("the move stage has its axe targets", () =>
        {
            Assert.Equal("Wave_2", firstScene.curWaveObj.Owner.Name.Replace("(Clone)", ""));
            var targets = firstScene.Enemies.Where(e => e.Owner.Name.StartsWith("AxeTarget")).ToList();
            Assert.Equal(4, targets.Count);
            return targets;
        });
        var seen = new HashSet<E_PlayerPhase>();
        var ropeShown = false;
        var maxHeight = 0f;
        var levelAfterMoves = -1;
        UntilNextStageLobby(9000, bm =>
        {
            seen.Add(bm.player.Phase);
            // The level is taken once, on the first frame past 660 on the track. If that point is
            // never reached it stays at -1 and fails the range check below.
            if (levelAfterMoves < 0 && bm.player.Transform.Position.Z > 660f) levelAfterMoves = bm.player.level;
            maxHeight = MathF.Max(maxHeight, bm.player.Transform.Position.Y);
            // The rope hangs from its anchor high above the track down to the character's hand.
            if (bm.player.Phase == E_PlayerPhase.ROPESWING && bm.player.RopeObject is { ActiveSelf: true } rope
                && rope.GetComponentInChildren<LineRenderer>() is { } line && line.start.Y > 17f
                && Vector3.Distance(line.end, bm.player.Transform.Position) < 4f) ropeShown = true;
        });

        Step("every move was played and the stage finished", () =>
        {
            foreach (var p in new[] { E_PlayerPhase.JUMPPING, E_PlayerPhase.JUMPPING_ILSUM, E_PlayerPhase.DASHING,
                         E_PlayerPhase.WALL_RIDING_R_ENTER, E_PlayerPhase.WALL_RIDING_R_ING, E_PlayerPhase.WALL_RIDING_R_EXIT,
                         E_PlayerPhase.GRINDRAIL, E_PlayerPhase.GRINDRAIL_EXIT, E_PlayerPhase.ROPESWING, E_PlayerPhase.FALLING })
                Assert.Contains(p, seen);
            Assert.True(ropeShown, "the rope should hang from its anchor to the hand during the swing");
            Assert.InRange(maxHeight, 6.9f, 7.5f);
            // The axe cut down the three fighters and the elite it was thrown at.
            Assert.All(axeTargets, e => Assert.True(e.isDead, e.Owner.Name));
            // The moves keep the level curve: the fighters after them (levels 11 and 25) are still a choice.
            Assert.InRange(levelAfterMoves, 5, 40);
            Assert.True(firstScene.isBossDefeated);
            Assert.Equal(stage + 1, User.Stage);
            Assert.Empty(Logs.Errors);
        });
    }

    [Fact]
    public void A_kill_zone_before_the_finish_line_ends_the_run_through_DEAD_and_keeps_the_stage()
    {
        // An empty script taps nothing, so the game waits in the lobby until the tap set up below,
        // which is placed on the next frame because scripts use absolute frame numbers.
        Boot(new ScriptedInput());
        var stage = User.Stage;
        Engine.InputSource = ScriptedAt(Engine.FrameCount + 1);
        Until("tap to play", () => Bm.phase == E_GamePhase.RUNNING, 120);
        Frames(20);
        var first = Bm;
        // The zone is built by hand and given one frame to start. The test then calls the track's
        // collision directly, so the death does not depend on where the character has run to.
        var zone = new SceneObject("KillZone");
        var track = zone.AddComponent<BattleTrack>();
        zone.AddComponent<AI_Track_ForceKillZone>();
        Frames(1);
        var deadAt = Step("the kill zone kills the character", () =>
        {
            track.CollisionProc();
            Assert.Equal(E_GamePhase.DEAD, Bm.phase);
            Assert.True(Bm.player.isDead);
            Assert.Equal(E_PlayerPhase.DEAD, Bm.player.Phase);
            Assert.Equal(0.2f, Engine.TimeScale);
            // The time of death is taken in the same step as the kill, with no frame in between,
            // so the later duration is measured from the death itself.
            return Engine.Time;
        });
        // A second death or touch cannot start the chain again.
        track.CollisionProc();
        Bm.SwitchPhase(E_GamePhase.DEAD);
        double resultAt = -1;
        Until("the result chain starts", () =>
        {
            if (BattleManager.NullableShared == first && first.phase == E_GamePhase.GOLD_KEY_REWARD && resultAt < 0) resultAt = Engine.Time;
            return resultAt > 0;
        }, 600);
        Step("DEAD lasted its time at full speed", () =>
        {
            Assert.InRange(resultAt - deadAt, 1.45, 1.55);
            Assert.Equal(1f, Engine.TimeScale);
        });
        // The result screen after a death pays the plain bonus by its next button.
        Until("the result screen offers the next stage", () => first.UIMain.ResultView.IsNextStageReady, 600);
        // The two screens come in order: this click leads to the shadow reward, whose own button
        // must be active and unlocked before it is clicked.
        first.UIMain.ResultView.NextStageButton.Click();
        var shadow = first.UIMain.ShadowRewardView;
        Until("the shadow reward offers the next stage", () => shadow.NextLevelButton.Owner.ActiveInHierarchy && !shadow.IsLocked, 600);
        shadow.NextLevelButton.Click();
        UntilNextStageLobby(300);
        Frames(30);
        Step("the stage is kept", () =>
        {
            Assert.Equal(stage, User.Stage);
            Assert.Empty(Logs.Errors);
        });
    }

    /// <summary>
    /// Builds a one-frame tap at a fixed point: pressed on the given frame, released on the next.
    /// The frame must still lie ahead when the script is installed.
    /// </summary>
    static ScriptedInput ScriptedAt(int frame)
    {
        var s = new ScriptedInput();
        s.Down(frame, 270, 600);
        s.Up(frame + 1, 270, 600);
        return s;
    }

    [Fact]
    public void A_steady_running_frame_allocates_nothing()
    {
        // Called before the boot so that saving is already settled frame by frame when the
        // measured frames come.
        SettleSavesEveryFrame();
        Boot(new ScriptedInput());
        // Only the track: the measured frames are the plain run (mover, physics, camera, window, timers).
        var bm = Bm;
        // Each loop walks a copy because unregistering changes the list being read. Unregistering
        // comes before the destroy so the manager holds no destroyed object.
        foreach (var e in bm.Enemies.ToList()) { bm.UnregistEnemy(e); Engine.DestroyNow(e.Owner); }
        foreach (var i in bm.Items.ToList()) { bm.UnregistItem(i); Engine.DestroyNow(i.Owner); }
        var input = new ScriptedInput();
        var f = Engine.FrameCount + 1;
        input.Down(f, 270, 600);
        input.Up(f + 1, 270, 600);
        input.Down(f + 5, 270, 600);
        // After the tap, a second press is held and swings between 210 and 330 across, one full
        // swing in about 126 frames. The whole script is built here, so its own allocations fall
        // before the measurement.
        for (var k = 0; k < 400; k++) input.Move(f + 6 + k, 270 + 60 * MathF.Sin(k * 0.05f), 600);
        Engine.InputSource = input;
        // These frames cover the tap and the start of the run, so one-time allocations are over
        // before counting begins.
        Frames(120);
        Step("tap to play and steer", () => Assert.Equal(E_GamePhase.RUNNING, bm.phase));
        var allocated = SettledFrames(300);
        Step("run 300 steady frames", () =>
        {
            Assert.Equal(E_GamePhase.RUNNING, bm.phase);
            // Shows that the character really ran during the measurement; a run standing still
            // could also allocate nothing.
            Assert.True(bm.player.Transform.Position.Z > 100f);
            Assert.Equal(0, allocated);
        });
    }
}
