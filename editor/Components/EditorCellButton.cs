namespace LevelEditor.Components;

/// <summary>One cell of a road's grid on the canvas: faint until the pointer comes over it.</summary>
public sealed class EditorCellButton : EditorButton
{
    private const float HoverAlpha = 0.5f;
    private const float RestAlpha = 0.15f;

    public readonly Signal PointerEnter = new();
    public readonly Signal PointerExit = new();

    protected override void OnPointerEnter()
    {
        _image.Alpha = HoverAlpha;
        PointerEnter.Invoke();
    }

    protected override void OnPointerExit()
    {
        PointerExit.Invoke();
        _image.Alpha = RestAlpha;
    }

    protected override void OnEnable() => _image.Alpha = RestAlpha;
}
