namespace Game.Features.CrowdMode.Constants;

/// <summary>How far a contest at a group of columns or at the wall has gone.</summary>
public enum CrowdPushingState
{
    Idle,
    Prepare,
    WallReached,
    Pushing,
    Merge,
    Solved,
    Revive,
}
