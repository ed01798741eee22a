namespace Vexmoor.Platform;

/// <summary>
/// Marks a static field whose value is meant to outlive an engine reset, with the reason: a cache
/// of things that never change (loaded files, reflection, texts made for a value), scratch space
/// whose contents mean nothing between uses, or a process-wide count. Every other mutable static
/// must be given its first value again by a reset (an <see cref="Engine.EngineResetting"/> hook
/// beside it); the reset audit compares them all, and checks that a marked field holds nothing of
/// a session (no scene object, component or callback into one). Put it on an auto-property's
/// backing field with <c>[field: OutlivesReset(...)]</c>.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class OutlivesResetAttribute : Attribute
{
    public OutlivesResetAttribute(string reason) => Reason = reason;

    public string Reason { get; }
}
