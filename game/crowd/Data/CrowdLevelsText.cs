using System.Globalization;

namespace Game.Content;

/// <summary>
/// Writes crowd levels and roads as the crowd file does: a level on one line, a road's fields on its first line and each
/// object on a line of its own. Two records that give the same text are the same, so the text is also their comparison.
/// </summary>
internal static class CrowdLevelsText
{
    private const string Nesting = "  ";

    public static string Format(CrowdLevelData level)
    {
        var fields = new List<string>();
        if (level.IsTutorial)
            fields.Add("\"IsTutorial\": true");
        fields.Add($"\"Segments\": [{string.Join(", ", level.Segments.Select(segment => $"\"{SegmentText(segment)}\""))}]");
        return $"{{ {string.Join(", ", fields)} }}";
    }

    public static string SegmentText(CrowdLevelSegmentData segment) =>
        segment.Type == CrowdLevelSegmentType.Road ? $"Road {Number(segment.Value)}" : segment.Type.ToString();

    /// <summary>The kind is not written: it is what stands on the road, and the reader works it out again.</summary>
    public static string Format(CrowdRoadData road, string indent)
    {
        var inner = indent + Nesting;
        var parts = new List<string> { $"{inner}\"Id\": {Number(road.Id)}, \"Steps\": {Number(road.Steps)}" };
        AddList(parts, inner, nameof(road.Multipliers), road.Multipliers, Multiplier);
        AddList(parts, inner, nameof(road.Painters), road.Painters, Painter);
        AddList(parts, inner, nameof(road.Obstacles), road.Obstacles, item => $"{Position(item.Position)}, \"Type\": {Number(item.Type)}");
        AddList(parts, inner, nameof(road.Columns), road.Columns, Columns);
        AddList(parts, inner, nameof(road.Gems), road.Gems, item => Position(item.Position));
        return $"{{\n{string.Join(",\n", parts)}\n{indent}}}";
    }

    public static bool AreSame(CrowdLevelData a, CrowdLevelData b) => Format(a) == Format(b);

    public static bool AreSame(CrowdRoadData a, CrowdRoadData b) => Format(a, "") == Format(b, "");

    /// <summary>The shortest text that reads back as the same number.</summary>
    public static string Number(float value) => value.ToString("R", CultureInfo.InvariantCulture);

    public static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    private static void AddList<T>(List<string> parts, string indent, string name, List<T> items, Func<T, string> fields)
    {
        if (items.Count == 0)
            return;

        var lines = items.Select(item => $"{indent}{Nesting}{{ {fields(item)} }}");
        parts.Add($"{indent}\"{name}\": [\n{string.Join(",\n", lines)}\n{indent}]");
    }

    private static string Position(Vector3 position) =>
        $"\"Position\": [{Number(position.X)}, {Number(position.Y)}, {Number(position.Z)}]";

    private static string Multiplier(CrowdMultiplierData gate)
    {
        var text = $"{Position(gate.Position)}, \"Mode\": \"{gate.Mode}\", \"Value\": {Number(gate.Value)}";
        return gate.Speed == 0 && !float.IsNegative(gate.Speed) ? text : $"{text}, \"Speed\": {Number(gate.Speed)}";
    }

    /// <summary>A single painter's second colour is left out while it is the one that the reader would give it anyway.</summary>
    private static string Painter(CrowdPainterData painter)
    {
        var text = $"{Position(painter.Position)}, \"Type\": \"{painter.Type}\", \"FirstColor\": \"{painter.FirstColor}\"";
        return painter.Type == CrowdPainterType.Single && painter.SecondColor == default ? text : $"{text}, \"SecondColor\": \"{painter.SecondColor}\"";
    }

    private static string Columns(CrowdColumnsData columns) =>
        $"{Position(columns.Position)}, \"FirstSize\": {Number(columns.FirstSize)}, \"SecondSize\": {Number(columns.SecondSize)}, " +
        $"\"ThirdSize\": {Number(columns.ThirdSize)}, \"PainterColor\": \"{columns.PainterColor}\", \"FirstColor\": \"{columns.FirstColor}\", " +
        $"\"SecondColor\": \"{columns.SecondColor}\", \"ThirdColor\": \"{columns.ThirdColor}\"";
}
