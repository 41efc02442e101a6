/*
 * Presents the tool bar and reports what is pressed on it. Level commands and the grid button are
 * passed straight on as signals, while a tool click goes through SelectTool, which moves the
 * highlight and then sends the tool's index. The setters work the other way, showing a level
 * number, tool or grid step without raising any of this view's signals. The grid button's text
 * changes through SetGridSize, not through the click itself.
 */
using System.Globalization;

namespace LevelEditorCrowd.Views.Canvas;

/// <summary>The crowd editor's tool bar: level commands, the tools in the order of the kinds they place, the grid and the level's number.</summary>
public sealed class CrowdEditorPanelView : UiComponent
{
    public readonly Signal NewPressed = new();
    public readonly Signal OpenPressed = new();
    public readonly Signal SavePressed = new();
    public readonly Signal PlayPressed = new();
    public readonly Signal SnapPressed = new();
    /// <summary>
    /// Carries the button's place in _toolButtons, from 0 for the cursor to 5 for the gem.
    /// </summary>
    public readonly Signal<int> ToolChanged = new();

    [Wired] internal EditorButton _newButton = null!;
    [Wired] internal EditorButton _openButton = null!;
    [Wired] internal EditorButton _saveButton = null!;
    [Wired] internal EditorButton _playButton = null!;
    [Wired] internal EditorSelectableButton _cursorButton = null!;
    [Wired] internal EditorSelectableButton _multiplierButton = null!;
    [Wired] internal EditorSelectableButton _obstacleButton = null!;
    [Wired] internal EditorSelectableButton _columnsButton = null!;
    [Wired] internal EditorSelectableButton _painterButton = null!;
    [Wired] internal EditorSelectableButton _gemButton = null!;
    [Wired] internal Label _levelNumberText = null!;
    [Wired] internal EditorTextButton _gridSizeButton = null!;
    /// <summary>
    /// Empty until OnCreate fills it, so SetToolIndex has nothing to highlight before then.
    /// </summary>
    private EditorSelectableButton[] _toolButtons = [];

    /// <summary>A level not saved yet has no number: it shows a dash.</summary>
    public void SetLevelNumber(int number) => _levelNumberText.Text = number > 0 ? number.ToString(CultureInfo.InvariantCulture) : "–";

    /// <summary>
    /// Moves the highlight without raising ToolChanged. An index that matches no button, such as
    /// -1, leaves them all unselected.
    /// </summary>
    public void SetToolIndex(int index)
    {
        for (var i = 0; i < _toolButtons.Length; i++)
            _toolButtons[i].IsSelected = i == index;
    }

    /// <summary>
    /// The full step is written with one forced decimal, so a value of 1 would read "1.0" and not
    /// "1"; other steps print as they are, 0.5 as "0.5". The invariant culture keeps the decimal
    /// point whatever the system's language.
    /// </summary>
    public void SetGridSize(float value) =>
        _gridSizeButton.SetText(value == EditorSnap.Full ? value.ToString("0.0", CultureInfo.InvariantCulture) : value.ToString(CultureInfo.InvariantCulture));

    protected override void OnCreate()
    {
        _newButton.Clicked.AddListener(NewPressed.Invoke);
        _openButton.Clicked.AddListener(OpenPressed.Invoke);
        _saveButton.Clicked.AddListener(SavePressed.Invoke);
        _playButton.Clicked.AddListener(PlayPressed.Invoke);
        _gridSizeButton.Clicked.AddListener(SnapPressed.Invoke);
        // The order here defines the indices sent by ToolChanged, so moving a button changes the
        // tool its click selects.
        _toolButtons = [_cursorButton, _multiplierButton, _obstacleButton, _columnsButton, _painterButton, _gemButton];
        for (var i = 0; i < _toolButtons.Length; i++)
        {
            // Each handler needs its own copy: captured directly, i would be 6 for all of them
            // once the loop ends, which is no button's index.
            var index = i;
            _toolButtons[i].Clicked.AddListener(() => SelectTool(index));
        }

        // Starts with the cursor, and announces it like a click to listeners already attached.
        SelectTool(0);
    }

    private void SelectTool(int index)
    {
        SetToolIndex(index);
        ToolChanged.Invoke(index);
    }
}
