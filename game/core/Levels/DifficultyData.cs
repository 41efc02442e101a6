namespace Game.DataTypes;

/// <summary>How hard the levels are from a level number on.</summary>
public sealed class DifficultyData
{
    [AtLeast(1)] internal int _minLevel = 1;
    internal int _bossLevelDelta = 0;
    [Positive] internal float _heroSpeed = 0;

    /// <summary>The first level number, counted from 1, to which the row applies.</summary>
    public int MinLevel => _minLevel;

    /// <summary>How many levels the boss stands below the largest hero that the road allows.</summary>
    public int BossLevelDelta => _bossLevelDelta;

    /// <summary>The hero's base speed, in units per second.</summary>
    public float HeroSpeed => _heroSpeed;
}
