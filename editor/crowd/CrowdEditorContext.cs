/*
 * Sets up the container for the crowd-level editor in a single pass through InstallBindings. The
 * level catalogue is initialised first, then come the factories for previews and frames, the
 * shared models and services, the panels and popups, and finally the work views with their
 * controllers. BindPanels and BindPopups are called in the middle of that pass, so their
 * controllers are bound ahead of the canvas, level and objects controllers. Within each group the
 * views are bound before the controllers.
 */
namespace LevelEditorCrowd;

/// <summary>The crowd-level editor's scene: what it binds, and the order in which its controllers come to life.</summary>
public sealed class CrowdEditorContext : EditorContextBase
{
    /// <summary>Writes the crowd catalogue back into the file it was read from.</summary>
    [Wired] internal CrowdLevelsWriter _writer = null!;

    /// <summary>
    /// The order of the calls is part of the result: a binding moved up or down changes the order
    /// in which the controllers are registered.
    /// </summary>
    protected override void InstallBindings()
    {
        // The catalogue is fetched and initialised, levels before roads, ahead of the bindings
        // below, so what is bound afterwards meets data that is already set up.
        var levels = Container.GetInstance<CrowdLevelsData>();
        levels.InitLevels();
        levels.InitRoads();

        var settings = Container.GetInstance<CrowdEditorSettings>();
        // Seven templates of the settings get a factory here; those for segments, circles and the
        // add button do not.
        BindFactory(settings.CanvasObjectPrefab, "Object");
        BindFactory(settings.MultiplierPrefab, "Multiplier");
        BindFactory(settings.ColumnsPrefab, "Columns");
        BindFactory(settings.PainterPrefab, "Painter");
        BindFactory(settings.ObstaclePrefab, "Obstacle");
        BindFactory(settings.MemberPrefab, "Member");
        BindFactory(settings.GemPrefab, "Gem");
        // The writer is wired into this context, so the existing instance is registered instead of
        // a type for the container to build.
        BindInstance(_writer);

        Bind<GameModel>();
        Bind<ColorUtil>();
        Bind<CrowdEditorModel>();
        Bind<CrowdEditorCameraService>();
        Bind<CrowdEditorObjectFactory>();

        BindPanels();
        BindPopups();

        BindWorkViews();
        BindFromHierarchy<CrowdEditorPanelView>();
        BindFromHierarchy<CrowdEditorSelectorView>();

        BindController<EditorResolutionController>();
        BindController<CrowdEditorCanvasController>();
        BindController<CrowdEditorLevelController>();
        BindController<CrowdEditorNavigatorController>();
        BindController<CrowdEditorPanelController>();
        BindController<CrowdEditorSimulationController>();
        BindController<CrowdEditorObjectsController>();
        BindController<EditorStatusController>();
        // Unlike the controllers above, these two go through Bind with AsMultiply, since a level's
        // strip can hold several roads and circles.
        Bind<CrowdEditorCircleController>().AsMultiply();
        Bind<CrowdEditorRoadController>().AsMultiply();

        // The previews take the crowd's colours.
        Container.GetInstance<GameModel>().LevelType = LevelType.CrowdMode;
    }

    private void BindPanels()
    {
        BindFromHierarchy<CrowdEditorColumnsPanelView>();
        BindFromHierarchy<CrowdEditorMultiplierPanelView>();
        BindFromHierarchy<CrowdEditorObstaclePanelView>();
        BindFromHierarchy<CrowdEditorPainterPanelView>();

        BindController<CrowdEditorColumnsPanelController>();
        BindController<CrowdEditorMultiplierPanelController>();
        BindController<CrowdEditorObstaclePanelController>();
        BindController<CrowdEditorPainterPanelController>();
    }

    private void BindPopups()
    {
        BindPopupViews();
        BindFromHierarchy<CrowdEditorLoadRoadPopupView>();

        BindController<EditorDialogPopupController>();
        BindController<EditorNewLevelPopupController>();
        BindController<CrowdEditorCreateSegmentPopupController>();
        BindController<CrowdEditorOpenLevelPopupController>();
        BindController<CrowdEditorSaveLevelPopupController>();
        BindController<CrowdEditorLoadRoadPopupController>();
    }
}
