/*
 * Connects the shop's view with the wardrobe model, the gem price and rewarded videos. _skinType
 * holds the open tab, and UpdateItems and UpdatePurchaseButton redraw the view from the model for
 * that tab. Each click changes the model first, then announces SkinChanged, then redraws, because
 * listeners read the new state from the model. Video purchases run as routines and can outlast the
 * tab they began on, so they go by the skin's own type.
 */
namespace Game.Features.SkinShop;

/// <summary>Runs the shop: wearing and taking off, buying with gems and buying with videos.</summary>
/// <remarks>The slots show the skins that are not locked, without gaps, so a slot's number is not a skin's index.</remarks>
public sealed class SkinShopPopupController : Controller
{
    private readonly SkinShopPopupView _view;
    private readonly GameModel _gameModel;
    private readonly SkinShopModel _shopModel;
    private readonly SkinShopSettings _settings;
    private readonly RewardedVideoService _rewardedVideoService;
    private readonly ISkinShopPriceProvider _priceProvider;

    /// <summary>
    /// Kept when the shop closes, so the next opening returns to the same tab.
    /// </summary>
    private SkinType _skinType = SkinType.Hat;

    public SkinShopPopupController(
        SkinShopPopupView view,
        GameModel gameModel,
        SkinShopModel shopModel,
        SkinShopSettings settings,
        RewardedVideoService rewardedVideoService,
        ISkinShopPriceProvider priceProvider)
    {
        _view = view;
        _gameModel = gameModel;
        _shopModel = shopModel;
        _settings = settings;
        _rewardedVideoService = rewardedVideoService;
        _priceProvider = priceProvider;
        // The wardrobe gets its bundles here, before any handler of this class can ask it for
        // skins.
        shopModel.InitBundles(settings.Bundles);

        AddListener(SkinShopEvents.ShopClicked, () => StartRoutine(Open()));
        AddListener(GameEvents.BalanceUpdated, OnBalanceUpdated);
        view.TabChanged.AddListener(OnTabChanged);
        view.ItemClicked.AddListener(OnItemClicked);
        view.PurchaseClicked.AddListener(BuyRandomSkin);
        view.CloseClicked.AddListener(Close);
        view.Closed.AddListener(() => DispatchEvent(SkinShopEvents.ShopClosed));
    }

    protected override void OnDisabled() => _view.Hide(immediate: true);

    private IEnumerator Open()
    {
        if (_view.Node.ActiveSelf)
            yield break;

        _view.SetVideoTooltipsEnabled(!_gameModel.IsVipSubscription);
        _view.Show();
        DispatchEvent(GameEvents.ButtonClicked);
        SDKManager.ShowInterstitial(NxAdParams.INT_SKIN);
        yield return null;

        UpdateItems();
        UpdatePurchaseButton();
        // Opening counts as a change of tab, which lets the kick preview appear if the kick tab
        // was the last one open.
        DispatchEvent(SkinShopEvents.TabChanged, _skinType);
    }

    private void Close()
    {
        _view.Hide();
        DispatchEvent(GameEvents.ButtonClicked);
    }

    private void OnBalanceUpdated()
    {
        // Every gem on the road is announced too, and the next opening prices the button anyway.
        if (_view.Node.ActiveSelf)
            UpdatePurchaseButton();
    }

    private void OnTabChanged(int index)
    {
        // The view's tabs must stand in the order of the SkinType values, as the index is cast
        // directly.
        _skinType = (SkinType)index;
        UpdateItems();
        UpdatePurchaseButton();
        DispatchEvent(GameEvents.ButtonClicked);
        DispatchEvent(SkinShopEvents.TabChanged, _skinType);
    }

    private void OnItemClicked(int slot)
    {
        // A slot beyond the skins that are not locked has no skin, and its click is dropped.
        if (_shopModel.GetNotLockedSkins(_skinType).SafeGet(slot) is not { } skin)
            return;

        if (skin.State == SkinState.Unlocked)
            StartRoutine(PayWithVideo(skin));
        else if (skin.State == SkinState.Equipped)
            TakeOff(skin);
        else
            Wear(skin);

        DispatchEvent(GameEvents.ButtonClicked);
    }

    private void BuyRandomSkin()
    {
        // Nothing here checks for an empty list or a short balance; the method relies on
        // UpdatePurchaseButton having judged both.
        var skin = _shopModel.GetUnlockedSkins(_skinType, SkinRarity.Common).GetRandom();
        // Read before the skin becomes owned, since each owned Common skin raises the price and
        // the player must pay the one he saw.
        var price = _priceProvider.GetSkinPrice(_skinType);
        _shopModel.SetActiveSkin(skin);
        _view.PlayItemFX(_skinType, SlotOf(skin));
        DispatchEvent(SkinShopEvents.SkinChanged, _skinType);
        DispatchEvent(GameEvents.ButtonClicked);
        DispatchEvent(GameEvents.GemsSpent, price);
        _view.ScrollToItem(_skinType, SlotOf(skin));
        UpdatePurchaseButton();
        UpdateItems();
    }

    private IEnumerator PayWithVideo(SkinData skin)
    {
        // Skins that are not sold for videos are left to the purchase button, so clicking one
        // while it is unlocked starts nothing.
        if (skin.PurchaseType != SkinShopPurchaseType.RewardedVideo || _gameModel.IsVipSubscription)
            yield break;

        var video = _rewardedVideoService.ShowRewardedVideoAsync(NxAdParams.VI_UNLOCKSKIN).AsCoroutine();
        yield return video;
        // A video that was not completed adds nothing to the count.
        if (!video.Result)
            yield break;

        // Another tab may be open by now, so from here on only the skin's own type counts.
        skin.VideosWatched++;
        _view.GetItem(skin.Type, SlotOf(skin)).SetVideoCounterValue(skin.VideosWatched, skin.Cost);
        // With a cost of 3, the second video shows 2/3, reports VideoWatched and stops; the third
        // reaches the cost and the skin is worn.
        if (skin.VideosWatched < skin.Cost)
        {
            DispatchEvent(SkinShopEvents.VideoWatched);
            yield break;
        }

        Wear(skin);

        // The price has risen, and this may have been the last skin that the button could buy.
        UpdatePurchaseButton();
    }

    private void Wear(SkinData skin)
    {
        // The effect is skipped if the player has moved to another tab during the video.
        if (skin.Type == _skinType)
            _view.PlayItemFX(skin.Type, SlotOf(skin));

        _shopModel.SetActiveSkin(skin);
        DispatchEvent(SkinShopEvents.SkinEquipped);
        DispatchEvent(SkinShopEvents.SkinChanged, skin.Type);
        UpdateItems();
    }

    private void TakeOff(SkinData skin)
    {
        // A bundle that must always have a skin worn ignores the click; its skin changes by
        // wearing another.
        if (_settings.GetBundleData(skin.Type, skin.Rarity)!.IsAlwaysEquipped)
            return;

        _shopModel.ResetActiveSkin(skin.Type);
        DispatchEvent(SkinShopEvents.SkinChanged, skin.Type);
        UpdateItems();
    }

    /// <summary>
    /// If the skins are A, B and C and B is locked, C sits in slot 1 although its index is 2.
    /// </summary>
    private int SlotOf(SkinData skin) => _shopModel.GetNotLockedSkins(skin.Type).IndexOf(skin);

    private void UpdateItems()
    {
        var shown = _shopModel.GetNotLockedSkins(_skinType);
        var isAdReady = _rewardedVideoService.IsAdReady(NxAdParams.VI_UNLOCKSKIN);
        // Runs over all skins of the type, locked ones included, so with 9 skins of which 4 are
        // not locked, slots 4 to 8 are drawn as locks. The page needs a slot for each skin.
        for (var slot = 0; slot < _shopModel.GetSkinsCount(_skinType); slot++)
        {
            var (item, skin) = (_view.GetItem(_skinType, slot), shown.SafeGet(slot));
            item.SetState(skin?.State ?? SkinState.Locked, _skinType, isAdReady);
            item.SetVideoCounterEnabled(isAdReady && skin is { IsBought: false, PurchaseType: SkinShopPurchaseType.RewardedVideo });
            if (skin == null)
                continue;

            item.SetSprite(_settings.GetSkinSettingsData(skin).Sprite);
            item.SetVideoCounterValue(skin.VideosWatched, skin.Cost);
        }
    }

    /// <summary>
    /// Price and availability both depend on the tab, the balance and the skins owned, so this must
    /// run after a change to any of them.
    /// </summary>
    private void UpdatePurchaseButton()
    {
        var price = _priceProvider.GetSkinPrice(_skinType);
        _view.SetUnlockPrice(price.ToMoneyFormat(), price < _gameModel.GemsBalance && _shopModel.HasUnlockedSkins(_skinType, SkinRarity.Common));
    }
}
