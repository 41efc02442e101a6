namespace LevelEditor.Components;

/// <summary>A button whose colour shows whether it is the chosen one of its group.</summary>
public class EditorSelectableButton : EditorButton
{
    [Wired] internal Color _normalColor;
    [Wired] internal Color _selectedColor;
    private bool _isSelected;

    public bool IsSelected
    {
        get => _isSelected;
        set
        {
            _isSelected = value;
            SetColor(value ? _selectedColor : _normalColor);
        }
    }
}
