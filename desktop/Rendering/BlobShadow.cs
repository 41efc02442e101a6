namespace Zorvelkan.Desktop;

/// <summary>The square, facing up and two across, that a blob shadow is cut from.</summary>
internal static class BlobShadow
{
    public static Mesh Mesh { get; } = new("Blob shadow")
    {
        Positions = [new(-1, 0, -1), new(-1, 0, 1), new(1, 0, 1), new(1, 0, -1)],
        Uvs = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)],
        Submeshes = [[0, 1, 2, 0, 2, 3]],
    };

    public static (int First, int Count) Indices => (0, 6);
}
