namespace LevelEditorCrowd.Controllers.Popups;

/// <summary>Saves the crowd level; there is one type of crowd level, so the popup says where it goes instead.</summary>
public sealed class CrowdEditorSaveLevelPopupController : EditorSaveLevelPopupControllerBase
{
    private readonly CrowdEditorModel _model;

    public CrowdEditorSaveLevelPopupController(EditorSaveLevelPopupView view, CrowdEditorModel model) : base(view)
    {
        _model = model;
        View.SetTypesVisibility(false);
        View.LevelTypeChanged.AddListener(View.SelectLevelType);
    }

    protected override void OnOpening() => View.SetMessage(_model.LevelNumber < 0
        ? "A new crowd level goes at the end of the list, with the roads it shows."
        : $"Crowd level {_model.LevelNumber + 1}, with the roads it shows.");
}
