namespace LevelEditor.Views.Scene;

/// <summary>The marker of a mob, in its colour.</summary>
public sealed class EditorMobView : Component
{
    [Wired] internal MeshRenderer _meshRenderer = null!;

    public void SetColor(Color color) => _meshRenderer.Material.Color = color;
}
