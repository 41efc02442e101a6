/*
 * Opens and closes a popup by moving one openness ratio between 0 and 1, which scales the window
 * and fades the blackout together. The node becomes active before the opening and inactive only
 * after the closing, so PopupHidden comes about ShowTime seconds after Hide.
 */
namespace Game.Views.Popups;

/// <summary>A popup that grows out of nothing over a darkening screen, and takes clicks only while at rest.</summary>
public class AnimatedPopupView : BasePopupView
{
    [Wired] internal CanvasGroup _canvasGroup = null!;
    [Wired] internal Image _blackoutImage = null!;
    [Wired] internal Node _popupTransform = null!;
    [Wired] internal Curve _showCurve = null!;
    internal float _showTime = 0.35f;
    internal float _targetRatio = 1;

    private float? _blackoutAlpha;

    public float ShowTime => _showTime;

    public override void Show()
    {
        base.Show();
        AnimateIn(_canvasGroup, _showTime, SetOpenness);
    }

    public override void Hide() => AnimateOut(_canvasGroup, _showTime, ratio => SetOpenness(1 - ratio), base.Hide);

    /// <summary>
    /// The opening animation turns clicks on when it ends, so a value set while it is still playing
    /// does not last.
    /// </summary>
    public void SetInteractable(bool isInteractable) => _canvasGroup.Interactable = isInteractable;

    private void SetOpenness(float ratio)
    {
        // Read once, before the first SetAlpha overwrites it; a later read could find the 0 that
        // closing leaves. A starting alpha of 0.7 gives 0.35 at ratio 0.5.
        _blackoutAlpha ??= _blackoutImage.Color.A;
        _popupTransform.SetUniformScale(_showCurve.Evaluate(ratio) * _targetRatio);
        _blackoutImage.SetAlpha(_blackoutAlpha.Value * ratio);
    }
}
