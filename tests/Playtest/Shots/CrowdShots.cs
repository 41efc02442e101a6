/*
 * Shoots the crowd mode on its first level, on a course built to show each of its sights, and on
 * two courses that the crowd loses. StartCrowd puts a course into the game's crowd levels and
 * loads it, and the bot then plays on between shots. Positions time the shots of gates and
 * painter, while the mode's events time the merging, the pushes, the wall and the giant, so the
 * waits must keep the order of the course.
 */
using static Zorvelkan.Playtest.CrowdCourse;

namespace Zorvelkan.Playtest;

/// <summary>A crowd level from its first signs to the giant: the crowd, a row of signs, a painter, each push, the wall, the giant.</summary>
internal sealed class CrowdShots : ShotList
{
    protected override void Play()
    {
        ShootFirstLevel();
        PlayThrough();
        LosePushes();
    }

    /// <summary>The first crowd level with its advice on gates, loaded over the first road level as the debug panel loads it.</summary>
    private void ShootFirstLevel()
    {
        Start(0);
        Game.LoadCrowdLevel(0);
        ShootIn(0.5f, "first-level");
        ShootAfter(1.5f, "first-run");
    }

    /// <summary>
    /// Plays one course from end to end without a restart, so each wait begins where the shot
    /// before it stopped.
    /// </summary>
    private void PlayThrough()
    {
        // Each of the first two rows offers a choice of two gates. A crowd of 10 would leave the
        // first row as 14 or 30, and from 30 the second row would make 15 or 21.
        var course = new CrowdCourse()
            .Road(10, Gate(CrowdMultiplierMode.Add, 4, z: 8, x: -1), Gate(CrowdMultiplierMode.Multiply, 3, z: 8, x: 1),
                Gate(CrowdMultiplierMode.Divide, 2, z: 26, x: -1), Gate(CrowdMultiplierMode.Subtract, 9, z: 26, x: 1))
            .Road(6, road => road.Painters.Add(Painter(ColorType.B, z: 8, second: ColorType.C)))
            .Road(10, road => road.Columns.Add(Columns(6, (20, ColorType.B), (12, ColorType.C), (30, ColorType.D), painter: ColorType.C)))
            .Road(10, road => road.Columns.Add(Columns(6, (40, ColorType.A), (8, ColorType.B), (50, ColorType.D), painter: ColorType.C)))
            .Road(6, Gate(CrowdMultiplierMode.Multiply, 2, z: 8));
        StartCrowd(course);
        // The indexes below rely on course order: 0 and 1 are the first row, 2 and 3 the second.
        var gates = Game.Get<List<CrowdMultiplierView>>();

        Bot.PlayUntil(() => Model.HeroPosition.Z > gates[0].Node.Position.Z - 7);
        Shoot("gates-good");
        Bot.PlayUntil(() => Model.HeroPosition.Z > gates[2].Node.Position.Z - 7);
        Shoot("gates-bad");
        ShootAfter(1.5f, "crowd");

        var painter = Game.Get<List<CrowdPainterView>>()[0];
        Bot.PlayUntil(() => Model.HeroPosition.Z > painter.Node.Position.Z - 6);
        Shoot("painter-double");

        ShootAfter(CrowdEvents.MergeCrowds, 0.3f, "columns-merge");
        ShootAfter(CrowdEvents.PushingStart, 0.4f, "columns-push");
        ShootAfter(CrowdEvents.WallReached, 0.6f, "wall");
        ShootAfter(CrowdEvents.WallPushing, 1.2f, "wall-push");
        ShootAfter(CrowdEvents.AssembleToGiant, 0.5f, "giant");
        ShootAfter(GameEvents.StartFighting, 0.6f, "boss");
    }

    /// <summary>A column too strong for the crowd, and then a wall too strong.</summary>
    private void LosePushes()
    {
        // The gate adds 6, while the weakest column has 20.
        var course = new CrowdCourse()
            .Road(6, Gate(CrowdMultiplierMode.Add, 6, z: 6))
            .Road(10, road => road.Columns.Add(Columns(6, (20, ColorType.B), (25, ColorType.C), (30, ColorType.D), painter: ColorType.A)));
        StartCrowd(course);
        Bot.Lane = 0;
        ShootAfter(CrowdEvents.PushingStart, 0.5f, "columns-lost");
        ShootAfter(LevelEvents.Failed, 0.2f, "columns-failed");

        // A share of 3 is five times the default of 0.6, and this course has no columns, so the
        // push that is lost here is the one at the wall.
        StartCrowd(new CrowdCourse().Road(6, Gate(CrowdMultiplierMode.Add, 6, z: 6)), wallShare: 3);
        Bot.Lane = 0;
        ShootAfter(CrowdEvents.PushingStart, 1, "wall-lost");
    }

    /// <summary>
    /// Both ends of the range get the same share, which leaves no chance in the strength of the
    /// wall.
    /// </summary>
    private void StartCrowd(CrowdCourse course, float wallShare = 0.6f)
    {
        Start(0, new GameSetup { Tune = course.Append }.Tuned<CrowdModeSettings>(crowd => crowd.WallMaxMembersRange = new FloatRange(wallShare, wallShare)));
        // The course was appended, so it is the last level: with 10 levels in all, its index is 9.
        Game.LoadCrowdLevel(Game.Get<CrowdLevelsData>().TotalLevels - 1);
    }
}
