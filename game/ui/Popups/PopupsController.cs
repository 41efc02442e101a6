/*
 * Keeps one controller per PopupType, created and stored at initialization, and sends requests to
 * it. ShowPopup and ShowPopupCoroutine both go through Open, which hands over the data and returns
 * the controller, or logs a warning and returns null when the type has no entry. ShowPopup then
 * dispatches PopupShow, while the coroutine polls IsShowed once a frame.
 */
namespace Game.Controllers.Popups;

/// <summary>Owns the popup controllers and opens them by type.</summary>
public sealed class PopupsController(VipSettings vipSettings) : Controller, IPopupsManager
{
    private readonly Dictionary<PopupType, IBasePopupController> _popupsByType = [];

    public void ShowPopup(PopupType type, BasePopupData? data = null)
    {
        Open(type, data);
        DispatchEvent(PopupEvents.PopupShow, type);
    }

    /// <summary>
    /// As an iterator it opens nothing until it is first advanced, so calling it without running
    /// the result shows no popup.
    /// </summary>
    public IEnumerator ShowPopupCoroutine(PopupType type, BasePopupData? data = null)
    {
        var popup = Open(type, data);
        // The pattern fails on null as well, so a type without an entry ends the wait at once.
        while (popup is { IsShowed: true })
            yield return null;
    }

    // Popups hear events in this order.
    protected override void OnInitialized()
    {
        RegisterPopup<ChestRoomPopupController>(PopupType.ChestRoom);
        RegisterPopup<FreeUpgradePopupController>(PopupType.FreeUpgrade);
        RegisterPopup<GiftboxPopupController>(PopupType.Giftbox);
        RegisterPopup<LimitedOfferPopupController>(PopupType.LimitedOffer);
        RegisterPopup<OneTimeOfferPopupController>(PopupType.OneTimeOffer);
        RegisterPopup<RagePopupController>(PopupType.Rage);
        RegisterPopup<RevivePopupController>(PopupType.Revive);
        RegisterPopup<SettingsPopupController>(PopupType.Settings);
        RegisterPopup<SkinPopupController>(PopupType.Skin);
        RegisterPopup<SkinTeasingPopupController>(PopupType.SkinTeasing);
        RegisterPopup<WinPopupController>(PopupType.Win);
        RegisterPopup<TrickGuidePopupController>(PopupType.TrickGuide);

        // The subscription's own popup is bound by nothing, so only the gifts are registered.
        if (vipSettings.IsEnabled)
        {
            RegisterPopup<VipGemsGiftPopupController>(PopupType.VipGemsGift);
            RegisterPopup<VipSkinGiftPopupController>(PopupType.VipSkinGift);
        }
    }

    /// <summary>
    /// Add throws if the type already has an entry, so a type can be registered once only.
    /// </summary>
    internal void RegisterPopup<T>(PopupType type) where T : Controller, IBasePopupController =>
        _popupsByType.Add(type, CreateController<T>());

    private IBasePopupController? Open(PopupType type, BasePopupData? data)
    {
        if (_popupsByType.TryGetValue(type, out var popup))
            popup.ShowPopup(data);
        else
            LogWarning($"Popup with type \"{type}\" is not registered");

        return popup;
    }
}
