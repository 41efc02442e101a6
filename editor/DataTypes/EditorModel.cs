namespace LevelEditor.DataTypes;

/// <summary>What every part of the road editor shares: the level shown, the tool and colour in use, and the snaps.</summary>
public sealed class EditorModel : EditorModelBase
{
    public float SnapX = EditorSnap.Full;
    public float SnapZ = EditorSnap.Full;
    public LevelType LevelType = LevelType.Regular;
    public ColorType ActiveColor = ColorType.A;
    public EditorTool ActiveTool = EditorTool.Cursor;
}
