namespace Rirud.Animation.Base;

/// <summary>An animation that a scene sets up, as a pure function of time: playing and rewinding just feed it times.</summary>
public abstract class Tween : Component
{
    /// <summary>Puts the target into its state that many seconds after the start, the delay included.</summary>
    public abstract void UpdateTime(float time);

    public abstract float GetDuration();

    /// <summary>The node that the tween acts on.</summary>
    public abstract Node GetSceneObject();

    public void RewindToStart() => UpdateTime(0f);

    public void RewindToEnd() => UpdateTime(GetDuration());

    /// <summary>A routine that plays the tween in real time. Its first step applies the start, its last one the end.</summary>
    public IEnumerator AnimationCoroutine()
    {
        var duration = GetDuration();
        for (var time = 0f; time < duration;)
        {
            UpdateTime(time);
            time += Clock.UnscaledDeltaTime;
            yield return null;
        }

        UpdateTime(duration);
    }

    /// <summary>A routine that plays the tween backwards in real time.</summary>
    public IEnumerator ReversedAnimationCoroutine()
    {
        for (var time = GetDuration(); time > 0f;)
        {
            UpdateTime(time);
            time -= Clock.UnscaledDeltaTime;
            yield return null;
        }

        RewindToStart();
    }
}
