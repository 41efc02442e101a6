namespace Zorvelkan.Art;

/// <summary>Turns a physique into skinned meshes, one for each level of detail, and paints the face on them.</summary>
internal sealed class BodyMesher(FigureBuild build)
{
    private const float Cell = 0.014f;

    private static readonly Matrix4x4[] BindPoses = Array.ConvertAll(Skeleton.Bones, bone => Matrix4x4.CreateTranslation(-Skeleton.Rest(bone)));

    private readonly Physique _physique = new(build);

    public Mesh[] MakeLevels()
    {
        var simplifier = Sculpt();

        // Coarser meshes take their normals from a wider patch, or small folds would blotch their large triangles.
        (Mesh Whole, Mesh Faceless)[] levels =
        [
            Make(FigureDetail.High, simplifier.Reduce(3000), smoothing: 0.008f),
            Make(FigureDetail.Good, simplifier.Reduce(1600), smoothing: 0.01f),
            Make(FigureDetail.Medium, simplifier.Reduce(720), smoothing: 0.018f),
            Make(FigureDetail.Low, simplifier.Reduce(200), smoothing: 0.035f),
            Make(FigureDetail.Distant, simplifier.Reduce(100), smoothing: 0.05f),
        ];

        // A face never shows in a silhouette, so outlines and shadows are drawn without it: the line from the body itself,
        // since a coarser one would sit inside it and thin the line; a large figure's shadow from the next level's body,
        // and a small one's from the level after, whose corners are too small to show.
        for (var i = 0; i + 1 < levels.Length; i++)
        {
            var caster = i < (int)FigureDetail.Medium ? i + 1 : Math.Min(i + 2, levels.Length - 1);
            (levels[i].Whole.Outline, levels[i].Whole.ShadowCaster) = (levels[i].Faceless, levels[caster].Faceless);
        }

        return Array.ConvertAll(levels, level => level.Whole);
    }

    public Mesh MakePortrait() => Make(FigureDetail.High, Sculpt().Reduce(16000), smoothing: 0.012f).Whole;

    private Simplifier Sculpt()
    {
        var net = new SurfaceNet(_physique.Distance, new Vector3(-0.61f, -0.03f, -0.21f), new Vector3(0.61f, 1.04f, 0.23f), Cell);
        return new Simplifier(net.Positions, net.Triangles);
    }

    /// <summary>A faceless mesh of <see cref="MakeLevels"/> with eyes painted on, for a small figure that is seen in the face.</summary>
    public static Mesh WithEyes(Mesh faceless, FigureBuild build)
    {
        var triangles = faceless.Submeshes[0];
        var face = new Face(faceless.Positions, triangles, FigureDetail.Distant).Paint(build);
        return Joined($"{faceless.Name} with eyes", faceless.Positions, faceless.Normals, faceless.BoneWeights, triangles, face);
    }

    private static Mesh Joined(string name, Vector3[] positions, Vector3[] normals, BoneWeight[] weights, int[] triangles, Mesh face)
    {
        var onHead = new BoneWeight((byte)Bone.Head, 0, 0, 0, Vector4.UnitX);
        return new Mesh(name)
        {
            Positions = [.. positions, .. face.Positions],
            Normals = [.. normals, .. face.Normals],
            Colors = [.. positions.Select(_ => Color.White), .. face.Colors],
            BoneWeights = [.. weights, .. face.Positions.Select(_ => onHead)],
            BindPoses = BindPoses,
            Submeshes = [[.. triangles, .. face.Submeshes[0].Select(index => index + positions.Length)]],
        };
    }

    private (Mesh Whole, Mesh Faceless) Make(FigureDetail detail, (Vector3[] Positions, int[] Triangles) body, float smoothing)
    {
        var face = detail == FigureDetail.Distant
            ? new Mesh("No face") { Submeshes = [[]] }
            : new Face(body.Positions, body.Triangles, detail).Paint(build);
        var normals = Array.ConvertAll(body.Positions, point => _physique.Normal(point, smoothing));
        var whole = Joined($"Figure {build} {detail}", body.Positions, normals, Array.ConvertAll(body.Positions, Weigh), body.Triangles, face);
        if (face.Positions.Length == 0)
            return (whole, whole);

        // The body's triangles come first, over the vertices that it shares with the whole.
        var faceless = whole.Copy();
        faceless.Submeshes = [whole.Submeshes[0][..body.Triangles.Length]];
        return (whole, faceless);
    }

    private BoneWeight Weigh(Vector3 point)
    {
        var grips = _physique.Grips(point);
        var bones = Array.ConvertAll(Skeleton.Bones, bone => (byte)bone);
        Array.Sort(grips, bones);
        var weights = new Vector4(grips[^1], grips[^2], grips[^3], grips[^4]);
        return new BoneWeight(bones[^1], bones[^2], bones[^3], bones[^4], weights / Vector4.Sum(weights));
    }
}
