namespace Game.Views.Gameplay;

/// <summary>The marker on the ground that shows where the big boss's next punch will land.</summary>
public sealed class BigBossTargetView : Component
{
    [Wired] internal Node _transform = null!;
    [Wired] internal Node _arrowsTransform = null!;
    internal float _showTime = 0.4f;
    internal float _rotationSpeed = 50;
    internal float _pulseSpeed = 7;
    internal float _pulseAmplitude = 0.035f;
    internal float _arrowsScale = 0.15f;

    private bool _isShowed;

    public void SetVisibility(bool isVisible) => Node.SetActive(isVisible);

    /// <param name="angle">The direction of the punch, in degrees about the boss.</param>
    public void Show(float angle)
    {
        Node.SetRotationY(angle);
        SetShowed(true);

        // A shrink that is still running would hide the marker again.
        StopAllRoutines();
        StartRoutine(Tweener.TweenUnscaled(_showTime, Easing.SlowBackOut, _transform.SetUniformScale));
    }

    public void Hide() => StartRoutine(Shrink());

    protected override void OnCreate() => SetShowed(false);

    protected override void OnFrame()
    {
        if (!_isShowed)
            return;

        _arrowsTransform.SetUniformScale(_arrowsScale + (MathF.Sin(Clock.Time * _pulseSpeed) + 1) * 0.5f * _pulseAmplitude);
        _transform.Rotate(Vector3.UnitY * _rotationSpeed * Clock.DeltaTime);
    }

    private IEnumerator Shrink()
    {
        yield return Tweener.TweenValueUnscaled(1, 0, _showTime, Easing.SlowBackIn, _transform.SetUniformScale);
        SetShowed(false);
    }

    private void SetShowed(bool isShowed)
    {
        _isShowed = isShowed;
        _transform.SetActive(isShowed);
    }
}
