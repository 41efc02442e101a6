namespace Game.Features.CrowdMode.DataTypes;

/// <summary>The kinds of crowd road, told apart by what stands on them.</summary>
public enum CrowdRoadType
{
    Empty,
    Multipliers,
    Obstacles,
    MultipliersAndObstacles,
    Columns,
    Bonus,
}
