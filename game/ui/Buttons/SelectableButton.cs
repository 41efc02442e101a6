namespace Game.Components;

/// <summary>A tab that answers the press itself and shows by its colours whether it is the open one.</summary>
public sealed class SelectableButton : Component, IPointerListener
{
    public readonly Signal Pressed = new();

    [Wired] internal Image _background = null!;
    [Wired] internal Label _text = null!;
    [Wired] internal Color _normalButtonColor;
    [Wired] internal Color _selectedButtonColor;
    [Wired] internal Color _normalTextColor;
    [Wired] internal Color _selectedTextColor;

    private bool _isSelected;

    public bool IsSelected
    {
        get => _isSelected;
        set
        {
            _isSelected = value;
            _text.Color = value ? _selectedTextColor : _normalTextColor;
            _background.Color = value ? _selectedButtonColor : _normalButtonColor;
        }
    }

    void IPointerListener.OnPointerDown(Vector2 position) => Pressed.Invoke();
}
