namespace Zorvelkan.Art;

/// <summary>The brick that walls are laid from. Its origin is the centre of its underside, so that the first row stands at y = 0.</summary>
public static class Bricks
{
    public static Vector3 Centre => Vector3.UnitY * WorldScale.BrickSize.Y / 2f;

    public static Mesh Mesh => Assets.Load<Mesh>("Meshes/Brick");

    internal static void Register() => Assets.Register("Meshes/Brick", () =>
        new MeshBuilder { Paint = Paint.Rising(Color.Hex(0xE6C6CC), 0f, Color.White, WorldScale.BrickSize.Y) }
            .RoundedBox(Centre, WorldScale.BrickSize, radius: 0.075f, steps: 1)
            .ToMesh("Brick"));
}
