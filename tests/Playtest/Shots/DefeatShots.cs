namespace Zorvelkan.Playtest;

/// <summary>The hero stopped by a wall and by an enemy, and knocked down by an obstacle at his largest.</summary>
internal sealed class DefeatShots : ShotList
{
    protected override void Play()
    {
        Start(level: 2, new Course().Mobs(4, column: 8).Mobs(12, column: 0).Add(LevelSegmentType.Wall).Mobs(1).Setup());
        Bot.Lane = Course.RightEdge;
        Bot.PlayUntil(() => Model.IsHeroBeaten);
        ShootAfter(0.2f, "wall-hit");
        ShootAfter(0.7f, "wall-down");

        Start(level: 3, new Course().Mobs(4, column: 8).Mobs(20, column: 0).Add(LevelSegmentType.Enemies).Mobs(1).Setup());
        Bot.Lane = Course.RightEdge;
        ShootAfter(EnemyEvents.FatalityCompleted, 0.05f, "enemy-blow");
        ShootAfter(0.7f, "enemy-down");

        Start(level: 2, new Course().Mobs(45).Obstacle(0).Mobs(1).Setup());
        Bot.Lane = 0;
        ShootAfter(GameEvents.CollideObstacle, 0.9f, "obstacle-down");
    }
}
