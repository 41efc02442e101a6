namespace Game.Configs;

/// <summary>The in-game advertising kit's account on each platform, and a balloon for each part of a level.</summary>
public sealed class LiveAdsSdkSettings
{
    public bool IsDebugMode; // Inside the engine's editor, use the debug account.
    [Required] public LiveAdsBalloonSettings RunningBalloonSettings = new(); // Beside the road.
    [Required] public LiveAdsBalloonSettings BigBossBalloonSettings = new(); // Beside the hero, at the big boss.
    [Required] public LiveAdsBalloonSettings GemRushBalloonSettings = new(); // Near the chest.
    [Required] public LiveAdsBalloonSettings FlyingBalloonSettings = new(); // Along the boss's flight.
    public AppSettings iosAppSettings = new();
    public AppSettings androidAppSettings = new();
    public AppSettings debugAppSettings = new();

    public AppSettings GetAppSettings()
    {
        if (IsDebugMode && Host.IsEditor)
            return debugAppSettings;

        return App.IsAndroid ? androidAppSettings : iosAppSettings;
    }
}
