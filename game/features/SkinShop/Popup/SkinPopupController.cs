/*
 * Runs one presentation of a skin from PopupData: OnShowPopup builds its model on the stage, then
 * the player's choice leads to Take or Decline. Both end in Close, which hides the window and
 * clears the stage. A restart clears the stage through ClearAway alone, so the SkinUnlocked event
 * goes out on that path too.
 */
namespace Game.Features.SkinShop;

/// <summary>Presents a skin that was won. Taken, it is worn at once; declined, it waits in the shop.</summary>
public sealed class SkinPopupController : BasePopupController<SkinPopupData>
{
    private readonly SkinPopupView _view;
    private readonly SkinPopupSceneView _sceneView;
    private readonly SkinShopModel _model;
    private readonly SkinShopSettings _settings;

    private Node? _skin;

    public SkinPopupController(SkinPopupView view, SkinPopupSceneView sceneView, SkinShopModel model, SkinShopSettings settings) : base(view)
    {
        _view = view;
        _sceneView = sceneView;
        _model = model;
        _settings = settings;
        view.CtaClicked.AddListener(Take);
        view.CancelClicked.AddListener(Decline);
    }

    private SkinData Skin => _model.GetSkinData(PopupData.Type, PopupData.Rarity, PopupData.Index);

    protected override void OnShowPopup()
    {
        var skin = Skin;
        _skin.SafeDestroy();
        _skin = _settings.GetSkinSettingsData(skin).CreatePreview(_sceneView.Container);
        // A kick's preview is a figure that moves by itself, so the turntable stands still for it.
        _sceneView.SetRotationEnabled(skin.Type != SkinType.Kick);
        _view.SetAdsAvailable(!PopupData.IsFree);
        _view.Show();
        _sceneView.Show();

        // A skin that is owned already must not be lost by declining it.
        if (skin.State == SkinState.Locked)
            skin.State = SkinState.Unlocked;

        DispatchEvent(SkinShopEvents.SkinPopupShowed);
    }

    protected override void OnClosedByRestart() => ClearAway();

    /// <summary>Whatever gave the skin has already counted it as given.</summary>
    protected override void OnApplicationQuit()
    {
        // A free skin is put on as if the player had taken it. One that needs a video is not, and
        // stays as OnShowPopup left it.
        if (IsShowed && PopupData.IsFree)
            Take();
    }

    private void Take()
    {
        // The model changes before the event, since listeners such as HeroSkinController read the
        // worn skin from it.
        _model.SetActiveSkin(Skin);
        DispatchEvent(SkinShopEvents.SkinChanged, PopupData.Type);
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
        DispatchEvent(GameEvents.Flash);
    }

    private void ClearAway()
    {
        _sceneView.Hide();
        _skin.SafeDestroy();
        _skin = null;
        DispatchEvent(SkinShopEvents.SkinUnlocked);
    }
}
