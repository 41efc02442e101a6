namespace Game.Views.Gameplay;

/// <summary>The lava pits of one road.</summary>
public sealed class LavaView : Component
{
    [Wired] internal MeshRenderer _meshRenderer = null!;

    /// <param name="scale">The factor on the pits' length.</param>
    public void SetMesh(Mesh mesh, float scale) => _meshRenderer.Mesh = scale == 1 ? mesh : mesh.StretchedAlongZ(scale);
}
