namespace Game.Content;

/// <summary>Reads the table of texts at the start and stops it at a line that the table would silently get wrong.</summary>
public static class LocalizationFile
{
    private const int Columns = 4;
    private const string Heading = "Id;English;Russian;Chinese";

    /// <exception cref="ContentException">The file is missing or unreadable, or a line is malformed.</exception>
    public static string Read(string file)
    {
        var text = ContentReader.ReadText(file);
        var lines = text.Split('\n');

        // The table takes the first line for the heading whatever it holds, and the columns in this order.
        new ContentPath(file, "line 1").Require(lines[0].TrimEnd('\r') == Heading, $"must be the heading {Heading}");
        var firstLines = new Dictionary<string, int>();
        foreach (var (index, line) in lines.Index().Skip(1))
        {
            if (line.TrimEnd('\r').Length == 0)
                continue;

            var path = new ContentPath(file, $"line {index + 1}");
            var cells = line.Split(';');
            path.Require(cells.Length >= Columns, $"has {cells.Length} of the {Columns} columns {Heading}");
            path.Require(cells.Length <= Columns, $"has {cells.Length} columns, but no text holds a ;");
            path.Require(line.Count(character => character == '"') % 2 == 0, "a quotation mark is not closed, and texts are never quoted");
            path.Require(cells[0].Length > 0, "has no id");
            if (!firstLines.TryAdd(cells[0], index + 1))
                throw path.Fault($"the id \"{cells[0]}\" is given twice, first in line {firstLines[cells[0]]}");
        }

        return text;
    }
}
