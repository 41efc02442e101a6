/*
 * Turns button clicks into signals and leaves their meaning to the listener. The check box only
 * flips its own marks and reports its state; the play button changes when the listener calls
 * SetPlayEnabled.
 */
namespace Game.Views.Popups;

/// <summary>Asks the player to accept the privacy policy.</summary>
public sealed class GdprPopupView : Component
{
    public readonly Signal<bool> CheckBoxClicked = new();
    public readonly Signal PolicyClicked = new();
    public readonly Signal PlayClicked = new();

    [Wired] internal Button _checkBoxButton = null!;
    [Wired] internal Button _policyButton = null!;
    [Wired] internal CtaButton _playButton = null!;
    [Wired] internal Node _checkBoxChecked = null!;
    [Wired] internal Node _checkBoxUnchecked = null!;

    private bool _isCheckBoxToggled;

    public void SetPlayEnabled(bool isEnabled) => _playButton.SetEnabled(isEnabled);

    /// <summary>
    /// The wired buttons must be assigned by now, since their clicks are hooked up here.
    /// </summary>
    protected override void OnCreate()
    {
        _checkBoxButton.Clicked += OnCheckBoxClicked;
        _policyButton.Clicked += PolicyClicked.Invoke;
        _playButton.Clicked.AddListener(PlayClicked.Invoke);
    }

    private void OnCheckBoxClicked()
    {
        // Flipped first, so the marks and the signal carry the new state: the first click sends
        // true.
        _isCheckBoxToggled = !_isCheckBoxToggled;
        _checkBoxChecked.SetActive(_isCheckBoxToggled);
        _checkBoxUnchecked.SetActive(!_isCheckBoxToggled);
        CheckBoxClicked.Invoke(_isCheckBoxToggled);
    }
}
