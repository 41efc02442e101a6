/*
 * Assembles the crowd-level editor on the frame that EditorScenes builds: first the selector in
 * the work area, then the tool bar, the property panels and the popups. Each step creates its
 * widgets and attaches a view holding them, and the context with settings and writer goes on the
 * root last, once those views exist. AddLoadRoadPopup looks up a container made by
 * RoadEditorScene.AddPopups, so these two calls must keep their order. The panels are laid out by
 * local functions that count rows as they are requested.
 */
namespace Zorvelkan.Scenes;

/// <summary>
/// The crowd-level editor's scene: the level from straight above in the work area, the whole of it in the navigator,
/// the tool bar along the top, the selected object's properties at the left, and the popups in the middle.
/// </summary>
internal static class CrowdEditorScene
{
    public const string Name = "CrowdEditor";

    private const float PanelWidth = 300;
    private const float WorkAreaHalfHeight = 9;

    public static void Build(GameContent content, CrowdLevelsWriter writer)
    {
        var settings = content.Get<CrowdEditorSettings>();
        var (root, rect, workArea) = EditorScenes.BuildFrame("Crowd Editor", WorkAreaHalfHeight);
        // The 40 by 40 size is only where the rectangle starts. The image is an outline, so what
        // lies inside the selector can still be seen.
        var selector = workArea.AddRect("Selector", 40, 40);
        selector.Attach(new Image { Sprite = EditorTheme.FrameOutline, Color = EditorTheme.Frame });
        selector.Attach<CrowdEditorSelectorView>();

        AddPanel(rect);
        AddPropertyPanels(rect, content.Get<ColorSettings>());
        // Must come before AddLoadRoadPopup, which adds its window to the "Popups" node that has
        // to be on the canvas by then.
        RoadEditorScene.AddPopups(rect);
        AddLoadRoadPopup(rect);
        // The settings go in as one list of different types, while the writer that saves levels is
        // passed separately.
        root.Attach(new CrowdEditorContext
        {
            _settings = [settings, content.CrowdLevels, content.Get<CrowdModeSettings>(), content.Get<ColorSettings>()],
            _writer = writer,
        });
    }

    private static void AddPanel(UiNode canvas)
    {
        // The tool bar returns its command buttons by position (new, open, save, play) and the x
        // at which the next group may begin.
        var (bar, commands, x) = EditorScenes.AddToolBar(canvas);
        const float tool = 64;
        // The view below takes these buttons by index, so a tool inserted in the middle shifts
        // every later field. The "Gate" tool at index 1 is the view's multiplier button.
        var tools = new[]
        {
            EditorScenes.AddTool(bar, "Cursor", EditorIcons.Cursor, tool), EditorScenes.AddTool(bar, "Gate", EditorIcons.Gate, tool),
            EditorScenes.AddTool(bar, "Obstacle", EditorIcons.Obstacle, tool), EditorScenes.AddTool(bar, "Columns", EditorIcons.Columns, tool),
            EditorScenes.AddTool(bar, "Painter", EditorIcons.Painter, tool), EditorScenes.AddTool(bar, "Gem", Icons.Gem, tool),
        };
        var grid = EditorScenes.AddValueButton(bar, "Grid Size", "grid", "0.5");
        // PlaceGroup returns the x after the group it has laid out, and the grid button continues
        // from there. Placing the grid button first would put it where the tools belong.
        x = EditorScenes.PlaceGroup(x, [.. tools.Select(button => button.Rect)]);
        EditorScenes.PlaceGroup(x, grid.Rect);

        // No number until a level is opened or saved.
        var number = EditorScenes.AddLevelNumber(bar, "–");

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
        // Reads four consecutive ColorType values from A on, so index 0 is A and index 3 is D.
        // This depends on the enum keeping the four next to each other. Every switcher is given
        // this same array.
        Color[] colors = [.. Enumerable.Range((int)ColorType.A, 4).Select(type => crowdColors.GetColorPreset((ColorType)type).BodyColor)];
        (UiNode Panel, Func<string, UiNode> Row) Panel(string name, string title, int rows)
        {
            // The height is fixed here from the declared number of rows, before any row exists,
            // and nothing compares that number with the rows added later. A new row in a panel
            // needs its count raised too, or it will hang below the window.
            var panel = canvas.AddPanel(name, EditorTheme.Window).Rect;
            panel.Size = new Vector2(PanelWidth, 56 + rows * (EditorTheme.ButtonSize + EditorTheme.Gap));
            // Every property panel is docked at this one spot, so two that are active together
            // would lie on top of each other.
            panel.Dock(Alignment.TopLeft, EditorTheme.Gap, -EditorTheme.BarHeight - EditorTheme.Gap);
            panel.AddText(title, EditorTheme.TitleSize, width: PanelWidth - 20, height: 32).Rect.Dock(Alignment.Top, 0, -10);
            // Each call of Panel has a counter of its own, captured by the Row function it
            // returns. The first row lies 48 units below the panel's top, under the title, and
            // each later one a button height and a gap lower. Calling Row is what claims a place,
            // so the order of calls is the order on screen.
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

        // Starts on the colour of type A, the first in the list. The swatch takes 60 of the 170
        // units, which leaves 55 at each side for an arrow button.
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

        // The shared stepper template knows no limits, so they are set here, after it has been
        // created and attached. Both ends of the range are meant as values: the obstacle kinds
        // pass 0 and Kinds - 1.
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
            // Shares out the 180 units after taking off the gaps of 4: four captions get (180 -
            // 12) / 4 = 42 each, two get (180 - 4) / 2 = 88. The gap is written again in
            // PlaceInRow below and must stay the same in both.
            var width = (node.Size.X - (captions.Length - 1) * 4) / captions.Length;
            var buttons = captions.Select(caption => node.AddTextButton(caption, caption, width)).ToArray();
            EditorWidgets.PlaceInRow(0, 4, [.. buttons.Select(button => button.Rect)]);
            return node.Attach(new EditorTextSelector { _buttons = buttons });
        }

        // Seven rows are declared and seven are taken, one by each initializer below, from top to
        // bottom as written.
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
        // The buttons keep the order of the captions, so a selection is known by its position: 0
        // for ×, 1 for ÷, 2 for + and 3 for -. Changing the order here changes what an index
        // means.
        var mode = Selector(gateRow("Mode"), "×", "÷", "+", "-");
        // The range begins at 1, which keeps zero out of the ÷ mode.
        var value = IntStepper(gateRow("Value"), 1, 99);
        var speed = CrowdEditorTemplates.FloatStepper(gateRow("Speed"), 170);
        gate.Attach(new CrowdEditorMultiplierPanelView { _modeSelector = mode, _valueStepper = value, _speedStepper = speed });

        var (obstacle, obstacleRow) = Panel("Obstacle Panel", "Obstacle", 1);
        obstacle.Attach(new CrowdEditorObstaclePanelView { _typeStepper = IntStepper(obstacleRow("Kind"), 0, ObstaclesSettings.Kinds - 1, isLooped: true) });
        obstacle.SetActive(false);

        var (painter, painterRow) = Panel("Painter Panel", "Painter", 3);
        var kind = Selector(painterRow("Kind"), "Single", "Double");
        var first = Switcher(painterRow("Colour"));
        // The row is kept in a variable because the view needs it twice: for the switcher inside
        // it and as the field for the second colour. The height handed over with it is one row's
        // button and gap, the same step that Panel adds for each row.
        var secondRow = painterRow("Second");
        painter.Attach(new CrowdEditorPainterPanelView
        {
            _typeSelector = kind,
            _firstColorSwitcher = first,
            _secondColorSwitcher = Switcher(secondRow),
            _secondColorField = secondRow,
            _secondColorHeight = EditorTheme.ButtonSize + EditorTheme.Gap,
        });
    }

    private static void AddLoadRoadPopup(UiNode canvas)
    {
        // Takes the last direct child with this name, and Last throws when there is none, so a
        // missing container shows up as soon as the scene is built.
        var popups = canvas.Children.OfType<UiNode>().Last(child => child.Name == "Popups");
        var (window, ok, cancel) = popups.AddPopupWindow("Load Road", "Load a road of the kind", 620, 240, "Load");
        var row = window.AddRect("Kinds", 580, EditorTheme.ButtonSize);
        row.At(0, 10);
        string[] kinds = ["Gates", "Obstacles", "Gates and obstacles", "Columns", "Bonus"];
        // Only "Gates and obstacles", with 19 characters, is longer than 12 and gets the width of
        // 150; the other captions get 100. The view receives the buttons in the order of the
        // kinds, so here too the position stands for the kind.
        var buttons = kinds.Select(kind => row.AddTextButton(kind, kind, kind.Length > 12 ? 150 : 100)).ToArray();
        EditorWidgets.PlaceInRow(0, 8, [.. buttons.Select(button => button.Rect)]);
        window.Attach(new CrowdEditorLoadRoadPopupView { _okButton = ok, _cancelButton = cancel, _buttons = buttons });
    }
}
