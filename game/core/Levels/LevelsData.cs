namespace Game.DataTypes;

/// <summary>The catalogue of levels and roads, and the order in which they come round again once all have been played.</summary>
public sealed class LevelsData
{
    /// <summary>The levels before this one teach the game and never repeat.</summary>
    public const int RandomizeFromLevel = 3;

    /// <summary>A shorter road never stands in for another.</summary>
    public const int MinStepsForRandomizer = 5;

    private const int ShuffleSeed = 1;

    internal DifficultyData[] _difficultyData = [];
    internal List<LevelData> _levels = [];
    internal RoadProfileData[] _roadProfiles = [];
    internal List<RoadData> _roads = [];

    private readonly Dictionary<int, RoadData> _roadsById = [];
    private readonly Dictionary<RoadType, RoadsBundle> _roadsBundleByType = [];
    private Dictionary<RoadProfileType, RoadProfileData> _roadProfileDataByType = [];
    private int _lastRoadId;
    private List<LevelData> _regularLevels = [];
    private List<LevelData> _gemRushLevels = [];
    private List<LevelData> _creativeLevels = [];
    private List<LevelData> _shuffledRegularLevels = [];

    /// <summary>Ordered by rising level.</summary>
    public DifficultyData[] DifficultyData => _difficultyData;

    /// <summary>Rebuilds every table from the authored lists. It may be called again after they were edited.</summary>
    public void Initialize()
    {
        InitLevels();
        InitRoads();
        InitProfiles();
    }

    public List<LevelData>? GetLevelsList(LevelType type) => type switch
    {
        LevelType.Regular or LevelType.BigBoss => _regularLevels,
        LevelType.GemRush => _gemRushLevels,
        LevelType.Creative => _creativeLevels,
        _ => null,
    };

    public int GetTotalLevels(LevelType type) => GetLevelsList(type)?.Count ?? 0;

    public LevelData? GetLevelData(int levelNumber, LevelType type)
    {
        var isRepeating = type == LevelType.Regular && levelNumber >= _regularLevels.Count;
        var levels = isRepeating ? _shuffledRegularLevels : GetLevelsList(type);
        return levels?.GetLooped(levelNumber);
    }

    public LevelData GetEditorLevelData(int levelNumber, LevelType type) => GetLevelsList(type)![levelNumber];

    /// <summary>How many times the repeating levels have been gone through.</summary>
    public int GetRegularLevelIteration(int levelNumber) =>
        levelNumber < _regularLevels.Count ? 0 : levelNumber / _shuffledRegularLevels.Count;

    public void CreateNewLevel(LevelType type)
    {
        if (GetLevelsList(type) is not { } levels)
            return;

        var level = new LevelData { Type = type };
        levels.Add(level);
        _levels.Add(level);
    }

    public RoadData CreateRoadData()
    {
        var road = new RoadData(_lastRoadId++);
        _roads.Add(road);
        RegisterRoadData(road);
        return road;
    }

    public void RegisterRoadData(RoadData road) => _roadsById[road.Id] = road;

    public bool HasRoadData(int id) => _roadsById.ContainsKey(id);

    public RoadData GetRoadData(int id) => _roadsById[id];

    public RoadProfileData GetRoadProfile(RoadProfileType type) => _roadProfileDataByType[type];

    /// <summary>The road that stands in for this one on a repeated level.</summary>
    public RoadData GetRandomRoadData(int id)
    {
        var road = GetRoadData(id);
        return road.Type == RoadType.Unknown ? road : GetRandomRoadData(road.Type);
    }

    public RoadData GetRandomRoadData(RoadType type) => _roadsBundleByType[type].GetNextRoad();

    /// <summary>Winds the bundles to where the earlier levels left them, so that a level is the same on every launch.</summary>
    public void UpdateRoadIndices(int levelNumber)
    {
        var (rounds, levelsPlayed) = Math.DivRem(levelNumber - _regularLevels.Count, _shuffledRegularLevels.Count);
        foreach (var bundle in _roadsBundleByType.Values)
            bundle.Index = rounds;

        foreach (var segment in RoadSegments(_shuffledRegularLevels, levelsPlayed))
            _roadsBundleByType[GetRoadData(segment.Value).Type].Index++;
    }

    public void UpdateGemRushRoadIndices(int levelNumber)
    {
        var levelsPlayed = levelNumber % _gemRushLevels.Count;
        _roadsBundleByType[RoadType.GemRush].Index = RoadSegments(_gemRushLevels, levelsPlayed).Count();
    }

    /// <summary>Where the level at a place of the whole list, as the levels file has them, stands in its type's list.</summary>
    public (LevelType Type, int Number)? FindInType(int index) =>
        index >= 0 && index < _levels.Count && GetLevelsList(_levels[index].Type) is { } list ? (_levels[index].Type, list.IndexOf(_levels[index])) : null;

    /// <summary>The levels and roads as they stand now, for <see cref="Restore"/> to put back an edit that could not be kept.</summary>
    public Snapshot TakeSnapshot() => new(
        [.. _levels.Select(level => (level, level.Type, level.Segments.ToList()))],
        [.. _roads.Select(road => (road, road.Type, road.ProfileType, road.Steps, road.HasLava, road.Objects.ToList()))]);

    /// <summary>Puts the levels and roads back as they were taken, the same records included, and rebuilds every table.</summary>
    public void Restore(Snapshot snapshot)
    {
        _levels = [.. snapshot.Levels.Select(saved =>
        {
            (saved.Level.Type, saved.Level.Segments) = (saved.Type, [.. saved.Segments]);
            return saved.Level;
        })];
        _roads = [.. snapshot.Roads.Select(saved =>
        {
            saved.Road.SetType(saved.Type);
            saved.Road.SetProfileType(saved.ProfileType);
            (saved.Road.Steps, saved.Road.HasLava) = (saved.Steps, saved.HasLava);
            saved.Road.Objects.Clear();
            saved.Road.Objects.AddRange(saved.Objects);
            return saved.Road;
        })];
        InitLevels();
        InitRoads();
    }

    internal bool HasStandIn(RoadType type) => !_roadsBundleByType[type].IsEmpty;

    private static IEnumerable<LevelSegmentData> RoadSegments(List<LevelData> levels, int levelCount) =>
        levels.Take(levelCount).SelectMany(level => level.Segments).Where(segment => segment.Type == LevelSegmentType.Road);

    private void InitLevels()
    {
        _regularLevels = _levels.FindAll(level => level.Type == LevelType.Regular);
        _gemRushLevels = _levels.FindAll(level => level.Type == LevelType.GemRush);
        _creativeLevels = _levels.FindAll(level => level.Type == LevelType.Creative);
        _shuffledRegularLevels = [.. _regularLevels.Skip(RandomizeFromLevel)];
        _shuffledRegularLevels.Shuffle(ShuffleSeed);
    }

    private void InitRoads()
    {
        _roadsById.Clear();
        _lastRoadId = 0;
        foreach (var road in _roads)
        {
            RegisterRoadData(road);
            _lastRoadId = Math.Max(_lastRoadId, road.Id + 1);
        }

        var standIns = _roads.FindAll(road => road.Steps >= MinStepsForRandomizer);
        standIns.Shuffle(ShuffleSeed);
        standIns.RemoveAll(road => road is { Type: RoadType.Bonus, HasLava: true });
        foreach (var type in Enum.GetValues<RoadType>())
            _roadsBundleByType[type] = new RoadsBundle(standIns.FindAll(road => road.Type == type));
    }

    private void InitProfiles() => _roadProfileDataByType = _roadProfiles.ToDictionary(profile => profile.Type);

    /// <summary>What a level and a road held when the snapshot was taken.</summary>
    public sealed record Snapshot(
        List<(LevelData Level, LevelType Type, List<LevelSegmentData> Segments)> Levels,
        List<(RoadData Road, RoadType Type, RoadProfileType ProfileType, int Steps, bool HasLava, List<LevelObjectData> Objects)> Roads);
}
