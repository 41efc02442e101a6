namespace Game.Features.CrowdMode.Constants;

/// <summary>What the crowd as a whole is doing.</summary>
public enum CrowdState
{
    Running,
    Pushing,
    Revive,
    Dead,
}
