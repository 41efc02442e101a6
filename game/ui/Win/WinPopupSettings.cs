namespace Game.Configs;

/// <summary>The popup that pays for a won level.</summary>
public sealed class WinPopupSettings : SettingsRecord
{
    [Positive] public float RewardsMultiplier; // The factor on the reward where there is no wheel. The text "ClaimX3" names it.
    public float PopupShowDelay; // From the won level to the popup, in seconds.
    public float PopupHideDelay; // From the claim to its closing, in seconds.
}
