/*
 * Adds basic solids to a mesh builder and hands the builder back, so that calls can be chained.
 * The box, ellipsoid and torus give Sheet a function that works out position and normal from a
 * column and a row. The cylinder, cone, capsule and striped rod instead list a profile of (radius,
 * height) points, which Lathe turns inside an Aim scope set from their two end points. Those two
 * points must differ, or the axis has no direction.
 */
namespace Zorvelkan.Art;

/// <summary>The simple closed shapes that models are put together from.</summary>
public static class Solids
{
    /// <summary>A box with rounded edges; <paramref name="steps"/> 1 gives a soft chamfer of 44 triangles.</summary>
    public static MeshBuilder RoundedBox(this MeshBuilder mesh, Vector3 centre, Vector3 size, float radius, int steps = 2)
    {
        // A sphere pulled apart at its three equators: the gaps become the box's sides.
        var inner = Vector3.Max(size / 2f - new Vector3(radius), Vector3.Zero);
        // Corners per quarter turn, so steps must be at least 1. With 2 steps, columns 0 to 2 turn
        // from 0 to 90 degrees and column 3 is at 90 again but in the next quadrant; the faces
        // between columns 2 and 3 are a flat side.
        var quarter = steps + 1;
        Corner CornerAt(int column, int row)
        {
            var (quadrant, isUpper) = (column / quarter % 4, row >= quarter);
            var round = Outlines.Polar(90f * (quadrant + (float)(column % quarter) / steps));
            var rise = Outlines.Polar(90f * (row % quarter) / steps - (isUpper ? 0f : 90f));
            var normal = new Vector3(round.X * rise.X, rise.Y, round.Y * rise.X);
            var octant = new Vector3(quadrant is 0 or 3 ? 1f : -1f, isUpper ? 1f : -1f, quadrant < 2 ? 1f : -1f);
            return new Corner(centre + inner * octant + normal * radius, normal);
        }

        mesh.Sheet(4 * quarter, 2 * quarter - 1, CornerAt);
        // In the first and last rows rise.X is 0, so each quadrant shrinks to one point. These
        // quads close the flat bottom and top between the four points.
        foreach (var row in (ReadOnlySpan<int>)[0, 2 * quarter - 1])
            mesh.Quad(CornerAt(0, row), CornerAt(quarter, row), CornerAt(2 * quarter, row), CornerAt(3 * quarter, row));

        return mesh;
    }

    public static MeshBuilder Sphere(this MeshBuilder mesh, Vector3 centre, float radius, int sides = 14) =>
        mesh.Ellipsoid(centre, new Vector3(radius), sides);

    public static MeshBuilder Ellipsoid(this MeshBuilder mesh, Vector3 centre, Vector3 radii, int sides = 14)
    {
        sides = mesh.SidesFor(sides);
        var rings = Math.Max(3, sides * 3 / 5);
        return mesh.Sheet(sides, rings, (side, ring) =>
        {
            var round = Outlines.Polar(360f * side / sides);
            var rise = Outlines.Polar(180f * ring / rings - 90f);
            var direction = new Vector3(round.Y * rise.X, rise.Y, round.X * rise.X);
            // Dividing by the radii tilts the normal towards the shorter axes, as a stretched
            // surface needs; no radius may be 0.
            return new Corner(centre + direction * radii, direction / radii);
        });
    }

    public static MeshBuilder Cylinder(this MeshBuilder mesh, Vector3 from, Vector3 to, float radius, float bevel = 0f, int sides = 16)
    {
        var length = Vector3.Distance(from, to);
        // A bevel must stay below the radius and half the length, or points coincide and an edge
        // loses its normal. Its 45 degree bends are shaded smoothly, since their cosine of 0.71
        // exceeds the crease limit of 0.64.
        Vector2[] wall = bevel > 0f
            ? [new(radius - bevel, 0f), new(radius, bevel), new(radius, length - bevel), new(radius - bevel, length)]
            : [new(radius, 0f), new(radius, length)];
        using (mesh.Aim(from, to - from))
            return mesh.Lathe([Vector2.Zero, .. wall, new(0f, length)], sides);
    }

    public static MeshBuilder Cone(this MeshBuilder mesh, Vector3 foot, Vector3 tip, float radius, int sides = 10)
    {
        using (mesh.Aim(foot, tip - foot))
            return mesh.Lathe([Vector2.Zero, new(radius, 0f), new(0f, Vector3.Distance(foot, tip))], sides);
    }

    /// <summary>A rod with round ends, which reach <paramref name="radius"/> beyond its two points.</summary>
    public static MeshBuilder Capsule(this MeshBuilder mesh, Vector3 from, Vector3 to, float radius, int sides = 12)
    {
        // A quarter as many steps as sides, so 12 sides give 3 steps of 30 degrees. Lathe gets the
        // unadjusted sides because it calls SidesFor itself.
        var steps = Math.Max(2, mesh.SidesFor(sides) / 4);
        var top = new Vector2(0f, Vector3.Distance(from, to));
        using (mesh.Aim(from, to - from))
            return mesh.Lathe([.. Outlines.Arc(Vector2.Zero, radius, -90f, 0f, steps), .. Outlines.Arc(top, radius, 0f, 90f, steps)], sides);
    }

    /// <summary>A ring lying flat round the y axis.</summary>
    public static MeshBuilder Torus(this MeshBuilder mesh, Vector3 centre, float radius, float thickness, int sides = 20, int tubeSides = 8)
    {
        (sides, tubeSides) = (mesh.SidesFor(sides), mesh.SidesFor(tubeSides));
        return mesh.Sheet(sides, tubeSides, (side, ring) =>
        {
            var round = Outlines.Polar(360f * side / sides);
            var tube = Outlines.Polar(360f * ring / tubeSides);
            var outwards = new Vector3(round.Y, 0f, round.X);
            var normal = outwards * tube.X + Vector3.UnitY * tube.Y;
            return new Corner(centre + outwards * radius + normal * thickness, normal);
        });
    }

    /// <summary>An open rod wound with two colours like a candy cane. It leaves the builder's paint as it was.</summary>
    public static MeshBuilder StripedRod(this MeshBuilder mesh, Vector3 from, Vector3 to, float radius, Color first, Color second)
    {
        const int sides = 12;
        const float degreesPerRing = 30f;
        var length = Vector3.Distance(from, to);
        // The surface winds 0.8 units round per unit of length, so stripes slant alike at any
        // radius. Radius 0.1 and length 1 give about 458 degrees, hence 16 rings.
        var twist = float.RadiansToDegrees(0.8f / radius);
        var rings = Math.Max(1, (int)MathF.Ceiling(length * twist / degreesPerRing));
        var paint = mesh.Paint;
        using (mesh.Aim(from, to - from))
        {
            // Paint and lathe share one twist, so that face edges follow the stripes.
            mesh.Painted(Paint.Wedges(first, second, 4, twist))
                .Lathe([.. Enumerable.Range(0, rings + 1).Select(ring => new Vector2(radius, length * ring / rings))], sides, twist);
        }

        return mesh.Painted(paint);
    }
}
