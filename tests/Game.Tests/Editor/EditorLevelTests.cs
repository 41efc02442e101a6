/*
 * Runs the same checks on the road editor and the crowd editor through their shared headless host.
 * Most tests are theories fed with an editor kind; each starts a host, opens or creates a level,
 * acts through buttons, keys or events, and then compares the editor's model, the dialog, the
 * status line and the files on disk. Level numbers count from zero in the model and from one in
 * the texts on screen. Two helpers at the end serve single tests: one leaves a level in a chosen
 * way, the other breaks a level in memory.
 */
namespace Zorvelkan.Tests;

/// <summary>What both editors do alike with a level as a whole: saving it, playing it and leaving it.</summary>
public sealed class EditorLevelTests
{
    public static readonly TheoryData<EditorKind> Editors = [EditorKind.Road, EditorKind.Crowd];

    public enum WayOut
    {
        Close,
        Open,
        Previous,
        Next,
    }

    /// <summary>
    /// Crosses both editors with each value of the enum, 2 times 4 making 8 cases. A value added to
    /// the enum joins by itself, but then needs its own case in Leave, whose switch would otherwise
    /// do nothing.
    /// </summary>
    public static TheoryData<EditorKind, WayOut> WaysOut()
    {
        var ways = new TheoryData<EditorKind, WayOut>();
        foreach (var kind in new[] { EditorKind.Road, EditorKind.Crowd })
        {
            foreach (var way in Enum.GetValues<WayOut>())
                ways.Add(kind, way);
        }

        return ways;
    }

    [Theory]
    [MemberData(nameof(Editors))]
    public void A_refused_save_leaves_nothing_behind_and_the_next_good_level_saves_and_plays(EditorKind kind)
    {
        using var editor = HeadlessEditorHost.Start(kind);
        editor.IsErrorExpected = line => line.Contains("not saved", StringComparison.Ordinal);
        var before = File.ReadAllText(editor.LevelFile);
        editor.Click(editor.NewButton);
        editor.Click(editor.View<EditorNewLevelPopupView>()._okButton);

        // A level without segments is what the save refuses here; adding one road further down is
        // enough to make it pass.
        editor.RemoveAllSegments();
        editor.Save();
        Assert.StartsWith("The level was not saved", editor.DialogText);
        Assert.False(editor.View<EditorDialogPopupView>()._cancelButton.Node.ActiveSelf); // A report: there is nothing to cancel.
        // A new level has the number -1 until a save succeeds, so the refusal must leave it at -1,
        // unsaved, with the file's text as read at the start.
        Assert.Equal((-1, false, before), (editor.EditorModel.LevelNumber, editor.EditorModel.IsSaved, File.ReadAllText(editor.LevelFile)));
        Assert.True(editor.HasUnsavedEdits);
        var status = editor.View<EditorStatusView>().Text;
        Assert.StartsWith("Not saved: ", status);
        // The refused level is named by the number it would have had: with 20 levels present the
        // text says 21. Only the road editor puts the level type in front.
        Assert.Contains($"{Path.GetFileName(editor.LevelFile)}: {(kind == EditorKind.Road ? "Regular level" : "level")} {editor.LevelCount + 1}", status);
        editor.Confirm();

        editor.AddRoad();
        editor.Save();
        Assert.Equal($"Level {editor.EditorModel.LevelNumber + 1} saved.", editor.View<EditorStatusView>().Text);
        // The message belongs to a generic type, so some type argument has to be given to reach
        // it; object merely fills the place.
        Assert.Contains(editor.Lines, line => line.EndsWith(EditorLevelControllerBase<object>.SavedMessage, StringComparison.Ordinal));
        Assert.NotEqual(before, File.ReadAllText(editor.LevelFile));
        Assert.False(editor.HasUnsavedEdits);

        editor.Click(editor.PlayButton);
        Assert.Equal(editor.EditorModel.LevelNumber, editor.WaitForGame().Container.GetInstance<GameModel>().Level);
        Assert.Empty(editor.TakeErrors());
    }

    [Theory]
    [MemberData(nameof(Editors))]
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public void A_read_only_level_file_is_named_on_screen_and_kept_as_it_was_with_the_edits_and_then_takes_the_next_save(EditorKind kind)
    {
        using var editor = HeadlessEditorHost.Start(kind);
        editor.IsErrorExpected = line => line.Contains("not saved", StringComparison.Ordinal);
        editor.Open(1);
        editor.Edit();
        // Keeps the text of each level and road file by path, both to prove that the refused save
        // changed none and to find the one that the later save did change.
        var files = Directory.GetFiles(editor.LevelsFolder, "*.json", SearchOption.AllDirectories).ToDictionary(file => file, File.ReadAllText);
        // The mode of the level file is given back to all the files afterwards. Unix modes do not
        // exist on Windows, hence the attribute on the method.
        var mode = File.GetUnixFileMode(editor.LevelFile);
        foreach (var file in files.Keys)
            File.SetUnixFileMode(file, UnixFileMode.UserRead | UnixFileMode.GroupRead | UnixFileMode.OtherRead);

        editor.Save();
        Assert.Matches(@"^Not saved: [a-z]+\.json: the file is read-only", editor.View<EditorStatusView>().Text);
        Assert.All(files, pair => Assert.Equal(pair.Value, File.ReadAllText(pair.Key)));
        Assert.True(editor.HasUnsavedEdits);
        editor.Confirm();

        foreach (var file in files.Keys)
            File.SetUnixFileMode(file, mode);
        editor.Save();
        // Which file changes depends on what the edit touched, so one differing file is enough.
        Assert.Contains(files, pair => pair.Value != File.ReadAllText(pair.Key));
        Assert.False(editor.HasUnsavedEdits);
    }

    [Theory]
    [MemberData(nameof(Editors))]
    public void A_level_the_files_refuse_is_not_played_and_the_dialog_says_why_in_plain_words(EditorKind kind)
    {
        using var editor = HeadlessEditorHost.Start(kind);
        editor.IsErrorExpected = _ => true;
        editor.Open(2);
        // Emptying the level makes the save that comes before a run fail, so the run must end
        // before the main scene is loaded.
        editor.RemoveAllSegments();

        editor.Click(editor.PlayButton);
        editor.WaitForEditor();

        Assert.True(editor.View<EditorCanvasView>().Node.ActiveSelf);
        Assert.Null(SceneLoader.GetScene(SceneNames.Main));
        Assert.StartsWith("The level was not saved", editor.DialogText);
    }

    [Theory]
    [MemberData(nameof(Editors))]
    public void A_game_that_fails_to_build_the_level_ends_the_run_and_says_why_without_the_logs_marks(EditorKind kind)
    {
        using var editor = HeadlessEditorHost.Start(kind);
        editor.IsErrorExpected = _ => true;
        editor.Open(2);

        editor.PressKeys(Key.Space);
        // The order matters: spoiled before the key press, the level would already be stopped by
        // the save, and the failure inside the game would not be reached.
        Spoil(editor); // The save is through; the game builds what the catalogue holds once it has loaded.
        editor.WaitForEditor();

        Assert.True(editor.View<EditorCanvasView>().Node.ActiveSelf);
        Assert.StartsWith("The level could not be played.\n", editor.DialogText);
        Assert.DoesNotContain("<color", editor.DialogText);
        Assert.DoesNotContain(Debug.Prefix, editor.DialogText);
        Assert.DoesNotContain("Controller]", editor.DialogText);
    }

    /// <summary>
    /// Rows hold the editor, then the width and height of the window. Each editor is tried at 1024
    /// by 640 and at one larger size.
    /// </summary>
    public static TheoryData<EditorKind, int, int> EditorsAtSizes() => new()
    {
        { EditorKind.Road, 1024, 640 },
        { EditorKind.Road, 1600, 900 },
        { EditorKind.Crowd, 1024, 640 },
        { EditorKind.Crowd, 1178, 662 },
    };

    [Theory]
    [MemberData(nameof(EditorsAtSizes))]
    public void Every_segments_buttons_stay_beside_it_and_wholly_inside_the_work_area_wherever_the_level_is_scrolled(EditorKind kind, int width, int height)
    {
        using var editor = HeadlessEditorHost.Start(kind);
        Screen.Resize(width, height);
        var camera = editor.View<EditorCameraView>().GetCameraByType(EditorCameraType.Top)!.Node;
        foreach (var level in new[] { 0, 1, 2 })
        {
            editor.Open(level);
            // One large scroll goes far one way first; the small scrolls at the end of the loop
            // then walk back the other way, checking the panels at each stop.
            Input.QueueScroll(new Vector2(0, -1000));
            editor.Step(2);
            var area = ((UiNode)editor.View<EditorTopView>().Node).ScreenRect;
            // NaN equals nothing, so the first pass always runs. After that the loop ends once a
            // scroll no longer moves the camera, or after 200 passes.
            for (var (steps, last) = (0, float.NaN); steps < 200 && camera.Position.Z != last; steps++)
            {
                last = camera.Position.Z;
                foreach (var (panel, bottom, top) in editor.SegmentPanels)
                {
                    // Cuts the segment's span to the work area. With an area of 0 to 600, a
                    // segment from -50 to 200 shows 0 to 200, and a panel 100 high must then lie
                    // with its lower edge between 0 and 100.
                    var (shownBottom, shownTop) = (MathF.Max(bottom, area.Y), MathF.Min(top, area.Max.Y));
                    var isWhollyShown = bottom >= area.Y - 1 && top <= area.Max.Y + 1;
                    var rect = panel.ScreenRect;
                    if (!panel.ActiveInHierarchy)
                    {
                        // Buttons may be hidden only when the visible part is too short for them
                        // and the segment is cut off by the area. For a panel 100 high, a visible
                        // part of 117 or more with no buttons fails. The limit is one above the 16
                        // used below, which leaves room for rounding.
                        Assert.True(shownTop - shownBottom < rect.Height + 17 && !isWhollyShown, $"level {level}: a segment in view lost its buttons: {bottom}..{top} in {area.Y}..{area.Max.Y}, panel {rect.Height}");
                        continue;
                    }

                    Assert.InRange(rect.Y, area.Y + 1, area.Max.Y - rect.Height - 1);
                    // With less room than this the panel cannot keep clear of the segment's ends,
                    // so only the check against the work area applies.
                    if (shownTop - shownBottom >= rect.Height + 16)
                        Assert.InRange(rect.Y, shownBottom, shownTop - rect.Height);
                }

                Input.QueueScroll(new Vector2(0, 3));
                editor.Step(2);
            }
        }
    }

    [Fact]
    public void The_crowd_save_popup_closes_up_where_the_road_editor_has_its_row_of_level_types()
    {
        // The host is disposed when the function returns, so the road editor is gone before the
        // crowd editor starts.
        float GapAboveButtons(EditorKind kind)
        {
            using var editor = HeadlessEditorHost.Start(kind);
            editor.Click(editor.SaveButton);
            var view = editor.View<EditorSaveLevelPopupView>();
            var ok = (UiNode)view._okButton.Node;
            var content = view.Rect.Children.OfType<UiNode>()
                .Where(child => child.ActiveSelf && child != ok && child != view._cancelButton.Node);
            // Y grows upwards, so this is the lowest edge of the visible content less the top of
            // the OK button: content ending at 120 over a button reaching 100 gives 20. Hidden
            // rows are left out, and so are both buttons, which would otherwise count as content.
            return content.Min(child => child.ScreenRect.Y) - ok.ScreenRect.Max.Y;
        }

        Assert.Equal(GapAboveButtons(EditorKind.Road), GapAboveButtons(EditorKind.Crowd), precision: 1);
    }

    [Theory]
    [MemberData(nameof(WaysOut))]
    public void Every_way_out_of_an_edited_level_asks_first(EditorKind kind, WayOut way)
    {
        using var editor = HeadlessEditorHost.Start(kind);
        editor.Open(1);
        Assert.False(editor.HasUnsavedEdits);
        editor.Edit();
        Assert.True(editor.HasUnsavedEdits);

        Leave(editor, way);
        // Closing the window has its own question; the other three ways share one.
        Assert.Equal(way == WayOut.Close ? EditorLevelControllerBase<object>.CloseQuestion : EditorLevelControllerBase<object>.LeaveQuestion, editor.DialogText);
        // Asking must change nothing yet: the level is still open, its edits are still pending and
        // no quit is requested.
        Assert.Equal((1, true, false), (editor.EditorModel.LevelNumber, editor.HasUnsavedEdits, Host.IsQuitRequested));

        editor.Confirm();
        // A confirmed close ends in a request to quit and not in another level, so the checks
        // below do not apply to it.
        if (way == WayOut.Close)
        {
            Assert.True(Host.IsQuitRequested);
            return;
        }

        Assert.NotEqual(1, editor.EditorModel.LevelNumber);
        Assert.False(editor.HasUnsavedEdits);
        // The same way out is taken again, now from a level without edits, and must bring up no
        // dialog.
        Leave(editor, way);
        Assert.Equal("", editor.DialogText);
    }

    [Theory]
    [MemberData(nameof(Editors))]
    public void A_window_closed_during_a_run_leaves_the_stored_player_as_it_was(EditorKind kind)
    {
        using var editor = HeadlessEditorHost.Start(kind);
        editor.Open(3);
        StorageUtil.SaveData(new PlayerStateData { Level = 9, GemsBalance = 120 }, PlayerStateData.PlayerStateKey);
        var player = Store.GetString(PlayerStateData.PlayerStateKey);
        editor.PressKeys(Key.Space);
        var model = editor.WaitForGame().Container.GetInstance<GameModel>();
        // The game really does save a changed player during the run, 170 gems in place of 120.
        // Without that the comparison at the end would prove nothing.
        model.GemsBalance += 50;
        model.SavePlayerState();

        // Relaunching with the run still on skips the normal way back to the editor, so the stored
        // player has to be put right without it.
        editor.Relaunch();

        Assert.Equal(player, Store.GetString(PlayerStateData.PlayerStateKey));
    }

    [Theory]
    [MemberData(nameof(Editors))]
    public void A_start_while_the_last_game_is_still_loading_or_unloading_does_nothing(EditorKind kind)
    {
        using var editor = HeadlessEditorHost.Start(kind);
        editor.Open(1);
        editor.EditorContext.DispatchEvent(EditorEvents.StartSimulation);
        // The second start comes before any step has passed, while the first is still loading; a
        // single main scene shows that it was dropped.
        editor.EditorContext.DispatchEvent(EditorEvents.StartSimulation);
        editor.WaitForGame();
        Assert.Single(SceneLoader.Loaded, scene => scene.Name == SceneNames.Main);

        editor.EditorContext.DispatchEvent(EditorEvents.StopSimulation);
        // This start arrives while the scene is unloading. It must be dropped and not kept for
        // later, which is why ten steps pass before the check.
        editor.EditorContext.DispatchEvent(EditorEvents.StartSimulation);
        editor.Step(10);

        Assert.Null(SceneLoader.GetScene(SceneNames.Main));
        Assert.False(editor.EditorModel.IsSimulationMode);
    }

    private static void Leave(HeadlessEditorHost editor, WayOut way)
    {
        switch (way)
        {
            case WayOut.Close:
                // The close is only requested here; the step lets the editor take notice of it and
                // ask.
                Host.RequestClose();
                editor.Step();
                break;
            case WayOut.Open:
                editor.OpenThroughPopup(0);
                break;
            case WayOut.Previous:
                editor.PressKeys(Key.LeftBracket);
                break;
            case WayOut.Next:
                editor.PressKeys(Key.RightBracket);
                break;
        }
    }

    /// <summary>A road that the catalogue does not have, put straight into the level's record.</summary>
    private static void Spoil(HeadlessEditorHost editor)
    {
        // The two editors keep their levels in different catalogues with different segment types,
        // so each needs its own branch. Index 2 must stay the level the calling test opened, and
        // that level needs at least one segment to replace.
        if (editor is HeadlessEditor road)
        {
            var segments = road.Levels.GetEditorLevelData(2, LevelType.Regular).Segments;
            segments[0] = new LevelSegmentData(LevelSegmentType.Road, 99999);
        }
        else
        {
            var segments = ((HeadlessCrowdEditor)editor).Levels.GetLevelData(2)!.Segments;
            segments[0] = new CrowdLevelSegmentData(CrowdLevelSegmentType.Road, 99999);
        }
    }
}
