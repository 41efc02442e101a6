namespace Zorvelkan.Art;

/// <summary>An arm or a leg: its three bones, and its side as the sign of x.</summary>
internal readonly record struct Limb(Bone Upper, Bone Lower, Bone End, float Side)
{
    public static readonly Limb LeftArm = new(Bone.LeftUpperArm, Bone.LeftForearm, Bone.LeftFist, -1);
    public static readonly Limb RightArm = new(Bone.RightUpperArm, Bone.RightForearm, Bone.RightFist, 1);
    public static readonly Limb LeftLeg = new(Bone.LeftThigh, Bone.LeftShin, Bone.LeftFoot, -1);
    public static readonly Limb RightLeg = new(Bone.RightThigh, Bone.RightShin, Bone.RightFoot, 1);

    /// <summary>Carries a vector whose x means "outwards" over to this limb's side.</summary>
    public Vector3 Sided(Vector3 outwards) => outwards with { X = outwards.X * Side };

    public Vector3 Sided(float outwards, float y, float z) => new(outwards * Side, y, z);
}
