namespace Zorvelkan.Playtest;

/// <summary>What each camera shows of the smallest figures, of the largest, and of a hero and a boss at opposite sizes.</summary>
internal sealed class CamerasSheet : Sheet
{
    protected override void Write()
    {
        using var game = HeadlessGame.Start(setup: BossMatch.Setup);
        var sizes = game.Get<ScaleSettings>();
        var (small, large, boss) = (sizes.MinScale, sizes.MaxScale, sizes.MaxBossScale);
        foreach (var (name, scale, bossScale) in new[]
        {
            ("cameras-small", small, small), ("cameras-large", large, boss), ("cameras-giant-boss", small, boss), ("cameras-giant-hero", large, small),
        })
        {
            using var sheet = Grid(name, 7, 270, 480);
            foreach (var type in Enum.GetValues<GameCameraType>())
            {
                CameraRehearsal.Stage(game, type, scale, bossScale);
                sheet.Add(type.ToString(), Photograph(Camera.Main!));
            }
        }
    }
}
