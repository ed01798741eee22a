/*
 * Exercises a quadtree of points and a small state machine through their public calls. The tree
 * tests file items by position, then check nearest-item lookups and walk the nodes from Root to
 * count what each leaf holds. The state machine tests drive recording states that write every hook
 * call into one shared list, so the exact order of calls can be compared. Refused calls are
 * checked through the text they leave in Logs.Errors.
 */
using System.Numerics;
using Orvane.Util.Quadtree;
using Orvane.Util.SimpleFSM;
using Vexmoor.Platform;
using Xunit;

namespace Vexmoor.Tests.Foundation;

/// <summary>
/// A 100 by 100 tree centred on zero covers -50 to 50 on both axes.
/// </summary>
public class PointTreeTests : EngineTest
{
    /// <summary>
    /// A node without children is a leaf, so a tree of one level yields its root; otherwise leaves
    /// come in child order.
    /// </summary>
    static IEnumerable<PointNode<T>> Leaves<T>(PointNode<T> node) =>
        node.Children == null ? new[] { node } : node.Children.SelectMany(Leaves);

    [Fact]
    public void A_tree_is_built_whole_into_equal_leaves_in_the_child_order()
    {
        var tree = new PointTree<string>(Vector2.Zero, new Vector2(100, 100), 3);
        var leaves = Leaves(tree.Root).ToList();
        // Depth counts the root, and each further level splits a cell in four: depth 3 gives 4 x 4
        // = 16 leaves with sides of 100 / 2 / 2 = 25.
        Assert.Equal(16, leaves.Count);
        Assert.All(leaves, l => Assert.Equal(new Vector3(25, 25, 0), l.Size));
        Assert.All(leaves, l => Assert.True(l.IsLastDepth));
        // Children: bottom-left, bottom-right, top-left, top-right.
        Assert.Equal(new[] { new Vector2(-25, -25), new Vector2(25, -25), new Vector2(-25, 25), new Vector2(25, 25) },
            tree.Root.Children.Select(c => c.Center));

        Assert.Single(Leaves(new PointTree<string>(Vector2.Zero, Vector2.One, 1).Root));
    }

    [Fact]
    public void The_nearest_item_is_found_only_within_the_cell_of_the_point()
    {
        // With 25-unit leaves, "near" and "far" share the leaf from 0 to 25 on both axes, while
        // "west" lies in the one to its left.
        var tree = new PointTree<string>(Vector2.Zero, new Vector2(100, 100), 3);
        Assert.True(tree.Add("near", new Vector2(10, 10)));
        Assert.True(tree.Add("far", new Vector2(24, 24)));
        Assert.True(tree.Add("west", new Vector2(-10, 10)));

        // From (12, 12) "near" is about 2.8 away and "far" about 17; from (23, 20) "far" is about
        // 4.1 away and "near" about 16.4.
        Assert.True(tree.TryGetNearby(new Vector2(12, 12), out var v));
        Assert.Equal("near", v);
        Assert.True(tree.TryGetNearby(new Vector2(23, 20), out v));
        Assert.Equal("far", v);
        // (-12, 10) and (-20, 20) share a leaf with "west" only; (-30, 10) is the next leaf, empty.
        Assert.True(tree.TryGetNearby(new Vector2(-12, 10), out v));
        Assert.Equal("west", v);
        Assert.False(tree.TryGetNearby(new Vector2(-30, 10), out v));
        // The variable still held "west" from the lookup before, so this shows that a failed
        // lookup resets it.
        Assert.Null(v);
        // Just across the leaf edge at x = 25 the item 2 units away is not seen.
        Assert.False(tree.TryGetNearby(new Vector2(26, 24), out _));

        // Removal takes only the item, without its position, and leaves "far" as the sole entry of
        // that leaf.
        tree.Remove("near");
        Assert.True(tree.TryGetNearby(new Vector2(12, 12), out v));
        Assert.Equal("far", v);
        tree.Add("far", new Vector2(20, 5)); // the same item again replaces its entry in that leaf
        // The two are "far" and "west"; a second entry for "far" would make three.
        Assert.Equal(2, Leaves(tree.Root).Sum(l => l.Count));
    }

    [Fact]
    public void A_point_on_a_shared_edge_belongs_to_the_first_child()
    {
        // Depth 2 gives four leaves that all touch (0, 0), and the bottom-left one is first.
        var tree = new PointTree<int>(Vector2.Zero, new Vector2(100, 100), 2);
        tree.Add(7, Vector2.Zero);
        Assert.Equal(1, tree.Root.Children[0].Count);
        // The zero sum shows that the point is filed once, not in each leaf it touches.
        Assert.Equal(0, tree.Root.Children.Skip(1).Sum(c => c.Count));
    }

    /// <summary>
    /// The bounds end at 50 and -50, so 60 and -50.5 lie outside; NaN fails every range comparison
    /// and must be refused too.
    /// </summary>
    [Theory]
    [InlineData(3, 60f, 0f)]
    [InlineData(3, 0f, -50.5f)]
    [InlineData(1, 60f, 0f)]          // a one-cell tree checks its bounds too
    [InlineData(2, float.NaN, 0f)]
    public void An_item_outside_the_bounds_is_refused_with_an_error_and_filed_nowhere(int depth, float x, float y)
    {
        var tree = new PointTree<string>(Vector2.Zero, new Vector2(100, 100), depth);
        Assert.False(tree.Add("lost", new Vector2(x, y)));
        // The invariant culture keeps the decimal point in -50.5 whatever the machine's locale,
        // and Assert.Single also proves that only one error was logged.
        Assert.Equal(string.Format(System.Globalization.CultureInfo.InvariantCulture, "[Orvane.Util.Quadtree.Node.Add] 정보를 추가하지 못했습니다. pos: ({0}, {1})", x, y),
            Assert.Single(Logs.Errors));
        Assert.Equal(0, Leaves(tree.Root).Sum(l => l.Count));
        Assert.False(tree.TryGetNearby(new Vector2(49, 0), out _));
    }

    [Fact]
    public void Different_items_whose_hash_codes_collide_are_both_kept()
    {
        // A single cell puts both items in the same leaf, where their equal hash codes meet.
        var tree = new PointTree<Same>(Vector2.Zero, new Vector2(10, 10), 1);
        var a = new Same("a");
        var b = new Same("b");
        tree.Add(a, new Vector2(-4, 0));
        tree.Add(b, new Vector2(4, 0));
        Assert.Equal(2, tree.Root.Count);
        // The point is 1 unit from b and 7 from a.
        Assert.True(tree.TryGetNearby(new Vector2(3, 0), out var v));
        Assert.Same(b, v);
    }

    [Fact]
    public void A_cleared_tree_holds_nothing_and_answers_calls_without_failing()
    {
        var tree = new PointTree<string>(Vector2.Zero, new Vector2(100, 100), 2);
        tree.Add("x", new Vector2(1, 1));
        tree.Clear();
        // Clearing drops the child nodes as well as the items, and a later Add returns false
        // instead of building them again.
        Assert.Null(tree.Root.Children);
        Assert.False(tree.TryGetNearby(new Vector2(1, 1), out _));
        tree.Remove("x");
        Assert.False(tree.Add("y", new Vector2(1, 1)));
    }

    /// <summary>
    /// Every instance has the same hash code, but Equals stays by reference, so two instances
    /// collide and still count as different items.
    /// </summary>
    sealed class Same
    {
        readonly string _name;
        public Same(string name) { _name = name; }
        public override int GetHashCode() => 42;
        public override string ToString() => _name;
    }
}

public class SimpleStateMachineTests : EngineTest
{
    /// <summary>
    /// None is the default value, which CurrentStateKey gives back after a release and the first
    /// state receives as its previous key.
    /// </summary>
    enum Move { None, Idle, Run, Jump }

    /// <summary>
    /// Each hook appends one line to the list passed in, so calls on different states form a single
    /// sequence.
    /// </summary>
    sealed class Recording : SimpleState<Move>
    {
        readonly Move _key;
        readonly List<string> _log;
        public Recording(Move key, List<string> log) { _key = key; _log = log; }
        public override Move StateKey => _key;
        public Action<Recording> OnUpdate;
        protected override void _Init(object initParam) => _log.Add($"{_key} init {initParam}");
        protected override void _Release() => _log.Add($"{_key} release");
        protected override void _Start(Move pre, object param) => _log.Add($"{_key} start from {pre} with {param}");
        protected override void _Finish(Move next) => _log.Add($"{_key} finish to {next}");
        protected override void _Update()
        {
            // Logged before the callback runs, so the update line comes ahead of anything the
            // callback triggers, such as a switch of state.
            _log.Add($"{_key} update");
            OnUpdate?.Invoke(this);
        }
    }

    /// <summary>
    /// xUnit creates a new instance of the class for each test, so the log starts empty every time.
    /// </summary>
    readonly List<string> _log = new();
    readonly Component _owner;

    public SimpleStateMachineTests()
    {
        _owner = new SceneObject("Owner").AddComponent<Dummy>();
    }

    /// <summary>
    /// Has no behaviour; it gives the machine a component to run coroutines on.
    /// </summary>
    sealed class Dummy : Component { }

    /// <summary>
    /// Jump has a key but a null state, which separates an empty entry from a key that is absent,
    /// such as None. Init and Release pass over it.
    /// </summary>
    Dictionary<Move, SimpleState<Move>> States(out Recording idle, out Recording run)
    {
        idle = new Recording(Move.Idle, _log);
        run = new Recording(Move.Run, _log);
        return new Dictionary<Move, SimpleState<Move>> { [Move.Idle] = idle, [Move.Run] = run, [Move.Jump] = null };
    }

    [Fact]
    public void States_are_entered_left_and_updated_in_order()
    {
        var fsm = new SimpleStateMachine<Move>();
        fsm.Init(States(out _, out var run), _owner, "p0");
        Assert.True(fsm.IsInited);
        Assert.Null(fsm.CurrentState);
        fsm.Update(); // no state yet: nothing

        fsm.ChangeState(Move.Idle, 1);
        fsm.Update();
        fsm.ChangeState(Move.Run, 2);
        fsm.Update();
        fsm.ChangeState(Move.Run); // the same state leaves and enters again

        // The last line ends in a space because that change passed no parameter, and null is
        // written as nothing.
        Assert.Equal(new[]
        {
            "Idle release", "Idle init p0", "Run release", "Run init p0", // each state starts from a clean slate
            "Idle start from None with 1", "Idle update",
            "Idle finish to Run", "Run start from Idle with 2", "Run update",
            "Run finish to Run", "Run start from Run with ",
        }, _log);
        Assert.Same(run, fsm.CurrentState);
        Assert.Equal(Move.Run, fsm.CurrentStateKey);

        _log.Clear();
        fsm.Release();
        // Run was current, yet no finish line appears: releasing the machine releases its states
        // without leaving the current one first.
        Assert.Equal(new[] { "Idle release", "Run release" }, _log);
        Assert.False(fsm.IsInited);
        Assert.Equal(Move.None, fsm.CurrentStateKey);
    }

    [Fact]
    public void A_state_can_switch_the_machine_and_run_routines_on_its_owner()
    {
        var fsm = new SimpleStateMachine<Move>();
        fsm.Init(States(out var idle, out _), _owner);
        var ticks = 0;
        IEnumerator<Yield> Tick()
        {
            while (true) { ticks++; yield return Yield.Frame; }
        }
        // No state has been entered yet, so Init alone is enough for a state to start routines.
        var handle = idle.StartCoroutine(Tick());
        Frames(3);
        idle.StopCoroutine(handle);
        var stoppedAt = ticks;
        Frames(3);
        Assert.Equal(stoppedAt, ticks);
        // A lower bound keeps the test independent of whether the first step runs at the start or
        // on the next frame.
        Assert.True(ticks >= 3);

        // The switch happens inside the state's own update and is complete when that same Update
        // call returns.
        idle.OnUpdate = s => s.ChangeState(Move.Run, "go");
        fsm.ChangeState(Move.Idle);
        fsm.Update();
        Assert.Equal(Move.Run, fsm.CurrentStateKey);
        Assert.Contains("Run start from Idle with go", _log);

        fsm.Release();
        // After a release the state can no longer start routines: the call returns null and logs
        // one error.
        Assert.Null(idle.StartCoroutine(Tick()));
        Assert.Equal("[SimpleFSM.SimpleState.StartCoroutine] 코루틴을 사용할 수 있는 상태가 아닙니다.", Assert.Single(Logs.Errors));
    }

    [Fact]
    public void Changing_to_a_missing_or_empty_state_logs_and_keeps_the_current_one()
    {
        var fsm = new SimpleStateMachine<Move>();
        // Called before Init, so the machine has no states and logs the first of the three errors.
        fsm.ChangeState(Move.Idle);
        fsm.Init(States(out var idle, out _), _owner);
        fsm.ChangeState(Move.Idle);
        fsm.ChangeState(Move.None);
        fsm.ChangeState(Move.Jump);

        Assert.Equal(new[]
        {
            "[SimpleFSM.SimpleStateMachine.ChangeState] 사용할 상태가 하나도 없습니다.",
            "[SimpleFSM.SimpleStateMachine.ChangeState] 변경할 상태를 찾을 수 없습니다. 변경할 상태: None",
            "[SimpleFSM.SimpleStateMachine.ChangeState] 변경할 상태가 정상이 아닙니다. 변경할 상태: Jump",
        }, Logs.Errors);
        Assert.Same(idle, fsm.CurrentState);
        // The target is checked before the current state is left, so a refused change never calls
        // the finish hook.
        Assert.DoesNotContain(_log, l => l.Contains("finish"));
    }

    [Fact]
    public void Init_without_states_or_owner_logs_and_leaves_the_machine_unusable()
    {
        var fsm = new SimpleStateMachine<Move>();
        // Each call lacks one argument and logs one error; a missing owner alone is enough to keep
        // the machine uninitialised.
        fsm.Init(null, _owner);
        fsm.Init(States(out _, out _), null);
        Assert.False(fsm.IsInited);
        Assert.Equal(new[]
        {
            "[SimpleFSM.SimpleStateMachine.Init] 사용할 상태가 하나도 없습니다.",
            "[SimpleFSM.SimpleStateMachine.Init] coroutineOwner 가 없습니다. 상태 내부에서 코루틴을 사용하지 못할 수 있습니다.",
        }, Logs.Errors);
        Assert.Empty(_log); // no state was initialised
    }
}
