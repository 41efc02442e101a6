namespace Rirud.Attributes;

/// <summary>Draws a line above a field.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SeparatorAttribute(string title = "", bool withOffset = false) : Attribute
{
    public string Title { get; } = title;

    public bool WithOffset { get; } = withOffset;
}
