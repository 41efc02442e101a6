namespace Game.DataTypes;

/// <summary>One place: its water, sky and road.</summary>
public readonly record struct EnvironmentPreset(WaterPreset WaterPreset, SkyPreset SkyPreset, PathPreset PathPreset);
