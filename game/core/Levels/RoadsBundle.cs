namespace Game.DataTypes;

/// <summary>Deals the roads of one type in turn.</summary>
public sealed class RoadsBundle(List<RoadData> roads)
{
    private readonly List<RoadData> _roads = roads;

    public int Index;

    public bool IsEmpty => _roads.Count == 0;

    public RoadData GetNextRoad() => _roads.GetLooped(Index++)!;
}
