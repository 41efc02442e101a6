/*
 * Shows the skin from PopupData as a built preview for a kick or as a flat sprite for shoes, and
 * makes it the active skin on a claim.
 */
namespace Game.Features.Vip;

/// <summary>Shows the day's VIP skin, and puts it on the hero when it is claimed.</summary>
public sealed class VipSkinGiftPopupController : VipGiftPopupControllerBase<VipGiftPopupData>
{
    private readonly VipSkinGiftPopupView _view;
    private readonly SkinShopModel _model;
    private readonly SkinShopSettings _skinShopSettings;

    private Node? _skin;

    public VipSkinGiftPopupController(VipSkinGiftPopupView view, SkinShopModel model, SkinShopSettings skinShopSettings, VipSettings settings)
        : base(view, settings)
    {
        _view = view;
        _model = model;
        _skinShopSettings = skinShopSettings;
    }

    protected override void OnShowGift()
    {
        var skin = PopupData.SkinData;
        // A kick preview stays after the popup hides, so the last one goes before another is
        // built.
        _skin.SafeDestroy();
        _skin = null;

        var isKick = skin.Type == SkinType.Kick;
        _view.ShowPreview(isKick, isKick ? null : _skinShopSettings.GetSkinSprite(skin));
        if (isKick)
            _skin = _skinShopSettings.GetSkinSettingsData(skin).CreatePreview(_view.KickContainer);
    }

    protected override void OnClaim()
    {
        Close();
        // Set before the event, so that listeners to SkinChanged find the new skin in the model.
        _model.SetActiveSkin(PopupData.SkinData);
        DispatchEvent(SkinShopEvents.SkinChanged, PopupData.SkinData.Type);
    }
}
