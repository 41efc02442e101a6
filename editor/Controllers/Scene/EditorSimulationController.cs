namespace LevelEditor.Controllers.Scene;

/// <summary>Plays the level being edited, of the type the editor has open.</summary>
public sealed class EditorSimulationController : EditorSimulationControllerBase
{
    private readonly EditorModel _model;

    public EditorSimulationController(EditorCameraView cameraView, EditorCanvasView canvasView, EditorLevelView levelView, EditorModel model)
        : base(cameraView, canvasView, levelView) => _model = model;

    protected override bool IsSimulationMode
    {
        get => _model.IsSimulationMode;
        set => _model.IsSimulationMode = value;
    }

    protected override bool IsSaved => _model.IsSaved;

    protected override EditorLevelData CreateLevelData() => new(_model.LevelNumber, _model.LevelType);
}
