namespace Game.Views.Gameplay;

/// <summary>One tile of the water.</summary>
public sealed class WaterView : Component
{
    [Wired] internal MeshRenderer _meshRenderer = null!;

    public MeshRenderer MeshRenderer => _meshRenderer;
}
