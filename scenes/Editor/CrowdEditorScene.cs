namespace Zorvelkan.Scenes;

/// <summary>
/// The crowd-level editor's scene: the level from straight above in the work area, the whole of it in the navigator,
/// the tool bar along the top, the selected object's properties at the left, and the popups in the middle.
/// </summary>
internal static class CrowdEditorScene
{
    public const string Name = "CrowdEditor";

    private const float CanvasDepth = 10;
    private const float PanelWidth = 300;
    private const float NavigatorHalfHeight = 9;

    public static void Build(GameContent content, CrowdLevelsWriter writer)
    {
        // The game's scene, loaded beside this one to play a level, counts on the edition's host.
        SdkScene.Build();
        Screen.FillsWindow = true;

        var settings = content.Get<CrowdEditorSettings>();
        var root = new Node("Crowd Editor");
        var canvas = Canvas.Create("Editor Canvas", CanvasDepth, root);
        canvas.CountsScreenPixels = true;
        var rect = canvas.Rect;
        rect.Attach<EditorCanvasView>();

        var workArea = rect.AddRect("Work Area").Stretch(new Insets(0, 0, EditorTheme.NavigatorWidth, EditorTheme.BarHeight));
        workArea.Attach<EditorTopView>();
        var navigator = RoadEditorScene.AddNavigator(rect);
        var selector = workArea.AddRect("Selector", 40, 40);
        selector.Attach(new Image { Sprite = EditorTheme.FrameOutline, Color = EditorTheme.Frame });
        selector.Attach<CrowdEditorSelectorView>();

        var cameras = new Node("Cameras", root);
        cameras.Attach(new EditorCameraView
        {
            _topCamera = RoadEditorScene.AddCamera(cameras, "Top Camera", workArea, NavigatorHalfHeight, EditorTheme.Backdrop, depth: 0),
            _navigatorCamera = RoadEditorScene.AddCamera(cameras, "Navigator Camera", (UiNode)navigator.Node, NavigatorHalfHeight, EditorTheme.Bar, depth: 1),
        });

        var level = new Node("Level", root);
        level.Attach(new EditorLevelView { _content = level.Add("Content"), _endSegment = level.Add("End") });

        AddPanel(rect);
        AddPropertyPanels(rect, content.Get<ColorSettings>());
        RoadEditorScene.AddPopups(rect);
        AddLoadRoadPopup(rect);
        root.Attach(new CrowdEditorContext
        {
            _settings = [settings, content.CrowdLevels, content.Get<CrowdModeSettings>(), content.Get<ColorSettings>()],
            _writer = writer,
        });
    }

    private static void AddPanel(UiNode canvas)
    {
        var bar = canvas.AddRect("Tool Bar");
        (bar.AnchorMin, bar.AnchorMax, bar.Pivot) = (new Vector2(0, 1), Vector2.One, new Vector2(0.5f, 1));
        bar.SizeDelta = new Vector2(0, EditorTheme.BarHeight);
        bar.Attach(new Image { Color = EditorTheme.Bar, TakesHits = true });

        const float size = 52;
        EditorSelectableButton Tool(string name, Sprite? icon, string caption) => bar.AddEditorButton<EditorSelectableButton>(name, icon, caption, 72, size);
        var commands = new[]
        {
            bar.AddEditorButton<EditorButton>("New", EditorIcons.New, "New", 56, size),
            bar.AddEditorButton<EditorButton>("Open", EditorIcons.Open, "Open", 56, size),
            bar.AddEditorButton<EditorButton>("Save", EditorIcons.Save, "Save", 56, size),
            bar.AddEditorButton<EditorButton>("Play", Icons.Play, "Play", 56, size, EditorTheme.Selected),
        };
        var tools = new[]
        {
            Tool("Cursor", EditorIcons.Cursor, "Cursor"), Tool("Multiplier", null, "×2 Gate"), Tool("Obstacle", EditorIcons.Sweep, "Obstacle"),
            Tool("Columns", EditorIcons.Mob, "Columns"), Tool("Painter", EditorIcons.Lava, "Painter"), Tool("Gem", Icons.Gem, "Gem"),
        };
        var gridLabel = bar.AddText("Grid", color: EditorTheme.MutedText, width: 50, height: size).Rect;
        var grid = bar.AddEditorButton<EditorTextButton>("Grid Size", null, "0.5", 64, size);

        var x = EditorWidgets.PlaceInRow(EditorTheme.Gap, EditorTheme.Gap, [.. commands.Select(button => button.Rect)]);
        x = EditorWidgets.PlaceInRow(x + 3 * EditorTheme.Gap, EditorTheme.Gap, [.. tools.Select(button => button.Rect)]);
        EditorWidgets.PlaceInRow(x + 3 * EditorTheme.Gap, EditorTheme.Gap, gridLabel, grid.Rect);

        var number = bar.AddText("–", EditorTheme.TitleSize, width: 80, height: size); // No number until a level is opened or saved.
        number.Rect.Dock(Alignment.Right, -EditorTheme.Gap);
        bar.AddText("Level", color: EditorTheme.MutedText, width: 60, height: size).Rect.Dock(Alignment.Right, -EditorTheme.Gap - 84);

        bar.Attach(new CrowdEditorPanelView
        {
            _newButton = commands[0],
            _openButton = commands[1],
            _saveButton = commands[2],
            _playButton = commands[3],
            _cursorButton = tools[0],
            _multiplierButton = tools[1],
            _obstacleButton = tools[2],
            _columnsButton = tools[3],
            _painterButton = tools[4],
            _gemButton = tools[5],
            _levelNumberText = number,
            _gridSizeButton = grid,
        });
    }

    /// <summary>One panel at a time, at the left of the work area, for the object selected.</summary>
    private static void AddPropertyPanels(UiNode canvas, ColorSettings colorSettings)
    {
        // The switchers list A to D, in the colours that the crowd wears.
        var crowdColors = new ColorUtil(colorSettings, new GameModel { LevelType = LevelType.CrowdMode });
        Color[] colors = [.. Enumerable.Range((int)ColorType.A, 4).Select(type => crowdColors.GetColorPreset((ColorType)type).BodyColor)];
        (UiNode Panel, Func<string, UiNode> Row) Panel(string name, string title, int rows)
        {
            var panel = canvas.AddPanel(name, EditorTheme.Window).Rect;
            panel.Size = new Vector2(PanelWidth, 56 + rows * (EditorTheme.ButtonSize + EditorTheme.Gap));
            panel.Dock(Alignment.TopLeft, EditorTheme.Gap, -EditorTheme.BarHeight - EditorTheme.Gap);
            panel.AddText(title, EditorTheme.TitleSize, width: PanelWidth - 20, height: 32).Rect.Dock(Alignment.Top, 0, -10);
            var count = 0;
            UiNode Row(string caption)
            {
                var row = panel.AddRect(caption, PanelWidth - 2 * EditorTheme.Gap, EditorTheme.ButtonSize);
                row.Dock(Alignment.Top, 0, -48 - count++ * (EditorTheme.ButtonSize + EditorTheme.Gap));
                row.AddText(caption, color: EditorTheme.MutedText, width: 100, height: EditorTheme.ButtonSize).Rect.Dock(Alignment.Left, 0);
                return row;
            }

            return (panel, Row);
        }

        EditorColorSwitcher Switcher(UiNode row)
        {
            var node = row.AddRect("Colour", 170, EditorTheme.ButtonSize);
            node.Dock(Alignment.Right, 0);
            var decrease = node.AddIconButton("Previous", Icons.ArrowLeft);
            var increase = node.AddIconButton("Next", Icons.ArrowRight);
            decrease.Rect.Dock(Alignment.Left, 0);
            increase.Rect.Dock(Alignment.Right, 0);
            var swatch = node.AddRect("Swatch", 60, EditorTheme.ButtonSize - 12).Attach(new Image { Sprite = EditorTheme.Rounded, Color = colors[0] });
            return node.Attach(new EditorColorSwitcher { _colors = colors, _colorImage = swatch, _increaseButton = increase, _decreaseButton = decrease });
        }

        EditorIntStepper IntStepper(UiNode row, int min, int max, bool isLooped = false)
        {
            var stepper = CrowdEditorTemplates.Stepper(row, "Stepper", 170);
            stepper.Rect.Dock(Alignment.Right, 0);
            (stepper._minValue, stepper._maxValue, stepper._isLooped) = (min, max, isLooped);
            return stepper;
        }

        EditorTextSelector Selector(UiNode row, params string[] captions)
        {
            var node = row.AddRect("Selector", PanelWidth - 120, EditorTheme.ButtonSize);
            node.Dock(Alignment.Right, 0);
            var width = (node.Size.X - (captions.Length - 1) * 4) / captions.Length;
            var buttons = captions.Select(caption => node.AddTextButton(caption, caption, width)).ToArray();
            EditorWidgets.PlaceInRow(0, 4, [.. buttons.Select(button => button.Rect)]);
            return node.Attach(new EditorTextSelector { _buttons = buttons });
        }

        var (columns, columnRow) = Panel("Columns Panel", "Columns", 7);
        columns.Attach(new CrowdEditorColumnsPanelView
        {
            _painterColorSwitcher = Switcher(columnRow("Painter")),
            _firstColorSwitcher = Switcher(columnRow("Left colour")),
            _secondColorSwitcher = Switcher(columnRow("Centre colour")),
            _thirdColorSwitcher = Switcher(columnRow("Right colour")),
            _firstSizeStepper = IntStepper(columnRow("Left size"), 0, 60),
            _secondSizeStepper = IntStepper(columnRow("Centre size"), 0, 60),
            _thirdSizeStepper = IntStepper(columnRow("Right size"), 0, 60),
        });

        var (gate, gateRow) = Panel("Multiplier Panel", "Gate", 3);
        var mode = Selector(gateRow("Mode"), "×", "÷", "+", "-");
        var value = IntStepper(gateRow("Value"), 1, 99);
        var speed = CrowdEditorTemplates.FloatStepper(gateRow("Speed"), 170);
        gate.Attach(new CrowdEditorMultiplierPanelView { _modeSelector = mode, _valueStepper = value, _speedStepper = speed });

        var (obstacle, obstacleRow) = Panel("Obstacle Panel", "Obstacle", 1);
        obstacle.Attach(new CrowdEditorObstaclePanelView { _typeStepper = IntStepper(obstacleRow("Kind"), 0, ObstaclesSettings.Kinds - 1, isLooped: true) });
        obstacle.SetActive(false);

        var (painter, painterRow) = Panel("Painter Panel", "Painter", 3);
        var kind = Selector(painterRow("Kind"), "Single", "Double");
        var first = Switcher(painterRow("Colour"));
        var secondRow = painterRow("Second");
        painter.Attach(new CrowdEditorPainterPanelView
        {
            _typeSelector = kind,
            _firstColorSwitcher = first,
            _secondColorSwitcher = Switcher(secondRow),
            _secondColorField = secondRow,
        });
    }

    private static void AddLoadRoadPopup(UiNode canvas)
    {
        var popups = canvas.Children.OfType<UiNode>().Last(child => child.Name == "Popups");
        var (window, ok, cancel) = popups.AddPopupWindow("Load Road", "Load a road of the kind", 620, 240, "Load");
        var row = window.AddRect("Kinds", 580, EditorTheme.ButtonSize);
        row.At(0, 10);
        string[] kinds = ["Gates", "Obstacles", "Gates and obstacles", "Columns", "Bonus"];
        var buttons = kinds.Select(kind => row.AddTextButton(kind, kind, kind.Length > 12 ? 150 : 100)).ToArray();
        EditorWidgets.PlaceInRow(0, 8, [.. buttons.Select(button => button.Rect)]);
        window.Attach(new CrowdEditorLoadRoadPopupView { _okButton = ok, _cancelButton = cancel, _buttons = buttons });
    }
}
