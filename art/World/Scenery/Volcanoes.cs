namespace Zorvelkan.Art;

/// <summary>Black rock that glows where it meets the lava, and volcanoes.</summary>
internal static class Volcanoes
{
    // Brighter than any paint, so that it shines on the shaded side too.
    private static readonly Color Glow = new(1.6f, 1.15f, 0.3f);
    private static readonly Color Ember = Color.Hex(0xE8481C);
    private static readonly Color Basalt = Color.Hex(0x4A3550);
    private static readonly Terrain Ground = new(Glow, Color.Hex(0x5E2A30), [Color.Hex(0x7A3038), Basalt, Ember, Basalt, Color.Hex(0x6E5673)]);

    private const float VolcanoHeight = 8.5f;

    public static Region Region { get; } =
        new(nameof(Volcanoes), [AddFangs, AddColumns, AddVent], AddVolcano, AddCrust, smoke: Vector3.UnitY * (VolcanoHeight + 0.4f));

    private static void AddFangs(MeshBuilder mesh)
    {
        Ground.AddBeach(mesh, 3.6f);
        mesh.IsFaceted = true;
        mesh.Painted(Paint.Rising(Ember, -0.5f, Basalt, 2.2f));
        foreach (var (x, z, height) in (ReadOnlySpan<(float, float, float)>)[(-0.3f, 0.5f, 7f), (1.7f, -0.6f, 4.4f), (-1.9f, -0.8f, 3.2f)])
        {
            var foot = new Vector3(x, 0f, z);
            var spine = Sweeps.Bend(foot, foot + new Vector3(0.5f * x, 0.5f * height, 0f), foot + new Vector3(-0.2f * x, height, 0f), steps: 3);
            mesh.Tube(spine, along => (0.6f + 0.14f * height) * (1f - along), sides: 5);
        }
    }

    private static void AddColumns(MeshBuilder mesh)
    {
        Ground.AddIslet(mesh, 1.7f, 5.4f);
        Ground.AddRock(mesh, new Vector3(-1.6f, 0f, -0.7f), 1.1f, 3.7f);
    }

    private static void AddVent(MeshBuilder mesh) => AddCone(mesh, radius: 3.2f, height: 3.6f);

    /// <summary>The cone alone: its smoke is made of particles, so that it can rise, and the seascape adds it.</summary>
    private static void AddVolcano(MeshBuilder mesh) => AddCone(mesh, radius: 6.5f, VolcanoHeight);

    private static void AddCrust(MeshBuilder mesh) => Ground.AddRock(mesh, Vector3.UnitY * -0.2f, 1.5f, 0.9f);

    /// <summary>A crater that brims over, in streams of different lengths.</summary>
    private static void AddCone(MeshBuilder mesh, float radius, float height)
    {
        Vector2[] slope = [new(radius, 0f), new(0.55f * radius, 0.45f * height), new(0.26f * radius, height)];
        Ground.AddBeach(mesh, radius + 0.5f);
        mesh.IsFaceted = true;
        mesh.Painted(Paint.Rising(Basalt, 0.5f * height, Ember, 1.3f * height)).Lathe(slope, 9)
            .Painted(Glow).Lathe([slope[^1], new(0f, height + 0.2f)], 9);

        var stream = 0;
        mesh.Painted(Paint.Rising(Ember, -0.2f * height, Glow, 0.7f * height)).Around(5, () =>
        {
            Vector3[] course = [.. slope.Skip(stream++ % 2).Select(point => new Vector3(0f, point.Y, 0.97f * point.X))];
            mesh.Tube(course, along => radius * (0.03f + 0.06f * along), sides: 4);
        });
    }
}
