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

    public void SetValues(CrowdEditorPainterView painter)
    {
        _typeSelector.SelectButton((int)painter.Type);
        SetSecondColorShown(painter.Type == CrowdPainterType.Double);
        _firstColorSwitcher.CurrentIndex = (int)painter.FirstColor;
        _secondColorSwitcher.CurrentIndex = (int)painter.SecondColor;
    }

    public void SetSecondColorShown(bool shown) => _secondColorField.SetActive(shown);

    protected override void OnCreate()
    {
        _typeSelector.Changed.AddListener(TypeChanged.Invoke);
        _firstColorSwitcher.Changed.AddListener(FirstColorChanged.Invoke);
        _secondColorSwitcher.Changed.AddListener(SecondColorChanged.Invoke);
    }
}
