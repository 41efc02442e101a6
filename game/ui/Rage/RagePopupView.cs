/*
 * Scales the popup and fades its backdrop together, both driven by SetOpenness with a ratio from 0
 * to 1. Show runs the ratio upwards after the base show; Hide runs it backwards and leaves the
 * base hide to Close, when the animation has ended.
 */
namespace Game.Views.Popups;

/// <summary>The offer to start the run in rage.</summary>
public sealed class RagePopupView : BasePopupView
{
    public readonly Signal CtaPressed = new();
    public readonly Signal ClosePressed = new();

    /// <summary>The hide animation has ended, and the view is about to be switched off.</summary>
    public readonly Signal Hidden = new();

    [Wired] internal CtaButton _ctaButton = null!;
    [Wired] internal Button _closeButton = null!;
    [Wired] internal CanvasGroup _canvasGroup = null!;
    [Wired] internal Image _blackoutImage = null!;
    [Wired] internal Node _popupTransform = null!;
    [Wired] internal Curve _showCurve = null!;
    internal float _showTime = 0.35f;
    internal float _scaleRatio = 1;

    private float _blackoutAlpha;

    public override void Show()
    {
        base.Show();
        AnimateIn(_canvasGroup, _showTime, SetOpenness);
    }

    public override void Hide() => AnimateOut(_canvasGroup, _showTime, ratio => SetOpenness(1 - ratio), Close);

    public void SetInteractable(bool isInteractable) => _canvasGroup.Interactable = isInteractable;

    public void SetCtaButtonEnabled(bool isEnabled) => _ctaButton.SetEnabled(isEnabled);

    protected override void OnCreate()
    {
        // Takes the backdrop's opacity as set up in the scene for its maximum, before SetOpenness
        // overwrites it. With 0.8, a half-open popup shows 0.4.
        _blackoutAlpha = _blackoutImage.Alpha;
        _ctaButton.Clicked.AddListener(CtaPressed.Invoke);
        _closeButton.Clicked += ClosePressed.Invoke;
    }

    private void SetOpenness(float ratio)
    {
        _popupTransform.SetUniformScale(_showCurve.Evaluate(ratio) * _scaleRatio);
        _blackoutImage.Alpha = _blackoutAlpha * ratio;
    }

    private void Close()
    {
        // Listeners run before the base hide, while the view is still on.
        Hidden.Invoke();
        base.Hide();
    }
}
