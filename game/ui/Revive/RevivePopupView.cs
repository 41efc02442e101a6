/*
 * Offers a revive after a lost run and passes the player's choice on through four signals, which
 * OnCreate ties to the buttons. It keeps no countdown of its own: the caller pushes the state in
 * through SetHeartFill, SetTimer and UpdatePulseAnimation. The emoji rocks by itself each frame.
 */
namespace Game.Views.Popups;

/// <summary>The offer to go on after a lost run, with a heart that drains while the player decides.</summary>
public sealed class RevivePopupView : BasePopupView
{
    public readonly Signal CtaPressed = new();
    public readonly Signal VideoShowed = new();
    public readonly Signal VideoFailed = new();
    public readonly Signal CancelPressed = new();

    [Wired] internal CanvasGroup _canvasGroup = null!;
    [Wired] internal Label _timerText = null!;
    [Wired] internal Image _emojiImage = null!;
    [Wired] internal Image _heartImage = null!;
    [Wired] internal Node _heartTransform = null!;
    [Wired] internal Animator _ctaButtonAnimator = null!;
    [Wired] internal CtaButton _ctaButton = null!;
    [Wired] internal TextButton _cancelButton = null!;
    [Wired] internal CtaButtonsPairView _ctaButtons = null!;
    [Wired] internal Curve _heartPulseCurve = null!;
    internal float _showTime = 0.25f;
    internal float _emojiRotationSpeed = 5;
    internal float _emojiRotationAngle = 7;
    internal float _heartPulseTime = 1;

    /// <summary>
    /// Starts at -1, which no count of zero or more equals, so the first SetTimer call writes its
    /// text.
    /// </summary>
    private int _lastPrintedTime = -1;

    public override void Show()
    {
        base.Show();
        _ctaButtonAnimator.Restart();
        StartRoutine(_canvasGroup.FadeIn(_showTime));
    }

    public override void Hide()
    {
        // Input goes off before the base class hides the popup, so a late press cannot raise a
        // second choice.
        _canvasGroup.Interactable = false;
        base.Hide();
    }

    public void SetCtaText(string text) => _ctaButton.SetText(text);

    public void SetAdsAvailable(bool isAvailable) => _ctaButtons.SetAdsAvailable(isAvailable);

    public void SetRewardedVideoTrigger(RewardedVideoTrigger trigger) => _ctaButtons.SetRewardedVideoTrigger(trigger);

    public void SetHeartFill(float fill) => _heartImage.FillAmount = fill;

    public void SetTimer(float seconds)
    {
        // Rounds up, so 2.3 prints 3 and 2.0 prints 2, and 0 appears once the time has run out.
        // Calls within the same second leave the label alone.
        var printed = (int)MathF.Ceiling(seconds);
        if (printed == _lastPrintedTime)
            return;

        _lastPrintedTime = printed;
        _timerText.Text = printed.ToString();
    }

    /// <summary>
    /// The remainder over the pulse time gives a phase from 0 up to 1 for the curve: with a pulse
    /// time of 1, a timer of 2.25 gives 0.25. The pulse time must not be zero.
    /// </summary>
    public void UpdatePulseAnimation(float timer) =>
        _heartTransform.SetUniformScale(_heartPulseCurve.Evaluate(timer % _heartPulseTime / _heartPulseTime));

    protected override void OnCreate()
    {
        _ctaButtons.SetRewardType(NxAdParams.VI_REVIVE);
        _ctaButton.Clicked.AddListener(CtaPressed.Invoke);
        _ctaButtons.VideoShowed.AddListener(VideoShowed.Invoke);
        _ctaButtons.VideoFailed.AddListener(VideoFailed.Invoke);
        _cancelButton.Clicked.AddListener(CancelPressed.Invoke);
    }

    protected override void OnFrame() => _emojiImage.Node.Rock(_emojiRotationSpeed, _emojiRotationAngle);
}
