/*
 * Runs the wheel on the win popup, from the swinging arrow to the reward. OnWinPopupShown starts
 * SwingArrow, which keeps the model's ActiveWedge in step with the arrow; a click freezes both.
 * OnVideoShown then either multiplies the reward at once or, for the gift box, shows the chest,
 * whose signals lead to OnChestOpened and the claim. OnLevelClear has to come before the
 * ResetState of the next load, as it needs _isGiftBoxClaimed.
 */
namespace Game.Features.CtaWheel;

/// <summary>Swings the wheel's arrow until the video is asked for, and then applies the wedge that it stopped on.</summary>
public sealed class CtaWheelController : Controller
{
    private const string ClaimDoubleTextID = "ClaimX2";
    private const string ClaimTripleTextID = "ClaimX3";
    private const string ClaimUnknownTextID = "ClaimUnknown";
    private const string UnknownText = "???";

    private readonly CtaWheelView _view;
    private readonly CtaWheelChestView _chestView;
    private readonly CtaWheelService _service;
    private readonly CtaWheelSettings _settings;
    private readonly CtaWheelModel _model;
    private readonly GameModel _gameModel;
    private readonly LocalizationService _localizationService;

    /// <summary>
    /// Lets SwingArrow go on; a click on the button clears it and the loop ends at its next frame.
    /// </summary>
    private bool _isWheelActive;
    /// <summary>
    /// True from the chest's opening to the next reset, so a wheel that gave no gift box moves no
    /// counter.
    /// </summary>
    private bool _isGiftBoxClaimed;

    public CtaWheelController(
        CtaWheelView view,
        CtaWheelChestView chestView,
        CtaWheelService service,
        CtaWheelSettings settings,
        CtaWheelModel model,
        GameModel gameModel,
        LocalizationService localizationService)
    {
        _view = view;
        _chestView = chestView;
        _service = service;
        _settings = settings;
        _model = model;
        _gameModel = gameModel;
        _localizationService = localizationService;

        view.ButtonClicked.AddListener(() => _isWheelActive = false);
        chestView.ChestOpened.AddListener(OnChestOpened);
        // For the gift box the claim waits until the chest has gone, so the prize is seen first.
        chestView.ChestHidden.AddListener(() => DispatchEvent(GameEvents.CtaWheelClaimRewards));
        AddListener(LevelEvents.Clear, OnLevelClear);
        AddListener(LevelEvents.Restart, ResetState);
        AddListener(LevelEvents.Loaded, ResetState);
        AddListener(LevelEvents.Completed, UpdateVisibility);
        AddListener(GameEvents.WinPopupShown, OnWinPopupShown);
        AddListener(GameEvents.WinPopupAdsShown, OnVideoShown);
        AddListener(GameEvents.WinPopupAdsCanceled, OnPlainClaim);
    }

    protected override void OnInitialized() => _model.LoadState();

    /// <summary>
    /// The gift box would get 2 as well, so callers have to sort it out beforehand.
    /// </summary>
    private static int FactorOf(CtaWheelWedgeType wedge) => wedge == CtaWheelWedgeType.TripleRewards ? 3 : 2;

    private void ResetState()
    {
        StopAllRoutines();
        _isWheelActive = false;
        _isGiftBoxClaimed = false;
        _model.ActiveWedge = CtaWheelWedgeType.DoubleRewards;
        UpdateVisibility();
        _view.ResetState();
        _chestView.Node.SetActive(false);
    }

    private void UpdateVisibility() => _view.SetActive(_service.IsAvailable());

    private void OnWinPopupShown()
    {
        if (_service.IsAvailable())
            StartRoutine(SwingArrow());
    }

    private IEnumerator SwingArrow()
    {
        var (angle, direction) = (0f, 1);
        // Done once by hand, since the loop writes the texts only when the wedge changes.
        SelectWedge(_service.GetWedgeByAngle(angle));
        _isWheelActive = true;
        while (_isWheelActive && _view.IsButtonEnabled)
        {
            angle += direction * _settings.RotationSpeed * Clock.DeltaTime;
            // An overshoot is put back on the limit and the swing reversed. With MaxAngle 80 and
            // direction 1, 83 becomes 80 and the direction -1; both new values are worked out from
            // the old direction.
            if (MathF.Abs(angle) > _settings.MaxAngle)
                (angle, direction) = (direction * _settings.MaxAngle, -direction);

            _view.SetArrowAngle(angle);
            var wedge = _service.GetWedgeByAngle(angle);
            if (wedge != _model.ActiveWedge)
                SelectWedge(wedge);

            yield return null;
        }
    }

    private void SelectWedge(CtaWheelWedgeType wedge)
    {
        _model.ActiveWedge = wedge;
        _view.SetButtonText(_localizationService.GetLocalizedText(wedge switch
        {
            CtaWheelWedgeType.DoubleRewards => ClaimDoubleTextID,
            CtaWheelWedgeType.TripleRewards => ClaimTripleTextID,
            _ => ClaimUnknownTextID,
        }));
        _view.SetRewardsText(wedge == CtaWheelWedgeType.GiftBox ? UnknownText : _gameModel.GetRewards(FactorOf(wedge)).ToMoneyFormat());
    }

    private void OnVideoShown()
    {
        if (!_service.IsAvailable())
            return;

        _model.IsAdsShown = true;
        if (_model.ActiveWedge == CtaWheelWedgeType.GiftBox)
        {
            _view.HideWheel();
            _view.ShowChest();
            // Activating the node plays the chest's clip, through its OnEnable.
            _chestView.Node.SetActive(true);
            DispatchEvent(GameEvents.CtaWheelBestPrize);
        }
        else
        {
            // Multiplied before the event, so that a listener reads the full factor: 1 becomes 3
            // on the triple wedge.
            _gameModel.ActiveMultiplier *= FactorOf(_model.ActiveWedge);
            DispatchEvent(GameEvents.CtaWheelClaimRewards);
        }
    }

    private void OnPlainClaim()
    {
        if (_service.IsAvailable())
            _model.IsAdsShown = false;
    }

    /// <summary>A hat is only shown here; the game loop hands it over after the win popup.</summary>
    private void OnChestOpened()
    {
        var type = _service.GetRewardType();
        if (type == RewardType.Keys)
            DispatchEvent(ChestRoomEvents.KeyCollected);
        else if (type == RewardType.Skin)
            _view.SetSkinSprite(_service.GetSkinSprite());
        else
            _gameModel.ActiveMultiplier *= _service.GetMultiplier();

        // Read after the multiplier has changed, so the texts show the new sum; a key or a hat
        // leaves the multiplier as it was.
        var gems = _gameModel.GetRewards().ToMoneyFormat();
        _view.SetGemsAmountText(gems);
        _view.SetRewardsText(gems);
        _chestView.SetGemsVisible(type == RewardType.Gems);
        _isGiftBoxClaimed = true;
        _view.ShowPrize(type);
    }

    /// <summary>The counters move only now, because the popups after the win still ask what the chest held.</summary>
    private void OnLevelClear()
    {
        if (!_isGiftBoxClaimed)
            return;

        // Asked before either counter moves, so the answer concerns the gift box just opened.
        if (_service.IsSkinClaimed())
            _model.SkinIteration++;

        _model.GiftBoxIteration++;
        _model.SaveState();
    }
}
