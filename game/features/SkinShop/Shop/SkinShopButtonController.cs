/*
 * Decides when the shop's button appears and when its mark is lit. The level listeners are added
 * in OnPlayerStateLoaded, so level events do not touch the button until the saved state is there.
 * Every visibility update refreshes the mark as well, while unlocking a skin or closing the shop
 * refreshes the mark alone.
 */
namespace Game.Features.SkinShop;

/// <summary>Shows the shop's button once there is something to see in the shop.</summary>
public sealed class SkinShopButtonController : Controller
{
    private readonly GameModel _model;
    private readonly SkinShopButtonView _view;
    private readonly SkinShopModel _shopModel;

    public SkinShopButtonController(GameModel model, SkinShopButtonView view, SkinShopModel shopModel)
    {
        _model = model;
        _view = view;
        _shopModel = shopModel;
        view.Clicked.AddListener(() => DispatchEvent(SkinShopEvents.ShopClicked));
        AddListener(GameEvents.PlayerStateLoaded, OnPlayerStateLoaded);
        AddListener(SkinShopEvents.SkinUnlocked, UpdateIndicator);

        // A purchase can take the last hat that was waiting.
        AddListener(SkinShopEvents.ShopClosed, UpdateIndicator);
    }

    protected override void OnDisabled() => _view.Hide();

    private void OnPlayerStateLoaded()
    {
        AddListener(LevelEvents.Loaded, UpdateVisibility);
        AddListener(LevelEvents.Restart, UpdateVisibility);
        UpdateVisibility();
    }

    private void UpdateVisibility()
    {
        _view.SetActive(_model.Level > 0 && Enum.GetValues<SkinType>().Any(_shopModel.HasNotLockedSkins) && !App.IsCreativeMode);
        UpdateIndicator();
    }

    /// <summary>
    /// An unlocked Common hat lights the mark; shoes, kicks and other rarities have no effect on
    /// it.
    /// </summary>
    private void UpdateIndicator() => _view.SetIndicatorEnabled(_shopModel.HasUnlockedSkins(SkinType.Hat, SkinRarity.Common));
}
