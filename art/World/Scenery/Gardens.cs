/*
 * Builds crags with trees and buildings for a garden region, and lists the builders in a Region.
 * Most lay an islet from Ground and pass its height on as the level where a tree or building
 * starts; the lantern floats without one. The pavilion and the pagoda are the same stack of rooms
 * from AddStoreys, with one storey and with four.
 */
using static Zorvelkan.Art.PropColours;

namespace Zorvelkan.Art;

/// <summary>Grey crags with blossoming trees, pavilions and a pagoda, among floating lanterns.</summary>
internal static class Gardens
{
    private static readonly Color Roof = Color.Hex(0x2F8F9E);
    private static readonly Terrain Ground = new(Color.White, Color.Hex(0xE8E4DA),
        [Color.Hex(0x8E97B5), Color.Hex(0xC3CAE0), Color.Hex(0x3E9A5A), Color.Hex(0x6CCB5A), Color.Hex(0x9BE06A)]);

    public static Region Region { get; } = new(nameof(Gardens), [AddOrchard, AddPavilion, AddSpires, AddMoonGate, AddOldTree], AddPagoda, AddLantern);

    private static void AddOrchard(MeshBuilder mesh)
    {
        Ground.AddIslet(mesh, 2.6f, 2f);
        mesh.AddTree(new Vector3(-0.9f, 2f, 0.4f), 1.35f);
        mesh.AddTree(new Vector3(1.2f, 2f, -0.6f), 0.85f);
    }

    private static void AddPavilion(MeshBuilder mesh)
    {
        Ground.AddIslet(mesh, 2.4f, 2.6f);
        AddStoreys(mesh, ground: 2.6f, count: 1, radius: 1.3f);
    }

    private static void AddSpires(MeshBuilder mesh)
    {
        Ground.AddIslet(mesh, 1.5f, 5.2f);
        Ground.AddRock(mesh, new Vector3(-1.6f, 0f, -0.6f), 1f, 3.6f);
        mesh.AddTree(Vector3.UnitY * 5.2f, 0.85f);
    }

    private static void AddMoonGate(MeshBuilder mesh)
    {
        Ground.AddIslet(mesh, 2.5f, 1.4f);
        // The torus is turned by 90 degrees to stand on edge. Its outer radius is 2.06 about a
        // centre at 2.9, so its lowest part reaches 0.84, well under the islet's top of 1.4, and
        // the ring looks rooted.
        using var upright = mesh.Place(Vector3.UnitY * 2.9f, Vector3.UnitX * 90f);
        mesh.Painted(Ruby).Torus(Vector3.Zero, 1.7f, 0.36f, sides: 16, tubeSides: 5);
    }

    private static void AddOldTree(MeshBuilder mesh)
    {
        Ground.AddIslet(mesh, 2.1f, 1.6f);
        mesh.AddTree(Vector3.UnitY * 1.6f, 1.9f);
    }

    private static void AddPagoda(MeshBuilder mesh)
    {
        Ground.AddIslet(mesh, 2.8f, 2f);
        AddStoreys(mesh, ground: 2f, count: 4, radius: 1.5f);
    }

    /// <summary>
    /// The body spans 0.25 to 1.65, so the cap, which starts at 1.55, overlaps it and leaves no
    /// gap.
    /// </summary>
    private static void AddLantern(MeshBuilder mesh) => mesh
        .Painted(Color.Hex(0x6CCB5A)).Lathe([new(1.4f, 0.2f), new(0f, 0.25f)], 8)
        .Painted(Paint.Rising(Gold, 0.2f, Ruby, 1.3f)).Ellipsoid(Vector3.UnitY * 0.95f, new Vector3(0.85f, 0.7f, 0.85f), sides: 8)
        .Painted(Gold).Lathe([new(0.35f, 1.55f), new(0.35f, 1.8f), new(0f, 1.8f)], 5);

    /// <summary>Six-sided rooms, each smaller than the one below, under roofs with upturned eaves.</summary>
    private static void AddStoreys(MeshBuilder mesh, float ground, int count, float radius)
    {
        const float storey = 1.75f;
        mesh.IsFaceted = true;
        for (var index = 0; index < count; index++)
        {
            // Walls shrink by 0.16 of the first radius per storey: the pagoda's are 1.5, 1.26,
            // 1.02 and 0.78. More than seven storeys would make the radius negative.
            var (y, wall) = (ground + index * storey, radius * (1f - 0.16f * index));
            // The eaves rise from 1.1 at the wall to 1.35 at the rim, which turns them up. The
            // roof peaks at 2.4, above the next floor at 1.75, but it is narrower there than the
            // next room, whose walls hide the peak.
            mesh.Painted(Ruby).Lathe([new(wall, y), new(wall, y + 1.2f)], 6)
                .Painted(Gold).Lathe([new(wall, y + 1.1f), new(wall + 0.9f, y + 1.35f)], 6)
                .Painted(Roof).Lathe([new(wall + 0.9f, y + 1.35f), new(0.8f * wall, y + 1.6f), new(0f, y + 2.4f)], 6);
        }

        // The last roof peaks 0.65 above the level where another storey would start, so the spike
        // begins 0.25 inside it. On the pagoda that is 9.4 under a peak at 9.65.
        var top = Vector3.UnitY * (ground + count * storey + 0.4f);
        mesh.Painted(Gold).Cone(top, top + Vector3.UnitY * 1.1f, 0.24f, sides: 5);
    }
}
