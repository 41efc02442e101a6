namespace Zorvelkan.Art;

/// <summary>The seven road profiles and their colliders. Submesh 0 is the top, submesh 1 the sides; far away, rougher sides take over.</summary>
public static class RoadMeshes
{
    private const float Edge = WorldScale.RoadHalfWidth;
    private const float Split = WorldScale.ThirdSplit;
    private const int CurveSteps = 20;

    private static readonly Dictionary<string, Lane[]> LanesByProfile = new()
    {
        ["Flat"] = [new(-Edge, Edge)],
        ["Slide"] = [new(-Edge, Edge, t => Hills(t, 1) * WorldScale.HillHeight)],
        ["DoubleSlide"] = [new(-Edge, Edge, t => Hills(t, 2) * WorldScale.HillHeight * 0.65f)],
        ["LeftHalf"] = [new(-Edge, 0f, Plateau), new(0f, Edge)],
        ["LeftThird"] = [new(-Edge, -Split, Plateau), new(-Split, Edge)],
        ["RightHalf"] = [new(-Edge, 0f), new(0f, Edge, Plateau)],
        ["RightThird"] = [new(-Edge, Split), new(Split, Edge, Plateau)],
    };

    public static IEnumerable<string> Profiles => LanesByProfile.Keys;

    public static Mesh Road(string profile) => Assets.Load<Mesh>($"Meshes/Road/{profile}");

    public static Mesh Collider(string profile) => Assets.Load<Mesh>($"Meshes/Road/{profile}Collider");

    internal static void Register()
    {
        foreach (var (profile, lanes) in LanesByProfile)
        {
            Assets.Register($"Meshes/Road/{profile}", () =>
            {
                var mesh = AddSides(Tops(lanes), lanes).ToMesh(profile);
                var rough = AddSides(Tops(lanes, new MeshBuilder { IsRough = true }), lanes).ToMesh($"{profile} rough");
                (mesh.Simpler, mesh.SimplerFrom) = (rough, Kerb.RoughFrom);
                return mesh;
            });
            Assets.Register($"Meshes/Road/{profile}Collider", () => Tops(lanes).ToMesh($"{profile}Collider"));
        }
    }

    private static float Hills(float t, int count) => 0.5f - 0.5f * float.CosPi(2f * t * count);

    private static float Plateau(float t)
    {
        const float ramp = 0.3f;
        return Hills(MathF.Min(MathF.Min(t, 1f - t), ramp) / ramp / 2f, 1) * WorldScale.ForkHeight;
    }

    private static MeshBuilder Tops(Lane[] lanes, MeshBuilder? into = null)
    {
        var mesh = into ?? new MeshBuilder();
        foreach (var lane in lanes)
            mesh.Sheet(1, lane.Steps, (side, step) => new Corner(lane.Point(side == 0 ? lane.Left : lane.Right, step), lane.Normal(step)));

        return mesh;
    }

    private static MeshBuilder AddSides(MeshBuilder mesh, Lane[] lanes)
    {
        mesh.Into(1);
        AddRail(mesh, lanes[0], -Edge, -1f, Kerb.ProfileFor(mesh));
        AddRail(mesh, lanes[^1], Edge, 1f, Kerb.ProfileFor(mesh));
        if (lanes.Length > 1)
        {
            // The wall between the two levels of a fork, with a low lip that shows the split from its very start.
            Vector2[] divider = [new(0.1f, -0.01f), new(0.1f, 0.08f), new(0f, 0.15f), new(-0.1f, 0.08f), new(-0.1f, 0f)];
            var isLeftHigh = lanes[0].Height != null;
            AddRail(mesh, isLeftHigh ? lanes[0] : lanes[1], lanes[0].Right, isLeftHigh ? 1f : -1f, divider);
            foreach (var (z, facing) in (ReadOnlySpan<(float, float)>)[(0f, -1f), (WorldScale.RoadLength, 1f)])
            {
                using (mesh.Place(new Vector3(lanes[0].Right, 0f, z), scale: new Vector3(1f, 1f, facing)))
                    mesh.Extrude(divider, depth: 0f);
            }
        }

        return mesh;
    }

    /// <summary>Runs a profile along a lane. What lies below the top stays down, so that a hill is solid.</summary>
    private static void AddRail(MeshBuilder mesh, Lane lane, float x, float outwards, Vector2[] profile)
    {
        foreach (var strip in Outlines.Edges(profile, isClosed: false))
        {
            var isLevel = strip.From.Position.Y < 0f && strip.To.Position.Y < 0f;
            var followed = isLevel ? lane with { Height = null } : lane;
            mesh.Sheet(1, followed.Steps, (end, step) =>
            {
                var point = end == 0 ? strip.From : strip.To;
                var position = followed.Point(x + outwards * point.Position.X, step);
                position.Y = point.Position.Y + (point.Position.Y < 0f ? 0f : position.Y);
                return new Corner(position, new Vector3(outwards * point.Normal.X, point.Normal.Y, 0f));
            });
        }
    }

    /// <summary>A strip of the top between two x values; its height is a function of the fraction of its length.</summary>
    private sealed record Lane(float Left, float Right, Func<float, float>? Height = null)
    {
        public int Steps => Height == null ? 1 : CurveSteps;

        public Vector3 Point(float x, int step) =>
            new(x, Height?.Invoke((float)step / Steps) ?? 0f, WorldScale.RoadLength * step / Steps);

        public Vector3 Normal(int step)
        {
            if (step == 0 || step == Steps)
                return Vector3.UnitY;

            // Roads are mostly squeezed shorter than they are modelled, which steepens them but keeps their normals.
            const float steepening = 2f;
            var along = Point(0f, step + 1) - Point(0f, step - 1);
            return new Vector3(0f, along.Z, -along.Y * steepening);
        }
    }
}
