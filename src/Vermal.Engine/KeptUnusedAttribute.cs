namespace Vermal.Engine;

/// <summary>
/// Marks code that nothing the game runs uses, kept on purpose: the game's design defines it, and a scene may wire it
/// later. The reason says why it stays; docs/architecture.md lists every marked name, and a test holds the two equal.
/// </summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Struct | AttributeTargets.Interface | AttributeTargets.Enum
    | AttributeTargets.Delegate | AttributeTargets.Method | AttributeTargets.Property | AttributeTargets.Field,
    Inherited = false)]
public sealed class KeptUnusedAttribute(string reason) : Attribute
{
    public string Reason { get; } = reason;
}
