/*
 * Owns the preview of the offered skin from OnShowPopup, which creates it in the scene view's
 * container, to ClearAway, which destroys it. Take and Decline both end in Close, which hides the
 * canvas and then clears away; a restart clears away only.
 */
namespace Game.Features.OneTimeOffer;

/// <summary>Shows the offered kick in action, and gives it for a video.</summary>
public sealed class OneTimeOfferPopupController : BasePopupController<OneTimeOfferPopupData>
{
    private readonly OneTimeOfferPopupView _view;
    private readonly OneTimeOfferPopupSceneView _sceneView;
    private readonly SkinShopModel _model;
    private readonly SkinShopSettings _settings;

    private Node? _skin;

    public OneTimeOfferPopupController(
        OneTimeOfferPopupView view, OneTimeOfferPopupSceneView sceneView, SkinShopModel model, SkinShopSettings settings)
        : base(view)
    {
        _view = view;
        _sceneView = sceneView;
        _model = model;
        _settings = settings;
        view.CtaClicked.AddListener(Take);
        view.CancelClicked.AddListener(Decline);
    }

    protected override void OnShowPopup()
    {
        // Removes a preview left from an earlier showing before its reference is overwritten, so
        // the container does not end up with two.
        _skin.SafeDestroy();
        _skin = _settings.GetSkinSettingsData(PopupData.SkinData).CreatePreview(_sceneView.Container);
        _view.Show();
        _sceneView.Show();
    }

    protected override void OnClosedByRestart() => ClearAway();

    private void Take()
    {
        // The model changes before the event goes out, so that listeners to SkinChanged find the
        // new skin already active.
        _model.SetActiveSkin(PopupData.SkinData);
        DispatchEvent(SkinShopEvents.SkinChanged, PopupData.SkinData.Type);
        DispatchEvent(OneTimeOfferEvents.OfferAccepted);
        Close();
    }

    private void Decline()
    {
        Close();
        DispatchEvent(GameEvents.ButtonClicked);
    }

    private void Close()
    {
        _view.Hide();
        ClearAway();
    }

    private void ClearAway()
    {
        _sceneView.Hide();
        _skin.SafeDestroy();
        _skin = null;
        // Sent from here so that taking, declining and a restart all announce that the popup has
        // gone.
        DispatchEvent(PopupEvents.PopupHide, PopupType.OneTimeOffer);
    }
}
