/*
 * Builds skins, weapons, the reward display and after-images from JSON templates and tables, then
 * checks what is shown, attached, logged and destroyed. Tests of skin behaviour use a small
 * fixture skin whose values are known in full, while the tests over table rows load the game's own
 * tables and walk through them. Start and end-of-frame destruction happen inside Frames, so the
 * place of a Frames call in a test decides what has already taken effect. The two tests that check
 * the art of the skin rows collect their findings in a list and assert at the end, so that one run
 * reports several faulty rows.
 */
using System.Numerics;
using Orvane.Core;
using Orvane.Statics;
using Vexmoor.Common;
using Vexmoor.Ingame;
using Vexmoor.Platform;
using Vexmoor.Tests.Foundation;
using Xunit;
using Skin = Vexmoor.Common.CharacterSkin;
using SkinRow = Orvane.Statics.CharacterSkin;
using Weapon = Vexmoor.Common.CharacterWeapon;
using WeaponRow = Orvane.Statics.CharacterWeapon;

namespace Vexmoor.Tests.Run;

/// <summary>Skins (grades, ragdoll, colour, shop look), weapons on anchors, skin changes, the reward display root, after-images.</summary>
public class AppearanceTests : FoundationTest
{
    /// <summary>
    /// A skin of three grades: grade 0 shows the hat, 1 the hat and the pad, 2 the pad and the
    /// crown. The body is the torso; the head is a detail.
    /// </summary>
    const string FixtureSkin = """
    {
      "name": "Fixture",
      "components": [
        { "type": "Vexmoor.Common.CharacterSkin", "fields": {
            "_animator": { "ref": "" },
            "_bodyRenderer": { "ref": "Body" },
            "_allRenderers": [ { "ref": "Body" }, { "ref": "Details" } ],
            "_weaponLAnchor": { "ref": "Bones/Hips/HandL" },
            "_weaponRAnchor": { "ref": "Bones/Hips/HandR" },
            "_hipsTransform": { "ref": "Bones/Hips" },
            "_rootBoneTf": { "ref": "Bones" },
            "_ragdollRigidbodys": [ { "ref": "Bones/Hips" } ],
            "_allPieces": [ { "ref": "Bones/Hips/Hat" }, { "ref": "Bones/Hips/Pad" }, { "ref": "Bones/Hips/Crown" } ],
            "_skinGradeInfoList": [
              { "SkinObjects": [ { "ref": "Bones/Hips/Hat" } ] },
              { "SkinObjects": [ { "ref": "Bones/Hips/Hat" }, { "ref": "Bones/Hips/Pad" } ] },
              { "SkinObjects": [ { "ref": "Bones/Hips/Pad" }, { "ref": "Bones/Hips/Crown" } ] }
            ] } },
        { "type": "Vexmoor.Platform.Animator", "fields": { "defaultState": "Idle",
            "states": [ { "name": "Idle", "length": 1 }, { "name": "Shop_Skin", "length": 1 } ] } }
      ],
      "children": [
        { "name": "Body", "components": [ { "type": "Vexmoor.Platform.SkinnedShapeRenderer", "fields": { "parts": [ { "ref": "Bones/Hips/Torso" } ] } } ] },
        { "name": "Details", "components": [ { "type": "Vexmoor.Platform.SkinnedShapeRenderer", "fields": { "parts": [ { "ref": "Bones/Hips/Head" } ] } } ] },
        { "name": "Bones", "children": [ { "name": "Hips", "position": [0, 1, 0],
          "components": [
            { "type": "Vexmoor.Platform.Rigidbody", "fields": { "isKinematic": true, "useGravity": false, "mass": 2 } },
            { "type": "Vexmoor.Platform.BoxCollider", "enabled": false, "fields": { "size": [0.6, 1.8, 0.5] } } ],
          "children": [
            { "name": "Torso", "components": [ { "type": "Vexmoor.Platform.ShapeRenderer", "fields": { "color": "#ffffff" } } ] },
            { "name": "Head", "components": [ { "type": "Vexmoor.Platform.ShapeRenderer", "fields": { "color": "#ffe0c0" } } ] },
            { "name": "HandL" }, { "name": "HandR" },
            { "name": "Hat", "active": false, "components": [ { "type": "Vexmoor.Common.CharacterSkinPiece" } ] },
            { "name": "Pad", "active": false, "components": [ { "type": "Vexmoor.Common.CharacterSkinPiece" } ] },
            { "name": "Crown", "active": false, "components": [ { "type": "Vexmoor.Common.CharacterSkinPiece" } ] }
          ] } ] }
      ]
    }
    """;

    /// <summary>
    /// Instantiates the template without running a frame, so Start has not happened yet when the
    /// skin is returned. A test that needs the grade 0 pieces on show has to call Frames(1) first.
    /// </summary>
    static Skin MakeSkin(string json = FixtureSkin) => Template.Parse(json).Instantiate().GetComponent<Skin>();

    /// <summary>
    /// Searches inactive objects too and then filters by ActiveInHierarchy, so a piece under a
    /// hidden parent does not count as shown. Names come in hierarchy order, which is why the
    /// expected arrays list Hat, Pad, Crown in that order whatever order a grade lists them in.
    /// </summary>
    static string[] Shown(Skin skin) =>
        skin.GetComponentsInChildren<CharacterSkinPiece>(includeInactive: true).Where(p => p.Owner.ActiveInHierarchy).Select(p => p.Name).ToArray();

    /// <summary>
    /// Asks the list of active renderers instead of the part itself, so a part hidden through its
    /// skinned renderer counts as not drawn even if its object is still active. The root comparison
    /// keeps a part of the same name on another skin from matching.
    /// </summary>
    static bool Drawn(Skin skin, string part) => ShapeRenderer.Active.Any(r => r.Name == part && r.Transform.Root == skin.Transform.Root);

    /// <summary>
    /// Loads the three tables from the game's resources. Tests that need a bad row call Table again
    /// afterwards, so this call has to come first or it would overwrite their rows.
    /// </summary>
    static void ShippedTables()
    {
        Table("CharacterSkin", Resources.LoadText("text/statics/CharacterSkin_1"));
        Table("CharacterWeapon", Resources.LoadText("text/statics/CharacterWeapon_1"));
        Table("CharacterColor", Resources.LoadText("text/statics/CharacterColor_1"));
    }

    [Fact]
    public void Start_shows_grade_zero_unless_a_grade_was_already_shown()
    {
        var fresh = MakeSkin();
        var shown = MakeSkin();
        // Set before the first frame, so that Start finds a grade already shown. If Start applied
        // grade 0 regardless, this skin would fall back to the hat alone.
        shown.SetGrade(2);
        Frames(1);
        Assert.Equal(0, fresh.Grade);
        Assert.Equal(new[] { "Hat" }, Shown(fresh));
        Assert.Equal(2, shown.Grade);
        Assert.Equal(new[] { "Pad", "Crown" }, Shown(shown));
        Assert.Equal(0, fresh.MinGrade);
        Assert.Equal(2, fresh.MaxGrade);
    }

    /// <summary>
    /// The fixture has grades 0 to 2, so -1 and 3 are the nearest values outside the range on
    /// either side.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(3)]
    public void An_unsupported_grade_is_an_error_and_keeps_the_old_one(int grade)
    {
        var skin = MakeSkin();
        skin.SetGrade(1);
        Logs.Clear();
        // Goes through the property, yet the expected message names SetGrade: assigning Grade has
        // to reach the same range check as the method.
        skin.Grade = grade;
        Assert.Contains($"[CharacterSkin.SetGrade] 지원하지 않는 등급입니다. grade: {grade}", Logs.Errors);
        Assert.Equal(1, skin.Grade);
        Assert.Equal(new[] { "Hat", "Pad" }, Shown(skin));
    }

    [Fact]
    public void Grades_switch_pieces_and_the_current_grade_touches_nothing()
    {
        var skin = MakeSkin();
        skin.SetGrade(1);
        skin.SetGrade(2);
        // Grade 1 shows hat and pad, grade 2 pad and crown. The pad belongs to both, so it has to
        // survive the switch; hiding the old grade's pieces after showing the new ones would lose
        // it.
        Assert.Equal(new[] { "Pad", "Crown" }, Shown(skin));
        // Set again: a piece hidden meanwhile stays hidden, nothing is shown or hidden anew.
        skin.Transform.Find("Bones/Hips/Crown").Owner.SetActive(false);
        skin.SetGrade(2);
        Assert.Equal(new[] { "Pad" }, Shown(skin));
        Assert.Empty(Logs.Errors);
    }

    [Fact]
    public void A_grade_without_pieces_hides_everything_with_an_error()
    {
        // The search text must match the fixture character for character. If the fixture's last
        // grade is reformatted, nothing is replaced and grade 2 keeps its two pieces.
        var skin = MakeSkin(FixtureSkin.Replace("""{ "SkinObjects": [ { "ref": "Bones/Hips/Pad" }, { "ref": "Bones/Hips/Crown" } ] }""", """{ "SkinObjects": [] }"""));
        skin.SetGrade(0);
        skin.SetGrade(2);
        Assert.Contains("[CharacterSkin.SetGrade] 등급에 해당하는 스킨조각이 없습니다. grade: 2", Logs.Errors);
        Assert.Empty(Shown(skin));
        // Unlike an unsupported grade, an empty one is accepted: the grade moves to 2 and the hat
        // of grade 0 is hidden, with the error as the sign that nothing took its place.
        Assert.Equal(2, skin.Grade);
    }

    [Fact]
    public void The_ragdoll_switches_the_bodies_and_only_then_takes_impulses()
    {
        var skin = MakeSkin();
        var hips = skin.HipsTransform.Owner;
        var body = hips.GetComponent<Rigidbody>();
        var collider = hips.GetComponent<BoxCollider>();
        Frames(1);

        // With the ragdoll off the impulse is dropped, not stored: the velocity stays zero here,
        // and after switching on the body shows just the second impulse.
        skin.AddForceToRagdoll(new Vector3(0, 100, 0));
        Assert.Equal(Vector3.Zero, body.velocity);
        Assert.False(collider.Enabled);

        skin.EnableRagdoll = true;
        Assert.False(body.isKinematic);
        Assert.True(body.useGravity);
        Assert.True(collider.Enabled);
        skin.AddForceToRagdoll(new Vector3(2, 10, 4));
        Assert.Equal(new Vector3(1, 5, 2), body.velocity); // impulse over a mass of 2
        // The position is read before the frames run, so the difference shows that physics really
        // moves the hips once they are no longer kinematic.
        var before = hips.Transform.Position;
        Frames(10);
        Assert.NotEqual(before, hips.Transform.Position);

        skin.EnableRagdoll = false;
        Assert.True(body.isKinematic);
        Assert.False(body.useGravity);
        Assert.False(collider.Enabled);
        // Switching off also has to clear the speed gained while falling, otherwise it would still
        // be there when the ragdoll is switched on again.
        Assert.Equal(Vector3.Zero, body.velocity);
    }

    [Fact]
    public void Colours_go_to_the_body_and_the_dead_material_to_every_renderer()
    {
        var skin = MakeSkin();
        var red = new Material(new Color(1, 0, 0));
        skin.SetBodyColor(red);
        var torso = skin.Transform.Find("Bones/Hips/Torso").Owner.GetComponent<ShapeRenderer>();
        var head = skin.Transform.Find("Bones/Hips/Head").Owner.GetComponent<ShapeRenderer>();
        // Body colour goes through the Body renderer, whose one part is the torso. The head is a
        // part of Details, so its material is still null at this point. Assert.Same requires the
        // very material passed in, not an equal copy.
        Assert.Same(red, torso.material);
        Assert.Null(head.material);

        var dead = new Material(new Color(0.5f, 0.5f, 0.5f));
        skin.SetMaterialToAllRenderers(dead);
        Assert.Same(dead, torso.material);
        Assert.Same(dead, head.material);
        Assert.Empty(Logs.Errors);

        // Drops the body reference but leaves Body in the list of all renderers, so the error must
        // come from the missing _bodyRenderer and not from an empty list.
        var noBody = MakeSkin(FixtureSkin.Replace("\"_bodyRenderer\": { \"ref\": \"Body\" },", ""));
        noBody.SetBodyColor(red);
        Assert.Contains("[CharacterSkin.SetBodyColor] Body 렌더러를 찾을 수 없습니다.", Logs.Errors);
    }

    [Fact]
    public void Hiding_the_body_keeps_the_pieces_and_the_shop_look_is_the_top_grade()
    {
        var skin = MakeSkin();
        // Start has to run first: it puts on the hat that is later expected to stay visible while
        // the body is hidden.
        Frames(1);
        skin.VisibleBody = false;
        Assert.False(skin.VisibleBody);
        // Hiding the body takes away the torso but not the head, because the head is drawn by the
        // separate Details renderer.
        Assert.False(Drawn(skin, "Torso"));
        Assert.True(Drawn(skin, "Head"));
        Assert.Equal(new[] { "Hat" }, Shown(skin));
        skin.VisibleBody = true;
        Assert.True(Drawn(skin, "Torso"));

        skin.VisibleShopModel = false;
        Assert.False(skin.VisibleShopModel);
        // The skin is still at grade 0 here, so the change to grade 2 and to the Shop_Skin state
        // both come from this one assignment.
        skin.VisibleShopModel = true;
        Assert.True(skin.VisibleShopModel);
        Assert.Equal(skin.MaxGrade, skin.Grade);
        Assert.Equal("Shop_Skin", skin.Animator.CurrentStateName());
    }

    [Fact]
    public void Equip_records_the_skin_or_the_weapon_and_refuses_other_categories()
    {
        User.Init();
        // Both start at 1, a value no later call passes, so the final 7 and 9 can only come from
        // the two accepted calls. The refused calls pass 3, which would show up if a refusal still
        // wrote something.
        User.Skin = 1;
        User.Item = 1;
        Assert.True(EquipHelper.TryEquip(EShopMainCategory.Skin, 7));
        Assert.True(EquipHelper.TryEquip(EShopMainCategory.Weapon, 9));
        Assert.False(EquipHelper.TryEquip(EShopMainCategory.Unknown, 3));
        Assert.False(EquipHelper.TryEquip((EShopMainCategory)5, 3));
        Assert.Equal(7, User.Skin);
        Assert.Equal(9, User.Item);
    }

    [Fact]
    public void Weapons_attach_with_their_pose_and_fail_at_the_first_missing_model()
    {
        // The first row gives the column types. Row 1 is complete, row 2 has no model for the left
        // hand, and row 3 names a skin as the right-hand model, so the template exists but carries
        // no weapon component.
        Table("CharacterWeapon", """
        [ {"id": "int", "resource_path_left": "string", "resource_path_right": "string"},
          {"id": 1, "resource_path_left": "Prefabs/Weapons/Weapon_03_L", "resource_path_right": "Prefabs/Weapons/Weapon_03_R"},
          {"id": 2, "resource_path_left": "Prefabs/Weapons/Nothing_L", "resource_path_right": "Prefabs/Weapons/Weapon_03_R"},
          {"id": 3, "resource_path_left": "Prefabs/Weapons/Weapon_03_L", "resource_path_right": "Prefabs/Skins/Skin_01"} ]
        """);
        var skin = MakeSkin();

        Assert.True(Weapon.AttachWeaponToSkin(1, ref skin, out var l, out var r));
        Assert.Same(skin.WeaponTransform_Left, l.Transform.Parent);
        Assert.Same(skin.WeaponTransform_Right, r.Transform.Parent);
        // A scale of one shows that the weapon's local pose is set on attaching and not bent by
        // the change of parent.
        Assert.Equal(Vector3.One, r.Transform.LocalScale);
        Assert.Empty(Logs.Errors);

        // The right weapon of the first call is still attached, so the count is compared with its
        // earlier value and not with zero.
        var anchorKids = skin.WeaponTransform_Right.ChildCount;
        // The left hand is built first and its failure ends the call. Both out values are
        // overwritten with null, although the weapons of the earlier call still hang on their
        // anchors.
        Assert.False(Weapon.AttachWeaponToSkin(2, ref skin, out l, out r));
        Assert.Null(l);
        Assert.Null(r);
        Assert.Equal(anchorKids, skin.WeaponTransform_Right.ChildCount); // no right model was tried
        Assert.Contains("[CharacterWeapon._AttachWeaponToSkin] 무기를 생성하지 못했습니다. path: Prefabs/Weapons/Nothing_L", Logs.Errors);

        // A template without a weapon component is no weapon.
        Assert.False(Weapon.AttachWeaponToSkin(3, ref skin, out l, out r));
        // A failure on the right leaves the finished left weapon in l although the call returns
        // false, so the result alone does not tell whether something was created.
        Assert.NotNull(l);
        Assert.Null(r);

        Logs.Clear();
        Assert.False(Weapon.AttachWeaponToSkin(9, ref skin, out _, out _));
        Assert.Contains("[CharacterWeapon.AttachWeaponToSkin] 생성할 무기의 스태틱 정보를 찾을 수 없습니다. id: 9", Logs.Errors);
        // The skin is passed by ref, so the null has to sit in a variable of its own. Weapon 1
        // exists in the table, which leaves the missing skin as the reason for the failure.
        Skin none = null;
        Assert.False(Weapon.AttachWeaponToSkin(1, ref none, out _, out _));
        Assert.Contains("[CharacterWeapon.AttachWeaponToSkin] 생성한 무기를 장착할 스킨 정보가 없습니다.", Logs.Errors);
    }

    [Fact]
    public void Removed_weapons_are_forgotten_so_a_rebuild_that_makes_nothing_fails()
    {
        ShippedTables();
        var skin = MakeSkin();
        Assert.True(Weapon.AttachWeaponToSkin(1, ref skin, out var l, out var r));
        // Removal sets the caller's variable to null, so a second reference is kept here to watch
        // the object until it is destroyed.
        var old = r;

        Weapon.RemoveWeaponFromSkin(ref l);
        Weapon.RemoveWeaponFromSkin(ref r);
        Assert.Null(l);
        Assert.Null(r);
        // Destroyed at the end of the frame: until then it still answers as existing, which is
        // why removal must forget it.
        Assert.True(old.Exists());
        Assert.False(old.Owner.ActiveSelf);

        // Same id as before, but neither path leads to a model. The rebuild therefore has to fail,
        // and l must be null from this call and not point to the weapon that is waiting for
        // destruction.
        Table("CharacterWeapon", """[ {"id": "int", "resource_path_left": "string", "resource_path_right": "string"}, {"id": 1, "resource_path_left": "Nowhere/L", "resource_path_right": "Nowhere/R"} ]""");
        Assert.False(Weapon.AttachWeaponToSkin(1, ref skin, out l, out r));
        Assert.Null(l);
        Frames(1);
        Assert.False(old.Exists());
    }

    [Fact]
    public void A_skin_change_swaps_only_when_the_new_skin_was_built()
    {
        ShippedTables();
        var parent = new SceneObject("Character").Transform;
        Skin current = null;
        Assert.Equal(ELookBuildResult.Built, LookBuilder.TryReplaceSkin(ref current, 1, parent, out var path));
        Assert.Equal("Prefabs/Skins/Skin_01", path);
        var first = current;
        var animator = first.Animator;
        Frames(1);

        // An id without a row gives NoRecord, while a row whose path yields no skin gives
        // NoTemplate. Callers can tell the two apart by the result.
        Assert.Equal(ELookBuildResult.NoRecord, LookBuilder.TryReplaceSkin(ref current, 999, parent, out _));
        // Row 50 points to a weapon template, which has no skin component, and row 51 to a path
        // with no template at all. Row 1 stays in the table because the last step builds it again.
        Table("CharacterSkin", """[ {"id": "int", "resource_path": "string"}, {"id": 1, "resource_path": "Prefabs/Skins/Skin_01"}, {"id": 50, "resource_path": "Prefabs/Weapons/Weapon_01_L"}, {"id": 51, "resource_path": "Missing/Skin"} ]""");
        Assert.Equal(ELookBuildResult.NoTemplate, LookBuilder.TryReplaceSkin(ref current, 50, parent, out _));
        Assert.Equal(ELookBuildResult.NoTemplate, LookBuilder.TryReplaceSkin(ref current, 51, parent, out _));
        // Lets pending destruction finish before the children are counted. One child then proves
        // both that the failed builds left nothing behind and that the first skin was not queued
        // for removal.
        Frames(1);
        Assert.Same(first, current);
        Assert.True(first.Exists() && first.Owner.ActiveInHierarchy);
        Assert.Same(animator, current.Animator);
        Assert.Equal(1, parent.ChildCount);

        // The same id is asked for again, and it still builds a new object instead of keeping the
        // current one. The old skin is switched off at once and destroyed by the end of the frame.
        Assert.Equal(ELookBuildResult.Built, LookBuilder.TryReplaceSkin(ref current, 1, parent, out _));
        Assert.NotSame(first, current);
        Assert.False(first.Owner.ActiveSelf);
        Frames(1);
        Assert.False(first.Exists());
        Assert.Equal(1, parent.ChildCount);
    }

    [Fact]
    public void The_reward_root_shows_one_model_in_its_shop_look()
    {
        ShippedTables();
        // The root starts inactive, as its two anchors do under it. TryShow has to activate it,
        // otherwise the model would be built but not seen.
        var root = Template.Parse("""
        { "name": "ShadowRewardSkinRoot", "active": false,
          "components": [ { "type": "Vexmoor.Ingame.ShadowRewardSkinRoot", "fields": { "_skinRoot": { "ref": "Skin" }, "_weaponRoot": { "ref": "Weapon" } } } ],
          "children": [ { "name": "Skin" }, { "name": "Weapon" } ] }
        """).Instantiate();
        var stage = root.Components.OfType<ShadowRewardSkinRoot>().Single(); // wakes when first shown

        var skin = Assert.IsType<Skin>(stage.TryShow(EShopMainCategory.Skin, 5));
        Assert.True(root.ActiveSelf);
        Assert.Equal(skin.MaxGrade, skin.Grade);
        Assert.Equal("Shop_Skin", skin.Animator.CurrentStateName());
        Assert.Same(root.Transform.Find("Skin"), skin.Transform.Parent);

        var weapon = Assert.IsType<Weapon>(stage.TryShow(EShopMainCategory.Weapon, 11));
        Assert.Same(root.Transform.Find("Weapon"), weapon.Transform.Parent);
        Assert.Equal("Weapon_11_R", weapon.Name); // the weapon itself, the right hand's model
        // Skin and weapon have separate parents, so showing a weapon does not displace the skin by
        // itself: the stage has to hide the former model whichever category it came from.
        Assert.False(skin.Owner.ActiveSelf);

        // Both requests return null without logging an error, as the empty error list at the end
        // confirms. The weapon shown before does not survive them: one frame later it is gone.
        Assert.Null(stage.TryShow(EShopMainCategory.Skin, 999));
        Assert.Null(stage.TryShow(EShopMainCategory.Unknown, 1));
        Frames(1);
        Assert.False(weapon.Exists());

        stage.TryShow(EShopMainCategory.Skin, 2);
        stage.Hide();
        Assert.False(root.ActiveSelf);
        // Hide switches the root off immediately, but the model leaves its parent's child list
        // when the frame ends, so the count is taken after a frame.
        Frames(1);
        Assert.Equal(0, root.Transform.Find("Skin").ChildCount);
        Assert.Empty(Logs.Errors);
    }

    [Fact]
    public void Colour_settings_answer_by_id_and_white_otherwise()
    {
        var settings = CharacterColorSettings.Instance;
        Assert.NotNull(settings);
        Assert.Equal(Color.White, settings.GetColor(0));
        Assert.Equal(Color.White, settings.GetColor(99));
        ShippedTables();
        // Every colour row's material loads and its swatch is the material's colour.
        foreach (var row in DataBase.GetValuesToList<CharacterColor>(DataBase.TYPE_BY.ID))
        {
            var mat = Assert.IsType<Material>(row.ColorMaterial);
            Assert.Equal(mat.Color, settings.GetColor(row.id));
            // White is the answer for an unknown id, so a white colour row could not be told apart
            // from a missing one.
            Assert.NotEqual(Color.White, mat.Color);
        }

        // Run last because it takes the resources away from the rest of the test. With nothing to
        // load, Instance returns null and logs an error instead of throwing.
        UseResources();
        Engine.Reset();
        Assert.Null(CharacterColorSettings.Instance);
        Assert.Contains("[CharacterColorSettings] .", Logs.Errors);
    }

    /// <summary>
    /// States an animator must have for a skin to pass. HasState is asked for these exact names, so
    /// renaming a state in one skin's template makes that skin fail.
    /// </summary>
    static readonly string[] RunStates =
    {
        "Idle", "Run", "Attack1", "Attack2", "finish4", "Jump", "Jump_Ilsum", "Dash", "Jump_Roll", "Jump_Roll_Short",
        "GrindRail_Enter", "Enter_RopeSwing", "RopeSwing", "AxeThrow", "Victory", "Change", "Shop_Skin",
        "BS_Ready", "BS_Finish_Ready", "BS_Finish", "Die",
    };

    [Fact]
    public void Every_skin_and_weapon_row_builds_into_a_complete_look()
    {
        ShippedTables();
        var problems = new List<string>();
        var parent = new SceneObject("Character").Transform;
        var skins = DataBase.GetValuesToList<SkinRow>(DataBase.TYPE_BY.ID);
        var weapons = DataBase.GetValuesToList<WeaponRow>(DataBase.TYPE_BY.ID);
        Assert.NotEmpty(skins);
        Assert.NotEmpty(weapons);
        var looks = new HashSet<string>();
        foreach (var row in skins)
        {
            // Starts from null for each row, so that TryReplaceSkin builds without an old skin to
            // replace and a failed row cannot hide behind the previous one.
            Skin skin = null;
            if (LookBuilder.TryReplaceSkin(ref skin, row.id, parent, out var path) != ELookBuildResult.Built) { problems.Add($"skin {row.id}: {path} does not build"); continue; }
            Frames(1);
            var a = skin.Animator;
            problems.AddRange(RunStates.Where(s => a == null || !a.HasState(s)).Select(s => $"skin {row.id}: no state {s}"));
            // A missing animator is reported here as well, because a null layer is not equal to 1.
            if (a?.states.First(s => s.name == "Attack1").layer != 1) problems.Add($"skin {row.id}: attacks are not on layer 1");
            if (skin.WeaponTransform_Left?.Name != Weapon.ANCHOR_L || skin.WeaponTransform_Right?.Name != Weapon.ANCHOR_R) problems.Add($"skin {row.id}: anchors");
            if (skin.HipsTransform?.Owner.GetComponent<Rigidbody>() == null || skin.RootBoneTransform == null || skin.StartBoostRootTransform == null) problems.Add($"skin {row.id}: bones");
            if (skin.Transform.Find("Brackwin_bone/Hips") != skin.HipsTransform) problems.Add($"skin {row.id}: hips not at Brackwin_bone/Hips");
            // Grades count from 0, so a top grade of 4 means five grades.
            if (skin.MaxGrade < 4) problems.Add($"skin {row.id}: only {skin.MaxGrade + 1} grades");
            // Each grade shows a different set of pieces.
            var sets = new HashSet<string>();
            for (var g = 0; g <= skin.MaxGrade; g++)
            {
                skin.SetGrade(g);
                // The shown pieces are joined into one text, for example "Hat,Pad", and Add
                // returns false if a lower grade of this skin already gave the same text.
                if (!sets.Add(string.Join(",", Shown(skin)))) problems.Add($"skin {row.id}: grade {g} looks like a lower one");
            }
            // The loop above ended on the top grade, and inactive objects are left out of this
            // search, so pieces of other grades do not count. 15 and 48 themselves are allowed.
            var primitives = skin.GetComponentsInChildren<ShapeRenderer>().Length;
            // The top grade's crown is a ring of eight pieces with four points and a gem.
            if (primitives is < 15 or > 48) problems.Add($"skin {row.id}: {primitives} primitives at the top grade");
            looks.Add(Signature(skin));
            // Removes the skin at once instead of at the end of a frame, so that the shared parent
            // is empty before the next row is built.
            Engine.DestroyNow(skin.Owner);
        }
        // A row that failed to build adds no look, so it breaks this count as well as appearing in
        // the problem list.
        Assert.Equal(skins.Count, looks.Count); // no two skins alike

        // One skin serves as the carrier for all weapons; the first row will do, since the loop
        // above has checked the anchors.
        Skin holder = null;
        LookBuilder.TryReplaceSkin(ref holder, skins[0].id, parent, out _);
        var weaponLooks = new HashSet<string>();
        foreach (var row in weapons)
        {
            if (!Weapon.AttachWeaponToSkin(row.id, ref holder, out var l, out var r)) { problems.Add($"weapon {row.id} does not attach"); continue; }
            // Weapons are compared by the right-hand model alone. Two rows that differ just on the
            // left would count as alike.
            weaponLooks.Add(Signature(r));
            Weapon.RemoveWeaponFromSkin(ref l);
            Weapon.RemoveWeaponFromSkin(ref r);
        }
        Assert.Equal(weapons.Count, weaponLooks.Count);
        Assert.True(problems.Count == 0, string.Join("\n", problems));
        Assert.Empty(Logs.Errors);
    }

    [Fact]
    public void The_shop_pose_keeps_both_hands_on_their_arms_below_the_face_and_no_arm_out_to_the_side()
    {
        // The preview and the reward cards turn the model round: a hand raised beside the head
        // covers the face from one side, a hand away from the end of its arm floats beside the
        // body, and an arm held out to the side reads as a T-pose from the front and the back.
        ShippedTables();
        var problems = new List<string>();
        var parent = new SceneObject("Preview").Transform;
        foreach (var row in DataBase.GetValuesToList<SkinRow>(DataBase.TYPE_BY.ID))
        {
            Skin skin = null;
            Assert.Equal(ELookBuildResult.Built, LookBuilder.TryReplaceSkin(ref skin, row.id, parent, out _));
            skin.VisibleShopModel = true;
            var head = skin.Transform.Find("Brackwin_bone/Hips/Spine/Head");
            // Findings for this skin. The loop below stops at the first frame that adds one, so a
            // bad pose is reported once and not again for each remaining sample.
            var worst = new List<string>();
            // Two turns of the looping state, sampled every twentieth of a second.
            for (var frame = 0; frame < 80 && worst.Count == 0; frame++)
            {
                Frames(1, 0.05f);
                Assert.Equal("Shop_Skin", skin.Animator.CurrentStateName());
                foreach (var side in new[] { "L", "R" })
                {
                    var arm = skin.Transform.Find("Brackwin_bone/Hips/Spine/Arm" + side);
                    var upper = arm.Find("UpperArm" + side).Owner.GetComponent<ShapeRenderer>();
                    var hand = arm.Find("Hand" + side);
                    // The hand's width is halved and scaled to world units, so the limit grows
                    // with a larger model.
                    var radius = hand.Owner.GetComponent<ShapeRenderer>().size.X / 2f * hand.LossyScale.X;
                    // The upper arm's lower end, in the world.
                    var end = arm.TransformPoint(upper.Transform.LocalPosition - new Vector3(0, upper.size.Y / 2f, 0));
                    // The arm's end has to lie inside the hand's radius; further away, a gap would
                    // open between the two.
                    if (Vector3.Distance(end, hand.Position) > radius)
                        worst.Add($"skin {row.id}: hand {side} {Vector3.Distance(end, hand.Position):0.00} from its arm's end at {frame * 0.05f:0.00} s");
                    // Compares the top of the hand with the height of the head's own origin, so
                    // even a hand partly above that point fails.
                    if (hand.Position.Y + radius > head.Position.Y)
                        worst.Add($"skin {row.id}: hand {side} up beside the face at {frame * 0.05f:0.00} s");
                    // How far the arm points sideways, against the body's own right (forward does not count).
                    var right = Vector3.Normalize(skin.Transform.Find("Brackwin_bone/Hips/Spine").Right);
                    // Unrotated, the arm hangs along its negative Y axis; turning that axis by the
                    // arm's world rotation gives the direction it really points in.
                    var down = Vector3.Normalize(Vector3.Transform(-Vector3.UnitY, arm.Rotation));
                    // The cosine is 0 for an arm hanging straight down and 1 for one held straight
                    // out. The limit of 0.6 is reached when the arm comes within about 53 degrees
                    // of the sideways axis, and the absolute value covers left and right alike.
                    if (MathF.Abs(Vector3.Dot(down, right)) > 0.6f)
                        worst.Add($"skin {row.id}: arm {side} out to the side (|cos| {MathF.Abs(Vector3.Dot(down, right)):0.00} with the body's right) at {frame * 0.05f:0.00} s");
                }
            }
            problems.AddRange(worst);
            Engine.DestroyNow(skin.Owner);
        }
        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }

    /// <summary>
    /// Describes a model by shape, size, colour and local position of its renderers, hidden ones
    /// included. Rotation, scale and names are left out, so two models that differ in nothing else
    /// count as the same look.
    /// </summary>
    static string Signature(Component c) => string.Join(";", c.GetComponentsInChildren<ShapeRenderer>(true)
        .Select(s => $"{s.shape}{s.size}{s.color}{s.Transform.LocalPosition}"));

    [Fact]
    public void After_images_are_made_at_their_interval_fade_and_are_released()
    {
        var skin = MakeSkin();
        var fx = skin.Owner.AddComponent<AfterImageFx>();
        var groups = skin.GetComponentsInChildren<SkinnedShapeRenderer>().ToList();
        fx.RefreshMeshes(groups, new List<ShapeRenderer>());
        // Called before the component's first frame: the request is dropped, not kept for later.
        fx.PlayCapture();
        Assert.False(fx.IsCapturing); // nothing before it has started
        Frames(1);

        // Three copies, 0.1 s apart, living 0.5 s each: they appear at about 0, 0.1 and 0.2 s.
        fx.PlayCapture(3, 0.1f, 0.5f);
        Assert.Single(fx.Datas); // the first copy at once
        Assert.Equal(2, fx.Datas[0].Mesh.ShapeCount); // torso and head
        // Kept in a variable because the list is empty by the time its release is checked.
        var mesh = fx.Datas[0].Mesh;
        // 15 frames of 0.02 s make 0.3 s. The third copy exists by then and the first has not
        // expired, so 3 copies of 2 shapes give 6 renderers, and the first is 0.3 / 0.5 = 60
        // percent through its fade.
        Frames(15, 0.02f);
        Assert.Equal(3, fx.Datas.Count);
        Assert.False(fx.IsCapturing);
        var copies = ShapeRenderer.Active.Count(r => r.Name == "AfterImage");
        Assert.Equal(6, copies);
        // Fading: the first copy is half way through its life or more.
        Assert.True(fx.Datas[0].Mat.Color.a < 0.5f);

        // Another 0.8 s brings the total to 1.1 s, well past about 0.7 s, when the last copy ends.
        Frames(40, 0.02f);
        Assert.Empty(fx.Datas);
        Assert.True(mesh.Released);
        Assert.Equal(0, ShapeRenderer.Active.Count(r => r.Name == "AfterImage"));

        // The released copies serve the next captures: no new objects.
        var objects = Engine.FindAll<ShapeRenderer>(includeInactive: true).Count;
        // A negative lifetime is not taken literally: 0.2 s later both copies are still drawn, 2
        // times 2 shapes. They need 4 renderers and 6 were released, so the count with inactive
        // objects included must not rise.
        fx.PlayCapture(2, -1f, -1f);
        Frames(10, 0.02f);
        Assert.Equal(objects, Engine.FindAll<ShapeRenderer>(includeInactive: true).Count);
        Assert.Equal(4, ShapeRenderer.Active.Count(r => r.Name == "AfterImage"));
    }
}
