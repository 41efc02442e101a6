namespace Game.Controllers.Popups;

/// <summary>Owns the popup controllers and opens them by type.</summary>
public sealed class PopupsController : Controller, IPopupsManager
{
    private readonly Dictionary<PopupType, IBasePopupController> _popupsByType = [];

    public void ShowPopup(PopupType type, BasePopupData? data = null)
    {
        Open(type, data);
        DispatchEvent(PopupEvents.PopupShow, type);
    }

    public IEnumerator ShowPopupCoroutine(PopupType type, BasePopupData? data = null)
    {
        var popup = Open(type, data);
        while (popup is { IsShowed: true })
            yield return null;
    }

    // Popups hear events in this order.
    protected override void OnInitialized()
    {
        // The chest room.
        RegisterPopup<ChestRoomPopupController>(PopupType.ChestRoom);

        // The free upgrade.
        RegisterPopup<FreeUpgradePopupController>(PopupType.FreeUpgrade);

        // The giftbox.
        RegisterPopup<GiftboxPopupController>(PopupType.Giftbox);

        // The offers.
        RegisterPopup<LimitedOfferPopupController>(PopupType.LimitedOffer);
        RegisterPopup<OneTimeOfferPopupController>(PopupType.OneTimeOffer);

        // Rage, revive and settings.
        RegisterPopup<RagePopupController>(PopupType.Rage);
        RegisterPopup<RevivePopupController>(PopupType.Revive);
        RegisterPopup<SettingsPopupController>(PopupType.Settings);

        // Skins.
        RegisterPopup<SkinPopupController>(PopupType.Skin);
        RegisterPopup<SkinTeasingPopupController>(PopupType.SkinTeasing);

        // The end of a level, and the trick guide.
        RegisterPopup<WinPopupController>(PopupType.Win);
        RegisterPopup<TrickGuidePopupController>(PopupType.TrickGuide);
    }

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
