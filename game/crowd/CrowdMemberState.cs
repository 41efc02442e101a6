namespace Game.Features.CrowdMode.Constants;

/// <summary>What one member is doing.</summary>
public enum CrowdMemberState
{
    Standing, // In a column or the wall, waiting on the road.
    Running, // Following the hero.
    Dead,
}
