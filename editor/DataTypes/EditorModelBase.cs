namespace LevelEditor.DataTypes;

/// <summary>What both editors keep of the level shown: whether it plays, its place in the catalogue and its layout.</summary>
public abstract class EditorModelBase
{
    public bool IsSimulationMode; // A level plays inside the editor.
    public bool IsSaved; // The level shown has a place in the catalogue: opened or saved; only a new level clears it.
    public int LevelNumber = -1; // Its place in the catalogue; -1 until a new level is first saved.
    public float PathSize; // The end of the last segment, along z.
    public List<Vector3> SegmentPositions = []; // Each segment's start, then the end marker's.
}
