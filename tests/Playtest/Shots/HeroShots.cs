/*
 * Follows one hero from his smallest to his largest, through paint, rage, a fall and a revival,
 * then starts a second course for the lava.
 */
namespace Zorvelkan.Playtest;

/// <summary>The hero on the road at his smallest and his largest, and what happens to him there.</summary>
internal sealed class HeroShots : ShotList
{
    /// <summary>
    /// Every row offers three colours, so the bot can pick the mobs that make the hero grow or,
    /// when told to stay small, shrink.
    /// </summary>
    private const string Row = "b...a...c";

    protected override void Play()
    {
        Start(level: 1, new Course().Repeat(Row, 5).Add(LevelSegmentType.Painter).Repeat(Row, 42).Obstacle(1).Empty().Setup());
        Shoot("waiting");
        ShootAfter(0.5f, "smallest");
        ShootAfter(HeroEvents.ScaleIncreased, 0.16f, "growing");
        Bot.StaysSmall = true;
        ShootAfter(HeroEvents.ScaleDecreased, 0.12f, "shrinking");
        Bot.StaysSmall = false;
        ShootAfter(HeroEvents.ColorChanged, 0.15f, "painted");

        Bot.PlayUntil(() => Model.HeroLevel >= 12);
        Game.SetRage(true);
        ShootAfter(0.8f, "raging");
        Game.SetRage(false);

        // The higher of the two levels counts: with a target of 30 and a maximum of 40, the wait
        // lasts until 40.
        Bot.PlayUntil(() => Model.HeroLevel >= Math.Max(Model.HeroTargetLevel, Game.Get<CharacterScaleUtil>().MaxLevel));
        ShootAfter(0.4f, "largest");
        Bot.RunInto<ObstacleView>();
        ShootAfter(0.5f, "knocked-down");
        Bot.WatchesVideos = true;
        Bot.PlayUntil(GameEvents.Revive);
        ShootAfter(0.3f, "revived");

        Start(level: 1, new Course().Mobs(1).Repeat("...~~~...", 3).Setup());
        // The lava lies in the middle three of nine columns, where this lane leads.
        Bot.Lane = 0;
        ShootAfter(LavaEvents.Enter, 0.45f, "in-lava");
    }
}
