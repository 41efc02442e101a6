/*
 * Shows a labelled wall whose breaking clip is held at speed 0 and moved by setting its normalised
 * time, from 0 at the start to 1 at the end. Initialize comes first, since it starts the clip that
 * SetAnimationTime poses.
 */
namespace Game.Views.Gameplay;

/// <summary>The wall at the player's record. Its clip never runs by itself: the controller poses it frame by frame.</summary>
public sealed class BreakableWallView : Component
{
    public const string AnimationName = "WallBreaking";

    [Wired] internal AnimationPlayer _animation = null!;
    [Wired] internal WorldLabel _multiplierText = null!;
    internal float _textHideTime = 0.25f;

    public bool IsVisible { get; private set; }

    public void Initialize(float multiplier, float z)
    {
        IsVisible = true;
        _multiplierText.Text = MultiplierLabel.Of(multiplier);
        _multiplierText.Node.SetUniformScale(1);
        Node.SetActive(true);
        Node.SetLocalZ(z);
        _animation.Play(AnimationName).Speed = 0;
        SetAnimationTime(0);
        // A HideText tween still running from before would shrink the fresh label again.
        StopAllRoutines();
    }

    public void Hide()
    {
        IsVisible = false;
        Node.SetActive(false);
    }

    public void SetAnimationTime(float normalizedTime) => _animation[AnimationName].NormalizedTime = normalizedTime;

    /// <summary>
    /// Runs on unscaled time, so slow motion does not stretch the label's shrinking.
    /// </summary>
    public void HideText() =>
        StartRoutine(Tweener.TweenUnscaled(_textHideTime, ratio => _multiplierText.Node.SetUniformScale(1 - Easing.SlowBackIn(ratio))));
}
