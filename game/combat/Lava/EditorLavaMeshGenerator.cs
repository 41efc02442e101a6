namespace LevelEditor.Services;

/// <summary>
/// Turns a grid of lava cells into a sunken pit. Its submeshes are the surface, a cover at road height, and the walls.
/// The road editor draws its pits with it, and the game builds each road's pit with it when no ready mesh is stored;
/// both know it under the editor's name, so it keeps that name and namespace while it lives beside the game's lava.
/// </summary>
public sealed class EditorLavaMeshGenerator
{
    private readonly List<Vector3> _vertices = [];
    private readonly List<Vector2> _uvs = [];

    /// <param name="cells">By column, then row. The columns are centred on x = 0, and the first row on <paramref name="offsetZ"/>.</param>
    public void Generate(Mesh mesh, bool[,] cells, float stepX, float stepY, float stepZ, float offsetZ)
    {
        var (columns, rows) = (cells.GetLength(0), cells.GetLength(1));
        List<int> surface = [], cover = [], walls = [];
        _vertices.Clear();
        _uvs.Clear();

        for (var column = 0; column < columns; column++)
        {
            for (var row = 0; row < rows; row++)
            {
                if (cells[column, row])
                    AddCell(column, row);
            }
        }

        mesh.Positions = [.. _vertices];
        mesh.Uvs = [.. _uvs];
        mesh.Submeshes = [[.. surface], [.. cover], [.. walls]];
        mesh.RecalculateNormals();

        bool IsLava(int column, int row) => column >= 0 && column < columns && row >= 0 && row < rows && cells[column, row];

        void AddCell(int column, int row)
        {
            var corner = new Vector3((column - columns / 2f) * stepX, 0, offsetZ + (row - 0.5f) * stepZ);
            var (across, along, down) = (Vector3.UnitX * stepX, Vector3.UnitZ * stepZ, -Vector3.UnitY * stepY);
            AddQuad(surface, corner + down, across, along, isTextured: true);
            AddQuad(cover, corner, across, along);
            if (!IsLava(column, row + 1))
                AddQuad(walls, corner + along, across, down, isFlipped: true);
            if (!IsLava(column, row - 1))
                AddQuad(walls, corner, across, down);
            if (!IsLava(column - 1, row))
                AddQuad(walls, corner, along, down, isFlipped: true);
            if (!IsLava(column + 1, row))
                AddQuad(walls, corner + across, along, down);
        }
    }

    /// <summary>Merges vertices whose squared distance, and whose normals' angle in degrees, are both within the precision.</summary>
    public void WeldVertices(Mesh mesh, float precision)
    {
        var (positions, normals, uvs) = (mesh.Positions, mesh.Normals, mesh.Uvs);
        var kept = new List<int>();
        var map = new int[positions.Length];
        for (var i = 0; i < positions.Length; i++)
        {
            map[i] = kept.FindIndex(other =>
                Vector3.DistanceSquared(positions[i], positions[other]) <= precision && Maths.Angle(normals[i], normals[other]) <= precision);
            if (map[i] >= 0)
                continue;

            map[i] = kept.Count;
            kept.Add(i);
        }

        mesh.Submeshes = Array.ConvertAll(mesh.Submeshes, indices => Array.ConvertAll(indices, index => map[index]));
        mesh.Normals = [.. kept.Select(index => normals[index])];
        mesh.Uvs = [.. kept.Select(index => uvs[index])];
        mesh.Positions = [.. kept.Select(index => positions[index])];
    }

    private void AddQuad(List<int> indices, Vector3 corner, Vector3 first, Vector3 second, bool isFlipped = false, bool isTextured = false)
    {
        ReadOnlySpan<int> order = isFlipped ? [1, 2, 0, 3, 2, 1] : [0, 2, 1, 1, 2, 3];
        foreach (var index in order)
            indices.Add(_vertices.Count + index);

        foreach (var vertex in (ReadOnlySpan<Vector3>)[corner, corner + first, corner + second, corner + first + second])
        {
            _vertices.Add(vertex);
            _uvs.Add(isTextured ? new Vector2(vertex.X, vertex.Z) : Vector2.Zero);
        }
    }
}
