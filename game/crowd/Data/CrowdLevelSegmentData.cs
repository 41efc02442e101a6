namespace Game.Features.CrowdMode.DataTypes;

/// <summary>One piece of a crowd level: a road by its id, or a round platform.</summary>
public sealed class CrowdLevelSegmentData(CrowdLevelSegmentType type, int value)
{
    internal CrowdLevelSegmentType _type = type;
    internal int _value = value;

    public CrowdLevelSegmentType Type => _type;

    /// <summary>The road's id for a road; nothing otherwise.</summary>
    public int Value => _value;
}
