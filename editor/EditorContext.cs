/*
 * Registers the road editor's parts in its container, so that controllers, views and services can
 * be handed one another. InstallBindings goes from level data, settings and factories through the
 * shared model and services to the views and controllers; the base class supplies the view lists
 * common to both editors and, in OnInitialized, creates the controllers.
 */
namespace LevelEditor;

/// <summary>The road-level editor's scene: what it binds, and the order in which its controllers come to life.</summary>
public sealed class EditorContext : EditorContextBase
{
    /// <summary>Writes the catalogue back into the files it was read from.</summary>
    [Wired] internal LevelWriter _writer = null!;

    protected override void InstallBindings()
    {
        // LevelsData and EditorSettings are resolved here but bound nowhere in this class, so the
        // container must already be able to supply both when this method starts.
        Container.GetInstance<LevelsData>().Initialize();

        var settings = Container.GetInstance<EditorSettings>();
        // EditorCells draws on this factory for one button per column of each new row.
        BindFactory(settings.CellButton, "SegmentButton");
        BindFactory(settings.MobPrefab, "Mob");
        BindFactory(settings.GemPrefab, "Gem");
        BindFactory(settings.KeyPrefab, "Key");
        BindInstance(_writer);

        Bind<EditorModel>();
        Bind<EditorCameraService>();
        Bind<EditorLavaMeshGenerator>();

        BindPopups();

        BindWorkViews();
        BindFromHierarchy<EditorPanelView>();

        BindController<EditorCanvasController>();
        BindController<EditorLevelController>();
        BindController<EditorNavigatorController>();
        BindController<EditorPanelController>();
        BindController<EditorResolutionController>();
        BindController<EditorSimulationController>();
        BindController<EditorStatusController>();

        // A level holds several segments, so these are bound with AsMultiply, unlike the
        // controllers above.
        Bind<EditorCircleController>().AsMultiply();
        Bind<EditorLavaController>().AsMultiply();
        Bind<EditorRoadController>().AsMultiply();
    }

    private void BindPopups()
    {
        BindPopupViews();
        BindController<EditorCreateSegmentPopupController>();
        BindController<EditorDialogPopupController>();
        BindController<EditorNewLevelPopupController>();
        BindController<EditorOpenLevelPopupController>();
        BindController<EditorSaveLevelPopupController>();
    }
}
