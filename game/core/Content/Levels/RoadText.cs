using System.Globalization;

namespace Game.Content;

/// <summary>Draws a road as the road files do: its fields on one line, then its lines from the far end to the start.</summary>
internal static class RoadText
{
    private const string Nesting = "  ";
    private static readonly int[] FinerRowsPerLine = [RoadData.CellsPerStep, 2, 1];

    public static string Format(RoadData road, int rowsPerLine, string indent)
    {
        var header = new List<string> { $"\"Id\": {road.Id.ToString(CultureInfo.InvariantCulture)}" };
        if (road.Type != RoadType.Unknown)
            header.Add($"\"Type\": \"{road.Type}\"");
        if (road.ProfileType != RoadProfileType.Flat)
            header.Add($"\"Profile\": \"{road.ProfileType}\"");
        if (rowsPerLine != RoadData.CellsPerStep)
            header.Add($"\"RowsPerLine\": {rowsPerLine.ToString(CultureInfo.InvariantCulture)}");

        var inner = indent + Nesting;
        var lines = Draw(road, rowsPerLine).Select(line => $"{inner}{Nesting}\"{line}\"");
        return $"{{\n{inner}{string.Join(", ", header)},\n{inner}\"Lines\": [\n{string.Join(",\n", lines)}\n{inner}]\n{indent}}}";
    }

    /// <summary>The one that the road was drawn with, if every row of the road lies on a line; otherwise a finer one.</summary>
    public static int RowsPerLineFor(RoadData road, int drawnWith)
    {
        foreach (var rows in FinerRowsPerLine.Where(rows => rows <= drawnWith))
        {
            if (road.Objects.All(item => (int)item.GridPosition.Z % rows == 0))
                return rows;
        }

        return 1;
    }

    /// <summary>The lines, the far end first. A lava cell fills the free places of its third for the whole of its step.</summary>
    public static string[] Draw(RoadData road, int rowsPerLine)
    {
        var lastRow = RoadData.CellsPerStep * Math.Max(road.Steps - 1, 0);
        var lines = new char[lastRow / rowsPerLine + 1][];
        for (var i = 0; i < lines.Length; i++)
            lines[i] = new string(RoadDrawing.EmptyCell, RoadData.Columns).ToCharArray();

        char[] LineOf(int row) => lines[lines.Length - 1 - row / rowsPerLine];

        foreach (var item in road.Objects.Where(item => item.Type != LevelObjectType.Lava))
            LineOf((int)item.GridPosition.Z)[(int)item.GridPosition.X] = SymbolOf(item.Type);

        foreach (var lava in road.Objects.Where(item => item.Type == LevelObjectType.Lava))
        {
            var third = (int)lava.GridPosition.X / RoadData.CellsPerStep * RoadDrawing.ColumnsPerLavaCell;
            var step = (int)lava.GridPosition.Z / RoadData.CellsPerStep * RoadData.CellsPerStep;
            for (var row = step; row <= Math.Min(step + RoadData.CellsPerStep - 1, lastRow); row += rowsPerLine)
            {
                var line = LineOf(row);
                for (var column = third; column < third + RoadDrawing.ColumnsPerLavaCell; column++)
                {
                    if (line[column] == RoadDrawing.EmptyCell)
                        line[column] = '~';
                }
            }
        }

        return [.. lines.Select(line => new string(line))];
    }

    /// <summary>Whether two records build the same road.</summary>
    public static bool AreSame(RoadData a, RoadData b) =>
        (a.Id, a.Type, a.ProfileType, a.Steps, a.HasLava) == (b.Id, b.Type, b.ProfileType, b.Steps, b.HasLava)
        && Sorted(a).SequenceEqual(Sorted(b));

    private static IEnumerable<(float, float, float, LevelObjectType)> Sorted(RoadData road) =>
        road.Objects.Select(item => (item.GridPosition.Z, item.GridPosition.X, item.GridPosition.Y, item.Type)).Order();

    private static char SymbolOf(LevelObjectType type) => type switch
    {
        LevelObjectType.MobA => 'a',
        LevelObjectType.MobB => 'b',
        LevelObjectType.MobC => 'c',
        LevelObjectType.Key => 'k',
        LevelObjectType.Gem => '*',
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, "has no symbol"),
    };
}
