namespace Game.Configs;

/// <summary>Obstacles, which move with the hero's progress rather than with time.</summary>
public sealed class ObstaclesSettings : SettingsRecord
{
    public int TotalTutorialLevels; // Arrows point the way below this level counter.
    [Positive] public float CrowdObstacleScale; // Their scale on crowd levels.
    public float ObstacleShakeForce; // The camera shake of a hit.
    [Positive] public float FadeTime; // Their fade for rage and revives, in real seconds.
    [Rising] public IntRange LevelsRange; // The level counters over which their cycles go from Min to Max.
    public FloatRange DistanceRange; // Obstacles nearer than Min stay away after a fade, in units.
    [Positive, MinCount(Kinds)] public FloatRange[] ObstacleRanges = []; // By kind: the hero's run during one cycle, in units.
    [Positive, MinCount(Kinds)] public float[] CrowdObstacleSteps = []; // The same on crowd levels.
    public Material[] Materials = []; // The materials that fade.
    public float BigSizeForObstacles; // The hero's scale from which repeated levels choose roomier kinds.
    [Within(0, Kinds - 1)] public List<int> GoodForBigSizeTypes = []; // The roomy kinds.
    [Within(0, Kinds - 1)] public List<int> GoodForSmallSizeTypes = []; // The tight kind that each replaces.

    /// <summary>The number of obstacle kinds.</summary>
    public const int Kinds = 9;

    /// <summary>The kinds that levels name and go through. The last kind comes only in exchange for another.</summary>
    public const int CycledKinds = Kinds - 1;

    protected internal override void Check(SettingsCheck check) =>
        check.That(GoodForSmallSizeTypes.Count == GoodForBigSizeTypes.Count, nameof(GoodForSmallSizeTypes),
            $"must be as long as {nameof(GoodForBigSizeTypes)}");
}
