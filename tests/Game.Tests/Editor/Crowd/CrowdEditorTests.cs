/*
 * Runs the editor headless from input to file: placing, dragging, selecting, saving, reopening and
 * refusing bad or changed files. A road keeps its edits until its save button or the editor's save
 * stores them, and tests that check persistence read the file or relaunch the editor. Several
 * tests save a road first, so that its dirty flag afterwards speaks only for the step under test.
 * The starting track has level number -1 and a single road, which the failure cases use as their
 * mark of nothing opened or saved.
 */
namespace Zorvelkan.Tests;

/// <summary>The crowd editor, driven through its tool bar, its roads and its keys.</summary>
public sealed class CrowdEditorTests
{
    [Fact]
    public void A_first_start_shows_one_empty_road_of_the_default_length_in_the_crowds_colours()
    {
        using var editor = HeadlessCrowdEditor.Start();
        var road = Assert.Single(editor.Roads);

        Assert.Equal((-1, false, CrowdLevelObjectType.Unknown), (editor.Model.LevelNumber, editor.Model.IsSaved, editor.Model.ActiveTool));
        Assert.Equal((editor.Get<CrowdEditorSettings>().DefaultRoadSteps, CrowdRoadType.Empty), (road.TotalSteps, road.RoadType));
        Assert.Equal(2, editor.Controller<CrowdEditorCanvasController>().Buttons.Count);
        Assert.Equal(LevelType.CrowdMode, editor.Get<GameModel>().LevelType);
        Assert.True(App.IsLevelEditorMode);
    }

    [Fact]
    public void Opening_and_saving_every_shipped_level_leaves_the_crowd_file_as_it_was()
    {
        using var editor = HeadlessCrowdEditor.Start();
        // Read before the first save, so the comparison is with the text as shipped, and even a
        // change of spacing or number format fails.
        var shipped = File.ReadAllText(editor.CrowdFile);

        for (var level = 0; level < editor.Levels.TotalLevels; level++)
        {
            // The step between loading and saving lets the editor run a frame with the level, so
            // anything that a frame would alter is saved too.
            editor.Level.LoadLevel(level);
            editor.Step();
            editor.Save();
        }

        Assert.Equal(shipped, File.ReadAllText(editor.CrowdFile));
        Assert.Empty(editor.Errors);
    }

    [Theory]
    [InlineData(CrowdLevelObjectType.Multiplier, 0, 2.3f, 2.0f)]
    [InlineData(CrowdLevelObjectType.Multiplier, 0, 1.25f, 1.0f)] // Halves go to the even neighbour.
    [InlineData(CrowdLevelObjectType.Multiplier, 0, 1.75f, 2.0f)]
    [InlineData(CrowdLevelObjectType.Multiplier, 0, -1.25f, -1.0f)]
    [InlineData(CrowdLevelObjectType.Painter, 0, 1.3f, 0)]
    [InlineData(CrowdLevelObjectType.Columns, 0, -2, 0)]
    [InlineData(CrowdLevelObjectType.Obstacle, 5, 1.3f, 0)]
    [InlineData(CrowdLevelObjectType.Obstacle, 6, 1.3f, 1.5f)] // Snapped after the clamp, past the bound of 1.3.
    [InlineData(CrowdLevelObjectType.Gem, 0, 9, 2.5f)]
    public void A_position_is_held_to_the_road_by_its_footprint_and_then_snapped(CrowdLevelObjectType type, int kind, float x, float expected)
    {
        using var editor = HeadlessCrowdEditor.Start();
        var road = editor.Roads[0];
        // Half of 3.4 is 1.7, which leaves a small obstacle the bound of 1.3. On a grid of 0.5
        // that is 2.6 steps, rounded to 3, hence 1.5.
        editor.Get<CrowdEditorSettings>().SmallObstacleSize = new Vector3(3.4f, 0, 1);

        var position = road.ClampWorldPosition(type, kind, new Vector3(x, 5, 10.3f));

        // Height is dropped to 0, and Z goes from 10.3, or 20.6 steps, to 21 steps, hence 10.5. A
        // gate at 2.3 would snap to 2.5, so its 2.0 comes from the clamp.
        Assert.Equal(new Vector3(expected, 0, 10.5f), position);
    }

    [Fact]
    public void A_gate_placed_just_left_of_the_centre_is_written_at_zero_not_minus_zero()
    {
        using var editor = HeadlessCrowdEditor.Start();
        var road = editor.Roads[0];

        // -0.2 is -0.4 of a grid step, which rounds to negative zero in floating point.
        editor.Place(road, CrowdLevelObjectType.Multiplier, -0.2f, 10.3f);
        editor.Click(road.CanvasView._saveButton);
        editor.Save();

        var stored = Assert.Single(editor.Levels.GetRoadData(road.RoadId).Multipliers);
        // Zero and minus zero compare as equal, so the sign has to be asked for directly; the text
        // in the file is checked as well.
        Assert.False(float.IsNegative(stored.Position.X));
        Assert.Contains("\"Position\": [0, 0, 10.5]", File.ReadAllText(editor.CrowdFile));
    }

    [Fact]
    public void Bounds_that_cross_give_the_middle_of_the_road()
    {
        // With a lower bound of 2 and an upper of -2 the result is 0, and with 4 and 2 it is 3,
        // whatever the value asked for.
        Assert.Equal((0f, 3f), (CrowdEditorRoadController.Clamp(5, 2, -2), CrowdEditorRoadController.Clamp(0, 4, 2)));
    }

    [Fact]
    public void A_click_places_a_gate_that_the_panel_then_changes_and_the_road_saves()
    {
        using var editor = HeadlessCrowdEditor.Start();
        var road = editor.Roads[0];

        // The placed gate starts as ×2, snapped from 2.3 and 10.3 to 2 and 10.5, and is selected
        // at once, which is what opens its panel below.
        var gate = editor.Place(road, CrowdLevelObjectType.Multiplier, 2.3f, 10.3f);
        var preview = (CrowdEditorMultiplierView)gate.TargetObject;
        Assert.Equal(("×2", new Vector3(2, 0, 10.5f), true), (preview._text.Text, preview.Node.LocalPosition, gate.IsSelected));
        Assert.True(road.CanvasView.IsSaveEnabled);

        var panel = editor.View<CrowdEditorMultiplierPanelView>();
        Assert.True(panel.Node.ActiveSelf);
        // Mode buttons are indexed by the enum's value.
        editor.Click(panel._modeSelector._buttons[(int)CrowdMultiplierMode.Subtract]);
        editor.Click(panel._speedStepper._decreaseButton);
        // The preview follows the panel at once: the mode changes the sign shown, and one click
        // down on speed makes it negative, which lights the left arrow.
        Assert.Equal(("-2", false, true), (preview._text.Text, preview._arrowRight.ActiveSelf, preview._arrowLeft.ActiveSelf));

        editor.Click(road.CanvasView._saveButton);
        // Read from the level store after the road's save; the speed of -0.5 is the one click
        // down.
        var record = editor.Levels.GetRoadData(road.RoadId);
        var stored = Assert.Single(record.Multipliers);
        Assert.Equal((CrowdMultiplierMode.Subtract, 2, -0.5f, new Vector3(2, 0, 10.5f)), (stored.Mode, stored.Value, stored.Speed, stored.Position));
        Assert.False(road.CanvasView.IsSaveEnabled);
    }

    [Fact]
    public void A_road_saved_for_the_first_time_is_filed_under_its_kind_and_can_be_browsed()
    {
        using var editor = HeadlessCrowdEditor.Start();
        var road = editor.Roads[0];
        // Counted before the save, so it is also the zero-based index that the new road will get.
        var columns = editor.Levels.GetRoads(CrowdRoadType.Columns).Count;

        editor.Place(road, CrowdLevelObjectType.Columns, 0, 12);
        editor.Click(road.CanvasView._saveButton);

        var record = editor.Levels.GetRoadData(road.RoadId);
        Assert.Equal((CrowdRoadType.Columns, $"#{road.RoadId}_Columns"), (record.Type, record.Name));
        Assert.Equal(record, editor.Levels.GetRoads(CrowdRoadType.Columns)[^1]);
        // With 4 roads of the kind before, the new one is the fifth, so both the stepper's highest
        // value and its current value are 4.
        Assert.Equal((true, columns, columns), (road.CanvasView.IndexStepper.IsEnabled, road.CanvasView.IndexStepper._maxValue, road.CanvasView.IndexStepper.Value));

        // An empty road saved new is an empty one, and can be browsed to as well.
        editor.Click(road.CanvasView._newButton);
        // The editor's own save also stores a new road that was never saved by its button.
        editor.Save();
        Assert.Contains(editor.Levels.GetRoadData(road.RoadId), editor.Levels.GetRoads(CrowdRoadType.Empty));
    }

    [Fact]
    public void Backspace_in_the_middle_of_a_drag_deletes_the_object_and_ends_the_drag()
    {
        using var editor = HeadlessCrowdEditor.Start();
        var road = editor.Roads[0];
        var obstacles = editor.View<CrowdEditorObstaclePanelView>();
        // The kind is set on the panel before placing, because the drag needs an obstacle that can
        // leave the centre line.
        obstacles.Type = 7;
        var first = editor.Place(road, CrowdLevelObjectType.Obstacle, 0, 10);
        // Leaves the obstacle tool, so that the next press picks the obstacle up instead of
        // placing another.
        editor.Click(editor.Tools[0]);
        road.SaveRoad();

        // The button stays down from here until after Backspace, so the deletion falls inside the
        // drag.
        editor.Press(editor.PointOf(road, 0, 10));
        editor.Step();
        editor.MoveTo(editor.PointOf(road, 1.5f, 10));
        editor.Step(2);
        Assert.Equal(1.5f, first.TargetObject.Node.LocalPosition.X); // A small obstacle goes sideways.
        editor.PressKey(Key.Backspace);
        editor.Step();
        Assert.Empty(road.Objects);
        Assert.True(road.CanvasView.IsSaveEnabled);
        Assert.False(obstacles.Node.ActiveSelf);
        // Releasing after the object has gone must not bring it back or raise an error.
        editor.Release();

        // The next obstacle takes the pooled preview, which no later pointer move must carry along.
        var second = editor.Place(road, CrowdLevelObjectType.Obstacle, -1, 20);
        Assert.Same(first.TargetObject, second.TargetObject);
        var placed = second.TargetObject.Node.LocalPosition;
        editor.Click(editor.Tools[0]);
        // Starts on an empty stretch of road and drags with the button down. A drag still holding
        // the first object would move the second, as they share one preview.
        editor.Press(editor.PointOf(road, -2, 4));
        editor.MoveTo(editor.PointOf(road, 2, 8));
        editor.Step(3);
        editor.Release();
        Assert.Equal(placed, second.TargetObject.Node.LocalPosition);
        Assert.Empty(editor.Errors);
    }

    [Fact]
    public void A_press_that_does_not_move_a_whole_step_selects_the_object_and_leaves_it_be()
    {
        using var editor = HeadlessCrowdEditor.Start();
        var road = editor.Roads[0];
        var gem = editor.Place(road, CrowdLevelObjectType.Gem, 1, 8);
        // Saving clears the dirty flag, so the final check can tell whether the small move counted
        // as an edit.
        editor.Click(road.CanvasView._saveButton);
        editor.Click(editor.Tools[0]);
        // A tap on empty road deselects the gem, which placing had selected, so the later
        // selection can only come from the press.
        editor.Tap(editor.PointOf(road, -2, 3));
        editor.Step();
        Assert.False(gem.IsSelected);

        editor.Press(editor.PointOf(road, 1, 8));
        // A move of 0.2 is less than half a grid step: 1.2 and 8.2 snap back to 1 and 8.
        editor.MoveTo(editor.PointOf(road, 1.2f, 8.2f));
        editor.Step(2);
        editor.Release();
        editor.Step();

        Assert.Equal((true, new Vector3(1, 0, 8), false), (gem.IsSelected, gem.TargetObject.Node.LocalPosition, road.IsDirty));
    }

    [Fact]
    public void Every_way_of_emptying_a_road_drops_the_selection_first()
    {
        using var editor = HeadlessCrowdEditor.Start();
        var objects = editor.Controller<CrowdEditorObjectsController>();
        // The level opened has to hold a road of the Columns kind, or First throws.
        editor.Level.LoadLevel(1);
        editor.Step();
        var road = editor.Roads.First(item => item.RoadType == CrowdRoadType.Columns);
        // Three ways to replace a road's contents: the new button, the load event and the stepper.
        // Loading another level is the fourth, checked after the loop.
        Action[] ways =
        [
            () => editor.Click(road.CanvasView._newButton),
            () => editor.Context.DispatchEvent(CrowdEditorEvents.LoadRoad, new CrowdEditorLoadRoadData(road.RoadId, CrowdRoadType.Columns)),
            () => editor.Click(road.CanvasView.IndexStepper._increaseButton),
        ];

        foreach (var way in ways)
        {
            // Each way may leave the road without columns, so it is filled again before an object
            // is selected.
            road.LoadRoadByType(CrowdRoadType.Columns);
            editor.Show(road);
            editor.Context.DispatchEvent(CrowdEditorEvents.ObjectSelected, road.Objects.First(item => item.Type == CrowdLevelObjectType.Columns));
            // Proves that the panel was open, without which its being closed afterwards would say
            // nothing.
            Assert.True(editor.View<CrowdEditorColumnsPanelView>().Node.ActiveSelf);

            way();
            Assert.Null(objects.SelectedObject);
            Assert.False(editor.View<CrowdEditorColumnsPanelView>().Node.ActiveSelf);
        }

        // The same rule for a change of level, whose roads are replaced along with their objects.
        editor.Context.DispatchEvent(CrowdEditorEvents.ObjectSelected, editor.Roads[0].Objects[0]);
        editor.Level.LoadLevel(2);
        Assert.Null(objects.SelectedObject);
    }

    [Fact]
    public void A_confirmation_whose_road_or_circle_has_gone_does_nothing()
    {
        using var editor = HeadlessCrowdEditor.Start();
        editor.Level.LoadLevel(2);
        editor.Step();
        var road = editor.Roads[0];
        var circle = editor.Circles[0];

        editor.Show(road);
        // The clear button only asks. The level is emptied while the question is open, so the
        // answer comes for a road that has gone.
        editor.Click(road.CanvasView._clearButton);
        editor.Context.DispatchEvent(EditorEvents.ClearLevel);
        editor.Confirm();
        // The circle went with the level, yet its removal is offered and confirmed all the same.
        editor.Context.DispatchEvent(EditorEvents.ShowDialog, new EditorDialogData("", circle.RemoveSegment));
        editor.Confirm();

        Assert.Empty(editor.Level.Children);
        Assert.Empty(editor.Errors);
    }

    [Fact]
    public void Brackets_go_round_the_levels_and_the_open_dialog_marks_the_one_shown()
    {
        using var editor = HeadlessCrowdEditor.Start();
        var last = editor.Levels.TotalLevels - 1;

        // From the unsaved track at -1, going back leads to the last level, and going on from
        // there wraps to 0.
        editor.PressKeys(Key.LeftBracket);
        Assert.Equal(last, editor.Model.LevelNumber);
        editor.PressKeys(Key.RightBracket);
        Assert.Equal(0, editor.Model.LevelNumber);

        editor.PressKeys(Key.RightBracket);
        editor.Click(editor.Panel._openButton);
        var popup = editor.View<EditorOpenLevelPopupView>();
        // One more step has led to level 1, so the second button is the one marked.
        Assert.Equal([false, true], popup._levelButtons.Take(2).Select(button => button.IsSelected));
        editor.Click(popup._levelButtons[3]);
        editor.Click(popup._okButton);
        Assert.Equal(3, editor.Model.LevelNumber);

        // With no crowd level at all, neither the keys nor the dialog have anything to open.
        editor.Levels.Levels.Clear();
        editor.PressKeys(Key.RightBracket);
        editor.Click(editor.Panel._openButton);
        editor.Click(popup._okButton);
        // The level stays at 3 and the dialog stays open, as its OK button has nothing to load.
        Assert.Equal(3, editor.Model.LevelNumber);
        Assert.True(popup.Node.ActiveSelf);
    }

    [Theory]
    [InlineData("not a record")]
    [InlineData("""{"LevelNumber": 99, "LevelType": 4}""")]
    public void A_stored_last_level_that_cannot_be_opened_gives_the_empty_track(string stored)
    {
        // The store is written before the editor starts, because the last level is read during the
        // start. One case is no JSON at all, the other is well formed but names level 99.
        using var editor = HeadlessCrowdEditor.Start(before: editor => File.WriteAllText(Path.Combine(editor.DataFolder, "store.json"),
            System.Text.Json.JsonSerializer.Serialize(new Dictionary<string, string> { [CrowdEditorLevelController.LastOpenedLevelDataKey] = stored })));

        Assert.Equal((-1, 1), (editor.Model.LevelNumber, editor.Roads.Count));
    }

    [Fact]
    public void A_saved_new_level_is_reopened_as_it_was_after_a_restart()
    {
        using var editor = HeadlessCrowdEditor.Start();
        var road = editor.Roads[0];
        editor.Place(road, CrowdLevelObjectType.Gem, 0.5f, 6);
        // With one road on the track, the second button adds the circle behind it, where the first
        // would put it in front.
        editor.Click(editor.Controller<CrowdEditorCanvasController>().Buttons[1]);
        editor.Click(editor.View<EditorCreateSegmentPopupView>()._circleButton);
        editor.Click(editor.View<EditorCreateSegmentPopupView>()._createButton);
        editor.Save();
        // Taken after the save, which gives the level its number in place of -1.
        var number = editor.Model.LevelNumber;

        editor.Relaunch();
        editor.Step(2);

        Assert.Equal(number, editor.Model.LevelNumber);
        var reopened = editor.Roads[0];
        // A road that holds just a gem is filed as Bonus.
        Assert.Equal((CrowdRoadType.Bonus, new Vector3(0.5f, 0, 6)), (reopened.RoadType, reopened.Objects[0].TargetObject.Node.LocalPosition));
        Assert.Equal(CrowdLevelSegmentType.MultipliersCircle, editor.Circles[0].Data.Type);
    }

    [Fact]
    public void A_malformed_crowd_file_stops_the_editor_with_one_line_naming_its_field()
    {
        // Replace leaves the text alone when it finds no match, so this relies on the first road's
        // first gate being an Add of 4. A value of 0 is then refused while the file is loaded.
        var fault = Assert.Throws<ContentException>(() => HeadlessCrowdEditor.Start(before: editor => File.WriteAllText(editor.CrowdFile,
            File.ReadAllText(editor.CrowdFile).Replace("\"Mode\": \"Add\", \"Value\": 4", "\"Mode\": \"Add\", \"Value\": 0"))));

        // The message has to lead to the exact entry, by file name, indexes and field.
        Assert.Matches(@"crowd\.json.*Roads\[0\]\.Multipliers\[0\]\.Value", fault.Message);
        Assert.DoesNotContain('\n', fault.Message);
    }

    [Fact]
    public void A_file_changed_on_disk_is_not_overwritten_and_the_edits_stay()
    {
        using var editor = HeadlessCrowdEditor.Start();
        // Announces the one error that this test provokes on purpose.
        editor.IsErrorExpected = line => line.Contains("not saved", StringComparison.Ordinal);
        // An added line break keeps the JSON valid, so the save is refused for the changed text
        // and not for a broken file.
        File.AppendAllText(editor.CrowdFile, "\n");
        var theirs = File.ReadAllText(editor.CrowdFile);

        editor.Save();

        Assert.Equal(theirs, File.ReadAllText(editor.CrowdFile));
        Assert.Contains("changed on disk", editor.View<EditorDialogPopupView>()._messageText.Text);
        // The level keeps -1 and its road, so a refused save neither numbers the level nor
        // discards the work.
        Assert.Equal((-1, 1), (editor.Model.LevelNumber, editor.Roads.Count));
    }

    [Fact]
    public void A_roads_own_save_writes_that_road_to_the_file_and_stays_on_while_the_file_refuses()
    {
        using var editor = HeadlessCrowdEditor.Start();
        editor.IsErrorExpected = line => line.Contains("not saved", StringComparison.Ordinal);
        editor.Open(3);
        var road = editor.Roads[0];
        editor.Place(road, CrowdLevelObjectType.Gem, 0, 1.5f);
        // Kept before the outside change, so that it can be put back later.
        var ours = File.ReadAllText(editor.CrowdFile);
        File.AppendAllText(editor.CrowdFile, "\n");

        editor.Save();
        // A refused save must leave the road dirty and its button enabled, or the user could not
        // try again.
        Assert.True(road.IsDirty && road.CanvasView._saveButton.IsEnabled);
        // Closes the message about the refused save before the editor is used again.
        editor.Confirm();
        // With the text the editor knows back in place, the next save is accepted.
        File.WriteAllText(editor.CrowdFile, ours);

        // Only the road's button is pressed, without the editor's save, so the file can have
        // changed through this alone.
        editor.Click(road.CanvasView._saveButton);
        Assert.False(road.IsDirty || road.CanvasView._saveButton.IsEnabled);
        // Taken before the relaunch, after which the road is looked up in data read afresh from
        // the file.
        var id = road.RoadId;
        editor.Relaunch();
        Assert.Contains(new Vector3(0, 0, 1.5f), editor.Levels.GetRoadData(id).Gems.Select(gem => gem.Position));
    }
}
