/*
 * Drives the road editor for tests, where a road is a grid of cells that are painted by strokes.
 * Start launches the editor on a copy of the content, and the properties read the open context,
 * much as the crowd editor's host does. Edit picks a tool by key and calls Stroke, which scrolls
 * to the road, presses its first cell, drags over the others and lets go. Save adds the choice of
 * a level type to the base's way through the popup.
 */
using Zorvelkan.Scenes;

namespace Zorvelkan.Playtest;

/// <summary>The road editor without a window.</summary>
public sealed class HeadlessEditor : HeadlessEditorHost
{
    /// <summary>
    /// The kind also names the temporary folder and tells the launcher which editor to open.
    /// </summary>
    private HeadlessEditor()
        : base(EditorKind.Road)
    {
    }

    /// <summary>
    /// The name in brackets is the type, the one after it the inherited property.
    /// </summary>
    public EditorContext Context => (EditorContext)EditorContext;

    public EditorModel Model => Get<EditorModel>();

    public override EditorModelBase EditorModel => Model;

    public LevelsData Levels => Get<LevelsData>();

    public EditorLevelController Level => Controller<EditorLevelController>();

    public override Controller LevelController => Level;

    public override bool HasUnsavedEdits => Level.HasUnsavedEdits;

    public override int SegmentCount => Level.Segments.Count();

    /// <summary>
    /// Counts the levels of the type that the model has now, so the number can change when another
    /// type is shown.
    /// </summary>
    public override int LevelCount => Levels.GetTotalLevels(Model.LevelType);

    public override string LevelFile => Path.Combine(LevelsFolder, "levels.json");

    public override EditorButton NewButton => Panel._newButton;

    public override EditorButton OpenButton => Panel._openButton;

    public override EditorButton SaveButton => Panel._saveButton;

    public override EditorButton PlayButton => Panel._playButton;

    public override Component FirstAddButton => Controller<EditorCanvasController>().Buttons[0];

    /// <summary>
    /// A road reaches half of TotalSteps + 1 steps to either side of its center: 9 steps of length
    /// 2 give 2 * 10 / 2 = 10 each way, 20 in all. Circles follow after the roads, whatever the
    /// level's order.
    /// </summary>
    public override IEnumerable<(UiNode Panel, float Bottom, float Top)> SegmentPanels =>
        Roads.Select(road => Extent(road.CanvasView.ButtonsPanel, road.Center, Get<EditorSettings>().SegmentStepZ * (road.TotalSteps + 1) / 2))
            .Concat(Circles.Select(circle => Extent(circle.CanvasView.ButtonsPanel, circle.Center, circle.View.Size / 2)));

    /// <summary>
    /// The lower z is passed as the start, so it becomes Bottom and the higher z becomes Top.
    /// </summary>
    private (UiNode Panel, float Bottom, float Top) Extent(UiNode panel, Vector3 center, float half) =>
        Extent(Get<EditorCameraService>(), panel, center - Vector3.UnitZ * half, center + Vector3.UnitZ * half);

    public List<EditorRoadController> Roads => [.. Level.Children.OfType<EditorRoadController>()];

    public List<EditorCircleController> Circles => [.. Level.Children.OfType<EditorCircleController>()];

    /// <summary>The segments' types in their order.</summary>
    public IEnumerable<LevelSegmentType> SegmentTypes =>
        Level.Children.Select(child => child is EditorRoadController road ? road.Data.Type : ((EditorCircleController)child).Data.Type);

    public EditorPanelView Panel => View<EditorPanelView>();

    /// <summary>Opens the editor, as a development build unless told otherwise.</summary>
    public static HeadlessEditor Start(bool isDev = true, Action<HeadlessEditor>? before = null) => Start(new HeadlessEditor(), before, isDev);

    /// <summary>
    /// Opens levels of the regular type only, and runs no frame itself.
    /// </summary>
    public override void Open(int levelNumber) => Level.LoadLevel(levelNumber, LevelType.Regular);

    /// <summary>A gem on the first road.</summary>
    public override void Edit()
    {
        // The key has to come first, since Stroke paints with whatever tool is in use.
        PressKeys(Key.G);
        Stroke(Roads[0], (4, 0));
    }

    /// <summary>Brings a road into the middle of the work area.</summary>
    public void Show(EditorRoadController road)
    {
        Get<EditorCameraService>().SetCameraPositionZ(road.Center.Z);
        Step(2);
    }

    /// <summary>
    /// Holds only for the present camera position, so call Show first. The cell must exist in layer
    /// 0 and have a button.
    /// </summary>
    public Vector2 CellPoint(EditorRoadController road, int x, int z) => road.Cells.GetCell(x, 0, z).Button!.Rect.ScreenRect.Center;

    /// <summary>Presses the first cell and drags over the others, as a stroke of the tool in use.</summary>
    public void Stroke(EditorRoadController road, params (int X, int Z)[] cells)
    {
        Show(road);
        // At least one cell is needed, as an empty list throws here. With a single cell the stroke
        // is a plain press and release.
        Press(CellPoint(road, cells[0].X, cells[0].Z));
        foreach (var (x, z) in cells.Skip(1))
            MoveTo(CellPoint(road, x, z));
        // Ends the stroke; without it the pointer would still be down at the next action.
        Release();
    }

    public EditorObjectType ContentOf(EditorRoadController road, int x, int z) => road.Cells.GetCell(x, 0, z).ObjectType;

    /// <summary>Opens the save popup, picks a type and saves, then lets the files be written.</summary>
    public void Save(LevelType? type)
    {
        Click(Panel._saveButton);
        var popup = View<EditorSaveLevelPopupView>();
        // Null leaves the popup's own choice as it stands and goes straight to OK. A type other
        // than GemRush or Creative presses the regular button.
        if (type is { } chosen)
        {
            Click(chosen switch
            {
                LevelType.GemRush => popup._gemRushLevelButton,
                LevelType.Creative => popup._creativeLevelButton,
                _ => popup._regularLevelButton,
            });
        }

        Click(popup._okButton);
        Step(2);
    }

    protected override ContextBase? FindContext() => SceneLoader.Find<EditorContext>();
}
