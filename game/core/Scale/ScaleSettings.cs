namespace Game.Configs;

/// <summary>How bodies grow with their level. A figure is one unit tall at scale 1.</summary>
public sealed class ScaleSettings : SettingsRecord
{
    [Required] public Curve ScaleCurve = null!; // The share of the growth over the share of the top level.
    [Positive] public float MinScale; // Anyone at level 0.
    [Positive] public float MaxScale; // The hero at the top level.
    [Positive] public float MaxBossScale; // A boss at the top level.
    [Positive] public float MaxTutorialScale; // The hero with every mob of the very first level.
    [Positive] public int MaxLevel; // The top level, where growth ends.
}
