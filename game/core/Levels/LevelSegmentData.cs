namespace Game.DataTypes;

/// <summary>One stretch of a level.</summary>
public sealed class LevelSegmentData(LevelSegmentType type, int value)
{
    private readonly LevelSegmentType _type = type;
    private readonly int _value = value;

    public LevelSegmentType Type => _type;

    /// <summary>A road's id or an obstacle's kind.</summary>
    public int Value => _value;
}
