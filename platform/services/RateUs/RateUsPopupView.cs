/*
 * Scales the popup in over a darkening background and out again, and passes its two buttons on as
 * signals. It decides nothing itself: whoever listens to the signals has to call Hide.
 */
namespace Game.Views.Popups;

/// <summary>Asks the player for a rating in the store.</summary>
public sealed class RateUsPopupView : Component
{
    public readonly Signal RatePressed = new();
    public readonly Signal ClosePressed = new();

    [Wired] internal Node _popupTransform = null!;
    [Wired] internal CanvasGroup _canvasGroup = null!;
    [Wired] internal Image _blackoutImage = null!;
    [Wired] internal Button _rateButton = null!;
    [Wired] internal Button _closeButton = null!;
    internal float _showTime = 0.3f;

    /// <summary>
    /// The image's alpha as first set up, kept because Pose overwrites it: with 0.6 here, a
    /// darkness of 0.5 gives 0.3.
    /// </summary>
    private float _blackoutAlpha;

    public void Show()
    {
        Node.SetActive(true);
        _canvasGroup.Interactable = true;
        // A closing still under way would fight over the pose and switch the node off at its end.
        StopAllRoutines();
        StartRoutine(Tweener.Tween(_showTime, t => Pose(Easing.SlowBackOut(t), t)));
    }

    public void Hide(bool immediate = false)
    {
        // A further press would start the closing all over again.
        _canvasGroup.Interactable = false;
        StopAllRoutines();
        if (immediate)
            Node.SetActive(false);
        else
            StartRoutine(Close());
    }

    protected override void OnCreate()
    {
        _blackoutAlpha = _blackoutImage.Alpha;
        _rateButton.Clicked += RatePressed.Invoke;
        _closeButton.Clicked += ClosePressed.Invoke;
    }

    private IEnumerator Close()
    {
        // The node goes inactive only once the tween has run out, so the shrinking stays visible.
        yield return Tweener.Tween(_showTime, t => Pose(1 - Easing.SlowBackIn(t), 1 - t));
        Node.SetActive(false);
    }

    private void Pose(float scale, float darkness)
    {
        _popupTransform.SetUniformScale(scale);
        _blackoutImage.Alpha = _blackoutAlpha * darkness;
    }
}
