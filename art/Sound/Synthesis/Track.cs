namespace Zorvelkan.Art;

/// <summary>The stereo tape on which waves are laid out and mastered into a clip's samples.</summary>
internal sealed class Track
{
    private const float Peak = 0.89f;
    private const float LongestFadeOut = 0.25f;
    private const float RoomSeconds = 1.1f;

    private readonly float[] _samples;
    private readonly float[] _roomSend;
    private readonly bool _loops;

    private Track(int frames, bool loops)
    {
        _samples = new float[frames * AudioMixer.Channels];
        _roomSend = new float[frames];
        _loops = loops;
    }

    /// <summary>How much of the waves added from now on goes into the reverb.</summary>
    public float Room { get; set; } = 0.1f;

    /// <summary>Above 0, squashes the peaks of the whole track, which gives a short blow more body at the same level.</summary>
    public float Saturation { get; set; }

    private int Frames => _roomSend.Length;

    /// <summary>A clip that is composed when it is first needed. In a loop, what rings past the end goes on at the start.</summary>
    public static AudioClip Clip(string name, float seconds, Action<Track> compose, bool loops = false) => new(name, seconds, () =>
    {
        var track = new Track(AudioClip.FramesIn(seconds), loops);
        compose(track);
        return track.Master();
    });

    /// <param name="pan">From -1, left, to 1, right.</param>
    public void Add(Wave wave, float gain = 1, float at = 0, float pan = 0)
    {
        var (right, left) = MathF.SinCos((pan + 1) * MathF.PI / 4);
        var frame = AudioClip.FramesIn(at);
        foreach (var sample in wave.Samples)
        {
            if (frame >= Frames && !_loops)
                return;
            if (frame >= Frames)
                frame -= Frames;

            _samples[2 * frame] += sample * gain * left;
            _samples[2 * frame + 1] += sample * gain * right;
            _roomSend[frame++] += sample * gain * Room;
        }
    }

    /// <summary>Plays notes such as "C5 E5 G5" one after another from left to right, or as a chord when the step is 0.</summary>
    public void Run(Func<float, Wave> instrument, string notes, float step, float gain = 1, float at = 0)
    {
        const float width = 0.8f;
        var names = notes.Split(' ');
        for (var i = 0; i < names.Length; i++)
            Add(instrument(Pitch.Of(names[i])), gain, at + i * step, ((i + 0.5f) / names.Length - 0.5f) * width);
    }

    /// <summary>Strews grains over a stretch of time, thinner and quieter towards its end. Each is made from a number in 0..1.</summary>
    public void Scatter(Func<float, Wave> grain, int count, float seconds, float gain, float at = 0, int seed = 1)
    {
        var random = new Random(seed);
        for (var i = 0; i < count; i++)
        {
            var progress = MathF.Pow((i + random.NextSingle()) / count, 1.5f);
            var loudness = gain * (1 - 0.8f * progress) * (0.6f + 0.4f * random.NextSingle());
            Add(grain(random.NextSingle()), loudness, at + progress * seconds, (random.NextSingle() - 0.5f) * 1.4f);
        }
    }

    private float[] Master()
    {
        AddRoom();
        if (Saturation > 0)
            Saturate();
        if (!_loops)
            FadeOut();
        Normalise(Peak);
        return _samples;
    }

    private void Saturate()
    {
        Normalise(Saturation);
        for (var i = 0; i < _samples.Length; i++)
            _samples[i] = MathF.Tanh(_samples[i]);
    }

    private void Normalise(float peak)
    {
        var loudest = 0f;
        foreach (var sample in _samples)
            loudest = MathF.Max(loudest, MathF.Abs(sample));
        for (var i = 0; i < _samples.Length; i++)
            _samples[i] *= peak / loudest;
    }

    private void AddRoom()
    {
        var reverb = new Reverb(RoomSeconds);

        // A loop opens with the room still ringing from its own end.
        if (_loops)
        {
            foreach (var sample in _roomSend.AsSpan(^AudioClip.FramesIn(2 * RoomSeconds)))
                reverb.Next(sample);
        }

        for (var frame = 0; frame < Frames; frame++)
        {
            var (left, right) = reverb.Next(_roomSend[frame]);
            _samples[2 * frame] += left;
            _samples[2 * frame + 1] += right;
        }
    }

    private void FadeOut()
    {
        var length = Math.Min(Frames / 3, AudioClip.FramesIn(LongestFadeOut)) * AudioMixer.Channels;
        for (var i = 0; i < length; i++)
            _samples[^(i + 1)] *= (float)i / length;
    }
}
