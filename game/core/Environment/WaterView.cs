/*
 * Swaps a tile's scenery only when the template differs, so places with the same scenery keep the
 * node that already stands there.
 */
namespace Game.Views.Gameplay;

/// <summary>One tile of the water.</summary>
public sealed class WaterView : Component
{
    [Wired] internal MeshRenderer _meshRenderer = null!;

    private Template? _sceneryTemplate;
    private Node? _scenery;

    public MeshRenderer MeshRenderer => _meshRenderer;

    public void SetScenery(Template template)
    {
        if (template == _sceneryTemplate)
            return;

        _scenery?.DestroyNow();
        (_sceneryTemplate, _scenery) = (template, template.InstantiateNode(Node));
    }
}
