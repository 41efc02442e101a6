namespace Zorvelkan.Scenes;

/// <summary>How one camera films the point that it follows. Pairs are for figures of scale 1, and for each unit of scale beyond.</summary>
/// <param name="Bearing">Where the camera stands, in degrees: 0 is behind the hero, 90 on his right.</param>
/// <param name="Pitch">How steeply it looks down, in degrees.</param>
/// <param name="Distance">From the camera to the point that it aims at.</param>
/// <param name="AimHeight">Of that point, above the followed one.</param>
/// <param name="AimAhead">Of that point, down the road from the followed one.</param>
/// <param name="Blend">The change to this camera, in real seconds.</param>
/// <param name="Swing">Added to the bearing for the largest hero, who would otherwise hide what he faces.</param>
internal readonly record struct Framing(
    float Bearing,
    float Pitch,
    (float Base, float Growth) Distance,
    (float Base, float Growth) AimHeight,
    (float Base, float Growth) AimAhead,
    float Blend,
    float FieldOfView = 60,
    float Swing = 0)
{
    private const float MostGrowth = WorldScale.LargestHeroHeight - 1;

    public Vector3 AimOffset => new(0, AimHeight.Base, AimAhead.Base);

    public Vector3 AimGrowth => new(0, AimHeight.Growth, AimAhead.Growth);

    public Vector3 FollowOffset => AimOffset + Backwards(Bearing) * Distance.Base;

    public Vector3 OffsetGrowth => AimGrowth
        + (Backwards(Bearing + Swing) * (Distance.Base + Distance.Growth * MostGrowth) - Backwards(Bearing) * Distance.Base) / MostGrowth;

    private Vector3 Backwards(float bearing) => Rotations.Euler(Pitch, -bearing, 0).Rotate(-Vector3.UnitZ);
}
