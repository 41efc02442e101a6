namespace Game.Features.Giftbox;

/// <summary>One wrapped box: it drops in, flutters its bow, bursts open and goes.</summary>
public sealed class GiftboxView : Component
{
    /// <summary>Each loop of the bow flutters this much faster than the one before.</summary>
    private const float TapeSpeedStep = 0.1f;

    [Wired] internal Node[] _tapeTransforms = [];
    [Wired] internal AnimationPlayer _animationPlayer = null!;
    [Wired] internal AnimationClip _showAnimation = null!;
    [Wired] internal AnimationClip _openAnimation = null!;
    [Wired] internal AnimationClip _hideAnimation = null!;
    internal float _tapeScaleAmplitude = 0.12f;
    internal float _tapeMovingSpeed = 5;

    private float _animationTimer;

    public AnimationState PlayShowAnimation() => Play(_showAnimation);

    public AnimationState PlayOpenAnimation() => Play(_openAnimation);

    public AnimationState PlayHideAnimation() => Play(_hideAnimation);

    public void StopAnimations()
    {
        _animationTimer = 0;
        _animationPlayer.Enabled = false;
        foreach (var tape in _tapeTransforms)
            tape.LocalScale = Vector3.One;
    }

    /// <summary>One frame of the bow's flutter.</summary>
    public void PlayTapesAnimation()
    {
        for (var i = 0; i < _tapeTransforms.Length; i++)
        {
            var swell = MathF.Sin((i * TapeSpeedStep + _tapeMovingSpeed) * _animationTimer) * _tapeScaleAmplitude;
            _tapeTransforms[i].LocalScale = new Vector3(1, 1, 1 + swell);
        }

        _animationTimer += Clock.UnscaledDeltaTime;
    }

    private AnimationState Play(AnimationClip clip)
    {
        _animationPlayer.Enabled = true;
        return _animationPlayer.Play(clip);
    }
}
