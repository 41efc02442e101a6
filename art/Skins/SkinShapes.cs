using static Zorvelkan.Art.SkinColours;

namespace Zorvelkan.Art;

/// <summary>The soft, toylike parts that hats and shoes are put together from.</summary>
internal static class SkinShapes
{
    /// <summary>Turns a profile with its corners rounded off; list it from the bottom up along the outside.</summary>
    public static MeshBuilder Turned(this MeshBuilder mesh, int sides, params (float Radius, float Y)[] profile) =>
        mesh.Lathe(Outlines.Softened([.. profile.Select(point => new Vector2(point.Radius, point.Y))], false, mesh.Fineness + 1), sides);

    /// <summary>Half an ellipsoid, closed below, standing on y = 0.</summary>
    public static MeshBuilder Dome(this MeshBuilder mesh, float radius, float height, int sides = 18) => mesh.Lathe(
        [
            Vector2.Zero,
            new(radius * 0.97f, 0),
            .. Outlines.Arc(Vector2.Zero, 1, 2, 90, 6 * mesh.Fineness).Select(point => point * new Vector2(radius, height)),
        ],
        sides);

    /// <summary>Places the origin on a dome, so many degrees round from its front and up from its rim, with y pointing out.</summary>
    public static MeshBuilder.Placement OnDome(this MeshBuilder mesh, float radius, float height, float round, float up)
    {
        var (direction, radii) = (Rotations.Euler(-up, round, 0).Rotate(Vector3.UnitZ), new Vector3(radius, height, radius));
        return mesh.Aim(direction * radii, direction / radii);
    }

    /// <summary>A disc with a round edge, lying on y = 0. It has rings enough to be warped.</summary>
    public static MeshBuilder Brim(this MeshBuilder mesh, float radius, float thickness = 0.12f, int sides = 22) =>
        mesh.Turned(sides, (0, 0), (radius * 0.7f, 0), (radius, 0), (radius, thickness), (radius * 0.7f, thickness), (0, thickness));

    /// <summary>A ribbon round the y axis.</summary>
    public static MeshBuilder Band(this MeshBuilder mesh, float from, float to, float radius, float? upperRadius = null, int sides = 18)
    {
        const float Edge = 0.04f;
        const float Width = 0.16f;

        var upper = upperRadius ?? radius;
        return mesh.Lathe(
            [
                new(radius - Width, from), new(radius - Edge, from), new(radius, from + Edge),
                new(upper, to - Edge), new(upper - Edge, to), new(upper - Width, to), new(radius - Width, from),
            ],
            sides);
    }

    /// <summary>A plate in the xy plane whose outline has its corners rounded off.</summary>
    public static MeshBuilder Cutout(this MeshBuilder mesh, float depth, params (float X, float Y)[] outline) =>
        mesh.Extrude(Outlines.Softened([.. outline.Select(point => new Vector2(point.X, point.Y))], true, mesh.Fineness), depth, depth * 0.2f);

    /// <summary>A sphere with as many sides as its size calls for.</summary>
    public static MeshBuilder Ball(this MeshBuilder mesh, Vector3 centre, float radius) =>
        mesh.Sphere(centre, radius, Math.Clamp((int)(5 + radius * 14), 6, 16));

    /// <summary>An ellipsoid whose long axis runs from one point to another: an ear, a feather, a leaf.</summary>
    public static MeshBuilder Petal(this MeshBuilder mesh, Vector3 from, Vector3 to, float width, float thickness)
    {
        using (mesh.Aim((from + to) / 2, to - from))
            return mesh.Ellipsoid(Vector3.Zero, new(width, Vector3.Distance(from, to) / 2, thickness), sides: 9);
    }

    /// <summary>A bent rod that tapers to a round tip.</summary>
    public static MeshBuilder Horn(this MeshBuilder mesh, Vector3 root, Vector3 handle, Vector3 tip, float radius, float tipRadius = 0.04f) => mesh
        .Tube(Sweeps.Bend(root, handle, tip, 6 * mesh.Fineness), along => float.Lerp(radius, tipRadius, along * (0.4f + 0.6f * along)))
        .Ball(tip, tipRadius);

    /// <summary>A round patch on the plane y = 0.</summary>
    public static MeshBuilder Spot(this MeshBuilder mesh, float radius) => mesh.Ellipsoid(Vector3.Zero, new(radius, radius * 0.25f, radius), sides: 9);

    public static MeshBuilder Star(this MeshBuilder mesh, Vector3 centre, float radius, Vector3 euler = default)
    {
        using (mesh.Place(centre, euler))
            return mesh.Extrude(Outlines.Star(5, radius, radius * 0.52f), radius * 0.4f, radius * 0.08f);
    }

    /// <summary>A cut stone whose table faces along a direction.</summary>
    public static MeshBuilder Jewel(this MeshBuilder mesh, Vector3 centre, Vector3 facing, float radius)
    {
        using (mesh.Aim(centre, facing))
        using (mesh.Place(scale: new(1, 0.6f, 1)))
            return Treasures.AddGem(mesh, radius);
    }

    public static MeshBuilder Pompom(this MeshBuilder mesh, Vector3 centre, float radius)
    {
        using (mesh.Place(centre))
        {
            return mesh.Ball(Vector3.UnitY * radius * 0.35f, radius * 0.68f)
                .Around(5, () => mesh.Ball(new Vector3(0, -0.05f, 0.42f) * radius, radius * 0.6f))
                .Ball(Vector3.UnitY * radius * -0.35f, radius * 0.62f);
        }
    }

    /// <summary>A cartoon eye that looks along +z. It leaves the paint changed.</summary>
    public static MeshBuilder Eye(this MeshBuilder mesh, Vector3 centre, float radius) =>
        mesh.Painted(Snow).Ball(centre, radius).Pupil(centre + Vector3.UnitZ * radius * 0.6f, radius * 0.56f);

    /// <summary>A bead with a glint. It leaves the paint changed.</summary>
    public static MeshBuilder Pupil(this MeshBuilder mesh, Vector3 centre, float radius) => mesh
        .Painted(Soot.Printed()).Ball(centre, radius)
        .Painted(Snow.Printed()).Ball(centre + new Vector3(0.25f, 0.4f, 0.65f) * radius, radius * 0.33f);

    /// <summary>A fan of feathers in the xy plane, which opens from the origin up and along +x.</summary>
    public static MeshBuilder Wing(this MeshBuilder mesh, float length)
    {
        for (var feather = 0; feather < 4; feather++)
        {
            var tip = Outlines.Polar(58 - feather * 21, length * (1 - feather * 0.14f));
            mesh.Petal(Vector3.Zero, new(tip, 0), length * 0.15f, length * (0.09f - feather * 0.012f));
        }

        return mesh;
    }

    /// <summary>Draws something at a place and a turn, without breaking a chain of calls.</summary>
    public static MeshBuilder With(this MeshBuilder mesh, Vector3 position, Vector3 euler, Action draw)
    {
        using (mesh.Place(position, euler))
            draw();
        return mesh;
    }

    /// <summary>A warp that presses so many upright pleats into a round shape.</summary>
    public static Func<Vector3, Vector3> Pleats(int count, float depth, float twist = 0) => point =>
    {
        var swell = 1 + depth * MathF.Cos(count * (MathF.Atan2(point.X, point.Z) + twist * point.Y));
        return point * new Vector3(swell, 1, swell);
    };

    /// <summary>A warp that bends everything above a height over towards +x, round a circle of the radius.</summary>
    public static Func<Vector3, Vector3> Droop(float height, float radius) => point =>
    {
        var (sin, cos) = MathF.SinCos(MathF.Max(0, point.Y - height) / radius);
        return new(radius - (radius - point.X) * cos, MathF.Min(point.Y, height) + (radius - point.X) * sin, point.Z);
    };
}
