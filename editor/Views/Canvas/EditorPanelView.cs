/*
 * Relays the tool bar's clicks as signals and shows the state it is given, without keeping tool,
 * colour or snap values of its own. Tool and colour buttons form two groups in which one button is
 * marked at a time; a click moves the mark and then sends the button's index. Snap buttons only
 * report a press, and their text changes when SetSnapX or SetSnapZ is called. OnCreate must run
 * before the groups can be marked, since their arrays are empty until then.
 */
using System.Globalization;

namespace LevelEditor.Views.Canvas;

/// <summary>The tool bar: level commands, tools, snaps, mob colours and the level's number.</summary>
public sealed class EditorPanelView : UiComponent
{
    public readonly Signal NewPressed = new();
    public readonly Signal OpenPressed = new();
    public readonly Signal SavePressed = new();
    public readonly Signal PlayPressed = new();
    public readonly Signal SnapXPressed = new();
    public readonly Signal SnapZPressed = new();
    public readonly Signal<int> ToolChanged = new();
    public readonly Signal<int> ColorChanged = new();

    [Wired] internal EditorButton _newButton = null!;
    [Wired] internal EditorButton _openButton = null!;
    [Wired] internal EditorButton _saveButton = null!;
    [Wired] internal EditorButton _playButton = null!;
    [Wired] internal EditorSelectableButton _cursorButton = null!;
    [Wired] internal EditorSelectableButton _eraseButton = null!;
    [Wired] internal EditorSelectableButton _gemButton = null!;
    [Wired] internal EditorSelectableButton _mobButton = null!;
    [Wired] internal EditorSelectableButton _keyButton = null!;
    [Wired] internal EditorSelectableButton _lavaButton = null!;
    [Wired] internal EditorTextButton _xSnapButton = null!;
    [Wired] internal EditorTextButton _zSnapButton = null!;
    [Wired] internal EditorSelectableButton _greenColorButton = null!;
    [Wired] internal EditorSelectableButton _redColorButton = null!;
    [Wired] internal EditorSelectableButton _yellowColorButton = null!;
    [Wired] internal Label _levelNumberText = null!;
    private EditorSelectableButton[] _toolButtons = [];
    private EditorSelectableButton[] _colorButtons = [];

    /// <summary>
    /// Moves the mark without raising ToolChanged, so a listener of that signal can call it without
    /// setting off a loop.
    /// </summary>
    public void SetToolIndex(int index) => Select(_toolButtons, index);

    public void SetColorIndex(int index) => Select(_colorButtons, index);

    /// <summary>
    /// The full snap gets at least one decimal, so that a whole 1 would read "1.0" and not "1";
    /// other values, such as 0.5, are written as they are. The comparison is exact, so pass the
    /// EditorSnap constant itself and not a computed near value. The invariant culture keeps the
    /// decimal point on every system.
    /// </summary>
    public static void SetSnapValue(EditorTextButton button, float value) =>
        button.SetText(value == EditorSnap.Full ? value.ToString("0.0", CultureInfo.InvariantCulture) : value.ToString(CultureInfo.InvariantCulture));

    public void SetSnapX(float value) => SetSnapValue(_xSnapButton, value);

    public void SetSnapZ(float value) => SetSnapValue(_zSnapButton, value);

    public void SetLevelNumber(int number) => _levelNumberText.Text = number.ToString(CultureInfo.InvariantCulture);

    protected override void OnCreate()
    {
        _newButton.Clicked.AddListener(NewPressed.Invoke);
        _openButton.Clicked.AddListener(OpenPressed.Invoke);
        _saveButton.Clicked.AddListener(SavePressed.Invoke);
        _playButton.Clicked.AddListener(PlayPressed.Invoke);
        _xSnapButton.Clicked.AddListener(SnapXPressed.Invoke);
        _zSnapButton.Clicked.AddListener(SnapZPressed.Invoke);

        // Positions are what ToolChanged sends and SetToolIndex expects: cursor is 0, lava is 5.
        // Moving a button here changes its meaning for listeners.
        _toolButtons = [_cursorButton, _eraseButton, _gemButton, _mobButton, _keyButton, _lavaButton];
        _colorButtons = [_greenColorButton, _redColorButton, _yellowColorButton];
        Wire(_toolButtons, ToolChanged);
        Wire(_colorButtons, ColorChanged);
        // Starts on the cursor and the first colour, silently, replacing whatever was marked
        // before.
        SetToolIndex(0);
        SetColorIndex(0);
    }

    /// <summary>
    /// An index outside the array matches no button and so clears the whole group.
    /// </summary>
    private static void Select(EditorSelectableButton[] buttons, int index)
    {
        for (var i = 0; i < buttons.Length; i++)
            buttons[i].IsSelected = i == index;
    }

    private static void Wire(EditorSelectableButton[] buttons, Signal<int> changed)
    {
        for (var i = 0; i < buttons.Length; i++)
        {
            var index = i;
            buttons[i].Clicked.AddListener(() =>
            {
                // The mark moves first, so a listener that sets another index has the last word.
                // Clicking the button already marked raises the signal again.
                Select(buttons, index);
                changed.Invoke(index);
            });
        }
    }
}
