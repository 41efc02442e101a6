namespace LevelEditor.Views.Canvas;

/// <summary>A circle segment's controls: the arrows that change its kind, the obstacle's variant, and remove.</summary>
public sealed class EditorCircleCanvasView : UiComponent
{
    public readonly Signal SettingsPressed = new();
    public readonly Signal RemovePressed = new();
    public readonly Signal SwitchLeftPressed = new();
    public readonly Signal SwitchRightPressed = new();
    public readonly Signal<int> ValueChanged = new();

    [Wired] internal EditorButton _settingsButton = null!;
    [Wired] internal EditorButton _removeButton = null!;
    [Wired] internal EditorButton _switchLeftButton = null!;
    [Wired] internal EditorButton _switchRightButton = null!;
    [Wired] internal EditorIntStepper _stepper = null!;
    [Wired] internal Label _typeText = null!;

    public void ShowStepper(int maxValue, int value)
    {
        _stepper.Value = value;
        _stepper.SetMaxValue(maxValue);
        _stepper.Node.SetActive(true);
    }

    public void HideStepper() => _stepper.Node.SetActive(false);

    /// <summary>Names the kind shown, since several look alike from above.</summary>
    public void SetTypeName(string name) => _typeText.Text = name;

    protected override void OnCreate()
    {
        _settingsButton.Clicked.AddListener(SettingsPressed.Invoke);
        _removeButton.Clicked.AddListener(RemovePressed.Invoke);
        _switchLeftButton.Clicked.AddListener(SwitchLeftPressed.Invoke);
        _switchRightButton.Clicked.AddListener(SwitchRightPressed.Invoke);
        _stepper.ValueChanged.AddListener(ValueChanged.Invoke);
    }
}
