/*
 * Turns claims and purchases into changes of GemsBalance and has BalanceView animate them. A claim
 * is animated first and booked afterwards, with its amount held in _gemsInFlight meanwhile; a
 * purchase is booked first and animated afterwards. Either one dispatches BalanceUpdated when its
 * animation has run out.
 */
namespace Game.Controllers.Canvas;

/// <summary>The one place where gems enter and leave the stored balance.</summary>
public sealed class BalanceController : Controller
{
    private readonly BalanceView _view;
    private readonly GameModel _model;
    private RirudRoutine? _purchaseCoroutine;
    /// <summary>
    /// Claimed but not yet booked: overlapping claims of 100 and 50 make it 150, and each takes its
    /// own share off just before booking.
    /// </summary>
    private long _gemsInFlight;

    public BalanceController(BalanceView view, GameModel model)
    {
        _view = view;
        _model = model;

        view.GemClaimed.AddListener(() => DispatchEvent(GameEvents.BalanceCounting));
        AddListener(GameEvents.PlayerStateLoaded, ShowBalance);
        AddListener(LevelEvents.Loaded, UpdateVisibility);
        AddListener(LevelEvents.Restart, OnLevelRestart);
        AddListener(LevelEvents.Started, () => view.Hide());
        AddListener(GameEvents.FastCompleteLevel, () => view.Hide());
        AddListener(SkinShopEvents.SkinPopupShowed, () => view.Hide(immediate: true));
        AddListener(ChestRoomEvents.Enter, () => view.Hide(immediate: true));
        AddListener(SkinShopEvents.SkinUnlocked, UpdateVisibility);
        AddListener(GameEvents.ClaimRewards, OnRewardsClaimed);
        AddListener(ChestRoomEvents.ClaimPrizes, OnPrizesClaimed);
        AddListener(GameEvents.GemsSpent, OnGemsSpent);
    }

    protected override void OnInitialized() => ShowBalance();

    protected override void OnApplicationQuit()
    {
        // Stopped first, so that no claim can book its gems again after they are booked here as
        // one sum.
        StopAllRoutines();
        if (_gemsInFlight != 0)
            Book(_gemsInFlight);
        _gemsInFlight = 0;
    }

    private void ShowBalance() => _view.SetBookedBalance(_model.GemsBalance);

    private void UpdateVisibility()
    {
        if (App.IsCreativeMode)
            _view.Hide();
        else
            _view.Show();
    }

    private void OnLevelRestart()
    {
        _view.ResetState();
        UpdateVisibility();
    }

    private void OnRewardsClaimed(ClaimRewardsData data)
    {
        if (data.Type == RewardType.Gems)
            StartRoutine(ClaimGems(data));
    }

    private void OnPrizesClaimed(ClaimRewardsData[] prizes)
    {
        var first = Array.FindIndex(prizes, static prize => prize.Type == RewardType.Gems);
        if (first >= 0)
            OnRewardsClaimed(prizes[first]);
    }

    private void OnGemsSpent(int price)
    {
        // Cuts short only the earlier purchase's count and its BalanceUpdated, as SpendGems books
        // the price before it first waits.
        StopRoutine(_purchaseCoroutine);
        _purchaseCoroutine = StartRoutine(SpendGems(price));
    }

    private IEnumerator ClaimGems(ClaimRewardsData data)
    {
        _gemsInFlight += data.Amount;
        _view.Show();
        // The stored balance still lacks the claim, so the count-up has the old number to start
        // from.
        _view.SetBalance(_model.GemsBalance);
        yield return _view.AnimateGemsCoroutine(data.Position, data.Amount);

        _gemsInFlight -= data.Amount;
        Book(data.Amount);
        DispatchEvent(GameEvents.BalanceUpdated);
    }

    private IEnumerator SpendGems(int price)
    {
        // Read before booking, as the count needs the balance from before the purchase.
        var balance = _model.GemsBalance;
        Book(-price);
        yield return _view.AnimatePurchaseCoroutine(balance, price);

        _purchaseCoroutine = null;
        DispatchEvent(GameEvents.BalanceUpdated);
    }

    private void Book(long change)
    {
        // Added as long, so a sum past int.MaxValue stops there instead of wrapping round to a
        // negative balance.
        _model.GemsBalance = int.CreateSaturating(_model.GemsBalance + change);
        _model.SavePlayerState();
        ShowBalance();
    }
}
