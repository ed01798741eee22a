/*
 * Runs the manager's far-object window over many positions and checks each enemy against the
 * window's edges, read from the stage configuration and HideEnemyBehindZ. Moving the character or
 * an enemy changes nothing until UpdateHideFarEnemy runs, so each check follows such a call.
 */
using System.Numerics;
using Vexmoor.Platform;
using Xunit;

namespace Vexmoor.Tests.Run;

/// <summary>The far-object window along a long track: it switches objects as the character passes and holds only the near ones.</summary>
public class FarObjectWindowTests : RunTest
{
    [Fact]
    public void Walking_a_long_track_switches_each_object_on_ahead_and_off_behind_while_holding_only_the_near_ones()
    {
        var bm = Battle();
        // 400 enemies, 10 apart, from z = 20 to 4010; the walk goes on past the last one.
        var enemies = Enumerable.Range(0, 400).Select(i => MakeEnemy(new Vector3(0, 0, 20 + i * 10f), name: "E" + i)).ToArray();
        Frames(1);
        foreach (var e in enemies) bm.RegistEnemy(e);
        var front = bm.StageConfig.SYS_HideEnemyFromPlayerZ;
        var mostInside = 0;
        // Steps of 7 against a spacing of 10 let the edges fall at changing distances from the
        // enemies.
        for (var z = 0f; z < 4100f; z += 7f)
        {
            bm.player.Transform.SetZ(z);
            bm.UpdateHideFarEnemy();
            // The peak is checked after the walk: 250 ahead and 10 behind hold 260 / 10 = 26
            // enemies, plus 3 for those crossing, so at most 29 of the 400.
            mostInside = Math.Max(mostInside, bm.FarWindow.InsideCount);
            foreach (var e in enemies)
            {
                var ez = e.Transform.Position.Z;
                if (ez > z + front || ez < z - BattleManager.HideEnemyBehindZ) Assert.False(e.Owner.ActiveSelf, $"{e.Name} at {ez} is on with the character at {z}");
                else if (ez < z + front - 0.01f && ez > z - BattleManager.HideEnemyBehindZ + 0.01f) Assert.True(e.Owner.ActiveSelf, $"{e.Name} at {ez} is off with the character at {z}");
            }
        }
        // What the window holds is what lies in it (plus those just crossing), not the track.
        Assert.True(mostInside <= (front + BattleManager.HideEnemyBehindZ) / 10f + 3, $"the window held {mostInside}");
    }

    [Fact]
    public void An_object_that_moves_out_of_the_window_is_switched_off_and_a_removed_one_is_forgotten()
    {
        var bm = Battle();
        var mover = MakeEnemy(new Vector3(0, 0, 30), name: "Mover");
        var gone = MakeEnemy(new Vector3(0, 0, 40), name: "Gone");
        Frames(1);
        bm.RegistEnemy(mover);
        bm.RegistEnemy(gone);
        bm.UpdateHideFarEnemy();
        Assert.True(mover.Owner.ActiveSelf);
        // Moved without registering again, so the window has to notice the new position by itself.
        mover.Transform.SetZ(5000f);
        bm.UnregistEnemy(gone);
        bm.UpdateHideFarEnemy();
        Assert.False(mover.Owner.ActiveSelf);
        // Count covers registered objects, including those switched off; InsideCount covers only
        // those in the window.
        Assert.Equal(1, bm.FarWindow.Count);
        // Switches on without regard to distance: the mover is still at 5000.
        bm.ShowAllHidedFarEnemies();
        Assert.True(mover.Owner.ActiveSelf);
    }
}
