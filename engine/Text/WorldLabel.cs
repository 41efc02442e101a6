namespace Zorvelkan.Engine;

/// <summary>A text in the world, lying in its node's x–y plane and readable when looking along its z axis.</summary>
public sealed class WorldLabel : Renderer
{
    // The wide gap keeps neighbours out of the smaller mipmaps.
    private static readonly PictureAtlas Atlas = new(nameof(WorldLabel), pageSize: 1024, gap: 8, hasMipmaps: true);

    private static readonly DrawList Triangles = new();

    private readonly TextLayout _layout = new();
    private bool _isLayoutStale = true;
    private bool _isMeshStale = true;
    private Rect _block;
    private float _fittedFontSize;

    public WorldLabel() => Mesh = new Mesh(nameof(WorldLabel));

    /// <summary>May hold line breaks and colour tags.</summary>
    public string Text { get; set => Change(ref field, value); } = "";

    /// <summary>The height of an em in the node's units.</summary>
    public float FontSize { get; set => Change(ref field, value); } = 1;

    /// <summary>A wider text shrinks.</summary>
    public float MaxWidth { get; set => Change(ref field, value); } = float.PositiveInfinity;

    /// <summary>The point of the text that lies at the node.</summary>
    public Alignment Alignment { get; set => Change(ref field, value); } = Alignment.Center;

    /// <summary>In ems.</summary>
    public float OutlineWidth { get; set => Change(ref field, value); }

    public Color OutlineColor { get; set => Change(ref field, value); } = Color.Black;

    /// <summary>Multiplies the outline as well; cheap to change every frame.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>When false, the text shows through whatever stands before it.</summary>
    public bool TestsDepth { get; set; } = true;

    /// <summary>See <see cref="Material.Order"/>.</summary>
    public int Order { get; set; }

    /// <summary>Letters that are taller than a figure can fill much of the screen.</summary>
    private float PixelsPerEm => FontSize > 1 ? 176 : 80;

    public override Bounds WorldBounds
    {
        get
        {
            RefreshLayout();
            var margin = new Vector2(_fittedFontSize / 2);
            return Bounds.Of([new(_block.Min - margin, 0), new(_block.Max + margin, 0)]).Transformed(Node.WorldMatrix);
        }
    }

    public override void PrepareFor(Camera camera)
    {
        RefreshLayout();
        if (_isMeshStale)
            BuildMesh();

        foreach (var material in Materials)
            (material.Color, material.TestsDepth, material.Order) = (Color, TestsDepth, Order);
    }

    private void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;

        setting = value;
        _isLayoutStale = _isMeshStale = true;
    }

    private void RefreshLayout()
    {
        if (!_isLayoutStale)
            return;

        _isLayoutStale = false;
        _layout.SetText(Text);
        _fittedFontSize = _layout.Fit(new Vector2(MaxWidth, float.PositiveInfinity), FontSize, wraps: false, OutlineWidth * 2);
        _layout.Place(Alignment.ToPoint().X);

        var size = _layout.Size * _fittedFontSize;
        _block = Rect.Between(-size * Alignment.ToPoint(), size * (Vector2.One - Alignment.ToPoint()));
    }

    private void BuildMesh()
    {
        _isMeshStale = false;
        Triangles.Clear();
        var context = new CanvasContext(Triangles, Scale: 1, Alpha: 1, Matrix3x2.Identity);
        var toNode = Matrix3x2.CreateScale(_fittedFontSize) * Matrix3x2.CreateTranslation(_block.Min);
        if (OutlineWidth > 0)
            _layout.Draw(context, toNode, Atlas, PixelsPerEm, OutlineWidth, OutlineColor);

        _layout.Draw(context, toNode, Atlas, PixelsPerEm, 0, Color.White);

        // A counter that ticks keeps its number of letters, and so refills the arrays it has instead of making new ones.
        var vertices = Triangles.Vertices;
        var indices = Triangles.Indices;
        var batches = Triangles.Batches;
        var mesh = Mesh!;
        if (mesh.Positions.Length != vertices.Length)
            (mesh.Positions, mesh.Uvs, mesh.Colors) = (new Vector3[vertices.Length], new Vector2[vertices.Length], new Color[vertices.Length]);
        for (var i = 0; i < vertices.Length; i++)
            (mesh.Positions[i], mesh.Uvs[i], mesh.Colors[i]) = (new Vector3(vertices[i].Position, 0), vertices[i].Uv, vertices[i].Color);

        if (!Fits(mesh.Submeshes, batches))
            mesh.Submeshes = Array.ConvertAll(batches.ToArray(), batch => new int[batch.IndexCount]);
        for (var i = 0; i < batches.Length; i++)
            indices.Slice(batches[i].FirstIndex, batches[i].IndexCount).CopyTo(mesh.Submeshes[i]);

        if (!IsPaintedWith(Materials, batches))
            Materials = Array.ConvertAll(batches.ToArray(), batch => new Material(Shaders.Unlit) { Blend = BlendMode.Alpha, IsDoubleSided = true, MainTexture = batch.Texture });
        // Marks the mesh changed, and its bounds for working out again.
        mesh.Positions = mesh.Positions;
    }

    private static bool Fits(int[][] submeshes, ReadOnlySpan<DrawBatch> batches)
    {
        if (submeshes.Length != batches.Length)
            return false;
        for (var i = 0; i < batches.Length; i++)
        {
            if (submeshes[i].Length != batches[i].IndexCount)
                return false;
        }

        return true;
    }

    private static bool IsPaintedWith(Material[] materials, ReadOnlySpan<DrawBatch> batches)
    {
        if (materials.Length != batches.Length)
            return false;
        for (var i = 0; i < batches.Length; i++)
        {
            if (materials[i].MainTexture != batches[i].Texture)
                return false;
        }

        return true;
    }
}
