/*
 * Films stretches of play at the points where the picture moves most, from the start of a run to
 * the kick, the win and the next level. Film lets the game run on, so each strip begins where the
 * last wait or strip ended.
 */
namespace Zorvelkan.Playtest;

/// <summary>Strips of frames, for what a single picture cannot show: camera blends, blows, and the changes between screens.</summary>
internal sealed class MotionShots : ShotList
{
    protected override void Play()
    {
        Start(level: 2, BossMatch.Setup);
        Film(1.6f, "start");
        Bot.PlayUntil(() => Model.MobsCollected == 4);
        Film(0.8f, "collecting");
        Approach<PainterView>();
        Film(2, "gate");
        Approach<WallView>();
        Film(2.4f, "wall");
        Bot.PlayUntil(() => Model.HeroPosition.Z > Model.BossPosition.Z - 12);
        Film(2.4f, "walk-in");
        Film(0.8f, "punches");
        Bot.PlayUntil(HeroEvents.Fatality);
        Film(3.2f, "kick");
        Film(3.2f, "flight");

        Start(level: 1, BossMatch.Setup);
        Bot.PlayRun();
        Film(3.6f, "win");
        Film(1.2f, "next-level");

        Start(level: 4, new Course().Mobs(12).Setup());
        Bot.PlayUntil(() => Model.HeroPosition.Z > Game.Get<BigBossView>().Node.Position.Z - 30);
        Film(4, "big-boss");
    }

    /// <summary>
    /// Plays until the hero is within 4 of the nearest T ahead of him: one at 20 stops him just
    /// past 16. Min throws if there is none ahead.
    /// </summary>
    private void Approach<T>() where T : Component
    {
        var z = Game.All<T>().Select(view => view.Node.Position.Z).Where(z => z > Model.HeroPosition.Z).Min();
        Bot.PlayUntil(() => Model.HeroPosition.Z > z - 4);
    }
}
