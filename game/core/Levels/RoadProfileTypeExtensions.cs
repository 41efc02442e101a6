namespace Game.Constants;

/// <summary>Tells the kinds of cross-section apart.</summary>
public static class RoadProfileTypeExtensions
{
    public static bool IsFork(this RoadProfileType type) => type is >= RoadProfileType.LeftHalf and <= RoadProfileType.RightThird;
}
