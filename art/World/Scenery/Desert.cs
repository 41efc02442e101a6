/*
 * Builds the land and landmarks of a desert region on terrain of banded reds and sands, and
 * gathers the builders in a Region, whose last entry is the sailboat borrowed from Drifters. A
 * builder lays its beach or islet first and switches to flat facets only afterwards, where its
 * stonework needs them.
 */
using static Zorvelkan.Art.PropColours;

namespace Zorvelkan.Art;

/// <summary>Red mesas and dunes with cacti, and a pyramid.</summary>
internal static class Desert
{
    private static readonly Color Sandstone = Color.Hex(0xFFD68A);
    private static readonly Terrain Ground = new(Color.White, Sandstone,
        [Color.Hex(0xC9553A), Color.Hex(0xF08A4E), Color.Hex(0xA8432F), Color.Hex(0xF5A862), Color.Hex(0xFFC980)]);

    public static Region Region { get; } = new(nameof(Desert), [AddDune, AddMesa, AddArch, AddButte, AddObelisk], AddPyramid, Drifters.AddSailboat);

    private static void AddDune(MeshBuilder mesh)
    {
        Ground.AddBeach(mesh, 3.9f);
        mesh.AddCactus(new Vector3(-0.6f, 0.4f, 0.3f), 1.7f);
        mesh.AddCactus(new Vector3(1.9f, 0.2f, -0.9f), 0.95f);
    }

    private static void AddMesa(MeshBuilder mesh)
    {
        Ground.AddIslet(mesh, 2.7f, 3.4f);
        mesh.AddCactus(new Vector3(-0.5f, 3.4f, 0f), 1.1f);
    }

    private static void AddArch(MeshBuilder mesh)
    {
        Ground.AddBeach(mesh, 4f);
        var span = Sweeps.Bend(new Vector3(-2.4f, 0f, 0f), new Vector3(0.4f, 10f, 0f), new Vector3(2.4f, 0f, 0f), steps: 8);
        mesh.IsFaceted = true;
        // The tube is 1.15 in radius at both feet and thins to 0.65 halfway along, where the sine
        // peaks.
        mesh.Painted(Paint.Rising(Ground.Layers[0], 0f, Ground.Layers[3], 5f)).Tube(span, along => 1.15f - 0.5f * float.SinPi(along), sides: 6);
    }

    private static void AddButte(MeshBuilder mesh)
    {
        Ground.AddIslet(mesh, 2.1f, 5.2f);
        // This cactus stands at the butte's foot, not on its top: its x of -2.5 lies outside the
        // islet's radius of 2.1.
        mesh.AddCactus(new Vector3(-2.5f, 0.2f, -0.8f), 0.9f);
    }

    private static void AddObelisk(MeshBuilder mesh)
    {
        Ground.AddBeach(mesh, 3.5f);
        mesh.AddCactus(new Vector3(2f, 0.2f, -0.6f), 0.9f);
        mesh.IsFaceted = true;
        // Two points at height 1.1 make the level ledge of the plinth. The gold tip starts from
        // the shaft's last point, (0.65, 5.6), so the two must change together to stay joined.
        mesh.Painted(Sandstone).Lathe([new(1.6f, 0f), new(1.5f, 1.1f), new(0.95f, 1.1f), new(0.65f, 5.6f)], 4)
            .Painted(Gold).Lathe([new(0.65f, 5.6f), new(0f, 6.6f)], 4);
    }

    private static void AddPyramid(MeshBuilder mesh)
    {
        const int courses = 7;
        const float rise = 1.05f;
        Ground.AddBeach(mesh, 8f);
        mesh.IsFaceted = true;
        // Seven courses need eight points, from (7.4, 0) to (1.45, 7.35). They lie on one straight
        // slope, so the courses show only through the colour bands, whose width is the same rise.
        // The cap carries on from the last point to 9.15.
        var profile = Enumerable.Range(0, courses + 1).Select(course => new Vector2(7.4f - 0.85f * course, rise * course)).ToArray();
        mesh.Painted(Paint.Bands(Sandstone, Color.Hex(0xF5B866), Vector3.UnitY, rise)).Lathe(profile, 4)
            .Painted(PaleGold).Lathe([profile[^1], new(0f, rise * courses + 1.8f)], 4);
    }
}
