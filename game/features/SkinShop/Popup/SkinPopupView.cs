namespace Game.Features.SkinShop;

/// <summary>The screen round a newly won skin: its rays, and the choice between taking and leaving it.</summary>
public sealed class SkinPopupView : BasePopupView
{
    public readonly Signal CtaClicked = new();
    public readonly Signal CancelClicked = new();

    [Wired] internal CtaButtonsPairView _ctaButtons = null!;
    [Wired] internal CtaButton _cancelButton = null!;
    [Wired] internal Node _raysTransform = null!;
    internal int _raysRotationSpeed = -20;

    public void SetAdsAvailable(bool isAvailable) => _ctaButtons.SetAdsAvailable(isAvailable);

    protected override void OnCreate()
    {
        _ctaButtons.SetRewardType(NxAdParams.VI_PROGRESSUNLOCK);
        _ctaButtons.VideoShowed.AddListener(CtaClicked.Invoke);
        _cancelButton.Clicked.AddListener(CancelClicked.Invoke);
    }

    protected override void OnFrame() => _raysTransform.Spin(_raysRotationSpeed);
}
