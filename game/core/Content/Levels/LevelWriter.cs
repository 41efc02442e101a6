namespace Game.Content;

/// <summary>
/// Writes an edited catalogue back into the levels folder that it was read from. A level or road that its text still
/// describes keeps that text to the byte; a changed one is written in its place, and a new one at the end of its file.
/// Each file is written beside itself and then moved over the old one, roads first, so that a break at any moment
/// leaves a folder that the game starts from.
/// </summary>
public sealed class LevelWriter
{
    private const string LevelsFileName = "levels.json";
    private const string RoadsFolderName = "roads";
    private const string PartSuffix = ".saving";

    private readonly string _folder;
    private readonly Dictionary<string, string> _texts = [];
    private readonly Dictionary<int, (string File, int Index, RoadData Road, int RowsPerLine)> _roads = [];

    /// <summary>Takes in the folder's texts as they are now; they should be those that the catalogue was read from.</summary>
    /// <exception cref="ContentException">A file cannot be read.</exception>
    public LevelWriter(string folder)
    {
        _folder = folder;
        Reread();
    }

    private string LevelsFile => Path.Combine(_folder, LevelsFileName);

    private string RoadsFolder => Path.Combine(_folder, RoadsFolderName);

    /// <summary>Writes what differs from the files, and returns the files written.</summary>
    /// <exception cref="ContentException">A file changed on disk since it was read, the new text would not be read back as
    /// written, or a file could not be written. Nothing is changed then, but that every file is whole.</exception>
    public IReadOnlyList<string> Save(LevelsData catalogue)
    {
        foreach (var (file, text) in _texts)
        {
            new ContentPath(file).Require(File.Exists(file) && ReadText(file) == text,
                "the file changed on disk since the editor read it, so it was not overwritten; reopen the editor to take it in");
        }

        var texts = new Dictionary<string, string>();
        foreach (var (file, text) in RoadTexts(catalogue))
            texts[file] = text;
        if (LevelsText(catalogue) is { } levels)
            texts[LevelsFile] = levels;

        var changed = texts.Where(pair => !_texts.TryGetValue(pair.Key, out var old) || old != pair.Value)
            .OrderBy(pair => pair.Key == LevelsFile)
            .ThenBy(pair => pair.Key, StringComparer.Ordinal)
            .ToList();
        if (changed.Count == 0)
            return [];

        CheckReadBack(changed);
        try
        {
            Write(changed);
        }
        finally
        {
            // The files that did move are the new ones.
            Reread();
        }

        return [.. changed.Select(pair => pair.Key)];
    }

    private static string ReadText(string file)
    {
        try
        {
            return File.ReadAllText(file);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new ContentPath(file).Fault(exception.Message);
        }
    }

    private void Reread()
    {
        _texts.Clear();
        _roads.Clear();
        _texts[LevelsFile] = ReadText(LevelsFile);
        foreach (var file in ContentReader.ListFiles(RoadsFolder))
        {
            var text = _texts[file] = ReadText(file);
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
                var indent = new ListText(_texts[old.File]).IndentOf(old.Index);
                replaced[old.File][old.Index] = RoadText.Format(road, RoadText.RowsPerLineFor(road, old.RowsPerLine), indent);
            }
        }

        foreach (var file in replaced.Keys.Union(added.Keys))
        {
            var list = new ListText(_texts.GetValueOrDefault(file) ?? NewRoadsFile(added[file][0].Type));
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
        var list = new ListText(_texts[LevelsFile]);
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

    /// <summary>Reads the whole folder as it will be, with the game's own reader, in a copy beside nothing of the real one.</summary>
    private void CheckReadBack(List<KeyValuePair<string, string>> changed)
    {
        var copy = Directory.CreateTempSubdirectory("levels-").FullName;
        try
        {
            Directory.CreateDirectory(Path.Combine(copy, RoadsFolderName));
            foreach (var file in Directory.GetFiles(_folder, "*.json").Concat(Directory.GetFiles(RoadsFolder, "*.json")))
                File.Copy(file, Path.Combine(copy, Path.GetRelativePath(_folder, file)));
            foreach (var (file, text) in changed)
                File.WriteAllText(Path.Combine(copy, Path.GetRelativePath(_folder, file)), text);

            try
            {
                new LevelFiles(copy).Read();
            }
            catch (ContentException exception)
            {
                var fault = exception.Message.Replace(copy + Path.DirectorySeparatorChar, "", StringComparison.Ordinal);
                throw new ContentPath(_folder).Fault($"the new text would not be read back: {fault}");
            }
        }
        finally
        {
            Directory.Delete(copy, recursive: true);
        }
    }

    /// <summary>All new texts are written beside their files before the first is moved over its old one.</summary>
    private void Write(List<KeyValuePair<string, string>> changed)
    {
        var file = changed[0].Key;
        try
        {
            foreach (var pair in changed)
            {
                file = pair.Key;
                using var stream = new FileStream(file + PartSuffix, FileMode.Create, FileAccess.Write, FileShare.None);
                stream.Write(System.Text.Encoding.UTF8.GetBytes(pair.Value));
                stream.Flush(flushToDisk: true);
            }

            foreach (var pair in changed)
            {
                file = pair.Key;
                File.Move(file + PartSuffix, file, overwrite: true);
                _texts[file] = pair.Value;
            }
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            foreach (var pair in changed)
                TryDelete(pair.Key + PartSuffix);
            throw new ContentPath(file).Fault($"could not be written: {exception.Message}");
        }
    }

    private static void TryDelete(string file)
    {
        try
        {
            File.Delete(file);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not remove {file}: {exception.Message}");
        }
    }
}
