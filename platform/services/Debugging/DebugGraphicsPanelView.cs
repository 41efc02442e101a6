/*
 * Passes clicks on three toggle buttons on as signals without a value, and lets outside code set
 * how the buttons look. Nothing here flips a toggle on a click, so a listener that changes what is
 * drawn has to hand the new state back through the matching setter.
 */
namespace Game.Views.Canvas;

/// <summary>Three switches for finding what a frame spends its time on: the sky, the canvas and the shadows.</summary>
public sealed class DebugGraphicsPanelView : Component
{
    public readonly Signal SkyButtonPressed = new();
    public readonly Signal CanvasButtonPressed = new();
    public readonly Signal ShadowsButtonPressed = new();

    [Wired] internal ToggleTextButton _skyButton = null!;
    [Wired] internal ToggleTextButton _canvasButton = null!;
    [Wired] internal ToggleTextButton _shadowsButton = null!;

    public void SetSkyToggle(bool isOn) => _skyButton.SetToggle(isOn);

    public void SetCanvasToggle(bool isOn) => _canvasButton.SetToggle(isOn);

    public void SetShadowsToggle(bool isOn) => _shadowsButton.SetToggle(isOn);

    protected override void OnCreate()
    {
        // All three start lit, which is right only while sky, canvas and shadows are on when the
        // panel is created.
        foreach (var button in (ToggleButton[])[_skyButton, _canvasButton, _shadowsButton])
            button.SetToggle(true);

        _skyButton.Clicked.AddListener(SkyButtonPressed.Invoke);
        _canvasButton.Clicked.AddListener(CanvasButtonPressed.Invoke);
        _shadowsButton.Clicked.AddListener(ShadowsButtonPressed.Invoke);
    }
}
