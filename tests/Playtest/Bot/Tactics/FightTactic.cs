/*
 * Drums at the skill's tapping rate while the hero's state is one of fighting.
 */
namespace Zorvelkan.Playtest;

/// <summary>Taps away at whatever the hero is fighting.</summary>
internal sealed class FightTactic : Tactic
{
    public override Urgency Urgency => Urgency.Routine;

    public override bool Applies =>
        IsOpponentInReach && Model.HeroState is HeroState.Attack or HeroState.Punch or HeroState.Hurt or HeroState.CounterAttacked;

    /// <summary>
    /// A big boss counts only when Tired or Beaten, which leaves his Punch to DodgeTactic.
    /// </summary>
    private bool IsOpponentInReach => !Model.IsBigBossMode || Model.BigBossState is BigBossState.Tired or BigBossState.Beaten;

    public override void Act() => Finger.Drum(Skill.TapsPerSecond);
}
