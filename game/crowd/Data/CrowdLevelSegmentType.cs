namespace Game.Features.CrowdMode.DataTypes;

/// <summary>What a piece of a crowd level is.</summary>
public enum CrowdLevelSegmentType
{
    Road,
    MultipliersCircle, // Builds nothing.
    GemsCircle,
}
