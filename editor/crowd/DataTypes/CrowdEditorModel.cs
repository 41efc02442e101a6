namespace LevelEditorCrowd.DataTypes;

/// <summary>What the crowd editor's controllers share: the level open, its layout, the grid and the tool in use.</summary>
public sealed class CrowdEditorModel
{
    public bool IsSimulationMode; // The level is being played.
    public bool IsSaved; // The level was loaded or saved; only a new level clears it.
    public int LevelNumber = -1; // Its place in the catalogue; -1 until a new level is first saved.
    public float PathSize; // The length of all segments end to end, in units.
    public float GridSize = EditorSnap.Half; // The placement grid's step, in units.
    public CrowdLevelObjectType ActiveTool; // What a click on a road places; Unknown is the cursor.
    public List<Vector3> SegmentPositions = []; // Where each segment starts, then where the level ends.
}
