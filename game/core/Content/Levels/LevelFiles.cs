/*
 * Builds the level catalogue from three JSON files and a folder of roads, and stops with a
 * ContentException at the first fault. Read checks the difficulty rows, profiles and road ids
 * while it reads them, then initializes the catalogue, and only then checks what needs the whole:
 * how many levels of a type there are, and whether the roads that segments name exist. LevelWriter
 * runs the same Read over a trial copy of the folder before it saves.
 */
namespace Game.Content;

/// <summary>Reads the levels folder into the catalogue, and makes sure that every level counter can be built from it.</summary>
internal sealed class LevelFiles(string folder)
{
    private readonly ContentPath _levelsFile = new(Path.Combine(folder, "levels.json"));
    private readonly ContentPath _difficultyFile = new(Path.Combine(folder, "difficulty.json"));
    private readonly ContentPath _profilesFile = new(Path.Combine(folder, "profiles.json"));

    public LevelsData Read()
    {
        var catalogue = new LevelsData
        {
            _difficultyData = ReadDifficulty(),
            _roadProfiles = ReadProfiles(),
            _roads = ReadRoads(),
            _levels = [.. ContentReader.Read<LevelOutline[]>(_levelsFile.File).Select((level, i) => level.ToLevelData(_levelsFile[i]))],
        };
        catalogue.Initialize();

        // The bound follows the constant: were RandomizeFromLevel 10, the file would need 11
        // regular levels.
        const int leastRegularLevels = LevelsData.RandomizeFromLevel + 1;
        _levelsFile.Require(catalogue.GetTotalLevels(LevelType.Regular) >= leastRegularLevels,
            $"must have at least {leastRegularLevels} levels of type Regular");
        _levelsFile.Require(catalogue.GetTotalLevels(LevelType.GemRush) > 0, "must have a level of type GemRush");
        // One index serves both the catalogue and the path, so a message points at the right level
        // only while _levels keeps the file's order.
        for (var i = 0; i < catalogue._levels.Count; i++)
            CheckRoads(catalogue, catalogue._levels[i], _levelsFile[i][nameof(LevelData.Segments)]);

        return catalogue;
    }

    private static void CheckRoads(LevelsData catalogue, LevelData level, ContentPath segments)
    {
        foreach (var (i, segment) in level.Segments.Index())
        {
            if (segment.Type != LevelSegmentType.Road)
                continue;

            // Asked first, so that an unknown id is reported with its place before GetRoadData is
            // called with it.
            segments[i].Require(catalogue.HasRoadData(segment.Value), $"there is no road {segment.Value}");
            var type = catalogue.GetRoadData(segment.Value).Type;
            segments[i].Require(type == RoadType.Unknown || catalogue.HasStandIn(type),
                $"no {type} road of at least {LevelsData.MinStepsForRandomizer} steps can stand in for this one when levels repeat");
        }
    }

    private DifficultyData[] ReadDifficulty()
    {
        var rows = ContentReader.Read<DifficultyData[]>(_difficultyFile.File);
        // An empty list fails this pattern too. The loop then compares each row with the one
        // before, and equal levels do not rise: 1, 5, 5 stops at index 2.
        _difficultyFile.Require(rows is [{ MinLevel: 1 }, ..], "must begin with a row for level 1");
        for (var i = 1; i < rows.Length; i++)
            _difficultyFile[i][nameof(DifficultyData._minLevel)].Require(rows[i].MinLevel > rows[i - 1].MinLevel, "must rise");

        return rows;
    }

    private RoadProfileData[] ReadProfiles()
    {
        var profiles = ContentReader.Read<RoadProfileData[]>(_profilesFile.File);
        // Goes by the enum and not by the file, so a new RoadProfileType member needs its own row
        // in profiles.json before the content loads again.
        foreach (var type in Enum.GetValues<RoadProfileType>())
            _profilesFile.Require(profiles.Count(profile => profile.Type == type) == 1, $"must have exactly one {type} profile");

        return profiles;
    }

    private List<RoadData> ReadRoads()
    {
        var roads = new List<RoadData>();
        // Shared by the files of the folder, so an id must be unique across them all, and the
        // later road in file order is the one reported.
        var ids = new HashSet<int>();
        foreach (var file in ContentReader.ListFiles(Path.Combine(folder, "roads")))
        {
            foreach (var (i, drawing) in ContentReader.Read<RoadDrawing[]>(file).Index())
            {
                var path = new ContentPath(file)[i];
                path[nameof(drawing.Id)].Require(ids.Add(drawing.Id), $"another road is number {drawing.Id} already");
                roads.Add(drawing.ToRoadData(path));
            }
        }

        return roads;
    }
}
