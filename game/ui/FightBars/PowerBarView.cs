namespace Game.Views.Canvas;

/// <summary>The gauge that tapping fills during a regular fight.</summary>
public sealed class PowerBarView : HidableComponent
{
    [Wired] internal Slider _powerBar = null!;

    public void SetPower(float power) => _powerBar.Value = power;
}
