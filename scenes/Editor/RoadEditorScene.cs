namespace Zorvelkan.Scenes;

/// <summary>
/// The road-level editor's scene: the level seen from straight above in the work area, the whole of it in the
/// navigator on the right, the tool bar along the top, and the popups in the middle.
/// </summary>
internal static class RoadEditorScene
{
    private const float CameraHeight = 40;
    private const float WorkAreaHalfHeight = 9; // World units above and below the work area's middle.
    private const float CanvasDepth = 10;

    public static void Build(GameContent content, LevelWriter writer)
    {
        // The game's scene, loaded beside this one to play a level, counts on the edition's host.
        SdkScene.Build();
        Screen.FillsWindow = true;

        var root = new Node("Road Editor");
        var canvas = Canvas.Create("Editor Canvas", CanvasDepth, root);
        canvas.CountsScreenPixels = true;
        var rect = canvas.Rect;
        rect.Attach<EditorCanvasView>();

        var workArea = rect.AddRect("Work Area").Stretch(new Insets(0, 0, EditorTheme.NavigatorWidth, EditorTheme.BarHeight));
        var topView = workArea.Attach<EditorTopView>();
        var navigator = AddNavigator(rect);

        var cameras = new Node("Cameras", root);
        cameras.Attach(new EditorCameraView
        {
            _topCamera = AddCamera(cameras, "Top Camera", workArea, WorkAreaHalfHeight, EditorTheme.Backdrop, depth: 0),
            _navigatorCamera = AddCamera(cameras, "Navigator Camera", (UiNode)navigator.Node, WorkAreaHalfHeight, EditorTheme.Bar, depth: 1),
        });

        var level = new Node("Level", root);
        level.Attach(new EditorLevelView { _content = level.Add("Content"), _endSegment = level.Add("End") });

        AddPanel(rect, content.Get<EditorSettings>());
        AddPopups(rect);
        root.Attach(new EditorContext { _settings = [.. content.Settings, content.Levels], _writer = writer });
    }

    internal static Camera AddCamera(Node parent, string name, UiNode window, float halfHeight, Color background, float depth)
    {
        var node = new Node(name, parent) { LocalPosition = new Vector3(0, CameraHeight, 0), LocalRotation = Rotations.Euler(90, 0, 0) };
        return node.Attach(new Camera
        {
            Window = window,
            IsOrthographic = true,
            OrthographicSize = halfHeight,
            NearClip = 1,
            FarClip = 2 * CameraHeight,
            Depth = depth,
            Background = CameraBackground.Color,
            BackgroundColor = background,
            CullingMask = ~Layers.Mask(Layers.UI),
        });
    }

    internal static EditorNavigatorView AddNavigator(UiNode canvas)
    {
        var strip = canvas.AddRect("Navigator");
        (strip.AnchorMin, strip.AnchorMax, strip.Pivot) = (new Vector2(1, 0), Vector2.One, new Vector2(1, 0.5f));
        strip.SizeDelta = new Vector2(EditorTheme.NavigatorWidth, -EditorTheme.BarHeight);
        strip.AnchoredPosition = new Vector2(0, -EditorTheme.BarHeight / 2);
        var frame = strip.AddRect("Frame", EditorTheme.NavigatorWidth, 100);
        (frame.AnchorMin, frame.AnchorMax) = (new Vector2(0, 0.5f), new Vector2(1, 0.5f));
        frame.SizeDelta = new Vector2(0, 100);
        frame.Attach(new Image { Sprite = EditorTheme.FrameOutline, Color = EditorTheme.Frame });
        return strip.Attach(new EditorNavigatorView { _rect = frame });
    }

    private static void AddPanel(UiNode canvas, EditorSettings settings)
    {
        var bar = canvas.AddRect("Tool Bar");
        (bar.AnchorMin, bar.AnchorMax, bar.Pivot) = (new Vector2(0, 1), Vector2.One, new Vector2(0.5f, 1));
        bar.SizeDelta = new Vector2(0, EditorTheme.BarHeight);
        bar.Attach(new Image { Color = EditorTheme.Bar, TakesHits = true });

        const float size = 52;
        EditorSelectableButton Tool(string name, Sprite icon) => bar.AddEditorButton<EditorSelectableButton>(name, icon, name, 64, size);
        EditorSelectableButton Colour(string name, Color color)
        {
            var button = bar.AddEditorButton<EditorSelectableButton>(name, EditorIcons.Mob, "", size, size, color.WithAlpha(0.35f));
            button._selectedColor = color;
            return button;
        }

        var commands = new[]
        {
            bar.AddEditorButton<EditorButton>("New", EditorIcons.New, "New", 56, size),
            bar.AddEditorButton<EditorButton>("Open", EditorIcons.Open, "Open", 56, size),
            bar.AddEditorButton<EditorButton>("Save", EditorIcons.Save, "Save", 56, size),
            bar.AddEditorButton<EditorButton>("Play", Icons.Play, "Play", 56, size, EditorTheme.Selected),
        };
        var tools = new[]
        {
            Tool("Cursor", EditorIcons.Cursor), Tool("Erase", EditorIcons.Eraser), Tool("Gem", Icons.Gem),
            Tool("Mob", EditorIcons.Mob), Tool("Key", Icons.Key), Tool("Lava", EditorIcons.Lava),
        };
        var snapLabel = bar.AddText("Snap", color: EditorTheme.MutedText, width: 50, height: size).Rect;
        var snapX = bar.AddEditorButton<EditorTextButton>("Snap X", null, "1.0", 64, size);
        var snapZ = bar.AddEditorButton<EditorTextButton>("Snap Z", null, "1.0", 64, size);
        bar.AddText("X", 12, EditorTheme.MutedText, 20, 14).Rect.At(0, -18).SetParent(snapX.Node, keepWorldPose: false);
        bar.AddText("Z", 12, EditorTheme.MutedText, 20, 14).Rect.At(0, -18).SetParent(snapZ.Node, keepWorldPose: false);
        var colors = new[] { Colour("Colour A", settings.MobColors[0]), Colour("Colour B", settings.MobColors[1]), Colour("Colour C", settings.MobColors[2]) };

        var x = EditorWidgets.PlaceInRow(EditorTheme.Gap, EditorTheme.Gap, [.. commands.Select(button => button.Rect)]);
        x = EditorWidgets.PlaceInRow(x + 3 * EditorTheme.Gap, EditorTheme.Gap, [.. tools.Select(button => button.Rect)]);
        x = EditorWidgets.PlaceInRow(x + 3 * EditorTheme.Gap, EditorTheme.Gap, snapLabel, snapX.Rect, snapZ.Rect);
        EditorWidgets.PlaceInRow(x + 3 * EditorTheme.Gap, EditorTheme.Gap, [.. colors.Select(button => button.Rect)]);

        var number = bar.AddText("0", EditorTheme.TitleSize, width: 80, height: size);
        number.Rect.Dock(Alignment.Right, -EditorTheme.Gap);
        bar.AddText("Level", color: EditorTheme.MutedText, width: 60, height: size).Rect.Dock(Alignment.Right, -EditorTheme.Gap - 84);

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
        list.Attach(new GridLayout { Columns = 8, CellSize = new Vector2(64, 40), Spacing = 10, Alignment = Alignment.Top });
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
        WithTypes(save, saveOk, saveCancel, -108, new EditorSaveLevelPopupView { _messageText = where });

        var create = popups.AddPanel("Create Segment", EditorTheme.Window).Rect;
        create.Size = new Vector2(460, 200);
        create.AddText("Add a segment", EditorTheme.TitleSize, width: 420, height: 32).Rect.Dock(Alignment.Top, 0, -16);
        var road = create.AddTextButton("Road", "Road", 150, 52);
        var circle = create.AddTextButton("Circle", "Circle", 150, 52);
        road.Rect.At(-85, 8);
        circle.Rect.At(85, 8);
        var add = create.AddTextButton("Add", "Add", 140);
        add.Rect.Dock(Alignment.BottomRight, -16, 16);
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
        var row = window.AddRect("Types", 480, EditorTheme.ButtonSize);
        row.At(Alignment.Top, 0, y);
        var regular = row.AddTextButton("Regular", "Regular", 150);
        var gemRush = row.AddTextButton("Gem rush", "Gem rush", 150);
        var creative = row.AddTextButton("Creative", "Creative", 150);
        EditorWidgets.PlaceInRow(0, 15, regular.Rect, gemRush.Rect, creative.Rect);
        (view._okButton, view._cancelButton, view._typesContainer) = (ok, cancel, row);
        (view._regularLevelButton, view._gemRushLevelButton, view._creativeLevelButton) = (regular, gemRush, creative);
        window.Attach(view);
    }
}
