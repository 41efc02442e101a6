/*
 * Runs a real level and photographs it under one environment after another. Four figures are
 * placed on the road once and stay for all the pictures, so that team colours can be judged
 * against each setting. Places supplies the presets with their labels, and Write sends each to the
 * game as an event.
 */
namespace Zorvelkan.Playtest;

/// <summary>Every place that a level can be set in, with the four teams on its road.</summary>
internal sealed class PlacesSheet : Sheet
{
    private static readonly string[] Teams = ["TeamBlue", "TeamYellow", "TeamRed", "TeamGreen"];

    protected override void Write()
    {
        using var game = HeadlessGame.Start(level: 1);
        using var sheet = Grid("places", 4, 405, 720);
        foreach (var (index, team) in Teams.Index())
            Outdoors.AddFigure(new Node(team), new Vector3(1.2f * index - 1.8f, 0, 3), scale: 1.1f, team);

        game.Get<CameraView>().ChangeCamera(GameCameraType.Running);
        foreach (var (name, preset) in Places(game.Get<EnvironmentSettings>()))
        {
            game.Dispatch(GameEvents.EnvironmentChanged, preset);
            // The game runs on before the picture, so that the new environment is in place when it
            // is taken.
            game.Run(1);
            sheet.Add(name, Photograph(Camera.Main!));
        }
    }

    /// <summary>
    /// The settings' own presets come first, numbered from 1, followed by combinations put together
    /// here from single water, sky and path presets.
    /// </summary>
    private static IEnumerable<(string Name, EnvironmentPreset Preset)> Places(EnvironmentSettings settings) =>
    [
        .. settings.GetEnvironmentPresets().Select((preset, index) => ($"Regular {index + 1}", preset)),
        ("Big boss", new(settings.LavaWaterPreset, settings.YellowSkyPreset, settings.LavaPathPreset)),
        ("Gem rush", new(settings.GemRushWaterPreset, settings.GemRushSkyPreset, settings.GemRushPathPreset)),
        ("Spare: purple, bright", new(settings.DarkWaterPreset, settings.PurpleSkyPreset, settings.BrightPathPreset)),
        ("Spare: pink", new(settings.DefaultWaterPreset, settings.PinkSkyPreset, settings.PinkPathPreset)),
    ];
}
