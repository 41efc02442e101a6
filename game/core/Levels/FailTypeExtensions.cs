namespace Game.Extensions;

/// <summary>Tells the kinds of defeat apart.</summary>
public static class FailTypeExtensions
{
    /// <summary>A revive then finishes the opponent off; after any other defeat the hero runs on.</summary>
    public static bool IsLostFight(this FailType type) => type is FailType.Boss or FailType.BigBoss;
}
