/*
 * Gives the shared canvas controller the crowd editor's button prefab, model and camera service,
 * and tells it which signal of a button is its click.
 */
namespace LevelEditorCrowd.Controllers.Canvas;

/// <summary>The crowd editor's add buttons.</summary>
public sealed class CrowdEditorCanvasController(EditorTopView topView, CrowdEditorModel model, CrowdEditorSettings settings, CrowdEditorCameraService cameraService)
    : EditorCanvasControllerBase<CrowdEditorAddButtonView>(topView, model, settings.AddButtonPrefab, cameraService)
{
    protected override Signal ClickedOf(CrowdEditorAddButtonView button) => button.Clicked;
}
