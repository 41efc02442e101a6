namespace Game.Content;

/// <summary>
/// Writes an edited catalogue back into the levels folder that it was read from. A level or road that its text still
/// describes keeps that text to the byte; a changed one is written in its place, and a new one at the end of its file.
/// Roads are moved in before the levels that name them, so that a break at any moment leaves a folder that the game
/// starts from.
/// </summary>
public sealed class LevelWriter
{
    private const string LevelsFileName = "levels.json";
    private const string RoadsFolderName = "roads";

    private readonly string _folder;
    private readonly ContentFileWriter _files;
    private readonly Dictionary<int, (string File, int Index, RoadData Road, int RowsPerLine)> _roads = [];

    /// <summary>Takes in the folder's texts as they are now; they should be those that the catalogue was read from.</summary>
    /// <exception cref="ContentException">A file cannot be read.</exception>
    public LevelWriter(string folder)
    {
        _folder = folder;
        _files = new ContentFileWriter(folder, copy => new LevelFiles(copy).Read());
        _files.Read(LevelsFile);
        foreach (var file in ContentReader.ListFiles(RoadsFolder))
            _files.Read(file);
        FindRoads();
    }

    private string LevelsFile => Path.Combine(_folder, LevelsFileName);

    private string RoadsFolder => Path.Combine(_folder, RoadsFolderName);

    /// <summary>Writes what differs from the files, and returns the files written.</summary>
    /// <exception cref="ContentException">A file changed on disk since it was read, is read-only, the new text would not be
    /// read back as written, or a file could not be written. Nothing is changed then, but that every file is whole.</exception>
    public IReadOnlyList<string> Save(LevelsData catalogue)
    {
        var texts = new Dictionary<string, string>();
        foreach (var (file, text) in RoadTexts(catalogue))
            texts[file] = text;
        if (LevelsText(catalogue) is { } levels)
            texts[LevelsFile] = levels;

        var changed = texts.Where(pair => !_files.Texts.TryGetValue(pair.Key, out var old) || old != pair.Value)
            .OrderBy(pair => pair.Key == LevelsFile)
            .ThenBy(pair => pair.Key, StringComparer.Ordinal)
            .Select(pair => (pair.Key, pair.Value))
            .ToList();
        try
        {
            _files.Save(changed);
        }
        finally
        {
            // The files that did move hold the new texts.
            if (changed.Count > 0)
                FindRoads();
        }

        return [.. changed.Select(pair => pair.Key)];
    }

    private void FindRoads()
    {
        _roads.Clear();
        foreach (var (file, text) in _files.Texts.Where(pair => pair.Key != LevelsFile).OrderBy(pair => pair.Key, StringComparer.Ordinal))
        {
            foreach (var (i, drawing) in ContentReader.Parse<RoadDrawing[]>(text, new ContentPath(file)).Index())
                _roads[drawing.Id] = (file, i, drawing.ToRoadData(new ContentPath(file)[i]), drawing.RowsPerLine);
        }
    }

    private IEnumerable<(string File, string Text)> RoadTexts(LevelsData catalogue)
    {
        var replaced = new Dictionary<string, Dictionary<int, string>>();
        var added = new Dictionary<string, List<RoadData>>();
        foreach (var road in catalogue._roads)
        {
            if (!_roads.TryGetValue(road.Id, out var old))
            {
                var file = FileFor(road.Type, added.Keys);
                added.TryAdd(file, []);
                added[file].Add(road);
            }
            else if (!RoadText.AreSame(road, old.Road))
            {
                replaced.TryAdd(old.File, []);
                var indent = new ListText(_files.Texts[old.File]).IndentOf(old.Index);
                replaced[old.File][old.Index] = RoadText.Format(road, RoadText.RowsPerLineFor(road, old.RowsPerLine), indent);
            }
        }

        foreach (var file in replaced.Keys.Union(added.Keys))
        {
            var list = new ListText(_files.Texts.GetValueOrDefault(file) ?? NewRoadsFile(added[file][0].Type));
            var news = added.GetValueOrDefault(file) ?? [];
            yield return (file, list.With(
                replaced.GetValueOrDefault(file) ?? [],
                [.. news.Select(road => RoadText.Format(road, RoadText.RowsPerLineFor(road, RoadData.CellsPerStep), list.ItemIndent))]));
        }
    }

    /// <summary>The first file that holds a road of the type, or a new one named after it.</summary>
    private string FileFor(RoadType type, IEnumerable<string> newFiles)
    {
        var shelved = _roads.Values.Where(road => road.Road.Type == type).Select(road => road.File).Order(StringComparer.Ordinal);
        return shelved.FirstOrDefault() ?? Path.Combine(RoadsFolder, $"{type.ToString().ToLowerInvariant()}.json");
    }

    private static string NewRoadsFile(RoadType type) => $"// The roads of type {type}.\n[\n]\n";

    private string? LevelsText(LevelsData catalogue)
    {
        var list = new ListText(_files.Texts[LevelsFile]);
        var path = new ContentPath(LevelsFile);
        var replaced = new Dictionary<int, string>();
        for (var i = 0; i < Math.Min(list.Count, catalogue._levels.Count); i++)
        {
            var old = ContentReader.Parse<LevelOutline>(list[i], path[i]).ToLevelData(path[i]);
            if (!LevelText.AreSame(catalogue._levels[i], old))
                replaced[i] = LevelText.Format(catalogue._levels[i], list.IndentOf(i));
        }

        path.Require(catalogue._levels.Count >= list.Count, "the editor holds fewer levels than the file, and removes none");
        var added = catalogue._levels.Skip(list.Count).Select(level => LevelText.Format(level, list.ItemIndent)).ToList();
        return replaced.Count == 0 && added.Count == 0 ? null : list.With(replaced, added);
    }
}
