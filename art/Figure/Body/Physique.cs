/*
 * Describes the body as a list of muscles that is built once and then only queried. Distance folds
 * them into one smooth surface for SurfaceNet to mesh, and Normal reads the slope of that same
 * field. Grips goes back to the separate muscles to find which bones should move a point, and
 * BodyMesher turns its result into skin weights. All three work in the resting pose, so the
 * skeleton's rest positions shape both the mesh and its skinning.
 */
namespace Zorvelkan.Art;

/// <summary>The body as a distance field: muscles hung on the resting skeleton and melted into one surface.</summary>
internal sealed class Physique
{
    /// <summary>The distance over which a bone's hold on the skin fades where another bone's muscles are nearer.</summary>
    private const float GripFalloff = 0.018f;

    /// <summary>
    /// Order matters: each muscle melts with its own Blend into the sum of those before it, so
    /// moving an entry changes the fillets.
    /// </summary>
    private readonly Muscle[] _muscles;

    public Physique(FigureBuild build)
    {
        var isBoss = build == FigureBuild.Boss;
        var bulk = isBoss ? 1.22f : 1f;
        // Legs take the root of the bulk, so a boss's limbs thicken by 22% at the arms but only
        // about 10% at the legs.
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
        // Stands for empty space; it only has to exceed the first muscle's distance by more than
        // its blend.
        var distance = 10f;
        foreach (var muscle in _muscles)
            distance = SmoothMin(distance, muscle.Distance(point), muscle.Blend);

        // The ground cuts the soles flat.
        return -SmoothMin(-distance, point.Y, 0.012f);
    }

    /// <summary>
    /// Compares the field on both sides of the point along each axis. A larger smoothing steps over
    /// small folds; it must not be 0, or the slopes vanish and normalizing gives NaN.
    /// </summary>
    public Vector3 Normal(Vector3 point, float smoothing)
    {
        float Slope(Vector3 axis) => Distance(point + axis * smoothing) - Distance(point - axis * smoothing);
        return Vector3.Normalize(new Vector3(Slope(Vector3.UnitX), Slope(Vector3.UnitY), Slope(Vector3.UnitZ)));
    }

    /// <summary>How firmly each bone holds a point of the skin; the nearest bone holds with 1.</summary>
    public float[] Grips(Vector3 point)
    {
        // Indexed by the value of Bone, while BodyMesher pairs the result with Skeleton.Bones by
        // position, so that list must keep the enum's order.
        var grips = new float[Skeleton.Bones.Length];
        Array.Fill(grips, float.MaxValue);
        foreach (var muscle in _muscles)
            grips[(int)muscle.Bone] = MathF.Min(grips[(int)muscle.Bone], muscle.Distance(point));

        var nearest = grips.Min();
        // A bone 0.018 further off than the nearest holds with e^-1, about 0.37. Bones without
        // muscles still have MaxValue and end at 0.
        for (var bone = 0; bone < grips.Length; bone++)
            grips[bone] = MathF.Exp((nearest - grips[bone]) / GripFalloff);

        return grips;
    }

    /// <summary>
    /// The plain minimum where a and b differ by at least width, and less where they are closer,
    /// which fills the crease. For 0.01 and 0.02 with width 0.04 the overlap is 0.75 and the result
    /// about 0.0044. Width must be above 0.
    /// </summary>
    private static float SmoothMin(float a, float b, float width)
    {
        var overlap = MathF.Max(width - MathF.Abs(a - b), 0) / width;
        return (a < b ? a : b) - overlap * overlap * width / 4;
    }

    private static IEnumerable<Muscle> Torso(float bulk)
    {
        // A wedge: broad at the shoulders, pinched at the waist, and seated on round hips.
        yield return Muscle.Egg(Bone.Pelvis, new(0, 0.356f, -0.004f), new Vector3(0.11f, 0.082f, 0.086f) * bulk, 0.04f);
        yield return Muscle.Egg(Bone.Spine, new(0, 0.47f, 0.004f), new Vector3(0.084f, 0.085f, 0.074f) * bulk, 0.035f);
        // The height grows more slowly than the rest: at a bulk of 1.22 it is about 0.136, not
        // 0.144.
        yield return Muscle.Egg(Bone.Chest, new(0, 0.595f, 0.004f), new(0.19f * bulk, 0.118f + 0.08f * (bulk - 1), 0.122f * bulk), 0.06f);
        yield return new Muscle(Bone.Chest, new(-0.14f, 0.648f, -0.008f), new(0.14f, 0.648f, -0.008f), 0.074f * bulk, 0.074f * bulk, 0.03f);
    }

    /// <summary>
    /// Absolute sizes, not scaled by bulk. The last egg follows the head bone, although it is
    /// melted in before the limbs and the head itself.
    /// </summary>
    private static Muscle[] BossExtras() =>
    [
        Muscle.Egg(Bone.Spine, new(0, 0.46f, 0.035f), new(0.135f, 0.105f, 0.118f), 0.03f),
        Muscle.Egg(Bone.Chest, new(0, 0.67f, -0.05f), new(0.14f, 0.085f, 0.085f), 0.04f),
        Muscle.Egg(Bone.Head, new(0, 0.772f, 0.05f), new(0.138f, 0.074f, 0.118f), 0.01f),
    ];

    private static IEnumerable<Muscle> Arm(Limb arm, float bulk)
    {
        var shoulder = Skeleton.Rest(arm.Upper);
        var elbow = Skeleton.Rest(arm.Lower);
        var fist = Skeleton.Rest(arm.End);
        // The forearm widens towards this point and stops there, 60% of the way along; the fist's
        // ball carries on from it.
        var cuff = Vector3.Lerp(elbow, fist, 0.6f);

        yield return new Muscle(arm.Upper, shoulder + arm.Sided(0.008f, -0.008f, 0), elbow, 0.078f * bulk, 0.052f * bulk, 0.014f);
        yield return new Muscle(arm.Lower, elbow, cuff, 0.05f * bulk, 0.062f * bulk, 0.008f);
        yield return Muscle.Ball(arm.End, fist, Skeleton.FistRadius * bulk, 0.016f);

        // Scaled with bulk like the fist's radius, so the thumb stays at the surface of a bigger
        // fist.
        var thumb = fist + arm.Sided(-0.02f, 0.012f, 0.052f) * bulk;
        yield return new Muscle(arm.End, thumb, thumb + arm.Sided(0.024f, -0.014f, 0.016f), 0.031f * bulk, 0.028f * bulk, 0.012f);
    }

    private static IEnumerable<Muscle> Leg(Limb leg, float bulk)
    {
        var hip = Skeleton.Rest(leg.Upper);
        var knee = Skeleton.Rest(leg.Lower);
        var ankle = Skeleton.Rest(leg.End);

        // Thick, so that the legs read short and strong.
        yield return new Muscle(leg.Upper, hip - new Vector3(0, 0.02f, 0), knee, 0.082f * bulk, 0.066f * bulk, 0.02f);
        yield return new Muscle(leg.Lower, knee, ankle, 0.062f * bulk, 0.054f * bulk, 0.006f);
        // The heel's centre is at 0.034 with a radius of 0.052, so it dips 0.018 below the ground,
        // where Distance cuts it flat.
        yield return new Muscle(leg.End, ankle with { Y = 0.034f }, ankle + new Vector3(0, -0.03f, 0.072f), 0.052f, 0.06f, 0.016f);
    }
}
