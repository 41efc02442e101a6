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
    [Wired] internal UiNode _buttonsPanel = null!;
    [Wired] internal float _stepperHeight; // What the panel loses without the stepper: its row and gap.
    private float _fullHeight;
    [Wired] internal Label _typeText = null!;

    public UiNode ButtonsPanel => _buttonsPanel;

    /// <summary>How far the panel stands above the segment's middle, so that its top stays put as it closes up.</summary>
    public float PanelOffset => (_fullHeight - _buttonsPanel.Size.Y) / 2;

    public void ShowStepper(int maxValue, int value)
    {
        _stepper.Value = value;
        _stepper.SetMaxValue(maxValue);
        _stepper.Node.SetActive(true);
        FitPanel();
    }

    public void HideStepper()
    {
        _stepper.Node.SetActive(false);
        FitPanel();
    }

    /// <summary>Names the kind shown, since several look alike from above.</summary>
    public void SetTypeName(string name) => _typeText.Text = name;

    /// <summary>Only an obstacle has a variant to step through; without the stepper the panel closes up from its foot, its rows hanging from its top.</summary>
    private void FitPanel()
    {
        if (_fullHeight == 0)
            _fullHeight = _buttonsPanel.Size.Y;
        var height = _stepper.Node.ActiveSelf ? _fullHeight : _fullHeight - _stepperHeight;
        _buttonsPanel.Size = _buttonsPanel.Size with { Y = height };
    }

    protected override void OnCreate()
    {
        _settingsButton.Clicked.AddListener(SettingsPressed.Invoke);
        _removeButton.Clicked.AddListener(RemovePressed.Invoke);
        _switchLeftButton.Clicked.AddListener(SwitchLeftPressed.Invoke);
        _switchRightButton.Clicked.AddListener(SwitchRightPressed.Invoke);
        _stepper.ValueChanged.AddListener(ValueChanged.Invoke);
    }
}
