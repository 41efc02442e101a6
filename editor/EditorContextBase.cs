namespace LevelEditor;

/// <summary>What both editors' scenes bind alike, and how they come to life; each editor binds its own parts between.</summary>
public abstract class EditorContextBase : ContextBase
{
    /// <summary>
    /// The flag keeps the name under which the game reads it in every place that behaves otherwise for an editor: a
    /// game loaded beside one builds the level it is sent instead of its own.
    /// </summary>
    protected override void OnInitialized()
    {
        App.IsLevelEditorMode = true;
        CreateLazySingletonControllers();
    }

    /// <summary>The popups that both editors show; their controllers are each editor's.</summary>
    protected void BindPopupViews()
    {
        BindFromHierarchy<EditorCreateSegmentPopupView>();
        BindFromHierarchy<EditorDialogPopupView>();
        BindFromHierarchy<EditorNewLevelPopupView>();
        BindFromHierarchy<EditorOpenLevelPopupView>();
        BindFromHierarchy<EditorSaveLevelPopupView>();
    }

    /// <summary>The cameras, the canvas, the navigator strip, the level's segments and the work area.</summary>
    protected void BindWorkViews()
    {
        BindFromHierarchy<EditorCameraView>();
        BindFromHierarchy<EditorCanvasView>();
        BindFromHierarchy<EditorNavigatorView>();
        BindFromHierarchy<EditorLevelView>();
        BindFromHierarchy<EditorTopView>();
        BindFromHierarchy<EditorStatusView>();
    }
}
