namespace Game.Services;

/// <summary>Finds the height of the road, for what is put down on hills and forks.</summary>
public static class RoadSurface
{
    private const float RaycastDistance = 10;
    private static readonly int RoadsLayerMask = Layers.Mask(Layers.Roads);

    /// <summary>How far above the position the road lies; 0 where it does not.</summary>
    public static float HeightAt(Vector3 position) =>
        Physics.Raycast(position.AddY(RaycastDistance), -Vector3.UnitY, out var hit, RaycastDistance, RoadsLayerMask)
            ? RaycastDistance - hit.Distance
            : 0;
}
