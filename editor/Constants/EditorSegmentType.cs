namespace LevelEditor.Constants;

/// <summary>The two kinds of segment that the add buttons make.</summary>
public enum EditorSegmentType
{
    Road = 0,
    Circle = 1,
}
