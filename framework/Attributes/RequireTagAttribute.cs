namespace Rirud.Attributes;

/// <summary>Asks that a component's node has a tag.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class RequireTagAttribute(string tag) : Attribute
{
    public string Tag { get; } = tag;
}
