using System.Diagnostics;
using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.CompilerServices;

namespace Vexmoor.Platform;

/// <summary>
/// Compiles the game's code before it first runs, a slice per frame during the loading screen,
/// so that the first play of a stage does not stop to compile each behaviour it meets: every
/// method of the engine and the game, the library generics they call over their own value types
/// (a dictionary of a struct, a list of a record: code no ahead-of-time image holds), and then
/// the types' static set-up. Once per process; methods the runtime cannot prepare alone (open
/// generics, abstract ones) are left to compile when first called, as is code marked
/// <see cref="RarelyRunAttribute"/>.
/// </summary>
public static class CodeWarmup
{
    /// <summary>How deep the generics called by generics are followed (a dictionary's indexer calls its insert).</summary>
    const int GenericDepth = 3;

    static List<MethodBase> s_pending;
    static List<RuntimeTypeHandle> s_types;
    static HashSet<(Module, int)> s_seenTokens;
    static HashSet<MethodBase> s_seenGenerics;
    [OutlivesReset("code is compiled once per process")]
    static int s_next, s_nextType;
    static readonly object s_lock = new();

    /// <summary>Whether every method of the assemblies has been prepared.</summary>
    [field: OutlivesReset("code is compiled once per process")]
    public static bool IsDone { get; private set; }

    /// <summary>Library generics over value types compiled so far (for reports and tests).</summary>
    [field: OutlivesReset("code is compiled once per process")]
    public static int GenericsPrepared { get; private set; }

    /// <summary>How long the runtime must see no method called for the first time before it counts calls (twice its 100 ms, and a margin).</summary>
    public const int SettleMilliseconds = 250;

    [OutlivesReset("code is compiled once per process")]
    static long s_wallStart;
    [OutlivesReset("code is compiled once per process")]
    static double s_clockStart;
    [OutlivesReset("the runtime settles once per process")]
    static bool s_settled;

    /// <summary>
    /// Once the warm-up is done, gives the runtime the quiet moment it waits for before it starts
    /// counting calls to the methods met so far: it counts none until no method has been called
    /// for the first time for 100 ms of real time, and then puts a counter on every one of them
    /// at once, holding a lock that the main thread needs for its next first call; after the
    /// warm-up that is some ten thousand methods and about 4 ms. Behind a window's loading screen
    /// the logos go on in real time after the warm-up, so that happens there and nothing is
    /// waited here. A host whose frames run faster than real time (the headless one) never stops
    /// calling new code for 100 ms in its first stages, so the lock fell in a stage's frame: such
    /// a host waits here, once per process, while the loading screen still shows.
    /// </summary>
    public static void Settle()
    {
        if (!IsDone || s_settled) return;
        s_settled = true;
        var wall = Stopwatch.GetElapsedTime(s_wallStart).TotalSeconds;
        var frames = Engine.RealTime - s_clockStart;
        if (frames > 2.0 * wall) Thread.Sleep(SettleMilliseconds);
    }

    /// <summary>Prepares methods of the engine and of the given assemblies until the budget is spent; true when all are.</summary>
    public static bool Step(double budgetMilliseconds, params Assembly[] assemblies)
    {
        lock (s_lock)
        {
            if (IsDone) return true;
            if (s_pending == null)
            {
                s_wallStart = Stopwatch.GetTimestamp();
                s_clockStart = Engine.RealTime;
                s_pending = Collect(assemblies);
            }
            var started = Stopwatch.GetTimestamp();
            while (s_next < s_pending.Count)
            {
                var m = s_pending[s_next];
                try { Compile(m.MethodHandle, null); }
                catch { /* a method the runtime refuses to prepare compiles when first called */ }
                PrepareGenericCallees(m, null, null, GenericDepth);
                s_next++;
                if ((s_next & 7) == 0 && Stopwatch.GetElapsedTime(started).TotalMilliseconds >= budgetMilliseconds) return false;
            }
            // Then the types' static set-up (the tables and lists they keep, and the library code
            // for them), which would otherwise run in the frame that first touches the type.
            while (s_nextType < s_types.Count)
            {
                try { RuntimeHelpers.RunClassConstructor(s_types[s_nextType]); }
                catch { /* a failing set-up fails again, and is reported, where the type is first used */ }
                s_nextType++;
                if ((s_nextType & 7) == 0 && Stopwatch.GetElapsedTime(started).TotalMilliseconds >= budgetMilliseconds) return false;
            }
            IsDone = true;
            s_pending = null;
            s_types = null;
            s_seenTokens = null;
            s_seenGenerics = null;
            return true;
        }
    }

    static List<MethodBase> Collect(Assembly[] assemblies)
    {
        var list = new List<MethodBase>(8192);
        s_types = new List<RuntimeTypeHandle>(1024);
        s_seenTokens = new HashSet<(Module, int)>();
        s_seenGenerics = new HashSet<MethodBase>();
        var seen = new HashSet<Assembly>();
        const BindingFlags all = BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        foreach (var asm in assemblies.Prepend(typeof(CodeWarmup).Assembly))
        {
            if (asm == null || !seen.Add(asm)) continue;
            Type[] types;
            try { types = asm.GetTypes(); } catch (ReflectionTypeLoadException e) { types = e.Types.Where(t => t != null).ToArray(); }
            foreach (var t in types)
            {
                if (t.ContainsGenericParameters || t.IsInterface || LeftCold(t)) continue;
                if (t.TypeInitializer != null) s_types.Add(t.TypeHandle);
                foreach (var m in t.GetMethods(all))
                    if (!m.IsAbstract && !m.ContainsGenericParameters && m.GetMethodBody() != null && !LeftCold(m)) list.Add(m);
                foreach (var c in t.GetConstructors(all))
                    if (!c.IsStatic && c.GetMethodBody() != null) list.Add(c);
            }
        }
        return list;
    }

    /// <summary>
    /// Compiles the closed generic methods a method calls whose type arguments include a value
    /// type (reference types share code the runtime already has), and what those call in turn.
    /// </summary>
    static void PrepareGenericCallees(MethodBase method, Type[] typeContext, Type[] methodContext, int depth)
    {
        byte[] il;
        try { il = method.GetMethodBody()?.GetILAsByteArray(); }
        catch { return; }
        if (il == null) return;
        var module = method.Module;
        var generic = typeContext != null || methodContext != null;
        for (var i = 0; i < il.Length;)
        {
            int code = il[i++];
            if (code == 0xFE && i < il.Length) code = 0xFE00 | il[i++];
            if (!s_opCodes.TryGetValue((short)code, out var op)) return; // not IL we can read: leave the rest
            if (op.OperandType == OperandType.InlineMethod && i + 4 <= il.Length)
            {
                var token = BitConverter.ToInt32(il, i);
                var table = token >>> 24;
                // MethodSpec rows (0x2B) and member references (0x0A) name generic instantiations;
                // inside a generic body the same token means another method for each instantiation.
                if ((table == 0x2B || table == 0x0A) && (generic || s_seenTokens.Add((module, token))))
                {
                    MethodBase target = null;
                    try { target = module.ResolveMethod(token, typeContext, methodContext); }
                    catch { /* a reference the runtime cannot resolve here */ }
                    if (target != null) PrepareGeneric(target, depth);
                }
            }
            i += OperandSize(op.OperandType, il, i);
        }
    }

    static void PrepareGeneric(MethodBase target, int depth)
    {
        if (target.IsAbstract || target.ContainsGenericParameters) return;
        var declaring = target.DeclaringType;
        var typeArgs = declaring is { IsGenericType: true } ? declaring.GetGenericArguments() : null;
        var methodArgs = target.IsGenericMethod ? target.GetGenericArguments() : null;
        if (!HasValueType(typeArgs) && !HasValueType(methodArgs)) return;
        if (!s_seenGenerics.Add(target)) return;
        var inst = new RuntimeTypeHandle[(typeArgs?.Length ?? 0) + (methodArgs?.Length ?? 0)];
        var k = 0;
        if (typeArgs != null) foreach (var t in typeArgs) inst[k++] = t.TypeHandle;
        if (methodArgs != null) foreach (var t in methodArgs) inst[k++] = t.TypeHandle;
        try
        {
            Compile(target.MethodHandle, inst);
            GenericsPrepared++;
        }
        catch { return; }
        if (depth > 1) PrepareGenericCallees(target, typeArgs, methodArgs, depth - 1);
    }

    /// <summary>
    /// Compiles one method now (or finds its ahead-of-time code). The runtime prepares only a
    /// method whose entry point exists already: a generic instantiation that no code has named
    /// yet (a list of one of the game's structs) has none, so preparing it alone compiled nothing
    /// and it was compiled in the frame that first called it. Asking for its address makes the
    /// entry point first.
    /// </summary>
    internal static void Compile(RuntimeMethodHandle method, RuntimeTypeHandle[] instantiation)
    {
        _ = method.GetFunctionPointer();
        if (instantiation == null) RuntimeHelpers.PrepareMethod(method);
        else RuntimeHelpers.PrepareMethod(method, instantiation);
    }

    /// <summary>
    /// Whether the warm-up leaves a type or a method to compile when first called: it is marked
    /// <see cref="RarelyRunAttribute"/>, or its type is, or a type it is nested in (an async
    /// method's state machine, a lambda's closure).
    /// </summary>
    internal static bool LeftCold(MemberInfo member)
    {
        if (member is MethodBase && member.IsDefined(typeof(RarelyRunAttribute), false)) return true;
        for (var t = member as Type ?? member.DeclaringType; t != null; t = t.DeclaringType)
            if (t.IsDefined(typeof(RarelyRunAttribute), false)) return true;
        return false;
    }

    static bool HasValueType(Type[] args)
    {
        if (args == null) return false;
        foreach (var a in args) if (a.IsValueType) return true;
        return false;
    }

    static int OperandSize(OperandType type, byte[] il, int at) => type switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        OperandType.InlineSwitch => at + 4 <= il.Length ? 4 + 4 * BitConverter.ToInt32(il, at) : il.Length,
        _ => 4,
    };

    static readonly Dictionary<short, OpCode> s_opCodes = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(f => (OpCode)f.GetValue(null)!)
        .ToDictionary(o => o.Value, o => o);
}
