namespace Zorvelkan.Desktop;

/// <summary>The square, one across and centred, that a figure's picture is shown on; its top edge is at v = 0.</summary>
internal static class PictureSquare
{
    public static Mesh Mesh { get; } = new("Picture square")
    {
        Positions = [new(-0.5f, 0.5f, 0), new(0.5f, 0.5f, 0), new(0.5f, -0.5f, 0), new(-0.5f, -0.5f, 0)],
        Uvs = [new(0, 0), new(1, 0), new(1, 1), new(0, 1)],
        Submeshes = [[0, 1, 2, 0, 2, 3]],
    };

    public static (int First, int Count) Indices => (0, 6);
}
