namespace Zorvelkan.Art;

/// <summary>One rounded mass of the body, carried by a bone: a tapering capsule, optionally squashed along the axes.</summary>
/// <param name="Blend">The width of the fillet with which it melts into the masses listed before it.</param>
internal sealed record Muscle(Bone Bone, Vector3 From, Vector3 To, float FromRadius, float ToRadius, float Blend)
{
    public Vector3 Squash { get; init; } = Vector3.One;

    public static Muscle Ball(Bone bone, Vector3 centre, float radius, float blend) =>
        new(bone, centre, centre, radius, radius, blend);

    public static Muscle Egg(Bone bone, Vector3 centre, Vector3 radii, float blend)
    {
        var smallest = MathF.Min(radii.X, MathF.Min(radii.Y, radii.Z));
        return Ball(bone, centre, smallest, blend) with { Squash = new Vector3(smallest) / radii };
    }

    /// <summary>The signed distance to the surface; where the mass is squashed, somewhat less.</summary>
    public float Distance(Vector3 point)
    {
        var axis = To - From;
        var offset = point - From;
        var along = Math.Clamp(Vector3.Dot(offset, axis) / (axis.LengthSquared() + 1e-9f), 0, 1);
        return ((offset - axis * along) * Squash).Length() - float.Lerp(FromRadius, ToRadius, along);
    }
}
