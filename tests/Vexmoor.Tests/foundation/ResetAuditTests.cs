using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using Orvane.Core;
using Vexmoor.Common;
using Vexmoor.Platform;
using Xunit;

namespace Vexmoor.Tests.Foundation;

/// <summary>
/// A fresh engine is a fresh game: every mutable static field of the engine and of the game is,
/// after a session and an engine reset, what it was when the engine first started. A field the
/// reset forgets carries one session's state (or one test's) into the next without a warning.
/// </summary>
public class ResetAuditTests : FoundationTest
{
    /// <summary>
    /// Fields that must outlive a reset although they are not caches, each with its reason. Keep
    /// this short: a field that holds a session's state is reset in an <c>EngineResetting</c> hook
    /// beside it, and a cache of things that never change (or scratch space) says so where it is
    /// declared, with <see cref="OutlivesResetAttribute"/>.
    /// </summary>
    static readonly Dictionary<string, string> Survivors = new()
    {
        ["Vexmoor.Platform.Engine.EngineResetting"] = "the reset hooks themselves, added once per process by static constructors",
        ["Vexmoor.Platform.SaveWriter.s_thread"] = "the one writer thread of the process",
        ["Orvane.Core.User._generation"] = "which loaded record a save belongs to: it only counts up, so a late answer of an old record's save is told apart",
        ["Vexmoor.Platform.SaveHealth.s_version"] = "a change counter: watchers compare it with the value they saw last, so it never goes back",
        ["Vexmoor.Platform.TextFonts.<Version>k__BackingField"] = "a change counter: text layouts compare it with the value they saw last, so it never goes back",
        ["Vexmoor.Platform.GameRandom.<Source>k__BackingField"] = "seeded by every start (the command line's seed, or the clock): two random streams cannot be compared",
        ["Vexmoor.Platform.GameRandom.<Effects>k__BackingField"] = "seeded by every start with the game's stream: two random streams cannot be compared",
        ["Vexmoor.Platform.Layers.s_names"] = "the layer names every start gives the engine: the template plans kept across resets hold their indices",
        ["Vexmoor.Platform.Prefs.s_store"] = "every start opens the store of its data folder; a reset does not drop a store's unwritten values",
    };

    [Fact]
    public void A_reset_after_a_stage_and_a_shop_visit_gives_every_static_its_first_value_again()
    {
        Engine.Reset();
        var fields = MutableStatics();
        var first = fields.ToDictionary(f => f, f => Print(Read(f), 2));

        GameBoot.Configure(new LaunchOptions { DataDir = DataDir, Seed = 7, Autoplay = true });
        GameBoot.Start();
        FramesUntil(() => BattleManager.NullableShared is { phase: E_GamePhase.LOBBY } && Vexmoor.Common.Loader.IsDone, 3000);
        User.Coin = 50_000;
        if (Engine.InputSource is AutoPlayInput autoplay) { autoplay.VisitShop = true; autoplay.ChallengeBosses = false; }
        var stage = User.Stage;
        var shopSeen = false;
        FramesUntil(() =>
        {
            shopSeen |= Vexmoor.Shop.UI.UIMain.Current != null;
            return shopSeen && User.Stage > stage && BattleManager.NullableShared is { phase: E_GamePhase.LOBBY } && Vexmoor.Shop.UI.UIMain.Current == null;
        }, 40000);

        Assert.True(shopSeen, "the autoplay never went to the shop");
        Assert.True(User.Stage > stage, "no stage was played");
        Engine.Quit();
        Engine.Reset();

        var forgotten = new List<string>();
        var holding = new List<string>();
        foreach (var f in fields)
        {
            var name = NameOf(f);
            if (Survivors.ContainsKey(name)) continue;
            if (f.GetCustomAttribute<OutlivesResetAttribute>() is { } kept)
            {
                // What outlives a reset keeps nothing of a session alive.
                if (string.IsNullOrWhiteSpace(kept.Reason)) holding.Add($"{name}: marked to outlive a reset without a reason");
                var held = SessionObjectIn(Read(f), 4);
                if (held != null) holding.Add($"{name}: marked to outlive a reset, but it holds {held}");
                continue;
            }
            var now = Print(Read(f), 2);
            if (!Same(first[f], now))
                forgotten.Add($"{name}: {Describe(first[f])} at the start, {Describe(now)} after the reset");
        }
        Assert.True(holding.Count == 0, string.Join("\n", holding));
        Assert.True(forgotten.Count == 0,
            $"{forgotten.Count} static fields keep a session's state through an engine reset. Reset each in an EngineResetting hook " +
            "beside it; a cache of things that never change (or scratch space whose contents mean nothing between uses) says so " +
            "where it is declared with [OutlivesReset(reason)]; only a field that must outlive a reset for another reason goes in " +
            "ResetAuditTests.Survivors with the reason:\n  " + string.Join("\n  ", forgotten));
    }

    [Fact]
    public void Every_survivor_named_is_a_mutable_static_that_no_mark_already_covers()
    {
        var fields = MutableStatics().ToDictionary(NameOf);
        foreach (var (name, reason) in Survivors)
        {
            Assert.True(fields.TryGetValue(name, out var f), $"ResetAuditTests.Survivors names {name}, which is not a mutable static field (gone or renamed?)");
            Assert.True(f.GetCustomAttribute<OutlivesResetAttribute>() == null, $"{name} is both marked [OutlivesReset] and listed in ResetAuditTests.Survivors");
            Assert.False(string.IsNullOrWhiteSpace(reason));
        }
    }

    static string NameOf(FieldInfo f) => f.DeclaringType!.FullName + "." + f.Name;

    /// <summary>A scene object, a component, or a callback into one, that the value reaches within a few steps; null when none.</summary>
    static string SessionObjectIn(object v, int depth)
    {
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance);
        string Walk(object x, int d)
        {
            if (x == null || d < 0) return null;
            var t = x.GetType();
            if (t.IsPrimitive || t.IsEnum || x is string or decimal or Type or MemberInfo or WeakReference) return null;
            if (!t.IsValueType && !seen.Add(x)) return null;
            if (x is EngineObject) return $"the {t.Name} {x}";
            if (x is Delegate del)
            {
                foreach (var h in del.GetInvocationList())
                    if (h.Target is EngineObject target) return $"a callback into the {target.GetType().Name} {target}";
                return null;
            }
            if (x is IEnumerable e)
            {
                var n = 0;
                foreach (var item in e) { if (Walk(item, d - 1) is { } found) return found; if (++n > 10_000) break; }
                return null;
            }
            foreach (var f in t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic))
                if (Walk(f.GetValue(x), d - 1) is { } found) return found;
            return null;
        }
        return Walk(v, depth);
    }

    // ---- the fields ---------------------------------------------------------------------------

    /// <summary>Static fields of the engine's and the game's types that can change: not constants, not compiler caches.</summary>
    static List<FieldInfo> MutableStatics()
    {
        var types = new HashSet<Type>();
        foreach (var asm in new[] { typeof(Engine).Assembly, typeof(GameBoot).Assembly })
        {
            Type[] all;
            try { all = asm.GetTypes(); }
            catch (ReflectionTypeLoadException e) { all = e.Types.Where(t => t != null).ToArray()!; }
            foreach (var t in all)
            {
                if (!t.ContainsGenericParameters) types.Add(t);
                // The statics of generic bases closed over the game's types (the singletons').
                for (var b = t.BaseType; b != null; b = b.BaseType)
                    if (b.IsGenericType && !b.ContainsGenericParameters && (b.Assembly == typeof(Engine).Assembly || b.Assembly == typeof(GameBoot).Assembly))
                        types.Add(b);
            }
        }
        var fields = new List<FieldInfo>();
        foreach (var t in types)
        {
            if (IsCompilerMade(t)) continue;
            foreach (var f in t.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                if (f.IsLiteral || f.IsDefined(typeof(ThreadStaticAttribute))) continue;
                if (f.IsInitOnly && IsImmutable(f.FieldType)) continue;
                fields.Add(f);
            }
        }
        return fields.OrderBy(f => f.DeclaringType!.FullName).ThenBy(f => f.Name).ToList();
    }

    static bool IsCompilerMade(Type t)
    {
        for (var x = t; x != null; x = x.DeclaringType)
            if (x.IsDefined(typeof(CompilerGeneratedAttribute)) || x.Name.StartsWith('<')) return true;
        // The JSON source generator's serializer contexts: their statics are its own caches.
        return typeof(System.Text.Json.Serialization.JsonSerializerContext).IsAssignableFrom(t);
    }

    static bool IsImmutable(Type t) =>
        t.IsPrimitive || t.IsEnum || t == typeof(string) || t == typeof(decimal) || t == typeof(Type) ||
        (t.IsValueType && t.IsDefined(typeof(IsReadOnlyAttribute))) || typeof(MemberInfo).IsAssignableFrom(t);

    static object Read(FieldInfo f)
    {
        try { return f.GetValue(null); }
        catch (Exception e) { return "(unreadable: " + e.GetBaseException().GetType().Name + ")"; }
    }

    // ---- comparing values ---------------------------------------------------------------------

    /// <summary>What a value is, as far as a reset should care: plain values by value, collections by contents, delegates by their invocation lists, other objects by their fields (so a fresh default equals a fresh default).</summary>
    sealed record Seq(string Kind, object[] Items)
    {
        public bool Equals(Seq other) => other != null && Kind == other.Kind && Items.Length == other.Items.Length && Items.Zip(other.Items).All(p => Same(p.First, p.Second));
        public override int GetHashCode() => Kind.GetHashCode();
    }

    sealed record Ref(object Target)
    {
        public bool Equals(Ref other) => other != null && ReferenceEquals(Target, other.Target);
        public override int GetHashCode() => RuntimeHelpers.GetHashCode(Target);
    }

    static bool Same(object a, object b) => a == null ? b == null : a.Equals(b);

    static object Print(object v, int depth)
    {
        if (v == null) return null;
        var t = v.GetType();
        if (t.IsPrimitive || t.IsEnum || v is string or decimal or Type or MemberInfo or DateTime or TimeSpan) return v;
        if (v is Delegate d)
            return new Seq("delegate", d.GetInvocationList().Select(x => (object)new Seq(x.Method.ToString()!, new object[] { x.Target == null ? null : new Ref(x.Target) })).ToArray());
        if (v is IEnumerable e)
        {
            var items = new List<object>();
            foreach (var x in e) { items.Add(depth > 0 ? Print(x, depth - 1) : x?.GetType()); if (items.Count > 10_000) break; }
            return new Seq(t.Name, items.ToArray());
        }
        if (v is WeakReference or SceneObject or Component) return new Ref(v);
        if (depth == 0) return t.IsValueType ? v : (object)t;
        var fields = t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic);
        return new Seq(t.FullName!, fields.Select(f => Print(f.GetValue(v), depth - 1)).ToArray());
    }

    static string Describe(object p) => p switch
    {
        null => "null",
        Seq { Kind: "delegate" } s => $"{s.Items.Length} handler(s)",
        Seq s when s.Items.Length > 0 && s.Kind.Contains('.') => $"a {s.Kind.Split('.').Last()} with other contents",
        Seq s => $"{s.Kind} of {s.Items.Length}",
        Ref r => $"the object {r.Target}",
        _ => p.ToString() ?? "?",
    };
}
