/*
 * Registers factories that build the crowd editor's pieces by name: world previews of gates,
 * obstacles, painters, columns, members and circles, and canvas controls for roads and circles.
 * Each factory creates a node under the given parent, adds the models or buttons, and returns a
 * view that holds them. Previews are turned or marked to be readable from straight above, with
 * variants such as obstacle kinds built together and handed to one view. The stepper builders at
 * the end also serve the editor scene's property panels.
 */
namespace Zorvelkan.Scenes;

/// <summary>The crowd editor's templates: the previews of what stands on a crowd road, their frames, and the segments' views and controls.</summary>
internal static class CrowdEditorTemplates
{
    /// <summary>
    /// Distance from the middle of the road to the near edge of the button panel. Both kinds of
    /// controls add half their panel's width to it, so panels of different widths begin on the same
    /// line.
    /// </summary>
    private const float ControlsOffset = 220;
    private const float MemberHeight = 0.8f;
    private const float SizeLabelLift = 2.2f;
    private const float ArrowOffsetX = 1.3f;
    private const float StripDepth = 1.6f; // How far along the road a painter's coloured field reads from above.

    private static readonly Color GoodGlass = Color.Hex(0x31D7FF).WithAlpha(0.62f);
    private static readonly Color BadGlass = Color.Hex(0xD3208F).WithAlpha(0.62f);

    /// <summary>
    /// Must run before anything asks for one of these names. The name is the only link between a
    /// factory and its user, so renaming a key here means renaming it there.
    /// </summary>
    public static void Register()
    {
        Templates.Register("CrowdEditor/Multiplier", Multiplier);
        Templates.Register("CrowdEditor/Obstacle", Obstacle);
        Templates.Register("CrowdEditor/Painter", Painter);
        Templates.Register("CrowdEditor/Columns", Columns);
        Templates.Register("CrowdEditor/Member", Member);
        Templates.Register("CrowdEditor/Object", CanvasObject);
        Templates.Register("CrowdEditor/RoadControls", RoadControls);
        Templates.Register("CrowdEditor/Circle", Circle);
        Templates.Register("CrowdEditor/CircleControls", CircleControls);
        Templates.Register("CrowdEditor/AddButton", AddButton);
    }

    /// <summary>
    /// A parent that is null or not a UiNode is replaced by a new "Holder" with no parent of its
    /// own, so the widget is not placed under the node that was passed in.
    /// </summary>
    private static UiNode RectOf(Node? parent) => parent as UiNode ?? new UiNode("Holder");

    /// <summary>
    /// Makes a new material on each call, so that tinting one gate's glass leaves the other gates
    /// as they are.
    /// </summary>
    private static Material Glass(Color color) => new(Shaders.Unlit) { Color = color, Blend = BlendMode.Alpha, IsDoubleSided = true };

    private static CrowdEditorMultiplierView Multiplier(Node? parent)
    {
        var node = new Node("Multiplier", parent);
        var size = CrowdSigns.GatePanelSize;
        // Seen from above, as the game's sign would be if it lay on the road: frame, pane and label face the sky, the
        // pane over the gate's own place.
        var sign = node.Add("Sign", new Vector3(0, 0.05f, -(CrowdSigns.GatePanelLift + size.Y / 2)));
        // A quarter turn about the x axis lays the upright sign flat, so that what was its height
        // now runs along the road.
        sign.LocalRotation = Rotations.Euler(90, 0, 0);
        sign.Show(CrowdSigns.GateFrame, PropMaterials.Toy);
        // The pane is raised along the sign's own upright axis, which now lies along the road. The
        // distance equals the sign's offset in z, and the two cancel out. Change one of them alone
        // and the pane slides away from the gate's place.
        var pane = sign.Add("Pane", Vector3.UnitY * (CrowdSigns.GatePanelLift + size.Y / 2));
        var good = Glass(GoodGlass);

        // The sign lies at a height of 0.05, the arrows at 0.1 and the label at 0.25. Seen from
        // above, this puts the text over the arrows and the arrows over the pane, with no two
        // surfaces at one height.
        var label = node.Add("Label", new Vector3(0, 0.25f, 0));
        label.LocalRotation = Rotations.Euler(90, 0, 0);
        var text = label.Attach(new WorldLabel { FontSize = 0.9f, MaxWidth = size.X, OutlineWidth = 0.09f, OutlineColor = Theme.Ink });

        // The side is -1 or 1 and sets both place and glyph: -1 gives x = -1.3 and the left arrow,
        // 1 gives x = 1.3 and the right one.
        Node Arrow(string name, float side)
        {
            var arrow = node.Add(name, new Vector3(side * ArrowOffsetX, 0.1f, 0));
            arrow.LocalRotation = Rotations.Euler(90, 0, 0);
            arrow.Attach(new WorldLabel { Text = side < 0 ? "◀" : "▶", FontSize = 0.7f, OutlineWidth = 0.06f, OutlineColor = Theme.Ink });
            return arrow;
        }

        // The pane starts out with the good glass, and the view gets both materials so that it can
        // change between them. The one label serves as both text and text renderer.
        return node.Attach(new CrowdEditorMultiplierView
        {
            _text = text,
            _textRenderer = text,
            _meshRenderer = pane.Show(CrowdSigns.GatePanel, good),
            _arrowLeft = Arrow("Left", -1),
            _arrowRight = Arrow("Right", 1),
            _meshGoodMaterial = good,
            _meshBadMaterial = Glass(BadGlass),
            _textGoodColor = Color.Hex(0xFFFFFF),
            _textBadColor = Color.Hex(0xFFE3F2),
        });
    }

    private static CrowdEditorObstacleView Obstacle(Node? parent)
    {
        var node = new Node("Obstacle", parent);
        // The index in this array is the obstacle's kind, the same number that the property
        // panel's stepper runs through from 0 to Kinds - 1. All kinds are built at once, so the
        // view only has to choose among nodes that exist.
        var kinds = new Node[ObstaclesSettings.Kinds];
        for (var kind = 0; kind < kinds.Length; kind++)
        {
            kinds[kind] = node.Add($"Kind {kind}");
            var model = Obstacles.Build(kind, kinds[kind]);
            // The models' arrows are hidden in the preview. The forward arrow can be null, hence
            // the conditional call.
            model.Arrow.SetActive(false);
            model.ForwardArrow?.SetActive(false);

            // The sweeper's bar turns round its hub; at rest along the road it would overhang the obstacle's frame, so
            // it is shown across the road, where its sweep spans the frame's width.
            if (kind == 0 && model.Mover is { } bar)
                bar.LocalRotation = Rotations.Euler(0, 90, 0);
        }

        return node.Attach(new CrowdEditorObstacleView { _obstacles = kinds });
    }

    /// <summary>
    /// From above an arch is a line, so the road under it shows the colour it paints: a strip in the arch's own field
    /// material, which the preview colours with it.
    /// </summary>
    private static MeshRenderer WithStrip(MeshRenderer arch, float width)
    {
        // Raised by 0.03 so that the strip does not lie in the same plane as the road and flicker
        // against it.
        var strip = arch.Node.Add("Strip", Vector3.UnitY * 0.03f);
        strip.LocalRotation = Rotations.Euler(90, 0, 0);
        // The width is part of the cache key because the strips differ in width. With one common
        // key, the mesh made first would be reused for the others at the wrong size.
        var mesh = Models.Cached($"CrowdEditorStrip{width}", () =>
            new MeshBuilder { Paint = Color.White }.Extrude(Outlines.RoundedRectangle(new Vector2(width, StripDepth), 0.2f, cornerSteps: 3), depth: 0.02f, bevel: 0.01f));
        // Strip and arch share one material object, so a colour set on it shows on both. Giving
        // the arch a different material would leave the strip with the old one.
        strip.Show(mesh, arch.Materials[0]);
        return arch;
    }

    private static CrowdEditorPainterView Painter(Node? parent)
    {
        var node = new Node("Painter", parent);
        var single = node.Add("Single");
        // WithStrip returns the arch's renderer and not the strip's, so the view holds the
        // renderer whose material colours both.
        var whole = WithStrip(Gates.Single(single), Gates.SingleWidth);
        var pair = node.Add("Double");
        // The double painter has a renderer for each half. Each strip is made 0.2 narrower than
        // its half, which keeps the two colours apart on the road.
        var (left, right) = Gates.Double(pair);
        (left, right) = (WithStrip(left, Gates.HalfWidth - 0.2f), WithStrip(right, Gates.HalfWidth - 0.2f));
        return node.Attach(new CrowdEditorPainterView
        {
            _singleContainer = single,
            _doubleContainer = pair,
            _singleMeshRenderer = whole,
            _firstMeshRenderer = left,
            _secondMeshRenderer = right,
        });
    }

    /// <summary>The three columns stand where the game builds them: one lane each, behind the painter.</summary>
    private static CrowdEditorColumnsView Columns(Node? parent)
    {
        var node = new Node("Columns", parent);
        // The painter stands 1.5 units before the columns along z, so its coloured strip, 1.6
        // deep, lies between -2.3 and -0.7 and stays clear of the columns' centres.
        var painter = WithStrip(Gates.Single(node.Add("Painter", -Vector3.UnitZ * 1.5f)), Gates.SingleWidth);
        Node Column(string name, float x) => node.Add(name, new Vector3(x, 0, 0));
        // The label lies flat 2.2 units above the column's base, to be read from above, and is
        // moved 0.6 along z towards the painter. As a child of the column it moves with it.
        WorldLabel SizeLabel(Node column)
        {
            var label = column.Add("Size", new Vector3(0, SizeLabelLift, -0.6f));
            label.LocalRotation = Rotations.Euler(90, 0, 0);
            return label.Attach(new WorldLabel { Text = "9", FontSize = 0.8f, OutlineWidth = 0.08f, OutlineColor = Theme.Ink });
        }

        // A third of the road's width is one lane, so centres at -lane, 0 and lane put each column
        // in the middle of its own third.
        var lane = WorldScale.RoadWidth / 3;
        var first = Column("Left", -lane);
        var second = Column("Centre", 0);
        var third = Column("Right", lane);
        return node.Attach(new CrowdEditorColumnsView
        {
            _painterRenderer = painter,
            _firstTransform = first,
            _secondTransform = second,
            _thirdTransform = third,
            _firstSizeText = SizeLabel(first),
            _secondSizeText = SizeLabel(second),
            _thirdSizeText = SizeLabel(third),
        });
    }

    private static CrowdEditorMemberView Member(Node? parent)
    {
        var node = new Node("Member", parent);
        var model = node.Add("Model");
        // Only the model is scaled, not the member's node, so whatever places or scales the node
        // works with a scale of 1.
        model.SetScale(MemberHeight);
        return node.Attach(new CrowdEditorMemberView { _renderer = model.Show(FigureMeshes.StillMob(FigureDetail.Low), FigureMaterials.Toon) });
    }

    private static CrowdEditorCanvasObject CanvasObject(Node? parent)
    {
        var node = RectOf(parent).AddRect("Object", 40, 40);
        // An alpha of 0 keeps the frame out of sight, yet the image still takes hits, so the
        // object can be clicked before any frame is shown. The view gets the image to change its
        // colour.
        var frame = node.Attach(new Image { Sprite = EditorTheme.FrameOutline, Color = EditorTheme.Selected.WithAlpha(0), TakesHits = true });
        return node.Attach(new CrowdEditorCanvasObject { _image = frame });
    }

    private static CrowdEditorAddButtonView AddButton(Node? parent)
    {
        var button = RectOf(parent).AddIconButton("Add Segment", EditorIcons.Add, 34, EditorTheme.Selected);
        return button.Node.Attach(new CrowdEditorAddButtonView { _button = button });
    }

    private static CrowdEditorCircleView Circle(Node? parent)
    {
        var node = new Node("Circle Segment", parent);
        var size = RoadEditorTemplates.CircleSegmentSize;
        // The segment starts at z = 0 and runs forward, so its middle lies at half its length.
        // Platforms, gates and gems are all placed from this point.
        var middle = Vector3.UnitZ * size / 2;
        // The flat road mesh is stretched by the ratio of the segment's length to the default road
        // scale, so it covers the whole segment and not one ordinary piece.
        var road = Assets.Load<Mesh>("Meshes/Road/Flat").StretchedAlongZ(size / RoadView.DefaultRoadScale);
        var renderer = Platforms.Piece(node.Add("Road"), road);

        Node Kind(string name, Mesh platform)
        {
            var kind = node.Add(name);
            // Moves the platform back from the middle by half the circle's size, so that a piece
            // running forward from its own origin ends up centred on the segment.
            Platforms.Piece(kind.Add("Platform", middle - Vector3.UnitZ * WorldScale.CircleSize / 2), platform);
            return kind;
        }

        var gates = Kind("MultipliersCircle", PlatformMeshes.Circle);
        // One gate at each side of the middle, 1.2 units to the left and to the right.
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            var gate = gates.Add("Gate", middle + new Vector3(side * 1.2f, 0, 0));
            gate.Show(CrowdSigns.GateFrame, PropMaterials.Toy);
        }

        var gems = Kind("GemsCircle", PlatformMeshes.Circle);
        for (var i = 0; i < 8; i++)
        {
            // Eight gems stand 45 degrees apart on a ring of radius 2.2. SinCos returns the sine
            // first, so x is the sine and z the cosine: gem 0 lies straight ahead at (0, 2.2) and
            // gem 2 to the right at (2.2, 0).
            var (x, z) = MathF.SinCos(i * MathF.Tau / 8);
            Treasures.Gem(gems.Add("Gem", middle + new Vector3(x, 0, z) * 2.2f));
        }

        // Both kinds of circle are in place, on the same road, and the view receives them as two
        // nodes to switch between. The segment transform gets the length that the road was
        // stretched to, and the two must agree for neighbouring segments to meet.
        return node.Attach(new CrowdEditorCircleView
        {
            _segmentTransform = node.Attach(new EditorSegmentTransform { Size = size }),
            _meshRenderer = renderer,
            _multipliersCircle = gates,
            _gemsCircle = gems,
        });
    }

    /// <summary>The click area covers the road; the buttons stand in a column to its right.</summary>
    private static CrowdEditorRoadCanvasView RoadControls(Node? parent)
    {
        var root = new UiNode("Road Controls", parent);
        var area = root.AddRect("Click Area", 240, 100);
        // Fully transparent, but the image has to be there: it is what takes the clicks for the
        // area.
        area.Attach(new Image { Color = Color.White.WithAlpha(0), TakesHits = true });
        var clickArea = area.Attach<CrowdEditorClickAreaView>();

        var side = root.AddPanel("Buttons", EditorTheme.Bar.WithAlpha(0.85f)).Rect;
        // The widest row of single buttons sets the width: three buttons, two gaps between them
        // and one at each edge. The height follows the same rule for five rows.
        var width = 3 * EditorTheme.ButtonSize + 4 * EditorTheme.Gap;
        side.Size = new Vector2(width, 5 * (EditorTheme.ButtonSize + EditorTheme.Gap) + EditorTheme.Gap);
        side.At(ControlsOffset + width / 2, 0);
        // The centre of the first row, measured from the panel's centre: half the height up, then
        // down by one gap and half a button. Row then steps down by a button and a gap, so row 4
        // ends one gap above the lower edge.
        var top = side.Size.Y / 2 - EditorTheme.Gap - EditorTheme.ButtonSize / 2;
        float Row(int row) => top - row * (EditorTheme.ButtonSize + EditorTheme.Gap);

        var stepper = Stepper(side, "Road", width);
        stepper.Rect.At(0, Row(0));
        var newButton = side.AddTextButton("New", "New", width - 2 * EditorTheme.Gap);
        newButton.Rect.At(0, Row(1));
        // Load and Save share the row after three gaps are taken off, and their centres lie at a
        // quarter of the width less one gap. With a width of 100 and a gap of 4, each is 44 wide
        // and centred at -24 or 24, which leaves 4 at the edges and 4 between them.
        var load = side.AddTextButton("Load", "Load", (width - 3 * EditorTheme.Gap) / 2);
        var save = side.AddTextButton("Save", "Save", (width - 3 * EditorTheme.Gap) / 2);
        load.Rect.At(-(width - EditorTheme.Gap) / 4, Row(2));
        save.Rect.At((width - EditorTheme.Gap) / 4, Row(2));
        var plus = side.AddIconButton("Plus", Icons.Plus);
        var minus = side.AddIconButton("Minus", EditorIcons.Minus);
        // Half a button plus half a gap to either side of the centre leaves exactly one gap
        // between the pair. The Clear and Remove row below uses the same offsets.
        plus.Rect.At(-EditorTheme.ButtonSize / 2 - EditorTheme.Gap / 2, Row(3));
        minus.Rect.At(EditorTheme.ButtonSize / 2 + EditorTheme.Gap / 2, Row(3));
        var clear = side.AddIconButton("Clear", EditorIcons.Sweep);
        var remove = side.AddIconButton("Remove", EditorIcons.Trash, color: EditorTheme.Danger);
        clear.Rect.At(-EditorTheme.ButtonSize / 2 - EditorTheme.Gap / 2, Row(4));
        remove.Rect.At(EditorTheme.ButtonSize / 2 + EditorTheme.Gap / 2, Row(4));

        return root.Attach(new CrowdEditorRoadCanvasView
        {
            _clickArea = clickArea,
            _buttonsPanel = side,
            _indexStepper = stepper,
            _newButton = newButton,
            _loadButton = load,
            _saveButton = save,
            _plusButton = plus,
            _minusButton = minus,
            _clearButton = clear,
            _removeButton = remove,
        });
    }

    /// <summary>An integer stepper: minus, the number, plus.</summary>
    public static EditorIntStepper Stepper(UiNode parent, string name, float width) => Stepper<EditorIntStepper, int>(parent, name, width);

    /// <summary>A stepper of sliding speeds, by half a unit a second.</summary>
    public static EditorFloatStepper FloatStepper(UiNode parent, float width)
    {
        // Docks itself at the right of the row, whereas callers of the integer stepper place it
        // themselves. From -3 to 3 in steps of 0.5 there are 13 speeds, with 0 in the middle.
        var stepper = Stepper<EditorFloatStepper, float>(parent, "Stepper", width);
        stepper.Rect.Dock(Alignment.Right, 0);
        (stepper._minValue, stepper._maxValue, stepper._step) = (-3, 3, 0.5f);
        return stepper;
    }

    /// <summary>
    /// One layout for whole and fractional numbers. The new() constraint lets the method create the
    /// concrete stepper, and the limits are left to the caller because they differ with each use.
    /// The number gets the width that the two buttons leave over, so a stepper must be wider than
    /// two buttons.
    /// </summary>
    private static T Stepper<T, TValue>(UiNode parent, string name, float width)
        where T : EditorStepper<TValue>, new()
        where TValue : struct, System.Numerics.INumber<TValue>
    {
        var node = parent.AddRect(name, width, EditorTheme.ButtonSize);
        var decrease = node.AddIconButton("Decrease", EditorIcons.Minus);
        var increase = node.AddIconButton("Increase", Icons.Plus);
        decrease.Rect.Dock(Alignment.Left, 0);
        increase.Rect.Dock(Alignment.Right, 0);
        var number = node.AddText("0", EditorTheme.TitleSize, width: width - 2 * EditorTheme.ButtonSize, height: EditorTheme.ButtonSize);
        return node.Attach(new T { _textField = number, _increaseButton = increase, _decreaseButton = decrease });
    }

    private static CrowdEditorCircleCanvasView CircleControls(Node? parent)
    {
        var root = new UiNode("Circle Controls", parent);
        var side = root.AddPanel("Buttons", EditorTheme.Bar.WithAlpha(0.85f)).Rect;
        // Three buttons in one row, with a gap around each. Centres at minus one, zero and plus
        // one times a button and a gap fill this width exactly, so a fourth button needs both a
        // new width and new positions.
        side.Size = new Vector2(3 * EditorTheme.ButtonSize + 4 * EditorTheme.Gap, EditorTheme.ButtonSize + 2 * EditorTheme.Gap);
        side.At(ControlsOffset + side.Size.X / 2, 0);
        var left = side.AddIconButton("Previous", Icons.ArrowLeft);
        var right = side.AddIconButton("Next", Icons.ArrowRight);
        var remove = side.AddIconButton("Remove", EditorIcons.Trash, color: EditorTheme.Danger);
        left.Rect.At(-EditorTheme.ButtonSize - EditorTheme.Gap, 0);
        right.Rect.At(0, 0);
        remove.Rect.At(EditorTheme.ButtonSize + EditorTheme.Gap, 0);
        return root.Attach(new CrowdEditorCircleCanvasView { _buttonsPanel = side, _removeButton = remove, _switchLeftButton = left, _switchRightButton = right });
    }
}
