namespace Game.Content;

/// <summary>A road as a designer writes it: lines of nine characters, seen from above with the road's start at the bottom.</summary>
internal sealed class RoadDrawing
{
    internal const int ColumnsPerLavaCell = 3;
    internal const char EmptyCell = '.';

    [Required, AtLeast(0)] public int Id = 0;
    public RoadType Type = RoadType.Unknown;
    public RoadProfileType Profile = RoadProfileType.Flat;
    public int RowsPerLine = RoadData.CellsPerStep; // How many grid rows lie between two lines.
    [NotEmpty] public string[] Lines = [];

    public RoadData ToRoadData(ContentPath path)
    {
        path[nameof(RowsPerLine)].Require(RowsPerLine is 1 or 2 or RoadData.CellsPerStep, "must be 1, 2 or 4");
        var road = new RoadData(Id);
        road.SetType(Type);
        road.SetProfileType(Profile);

        for (var i = Lines.Length - 1; i >= 0; i--)
            AddLine(road, Lines[i], RowOf(i), path[nameof(Lines)][i]);

        road.Steps = (int)MathF.Ceiling((float)RowOf(0) / RoadData.CellsPerStep) + 1;
        return road;
    }

    private static void AddLine(RoadData road, string line, int row, ContentPath path)
    {
        path.Require(line.Length == RoadData.Columns, $"must be {RoadData.Columns} characters long");
        for (var column = 0; column < RoadData.Columns; column++)
        {
            if (line[column] == EmptyCell)
                continue;

            var type = TypeOf(line[column], path);
            if (type == LevelObjectType.Lava)
                AddLava(road, column, row);
            else
                road.Objects.Add(new LevelObjectData(type, new Vector3(column, 0, row)));
        }
    }

    /// <summary>Lava fills a third of the road's width for a whole step, and is kept in that patch's one marked cell.</summary>
    private static void AddLava(RoadData road, int column, int row)
    {
        var cell = new Vector3(column / ColumnsPerLavaCell, 0, row / RoadData.CellsPerStep) * RoadData.CellsPerStep;
        if (!road.Objects.Exists(other => other.Type == LevelObjectType.Lava && other.GridPosition == cell))
            road.Objects.Add(new LevelObjectData(LevelObjectType.Lava, cell));

        road.HasLava = true;
    }

    internal static LevelObjectType TypeOf(char symbol, ContentPath path) => symbol switch
    {
        'a' => LevelObjectType.MobA,
        'b' => LevelObjectType.MobB,
        'c' => LevelObjectType.MobC,
        'k' => LevelObjectType.Key,
        '*' => LevelObjectType.Gem,
        '~' => LevelObjectType.Lava,
        _ => throw path.Fault($"'{symbol}' is not one of . a b c k * ~"),
    };

    private int RowOf(int lineIndex) => (Lines.Length - 1 - lineIndex) * RowsPerLine;
}
