/*
 * Shows a circle segment by switching its child nodes on and off. The methods that show a single
 * part leave the others as they are, so a change of kind takes HideAll first and then the part
 * wanted. Obstacles alone also switch off their fellows.
 */
namespace LevelEditor.Views.Scene;

/// <summary>A circle segment in the scene, showing one of its kinds at a time.</summary>
public sealed class EditorCircleView : Component
{
    [Wired] internal EditorSegmentTransform _segmentTransform = null!;
    [Wired] internal MeshRenderer[] _meshRenderers = [];
    [Wired] internal Node _painter = null!;
    [Wired] internal Node _wall = null!;
    [Wired] internal Node _rotatingCircle = null!;
    [Wired] internal Node _gemsCircle = null!;
    [Wired] internal Node _enemies = null!;
    [Wired] internal Node[] _obstacles = [];

    public int TotalObstacles => _obstacles.Length;

    public float Size => _segmentTransform.Size;

    /// <summary>
    /// The segment starts at its node and runs along Z, so half its size leads to the middle: a
    /// node at Z 10 with size 4 gives 12. The result is in the parent's space.
    /// </summary>
    public Vector3 CenterPosition => Node.LocalPosition + Vector3.UnitZ * Size / 2;

    public void HideAll()
    {
        foreach (var shown in (Node[])[_painter, _wall, _rotatingCircle, _gemsCircle, _enemies, .. _obstacles])
            shown.SetActive(false);
    }

    public void ShowPainter() => _painter.SetActive(true);

    public void ShowWall() => _wall.SetActive(true);

    public void ShowRotatingCircle() => _rotatingCircle.SetActive(true);

    public void ShowGemsCircle() => _gemsCircle.SetActive(true);

    public void ShowEnemies() => _enemies.SetActive(true);

    /// <summary>
    /// An index outside the array hides every obstacle.
    /// </summary>
    public void ShowObstacle(int index)
    {
        for (var i = 0; i < _obstacles.Length; i++)
            _obstacles[i].SetActive(i == index);
    }

    protected override void OnCreate()
    {
        _wall.SetActive(false);
        foreach (var renderer in _meshRenderers)
        {
            // Copies, so that the game's own pieces keep their rim.
            renderer.Materials = [.. renderer.Materials.Select(material => material.Copy())];
            foreach (var material in renderer.Materials)
                material.SetFloat(ShaderProperties.RimIntensityProperty, 0);
        }
    }
}
