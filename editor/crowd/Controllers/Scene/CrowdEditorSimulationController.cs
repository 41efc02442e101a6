namespace LevelEditorCrowd.Controllers.Scene;

/// <summary>Plays the crowd level being edited.</summary>
public sealed class CrowdEditorSimulationController : EditorSimulationControllerBase
{
    private readonly CrowdEditorModel _model;

    public CrowdEditorSimulationController(EditorCameraView cameraView, EditorCanvasView canvasView, EditorLevelView levelView, CrowdEditorModel model)
        : base(cameraView, canvasView, levelView) => _model = model;

    protected override bool IsSimulationMode
    {
        get => _model.IsSimulationMode;
        set => _model.IsSimulationMode = value;
    }

    protected override bool IsSaved => _model.IsSaved;

    protected override EditorLevelData CreateLevelData() => new(_model.LevelNumber, LevelType.CrowdMode);
}
