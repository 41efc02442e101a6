namespace LevelEditor.DataTypes;

/// <summary>One segment of the level being edited: its place, its type, and its road's id or its circle's value.</summary>
public sealed class EditorSegmentData(int index, LevelSegmentType type, int value)
{
    public int Index = index;
    public LevelSegmentType Type = type;
    public int Value = value; // A road's id, -1 while it has none; a circle's value.
}
