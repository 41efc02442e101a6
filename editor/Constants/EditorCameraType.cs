namespace LevelEditor.Constants;

/// <summary>The strip that shows the whole level, and the work area.</summary>
public enum EditorCameraType
{
    Navigator = 0,
    Top = 1,
}
