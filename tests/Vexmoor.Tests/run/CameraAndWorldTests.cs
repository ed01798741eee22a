/*
 * Checks how the battle manager steers the camera, hides distant enemies, switches to the bonus
 * area and back, and reacts to frame rate and app focus. The camera is worked out in steps:
 * separate calls set the X, Y and Z targets, and ApplyCameraTarget then moves the rig. Tests of a
 * single calculation call these steps by hand on the manager from Battle(), while those that need
 * sky, fog or a real track pick a stage with SetStage and then load the game scene. That order
 * matters, since the stage has to be chosen before the scene is built.
 */
using System.Numerics;
using Vexmoor.Common;
using Vexmoor.Platform;
using Xunit;

namespace Vexmoor.Tests.Run;

public class CameraAndWorldTests : RunTest
{
    /// <summary>
    /// Worked values: 2 * 0.4 = 0.8 and -3 * 0.4 = -1.2. In the bonus area the pivot is at x 1000,
    /// so 1002 gives 1000 + 2 * 0.4 = 1000.8.
    /// </summary>
    [Theory]
    [InlineData(false, 2f, 0.8f)]
    [InlineData(false, -3f, -1.2f)]
    [InlineData(true, 1002f, 1000.8f)]  // inside the bonus area the offset is measured from its pivot
    public void The_camera_follows_40_percent_of_the_sideways_offset(bool inBonusArea, float x, float expected)
    {
        var bm = Battle();
        // Has to come before SetX, because entering the area moves the character to x 1000 itself.
        if (inBonusArea) bm.player.EnterAnotherDimension(false);
        bm.player.Transform.SetX(x);
        bm.SetCameraTargetX();
        Assert.Equal(expected, bm.Cam_Target.X, 3);
    }

    [Fact]
    public void A_jump_does_not_raise_the_camera_but_higher_ground_does()
    {
        var bm = Battle();
        var p = bm.player.Transform;
        // The argument tells whether the character stands on the ground. This first call also sets
        // the starting height, here 0, against which the later heights are judged.
        bm.SetCameraTargetY_Ingame(true);
        Assert.True(bm.cameraPosY_isInit);

        p.SetY(3f);
        // In the air at height 3: the target stays at the last ground height, so a jump does not
        // shake the picture.
        bm.SetCameraTargetY_Ingame(false);
        Assert.Equal(0f, bm.Cam_Target.Y);

        p.SetY(-2f);                        // falling below: the camera goes down with it
        bm.SetCameraTargetY_Ingame(false);
        Assert.Equal(-2f, bm.Cam_Target.Y);

        p.SetY(2f);                         // landed on a higher floor
        bm.SetCameraTargetY_Ingame(true);
        Assert.Equal(2f, bm.Cam_Target.Y);
    }

    [Fact]
    public void The_first_height_step_snaps_the_rig_and_later_ones_smooth_it()
    {
        var bm = Battle();
        bm.player.Transform.Position = new Vector3(1, 5, 30);
        bm.SetCameraTargetY_Ingame(true);
        // The rig is already at 5 although ApplyCameraTarget has not been called: the first height
        // step writes to it directly, so the camera does not glide up from zero at the start.
        Assert.Equal(5f, bm.cameraContainer.Position.Y);

        Frames(1);
        bm.player.Transform.SetY(6f);
        bm.SetCameraTargetX();
        bm.SetCameraTargetY_Ingame(true);
        bm.SetCameraTargetZ();
        bm.ApplyCameraTarget();
        var rig = bm.cameraContainer.Position;
        // X and Z reach their targets in one step, 1 * 0.4 = 0.4 and 30. Height alone is smoothed,
        // so after one step it lies strictly between the old 5 and the new 6.
        Assert.Equal(0.4f, rig.X, 4);
        Assert.Equal(30f, rig.Z);
        Assert.InRange(rig.Y, 5.001f, 5.999f);
    }

    [Fact]
    public void Stop_motion_keeps_the_camera_height_and_never_makes_it_NaN()
    {
        var bm = Battle();
        bm.SetCameraTargetY_Ingame(true);
        Frames(1);
        TimeManager.Shared.StopMotion(1f);
        // One frame has to pass for the stop to show in the time step. Smoothing divided by a step
        // of zero could turn the velocity into NaN, which would then spoil each later height.
        Frames(1);
        bm.player.Transform.Position = new Vector3(2, 4, 10);
        bm.SetCameraTargetX();
        bm.SetCameraTargetY_Ingame(true);
        bm.SetCameraTargetZ();
        bm.ApplyCameraTarget();
        var rig = bm.cameraContainer.Position;
        // X and Z still follow, 2 * 0.4 = 0.8 and 10, while the height stays at 0 although the
        // ground is now at 4.
        Assert.Equal(new Vector3(0.8f, 0f, 10f), rig);
        Assert.False(float.IsNaN(bm.cameraPosY_Velocity));
    }

    [Fact]
    public void The_far_object_window_keeps_only_what_is_near_the_character()
    {
        var bm = Battle();
        // The character is at z 0 and the window runs from 10 behind to 250 ahead. Each edge is
        // tested just inside, exactly on it and just outside.
        var z = new[] { 249.9f, 250f, 250.1f, -9.9f, -10f, -10.1f, 100f };
        var enemies = z.Select((v, i) => MakeEnemy(new Vector3(0, 0, v), name: "E" + i)).ToArray();
        Frames(1);
        foreach (var e in enemies) bm.RegistEnemy(e);
        var hidden = MakeEnemy(new Vector3(0, 0, 50), name: "Hidden");
        Frames(1);
        bm.RegistEnemy(hidden);
        // Within the window but switched off, so the update has to turn it back on.
        hidden.Owner.SetActive(false);
        var dead = MakeEnemy(new Vector3(0, 0, 400), name: "Dead");
        Frames(1);
        bm.RegistEnemy(dead);
        // At 400 it is outside the window, yet it stays active: dead enemies are passed over by
        // the update.
        dead.Die(true);

        bm.UpdateHideFarEnemy();
        // Exactly at the front or back edge an object keeps its state (here: active).
        Assert.Equal(new[] { true, true, false, true, true, false, true }, enemies.Select(e => e.Owner.ActiveSelf));
        Assert.True(hidden.Owner.ActiveSelf);
        Assert.True(dead.Owner.ActiveSelf);

        // An inactive object at the edge stays inactive until it is strictly inside.
        enemies[1].Owner.SetActive(false);
        bm.UpdateHideFarEnemy();
        Assert.False(enemies[1].Owner.ActiveSelf);
        // Moves the window forward by 0.2, so the enemy at 250 is now 249.8 ahead and inside.
        bm.player.Transform.SetZ(0.2f);
        bm.UpdateHideFarEnemy();
        Assert.True(enemies[1].Owner.ActiveSelf);
    }

    [Fact]
    public void A_destroyed_enemy_in_the_registry_is_reported_and_skipped()
    {
        var bm = Battle();
        var e = MakeEnemy(new Vector3(0, 0, 500));
        // Registered after the one that gets destroyed and beyond the window, so it is hidden only
        // if the loop carries on past the broken entry.
        var keep = MakeEnemy(new Vector3(0, 0, 600));
        Frames(1);
        bm.RegistEnemy(e);
        bm.RegistEnemy(keep);
        Engine.DestroyNow(e.Owner);
        bm.UpdateHideFarEnemy();
        Assert.Contains("Null 인 Enemy 가 있습니다!!", Logs.Errors);
        Assert.False(keep.Owner.ActiveSelf);
    }

    [Fact]
    public void The_bonus_area_switches_sky_fog_and_backgrounds_and_back()
    {
        SetStage(1);
        var bm = LoadGameScene();
        var w = bm.curWaveObj;
        // The same material is read before and after both switches, so the test relies on its
        // colours being changed in place, not on a new skybox being assigned.
        var sky = RenderSettings.Skybox;
        bm.EnterAnotherDimension(false);
        // The switch is not complete at once; colours, backgrounds and position are compared after
        // 12 frames.
        Frames(12);
        Assert.Equal(w.ref_skyBoxMat_Gate.GetColor(RenderSettings.HorizonColor), sky.GetColor(RenderSettings.HorizonColor));
        Assert.Equal(bm.Color_CamFog_GateWorld_A, bm.fogFX_Camera.distanceGradient.Evaluate(1f).WithAlpha(1));
        Assert.Equal((false, true, false), (w.bg_Origin.ActiveSelf, w.bg_Gate.ActiveSelf, w.bg_Gate_Good.ActiveSelf));
        Assert.Equal(1000f, bm.player.Transform.Position.X);
        Assert.Equal(1000f, bm.Cam_Target.X);

        bm.OutAnotherDimension();
        Frames(12);
        Assert.Equal(w.ref_skyBoxMat_Origin.GetColor(RenderSettings.HorizonColor), sky.GetColor(RenderSettings.HorizonColor));
        Assert.Equal((true, false, false), (w.bg_Origin.ActiveSelf, w.bg_Gate.ActiveSelf, w.bg_Gate_Good.ActiveSelf));
        Assert.Equal(0f, bm.player.Transform.Position.X);
    }

    [Fact]
    public void Leaving_the_scene_puts_the_normal_sky_back()
    {
        SetStage(1);
        var bm = LoadGameScene();
        var origin = bm.curWaveObj.ref_skyBoxMat_Origin.GetColor(RenderSettings.SkyColor);
        bm.EnterAnotherDimension(true);
        Frames(12);
        var sky = RenderSettings.Skybox;
        // Makes sure the sky had really changed; otherwise the final comparison would pass even if
        // nothing were put back.
        Assert.NotEqual(origin, sky.GetColor(RenderSettings.SkyColor));
        Engine.Scenes.Load(GameBoot.EmptyScene);
        Frames(2);
        Assert.Equal(origin, sky.GetColor(RenderSettings.SkyColor));
    }

    [Theory]
    [InlineData(true, false, true, false)]  // first scene, option never touched: drops to low quality
    [InlineData(false, false, true, true)]  // a later scene: the fallback is not armed
    [InlineData(true, true, true, true)]    // the player chose the option
    public void A_low_frame_rate_drops_the_quality_option_once(bool armed, bool chosenByUser, bool fancyBefore, bool fancyAfter)
    {
        SetStage(1);
        var bm = LoadGameScene();
        // The window smooths edges by the option, as it shows the camera fog.
        Assert.Equal(UserData.Option.Fancy, Screen.Antialiasing);
        if (armed) Frames(90); // the warm-up ends and arms the check 1.25 s after it began
        Assert.Equal(armed, bm.UseCheckFancy);
        UserData.Option.Fancy = fancyBefore;
        UserData.Option.FancyChangeByUser = chosenByUser;
        // The flag is private, so it is cleared by reflection. The name is a plain string: if the
        // field is renamed, this line fails at run time and not when compiling.
        if (!armed) typeof(BattleManager).GetField("_useCheckFancy", System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.NonPublic)!.SetValue(bm, false);
        bm.OnChangeFPS(29f);
        Assert.Equal(fancyAfter, UserData.Option.Fancy);
        // Dropping the option takes other settings with it: vibration, camera fog and edge
        // smoothing go off too.
        if (!fancyAfter)
        {
            Assert.False(UserData.Option.Haptic);
            Assert.False(bm.fogFX_Camera.Enabled);
            Assert.False(Screen.Antialiasing);
        }
    }

    [Theory]
    [InlineData(31f, true)]
    [InlineData(29f, false)]
    public void The_warm_start_advertisement_waits_for_the_configured_time_away(float secondsAway, bool expectShown)
    {
        // The limit is read from the table as 30 seconds; 31 and 29 lie on either side of it.
        Table("RemoteConfig", "[{\"key\":\"string\",\"value\":\"string\"},{\"key\":\"WARMSTART\",\"value\":\"30\"}]");
        var bm = Battle();
        var shown = 0;
        RunSeams.ShowWarmStartInterstitial = () => shown++;
        RunSeams.LastTotalSecondsInBackground = () => secondsAway;
        bm.OnAppFocus();
        Assert.Equal(expectShown ? 1 : 0, shown);
    }

    [Fact]
    public void A_fall_from_the_track_keeps_the_falling_body_in_the_frame_until_the_stage_restarts()
    {
        // Stage 3 has a gap after its second jump pad (z 161 to 171): the character is put over it.
        SetStage(3);
        var bm = LoadGameScene(10);
        bm.UIMain.OnClickPlayGame();
        Until("the run is on", () => bm.phase == E_GamePhase.RUNNING && bm.player.Transform.Position.Z > 20f, 600);
        // Puts the character 2 units past the start of the gap, with nothing underfoot, so the
        // fall begins here.
        bm.player.SetZ(163f);
        Until("the fall death", () => !bm.player.isAlive, 240);
        Assert.Equal(E_GamePhase.RUNNING, bm.phase); // a fall keeps the phase
        var hips = bm.player.Skin.HipsTransform;
        var framed = 0;
        // Ends early if the restart destroys the manager, since the body and camera of that scene
        // are gone by then.
        for (var f = 0; f < 110 && bm.Exists(); f++)
        {
            Frames(1);
            var p = Camera.Main.WorldToScreenPoint(hips.Position);
            Assert.True(p.Z > 0 && p.X > 0 && p.X < Screen.Width && p.Y > 0 && p.Y < Screen.Height,
                $"{f} frames after the fall the body is out of the frame at ({p.X:0}, {p.Y:0}, depth {p.Z:0.0})");
            framed++;
        }
        // Guards against a hollow pass: if the scene restarted after a few frames, the checks
        // above would hardly have run.
        Assert.True(framed > 90);
    }
}
