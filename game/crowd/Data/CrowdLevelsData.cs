namespace Game.Configs;

/// <summary>The crowd levels and the roads they are made of, with the lookup tables built from them.</summary>
public sealed class CrowdLevelsData
{
    internal List<CrowdLevelData> _levels = [];
    internal List<CrowdRoadData> _roads = [];

    private Dictionary<int, CrowdRoadData> _roadsById = [];
    private Dictionary<CrowdRoadType, List<CrowdRoadData>> _roadsByType = [];
    private List<CrowdLevelData> _cycledLevels = [];
    internal int _lastRoadId;

    public int TotalLevels => _levels.Count;

    /// <summary>The authored levels in order, for the crowd editor.</summary>
    public List<CrowdLevelData> Levels => _levels;

    public List<CrowdRoadData> Roads => _roads;

    public void Initialize()
    {
        InitLevels();
        InitRoads();
    }

    public void InitLevels()
    {
        _levels ??= [];
        _cycledLevels = [.. _levels.Where(level => !level.IsTutorial)];
    }

    /// <summary>Two roads of one id fail here, with the dictionary's own error.</summary>
    public void InitRoads()
    {
        _roadsByType = Enum.GetValues<CrowdRoadType>().ToDictionary(type => type, _ => new List<CrowdRoadData>());
        _roadsById = [];
        _roads ??= [];
        foreach (var road in _roads)
        {
            if (road.Id >= _lastRoadId)
                _lastRoadId = road.Id + 1;

            road.UpdateName();
            RegisterRoadByType(road);
            RegisterRoadData(road);
        }
    }

    /// <summary>Past the authored levels, the ones that are not tutorials come round again.</summary>
    public CrowdLevelData? GetLevelData(int levelNumber)
    {
        if (levelNumber < _levels.Count)
            return _levels[levelNumber];

        return _cycledLevels.Count == 0 ? null : _cycledLevels[levelNumber % _cycledLevels.Count];
    }

    public bool HasRoadData(int id) => _roadsById.ContainsKey(id);

    public CrowdRoadData GetRoadData(int id) => _roadsById[id];

    public List<CrowdRoadData> GetRoads(CrowdRoadType type) => _roadsByType[type];

    public int GetNextRoadID() => _lastRoadId++;

    /// <summary>Painters never count: columns come first, then gates, then obstacles, then gems.</summary>
    public CrowdRoadType GetRoadType(CrowdRoadData road)
    {
        if (road.Columns.Count > 0)
            return CrowdRoadType.Columns;
        if (road.Multipliers.Count > 0)
            return road.Obstacles.Count > 0 ? CrowdRoadType.MultipliersAndObstacles : CrowdRoadType.Multipliers;
        if (road.Obstacles.Count > 0)
            return CrowdRoadType.Obstacles;
        return road.Gems.Count > 0 ? CrowdRoadType.Bonus : CrowdRoadType.Empty;
    }

    public void RegisterRoadByType(CrowdRoadData road, CrowdRoadType type) => _roadsByType[type].Add(road);

    public void RegisterRoadByType(CrowdRoadData road) => RegisterRoadByType(road, GetRoadType(road));

    public void UnregisterRoadByType(CrowdRoadData road, CrowdRoadType type) => _roadsByType[type].Remove(road);

    public void RegisterRoadData(CrowdRoadData road) => _roadsById.Add(road.Id, road);

    public CrowdRoadData CreateRoadData(int id)
    {
        var road = new CrowdRoadData { Id = id };
        _roads.Add(road);
        RegisterRoadData(road);
        return road;
    }

    /// <summary>The levels that come round again are not worked out anew here.</summary>
    public void CreateNewLevel() => _levels.Add(new CrowdLevelData());

    /// <summary>The levels and roads as they stand now, for <see cref="Restore"/> to put back an edit that could not be kept.</summary>
    public Snapshot TakeSnapshot() => new(
        [.. _levels.Select(level => (level, level.IsTutorial, level.Segments.ToList()))],
        [.. _roads.Select(road => (road, Copy(road)))]);

    /// <summary>
    /// Puts the levels and roads back as they were taken, the same records included, and files the roads anew. Ids handed
    /// out since stay handed out, so that no road that an editor still shows gets another's.
    /// </summary>
    public void Restore(Snapshot snapshot)
    {
        _levels = [.. snapshot.Levels.Select(saved =>
        {
            (saved.Level.IsTutorial, saved.Level.Segments) = (saved.IsTutorial, [.. saved.Segments]);
            return saved.Level;
        })];
        _roads = [.. snapshot.Roads.Select(saved =>
        {
            var (road, old) = saved;
            (road.Name, road.Steps, road.Type) = (old.Name, old.Steps, old.Type);
            (road.Multipliers, road.Obstacles, road.Painters, road.Columns, road.Gems) = ([.. old.Multipliers], [.. old.Obstacles], [.. old.Painters], [.. old.Columns], [.. old.Gems]);
            return road;
        })];
        InitLevels();
        InitRoads();
    }

    private static CrowdRoadData Copy(CrowdRoadData road) => new()
    {
        Name = road.Name,
        Id = road.Id,
        Steps = road.Steps,
        Type = road.Type,
        Multipliers = [.. road.Multipliers],
        Obstacles = [.. road.Obstacles],
        Painters = [.. road.Painters],
        Columns = [.. road.Columns],
        Gems = [.. road.Gems],
    };

    public void ClearLevelData(int levelNumber) => GetLevelData(levelNumber)?.Segments.Clear();

    /// <summary>What the levels and roads held when the snapshot was taken.</summary>
    public sealed record Snapshot(List<(CrowdLevelData Level, bool IsTutorial, List<CrowdLevelSegmentData> Segments)> Levels, List<(CrowdRoadData Road, CrowdRoadData Old)> Roads);
}
