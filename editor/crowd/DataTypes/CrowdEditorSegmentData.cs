namespace LevelEditorCrowd.DataTypes;

/// <summary>What a segment is made from: its place in the strip, its kind, and its road's id or its stored value (-1 for a new one).</summary>
public sealed class CrowdEditorSegmentData(int index, CrowdLevelSegmentType type, int value)
{
    public int Index = index;
    public CrowdLevelSegmentType Type = type;
    public int Value = value;
}
