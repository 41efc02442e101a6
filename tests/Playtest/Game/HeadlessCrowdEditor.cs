/*
 * Drives the crowd editor for tests through its own controllers, views and simulated taps. Start
 * constructs the host, whose base copies the content, and launches the editor; the properties then
 * look things up in the open context. Shared tests use the overridden members, while Show, PointOf
 * and Place work on a single road. Place depends on the camera, so it scrolls to the road before
 * it works out where to tap.
 */
using Zorvelkan.Scenes;

namespace Zorvelkan.Playtest;

/// <summary>The crowd editor without a window.</summary>
public sealed class HeadlessCrowdEditor : HeadlessEditorHost
{
    /// <summary>
    /// Private, so that instances come from Start, which also launches the editor and cleans up if
    /// that fails.
    /// </summary>
    private HeadlessCrowdEditor()
        : base(EditorKind.Crowd)
    {
    }

    public string CrowdFile => Path.Combine(LevelsFolder, "crowd.json");

    public CrowdEditorContext Context => (CrowdEditorContext)EditorContext;

    /// <summary>
    /// Resolved at each read, so after a Relaunch it comes from the new context, while a reference
    /// kept from before belongs to the old one.
    /// </summary>
    public CrowdEditorModel Model => Get<CrowdEditorModel>();

    public override EditorModelBase EditorModel => Model;

    public CrowdLevelsData Levels => Get<CrowdLevelsData>();

    public CrowdEditorLevelController Level => Controller<CrowdEditorLevelController>();

    public override Controller LevelController => Level;

    public override bool HasUnsavedEdits => Level.HasUnsavedEdits;

    public override int SegmentCount => Level.Segments.Count();

    public override int LevelCount => Levels.TotalLevels;

    public override string LevelFile => CrowdFile;

    public override EditorButton NewButton => Panel._newButton;

    public override EditorButton OpenButton => Panel._openButton;

    public override EditorButton SaveButton => Panel._saveButton;

    public override EditorButton PlayButton => Panel._playButton;

    public override Component FirstAddButton => Controller<CrowdEditorCanvasController>().Buttons[0];

    /// <summary>
    /// Roads come first and circles after them, not in level order. A road is measured from the
    /// origin of its content node, a circle from its local position within its parent.
    /// </summary>
    public override IEnumerable<(UiNode Panel, float Bottom, float Top)> SegmentPanels =>
        Roads.Select(road => Extent(road.CanvasView.ButtonsPanel, road.RoadView.Content, Vector3.Zero, road.RoadView.Size))
            .Concat(Circles.Select(circle => Extent(circle.CanvasView.ButtonsPanel, circle.View.Node.Parent!, circle.View.Node.LocalPosition, circle.View.Size)));

    /// <summary>
    /// Both ends are taken from the given node's space into the world before projection: a start at
    /// z = 2 with length 10 gives local points at z = 2 and z = 12.
    /// </summary>
    private (UiNode Panel, float Bottom, float Top) Extent(UiNode panel, Node space, Vector3 start, float length) =>
        Extent(Get<CrowdEditorCameraService>(), panel, space.TransformPoint(start), space.TransformPoint(start + Vector3.UnitZ * length));

    /// <summary>
    /// A new list at each read, in the order of the level's children. Index 0 is the first road,
    /// even when a circle comes before it.
    /// </summary>
    public List<CrowdEditorRoadController> Roads => [.. Level.Children.OfType<CrowdEditorRoadController>()];

    public List<CrowdEditorCircleController> Circles => [.. Level.Children.OfType<CrowdEditorCircleController>()];

    public CrowdEditorPanelView Panel => View<CrowdEditorPanelView>();

    /// <summary>
    /// Place indexes this array by the number of the object type, so the order here has to match
    /// the order of CrowdLevelObjectType.
    /// </summary>
    public EditorSelectableButton[] Tools =>
        [Panel._cursorButton, Panel._multiplierButton, Panel._obstacleButton, Panel._columnsButton, Panel._painterButton, Panel._gemButton];

    /// <summary>Opens the editor, as a development build unless told otherwise; before runs on the copied files and store.</summary>
    public static HeadlessCrowdEditor Start(bool isDev = true, Action<HeadlessCrowdEditor>? before = null) => Start(new HeadlessCrowdEditor(), before, isDev);

    /// <summary>
    /// Goes straight to the level controller, past the open popup that OpenThroughPopup uses.
    /// </summary>
    public override void Open(int levelNumber)
    {
        Level.LoadLevel(levelNumber);
        Step();
    }

    /// <summary>A gem on the first road.</summary>
    public override void Edit() => Place(Roads[0], CrowdLevelObjectType.Gem, 0, 1);

    /// <summary>Brings a road into the middle of the work area.</summary>
    public void Show(CrowdEditorRoadController road)
    {
        var roadView = road.RoadView;
        Get<CrowdEditorCameraService>().SetCameraPositionZ(roadView.Node.Parent!.TransformPoint(roadView.CenterPosition).Z);
        Step(2);
    }

    /// <summary>Where a point of the road, in its own space, is on the screen.</summary>
    public Vector2 PointOf(CrowdEditorRoadController road, float x, float z) =>
        Get<CrowdEditorCameraService>().WorldToCanvasPosition(EditorCameraType.Top, road.RoadView.Content.TransformPoint(new Vector3(x, 0, z)));

    /// <summary>Picks the tool and clicks the road there.</summary>
    public CrowdEditorCanvasObject Place(CrowdEditorRoadController road, CrowdLevelObjectType tool, float x, float z)
    {
        Click(Tools[(int)tool]);
        Show(road);
        // Worked out only after Show, because the same point of the road lies elsewhere on the
        // screen once the camera has moved.
        Tap(PointOf(road, x, z));
        Step();
        // Counts on the new object being the last in the list. Had the tap added nothing, this
        // would be an older object, or throw on a bare road.
        return road.Objects[^1];
    }

    /// <summary>
    /// Null while no such context is found, which the base's EditorContext turns into an exception.
    /// </summary>
    protected override ContextBase? FindContext() => SceneLoader.Find<CrowdEditorContext>();
}
