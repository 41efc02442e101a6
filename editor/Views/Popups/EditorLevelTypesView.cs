namespace LevelEditor.Views.Popups;

/// <summary>A popup with a button for each type of level that the editor edits.</summary>
public abstract class EditorLevelTypesView : EditorBasePopupView
{
    public readonly Signal<LevelType> LevelTypeChanged = new();

    [Wired] internal UiNode _typesContainer = null!;
    [Wired] internal EditorTextButton _regularLevelButton = null!;
    [Wired] internal EditorTextButton _gemRushLevelButton = null!;
    [Wired] internal EditorTextButton _creativeLevelButton = null!;
    [Wired] internal float _typesRoom; // What the window loses without the row of types: the row and its gap.

    /// <summary>Without the row of types the window closes up over it, its foot and its buttons staying where they are.</summary>
    public void SetTypesVisibility(bool visible)
    {
        if (_typesContainer.ActiveSelf == visible)
            return;

        _typesContainer.SetActive(visible);
        var change = visible ? _typesRoom : -_typesRoom;
        Rect.Size = Rect.Size with { Y = Rect.Size.Y + change };
        Rect.AnchoredPosition = Rect.AnchoredPosition with { Y = Rect.AnchoredPosition.Y + change / 2 };
    }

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
