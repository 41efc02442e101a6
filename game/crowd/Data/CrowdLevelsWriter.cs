namespace Game.Content;

/// <summary>
/// Writes an edited crowd catalogue back into the crowd file it was read from. A level or road that its text still
/// describes keeps that text to the byte, comments and all; a changed one is written in its place, and a new one at the
/// end of its list. The new file is written beside the old one and then moved over it, so a break leaves one whole file.
/// </summary>
public sealed class CrowdLevelsWriter
{
    private readonly string _file;
    private readonly ContentFileWriter _files;

    /// <summary>Takes in the file's text as it is now; it should be the one that the catalogue was read from.</summary>
    /// <param name="rowsGap">What the game's reader holds rows of gates to, for reading the new text back.</param>
    /// <param name="stepSize">The length of a road step, likewise.</param>
    /// <exception cref="ContentException">The file cannot be read.</exception>
    public CrowdLevelsWriter(string file, float rowsGap, float stepSize)
    {
        _file = file;
        var (folder, name) = (Path.GetDirectoryName(Path.GetFullPath(file))!, Path.GetFileName(file));
        _files = new ContentFileWriter(folder, copy => CrowdLevelsFile.Read(Path.Combine(copy, name), rowsGap, stepSize));
        _files.Read(file);
    }

    private string Text => _files.Texts[_file];

    /// <summary>The crowd file of a content folder, read back as the game reads it.</summary>
    public static CrowdLevelsWriter For(GameContent content, string folder)
    {
        var crowd = content.Get<CrowdModeSettings>();
        var rowsGap = crowd.MultiplierCooldown * crowd.RunningSpeeds(content.Get<HeroSettings>()).Fastest;
        return new CrowdLevelsWriter(Path.Combine(folder, "levels", "crowd.json"), rowsGap, crowd.RoadStepSizeZ);
    }

    /// <summary>Writes the catalogue if it differs from the file, and tells whether it did.</summary>
    /// <exception cref="ContentException">The file changed on disk since it was read, is read-only, the new text would not
    /// be read back, or it could not be written. The file is as it was then.</exception>
    public bool Save(CrowdLevelsData catalogue)
    {
        var text = TextOf(catalogue);
        var isChanged = text != Text;
        _files.Save(isChanged ? [(_file, text)] : []);
        return isChanged;
    }

    /// <summary>The roads' list comes after the levels' in the file, so it is edited first and the levels' place holds.</summary>
    private string TextOf(CrowdLevelsData catalogue)
    {
        var path = new ContentPath(_file);
        var text = Text;
        var roadsAt = ListStart(text, nameof(CrowdLevelsFile.Roads), path);
        text = text[..roadsAt] + RoadsText(new ListText(text[roadsAt..]), catalogue._roads, path[nameof(CrowdLevelsFile.Roads)]);
        var levelsAt = ListStart(text, nameof(CrowdLevelsFile.Levels), path);
        return text[..levelsAt] + LevelsText(new ListText(text[levelsAt..]), catalogue._levels, path[nameof(CrowdLevelsFile.Levels)]);
    }

    private static string RoadsText(ListText list, List<CrowdRoadData> roads, ContentPath path)
    {
        var olds = new Dictionary<int, (int Index, CrowdRoadData Road)>();
        for (var i = 0; i < list.Count; i++)
        {
            var old = ContentReader.Parse<CrowdRoadData>(list[i], path[i]);
            olds.TryAdd(old.Id, (i, old));
        }

        var replaced = new Dictionary<int, string>();
        var added = new List<string>();
        foreach (var road in roads)
        {
            if (!olds.TryGetValue(road.Id, out var old))
                added.Add(CrowdLevelsText.Format(road, list.ItemIndent));
            else if (!CrowdLevelsText.AreSame(road, old.Road))
                replaced[old.Index] = CrowdLevelsText.Format(road, list.IndentOf(old.Index));
        }

        return list.With(replaced, added);
    }

    private static string LevelsText(ListText list, List<CrowdLevelData> levels, ContentPath path)
    {
        path.Require(levels.Count >= list.Count, "the editor holds fewer levels than the file, and removes none");
        var replaced = new Dictionary<int, string>();
        for (var i = 0; i < list.Count; i++)
        {
            var old = ContentReader.Parse<CrowdLevelOutline>(list[i], path[i]).ToLevelData(path[i]);
            if (!CrowdLevelsText.AreSame(levels[i], old))
                replaced[i] = CrowdLevelsText.Format(levels[i]);
        }

        return list.With(replaced, [.. levels.Skip(list.Count).Select(CrowdLevelsText.Format)]);
    }

    /// <summary>Where the list of one of the file's top fields opens; comments and texts are passed over.</summary>
    private static int ListStart(string text, string name, ContentPath path)
    {
        var key = $"\"{name}\"";
        var depth = 0;
        for (var at = 0; at < text.Length; at++)
        {
            var c = text[at];
            if (c == '/' && at + 1 < text.Length && text[at + 1] == '/')
                at = text.IndexOf('\n', at) is var end and >= 0 ? end : text.Length;
            else if (c == '/' && at + 1 < text.Length && text[at + 1] == '*')
                at = text.IndexOf("*/", at + 2, StringComparison.Ordinal) is var end and >= 0 ? end + 1 : text.Length;
            else if (c == '"')
            {
                if (depth == 1 && string.CompareOrdinal(text, at, key, 0, key.Length) == 0)
                {
                    var open = text.IndexOf('[', at + key.Length);
                    path.Require(open >= 0, $"\"{name}\" must hold a list");
                    return open;
                }

                for (at++; at < text.Length && text[at] != '"'; at++)
                {
                    if (text[at] == '\\')
                        at++;
                }
            }
            else if (c is '{' or '[')
                depth++;
            else if (c is '}' or ']')
                depth--;
        }

        throw path.Fault($"there is no \"{name}\"");
    }
}
