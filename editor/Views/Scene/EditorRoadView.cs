namespace LevelEditor.Views.Scene;

/// <summary>A road segment in the scene: a flat road stretched to the segment's length, and the markers on it.</summary>
public sealed class EditorRoadView : Component
{
    /// <summary>The length at which the road mesh is modelled.</summary>
    public const float DefaultRoadScale = RoadView.DefaultRoadScale;

    [Wired] internal EditorSegmentTransform _segmentTransform = null!;
    [Wired] internal MeshRenderer _meshRenderer = null!;
    [Wired] internal Node _content = null!;
    [Wired] internal Mesh _mesh = null!;

    public Node Content => _content;

    public float Size => _segmentTransform.Size;

    public Vector3 CenterPosition => Node.LocalPosition + Vector3.UnitZ * Size / 2;

    public void SetScale(float length)
    {
        _segmentTransform.Size = length;
        _meshRenderer.Mesh = _mesh.StretchedAlongZ(length / DefaultRoadScale);
    }

    protected override void OnCreate()
    {
        // Copies, so that the game's road keeps its rim.
        _meshRenderer.Materials = [.. _meshRenderer.Materials.Select(material => material.Copy())];
        foreach (var material in _meshRenderer.Materials)
            material.SetFloat(ShaderProperties.RimIntensityProperty, 0);
    }
}
