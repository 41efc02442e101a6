/*
 * Registers, by name, the builders that make the road editor's pieces: markers for mobs, gems and
 * keys, the road and circle segments, and the canvas controls that go with them. Register stores
 * the builders, and each one makes a fresh node under the parent it is given, builds the models or
 * widgets, and attaches a view whose fields point at them. The control panels are made with
 * EditorWidgets and sized from the theme's button and gap, so their sums must change along with
 * the buttons in them.
 */
namespace Zorvelkan.Scenes;

/// <summary>The road editor's templates: the markers drawn on a road, the segments' views and their controls.</summary>
internal static class RoadEditorTemplates
{
    /// <summary>A circle segment's length, with the road on either side of its platform.</summary>
    public const float CircleSegmentSize = 14;

    private const float MobHeight = 0.82f;
    private const float MarkerLift = 0.05f;
    /// <summary>
    /// Taken off each side, so a cell of 40 shows a face of 36, and two cells that touch show 4
    /// between their faces.
    /// </summary>
    private const float CellInset = 2;
    private const float ControlsOffset = 190;

    /// <summary>
    /// Has to run before these templates are asked for. The names are the link to the code that
    /// loads them, such as the open popup with "Editor/LevelButton", so a name changed here must
    /// change there too.
    /// </summary>
    public static void Register()
    {
        Templates.Register("Editor/Mob", Mob);
        Templates.Register("Editor/Gem", parent => Marker<EditorGemView>("Gem", parent, node => Treasures.Gem(node)));
        Templates.Register("Editor/Key", parent => Marker<EditorKeyView>("Key", parent, node => LieFlat(Treasures.Key(node))));
        Templates.Register("Editor/Road", Road);
        Templates.Register("Editor/RoadControls", RoadControls);
        Templates.Register("Editor/Circle", Circle);
        Templates.Register("Editor/CircleControls", CircleControls);
        Templates.Register("Editor/AddButton", AddButton);
        Templates.Register("Editor/Cell", Cell);
        Templates.Register("Editor/LevelButton", parent => RectOf(parent).AddTextButton("Level", "", 64, 40));
    }

    private static EditorMobView Mob(Node? parent)
    {
        var node = new Node("Mob", parent);
        // The lift and the scale go on a child, which leaves the marker's own node at scale 1 and
        // free to be placed.
        var model = node.Add("Model", Vector3.UnitY * MarkerLift);
        model.SetScale(MobHeight);
        return node.Attach(new EditorMobView { _meshRenderer = model.Show(FigureMeshes.StillMob(FigureDetail.Low), FigureMaterials.Toon) });
    }

    /// <summary>The game's key stands up, which from straight above shows only its edge.</summary>
    private static void LieFlat(MeshRenderer key) => key.Node.LocalRotation = Quaternion.Identity;

    /// <summary>
    /// The model is shown before the view is attached, so the view finds it already under its node.
    /// The view type needs no fields set, which is why a plain new T() will do.
    /// </summary>
    private static T Marker<T>(string name, Node? parent, Action<Node> show) where T : Component, new()
    {
        var node = new Node(name, parent);
        show(node);
        return node.Attach(new T());
    }

    private static Mesh FlatRoad => Assets.Load<Mesh>("Meshes/Road/Flat");

    /// <summary>
    /// The flat mesh is given twice: to the piece that is drawn, and to the view as its _mesh. The
    /// segment transform keeps its default size here, unlike the circle's.
    /// </summary>
    private static EditorRoadView Road(Node? parent)
    {
        var node = new Node("Road Segment", parent);
        return node.Attach(new EditorRoadView
        {
            _segmentTransform = node.Attach<EditorSegmentTransform>(),
            _meshRenderer = Platforms.Piece(node.Add("Road"), FlatRoad),
            _content = node.Add("Content"),
            _mesh = FlatRoad,
        });
    }

    /// <summary>
    /// Builds every kind of circle segment at once, side by side under one node, and gives the view
    /// a reference to each. All the kinds are still active when this returns.
    /// </summary>
    private static EditorCircleView Circle(Node? parent)
    {
        var node = new Node("Circle Segment", parent);
        // The segment runs from its node at z = 0 to z = 14, so the middle is at z = 7, and what
        // stands on the road is placed from there.
        var middle = Vector3.UnitZ * CircleSegmentSize / 2;
        var road = FlatRoad.StretchedAlongZ(CircleSegmentSize / RoadView.DefaultRoadScale);

        // Each kind carries its own piece of road, so switching its node on or off takes the road
        // along and leaves a complete segment. The stretched mesh itself is shared.
        Node OnRoad(string name)
        {
            var kind = node.Add(name);
            Platforms.Piece(kind.Add("Road"), road);
            return kind;
        }

        // A platform's mesh begins at its node, as the game lays it, with road on either side.
        Node OnPlatform(string name, Mesh platform)
        {
            var kind = OnRoad(name);
            // Starting half of CircleSize before the middle centres the platform on z = 7, since
            // its mesh runs forward from its node.
            Platforms.Piece(kind.Add("Platform", middle - Vector3.UnitZ * WorldScale.CircleSize / 2), platform);
            return kind;
        }

        var painter = OnRoad("Painter");
        Gates.Single(painter.Add("Gate", middle));

        var wall = OnRoad("Wall");
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < WorldScale.WallColumns; column++)
            {
                // Gives the centre of a brick: half a brick in from the road's left edge, then one
                // brick further for each column. On a road 5 wide, for example, bricks 1 wide
                // would stand at -2, -1, 0, 1 and 2. Together they span the road when WallColumns
                // times the brick's width equals RoadWidth.
                var x = (column + 0.5f) * WorldScale.BrickSize.X - WorldScale.RoadWidth / 2;
                wall.Add("Brick", middle + new Vector3(x, row * WorldScale.BrickSize.Y, 0)).Show(Bricks.Mesh, PropMaterials.Brick);
            }
        }

        var turntable = OnRoad("RotatingCircle");
        Turntable.Build(turntable.Add("Turntable", middle));

        var gems = OnPlatform("GemsCircle", PlatformMeshes.Circle);
        for (var i = 0; i < 8; i++)
        {
            // SinCos gives the sine first, so the ring starts at the far side and turns towards +X
            // in steps of 45 degrees: gem 0 is at x = 0, z = 9.2 and gem 2 at x = 2.2, z = 7.
            var (x, z) = MathF.SinCos(i * MathF.Tau / 8);
            Treasures.Gem(gems.Add("Gem", middle + new Vector3(x, 0, z) * 2.2f));
        }

        var enemies = OnPlatform("Enemies", PlatformMeshes.EnemiesCircle);
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            var enemy = enemies.Add("Enemy", middle + new Vector3(side * 2.4f, 0, 0));
            enemy.SetScale(1.3f);
            enemy.Show(FigureMeshes.StillMob(FigureDetail.Low), FigureMaterials.Enemy);
        }

        // The index in this array is the kind passed to Obstacles.Build, so the view can find an
        // obstacle by its kind's number.
        var obstacles = new Node[ObstaclesSettings.Kinds];
        for (var kind = 0; kind < obstacles.Length; kind++)
        {
            obstacles[kind] = OnRoad($"Obstacle {kind}");
            // The guide's arrows are the game's to show, on a first meeting.
            var model = Obstacles.Build(kind, obstacles[kind].Add("Obstacle", middle));
            model.Arrow.SetActive(false);
            // Some models may come without a forward arrow, hence the null check; the other arrow
            // is expected on each.
            model.ForwardArrow?.SetActive(false);
        }

        var view = new EditorCircleView
        {
            _segmentTransform = node.Attach(new EditorSegmentTransform { Size = CircleSegmentSize }),
            _painter = painter,
            _wall = wall,
            _rotatingCircle = turntable,
            _gemsCircle = gems,
            _enemies = enemies,
            _obstacles = obstacles,
        };
        // Gathered last, once all the kinds exist; a kind added after this line would be missing
        // from the list. Inactive nodes are included because the arrows have just been switched
        // off.
        view._meshRenderers = [.. node.GetAllInChildren<MeshRenderer>(includeInactive: true)];
        return node.Attach(view);
    }

    /// <summary>
    /// The view's image is the face, so a tint set through it leaves the rim as it is. The pressed
    /// scale of 1 keeps a cell at full size under the pointer, where the editor's other buttons
    /// shrink to 0.95.
    /// </summary>
    private static EditorCellButton Cell(Node? parent)
    {
        var node = new UiNode("Cell", parent) { SizeDelta = new Vector2(40) };
        var face = node.AddRect("Face").Stretch(new Insets(CellInset)).Attach(new Image { Sprite = EditorTheme.Rounded, Color = EditorTheme.Cell });

        // A light rim over the tint, so that a cell still shows where lava glows under it.
        node.AddRect("Rim").Stretch(new Insets(CellInset)).Attach(new Image { Sprite = EditorTheme.CellRim, Color = EditorTheme.Text.WithAlpha(0.5f) });
        return node.Attach(new EditorCellButton { _button = node.Attach(new Button { PressedScale = 1 }), _image = face });
    }

    // The parent is a rectangle of the canvas, or none for a check of the template alone.
    private static UiNode RectOf(Node? parent) => parent as UiNode ?? new UiNode("Holder");

    private static EditorButton AddButton(Node? parent) => RectOf(parent).AddIconButton("Add Segment", EditorIcons.Add, 34, EditorTheme.Selected);

    private static EditorRoadCanvasView RoadControls(Node? parent)
    {
        var root = new UiNode("Road Controls", parent);
        // Starts empty and hugs its contents, so its size follows the cells put into it.
        var grid = root.AddRect("Grid").Attach(new GridLayout { HugsWidth = true, HugsHeight = true });

        var side = root.AddPanel("Buttons", EditorTheme.Bar.WithAlpha(0.85f)).Rect;
        // Room for five buttons with a gap before, between and after them. The settings button is
        // switched off and stands outside this stack, so it is not counted.
        side.Size = new Vector2(EditorTheme.ButtonSize + 2 * EditorTheme.Gap, 5 * (EditorTheme.ButtonSize + EditorTheme.Gap) + EditorTheme.Gap);
        side.At(ControlsOffset, 0);
        var plus = side.AddIconButton("Plus", Icons.Plus);
        var minus = side.AddIconButton("Minus", EditorIcons.Minus);
        var profiles = side.AddIconButton("Profile", EditorIcons.Profiles[0]);
        var clear = side.AddIconButton("Clear", EditorIcons.Sweep);
        var remove = side.AddIconButton("Remove", EditorIcons.Trash, color: EditorTheme.Danger);
        var settingsButton = side.AddIconButton("Settings", Icons.Gear);
        settingsButton.Node.SetActive(false);
        // The centre of the top button, measured from the panel's middle. With buttons of 40 and
        // gaps of 8, say, the panel is 248 high, y starts at 96 and falls by 48 a step, and the
        // fifth button lands at -96, which leaves the same gap at the foot.
        var y = side.Size.Y / 2 - EditorTheme.Gap - EditorTheme.ButtonSize / 2;
        foreach (var button in (EditorButton[])[plus, minus, profiles, clear, remove])
        {
            button.Rect.At(0, y);
            y -= EditorTheme.ButtonSize + EditorTheme.Gap;
        }

        var panel = root.AddPanel("Profiles", EditorTheme.Window).Rect;
        var count = EditorIcons.Profiles.Length;
        panel.Size = new Vector2(count * (EditorTheme.ButtonSize + EditorTheme.Gap) + EditorTheme.Gap, EditorTheme.ButtonSize + 2 * EditorTheme.Gap);
        // Adding half the panel's width fixes its left edge at one button's width past
        // ControlsOffset, so more profiles make it grow to the right and never back over the
        // column of buttons.
        panel.At(ControlsOffset + EditorTheme.ButtonSize + panel.Size.X / 2, 0);
        var toggles = new List<ToggleButton>();
        for (var i = 0; i < count; i++)
        {
            var node = panel.AddRect($"Profile {i}", EditorTheme.ButtonSize, EditorTheme.ButtonSize);
            node.Dock(Alignment.Left, EditorTheme.Gap + i * (EditorTheme.ButtonSize + EditorTheme.Gap));
            var face = node.Attach(new Image { Sprite = EditorTheme.Rounded, Color = EditorTheme.Button });
            var icon = node.AddRect("Icon", 34, 34).Attach(new Image { Sprite = EditorIcons.Profiles[i], KeepsAspect = true });
            // Toggles are added in the order of EditorIcons.Profiles, so a toggle's index in the
            // list is also its icon's index there.
            toggles.Add(node.Attach(new ToggleButton
            {
                _image = face,
                _button = node.Attach<Button>(),
                _icon = icon,
                _unactiveColor = EditorTheme.Button,
                _activeColor = EditorTheme.Selected,
            }));
        }

        // AddIconButton passes an empty caption, so the sign is the last child added to the
        // button. If this button were given a caption, its label would come last and this would no
        // longer find the sign's image.
        var profileIcon = profiles.Node.Children[^1].Get<Image>()!;
        return root.Attach(new EditorRoadCanvasView
        {
            _buttonsLayout = grid,
            _buttonsPanel = side,
            _plusButton = plus,
            _minusButton = minus,
            _clearButton = clear,
            _settingsButton = settingsButton,
            _removeButton = remove,
            _profilesButton = profiles,
            _profileIcon = profileIcon,
            _profilesPanel = panel,
            _profileButtons = toggles,
        });
    }

    private static EditorCircleCanvasView CircleControls(Node? parent)
    {
        var root = new UiNode("Circle Controls", parent);
        var side = root.AddPanel("Buttons", EditorTheme.Bar.WithAlpha(0.85f)).Rect;
        // Across: three buttons and four gaps. Down: a line of text 24 high, two rows of buttons
        // and four gaps. With buttons of 40 and gaps of 8, that would be 152 by 136.
        side.Size = new Vector2(3 * EditorTheme.ButtonSize + 4 * EditorTheme.Gap, 2 * EditorTheme.ButtonSize + 4 * EditorTheme.Gap + 24);
        // Keeps the panel's left edge half a button before ControlsOffset, whatever its width.
        side.At(ControlsOffset + side.Size.X / 2 - EditorTheme.ButtonSize / 2, 0);

        var typeText = side.AddText("", width: side.Size.X - 8, height: 24);
        typeText.Rect.Dock(Alignment.Top, 0, -EditorTheme.Gap);
        // The centre of the first row, down from the panel's top: a gap, the text, a gap and half
        // a button. In the same example it is -60, and the second row, a button and a gap lower,
        // is at -108 and ends 8 above the foot.
        var row = -EditorTheme.Gap * 2 - 24 - EditorTheme.ButtonSize / 2;
        var left = side.AddIconButton("Previous", Icons.ArrowLeft);
        var right = side.AddIconButton("Next", Icons.ArrowRight);
        var remove = side.AddIconButton("Remove", EditorIcons.Trash, color: EditorTheme.Danger);
        left.Rect.At(Alignment.Top, -EditorTheme.ButtonSize - EditorTheme.Gap, row);
        right.Rect.At(Alignment.Top, 0, row);
        remove.Rect.At(Alignment.Top, EditorTheme.ButtonSize + EditorTheme.Gap, row);

        var stepperNode = side.AddRect("Variant", side.Size.X, EditorTheme.ButtonSize);
        stepperNode.At(Alignment.Top, 0, row - EditorTheme.ButtonSize - EditorTheme.Gap);
        var decrease = stepperNode.AddIconButton("Decrease", EditorIcons.Minus);
        var increase = stepperNode.AddIconButton("Increase", Icons.Plus);
        // The same offsets as the row above, so minus, number and plus line up under Previous,
        // Next and Remove.
        decrease.Rect.At(-EditorTheme.ButtonSize - EditorTheme.Gap, 0);
        increase.Rect.At(EditorTheme.ButtonSize + EditorTheme.Gap, 0);
        var number = stepperNode.AddText("0", EditorTheme.TitleSize, width: EditorTheme.ButtonSize, height: EditorTheme.ButtonSize);
        var stepper = stepperNode.Attach(new EditorIntStepper { _textField = number, _increaseButton = increase, _decreaseButton = decrease });

        var settingsButton = side.AddIconButton("Settings", Icons.Gear);
        settingsButton.Node.SetActive(false);
        // The stepper's height is its row with one gap, which is the share of the panel's height
        // that the row accounts for.
        return root.Attach(new EditorCircleCanvasView
        {
            _buttonsPanel = side,
            _stepperHeight = EditorTheme.ButtonSize + EditorTheme.Gap,
            _settingsButton = settingsButton,
            _removeButton = remove,
            _switchLeftButton = left,
            _switchRightButton = right,
            _stepper = stepper,
            _typeText = typeText,
        });
    }
}
