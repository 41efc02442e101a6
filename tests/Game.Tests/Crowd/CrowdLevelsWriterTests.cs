/*
 * Checks that saving the crowd catalogue changes only the text of what was edited, and that a
 * refused or failed save leaves the file as it was. The constructor copies the content into a
 * temporary folder, keeps the file's text as the baseline, and prepares and initializes the
 * catalogue from that copy. A save test opens a writer, then edits the catalogue, saves, and
 * compares the text on disk with the baseline. Dispose deletes the folder, so the edits end with
 * each test.
 */
namespace Zorvelkan.Tests;

/// <summary>Saves edited crowd catalogues into a copy of the real crowd file.</summary>
public sealed class CrowdLevelsWriterTests : IDisposable
{
    /// <summary>
    /// Field initializers run before the constructor's body, so the host exists by the time the
    /// game is prepared.
    /// </summary>
    private readonly HeadlessHost _host = new();
    private readonly string _content = Directory.CreateTempSubdirectory("zorvelkan-crowd-").FullName;
    private readonly string _shipped;
    private readonly GameContent _game;

    public CrowdLevelsWriterTests()
    {
        // The copy has to come first, since both the baseline text and the prepared game are read
        // from it.
        ContentCopy.Make(_content);
        _shipped = File.ReadAllText(FilePath);
        _game = GameLauncher.Prepare(new LaunchOptions { ContentFolder = _content });
        Catalogue = _game.CrowdLevels;
        Catalogue.Initialize();
    }

    private string FilePath => Path.Combine(_content, "levels", "crowd.json");

    private CrowdLevelsData Catalogue { get; }

    [Fact]
    public void Every_road_is_filed_under_the_kind_of_what_stands_on_it()
    {
        Assert.All(Catalogue.Roads, road => Assert.Contains(road, Catalogue.GetRoads(road.Type)));
        Assert.All(Catalogue.Roads, road => Assert.Equal(Catalogue.GetRoadType(road), road.Type));
    }

    [Fact]
    public void Saving_every_shipped_level_and_road_rebuilt_from_its_own_values_keeps_every_byte()
    {
        var writer = Open();
        foreach (var level in Catalogue.Levels)
        {
            var segments = level.Segments.ToList();
            level.Segments.Clear();
            // New segment objects with equal values must not count as an edit, so the writer
            // cannot go by object identity.
            level.Segments.AddRange(segments.Select(segment => new CrowdLevelSegmentData(segment.Type, segment.Value)));
        }

        foreach (var road in Catalogue.Roads)
        {
            var copy = Copy(road);
            // The copy is taken before Clear, and its lists are then handed to the emptied road.
            // Values are unchanged, so Save reports false and the bytes stay the same.
            road.Clear();
            (road.Multipliers, road.Painters, road.Obstacles, road.Columns, road.Gems) = (copy.Multipliers, copy.Painters, copy.Obstacles, copy.Columns, copy.Gems);
        }

        Assert.False(writer.Save(Catalogue));
        Assert.Equal(_shipped, File.ReadAllText(FilePath));
    }

    [Fact]
    public void An_edit_rewrites_its_own_road_and_level_and_new_ones_come_at_the_end_and_read_back_bit_for_bit()
    {
        var writer = Open();
        var edited = Catalogue.GetRoadData(3);
        edited.Multipliers[0].Value = 7;
        var road = Catalogue.CreateRoadData(Catalogue.GetNextRoadID());
        road.Steps = 6;
        var odd = 0.1f + 0.2f;
        road.Gems.Add(new CrowdGemData { Position = new Vector3(-odd, 0, 4.3f) });
        road.Painters.Add(new CrowdPainterData { Position = new Vector3(0, 0, 2), Type = CrowdPainterType.Double, FirstColor = ColorType.C, SecondColor = ColorType.A });
        Catalogue.CreateNewLevel();
        // The new level refers to the new road by its id, which is also how Without finds that
        // level in the text.
        Catalogue.Levels[^1].Segments.AddRange([new(CrowdLevelSegmentType.Road, road.Id), new(CrowdLevelSegmentType.MultipliersCircle, 0)]);

        Assert.True(writer.Save(Catalogue));

        var text = File.ReadAllText(FilePath);
        Assert.Contains("""{ "Position": [0, 0, 8], "Mode": "Add", "Value": 7 }""", text);
        // Takes the edited gate out of both texts, with value 5 before and 7 after, and the added
        // road and level out of the new one; the rest must match exactly. This works only while no
        // other gate in the file has either of these two texts.
        Assert.Equal(_shipped.Replace("""{ "Position": [0, 0, 8], "Mode": "Add", "Value": 5 }""", ""), Without(text, road.Id).Replace("""{ "Position": [0, 0, 8], "Mode": "Add", "Value": 7 }""", ""));
        var reread = CrowdLevelsFile.Read(FilePath, 0, 4);
        var back = reread.Roads.Single(item => item.Id == road.Id);
        Assert.Equal((road.Gems[0].Position, CrowdRoadType.Bonus), (back.Gems[0].Position, back.Type));
        Assert.Equal((CrowdPainterType.Double, ColorType.A), (back.Painters[0].Type, back.Painters[0].SecondColor));
        // The 19 is the id that GetNextRoadID gives for the present content, so adding roads to
        // the content can change it.
        Assert.Equal(["Road 19", "MultipliersCircle"], reread.Levels[^1].Segments.Select(CrowdLevelsText.SegmentText));
        // A newly opened writer finds nothing left to write, so saving twice does not alter the
        // file again.
        Assert.False(Open().Save(Catalogue));
    }

    [Fact]
    public void A_file_changed_on_disk_since_it_was_read_is_not_overwritten()
    {
        var writer = Open();
        // The note is added after the writer was opened, so the file no longer matches what the
        // writer started from.
        File.AppendAllText(FilePath, "\n// Someone else's note.\n");
        var theirs = File.ReadAllText(FilePath);
        Catalogue.GetRoadData(1).Steps = 11;

        var fault = Assert.Throws<ContentException>(() => writer.Save(Catalogue));

        Assert.Contains("changed on disk", fault.Message);
        Assert.Equal(theirs, File.ReadAllText(FilePath));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_save_that_fails_leaves_the_file_whole_and_nothing_beside_it(bool isUnreadable)
    {
        var writer = Open();
        // Two ways to fail: a segment that names road 999, which the catalogue does not hold, is
        // refused because the result could not be read back, while a folder in the place of the
        // temporary file makes the writing itself fail.
        if (isUnreadable)
            Catalogue.Levels[0].Segments.Add(new CrowdLevelSegmentData(CrowdLevelSegmentType.Road, 999));
        else
        {
            Catalogue.GetRoadData(1).Steps = 11;
            Directory.CreateDirectory(FilePath + ".saving"); // Where the new text would go first.
        }

        var fault = Assert.Throws<ContentException>(() => writer.Save(Catalogue));

        Assert.Contains(isUnreadable ? "would not be read back" : "could not be written", fault.Message);
        Assert.Equal(_shipped, File.ReadAllText(FilePath));
        // The one entry expected in the second case is the folder that the test made, not
        // something the save left.
        Assert.Equal(isUnreadable ? 0 : 1, Directory.GetFileSystemEntries(Path.GetDirectoryName(FilePath)!, "*.saving").Length);
    }

    [Fact]
    public void A_stored_kind_that_is_not_what_stands_on_the_road_stops_the_start()
    {
        // Road 1 is of kind Multipliers, so a stored Columns contradicts it. If the ids, steps or
        // spacing in the content change, Replace finds nothing, Read does not throw, and the test
        // fails.
        File.WriteAllText(FilePath, _shipped.Replace("\"Id\": 1, \"Steps\": 10,", "\"Id\": 1, \"Steps\": 10, \"Type\": \"Columns\","));

        var fault = Assert.Throws<ContentException>(() => CrowdLevelsFile.Read(FilePath, 0, 4));

        // The index in the message is the road's place in the list, 0, and not its id, 1.
        Assert.Contains("Roads[0].Type: must be Multipliers", fault.Message);
        Assert.Contains("crowd.json", fault.Message);
    }

    public void Dispose()
    {
        _host.Dispose();
        Directory.Delete(_content, recursive: true);
    }

    private CrowdLevelsWriter Open() => CrowdLevelsWriter.For(_game, _content);

    /// <summary>
    /// Makes new items in new lists, so clearing the source road cannot empty the copy. Id, Steps
    /// and Type are left out because the caller puts only the contents back. A property added to
    /// one of these item classes has to be copied here too, or the rebuilt road will differ.
    /// </summary>
    private static CrowdRoadData Copy(CrowdRoadData road) => new()
    {
        Multipliers = [.. road.Multipliers.Select(item => new CrowdMultiplierData { Position = item.Position, Mode = item.Mode, Value = item.Value, Speed = item.Speed })],
        Painters = [.. road.Painters.Select(item => new CrowdPainterData { Position = item.Position, Type = item.Type, FirstColor = item.FirstColor, SecondColor = item.SecondColor })],
        Obstacles = [.. road.Obstacles.Select(item => new CrowdObstacleData { Position = item.Position, Type = item.Type })],
        Columns = [.. road.Columns.Select(item => new CrowdColumnsData
        {
            Position = item.Position, FirstSize = item.FirstSize, SecondSize = item.SecondSize, ThirdSize = item.ThirdSize,
            PainterColor = item.PainterColor, FirstColor = item.FirstColor, SecondColor = item.SecondColor, ThirdColor = item.ThirdColor,
        })],
        Gems = [.. road.Gems.Select(item => new CrowdGemData { Position = item.Position })],
    };

    /// <summary>The text without the new road and level that the test added at the ends of their lists.</summary>
    private static string Without(string text, int roadId)
    {
        var road = text.IndexOf($"{{\n      \"Id\": {roadId},", StringComparison.Ordinal);
        // The road ends at the first brace indented by four spaces, as the braces inside it are
        // deeper. The removal also takes the comma and line break before it, so the road must not
        // be the first in its list.
        var roadEnd = text.IndexOf("\n    }", road, StringComparison.Ordinal) + "\n    }".Length;
        text = text.Remove(road - ",\n    ".Length, roadEnd - road + ",\n    ".Length);
        var level = text.IndexOf($"{{ \"Segments\": [\"Road {roadId}\"", StringComparison.Ordinal);
        // A level stands on one line and its segments are plain strings, so the first closing
        // brace is its own.
        var levelEnd = text.IndexOf('}', level) + 1;
        return text.Remove(level - ",\n    ".Length, levelEnd - level + ",\n    ".Length);
    }
}
