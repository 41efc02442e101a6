namespace Rirud.Attributes;

/// <summary>Shows a referenced object's fields in place.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class DisplayInspectorAttribute(bool displayScript = true) : Attribute
{
    public bool DisplayScript { get; } = displayScript;
}
