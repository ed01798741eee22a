using System.Numerics;
using Orvane.Core;
using Vexmoor.Common;
using Vexmoor.Platform;
using Xunit;
using SkinModel = Vexmoor.Common.CharacterSkin;
using WeaponModel = Vexmoor.Common.CharacterWeapon;
using Orvane.Statics;

namespace Vexmoor.Tests.Run;

/// <summary>The running character's skin and weapon changes and the transcend look.</summary>
public class PlayerLookTests : RunTest
{
    static Player LookedPlayer(out BattleManager bm)
    {
        Table("CharacterSkin", Resources.LoadText("text/statics/CharacterSkin_1"));
        Table("CharacterWeapon", Resources.LoadText("text/statics/CharacterWeapon_1"));
        Table("CharacterColor", Resources.LoadText("text/statics/CharacterColor_1"));
        bm = Battle();
        // One body scale for each transcend level, from 0 to 2.
        bm.data_StageConfig.Player_Trans_BodyScaleMult = new List<float> { 1f, 1.15f, 1.3f };
        Frames(1);
        Assert.NotNull(bm.player.Skin);
        return bm.player;
    }

    [Fact]
    public void A_failed_skin_change_keeps_the_old_skin_its_animator_and_its_weapons()
    {
        var p = LookedPlayer(out _);
        var skin = p.Skin;
        var animator = p.animator;
        var weapon = p.WeaponR;
        Assert.NotNull(weapon);

        // No row has the id 999, so the change must stop before anything of the old skin is
        // touched.
        Assert.False(p.TryChangeSkinIngame(999));
        Frames(1);
        Assert.Same(skin, p.Skin);
        Assert.Same(animator, p.animator);
        Assert.True(skin.Owner.ActiveInHierarchy);
        Assert.Same(weapon, p.WeaponR);
        Assert.Contains("[Player.TryCreateSkin] 생성할 스킨의 스태틱스 정보를 가져올 수 없습니다. statics-id: 999", Logs.Errors);

        Assert.True(p.TryChangeSkinIngame(2));
        Assert.NotSame(skin, p.Skin);
        Assert.Same(p.Skin.Animator, p.animator);
        Assert.NotNull(p.WeaponR);
        // A new skin needs weapons of its own: one left on the old skin would vanish with it.
        Assert.True(p.WeaponR.Transform.IsChildOf(p.Skin.Transform));
        Frames(1);
        Assert.False(skin.Exists());
    }

    [Fact]
    public void A_weapon_change_that_makes_nothing_fails_and_leaves_no_weapon_behind()
    {
        var p = LookedPlayer(out _);
        Assert.True(p.TryChangeWeaponIngame(2));
        Assert.NotNull(p.WeaponL);
        Assert.NotNull(p.WeaponR);
        var old = p.WeaponR;

        // The row exists but its paths lead to no resource, so the lookup succeeds and only the
        // build comes out empty.
        Table("CharacterWeapon", """[ {"id": "int", "resource_path_left": "string", "resource_path_right": "string"}, {"id": 3, "resource_path_left": "Nowhere/L", "resource_path_right": "Nowhere/R"} ]""");
        // The removed weapons are forgotten, so the empty build is seen as the failure it is.
        Assert.False(p.TryChangeWeaponIngame(3));
        Assert.Null(p.WeaponL);
        Assert.Null(p.WeaponR);
        Assert.False(old.Owner.ActiveSelf);
    }

    [Fact]
    public void The_trial_look_is_built_with_the_stage_and_switched_in_when_taken_unless_it_no_longer_fits()
    {
        var p = LookedPlayer(out _);
        SkinModel Lent() => p.Transform.Owner.GetComponentsInChildren<SkinModel>(true).Single(s => s != p.Skin);

        // A skin: built switched off with the equipped weapons, then worn as it is.
        p.PrepareLentLook(EShopMainCategory.Skin, 2);
        var lent = Lent();
        Assert.False(lent.Owner.ActiveSelf);
        var old = p.Skin;
        Assert.True(p.TryChangeSkinIngame(2));
        Assert.Same(lent, p.Skin);
        Assert.True(lent.Owner.ActiveInHierarchy);
        Assert.Same(lent.Animator, p.animator);
        Assert.True(p.WeaponR.Transform.IsChildOf(lent.Transform) && p.WeaponR.Owner.ActiveInHierarchy);
        Frames(1);
        Assert.False(old.Exists());

        // A weapon: built switched off in the worn skin's hands, then taken in hand.
        p.PrepareLentLook(EShopMainCategory.Weapon, 2);
        var lentWeapon = p.Skin.WeaponTransform_Right.Owner.GetComponentsInChildren<WeaponModel>(true).Single(w => !w.Owner.ActiveSelf);
        Assert.True(p.TryChangeWeaponIngame(2));
        Assert.Same(lentWeapon, p.WeaponR);
        Assert.True(lentWeapon.Owner.ActiveInHierarchy);

        // The lobby changed the skin after the weapon was built: it went with the old skin, and
        // taking the pickup builds the weapon as before.
        p.PrepareLentLook(EShopMainCategory.Weapon, 1);
        Assert.True(p.TryCreateSkin(true));
        Frames(1);
        Assert.True(p.TryChangeWeaponIngame(1));
        Assert.True(p.WeaponR.Owner.ActiveInHierarchy && p.WeaponR.Transform.IsChildOf(p.Skin.Transform));

        // A lent skin for another item is let go; the change builds the skin asked for.
        p.PrepareLentLook(EShopMainCategory.Skin, 2);
        var unfit = Lent();
        Assert.True(p.TryChangeSkinIngame(3));
        Assert.NotSame(unfit, p.Skin);
        Frames(1);
        Assert.False(unfit.Exists());
    }

    [Fact]
    public void Transcend_steps_show_higher_grades_and_the_trial_look_goes_to_the_last_step()
    {
        var p = LookedPlayer(out var bm);
        p.SetTranscendBodyScale(0);
        // 1.55 is the skin's scale at level 0, and the level's factor multiplies it: 1.15 * 1.55 =
        // 1.7825, then 1.3 * 1.55 = 2.015.
        Assert.Equal(1.55f, p.Skin.Transform.LocalScale.X, 3);
        p.Transcend(1);
        Assert.Equal(1, p.Skin.Grade);
        Assert.Equal(1.15f * 1.55f, p.Skin.Transform.LocalScale.X, 3);
        // Setting the property is enough to raise level, grade and scale; no further Transcend
        // call follows.
        p.IsAlwaysMaxTranscended = true;
        Assert.Equal(Player.MaxTranscendLevel, p.TranscendLevel);
        Assert.Equal(2, p.Skin.Grade);
        Assert.Equal(1.3f * 1.55f, p.Skin.Transform.LocalScale.X, 3);
        // The canvas rises with the body to stay above it: 4 + 2 * (1.3 - 1) = 4.6.
        Assert.Equal((1.3f - 1f) * 2f + 4f, p.playerCanvas?.Transform.LocalPosition.Y ?? (1.3f - 1f) * 2f + 4f, 3);
    }

    [Fact]
    public void The_trial_skin_switch_on_the_track_never_holds_the_arms_out_level_to_the_sides()
    {
        // Stage 4 lends a skin: the autoplay steers to the pickup and the look changes on the run.
        var bm = BootStage(4);
        var first = bm.player.Skin;
        Until("the trial skin is worn", () => bm.player.Skin != first, 6000);
        var switchedAt = Engine.FrameCount;
        var worst = 0f;
        // The first frame drawn with the new skin and the second after it.
        do
        {
            var skin = bm.player.Skin;
            // The body's own right (it spins in the change), so an arm held forward never counts.
            var right = Vector3.Normalize(skin.Transform.Find("Brackwin_bone/Hips/Spine").Right);
            foreach (var side in new[] { "ArmL", "ArmR" })
            {
                var arm = skin.Transform.Find("Brackwin_bone/Hips/Spine/" + side);
                var down = Vector3.Normalize(Vector3.Transform(-Vector3.UnitY, arm.Rotation));
                worst = MathF.Max(worst, MathF.Abs(Vector3.Dot(down, right)));
            }
            Frames(1);
        } while (Engine.FrameCount < switchedAt + 60);
        Assert.True(bm.player.IsAlwaysMaxTranscended);
        Assert.True(worst < 0.85f, $"an arm stood out level to the side (|cos| {worst:0.00} with the body's right)");
    }

    [Theory]
    [InlineData(99999, 99999)]
    [InlineData(99999, -1)]
    [InlineData(-1, 99999)]
    public void An_equipped_skin_or_weapon_the_tables_do_not_know_is_worn_as_the_starter_and_saved_so(int skin, int item)
    {
        // The record as a flipped byte or a hand edit leaves it: Base64 of UTF-16LE text, on disk.
        var json = $"{{\"score\":0,\"color\":-1,\"skin\":{skin},\"item\":{item},\"coin\":120,\"stage\":3}}";
        var record = FileSaveUtil.PathOf(User.FILE_NAME, true);
        Directory.CreateDirectory(Path.GetDirectoryName(record)!);
        File.WriteAllText(record, Convert.ToBase64String(System.Text.Encoding.Unicode.GetBytes(json)));

        var bm = BootStage();

        Assert.NotNull(bm.player.Skin);
        Assert.True(bm.player.Skin.Owner.ActiveInHierarchy);
        Assert.NotNull(bm.player.WeaponR);
        Assert.Equal(-1, User.Skin);
        Assert.Equal(-1, User.Item);
        Assert.DoesNotContain(Logs.Errors, e => e.StartsWith("[Player.", StringComparison.Ordinal));
        var named = Logs.Warnings.Where(w => w.Contains("the tables know", StringComparison.Ordinal)).ToList();
        Assert.Equal((skin != -1 ? 1 : 0) + (item != -1 ? 1 : 0), named.Count);
        if (skin != -1) Assert.Contains(named, w => w.Contains("skin: the stored 99999", StringComparison.Ordinal));
        if (item != -1) Assert.Contains(named, w => w.Contains("item: the stored 99999", StringComparison.Ordinal));

        User.Save();
        FileSaveUtil.Flush();
        var saved = File.ReadAllText(record).DecodeFromBase64();
        Assert.Contains("\"skin\":-1,\"item\":-1,\"coin\":120", saved);
    }
}
