/*
 * Shows the picture over slowly turning rays and passes the outcome of the button pair on as two
 * signals.
 */
namespace Game.Features.SkinTeasing;

/// <summary>A picture of the borrowed shoes, over the choice between keeping them and giving them back.</summary>
public sealed class SkinTeasingPopupView : AnimatedPopupView
{
    public readonly Signal CtaClicked = new();
    public readonly Signal CancelClicked = new();

    [Wired] internal CtaButtonsPairView _ctaButtons = null!;
    [Wired] internal Node _raysTransform = null!;
    [Wired] internal Image _skinImage = null!;
    internal int _raysRotationSpeed = -25;

    public void SetSprite(Sprite? sprite)
    {
        _skinImage.Sprite = sprite;
        // The size is taken from the sprite, so the sprite has to be assigned first.
        _skinImage.SetNativeSize();
    }

    protected override void OnCreate()
    {
        _ctaButtons.SetRewardType(NxAdParams.VI_SHOE);
        // CtaClicked follows the shown video and not the press itself, so the shoes are kept only
        // after it.
        _ctaButtons.VideoShowed.AddListener(CtaClicked.Invoke);
        _ctaButtons.CancelClicked.AddListener(CancelClicked.Invoke);
    }

    protected override void OnFrame() => _raysTransform.Spin(_raysRotationSpeed);
}
