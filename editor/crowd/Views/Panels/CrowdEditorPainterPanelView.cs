namespace LevelEditorCrowd.Views.Panels;

/// <summary>The properties of a painter: single or double, and its colours; the second only for a double one.</summary>
public sealed class CrowdEditorPainterPanelView : UiComponent
{
    public readonly Signal<int> TypeChanged = new();
    public readonly Signal<int> FirstColorChanged = new();
    public readonly Signal<int> SecondColorChanged = new();

    [Wired] internal EditorTextSelector _typeSelector = null!;
    [Wired] internal EditorColorSwitcher _firstColorSwitcher = null!;
    [Wired] internal EditorColorSwitcher _secondColorSwitcher = null!;
    [Wired] internal Node _secondColorField = null!;
    [Wired] internal float _secondColorHeight; // What the panel loses when the second colour has no place: its row and gap.
    private float _fullHeight;

    public void SetValues(CrowdEditorPainterView painter)
    {
        _typeSelector.SelectButton((int)painter.Type);
        SetSecondColorShown(painter.Type == CrowdPainterType.Double);
        _firstColorSwitcher.CurrentIndex = (int)painter.FirstColor;
        _secondColorSwitcher.CurrentIndex = (int)painter.SecondColor;
    }

    /// <summary>A single painter has one colour, and its panel no empty row.</summary>
    public void SetSecondColorShown(bool shown)
    {
        _secondColorField.SetActive(shown);
        Rect.Size = Rect.Size with { Y = shown ? _fullHeight : _fullHeight - _secondColorHeight };
    }

    protected override void OnCreate()
    {
        _fullHeight = Rect.Size.Y;
        _typeSelector.Changed.AddListener(TypeChanged.Invoke);
        _firstColorSwitcher.Changed.AddListener(FirstColorChanged.Invoke);
        _secondColorSwitcher.Changed.AddListener(SecondColorChanged.Invoke);
    }
}
