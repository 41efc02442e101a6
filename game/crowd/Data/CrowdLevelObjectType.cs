namespace Game.Features.CrowdMode.DataTypes;

/// <summary>The kinds of object that the crowd editor places.</summary>
public enum CrowdLevelObjectType
{
    Unknown,
    Multiplier,
    Obstacle,
    Columns,
    Painter,
    Gem,
}
