namespace Game.Features.SkinShop;

/// <summary>A kick's model: a figure that does the move over and over by himself.</summary>
public sealed class KickPreviewView : Component
{
    [Wired] internal AnimationClip _animation = null!;
    [Wired] internal AnimationPlayer _animationPlayer = null!;
    internal float _repeatDelay = 0.3f;

    /// <summary>The finishing moves raise this clip event; here there is nobody to hit.</summary>
    public void OnFatalityDamage()
    {
    }

    // Not at creation: a routine ends with its node's deactivation, and a popup may show the same model again.
    protected override void OnEnable() => StartRoutine(_animationPlayer.Repeat(_animation, _repeatDelay));
}
