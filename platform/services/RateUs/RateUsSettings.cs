namespace Game.Configs;

/// <summary>The request for a rating.</summary>
public sealed class RateUsSettings : SettingsRecord
{
    public int RequestOnLevel; // The level counter on which it is made. It yields to no offer, so keep it before the first.
    public string ApplicationURL = ""; // The address of the store page.
}
