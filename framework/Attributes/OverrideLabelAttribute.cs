namespace Rirud.Attributes;

/// <summary>Shows a field under another name.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class OverrideLabelAttribute(string newLabel) : Attribute
{
    public string NewLabel { get; } = newLabel;
}
