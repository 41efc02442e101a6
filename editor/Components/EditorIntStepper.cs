namespace LevelEditor.Components;

/// <summary>A whole number between limits; looped, a press past one limit goes round to the other.</summary>
public sealed class EditorIntStepper : EditorStepper<int>
{
    internal bool _isLooped;
    private bool _isEnabled = true;

    public bool IsEnabled
    {
        get => _isEnabled;
        set
        {
            _isEnabled = value;
            _increaseButton._button.Interactable = value;
            _decreaseButton._button.Interactable = value;
        }
    }

    protected override int Wrap(int value) => !_isLooped ? value : value > _maxValue ? _minValue : value < _minValue ? _maxValue : value;
}
