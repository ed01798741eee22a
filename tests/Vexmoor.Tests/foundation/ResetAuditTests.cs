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
    /// Fields meant to outlive a reset, each with its reason. Keep this short: a field that holds
    /// a session's state is reset in an <c>EngineResetting</c> hook beside it instead.
    /// </summary>
    static readonly Dictionary<string, string> Survivors = new()
    {
        // Loaded once per process: the files and the assemblies do not change.
        ["Vexmoor.Platform.Resources.s_cache"] = "loaded assets by path (tests keep the asset cache between them on purpose)",
        ["Vexmoor.Platform.Resources.s_root"] = "the resource folder, found once per process (tests point it at a copy and back)",
        ["Vexmoor.Platform.Resources.s_index"] = "the resource folder's file index, read again whenever the folder is set",
        ["Vexmoor.Platform.TypeRegistry.s_byName"] = "the component types by name: the assemblies do not change",
        ["Vexmoor.Platform.Resources.s_files"] = "loaded sounds and images, kept within their budget (tests keep the asset cache between them on purpose)",
        ["Vexmoor.Platform.Resources.s_templates"] = "parsed templates and their build plans, kept within their budget",
        ["Vexmoor.Platform.Resources.s_uses"] = "the use clock of that budget",
        ["Vexmoor.Platform.Template.s_live"] = "weak references to parsed templates, for the memory figures",
        ["Vexmoor.Platform.CodeWarmup.<GenericsPrepared>k__BackingField"] = "code is compiled once per process",
        ["Vexmoor.Platform.CodeWarmup.<IsDone>k__BackingField"] = "code is compiled once per process",
        ["Vexmoor.Platform.CodeWarmup.s_next"] = "code is compiled once per process",
        ["Vexmoor.Platform.CodeWarmup.s_nextType"] = "code is compiled once per process",
        ["Vexmoor.Platform.Component.s_overrides"] = "which callbacks each component type overrides (reflection)",
        ["Vexmoor.Platform.ObjectCloner.s_componentFields"] = "the copied fields of each type (reflection)",
        ["Vexmoor.Platform.ObjectCloner.s_copiedAsValue"] = "the copied fields of each type (reflection)",
        ["Vexmoor.Platform.ObjectCloner.s_plainFields"] = "the copied fields of each type (reflection)",
        ["Orvane.Util.ExtensionMethod.s_fields"] = "the fields of each type (reflection)",
        ["Orvane.Core.User+UserData.JsonOptions"] = "serializer settings; their type caches fill on use",
        ["Vexmoor.Lobby.UI.BossRaid.BossRaidManager+UserData_BossRaid.JsonOptions"] = "serializer settings; their type caches fill on use",
        ["Orvane.Core.UserDataJson.<Default>k__BackingField"] = "the generated serializer of the user record",
        // The static tables and what is derived from them: every start loads them again from the
        // shipped files (App's start), and tests that restart the engine in the middle keep them.
        ["Orvane.Statics.DataBase._initialized"] = "the static tables (loaded again by every start)",
        ["Orvane.Statics.DataBase.s_ids"] = "the static tables (loaded again by every start)",
        ["Orvane.Statics.DataBase.s_keys"] = "the static tables (loaded again by every start)",
        ["Orvane.Statics.Helper._instance"] = "the tables' loader (made again by every start)",
        ["Orvane.Statics.ShopItem.s_byItemId"] = "an index of the shop table",
        ["Orvane.Statics.ShopItem.s_lists"] = "an index of the shop table",
        ["Orvane.Statics.Boss._sortedBosses"] = "the boss table in stage order",
        ["Vexmoor.Lobby.UI.StageDataManager._shared"] = "the stage table's lookups",
        // Texts made once for a value and a language: the same inputs give the same text.
        ["Vexmoor.Platform.NumberText.s_values"] = "texts of numbers made once",
        ["Vexmoor.Platform.NumberText.s_texts"] = "texts of numbers made once",
        ["Vexmoor.Platform.AdSdk.s_eventLines"] = "analytics lines made once for an event, a key and a value",
        ["Vexmoor.BonusWaveView.s_multipleText"] = "the bonus popup's multiplier text for a number and a language",
        ["Vexmoor.BonusWaveView.s_multipleTextOf"] = "the bonus popup's multiplier text for a number and a language",
        ["OrvaneAssets.Common.AnalyticsHelper.s_placementNames"] = "the placements' names",
        ["Vexmoor.Player.s_levelLabels"] = "level label texts per language",
        ["Vexmoor.Player.s_levelLabelFormat"] = "level label texts per language",
        ["Vexmoor.UI_PlayerAddLevelText.s_labels"] = "level label texts per language",
        ["Vexmoor.UI_PlayerAddLevelText.s_labelsCulture"] = "level label texts per language",
        ["Vexmoor.EnemyAddOns.s_levelTexts"] = "level label texts",
        ["Orvane.Localize.LocaleNumbers.s_language"] = "the culture of the last language asked for, looked up again when the language differs",
        ["Orvane.Localize.LocaleNumbers.s_culture"] = "the culture of the last language asked for, looked up again when the language differs",
        // Scratch space whose contents mean nothing between uses.
        ["Orvane.Core.User+UserData.s_json"] = "the buffer a save writes the record into",
        ["Orvane.Core.User+UserData.s_writer"] = "the writer a save writes the record with",
        ["Vexmoor.Platform.BuildContext.s_free"] = "a spare build context",
        ["Vexmoor.Platform.UIText.s_lines"] = "layout scratch lists",
        ["Vexmoor.Platform.UIText.s_scratch"] = "layout scratch lists",
        ["Vexmoor.Platform.PhysicsWorld.s_grid"] = "the collider grid: emptied by the reset, its query counter only ever moves on",
        ["Vexmoor.Platform.SaveWriter.s_free"] = "spare write buffers",
        ["Vexmoor.Platform.SaveWriter.s_thread"] = "the one writer thread of the process",
        ["Vexmoor.Platform.SaveWriter.s_queued"] = "process-wide counts of the writer (diagnostics)",
        ["Vexmoor.Platform.SaveWriter.s_written"] = "process-wide counts of the writer (diagnostics)",
        ["Vexmoor.Platform.SaveWriter.s_waits"] = "process-wide counts of the writer (diagnostics)",
        ["Orvane.Core.User._generation"] = "which loaded record a save belongs to: it only counts up, so a late answer of an old record's save is told apart",
        // Set by every start before anything reads them; a reset has nothing to give them.
        ["Vexmoor.Platform.Engine.EngineResetting"] = "the reset hooks themselves, added once per process by static constructors",
        ["Vexmoor.Platform.GameRandom.<Source>k__BackingField"] = "seeded by every start (the command line's seed, or the clock)",
        ["Vexmoor.Platform.GameRandom.<Effects>k__BackingField"] = "seeded by every start with the game's stream",
        ["Vexmoor.Platform.Log.<MinLevel>k__BackingField"] = "every start sets it from the build kind",
        ["Vexmoor.Platform.Prefs.s_store"] = "every start opens the preference store of its data folder",
        ["Vexmoor.Platform.Layers.s_names"] = "the layer names every start gives the engine (GameBoot.ApplyEngineSettings)",
        ["Vexmoor.Platform.AdSdk.s_defaults"] = "the remote parameters' defaults every start gives the SDK",
        ["Vexmoor.Platform.SaveHealth.s_version"] = "a change counter: watchers compare it with the value they saw last",
        ["Vexmoor.Platform.TextFonts.<Version>k__BackingField"] = "a change counter: text layouts compare it with the value they saw last",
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
        foreach (var f in fields)
        {
            var name = f.DeclaringType!.FullName + "." + f.Name;
            if (Survivors.ContainsKey(name)) continue;
            var now = Print(Read(f), 2);
            if (!Same(first[f], now))
                forgotten.Add($"{name}: {Describe(first[f])} at the start, {Describe(now)} after the reset");
        }
        Assert.True(forgotten.Count == 0,
            $"{forgotten.Count} static fields keep a session's state through an engine reset. Reset each in an EngineResetting hook " +
            "beside it, or, when it is meant to outlive a reset, add it to ResetAuditTests.Survivors with the reason:\n  " +
            string.Join("\n  ", forgotten));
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
        return false;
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
