/*
 * Checks what the level writer puts on disk, byte for byte where it matters. The constructor
 * copies the content folder to a temporary one, remembers the shipped text of each file under
 * levels and loads the catalogue from the copy. A test then opens a writer, edits the catalogue in
 * memory, saves, and compares the files with the remembered texts or reads them back through new
 * objects. Disposing deletes the copy, so the source folder is only read.
 */
namespace Zorvelkan.Tests;

/// <summary>Saves edited catalogues into a copy of the real levels folder.</summary>
public sealed class LevelWriterTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly string _content = Directory.CreateTempSubdirectory("zorvelkan-content-").FullName;
    private readonly Dictionary<string, string> _shipped = [];

    public LevelWriterTests()
    {
        var source = GameContent.FindFolder();
        foreach (var file in Directory.GetFiles(source, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(_content, Path.GetRelativePath(source, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
            // A relative path that begins with two dots lies outside the levels folder; such a
            // file is copied but not remembered. The rest are keyed by their path inside that
            // folder, as in "roads/left.json".
            if (Path.GetRelativePath(Folder, copy) is var relative && !relative.StartsWith(".."))
                _shipped[relative] = File.ReadAllText(file);
        }

        Catalogue = GameLauncher.Prepare(new LaunchOptions { ContentFolder = _content }).Levels;
    }

    private string Folder => Path.Combine(_content, "levels");

    private LevelsData Catalogue { get; }

    [Fact]
    public void Saving_every_shipped_level_unedited_keeps_every_byte()
    {
        var writer = Open();
        foreach (var level in Catalogue._levels)
        {
            // The segments are copied to a list before the clear, which would otherwise empty the
            // source too. Equal values in new objects must count as unchanged.
            var segments = level.Segments.ToList();
            level.Segments.Clear();
            level.Segments.AddRange(segments.Select(segment => new LevelSegmentData(segment.Type, segment.Value)));
        }

        foreach (var road in Catalogue._roads)
        {
            // Reordering the objects of a road is no edit either: the written text must come from
            // their positions and not from their order in the list.
            var objects = road.Objects.OrderByDescending(item => item.GridPosition.Z).ToList();
            road.Objects.Clear();
            road.Objects.AddRange(objects);
        }

        Assert.Empty(writer.Save(Catalogue));
        AssertUnchangedBut();
    }

    [Fact]
    public void An_edit_rewrites_its_own_level_and_road_and_nothing_else()
    {
        var writer = Open();
        var level = Catalogue.GetEditorLevelData(1, LevelType.Regular);
        // Index 2 puts the obstacle between "Road 6" and "Painter", the neighbours looked for in
        // the written text below.
        level.Segments.Insert(2, new LevelSegmentData(LevelSegmentType.Obstacle, 3));
        var road = Catalogue.GetRoadData(102);
        road.Objects.Add(new LevelObjectData(LevelObjectType.MobC, new Vector3(0, 0, 0)));

        var written = writer.Save(Catalogue).Select(file => Path.GetRelativePath(Folder, file));

        // The order is part of the check: the road file comes before the level list.
        Assert.Equal(["roads/left.json", "levels.json"], written);
        AssertUnchangedBut("roads/left.json", "levels.json");
        AssertOnlyItemChanged("levels.json", "\"Road 5\", \"Road 6\", \"Obstacle 3\", \"Painter\"");
        AssertOnlyItemChanged("roads/left.json", "\"ca.....b.\"");
        // Comments in the level file have to survive a rewrite of the level they describe. Level 2
        // there is index 1 here.
        Assert.Contains("// Level 2. The wall", File.ReadAllText(PathOf("levels.json")));
        var read = Reopen();
        Assert.Equal(LevelSegmentType.Obstacle, read.GetEditorLevelData(1, LevelType.Regular).Segments[2].Type);
        Assert.Contains(read.GetRoadData(102).Objects, item => item is { Type: LevelObjectType.MobC, GridPosition.Z: 0 });
    }

    [Fact]
    public void New_levels_and_roads_go_at_the_ends_of_their_files_and_read_back_the_same()
    {
        var writer = Open();
        Catalogue.CreateNewLevel(LevelType.Creative);
        var level = Catalogue.GetEditorLevelData(Catalogue.GetTotalLevels(LevelType.Creative) - 1, LevelType.Creative);
        var (left, lava) = (Catalogue.CreateRoadData(), Catalogue.CreateRoadData());
        left.SetType(RoadType.Left);
        left.Steps = 3;
        left.Objects.Add(new LevelObjectData(LevelObjectType.MobA, new Vector3(1, 0, 2)));
        lava.SetType(RoadType.Creative);
        lava.Steps = 5;
        lava.HasLava = true;
        lava.Objects.Add(new LevelObjectData(LevelObjectType.Lava, new Vector3(4, 0, 4)));
        lava.Objects.Add(new LevelObjectData(LevelObjectType.Key, new Vector3(3, 0, 4)));
        // The roads are named by the ids the catalogue has just given them, so they must be
        // created before the segments that point to them.
        level.Segments.AddRange([new(LevelSegmentType.Road, left.Id), new(LevelSegmentType.Wall, 0), new(LevelSegmentType.Road, lava.Id)]);

        writer.Save(Catalogue);

        AssertUnchangedBut("roads/left.json", "roads/creative.json", "levels.json");
        // Cuts the closing bracket and the space around it from the shipped text; what is left
        // must still open the file. For "[a, b ]" that is "[a, b", after which the new road may
        // follow.
        Assert.StartsWith(_shipped["roads/left.json"].TrimEnd()[..^1].TrimEnd(), File.ReadAllText(PathOf("roads/left.json")));
        // The position in the row is X: the key at 3 is the k, and the lava at 4 fills that cell
        // and the next.
        Assert.Contains("\"...k~~...\"", File.ReadAllText(PathOf("roads/creative.json")));
        var read = Reopen();
        var again = read.GetEditorLevelData(read.GetTotalLevels(LevelType.Creative) - 1, LevelType.Creative);
        Assert.Equal(level.Segments.Select(LevelText.SegmentText), again.Segments.Select(LevelText.SegmentText));
        Assert.True(RoadText.AreSame(left, read.GetRoadData(left.Id)));
        Assert.True(RoadText.AreSame(lava, read.GetRoadData(lava.Id)));
        Assert.Equal(2, RoadText.RowsPerLineFor(read.GetRoadData(left.Id), RoadData.CellsPerStep));
    }

    [Fact]
    public void A_file_changed_on_disk_is_not_overwritten()
    {
        var writer = Open();
        // One added line break leaves the content the same but still counts as a change on disk.
        // The writer is already open at this point.
        File.AppendAllText(PathOf("roads/left.json"), "\n");
        Catalogue.GetRoadData(102).Objects.Clear();
        Catalogue.GetEditorLevelData(0, LevelType.Regular).Segments.RemoveAt(0);

        var fault = Assert.Throws<ContentException>(() => writer.Save(Catalogue));

        Assert.Contains("left.json: the file changed on disk", fault.Message);
        // The level list was not touched on disk and has an edit waiting, yet it stays as shipped:
        // one refused file stops the whole save.
        Assert.Equal(_shipped["levels.json"], File.ReadAllText(PathOf("levels.json")));
    }

    [Fact]
    public void A_text_the_game_would_refuse_is_not_written()
    {
        var writer = Open();
        Catalogue.GetEditorLevelData(0, LevelType.Regular).Segments.Add(new LevelSegmentData(LevelSegmentType.Obstacle, 8));

        var fault = Assert.Throws<ContentException>(() => writer.Save(Catalogue));

        // Both indexes count from zero: level 0 had seven segments, so the added one is number 7.
        Assert.Contains("levels.json: [0].Segments[7]: this kind comes only in exchange for another", fault.Message);
        AssertUnchangedBut();
    }

    [Fact]
    public void A_write_that_fails_leaves_every_file_whole_and_a_later_save_succeeds()
    {
        var writer = Open();
        Catalogue.GetRoadData(102).Objects.Clear();
        Catalogue.GetEditorLevelData(0, LevelType.Regular).Segments.RemoveAt(0);
        // A folder under the name of the writer's temporary file makes that write fail. The road
        // file has an edit waiting as well, so the test also shows that it is not changed alone.
        Directory.CreateDirectory(PathOf("levels.json.saving"));

        Assert.Throws<ContentException>(() => writer.Save(Catalogue));
        AssertUnchangedBut();
        // GetFiles lists no folders, so the planted one does not count and only a leftover
        // temporary file would fail this.
        Assert.Empty(Directory.GetFiles(Folder, "*.saving", SearchOption.AllDirectories));

        Directory.Delete(PathOf("levels.json.saving"));
        // The same writer tries again with the same edits, and both files go through, so the
        // failure has not made it forget what was waiting.
        Assert.Equal(2, writer.Save(Catalogue).Count);
        Assert.Empty(Reopen().GetRoadData(102).Objects);
    }

    public void Dispose()
    {
        _host.Dispose();
        Directory.Delete(_content, recursive: true);
    }

    private LevelWriter Open() => new(Folder);

    private LevelsData Reopen() => new LevelFiles(Folder).Read();

    private string PathOf(string relative) => Path.Combine(Folder, relative);

    /// <summary>
    /// Without arguments it checks all the remembered files. The files named are skipped, not
    /// checked for a difference, so a test that needs one looks for it itself.
    /// </summary>
    private void AssertUnchangedBut(params string[] changed)
    {
        foreach (var (file, text) in _shipped.Where(pair => !changed.Contains(pair.Key)))
            Assert.Equal(text, File.ReadAllText(PathOf(file)));
    }

    /// <summary>Whatever lies outside the item that holds the mark is as shipped.</summary>
    private void AssertOnlyItemChanged(string file, string mark)
    {
        var (before, after) = (new ListText(_shipped[file]), new ListText(File.ReadAllText(PathOf(file))));
        // Lists the items that differ: [a, b, c] against [a, x, c] gives index 1. The count is
        // tested first so that an item beyond the old end is not looked up in the old list. The
        // next check wants equal counts and one difference, so this helper suits edited items, not
        // added ones.
        var changed = Enumerable.Range(0, after.Count).Where(i => i >= before.Count || before[i] != after[i]).ToList();
        Assert.Equal((before.Count, 1), (after.Count, changed.Count));
        Assert.Contains(mark, after[changed[0]]);
        Assert.Equal(Outside(before, changed[0]), Outside(after, changed[0]));
    }

    /// <summary>
    /// Takes the item's text out, so that the comments, spacing and other items around it can be
    /// compared.
    /// </summary>
    private static string Outside(ListText list, int index) => list.Text.Replace(list[index], "");
}
