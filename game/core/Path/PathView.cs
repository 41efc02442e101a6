namespace Game.Views.Gameplay.Path;

/// <summary>Shows the whole path as one mesh.</summary>
public sealed class PathView : Component
{
    [Wired] internal MeshRenderer _meshRenderer = null!;

    public void SetMesh(Mesh mesh) => _meshRenderer.Mesh = mesh;
}
