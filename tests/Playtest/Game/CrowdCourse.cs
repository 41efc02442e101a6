/*
 * Collects crowd roads and puts them into the game's content, either as its sole level or as an
 * extra one. The static methods make the entries that a road holds, Road numbers the road and
 * keeps it, and level segments refer to it by that id. Setup swaps the whole catalogue when its
 * Tune runs, while Append adds to a catalogue that is already loaded and renumbers the roads to
 * fit.
 */
namespace Zorvelkan.Playtest;

/// <summary>A crowd level written in a test: its roads in order, each holding what the test puts on it.</summary>
public sealed class CrowdCourse
{
    /// <summary>
    /// Setup's Tune hands over this very list when it runs, so roads added after Setup but before
    /// the launch still count.
    /// </summary>
    private readonly List<CrowdRoadData> _roads = [];

    public IReadOnlyList<CrowdRoadData> Roads => _roads;

    public static CrowdMultiplierData Gate(CrowdMultiplierMode mode, int value, float z, float x = 0, float speed = 0) =>
        new() { Mode = mode, Value = value, Position = new Vector3(x, 0, z), Speed = speed };

    /// <summary>
    /// Leaving out the second colour makes a Single with the same colour twice; passing one, even
    /// equal to the first, makes a Double.
    /// </summary>
    public static CrowdPainterData Painter(ColorType color, float z, ColorType? second = null) => new()
    {
        Type = second == null ? CrowdPainterType.Single : CrowdPainterType.Double,
        FirstColor = color,
        SecondColor = second ?? color,
        Position = new Vector3(0, 0, z),
    };

    public static CrowdColumnsData Columns(float z, (int Size, ColorType Color) left, (int Size, ColorType Color) centre, (int Size, ColorType Color) right,
        ColorType painter = ColorType.A) => new()
        {
            Position = new Vector3(0, 0, z),
            FirstSize = left.Size,
            SecondSize = centre.Size,
            ThirdSize = right.Size,
            FirstColor = left.Color,
            SecondColor = centre.Color,
            ThirdColor = right.Color,
            PainterColor = painter,
        };

    public CrowdCourse Road(int steps, params CrowdMultiplierData[] gates) => Road(steps, road => road.Multipliers.AddRange(gates));

    public CrowdCourse Road(int steps, Action<CrowdRoadData> fill)
    {
        // The count is read before the road is added, so the ids run 1, 2, 3.
        var road = new CrowdRoadData { Id = _roads.Count + 1, Steps = steps };
        fill(road);
        _roads.Add(road);
        return this;
    }

    /// <summary>Every crowd level number plays these roads.</summary>
    public GameSetup Setup(GameSetup? setup = null)
    {
        setup ??= new GameSetup();
        // The caller's Tune runs first, so crowd roads or levels that it sets are replaced here.
        // The caller's own record stays unchanged.
        return setup with
        {
            Tune = setup.Tune + (content =>
            {
                content.CrowdLevels._roads = _roads;
                content.CrowdLevels._levels =
                [
                    new CrowdLevelData
                    {
                        Segments = [.. _roads.Select(road => new CrowdLevelSegmentData(CrowdLevelSegmentType.Road, road.Id))],
                    },
                ];
            }),
        };
    }

    /// <summary>Adds these roads as one more crowd level, after those of the content.</summary>
    public void Append(GameContent content)
    {
        var catalogue = content.CrowdLevels;
        // Max throws on a catalogue without roads. If its highest id is 12, two roads of this
        // course become 13 and 14.
        var firstId = catalogue._roads.Max(road => road.Id) + 1;
        // The ids change in the road objects themselves, and must do so before the segments below
        // take them over.
        foreach (var (i, road) in _roads.Index())
            road.Id = firstId + i;

        catalogue._roads.AddRange(_roads);
        catalogue._levels.Add(new CrowdLevelData
        {
            Segments = [.. _roads.Select(road => new CrowdLevelSegmentData(CrowdLevelSegmentType.Road, road.Id))],
        });
    }

    public HeadlessGame Start(int number = 0, GameSetup? setup = null) => HeadlessGame.StartCrowd(number, Setup(setup));
}
