/*
 * Displays one gesture hint at a time and animates its hand or arrows every frame. Show switches
 * on the matching node, places it and fades the group in; Hide fades it out and then deactivates
 * the view. Both fades go through Fade, which stops the one before. Everything runs on unscaled
 * time, so the hints keep moving when the game is slowed or frozen.
 */
namespace Game.Views.Canvas;

/// <summary>The hands and arrows that show a gesture, one at a time and in real time.</summary>
public sealed class TutorialView : Component
{
    [Wired] internal CanvasGroup _canvasGroup = null!;
    [Wired] internal UiNode _swipeLeftTutorial = null!;
    [Wired] internal UiNode _swipeRightTutorial = null!;
    [Wired] internal UiNode _swipeLeftRightTutorial = null!;
    [Wired] internal UiNode _movingFingerTutorial = null!;
    [Wired] internal UiNode _fastTappingTutorial = null!;
    [Wired] internal Image _arrowLeft = null!;
    [Wired] internal Image _arrowRight = null!;
    [Wired] internal FloatRange _arrowsAlphaRange;
    [Wired] internal Node _movingHandTransform = null!;
    [Wired] internal float _movingSpeed;
    [Wired] internal float _movingAmplitude;
    [Wired] internal UiNode _tappingHandTransform = null!;
    [Wired] internal Node _tappingPointTransform = null!;
    [Wired] internal float _tappingSpeed;
    [Wired] internal float _tappingFingerAmplitude;
    [Wired] internal float _tappingPointAmplitude;
    internal float _showTime = 0.25f;
    internal float _arrowsBlinkSpeed = 15;

    /// <summary>
    /// Chooses the animation in OnFrame. It is cleared at the end of the fade-out, so the gesture
    /// keeps moving while it disappears.
    /// </summary>
    private TutorialType _type;

    public void Show(TutorialType type, Vector2 position)
    {
        _type = type;
        // Walks all the types, so the previous hint is switched off in the same pass that switches
        // the new one on. None has no node and is skipped.
        foreach (var each in Enum.GetValues<TutorialType>())
            GetTutorialByType(each)?.SetActive(each == type);
        GetTutorialByType(type)?.AnchoredPosition = position;

        Node.SetActive(true);
        Fade(Tweener.TweenAlphaToOneUnscaled(_canvasGroup, _showTime));
    }

    public void Hide()
    {
        // A view that is already inactive has nothing to fade. Several hide events can follow one
        // another, so repeated calls have to be harmless.
        if (Node.ActiveSelf)
            Fade(FadeOut());
    }

    public UiNode? GetTutorialByType(TutorialType type) => type switch
    {
        TutorialType.FingerMoving => _movingFingerTutorial,
        TutorialType.FastTapping => _fastTappingTutorial,
        TutorialType.SwipeLeft => _swipeLeftTutorial,
        TutorialType.SwipeRight => _swipeRightTutorial,
        TutorialType.SwipeLeftRight => _swipeLeftRightTutorial,
        _ => null,
    };

    /// <summary>
    /// The two one-way swipe hints have no motion here; they are just shown and placed.
    /// </summary>
    protected override void OnFrame()
    {
        if (_type == TutorialType.FingerMoving)
            AnimateFingerMoving();
        else if (_type == TutorialType.FastTapping)
            AnimateTapping();
        else if (_type == TutorialType.SwipeLeftRight)
            AnimateArrows();
    }

    /// <summary>
    /// Swings between -1 and 1; the speed is in radians per second, so a full swing takes 2π /
    /// speed seconds.
    /// </summary>
    private static float Wave(float speed) => MathF.Sin(Clock.UnscaledTime * speed);

    /// <summary>The later fade wins, so that a hide under way cannot take a new hint with it.</summary>
    private void Fade(IEnumerator fade)
    {
        StopAllRoutines();
        StartRoutine(fade);
    }

    private IEnumerator FadeOut()
    {
        yield return Tweener.TweenAlphaToZeroUnscaled(_canvasGroup, _showTime);
        _type = TutorialType.None;
        Node.SetActive(false);
    }

    /// <summary>
    /// Replaces X alone, so the hand keeps the height and depth given to it in the scene.
    /// </summary>
    private void AnimateFingerMoving() =>
        _movingHandTransform.LocalPosition = _movingHandTransform.LocalPosition with { X = Wave(_movingSpeed) * _movingAmplitude };

    private void AnimateTapping()
    {
        var wave = Wave(_tappingSpeed);
        // The half shifts the swing to one side: with an amplitude of 10, reach runs from -15 to
        // 5. The hand moves along a diagonal, since X gets the opposite sign of Y.
        var reach = (wave - 0.5f) * _tappingFingerAmplitude;
        _tappingHandTransform.AnchoredPosition = new Vector2(-reach, reach);
        // The point shrinks as the wave rises: with an amplitude of 0.2 its scale goes from 1.2 at
        // wave -1 down to 0.8 at wave 1.
        _tappingPointTransform.SetUniformScale(1 - wave * _tappingPointAmplitude);
    }

    private void AnimateArrows()
    {
        // Maps the wave from -1..1 to 0..1. The arrows take opposite ends of the alpha range: at a
        // wave of 1 the left one gets Evaluate(1) and the right one Evaluate(0).
        var blink = (Wave(_arrowsBlinkSpeed) + 1) / 2;
        _arrowLeft.Alpha = _arrowsAlphaRange.Evaluate(blink);
        _arrowRight.Alpha = _arrowsAlphaRange.Evaluate(1 - blink);
    }
}
