namespace Zorvelkan.Art;

/// <summary>Shapes made by moving an outline: turned on a lathe, pushed into a slab, or drawn along a path.</summary>
public static class Sweeps
{
    /// <summary>Turns a profile of (radius, height) points about the y axis; list it from the bottom up along the outside.</summary>
    /// <param name="twist">Degrees per unit of height by which the sides wind, for <see cref="Paint.Wedges"/> to follow.</param>
    public static MeshBuilder Lathe(this MeshBuilder mesh, IReadOnlyList<Vector2> profile, int sides = 16, float twist = 0f,
        float fromDegrees = 0f, float toDegrees = 360f)
    {
        sides = mesh.SidesFor(sides);
        foreach (var edge in Outlines.Edges(profile, isClosed: false))
        {
            mesh.Sheet(sides, 1, (side, end) =>
            {
                var point = end == 0 ? edge.From : edge.To;
                var degrees = float.Lerp(fromDegrees, toDegrees, (float)side / sides) + twist * point.Position.Y;
                var isPole = point.Position.X == 0f && MathF.Abs(point.Normal.Y) > 0.9f;
                var normal = isPole ? new Vector2(0f, point.Normal.Y) : point.Normal;
                return new Corner(Turned(point.Position, degrees), Turned(normal, degrees));
            });
        }

        return mesh;
    }

    /// <summary>Gives a closed outline in the xy plane a depth along z, centred on z = 0, with softened edges.</summary>
    public static MeshBuilder Extrude(this MeshBuilder mesh, IReadOnlyList<Vector2> outline, float depth, float bevel = 0f)
    {
        var edges = Outlines.Edges(Outlines.Anticlockwise(outline), isClosed: true);
        var face = edges.Select(edge => edge.From.Position - edge.From.Mitre * bevel).ToArray();
        var triangles = Outlines.Triangulate(face);
        foreach (var normal in (ReadOnlySpan<Vector3>)[Vector3.UnitZ, -Vector3.UnitZ])
        {
            Corner OnFace(int index) => new(new Vector3(face[index], normal.Z * depth / 2f), normal);
            for (var i = 0; i < triangles.Count; i += 3)
                mesh.Triangle(OnFace(triangles[i]), OnFace(triangles[i + 1]), OnFace(triangles[i + 2]));
        }

        foreach (var edge in edges)
        {
            mesh.Sheet(1, 3, (end, ring) =>
            {
                var point = end == 0 ? edge.From : edge.To;
                var side = ring < 2 ? -1f : 1f;
                return ring is 0 or 3
                    ? new Corner(new Vector3(point.Position - point.Mitre * bevel, side * depth / 2f), Vector3.UnitZ * side)
                    : new Corner(new Vector3(point.Position, side * (depth / 2f - bevel)), new Vector3(point.Normal, 0f));
            });
        }

        return mesh;
    }

    /// <summary>Like <see cref="Extrude"/>, but lying flat with the outline's y along z, and standing on y = 0.</summary>
    public static MeshBuilder Slab(this MeshBuilder mesh, IReadOnlyList<Vector2> outline, float height, float bevel = 0f)
    {
        using (mesh.Place(Vector3.UnitY * height / 2f, new Vector3(90f, 0f, 0f)))
            return mesh.Extrude(outline, height, bevel);
    }

    /// <summary>A round tube along a path, open at both ends.</summary>
    public static MeshBuilder Tube(this MeshBuilder mesh, IReadOnlyList<Vector3> path, float radius, int sides = 8) =>
        mesh.Tube(path, _ => radius, sides);

    /// <summary>A round tube whose radius depends on the fraction of the path covered: horns, tails, ribbons.</summary>
    public static MeshBuilder Tube(this MeshBuilder mesh, IReadOnlyList<Vector3> path, Func<float, float> radiusAt, int sides = 8)
    {
        sides = mesh.SidesFor(sides);
        var last = path.Count - 1;
        var frames = new (Vector3 Across, Vector3 Up)[path.Count];
        var across = MathF.Abs(Vector3.Normalize(path[1] - path[0]).Z) < 0.9f ? Vector3.UnitZ : Vector3.UnitX;
        for (var i = 0; i <= last; i++)
        {
            // Each ring starts from the one before it, so that the tube does not wring itself.
            var along = Vector3.Normalize(path[Math.Min(i + 1, last)] - path[Math.Max(i - 1, 0)]);
            across = Vector3.Normalize(across - along * Vector3.Dot(across, along));
            frames[i] = (across, Vector3.Cross(along, across));
        }

        return mesh.Sheet(sides, last, (side, ring) =>
        {
            var round = Outlines.Polar(360f * side / sides);
            var normal = frames[ring].Across * round.X + frames[ring].Up * round.Y;
            return new Corner(path[ring] + normal * radiusAt((float)ring / last), normal);
        });
    }

    /// <summary>Draws a profile of (outwards, height) points along a ground line of (x, z) points, outwards being to its right.</summary>
    public static MeshBuilder Moulding(this MeshBuilder mesh, IReadOnlyList<Vector2> profile, IReadOnlyList<OutlineEdge> line)
    {
        foreach (var strip in Outlines.Edges(profile, isClosed: false))
        {
            foreach (var edge in line)
                mesh.Sheet(1, 1, (along, across) => Moulded(along == 0 ? edge.From : edge.To, across == 0 ? strip.From : strip.To));
        }

        return mesh;
    }

    /// <summary>Points along a curve that leaves its start towards a handle and bends to its end.</summary>
    public static Vector3[] Bend(Vector3 start, Vector3 handle, Vector3 end, int steps = 8) =>
    [
        .. Enumerable.Range(0, steps + 1)
            .Select(i => (float)i / steps)
            .Select(t => Vector3.Lerp(Vector3.Lerp(start, handle, t), Vector3.Lerp(handle, end, t), t)),
    ];

    private static Corner Moulded(OutlinePoint ground, OutlinePoint profile)
    {
        var position = ground.Position + ground.Mitre * profile.Position.X;
        var outwards = ground.Normal * profile.Normal.X;
        return new Corner(new Vector3(position.X, profile.Position.Y, position.Y), new Vector3(outwards.X, profile.Normal.Y, outwards.Y));
    }

    private static Vector3 Turned(Vector2 profilePoint, float degrees)
    {
        var round = Outlines.Polar(degrees, profilePoint.X);
        return new Vector3(round.Y, profilePoint.Y, round.X);
    }
}
