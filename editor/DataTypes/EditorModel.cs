namespace LevelEditor.DataTypes;

/// <summary>What every part of the editor shares: the level shown, the tool and colour in use, and the layout.</summary>
public sealed class EditorModel
{
    public bool IsSimulationMode; // A level plays inside the editor.
    public bool IsSaved; // The level shown has a place in the catalogue.
    public int LevelNumber = -1; // Within the list of its type; -1 until saved.
    public float PathSize; // The end of the last segment, along z.
    public float SnapX = EditorSnap.Full;
    public float SnapZ = EditorSnap.Full;
    public LevelType LevelType = LevelType.Regular;
    public ColorType ActiveColor = ColorType.A;
    public EditorTool ActiveTool = EditorTool.Cursor;
    public List<Vector3> SegmentPositions = []; // Each segment's start, then the end marker's.
}
