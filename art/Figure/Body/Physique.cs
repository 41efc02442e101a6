namespace Zorvelkan.Art;

/// <summary>The body as a distance field: muscles hung on the resting skeleton and melted into one surface.</summary>
internal sealed class Physique
{
    /// <summary>The distance over which a bone's hold on the skin fades where another bone's muscles are nearer.</summary>
    private const float GripFalloff = 0.016f;

    private readonly Muscle[] _muscles;

    public Physique(FigureBuild build)
    {
        var isBoss = build == FigureBuild.Boss;
        var bulk = isBoss ? 1.2f : 1f;
        _muscles =
        [
            .. Torso(bulk),
            .. isBoss ? BossExtras() : [],
            .. Leg(Limb.LeftLeg, MathF.Sqrt(bulk)),
            .. Leg(Limb.RightLeg, MathF.Sqrt(bulk)),
            .. Arm(Limb.LeftArm, bulk),
            .. Arm(Limb.RightArm, bulk),
            Muscle.Ball(Bone.Head, Skeleton.HeadCentre, Skeleton.HeadRadius, 0.018f),
        ];
    }

    public float Distance(Vector3 point)
    {
        var distance = 10f;
        foreach (var muscle in _muscles)
            distance = SmoothMin(distance, muscle.Distance(point), muscle.Blend);

        // The ground cuts the soles flat.
        return -SmoothMin(-distance, point.Y, 0.012f);
    }

    public Vector3 Normal(Vector3 point, float smoothing)
    {
        float Slope(Vector3 axis) => Distance(point + axis * smoothing) - Distance(point - axis * smoothing);
        return Vector3.Normalize(new Vector3(Slope(Vector3.UnitX), Slope(Vector3.UnitY), Slope(Vector3.UnitZ)));
    }

    /// <summary>How firmly each bone holds a point of the skin; the nearest bone holds with 1.</summary>
    public float[] Grips(Vector3 point)
    {
        var grips = new float[Skeleton.Bones.Length];
        Array.Fill(grips, float.MaxValue);
        foreach (var muscle in _muscles)
            grips[(int)muscle.Bone] = MathF.Min(grips[(int)muscle.Bone], muscle.Distance(point));

        var nearest = grips.Min();
        for (var bone = 0; bone < grips.Length; bone++)
            grips[bone] = MathF.Exp((nearest - grips[bone]) / GripFalloff);

        return grips;
    }

    private static float SmoothMin(float a, float b, float width)
    {
        var overlap = MathF.Max(width - MathF.Abs(a - b), 0) / width;
        return (a < b ? a : b) - overlap * overlap * width / 4;
    }

    private static IEnumerable<Muscle> Torso(float bulk)
    {
        yield return Muscle.Egg(Bone.Pelvis, new(0, 0.378f, -0.004f), new Vector3(0.094f, 0.066f, 0.074f) * bulk, 0.04f);
        yield return Muscle.Egg(Bone.Spine, new(0, 0.475f, 0.004f), new Vector3(0.086f, 0.09f, 0.072f) * bulk, 0.03f);
        yield return Muscle.Egg(Bone.Chest, new(0, 0.61f, -0.008f), new(0.15f * bulk, 0.112f, 0.094f * bulk), 0.04f);

        foreach (var arm in new[] { Limb.LeftArm, Limb.RightArm })
        {
            var pectoral = new Vector3(0.076f, 0.06f, 0.056f) * bulk;
            yield return Muscle.Egg(Bone.Chest, arm.Sided(0.066f * bulk, 0.622f, 0.06f * bulk), pectoral, 0.012f);

            var nape = arm.Sided(0.02f, 0.705f, -0.025f);
            yield return new Muscle(Bone.Chest, nape, arm.Sided(0.12f, 0.668f, -0.015f), 0.045f * bulk, 0.04f * bulk, 0.02f);

            var shoulderBlade = arm.Sided(0.078f * bulk, 0.62f, -0.045f * bulk);
            yield return new Muscle(Bone.Chest, shoulderBlade, arm.Sided(0.04f, 0.53f, -0.025f), 0.066f * bulk, 0.042f, 0.014f);
        }
    }

    private static Muscle[] BossExtras() =>
    [
        Muscle.Egg(Bone.Spine, new(0, 0.47f, 0.03f), new(0.112f, 0.092f, 0.095f), 0.015f),
        Muscle.Egg(Bone.Head, new(0, 0.79f, 0.04f), new(0.118f, 0.062f, 0.105f), 0.015f),
    ];

    private static IEnumerable<Muscle> Arm(Limb arm, float bulk)
    {
        var shoulder = Skeleton.Rest(arm.Upper);
        var elbow = Skeleton.Rest(arm.Lower);
        var fist = Skeleton.Rest(arm.End);
        Vector3 Upper(float along) => Vector3.Lerp(shoulder, elbow, along);
        Vector3 Lower(float along) => Vector3.Lerp(elbow, fist, along);

        yield return Muscle.Ball(arm.Upper, shoulder + arm.Sided(0.012f, 0.004f, 0), 0.07f * bulk, 0.018f);
        yield return new Muscle(arm.Upper, shoulder, elbow, 0.046f * bulk, 0.038f * bulk, 0.01f);
        yield return Muscle.Ball(arm.Upper, Upper(0.6f) + new Vector3(0, 0, 0.008f), 0.053f * bulk, 0.014f);
        yield return new Muscle(arm.Lower, elbow, Lower(0.3f), 0.037f * bulk, 0.048f * bulk, 0.01f);
        yield return new Muscle(arm.Lower, Lower(0.3f), Lower(0.7f), 0.047f * bulk, 0.037f * bulk, 0.006f);
        yield return Muscle.Ball(arm.End, fist, Skeleton.FistRadius * bulk, 0.012f);

        var thumb = fist + arm.Sided(-0.018f, 0.011f, 0.046f) * bulk;
        yield return new Muscle(arm.End, thumb, thumb + arm.Sided(0.022f, -0.013f, 0.014f), 0.027f * bulk, 0.023f * bulk, 0.008f);
    }

    private static IEnumerable<Muscle> Leg(Limb leg, float bulk)
    {
        var hip = Skeleton.Rest(leg.Upper);
        var knee = Skeleton.Rest(leg.Lower);
        var ankle = Skeleton.Rest(leg.End);
        var thigh = Vector3.Lerp(hip, knee, 0.4f) + leg.Sided(0.004f, 0, 0);
        var calf = Vector3.Lerp(knee, ankle, 0.36f) + new Vector3(0, 0, -0.008f);

        yield return new Muscle(leg.Upper, hip, thigh, 0.054f * bulk, 0.063f * bulk, 0.014f);
        yield return new Muscle(leg.Upper, thigh, knee, 0.061f * bulk, 0.044f * bulk, 0.006f);
        yield return new Muscle(leg.Lower, knee, calf, 0.042f * bulk, 0.051f * bulk, 0.008f);
        yield return new Muscle(leg.Lower, calf, ankle, 0.049f * bulk, 0.035f * bulk, 0.006f);
        yield return new Muscle(leg.End, ankle with { Y = 0.028f }, ankle + new Vector3(0, -0.04f, 0.068f), 0.042f, 0.048f, 0.02f);
    }
}
