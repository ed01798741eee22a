/*
 * Builds the JSON template of one character skin from a SkinSpec. Build makes a Rig and fills it
 * step by step: bones and body, hair, back item, accessory, armour, crown and glow. The Rig's
 * shape helpers create each node and also note its path, and on the head its solid, in the Rig's
 * lists. Those lists later decide how hats and the crown fit, whether surfaces clash, and what the
 * renderers and the skin component refer to. So the order counts: hair before the accessory, the
 * accessory before the crown, and the components last. Clip and Motion also serve SkinAnimation,
 * which supplies the limb motions and the animator.
 */
using System.Text.Json.Nodes;
using static LookForge.Json;

namespace LookForge;

/// <summary>
/// A skin template: the root with the skin component and the animator, the body renderer and
/// the detail renderer (groups of the primitives on the bones), the rig "Brackwin_bone/Hips"
/// with spine, head, arms and legs, and the graded pieces:
/// grade 0 the skin's accessory; 1 adds shoulder pads; 2 a breastplate and a belt; 3 a cape;
/// 4 a crown and a glow.
/// </summary>
static class SkinForge
{
    const string Dark = "#1d1f2b";
    /// <summary>The rig is modelled about 2.1 tall and shrunk to this.</summary>
    const double RigScale = 0.85;
    /// <summary>
    /// Height of the hips above the ground before shrinking. The foot's underside lies 0.08 + 0.76
    /// + 0.065 = 0.905 below the hips, so at 0.9 the soles meet the ground; longer legs need a new
    /// value here.
    /// </summary>
    const double HipHeight = 0.9;

    /// <summary>
    /// The state of one Build call: the bones made so far and the lists that the shape helpers
    /// fill. A shape made without these helpers would be in no renderer's list and would be missed
    /// by the fitting on the head.
    /// </summary>
    sealed class Rig
    {
        /// <summary>
        /// Build sets these as it goes, and later steps read them. Head must be set before anything
        /// is put on it, because the helpers compare the parent with it to decide what goes into
        /// HeadSolids.
        /// </summary>
        public Node Root, Body, Details, Brackwin, Hips, Spine, Head, ArmL, ArmR, HandL, HandR, LegL, LegR;
        /// <summary>
        /// Paths of the primitives drawn by the "Body" and the "Details" renderer. Pieces that the
        /// grades switch are kept out of both, since each has a renderer of its own.
        /// </summary>
        public readonly List<string> BodyParts = new(), DetailParts = new();
        /// <summary>
        /// Each graded piece with the paths of its primitives, in the order made; the skin's
        /// renderer and piece lists keep that order.
        /// </summary>
        public readonly List<(Node piece, List<string> parts)> Pieces = new();
        /// <summary>The head's primitives and what it wears, in the head's frame, with the piece each belongs to (none for the head itself).</summary>
        public readonly List<(Solid solid, Node piece)> HeadSolids = new();
        /// <summary>
        /// HatTop is the height of the accessory's top in the head's frame. It keeps 0.42 unless
        /// Accessory sets it, and above 0.62 the crown takes the hat's place at the top grade.
        /// </summary>
        public double ChestWidth, ArmWidth, HatTop = 0.42;

        /// <summary>
        /// Makes a primitive for the body renderer. It records no solid, so a shape put on the head
        /// this way would be left out of the hat and crown fitting; use DetailShape there.
        /// </summary>
        public Node BodyShape(Node parent, string name, string kind, double[] pos, double[] size, string color, double[] rot = null)
        {
            var n = Shape(parent, name, kind, pos, size, color, rot);
            BodyParts.Add(n.Path);
            return n;
        }

        public Node DetailShape(Node parent, string name, string kind, double[] pos, double[] size, string color, double[] rot = null)
        {
            var n = Shape(parent, name, kind, pos, size, color, rot);
            DetailParts.Add(n.Path);
            // Only direct children of the head are kept, because pos is then already in the head's
            // frame. The null piece marks the solid as part of the head itself, worn at every
            // grade.
            if (parent == Head) HeadSolids.Add((new Solid(name, kind, new V3(pos[0], pos[1], pos[2]), new V3(size[0], size[1], size[2]), color, rot), null));
            return n;
        }

        /// <summary>A graded piece: its own object (switched by the grades) holding its primitives.</summary>
        public Node Piece(Node parent, string name, double[] pos = null, double[] rot = null)
        {
            // A piece starts switched off and shows only through a grade's list, so a new piece
            // must also be added to the grades in Build.
            var n = new Node(name, parent, pos, rot) { Active = false };
            Pieces.Add((n, new List<string>()));
            return n;
        }

        /// <summary>A primitive of a graded piece; on the head it is also kept as a solid for the fit (null elsewhere).</summary>
        public Solid PieceShape(Node piece, string name, string kind, double[] pos, double[] size, string color, double[] rot = null)
        {
            var n = Shape(piece, name, kind, pos, size, color, rot);
            // First throws when the node was not made by Piece, so a piece has to be registered
            // there before it gets shapes.
            Pieces.First(p => p.piece == piece).parts.Add(n.Path);
            if (piece.Parent == Head)
            {
                // A solid is kept in the head's frame, so the piece's own offset is added to the
                // shape's. A turn of the piece is not taken in; both pieces that hang on the head,
                // the accessory and the crown, are made without one.
                var at = piece.Pos ?? new double[3];
                var solid = new Solid(name, kind, new V3(at[0] + pos[0], at[1] + pos[1], at[2] + pos[2]), new V3(size[0], size[1], size[2]), color, rot);
                // The listed solid and the returned one are the same object, so a caller that sets
                // Support on the result changes what the crown's placing sees.
                HeadSolids.Add((solid, piece));
                return solid;
            }
            // Off the head there is no solid to return, so a caller may set Support on the result
            // only for a piece whose parent is the head.
            return null;
        }
    }

    /// <summary>
    /// Makes the whole template and returns its JSON. It throws when the accessory is unknown, when
    /// no crown fits, or when surfaces on the head clash, so a bad spec stops here instead of
    /// giving a broken skin. An unknown build gets the middle sizes.
    /// </summary>
    public static JsonObject Build(string name, SkinSpec s)
    {
        var r = new Rig();
        r.Root = new Node(name);
        r.Body = new Node("Body", r.Root);
        r.Details = new Node("Details", r.Root);
        (r.ChestWidth, r.ArmWidth) = s.Build switch { "slim" => (0.52, 0.15), "bulky" => (0.78, 0.24), _ => (0.62, 0.18) };
        var bulky = s.Build == "bulky";
        // A node's position is not shrunk by its own scale, so the height is multiplied here: 0.9
        // * 0.85 = 0.765. The animator must get the same product, since its position keys start
        // from it.
        r.Brackwin = new Node("Brackwin_bone", r.Root, new[] { 0, HipHeight * RigScale, 0 });
        r.Hips = new Node("Hips", r.Brackwin, new double[] { 0, 0, 0 });
        // The hips start held by the animation: kinematic, without gravity and with the collider
        // switched off. This is the body that the skin lists under _ragdollRigidbodys.
        r.Hips.Add<Vexmoor.Platform.Rigidbody>(new JsonObject { ["isKinematic"] = true, ["useGravity"] = false, ["mass"] = 30 });
        r.Hips.Add<Vexmoor.Platform.BoxCollider>(new JsonObject { ["center"] = Arr(0, -0.05, 0), ["size"] = Arr(r.ChestWidth + 0.1, 1.9, 0.5) }, enabled: false);

        // Legs, pelvis and the suit.
        r.BodyShape(r.Hips, "Pelvis", "Box", new[] { 0, 0.0, 0 }, new[] { r.ChestWidth - 0.08, 0.26, 0.3 }, s.Pants);
        // Side -1 is the left and has negative x. The suffix becomes part of the node names and
        // paths.
        foreach (var side in new[] { -1, 1 })
        {
            var suffix = side < 0 ? "L" : "R";
            // The legs follow the build's chest width. At 0.62 each stands 0.136 from the middle,
            // and a thigh 0.2 wide then spans 0.036 to 0.236, inside the pelvis's half width of
            // 0.27.
            var leg = new Node("Leg" + suffix, r.Hips, new[] { side * (r.ChestWidth * 0.22), -0.08, 0 });
            if (side < 0) r.LegL = leg; else r.LegR = leg;
            r.BodyShape(leg, "Thigh" + suffix, "Box", new[] { 0, -0.36, 0 }, new[] { bulky ? 0.26 : 0.2, 0.68, bulky ? 0.26 : 0.22 }, s.Pants);
            r.DetailShape(leg, "Foot" + suffix, "Box", new[] { 0, -0.76, 0.06 }, new[] { bulky ? 0.27 : 0.22, 0.13, 0.34 }, Boot(s));
        }
        r.Spine = new Node("Spine", r.Hips, new[] { 0, 0.1, 0 });
        r.BodyShape(r.Spine, "Chest", "Box", new[] { 0, 0.28, 0 }, new[] { r.ChestWidth, bulky ? 0.6 : 0.56, bulky ? 0.4 : 0.34 }, s.Suit);
        r.Head = new Node("Head", r.Spine, new[] { 0, 0.66, 0 });
        foreach (var side in new[] { -1, 1 })
        {
            var suffix = side < 0 ? "L" : "R";
            // The arm hangs just clear of the chest: at the middle build 0.31 + 0.09 + 0.01 = 0.41
            // from the centre. The node sits at the shoulder and its shapes hang below it, so a
            // turn of the node swings the whole arm.
            var arm = new Node("Arm" + suffix, r.Spine, new[] { side * (r.ChestWidth / 2 + r.ArmWidth / 2 + 0.01), 0.5, 0 }, new double[] { 0, 0, side * 8 });
            r.BodyShape(arm, "UpperArm" + suffix, "Box", new[] { 0, -0.24, 0 }, new[] { r.ArmWidth, 0.5, r.ArmWidth }, s.Suit);
            var hand = r.DetailShape(arm, "Hand" + suffix, "Sphere", new[] { 0, -0.56, 0 }, new[] { r.ArmWidth + 0.01, r.ArmWidth + 0.01, r.ArmWidth + 0.01 }, s.Skin);
            // The anchors are children of the hands and so follow the arm's motion. The skin
            // component finds them by these names, so a rename has to be made there as well.
            new Node(side < 0 ? "WeaponL_Anchor" : "WeaponR_Anchor", hand, new double[] { 0, -0.02, 0 }, new double[] { 90, 0, 0 });
            if (side < 0) { r.ArmL = arm; r.HandL = hand; } else { r.ArmR = arm; r.HandR = hand; }
        }
        // An empty node that is only a mount point; the skin component refers to it by this name
        // under the spine.
        new Node("StartBoostRoot", r.Spine, new[] { 0, 0.3, -0.22 });

        // Head, face and hair.
        if (s.Head == "box")
        {
            r.DetailShape(r.Head, "HeadMesh", "Box", new[] { 0, 0.2, 0 }, new[] { 0.42, 0.4, 0.4 }, s.Skin);
            // The box face ends at z 0.2 and the eyes span 0.195 to 0.215, so they are sunk in
            // slightly and still stand out. With the antenna accessory they take its colour.
            r.DetailShape(r.Head, "Eyes", "Box", new[] { 0, 0.22, 0.205 }, new[] { 0.3, 0.07, 0.02 }, s.Accessory == "antenna" ? s.AccColor : "#ffd040");
        }
        else
        {
            r.DetailShape(r.Head, "HeadMesh", "Sphere", new[] { 0, 0.2, 0 }, new[] { 0.44, 0.44, 0.44 }, s.Skin);
            r.DetailShape(r.Head, "EyeL", "Sphere", new[] { -0.085, 0.22, 0.195 }, new[] { 0.07, 0.08, 0.04 }, Dark);
            r.DetailShape(r.Head, "EyeR", "Sphere", new[] { 0.085, 0.22, 0.195 }, new[] { 0.07, 0.08, 0.04 }, Dark);
        }
        // The neck joins the head to the chest (it turns with the head).
        var neckWidth = s.Build switch { "slim" => 0.15, "bulky" => 0.21, _ => 0.17 };
        // In the head's frame the neck spans -0.11 to 0.05. The middle build's chest ends at 0.56
        // on the spine, which is -0.10 here, so the neck dips 0.01 into it and leaves no gap.
        r.DetailShape(r.Head, "Neck", "Cylinder", new[] { 0, -0.03, -0.01 }, new[] { neckWidth, 0.16, neckWidth }, s.Skin);
        // Hair has to come before the accessory, because bands and domes are sized from the hair's
        // solids already in the list.
        Hair(r, s);
        if (s.Beard != null) r.DetailShape(r.Head, "Beard", "Box", new[] { 0, 0.06, 0.15 }, new[] { 0.3, 0.16, 0.14 }, s.Beard);
        BackItem(r, s);

        // Graded pieces.
        var accessory = Accessory(r, s);
        var shoulderL = r.Piece(r.ArmL, "ShoulderPadL");
        r.PieceShape(shoulderL, "PadL", "Sphere", new[] { 0, 0.0, 0 }, new[] { r.ArmWidth + 0.14, 0.2, r.ArmWidth + 0.14 }, s.Armor);
        var shoulderR = r.Piece(r.ArmR, "ShoulderPadR");
        r.PieceShape(shoulderR, "PadR", "Sphere", new[] { 0, 0.0, 0 }, new[] { r.ArmWidth + 0.14, 0.2, r.ArmWidth + 0.14 }, s.Armor);
        var plate = r.Piece(r.Spine, "Breastplate");
        // The plate is centred on the front of the chest: z 0.17 for a depth of 0.34, and 0.20 for
        // the bulky depth of 0.4. The emblem starts at 0.205, inside the plate's front at 0.21, so
        // it does not float.
        r.PieceShape(plate, "Plate", "Box", new[] { 0, 0.36, 0.17 + (bulky ? 0.03 : 0) }, new[] { r.ChestWidth + 0.04, 0.34, 0.08 }, s.Armor);
        r.PieceShape(plate, "Emblem", "Box", new[] { 0, 0.38, 0.22 + (bulky ? 0.03 : 0) }, new[] { 0.12, 0.12, 0.03 }, s.Glow, new double[] { 0, 0, 45 });
        var belt = r.Piece(r.Hips, "Belt");
        r.PieceShape(belt, "Strap", "Cylinder", new[] { 0, 0.1, 0 }, new[] { r.ChestWidth + 0.02, 0.08, bulky ? 0.46 : 0.38 }, "#4a3220");
        // The buckle's z is half the strap's depth (0.38 / 2 = 0.19, bulky 0.46 / 2 = 0.23), so it
        // sits on the strap's front edge. Change the two together.
        r.PieceShape(belt, "Buckle", "Box", new[] { 0, 0.1, bulky ? 0.23 : 0.19 }, new[] { 0.11, 0.09, 0.03 }, s.Crown);
        // The node lies at the collar and the cloth, 1.0 long, is centred 0.5 below it. So the
        // cloth's top edge is the pivot, and the motions swing the cape from the shoulders.
        var cape = r.Piece(r.Spine, "Cape", new[] { 0, 0.54, -0.19 - (bulky ? 0.03 : 0) }, new double[] { 12, 0, 0 });
        r.PieceShape(cape, "Cloth", "Box", new[] { 0, -0.5, 0 }, new[] { r.ChestWidth - 0.02, 1.0, 0.04 }, s.Cape);
        r.PieceShape(cape, "Collar", "Box", new[] { 0, 0.0, 0.03 }, new[] { r.ChestWidth + 0.06, 0.08, 0.1 }, s.Crown);
        // Each clip names an animator state, so the names must match those in SkinAnimation. The
        // cape's two cycles in "Run" give one swing for each stride of a leg pair.
        cape.Add<Vexmoor.Platform.PartMotion>(Motion(new[]
        {
            Clip("Run", rot: new double[] { 8, 0, 0 }, pose: new double[] { 14, 0, 0 }, cycles: 2),
            Clip("Dash", rot: new double[] { 6, 0, 0 }, pose: new double[] { 45, 0, 0 }, cycles: 4),
            Clip("Jump", pose: new double[] { 30, 0, 0 }),
            Clip("Victory", rot: new double[] { 5, 0, 0 }, pose: new double[] { 6, 0, 0 }, cycles: 2),
            Clip("Shop_Skin", rot: new double[] { 4, 0, 3 }, cycles: 1),
        }));
        // The crown is a ring that rests on what the head wears under it and leaves room round every
        // spike, horn or plume. It does not sit on a tall hat, nor on a piece it cannot clear (an arc
        // over the head): the top grade then shows it in that piece's place, on the head or the hair.
        var hatReplaced = accessory.Parent == r.Head && r.HatTop > 0.62;
        (double inner, double bottom, double cx, double cz)? Place(bool withAccessory)
        {
            // Candidates for the fit: the head's own solids, and the accessory's when it stays on.
            // An accessory on the spine has no solids here, so it never affects the crown.
            var worn = r.HeadSolids.Where(h => h.piece == null || (withAccessory && h.piece == accessory)).Select(h => h.solid).ToList();
            // The crown rests on the head, the mass of the hair and the solids marked Support. The
            // rest, such as spikes, horns and plumes, is passed on as what the ring has to clear.
            var support = Covered(r).Concat(worn.Where(x => x.Support)).ToList();
            return HeadFit.PlaceCrown(support, worn.Except(support).ToList());
        }
        // Null means either that the hat is too tall to try or that no place was found with it on.
        // Both go on to the second try without the accessory.
        var place = hatReplaced ? null : Place(true);
        // Only an accessory on the head can be in the crown's way. For beads or moss a second try
        // would measure the same solids, so a null goes straight to the exception below.
        if (place == null && accessory.Parent == r.Head)
        {
            hatReplaced = true;
            place = Place(false);
        }
        var (inner, bottom, cx, cz) = place ?? throw new InvalidOperationException($"{name}: no crown fits on the head");
        // The crown's node has no offset, so the positions from HeadFit, worked out in the head's
        // frame, can be used as they are.
        var crown = r.Piece(r.Head, "Crown");
        // HeadFit colours its jewels with the word "gem", which is swapped here for the skin's
        // glow colour; other colours pass through.
        foreach (var part in HeadFit.Crown(inner, bottom, cx, cz, s.Crown))
            r.PieceShape(crown, part.Name, part.Kind, new[] { part.Pos.X, part.Pos.Y, part.Pos.Z }, new[] { part.Size.X, part.Size.Y, part.Size.Z },
                part.Color == "gem" ? s.Glow : part.Color, part.Rot);
        // The glow hangs on the root and not on the rig's bone, so flips and falls do not turn it
        // and the rig's scale does not shrink it. Its heights are therefore in final units.
        var glow = r.Piece(r.Root, "Glow");
        // The suffix is added to the colour's text, giving the eight-digit form that the wings
        // also use, so s.Glow has to be a six-digit colour.
        r.PieceShape(glow, "Ring", "Cylinder", new[] { 0, 0.03, 0 }, new[] { 1.25, 0.02, 1.25 }, s.Glow + "c0");
        // Two sparks above the shoulders, out of the hands' reach: a ball the size of a hand beside
        // the head reads as a hand that came off its arm.
        r.PieceShape(glow, "SparkL", "Box", new[] { -0.78, 1.95, -0.1 }, new[] { 0.1, 0.1, 0.1 }, s.Glow, new double[] { 45, 0, 45 });
        r.PieceShape(glow, "SparkR", "Box", new[] { 0.78, 1.95, -0.1 }, new[] { 0.1, 0.1, 0.1 }, s.Glow, new double[] { 45, 0, 45 });
        glow.Add<Vexmoor.Platform.PartMotion>(Motion(new[]
        {
            Clip("Idle", pos: new double[] { 0, 0.06, 0 }, cycles: 1),
            Clip("Run", pos: new double[] { 0, 0.05, 0 }, cycles: 2),
            Clip("Victory", pos: new double[] { 0, 0.1, 0 }, cycles: 2),
            Clip("Shop_Skin", pos: new double[] { 0, 0.08, 0 }, cycles: 1),
        }));

        // The index is the grade, and each list names all that shows at that grade, not just what
        // it adds. A new piece must be repeated in every higher grade.
        var grades = new List<List<Node>>
        {
            new() { accessory },
            new() { accessory, shoulderL, shoulderR },
            new() { accessory, shoulderL, shoulderR, plate, belt },
            new() { accessory, shoulderL, shoulderR, plate, belt, cape },
            new() { accessory, shoulderL, shoulderR, plate, belt, cape, crown, glow },
        };
        // Only the top grade loses the accessory; each grade has its own list, so grades 0 to 3
        // still show it.
        if (hatReplaced) grades[4].Remove(accessory);

        // Nothing on the head may flicker, at the first grade or at the top one (the shop's preview).
        foreach (var grade in new[] { grades[0], grades[4] })
        {
            // Solids are tested only with those shown at the same grade. A hat that gives way to
            // the crown is therefore never compared with it.
            var flickers = HeadFit.Flickers(r.HeadSolids.Where(h => h.piece == null || grade.Contains(h.piece)).Select(h => h.solid).ToList()).ToList();
            if (flickers.Count > 0) throw new InvalidOperationException($"{name}: surfaces lie on one another: " + string.Join(", ", flickers));
        }
        // This runs after all the shapes are made, because each renderer is given its piece's list
        // of parts here. A shape added later would not be drawn.
        foreach (var (piece, parts) in r.Pieces)
        {
            piece.Add<Vexmoor.Common.CharacterSkinPiece>();
            piece.Add<Vexmoor.Platform.SkinnedShapeRenderer>(new JsonObject { ["parts"] = Refs(parts) });
        }
        r.Body.Add<Vexmoor.Platform.SkinnedShapeRenderer>(new JsonObject { ["parts"] = Refs(r.BodyParts) });
        r.Details.Add<Vexmoor.Platform.SkinnedShapeRenderer>(new JsonObject { ["parts"] = Refs(r.DetailParts) });

        // The limb motions need all six bones, so this comes after the rig is complete.
        SkinAnimation.AddMotions(r.Spine, r.Head, r.ArmL, r.ArmR, r.LegL, r.LegR);
        // The component's fields are filled with references by path, so renaming or moving a node
        // above must keep these paths right. _skinGradeInfoList holds one entry for each grade, in
        // grade order.
        r.Root.Add<Vexmoor.Common.CharacterSkin>(new JsonObject
        {
            ["_animator"] = Ref(""),
            ["_bodyRenderer"] = Ref("Body"),
            ["_allRenderers"] = Refs(new[] { "Body", "Details" }.Concat(r.Pieces.Select(p => p.piece.Path))),
            ["_weaponLAnchor"] = Ref(r.HandL.Path + "/WeaponL_Anchor"),
            ["_weaponRAnchor"] = Ref(r.HandR.Path + "/WeaponR_Anchor"),
            ["_hipsTransform"] = Ref(r.Hips.Path),
            ["_startBoostRootTransform"] = Ref(r.Spine.Path + "/StartBoostRoot"),
            ["_rootBoneTf"] = Ref(r.Hips.Path),
            ["_ragdollRigidbodys"] = Refs(new[] { r.Hips.Path }),
            ["_allPieces"] = Refs(r.Pieces.Select(p => p.piece.Path)),
            ["_skinGradeInfoList"] = new JsonArray(grades.Select(g => (JsonNode)new JsonObject { ["SkinObjects"] = Refs(g.Select(p => p.Path)) }).ToArray()),
            ["_shadowReward_Min"] = 0.02,
            ["_shadowReward_Max"] = 0.98,
        });
        // Position keys are offsets added to this height, 0.765. A hop of 0.3 in "Victory" is thus
        // written as 1.065, and a key of 0 puts the bone back where Build placed it.
        r.Root.Add<Vexmoor.Platform.Animator>(SkinAnimation.Animator(HipHeight * RigScale));
        r.Root.Add<Vexmoor.Player_AnimEventCatcher>(new JsonObject());

        var json = r.Root.ToJson();
        // The rig's scale: Node has no scale of its own, so it is set on the written object.
        SetScale(json, "Brackwin_bone", RigScale);
        return json;
    }

    /// <summary>
    /// Looks only at the root's direct children and does nothing when no name matches, so renaming
    /// the bone without changing the call would leave the rig at its full size.
    /// </summary>
    static void SetScale(JsonObject root, string child, double scale)
    {
        foreach (var k in (JsonArray)root["children"])
            if ((string)k["name"] == child) k["scale"] = scale;
    }

    /// <summary>
    /// The colours are compared as text: just these two lower-case spellings give light grey boots,
    /// and any other trousers get brown ones.
    /// </summary>
    static string Boot(SkinSpec s) => s.Pants == "#ffffff" || s.Pants == "#f0f0f0" ? "#d0d0d8" : "#3a2a20";

    /// <summary>
    /// "bald" adds nothing. Any other style gets the base sphere, and a style not listed below
    /// keeps only that, without an error.
    /// </summary>
    static void Hair(Rig r, SkinSpec s)
    {
        if (s.Hair == "bald") return;
        r.DetailShape(r.Head, "Hair", "Sphere", new[] { 0, 0.29, -0.025 }, new[] { 0.47, 0.32, 0.47 }, s.HairColor);
        switch (s.Hair)
        {
            case "spiky":
                // The spikes' names are not among those in Covered, so a band or dome does not
                // grow to take them in; the crown's ring still has to clear them.
                r.DetailShape(r.Head, "SpikeA", "Cone", new[] { 0, 0.47, -0.02 }, new[] { 0.12, 0.2, 0.12 }, s.HairColor);
                r.DetailShape(r.Head, "SpikeB", "Cone", new[] { -0.11, 0.43, -0.04 }, new[] { 0.11, 0.18, 0.11 }, s.HairColor, new double[] { 0, 0, 25 });
                r.DetailShape(r.Head, "SpikeC", "Cone", new[] { 0.11, 0.43, -0.04 }, new[] { 0.11, 0.18, 0.11 }, s.HairColor, new double[] { 0, 0, -25 });
                break;
            case "long":
                // "HairBack", like "Bun" below, is named in Covered, so bands and domes are sized
                // to include it. Renaming either would change how hats fit.
                r.DetailShape(r.Head, "HairBack", "Box", new[] { 0, 0.1, -0.17 }, new[] { 0.42, 0.44, 0.12 }, s.HairColor);
                break;
            case "bun":
                r.DetailShape(r.Head, "Bun", "Sphere", new[] { 0, 0.44, -0.13 }, new[] { 0.18, 0.18, 0.18 }, s.HairColor);
                break;
            case "ponytail":
                r.DetailShape(r.Head, "Tail", "Capsule", new[] { 0, 0.16, -0.27 }, new[] { 0.12, 0.36, 0.12 }, s.HairColor, new double[] { 25, 0, 0 });
                break;
            case "mohawk":
                r.DetailShape(r.Head, "Crest", "Box", new[] { 0, 0.45, -0.02 }, new[] { 0.08, 0.2, 0.38 }, s.HairColor);
                break;
        }
    }

    static void BackItem(Rig r, SkinSpec s)
    {
        // This is 0.03 behind the chest's back face, which lies at -0.2 for the bulky build and
        // -0.17 for the others. Only the bulky chest, 0.78 wide, passes the 0.7 test.
        var z = -(r.ChestWidth > 0.7 ? 0.23 : 0.2);
        // A value that matches no case leaves the back bare, unlike an unknown accessory, which
        // throws.
        switch (s.Back)
        {
            case "backpack": r.DetailShape(r.Spine, "Pack", "Box", new[] { 0, 0.3, z - 0.08 }, new[] { 0.4, 0.42, 0.18 }, "#6a5a3a"); break;
            case "quiver": r.DetailShape(r.Spine, "Quiver", "Cylinder", new[] { 0.1, 0.38, z - 0.05 }, new[] { 0.14, 0.6, 0.14 }, "#7a4a2a", new double[] { 0, 0, -25 }); break;
            case "tank": r.DetailShape(r.Spine, "Tank", "Capsule", new[] { 0, 0.3, z - 0.09 }, new[] { 0.2, 0.5, 0.2 }, "#c8ccd4"); break;
            case "shield": r.DetailShape(r.Spine, "BackShield", "Cylinder", new[] { 0, 0.3, z - 0.03 }, new[] { 0.56, 0.05, 0.56 }, "#8a5a2a", new double[] { 90, 0, 0 }); break;
            case "katanaback": r.DetailShape(r.Spine, "Sheath", "Box", new[] { 0, 0.3, z - 0.04 }, new[] { 0.06, 0.9, 0.05 }, "#2a1a1a", new double[] { 0, 0, 40 }); break;
            case "wings":
                r.DetailShape(r.Spine, "WingL", "Box", new[] { -0.3, 0.42, z - 0.06 }, new[] { 0.5, 0.3, 0.03 }, "#ffffffe0", new double[] { 0, 15, 20 });
                r.DetailShape(r.Spine, "WingR", "Box", new[] { 0.3, 0.42, z - 0.06 }, new[] { 0.5, 0.3, 0.03 }, "#ffffffe0", new double[] { 0, -15, -20 });
                break;
        }
    }

    /// <summary>What bands and domes on the head go round or cover: the head and the mass of the hair.</summary>
    static List<Solid> Covered(Rig r) =>
        r.HeadSolids.Where(h => h.piece == null && h.solid.Name is "HeadMesh" or "Hair" or "Bun" or "HairBack").Select(h => h.solid).ToList();

    /// <summary>
    /// Places the head's accessory pieces so that they fit what they sit on: a band goes round the
    /// hair and the head with room to spare, a dome covers them, and what hangs on a band or a
    /// dome (a knot, a visor, a plume, lenses) moves with it.
    /// </summary>
    sealed class Fitter
    {
        readonly Rig _r;
        readonly Node _piece;
        /// <summary>
        /// The last dome's centre, which On scales about.
        /// </summary>
        V3 _centre;
        /// <summary>
        /// Until Dome has run, _k is 1 and On gives back the point it got, rounded. Until Band has
        /// run, _front and _back are 0, so Face has nothing to measure from.
        /// </summary>
        double _k = 1, _front, _back, _cz;

        public Fitter(Rig r, Node piece) { _r = r; _piece = piece; }

        /// <summary>A band round the head at a height, at least as wide as given; later pieces may sit on its front or back.</summary>
        public void Band(string name, double y, double height, double minWidth, string color)
        {
            // Covered takes only the head's own solids, so parts of the accessory made earlier do
            // not widen the band.
            var covered = Covered(_r);
            var w = HeadFit.BandWidth(covered, y, height, minWidth);
            var (cx, cz) = HeadFit.Axis(covered);
            _cz = cz;
            // Front and back are kept for Face. With cz at 0 and a width of 0.5 they are 0.25 and
            // -0.25, and Face(-1, 0.01) gives -0.26.
            _front = cz + w / 2;
            _back = cz - w / 2;
            _r.PieceShape(_piece, name, "Cylinder", new[] { cx, y, cz }, new[] { w, height, w }, color);
        }

        /// <summary>The front (sign 1) or back (sign -1) of the last band, pushed out by a depth.</summary>
        public double Face(int sign, double depth) => sign > 0 ? _front + depth : _back - depth;

        /// <summary>A dome over the head, grown until it covers the hair; pieces placed with <see cref="On"/> move and grow with it.</summary>
        public void Dome(string name, double[] pos, double[] size, string color)
        {
            var fitted = HeadFit.DomeSize(Covered(_r), new V3(pos[0], pos[1], pos[2]), new V3(size[0], size[1], size[2]));
            // The growth is read from the x size alone and On uses it on all three axes, so it
            // holds as long as the fit grows every axis alike.
            _k = fitted.X / size[0];
            _centre = new V3(pos[0], pos[1], pos[2]);
            // Support lets the crown rest on the dome rather than having to clear it.
            _r.PieceShape(_piece, name, "Sphere", pos, new[] { fitted.X, fitted.Y, fitted.Z }, color).Support = true;
        }

        /// <summary>A point given for the dome's first size, where it lies on the fitted dome.</summary>
        public double[] On(double[] p)
        {
            // Scales the point's distance from the dome's centre. With the cap's centre (0, 0.33,
            // -0.01) and a growth of 1.1, the brim's (0, 0.3, 0.22) moves to (0, 0.297, 0.243).
            // Only the place changes; the piece's own size stays as given.
            var q = _centre + (new V3(p[0], p[1], p[2]) - _centre) * _k;
            return new[] { Math.Round(q.X, 3), Math.Round(q.Y, 3), Math.Round(q.Z, 3) };
        }
    }

    /// <summary>The grade-0 piece; also sets how high the head's top is (a tall hat gives way to the crown).</summary>
    static Node Accessory(Rig r, SkinSpec s)
    {
        var c = s.AccColor;
        Node p;
        // These two hang on the spine and return early. They leave HatTop as it was and add no
        // head solids, so the crown always joins them at the top grade.
        switch (s.Accessory)
        {
            case "beads":
                p = r.Piece(r.Spine, "Accessory", new[] { 0, 0.5, 0 });
                r.PieceShape(p, "Ring", "Cylinder", new double[] { 0, 0, 0 }, new[] { 0.4, 0.05, 0.4 }, c);
                r.PieceShape(p, "BeadA", "Sphere", new[] { 0, -0.08, 0.19 }, new[] { 0.09, 0.09, 0.09 }, "#e0c040");
                return p;
            case "moss":
                p = r.Piece(r.Spine, "Accessory", new[] { 0, 0.56, 0 });
                r.PieceShape(p, "MossL", "Sphere", new[] { -0.25, 0, 0 }, new[] { 0.3, 0.14, 0.3 }, c);
                r.PieceShape(p, "MossR", "Sphere", new[] { 0.22, 0.02, 0.05 }, new[] { 0.24, 0.12, 0.24 }, c);
                r.PieceShape(p, "Flower", "Sphere", new[] { 0.22, 0.1, 0.08 }, new[] { 0.09, 0.09, 0.09 }, "#ff8ac0");
                return p;
        }
        // From here on the accessory is a child of the head, without an offset, so the numbers
        // below are in the head's frame.
        p = r.Piece(r.Head, "Accessory");
        var f = new Fitter(r, p);
        switch (s.Accessory)
        {
            case "band":
                // Band has to run before Face is called for the knot, since Face measures from the
                // band just made.
                f.Band("Band", 0.27, 0.07, 0.47, c);
                r.PieceShape(p, "Knot", "Box", new[] { 0, 0.25, f.Face(-1, 0.01) }, new[] { 0.1, 0.16, 0.04 }, c, new double[] { 0, 0, 20 });
                r.HatTop = 0.38; break;
            case "bandana":
                f.Dome("Cloth", new[] { 0, 0.3, -0.02 }, new[] { 0.48, 0.3, 0.48 }, c);
                r.PieceShape(p, "Knot", "Box", f.On(new[] { 0, 0.27, -0.25 }), new[] { 0.12, 0.12, 0.06 }, c);
                r.HatTop = 0.42; break;
            case "cap":
                f.Dome("Crown", new[] { 0, 0.33, -0.01 }, new[] { 0.48, 0.26, 0.48 }, c);
                r.PieceShape(p, "Brim", "Box", f.On(new[] { 0, 0.3, 0.22 }), new[] { 0.34, 0.03, 0.22 }, c);
                r.HatTop = 0.45; break;
            case "headphones":
                // The arc is not marked Support, so the crown must clear it; if it cannot, the top
                // grade drops the headphones.
                r.PieceShape(p, "Arc", "Box", new[] { 0, 0.44, 0 }, new[] { 0.5, 0.05, 0.08 }, c);
                r.PieceShape(p, "CupL", "Cylinder", new[] { -0.24, 0.22, 0 }, new[] { 0.17, 0.08, 0.17 }, c, new double[] { 0, 0, 90 });
                r.PieceShape(p, "CupR", "Cylinder", new[] { 0.24, 0.22, 0 }, new[] { 0.17, 0.08, 0.17 }, c, new double[] { 0, 0, 90 });
                r.HatTop = 0.44; break;
            case "widehat":
                r.PieceShape(p, "Brim", "Cylinder", new[] { 0, 0.36, 0 }, new[] { 0.82, 0.03, 0.82 }, c);
                // The crown rests on this part, whose top is at 0.46 + 0.1 = 0.56. That is also
                // the HatTop, below the 0.62 limit.
                r.PieceShape(p, "Top", "Cylinder", new[] { 0, 0.46, 0 }, new[] { 0.4, 0.2, 0.4 }, c).Support = true;
                r.HatTop = 0.56; break;
            case "helmet":
                f.Dome("Dome", new[] { 0, 0.26, 0 }, new[] { 0.52, 0.5, 0.52 }, c);
                r.PieceShape(p, "Visor", "Box", f.On(new[] { 0, 0.2, 0.22 }), new[] { 0.36, 0.05, 0.06 }, Dark);
                r.PieceShape(p, "Plume", "Cone", f.On(new[] { 0, 0.6, -0.04 }), new[] { 0.1, 0.24, 0.16 }, s.Cape);
                r.HatTop = 0.5; break;
            case "horns":
                f.Dome("Dome", new[] { 0, 0.29, 0 }, new[] { 0.5, 0.36, 0.5 }, c);
                r.PieceShape(p, "HornL", "Cone", f.On(new[] { -0.25, 0.4, 0 }), new[] { 0.1, 0.28, 0.1 }, "#f0e6c8", new double[] { 0, 0, 55 });
                r.PieceShape(p, "HornR", "Cone", f.On(new[] { 0.25, 0.4, 0 }), new[] { 0.1, 0.28, 0.1 }, "#f0e6c8", new double[] { 0, 0, -55 });
                r.HatTop = 0.46; break;
            case "mask":
                r.PieceShape(p, "Cover", "Box", new[] { 0, 0.12, 0.12 }, new[] { 0.46, 0.16, 0.22 }, c);
                f.Band("Band", 0.3, 0.06, 0.47, c);
                r.PieceShape(p, "Tails", "Box", new[] { 0, 0.22, f.Face(-1, 0.02) }, new[] { 0.08, 0.22, 0.03 }, c, new double[] { -20, 0, 0 });
                r.HatTop = 0.42; break;
            case "eyepatch":
                r.PieceShape(p, "Patch", "Box", new[] { 0.085, 0.22, 0.21 }, new[] { 0.11, 0.1, 0.03 }, c);
                r.PieceShape(p, "Hat", "Cylinder", new[] { 0, 0.4, 0 }, new[] { 0.56, 0.14, 0.36 }, "#2a2a2a").Support = true;
                r.PieceShape(p, "Skull", "Sphere", new[] { 0, 0.41, 0.17 }, new[] { 0.08, 0.08, 0.03 }, "#ffffff");
                r.HatTop = 0.48; break;
            case "crest":
                f.Dome("Dome", new[] { 0, 0.27, 0 }, new[] { 0.5, 0.44, 0.5 }, c);
                r.PieceShape(p, "Ridge", "Box", f.On(new[] { 0, 0.48, -0.02 }), new[] { 0.07, 0.16, 0.5 }, s.Cape);
                r.HatTop = 0.52; break;
            case "halo":
                r.PieceShape(p, "Ring", "Cylinder", new[] { 0, 0.58, 0 }, new[] { 0.42, 0.025, 0.42 }, c);
                r.PieceShape(p, "Inner", "Cylinder", new[] { 0, 0.585, 0 }, new[] { 0.3, 0.03, 0.3 }, "#ffffff00");
                r.HatTop = 0.42; break;
            case "hood":
                f.Dome("Hood", new[] { 0, 0.25, -0.07 }, new[] { 0.54, 0.54, 0.54 }, c);
                r.PieceShape(p, "Tip", "Cone", f.On(new[] { 0, 0.46, -0.2 }), new[] { 0.2, 0.22, 0.2 }, c, new double[] { -35, 0, 0 });
                r.HatTop = 0.5; break;
            case "spacehelmet":
                f.Dome("Bowl", new[] { 0, 0.22, 0 }, new[] { 0.6, 0.6, 0.6 }, c);
                r.PieceShape(p, "Visor", "Box", f.On(new[] { 0, 0.23, 0.25 }), new[] { 0.38, 0.22, 0.08 }, "#2a3a5a");
                r.PieceShape(p, "Aerial", "Cylinder", f.On(new[] { 0.18, 0.56, 0 }), new[] { 0.03, 0.2, 0.03 }, "#d0d0d0");
                r.HatTop = 0.54; break;
            case "chefhat":
                r.PieceShape(p, "Band", "Cylinder", new[] { 0, 0.48, 0 }, new[] { 0.42, 0.28, 0.42 }, c);
                r.PieceShape(p, "Puff", "Sphere", new[] { 0, 0.68, 0 }, new[] { 0.52, 0.3, 0.52 }, c);
                // Above the 0.62 limit, so the crown replaces this hat at the top grade without
                // trying to fit on it. Only the wizard's hat, at 0.95, does the same.
                r.HatTop = 0.8; break;
            case "firehelmet":
                f.Dome("Dome", new[] { 0, 0.3, -0.02 }, new[] { 0.52, 0.38, 0.56 }, c);
                r.PieceShape(p, "Brim", "Box", f.On(new[] { 0, 0.24, -0.2 }), new[] { 0.5, 0.03, 0.3 }, c);
                r.PieceShape(p, "Badge", "Box", f.On(new[] { 0, 0.38, 0.25 }), new[] { 0.12, 0.14, 0.03 }, "#f2c14e");
                r.HatTop = 0.48; break;
            case "goggles":
                f.Band("Strap", 0.3, 0.05, 0.47, "#3a3a3a");
                r.PieceShape(p, "LensL", "Cylinder", new[] { -0.09, 0.31, f.Face(1, 0.005) }, new[] { 0.13, 0.06, 0.13 }, c, new double[] { 90, 0, 0 });
                r.PieceShape(p, "LensR", "Cylinder", new[] { 0.09, 0.31, f.Face(1, 0.005) }, new[] { 0.13, 0.06, 0.13 }, c, new double[] { 90, 0, 0 });
                r.HatTop = 0.42; break;
            case "feather":
                f.Dome("Hat", new[] { 0, 0.33, -0.01 }, new[] { 0.5, 0.24, 0.5 }, c);
                r.PieceShape(p, "Quill", "Box", f.On(new[] { 0.2, 0.46, -0.05 }), new[] { 0.05, 0.32, 0.03 }, s.Cape, new double[] { 0, 0, -25 });
                r.HatTop = 0.45; break;
            case "jesterhat":
                // Deep enough that the crown of the head stays under its top.
                r.PieceShape(p, "Base", "Cylinder", new[] { 0, 0.37, 0 }, new[] { 0.48, 0.14, 0.48 }, c).Support = true;
                r.PieceShape(p, "HornL", "Cone", new[] { -0.2, 0.5, 0 }, new[] { 0.14, 0.34, 0.14 }, c, new double[] { 0, 0, 40 });
                r.PieceShape(p, "HornR", "Cone", new[] { 0.2, 0.5, 0 }, new[] { 0.14, 0.34, 0.14 }, "#f2c14e", new double[] { 0, 0, -40 });
                r.PieceShape(p, "Bell", "Sphere", new[] { 0.34, 0.6, 0 }, new[] { 0.08, 0.08, 0.08 }, "#f2c14e");
                r.HatTop = 0.45; break;
            case "wingedhelm":
                f.Dome("Dome", new[] { 0, 0.28, 0 }, new[] { 0.5, 0.4, 0.5 }, c);
                r.PieceShape(p, "WingL", "Box", f.On(new[] { -0.26, 0.38, 0 }), new[] { 0.04, 0.24, 0.16 }, "#ffffff", new double[] { 0, 0, 30 });
                r.PieceShape(p, "WingR", "Box", f.On(new[] { 0.26, 0.38, 0 }), new[] { 0.04, 0.24, 0.16 }, "#ffffff", new double[] { 0, 0, -30 });
                r.HatTop = 0.48; break;
            case "wizardhat":
                r.PieceShape(p, "Brim", "Cylinder", new[] { 0, 0.37, 0 }, new[] { 0.72, 0.03, 0.72 }, c);
                r.PieceShape(p, "Cone", "Cone", new[] { 0, 0.66, -0.03 }, new[] { 0.42, 0.58, 0.42 }, c, new double[] { -8, 0, 0 });
                r.PieceShape(p, "Star", "Box", new[] { 0, 0.56, 0.17 }, new[] { 0.08, 0.08, 0.02 }, "#f2d13a", new double[] { 0, 0, 45 });
                r.HatTop = 0.95; break;
            case "antenna":
                r.PieceShape(p, "RodL", "Cylinder", new[] { -0.1, 0.5, 0 }, new[] { 0.03, 0.24, 0.03 }, "#a0a8b0", new double[] { 0, 0, 15 });
                r.PieceShape(p, "RodR", "Cylinder", new[] { 0.1, 0.5, 0 }, new[] { 0.03, 0.24, 0.03 }, "#a0a8b0", new double[] { 0, 0, -15 });
                r.PieceShape(p, "TipL", "Sphere", new[] { -0.13, 0.63, 0 }, new[] { 0.07, 0.07, 0.07 }, c);
                r.PieceShape(p, "TipR", "Sphere", new[] { 0.13, 0.63, 0 }, new[] { 0.07, 0.07, 0.07 }, c);
                r.HatTop = 0.42; break;
            case "dragonhorns":
                r.PieceShape(p, "HornL", "Cone", new[] { -0.13, 0.44, -0.08 }, new[] { 0.1, 0.32, 0.1 }, c, new double[] { -35, 0, 15 });
                r.PieceShape(p, "HornR", "Cone", new[] { 0.13, 0.44, -0.08 }, new[] { 0.1, 0.32, 0.1 }, c, new double[] { -35, 0, -15 });
                r.PieceShape(p, "Snout", "Box", new[] { 0, 0.12, 0.2 }, new[] { 0.24, 0.12, 0.14 }, s.Skin);
                r.HatTop = 0.42; break;
            case "tiara":
                // A narrower least width than the other bands' 0.47; the hair and the head can
                // still widen it.
                f.Band("Band", 0.34, 0.04, 0.44, "#e0e0f0");
                r.PieceShape(p, "Jewel", "Sphere", new[] { 0, 0.38, f.Face(1, 0) }, new[] { 0.08, 0.1, 0.04 }, c);
                r.PieceShape(p, "Veil", "Box", new[] { 0, 0.16, -0.2 }, new[] { 0.44, 0.4, 0.03 }, "#d8c8ff");
                r.HatTop = 0.4; break;
            case "demonhorns":
                r.PieceShape(p, "HornL", "Cone", new[] { -0.2, 0.44, 0 }, new[] { 0.11, 0.3, 0.11 }, c, new double[] { 0, 0, 30 });
                r.PieceShape(p, "HornR", "Cone", new[] { 0.2, 0.44, 0 }, new[] { 0.11, 0.3, 0.11 }, c, new double[] { 0, 0, -30 });
                r.PieceShape(p, "Scar", "Box", new[] { -0.08, 0.2, 0.215 }, new[] { 0.03, 0.16, 0.02 }, "#a02020", new double[] { 0, 0, 20 });
                r.HatTop = 0.44; break;
            default:
                // Reached by any name that neither switch knows, null included. Build then stops
                // rather than making a skin whose first grade is empty.
                throw new InvalidOperationException("no accessory " + s.Accessory);
        }
        return p;
    }

    /// <summary>
    /// One motion for one animator state. Only what is given is written: a missing part, cycles of
    /// 1 and a phase of 0 are left out, so whatever reads the clips has to take 1 and 0 as the
    /// defaults.
    /// </summary>
    internal static JsonObject Clip(string state, double[] rot = null, double[] pos = null, double[] pose = null, double cycles = 1, double phase = 0)
    {
        var o = new JsonObject { ["state"] = state };
        if (rot != null) o["rotation"] = Arr(rot);
        if (pos != null) o["position"] = Arr(pos);
        if (pose != null) o["pose"] = Arr(pose);
        if (cycles != 1) o["cycles"] = cycles;
        if (phase != 0) o["phase"] = phase;
        return o;
    }

    /// <summary>
    /// A JSON node can have only one parent, so a clip object cannot be put into two motions; make
    /// a new one with Clip for each.
    /// </summary>
    internal static JsonObject Motion(IEnumerable<JsonObject> clips) => new() { ["clips"] = new JsonArray(clips.Select(c => (JsonNode)c).ToArray()) };
}
