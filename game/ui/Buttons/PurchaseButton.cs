/*
 * Adds a price label to the captioned button and fades it along with the caption when the button
 * is disabled.
 */
namespace Game.Components;

/// <summary>A button with a price.</summary>
public sealed class PurchaseButton : TextButton
{
    [Wired] internal Label _priceText = null!;

    public void SetPrice(string price) => _priceText.Text = price;

    public override void SetEnabled(bool isEnabled)
    {
        _priceText.Alpha = AlphaFor(isEnabled);
        base.SetEnabled(isEnabled);
    }
}
