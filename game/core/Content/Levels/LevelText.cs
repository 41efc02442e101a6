using System.Globalization;

namespace Game.Content;

/// <summary>Writes a level as the levels file does: its type, then its segments on one line, or on several when long.</summary>
internal static class LevelText
{
    private const string Nesting = "  ";
    private const int LineLength = 120;

    public static string Format(LevelData level, string indent)
    {
        var inner = indent + Nesting;
        var segments = level.Segments.Select(segment => $"\"{SegmentText(segment)}\"").ToList();
        var oneLine = $"{inner}\"Segments\": [{string.Join(", ", segments)}]";
        var list = oneLine.Length <= LineLength ? oneLine : $"{inner}\"Segments\": [\n{Wrap(segments, inner + Nesting)}\n{inner}]";
        return $"{{\n{inner}\"Type\": \"{level.Type}\",\n{list}\n{indent}}}";
    }

    /// <summary>A road by its id and an obstacle by its kind; the other segments take no number.</summary>
    public static string SegmentText(LevelSegmentData segment) => segment.Type is LevelSegmentType.Road or LevelSegmentType.Obstacle
        ? $"{segment.Type} {segment.Value.ToString(CultureInfo.InvariantCulture)}"
        : segment.Type.ToString();

    /// <summary>Whether two records build the same level.</summary>
    public static bool AreSame(LevelData a, LevelData b) =>
        a.Type == b.Type && a.Segments.Select(SegmentText).SequenceEqual(b.Segments.Select(SegmentText));

    private static string Wrap(List<string> items, string indent)
    {
        var lines = new List<string>();
        var line = "";
        foreach (var item in items)
        {
            if (line.Length > 0 && indent.Length + line.Length + item.Length + 2 > LineLength)
            {
                lines.Add(indent + line + ",");
                line = "";
            }

            line = line.Length == 0 ? item : $"{line}, {item}";
        }

        lines.Add(indent + line);
        return string.Join("\n", lines);
    }
}
