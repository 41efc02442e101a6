namespace Zorvelkan.Art;

/// <summary>Collects painted faces into a mesh; <see cref="Solids"/> and <see cref="Sweeps"/> add whole shapes to it.</summary>
/// <example>
/// <code>
/// var hat = new MeshBuilder { Paint = felt };
/// hat.Cylinder(Vector3.Zero, Vector3.UnitY, radius: 0.4f, bevel: 0.05f);
/// using (hat.Place(new Vector3(0.4f, 0.2f, 0f), euler: new Vector3(0f, 90f, 0f)))
///     hat.Painted(gold).Extrude(Outlines.Star(5, 0.2f, 0.1f), depth: 0.05f);
/// return hat.ToMesh("Hat");
/// </code>
/// </example>
public sealed class MeshBuilder
{
    private const float SmallestFace = 1e-14f;
    private const int FewestRoughSides = 5;

    private readonly Dictionary<(Vector3 Position, Vector3 Normal, Color Colour), int> _indexOf = [];
    private readonly List<Vector3> _positions = [];
    private readonly List<Vector3> _normals = [];
    private readonly List<Color> _colours = [];
    private readonly List<List<int>> _submeshes = [[]];
    private Matrix4x4 _transform = Matrix4x4.Identity;
    private Matrix4x4 _normalTransform = Matrix4x4.Identity;
    private Func<Vector3, Vector3>? _warp;
    private Func<Vector3, bool>? _isHidden;
    private int _submesh;

    /// <summary>The colours of the faces added from now on.</summary>
    public Paint Paint { get; set; } = Color.White;

    /// <summary>Whether faces added from now on are shaded flat, like a cut stone.</summary>
    public bool IsFaceted { get; set; }

    /// <summary>Multiplies the sides of every round shape, so that one recipe gives a plain model and a fine one.</summary>
    public int Fineness { get; init; } = 1;

    /// <summary>Halves the sides of every round shape, for a model that is seen small.</summary>
    public bool IsRough { get; init; }

    /// <summary>How many sides a round shape gets that the recipe gives so many.</summary>
    public int SidesFor(int sides) => IsRough ? Math.Min(sides, Math.Max(FewestRoughSides, sides / 2)) : sides * Fineness;

    public MeshBuilder Painted(Paint paint)
    {
        Paint = paint;
        return this;
    }

    /// <summary>Sends the faces added from now on to the submesh of that index.</summary>
    public MeshBuilder Into(int submesh)
    {
        while (_submeshes.Count <= submesh)
            _submeshes.Add([]);

        _submesh = submesh;
        return this;
    }

    /// <summary>Moves, turns and scales everything added until the result is disposed. Placements nest, and may mirror.</summary>
    public Placement Place(Vector3 position = default, Vector3 euler = default, Vector3? scale = null) =>
        Place(position, Rotations.Euler(euler), scale);

    public Placement Place(Vector3 position, Quaternion rotation, Vector3? scale = null)
    {
        var placement = new Placement(this, _transform);
        var local = Matrix4x4.CreateScale(scale ?? Vector3.One) * Matrix4x4.CreateFromQuaternion(rotation);
        local.Translation = position;
        SetTransform(local * _transform);
        return placement;
    }

    /// <summary>Places the origin at a point, with the y axis along a direction.</summary>
    public Placement Aim(Vector3 position, Vector3 direction) => Place(position, Rotations.FromTo(Vector3.UnitY, direction));

    /// <summary>Draws something several times, evenly turned about the y axis.</summary>
    public MeshBuilder Around(int count, Action draw, float startDegrees = 0f)
    {
        for (var i = 0; i < count; i++)
        {
            using (Place(euler: new Vector3(0f, startDegrees + 360f * i / count, 0f)))
                draw();
        }

        return this;
    }

    /// <summary>Draws something and its mirror image across x = 0.</summary>
    public MeshBuilder Mirrored(Action draw)
    {
        draw();
        using (Place(scale: new Vector3(-1f, 1f, 1f)))
            draw();

        return this;
    }

    /// <summary>Draws something bent by a smooth function of the places in the finished mesh.</summary>
    public MeshBuilder Warped(Func<Vector3, Vector3> warp, Action draw) => Drawing(ref _warp, warp, draw);

    /// <summary>Leaves out every face that <paramref name="draw"/> adds whose corners all lie where another part hides them.</summary>
    public MeshBuilder Hidden(Func<Vector3, bool> isHidden, Action draw) => Drawing(ref _isHidden, isHidden, draw);

    /// <summary>Adds a face. Its front is the side that the normals point to, whatever the order of the corners.</summary>
    public MeshBuilder Triangle(Corner a, Corner b, Corner c)
    {
        AddFace(a, b, c, (a.Position + b.Position + c.Position) / 3f);
        return this;
    }

    /// <summary>Adds a face of four corners, given in order round its edge.</summary>
    public MeshBuilder Quad(Corner a, Corner b, Corner c, Corner d)
    {
        var centre = (a.Position + b.Position + c.Position + d.Position) / 4f;
        AddFace(a, b, c, centre);
        AddFace(a, c, d, centre);
        return this;
    }

    public MeshBuilder Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Vector3 normal) =>
        Quad(new Corner(a, normal), new Corner(b, normal), new Corner(c, normal), new Corner(d, normal));

    /// <summary>Adds a sheet of quads whose corners come from a function of column and row, both ends included.</summary>
    public MeshBuilder Sheet(int columns, int rows, Func<int, int, Corner> cornerAt)
    {
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
                Quad(cornerAt(column, row), cornerAt(column + 1, row), cornerAt(column + 1, row + 1), cornerAt(column, row + 1));
        }

        return this;
    }

    public Mesh ToMesh(string name) => new(name)
    {
        Positions = [.. _positions],
        Normals = [.. _normals],
        Colors = [.. _colours],
        Submeshes = [.. _submeshes.Select(indices => indices.ToArray())],
    };

    private void AddFace(Corner a, Corner b, Corner c, Vector3 centre)
    {
        var (first, second, third) = (Transformed(a), Transformed(b), Transformed(c));
        if (_isHidden is { } isHidden && isHidden(first.Position) && isHidden(second.Position) && isHidden(third.Position))
            return;

        var facing = Vector3.Cross(second.Position - first.Position, third.Position - first.Position);
        if (facing.LengthSquared() < SmallestFace)
            return;

        if (Vector3.Dot(facing, first.Normal + second.Normal + third.Normal) < 0f)
            (second, third, b, c, facing) = (third, second, c, b, -facing);

        facing = Vector3.Normalize(facing);
        AddCorner(first, facing, Paint.At(a.Position, centre));
        AddCorner(second, facing, Paint.At(b.Position, centre));
        AddCorner(third, facing, Paint.At(c.Position, centre));
    }

    private void AddCorner(Corner corner, Vector3 facing, Color colour)
    {
        var normal = IsFaceted ? facing : corner.Normal;
        if (!_indexOf.TryGetValue((corner.Position, normal, colour), out var index))
        {
            index = _positions.Count;
            _indexOf.Add((corner.Position, normal, colour), index);
            _positions.Add(corner.Position);
            _normals.Add(normal);
            _colours.Add(colour);
        }

        _submeshes[_submesh].Add(index);
    }

    /// <summary>Draws with a setting changed, and puts it back afterwards.</summary>
    private MeshBuilder Drawing<T>(ref T setting, T value, Action draw)
    {
        var earlier = setting;
        setting = value;
        draw();
        setting = earlier;
        return this;
    }

    private Corner Transformed(Corner corner)
    {
        const float step = 0.01f;
        var position = Vector3.Transform(corner.Position, _transform);
        var normal = Vector3.Normalize(Vector3.TransformNormal(corner.Normal, _normalTransform));
        if (_warp is not { } warp)
            return new Corner(position, normal);

        // The new normal stands on what the warp makes of two directions along the surface.
        var across = Vector3.Normalize(Vector3.Cross(normal, MathF.Abs(normal.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX)) * step;
        var along = Vector3.Cross(normal, across);
        var warped = Vector3.Cross(warp(position + across) - warp(position - across), warp(position + along) - warp(position - along));
        return new Corner(warp(position), warped == Vector3.Zero ? normal : Vector3.Normalize(warped));
    }

    private void SetTransform(Matrix4x4 transform)
    {
        _transform = transform;
        Matrix4x4.Invert(transform, out var inverse);
        _normalTransform = Matrix4x4.Transpose(inverse);
    }

    /// <summary>Puts the builder's earlier placement back when disposed.</summary>
    public readonly struct Placement(MeshBuilder builder, Matrix4x4 earlier) : IDisposable
    {
        public void Dispose() => builder.SetTransform(earlier);
    }
}
