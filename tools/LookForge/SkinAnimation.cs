using System.Text.Json.Nodes;
using static LookForge.Json;
using static LookForge.SkinForge;

namespace LookForge;

/// <summary>
/// The states every skin's animator has and how the limbs move in them: part motions on the
/// spine, head, arms and legs, and keyframes on "Brackwin_bone" for the flips, spins and falls
/// (every state keys it, so a state cut short never leaves the body turned).
/// </summary>
static class SkinAnimation
{
    sealed record State(string Name, double Length, bool Loop, int Layer = 0, string Next = "",
        double[][] Rot = null, double[][] Pos = null, bool Linear = false);

    // Rotation keys (time, x, y, z); position keys are offsets from the rest height.
    static readonly State[] States =
    {
        new("Idle", 1.6, true),
        new("Run", 0.6, true),
        new("Attack1", 0.35, false, Layer: 1, Next: "Empty"),
        new("Attack2", 0.35, false, Layer: 1, Next: "Empty"),
        new("Empty", 1, true, Layer: 1),
        new("finish4", 1.2, false, Rot: new[] { K(0, 0, 0, 0), K(0.35, 0, 360, 0), K(1.2, 0, 360, 0) },
            Pos: new[] { K(0, 0, 0, 0), K(0.35, 0, 0.7, 0), K(0.6, 0, 0, 0) }),
        new("Jump", 1.0, false),
        new("Jump_Ilsum", 0.9, false, Rot: new[] { K(0, 0, 0, 0), K(0.3, 120, 0, 0), K(0.6, 240, 0, 0), K(0.9, 360, 0, 0) }, Linear: true),
        new("Dash", 0.5, true),
        new("Jump_Roll", 1.0, false, Rot: new[] { K(0, 0, 0, 0), K(0.25, 130, 0, 0), K(0.5, 260, 0, 0), K(0.7, 360, 0, 0) }, Linear: true),
        new("Jump_Roll_Short", 0.5, false, Rot: new[] { K(0, 0, 0, 0), K(0.15, 120, 0, 0), K(0.3, 240, 0, 0), K(0.45, 360, 0, 0) }, Linear: true),
        new("GrindRail_Enter", 1.0, true, Rot: new[] { K(0, 0, 70, 0) }, Pos: new[] { K(0, 0, -0.1, 0) }),
        new("Enter_RopeSwing", 0.5, false),
        new("RopeSwing", 0.9, true),
        new("AxeThrow", 0.8, false),
        new("Victory", 1.2, true, Pos: new[] { K(0, 0, 0, 0), K(0.3, 0, 0.3, 0), K(0.6, 0, 0, 0), K(0.9, 0, 0.3, 0), K(1.2, 0, 0, 0) }),
        new("Change", 0.8, false, Rot: new[] { K(0, 0, 0, 0), K(0.6, 0, 360, 0) }),
        new("Shop_Skin", 2.0, true),
        new("BS_Ready", 1.0, true, Pos: new[] { K(0, 0, -0.07, 0) }),
        new("BS_Finish_Ready", 0.8, true, Pos: new[] { K(0, 0, -0.14, 0) }),
        new("BS_Finish", 1.2, false, Rot: new[] { K(0, 0, 0, 0), K(0.35, 0, 360, 0), K(0.7, 0, 720, 0) },
            Pos: new[] { K(0, 0, 0, 0), K(0.4, 0, 0.9, 0), K(0.8, 0, 0, 0) }, Linear: true),
        new("EndGame_Finish", 1.0, false, Rot: new[] { K(0, 0, 0, 0), K(0.25, -20, 0, 0), K(0.45, 15, 0, 0), K(1.0, 0, 0, 0) },
            Pos: new[] { K(0, 0, 0, 0), K(0.25, 0, 0.8, 0), K(0.5, 0, 0, 0) }),
        new("Die", 0.8, false, Rot: new[] { K(0, 0, 0, 0), K(0.6, -90, 0, 0) }, Pos: new[] { K(0, 0, 0, 0), K(0.6, 0, -0.55, 0) }),
    };

    static double[] K(double t, double x, double y, double z) => new[] { t, x, y, z };

    /// <summary>Where the clips call the character: the slash and the axe leave at the swing, the final blow lands and then ends the stage.</summary>
    static readonly (string State, double Time, string Function)[] Events =
    {
        ("Jump_Ilsum", 0.3, "Create_IlsumBullet"),
        ("AxeThrow", 0.35, "Create_AxeBullet"),
        ("EndGame_Finish", 0.25, "BossKillEvent"),
        ("EndGame_Finish", 0.6, "FinishGame"),
    };

    public static JsonObject Animator(double restHeight)
    {
        var states = new JsonArray();
        foreach (var s in States)
        {
            var o = new JsonObject { ["name"] = s.Name, ["length"] = s.Length, ["loop"] = s.Loop };
            if (s.Layer != 0) o["layer"] = s.Layer;
            if (s.Next != "") o["next"] = s.Next;
            if (s.Layer == 0)
            {
                var rot = s.Rot ?? new[] { K(0, 0, 0, 0) };
                var pos = s.Pos ?? new[] { K(0, 0, 0, 0) };
                o["tracks"] = new JsonArray(
                    Track("rotation", rot, 0, s.Linear),
                    Track("position", pos, restHeight, s.Linear));
            }
            states.Add(o);
        }
        var events = new JsonArray(Events.Select(e => (JsonNode)new JsonObject
        {
            ["state"] = e.State, ["time"] = e.Time, ["function"] = e.Function,
        }).ToArray());
        return new JsonObject { ["defaultState"] = "Idle", ["states"] = states, ["events"] = events };
    }

    static JsonObject Track(string property, double[][] keys, double lift, bool linear)
    {
        var o = new JsonObject
        {
            ["path"] = "Brackwin_bone",
            ["property"] = property,
            ["keys"] = new JsonArray(keys.Select(k => (JsonNode)Arr(k[0], k[1], k[2] + lift, k[3])).ToArray()),
        };
        if (linear) o["smooth"] = false;
        return o;
    }

    /// <summary>Clips for the right limb and the mirrored left one (y and z turned the other way); the left takes its own phase.</summary>
    static void Pair(List<JsonObject> right, List<JsonObject> left, string state, double[] rot = null, double[] pose = null,
        double cycles = 1, double phase = 0, double? leftPhase = null, double[] pos = null)
    {
        right.Add(Clip(state, rot, pos, pose, cycles, phase));
        left.Add(Clip(state, Mirror(rot), pos == null ? null : new[] { -pos[0], pos[1], pos[2] }, Mirror(pose), cycles, leftPhase ?? phase));
    }

    static double[] Mirror(double[] v) => v == null ? null : new[] { v[0], -v[1], -v[2] };
    static double[] V(double x, double y, double z) => new[] { x, y, z };

    public static void AddMotions(Node spine, Node head, Node armL, Node armR, Node legL, Node legR)
    {
        var sp = new List<JsonObject>();
        var hd = new List<JsonObject>();
        var aL = new List<JsonObject>();
        var aR = new List<JsonObject>();
        var lL = new List<JsonObject>();
        var lR = new List<JsonObject>();

        // Idle: breathing, arms a little out.
        sp.Add(Clip("Idle", pos: V(0, 0.015, 0)));
        hd.Add(Clip("Idle", rot: V(0, 5, 0), cycles: 0.5));
        Pair(aR, aL, "Idle", rot: V(4, 0, 2), pose: V(0, 0, 4));

        // Run: legs stride, arms swing against them, body leans in.
        sp.Add(Clip("Run", rot: V(0, 6, 0), pos: V(0, 0.04, 0), pose: V(10, 0, 0), cycles: 1));
        hd.Add(Clip("Run", pose: V(-8, 0, 0)));
        Pair(lR, lL, "Run", rot: V(42, 0, 0), phase: 0, leftPhase: 0.5);
        Pair(aR, aL, "Run", rot: V(38, 0, 0), pose: V(-20, 0, 4), phase: 0.5, leftPhase: 0);

        // Attacks on layer 1: one arm slashes from high behind to low in front, the body twists into it.
        aR.Add(Clip("Attack1", rot: V(-60, 0, -22), pose: V(-90, 0, 12), cycles: 0.5, phase: 0.25));
        sp.Add(Clip("Attack1", rot: V(0, -22, 0), pose: V(6, -8, 0), cycles: 0.5, phase: 0.25));
        aL.Add(Clip("Attack2", rot: V(-60, 0, 22), pose: V(-90, 0, -12), cycles: 0.5, phase: 0.25));
        sp.Add(Clip("Attack2", rot: V(0, 22, 0), pose: V(6, 8, 0), cycles: 0.5, phase: 0.25));

        // Final blow: spin up with both arms over the head and bring them down.
        Pair(aR, aL, "finish4", rot: V(-70, 0, 0), pose: V(-110, 0, 12), cycles: 1.5, phase: 0.25);
        sp.Add(Clip("finish4", rot: V(-18, 0, 0), pose: V(10, 0, 0), cycles: 1.5, phase: 0.25));
        lR.Add(Clip("finish4", pose: V(-35, 0, 0)));
        lL.Add(Clip("finish4", pose: V(25, 0, 0)));

        // Jump: knees up, arms thrown up.
        lR.Add(Clip("Jump", rot: V(-12, 0, 0), pose: V(-60, 0, 0), cycles: 0.5));
        lL.Add(Clip("Jump", rot: V(-8, 0, 0), pose: V(-15, 0, 0), cycles: 0.5));
        Pair(aR, aL, "Jump", rot: V(12, 0, 0), pose: V(-150, 0, 22), cycles: 0.5);
        sp.Add(Clip("Jump", pose: V(-6, 0, 0)));

        // Slashing jump: a front flip with the right arm cutting through.
        aR.Add(Clip("Jump_Ilsum", rot: V(-60, 0, 0), pose: V(-100, 0, 10), cycles: 0.5, phase: 0.25));
        aL.Add(Clip("Jump_Ilsum", pose: V(40, 0, -25)));
        Pair(lR, lL, "Jump_Ilsum", pose: V(-75, 0, 0));

        // Dash: flat lean, arms streaming back, quick legs.
        sp.Add(Clip("Dash", pose: V(32, 0, 0), pos: V(0, 0.03, 0), cycles: 2));
        hd.Add(Clip("Dash", pose: V(-24, 0, 0)));
        Pair(aR, aL, "Dash", rot: V(8, 0, 0), pose: V(65, 0, 12), cycles: 2);
        Pair(lR, lL, "Dash", rot: V(55, 0, 0), phase: 0, leftPhase: 0.5);

        // Rolls: tucked.
        foreach (var roll in new[] { "Jump_Roll", "Jump_Roll_Short" })
        {
            Pair(lR, lL, roll, pose: V(-85, 0, 0));
            Pair(aR, aL, roll, pose: V(-45, 0, 20));
            sp.Add(Clip(roll, pose: V(25, 0, 0)));
        }

        // Grinding: sideways surf stance, arms out for balance.
        Pair(lR, lL, "GrindRail_Enter", rot: V(5, 0, 0), pose: V(-28, 0, 10));
        Pair(aR, aL, "GrindRail_Enter", rot: V(0, 0, 12), pose: V(0, 0, 75), phase: 0.5, leftPhase: 0);
        sp.Add(Clip("GrindRail_Enter", rot: V(0, 0, 5), pose: V(12, 0, 0)));

        // Rope: the right hand reaches up and holds on, the legs swing.
        aR.Add(Clip("Enter_RopeSwing", rot: V(-25, 0, 0), pose: V(-150, 0, -8), cycles: 0.25));
        aL.Add(Clip("Enter_RopeSwing", pose: V(-30, 0, -30)));
        Pair(lR, lL, "Enter_RopeSwing", pose: V(-20, 0, 0));
        aR.Add(Clip("RopeSwing", rot: V(0, 0, 4), pose: V(-176, 0, -6)));
        aL.Add(Clip("RopeSwing", rot: V(10, 0, 0), pose: V(-150, 0, -18)));
        Pair(lR, lL, "RopeSwing", rot: V(35, 0, 0), pose: V(-15, 0, 0), phase: 0, leftPhase: 0.08);
        sp.Add(Clip("RopeSwing", rot: V(10, 0, 0)));

        // Axe throw: wind up behind the head, throw forward, the body follows through.
        aR.Add(Clip("AxeThrow", rot: V(-55, 0, 0), pose: V(-115, 0, 10), cycles: 0.5, phase: 0.25));
        aL.Add(Clip("AxeThrow", pose: V(-40, 0, -28)));
        sp.Add(Clip("AxeThrow", rot: V(-12, 25, 0), pose: V(8, 0, 0), cycles: 0.5, phase: 0.25));
        lR.Add(Clip("AxeThrow", pose: V(-30, 0, 0)));
        lL.Add(Clip("AxeThrow", pose: V(20, 0, 0)));

        // Victory: both arms up in a V, hopping.
        Pair(aR, aL, "Victory", rot: V(0, 0, -15), pose: V(0, 0, 150), cycles: 2);
        sp.Add(Clip("Victory", pose: V(-8, 0, 0)));
        hd.Add(Clip("Victory", rot: V(0, 0, 6), pose: V(-15, 0, 0), cycles: 1));
        Pair(lR, lL, "Victory", rot: V(-15, 0, 0), pose: V(0, 0, 8), cycles: 2);

        // Change (transcend, the trial skin): a spin with the fists pumped in front of the chest;
        // the arms never stand out level to the sides, which read as a T-pose in the run.
        Pair(aR, aL, "Change", rot: V(-20, 0, 6), pose: V(-70, 0, 28), cycles: 2);
        sp.Add(Clip("Change", pose: V(-10, 0, 0)));

        // Shop (the shop's turning preview and the reward cards): standing as in the lobby, the
        // left arm down at the side, waving with the right hand raised in front of the chest. A
        // turn of the arm about its z axis lifts it out to the side (the victory's V), so the wave
        // keeps that small: an arm held out there reads as a T-pose from the front and the back.
        // Both hands stay below the chin: a hand raised beside the head covers the face whenever
        // that side turns to the camera.
        aR.Add(Clip("Shop_Skin", rot: V(0, 0, 12), pose: V(-55, 0, 10), cycles: 3));
        aL.Add(Clip("Shop_Skin", rot: V(3, 0, 0), pose: V(2, 0, -4)));
        sp.Add(Clip("Shop_Skin", rot: V(0, 8, 2)));
        hd.Add(Clip("Shop_Skin", rot: V(0, 10, 4), phase: 0.25));
        Pair(lR, lL, "Shop_Skin", pose: V(0, 0, 6));

        // Boss fight: guard stance, charging crouch, spinning finish.
        Pair(lR, lL, "BS_Ready", pose: V(-15, 0, 15));
        Pair(aR, aL, "BS_Ready", rot: V(-6, 0, 0), pose: V(-70, 0, 18), cycles: 2);
        sp.Add(Clip("BS_Ready", pose: V(12, 0, 0), pos: V(0, 0.03, 0), cycles: 2));
        Pair(lR, lL, "BS_Finish_Ready", pose: V(-40, 0, 15));
        Pair(aR, aL, "BS_Finish_Ready", rot: V(3, 0, 3), pose: V(55, 0, 30), cycles: 8);
        sp.Add(Clip("BS_Finish_Ready", rot: V(2, 0, 0), pose: V(25, 0, 0), cycles: 8));
        // The finishing combo's spin with both blades held out front at the boss (arms level to
        // the sides would hold a T-pose through the combo once the spin is over).
        Pair(aR, aL, "BS_Finish", rot: V(-8, 0, 4), pose: V(-105, 0, 24), cycles: 3);
        Pair(lR, lL, "BS_Finish", pose: V(-30, 0, 0));

        // Final blow of the stage: a leap with both arms over the head, brought down on the boss.
        Pair(aR, aL, "EndGame_Finish", rot: V(-80, 0, 0), pose: V(-120, 0, 10), cycles: 1, phase: 0.25);
        sp.Add(Clip("EndGame_Finish", rot: V(-15, 0, 0), pose: V(8, 0, 0), cycles: 1, phase: 0.25));
        Pair(lR, lL, "EndGame_Finish", pose: V(-40, 0, 0));

        // Die: falls on its back, limbs loose.
        Pair(aR, aL, "Die", rot: V(0, 0, 10), pose: V(0, 0, 100), cycles: 0.5);
        Pair(lR, lL, "Die", pose: V(-12, 0, 10));
        hd.Add(Clip("Die", pose: V(-20, 0, 0)));

        spine.Add<Vexmoor.Platform.PartMotion>(Motion(sp));
        head.Add<Vexmoor.Platform.PartMotion>(Motion(hd));
        armL.Add<Vexmoor.Platform.PartMotion>(Motion(aL));
        armR.Add<Vexmoor.Platform.PartMotion>(Motion(aR));
        legL.Add<Vexmoor.Platform.PartMotion>(Motion(lL));
        legR.Add<Vexmoor.Platform.PartMotion>(Motion(lR));
    }
}
