/*
 * Checks that the key-value store survives exits, interrupted writes and damaged files without
 * losing values. Each test has a temporary folder of its own, puts or saves a store.json there,
 * and opens it again to see what was kept. World.Quit followed by World.Reset plays the end of one
 * program run and the start of the next, while Save followed by Flush makes a save reach the disk
 * within a run. Names ending in .new, .unreadable and .wiped beside the store are its draft and
 * the files it set aside.
 */
namespace Zorvelkan.Engine.Tests;

public sealed class StoreTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly string _folder = Directory.CreateTempSubdirectory().FullName;

    private string StorePath => Path.Combine(_folder, "store.json");

    public void Dispose()
    {
        // The host goes first, so that the folder is deleted only after the engine has shut down.
        _host.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    [Fact]
    public void Values_outlive_the_program_even_when_only_the_exit_saves_them()
    {
        Store.Open(_folder);
        Store.SetString("text", "宝石 \"{}\"");
        Store.SetInt("count", int.MaxValue);
        Store.SetFloat("share", 0.1f);
        // No Save comes before this, so the values can only reach the file through the exit.
        World.Quit();
        World.Reset();

        Store.Open(_folder);

        Assert.Equal(("宝石 \"{}\"", int.MaxValue, 0.1f), (Store.GetString("text"), Store.GetInt("count"), Store.GetFloat("share")));
        // A key read as another kind than it was set as gives the caller's default, not a
        // conversion.
        Assert.Equal((7, "none"), (Store.GetInt("text", 7), Store.GetString("count", "none")));
    }

    [Fact]
    public void Whenever_the_program_might_be_killed_the_file_holds_one_whole_save()
    {
        // Gives the first round a file to open, even if its save has not reached the disk yet.
        File.WriteAllText(StorePath, "{}");
        Store.Open(_folder);
        var padding = new string('x', 200_000);
        for (var save = 0; save < 200; save++)
        {
            Store.SetString("state", padding + save);
            Store.Save();

            // Opened right after Save, without a Flush, so a write may still be under way. The
            // sharing flags let the store replace or delete the file while this reader holds it,
            // which Windows would otherwise refuse.
            using var file = new FileStream(StorePath, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
            Assert.Null(Record.Exception(() => System.Text.Json.JsonDocument.Parse(file).Dispose()));
        }

        Store.Flush();
        // The padding ends in x, so x199 is the end of the last state: Flush returns only once the
        // newest save is written.
        Assert.Contains("x199", File.ReadAllText(StorePath));
    }

    [Fact]
    public void A_wiped_store_keeps_its_old_file_aside_and_takes_no_later_save()
    {
        Store.Open(_folder);
        Store.SetInt("level", 5);
        Store.Save();

        Store.Wipe();
        // Neither this value, the explicit Save nor the exit may write a store again, or the
        // reopened one would have a key.
        Store.SetInt("level", 6);
        Store.Save();
        World.Quit();
        World.Reset();

        Store.Open(_folder);
        Assert.Empty(Store.Keys);
        Assert.Contains("\"level\": 5", File.ReadAllText(StorePath + ".wiped"));
    }

    [Fact]
    public void Each_unreadable_store_is_moved_aside_and_kept()
    {
        // An empty file, an object without its end and a root that is no object. In the second,
        // nothing after the 1 shows that the number is complete, so not even that entry counts.
        string[] broken = ["", "{\"a\": 1", "[1]"];
        foreach (var text in broken)
        {
            File.WriteAllText(StorePath, text);
            Store.Open(_folder);
            Assert.Empty(Store.Keys);
            World.Quit();
        }

        // The strict comparison wants exactly these three texts in any order, so a later file set
        // aside may not overwrite an earlier one.
        Assert.Equivalent(broken, Directory.GetFiles(_folder, "*.unreadable*").Select(File.ReadAllText), strict: true);
    }

    [Fact]
    public void A_store_cut_short_keeps_every_entry_before_the_cut_and_its_whole_text_aside()
    {
        Store.Open(_folder);
        Store.SetString("PlayerState", """{"Level":41,"GemsBalance":1234}""");
        Store.SetInt("gems", 12);
        Store.SetString("SkinShopModel", "{\"Bundles\":[" + new string('1', 100) + "]}");
        World.Quit();
        World.Reset();
        var whole = File.ReadAllText(StorePath);
        // The last 30 characters reach back into the run of 100 ones, so the cut falls inside the
        // third value and the first two entries stay whole.
        File.WriteAllText(StorePath, whole[..^30]);

        Store.Open(_folder);

        Assert.Equal(("""{"Level":41,"GemsBalance":1234}""", 12), (Store.GetString("PlayerState"), Store.GetInt("gems")));
        Assert.False(Store.Has("SkinShopModel"));
        Assert.Equal(whole[..^30], File.ReadAllText(StorePath + ".unreadable"));
        Assert.Single(_host.Lines, line => line.Contains("moved to") && line.Contains("2 settings") && line.Contains("PlayerState, gems"));

        // A store rescued from a damaged file still takes saves, unlike a wiped one.
        Store.Save();
        Store.Flush();
        Store.Open(_folder);
        Assert.Equal(12, Store.GetInt("gems"));
    }

    [Fact]
    public void A_value_nested_deeper_than_any_reader_goes_is_kept_as_a_text_beside_the_others()
    {
        var deep = new string('[', 100_000) + new string(']', 100_000);
        File.WriteAllText(StorePath, $$"""{"PlayerState": "{\"Level\":41}", "deep": {{deep}}, "gems": 12}""");
        Store.Open(_folder);

        // The save turns the nested arrays into a plain string under the key with .unreadable
        // added, so the second opening reads it like any other text and sets no file aside.
        Store.Save();
        Store.Flush();
        Store.Open(_folder);

        Assert.Equal(("{\"Level\":41}", 12, deep), (Store.GetString("PlayerState"), Store.GetInt("gems"), Store.GetString("deep.unreadable")));
        Assert.Empty(Directory.GetFiles(_folder, "*.unreadable*"));
    }

    [Fact]
    public void A_failed_write_is_logged_and_leaves_the_old_store_whole()
    {
        File.WriteAllText(StorePath, "{\"gems\": 1}");
        // A directory in the draft's place makes writing the draft fail. The new value then lives
        // on in memory only, and the store's file keeps its old text.
        Directory.CreateDirectory(StorePath + ".new");
        Store.Open(_folder);

        Store.SetInt("gems", 2);
        Store.Save();
        Store.Flush();

        Assert.Single(_host.TakeErrors());
        Assert.Equal((2, "{\"gems\": 1}"), (Store.GetInt("gems"), File.ReadAllText(StorePath)));
    }

    [Fact]
    public void A_text_as_long_as_the_reader_takes_is_written_back_even_at_the_exit()
    {
        // The last character takes three bytes in UTF-8 where each x takes one, so a length
        // counted in characters falls short of the bytes written.
        var longText = new string('x', 170_000_000) + "宝";
        File.WriteAllText(StorePath, $$"""{"long": "{{longText}}"}""");
        Store.Open(_folder);
        Store.SetInt("gems", 2);
        World.Quit();
        World.Reset();

        Store.Open(_folder);

        Assert.Equal((2, longText), (Store.GetInt("gems"), Store.GetString("long")));
        // No draft is left, so the write went through to the replacement of the old file.
        Assert.False(File.Exists(StorePath + ".new"));
    }

    [Fact]
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public void The_draft_replaces_a_link_in_its_place_and_the_store_keeps_its_mode()
    {
        var elsewhere = Path.Combine(_folder, "elsewhere.txt");
        File.WriteAllText(elsewhere, "mine");
        // Writing through the link would overwrite the other file's text, so the draft has to take
        // the place of the link itself.
        File.CreateSymbolicLink(StorePath + ".new", elsewhere);
        File.WriteAllText(StorePath, "{}");
        // Even the owner has no write permission, so the store is replaced and not written in
        // place, and the replacement must take over this mode.
        File.SetUnixFileMode(StorePath, UnixFileMode.UserRead | UnixFileMode.GroupRead);
        Store.Open(_folder);

        Store.SetInt("gems", 2);
        Store.Save();
        Store.Flush();

        Assert.Equal("mine", File.ReadAllText(elsewhere));
        Assert.Contains("\"gems\": 2", File.ReadAllText(StorePath));
        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.GroupRead, File.GetUnixFileMode(StorePath));
    }

    [Fact]
    public void A_value_of_a_foreign_kind_is_kept_as_a_text_beside_the_others()
    {
        File.WriteAllText(StorePath, """{"PlayerState": {"Level": 3}, "gems": 2}""");
        Store.Open(_folder);

        Store.Save();
        Store.Flush();
        Store.Open(_folder);

        // The object is kept character for character, with the space after its colon.
        Assert.Equal(("""{"Level": 3}""", 2), (Store.GetString("PlayerState.unreadable"), Store.GetInt("gems")));
    }

    [Theory]
    [InlineData("""{"PlayerState": "{\"Level\":5}", "gems": 2, "PlayerState": "{\"Level\":1}", "gems": 3}""", """{"Level":1}""", """{"Level":5}""", "3", "2")]
    [InlineData("""{"name": "\ud800", "PlayerState": "{}"}""", "{}", "\"\\ud800\"")]
    [InlineData("""{"PlayerState.unreadable": "old", "PlayerState": [1]}""", "old", "[1]")]
    [InlineData("""{"PlayerState": [1], "PlayerState.unreadable": "old"}""", "old", "[1]")]
    public void Whatever_the_store_holds_a_save_keeps_every_value_of_it(string file, params string[] texts)
    {
        File.WriteAllText(StorePath, file);
        Store.Open(_folder);

        Store.Save();
        Store.Flush();
        Store.Open(_folder);

        // An entry that is no string falls back to its number as text, so that 3 and 2 can be
        // looked up among the strings.
        var kept = Store.Keys.Select(key => Store.GetString(key, $"{Store.GetInt(key)}")).ToHashSet();
        // The first argument is the larger set: the store may hold more than the expected texts,
        // but not less.
        Assert.Subset(kept, texts.ToHashSet());
        Assert.Empty(Directory.GetFiles(_folder, "*.unreadable*"));
    }
}
