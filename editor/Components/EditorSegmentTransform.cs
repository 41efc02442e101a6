namespace LevelEditor.Components;

/// <summary>Marks a segment's view, and says how long the segment is along z.</summary>
public sealed class EditorSegmentTransform : Component
{
    public float Size; // In world units.
}
