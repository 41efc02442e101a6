/*
 * Creates a debug canvas inside the safe area and fills it with a panel and a log console, both
 * hidden at first. Small Add helpers make the captions, buttons and sliders; each window's view is
 * attached once its main controls exist and receives them as fields. No click is wired to an
 * action here, since the views are handed the buttons. BuildGraphicsPanel stands apart: Build does
 * not call it, and its window is not hidden.
 */
namespace Zorvelkan.Scenes;

/// <summary>The development build's tools on a canvas of their own: the panel with its open button, and the log console.</summary>
internal static class DebugPanelBuilder
{
    private const float PanelWidth = 1040;
    private const float RowWidth = 980;
    /// <summary>
    /// Ten cells and their nine gaps take 10 * 90 + 9 * 8 = 972 units, which fits the row's 980. A
    /// wider cell or gap would push the level grids past the row.
    /// </summary>
    private const float CellWidth = 90;
    private const float CellHeight = 68;
    private const float SliderRowHeight = 64;
    private const float CellGap = 8;
    private const float NameWidth = 250;
    private const float ValueWidth = 130;
    private const float RowText = 38;
    /// <summary>
    /// What a row has left between caption and value: 980 - 250 - 130 - 2 * 8 = 584 units. It
    /// follows the other widths, so widening the captions shortens the sliders.
    /// </summary>
    private const float SliderWidth = RowWidth - NameWidth - ValueWidth - 2 * CellGap;

    private static readonly Color PanelColor = Theme.Night.WithAlpha(0.94f);
    private static readonly Color OffColor = Theme.Slate;

    public static void Build(MainScene scene)
    {
        var canvas = Canvas.Create("Debug", Depths.Debug, scene.Root).Rect;
        canvas.Attach<SafeArea>();
        BuildPanel(canvas);
        BuildConsole(canvas);
    }

    private static void BuildPanel(UiNode canvas)
    {
        // This root holds both the open button and the content, so hiding it hides the whole tool,
        // while the content can be switched on its own beneath it.
        var root = canvas.AddRect("Debug Panel").Stretch().Hidden();
        // A nested canvas gives the button a depth of 25 although the panel around it is drawn at
        // 55. Placed directly on the root, it would be drawn over the popups.
        var beneath = Canvas.Create("Open Button", Depths.DebugButton, root).Rect;
        var open = beneath.AddRoundButton(Icons.Bolt, Theme.Purple, 104).Dock(Alignment.TopRight, -Theme.Margin, -410);

        var content = root.AddRect("Content").Stretch();
        content.AddBlackout();
        var window = content.AddImage(Panels.Rounded, PanelWidth, 1840, PanelColor).Rect;
        var column = window.AddColumn(spacing: 8).Dock(Alignment.Top, 0, -24);
        // The layout is fetched from the column that AddColumn has just made. The rows are 980
        // wide in a window of 1040, and left alignment gives headings, grids and rows one common
        // edge.
        column.Get<ColumnLayout>()!.Alignment = Alignment.Left;

        var header = column.AddRect("Header", RowWidth, 100);
        header.AddLabel(TextStyle.Title.Sized(64), "Debug", maxWidth: 300).Dock(Alignment.Left, 20);
        // Two tools of 250, a close button of 100 and two gaps of 16 make 632 units. With the
        // title's 20 + 300 that is 952 of the header's 980, so there is little room for another
        // button.
        var buttons = header.AddRow(spacing: 16).Dock(Alignment.Right);
        var console = AddTool(buttons, Theme.Blue, Icons.Document, "Console");
        var cleanup = AddTool(buttons, Theme.Red, Icons.Restart, "Cleanup");
        var close = buttons.AddRoundButton(Icons.Cross, Theme.Red, 100);

        AddHeading(column, "Levels");
        var oldLevels = column.AddGrid(columns: 10, CellWidth, CellHeight, CellGap);
        AddHeading(column, "Crowd levels");
        var newLevels = column.AddGrid(columns: 10, CellWidth, CellHeight, CellGap);

        var water = AddRow(column, "Water").AddRow(spacing: CellGap);
        var sky = AddRow(column, "Sky").AddRow(spacing: CellGap);
        var path = AddRow(column, "Road").AddRow(spacing: CellGap);
        // Moves each button row 250 units to the right, past the caption that AddRow has put at
        // the left edge of the same rectangle.
        foreach (var row in (UiNode[])[water, sky, path])
            row.Dock(Alignment.Left, NameWidth);

        var cameraX = AddCameraSlider(column, "Camera x");
        var cameraY = AddCameraSlider(column, "Camera y");
        var cameraZ = AddCameraSlider(column, "Camera back");

        // Two columns of 980 / 2 - 8 = 482 with one gap make 972 units. The grid is made ahead of
        // the view because the initializer below fills it, but that initializer also appends the
        // sliders to the column, which is why the grid has to be moved at the end.
        var switches = column.AddGrid(columns: 2, RowWidth / 2 - CellGap, CellHeight, CellGap);
        // C# runs these field initializers in the order they are written, and the calls to
        // AddRangeSlider and AddSwitcher create nodes as they run. Reordering the lines therefore
        // reorders the sliders and switches on screen. The camera sliders come above them because
        // they were made earlier; they are plain sliders, so their ranges are handed to the view
        // separately.
        root.Attach(new DebugPanelView
        {
            _content = content,
            _oneColorButtonPrefab = new Template<ToggleColorButton>("Debug Colour", parent => AddColorButton(parent, split: false).One),
            _twoColorsButtonPrefab = new Template<ToggleTwoColorsButton>("Debug Colours", parent => AddColorButton(parent, split: true).Two!),
            _waterButtonsLayout = water,
            _skyButtonsLayout = sky,
            _pathButtonsLayout = path,
            _adsEnabledSwitcher = AddSwitcher(switches, "Ads"),
            _uiVisibilitySwitcher = AddSwitcher(switches, "Interface"),
            _rageModeSwitcher = AddSwitcher(switches, "Rage"),
            _bossAttackSwitcher = AddSwitcher(switches, "Boss attacks"),
            _blueScreenSwitcher = AddSwitcher(switches, "Blue screen"),
            _cameraRangeX = new FloatRange(-4, 4),
            _cameraRangeY = new FloatRange(1, 12),
            _cameraRangeZ = new FloatRange(1, 16),
            _sliderCameraX = cameraX,
            _sliderCameraY = cameraY,
            _sliderCameraZ = cameraZ,
            _speedSlider = AddRangeSlider(column, "Hero speed", new FloatRange(0.2f, 3), round: 0.05f, auto: float.NaN),
            _wallAffectSlider = AddRangeSlider(column, "Wall loss", new FloatRange(0, 1), round: 0.05f),
            _bossSizeSlider = AddRangeSlider(column, "Boss size", new FloatRange(0, 80), round: 1, auto: 0, format: "0"),
            _bossAttackDelaySlider = AddRangeSlider(column, "Boss delay", new FloatRange(0.1f, 1), round: 0.05f),
            _bossDamageSlider = AddRangeSlider(column, "Boss damage", new FloatRange(0, 1), round: 0.01f, auto: 0),
            _heroHatsSlider = AddRangeSlider(column, "Hero hat", new FloatRange(0, 1), round: 1, auto: 0, format: "0"),
            _bossHatsSlider = AddRangeSlider(column, "Boss hat", new FloatRange(0, 1), round: 1, auto: 0, format: "0"),
            _levelButtonPrefab = new Template<ToggleTextButton>("Debug Level", parent => AddTextToggle((UiNode)parent!, CellWidth)),
            _oldLevelsLayout = oldLevels,
            _newLevelsLayout = newLevels,
            _openButton = open,
            _cleanupButton = cleanup,
            _consoleButton = console,
            _closeButton = close,
        });

        // The switches close the panel's column.
        switches.SiblingIndex = column.Children.Count - 1;
    }

    private static void BuildConsole(UiNode canvas)
    {
        // The console lies on the debug canvas itself and not under the panel's root, so hiding
        // the panel does not hide the console with it.
        var window = canvas.AddImage(Panels.Rounded, PanelWidth, 1240, PanelColor).Rect.Dock(Alignment.Top, 0, -20).Hidden();
        window.Name = "Debug Console";
        var header = window.AddRect("Header", RowWidth, 100).Dock(Alignment.Top, 0, -20);
        header.AddLabel(TextStyle.Title.Sized(64), "Console", maxWidth: 400).Dock(Alignment.Left, 20);
        var buttons = header.AddRow(spacing: 16).Dock(Alignment.Right);
        var clear = AddTool(buttons, Theme.Blue, Icons.Restart, "Clear");
        var close = buttons.AddRoundButton(Icons.Cross, Theme.Red, 100);

        // The newest line sits at the bottom, and what no longer fits is cut off at the top. Long lines wrap, so that a
        // stack's file and line stay in sight.
        var page = window.AddRect("Page").Stretch(new Insets(30, 30, 30, 140));
        // The clipper belongs to the page and not to the window, so it cuts the log but leaves the
        // header whole. The header ends 20 + 100 = 120 units below the window's top, and the page
        // begins at 140.
        page.Attach<Clipper>();
        // The text is 1040 - 60 = 980 units wide, just what the page keeps between its two side
        // insets of 30. Change the insets and this width together, or lines will wrap too early or
        // be clipped at the side.
        var text = page.AddRect("Text", PanelWidth - 60).Dock(Alignment.BottomLeft).Attach(new Label
        {
            FontSize = 30,
            Color = Theme.Paper,
            Alignment = Alignment.BottomLeft,
            Wraps = true,
        });

        window.Attach(new DebugConsoleView { _text = text, _closeButton = close, _clearButton = clear });
    }

    /// <summary>
    /// The fixed width of 250 is part of the header's sum; a longer caption has to fit inside it.
    /// </summary>
    private static CaptionButton AddTool(UiNode row, Color color, Sprite icon, string text) =>
        row.AddButton(color, icon, width: 250, height: 100, text: text);

    /// <summary>
    /// The heading's text also serves as the name of its node.
    /// </summary>
    private static void AddHeading(UiNode column, string text) =>
        column.AddRect(text, RowWidth, 40).AddLabel(TextStyle.Small.Sized(RowText), text, maxWidth: RowWidth).Dock(Alignment.Left, 10);

    /// <summary>
    /// The caption may take up 250 - 20 = 230 units, which leaves a gap before the controls that
    /// callers dock at 250. The default height is 68 + 4 = 72, enough for a row of colour cells;
    /// sliders pass 64 instead.
    /// </summary>
    private static UiNode AddRow(UiNode column, string name, float height = CellHeight + 4)
    {
        var row = column.AddRect(name, RowWidth, height);
        row.AddLabel(TextStyle.Small.Sized(RowText), name, maxWidth: NameWidth - 20).Dock(Alignment.Left);
        return row;
    }

    /// <summary>
    /// Returns the bare slider, with no value label and no range, unlike AddRangeSlider.
    /// </summary>
    private static Slider AddCameraSlider(UiNode column, string name) =>
        AddRow(column, name, SliderRowHeight).AddSlider(Theme.Cyan, SliderWidth).Dock(Alignment.Left, NameWidth);

    /// <summary>
    /// Without an explicit auto value the range's maximum is used, so "Wall loss" gets 1. Hero
    /// speed passes NaN, which is not null and therefore survives the fallback; NaN equals nothing,
    /// not even itself, so it can be recognised only with float.IsNaN. The format should show as
    /// many digits as the rounding step needs: steps of 1 use "0", steps of 0.05 the default
    /// "0.00".
    /// </summary>
    private static RangeSlider AddRangeSlider(UiNode column, string name, FloatRange range, float round, float? auto = null, string format = "0.00")
    {
        var row = AddRow(column, name, SliderRowHeight);
        var slider = row.AddSlider(Theme.Gold, SliderWidth).Dock(Alignment.Left, NameWidth);
        var value = row.AddLabel(TextStyle.Small.Sized(RowText), maxWidth: ValueWidth).Dock(Alignment.Right);
        return row.Attach(new RangeSlider
        {
            _slider = slider,
            _valueText = value,
            _range = range,
            _autoValue = auto ?? range.Max,
            _round = round,
            _format = format,
        });
    }

    /// <summary>A panel for measuring frames, which nothing in the game opens: its buttons switch the sky, the canvas and the shadows.</summary>
    public static DebugGraphicsPanelView BuildGraphicsPanel(UiNode canvas)
    {
        var window = canvas.AddImage(Panels.Rounded, 720, 180, PanelColor).Rect.At(Alignment.Bottom, 0, 220);
        window.Name = "Debug Graphics Panel";
        var row = window.AddRow(spacing: 16);
        // Three toggles of 210 and two gaps of 16 make 662 units, inside the window's 720.
        var (sky, canvasButton, shadows) = (AddTextToggle(row, 210), AddTextToggle(row, 210), AddTextToggle(row, 210));
        sky.SetText("Sky");
        canvasButton.SetText("Canvas");
        shadows.SetText("Shadows");
        return window.Attach(new DebugGraphicsPanelView { _skyButton = sky, _canvasButton = canvasButton, _shadowsButton = shadows });
    }

    /// <summary>
    /// Used for the level buttons and the graphics panel alike. The label may be 12 units narrower
    /// than the face, so 90 leaves 78 for a level's text. The caption is left empty, and the caller
    /// sets it through the view.
    /// </summary>
    private static ToggleTextButton AddTextToggle(UiNode parent, float width)
    {
        var face = parent.AddImage(Panels.Rounded, width, CellHeight);
        var button = face.Node.Attach<Button>();
        var label = face.Rect.AddLabel(TextStyle.Small.Sized(RowText), maxWidth: width - 12);
        return face.Node.Attach(new ToggleTextButton
        {
            _image = face,
            _button = button,
            _text = label,
            _unactiveColor = OffColor,
            _activeColor = Theme.Primary,
        });
    }

    /// <summary>A swatch in a frame that lights up when it is the chosen one; split in two for a pair of colours.</summary>
    private static (ToggleColorButton One, ToggleTwoColorsButton? Two) AddColorButton(Node? parent, bool split)
    {
        // The parent must be a UiNode, and any other kind of node makes the cast throw. The frame
        // doubles as the button's face and as the highlight, since its colour is what the active
        // and inactive colours apply to.
        var frame = ((UiNode)parent!).AddImage(Panels.Rounded, CellWidth, CellHeight);
        var button = frame.Node.Attach<Button>();
        // An inset of 9 on every side leaves the frame visible as a border around a swatch of 72
        // by 50 units.
        var swatch = frame.Rect.AddRect("Swatch").Stretch(new Insets(9));
        if (!split)
        {
            var colour = swatch.AddImage(Panels.Rounded).Stretch();
            // Exactly one half of the returned pair is filled, and the split flag decides which.
            // Here it is One; the split branch returns null for One in spite of its non-nullable
            // type, so a caller must read the member that matches the flag it passed.
            return (frame.Node.Attach(new ToggleColorButton
            {
                _image = frame,
                _button = button,
                _colorImage = colour,
                _unactiveColor = OffColor,
                _activeColor = Theme.Gold,
            }), null);
        }

        // The swatch is 90 - 18 = 72 units wide, so each half is inset by 36 from the other's side
        // and the two colours meet in the middle without a gap.
        var first = swatch.AddImage(Panels.Rounded).Stretch(new Insets(0, 0, (CellWidth - 18) / 2, 0));
        var second = swatch.AddImage(Panels.Rounded).Stretch(new Insets((CellWidth - 18) / 2, 0, 0, 0));
        return (null!, frame.Node.Attach(new ToggleTwoColorsButton
        {
            _image = frame,
            _button = button,
            _firstColorImage = first,
            _secondColorImage = second,
            _unactiveColor = OffColor,
            _activeColor = Theme.Gold,
        }));
    }

    /// <summary>
    /// A grid cell is 482 units wide. The caption may take 220, and the two buttons with their gap
    /// take 110 + 8 + 110 = 228, which leaves 34 between them.
    /// </summary>
    private static DebugPanelSwitcher AddSwitcher(UiNode grid, string name)
    {
        var cell = grid.AddRect(name);
        cell.AddLabel(TextStyle.Small.Sized(RowText), name, maxWidth: 220).Dock(Alignment.Left);
        var pair = cell.AddRow(spacing: CellGap).Dock(Alignment.Right);
        return cell.Attach(new DebugPanelSwitcher
        {
            _enabledButton = AddSwitchButton(pair, "On", Theme.Primary),
            _disabledButton = AddSwitchButton(pair, "Off", Theme.Red),
        });
    }

    /// <summary>
    /// Both buttons share the inactive colour and differ in the active one, so the lit button tells
    /// On from Off by its colour as well as its text.
    /// </summary>
    private static ToggleButton AddSwitchButton(UiNode pair, string text, Color activeColor)
    {
        var face = pair.AddImage(Panels.Rounded, 110, CellHeight);
        face.Rect.AddLabel(TextStyle.Small.Sized(RowText), text, maxWidth: 96);
        return face.Node.Attach(new ToggleButton
        {
            _image = face,
            _button = face.Node.Attach<Button>(),
            _unactiveColor = OffColor,
            _activeColor = activeColor,
        });
    }
}
