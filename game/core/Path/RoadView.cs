namespace Game.Views.Gameplay.Path;

/// <summary>A straight piece of road, stretched to the length that the level needs.</summary>
public class RoadView : PathSegmentView
{
    /// <summary>The length at which road meshes are modelled.</summary>
    public const float DefaultRoadScale = 40;

    [Wired] internal MeshCollider _meshCollider = null!;

    public void Initialize(float length, Mesh roadMesh, Mesh colliderMesh, bool hasLava)
    {
        HasLava = hasLava;
        _meshRenderer.Mesh = roadMesh.StretchedAlongZ(length / DefaultRoadScale);
        _meshCollider.Mesh = colliderMesh.StretchedAlongZ(length / DefaultRoadScale);
    }
}
