/*
 * Tests how LevelWriter and CrowdLevelsWriter replace files on disk: what they refuse, what they
 * leave untouched and what they clean up. The constructor copies the content and prepares the game
 * on the copy. Edit then opens the right writer, changes the loaded data and returns the save as
 * an action, so that a test can alter the disk between the edit and the save.
 */
using System.Runtime.Versioning;

namespace Zorvelkan.Tests;

/// <summary>What both level writers owe the files that they replace, tried on a copy of the real content.</summary>
[UnsupportedOSPlatform("windows")]
public sealed class ContentFileWriterTests : IDisposable
{
    private const UnixFileMode ReadOnly = UnixFileMode.UserRead | UnixFileMode.GroupRead | UnixFileMode.OtherRead;

    private readonly HeadlessHost _host = new();
    private readonly string _content = Directory.CreateTempSubdirectory("zorvelkan-files-").FullName;
    private readonly GameContent _game;

    public ContentFileWriterTests()
    {
        ContentCopy.Make(_content);
        _game = GameLauncher.Prepare(new LaunchOptions { ContentFolder = _content });
    }

    /// <summary>
    /// The first two files are kept by LevelWriter and the last by CrowdLevelsWriter, so each
    /// theory covers both writers.
    /// </summary>
    public static TheoryData<string> Files => ["levels/levels.json", "levels/roads/left.json", "levels/crowd.json"];

    [Theory]
    [MemberData(nameof(Files))]
    public void A_read_only_file_is_refused_by_name_and_the_edit_is_saved_once_it_may_be_written(string file)
    {
        var save = Edit(file);
        var shipped = File.ReadAllText(PathOf(file));
        File.SetUnixFileMode(PathOf(file), ReadOnly);

        var fault = Assert.Throws<ContentException>(save);

        Assert.Equal($"{PathOf(file)}: the file is read-only, so it was not overwritten; make it writable to save into it", fault.Message);
        Assert.Equal((shipped, ReadOnly), (File.ReadAllText(PathOf(file)), File.GetUnixFileMode(PathOf(file))));
        File.SetUnixFileMode(PathOf(file), ReadOnly | UnixFileMode.UserWrite);
        // The same action runs again after the refusal, so the failed attempt must not have
        // dropped the edit or marked it as saved.
        save();
        Assert.NotEqual(shipped, File.ReadAllText(PathOf(file)));
    }

    [Theory]
    [MemberData(nameof(Files))]
    public void The_draft_replaces_a_link_in_its_place_and_the_file_keeps_its_mode(string file)
    {
        const UnixFileMode mode = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.GroupRead;
        var save = Edit(file);
        var shipped = File.ReadAllText(PathOf(file));
        var elsewhere = PathOf("elsewhere.txt");
        File.WriteAllText(elsewhere, "mine");
        // The link occupies the name that the draft is written under. A writer that opened it
        // instead of replacing it would overwrite elsewhere.txt.
        File.CreateSymbolicLink(PathOf(file) + ".saving", elsewhere);
        File.SetUnixFileMode(PathOf(file), mode);

        save();

        Assert.Equal("mine", File.ReadAllText(elsewhere));
        Assert.NotEqual(shipped, File.ReadAllText(PathOf(file)));
        // A null LinkTarget means that the saved file is a regular file and that the link was not
        // moved into its place.
        Assert.Equal((mode, null), (File.GetUnixFileMode(PathOf(file)), new FileInfo(PathOf(file)).LinkTarget));
        Assert.Empty(Directory.GetFileSystemEntries(_content, "*.saving", SearchOption.AllDirectories));
    }

    [Theory]
    [MemberData(nameof(Files))]
    public void A_save_that_cannot_be_tried_out_first_is_refused_and_changes_nothing(string file)
    {
        var save = Edit(file);
        var shipped = File.ReadAllText(PathOf(file));
        var temporary = Environment.GetEnvironmentVariable("TMPDIR");
        // On Unix the temporary folder is taken from TMPDIR, so pointing it at a folder that does
        // not exist makes the trial of the new text fail.
        Environment.SetEnvironmentVariable("TMPDIR", PathOf("gone"));
        ContentException fault;
        try
        {
            fault = Assert.Throws<ContentException>(save);
        }
        finally
        {
            // The variable belongs to the whole process, so it is put back even if the assertion
            // fails; a null value removes it again.
            Environment.SetEnvironmentVariable("TMPDIR", temporary);
        }

        Assert.Contains("levels: the new text could not be tried before writing", fault.Message);
        Assert.Equal(shipped, File.ReadAllText(PathOf(file)));
    }

    [Fact]
    public void A_new_file_is_not_written_over_one_that_appeared_in_its_place()
    {
        // The writer has to be opened before creative.json appears, since only then does the file
        // count as changed on disk.
        var writer = new LevelWriter(PathOf("levels"));
        var road = _game.Levels.CreateRoadData();
        road.SetType(RoadType.Creative);
        road.Steps = 3;
        File.WriteAllText(PathOf("levels/roads/creative.json"), "theirs");

        var fault = Assert.Throws<ContentException>(() => writer.Save(_game.Levels));

        Assert.Contains("creative.json: the file changed on disk", fault.Message);
        Assert.Equal("theirs", File.ReadAllText(PathOf("levels/roads/creative.json")));
    }

    public void Dispose()
    {
        _host.Dispose();
        Directory.Delete(_content, recursive: true);
    }

    private string PathOf(string relative) => Path.Combine(_content, relative);

    /// <summary>Opens the writer that keeps the file and edits what the file holds; the save is left to the test.</summary>
    private Action Edit(string file)
    {
        if (file == "levels/crowd.json")
        {
            var crowd = CrowdLevelsWriter.For(_game, _content);
            _game.CrowdLevels.Initialize();
            _game.CrowdLevels.GetRoadData(1).Steps = 11;
            return () => crowd.Save(_game.CrowdLevels);
        }

        var levels = new LevelWriter(PathOf("levels"));
        // Road 102 is the one whose change ends up in left.json.
        if (file.EndsWith("left.json", StringComparison.Ordinal))
            _game.Levels.GetRoadData(102).Objects.Clear();
        else
            _game.Levels.GetEditorLevelData(0, LevelType.Regular).Segments.RemoveAt(0);
        return () => levels.Save(_game.Levels);
    }
}
