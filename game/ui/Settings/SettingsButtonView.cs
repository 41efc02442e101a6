namespace Game.Views.Canvas;

/// <summary>The gear on the start screen.</summary>
public sealed class SettingsButtonView : HidableComponent
{
    public readonly Signal Clicked = new();

    [Wired] internal Button _button = null!;

    protected override void OnCreate() => _button.Clicked += Clicked.Invoke;
}
