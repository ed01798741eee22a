/*
 * Turns a weapon table row into two JSON object trees, one per hand, made of primitive shapes.
 * Build creates a root node for each hand, has Weapon fill the right one by kind, fills the left
 * one from the row's Left value, and serialises both only when all shapes are attached. Weapon
 * branches on Kind and places parts by offsets from the grip, mostly scaled by Length, with Blade
 * and Shaft supplying the pieces several kinds share. Nothing is kept between calls, and an
 * unknown Kind or Left throws instead of yielding a partial weapon.
 */
using System.Text.Json.Nodes;
using static LookForge.Json;

namespace LookForge;

/// <summary>
/// Weapon templates: the grip at the origin and the weapon along +y (the hand's anchor turns it
/// to point forward). The right hand holds the weapon; the left holds a second one or an
/// off-hand piece (shield, buckler, orb, gauntlet, parrying dagger).
/// </summary>
static class WeaponForge
{
    /// <summary>
    /// Fixed trim colours for parts that take neither Main nor Second, so recolouring a table row
    /// leaves these parts unchanged.
    /// </summary>
    const string Gold = "#d8b048";
    const string Steel = "#b8bcc4";

    /// <summary>
    /// The right hand is built first but returned second, so callers must unpack by position or
    /// name with care. The left piece reuses the same row's colours.
    /// </summary>
    public static (JsonObject left, JsonObject right) Build(string name, WeaponSpec w)
    {
        var right = Root(name + "_R");
        Weapon(right, w);
        var left = Root(name + "_L");
        switch (w.Left)
        {
            // Runs the same template again, so the second weapon has identical offsets and is not
            // mirrored; an asymmetric axe has its head on +x in both hands.
            case "same": Weapon(left, w); break;
            case "buckler": Shield(left, w, 0.5); break;
            case "shield": Shield(left, w, 0.78); break;
            case "orb":
                Shape(left, "Orb", "Sphere", V(0, 0.3, 0), V(0.24, 0.24, 0.24), w.Main);
                // A thin disc wider than the orb, 0.36 against 0.24, so it shows as a ring
                // reaching 0.06 past the sphere all round.
                Shape(left, "Halo", "Cylinder", V(0, 0.3, 0), V(0.36, 0.02, 0.36), w.Second, V(90, 0, 0));
                break;
            case "gauntlet":
                Shape(left, "Cuff", "Box", V(0, -0.08, 0), V(0.22, 0.26, 0.22), w.Second);
                Shape(left, "Knuckles", "Box", V(0, 0.06, 0), V(0.24, 0.07, 0.14), Steel);
                break;
            // Length and width are fixed here, so the row's Length affects only the right hand:
            // the katana row gives a 1.0 blade on the right and 0.38 on the left.
            case "dagger": Blade(left, w.Main, w.Second, 0.38, 0.07, true); break;
            default: throw new InvalidOperationException("no left piece " + w.Left);
        }
        return (left.ToJson(), right.ToJson());
    }

    /// <summary>
    /// Both hands get the same component with an identity pose: zero position and rotation, unit
    /// scale. That fits templates whose grip already sits at the origin.
    /// </summary>
    static Node Root(string name)
    {
        var n = new Node(name);
        n.Add<Vexmoor.Common.CharacterWeapon>(new JsonObject
        {
            ["_initLocalPos"] = Arr(0, 0, 0),
            ["_initLocalRot"] = Arr(0, 0, 0),
            ["_initLocalScale"] = Arr(1, 1, 1),
        });
        return n;
    }

    /// <summary>
    /// Serves positions, scales and rotation angles in degrees alike, always in x, y, z order.
    /// </summary>
    static double[] V(double x, double y, double z) => new[] { x, y, z };

    /// <summary>
    /// The 90 degree turn about z lays the cylinder's axis along x, so the disc faces sideways and
    /// size is its diameter. The rim is 0.06 wider but thinner than the board, so it shows only
    /// around the edge; the boss bulges out on the -x side. A buckler of 0.5 gets a 0.56 rim and a
    /// 0.15 boss.
    /// </summary>
    static void Shield(Node n, WeaponSpec w, double size)
    {
        Shape(n, "Board", "Cylinder", V(-0.1, 0.05, 0), V(size, 0.05, size), w.Second, V(0, 0, 90));
        Shape(n, "Rim", "Cylinder", V(-0.09, 0.05, 0), V(size + 0.06, 0.03, size + 0.06), Steel, V(0, 0, 90));
        Shape(n, "Boss", "Sphere", V(-0.14, 0.05, 0), V(size * 0.3, size * 0.3, size * 0.3), w.Main);
    }

    /// <summary>
    /// Shared by swords, daggers and the left-hand parrying dagger. The blade starts at y 0.12,
    /// inside the guard, and the tip adds 0.12 beyond length: a length of 0.85 runs from 0.12 to
    /// 0.97 and the point ends at 1.09. The guard scales with width, so 0.1 gives 0.32 across.
    /// </summary>
    static void Blade(Node n, string blade, string hilt, double length, double width, bool pommel)
    {
        Shape(n, "Grip", "Cylinder", V(0, -0.03, 0), V(0.07, 0.24, 0.07), hilt);
        Shape(n, "Guard", "Box", V(0, 0.1, 0), V(width * 3.2, 0.05, 0.08), hilt);
        Shape(n, "Blade", "Box", V(0, 0.12 + length / 2, 0), V(width, length, 0.03), blade);
        Shape(n, "Tip", "Cone", V(0, 0.12 + length + 0.06, 0), V(width, 0.12, 0.03), blade);
        if (pommel) Shape(n, "Pommel", "Sphere", V(0, -0.17, 0), V(0.09, 0.09, 0.09), hilt);
    }

    /// <summary>
    /// The shaft runs from -below to length - below, so raising below slides the hand up the shaft.
    /// With length 1.6 and below 0.45 it spans -0.45 to 1.15. Heads placed at L minus an offset
    /// rely on the below value their kind passes, so change the two together.
    /// </summary>
    static void Shaft(Node n, string color, double length, double below = 0.3) =>
        Shape(n, "Shaft", "Cylinder", V(0, length / 2 - below, 0), V(0.06, length, 0.06), color);

    /// <summary>
    /// Matching is exact and case-sensitive. Each case must place its parts around a grip near y 0,
    /// because the same root pose is used for all kinds.
    /// </summary>
    static void Weapon(Node n, WeaponSpec w)
    {
        var L = w.Length;
        var m = w.Main;
        var s = w.Second;
        switch (w.Kind)
        {
            case "sword": Blade(n, m, s, L, 0.1, true); break;
            case "dagger": Blade(n, m, s, L, 0.08, false); break;
            case "katana":
                Shape(n, "Grip", "Cylinder", V(0, 0, 0), V(0.06, 0.32, 0.06), s);
                Shape(n, "Tsuba", "Cylinder", V(0, 0.17, 0), V(0.17, 0.03, 0.17), Gold);
                // The blade leans back 3 degrees about x, which shifts its far end towards -z; the
                // tip's z of -0.03 follows that lean, so changing the angle means moving the tip
                // too.
                Shape(n, "Blade", "Box", V(0, 0.18 + L / 2, -0.01), V(0.06, L, 0.025), m, V(-3, 0, 0));
                Shape(n, "Tip", "Cone", V(0, 0.18 + L + 0.04, -0.03), V(0.06, 0.1, 0.025), m);
                break;
            case "rapier":
                Shape(n, "Grip", "Cylinder", V(0, -0.03, 0), V(0.06, 0.22, 0.06), "#3a2a1a");
                Shape(n, "Cup", "Sphere", V(0, 0.1, 0), V(0.2, 0.1, 0.2), s);
                Shape(n, "Quillon", "Box", V(0, 0.12, 0), V(0.3, 0.03, 0.03), s);
                Shape(n, "Blade", "Box", V(0, 0.14 + L / 2, 0), V(0.035, L, 0.035), m);
                break;
            case "scimitar":
                Shape(n, "Grip", "Cylinder", V(0, -0.03, 0), V(0.07, 0.24, 0.07), s);
                Shape(n, "Guard", "Box", V(0, 0.1, 0), V(0.28, 0.05, 0.08), Gold);
                // Two boxes suggest a curve. The lower covers 60% of L; the upper is centred at
                // 78% and leans 18 degrees towards +x, its x offset of 0.05 keeping its lower end
                // near the centre line. At L 0.85 that end sits at about x 0.
                Shape(n, "BladeLow", "Box", V(0, 0.12 + L * 0.3, 0), V(0.12, L * 0.6, 0.03), m);
                Shape(n, "BladeHigh", "Box", V(0.05, 0.12 + L * 0.78, 0), V(0.14, L * 0.4, 0.03), m, V(0, 0, -18));
                break;
            case "cleaver":
                Shape(n, "Grip", "Cylinder", V(0, 0, 0), V(0.08, 0.3, 0.08), "#2a1a1a");
                // The slab's lower edge stays at y 0.17 for any L, since its centre rises by half
                // its height. At L 1.0 it spans 0.17 to 0.93, and the spike, centred at 0.97,
                // overlaps its top.
                Shape(n, "Slab", "Box", V(0.08, 0.17 + L * 0.38, 0), V(0.38, L * 0.76, 0.05), m);
                Shape(n, "Edge", "Box", V(0.28, 0.17 + L * 0.38, 0), V(0.04, L * 0.76, 0.04), s);
                Shape(n, "Spike", "Cone", V(0.08, 0.17 + L * 0.8, 0), V(0.12, 0.18, 0.05), s);
                break;
            case "laser":
                Shape(n, "Hilt", "Cylinder", V(0, 0, 0), V(0.08, 0.28, 0.08), s);
                Shape(n, "Emitter", "Cylinder", V(0, 0.16, 0), V(0.11, 0.05, 0.11), Steel);
                Shape(n, "Beam", "Capsule", V(0, 0.18 + L / 2, 0), V(0.09, L, 0.09), m);
                break;
            case "axe":
                Shaft(n, s, L, 0.15);
                Shape(n, "Head", "Box", V(0.12, L - 0.28, 0), V(0.26, 0.22, 0.05), m);
                // Only the row whose Main is exactly this red gets a steel edge; changing that
                // colour in the table without changing it here turns the edge into the head's
                // colour.
                Shape(n, "Edge", "Box", V(0.26, L - 0.28, 0), V(0.05, 0.34, 0.04), m == "#d03a2a" ? Steel : m);
                Shape(n, "Poll", "Box", V(-0.06, L - 0.28, 0), V(0.1, 0.12, 0.07), Steel);
                break;
            case "club":
                Shape(n, "Grip", "Cylinder", V(0, 0, 0), V(0.09, 0.22, 0.09), s);
                // Flipped so the cone's wide end points away from the hand; the knob then rounds
                // off the flat top. At L 0.8 the cone ends at 0.9 and the knob is centred at 0.86.
                Shape(n, "Body", "Cone", V(0, 0.1 + L / 2, 0), V(0.24, L, 0.24), m, V(180, 0, 0));
                Shape(n, "Knob", "Sphere", V(0, 0.1 + L - 0.04, 0), V(0.26, 0.2, 0.26), m);
                break;
            case "hammer":
                Shaft(n, s, L, 0.15);
                Shape(n, "Head", "Box", V(0, L - 0.12, 0), V(0.4, 0.22, 0.22), m);
                // Both faces test for one row's exact Main string to swap steel for yellow, so the
                // two literals here and the table entry must stay in step.
                Shape(n, "FaceL", "Box", V(-0.21, L - 0.12, 0), V(0.04, 0.26, 0.26), m == "#4a6ad0" ? "#f0e040" : Steel);
                Shape(n, "FaceR", "Box", V(0.21, L - 0.12, 0), V(0.04, 0.26, 0.26), m == "#4a6ad0" ? "#f0e040" : Steel);
                break;
            case "mace":
                Shaft(n, s, L, 0.15);
                Shape(n, "Head", "Sphere", V(0, L - 0.1, 0), V(0.26, 0.26, 0.26), m);
                // The opposite turns about z point the side spikes outwards, and their bases sink
                // into the head, whose radius is 0.13.
                Shape(n, "SpikeL", "Cone", V(-0.16, L - 0.1, 0), V(0.07, 0.13, 0.07), m, V(0, 0, 90));
                Shape(n, "SpikeR", "Cone", V(0.16, L - 0.1, 0), V(0.07, 0.13, 0.07), m, V(0, 0, -90));
                Shape(n, "SpikeT", "Cone", V(0, L + 0.06, 0), V(0.07, 0.13, 0.07), m);
                break;
            case "spear":
                Shaft(n, s, L, 0.45);
                Shape(n, "Collar", "Cylinder", V(0, L - 0.47, 0), V(0.09, 0.06, 0.09), Gold);
                Shape(n, "Point", "Cone", V(0, L - 0.28, 0), V(0.13, 0.32, 0.13), m);
                break;
            case "lance":
                Shape(n, "Grip", "Cylinder", V(0, -0.1, 0), V(0.07, 0.3, 0.07), "#6a4a2a");
                Shape(n, "Vamplate", "Cone", V(0, 0.1, 0), V(0.34, 0.16, 0.34), s, V(180, 0, 0));
                Shape(n, "Lance", "Cone", V(0, 0.18 + L / 2, 0), V(0.22, L, 0.22), m);
                break;
            case "trident":
                Shaft(n, s, L, 0.45);
                // The bar sits exactly at the shaft's top, L - 0.45, and the prongs start just
                // above it. At L 1.6 the bar is at 1.15, the middle prong reaches 1.51 and the
                // side ones 1.40.
                Shape(n, "Bar", "Box", V(0, L - 0.45, 0), V(0.34, 0.05, 0.05), m);
                Shape(n, "ProngM", "Cone", V(0, L - 0.26, 0), V(0.07, 0.34, 0.07), m);
                Shape(n, "ProngL", "Cone", V(-0.15, L - 0.32, 0), V(0.06, 0.24, 0.06), m);
                Shape(n, "ProngR", "Cone", V(0.15, L - 0.32, 0), V(0.06, 0.24, 0.06), m);
                break;
            case "halberd":
                Shaft(n, s, L, 0.45);
                Shape(n, "Blade", "Box", V(0.13, L - 0.62, 0), V(0.24, 0.3, 0.04), m);
                Shape(n, "Spike", "Cone", V(0, L - 0.32, 0), V(0.08, 0.3, 0.08), m);
                Shape(n, "Hook", "Cone", V(-0.12, L - 0.62, 0), V(0.06, 0.2, 0.04), m, V(0, 0, 80));
                break;
            case "glaive":
                Shaft(n, s, L, 0.45);
                Shape(n, "Blade", "Box", V(0.03, L - 0.2, 0), V(0.13, 0.55, 0.03), m, V(0, 0, -6));
                // The x of 0.06 follows the blade's 6 degree lean, which carries its upper end
                // from 0.03 to about 0.06.
                Shape(n, "Tip", "Cone", V(0.06, L + 0.14, 0), V(0.13, 0.14, 0.03), m);
                break;
            case "scythe":
                Shaft(n, s, L, 0.45);
                Shape(n, "Blade", "Box", V(0.3, L - 0.52, 0), V(0.66, 0.12, 0.03), m, V(0, 0, -12));
                // Placed where the tilted blade ends, about x 0.62 and slightly below its centre,
                // and turned to continue outwards and down. A new blade width or angle needs new
                // values here.
                Shape(n, "Point", "Cone", V(0.66, L - 0.6, 0), V(0.11, 0.2, 0.03), m, V(0, 0, -100));
                Shape(n, "Socket", "Box", V(0, L - 0.48, 0), V(0.1, 0.1, 0.1), "#4a4a4a");
                break;
            case "staff":
                Shaft(n, s, L, 0.5);
                Shape(n, "Cradle", "Cone", V(0, L - 0.52, 0), V(0.14, 0.14, 0.14), Gold, V(180, 0, 0));
                Shape(n, "Crystal", "Box", V(0, L - 0.36, 0), V(0.18, 0.18, 0.18), m, V(45, 45, 0));
                break;
            case "pan":
                // Every size in this case is fixed, so Length in the table has no effect on a pan.
                Shape(n, "Handle", "Box", V(0, 0.1, 0), V(0.06, 0.42, 0.04), s);
                Shape(n, "Pan", "Cylinder", V(0, 0.5, 0), V(0.44, 0.05, 0.44), m, V(90, 0, 0));
                Shape(n, "Rim", "Cylinder", V(0, 0.5, 0.02), V(0.48, 0.03, 0.48), "#4a4a50", V(90, 0, 0));
                break;
            case "wrench":
                Shape(n, "Grip", "Box", V(0, 0.0, 0), V(0.1, 0.26, 0.06), s);
                Shape(n, "Bar", "Box", V(0, 0.1 + L / 2, 0), V(0.07, L, 0.04), m);
                Shape(n, "JawL", "Box", V(-0.07, 0.12 + L, 0), V(0.07, 0.16, 0.05), m);
                Shape(n, "JawR", "Box", V(0.07, 0.12 + L, 0), V(0.07, 0.16, 0.05), m);
                break;
            case "anchor":
                Shape(n, "Shank", "Cylinder", V(0, L / 2 - 0.25, 0), V(0.08, L, 0.08), m);
                Shape(n, "Stock", "Box", V(0, L - 0.42, 0), V(0.42, 0.06, 0.06), s);
                Shape(n, "Ring", "Cylinder", V(0, L - 0.2, 0), V(0.18, 0.05, 0.18), m, V(0, 0, 90));
                Shape(n, "ArmL", "Box", V(-0.14, -0.22, 0), V(0.06, 0.34, 0.06), m, V(0, 0, -55));
                Shape(n, "ArmR", "Box", V(0.14, -0.22, 0), V(0.06, 0.34, 0.06), m, V(0, 0, 55));
                break;
            case "baguette":
                Shape(n, "Loaf", "Capsule", V(0, L / 2 - 0.15, 0), V(0.15, L, 0.15), m);
                // Set at z 0.065 so the cuts, 0.03 deep, reach 0.08 and just break the loaf's
                // surface at 0.075; a thicker loaf would hide them.
                Shape(n, "CutA", "Box", V(0, L * 0.45, 0.065), V(0.1, 0.02, 0.03), s, V(0, 0, 30));
                Shape(n, "CutB", "Box", V(0, L * 0.7, 0.065), V(0.1, 0.02, 0.03), s, V(0, 0, 30));
                break;
            case "lollipop":
                Shape(n, "Stick", "Cylinder", V(0, L / 2 - 0.1, 0), V(0.04, L, 0.04), s);
                Shape(n, "Candy", "Cylinder", V(0, L + 0.05, 0), V(0.42, 0.07, 0.42), m, V(90, 0, 0));
                // Slightly thicker than the candy and shifted 0.01 towards +z, so it stands out on
                // that face and stays buried on the other.
                Shape(n, "Swirl", "Cylinder", V(0, L + 0.05, 0.01), V(0.24, 0.08, 0.24), "#ffffff", V(90, 0, 0));
                break;
            default: throw new InvalidOperationException("no weapon kind " + w.Kind);
        }
    }
}
