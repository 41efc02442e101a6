/*
 * Makes the floating scenery in two ways. Clouds and balloons are finished meshes, kept in the
 * cache under a name, while the sailboat is appended to a caller's builder so that a region can
 * list it among its own pieces.
 */
using static Zorvelkan.Art.PropColours;

namespace Zorvelkan.Art;

/// <summary>The scenery that floats: boats on the water, balloons and clouds above it.</summary>
internal static class Drifters
{
    private static readonly (Color First, Color Second)[] BalloonColours = [(Ruby, Ivory), (Gold, Color.Hex(0xFF7A3D)), (Color.Hex(0x9B6BFF), Ivory)];

    public static Mesh Cloud => Models.Cached("Cloud", roughFrom: 70, AddCloud);

    /// <summary>The colours repeat.</summary>
    public static Mesh Balloon(int index)
    {
        // The remainder serves as both colour index and cache key, so balloons 1, 4 and 7 share
        // one mesh. The index must not be negative, as its remainder could be too and would fall
        // outside the array.
        var kind = index % BalloonColours.Length;
        return Models.Cached($"Balloon{kind}", () => BuildBalloon(BalloonColours[kind].First, BalloonColours[kind].Second));
    }

    private static MeshBuilder BuildBalloon(Color first, Color second)
    {
        // Fourteen wedges match the fourteen sides of the envelope, so that the colours change
        // along its edges.
        var mesh = new MeshBuilder { Paint = Paint.Wedges(first, second, 14) };
        mesh.Lathe([new(0.45f, 1.3f), .. Outlines.Arc(new Vector2(0f, 3.9f), 2f, -40f, 90f, 6)], 14)
            .Painted(Wood).Lathe([Vector2.Zero, new(0.38f, 0f), new(0.48f, 0.55f), new(0f, 0.55f)], 6);
        return mesh.Around(4, () => mesh.Tube([new(0f, 0.5f, 0.4f), new(0f, 1.35f, 0.45f)], 0.04f, sides: 3), startDegrees: 45f);
    }

    public static void AddSailboat(MeshBuilder mesh)
    {
        // The squeeze turns round rings into an oval hull: the rim of radius 1 becomes 3.4 long
        // and 1.4 wide. It ends before the mast and sails, which would otherwise be stretched too.
        using (mesh.Place(scale: new Vector3(1.7f, 1f, 0.7f)))
        {
            mesh.Painted(Color.White).Lathe([new(1.15f, 0.2f), new(0f, 0.2f)], 10)
                .Painted(Ruby).Lathe([new(0.7f, 0f), new(1f, 0.7f)], 10)
                .Painted(Ivory).Lathe([new(1f, 0.7f), new(0.85f, 0.76f)], 10)
                .Painted(Wood).Lathe([new(0.85f, 0.76f), new(0f, 0.7f)], 10);
        }

        // The mast is not painted here, so it keeps the wood of the deck, from whose centre at 0.7
        // it rises.
        mesh.Tube([Vector3.UnitY * 0.7f, Vector3.UnitY * 4.1f], 0.06f, sides: 4)
            .Painted(Color.White).Extrude([new(-0.1f, 4f), new(-1.1f, 2.6f), new(-1.6f, 1.1f), new(-0.1f, 1.1f)], 0.06f)
            .Painted(Gold).Extrude([new(0.1f, 3.5f), new(0.1f, 1.1f), new(1.5f, 1.1f)], 0.06f);
    }

    private static void AddCloud(MeshBuilder mesh)
    {
        // Brighter than white, so that no side of it is lit to grey.
        mesh.Paint = Paint.Rising(new Color(1.1f, 1.2f, 1.2f), 0f, new Color(1.3f, 1.3f, 1.2f), 1f);
        // A puff's centre lies at 0.6 of its radius but it reaches 0.85 down, so the largest dips
        // about 0.31 below zero. Puffs up to 0.6 in radius make do with fewer sides.
        foreach (var (x, z, radius) in (ReadOnlySpan<(float, float, float)>)[(0f, 0f, 1.25f), (-1.3f, 0.2f, 0.9f), (1.35f, -0.1f, 0.95f), (2.3f, 0.1f, 0.55f), (-2.2f, 0f, 0.5f)])
            mesh.Ellipsoid(new Vector3(x, radius * 0.6f, z), new Vector3(radius, radius * 0.85f, radius), sides: radius > 0.6f ? 12 : 8);
    }
}
