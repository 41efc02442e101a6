namespace Game.Controllers.Popups;

/// <summary>Decides which of a pair's buttons show, and plays its video.</summary>
public sealed class CtaButtonsPairController : Controller
{
    private readonly CtaButtonsPairView _view;
    private readonly RewardedVideoService _rewardedVideoService;

    private RirudRoutine? _secondButtonDelay;
    private bool _isVisible;
    private bool _isCtaEnabled; // Whether the bonus looked within reach at the last attempt. The button allows a retry anyway.

    public CtaButtonsPairController(CtaButtonsPairView view, RewardedVideoService rewardedVideoService)
    {
        _view = view;
        _rewardedVideoService = rewardedVideoService;
        view.Showed.AddListener(OnShowed);
        view.Hidden.AddListener(OnHidden);
        view.CtaClicked.AddListener(OnCtaClicked);
    }

    private void OnShowed()
    {
        var isReady = _rewardedVideoService.IsAdReady(_view.RewardType);
        _isVisible = true;
        _isCtaEnabled = isReady || !_view.IsAdsAvailable;
        if (_isCtaEnabled)
            _view.ShowCtaButton();

        StopRoutine(_secondButtonDelay);
        if (isReady)
            _secondButtonDelay = DelayedCall(_view.DelayShowButton, _view.ShowSecondButton);
        else
            _view.ShowSecondButton();

        _view.AdReady.Invoke(isReady);
    }

    private void OnHidden()
    {
        _isVisible = false;
        StopAllRoutines();
    }

    private void OnCtaClicked()
    {
        if (!_isVisible || _view.IsVideoPending)
            return;

        // A free bonus ends the delay too, or the plain button could come up on a pair that is fading away.
        StopAllRoutines();
        if (_view.IsAdsAvailable)
            StartRoutine(PlayVideo());
        else
            _view.DispatchVideoShowed();
    }

    /// <summary>A routine, so that the result of a video that outlives its popup is dropped with it.</summary>
    private IEnumerator PlayVideo()
    {
        _view.IsVideoPending = true;
        DispatchEvent(GameEvents.ButtonClicked);
        yield return null;

        var video = _rewardedVideoService.ShowRewardedVideoAsync(_view.RewardType).AsCoroutine();
        yield return video;

        _view.IsVideoPending = false;
        if (video.Result)
        {
            _view.DispatchVideoShowed();
            _view.HideSecondButton();
        }
        else
        {
            _isCtaEnabled = false;
            _view.ShowSecondButton();
            _view.DispatchVideoFailed();
        }
    }
}
