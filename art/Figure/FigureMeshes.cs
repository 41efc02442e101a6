namespace Zorvelkan.Art;

/// <summary>The figure's meshes, each made once. A mesh leads on to the coarser ones, which take over with distance.</summary>
public static class FigureMeshes
{
    // In a 60-degree view and at scale 1: about 11 units for a member.
    private const float MemberEyesFrom = 14;

    // Where the pictures of a distant member take over from its mesh.
    private const float MemberPicturesFrom = 14;

    // Made on whichever thread wants it first, at the start on a spare core.
    private static readonly Lazy<Mesh> MemberLevels = new(MakeMember);

    private static Task<Mesh[]>[]? _levelsByBuild;
    private static Mesh[]? _mobLevels;

    public static Mesh Skinned(FigureBuild build, FigureDetail detail) => StartMeshing()[(int)build].Result[(int)detail];

    /// <summary>Smooth enough to fill a poster, and too heavy for play.</summary>
    public static Mesh MakePortrait(FigureBuild build) => new BodyMesher(build).MakePortrait();

    /// <summary>A mob frozen in the first pose of its clips, for a plain mesh renderer.</summary>
    public static Mesh StillMob(FigureDetail detail)
    {
        _mobLevels ??= Chained([.. Enum.GetValues<FigureDetail>().Select(each => Frozen(Skinned(FigureBuild.Regular, each), MobClips.Waiting))]);
        return _mobLevels[(int)detail];
    }

    /// <summary>
    /// A crowd member's body, of which two hundred share a frame: the low mesh, and the distant one with eyes painted on
    /// from about 11 units at a member's size. Each is outlined by the faceless distant mesh, whose line looks the same.
    /// </summary>
    public static Mesh Member => MemberLevels.Value;

    /// <summary>Meshing a body takes a few tenths of a second, which other threads can spend while the game starts.</summary>
    internal static Task<Mesh[]>[] StartMeshing() =>
        _levelsByBuild ??= Array.ConvertAll(Enum.GetValues<FigureBuild>(), build => Task.Run(() => Chained(new BodyMesher(build).MakeLevels(), build)));

    private static Mesh[] Chained(Mesh[] levels, FigureBuild build = FigureBuild.Regular)
    {
        // At these distances the figure is about two fifths, a tenth, a twenty-fifth and a sixtieth of the view's height.
        // A boss is seen in the face, and so keeps his finest mesh for longer.
        ReadOnlySpan<float> distances = [build == FigureBuild.Boss ? 3.5f : 2.1f, 9, 22, 55];
        for (var i = 0; i < distances.Length; i++)
            (levels[i].Simpler, levels[i].SimplerFrom) = (levels[i + 1], distances[i]);
        return levels;
    }

    private static Mesh MakeMember()
    {
        var faceless = Skinned(FigureBuild.Regular, FigureDetail.Distant);
        var far = BodyMesher.WithEyes(faceless, FigureBuild.Regular);
        (far.Outline, far.Pictures) = (faceless, MemberPictures.For(far, MemberPicturesFrom));
        var near = Skinned(FigureBuild.Regular, FigureDetail.Low).Copy();
        (near.Simpler, near.SimplerFrom, near.Outline) = (far, MemberEyesFrom, faceless);
        return near;
    }

    private static Mesh Frozen(Mesh skinned, Pose pose)
    {
        var solver = new PoseSolver();
        solver.Solve(pose);
        var skin = Array.ConvertAll(Skeleton.Bones, bone => skinned.BindPoses[(int)bone] * solver.Placement(bone));
        var blends = Array.ConvertAll(skinned.BoneWeights, held =>
            skin[held.Bone0] * held.Weights.X + skin[held.Bone1] * held.Weights.Y +
            skin[held.Bone2] * held.Weights.Z + skin[held.Bone3] * held.Weights.W);

        return new Mesh($"{skinned.Name} still")
        {
            Positions = [.. skinned.Positions.Zip(blends, Vector3.Transform)],
            Normals = [.. skinned.Normals.Zip(blends, Vector3.TransformNormal).Select(Vector3.Normalize)],
            Colors = skinned.Colors,
            Submeshes = skinned.Submeshes,
            Outline = skinned.Outline is { } outline ? Frozen(outline, pose) : null,
            ShadowCaster = skinned.ShadowCaster is { } caster ? Frozen(caster, pose) : null,
        };
    }
}
