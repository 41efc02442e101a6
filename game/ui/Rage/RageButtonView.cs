namespace Game.Views.Canvas;

/// <summary>The side button that offers rage.</summary>
public sealed class RageButtonView : Component
{
    public readonly Signal Clicked = new();

    [Wired] internal Button _button = null!;

    protected override void OnCreate() => _button.Clicked += Clicked.Invoke;
}
