namespace LevelEditorCrowd.DataTypes;

/// <summary>What the crowd editor's controllers share: the level open, its layout, the grid and the tool in use.</summary>
public sealed class CrowdEditorModel : EditorModelBase
{
    public float GridSize = EditorSnap.Half; // The placement grid's step, in units.
    public CrowdLevelObjectType ActiveTool; // What a click on a road places; Unknown is the cursor.
}
