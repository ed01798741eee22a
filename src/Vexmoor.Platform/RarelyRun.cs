namespace Vexmoor.Platform;

/// <summary>
/// Marks a type or a method that a session seldom or never runs (going online, opening a web
/// page, writing a picture), with the reason: the code warm-up leaves it to compile when first
/// called, so the libraries it alone uses (the networking stack, process start, compression,
/// hashing) are not loaded into every game's memory. Only for code that runs off the frame or on
/// a player's rare action, where a first compile is not felt.
/// </summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Method)]
public sealed class RarelyRunAttribute : Attribute
{
    public RarelyRunAttribute(string reason) => Reason = reason;

    public string Reason { get; }
}
