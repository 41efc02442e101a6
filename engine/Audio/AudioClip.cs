namespace Zorvelkan.Engine;

/// <summary>A stereo sound whose length is known at once and whose samples are only made when somebody will hear them.</summary>
public sealed class AudioClip
{
    /// <summary>A sample of this size is full scale.</summary>
    public const float FullScale = 32768;

    // One clip at a time, so that making them never takes more than one core from the game.
    private static readonly TaskScheduler Background = new ConcurrentExclusiveSchedulerPair().ExclusiveScheduler;

    private readonly Lazy<PackedSamples> _samples;
    private Task? _preparation;

    /// <param name="synthesise">Returns the interleaved samples, from −1 to 1. It may be called on any thread.</param>
    public AudioClip(string name, float seconds, Func<float[]> synthesise)
    {
        Name = name;
        Seconds = seconds;
        _samples = new Lazy<PackedSamples>(() => PackedSamples.Pack(synthesise()));
    }

    public string Name { get; }

    public float Seconds { get; }

    public bool IsReady => _samples.IsValueCreated;

    /// <summary>
    /// Left and right in turn, in sixteen bits and packed: as floats the music alone would take 16 MB, and as plain
    /// sixteen-bit samples 8 MB, for nothing that anybody hears. Blocks while they are being made.
    /// </summary>
    public PackedSamples Samples => _samples.Value;

    public static int FramesIn(float seconds) => (int)Math.Round((double)seconds * AudioMixer.SampleRate);

    /// <summary>Has the samples made in the background.</summary>
    public Task Prepare() =>
        _preparation ??= Task.Factory.StartNew(() => _samples.Value, CancellationToken.None, TaskCreationOptions.None, Background);

    /// <summary>The samples from −1 to 1, for tools that measure or save them.</summary>
    public float[] ToFloats() => Array.ConvertAll(_samples.Value.Unpack(), sample => sample / FullScale);
}
