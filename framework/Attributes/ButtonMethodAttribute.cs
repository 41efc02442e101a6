namespace Rirud.Attributes;

/// <summary>Offers a button that calls the method.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ButtonMethodAttribute(ButtonMethodDrawOrder drawOrder = ButtonMethodDrawOrder.AfterInspector)
    : Attribute
{
    public ButtonMethodDrawOrder DrawOrder { get; } = drawOrder;
}
