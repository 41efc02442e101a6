namespace Game.Components;

/// <summary>Resizes the frame round an in-game advert while its border keeps its thickness.</summary>
public sealed class LiveAdsBorderMesh : Component
{
    public const float HalfSize = 0.5f;

    [Wired] internal MeshRenderer _meshFilter = null!;
    [Wired] internal Mesh _sourceMesh = null!; // One unit across, centred on the origin.

    public void SetSize(float width, float height)
    {
        var growth = new Vector2(width, height) * 0.5f - new Vector2(HalfSize);
        var mesh = _sourceMesh.Copy();
        mesh.Positions = Array.ConvertAll(_sourceMesh.Positions, vertex =>
            vertex + new Vector3(Outwards(vertex.X) * growth.X, Outwards(vertex.Y) * growth.Y, 0));
        _meshFilter.Mesh = mesh;
    }

    private static float Outwards(float coordinate) => coordinate < 0 ? -1 : 1;
}
