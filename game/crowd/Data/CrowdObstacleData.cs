namespace Game.Features.CrowdMode.DataTypes;

/// <summary>An obstacle on a crowd road.</summary>
public sealed class CrowdObstacleData
{
    public Vector3 Position;
    [Within(0, ObstaclesSettings.Kinds - 1)] public int Type; // The obstacle kind, which selects its template.
}
