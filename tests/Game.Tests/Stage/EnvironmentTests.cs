/*
 * Checks the look of the surroundings: which place belongs to a level, how rage tints water and
 * fog, and how far the water reaches. Expected colours come from EnvironmentSettings, so retuning
 * a preset does not break the tests.
 */
namespace Zorvelkan.Tests;

public sealed class EnvironmentTests
{
    /// <summary>
    /// The place is the level divided by the step of 3, rounded down, and wraps after four: 2 gives
    /// 0, 3 gives 1, 9 gives 3, and 12 gives 4, which comes round to 0.
    /// </summary>
    [Theory]
    [InlineData(2, 0)]
    [InlineData(3, 1)]
    [InlineData(9, 3)]
    [InlineData(12, 0)]
    public void The_places_follow_each_other_and_come_round_again(int level, int place)
    {
        using var game = HeadlessGame.Start(level, new GameSetup().Tuned<EnvironmentSettings>(places => places.ChangePresetLevelStep = 3));
        var settings = game.Get<EnvironmentSettings>();
        var expected = settings.GetEnvironmentPresets()[place];

        Assert.Equal(expected.WaterPreset.FirstColor, WaterColor(game));
        Assert.Equal(expected.PathPreset.BordersColor, settings.BordersMaterial.Color);
    }

    [Fact]
    public void Rage_tints_water_and_fog_and_they_fade_back()
    {
        using var game = HeadlessGame.Start(level: 1);
        var settings = game.Get<EnvironmentSettings>();
        var calmFog = Atmosphere.FogColor;

        game.Dispatch(RageModeEvents.Enter);
        // No frame has passed since the event, so the tint must be there at once; only the way
        // back takes ColorChangeTime.
        Assert.Equal(settings.GemRushWaterPreset.FirstColor, WaterColor(game));
        Assert.True(Atmosphere.FogColor.R > Atmosphere.FogColor.G, "Blue turns towards violet.");

        game.Dispatch(RageModeEvents.Exit);
        game.Run(settings.ColorChangeTime + 0.1f);
        Assert.Equal(calmFog, Atmosphere.FogColor);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(179)]
    [InlineData(181)]
    [InlineData(900)]
    public void The_water_reaches_past_the_fog_wherever_the_camera_is(float z)
    {
        using var game = HeadlessGame.Start();
        game.Model.CameraPointerPosition = new Vector3(0, 0, z);
        game.Step();

        // The bounds of all tiles are joined into one box, which must reach 100 behind the pointer
        // and past the end of the fog ahead.
        var water = game.All<WaterView>().Select(tile => tile.MeshRenderer.WorldBounds).Aggregate((a, b) => a.Including(b));
        Assert.True(water.Min.Z < z - 100 && water.Max.Z > z + Atmosphere.FogEnd, $"The water spans {water}.");
    }

    private static Color WaterColor(HeadlessGame game) => game.Get<WaterView>().MeshRenderer.SharedMaterial!.Color;
}
