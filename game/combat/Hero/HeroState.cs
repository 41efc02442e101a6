/*
 * Names the hero's states, by which HeroMovingController decides whether he moves, leans or stays
 * put.
 */
namespace Game.Constants;

/// <summary>What the hero is doing.</summary>
public enum HeroState
{
    Idle,
    Running,
    Attack,
    Hurt,
    Punch,
    Kick,
    CounterAttacked,
    Fatality,
    Dodge,
    Revive,
    BigBossRevive,
    MoveToFinish,
    Locked,
    Fall,
    Jump,
}
