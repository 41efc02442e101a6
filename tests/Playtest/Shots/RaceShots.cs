/*
 * Plays two arena runs with the bot, one for the opening shaft and the boss, one for the spring,
 * the jump and the race. Each shot goes on from where the last one left the run, so the shots must
 * stay in the order in which their moments come.
 */
namespace Zorvelkan.Playtest;

/// <summary>The arena shaft with the boss and with the spring, the jump and the smashing race.</summary>
internal sealed class RaceShots : ShotList
{
    protected override void Play()
    {
        Start(level: 2, new Course().Mobs(22).Setup());
        // Stops once the hero is within 18 units of the spring, before the wait for ShaftOpened
        // begins.
        Bot.PlayUntil(() => Model.HeroPosition.Z > Model.SpringPosition.Z - 18);
        Shoot("closed-shaft");
        ShootAfter(GameEvents.ShaftOpened, 0.25f, "opening");
        ShootAfter(0.2f, "boss-rising");
        ShootAfter(0.6f, "boss-risen");

        Start(level: 3, new Course().Mobs(26).Setup());
        ShootAfter(GameEvents.ShaftOpened, 0.5f, "spring");
        ShootAfter(HeroEvents.Jump, 0.1f, "take-off");
        ShootAfter(0.55f, "flight");
        ShootAfter(0.55f, "descent");
        ShootAfter(HeroEvents.Landed, 0.12f, "landing");
        ShootAfter(0.5f, "start");
        ShootAfter(0.8f, "chase");
        ShootAfter(GameEvents.MobSmashed, 0.14f, "smash");
        ShootAfter(1.5f, "hills");
        Bot.PlayUntil(() => Model.HeroPosition.Z > Model.BossPosition.Z - 22);
        Shoot("home-straight");
        ShootAfter(BossEvents.Reached, 1, "boss");
    }
}
