namespace Game.Features.CrowdMode.DataTypes;

/// <summary>One authored stretch of crowd road with what stands on it.</summary>
public sealed class CrowdRoadData
{
    public string Name = "";
    public int Id;
    [AtLeast(0)] public int Steps; // The length in road steps.
    public CrowdRoadType Type; // The kind as last stored.
    public List<CrowdMultiplierData> Multipliers = [];
    public List<CrowdObstacleData> Obstacles = [];
    public List<CrowdPainterData> Painters = [];
    public List<CrowdColumnsData> Columns = [];
    public List<CrowdGemData> Gems = [];

    public void UpdateName() => Name = $"#{Id}_{Type}";

    /// <summary>Empties the objects and keeps what the road is.</summary>
    public void Clear()
    {
        Multipliers.Clear();
        Painters.Clear();
        Obstacles.Clear();
        Columns.Clear();
        Gems.Clear();
    }
}
