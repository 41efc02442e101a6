namespace LevelEditor.Controllers.Scene;

/// <summary>Plays the level being edited, of the type the editor has open.</summary>
public sealed class EditorSimulationController(EditorCameraView cameraView, EditorCanvasView canvasView, EditorLevelView levelView, EditorModel model)
    : EditorSimulationControllerBase(cameraView, canvasView, levelView, model)
{
    protected override EditorLevelData CreateLevelData() => new(model.LevelNumber, model.LevelType);
}
