namespace Game.Features.OneTimeOffer;

/// <summary>The window round the offered kick, with the choice between a video and passing it up.</summary>
public sealed class OneTimeOfferPopupView : AnimatedPopupView
{
    public readonly Signal CtaClicked = new();
    public readonly Signal CancelClicked = new();

    [Wired] internal CtaButtonsPairView _ctaButtons = null!;
    [Wired] internal Node _raysTransform = null!;
    internal int _raysRotationSpeed = -25;

    protected override void OnCreate()
    {
        _ctaButtons.SetRewardType(NxAdParams.VI_ONEOFFER);
        _ctaButtons.VideoShowed.AddListener(CtaClicked.Invoke);
        _ctaButtons.CancelClicked.AddListener(CancelClicked.Invoke);
    }

    protected override void OnFrame() => _raysTransform.Spin(_raysRotationSpeed);
}
