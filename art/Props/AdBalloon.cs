namespace Zorvelkan.Art;

/// <summary>The advert balloon: a small striped balloon on two ropes over a framed board, whose picture the ad kit fills.</summary>
public static class AdBalloon
{
    /// <summary>The board's frame round the unit square; it is stretched to the picture, keeping its thickness.</summary>
    public const float FrameWidth = 0.16f;

    // The balloon only carries the board: small and on short ropes, so that the board is most of what is seen and fits
    // between the interface's rows. The ropes meet at the knot under it.
    private const float KnotRise = 0.15f;
    private static readonly Vector3 BalloonRadii = new(0.68f, 0.72f, 0.68f);

    private static readonly Color Gore = Color.Hex(0x1FC8B0);
    private static readonly Color Cloth = Color.Hex(0xF4F7FF);
    private static readonly Color Rope = Color.Hex(0x5B3A29);
    private static readonly Color Trim = Color.Hex(0xEEF4FF);

    /// <summary>The balloon and its ropes, for a board of this size whose middle is the origin.</summary>
    public static Mesh Balloon(Vector2 board) => Models.Cached($"AdBalloon{board.X}x{board.Y}", () =>
    {
        var mesh = new MeshBuilder();
        var top = board.Y / 2 + FrameWidth;
        var knot = new Vector3(0, top + KnotRise, 0);
        var centre = knot + new Vector3(0, BalloonRadii.Y * 1.15f, 0);
        mesh.Painted(Paint.Wedges(Gore, Cloth, 10)).Ellipsoid(centre, BalloonRadii, sides: 20);
        mesh.Painted(Gore).Cone(centre - new Vector3(0, BalloonRadii.Y * 0.83f, 0), knot, BalloonRadii.X * 0.44f, sides: 12);
        mesh.Painted(Rope);
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            mesh.Cylinder(new Vector3(side * (board.X / 2 - 0.2f), top, 0), knot + new Vector3(side * 0.1f, 0, 0), 0.035f, sides: 5);

        return mesh;
    });

    /// <summary>A frame whose inner edge is the unit square, in the plane z = 0.</summary>
    public static Mesh Frame { get; } = Models.Cached("AdFrame", () =>
    {
        const float depth = 0.14f;
        var (outer, middle) = (1 + (2 * FrameWidth), 0.5f + (FrameWidth / 2));
        var mesh = new MeshBuilder();
        mesh.Painted(Trim)
            .RoundedBox(new Vector3(0, middle, 0), new Vector3(outer, FrameWidth, depth), 0.04f)
            .RoundedBox(new Vector3(0, -middle, 0), new Vector3(outer, FrameWidth, depth), 0.04f)
            .RoundedBox(new Vector3(-middle, 0, 0), new Vector3(FrameWidth, 1, depth), 0.04f)
            .RoundedBox(new Vector3(middle, 0, 0), new Vector3(FrameWidth, 1, depth), 0.04f);
        return mesh;
    });

    /// <summary>The unit square facing -z, with the picture's top row at its top.</summary>
    public static Mesh Picture { get; } = Square("AdPicture", facing: -1);

    /// <summary>The board's back, facing +z.</summary>
    public static Mesh Back { get; } = Square("AdBack", facing: 1);

    private static Mesh Square(string name, float facing)
    {
        Vector3[] corners = [new(-0.5f, 0.5f, 0), new(0.5f, 0.5f, 0), new(0.5f, -0.5f, 0), new(-0.5f, -0.5f, 0)];
        var normal = new Vector3(0, 0, facing);
        return new Mesh(name)
        {
            Positions = corners,
            Normals = [normal, normal, normal, normal],
            Uvs = facing < 0 ? [new(0, 0), new(1, 0), new(1, 1), new(0, 1)] : [new(1, 0), new(0, 0), new(0, 1), new(1, 1)],
            Colors = [Color.White, Color.White, Color.White, Color.White],
            Submeshes = [facing < 0 ? [0, 1, 2, 0, 2, 3] : [0, 2, 1, 0, 3, 2]],
        };
    }
}
