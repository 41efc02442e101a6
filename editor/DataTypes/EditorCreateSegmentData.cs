namespace LevelEditor.DataTypes;

/// <summary>A request for a new segment at a place in the level.</summary>
public sealed class EditorCreateSegmentData(int index, EditorSegmentType type)
{
    public int Index = index;
    public EditorSegmentType Type = type;
}
