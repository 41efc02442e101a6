namespace LevelEditor.Views.Scene;

/// <summary>The level in the scene: the segments' views in their order, and the marker behind the last.</summary>
public sealed class EditorLevelView : Component
{
    [Wired] internal Node _content = null!;
    [Wired] internal Node _endSegment = null!;

    public Node Content => _content;

    public EditorSegmentTransform[] Segments { get; private set; } = [];

    public void UpdateSegments() =>
        Segments = [.. _content.Children.Select(child => child.Get<EditorSegmentTransform>()).OfType<EditorSegmentTransform>()];

    public List<Vector3> GetSegmentPositions() => [.. Segments.Select(segment => segment.Node.LocalPosition), _endSegment.LocalPosition];

    public void SetEndSegmentPosition(float z) => _endSegment.LocalPosition = _endSegment.LocalPosition with { Z = z };
}
