namespace Game.Configs;

/// <summary>One way for the thrown boss to come down.</summary>
public sealed class RagdollPreset
{
    public float Distance; // How far the clip carries him, per unit of his scale.
    public float Duration; // How long the landing lasts, in seconds.
    [Required] public AnimationClip AnimationClip = null!;
    public float Speed = 1; // Overwritten with its pack's speed.
}
