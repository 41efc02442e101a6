using System.Runtime.InteropServices;

namespace Zorvelkan.Engine;

/// <summary>Sums the playing sources into stereo buffers for a device, which may ask for them from its own thread.</summary>
public sealed class AudioMixer
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    private const float FadeStep = 1 / (0.008f * SampleRate);
    private const float LimiterThreshold = 0.9f;
    private const float LimiterAttack = 1 / (0.0005f * SampleRate);
    private const float LimiterRelease = 1 / (0.12f * SampleRate);

    private readonly Lock _lock = new();

    // A source has one voice, and for a moment the one it is fading out, so none ever has to give way to another.
    private readonly List<Voice> _voices = [];
    private float _masterGain = 1;
    private float _limiterGain = 1;

    /// <summary>The mixer that sources play through. Without one they only keep time, and no samples are ever made.</summary>
    public static AudioMixer? Output { get; set; }

    /// <summary>Fades everything out and holds it where it is. Stopping the device in its place would click.</summary>
    public bool IsPaused { get; set; }

    /// <summary>Overwrites the buffer with the next stretch of sound, left and right in turn.</summary>
    public void Fill(Span<float> buffer)
    {
        buffer.Clear();
        var isPaused = IsPaused;
        if (isPaused && _masterGain == 0)
            return;

        lock (_lock)
        {
            foreach (ref var voice in CollectionsMarshal.AsSpan(_voices))
            {
                // A clip that is still being made starts late rather than holding up the device.
                if (voice.Clip is { IsReady: true })
                    voice.AddTo(buffer);
            }
            _voices.RemoveAll(static voice => voice.Clip is null);
        }
        Master(buffer, isPaused ? 0 : 1);
    }

    internal void Start(AudioSource source, AudioClip clip)
    {
        clip.Prepare();
        lock (_lock)
            _voices.Add(new Voice { Source = source, Clip = clip, Volume = source.Volume, Loops = source.Loop, Fade = 1 });
    }

    internal void Stop(AudioSource source)
    {
        lock (_lock)
        {
            foreach (ref var voice in CollectionsMarshal.AsSpan(_voices))
            {
                if (voice.Source != source)
                    continue;

                // Cutting a wave in mid-swing would click, so a voice that has been heard is left to fade.
                voice.Source = null;
                if (voice.Position.Frame == 0)
                    voice = default;
            }
        }
    }

    private void Master(Span<float> buffer, float wantedGain)
    {
        for (var i = 0; i + 1 < buffer.Length; i += Channels)
        {
            var peak = MathF.Max(MathF.Abs(buffer[i]), MathF.Abs(buffer[i + 1]));
            var wanted = peak > LimiterThreshold ? LimiterThreshold / peak : 1;
            _limiterGain += (wanted - _limiterGain) * (wanted < _limiterGain ? LimiterAttack : LimiterRelease);
            _masterGain = Maths.MoveTowards(_masterGain, wantedGain, FadeStep);
            buffer[i] = RoundOff(buffer[i] * _limiterGain) * _masterGain;
            buffer[i + 1] = RoundOff(buffer[i + 1] * _limiterGain) * _masterGain;
        }
    }

    // Bends what slips past the limiter's attack into the headroom above the threshold.
    private static float RoundOff(float sample)
    {
        const float headroom = 1 - LimiterThreshold;
        var excess = MathF.Abs(sample) - LimiterThreshold;
        return excess <= 0 ? sample : MathF.CopySign(LimiterThreshold + headroom * excess / (excess + headroom), sample);
    }

    private struct Voice
    {
        /// <summary>Null once the voice has been stopped and is fading out.</summary>
        public AudioSource? Source;

        /// <summary>Null once the voice has ended.</summary>
        public AudioClip? Clip;
        public PackedSamples.Reader Position;
        public float Volume;
        public float Fade;
        public bool Loops;

        public void AddTo(Span<float> buffer)
        {
            var samples = Clip!.Samples;
            for (var i = 0; i + 1 < buffer.Length; i += Channels)
            {
                if (Source is null)
                    Fade -= FadeStep;
                if (Loops && Position.IsAtEnd(samples))
                    Position = default;
                if (Fade <= 0 || Position.IsAtEnd(samples))
                {
                    this = default;
                    return;
                }

                var gain = Volume * Fade / AudioClip.FullScale;
                var (left, right) = Position.Next(samples);
                buffer[i] += left * gain;
                buffer[i + 1] += right * gain;
            }
        }
    }
}
