namespace Zorvelkan.Playtest;

/// <summary>What each camera shows of the smallest figures and of the largest.</summary>
internal sealed class CamerasSheet : Sheet
{
    protected override void Write()
    {
        using var game = HeadlessGame.Start(setup: BossMatch.Setup);
        var sizes = game.Get<ScaleSettings>();
        foreach (var (name, scale) in new[] { ("cameras-small", sizes.MinScale), ("cameras-large", sizes.MaxScale) })
        {
            using var sheet = Grid(name, 7, 270, 480);
            foreach (var type in Enum.GetValues<GameCameraType>())
            {
                CameraRehearsal.Stage(game, type, scale);
                sheet.Add(type.ToString(), Photograph(Camera.Main!));
            }
        }
    }
}
