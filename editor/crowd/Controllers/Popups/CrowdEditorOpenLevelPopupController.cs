namespace LevelEditorCrowd.Controllers.Popups;

/// <summary>Lists the crowd levels; the one shown is marked on opening, and OK opens the one marked.</summary>
public sealed class CrowdEditorOpenLevelPopupController : EditorBasePopupController<EditorOpenLevelPopupView>
{
    private readonly CrowdEditorModel _model;
    private readonly CrowdLevelsData _levelsData;
    private int _levelNumber = -1;

    public CrowdEditorOpenLevelPopupController(EditorOpenLevelPopupView view, CrowdEditorModel model, CrowdLevelsData levelsData) : base(view)
    {
        _model = model;
        _levelsData = levelsData;
        View.SetTypesVisibility(false);
        View.LevelClicked.AddListener(OnLevelClicked);
        AddListener(EditorEvents.OpenLevelDialog, OnOpenLevelDialog);
        AddListener(EditorEvents.LevelSaved, () => Mark(-1));
    }

    protected override void OnOkPressed()
    {
        if (_levelNumber < 0 || _levelNumber >= _levelsData.TotalLevels)
            return;

        DispatchEvent(EditorEvents.LoadLevel, new EditorLevelData(_levelNumber, LevelType.CrowdMode));
        View.Hide();
    }

    /// <summary>The level shown, if the list has it: a level not yet saved, or an empty list, marks none.</summary>
    private void OnOpenLevelDialog()
    {
        Mark(_model.IsSaved ? _model.LevelNumber : -1);
        View.Show();
    }

    private void Mark(int levelNumber)
    {
        View.SetLevelCount(_levelsData.TotalLevels);
        _levelNumber = levelNumber >= 0 && levelNumber < View.ButtonCount ? levelNumber : -1;
        View.SelectLevel(_levelNumber);
    }

    private void OnLevelClicked(int index)
    {
        _levelNumber = index;
        View.SelectLevel(index);
    }
}
