/*
 * Reports two moments of a touch, Pressed at pointer down and Clicked when the inner button
 * clicks, and recolours its image through SetToggle. It keeps no on or off state, so its owner
 * must call SetToggle after each change.
 */
namespace Game.Components;

/// <summary>A button whose colour shows whether it is the chosen one.</summary>
public class ToggleButton : Component, IPointerListener
{
    public readonly Signal Clicked = new();
    public readonly Signal Pressed = new();

    [Wired] internal Image _image = null!;
    [Wired] internal Button _button = null!;
    internal Image? _icon = null;
    [Wired] internal Color _unactiveColor;
    [Wired] internal Color _activeColor;

    public Sprite? IconSprite => _icon?.Sprite;

    public void SetToggle(bool isOn) => _image.Color = isOn ? _activeColor : _unactiveColor;

    void IPointerListener.OnPointerDown(Vector2 position) => Pressed.Invoke();

    protected override void OnCreate() => _button.Clicked += Clicked.Invoke;

    protected override void OnDestroy() => Clicked.Clear();
}
