/*
 * Draws the settings window and turns its button clicks into signals. Show and Hide run the same
 * Pose forwards and backwards, scaling the window while the backdrop darkens or clears. The
 * controller sets the switch icons, since the view holds no sound or vibration state.
 */
namespace Game.Views.Popups;

/// <summary>The window with the switches for sound and vibration, and the ways to the legal pages.</summary>
public sealed class SettingsPopupView : BasePopupView
{
    public readonly Signal CloseClicked = new();
    public readonly Signal VibroClicked = new();
    public readonly Signal SoundClicked = new();
    public readonly Signal GdprClicked = new();
    public readonly Signal PrivacyClicked = new();
    public readonly Signal UserAgreementClicked = new();

    [Wired] internal float _showTime;
    [Wired] internal Image _blackoutImage = null!;
    [Wired] internal CanvasGroup _canvasGroup = null!;
    [Wired] internal Node _popupTransform = null!;
    [Wired] internal Node _soundEnabledIcon = null!;
    [Wired] internal Node _soundDisabledIcon = null!;
    [Wired] internal Node _vibroEnabledIcon = null!;
    [Wired] internal Node _vibroDisabledIcon = null!;
    [Wired] internal Button _closeButton = null!;
    [Wired] internal Button _vibroButton = null!;
    [Wired] internal Button _soundButton = null!;
    [Wired] internal Button _gdprButton = null!;
    [Wired] internal Button _privacyBtn = null!;
    [Wired] internal Button _userAgreementBtn = null!;

    /// <summary>
    /// The backdrop's full opacity as laid out in the scene. OnCreate must read it before Pose
    /// first overwrites the image's alpha.
    /// </summary>
    private float _blackoutAlpha;

    public void SetSoundsDisabled(bool isDisabled)
    {
        _soundEnabledIcon.SetActive(!isDisabled);
        _soundDisabledIcon.SetActive(isDisabled);
    }

    public void SetVibroDisabled(bool isDisabled)
    {
        _vibroEnabledIcon.SetActive(!isDisabled);
        _vibroDisabledIcon.SetActive(isDisabled);
    }

    public override void Show()
    {
        base.Show();
        // A back easing overshoots its target, which gives the window its bounce. The backdrop
        // takes the plain ratio, so its opacity stays within the designed value.
        AnimateIn(_canvasGroup, _showTime, ratio => Pose(Easing.SlowBackOut(ratio), ratio));
    }

    /// <summary>
    /// The base Hide is handed over as the closing step rather than called here, so that the window
    /// can be seen shrinking first.
    /// </summary>
    public override void Hide() => AnimateOut(_canvasGroup, _showTime, ratio => Pose(1 - Easing.SlowBackIn(ratio), 1 - ratio), base.Hide);

    protected override void OnCreate()
    {
        _blackoutAlpha = _blackoutImage.Alpha;
        _closeButton.Clicked += CloseClicked.Invoke;
        _vibroButton.Clicked += VibroClicked.Invoke;
        _soundButton.Clicked += SoundClicked.Invoke;
        _gdprButton.Clicked += GdprClicked.Invoke;
        _privacyBtn.Clicked += PrivacyClicked.Invoke;
        _userAgreementBtn.Clicked += UserAgreementClicked.Invoke;
    }

    /// <summary>
    /// Darkness is a share of the designed opacity: a backdrop laid out at 0.6 has an alpha of 0.3
    /// at a darkness of 0.5.
    /// </summary>
    private void Pose(float scale, float darkness)
    {
        _popupTransform.SetUniformScale(scale);
        _blackoutImage.Alpha = _blackoutAlpha * darkness;
    }
}
