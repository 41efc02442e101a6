namespace Zorvelkan.Engine;

/// <summary>Plays one clip at a time. It keeps real time by itself, so it ends when it should even with nothing to hear it.</summary>
public sealed class AudioSource : Component
{
    private double _endTime;

    public AudioClip? Clip
    {
        get;
        set
        {
            field = value;
            if (AudioMixer.Output != null)
                value?.Prepare();
        }
    }

    /// <summary>0 to 1. Like <see cref="Loop"/>, it counts from the next play.</summary>
    public float Volume { get; set; } = 1;

    public bool Loop { get; set; }

    public bool IsPlaying => Clock.PreciseUnscaledTime < _endTime;

    /// <summary>How often the source has been started.</summary>
    public int PlayCount { get; private set; }

    /// <summary>Starts the clip from its beginning, also when it is playing already. An inactive source stays silent.</summary>
    public void Play()
    {
        if (Clip == null || !Enabled || !Node.ActiveInHierarchy)
            return;

        Stop();
        PlayCount++;
        _endTime = Loop ? double.PositiveInfinity : Clock.PreciseUnscaledTime + Clip.Seconds;
        AudioMixer.Output?.Start(this, Clip);
    }

    public void Stop()
    {
        _endTime = 0;
        AudioMixer.Output?.Stop(this);
    }

    protected override void OnDisable() => Stop();
}
