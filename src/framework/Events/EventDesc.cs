namespace Tavrin.Framework.Events;

/// <summary>Describes a message type to whoever wires it to a button.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Struct)]
public sealed class EventDesc(string desc) : Attribute
{
    public string Desc => desc;
}
