namespace Game.Views.Popups;

/// <summary>The offer to start the run in rage.</summary>
public sealed class RagePopupView : AnimatedPopupView
{
    public readonly Signal CtaPressed = new();
    public readonly Signal ClosePressed = new();

    /// <summary>The hide animation has ended, and the view is about to be switched off.</summary>
    public readonly Signal Hidden = new();

    [Wired] internal CtaButton _ctaButton = null!;
    [Wired] internal Button _closeButton = null!;

    public void SetCtaButtonEnabled(bool isEnabled) => _ctaButton.SetEnabled(isEnabled);

    protected override void OnCreate()
    {
        _ctaButton.Clicked.AddListener(CtaPressed.Invoke);
        _closeButton.Clicked += ClosePressed.Invoke;
    }

    protected override void OnShrunk() => Hidden.Invoke();
}
