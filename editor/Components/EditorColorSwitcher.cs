/*
 * Shows one colour of a list and moves through it when either button goes down. Setting
 * CurrentIndex only repaints; Changed is raised by Step alone, so code that sets the index gets no
 * echo.
 */
namespace LevelEditor.Components;

/// <summary>Steps through a list of colours, both ways round.</summary>
public sealed class EditorColorSwitcher : UiComponent
{
    public readonly Signal<int> Changed = new();

    [Wired] internal Color[] _colors = [];
    [Wired] internal Image _colorImage = null!;
    [Wired] internal EditorButton _increaseButton = null!;
    [Wired] internal EditorButton _decreaseButton = null!;
    private int _currentIndex;

    public int CurrentIndex
    {
        get => _currentIndex;
        set
        {
            if (_currentIndex == value)
                return;

            _currentIndex = value;
            _colorImage.Color = _colors[value];
        }
    }

    protected override void OnCreate()
    {
        _increaseButton.Pressed.AddListener(() => Step(1));
        _decreaseButton.Pressed.AddListener(() => Step(-1));
        // The setter skips an unchanged index, so the first colour is painted here; the list must
        // not be empty.
        _colorImage.Color = _colors[_currentIndex];
    }

    private void Step(int direction)
    {
        // Adding the length keeps the remainder from going negative: from 0 of 4, a step of -1
        // gives 3 % 4 = 3.
        CurrentIndex = (_currentIndex + direction + _colors.Length) % _colors.Length;
        Changed.Invoke(_currentIndex);
    }
}
