namespace LevelEditor.Controllers.Popups;

/// <summary>Saves the level under the type chosen.</summary>
public sealed class EditorSaveLevelPopupController : EditorSaveLevelPopupControllerBase
{
    private readonly EditorModel _model;

    public EditorSaveLevelPopupController(EditorSaveLevelPopupView view, EditorModel model) : base(view)
    {
        _model = model;
        View.LevelTypeChanged.AddListener(OnLevelTypeChanged);
    }

    public void SetTypesVisibility(bool visible) => View.SetTypesVisibility(visible);

    protected override void OnOpening()
    {
        View.SelectLevelType(_model.LevelType);
        View.SetMessage(_model.LevelNumber < 0 ? "A new level goes at the end of the type chosen." : $"Level {_model.LevelNumber + 1}, or a new one if another type is chosen.");
    }

    /// <summary>Takes effect at once, and stays if the popup is then cancelled.</summary>
    private void OnLevelTypeChanged(LevelType type)
    {
        _model.LevelType = type;
        View.SelectLevelType(type);
    }
}
