namespace Game.Configs;

/// <summary>The clip that a character plays for one trigger.</summary>
public sealed class AnimationData
{
    public Trigger Trigger;
    [Required] public AnimationClip AnimationClip = null!;
    [AtLeast(0)] public float FadeTime = 0.25f; // The cross-fade into the clip, in seconds.
    [Positive] public float Speed = 1; // The factor on the clip's own pace.

    /// <summary>The seconds of play until the clip makes that call; never, if it lacks it.</summary>
    internal float TimeOf(string method) =>
        AnimationClip.Events.Where(raised => raised.Method == method).Select(raised => raised.Time / Speed).FirstOrDefault(float.PositiveInfinity);
}
