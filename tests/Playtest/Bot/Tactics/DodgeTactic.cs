namespace Zorvelkan.Playtest;

/// <summary>Swipes out from under the big boss's fist: to the right, unless his tutorial asks for the left.</summary>
internal sealed class DodgeTactic : Tactic
{
    public override Urgency Urgency => Urgency.Finale;

    public override bool Applies =>
        Skill.Dodges && Model is { IsBigBossMode: true, BigBossState: BigBossState.Punch, HeroState: HeroState.Attack } && Boss.IsHeroCanBeDamaged();

    private BigBossController Boss => field ??= Game.Get<BigBossController>();

    public override void Act() => Finger.Swipe(Model.BigBossTutorialStep == BigBossTutorialStep.SecondAttack ? Direction.Left : Direction.Right);
}
