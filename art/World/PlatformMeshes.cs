namespace Zorvelkan.Art;

/// <summary>
/// The round platforms and arenas between roads. Submesh 0 is the top, submesh 1 everything in the border colour. Far away,
/// rough copies take over, with fewer sides to their rings and posts and the rough kerb.
/// </summary>
public static class PlatformMeshes
{
    /// <summary>Where an arena's posts stand on its right side, in degrees from +x; the far end is clear for a kicked boss.</summary>
    internal static readonly float[] PostAngles = [-46f, -10f, 22f, 52f];

    private const float Mouth = WorldScale.RoadHalfWidth;
    private const int Top = 0;
    private const int Trim = 1;
    private const int PillarSides = 16;

    /// <summary>The plaza round the hero's starting place at the origin; the first road leaves from z = 0.</summary>
    public static Mesh StartCircle => Models.Cached("StartCircle", BuildStartCircle);

    public static Mesh Circle => Models.Cached("Circle", Kerb.RoughFrom, mesh => Round(mesh, WorldScale.CircleSize, [3.55f, 3.75f]));

    public static Mesh EnemiesCircle =>
        Models.Cached("EnemiesCircle", Kerb.RoughFrom, mesh => Round(mesh, WorldScale.CircleSize, [2.9f, 3.05f, 3.35f, 3.75f]));

    public static Mesh Arena => Models.Cached("Arena", Kerb.RoughFrom, mesh =>
        Stadium(mesh, WorldScale.ArenaSize, [2.45f, 2.6f, 2.75f, 3.05f, 5.8f, 5.9f, 6.15f, 6.5f], hasEmblem: true));

    public static Mesh BigArena => Models.Cached("BigArena", Kerb.RoughFrom, mesh =>
        Stadium(mesh, WorldScale.BigArenaSize, [4.2f, 4.4f, 4.65f, 5.1f, 10.4f, 10.55f, 10.9f, 11.4f], hasEmblem: true));

    /// <summary>An arena with the shaft's hole in its middle.</summary>
    public static Mesh ShaftArena => Models.Cached("ShaftArena", Kerb.RoughFrom, mesh =>
        Stadium(mesh, WorldScale.ArenaSize, [WorldScale.ShaftRadius, WorldScale.ShaftRadius + 0.3f, 5.5f, 5.65f, 5.95f, 6.5f], hasHole: true));

    /// <summary>Where the spring jump lands: it lies behind its origin, from which the race's road leaves.</summary>
    public static Mesh RaceStart => Models.Cached("RaceStart", Kerb.RoughFrom, mesh =>
    {
        using (mesh.Place(euler: new Vector3(0f, 180f, 0f)))
            Stadium(mesh, WorldScale.ArenaSize, [0.01f, 0.8f, 1.7f, 2.4f, 3.3f, 4f, 5.95f, 6.5f]);
    });

    /// <summary>A platform from z = 0 to <paramref name="size"/> that a road enters and another leaves.</summary>
    private static void Round(MeshBuilder mesh, float size, float[] rings)
    {
        const int sides = 40;
        var half = size / 2f;
        var radius = half * 1.1f;
        var neck = float.RadiansToDegrees(MathF.Acos(Mouth / radius));
        Vector2[] right = [new(Mouth, -half), .. Outlines.Arc(Vector2.Zero, radius, -neck, neck, mesh.SidesFor(14)), new(Mouth, half)];
        Vector2[] left = [.. right.Select(point => -point)];
        using (mesh.Place(new Vector3(0f, 0f, half)))
        {
            AddTop(mesh, [.. right, .. left], rings, sides, hasHole: false);
            mesh.Into(Trim).Moulding(Kerb.ProfileFor(mesh), Outlines.Edges(right, isClosed: false));
            mesh.Moulding(Kerb.ProfileFor(mesh), Outlines.Edges(left, isClosed: false));
            AddPillar(mesh, radius, 0f);
        }
    }

    /// <summary>A platform that a road enters at z = 0 and none leaves, with posts round its rim.</summary>
    /// <remarks>Its rim keeps all its steps when rough: round the big arena, half as many would stray from it by a pixel.</remarks>
    private static void Stadium(MeshBuilder mesh, float size, float[] rings, bool hasHole = false, bool hasEmblem = false)
    {
        const int sides = 64;
        var radius = size / 2f;
        var neck = float.RadiansToDegrees(MathF.Acos(Mouth / radius));
        Vector2[] rim = [new(Mouth, -radius), .. Outlines.Arc(Vector2.Zero, radius, -neck, 180f + neck, 48), new(-Mouth, -radius)];
        using (mesh.Place(new Vector3(0f, 0f, radius)))
        {
            AddTop(mesh, rim, rings, sides, hasHole || hasEmblem);
            if (hasEmblem)
                AddEmblem(mesh, rings[0], mesh.SidesFor(sides));

            mesh.Into(Trim).Moulding(Kerb.ProfileFor(mesh), Outlines.Edges(rim, isClosed: false));
            AddPillar(mesh, radius, hasHole ? WorldScale.ShaftRadius + 0.4f : 0f);

            foreach (var degrees in PostAngles)
                mesh.Mirrored(() => AddPost(mesh, Outlines.Polar(degrees, radius + Kerb.Width / 2f)));
        }
    }

    private static MeshBuilder BuildStartCircle()
    {
        const float radius = 4.6f;
        var mesh = new MeshBuilder();
        var neck = float.RadiansToDegrees(MathF.Acos((Mouth + Kerb.Width / 2f) / radius));
        var rim = Outlines.Arc(Vector2.Zero, radius, 180f - neck, 360f + neck, 30);

        // The top leaves a slot for the first road, and posts hide the places where the kerbs end.
        Vector2[] slot = [new(Mouth, rim[^1].Y), new(Mouth, 0f), new(-Mouth, 0f), new(-Mouth, rim[0].Y)];
        AddFlat(mesh.Into(Top), [.. rim, .. slot]);
        mesh.Into(Trim).Moulding(Kerb.Profile, Outlines.Edges(rim, isClosed: false));
        AddPillar(mesh, radius, 0f);
        mesh.Mirrored(() =>
        {
            AddPost(mesh, new Vector2(Mouth + Kerb.Width / 2f, 0f));
            AddPost(mesh, rim[^1] + new Vector2(0.08f, 0.1f));
        });

        // This ring also crosses the road, so it cannot be let into the top like the others.
        const float lift = 0.004f;
        return mesh.Lathe([new(1.45f, lift), new(1.3f, lift)], 48).Lathe([new(1.2f, lift), new(1.15f, lift)], 48);
    }

    /// <summary>Fills an outline with rings that alternate between the top and the trim, all in one plane.</summary>
    private static void AddTop(MeshBuilder mesh, Vector2[] outline, float[] rings, int sides, bool hasHole)
    {
        if (!hasHole)
            mesh.Into(Top).Lathe([new(rings[0], 0f), Vector2.Zero], sides);

        for (var i = 1; i < rings.Length; i++)
            mesh.Into(i % 2 == 1 ? Trim : Top).Lathe([new(rings[i], 0f), new(rings[i - 1], 0f)], sides);

        Stitch(mesh.Into(Top), outline, rings[^1], mesh.SidesFor(sides));
    }

    /// <summary>Fills a ring with the outline of an eight-pointed star, whose tips touch it.</summary>
    private static void AddEmblem(MeshBuilder mesh, float radius, int sides)
    {
        const int tips = 8;
        var star = Outlines.Star(tips, radius, radius * 0.62f);
        var heart = Outlines.Star(tips, radius * 0.86f, radius * 0.62f * 0.86f);
        AddFlat(mesh.Into(Top), heart);
        mesh.Into(Trim).Sheet(star.Length, 1, (i, edge) => Ground((edge == 0 ? star : heart)[i % star.Length]));
        for (var tip = 0; tip < tips; tip++)
        {
            var arc = Outlines.Arc(Vector2.Zero, radius, 90f + 360f * tip / tips, 90f + 360f * (tip + 1) / tips, sides / tips);
            AddFlat(mesh.Into(Top), [star[2 * tip + 1], .. arc]);
        }
    }

    /// <summary>Closes the gap between a ring and the outline round it, which starts just past the angle of −90 degrees.</summary>
    private static void Stitch(MeshBuilder mesh, Vector2[] outline, float radius, int sides)
    {
        Corner OnRing(int i) => Ground(Outlines.Polar(-90f + 360f * i / sides, radius));
        var ring = 0;
        for (var i = 0; i < outline.Length; i++)
        {
            var next = outline[(i + 1) % outline.Length];
            var middle = (outline[i] + next) / 2f;
            var turned = (float.RadiansToDegrees(MathF.Atan2(middle.Y, middle.X)) + 450f) % 360f;
            var facing = i == outline.Length - 1 ? sides : (int)MathF.Round(turned / 360f * sides);
            for (; ring < facing; ring++)
                mesh.Triangle(Ground(outline[i]), OnRing(ring), OnRing(ring + 1));

            mesh.Triangle(Ground(outline[i]), Ground(next), OnRing(ring));
        }
    }

    private static void AddFlat(MeshBuilder mesh, Vector2[] outline)
    {
        var triangles = Outlines.Triangulate(outline);
        for (var i = 0; i < triangles.Count; i += 3)
            mesh.Triangle(Ground(outline[triangles[i]]), Ground(outline[triangles[i + 1]]), Ground(outline[triangles[i + 2]]));
    }

    private static void AddPillar(MeshBuilder mesh, float radius, float leastRadius)
    {
        const float water = WorldScale.WaterLevel;
        var waist = MathF.Max(radius * 0.36f, leastRadius);

        // Its flare is wide enough to show its sides from any distance, so a rough platform keeps them all.
        var sides = mesh.IsRough ? 2 * PillarSides : PillarSides;
        mesh.Into(Top).Lathe([new(waist * 1.15f, water + 1.2f), new(waist, -3.4f)], sides)
            .Into(Trim).Lathe([new(waist * 1.5f, water - 0.1f), new(waist * 1.5f, water + 0.8f), new(waist * 1.15f, water + 1.2f)], sides)
            .Lathe([new(waist, -3.4f), new(waist * 1.25f, -3.1f), new(waist * 1.25f, -2.6f), new(radius * 0.75f, -1.8f), new(radius, Kerb.Underside)], sides);
    }

    private static void AddPost(MeshBuilder mesh, Vector2 at)
    {
        using (mesh.Place(new Vector3(at.X, 0f, at.Y)))
            mesh.Lathe([new(0f, -0.5f), new(0.36f, -0.25f), new(0.36f, 0.3f), new(0.3f, 0.48f), new(0.17f, 0.6f), new(0f, 0.64f)], 12);
    }

    private static Corner Ground(Vector2 point) => new(new Vector3(point.X, 0f, point.Y), Vector3.UnitY);
}
