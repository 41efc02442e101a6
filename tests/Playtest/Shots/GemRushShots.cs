/*
 * Plays one gem rush without a restart and shoots the chest from the hero's arrival to the win,
 * partly by events and partly by short stretches of play between them.
 */
namespace Zorvelkan.Playtest;

/// <summary>The chest at the end of a gem rush.</summary>
internal sealed class GemRushShots : ShotList
{
    protected override void Play()
    {
        Start(level: 5);
        Bot.Play(3);
        Shoot("rush");
        ShootAfter(GemRushEvents.ChestReached, 0, "arriving");
        Bot.Play(1.5f);
        ShootAfter(GemRushEvents.ChestDamage, 0.1f, "punch");
        ShootAfter(HeroEvents.Kick, 0.45f, "wind-up");
        ShootAfter(GemRushEvents.ChestOpen, 0.15f, "kick");
        Bot.Play(0.6f);
        Shoot("bursting");
        ShootAfter(GemRushEvents.Completed, 0, "fountain");
        // Two steps of 0.5 put the jackpot 1 after the completed event.
        Bot.Play(0.5f);
        Shoot("turned");
        Bot.Play(0.5f);
        Shoot("jackpot");
        ShootAfter(LevelEvents.Completed, 0, "won");
    }
}
