namespace Game.Views.Canvas;

/// <summary>The bar that drains while the hero may strike freely.</summary>
public sealed class TimeoutBarView : HidableComponent
{
    [Wired] internal Slider _progressBar = null!;

    public void SetProgress(float progress) => _progressBar.Value = progress;
}
