namespace Game.Features.CrowdMode.Constants;

/// <summary>Which pair of levels in each cycle, if any, is played as a crowd.</summary>
public enum CrowdModeType
{
    Disabled,
    FirstQueue,
    SecondQueue,
}
