/*
 * Decides whether the daily offer's button is on screen, opens the popup and runs the countdown
 * that both of them show. ResetState, which runs on each load, restart and purchase, brings the
 * day, the countdown and the hat up to date before it asks IsAvailable. The first opening of the
 * day, by a tap or by the automatic popup, starts the countdown, and later ones leave it running.
 * The opening time and the day's flags live in the model, from which a new session can take up a
 * countdown that has not run out.
 */
namespace Game.Controllers.Canvas;

/// <summary>Offers a hat and gems once a day, for a short while after the offer was first opened.</summary>
public sealed class LimitPackageButtonController : Controller, IUpdatable
{
    private const int NoSkin = -1;

    private readonly LimitPackageButtonView _view;
    private readonly GameModel _model;
    private readonly SkinShopModel _skinShopModel;
    private readonly LimitedOfferSettings _settings;
    private readonly IPopupsManager _popupsManager;
    private readonly RewardedVideoService _service;
    private float _lastOpenTimeStamp; // When the countdown ends, in real seconds since start-up.
    private bool _isTimeAvailable;
    /// <summary>
    /// The countdown is restored from the model only on the first reset; after that the deadline is
    /// held here.
    /// </summary>
    private bool _hasInit;
    private RirudRoutine? _countDownCoroutine;
    private int _skinIndex = NoSkin;
    private bool _isCommonLockSkin;

    public LimitPackageButtonController(
        LimitPackageButtonView view,
        GameModel model,
        SkinShopModel skinShopModel,
        LimitedOfferSettings settings,
        IPopupsManager popupsManager,
        RewardedVideoService service)
    {
        _view = view;
        _model = model;
        _skinShopModel = skinShopModel;
        _settings = settings;
        _popupsManager = popupsManager;
        _service = service;

        view.Clicked.AddListener(OpenPopup);
        AddListener(LevelEvents.Loaded, ResetState);
        AddListener(LevelEvents.Restart, ResetState);
        AddListener(GameEvents.LimitedOfferBought, ResetState);
    }

    private float TimeLeft => _lastOpenTimeStamp - Clock.UnscaledTime;

    /// <summary>
    /// An offer can expire only after it has been opened. Before that there is no countdown, so
    /// _isTimeAvailable may be false without hiding the button.
    /// </summary>
    private bool HasExpired => _model.HasOpenLimitOfferToday && !_isTimeAvailable;

    private bool IsAvailable => _model.Level >= _settings.ShowAfterLevel && !_model.HasGetLimitOfferToday && !HasExpired
        && _skinIndex != NoSkin && _service.IsAdReady(NxAdParams.VI_LIMITOFFER);

    public void Update(float dt)
    {
        // A tester's way to see the offer again on the same day.
        if (Input.WasKeyPressed(Key.A))
            StartNewDay();
    }

    private void ResetState()
    {
        if (!_hasInit)
            RestoreCountDown();
        _hasInit = true;

        // This comes after the restoring, so that a new day overrides it: a countdown begun at
        // 23:59 is dropped by the first reset after midnight.
        if (!CommonTools.IsSameDay(Clock.Now, _model.LastShowLimitOfferTime))
        {
            _model.LastShowLimitOfferTime = Clock.Now.Date;
            StartNewDay();
        }

        // IsAvailable reads the time flag and the skin index that these two calls set, so they
        // must come before it.
        RestartCountDown();
        ChooseSkin();

        var isAvailable = IsAvailable;
        _view.Node.SetActive(isAvailable);
        if (!isAvailable || _model.HasAutoPopupLimitOffer)
            return;

        // Marked and saved before the popup opens, so that it comes up by itself only once a day.
        _model.HasAutoPopupLimitOffer = true;
        _model.SavePlayerState();
        OpenPopup();
    }

    private void RestoreCountDown()
    {
        // With a timer of 600 seconds and an opening 200 seconds ago, 400 are left. If the clock
        // was set back and the elapsed time is not above zero, nothing is restored, and the opened
        // offer counts as expired.
        var elapsed = (float)(Clock.Now - _model.LastOpenLimitOfferTime).TotalSeconds;
        if (_model is { HasOpenLimitOfferToday: true, HasGetLimitOfferToday: false } && elapsed > 0 && elapsed < _settings.TimerInSeconds)
            SetTimeLeft(_settings.TimerInSeconds - elapsed);
    }

    private void StartNewDay()
    {
        _model.HasGetLimitOfferToday = _model.HasOpenLimitOfferToday = _model.HasAutoPopupLimitOffer = false;
        _model.SavePlayerState();
        // A deadline of 0 already lies in the past, so the next RestartCountDown clears the flag
        // set below and hides the time until the offer is opened.
        _lastOpenTimeStamp = 0;
        _isTimeAvailable = true;
    }

    private void SetTimeLeft(float seconds) => (_lastOpenTimeStamp, _isTimeAvailable) = (Clock.UnscaledTime + seconds, true);

    private void RestartCountDown()
    {
        // This can only turn the flag off; SetTimeLeft and StartNewDay are what turn it on.
        _isTimeAvailable &= TimeLeft > 0;
        _view.SetTextVisible(_isTimeAvailable);

        StopRoutine(_countDownCoroutine);
        if (_model.HasOpenLimitOfferToday && _isTimeAvailable)
            _countDownCoroutine = StartRoutine(CountDown());
    }

    /// <summary>A hat that the player has seen and passed over, or else the next one that progress would give.</summary>
    private void ChooseSkin()
    {
        // The count of unlocked hats doubles as the index of the next one: with 3 of 5 unlocked,
        // index 3 is offered, and with 5 of 5 there is none. The flag tells the popup to raise
        // that count when it hands the hat over, which it does not do for a hat already seen.
        var next = _skinShopModel.UnlockedSkins;
        if (_skinShopModel.GetUnlockedSkins(SkinType.Hat, SkinRarity.Common) is [var seen, ..])
            (_skinIndex, _isCommonLockSkin) = (seen.Index, false);
        else if (next < _skinShopModel.GetSkinsCount(SkinType.Hat, SkinRarity.Common))
            (_skinIndex, _isCommonLockSkin) = (next, true);
        else
            _skinIndex = NoSkin;
    }

    private void OpenPopup()
    {
        DispatchEvent(GameEvents.ButtonClicked);
        _popupsManager.ShowPopup(PopupType.LimitedOffer, new LimitOfferedPopupData(_skinIndex, _isCommonLockSkin));
        if (_model.HasOpenLimitOfferToday)
            return;

        _model.LastOpenLimitOfferTime = Clock.Now;
        _model.HasOpenLimitOfferToday = true;
        _model.SavePlayerState();
        SetTimeLeft(_settings.TimerInSeconds);
        RestartCountDown();
    }

    private IEnumerator CountDown()
    {
        var second = new WaitRealSeconds(1);
        // Each pass works the time out from the deadline, so late wake-ups do not add up. The wait
        // is in real seconds because the deadline is in unscaled time.
        while (TimeLeft > 0)
        {
            var text = CommonTools.FloatToTimeFormat(TimeLeft);
            _view.SetTime(text);
            DispatchEvent(GameEvents.LimitedOfferCountDown, text);
            yield return second;
        }

        // The last pass sent a time above zero, so the popup still needs this one. With the flag
        // off, HasExpired keeps the button away until a new day.
        DispatchEvent(GameEvents.LimitedOfferCountDown, "00:00");
        _isTimeAvailable = false;
        _view.SetTextVisible(false);
        _view.Node.SetActive(false);
    }
}
