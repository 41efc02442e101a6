namespace Game.Configs;

/// <summary>Adverts on a balloon that floats beside the run, from the in-game advertising kit.</summary>
public sealed class LiveAdsSettings : SettingsRecord
{
    public bool IsEnabled; // Set by the game scene, whatever the file says.
    public LiveAdsSdkSettings LiveAdsSdkSettings = new(); // The kit's account and the balloons.
}
