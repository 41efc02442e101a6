/*
 * Binds the shared add-button logic of the base class to EditorButton, supplying the prefab from
 * the settings and Clicked as the signal.
 */
namespace LevelEditor.Controllers.Canvas;

/// <summary>The road editor's add buttons, plain editor buttons.</summary>
public sealed class EditorCanvasController(EditorTopView topView, EditorModel model, EditorSettings settings, EditorCameraService cameraService)
    : EditorCanvasControllerBase<EditorButton>(topView, model, settings.AddButtonPrefab, cameraService)
{
    protected override Signal ClickedOf(EditorButton button) => button.Clicked;
}
