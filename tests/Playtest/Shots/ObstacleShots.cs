/*
 * Starts a short course for each kind of obstacle and shoots it as the hero draws near.
 */
namespace Zorvelkan.Playtest;

/// <summary>Each kind of obstacle as the hero comes up to it.</summary>
internal sealed class ObstacleShots : ShotList
{
    protected override void Play()
    {
        for (var kind = 0; kind < ObstaclesSettings.Kinds; kind++)
        {
            Start(Course.LevelFor(kind), new Course().Mobs(5).Obstacle(kind).Mobs(2).Setup());
            var obstacle = Game.WaitFor<ObstacleView>();
            Bot.Lane = 0;
            // One with a button is shot from 13 away, others from 8.
            Bot.PlayUntil(() => Model.HeroPosition.Z > obstacle.Node.Position.Z - (obstacle.HasButton ? 13 : 8));
            Shoot($"kind-{kind}");
        }
    }
}
