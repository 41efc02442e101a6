/*
 * Checks that a fault anywhere in the content folder stops the launch with a ContentException that
 * names the file and the place. The constructor copies the real content into a temporary folder; a
 * test then spoils one thing there, through Edit for a change inside valid JSON or by writing raw
 * text, and AssertStops launches the game on that folder. xUnit makes a new instance of the class
 * for each case, so every case starts from an unspoilt copy and no fault leaks into the next one.
 * Dispose removes the copy.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Zorvelkan.Tests;

/// <summary>Breaks a copy of the real content in one place at a time.</summary>
public sealed class BadContentTests : IDisposable
{
    private const string CrowdFile = "levels/crowd.json";
    /// <summary>
    /// A road of one step, as Lines holds a single row of nine characters. That is enough to
    /// collide with a second road 900, and too short where a Creative road of at least 5 steps is
    /// needed. It has to stay a constant, because attribute arguments are built from it.
    /// </summary>
    private const string Road = """{ "Id": 900, "Type": "Creative", "Lines": ["....a...."] }""";

    private readonly HeadlessHost _host = new();
    private readonly string _folder = Directory.CreateTempSubdirectory("zorvelkan-content-").FullName;

    /// <summary>
    /// Only files are listed, so the folders come from the files' own paths, and a folder without
    /// files is not copied.
    /// </summary>
    public BadContentTests()
    {
        var source = GameContent.FindFolder();
        foreach (var file in Directory.GetFiles(source, "*", SearchOption.AllDirectories))
        {
            // The path relative to the source is kept, so a fault's place in the copy matches its
            // place in the real content.
            var copy = PathOf(Path.GetRelativePath(source, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
    }

    /// <summary>
    /// A null json takes the field away altogether. The fault is only the start of the expected
    /// message, so a row may break off before values that depend on other settings. The field name
    /// with a line break expects a backslash and the letter n in the message, since its fault is a
    /// verbatim string.
    /// </summary>
    [Theory]
    [InlineData("AnimationSettings", "_heroFatalities", """["Clips/Hero/Hurt"]""",
        "_heroFatalities[0]: the clip \"Hero/Hurt\" lacks the event OnFatalityDamage")]
    [InlineData("AnimationSettings", "_bossAnimationData", "[]", "_bossAnimationData: has no clip for IdleBoss")]
    [InlineData("FinishTrackSettings", "_wallRagdollPresets", """{ "Presets": [{ "AnimationClip": "Clips/Landing/Skid", "Distance": 2, "Duration": 2.5 }] }""",
        "_wallRagdollPresets.Presets[0]: the clip \"Landing/Skid\" lacks the event OnWallSmash")]
    [InlineData("BigBossFightingSettings", "SlowMotionDelay", "1.2", "SlowMotionDelay: with the slow motion and a dodge, must end before")]
    [InlineData("BigBossFightingSettings", "BossTiredDuration", "0.3", "BossTiredDuration: must leave time for 3 punches")]
    [InlineData("BuildLevelSettings", "GridCellsX", "7", "GridCellsX: must be 9")]
    [InlineData("GemRushSettings", "GemRushMultiplier", "0.1", "GemRushMultiplier: is too small for MaxChestPunches")]
    [InlineData("CommonSettings", "BossLowAttackDelay", "0.1", "BossLowAttackDelay: must be longer than the boss's punch")]
    [InlineData("HeroSettings", "Sped", "1", "Sped: unknown field")]
    [InlineData("HeroSettings", "Sp\ned", "1", @"Sp\ned: unknown field")]
    [InlineData("HeroSettings", "SpeedScale", "\"fast\"", "SpeedScale: must be a number")]
    [InlineData("HeroSettings", "ColorTweenTime", "0", "ColorTweenTime: must be above 0")]
    [InlineData("ScaleSettings", "MaxLevel", "0", "MaxLevel: must be above 0")]
    [InlineData("ScaleSettings", "ScaleCurve", null, "ScaleCurve: is missing")]
    [InlineData("CameraSettings", "FocusLevelsRange", "[5, 5]", "FocusLevelsRange: must end above its start")]
    [InlineData("CommonSettings", "FlashColor", "\"#FFFFFF\"", "FlashColor: must have alpha 0")]
    [InlineData("DebugSettings", "SimpleSkyMaterial", "\"Materials/Skye\"", "SimpleSkyMaterial: there is no Material named \"Materials/Skye\"")]
    [InlineData("DebugSettings", "SimpleSkyMaterial", "\"Meshes/Brick\"", "SimpleSkyMaterial: there is no Material named")]
    [InlineData("SlowMoSettings", "HeroFatalityPresets", "[]", "HeroFatalityPresets: must not be empty")]
    [InlineData("SmashingRaceSettings", "_roadsSequences", """[{ "RoadProfiles": ["Flt"] }]""", "_roadsSequences[0].RoadProfiles[0]: \"Flt\" is not")]
    [InlineData("UpgradeSettings", "MultiplierIncrementValue", "0.25", "MultiplierIncrementValue: must be a multiple of 0.1")]
    [InlineData("QteFightingSettings", "SwipeDistance", "0", "SwipeDistance: must be above 0")]
    [InlineData("QteFightingSettings", "BlinkStepTime", "-0.1", "BlinkStepTime: must be above 0")]
    [InlineData("QteFightingSettings", "_tutorialSequence", "[]", "_tutorialSequence: must not be empty")]
    [InlineData("QteFightingSettings", "_qteSequences", """[{ "Sequence": [] }]""", "_qteSequences[0].Sequence: must not be empty")]
    [InlineData("QteFightingSettings", "_difficultyData", """[{ "_minPunchAmount": 4, "_qteDuration": 0 }]""", "_difficultyData[0]._qteDuration: must be above 0")]
    [InlineData("EditorSettings", "MaxX", "8", "MaxX: must be 9")]
    [InlineData("EditorSettings", "SegmentStepZ", "3", "SegmentStepZ: must be four of the game's rows")]
    [InlineData("EditorSettings", "LavaStepX", "2", "LavaStepX: must be the game's")]
    [InlineData("EditorSettings", "DefaultSegmentRows", "30", "DefaultSegmentRows: must lie between")]
    [InlineData("CrowdEditorSettings", "RoadStepCanvasSizeZ", "100", "RoadStepCanvasSizeZ: must be a road step at CanvasScale")]
    [InlineData("CrowdEditorSettings", "ColumnsSize", "[7, 0, 4]", "ColumnsSize: must fit on the shortest road")]
    [InlineData("CrowdEditorSettings", "RoadStepSizeZ", "3", "RoadStepSizeZ: must be the crowd road's step")]
    public void A_bad_setting_stops_the_start(string record, string field, string? json, string fault)
    {
        var file = $"settings/{record}.json";
        Edit(file, root =>
        {
            // Removing a field that does not exist does nothing, so the misspelt names are simply
            // added below, while for a null json the removal is the whole edit.
            root.AsObject().Remove(field);
            // The text is parsed rather than assigned, so that 1.2 arrives as a number, "[]" as an
            // array and only a quoted value as a string.
            if (json != null)
                root[field] = JsonNode.Parse(json);
        });

        AssertStops(file, fault);
    }

    [Theory]
    [InlineData("settings/LavaSettings.json", "{\n oops", "malformed JSON in line 2")]
    [InlineData("settings/LavaSetings.json", "{}", "there is no settings record of this name")]
    [InlineData("levels/crowd.json", "{\n \"Levels\": [", "malformed JSON in line 2")]
    [InlineData("levels/difficulty.json", "[]", "must begin with a row for level 1")]
    [InlineData("levels/profiles.json", "[]", "must have exactly one Flat profile")]
    [InlineData("levels/roads/more.json", """[{ "Id": 900, "Lines": ["....?...."] }]""", "[0].Lines[0]: '?' is not one of")]
    [InlineData("levels/roads/more.json", """[{ "Id": 900, "Lines": ["....\u001b...."] }]""", @"[0].Lines[0]: '\u001B' is not one of")]
    [InlineData("levels/roads/more.json", $"[{Road}, {Road}]", "[1].Id: another road is number 900")]
    [InlineData("levels/levels.json", """[{ "Segments": ["Wall"] }, { "Segments": ["Wall"] }, { "Segments": ["Wall"] }]""", "must have at least 4")]
    [InlineData("Localization.csv", "Id;English;Russian;Chinese\nyes;Yes;Да", "line 2: has 3 of the 4 columns")]
    [InlineData("Localization.csv", "Id;English;Russian;Chinese\nyes;\"Yes;Да;是", "line 2: a quotation mark is not closed")]
    [InlineData("Localization.csv", "Id;English;Russian;Chinese\nyes;Yes;Да;是\n\nyes;Yes;Да;是\r", "line 4: the id \"yes\" is given twice, first in line 2")]
    [InlineData("Localization.csv", "Id;English;Russian;Chinese\nyes;Yes; or no;Да;是", "line 2: has 5 columns")]
    [InlineData("Localization.csv", "", "line 1: must be the heading Id;English;Russian;Chinese")]
    [InlineData("Localization.csv", "yes;Yes;Да;是\nno;No;Нет;不", "line 1: must be the heading")]
    public void A_bad_file_stops_the_start(string file, string text, string fault)
    {
        // Creates the file if the copy has none of that name, as the row with the misspelt
        // settings record needs.
        File.WriteAllText(PathOf(file), text);

        AssertStops(file, fault);
    }

    /// <summary>
    /// Every segment here is well-formed JSON and fails only when it is resolved. Road 901 does not
    /// exist, while road 900 does, but its single step is too short.
    /// </summary>
    [Theory]
    [InlineData("Road 901", "there is no road 901")]
    [InlineData("Road 900", "no Creative road of at least 5 steps")]
    [InlineData("Road", "needs a number")]
    [InlineData("Obstacle 9", "there is no obstacle of kind 9")]
    public void A_level_that_cannot_be_built_stops_the_start(string segment, string fault)
    {
        // Road 900 has to be in the content for the second row to get past the lookup and fail on
        // the length instead.
        File.WriteAllText(PathOf("levels/roads/more.json"), $"[{Road}]");
        // Overwrites the first segment of the second level, which is the [1].Segments[0] that the
        // expected message names.
        Edit("levels/levels.json", levels => levels[1]!["Segments"]![0] = segment);

        AssertStops("levels/levels.json", $"[1].Segments[0]: {fault}");
    }

    /// <summary>
    /// The field is a path of names and array indexes parted by slashes. The faults show the same
    /// place in brackets: Levels/1/Segments/0 becomes Levels[1].Segments[0].
    /// </summary>
    [Theory]
    [InlineData("Roads/1/Id", "1", "Roads[1].Id: another road is number 1 already")]
    [InlineData("Levels/1/Segments/0", "\"Road 999\"", "Levels[1].Segments[0]: there is no road 999")]
    [InlineData("Levels/1/Segments/0", "\"Road\"", "Levels[1].Segments[0]: needs a road's id")]
    [InlineData("Roads/4/Obstacles/0/Type", "9", "Roads[4].Obstacles[0].Type: must be from 0 to 8")]
    [InlineData("Roads/0/Multipliers/0/Mode", "\"Power\"", "Roads[0].Multipliers[0].Mode: \"Power\" is not one of")]
    [InlineData("Roads/0/Multipliers/0/Value", "0", "Roads[0].Multipliers[0].Value: must be at least 1")]
    [InlineData("Roads/9/Painters/0/FirstColor", "\"Boss\"", "Roads[9].Painters[0].FirstColor: must be one of A, B, C, D")]
    [InlineData("Roads/9/Columns/0/ThirdColor", "\"Gray\"", "Roads[9].Columns[0].ThirdColor: must be one of A, B, C, D")]
    [InlineData("Roads/9/Columns/0/FirstSize", "-1", "Roads[9].Columns[0].FirstSize: must be at least 0")]
    public void A_crowd_level_that_cannot_be_built_stops_the_start(string field, string json, string fault)
    {
        Edit(CrowdFile, root =>
        {
            var names = field.Split('/');
            // Walks down to the container of the last name, taking a number as an array index and
            // anything else as a property. For Levels/1/Segments/0 it stops at the Segments array
            // of the second level. A path that does not exist in the content fails here, before
            // the launch.
            var parent = names[..^1].Aggregate(root, (node, name) => int.TryParse(name, out var i) ? node[i]! : node[name]!);
            // An array element is set by number and a property by name; JsonNode throws if the
            // kind of indexer does not fit the node.
            if (int.TryParse(names[^1], out var index))
                parent[index] = JsonNode.Parse(json);
            else
                parent[names[^1]] = JsonNode.Parse(json);
        });

        AssertStops(CrowdFile, fault);
    }

    /// <summary>
    /// Each level stays valid by itself, so the fault belongs to the list and names Levels without
    /// an index.
    /// </summary>
    [Fact]
    public void Crowd_levels_that_are_all_tutorials_stop_the_start()
    {
        Edit(CrowdFile, root =>
        {
            foreach (var level in root["Levels"]!.AsArray())
                level!["IsTutorial"] = true;
        });

        AssertStops(CrowdFile, "Levels: must have a level that is not a tutorial");
    }

    [Theory]
    [InlineData("Transforms", "[]", "must not be empty")]
    [InlineData("TransformTweenTime", "0", "must be above 0")]
    public void A_balloon_without_places_or_time_to_move_stops_the_start(string field, string json, string fault)
    {
        const string file = "settings/LiveAdsSettings.json";
        // The edit is two objects deep, and the fault must give the full dotted path to the field,
        // not just its name.
        Edit(file, root => root["LiveAdsSdkSettings"]!["FlyingBalloonSettings"]![field] = JsonNode.Parse(json));

        AssertStops(file, $"LiveAdsSdkSettings.FlyingBalloonSettings.{field}: {fault}");
    }

    [Fact]
    public void A_landing_that_never_falls_stops_the_start()
    {
        // Registered before the launch, because the settings refer to the clip by this key and are
        // checked during the launch.
        Assets.Register("Clips/Landing/Unfallen", () =>
        {
            var clip = Assets.Load<AnimationClip>("Clips/Landing/Skid").Copy();
            clip.ClearEvents();
            // The expected text ends in OnFalling and is compared as a prefix, so a complaint
            // about OnFallingCompleted would match it too. Giving the clip that event leaves
            // OnFalling as the one that is lacking.
            clip.AddEvent(new AnimationEvent(1, "OnFallingCompleted"));
            return clip;
        });
        Edit("settings/FinishTrackSettings.json", root => root["_ragdollPresets"]![0]!["Presets"]![0]!["AnimationClip"] = "Clips/Landing/Unfallen");

        // The message names Landing/Skid although the setting says Unfallen: the fault shows the
        // clip's own name, which the copy keeps, and not the key it was registered under.
        AssertStops("settings/FinishTrackSettings.json", "_ragdollPresets[0].Presets[0]: the clip \"Landing/Skid\" lacks the event OnFalling");
    }

    /// <summary>
    /// The attribute tells the platform analyzer that the Unix file mode calls below are not meant
    /// for Windows.
    /// </summary>
    [Fact]
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public void An_unreadable_folder_stops_the_start()
    {
        var roads = PathOf("levels/roads");
        // Kept so that the folder can be given back its rights before Dispose has to delete it.
        var mode = File.GetUnixFileMode(roads);
        File.SetUnixFileMode(roads, UnixFileMode.None);
        try
        {
            // Root reads whatever the mode says, unless he gives up that right, as this thread does for the start.
            using (OwnerRights.WithoutOverride())
            {
                // Makes sure that the mode really bites before the launch is judged; otherwise a
                // failure would look like a fault of the launcher.
                Assert.False(IsReadable(roads), "The folder can still be read, whatever its mode says.");
                AssertStops("levels/roads", "the folder cannot be read");
            }
        }
        finally
        {
            // Runs even if an assertion fails. Without it the recursive delete in Dispose could
            // not list this folder, and the copy would stay behind.
            File.SetUnixFileMode(roads, mode);
        }

        static bool IsReadable(string folder) => Record.Exception(() => Directory.GetFiles(folder)) is null;
    }

    public void Dispose()
    {
        Directory.Delete(_folder, recursive: true);
        _host.Dispose();
    }

    /// <summary>
    /// Gives an absolute path with the platform's own separators, so that it can be compared with
    /// the path at the start of a fault.
    /// </summary>
    private string PathOf(string file) => Path.GetFullPath(file, _folder);

    /// <summary>
    /// Rewrites a file of the copy after the change has altered its tree in place. The result is
    /// plain JSON on one line, without the comments of the source, so line numbers of the original
    /// mean nothing after an edit.
    /// </summary>
    private void Edit(string file, Action<JsonNode> change)
    {
        // The content files may hold comments and trailing commas, which the parser refuses by
        // default.
        var syntax = new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };
        var root = JsonNode.Parse(File.ReadAllText(PathOf(file)), documentOptions: syntax)!;
        change(root);
        File.WriteAllText(PathOf(file), root.ToJsonString());
    }

    /// <summary>
    /// Launches on the spoilt copy and expects the message to open with the file's full path, a
    /// colon and the fault. What follows the fault is left open.
    /// </summary>
    private void AssertStops(string file, string fault)
    {
        // Assert.Throws wants exactly this exception type, so a raw JSON or file exception that
        // escapes the launcher fails the test.
        var message = Assert.Throws<ContentException>(() => GameLauncher.Launch(new LaunchOptions { ContentFolder = _folder })).Message;

        Assert.StartsWith($"{PathOf(file)}: {fault}", message);
        Assert.DoesNotContain(message, char.IsControl);
    }
}
