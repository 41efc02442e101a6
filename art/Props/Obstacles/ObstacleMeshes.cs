/*
 * Models the obstacles' parts in code and holds the measures from which Obstacles also sizes their
 * hit volumes. Each property passes a recipe to Build, which runs it on a fresh MeshBuilder and
 * caches the result by name. The recipes share helpers for hubs, rails, columns, maces and spikes,
 * which add to the builder they are given. They draw in the current frame, set by Place, Aim or
 * Around, and the paint set last stays in force until the next one.
 */
using static Zorvelkan.Art.PropColours;

namespace Zorvelkan.Art;

/// <summary>The pieces that obstacles are made of, and the measures that their hit volumes share with them.</summary>
internal static class ObstacleMeshes
{
    /// <summary>
    /// These measures feed both the meshes and the hit volumes, so changing one moves both. Margins
    /// added on either side are plain numbers and stay as they are.
    /// </summary>
    public const float BarHeight = 0.7f;
    public const float SweeperReach = 3.1f;
    public const float CarouselReach = 3f;
    public const float MaceRadius = 0.45f;
    public const float DrumRadius = 0.95f;
    public const float DrumHeight = 2.4f;
    public const float PostRadius = 0.42f;
    /// <summary>
    /// Height of the axle, and also half the length of the mallet's head: when the arm lies flat,
    /// the head stands upright and reaches from the ground, 0.85 − 0.85 = 0, to 1.7.
    /// </summary>
    public const float HingeHeight = 0.85f;
    public const float HingeX = 3.15f;
    public const float ArmLength = 2.2f;
    public const float BallRadius = 0.72f;
    public const float MalletRadius = 0.68f;
    /// <summary>
    /// Stays 0.1 below HingeX, so that two arms laid across the road from both edges leave a gap of
    /// 0.2 between their ends instead of running into each other.
    /// </summary>
    public const float BarrierLength = 3.05f;
    public const float PaddleReach = 1.9f;
    public const float PaddleHeight = 1.7f;
    public const float SawRadius = 0.92f;
    public const float SawRailZ = 0.95f;
    public const float ButtonRadius = 0.85f;

    private const int SpikeSides = 7;

    /// <summary>
    /// Inside an aimed frame this is the aimed direction, not the world's up. Along an arm aimed at
    /// z, a larger Up means further out.
    /// </summary>
    private static readonly Vector3 Up = Vector3.UnitY;
    private static readonly Paint SpikePaint = Paint.Rising(LightIron, -0.05f, Color.White, 0.35f);

    /// <summary>
    /// The striped ring stops at radius 0.55 and leaves a hole, which the cylinder of radius 0.56
    /// covers.
    /// </summary>
    public static Mesh HubPlate => Build("HubPlate", mesh => mesh
        .Painted(Paint.Wedges(Warning, Iron, 12)).Lathe([new(0.85f, 0f), new(0.8f, 0.08f), new(0.55f, 0.1f)], 24)
        .Painted(Iron).Cylinder(Vector3.Zero, Up * 0.18f, 0.56f, bevel: 0.05f));

    public static Mesh SweeperBar => Build("SweeperBar", mesh =>
    {
        AddHub(mesh);
        mesh.Around(2, () =>
        {
            using var arm = mesh.Aim(Up * BarHeight, Vector3.UnitZ);
            mesh.StripedRod(Vector3.Zero, Up * SweeperReach, 0.3f, Warning, Iron)
                .Painted(Iron).Cylinder(Up * (SweeperReach - 0.15f), Up * (SweeperReach + 0.05f), 0.36f, bevel: 0.05f, sides: 12);
            AddSpike(mesh, Up * SweeperReach, Up, 0.2f);
            // Heights count along the arm here: 0.85, 1.45, 2.05 and 2.65. Five spikes stand 72
            // degrees apart, so a shift of 36 per ring puts them between those of the ring before.
            for (var ring = 0; ring < 4; ring++)
                AddSpikeRing(mesh, 0.85f + ring * 0.6f, 0.27f, 5, ring * 36f, 0.13f);
        });
    });

    public static Mesh Drum => Build("Drum", mesh => AddSpikedColumn(mesh, DrumRadius, spikesPerRing: 8));

    public static Mesh SpikedPost => Build("SpikedPost", mesh => AddSpikedColumn(mesh, PostRadius, spikesPerRing: 5));

    public static Mesh DrumRail => Build("DrumRail", mesh => AddRail(mesh, 0f, 3.5f));

    /// <summary>
    /// The half turn makes the second rail: one runs from x −0.2 to 3.8 at z 0.95, the other from
    /// −3.8 to 0.2 at z −0.95. The saws' positions in Obstacles have to match this.
    /// </summary>
    public static Mesh SawRails => Build("SawRails", mesh => mesh.Around(2, () =>
    {
        using (mesh.Place(Vector3.UnitX * 1.8f))
            AddRail(mesh, SawRailZ, 2f);
    }));

    public static Mesh Hinge => Build("Hinge", mesh =>
    {
        mesh.Painted(Iron).RoundedBox(Up * 0.08f, new Vector3(1.2f, 0.16f, 1.4f), 0.06f, steps: 1)
            .Painted(Steel).Cylinder(new Vector3(0f, HingeHeight, -0.62f), new Vector3(0f, HingeHeight, 0.62f), 0.18f, bevel: 0.05f, sides: 10);
        mesh.Around(2, () =>
        {
            using var cheek = mesh.Place(Vector3.UnitZ * 0.42f);
            mesh.Painted(Warning).Extrude([new(-0.52f, 0.1f), new(0.52f, 0.1f), .. Outlines.Arc(new Vector2(0f, HingeHeight), 0.38f, 10f, 170f, 6)], 0.22f, 0.05f);
        });
    });

    /// <summary>
    /// The origin is the axle, not the ground, so the part has to be placed at HingeHeight and
    /// swings about its own origin.
    /// </summary>
    public static Mesh BallArm => Build("BallArm", mesh =>
    {
        AddHandle(mesh, 0.22f);
        using (mesh.Place(Up * ArmLength))
            AddMace(mesh, BallRadius, sides: 18, rings: [-30f, 10f, 50f]);
    });

    public static Mesh Mallet => Build("Mallet", mesh =>
    {
        AddHandle(mesh, 0.18f);
        using var head = mesh.Aim(Up * ArmLength, Vector3.UnitX);
        mesh.Painted(Gunmetal).Cylinder(-Up * 0.6f, Up * 0.6f, MalletRadius - 0.06f, sides: 18)
            .Painted(Warning).Cylinder(-Up * 0.14f, Up * 0.14f, MalletRadius - 0.02f, bevel: 0.04f, sides: 18);
        foreach (var end in (ReadOnlySpan<float>)[-1f, 1f])
            mesh.Painted(Iron).Cylinder(Up * end * 0.5f, Up * end * HingeHeight, MalletRadius + 0.04f, bevel: 0.1f, sides: 18);

        AddSpikeRing(mesh, 0f, MalletRadius - 0.05f, 8, 22.5f, 0.13f);
    });

    /// <summary>In white and grey, so that its material alone says whether it is armed.</summary>
    public static Mesh BarrierArm => Build("BarrierArm", mesh =>
    {
        const int bands = 7;
        // The odd number of bands makes both ends white. Each is about 0.436 long, and the first
        // has no spikes because it sits at the hinge.
        const float band = BarrierLength / bands;
        mesh.Painted(LightIron).Sphere(Vector3.Zero, 0.36f, sides: 10);
        for (var i = 0; i < bands; i++)
        {
            var middle = Up * band * (i + 0.5f);
            mesh.Painted(i % 2 == 0 ? Color.White : Iron).RoundedBox(middle, new Vector3(0.62f, band, 0.42f), 0.06f, steps: 1);
            if (i > 0)
                mesh.Mirrored(() => AddSpike(mesh, middle + Vector3.UnitX * 0.28f, Vector3.UnitX, 0.18f));
        }
    });

    public static Mesh Paddle => Build("Paddle", mesh =>
    {
        const int bars = 3;
        mesh.Painted(Iron).Cylinder(Vector3.Zero, Up * (PaddleHeight + 0.1f), 0.3f, bevel: 0.06f, sides: 12)
            .Painted(Warning).Sphere(Up * (PaddleHeight + 0.15f), 0.34f, sides: 12);
        mesh.Around(2, () =>
        {
            for (var i = 0; i < bars; i++)
            {
                // Spreads the bars evenly from the lowest to the highest, here at 0.42, 0.935 and
                // 1.45. The division by bars − 1 needs at least two bars.
                var start = Up * float.Lerp(0.42f, PaddleHeight - 0.25f, (float)i / (bars - 1));
                var end = start + Vector3.UnitZ * (PaddleReach - 0.2f);
                mesh.StripedRod(start, end, 0.2f, Warning, Iron);
                AddSpike(mesh, end + Vector3.UnitZ * 0.05f, Vector3.UnitZ, 0.17f);
            }

            mesh.Painted(Gunmetal).RoundedBox(new Vector3(0f, 0.94f, PaddleReach - 0.25f), new Vector3(0.5f, 1.6f, 0.32f), 0.1f, steps: 1);
        });
    });

    /// <summary>Its shadow comes from a plain copy: the striped bars alone would cast it from over two thousand triangles.</summary>
    public static Mesh Carousel
    {
        get
        {
            var mesh = Build("Carousel", mesh => AddCarousel(mesh, isCaster: false));
            // The caster has a cache name of its own, or it would get the visible mesh back. Once
            // it is set on the mesh, the right side is no longer evaluated.
            mesh.ShadowCaster ??= Build("Carousel caster", mesh => AddCarousel(mesh, isCaster: true));
            return mesh;
        }
    }

    public static Mesh Saw => Build("Saw", mesh =>
    {
        const int teeth = 10;
        // Each tooth climbs from the inner radius to the tip over 32.4 of its 36 degrees and drops
        // back within the last 3.6, which gives it a hooked shape.
        var blade = Enumerable.Range(0, teeth)
            .SelectMany(i => new[] { Outlines.Polar(360f * i / teeth, SawRadius * 0.72f), Outlines.Polar(360f * (i + 0.9f) / teeth, SawRadius) })
            .ToArray();
        mesh.StripedRod(Vector3.Zero, Up * 1.7f, 0.26f, Warning, Iron)
            .Painted(Iron).Cylinder(Vector3.Zero, Up * 0.18f, 0.45f, bevel: 0.05f, sides: 12)
            .Painted(Warning).Sphere(Up * 1.7f, 0.3f, sides: 10);
        for (var level = 0; level < 3; level++)
        {
            // Turns the blades by 0, 14 and 28 degrees. As the teeth repeat every 36, no two
            // blades line up.
            using var placed = mesh.Place(Up * (0.34f + level * 0.5f), Up * level * 14f);
            mesh.Painted(Steel).Slab(blade, 0.1f)
                .Painted(Gunmetal).Cylinder(-Up * 0.06f, Up * 0.18f, 0.54f, bevel: 0.06f, sides: 14);
        }
    });

    public static Mesh ButtonHousing => Build("ButtonHousing", mesh => mesh
        .Painted(Paint.Wedges(Ivory, Iron, 12))
        .Lathe([new(ButtonRadius + 0.2f, 0f), new(ButtonRadius + 0.12f, 0.1f), new(ButtonRadius - 0.1f, 0.12f)], 24));

    /// <summary>
    /// The cap's radius of 0.77 is a little more than the housing's inner edge at 0.75, so no gap
    /// shows between them.
    /// </summary>
    public static Mesh ButtonCap => Build("ButtonCap", mesh => mesh
        .Lathe([new(ButtonRadius - 0.08f, 0.05f), new(ButtonRadius - 0.08f, 0.2f), new(ButtonRadius - 0.2f, 0.3f), new(0.35f, 0.35f), new(0f, 0.36f)], 24));

    public static Mesh StraightArrow => Build("StraightArrow", mesh => AddArrow(mesh));

    public static Mesh SideArrow => Build("SideArrow", mesh =>
    {
        using (mesh.Place(Vector3.UnitX * -1.3f, Up * -28f))
            AddArrow(mesh);
    });

    /// <summary>
    /// The name alone is the cache key, so two recipes must not share one, and anything that
    /// changes a shape has to change the name too.
    /// </summary>
    private static Mesh Build(string name, Action<MeshBuilder> add) => Models.Cached($"Obstacles/{name}", () =>
    {
        var mesh = new MeshBuilder();
        add(mesh);
        return mesh;
    });

    private static void AddArrow(MeshBuilder mesh) => mesh.Slab(
        [new(-0.3f, -1.3f), new(0.3f, -1.3f), new(0.3f, 0.1f), new(0.8f, 0.1f), new(0f, 1.3f), new(-0.8f, 0.1f), new(-0.3f, 0.1f)], 0.08f, 0.03f);

    private static void AddHub(MeshBuilder mesh)
    {
        mesh.Painted(Iron).Cylinder(Vector3.Zero, Up * 1.2f, 0.42f, bevel: 0.08f, sides: 14)
            .Painted(Warning).Sphere(Up * 1.2f, 0.38f, sides: 12)
            .Painted(Iron).Torus(Up * 1.15f, 0.42f, 0.08f, sides: 14, tubeSides: 6);
        AddSpike(mesh, Up * 1.5f, Up, 0.16f);
    }

    private static void AddCarousel(MeshBuilder mesh, bool isCaster)
    {
        const float barRadius = 0.17f;
        AddHub(mesh);
        mesh.Around(4, () =>
        {
            var end = new Vector3(0f, BarHeight, CarouselReach);
            if (!isCaster)
                mesh.StripedRod(Up * BarHeight, end, barRadius, Warning, Iron);
            else
            {
                // The paint left over from the hub does not matter here, since this copy only
                // casts the shadow.
                using (mesh.Aim(Up * BarHeight, Vector3.UnitZ))
                    mesh.Lathe([new(barRadius, 0f), new(barRadius, CarouselReach)], sides: 12);
            }

            // Aiming outwards turns the mace's collar towards the bar and its top spike away from
            // the hub.
            using (mesh.Aim(end, Vector3.UnitZ))
                AddMace(mesh, MaceRadius, sides: 12, rings: [-15f, 35f], spikeSides: isCaster ? 5 : SpikeSides);
        }, startDegrees: 45f);
    }

    private static void AddHandle(MeshBuilder mesh, float radius) =>
        mesh.StripedRod(Vector3.Zero, Up * ArmLength, radius, Warning, Iron).Painted(Iron).Sphere(Vector3.Zero, 0.36f, sides: 10);

    private static void AddRail(MeshBuilder mesh, float z, float halfLength)
    {
        using var placed = mesh.Place(Vector3.UnitZ * z);
        mesh.Painted(Warning).Slab(Outlines.RoundedRectangle(new Vector2(2f * halfLength, 0.62f), 0.3f), 0.04f, bevel: 0.015f)
            .Painted(Iron).Slab(Outlines.RoundedRectangle(new Vector2(2f * halfLength - 0.26f, 0.36f), 0.17f), 0.06f);
    }

    private static void AddSpikedColumn(MeshBuilder mesh, float radius, int spikesPerRing)
    {
        const int rings = 3;
        var spike = 0.1f + 0.11f * radius;
        mesh.Painted(Paint.Rising(DeepGunmetal, 0f, Gunmetal, DrumHeight * 0.7f)).Cylinder(Up * 0.1f, Up * DrumHeight, radius, sides: 24);
        foreach (var y in (ReadOnlySpan<float>)[0.06f, DrumHeight - 0.2f])
            mesh.Painted(Paint.Wedges(Warning, Iron, 12)).Lathe([new(radius, y), new(radius + 0.1f, y + 0.06f), new(radius + 0.1f, y + 0.26f), new(radius * 0.7f, y + 0.34f)], 24);

        mesh.Painted(Iron).Ellipsoid(Up * (DrumHeight + 0.1f), new Vector3(radius * 0.75f, 0.22f, radius * 0.75f), sides: 12);
        AddSpike(mesh, Up * (DrumHeight + 0.25f), Up, spike);
        // The shift is half the distance between spikes, so neighbouring rings are staggered: with
        // 8 per ring they start at 0, 22.5 and 45 degrees.
        for (var ring = 0; ring < rings; ring++)
            AddSpikeRing(mesh, 0.7f + ring * 0.58f, radius - 0.03f, spikesPerRing, ring * 180f / spikesPerRing, spike);
    }

    private static void AddMace(MeshBuilder mesh, float radius, int sides, float[] rings, int spikeSides = SpikeSides)
    {
        // With a foot 0.26 radii wide set at 0.94 radii, a spike's rim lies at √(0.94² + 0.26²) ≈
        // 0.975 radii, just under the surface, so no gap opens around it.
        var spike = radius * 0.26f;
        mesh.Painted(Paint.Rising(DeepGunmetal, -radius, Gunmetal, radius)).Sphere(Vector3.Zero, radius, sides)
            .Painted(Iron).Cylinder(-Up * radius * 1.1f, -Up * radius * 0.7f, radius * 0.5f, sides: 10);
        AddSpike(mesh, Up * radius * 0.94f, Up, spike, spikeSides);
        for (var i = 0; i < rings.Length; i++)
        {
            // The angle is an elevation: −30 points the spikes below the equator, towards the
            // collar, and 50 well above it. Six spikes stand 60 degrees apart, so 30 more per ring
            // staggers them.
            var rise = Outlines.Polar(rings[i]);
            var direction = new Vector3(0f, rise.Y, rise.X);
            mesh.Around(6, () => AddSpike(mesh, direction * radius * 0.94f, direction, spike, spikeSides), startDegrees: 30f * i);
        }
    }

    private static void AddSpikeRing(MeshBuilder mesh, float y, float radius, int count, float startDegrees, float size) =>
        mesh.Around(count, () => AddSpike(mesh, new Vector3(0f, y, radius), Vector3.UnitZ, size), startDegrees);

    /// <summary>
    /// A cone 2.3 times as high as its foot is wide in radius, so size 0.2 reaches 0.46 out. It
    /// leaves the spike paint set, and callers must paint again before adding anything else.
    /// </summary>
    private static void AddSpike(MeshBuilder mesh, Vector3 foot, Vector3 direction, float radius, int sides = SpikeSides)
    {
        using (mesh.Aim(foot, direction))
            mesh.Painted(SpikePaint).Lathe([new(radius, 0f), new(0f, radius * 2.3f)], sides);
    }
}
