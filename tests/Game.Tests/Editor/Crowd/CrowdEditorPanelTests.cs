/*
 * Presses the editor's real buttons and keys in a headless editor and reads the result from the
 * views and the model. Each test starts its own editor, and most work on the first road, which a
 * fresh start leaves empty. Private-looking view fields are read directly, so renaming a control
 * or reordering a button list breaks these tests. Queued input takes effect only when the editor
 * is stepped.
 */
namespace Zorvelkan.Tests;

/// <summary>The crowd editor's tool bar keys, its circles, the load-road dialog and the previews' looks.</summary>
public sealed class CrowdEditorPanelTests
{
    [Fact]
    public void The_keys_pick_tools_and_grids_and_with_control_held_only_s_is_heard()
    {
        using var editor = HeadlessCrowdEditor.Start();
        var label = editor.Panel._gridSizeButton._textField;
        // The starting label is kept as the first entry, so three presses of X have to come round
        // to it: 0.5, 0.25, 1.0, 0.5.
        var grids = new List<string> { label.Text };
        for (var i = 0; i < 3; i++)
        {
            editor.PressKeys(Key.X);
            grids.Add(label.Text);
        }

        Assert.Equal(["0.5", "0.25", "1.0", "0.5"], grids);

        (Key Key, CrowdLevelObjectType Tool)[] keys =
        [
            (Key.M, CrowdLevelObjectType.Multiplier), (Key.Digit3, CrowdLevelObjectType.Obstacle), (Key.C, CrowdLevelObjectType.Columns),
            (Key.Digit5, CrowdLevelObjectType.Painter), (Key.G, CrowdLevelObjectType.Gem), (Key.A, CrowdLevelObjectType.Unknown),
        ];
        // The tool buttons are indexed by the tool's enum value, so their order in the tool bar
        // has to follow the enum.
        foreach (var (key, tool) in keys)
        {
            editor.PressKeys(key);
            Assert.Equal(tool, editor.Model.ActiveTool);
            Assert.True(editor.Tools[(int)tool].IsSelected);
        }

        // Control is queued as held and stays down across both presses. The loop above ended on A,
        // so the tool is Unknown, and an M that got through would show as Multiplier.
        Input.QueueKey(Key.LeftControl, true);
        editor.Step();
        editor.PressKeys(Key.M);
        editor.PressKeys(Key.S);
        Assert.Equal(CrowdLevelObjectType.Unknown, editor.Model.ActiveTool);
        Assert.True(editor.View<EditorSaveLevelPopupView>().Node.ActiveSelf);
        // The release of control and the press of G are queued for the same step, so G must
        // already count as a plain key when it is handled.
        Input.QueueKey(Key.LeftControl, false);
        Input.QueueKey(Key.G, true);
        editor.Step();
        Assert.Equal(CrowdLevelObjectType.Gem, editor.Model.ActiveTool);
    }

    [Fact]
    public void A_new_circle_holds_gates_and_its_arrows_toggle_it_to_gems_and_back()
    {
        using var editor = HeadlessCrowdEditor.Start();
        editor.Click(editor.Controller<CrowdEditorCanvasController>().Buttons[0]);
        editor.Click(editor.View<EditorCreateSegmentPopupView>()._circleButton);
        editor.Click(editor.View<EditorCreateSegmentPopupView>()._createButton);
        var circle = Assert.Single(editor.Circles);
        Assert.Same(circle, editor.Level.Children[0]);

        // The kind is noted after each arrow, so the list shows both switches and not just the
        // return to the start.
        var kinds = new List<CrowdLevelSegmentType> { circle.Data.Type };
        editor.Context.Node.GetInChildren<CrowdEditorCircleCanvasView>()!.SwitchRightPressed.Invoke();
        kinds.Add(circle.Data.Type);
        editor.Context.Node.GetInChildren<CrowdEditorCircleCanvasView>()!.SwitchLeftPressed.Invoke();
        kinds.Add(circle.Data.Type);

        Assert.Equal([CrowdLevelSegmentType.MultipliersCircle, CrowdLevelSegmentType.GemsCircle, CrowdLevelSegmentType.MultipliersCircle], kinds);
        Assert.Equal(-1, circle.Data.Value);
    }

    [Fact]
    public void The_load_road_dialog_shows_the_first_road_of_the_kind_chosen_or_a_new_empty_one()
    {
        using var editor = HeadlessCrowdEditor.Start();
        var road = editor.Roads[0];
        var popup = editor.View<CrowdEditorLoadRoadPopupView>();
        editor.Show(road);

        editor.Click(road.CanvasView._loadButton);
        Assert.True(popup.Node.ActiveSelf && popup._buttons[0].IsSelected);
        // The buttons begin with the kind numbered 1, so a kind's button is at its number less
        // one.
        editor.Click(popup._buttons[(int)CrowdRoadType.Columns - 1]);
        editor.Click(popup._okButton);

        var first = editor.Levels.GetRoads(CrowdRoadType.Columns)[0];
        // The road takes over the stored road's id, kind and length, not just its objects.
        Assert.Equal((first.Id, CrowdRoadType.Columns, first.Steps), (road.RoadId, road.RoadType, road.TotalSteps));
        Assert.Equal(first.Columns.Count, road.Objects.Count(item => item.Type == CrowdLevelObjectType.Columns));

        // Stepping on and back again comes round to it.
        editor.Click(road.CanvasView.IndexStepper._increaseButton);
        // Needs at least two stored roads of the Columns kind, or there is no second one to step
        // to.
        Assert.Equal(editor.Levels.GetRoads(CrowdRoadType.Columns)[1].Id, road.RoadId);
        editor.Click(road.CanvasView.IndexStepper._decreaseButton);
        Assert.Equal(first.Id, road.RoadId);
    }

    [Fact]
    public void A_columns_preview_holds_its_members_in_the_games_rows_and_colours()
    {
        using var editor = HeadlessCrowdEditor.Start();
        var road = editor.Roads[0];
        var settings = editor.Get<CrowdModeSettings>();
        var columns = (CrowdEditorColumnsView)editor.Place(road, CrowdLevelObjectType.Columns, 0, 12).TargetObject;
        // A freshly placed group has three columns of nine and the painter colour D.
        Assert.Equal((9, 9, 9, ColorType.D), (columns.FirstSize, columns.SecondSize, columns.ThirdSize, columns.PainterColor));

        var panel = editor.View<CrowdEditorColumnsPanelView>();
        // Starting from 4, one click down gives 3. The list and the active children are counted
        // apart, so a removed member that stays visible is caught.
        panel._firstSizeStepper.Value = 4;
        editor.Click(panel._firstSizeStepper._decreaseButton);
        Assert.Equal((3, 3), (columns.FirstMembers.Count, columns._firstTransform.Children.Count(child => child.ActiveSelf && child.Get<CrowdEditorMemberView>() != null)));
        // From 8 one click up gives 9, which regrows the column after it has shrunk.
        panel._firstSizeStepper.Value = 8;
        editor.Click(panel._firstSizeStepper._increaseButton);

        var members = columns.FirstMembers;
        Assert.Equal(9, members.Count);
        // A row is centred on the column's own origin and starts at its positive end: with 3
        // columns the first member would stand at one spacing, the last at minus one.
        Assert.Equal(settings.ColumnSpacingX * (settings.CrowdCols - 1) * 0.5f, members[0].Node.LocalPosition.X, precision: 4);
        // The member at index CrowdCols opens the second row: the same X as the first, one row
        // spacing further along Z. Nine members must therefore be more than one row.
        Assert.Equal(new Vector3(members[0].Node.LocalPosition.X, 0, settings.CrowdSpacingZ), members[settings.CrowdCols].Node.LocalPosition);
        var body = editor.Get<ColorUtil>().GetColorPreset(ColorType.A).BodyColor;
        Assert.All(members, member => Assert.Equal(body, member._renderer.Properties!.Color));
        Assert.Equal("9", columns._firstSizeText.Text);
        Assert.True(road.CanvasView.IsSaveEnabled);
    }

    [Fact]
    public void A_single_painters_panel_has_no_empty_row_for_a_second_colour()
    {
        using var editor = HeadlessCrowdEditor.Start();
        editor.Place(editor.Roads[0], CrowdLevelObjectType.Painter, 0, 2);
        var panel = editor.View<CrowdEditorPainterPanelView>();
        // Measured while the painter is still single, before the click that adds the second
        // colour.
        var single = panel.Rect.ScreenRect;

        editor.Click(panel._typeSelector._buttons[(int)CrowdPainterType.Double]);
        var pair = panel.Rect.ScreenRect;

        // The two heights differ by exactly the second colour's row, so hiding the row without
        // shrinking the panel would fail.
        Assert.Equal(pair.Height - panel._secondColorHeight, single.Height, precision: 2);
        Assert.Equal(pair.Max.Y, single.Max.Y, precision: 2); // It shrinks from its foot.
    }
}
