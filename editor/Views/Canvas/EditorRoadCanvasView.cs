/*
 * Turns clicks on a road segment's buttons into signals, so that a listener needs only this view
 * and not its buttons. The cross-section panel starts closed, opens from its own button and closes
 * when a profile in it is clicked. A pressed profile is first shown as the current one and then
 * sent out as its index in the list.
 */
namespace LevelEditor.Views.Canvas;

/// <summary>A road segment's controls beside the work area: length, clear, remove, cross-section, and the grid's buttons.</summary>
public sealed class EditorRoadCanvasView : UiComponent
{
    public readonly Signal PlusPressed = new();
    public readonly Signal MinusPressed = new();
    public readonly Signal ClearPressed = new();
    public readonly Signal SettingsPressed = new();
    public readonly Signal RemovePressed = new();
    public readonly Signal<int> ProfileChanged = new();

    [Wired] internal GridLayout _buttonsLayout = null!;
    [Wired] internal UiNode _buttonsPanel = null!; // Plus, minus and the rest, beside the grid.
    [Wired] internal EditorButton _plusButton = null!;
    [Wired] internal EditorButton _minusButton = null!;
    [Wired] internal EditorButton _clearButton = null!;
    [Wired] internal EditorButton _settingsButton = null!;
    [Wired] internal EditorButton _removeButton = null!;
    [Wired] internal EditorButton _profilesButton = null!;
    [Wired] internal Image _profileIcon = null!;
    [Wired] internal UiNode _profilesPanel = null!;
    [Wired] internal List<ToggleButton> _profileButtons = [];

    public GridLayout ButtonsLayout => _buttonsLayout;

    public UiNode ButtonsPanel => _buttonsPanel;

    /// <summary>
    /// Turns on one toggle, turns off the others and takes over the chosen one's icon. It does not
    /// invoke ProfileChanged. The index must lie within the list, because the icon is read from it
    /// directly.
    /// </summary>
    public void SetCurrentProfile(int index)
    {
        for (var i = 0; i < _profileButtons.Count; i++)
            _profileButtons[i].SetToggle(i == index);
        _profileIcon.Sprite = _profileButtons[index].IconSprite;
    }

    protected override void OnCreate()
    {
        _profilesPanel.SetActive(false);
        _plusButton.Clicked.AddListener(PlusPressed.Invoke);
        _minusButton.Clicked.AddListener(MinusPressed.Invoke);
        _clearButton.Clicked.AddListener(ClearPressed.Invoke);
        _settingsButton.Clicked.AddListener(SettingsPressed.Invoke);
        _removeButton.Clicked.AddListener(RemovePressed.Invoke);
        _profilesButton.Clicked.AddListener(() => _profilesPanel.SetActive(true));
        for (var i = 0; i < _profileButtons.Count; i++)
        {
            // The loop has a single i, which equals the count once it ends; the copy gives each
            // listener its own number.
            var index = i;
            _profileButtons[i].Pressed.AddListener(() =>
            {
                SetCurrentProfile(index);
                ProfileChanged.Invoke(index);
            });
            _profileButtons[i].Clicked.AddListener(() => _profilesPanel.SetActive(false));
        }

        SetCurrentProfile(0);
    }
}
