/*
 * Exercises units in a small battle scene: how damage turns into level loss, events and death, how
 * a dead enemy flies away, how its labels follow its level, and how enemies register with the
 * battle. Bare Unit objects are enough for the level arithmetic; the rest builds a scene with
 * Battle and MakeEnemy. Components pick up their references and settings as frames run, so the
 * tests attach everything first, step Frames, and only then act and check.
 */
using System.Numerics;
using Vexmoor.Platform;
using Xunit;

namespace Vexmoor.Tests.Run;

public class UnitTests : RunTest
{
    /// <summary>
    /// A kill returns the whole level, a survivor one less than the levels it lost: 3 off 5 leaves
    /// 2 and returns 2, 1 off 5 leaves 4 and returns 0, 9 off 5 is cut to 5 and returns 5.
    /// </summary>
    [Theory]
    // level, damage → returned (and raised), level after, alive after
    [InlineData(5, 3, 2, 2, true)]
    [InlineData(5, 5, 5, 0, false)]
    [InlineData(5, 9, 5, 0, false)]   // more than the level takes only the level
    [InlineData(5, 1, 0, 4, true)]
    public void HitDamage_takes_at_most_the_level(int level, int damage, int expected, int levelAfter, bool aliveAfter)
    {
        var u = new SceneObject("U").AddComponent<Unit>();
        u.level = level;
        var raised = new List<int>();
        u.hitEvent.AddListener(raised.Add);
        Assert.Equal(expected, u.HitDamage(damage));
        // The event carries the returned number and is raised even when that is 0.
        Assert.Equal(new[] { expected }, raised);
        Assert.Equal((levelAfter, aliveAfter), (u.level, u.isAlive));
    }

    [Fact]
    public void A_unit_that_may_not_die_drops_to_level_1_unless_forced()
    {
        var u = new SceneObject("U").AddComponent<Unit>();
        u.isNotDie = true;
        u.level = 7;
        var died = 0;
        u.dieEvent.AddListener(() => died++);
        // The damage of 20 is first cut to the level, 7; 7 - 1 = 6 is returned and the level stops
        // at 1.
        Assert.Equal(6, u.HitDamage(20)); // survives: one less than taken
        Assert.Equal((1, true, 0), (u.level, u.isAlive, died));
        // The refusal raises no dieEvent: the count after the forced death below is 1, not 2.
        Assert.False(u.Die());
        Assert.True(u.Die(true));
        Assert.Equal((false, 1), (u.isAlive, died));
    }

    [Fact]
    public void A_dead_unit_does_not_die_again()
    {
        var o = new SceneObject("U");
        var first = o.AddComponent<BoxCollider>();
        var second = o.AddComponent<BoxCollider>();
        var u = o.AddComponent<Unit>();
        Frames(1);
        // With two colliders on the object the unit takes the last one, and that is the one its
        // death must switch off.
        Assert.Same(second, u.hitCollider);
        var died = 0;
        u.dieEvent.AddListener(() => died++);
        Assert.True(u.Die(true));
        Assert.False(second.Enabled);
        // Force overrides isNotDie but not an earlier death, so dieEvent stays at one call.
        Assert.False(u.Die(true));
        Assert.False(u.Die());
        Assert.Equal(1, died);
    }

    [Fact]
    public void Death_turns_the_model_to_the_dead_material()
    {
        var bm = Battle();
        bm.deadMat = new Material(Color.Gray);
        var e = MakeEnemy(new Vector3(0, 0, 5));
        var model = new SceneObject("Model", e.Transform);
        // The renderer sits on a child of the model, so the swap has to reach the objects below
        // it.
        var part = new SceneObject("Body", model.Transform).AddComponent<ShapeRenderer>();
        e.model = model;
        Frames(1);
        e.HitDamage(5);
        // Same, not Equal: the renderer must hold the battle's own material object.
        Assert.Same(bm.deadMat, part.material);
        Assert.DoesNotContain(e, bm.Enemies);
    }

    /// <summary>
    /// Each range is 25 times x, give or take 5: 20 gives 500, -2 gives -50, and 0 stays around the
    /// middle. An enemy on the left therefore flies left.
    /// </summary>
    [Theory]
    [InlineData(20f, 495f, 505f)]
    [InlineData(0f, -5f, 5f)]
    [InlineData(-2f, -55f, -45f)]
    public void The_death_flight_flies_off_to_the_enemys_side(float x, float min, float max)
    {
        Battle();
        var e = MakeEnemy(new Vector3(x, 0, 30));
        Frames(1);
        e.Die();
        Assert.InRange(e.dieFlyingX, min, max);
    }

    [Fact]
    public void The_death_flight_waits_rises_and_switches_the_enemy_off_above_the_removal_height()
    {
        var bm = Battle();
        bm.data_StageConfig.Enemy_DieRemoveHeight = 35f;
        var e = MakeEnemy(new Vector3(0, 0, 30));
        Frames(1);
        // 0.1 s is 6 frames: the 3 frames below fall inside the wait, and the 10 after them run
        // past it.
        e.dieFlyWaitTime = 0.1f;
        e.Die();
        var start = e.Transform.Position;
        Frames(3);
        Assert.Equal(start, e.Transform.Position); // still waiting
        Frames(10);
        var moved = e.Transform.Position - start;
        // Compares the direction and not the distance, so it does not depend on how many frames of
        // flight have passed: Z moves 35 for each 40 of Y, a ratio of 0.875.
        Assert.True(moved.Y > 0 && MathF.Abs(moved.Z / moved.Y - 35f / 40f) < 1e-3f);
        FramesUntil(() => !e.Owner.ActiveSelf, 120);
        // The upper bound shows that the enemy went off on the first frames past 35 and did not
        // fly on.
        Assert.InRange(e.Transform.Position.Y, 35f, 36f);
    }

    [Fact]
    public void A_hit_shows_the_minus_label_and_refreshes_the_level_box_except_in_DEAD()
    {
        var bm = Battle();
        bm.player.level = 2;
        var (e, box, minus) = EnemyWithAddOns(5);
        Frames(2);
        Assert.Equal("Lv5", box.levelText.text);
        e.HitDamage(2);
        // The hit lowers initialLevel along with level: 5 - 2 = 3.
        Assert.Equal(3, e.initialLevel);
        Assert.Equal("Lv3", box.levelText.text);
        Assert.True(minus.Owner.ActiveSelf);
        // The label shows the 2 levels lost, not the 1 that HitDamage returns for a survivor. Only
        // the start is compared because a unit suffix follows the number.
        Assert.StartsWith("-2", minus.levelDeltaText.text);

        bm.phase = E_GamePhase.DEAD;
        // Hidden by hand, because the first hit left it showing; if it stays hidden, the second
        // hit did not show it.
        minus.Owner.SetActive(false);
        e.HitDamage(1);
        Assert.Equal(2, e.level);
        Assert.False(minus.Owner.ActiveSelf);
        // The box keeps the old text although the level is now 2.
        Assert.Equal("Lv3", box.levelText.text);
    }

    static (Enemy, EnemyAddOn_ShowLevelBox, UI_PlayerAddLevelText) EnemyWithAddOns(int level)
    {
        var e = MakeEnemy(new Vector3(0, 0, 20), level);
        var boxObj = new SceneObject("LevelBox", e.Transform);
        var box = boxObj.AddComponent<EnemyAddOn_ShowLevelBox>();
        // One label plays both parts, text and background, since the tests read only its text and
        // its background colour.
        box.levelText = box.levelBackImg = boxObj.AddComponent<WorldLabel>();
        box.icon_Strong = new SceneObject("Strong", boxObj.Transform);
        box.icon_Strong.SetActive(false); // a template whose strong icon starts hidden
        var minusObj = new SceneObject("Minus", e.Transform);
        var minus = minusObj.AddComponent<UI_PlayerAddLevelText>();
        minus.levelDeltaText = minusObj.AddComponent<WorldLabel>();
        minusObj.SetActive(false);
        // The field is private, so it is set by reflection. If it is renamed, GetField returns
        // null and this line throws, which fails each test that uses the helper.
        typeof(Enemy).GetField("_minusLevelText", System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.NonPublic)!.SetValue(e, minus);
        return (e, box, minus);
    }

    [Fact]
    public void The_level_box_is_green_for_a_weaker_enemy_and_red_with_the_icon_for_a_stronger_one()
    {
        var bm = Battle();
        bm.player.level = 10;
        var (e, box, _) = EnemyWithAddOns(5);
        Frames(2);
        // Weak from the start even though the icon started hidden: colour and icon both follow the test.
        Assert.Equal(EnemyAddOn_ShowLevelBox.WeakColor, box.levelBackImg.background);
        Assert.False(box.icon_Strong.ActiveSelf);

        bm.player.level = 3;
        // Nothing announces the player's new level; the box compares again as frames run, so one
        // frame is enough.
        Frames(1);
        Assert.Equal(EnemyAddOn_ShowLevelBox.StrongColor, box.levelBackImg.background);
        Assert.True(box.icon_Strong.ActiveSelf);

        // The player is still at 3 against 5, so only the boost can turn the box green again.
        bm.player.IsStartBoostMode = true; // the boost makes every enemy weak
        Frames(1);
        Assert.Equal(EnemyAddOn_ShowLevelBox.WeakColor, box.levelBackImg.background);
        Assert.False(box.icon_Strong.ActiveSelf);
        _ = e;
    }

    [Fact]
    public void Level_changes_less_than_0_2_s_apart_add_up_in_one_label()
    {
        var o = new SceneObject("Label");
        var t = o.AddComponent<UI_PlayerAddLevelText>();
        t.levelDeltaText = o.AddComponent<WorldLabel>();
        Frames(1);
        t.ShowLevelUpEffect(-6);
        Frames(6);  // 0.1 s
        // 0.1 s after the previous call is inside the 0.2 s window, so -6 and -6 show as -12.
        t.ShowLevelUpEffect(-6);
        Assert.Equal("-12<size=40> lv</size>", t.levelDeltaText.text);
        Frames(18); // 0.3 s
        t.ShowLevelUpEffect(-6);
        Assert.Equal("-6<size=40> lv</size>", t.levelDeltaText.text);
        Frames(18);
        // After another 0.3 s the sum starts afresh: +6 and not -6 + 6 = 0. A gain gets an
        // explicit plus sign.
        t.ShowLevelUpEffect(6);
        Assert.Equal("+6<size=40> lv</size>", t.levelDeltaText.text);
    }

    [Fact]
    public void The_character_touches_an_enemy_once()
    {
        var bm = Battle();
        var e = MakeEnemy(new Vector3(0, 0, 3));
        var c = e.Owner.AddComponent<BoxCollider>();
        c.isTrigger = true;
        c.size = new Vector3(1, 2, 1);
        bm.player.Owner.AddComponent<BoxCollider>().center = new Vector3(0, 0.5f, 0);
        bm.player.Owner.AddComponent<Rigidbody>().isKinematic = true;
        var touches = 0;
        e.collisedEvent.AddListener(() => touches++);
        Frames(2);
        for (var i = 0; i < 60; i++)
        {
            // 0.2 per frame brings the player to the enemy's z of 3 at i = 15 and to 8 by i = 40,
            // where it is put back for one frame. The colliders meet twice, yet collisedEvent may
            // fire once.
            bm.player.Transform.SetZ(i * 0.2f);      // through the enemy
            if (i == 40) bm.player.Transform.SetZ(3); // and back onto it
            Frames(1);
        }
        Assert.Equal(1, touches);
        Assert.True(e.IsCollised);
    }

    [Fact]
    public void Registration_keeps_bosses_out_and_follows_the_initializer()
    {
        var bm = Battle();
        var boss = MakeEnemy(new Vector3(0, 0, 10));
        boss.unitType = E_UnitType.E_BOSS;
        var portal = MakeEnemy(new Vector3(0, 0, 20));
        // The boss type stands only on the initializer, so this enemy stays out of Enemies only if
        // the initializer's value counts in registration.
        portal.Owner.AddComponent<EnemyInitializer>().unitType = E_UnitType.E_PORTAL_BOSS;
        var basic = MakeEnemy(new Vector3(0, 0, 30));
        var init = basic.Owner.AddComponent<EnemyInitializer>();
        init.initialLevel = 12;
        init.unitType = E_UnitType.E_BASIC;
        Frames(2);
        Assert.Equal(new[] { basic }, bm.Enemies);
        Assert.Equal((12, 12, true), (basic.level, basic.initialLevel, basic.isCanGetExp));
        // The initializer switches itself off once its values have been handed over.
        Assert.False(init.Enabled);
        Assert.Same(bm.enemyLayer, basic.Transform.Parent);
    }
}
