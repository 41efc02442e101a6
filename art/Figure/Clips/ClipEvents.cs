namespace Zorvelkan.Art;

/// <summary>The names of the methods that the figure's clips call on its view.</summary>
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
