namespace Game.Configs;

/// <summary>The request for a rating.</summary>
public sealed class RateUsSettings : SettingsRecord
{
    public int RequestOnLevel; // The level counter on which it is made.
    public string ApplicationURL = ""; // The address of the store page.
}
