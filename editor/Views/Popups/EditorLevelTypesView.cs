namespace LevelEditor.Views.Popups;

/// <summary>A popup with a button for each type of level that the editor edits.</summary>
public abstract class EditorLevelTypesView : EditorBasePopupView
{
    public readonly Signal<LevelType> LevelTypeChanged = new();

    [Wired] internal UiNode _typesContainer = null!;
    [Wired] internal EditorTextButton _regularLevelButton = null!;
    [Wired] internal EditorTextButton _gemRushLevelButton = null!;
    [Wired] internal EditorTextButton _creativeLevelButton = null!;

    public void SetTypesVisibility(bool visible) => _typesContainer.SetActive(visible);

    public void SelectLevelType(LevelType type)
    {
        _regularLevelButton.IsSelected = type == LevelType.Regular;
        _gemRushLevelButton.IsSelected = type == LevelType.GemRush;
        _creativeLevelButton.IsSelected = type == LevelType.Creative;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _regularLevelButton.Clicked.AddListener(() => LevelTypeChanged.Invoke(LevelType.Regular));
        _gemRushLevelButton.Clicked.AddListener(() => LevelTypeChanged.Invoke(LevelType.GemRush));
        _creativeLevelButton.Clicked.AddListener(() => LevelTypeChanged.Invoke(LevelType.Creative));
    }
}
