namespace Zorvelkan.Engine;

/// <summary>
/// Triangles in one or more submeshes. A triangle (a, b, c) faces along (b − a) × (c − a), which is clockwise as seen.
/// A vertex stream other than the positions may be empty. After changing a mesh that has been drawn, call
/// <see cref="GpuResource.MarkChanged"/>.
/// </summary>
public sealed class Mesh(string name) : GpuResource(name)
{
    private Bounds? _bounds;
    private int? _usedVertices;
    private int? _usedIndices;

    public Vector3[] Positions
    {
        get;
        set
        {
            field = value;
            _bounds = null;
            MarkChanged();
        }
    } = [];

    public Vector3[] Normals { get; set; } = [];

    public Vector2[] Uvs { get; set; } = [];

    public Color[] Colors { get; set; } = [];

    public BoneWeight[] BoneWeights { get; set; } = [];

    /// <summary>For each bone, from the mesh's space to that bone's space in the pose the mesh was made in.</summary>
    public Matrix4x4[] BindPoses { get; set; } = [];

    /// <summary>The vertex indices of each submesh, three to a triangle.</summary>
    public int[][] Submeshes { get; set; } = [];

    /// <summary>The next detail level, with the same bones and submeshes. Unless there is a <see cref="ShadowCaster"/>, it also casts this mesh's shadow.</summary>
    public Mesh? Simpler { get; set; }

    /// <summary>The distance from which <see cref="Simpler"/> is drawn, at scale 1 and in a 60-degree view.</summary>
    public float SimplerFrom { get; set; }

    /// <summary>
    /// For a mesh joined from pieces, such as a whole path: for each submesh, the index at which each piece's triangles end.
    /// Such a mesh takes its detail piece by piece: a piece that lies beyond <see cref="SimplerFrom"/> is drawn from
    /// <see cref="Simpler"/>, which holds the same pieces in the same order. Empty for a mesh that is all one piece.
    /// </summary>
    public int[][] PieceEnds { get; set; } = [];

    /// <summary>A mesh no finer than this one, with the same bones and submeshes, whose swollen inside is drawn as this one's outline; itself if none.</summary>
    public Mesh? Outline { get; set; }

    /// <summary>Pictures of the mesh that are drawn instead of it from their own distance on.</summary>
    public PosedPictures? Pictures { get; set; }

    /// <summary>A coarser mesh with the same bones and submeshes that casts this one's shadow; <see cref="Simpler"/> if none.</summary>
    public Mesh? ShadowCaster { get; set; }

    public int VertexCount => _usedVertices ?? Positions.Length;

    /// <summary>Whether the mesh is rewritten often, in arrays that are larger than what is in use.</summary>
    public bool IsDynamic => _usedVertices != null;

    public int TriangleCount => (_usedIndices ?? Submeshes.Sum(indices => indices.Length)) / 3;

    /// <summary>Worked out from the positions unless set.</summary>
    public Bounds Bounds
    {
        get => _bounds ??= Bounds.Of(Positions.AsSpan(0, VertexCount));
        set => _bounds = value;
    }

    /// <summary>The level to draw from at that distance; a mesh of pieces is drawn from itself, and details its pieces one by one.</summary>
    public Mesh DetailAt(float distance) =>
        Simpler != null && distance >= SimplerFrom && PieceEnds.Length == 0 ? Simpler.DetailAt(distance) : this;

    public ReadOnlySpan<int> GetIndices(int submesh) => Submeshes[submesh].AsSpan(0, _usedIndices ?? Submeshes[submesh].Length);

    /// <summary>For a one-submesh mesh that is refilled in place: how much of the arrays now counts.</summary>
    public void SetUsed(int vertices, int indices)
    {
        (_usedVertices, _usedIndices, _bounds) = (vertices, indices, null);
        MarkChanged();
    }

    /// <summary>A new mesh that shares this one's arrays until they are replaced.</summary>
    public Mesh Copy() => new(Name)
    {
        Positions = Positions,
        Normals = Normals,
        Uvs = Uvs,
        Colors = Colors,
        BoneWeights = BoneWeights,
        BindPoses = BindPoses,
        Submeshes = Submeshes,
    };

    /// <summary>Gives each vertex the mean normal of its triangles, weighted by their area.</summary>
    public void RecalculateNormals()
    {
        var normals = new Vector3[Positions.Length];
        foreach (var indices in Submeshes)
        {
            for (var i = 0; i < indices.Length; i += 3)
            {
                var (a, b, c) = (indices[i], indices[i + 1], indices[i + 2]);
                var normal = Vector3.Cross(Positions[b] - Positions[a], Positions[c] - Positions[a]);
                normals[a] += normal;
                normals[b] += normal;
                normals[c] += normal;
            }
        }

        Normals = Array.ConvertAll(normals, normal => normal == default ? Vector3.UnitY : Vector3.Normalize(normal));
        MarkChanged();
    }
}
