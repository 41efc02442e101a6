namespace Zorvelkan.Art;

/// <summary>
/// The names of the methods that the figures' clips call on their views. This one file is compiled into the art, which
/// places the events in the clips, and into the game, whose content check holds each clip to the events that its fight waits for.
/// </summary>
internal static class ClipEvents
{
    public const string FootStep = "OnFootStep";
    public const string PunchDamage = "OnPunchDamage";
    public const string PunchRelease = "OnPunchRelease";
    public const string PunchCompleted = "OnPunchCompleted";
    public const string HurtCompleted = "OnHurtCompleted";
    public const string RetreatCompleted = "OnRetreatCompleted";
    public const string RageCompleted = "OnRageCompleted";
    public const string FatalityDamage = "OnFatalityDamage";
    public const string Falling = "OnFalling";
    public const string FallingCompleted = "OnFallingCompleted";
    public const string WallSmash = "OnWallSmash";
}
