namespace Game.Features.Vip;

/// <summary>The daily gifts of a VIP subscriber.</summary>
public sealed class VipSettings : SettingsRecord
{
    public bool IsEnabled; // Set by the game scene, whatever the file says.
    [Positive] public float RewardsMultiplier = 3; // The gems gift, in units of the dearer upgrade's price.
    public float PopupRaysSpeed = 6; // The turn of the gift popups' rays, in degrees a second.
    [AtLeast(0)] public float PopupHideDelay = 1; // From claiming the gems to the popup's closing, in seconds.
}
