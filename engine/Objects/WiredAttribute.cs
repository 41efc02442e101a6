namespace Zorvelkan.Engine;

/// <summary>Marks a field that a scene or template sets before the component's creation hook runs.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class WiredAttribute : Attribute
{
    /// <summary>Whether the content check accepts the field left unset.</summary>
    public bool Optional { get; init; }
}
