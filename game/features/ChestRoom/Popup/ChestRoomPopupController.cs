/*
 * Takes a visit from OnShowPopup, which resets the model's counters and fills the keys, through
 * the taps on chests to a claim, a short delay and EndVisit. Each tap that OnItemClicked accepts
 * draws a prize from the service, adds it to _totalGems and pays one key; OfferNextStep then
 * brings up the next buttons if the taps cannot go on. The gems are paid in one ClaimPrizes event
 * at the end. Update must run for the tap cooldown to expire.
 */
namespace Game.Features.ChestRoom;

/// <summary>Runs a visit to the chest room: a chest for each key, more keys for a video, and the gems on the way out.</summary>
public sealed class ChestRoomPopupController : BasePopupController<BasePopupData>, IUpdatable
{
    private readonly ChestRoomPopupView _view;
    private readonly ChestRoomSceneView _sceneView;
    private readonly ChestRoomModel _model;
    private readonly ChestRoomSettings _settings;
    private readonly ChestRoomService _service;
    private readonly GameModel _gameModel;
    private readonly bool[] _chestOpenFlags;

    private int _totalGems;
    /// <summary>
    /// Seconds left; taps count again at 0 or below, so it may run on into the negative.
    /// </summary>
    private float _clickCooldown;

    public ChestRoomPopupController(
        ChestRoomPopupView view,
        ChestRoomSceneView sceneView,
        ChestRoomModel model,
        ChestRoomSettings settings,
        ChestRoomService service,
        GameModel gameModel) : base(view)
    {
        _view = view;
        _sceneView = sceneView;
        _model = model;
        _settings = settings;
        _service = service;
        _gameModel = gameModel;
        _chestOpenFlags = new bool[view.ChestsCount];

        if (!Host.IsEditor)
            model.LoadPlayerState();

        view.ItemClicked.AddListener(OnItemClicked);
        view.ClaimClicked.AddListener(OnClaimClicked);
        view.ClaimMultipliedClicked.AddListener(OnClaimMultipliedClicked);
        view.MoreKeysClicked.AddListener(OnMoreKeysClicked);
        view.CancelClicked.AddListener(OnCancelClicked);
    }

    public void Update(float dt) => _clickCooldown -= dt;

    protected override void OnShowPopup()
    {
        DispatchEvent(ChestRoomEvents.Enter);
        _totalGems = 0;
        _clickCooldown = 0;
        _model.ChestsOpened = 0;
        _model.IsBestPrizeClaimed = false;

        _view.Show();
        _view.SetAdsAvailable(!_gameModel.IsVipSubscription);
        _view.SetInteractable(true);
        _sceneView.Show();

        _service.ResetRandomizers();
        ClearChestOpenFlags();
        // Set and not added to: whatever the player held, the visit starts with exactly the
        // opening price.
        SetKeysBalance(_settings.KeysForOpenRoom);
        InitBestPrize();
        StopAllRoutines();
        SDKManager.ShowInterstitial(NxAdParams.INT_CHESTBOX);
    }

    protected override void OnClosedByRestart()
    {
        // No ClaimPrizes is sent on this path, so gems not yet claimed are not paid, yet the visit
        // counts as completed.
        StopAllRoutines();
        EndVisit();
    }

    private void OnItemClicked(int index)
    {
        if (_clickCooldown > 0 || _model.KeysBalance < 1 || IsChestOpened(index))
            return;

        // Has to come before ChestsOpened goes up, as the service asks about chest ChestsOpened +
        // 1.
        var prize = _service.GetPrize();
        DispatchEvent(ChestRoomEvents.ChestOpened);
        Collect(prize);
        _view.ShowPrize(index, prize);
        _sceneView.OpenChest(index, prize);

        SetChestOpenFlag(index);
        SetKeysBalance(_model.KeysBalance - 1);
        // The balance after paying is the index of the slot just emptied: from 3 keys to 2, slot
        // 2.
        _view.PlayUseKeyFX(_model.KeysBalance);
        _clickCooldown = _settings.ClickCooldownTime;
        _model.ChestsOpened++;
        OfferNextStep();
    }

    private void Collect(ChestRoomPrizeData prize)
    {
        if (prize.IsBestPrize)
        {
            _view.PlayBestPrizeFX();
            _model.IsBestPrizeClaimed = true;
        }

        // Added as long and clamped, so that a huge sum stops at int.MaxValue and does not turn
        // negative.
        _totalGems = int.CreateSaturating((long)_totalGems + prize.Value);
        DispatchEvent(prize.IsBestPrize ? ChestRoomEvents.BestPrizeCollected : ChestRoomEvents.RegularPrizeCollected);
    }

    private void OfferNextStep()
    {
        // Keys that outlast the chests must not keep the player in the room.
        var hasChestsLeft = _model.ChestsOpened < _chestOpenFlags.Length;
        if (hasChestsLeft && _model.KeysBalance > 0)
            return;

        // VIP players go straight to the claim, as does anyone who has opened all the chests.
        if (hasChestsLeft && !_gameModel.IsVipSubscription)
            _view.ShowMoreKeysButtons();
        else
            ShowClaimButtons();
    }

    private void OnMoreKeysClicked()
    {
        // The offer appears only at a balance of 0, so setting it loses no keys.
        SetKeysBalance(_settings.KeysFromRewardedVideo);
        _view.ShowKeys();
        DispatchEvent(ChestRoomEvents.MoreKeysReceived);
    }

    private void OnCancelClicked()
    {
        DispatchEvent(ChestRoomEvents.ButtonClicked);
        ShowClaimButtons();
    }

    private void OnClaimClicked()
    {
        ClaimPrizesAndExit(_view.ClaimButtonPosition, multiplier: 1);
        DispatchEvent(ChestRoomEvents.ButtonClicked);
    }

    private void OnClaimMultipliedClicked()
    {
        _view.PlayBestPrizeFX();
        ClaimPrizesAndExit(_view.ClaimMultipliedButtonPosition, _settings.ClaimMultiplier);
        DispatchEvent(ChestRoomEvents.PrizeMultiplied);
    }

    private void ShowClaimButtons()
    {
        _view.SetRewards(_totalGems.ToMoneyFormat(), GemsTimes(_settings.ClaimMultiplier).ToMoneyFormat());
        _view.ShowClaimButtons();
    }

    private void ClaimPrizesAndExit(Vector3 position, float multiplier)
    {
        DispatchEvent(ChestRoomEvents.ClaimPrizes, [new ClaimRewardsData(RewardType.Gems, GemsTimes(multiplier), position)]);
        // Blocks a second claim while the room waits HideDelay seconds to close; OnShowPopup lifts
        // it.
        _view.SetInteractable(false);
        DelayedCall(_settings.HideDelay, Close);
    }

    private void Close()
    {
        _view.Hide();
        EndVisit();
    }

    private void EndVisit()
    {
        _sceneView.Hide();
        // Exit goes out while Iteration still names this visit, so listeners that use the service
        // ask about this visit's hat. The save comes last, to include the new number.
        DispatchEvent(ChestRoomEvents.Exit);
        _model.Iteration++;
        _model.SavePlayerState();
    }

    /// <summary>
    /// Used for both the button's text and the payment, so the two agree: 150 gems at 2.5 make 375.
    /// </summary>
    private int GemsTimes(float multiplier) => Maths.RoundToInt(_totalGems * multiplier);

    private void SetKeysBalance(int keys)
    {
        _model.KeysBalance = keys;
        _view.SetKeysBalance(keys);
    }

    private void InitBestPrize() => _view.SetBestPrize(_service.GetBestPrize());

    private void ClearChestOpenFlags() => Array.Clear(_chestOpenFlags);

    internal bool IsChestOpened(int index) => index < _chestOpenFlags.Length && _chestOpenFlags[index];

    private void SetChestOpenFlag(int index)
    {
        if (index < _chestOpenFlags.Length)
            _chestOpenFlags[index] = true;
    }
}
