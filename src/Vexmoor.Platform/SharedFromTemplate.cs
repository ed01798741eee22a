namespace Vexmoor.Platform;

/// <summary>
/// Marks a list or array field that its owner only reads: copies of a template share the one
/// value its build plan makes of the template's plain values (a template's own list is made once,
/// not for every copy). Code that wants other contents assigns a new list; it never changes the
/// shared one in place. Values with assets or objects of the copy are made for each copy as usual.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SharedFromTemplateAttribute : Attribute
{
}
