namespace Game.Content;

/// <summary>The file of crowd levels and their roads, as a designer writes it.</summary>
internal sealed class CrowdLevelsFile
{
    [NotEmpty] public CrowdLevelOutline[] Levels = [];
    public CrowdRoadData[] Roads = [];

    /// <summary>Reads and checks the file, so that every crowd level number can be built from it.</summary>
    /// <param name="rowsGap">How far apart rows of gates must be, so that the cooldown of one has run out at the next.</param>
    /// <param name="stepSize">The length of a road step.</param>
    public static CrowdLevelsData Read(string file, float rowsGap, float stepSize)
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

        // A road's kind is what stands on it; the editor files each road under the kind it holds.
        foreach (var (i, road) in catalogue._roads.Index())
        {
            var kind = catalogue.GetRoadType(road);
            path[nameof(Roads)][i][nameof(road.Type)].Require(road.Type == CrowdRoadType.Empty || road.Type == kind,
                $"must be {kind}, the kind of what stands on the road, or be left out");
            road.Type = kind;
        }

        foreach (var (i, level) in catalogue._levels.Index())
        {
            foreach (var (j, segment) in level.Segments.Index())
            {
                levelsPath[i][nameof(level.Segments)][j].Require(segment.Type != CrowdLevelSegmentType.Road || ids.Contains(segment.Value),
                    $"there is no road {segment.Value}");
            }
        }

        CheckGateRows(catalogue, path, rowsGap, stepSize);
        return catalogue;
    }

    /// <summary>Within each road, and from each road to the next along a level.</summary>
    private static void CheckGateRows(CrowdLevelsData catalogue, ContentPath path, float rowsGap, float stepSize)
    {
        var roadsById = catalogue._roads.ToDictionary(road => road.Id);
        foreach (var (i, road) in catalogue._roads.Index())
        {
            var rows = RowsOf(road);
            for (var row = 1; row < rows.Count; row++)
            {
                path[nameof(Roads)][i][nameof(road.Multipliers)].Require(rows[row] - rows[row - 1] >= rowsGap,
                    $"the gates at z {rows[row]} must lie at least {rowsGap:0.#} beyond the row before them");
            }
        }

        foreach (var (i, level) in catalogue._levels.Index())
        {
            float? lastRow = null;
            var roadStartZ = 0f;
            foreach (var (j, segment) in level.Segments.Index())
            {
                if (segment.Type != CrowdLevelSegmentType.Road)
                    continue;

                var road = roadsById[segment.Value];
                var rows = RowsOf(road);
                if (rows.Count > 0)
                {
                    path[nameof(Levels)][i][nameof(level.Segments)][j].Require(lastRow is not { } last || roadStartZ + rows[0] - last >= rowsGap,
                        $"the first gates of road {road.Id} must lie at least {rowsGap:0.#} beyond the last of the road before");
                    lastRow = roadStartZ + rows[^1];
                }

                // Circles and the pieces between roads only lengthen the gaps, so they are left out.
                roadStartZ += road.Steps * stepSize;
            }
        }
    }

    private static List<float> RowsOf(CrowdRoadData road)
    {
        var rows = new List<float>();
        foreach (var z in road.Multipliers.Select(gate => gate.Position.Z).Order())
        {
            if (rows.Count == 0 || z - rows[^1] >= CrowdMultiplierUtil.SideBySideGatesZ)
                rows.Add(z);
        }

        return rows;
    }
}
