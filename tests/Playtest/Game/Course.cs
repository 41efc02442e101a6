namespace Zorvelkan.Playtest;

/// <summary>A small level written on the spot, which takes the place of every authored one.</summary>
public sealed class Course
{
    /// <summary>A lane that passes the mobs of the middle and of the left.</summary>
    public const float RightEdge = 2.4f;

    private const int FirstRoadId = 9000;
    private const int PostKind = 8;

    private readonly List<LevelSegmentData> _segments = [];
    private readonly List<RoadDrawing> _roads = [];

    /// <summary>Rage would sweep away what the course is there to show.</summary>
    public bool AllowsRage { get; init; }

    /// <summary>A flat road, drawn as in the content files but listed from its start.</summary>
    public Course Road(params string[] lines) => Road(RoadProfileType.Flat, RoadType.Unknown, lines);

    public Course Road(RoadProfileType profile, RoadType type, params string[] lines)
    {
        _roads.Add(new RoadDrawing { Id = FirstRoadId + _roads.Count, Type = type, Profile = profile, Lines = [.. lines.Reverse()] });
        return Add(LevelSegmentType.Road, _roads[^1].Id);
    }

    /// <summary>A line of mobs of the hero's colour; column 4 is the middle of the road.</summary>
    public Course Mobs(int count, int column = 4) => Repeat("........".Insert(column, "a"), count);

    /// <summary>Several short roads, since the builder cuts each road off after its last object.</summary>
    public Course Empty(int roads = 2) => roads == 0 ? this : Road(".........").Empty(roads - 1);

    /// <summary>A road of one line over and over.</summary>
    public Course Repeat(string line, int count) => Road([.. Enumerable.Repeat(line, count)]);

    /// <summary>A counter on which that kind can be built: the post comes only on repeated levels, in exchange for another.</summary>
    public static int LevelFor(int obstacleKind) => obstacleKind == PostKind ? 603 : 3;

    public Course Obstacle(int kind) => Add(LevelSegmentType.Obstacle, kind);

    public Course Add(LevelSegmentType type, int value = 0)
    {
        _segments.Add(new LevelSegmentData(type, value));
        return this;
    }

    public GameSetup Setup(Action<GameContent>? tune = null) => new()
    {
        Tune = content =>
        {
            content.Levels._roads.AddRange(_roads.Select(road => road.ToRoadData(new ContentPath(nameof(Course)))));
            content.Levels._levels.ForEach(level => level.Segments = _segments);
            content.Get<RageSettings>().IsAvailable &= AllowsRage;
            if (_segments.Exists(segment => segment is { Type: LevelSegmentType.Obstacle, Value: PostKind }))
                ExchangeAllForPosts(content.Get<ObstaclesSettings>());
            tune?.Invoke(content);
        },
    };

    /// <param name="level">By default, the first counter with double gates and without the newcomer's discounts.</param>
    public HeadlessGame Start(int level = 3, Action<GameContent>? tune = null) => HeadlessGame.Start(level, Setup(tune));

    private static void ExchangeAllForPosts(ObstaclesSettings settings)
    {
        settings.BigSizeForObstacles = 0;
        settings.GoodForSmallSizeTypes = [.. Enumerable.Range(0, PostKind)];
        settings.GoodForBigSizeTypes = [.. Enumerable.Repeat(PostKind, PostKind)];
    }
}
