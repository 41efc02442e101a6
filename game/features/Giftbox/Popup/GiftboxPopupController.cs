/*
 * Drives a visit as a chain of routines. OnShowPopup resets the visit and starts Present, which
 * offers the first box; each CtaClicked then runs OpenBox, which reveals the prize, pays gems, and
 * offers the next box or closes. The model's attempt counter is the shared position: it picks the
 * box on the stand, the chance shown and the prize. Cancelling, finishing and a restart all pass
 * through EndVisit, which counts the visit and saves it.
 */
namespace Game.Features.Giftbox;

/// <summary>Runs a giftbox visit: one box for free and each further one for a video, until the skin comes out.</summary>
public sealed class GiftboxPopupController : BasePopupController<BasePopupData>
{
    private readonly GiftboxModel _model;
    private readonly GiftboxPopupView _popupView;
    private readonly GiftboxSceneView _giftboxView;
    private readonly GiftboxService _giftboxService;
    private readonly GiftboxSettings _settings;

    private Sprite? _bestPrizeSpriteHD;

    public GiftboxPopupController(
        GiftboxModel model,
        GiftboxPopupView popupView,
        GiftboxSceneView giftboxView,
        GiftboxService giftboxService,
        GiftboxSettings settings) : base(popupView)
    {
        _model = model;
        _popupView = popupView;
        _giftboxView = giftboxView;
        _giftboxService = giftboxService;
        _settings = settings;

        popupView.CtaClicked.AddListener(OnCtaClicked);
        popupView.CancelClicked.AddListener(OnCancelClicked);
    }

    protected override void OnInitialized() => _model.LoadPlayerState();

    protected override void OnShowPopup()
    {
        // Comes before Present starts, since OfferBox reads the attempt counter to choose the box
        // and to tell whether it is the free one.
        _model.BeginVisit();
        _popupView.Show();
        _giftboxView.Show();
        StartRoutine(Present());
    }

    /// <summary>
    /// Hiding the canvas is left out here, unlike in HidePopup. The visit still counts.
    /// </summary>
    protected override void OnClosedByRestart() => EndVisit();

    private void OnCtaClicked()
    {
        DispatchEvent(GameEvents.ButtonClicked);
        StartRoutine(OpenBox());
    }

    private void OnCancelClicked()
    {
        DispatchEvent(GameEvents.ButtonClicked);
        HidePopup();
    }

    private IEnumerator Present()
    {
        DispatchEvent(GameEvents.GiftboxShowed);
        // The buttons come up at the end of this step, so the player need not wait for the skin's
        // display or for its large picture to load.
        yield return OfferBox();

        _popupView.ShowBestPrize(_giftboxService.GetBestPrize().Sprite);
        yield return LoadBestPrizeSprite().AsCoroutine();
    }

    private async Task LoadBestPrizeSprite()
    {
        try
        {
            _bestPrizeSpriteHD = await _giftboxService.GetSkinSpriteHdAsync();
        }
        catch (Exception exception)
        {
            throw new RirudException(this, exception.Message);
        }
    }

    private IEnumerator OfferBox()
    {
        _giftboxView.SetActiveGift(_model.Attempt);
        yield return _giftboxView.PlayShowAnimation();

        // Only box 0 goes without a video. Its chance is written at once, while later ones count
        // up from the chance before.
        var isFirst = _model.Attempt == 0;
        _popupView.ShowButtons(needsVideo: !isFirst);
        _popupView.SetChance(_settings.GetBestPrizeChance(_model.Attempt), immediate: isFirst);
    }

    private IEnumerator OpenBox()
    {
        _popupView.HideButtons();
        _giftboxView.PlayOpenAnimation();
        DispatchEvent(GameEvents.GiftboxOpened);
        // Drawn once, before the waits, and kept for the whole routine. The call also marks the
        // best prize as claimed, which the check at the end relies on.
        var prize = _giftboxService.GetPrize(_model.Attempt);
        if (prize.IsBestPrize)
            _popupView.HideBestPrize();

        yield return new WaitSeconds(_settings.ShowPrizeDelay);
        Reveal(prize);

        yield return new WaitSeconds(_settings.ClaimPrizeDelay);
        // Only gems are paid and cleared away here, to make room for the next box. A skin stays on
        // show until the popup closes.
        if (prize.Type == RewardType.Gems)
        {
            DispatchEvent(GameEvents.ClaimRewards, new ClaimRewardsData(RewardType.Gems, prize.Value, _popupView.CurrentPrizePosition));
            _popupView.HideCurrentPrize();
            yield return _giftboxView.PlayHideAnimation();
        }

        yield return new WaitSeconds(_settings.HidePrizeDelay);
        // Raised only after the waits, so that until then the counter names the open box. With
        // three attempts allowed it reaches 3 after the third box, and the visit ends.
        _model.IncreaseAttempt();
        if (_model.IsBestPrizeClaimed || _model.Attempt >= _settings.AttemptsAmount)
            HidePopup();
        else
            yield return OfferBox();
    }

    private void Reveal(GiftboxPrizeData prize)
    {
        _popupView.ShowCurrentPrize(prize.IsBestPrize ? _bestPrizeSpriteHD : prize.Sprite, prize.ValueString);
        if (!prize.IsBestPrize)
            return;

        DispatchEvent(GameEvents.Firework);
        _popupView.PlayBestPrizeFX();
    }

    private void HidePopup()
    {
        EndVisit();
        _popupView.Hide();
    }

    private void EndVisit()
    {
        // Stops a box that is still being opened, so that no later step pays a prize or offers
        // another box once the visit is over.
        StopAllRoutines();
        // From here on the service answers for the next visit's skin and winning box.
        _model.IncreaseIteration();
        _model.SavePlayerState();
        _giftboxView.Hide();
    }
}
