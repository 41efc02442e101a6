/*
 * Passes input outwards as signals and shows what ChestRoomPopupController sets. Taps on items
 * become ItemClicked with the item's index; the pairs' VideoShowed and the plain buttons' clicks
 * become the claim, keys and cancel signals. ShowKeys, ShowMoreKeysButtons and ShowClaimButtons
 * run as timed routines through ChangeFooter, one at a time, while the best prize's effects run in
 * a routine of their own. Show has to come before a visit's prizes and buttons, since it clears
 * what the previous visit left.
 */
namespace Game.Features.ChestRoom;

/// <summary>The chest room's canvas: the best prize, a button over each chest, and below them the keys or a pair of buttons.</summary>
public sealed class ChestRoomPopupView : BasePopupView
{
    /// <summary>
    /// Index in _raysTransforms: the third node turns against the others.
    /// </summary>
    private const int CounterTurningRays = 2;

    public readonly Signal<int> ItemClicked = new();
    public readonly Signal ClaimMultipliedClicked = new();
    public readonly Signal ClaimClicked = new();
    public readonly Signal MoreKeysClicked = new();
    public readonly Signal CancelClicked = new();

    [Wired] internal CanvasGroup _canvasGroup = null!;
    [Wired] internal Node[] _raysTransforms = [];
    [Wired] internal ChestRoomItemView[] _items = [];
    [Wired] internal ChestRoomPrizeView _skinPrize = null!;
    [Wired] internal ChestRoomPrizeView _bestPrize = null!;
    [Wired] internal HidableComponent _keysContainer = null!;
    [Wired] internal ChestRoomKeyView[] _keys = [];
    [Wired] internal CtaButtonsPairView _moreKeysButtonsPair = null!;
    [Wired] internal CtaButtonsPairView _claimButtonsPair = null!;
    [Wired] internal RewardsButton _claimMultipliedButton = null!;
    [Wired] internal RewardsButton _claimButton = null!;
    [Wired] internal CtaButton _cancelButton = null!;
    [Wired] internal CtaButton[] _buttons = [];
    internal float _raysSpeed = -10;
    internal float _claimButtonShowDelay = 0.4f;
    internal float _moreKeysButtonShowDelay = 0.3f;
    internal float _keysHideDelay = 0.7f;
    internal float _keysShowDelay = 0.3f;
    internal float _bestPrizeEffectTime = 1.2f;
    [Wired] internal ParticleEmitter[] _explosionsEffects = [];
    [Wired] internal ParticleEmitter[] _fountainsEffects = [];

    /// <summary>
    /// The latest footer routine, kept so that the next change can cut it short.
    /// </summary>
    private Routine? _footerChange;

    public int ChestsCount => _items.Length;

    public Vector3 ClaimButtonPosition => _claimButton.Position;

    public Vector3 ClaimMultipliedButtonPosition => _claimMultipliedButton.Position;

    public override void Show()
    {
        base.Show();
        // Immediate, so that a footer or button left from the last visit does not animate away
        // over the new one.
        HidePairs();
        _keysContainer.Show(immediate: true);
        foreach (var item in _items)
            item.ResetState();

        foreach (var button in _buttons)
            button.Hide(immediate: true);
    }

    public override void Hide()
    {
        base.Hide();
        HidePairs();
    }

    public void SetInteractable(bool isInteractable) => _canvasGroup.Interactable = isInteractable;

    /// <summary>Whether the multiplied claim takes a video.</summary>
    public void SetAdsAvailable(bool isAvailable) => _claimButtonsPair.SetAdsAvailable(isAvailable);

    public void SetKeysBalance(int balance)
    {
        // Lights the first slots: a balance of 2 lights 0 and 1 and dims the rest; above the
        // number of slots all are lit.
        for (var i = 0; i < _keys.Length; i++)
            _keys[i].SetActive(i < balance);
    }

    /// <summary>
    /// The index must lie within _keys; the controller passes the balance left after paying.
    /// </summary>
    public void PlayUseKeyFX(int index) => _keys[index].PlayUseKeyFX();

    public void SetRewards(string plain, string multiplied)
    {
        _claimButton.SetRewards(plain);
        _claimMultipliedButton.SetRewards(multiplied);
    }

    public void SetBestPrize(ChestRoomPrizeData prize)
    {
        // Both are hidden first, as the last visit may have shown the other kind.
        _skinPrize.Hide();
        _bestPrize.Hide();
        (prize.Type == RewardType.Skin ? _skinPrize : _bestPrize).Show(prize);
    }

    public void ShowPrize(int index, ChestRoomPrizeData prize) => _items[index].ShowPrize(prize);

    public void ShowKeys() => ChangeFooter(BringKeys());

    public void ShowMoreKeysButtons() => ChangeFooter(BringMoreKeysButtons());

    public void ShowClaimButtons() => ChangeFooter(BringClaimButtons());

    public void PlayBestPrizeFX() => StartRoutine(Celebrate());

    protected override void OnCreate()
    {
        // The index sent is the item's place in _items; the controller uses it for the scene's
        // _chests too, so both arrays must list the chests in the same order.
        foreach (var (index, item) in _items.Index())
            item.Clicked.AddListener(() => ItemClicked.Invoke(index));

        _moreKeysButtonsPair.SetRewardType(NxAdParams.VI_MOREKEY);
        _claimButtonsPair.SetRewardType(NxAdParams.VI_CHESTDOUBLE);
        _claimButton.Clicked.AddListener(ClaimClicked.Invoke);
        _cancelButton.Clicked.AddListener(CancelClicked.Invoke);
        _moreKeysButtonsPair.VideoShowed.AddListener(MoreKeysClicked.Invoke);
        _claimButtonsPair.VideoShowed.AddListener(ClaimMultipliedClicked.Invoke);
    }

    protected override void OnFrame()
    {
        for (var i = 0; i < _raysTransforms.Length; i++)
            _raysTransforms[i].Spin(i == CounterTurningRays ? -_raysSpeed : _raysSpeed);
    }

    protected override void OnDestroy()
    {
        ItemClicked.Clear();
        MoreKeysClicked.Clear();
    }

    private void HidePairs()
    {
        _moreKeysButtonsPair.Hide(immediate: true);
        _claimButtonsPair.Hide(immediate: true);
    }

    /// <summary>The keys and both pairs share one place, so the later change wins.</summary>
    private void ChangeFooter(IEnumerator change)
    {
        // Without the stop, an earlier change could still wake from its wait and bring its buttons
        // over the new ones.
        StopRoutine(_footerChange);
        _footerChange = StartRoutine(change);
    }

    private IEnumerator BringKeys()
    {
        _moreKeysButtonsPair.Hide();
        yield return new WaitSeconds(_keysShowDelay);
        _keysContainer.Show();
        foreach (var key in _keys)
            key.PlayUseKeyFX();
    }

    private IEnumerator BringMoreKeysButtons()
    {
        // The keys stay 0.7 seconds, in which the last key's effect can play, and the buttons
        // follow 0.3 later: 1 second after the tap in all.
        yield return new WaitSeconds(_keysHideDelay);
        _keysContainer.Hide();
        yield return new WaitSeconds(_moreKeysButtonShowDelay);
        _moreKeysButtonsPair.Node.SetActive(true);
    }

    private IEnumerator BringClaimButtons()
    {
        // Both are hidden, because the claim may follow a cancelled offer or come straight from
        // the keys.
        _moreKeysButtonsPair.Hide();
        _keysContainer.Hide();
        yield return new WaitSeconds(_claimButtonShowDelay);
        _claimButtonsPair.Node.SetActive(true);
    }

    private IEnumerator Celebrate()
    {
        _explosionsEffects.Play();
        _fountainsEffects.Play();

        // Only the fountains are stopped, 1.2 seconds after the start.
        yield return new WaitSeconds(_bestPrizeEffectTime);
        _fountainsEffects.Stop();
    }
}
