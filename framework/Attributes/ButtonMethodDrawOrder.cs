namespace Rirud.Attributes;

/// <summary>Whether a method's button stands above or below the fields.</summary>
public enum ButtonMethodDrawOrder
{
    BeforeInspector,
    AfterInspector,
}
