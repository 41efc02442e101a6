/*
 * Keeps two toggle buttons in opposite states. A press goes through Switch, which sets both
 * buttons and then raises ValueChanged; SetEnabled by itself does not raise it, so an owner can
 * show a stored value without reporting a change.
 */
namespace Game.Components;

/// <summary>An on/off switch made of two buttons.</summary>
public sealed class DebugPanelSwitcher : Component
{
    public readonly Signal<bool> ValueChanged = new();

    [Wired] internal ToggleButton _enabledButton = null!;
    [Wired] internal ToggleButton _disabledButton = null!;

    public void SetEnabled(bool isOn)
    {
        _enabledButton.SetToggle(isOn);
        _disabledButton.SetToggle(!isOn);
    }

    protected override void OnCreate()
    {
        _enabledButton.Pressed.AddListener(() => Switch(true));
        _disabledButton.Pressed.AddListener(() => Switch(false));
    }

    private void Switch(bool isOn)
    {
        SetEnabled(isOn);
        ValueChanged.Invoke(isOn);
    }
}
