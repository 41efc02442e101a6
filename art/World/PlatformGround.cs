namespace Zorvelkan.Art;

/// <summary>Plain stand-ins for the platforms' tops, for rays and bricks to land on.</summary>
public static class PlatformGround
{
    private const int Sides = 16;

    /// <summary>A disc that spans z 0 to <paramref name="size"/>, with the road running through it.</summary>
    public static Mesh Of(float size) => Models.Cached($"Ground{size}", () =>
    {
        const float edge = WorldScale.RoadHalfWidth;
        var mesh = new MeshBuilder().Quad(new(-edge, 0, 0), new(edge, 0, 0), new(edge, 0, size), new(-edge, 0, size), Vector3.UnitY);
        using var middle = mesh.Place(Vector3.UnitZ * size / 2);
        return mesh.Lathe([new(size / 2 + Kerb.Width, 0), Vector2.Zero], Sides);
    });
}
