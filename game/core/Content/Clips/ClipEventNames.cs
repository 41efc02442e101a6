namespace Game.Content;

/// <summary>The clip events that a fight or a flight cannot go on without.</summary>
internal static class ClipEventNames
{
    public const string PunchDamage = "OnPunchDamage";
    public const string PunchRelease = "OnPunchRelease";
    public const string PunchCompleted = "OnPunchCompleted";
    public const string HurtCompleted = "OnHurtCompleted";
    public const string RetreatCompleted = "OnRetreatCompleted";
    public const string RageCompleted = "OnRageCompleted";
    public const string FatalityDamage = "OnFatalityDamage";
    public const string Falling = "OnFalling";
    public const string FallingCompleted = "OnFallingCompleted";
}
