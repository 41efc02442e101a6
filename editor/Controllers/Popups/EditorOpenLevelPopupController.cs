namespace LevelEditor.Controllers.Popups;

/// <summary>Lists the levels of a type; the one shown is marked on opening, and OK opens the one marked.</summary>
public sealed class EditorOpenLevelPopupController : EditorBasePopupController<EditorOpenLevelPopupView>
{
    private readonly EditorModel _model;
    private readonly LevelsData _levelsData;
    private int _levelNumber = -1;
    private LevelType _levelType;

    public EditorOpenLevelPopupController(EditorOpenLevelPopupView view, EditorModel model, LevelsData levelsData) : base(view)
    {
        _model = model;
        _levelsData = levelsData;
        View.LevelTypeChanged.AddListener(type => SelectLevelType(type, _levelNumber));
        View.LevelClicked.AddListener(OnLevelClicked);
        AddListener(EditorEvents.OpenLevelDialog, OnOpenLevelDialog);
        AddListener(EditorEvents.LevelSaved, () => SelectLevelType(_levelType, _levelNumber));
    }

    public void SetTypesVisibility(bool visible) => View.SetTypesVisibility(visible);

    protected override void OnOkPressed()
    {
        if (_levelNumber < 0 || _levelNumber >= _levelsData.GetTotalLevels(_levelType))
            return;

        DispatchEvent(EditorEvents.LoadLevel, new EditorLevelData(_levelNumber, _levelType));
        View.Hide();
    }

    private void OnOpenLevelDialog()
    {
        // The level shown, if the list has it; a level not yet saved marks none.
        SelectLevelType(_model.LevelType, _model.IsSaved ? _model.LevelNumber : -1);
        View.Show();
    }

    /// <summary>Marks the button of a level, or none when the list has no button of that number.</summary>
    private void SelectLevelType(LevelType type, int levelNumber)
    {
        _levelType = type;
        View.SelectLevelType(type);
        View.SetLevelCount(_levelsData.GetTotalLevels(type));
        _levelNumber = levelNumber >= 0 && levelNumber < View.ButtonCount ? levelNumber : -1;
        View.SelectLevel(_levelNumber);
    }

    private void OnLevelClicked(int index)
    {
        _levelNumber = index;
        View.SelectLevel(index);
    }
}
