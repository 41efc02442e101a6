namespace Game.Views.Canvas;

/// <summary>The busy spinner, which keeps turning while the game stands still.</summary>
public sealed class LoaderView : HidableComponent
{
    [Wired] internal Node _spinnerTransform = null!;
    internal float _spinnerSpeed = 25;

    protected override void OnFrame() => _spinnerTransform.Spin(_spinnerSpeed);
}
