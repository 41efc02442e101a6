namespace LevelEditorCrowd.Views.Scene;

/// <summary>A round platform between roads: one of gates or one of gems.</summary>
public sealed class CrowdEditorCircleView : Component
{
    [Wired] internal EditorSegmentTransform _segmentTransform = null!;
    [Wired] internal MeshRenderer _meshRenderer = null!;
    [Wired] internal Node _multipliersCircle = null!;
    [Wired] internal Node _gemsCircle = null!;

    public float Size => _segmentTransform.Size;

    public Vector3 CenterPosition => Node.LocalPosition + Vector3.UnitZ * Size / 2;

    public void Show(CrowdLevelSegmentType type)
    {
        _multipliersCircle.SetActive(type == CrowdLevelSegmentType.MultipliersCircle);
        _gemsCircle.SetActive(type == CrowdLevelSegmentType.GemsCircle);
    }

    protected override void OnCreate()
    {
        // Copies, so that the game's platform keeps its rim.
        _meshRenderer.Materials = [.. _meshRenderer.Materials.Select(material => material.Copy())];
        foreach (var material in _meshRenderer.Materials)
            material.SetFloat(ShaderProperties.RimIntensityProperty, 0);
    }
}
