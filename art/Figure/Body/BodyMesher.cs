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
        return
        [
            Make(FigureDetail.High, simplifier.Reduce(3000), smoothing: 0.008f),
            Make(FigureDetail.Good, simplifier.Reduce(1600), smoothing: 0.01f),
            Make(FigureDetail.Medium, simplifier.Reduce(720), smoothing: 0.018f),
            Make(FigureDetail.Low, simplifier.Reduce(200), smoothing: 0.035f),
            Make(FigureDetail.Distant, simplifier.Reduce(100), smoothing: 0.05f),
        ];
    }

    public Mesh MakePortrait() => Make(FigureDetail.High, Sculpt().Reduce(16000), smoothing: 0.012f);

    private Simplifier Sculpt()
    {
        var net = new SurfaceNet(_physique.Distance, new Vector3(-0.61f, -0.03f, -0.21f), new Vector3(0.61f, 1.04f, 0.23f), Cell);
        return new Simplifier(net.Positions, net.Triangles);
    }

    private Mesh Make(FigureDetail detail, (Vector3[] Positions, int[] Triangles) body, float smoothing)
    {
        var face = detail == FigureDetail.Distant
            ? new Mesh("No face") { Submeshes = [[]] }
            : new Face(body.Positions, body.Triangles, detail).Paint(build);
        var onHead = new BoneWeight((byte)Bone.Head, 0, 0, 0, Vector4.UnitX);
        return new Mesh($"Figure {build} {detail}")
        {
            Positions = [.. body.Positions, .. face.Positions],
            Normals = [.. body.Positions.Select(point => _physique.Normal(point, smoothing)), .. face.Normals],
            Colors = [.. body.Positions.Select(_ => Color.White), .. face.Colors],
            BoneWeights = [.. body.Positions.Select(Weigh), .. face.Positions.Select(_ => onHead)],
            BindPoses = BindPoses,
            Submeshes = [[.. body.Triangles, .. face.Submeshes[0].Select(index => index + body.Positions.Length)]],
        };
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
