namespace Zorvelkan.Playtest;

/// <summary>The boss fight, the finishing kick and the flight.</summary>
internal sealed class BossShots : ShotList
{
    protected override void Play()
    {
        Start(level: 1, new GameSetup { Player = new PlayerStateData { MultiplierLevel = 6, KickLevel = 3, LastMaxMultiplier = 2.2f } });
        Bot.PlayUntil(BossEvents.Reached);
        Shoot("meeting");
        ShootAfter(BossEvents.Punch, 0.05f, "counter");
        ShootAfter(HeroEvents.Punch, 0.05f, "punch");
        ShootAfter(HeroEvents.Fatality, 0.45f, "wind-up");
        ShootAfter(HeroEvents.FatalityCompleted, 0.1f, "kick");
        ShootAfter(BossEvents.StartFlying, 0.1f, "lift-off");
        Bot.Play(0.6f);
        Shoot("flight");
        ShootAfter(WallEvents.BreakableWallSmash, 0.35f, "record");
        ShootAfter(BossEvents.Fall, 0.3f, "tumble");
        ShootAfter(BossEvents.CompleteFlying, 0.6f, "landed");
    }

    private void ShootAfter(RirudEvent @event, float seconds, string moment)
    {
        Bot.PlayUntil(@event);
        Bot.Play(seconds);
        Shoot(moment);
    }
}
