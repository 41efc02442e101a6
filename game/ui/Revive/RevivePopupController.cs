/*
 * Opens with a countdown that CountDown redraws every frame, and ends in one of four ways: a
 * watched video, a cancel, time running out or a restart. All four go through HidePopup, which
 * also stops the countdown. A video dispatches Revive with the cause of the failure, a cancel or
 * timeout dispatches ReviveSkipped, and a restart sends neither.
 */
namespace Game.Controllers.Popups;

/// <summary>Revives the hero for a video; declining, or letting the countdown run out, ends the attempt.</summary>
public sealed class RevivePopupController : BasePopupController<RevivePopupData>
{
    private const string KillBossTextID = "KillBoss";
    private const string ReviveTextID = "Revive";

    private readonly RevivePopupView _view;
    private readonly CommonSettings _settings;
    private readonly GameModel _model;
    private readonly LocalizationService _localizationService;

    private bool _isPaused;

    public RevivePopupController(RevivePopupView view, CommonSettings settings, GameModel model, LocalizationService localizationService)
        : base(view)
    {
        _view = view;
        _settings = settings;
        _model = model;
        _localizationService = localizationService;
        view.CtaPressed.AddListener(OnCtaPressed);
        view.VideoShowed.AddListener(OnVideoShowed);
        view.VideoFailed.AddListener(() => _isPaused = false);
        view.CancelPressed.AddListener(OnCancelPressed);
    }

    protected override void OnShowPopup()
    {
        _isPaused = false;
        _view.SetCtaText(_localizationService.GetLocalizedText(PopupData.FailType.IsLostFight() ? KillBossTextID : ReviveTextID));
        _view.Show();
        _view.SetAdsAvailable(!_model.IsVipSubscription);
        // Clears any earlier countdown, so that two never run at once and skip the revive twice.
        StopAllRoutines();
        StartRoutine(CountDown());
        SDKManager.ShowNativeAd();
    }

    protected override void OnClosedByRestart() => HidePopup();

    private static RewardedVideoTrigger TriggerFor(FailType failType) => failType switch
    {
        FailType.Wall => RewardedVideoTrigger.ReviveFromWall,
        FailType.Obstacle => RewardedVideoTrigger.ReviveFromObstacle,
        FailType.Boss => RewardedVideoTrigger.ReviveFromBoss,
        FailType.Columns => RewardedVideoTrigger.ReviveFromColumns,
        FailType.CrowdWall => RewardedVideoTrigger.ReviveFromCrowdWall,
        FailType.Enemy => RewardedVideoTrigger.ReviveFromEnemy,
        _ => RewardedVideoTrigger.Unknown,
    };

    private IEnumerator CountDown()
    {
        // While paused the loop goes on drawing but takes nothing off, so the time left is kept
        // for a video that fails. Unscaled time keeps slow motion from stretching the countdown.
        for (var timer = _settings.ReviveTimeout; timer > 0; timer -= _isPaused ? 0 : Clock.UnscaledDeltaTime)
        {
            _view.UpdatePulseAnimation(timer);
            _view.SetTimer(timer);
            _view.SetHeartFill(timer / _settings.ReviveTimeout);
            yield return null;
        }

        // This stops the very routine that is running, yet the dispatch below still happens,
        // because no yield lies between them.
        HidePopup();
        DispatchEvent(GameEvents.ReviveSkipped);
    }

    private void OnCtaPressed()
    {
        // Lifted only by VideoFailed or by the next opening; a watched video closes the popup
        // instead.
        _isPaused = true;
        _view.SetRewardedVideoTrigger(TriggerFor(PopupData.FailType));
    }

    private void OnVideoShowed()
    {
        // Hidden first, so that the countdown is stopped before the revive is announced and cannot
        // report it as skipped.
        HidePopup();
        DispatchEvent(GameEvents.Flash);
        DispatchEvent(GameEvents.Revive, PopupData.FailType);
    }

    private void OnCancelPressed()
    {
        HidePopup();
        DispatchEvent(GameEvents.ButtonClicked);
        DispatchEvent(GameEvents.ReviveSkipped);
        SDKManager.ShowInterstitial(NxAdParams.INT_FAILPOPUP);
    }

    private void HidePopup()
    {
        _view.Hide();
        StopAllRoutines();
        SDKManager.HideNativeAd();
    }
}
