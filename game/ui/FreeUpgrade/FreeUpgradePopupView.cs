/*
 * Passes on the outcome of its button pair and its cancel button as two signals, which
 * FreeUpgradePopupController answers. The pair handles the video itself, so this view hears only
 * of success.
 */
namespace Game.Views.Popups;

/// <summary>The offer of an upgrade for a video.</summary>
public sealed class FreeUpgradePopupView : BasePopupView
{
    public readonly Signal UpgradePressed = new();
    public readonly Signal CancelPressed = new();

    [Wired] internal CanvasGroup _canvasGroup = null!;
    [Wired] internal CtaButton _cancelButton = null!;
    [Wired] internal Node _shineTransform = null!;
    [Wired] internal CtaButtonsPairView _ctaButtonsPair = null!;
    internal float _shineRotationSpeed = -25;
    internal float _showTime = 0.2f;

    public override void Show()
    {
        base.Show();
        // Unscaled, so the popup fades in even while game time is stopped.
        StartRoutine(_canvasGroup.FadeInUnscaled(_showTime));
    }

    protected override void OnCreate()
    {
        // The pair raises this for a free bonus too, so UpgradePressed does not prove that a video
        // was played.
        _ctaButtonsPair.VideoShowed.AddListener(UpgradePressed.Invoke);
        _cancelButton.Clicked.AddListener(CancelPressed.Invoke);
    }

    protected override void OnFrame() => _shineTransform.Spin(_shineRotationSpeed);
}
