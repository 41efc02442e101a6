namespace Zorvelkan.Art;

/// <summary>The advert balloon: a framed board under a small striped balloon, whose picture the ad kit fills.</summary>
public static class AdBalloon
{
    /// <summary>The board's frame round the unit square; it is stretched to the picture, keeping its thickness.</summary>
    public const float FrameWidth = 0.16f;

    // The balloon only carries the board: small, and tied on behind the board's top edge, over which it shows, so that the
    // board is most of what is seen and the whole fits between the interface's row and the heads of the figures below it.
    private static readonly Vector3 BalloonRadii = new(0.64f, 0.62f, 0.64f);
    private const float BalloonBehind = 0.8f;
    private const float BalloonDrop = 0.25f;

    private static readonly Color Gore = Color.Hex(0x1FC8B0);
    private static readonly Color Cloth = Color.Hex(0xF4F7FF);
    private static readonly Color Trim = Color.Hex(0xEEF4FF);

    /// <summary>The balloon, for a board of this size whose middle is the origin.</summary>
    public static Mesh Balloon(Vector2 board) => Models.Cached($"AdBalloon{board.X}x{board.Y}", () =>
    {
        var mesh = new MeshBuilder();
        var top = board.Y / 2 + FrameWidth;
        // Drawn about its own middle, so that its stripes run round it.
        using (mesh.Place(new Vector3(0, top - BalloonDrop, BalloonBehind)))
            mesh.Painted(Paint.Wedges(Gore, Cloth, 10)).Ellipsoid(Vector3.Zero, BalloonRadii, sides: 20);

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
