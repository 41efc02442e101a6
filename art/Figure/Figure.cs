namespace Zorvelkan.Art;

/// <summary>A rubber figure in the scene: its bones, its skin, the player of its clips, and the places where things are worn.</summary>
/// <remarks>It is 1 tall, stands on its parent's origin and faces +z. Clip events go to the nearest view above it.</remarks>
public sealed class Figure
{
    public const float HeadRadius = Skeleton.HeadRadius;

    private const float CrownHeight = 1.02f;

    private readonly Node[] _bones = new Node[Skeleton.Bones.Length];

    /// <param name="finest">The finest mesh that it ever shows; coarser ones take over with distance.</param>
    public Figure(Node? parent, Material material, FigureBuild build = FigureBuild.Regular, FigureDetail finest = FigureDetail.High)
    {
        Root = new Node("Figure", parent);
        foreach (var bone in Skeleton.Bones)
            _bones[(int)bone] = (Skeleton.Parent(bone) is { } above ? this[above] : Root).Add(bone.ToString(), Skeleton.Offset(bone));

        Player = Root.Attach<AnimationPlayer>();
        Renderer = Root.Attach(new SkinnedMeshRenderer
        {
            Mesh = FigureMeshes.Skinned(build, finest),
            Materials = [material],
            Bones = _bones,
            LocalBounds = Bounds.Around(new Vector3(0, 0.5f, 0), new Vector3(2)),
            CastsShadow = true,
        });
    }

    public Node Root { get; }

    public AnimationPlayer Player { get; }

    public SkinnedMeshRenderer Renderer { get; }

    public Node Pelvis => this[Bone.Pelvis];

    public Node Spine => this[Bone.Spine];

    /// <summary>The head bone, which lies at the neck.</summary>
    public Node Head => this[Bone.Head];

    /// <summary>At the centre of the head, a ball of <see cref="HeadRadius"/>.</summary>
    public Node HatAnchor => field ??= Anchor("HatAnchor", Bone.Head, Skeleton.HeadCentre);

    /// <summary>Just above the head.</summary>
    public Node CrownAnchor => field ??= Anchor("CrownAnchor", Bone.Head, Skeleton.HeadCentre with { Y = CrownHeight });

    /// <summary>On the sole, below the ankle. The foot spans x ±0.055, y 0 to 0.085 and z −0.05 to 0.125.</summary>
    public Node LeftShoeAnchor => field ??= Anchor("LeftShoeAnchor", Bone.LeftFoot, Skeleton.Rest(Bone.LeftFoot) with { Y = 0 });

    public Node RightShoeAnchor => field ??= Anchor("RightShoeAnchor", Bone.RightFoot, Skeleton.Rest(Bone.RightFoot) with { Y = 0 });

    public Node this[Bone bone] => _bones[(int)bone];

    /// <summary>How high the body's lowest point lies above its parent's origin, in the parent's space, as the clip has posed it.</summary>
    public float Clearance()
    {
        var lowest = float.MaxValue;
        foreach (var (bone, centre, radius) in PoseSolver.Pads)
        {
            var point = this[bone].TransformPoint(centre);
            lowest = MathF.Min(lowest, (Root.Parent?.InverseTransformPoint(point) ?? point).Y - radius * Root.LocalScale.Y);
        }

        return lowest;
    }

    /// <summary>Sets a golden crown on the head, at a jaunty angle.</summary>
    public Node AddCrown()
    {
        var seat = HatAnchor.Add("Crown", new Vector3(0.007f, 0.1f, -0.012f), new Vector3(-7, 0, -4));
        Treasures.Crown(seat, width: 0.24f);
        return seat;
    }

    public static Mesh HornsMesh => Models.Cached("Horns", roughFrom: 20, AddHorns);

    /// <summary>Sets two short curved horns on the head, which mark a villain at a glance.</summary>
    public Node AddHorns()
    {
        var seat = HatAnchor.Add("Horns");
        seat.Show(HornsMesh, PropMaterials.Toy);
        return seat;
    }

    /// <summary>From now on the run quickens and slows with the figure's speed and size.</summary>
    public void MatchStrideToGround() => Root.Attach(new Stride(Player));

    private static void AddHorns(MeshBuilder mesh)
    {
        // Dark at the root and bone-pale at the tip, in three tapering pieces that bend outwards and up.
        var horn = Paint.Rising(Color.Hex(0x2A1836), Skeleton.HeadRadius * 0.6f, Color.Hex(0xF6ECF2), Skeleton.HeadRadius * 1.45f);
        mesh.Painted(horn).Mirrored(() =>
        {
            Vector3[] spine = [new(0.07f, 0.1f, 0.03f), new(0.115f, 0.15f, 0.035f), new(0.135f, 0.2f, 0.03f), new(0.12f, 0.235f, 0.02f)];
            float[] radii = [0.042f, 0.03f, 0.018f];
            for (var i = 0; i < radii.Length; i++)
                mesh.Cone(spine[i], spine[i + 1] + (spine[i + 1] - spine[i]) * (i < radii.Length - 1 ? 0.35f : 0f), radii[i], sides: 9);
        });
    }

    private Node Anchor(string name, Bone bone, Vector3 restingPlace) => this[bone].Add(name, restingPlace - Skeleton.Rest(bone));
}
