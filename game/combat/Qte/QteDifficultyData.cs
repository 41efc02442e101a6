namespace Game.DataTypes;

/// <summary>How hard the quick-time fight is from a level number on.</summary>
public sealed class QteDifficultyData
{
    internal int _minLevel = 1;
    [Positive] internal int _minPunchAmount = 0;
    [Positive] internal float _qteDuration = 0;

    /// <summary>The first level number, counted from 1, to which the row applies.</summary>
    public int MinLevel => _minLevel;

    /// <summary>The base number of blows in a fight.</summary>
    public int MinPunchAmount => _minPunchAmount;

    /// <summary>The real seconds allowed for a step.</summary>
    public float QteDuration => _qteDuration;
}
