/*
 * Builds three courses and plays each with the bot, stopping for a picture just before an obstacle
 * or a set time after its event. Obstacles are found by their view type and approached by
 * distance, so the shots follow the order of the segments in the course. Steering is part of the
 * script: a shot of a broken wall or a beaten enemy needs the hero to run into it.
 */
namespace Zorvelkan.Playtest;

/// <summary>What stands on the road: gates, turntables, hills, walls, lava and enemies; and rage.</summary>
internal sealed class RoadShots : ShotList
{
    protected override void Play()
    {
        var course = new Course()
            .Road("....a....", ".b..a..c.", ".b..a..c.", "..*.a.*..", "..*.a.*..")
            .Add(LevelSegmentType.Painter)
            .Road(RoadProfileType.LeftThird, RoadType.Unknown, ".*..a....", ".*..a..b.", ".*..a....", ".*..a..c.", ".*..a....")
            .Add(LevelSegmentType.RotatingCircle)
            .Mobs(8)
            .Add(LevelSegmentType.Wall)
            .Road("~~~~~~...", "~~~~~~.a.", "...~~~.a.")
            .Add(LevelSegmentType.GemsCircle)
            .Road(RoadProfileType.Slide, RoadType.Unknown, [.. Enumerable.Repeat("....a....", 7)])
            .Mobs(6)
            .Add(LevelSegmentType.Enemies)
            .Mobs(1);
        Start(level: 3, course.Setup());
        Bot.Lane = 0;

        ShootBefore<MobView>("mobs", 1);
        ShootBefore<PainterDoorsView>("gates", 9, lane: 0.7f);
        Bot.PlayUntil(GameEvents.PainterReached);
        // The gates were taken at 0.7, and ShootAfter leaves the lane as it is, so it is set back
        // here.
        Bot.Lane = 0;
        ShootAfter(0.85f, "fork");
        ShootBefore<RotatingCircleView>("turntable", 6);
        ShootBefore<WallView>("wall", 6);
        ShootAfter(WallEvents.Break, 0.25f, "wall-broken");
        ShootAfter(LavaEvents.Enter, 0.2f, "lava");
        ShootBefore<EnemyView>("hill", 70);
        ShootBefore<EnemyView>("enemies", 12);
        // Steers at the enemy of the lowest level, because the next shot waits until one loses.
        Bot.Lane = Game.All<EnemyView>().MinBy(enemy => enemy.Level)!.Node.Position.X;
        ShootAfter(EnemyEvents.Lose, 0.2f, "enemy-beaten");
        ShootAfter(0.35f, "enemy-flying");

        Start(level: 3, new Course { AllowsRage = true }.Repeat(".b..a..c.", 12).Repeat("b.*.a.*.c", 6).Add(LevelSegmentType.Wall).Mobs(3).Setup());
        ShootAfter(RageModeEvents.Enter, 0.1f, "rage-begins");
        ShootAfter(0.8f, "rage");
        ShootAfter(WallEvents.Break, 0.2f, "rage-wall");

        // Roadside badges as the hero passes between their owners.
        Start(level: 3, new Course().Mobs(12).Add(LevelSegmentType.Enemies).Add(LevelSegmentType.Enemies).Mobs(6).Setup());
        ShootBefore<EnemyView>("badges-ahead", 5);
        ShootBefore<EnemyView>("badges-alongside", 1.5f);
    }

    /// <summary>
    /// Aims at the lowest Z among the views of this type, read once before the bot moves. With that
    /// view at 100 and a distance of 6, the shot comes as the hero passes 94. Min throws if there
    /// is no such view, so the course must hold one. Each call also resets the lane to 0 unless it
    /// is given another.
    /// </summary>
    private void ShootBefore<T>(string moment, float distance, float lane = 0) where T : Component
    {
        var z = Game.All<T>().Min(view => view.Node.Position.Z);
        Bot.Lane = lane;
        Bot.PlayUntil(() => Model.HeroPosition.Z > z - distance);
        Shoot(moment);
    }
}
