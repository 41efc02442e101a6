namespace Game.Configs;

/// <summary>The water, the sky, the sun and the colours of the road.</summary>
public sealed class EnvironmentSettings : SettingsRecord
{
    [Positive] public int ChangePresetLevelStep; // The number of levels played in one place.
    [Positive] public float ColorChangeTime; // The fade back from the colours of rage, in real seconds.
    [Required] public Material SkyMaterial = null!; // Takes the sky preset's hue.
    public Color FogColor; // The fog under a sky of hue 0.
    [Positive] public float SunRotationTime; // The sun's turn for the big boss, in real seconds.
    public Vector3 DefaultSunRotation; // The sun's Euler angles, in degrees.
    public Vector3 BigBossSunRotation; // Its angles during the big-boss fight.

    [Positive] public int WaterGridSizeX; // The number of water tiles across.
    [Positive] public int WaterGridSizeZ; // The number of water tiles along the road.
    [Positive] public float WaterSampleSize; // The side of a tile, in units.
    public float WaterPositionY; // The water level, in units.
    [Required] public Template<WaterView> WaterPrefab = null!; // One tile.
    [Required] public Material WaterMaterial = null!; // Takes the water preset.

    [Required] public WaterPreset DefaultWaterPreset; // A turquoise lagoon.
    [Required] public WaterPreset BlueWaterPreset; // The open sea.
    [Required] public WaterPreset DarkWaterPreset; // Deep water at dusk.
    [Required] public WaterPreset LavaWaterPreset; // Under the big boss.
    [Required] public WaterPreset AcidWaterPreset; // A green sea off the desert.
    [Required] public WaterPreset GemRushWaterPreset; // Gem rushes and rage.

    [Required] public SkyPreset DefaultSkyPreset; // Noon.
    [Required] public SkyPreset OrangeSkyPreset; // Sunset.
    [Required] public SkyPreset YellowSkyPreset; // Morning haze.
    [Required] public SkyPreset PinkSkyPreset; // Dusk.
    [Required] public SkyPreset PurpleSkyPreset; // Late evening.
    [Required] public SkyPreset GemRushSkyPreset; // Gem rushes and rage.

    [Required] public PathPreset DefaultPathPreset; // White, with orchid borders.
    [Required] public PathPreset NavyBluePathPreset; // Ice blue, with deep teal borders.
    [Required] public PathPreset OrangePathPreset; // Sand, with turquoise borders.
    [Required] public PathPreset BrightPathPreset; // White, with dark teal borders.
    [Required] public PathPreset BluePathPreset; // Lilac bands across, with magenta borders.
    [Required] public PathPreset PinkPathPreset; // Pale rose, with orchid borders.
    [Required] public PathPreset GemRushPathPreset; // Gem rushes.
    [Required] public PathPreset LavaPathPreset; // Basalt, with obsidian borders, across the big boss's lava.

    [Required] public Material FloorMaterial = null!; // The top of the road; takes the floor colour.
    [Required] public Material ShaftMaterial = null!; // The arena shaft; takes the floor colour.
    [Required] public Material TransparentFloorMaterial = null!; // The top of a road with lava; takes the floor colour.
    [Required] public Material BordersMaterial = null!; // The sides of the road; takes the border colour.

    public bool IsLoaded => WaterPrefab != null;

    /// <summary>The places that regular levels go through, in order.</summary>
    public EnvironmentPreset[] GetEnvironmentPresets() =>
    [
        new(DefaultWaterPreset, DefaultSkyPreset, DefaultPathPreset),
        new(BlueWaterPreset, YellowSkyPreset, NavyBluePathPreset),
        new(AcidWaterPreset, OrangeSkyPreset, OrangePathPreset),
        new(DarkWaterPreset, PinkSkyPreset, BluePathPreset),
    ];

    public WaterPreset[] GetWaterPresets() =>
        [DefaultWaterPreset, BlueWaterPreset, DarkWaterPreset, AcidWaterPreset, LavaWaterPreset];

    public SkyPreset[] GetSkyPresets() => [DefaultSkyPreset, OrangeSkyPreset, YellowSkyPreset, PinkSkyPreset, PurpleSkyPreset];

    public PathPreset[] GetPathPresets() =>
        [DefaultPathPreset, NavyBluePathPreset, OrangePathPreset, BrightPathPreset, BluePathPreset, PinkPathPreset];

    public WaterPreset GetWaterPreset(int index) => GetWaterPresets()[index];

    public SkyPreset GetSkyPreset(int index) => GetSkyPresets()[index];

    public PathPreset GetPathPreset(int index) => GetPathPresets()[index];
}
