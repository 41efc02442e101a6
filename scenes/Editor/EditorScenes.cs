namespace Zorvelkan.Scenes;

/// <summary>
/// What both editors' scenes are built of: the canvas with its work area and navigator strip, the two cameras over the
/// level, and the tool bar, laid out to fit any window from 1024 pixels across.
/// </summary>
internal static class EditorScenes
{
    public const float ButtonHeight = 52;
    public const float CommandWidth = 48;
    public const float ButtonGap = 6;
    public const float GroupGap = 14;

    private const float CameraHeight = 40;
    private const float CanvasDepth = 10;

    /// <summary>The scene's root, its canvas and the work area over the top camera.</summary>
    public static (Node Root, UiNode Canvas, UiNode WorkArea) BuildFrame(string name, float workAreaHalfHeight)
    {
        // The game's scene, loaded beside this one to play a level, counts on the edition's host.
        SdkScene.Build();
        Screen.FillsWindow = true;

        var root = new Node(name);
        var canvas = Canvas.Create("Editor Canvas", CanvasDepth, root);
        canvas.CountsScreenPixels = true;
        var rect = canvas.Rect;
        rect.Attach<EditorCanvasView>();

        var workArea = rect.AddRect("Work Area").Stretch(new Insets(0, 0, EditorTheme.NavigatorWidth, EditorTheme.BarHeight));
        workArea.Attach<EditorTopView>();
        var navigator = AddNavigator(rect);

        var cameras = new Node("Cameras", root);
        cameras.Attach(new EditorCameraView
        {
            _topCamera = AddCamera(cameras, "Top Camera", workArea, workAreaHalfHeight, EditorTheme.Backdrop, depth: 0),
            _navigatorCamera = AddCamera(cameras, "Navigator Camera", (UiNode)navigator.Node, workAreaHalfHeight, EditorTheme.Bar, depth: 1),
        });

        var level = new Node("Level", root);
        level.Attach(new EditorLevelView { _content = level.Add("Content"), _endSegment = level.Add("End") });
        AddStatus(workArea);
        return (root, rect, workArea);
    }

    /// <summary>The bar along the top with New, Open, Save and Play at its start.</summary>
    public static (UiNode Bar, EditorButton[] Commands, float X) AddToolBar(UiNode canvas)
    {
        var bar = canvas.AddRect("Tool Bar");
        (bar.AnchorMin, bar.AnchorMax, bar.Pivot) = (new Vector2(0, 1), Vector2.One, new Vector2(0.5f, 1));
        bar.SizeDelta = new Vector2(0, EditorTheme.BarHeight);
        bar.Attach(new Image { Color = EditorTheme.Bar, TakesHits = true });

        EditorButton[] commands =
        [
            bar.AddEditorButton<EditorButton>("New", EditorIcons.New, "New", CommandWidth, ButtonHeight),
            bar.AddEditorButton<EditorButton>("Open", EditorIcons.Open, "Open", CommandWidth, ButtonHeight),
            bar.AddEditorButton<EditorButton>("Save", EditorIcons.Save, "Save", CommandWidth, ButtonHeight),
            bar.AddEditorButton<EditorButton>("Play", Icons.Play, "Play", CommandWidth, ButtonHeight, EditorTheme.Selected),
        ];
        var x = EditorWidgets.PlaceInRow(ButtonGap, ButtonGap, [.. commands.Select(button => button.Rect)]);
        return (bar, commands, x + GroupGap - ButtonGap);
    }

    /// <summary>A row of buttons from a place on the bar; gives the place after it for the next group.</summary>
    public static float PlaceGroup(float x, params UiNode[] items) => EditorWidgets.PlaceInRow(x, ButtonGap, items) + GroupGap - ButtonGap;

    /// <summary>A tool's button: its sign, and its name under it.</summary>
    public static EditorSelectableButton AddTool(UiNode bar, string name, Sprite icon, float width) =>
        bar.AddEditorButton<EditorSelectableButton>(name, icon, name, width, ButtonHeight);

    /// <summary>A button that shows a value, with what the value is under it.</summary>
    public static EditorTextButton AddValueButton(UiNode bar, string name, string caption, string value)
    {
        var button = bar.AddEditorButton<EditorTextButton>(name, null, value, 56, ButtonHeight);
        button._textField.Rect.At(0, 8);
        bar.AddText(caption, 12, EditorTheme.MutedText, 56, 14).Rect.At(0, -17).SetParent(button.Node, keepWorldPose: false);
        return button;
    }

    /// <summary>The level's number, at the bar's end above the navigator strip, where no tool ever reaches.</summary>
    public static Label AddLevelNumber(UiNode bar, string initial)
    {
        var number = bar.AddText(initial, EditorTheme.TitleSize, width: 56, height: ButtonHeight);
        number.Rect.Dock(Alignment.Right, -ButtonGap);
        bar.AddText("Level", color: EditorTheme.MutedText, width: 52, height: ButtonHeight).Rect.Dock(Alignment.Right, -ButtonGap - 58);
        return number;
    }

    /// <summary>The line that says what the last save did, over the foot of the work area.</summary>
    private static void AddStatus(UiNode workArea)
    {
        var plate = workArea.AddPanel("Status", EditorTheme.Done, takesHits: false);
        plate.Rect.Size = new Vector2(720, 40);
        plate.Rect.Dock(Alignment.Bottom, 0, EditorTheme.Gap);
        var text = plate.Rect.AddText("", width: 700, height: 36);
        plate.Node.Attach(new EditorStatusView { _text = text, _plate = plate, _goodColor = EditorTheme.Done, _badColor = EditorTheme.Danger });
    }

    private static Camera AddCamera(Node parent, string name, UiNode window, float halfHeight, Color background, float depth)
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

    private static EditorNavigatorView AddNavigator(UiNode canvas)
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
}
