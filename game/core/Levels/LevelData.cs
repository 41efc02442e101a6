namespace Game.DataTypes;

/// <summary>One authored level: its segments, from the start to the arena.</summary>
public sealed class LevelData
{
    public LevelType Type;
    public List<LevelSegmentData> Segments = [];
}
