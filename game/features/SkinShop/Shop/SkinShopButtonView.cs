namespace Game.Features.SkinShop;

/// <summary>The button that opens the shop, with a rocking mark for when a hat waits there.</summary>
public sealed class SkinShopButtonView : Component
{
    public readonly Signal Clicked = new();

    [Wired] internal Button _button = null!;
    [Wired] internal Node _indicator = null!;
    [Wired] internal UiNode _indicatorTransform = null!;
    internal float _indicatorSpeed = 7;
    internal float _indicatorAmplitude = 14;

    public void SetIndicatorEnabled(bool isEnabled) => _indicator.SetActive(isEnabled);

    protected override void OnCreate() => _button.Clicked += Clicked.Invoke;

    protected override void OnFrame() => _indicatorTransform.Rock(_indicatorSpeed, _indicatorAmplitude);
}
