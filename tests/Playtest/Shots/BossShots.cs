/*
 * Stages boss fights between fighters of chosen levels and shoots the blows, the finishing kick,
 * the flight and the landing. Meet starts a fresh match and brings the two together, and
 * ShootFight takes the moments that the smallest and largest pairs share. The later waits in Play
 * carry on from wherever the last shot left the game, so they must follow the order of events.
 */
namespace Zorvelkan.Playtest;

/// <summary>The boss fight, the finishing kick and the flight, with the smallest and the largest fighters, and a fight lost.</summary>
internal sealed class BossShots : ShotList
{
    protected override void Play()
    {
        Meet(heroLevel: 3, bossLevel: 1, new PlayerStateData { KickLevel = 20, MultiplierLevel = 8, LastMaxMultiplier = 1.6f });
        ShootFight("smallest");
        // ShootFight has left the boss in the air, and these shots follow the rest of the same
        // flight.
        ShootAfter(WallEvents.BreakableWallEnter, 0.25f, "record-ahead");
        ShootAfter(WallEvents.BreakableWallSmash, 0.3f, "record");
        ShootAfter(BossEvents.Fall, 0.3f, "tumble");
        ShootAfter(BossEvents.CompleteFlying, 0.7f, "landed");

        Meet(heroLevel: 40, bossLevel: 38, new PlayerStateData { KickLevel = 4, MultiplierLevel = 3, LastMaxMultiplier = 3 });
        ShootFight("largest");
        ShootAfter(WallEvents.BreakableWallSmash, 0.5f, "largest-record");
        ShootAfter(WallEvents.LastWallReached, 0.1f, "end-wall");
        ShootAfter(BossEvents.CompleteFlying, 0.7f, "under-the-wall");

        // The close cameras of the kick, with fighters of very different sizes.
        Meet(heroLevel: 40, bossLevel: 1, new PlayerStateData { KickLevel = 4 });
        ShootAfter(HeroEvents.Fatality, 0.6f, "giant-wind-up");
        ShootAfter(HeroEvents.FatalityCompleted, 0.15f, "giant-kick");
        Meet(heroLevel: 12, bossLevel: 40, new PlayerStateData { KickLevel = 4 });
        ShootAfter(HeroEvents.Fatality, 0.6f, "dwarf-wind-up");
        ShootAfter(HeroEvents.FatalityCompleted, 0.15f, "dwarf-kick");

        // A hero of level 6 against a boss of level 24 loses, so the events awaited here are the
        // boss's.
        Meet(heroLevel: 6, bossLevel: 24, new PlayerStateData());
        ShootAfter(BossEvents.FatalityCompleted, 0.2f, "finished-off");
        Bot.PlayUntil(BossEvents.Victory);
        ShootAfter(0.8f, "gloating");
    }

    /// <summary>
    /// The setup is copied with another player, so the shared BossMatch.Setup stays as it was for
    /// the next match.
    /// </summary>
    private void Meet(int heroLevel, int bossLevel, PlayerStateData player)
    {
        Start(level: 2, BossMatch.Setup with { Player = player });
        Bot.MeetBoss(heroLevel, bossLevel);
    }

    /// <summary>
    /// The last shot names no event and counts from the one before: 0.3 + 0.5 puts it 0.8 after the
    /// start of the flight.
    /// </summary>
    private void ShootFight(string size)
    {
        ShootAfter(BossEvents.Punch, 0.05f, $"{size}-counter");
        ShootAfter(HeroEvents.Punch, 0.05f, $"{size}-punch");
        ShootAfter(HeroEvents.Fatality, 0.6f, $"{size}-wind-up");
        ShootAfter(HeroEvents.FatalityCompleted, 0.15f, $"{size}-kick");
        ShootAfter(BossEvents.StartFlying, 0.3f, $"{size}-lift-off");
        ShootAfter(0.5f, $"{size}-flight");
    }
}
