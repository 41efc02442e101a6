/*
 * Shows the borrowed shoes and then asks for an interstitial; accepting puts them on for good,
 * while cancelling just hides the popup.
 */
namespace Game.Features.SkinTeasing;

/// <summary>Lets the player keep the shoes from the road for a video.</summary>
public sealed class SkinTeasingPopupController : BasePopupController<SkinTeasingPopupData>
{
    private readonly SkinTeasingPopupView _view;
    private readonly SkinShopModel _model;

    public SkinTeasingPopupController(SkinTeasingPopupView view, SkinShopModel model) : base(view)
    {
        _view = view;
        _model = model;
        view.CtaClicked.AddListener(Keep);
        view.CancelClicked.AddListener(view.Hide);
    }

    protected override void OnShowPopup()
    {
        _view.SetSprite(PopupData.Sprite);
        _view.Show();
        SDKManager.ShowInterstitial(NxAdParams.INT_SHOE);
    }

    private void Keep()
    {
        // Equipped counts as owned, and the pair worn before goes back to Bought. The event must
        // follow, because the wardrobe is saved in response to it.
        _model.SetActiveSkin(PopupData.SkinData);
        DispatchEvent(SkinShopEvents.SkinChanged, PopupData.SkinData.Type);
        _view.Hide();
    }
}
