namespace Rirud.Attributes;

/// <summary>Fills a reference by searching for its type.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class AutoPropertyAttribute(AutoPropertyMode mode = AutoPropertyMode.Children) : Attribute
{
    public AutoPropertyMode Mode { get; } = mode;
}
