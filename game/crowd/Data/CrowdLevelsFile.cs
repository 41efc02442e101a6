namespace Game.Content;

/// <summary>The file of crowd levels and their roads, as a designer writes it.</summary>
internal sealed class CrowdLevelsFile
{
    [NotEmpty] public CrowdLevelOutline[] Levels = [];
    public CrowdRoadData[] Roads = [];

    /// <summary>Reads and checks the file, so that every crowd level number can be built from it.</summary>
    public static CrowdLevelsData Read(string file)
    {
        var path = new ContentPath(file);
        var outline = ContentReader.Read<CrowdLevelsFile>(file);
        var ids = new HashSet<int>();
        foreach (var (i, road) in outline.Roads.Index())
            path[nameof(Roads)][i][nameof(road.Id)].Require(ids.Add(road.Id), $"another road is number {road.Id} already");

        var levelsPath = path[nameof(Levels)];
        var catalogue = new CrowdLevelsData
        {
            _levels = [.. outline.Levels.Select((level, i) => level.ToLevelData(levelsPath[i]))],
            _roads = [.. outline.Roads],
        };
        levelsPath.Require(catalogue._levels.Exists(level => !level.IsTutorial), "must have a level that is not a tutorial");
        foreach (var (i, level) in catalogue._levels.Index())
        {
            foreach (var (j, segment) in level.Segments.Index())
            {
                levelsPath[i][nameof(level.Segments)][j].Require(segment.Type != CrowdLevelSegmentType.Road || ids.Contains(segment.Value),
                    $"there is no road {segment.Value}");
            }
        }

        return catalogue;
    }
}
