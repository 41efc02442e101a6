/*
 * Drives the road editor without a window: each test starts a headless editor, sends it strokes,
 * clicks or key presses, and reads the outcome from the model, the cells, the widgets or the level
 * files. A start gives an unsaved track of road, circle, road, circle, and most tests work on its
 * first road or first circle. Points on a road are pairs of x and z, where one whole step is 4, so
 * x runs over 0, 4 and 8. Input goes through the same instance in order, so the chosen tool, the
 * snaps and any open dialog carry over from one line to the next. Relaunch starts the editor again
 * to show what was stored, and the using declaration disposes of it at the end of the test.
 */
namespace Zorvelkan.Tests;

/// <summary>The road editor, driven through its tool bar, its grid and its keys.</summary>
public sealed class RoadEditorTests
{
    [Fact]
    public void A_first_start_shows_an_empty_track_of_roads_and_circles()
    {
        using var editor = HeadlessEditor.Start();

        // The level number is -1 while the track belongs to no stored level. The first road begins
        // at z 0, so twice its centre is its end, which is where the second segment starts. Four
        // segments give five buttons, one at each boundary including both ends of the track.
        Assert.Equal([LevelSegmentType.Road, LevelSegmentType.Painter, LevelSegmentType.Road, LevelSegmentType.Painter], editor.SegmentTypes);
        Assert.Equal((-1, false, LevelType.Regular, EditorTool.Mob), (editor.Model.LevelNumber, editor.Model.IsSaved, editor.Model.LevelType, editor.Model.ActiveTool));
        Assert.Equal(editor.Roads[0].Center.Z * 2, editor.Model.SegmentPositions[1].Z);
        Assert.Equal(5, editor.Controller<EditorCanvasController>().Buttons.Count);
        Assert.True(App.IsLevelEditorMode);
    }

    [Fact]
    public void The_editor_is_built_to_the_games_measures()
    {
        using var editor = HeadlessEditor.Start();
        var settings = editor.Get<EditorSettings>();

        // These checks tie the editor to measures held elsewhere: a road outside the row range, or
        // a new profile type without a button of its own, fails here.
        Assert.All(editor.Levels._roads, road => Assert.InRange(road.Steps, settings.MinSegmentRows, settings.MaxSegmentRows));
        Assert.Equal(Enum.GetValues<RoadProfileType>().Length, editor.Roads[0].CanvasView._profileButtons.Count);
        Assert.Equal(ObstaclesSettings.Kinds, editor.Circles[0].View.TotalObstacles);
        Assert.Equal(RoadView.DefaultRoadScale, editor.View<EditorRoadView>()._mesh.Bounds.Size.Z, precision: 3);
        foreach (var type in new[] { EditorCameraType.Top, EditorCameraType.Navigator })
        {
            var camera = editor.View<EditorCameraView>().GetCameraByType(type)!;
            Assert.True(camera.IsOrthographic && camera.OrthographicSize > 0);
            // Both cameras look straight down, so world Y cannot serve as their up direction. Z is
            // up instead, which makes the road run up the picture.
            Assert.Equal(-Vector3.UnitY, camera.Node.Forward, new ToleranceComparer());
            Assert.Equal(Vector3.UnitZ, camera.Node.Up, new ToleranceComparer());
        }
    }

    [Fact]
    public void Every_shipped_level_opened_and_saved_keeps_every_byte_of_the_files()
    {
        using var editor = HeadlessEditor.Start();
        // Every file is read into memory before the first save, because the saves below write to
        // this same folder and the comparison needs the earlier text.
        var files = Directory.GetFiles(editor.LevelsFolder, "*.json", SearchOption.AllDirectories).ToDictionary(file => file, File.ReadAllText);

        foreach (var type in new[] { LevelType.Regular, LevelType.GemRush, LevelType.Creative })
        {
            for (var number = 0; number < editor.Levels.GetTotalLevels(type); number++)
            {
                editor.Level.LoadLevel(number, type);
                editor.Context.DispatchEvent(EditorEvents.SaveLevel);
                editor.Step(2);
            }
        }

        // A save that failed would leave its file untouched and so pass the comparison below.
        // Searching the log first rules that out.
        Assert.DoesNotContain("was not saved", string.Join("\n", editor.Lines));
        Assert.All(files, pair => Assert.Equal(pair.Value, File.ReadAllText(pair.Key)));
    }

    [Fact]
    public void Mobs_gems_and_keys_are_drawn_dragged_and_erased_with_the_pointer()
    {
        using var editor = HeadlessEditor.Start();
        var road = editor.Roads[0];

        // Three mobs go into the first row, and the middle one is then drawn over with the second
        // colour, which replaces it in place. The gem starts at (4, 4) and is dragged through (4,
        // 8) and (0, 8) towards (0, 0).
        editor.Stroke(road, (0, 0), (4, 0), (8, 0));
        editor.PressKeys(Key.Digit2);
        editor.Stroke(road, (4, 0));
        editor.PressKeys(Key.G);
        editor.Stroke(road, (4, 4));
        editor.PressKeys(Key.C);
        editor.Stroke(road, (4, 4), (4, 8), (0, 8), (0, 0));

        Assert.Equal([EditorObjectType.Mob, EditorObjectType.Mob, EditorObjectType.Mob], new[] { 0, 4, 8 }.Select(x => editor.ContentOf(road, x, 0)));
        Assert.Equal([ColorType.A, ColorType.B], new[] { 0, 4 }.Select(x => road.Cells.GetCell(x, 0, 0).Color));
        // The drag ends over (0, 0), where a mob already stands, so the gem stays in the last free
        // cell it passed, (0, 8), and the mob is kept.
        Assert.Equal((EditorObjectType.None, EditorObjectType.Gem), (editor.ContentOf(road, 4, 4), editor.ContentOf(road, 0, 8)));
        // The cell's view has to move along with its content. Checking the node's position catches
        // a drag that changes the data and leaves the picture behind.
        Assert.Equal(editor.Roads[0].CellPosition(new Vector3(0, 0, 8)), road.Cells.GetCell(0, 0, 8).View!.Node.LocalPosition);

        editor.PressKeys(Key.E);
        editor.Stroke(road, (0, 8), (0, 0));
        Assert.Equal((EditorObjectType.None, EditorObjectType.None), (editor.ContentOf(road, 0, 8), editor.ContentOf(road, 0, 0)));
    }

    [Fact]
    public void The_grid_shows_the_cells_of_the_snaps_and_the_lava_tool_only_whole_steps()
    {
        using var editor = HeadlessEditor.Start();
        var road = editor.Roads[0];
        // Counts the active cell buttons over all rows and columns, looking only at the lowest
        // layer of each column.
        int Shown() => Enumerable.Range(0, road.Cells.Count).Sum(z => road.Cells[z].Count(column => column[0].Button!.Node.ActiveSelf));

        // With one row to a whole step this comes to TotalSteps, so a road of five steps shows
        // five rows. Across, the full snap offers x 0, 4 and 8, hence three columns, and the half
        // snap adds 2 and 6, hence five.
        var rows = (road.TotalSteps - 1) / 1 + 1;
        Assert.Equal(3 * rows, Shown());
        editor.PressKeys(Key.X);
        Assert.Equal((5 * rows, "0.5"), (Shown(), editor.Panel._xSnapButton._textField.Text));
        editor.PressKeys(Key.L);
        // The half snap on x is still set here, yet the lava tool brings the grid back to three
        // columns, since lava is placed on whole steps only.
        Assert.Equal(3 * rows, Shown());
        editor.PressKeys(Key.Control, Key.LeftControl);
        // Control is held down across the press of Z, and the snap must stay full. Only after the
        // release, and a step in which the editor can see it, does Z alone change the snap to
        // half.
        Input.QueueKey(Key.LeftControl, true);
        editor.Step();
        editor.PressKeys(Key.Z);
        Assert.Equal(EditorSnap.Full, editor.Model.SnapZ);
        Input.QueueKey(Key.LeftControl, false);
        editor.Step();
        editor.PressKeys(Key.Z);
        Assert.Equal((EditorSnap.Half, "0.5"), (editor.Model.SnapZ, editor.Panel._zSnapButton._textField.Text));
    }

    [Fact]
    public void Lava_is_redrawn_whatever_changes_its_cells()
    {
        using var editor = HeadlessEditor.Start();
        var road = editor.Roads[0];
        // A pit is a flat square of two triangles, which takes six indices, so the index count
        // divided by six is the number of pits in the mesh.
        int Pits() => road.Lava.Mesh.Submeshes[0].Length / 6;

        editor.PressKeys(Key.L);
        // Only the four points named become lava. The jump from z 4 to z 16 leaves the cells at 8
        // and 12 empty, so four pits are expected.
        editor.Stroke(road, (0, 0), (4, 0), (4, 4), (4, 16));
        Assert.Equal(4, Pits());

        editor.PressKeys(Key.R);
        editor.Stroke(road, (4, 4));
        Assert.Equal(3, Pits());

        editor.PressKeys(Key.C);
        // Pressing Z twice makes the z snap finer than a whole step, so that the cursor can aim at
        // z 1. Lava may not rest there, so the first drag leaves the pit at z 0, and the second,
        // to z 4, moves it.
        editor.PressKeys(Key.Z);
        editor.PressKeys(Key.Z);
        editor.Stroke(road, (0, 0), (0, 1));
        Assert.Equal((EditorObjectType.Lava, EditorObjectType.None), (editor.ContentOf(road, 0, 0), editor.ContentOf(road, 0, 1)));
        editor.Stroke(road, (0, 0), (0, 4));
        Assert.Equal((EditorObjectType.None, EditorObjectType.Lava, 3), (editor.ContentOf(road, 0, 0), editor.ContentOf(road, 0, 4), Pits()));
        // The lava grid is indexed by whole steps, not by cells: x 0 and z 4 become column 0 and
        // row 1.
        Assert.True(road.Lava.BuildLavaGrid()[0, 1]);

        // Taking a step off the road removes its last row, and with it the pit at z 16, so three
        // pits become two.
        editor.Click(road.CanvasView._minusButton);
        Assert.Equal(2, Pits());

        editor.Click(road.CanvasView._clearButton);
        // The clear button only asks. Both pits must still be there until the dialog is confirmed.
        Assert.Equal(2, Pits());
        editor.Confirm();
        Assert.Equal(0, Pits());
    }

    [Fact]
    public void A_saved_new_level_is_in_the_files_and_opens_again_as_it_was()
    {
        using var editor = HeadlessEditor.Start();
        var road = editor.Roads[0];
        editor.Stroke(road, (0, 8), (4, 8));
        editor.PressKeys(Key.L);
        editor.Stroke(road, (8, 0));
        editor.Click(road.CanvasView._plusButton);
        // The camera is moved to the circle first, and two steps are run, so that the circle's
        // panel is in place before its buttons are clicked.
        editor.Get<EditorCameraService>().SetCameraPositionZ(editor.Circles[0].Center.Z);
        editor.Step(2);
        // Three steps to the right turn the painter into an obstacle, and the stepper then raises
        // its variant from 0 to 1, which is the value looked for after the relaunch.
        editor.Click(editor.Circles[0].CanvasView._switchRightButton);
        editor.Click(editor.Circles[0].CanvasView._switchRightButton);
        editor.Click(editor.Circles[0].CanvasView._switchRightButton);
        editor.Click(editor.Circles[0].CanvasView._stepper._increaseButton);
        // Levels are numbered from zero, so the total before the save is the number the new level
        // will get. It has to be read before saving, because the save raises it. With 10 levels
        // stored, the new one is number 10 and the panel shows 11.
        var regulars = editor.Levels.GetTotalLevels(LevelType.Regular);

        editor.Save();

        Assert.Equal((regulars, true), (editor.Model.LevelNumber, editor.Model.IsSaved));
        Assert.Contains(EditorLevelController.SavedMessage, string.Join("\n", editor.Lines));
        Assert.Equal((regulars + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), editor.Panel._levelNumberText.Text);
        var saved = editor.Levels.GetEditorLevelData(regulars, LevelType.Regular);
        var written = editor.Levels.GetRoadData(saved.Segments[0].Value);
        // Both mobs stand in the same row, z 8, at x 0 and 4, and the road is filed as Left. The
        // lava flag comes from the pit at (8, 0), and the single click on plus makes it six steps
        // long.
        Assert.Equal((RoadType.Left, true, 6), (written.Type, written.HasLava, written.Steps));
        // The other road was not touched. It must have data of its own, or the lava drawn on the
        // first road would show up here as well.
        Assert.False(editor.Levels.GetRoadData(saved.Segments[2].Value).HasLava);

        editor.Relaunch();

        Assert.Equal((regulars, LevelType.Regular), (editor.Model.LevelNumber, editor.Model.LevelType));
        Assert.Equal([LevelSegmentType.Road, LevelSegmentType.Obstacle, LevelSegmentType.Road, LevelSegmentType.Painter], editor.SegmentTypes);
        Assert.Equal(1, editor.Circles[0].Data.Value);
        road = editor.Roads[0];
        Assert.Equal((6, EditorObjectType.Mob, EditorObjectType.Lava), (road.TotalSteps, editor.ContentOf(road, 4, 8), editor.ContentOf(road, 8, 0)));
    }

    /// <summary>
    /// On a regular level the content decides: the nearest mob at x 4 gives Center and at x 8 gives
    /// Right, gems alone give Bonus, and the cursor draws nothing, which gives Unknown. In the
    /// other two level types the type of the level wins over the content.
    /// </summary>
    [Theory]
    [InlineData(LevelType.Regular, EditorTool.Mob, 4, RoadType.Center)]
    [InlineData(LevelType.Regular, EditorTool.Mob, 8, RoadType.Right)]
    [InlineData(LevelType.Regular, EditorTool.Gem, 4, RoadType.Bonus)]
    [InlineData(LevelType.Regular, EditorTool.Cursor, 4, RoadType.Unknown)]
    [InlineData(LevelType.GemRush, EditorTool.Mob, 4, RoadType.GemRush)]
    [InlineData(LevelType.Creative, EditorTool.Mob, 4, RoadType.Creative)]
    public void A_new_road_takes_its_type_from_the_level_and_its_nearest_first_colour(LevelType type, EditorTool tool, int x, RoadType expected)
    {
        using var editor = HeadlessEditor.Start();
        var road = editor.Roads[0];
        editor.Model.ActiveTool = tool;
        editor.Stroke(road, (x, 0));

        // A mob further on, though further left, does not decide.
        if (tool == EditorTool.Mob)
            editor.Stroke(road, (0, 4));

        editor.Save(type);

        // The road's data is looked up after the save, once the new road has been stored with its
        // type.
        Assert.Equal(expected, editor.Levels.GetRoadData(road.Data.Value).Type);
    }

    [Fact]
    public void Saving_under_another_type_adds_a_level_of_that_type_and_leaves_the_old_one_and_its_roads_alone()
    {
        using var editor = HeadlessEditor.Start();
        editor.Level.LoadLevel(3, LevelType.Regular);
        // ToList takes the texts now. A lazy query would be run again inside the assertions, after
        // the save, and would compare the level with itself.
        var old = editor.Levels.GetEditorLevelData(3, LevelType.Regular).Segments.Select(LevelText.SegmentText).ToList();
        var road = editor.Roads[0];
        var type = editor.Levels.GetRoadData(road.Data.Value).Type;
        var rushes = editor.Levels.GetTotalLevels(LevelType.GemRush);

        editor.Save(LevelType.GemRush);

        Assert.Equal((rushes, LevelType.GemRush), (editor.Model.LevelNumber, editor.Model.LevelType));
        Assert.Equal(old, editor.Levels.GetEditorLevelData(3, LevelType.Regular).Segments.Select(LevelText.SegmentText));
        // The segments of both levels have the same text, so they refer to the same road data. The
        // save must therefore leave the road's type alone, or the old regular level would change
        // too.
        Assert.Equal(old, editor.Levels.GetEditorLevelData(rushes, LevelType.GemRush).Segments.Select(LevelText.SegmentText));
        Assert.Equal(type, editor.Levels.GetRoadData(road.Data.Value).Type);
    }

    [Fact]
    public void A_failed_write_says_so_and_keeps_the_edits()
    {
        using var editor = HeadlessEditor.Start();
        editor.IsErrorExpected = line => line.Contains("was not saved");
        // A directory with this name stands where the save wants to write its file, which makes
        // the write fail. levels.json itself must come through unchanged.
        Directory.CreateDirectory(Path.Combine(editor.LevelsFolder, "levels.json.saving"));
        var before = File.ReadAllText(Path.Combine(editor.LevelsFolder, "levels.json"));

        editor.Save();

        Assert.DoesNotContain(EditorLevelController.SavedMessage, string.Join("\n", editor.Lines));
        Assert.True(editor.View<EditorDialogPopupView>().Node.ActiveSelf);
        Assert.StartsWith("The level was not saved", editor.View<EditorDialogPopupView>()._messageText.Text);
        Assert.Equal(before, File.ReadAllText(Path.Combine(editor.LevelsFolder, "levels.json")));
        // After the failure the track is still unsaved and has its four segments, so the same
        // edits can be saved again once the directory is gone.
        Assert.Equal((-1, 4), (editor.Model.LevelNumber, editor.Roads.Count + editor.Circles.Count));

        Directory.Delete(Path.Combine(editor.LevelsFolder, "levels.json.saving"));
        editor.Save();
        Assert.Contains(EditorLevelController.SavedMessage, string.Join("\n", editor.Lines));
    }

    /// <summary>
    /// An expected number of -1 stands for the last level of the type, which is worked out from the
    /// count in the test. The first row therefore says that stepping back from level 0 wraps round
    /// to the end.
    /// </summary>
    [Theory]
    [InlineData(LevelType.Regular, 0, Key.LeftBracket, -1)]
    [InlineData(LevelType.Regular, -1, Key.RightBracket, 0)]
    [InlineData(LevelType.GemRush, -1, Key.LeftBracket, -1)]
    [InlineData(LevelType.Creative, -1, Key.RightBracket, -1)]
    public void The_bracket_keys_step_round_the_levels_of_the_type(LevelType type, int shown, Key key, int opened)
    {
        using var editor = HeadlessEditor.Start();
        // Nothing is loaded for -1, as the editor already starts on an unsaved track. The type is
        // then set on the model directly, so the key steps through that type's levels.
        if (shown >= 0)
            editor.Level.LoadLevel(shown, type);
        editor.Model.LevelType = type;

        editor.PressKeys(key);

        var count = editor.Levels.GetTotalLevels(type);
        // The last level is expected only if the type has levels and the step is not a right
        // bracket from the unsaved track. With 12 levels, a left bracket from 0 expects 11. With
        // none, the number stays -1.
        var expected = opened < 0 && count > 0 && !(shown < 0 && key == Key.RightBracket) ? count - 1 : opened;
        Assert.Equal(expected, editor.Model.LevelNumber);
    }

    [Fact]
    public void The_open_popup_marks_the_level_shown_and_opens_the_one_marked()
    {
        using var editor = HeadlessEditor.Start();
        var popup = editor.View<EditorOpenLevelPopupView>();

        editor.Click(editor.Panel._openButton);
        Assert.DoesNotContain(popup._levelButtons, button => button.IsSelected);
        // With no level marked, OK has nothing to open, so the popup stays up and the track stays
        // as it is.
        editor.Click(popup._okButton);
        Assert.Equal((-1, true), (editor.Model.LevelNumber, popup.Node.ActiveSelf));

        editor.Click(popup._levelButtons[4]);
        editor.Click(popup._okButton);
        Assert.Equal((4, false, "5"), (editor.Model.LevelNumber, popup.Node.ActiveSelf, editor.Panel._levelNumberText.Text));

        editor.Click(editor.Panel._openButton);
        Assert.Equal([4], popup._levelButtons.Index().Where(pair => pair.Item.IsSelected).Select(pair => pair.Index));
        // The level shown is a regular one, so the list of another type has no button to mark,
        // even where it has a level with the same number.
        editor.Click(popup._gemRushLevelButton);
        Assert.Equal(editor.Levels.GetTotalLevels(LevelType.GemRush), popup._levelButtons.Count);
        Assert.DoesNotContain(popup._levelButtons, button => button.IsSelected);

        editor.Click(popup._cancelButton);
        editor.Click(editor.Panel._newButton);
        editor.Click(editor.View<EditorNewLevelPopupView>()._okButton);
        Assert.Equal((-1, "0", 4), (editor.Model.LevelNumber, editor.Panel._levelNumberText.Text, editor.SegmentTypes.Count()));
    }

    [Fact]
    public void A_dialog_runs_only_the_request_it_shows_and_a_type_picked_for_a_cancelled_save_stays()
    {
        using var editor = HeadlessEditor.Start();
        var asked = new List<string>();
        editor.Context.DispatchEvent(EditorEvents.ShowDialog, new EditorDialogData("first", () => asked.Add("first")));
        // The second request takes the place of the first while the dialog is up. Confirming must
        // run the second action once, and the first not at all.
        editor.Context.DispatchEvent(EditorEvents.ShowDialog, new EditorDialogData("second", () => asked.Add("second")));
        editor.Confirm();

        editor.Click(editor.Panel._saveButton);
        editor.Click(editor.View<EditorSaveLevelPopupView>()._creativeLevelButton);
        editor.Click(editor.View<EditorSaveLevelPopupView>()._cancelButton);

        Assert.Equal(["second"], asked);
        Assert.Equal((LevelType.Creative, false), (editor.Model.LevelType, editor.Model.IsSaved));
    }

    [Fact]
    public void A_confirmation_for_a_segment_that_has_gone_does_nothing()
    {
        using var editor = HeadlessEditor.Start();
        var circle = editor.Circles[0];
        editor.Click(circle.CanvasView._removeButton);
        // The dialog is still waiting when another level replaces the track, so the circle it asks
        // about no longer exists by the time it is confirmed.
        editor.Level.LoadLevel(0, LevelType.Regular);
        var types = editor.SegmentTypes.ToList();

        editor.Confirm();

        Assert.Equal(types, editor.SegmentTypes);
        // There is one position more than there are segments, since both ends of the track count.
        Assert.Equal(types.Count + 1, editor.Model.SegmentPositions.Count);
    }

    [Fact]
    public void Removing_the_last_segment_brings_the_work_area_back_within_the_level()
    {
        using var editor = HeadlessEditor.Start();
        var camera = editor.Get<EditorCameraService>();
        // The camera is put at the far end, so that removing the last circle leaves it beyond the
        // shortened track and it has to be pulled back.
        camera.SetCameraPositionZ(editor.Model.PathSize);
        editor.Step(2);

        editor.Click(editor.Circles[^1].CanvasView._removeButton);
        editor.Confirm();

        var buttons = editor.Controller<EditorCanvasController>().Buttons;
        Assert.Equal((3, 4), (editor.SegmentTypes.Count(), buttons.Count));
        Assert.Equal(camera.TopCameraRange.Max, camera.GetCameraPosition(EditorCameraType.Top).Z);
        // The last button has to sit where the moved camera sees the new end of the track. Buttons
        // placed before the camera was pulled back would miss this point.
        Assert.Equal(camera.WorldToCanvasPosition(EditorCameraType.Top, editor.Model.SegmentPositions[^1]), buttons[^1].Rect.Position.AsVector2());
    }

    [Fact]
    public void Segments_are_added_where_asked_and_circles_step_through_their_kinds()
    {
        using var editor = HeadlessEditor.Start();
        var popup = editor.View<EditorCreateSegmentPopupView>();

        // The first button is the boundary before the first segment, so the new circle becomes
        // segment 0. Its node has to be the first child too, which keeps the scene in the order of
        // the track.
        editor.Click(editor.Controller<EditorCanvasController>().Buttons[0]);
        editor.Click(popup._circleButton);
        editor.Click(popup._createButton);
        var first = editor.Circles[0];
        editor.Click(first.CanvasView._switchLeftButton);

        Assert.Equal([LevelSegmentType.Enemies, LevelSegmentType.Road, LevelSegmentType.Painter, LevelSegmentType.Road, LevelSegmentType.Painter], editor.SegmentTypes);
        Assert.Equal(first.View.Node, editor.Get<EditorLevelView>().Content.Children[0]);
        Assert.Equal(6, editor.Controller<EditorCanvasController>().Buttons.Count);
        Assert.Equal(ObstaclesSettings.Kinds, first.View.TotalObstacles);
    }

    [Fact]
    public void A_tool_clicked_on_the_bar_is_remembered_and_one_chosen_by_key_is_not()
    {
        using var editor = HeadlessEditor.Start();
        editor.Click(editor.Panel._gemButton);
        // Keys change the active tool without storing it. Lava, chosen by F6, is therefore gone
        // after the relaunch, and the gem tool clicked on the bar is back.
        editor.PressKeys(Key.G, Key.R);
        Assert.Equal(EditorTool.Gem, editor.Model.ActiveTool);
        editor.PressKeys(Key.F6);
        Assert.Equal(EditorTool.Lava, editor.Model.ActiveTool);

        editor.Relaunch();
        Assert.Equal(EditorTool.Gem, editor.Model.ActiveTool);

        // The index is read at launch, so it is stored before the relaunch. A stored 6 leads to
        // Mob, the tool of a first start.
        Store.SetInt(EditorPanelController.LastToolIndexKey, 6);
        editor.Relaunch();
        Assert.Equal(EditorTool.Mob, editor.Model.ActiveTool);
    }

    /// <summary>
    /// Treats two vectors less than 0.0001 apart as equal, which allows for rounding in the
    /// camera's rotation. The hash is the same for all values because near vectors that count as
    /// equal must not differ in it.
    /// </summary>
    private sealed class ToleranceComparer : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) < 1e-4f;

        public int GetHashCode(Vector3 value) => 0;
    }

    [Fact]
    public void Only_an_obstacles_panel_has_room_for_its_variant_and_it_grows_from_its_foot()
    {
        using var editor = HeadlessEditor.Start();
        var circle = editor.Circles[0];
        editor.Get<EditorCameraService>().SetCameraPositionZ(circle.Center.Z);
        editor.Step(2);
        // The painter's panel is measured before the kind is switched. The obstacle's panel must
        // be taller by exactly the stepper's height, with Max.Y unmoved, so the extra room is
        // added at the opposite edge.
        var painter = circle.CanvasView._buttonsPanel.ScreenRect;

        for (var i = 0; i < 3; i++)
            editor.Click(circle.CanvasView._switchRightButton);
        var obstacle = circle.CanvasView._buttonsPanel.ScreenRect;

        Assert.Equal(LevelSegmentType.Obstacle, circle.Data.Type);
        Assert.Equal(painter.Height + circle.CanvasView._stepperHeight, obstacle.Height, precision: 2);
        Assert.Equal(painter.Max.Y, obstacle.Max.Y, precision: 2);
    }
}
