namespace Zorvelkan.Engine;

/// <summary>
/// Pictures of a skinned mesh in a set of poses, each seen from several sides and heights, which stand in for the mesh where
/// it is too far away for its triangles to be worth drawing. The colour is put in when a picture is drawn: the atlas holds
/// three renderings of the same cells, of bodies painted black, mid grey and white, from which the shading of any colour
/// follows; the alpha of the second marks the outline, whose colour is put in as well.
/// </summary>
/// <param name="take">Renders the pictures a part at a time, yielding null after each part and the whole at the end.</param>
public sealed class PosedPictures
{
    private static readonly List<PosedPictures> Made = [];

    // Whether pictures have been asked for since the last frame.
    private static volatile bool _isAnyWanted;

    private readonly Func<Layout, IEnumerable<(Texture Atlas, Vector3[] Signatures)?>> _take;
    private readonly Layout _layout;
    private Vector3[] _signatures = [];
    private IEnumerator<(Texture Atlas, Vector3[] Signatures)?>? _taking;
    private bool _isWanted;

    /// <summary>
    /// Where the pictures lie. Cells go by height, then pose, then facing. A cell shows the mesh turned by
    /// <c>360 / Facings</c> degrees for each step of its facing, seen from one of <see cref="Pitches"/> (degrees above the
    /// horizon), with the model-space point <see cref="Centre"/> at its middle.
    /// </summary>
    /// <param name="SignatureBones">The bones whose places in the model tell one pose from another.</param>
    /// <param name="CellSize">The width and height of a cell in model units.</param>
    /// <param name="CellPixels">The height of a cell in pixels, on a screen 960 high.</param>
    /// <param name="Depth">
    /// The depth in model units, along the view and about <see cref="Centre"/>, across which the third rendering's alpha
    /// runs from near to far; with none, the pictures are flat.
    /// </param>
    public sealed record Layout(int Poses, int Facings, float[] Pitches, int[] SignatureBones, Vector2 CellSize, Vector3 Centre, int CellPixels, float Depth = 0)
    {
        public int Cells => Pitches.Length * CellsPerPitch;

        public int CellsPerPitch => Poses * Facings;

        public int Columns => (int)MathF.Ceiling(MathF.Sqrt(Cells * CellSize.Y / CellSize.X));

        /// <summary>The cells seen from each height start on a row of their own, so that each can be rendered alone.</summary>
        public int RowsPerPitch => (CellsPerPitch + Columns - 1) / Columns;

        public int Rows => Pitches.Length * RowsPerPitch;

        /// <summary>Where a cell lies, counted along the rows of the atlas.</summary>
        public int SlotOf(int cell) => cell / CellsPerPitch * RowsPerPitch * Columns + cell % CellsPerPitch;

        /// <summary>The pixels across a cell; the height is <see cref="CellPixels"/>.</summary>
        public int CellWidth => (int)MathF.Ceiling(CellPixels * CellSize.X / CellSize.Y);

        /// <summary>The size of a cell in model units, as its pixels come out.</summary>
        public Vector2 Quad => new(CellWidth * CellSize.Y / CellPixels, CellSize.Y);
    }

    public PosedPictures(Layout layout, Func<Layout, IEnumerable<(Texture Atlas, Vector3[] Signatures)?>> take)
    {
        (Cells, _layout, _take) = (layout, layout, take);
        lock (Made)
            Made.Add(this);
    }

    public Layout Cells { get; private set; }

    /// <summary>The distance from which the pictures are drawn, at scale 1 and in a 60-degree view.</summary>
    public float From { get; init; }

    /// <summary>
    /// How far, on average and in model units, a signature bone may lie from its place in the nearest pose for the pictures
    /// to stand in; a figure in a pose that they don't show keeps its mesh.
    /// </summary>
    public float Tolerance { get; init; } = float.PositiveInfinity;

    /// <summary>
    /// Three renderings stacked from the top, each <see cref="Layout.Rows"/> cells high and <see cref="Layout.Columns"/>
    /// wide; null until they are taken, and again once they are let go.
    /// </summary>
    public Texture? Atlas { get; private set; }

    /// <summary>
    /// For each cell, in the pixel of its column and row, the part of it that the figure covers: left, top, right and bottom,
    /// in 255ths of the cell, rounded outwards, so that a cell can be drawn on no more than that part of its square. It is
    /// taken and let go with the atlas.
    /// </summary>
    public Texture? Extents { get; private set; }

    /// <summary>
    /// Renders the next part of the pictures, sharp enough for a screen of this height, and tells whether all are taken.
    /// Each part takes a camera of the running renderer, and so is done between frames.
    /// </summary>
    public bool TakePart(int screenHeight)
    {
        if (Atlas != null || Snapshot.Photographer == null)
            return Atlas != null;

        if (_taking == null)
        {
            // A taller screen shows the same figure larger, up to about the size at which a nearer one is drawn in full.
            const int ReferenceHeight = 960;
            const float LargestEnlargement = 1.5f;
            var enlargement = Math.Clamp((float)screenHeight / ReferenceHeight, 1, LargestEnlargement);
            Cells = Cells with { CellPixels = (int)MathF.Round(Cells.CellPixels * enlargement) };
            _taking = _take(Cells).GetEnumerator();
        }

        while (_taking.MoveNext())
        {
            if (_taking.Current is not { } taken)
                return false;

            (Atlas, _signatures) = taken;
            Extents = Measure(taken.Atlas, Cells);
            break;
        }

        _taking.Dispose();
        _taking = null;
        return Atlas != null;
    }

    /// <summary>The pictures that a mesh or one of its coarser levels is drawn from far away, if any.</summary>
    public static PosedPictures? Of(Mesh mesh)
    {
        for (Mesh? level = mesh; level != null; level = level.Simpler)
        {
            if (level.Pictures != null)
                return level.Pictures;
        }

        return null;
    }

    /// <summary>
    /// Has the pictures taken whole before the next frame is drawn, and kept until <see cref="LetGo"/>: for a loading
    /// screen, so that play does not take them when the figures first come into view.
    /// </summary>
    public void Want()
    {
        lock (Made)
            _isWanted = true;
        _isAnyWanted = true;
    }

    /// <summary>Drops the pictures, with the renderer's copy, until they are wanted or seen again.</summary>
    public void LetGo()
    {
        lock (Made)
            _isWanted = false;

        // Pictures half taken are dropped too, or the next part would finish them.
        _taking?.Dispose();
        _taking = null;
        foreach (var texture in (ReadOnlySpan<Texture?>)[Atlas, Extents])
        {
            texture?.Discard();
            texture?.LetGoOfPixels();
        }

        (Atlas, Extents, Cells, _signatures) = (null, null, _layout, []);
    }

    /// <summary>Finds the covered part of each cell in the first rendering, whose alpha is the figure's coverage.</summary>
    private static Texture Measure(Texture atlas, Layout cells)
    {
        // Filtering reads a pixel beyond the last that is covered.
        const int Margin = 2;
        var extents = new Texture("Picture extents", cells.Columns, cells.Rows);
        var (width, height) = (cells.CellWidth, cells.CellPixels);
        var isMeasured = atlas.HasPixels && atlas.Width >= cells.Columns * width && atlas.Height >= cells.Rows * height;
        for (var slot = 0; slot < cells.Columns * cells.Rows; slot++)
        {
            var (cellLeft, cellTop) = (slot % cells.Columns * width, slot / cells.Columns * height);
            var (left, top, right, bottom) = isMeasured ? (width, height, -1, -1) : (0, 0, width - 1, height - 1);
            for (var y = 0; isMeasured && y < height; y++)
            {
                for (var x = 0; x < width; x++)
                {
                    if (atlas.Pixels[((cellTop + y) * atlas.Width + cellLeft + x) * 4 + 3] != 0)
                        (left, right, top, bottom) = (Math.Min(left, x), Math.Max(right, x), Math.Min(top, y), Math.Max(bottom, y));
                }
            }

            // A cell that shows nothing is cut to nothing.
            var pixel = extents.Pixels.AsSpan(slot * 4, 4);
            if (right < left)
                continue;

            pixel[0] = Fraction(left - Margin, width, down: true);
            pixel[1] = Fraction(top - Margin, height, down: true);
            pixel[2] = Fraction(right + 1 + Margin, width, down: false);
            pixel[3] = Fraction(bottom + 1 + Margin, height, down: false);
        }

        extents.MarkChanged();
        return extents;

        static byte Fraction(int pixels, int across, bool down)
        {
            var share = Math.Clamp(pixels, 0, across) * 255f / across;
            return (byte)(down ? MathF.Floor(share) : MathF.Ceiling(share));
        }
    }

    /// <summary>A new world asks for none of the pictures that the last one did; those taken stay, as meshes do.</summary>
    internal static void Reset()
    {
        lock (Made)
        {
            foreach (var pictures in Made)
                pictures._isWanted = false;
        }

        _isAnyWanted = false;
    }

    /// <summary>Takes the pictures that were asked for since the last frame, and tells whether there were any.</summary>
    public static bool TakeWanted(int screenHeight)
    {
        if (!_isAnyWanted || Snapshot.Photographer == null)
            return false;

        _isAnyWanted = false;
        PosedPictures[] wanted;
        lock (Made)
            wanted = [.. Made.Where(pictures => pictures._isWanted && pictures.Atlas == null)];
        foreach (var pictures in wanted)
            pictures.Take(screenHeight);
        return wanted.Length > 0;
    }

    /// <summary>Renders all the pictures at once.</summary>
    public void Take(int screenHeight)
    {
        while (Snapshot.Photographer != null && !TakePart(screenHeight))
        {
        }
    }

    /// <summary>
    /// The pose most like the one whose signature bones lie at these places in the model, or -1 if none comes within
    /// <see cref="Tolerance"/>.
    /// </summary>
    public int NearestPose(ReadOnlySpan<Vector3> signature)
    {
        var (nearest, least) = (0, float.MaxValue);
        var bones = Cells.SignatureBones.Length;
        for (var pose = 0; pose < Cells.Poses; pose++)
        {
            var distance = 0f;
            for (var i = 0; i < bones; i++)
                distance += Vector3.DistanceSquared(signature[i], _signatures[pose * bones + i]);
            if (distance < least)
                (nearest, least) = (pose, distance);
        }

        return least <= Tolerance * Tolerance * bones ? nearest : -1;
    }

    /// <summary>The slot of the cell that shows the pose best when it is seen from this direction, in the model's own space.</summary>
    public int SlotOf(int pose, Vector3 towardsEye, out float pitch)
    {
        var elevation = MathF.Asin(Math.Clamp(towardsEye.Y / towardsEye.Length(), -1, 1)) * 180 / MathF.PI;
        var height = 0;
        for (var i = 1; i < Cells.Pitches.Length; i++)
        {
            if (MathF.Abs(Cells.Pitches[i] - elevation) < MathF.Abs(Cells.Pitches[height] - elevation))
                height = i;
        }

        var degrees = MathF.Atan2(towardsEye.X, towardsEye.Z) * 180 / MathF.PI;
        var facing = (int)MathF.Round(degrees * Cells.Facings / 360) % Cells.Facings;
        pitch = Cells.Pitches[height];
        return Cells.SlotOf((height * Cells.Poses + pose) * Cells.Facings + (facing < 0 ? facing + Cells.Facings : facing));
    }
}
