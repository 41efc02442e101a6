/*
 * Supplies the base simulation controller with level data made from the shared model's level
 * number and the crowd mode, and adds nothing else of its own.
 */
namespace LevelEditorCrowd.Controllers.Scene;

/// <summary>Plays the crowd level being edited.</summary>
public sealed class CrowdEditorSimulationController(EditorCameraView cameraView, EditorCanvasView canvasView, EditorLevelView levelView, CrowdEditorModel model)
    : EditorSimulationControllerBase(cameraView, canvasView, levelView, model)
{
    protected override EditorLevelData CreateLevelData() => new(model.LevelNumber, LevelType.CrowdMode);
}
