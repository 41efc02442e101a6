/*
 * Joins the settings popup to the player's saved preferences. A click on a switch flips the flag
 * in the model, redraws the icons from it, announces the change and saves the state. The legal
 * pages go straight to the SDK, while the consent button raises an event for others to answer.
 * Opening and closing are each announced and paired with showing and hiding the native ad.
 */
namespace Game.Controllers.Popups;

/// <summary>Switches sound and vibration, and opens the consent and the legal pages.</summary>
public sealed class SettingsPopupController : BasePopupController<BasePopupData>
{
    private readonly SettingsPopupView _view;
    private readonly GameModel _model;

    public SettingsPopupController(SettingsPopupView view, GameModel model) : base(view)
    {
        _view = view;
        _model = model;

        view.SoundClicked.AddListener(OnSoundClicked);
        view.VibroClicked.AddListener(OnVibroClicked);
        view.GdprClicked.AddListener(OnGdprClicked);
        view.PrivacyClicked.AddListener(SDKManager.OpenPrivacy);
        view.UserAgreementClicked.AddListener(SDKManager.OpenUserAgree);
        view.CloseClicked.AddListener(OnCloseClicked);
        // The icons follow the model from here on: they are set once the stored state is loaded
        // and again after each switch, so opening the popup need not refresh them.
        AddListener(GameEvents.PlayerStateLoaded, UpdateIcons);
    }

    protected override void OnShowPopup()
    {
        _view.Show();
        DispatchEvent(GameEvents.SettingPopupShown);
        SDKManager.ShowNativeAd();
    }

    /// <summary>
    /// A restart skips OnCloseClicked, so the closing event and the removal of the ad have to be
    /// triggered from here too.
    /// </summary>
    protected override void OnClosedByRestart() => AnnounceClosing();

    private void UpdateIcons()
    {
        _view.SetSoundsDisabled(_model.IsSoundDisabled);
        _view.SetVibroDisabled(_model.IsVibroDisabled);
    }

    // Both clicks are announced at the moment at which switching off still sounds, and switching on already buzzes.
    private void OnSoundClicked()
    {
        DispatchEvent(GameEvents.ButtonClicked);
        // The flag must flip before SoundsEnableChanged goes out, so that listeners who read the
        // model find the new value.
        _model.IsSoundDisabled = !_model.IsSoundDisabled;
        UpdateIcons();
        DispatchEvent(GameEvents.SoundsEnableChanged);
        _model.SavePlayerState();
    }

    private void OnVibroClicked()
    {
        _model.IsVibroDisabled = !_model.IsVibroDisabled;
        UpdateIcons();
        DispatchEvent(GameEvents.ButtonClicked);
        _model.SavePlayerState();
    }

    private void OnGdprClicked()
    {
        DispatchEvent(GameEvents.ButtonClicked);
        DispatchEvent(GameEvents.GdprRequest);
    }

    private void OnCloseClicked()
    {
        DispatchEvent(GameEvents.ButtonClicked);
        _view.Hide();
        AnnounceClosing();
    }

    private void AnnounceClosing()
    {
        DispatchEvent(GameEvents.SettingPopupHide);
        SDKManager.HideNativeAd();
    }
}
