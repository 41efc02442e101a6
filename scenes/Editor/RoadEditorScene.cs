/*
 * Puts the road editor's scene together in one pass, on the frame that EditorScenes.BuildFrame
 * makes. Build first lays the tool bar on the canvas and hands its buttons to an EditorPanelView,
 * then adds the popups, hidden, and last attaches the EditorContext with the settings, the levels
 * and the writer to the root. The views get their references through fields filled before they are
 * attached. The popups need nothing but a canvas, so AddPopups can be called apart from the rest.
 */
namespace Zorvelkan.Scenes;

/// <summary>
/// The road-level editor's scene: the level seen from straight above in the work area, the whole of it in the
/// navigator on the right, the tool bar along the top, and the popups in the middle.
/// </summary>
internal static class RoadEditorScene
{
    private const float WorkAreaHalfHeight = 9; // World units above and below the work area's middle.

    public static void Build(GameContent content, LevelWriter writer)
    {
        var (root, rect, _) = EditorScenes.BuildFrame("Road Editor", WorkAreaHalfHeight);
        AddPanel(rect, content.Get<EditorSettings>());
        AddPopups(rect);
        // The levels join the settings as the last entry of the same list, so the context holds
        // them all together.
        root.Attach(new EditorContext { _settings = [.. content.Settings, content.Levels], _writer = writer });
    }

    private static void AddPanel(UiNode canvas, EditorSettings settings)
    {
        var (bar, commands, x) = EditorScenes.AddToolBar(canvas);
        const float tool = 56;
        // A colour's button is its own swatch: the tint at 0.35 opacity while not selected, and at
        // full strength when selected. AddEditorButton has already stored the theme's selected
        // colour, which would look the same on all three, so it is replaced here.
        EditorSelectableButton Colour(string name, Color color)
        {
            var button = bar.AddEditorButton<EditorSelectableButton>(name, EditorIcons.Mob, "", 40, EditorScenes.ButtonHeight, color.WithAlpha(0.35f));
            button._selectedColor = color;
            return button;
        }

        // The order matters twice: it is the order on the bar, and the view below takes the tools
        // by index. A tool put in the middle shifts the later ones to the wrong fields, and the
        // compiler will not notice.
        var tools = new[]
        {
            EditorScenes.AddTool(bar, "Cursor", EditorIcons.Cursor, tool), EditorScenes.AddTool(bar, "Erase", EditorIcons.Eraser, tool),
            EditorScenes.AddTool(bar, "Gem", Icons.Gem, tool), EditorScenes.AddTool(bar, "Mob", EditorIcons.Mob, tool),
            EditorScenes.AddTool(bar, "Key", Icons.Key, tool), EditorScenes.AddTool(bar, "Lava", EditorIcons.Lava, tool),
        };
        var snapX = EditorScenes.AddValueButton(bar, "Snap X", "snap X", "1.0");
        var snapZ = EditorScenes.AddValueButton(bar, "Snap Z", "snap Z", "1.0");
        // The settings must hold at least three mob colours. The view's green, red and yellow
        // fields take entries 0, 1 and 2, whatever shades those are.
        var colors = new[] { Colour("Colour A", settings.MobColors[0]), Colour("Colour B", settings.MobColors[1]), Colour("Colour C", settings.MobColors[2]) };

        // Each group starts where the last one ended. The commands leave x at 230, six tools of 56
        // take it to 610 and the two snap buttons to 742, so the last colour ends at 874. On a bar
        // 1024 wide the level's caption begins at 908, which leaves 34 for anything new.
        x = EditorScenes.PlaceGroup(x, [.. tools.Select(button => button.Rect)]);
        x = EditorScenes.PlaceGroup(x, snapX.Rect, snapZ.Rect);
        EditorScenes.PlaceGroup(x, [.. colors.Select(button => button.Rect)]);
        var number = EditorScenes.AddLevelNumber(bar, "0");

        bar.Attach(new EditorPanelView
        {
            _newButton = commands[0],
            _openButton = commands[1],
            _saveButton = commands[2],
            _playButton = commands[3],
            _cursorButton = tools[0],
            _eraseButton = tools[1],
            _gemButton = tools[2],
            _mobButton = tools[3],
            _keyButton = tools[4],
            _lavaButton = tools[5],
            _xSnapButton = snapX,
            _zSnapButton = snapZ,
            _greenColorButton = colors[0],
            _redColorButton = colors[1],
            _yellowColorButton = colors[2],
            _levelNumberText = number,
        });
    }

    internal static void AddPopups(UiNode canvas)
    {
        // The same insets as the work area's, so the popups centre on the level and not on the
        // whole window.
        var popups = canvas.AddRect("Popups").Stretch(new Insets(0, 0, EditorTheme.NavigatorWidth, EditorTheme.BarHeight));

        var (dialog, dialogOk, dialogCancel) = popups.AddPopupWindow("Dialog", "", 560, 240);
        var message = dialog.AddText("", width: 500, height: 110);
        message.Wraps = true;
        message.Rect.At(0, 10);
        dialog.Attach(new EditorDialogPopupView { _okButton = dialogOk, _cancelButton = dialogCancel, _messageText = message });

        var (newLevel, newOk, newCancel) = popups.AddPopupWindow("New Level", "New level", 520, 200);
        newLevel.AddText("Start an empty level? What has not been saved is dropped.", color: EditorTheme.MutedText, width: 480, height: 60).Rect.At(0, 10);
        newLevel.Attach(new EditorNewLevelPopupView { _okButton = newOk, _cancelButton = newCancel });

        var (open, openOk, openCancel) = popups.AddPopupWindow("Open Level", "Open level", 660, 520, "Open");
        var list = open.AddRect("Levels", 620, 330);
        list.At(0, -30);
        // Eight cells of 64 with 10 between take 582 of the 620 across. Six rows take 290 of the
        // 330 down, so 48 levels fit in the rectangle.
        list.Attach(new GridLayout { Columns = 8, CellSize = new Vector2(64, 40), Spacing = 10, Alignment = Alignment.Top });
        // The template's name must match the one in RoadEditorTemplates.Register, whose button has
        // the size of this grid's cells.
        WithTypes(open, openOk, openCancel, -72, new EditorOpenLevelPopupView
        {
            _mainTransform = open,
            _levelButtonsContainer = list,
            _levelButtonPrefab = Templates.Load<EditorTextButton>("Editor/LevelButton"),
        });

        var (save, saveOk, saveCancel) = popups.AddPopupWindow("Save Level", "Save level", 560, 250, "Save");
        var where = save.AddText("", color: EditorTheme.MutedText, width: 500, height: 40);
        where.Wraps = true;
        where.Rect.At(Alignment.Top, 0, -58);
        // The row of types stands lower than in the open popup, at -108 and not -72, because the
        // message comes between it and the title.
        WithTypes(save, saveOk, saveCancel, -108, new EditorSaveLevelPopupView { _messageText = where });

        // Built by hand because the view takes the editor's own buttons, while AddPopupWindow
        // gives back the plain Button inside each. The margins, and the hiding at the end, follow
        // that method and should change with it.
        var create = popups.AddPanel("Create Segment", EditorTheme.Window).Rect;
        create.Size = new Vector2(460, 200);
        create.AddText("Add a segment", EditorTheme.TitleSize, width: 420, height: 32).Rect.Dock(Alignment.Top, 0, -16);
        var road = create.AddTextButton("Road", "Road", 150, 52);
        var circle = create.AddTextButton("Circle", "Circle", 150, 52);
        road.Rect.At(-85, 8);
        circle.Rect.At(85, 8);
        var add = create.AddTextButton("Add", "Add", 140);
        add.Rect.Dock(Alignment.BottomRight, -16, 16);
        // The field is set along with the colour on show, so that painting the button from its
        // normal colour keeps the accent.
        add._normalColor = EditorTheme.Selected;
        add.SetColor(EditorTheme.Selected);
        var cancel = create.AddTextButton("Cancel", "Cancel", 140);
        cancel.Rect.Dock(Alignment.BottomRight, -172, 16);
        create.SetActive(false);
        create.Attach(new EditorCreateSegmentPopupView { _createButton = add, _cancelButton = cancel, _roadButton = road, _circleButton = circle });
    }

    /// <summary>Gives a popup its OK and Cancel, and a row of buttons for the types of level.</summary>
    private static void WithTypes<T>(UiNode window, Button ok, Button cancel, float y, T view) where T : EditorLevelTypesView
    {
        // 480 is exactly three buttons of 150 and two gaps of 15, so the row placed from 0 below
        // fills the rectangle and stays centred in the window.
        var row = window.AddRect("Types", 480, EditorTheme.ButtonSize);
        row.At(Alignment.Top, 0, y);
        var regular = row.AddTextButton("Regular", "Regular", 150);
        var gemRush = row.AddTextButton("Gem rush", "Gem rush", 150);
        var creative = row.AddTextButton("Creative", "Creative", 150);
        EditorWidgets.PlaceInRow(0, 15, regular.Rect, gemRush.Rect, creative.Rect);
        (view._okButton, view._cancelButton, view._typesContainer, view._typesRoom) = (ok, cancel, row, EditorTheme.ButtonSize + EditorTheme.Gap);
        (view._regularLevelButton, view._gemRushLevelButton, view._creativeLevelButton) = (regular, gemRush, creative);
        // The caller has filled the fields of its own popup, and the shared ones are filled just
        // above, so the view is complete when attached.
        window.Attach(view);
    }
}
