/*
 * Checks that each game camera keeps its subjects in view and that the right one takes over as
 * play moves on. The tests bring about a situation through taps or events, let the blend run, and
 * then measure in viewport coordinates, where 0 to 1 spans the picture and Y grows upwards.
 * CameraView tells which camera is current, while Camera.Main gives the resulting picture.
 */
namespace Zorvelkan.Tests;

public sealed class CameraTests
{
    /// <summary>
    /// The pairs cover both fighters small, both large, and each one large beside a small other,
    /// since a framing that suits equal sizes may cut off an unequal pair.
    /// </summary>
    [Theory]
    [InlineData(1.1f, 1.1f)]
    [InlineData(4.5f, 5.4f)]
    [InlineData(1.1f, 5.4f)]
    [InlineData(4.5f, 1.1f)]
    public void No_camera_loses_its_subject(float scale, float bossScale)
    {
        using var game = HeadlessGame.Start(setup: BossMatch.Setup);
        // Failures are gathered over all camera types, so one run names each lost figure with its
        // camera.
        var lost = new List<string>();

        foreach (var type in Enum.GetValues<GameCameraType>())
        {
            var subjects = CameraRehearsal.Stage(game, type, scale, bossScale);
            lost.AddRange(subjects.Where(subject => !IsInPicture(subject)).Select(subject => $"{type}: {subject.Name}"));
        }

        Assert.True(lost.Count == 0, string.Join(", ", lost));
    }

    [Fact]
    public void The_first_tap_starts_the_running_camera_and_a_restart_cuts_back()
    {
        using var game = HeadlessGame.Start(level: 1);
        var camera = Camera.Main!.Node;
        var start = camera.Position;
        Assert.InRange(Vector3.Distance(start, game.Get<CameraSettings>().DefaultIdlePosition), 0, 0.5f);

        game.Tap(Screen.Size / 2);
        game.Run(1);
        Assert.Equal(GameCameraType.Running, game.Get<CameraView>().CurrentCameraType);
        Assert.InRange(Camera.Main.WorldToViewport(game.Model.HeroPosition).Y, 0.1f, 0.34f);

        game.Dispatch(LevelEvents.Restart);
        // A single step is allowed, so the camera has to jump back; a blend would still be on its
        // way.
        game.Step();
        Assert.Equal(0, Vector3.Distance(start, camera.Position), 0.01f);
    }

    [Fact]
    public void A_change_of_camera_does_not_steer_the_hero_under_a_resting_finger()
    {
        using var game = HeadlessGame.Start(level: 1);

        // The finger rests at the middle of the width. As the camera moves, the same screen point
        // meets another point of the world, and steering by that point would push the hero aside.
        game.Press(Screen.Size * new Vector2(0.5f, 0.25f));
        game.Run(1);
        Assert.InRange(game.Model.HeroPosition.X, -0.25f, 0.25f);

        game.Dispatch(WallEvents.Reached);
        game.Run(0.8f);
        Assert.InRange(game.Model.HeroPosition.X, -0.25f, 0.25f);
    }

    [Fact]
    public void Framing_follows_the_larger_fighter_in_real_time()
    {
        using var game = HeadlessGame.Start(level: 1);
        var settings = game.Get<CameraSettings>();
        var preset = settings.FightingCameraPreset;
        preset.ZoomRange = new FloatRange(1, 2);
        // The boss lies ten levels beyond the focus range, so the zoom must stop at the upper end
        // of ZoomRange, which is 2.
        game.Model.BossLevel = settings.FocusLevelsRange.Max + 10;

        // At a tenth of the speed, a blend on game time would be only about a tenth done after
        // this run. The full zoom therefore shows that it follows real time.
        Clock.TimeScale = 0.1f;
        game.Dispatch(GameEvents.StartFighting);
        game.Run(preset.BlendDuration + 0.05f);

        Assert.Equal(2, game.Get<CameraView>().GetCamera(GameCameraType.Fighting).Node.Get<CameraRecomposer>()!.ZoomScale);
    }

    [Fact]
    public void The_crowd_runs_in_the_lower_third_with_three_seconds_of_road_ahead_and_the_camera_backs_off_as_it_grows()
    {
        var distances = new List<float>();
        // The hero may stand higher as the crowd grows, from 0.3 to 0.45 of the picture, because
        // the members behind need room below.
        foreach (var (level, highestHero) in new[] { (1, 0.3f), (6, 0.3f), (30, 0.36f), (150, 0.45f) })
        {
            using var game = CrowdRig.Start();
            game.Grow(level);
            game.Tap(Finger.RestingPlace);
            game.Run(3);

            var camera = Camera.Main!;
            var hero = game.Model.HeroPosition;
            // The hero is included, so there is a last figure even if no member runs behind.
            var last = game.Crowd().Select(member => member.Position).Append(hero).MinBy(position => position.Z);
            var road = hero + (Vector3.UnitZ * game.Get<CrowdModeSettings>().RunningSpeedZ * 3);
            var (heroY, lastY, roadY) = (camera.WorldToViewport(hero).Y, camera.WorldToViewport(last).Y, camera.WorldToViewport(road).Y);

            Assert.True(heroY > 0.12f && heroY < highestHero, $"at {level} the hero stands at {heroY}");
            Assert.True(lastY > 0.02f, $"at {level} the last member stands at {lastY}");
            Assert.True(roadY < 0.86f, $"at {level} the road three seconds ahead lies at {roadY}, under the bars");
            distances.Add(Vector3.Distance(camera.Node.Position, hero));
        }

        // Sorting must change nothing: from each crowd size to the next, the distance may stay
        // equal but not shrink.
        Assert.Equal(distances.Order(), distances);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_crowd_goes_on_under_its_own_camera_after_the_hero_s_blink_and_after_an_obstacle_revive(bool revive)
    {
        using var game = CrowdRig.Start();
        game.Grow(6);
        game.Tap(Finger.RestingPlace);
        game.Run(1);

        // Both events resume a run and could bring back the camera of a lone hero; a crowd must
        // keep its own.
        if (revive)
            game.Dispatch(GameEvents.Revive, FailType.Obstacle);
        else
            game.Dispatch(GameEvents.BlinkFinished);
        game.Step();

        Assert.Equal(GameCameraType.Crowd, game.Get<CameraView>().CurrentCameraType);
    }

    // Every vertex of the body, bent into its present pose, lies in front of the camera and inside its picture.
    private static bool IsInPicture(Node figure) =>
        Silhouette.Posed(figure.GetInChildren<SkinnedMeshRenderer>()!)
            .All(world => Camera.Main!.WorldToViewport(world) is { X: > 0 and < 1, Y: > 0 and < 1, Z: > 0 });
}
