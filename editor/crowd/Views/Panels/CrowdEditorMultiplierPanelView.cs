/*
 * Shows a gate's operation, operand and speed, and reports changes to them through three signals.
 * SetValues reads the gate once and keeps no reference to it, so applying a change to the selected
 * gate is up to the listener.
 */
namespace LevelEditorCrowd.Views.Panels;

/// <summary>The properties of a gate: its operation, operand and sliding speed.</summary>
public sealed class CrowdEditorMultiplierPanelView : UiComponent
{
    public readonly Signal<int> ModeChanged = new();
    public readonly Signal<int> ValueChanged = new();
    public readonly Signal<float> SpeedChanged = new();

    [Wired] internal EditorTextSelector _modeSelector = null!; // In the order of the operations.
    [Wired] internal EditorIntStepper _valueStepper = null!;
    [Wired] internal EditorFloatStepper _speedStepper = null!;

    public void SetValues(CrowdEditorMultiplierView gate)
    {
        // The mode's numeric value picks the button, so the buttons must stand in the order of the
        // enum's values.
        _modeSelector.SelectButton((int)gate.Mode);
        _valueStepper.Value = gate.Value;
        _speedStepper.Value = gate.Speed;
    }

    protected override void OnCreate()
    {
        _modeSelector.Changed.AddListener(ModeChanged.Invoke);
        _valueStepper.ValueChanged.AddListener(ValueChanged.Invoke);
        _speedStepper.ValueChanged.AddListener(SpeedChanged.Invoke);
    }
}
