namespace Game.Configs;

/// <summary>When the governor gives up shadows, and then frames, on a slow device.</summary>
public sealed class PerformanceSettings : SettingsRecord
{
    [Positive] public int FpsValuesBuffer; // The room for samples; a level that takes more starts its average afresh.
    [AtLeast(30)] public int MinFps; // The lowered frame rate.
    [Positive] public float FpsCountFrequency; // Between two samples, in seconds of game time.
    public float MinFpsForDisableShadows; // Shadows go below this average.
    public float MinFpsForStopCounting; // The governor retires at this average.
    public float MinFpsForDowngrade; // Without shadows, the frame rate is lowered at or below this average.
}
