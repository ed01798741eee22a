/*
 * Checks how lines of enemies and items are made from one source object. LineShapes.Offset gives
 * the place of the i-th member relative to the source, and the duplicators put copies there once
 * frames run. The count of a line includes the source, so a count of 5 makes four copies.
 * Registered enemies move under the manager's enemy layer, which is where the tests look for them,
 * while item copies are found beside their source on the track.
 */
using System.Numerics;
using Vexmoor.Platform;
using Xunit;

namespace Vexmoor.Tests.Run;

public class DuplicatorTests : RunTest
{
    /// <summary>
    /// A straight line advances by d: 3 * 2.5 = 7.5. The jump rows advance by d + 0.1: 6 * 2.6 =
    /// 15.6 and 4 * 2.1 = 8.4. Left and right variants differ only in the sign of x.
    /// </summary>
    [Theory]
    // shape, i, A, W, H, d, expected x, y, z
    [InlineData(E_LineShape.STRAIGHT, 3, 1f, 1f, 1f, 2.5f, 0f, 0f, 7.5f)]
    [InlineData(E_LineShape.JUMP, 6, 1f, 1f, 1f, 2.5f, 0f, 7f, 15.6f)]        // the top of the arc
    [InlineData(E_LineShape.JUMP, 12, 1f, 1f, 1f, 2.5f, 0f, 0f, 31.2f)]       // back on the track
    [InlineData(E_LineShape.JUMP_L, 4, 2f, 1f, 3f, 2f, -6f, 12.124356f, 8.4f)]
    [InlineData(E_LineShape.JUMP_R, 4, 2f, 1f, 3f, 2f, 6f, 12.124356f, 8.4f)]
    [InlineData(E_LineShape.S_LEFT, 2, 1f, 1f, 1f, 2.5f, -1.5437992f, 0f, 5f)]
    [InlineData(E_LineShape.S_RIGHT, 2, 1f, 1f, 1f, 2.5f, 1.5437992f, 0f, 5f)]
    [InlineData(E_LineShape.S_LEFT_SIN, 2, 1f, 2f, 1f, 2.5f, -1.0760341f, 0f, 5f)]
    [InlineData(E_LineShape.S_RIGHT_SIN, 2, 1f, 2f, 1f, 2.5f, 1.0760341f, 0f, 5f)]
    public void Line_shapes(E_LineShape shape, int i, float a, float w, float h, float d, float x, float y, float z)
    {
        var o = LineShapes.Offset(shape, i, a, w, h, d);
        Assert.Equal(x, o.X, 4);
        Assert.Equal(y, o.Y, 4);
        Assert.Equal(z, o.Z, 4);
    }

    /// <summary>
    /// With an amplitude of 1.5 the curve reaches 3 * 1.5 = 4.5 to the left. The whole-numbered
    /// samples need not hit the peak exactly, hence the range up to -4.4, and the maximum near 0
    /// shows that it does not cross to the right.
    /// </summary>
    [Fact]
    public void The_S_curves_swing_up_to_three_amplitudes_to_their_side()
    {
        var left = Enumerable.Range(0, 40).Select(i => LineShapes.Offset(E_LineShape.S_LEFT, i, 1.5f, 1f, 1f, 1f).X).ToArray();
        Assert.InRange(left.Min(), -4.5f - 1e-4f, -4.4f);
        Assert.InRange(left.Max(), 0f, 1e-5f);
    }

    /// <summary>
    /// Builds an enemy with its duplicator under a track of its own. The fields are set after
    /// AddComponent, which works because the copying waits for the frames that the caller runs
    /// next; a caller must not expect copies before that.
    /// </summary>
    static EnemyDuplicator Source(Vector3 at, int count, E_LineShape shape, out Enemy enemy, bool endGame = false, bool tail = false)
    {
        var parent = new SceneObject("Track").Transform;
        var o = new SceneObject("Source", parent);
        o.Transform.Position = at;
        enemy = o.AddComponent<Enemy>();
        var d = o.AddComponent<EnemyDuplicator>();
        d.count = count;
        d.lineShape = shape;
        d.isEndGame = endGame;
        d.isTailBonus = tail;
        return d;
    }

    [Fact]
    public void A_straight_line_of_five_puts_four_copies_ahead_scattered_a_little()
    {
        var bm = Battle();
        var d = Source(new Vector3(1, 0, 10), 5, E_LineShape.STRAIGHT, out var source);
        var parent = d.Transform.Parent;
        Frames(2);
        var copies = parent.Children.Where(t => t.Owner != d.Owner).Select(t => t.Owner.GetComponent<Enemy>()).ToList();
        // The copies registered themselves (and moved under the enemy layer), so look there too.
        copies.AddRange(bm.enemyLayer.Children.Select(t => t.Owner.GetComponent<Enemy>()).Where(e => e != null && e != source));
        Assert.Equal(4, copies.Count);
        // Depth is exact, 10 + 2.5 * i for i from 1 to 4; only X is scattered, by up to 0.2 around
        // the source's 1.
        Assert.Equal(new[] { 12.5f, 15f, 17.5f, 20f }, copies.Select(e => e.Transform.Position.Z).OrderBy(z => z));
        Assert.All(copies, e => Assert.InRange(e.Transform.Position.X, 0.8f, 1.2f));
        // A copy that still carried an open duplicator would start a line of its own, so it must
        // have none or be marked as done.
        Assert.All(copies, e => Assert.True(e.GetComponent<EnemyDuplicator>() == null || e.GetComponent<EnemyDuplicator>().done_Duplicate));
        Assert.True(source.Owner.ActiveSelf);
        Assert.True(d.done_Duplicate);
    }

    /// <summary>
    /// Four members mean three copies, each ten levels above the one before. With the tail set, the
    /// last copy is a different unit, LastEnemy_EndGame, instead of one more of the usual kind.
    /// </summary>
    [Fact]
    public void An_end_area_line_rises_by_ten_and_ends_with_the_tail_unit()
    {
        var bm = Battle();
        Source(new Vector3(0, 0, 100), 4, E_LineShape.STRAIGHT, out _, endGame: true, tail: true);
        Frames(2);
        var copies = bm.enemyLayer.Children.Select(t => t.Owner.GetComponent<Enemy>()).Where(e => e != null && e.Name != "Source")
            .OrderBy(e => e.Transform.Position.Z).ToList();
        Assert.Equal(new[] { 10, 20, 30 }, copies.Select(e => e.initialLevel));
        Assert.Equal(new[] { "EnemyUnit_EndGame", "EnemyUnit_EndGame", "LastEnemy_EndGame" }, copies.Select(e => e.Name));
        Assert.All(copies, e => Assert.True(e.isEndLevelEnemy));
    }

    [Fact]
    public void A_jump_line_hides_its_source_and_a_line_without_shape_makes_nothing()
    {
        var bm = Battle();
        var jump = Source(new Vector3(0, 0, 50), 3, E_LineShape.JUMP, out var jumpSource);
        var none = Source(new Vector3(0, 0, 80), 3, E_LineShape.NONE, out _);
        Frames(2);
        // The source of a jump line is switched off and does not register, so only its copies
        // count as enemies. A line without a shape logs an error and keeps its source in play.
        Assert.False(jumpSource.Owner.ActiveSelf);
        Assert.DoesNotContain(jumpSource, bm.Enemies);
        Assert.Contains(Logs.Errors, e => e.Contains("[EnemyDuplicator.Duplicate]") && e.Contains("no shape"));
        Assert.Equal(3, bm.Enemies.Count); // the two copies of the jump line and the lone source of the line without a shape
    }

    /// <summary>
    /// A coin line of four with another line of three nested inside it. Both levels hold an item
    /// and a duplicator, so a nested duplicator that ran would show up as extra children and items.
    /// </summary>
    const string ItemLine =
        "{ \"name\": \"Coin\", \"components\": [ { \"type\": \"Vexmoor.BattleItem\" }," +
        " { \"type\": \"Vexmoor.ItemDuplicator\", \"fields\": { \"count\": 4, \"lineShape\": \"JUMP\", \"_basicInterval\": 2 } } ]," +
        " \"children\": [ { \"name\": \"Inner\", \"components\": [ { \"type\": \"Vexmoor.BattleItem\" }," +
        " { \"type\": \"Vexmoor.ItemDuplicator\", \"fields\": { \"count\": 3 } } ] } ] }";

    [Fact]
    public void An_item_line_copies_itself_exactly_on_the_shape_and_not_its_nested_line()
    {
        UseResources(("Prefabs/Items/CoinLine.tpl", ItemLine));
        var bm = Battle();
        var track = new SceneObject("Track").Transform;
        var line = Resources.Load<Template>("Prefabs/Items/CoinLine").Instantiate(track);
        line.Transform.Position = new Vector3(1, 0, 20);
        Frames(2);
        var coins = track.Children.Select(t => t.Owner).OrderBy(o => o.Transform.Position.Z).ToList();
        Assert.Equal(4, coins.Count);
        // Index 0 is the source itself, at offset zero. The positions are compared exactly because
        // item lines, unlike enemy lines, are not scattered; the source also stays visible on a
        // jump.
        for (var i = 0; i < 4; i++)
            Assert.Equal(new Vector3(1, 0, 20) + LineShapes.Offset(E_LineShape.JUMP, i, 1, 1, 1, 2), coins[i].Transform.Position);
        // Each copy carries its nested line once; nested lines are never duplicated.
        Assert.All(coins, c => Assert.Single(c.Transform.Children));
        // Four coins with one nested item each: 4 * 2 = 8.
        Assert.Equal(8, bm.Items.Count);
    }
}
