namespace Zorvelkan.Engine;

/// <summary>A stereo sound whose length is known at once and whose samples are only made when somebody will hear them.</summary>
public sealed class AudioClip
{
    // One clip at a time, so that making them never takes more than one core from the game.
    private static readonly TaskScheduler Background = new ConcurrentExclusiveSchedulerPair().ExclusiveScheduler;

    private readonly Lazy<float[]> _samples;
    private Task? _preparation;

    /// <param name="synthesise">Returns the interleaved samples. It may be called on any thread.</param>
    public AudioClip(string name, float seconds, Func<float[]> synthesise)
    {
        Name = name;
        Seconds = seconds;
        _samples = new Lazy<float[]>(synthesise);
    }

    public string Name { get; }

    public float Seconds { get; }

    public bool IsReady => _samples.IsValueCreated;

    /// <summary>Left and right in turn. Blocks while they are being made.</summary>
    public ReadOnlySpan<float> Samples => _samples.Value;

    public static int FramesIn(float seconds) => (int)Math.Round((double)seconds * AudioMixer.SampleRate);

    /// <summary>Has the samples made in the background.</summary>
    public Task Prepare() =>
        _preparation ??= Task.Factory.StartNew(() => _samples.Value, CancellationToken.None, TaskCreationOptions.None, Background);
}
