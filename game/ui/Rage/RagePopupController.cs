/*
 * Checks for an ad on opening, plays it when the offer is taken, and on success hides the popup
 * with StartRagingRun waiting on the view's Hidden signal. The run therefore starts only after the
 * closing animation. Closing by hand hides the popup without that listener.
 */
namespace Game.Controllers.Popups;

/// <summary>Sells rage for a video, and starts the run once the popup is out of the way.</summary>
public sealed class RagePopupController : BasePopupController<BasePopupData>
{
    private readonly RagePopupView _view;
    private readonly RewardedVideoService _rewardedVideoService;

    private bool _isOpened;
    private bool _isAdsAvailable;

    public RagePopupController(RagePopupView view, RewardedVideoService rewardedVideoService) : base(view)
    {
        _view = view;
        _rewardedVideoService = rewardedVideoService;
        view.CtaPressed.AddListener(() => StartRoutine(PlayVideo()));
        view.ClosePressed.AddListener(HidePopup);
    }

    protected override void OnShowPopup()
    {
        _isOpened = true;
        _isAdsAvailable = _rewardedVideoService.IsAdReady(NxAdParams.VI_RAGE);
        _view.SetCtaButtonEnabled(_isAdsAvailable);
        _view.Show();
        DispatchEvent(RageModeEvents.ShowWin);
        SDKManager.ShowInterstitial(NxAdParams.INT_RAGE);
    }

    protected override void OnClosedByRestart()
    {
        StopAllRoutines();
        // A restart during the closing animation would otherwise still start the raging run when
        // Hidden fires.
        _view.Hidden.RemoveListener(StartRagingRun);
        if (_isOpened)
            HidePopup();
    }

    private IEnumerator PlayVideo()
    {
        // Blocks further presses while the video is pending.
        _view.SetInteractable(false);
        DispatchEvent(GameEvents.ButtonClicked);
        var video = _rewardedVideoService.ShowRewardedVideoAsync(NxAdParams.VI_RAGE).AsCoroutine();
        yield return video;

        if (video.Result)
        {
            _view.Hidden.AddOnce(StartRagingRun);
            HidePopup();
        }
        else
        {
            // The button stays off until the popup is next shown, while the popup itself can still
            // be closed.
            _isAdsAvailable = false;
            _view.SetCtaButtonEnabled(_isAdsAvailable);
            _view.SetInteractable(true);
        }
    }

    private void StartRagingRun()
    {
        // Goes first, so that rage is already on when the click starts the run.
        DispatchEvent(RageModeEvents.Purchased);
        DispatchEvent(GameEvents.ScreenClicked);
    }

    private void HidePopup()
    {
        _view.Hide();
        _isOpened = false;
        DispatchEvent(RageModeEvents.HideWin);
    }
}
