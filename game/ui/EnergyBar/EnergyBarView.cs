namespace Game.Views.Canvas;

/// <summary>The bar of the hero's growth, with a crown at the size to aim for.</summary>
public sealed class EnergyBarView : HidableComponent
{
    [Wired] internal Slider _progressBar = null!;
    [Wired] internal UiNode _crownIcon = null!;
    [Wired] internal UiNode _transform = null!;

    public void SetProgress(float progress) => _progressBar.Value = progress;

    public void SetCrownPosition(float share)
    {
        var bar = _transform.Rect;
        _crownIcon.LocalPosition = _crownIcon.LocalPosition with { X = bar.X + bar.Width * share };
        _crownIcon.SetActive(share >= 0);
    }
}
