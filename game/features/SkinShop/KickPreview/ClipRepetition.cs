namespace Game.Features.SkinShop;

/// <summary>Loops a clip that was made to be played once.</summary>
public static class ClipRepetition
{
    /// <summary>Never ends. The pause between two playings is in game time.</summary>
    public static IEnumerator Repeat(this AnimationPlayer player, AnimationClip clip, float pauseSeconds)
    {
        var state = player.Play(clip);
        while (true)
        {
            yield return state;
            yield return new WaitSeconds(pauseSeconds);
            state.Time = 0;
        }
    }
}
