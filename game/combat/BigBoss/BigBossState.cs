namespace Game.Constants;

/// <summary>What the big boss is doing.</summary>
public enum BigBossState
{
    Idle,
    Punch,
    Tired,
    Rage,
    Victory,
    Beaten,
    Defeated,
}
