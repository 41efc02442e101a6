namespace Game.Views.Gameplay.Path;

/// <summary>One piece of the path. Its submeshes are the top, the sides and, optionally, further side parts.</summary>
public class PathSegmentView : Component
{
    [Wired] internal MeshRenderer _meshRenderer = null!;

    public bool HasLava { get; protected set; }
    public Mesh Mesh => _meshRenderer.Mesh!;
    public MeshRenderer MeshRenderer => _meshRenderer;
}
