namespace Game.Features.CrowdMode.DataTypes;

/// <summary>A crowd level: its pieces in the order in which they are built.</summary>
public sealed class CrowdLevelData
{
    public bool IsTutorial; // Played only on the first pass through the levels.
    public List<CrowdLevelSegmentData> Segments = [];
}
