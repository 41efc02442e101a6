namespace Zorvelkan.Playtest;

/// <summary>Starts the run.</summary>
internal sealed class StartTactic : Tactic
{
    public override Urgency Urgency => Urgency.Routine;

    public override bool Applies => Model.HeroState == HeroState.Idle;

    public override void Act() => Finger.Tap(Finger.RestingPlace);
}
