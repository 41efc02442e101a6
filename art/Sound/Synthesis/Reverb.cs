namespace Zorvelkan.Art;

/// <summary>A small bright room: eight damped echoes that feed one another.</summary>
internal sealed class Reverb
{
    private const float Brightness = 0.55f;
    private const float RumbleFollow = 0.035f;

    // Primes, so that no two echoes keep falling together.
    private static readonly int[] Delays = [557, 743, 941, 1187, 1423, 1693, 1979, 2309];

    private readonly float[][] _lines = [.. Delays.Select(delay => new float[delay])];
    private readonly int[] _cursors = new int[Delays.Length];
    private readonly float[] _echoes = new float[Delays.Length];
    private readonly float[] _feedback;
    private float _rumble;

    /// <param name="seconds">How long the room takes to fall by 60 dB.</param>
    public Reverb(float seconds) =>
        _feedback = [.. Delays.Select(delay => MathF.Pow(0.001f, delay / (seconds * AudioMixer.SampleRate)))];

    public (float Left, float Right) Next(float input)
    {
        // Bass stays out of the room, where it would only turn to mud.
        _rumble += (input - _rumble) * RumbleFollow;
        input -= _rumble;

        var sum = 0f;
        for (var i = 0; i < _lines.Length; i++)
        {
            _echoes[i] += (_lines[i][_cursors[i]] * _feedback[i] - _echoes[i]) * Brightness;
            sum += _echoes[i];
        }

        var shared = sum * 2 / _lines.Length;
        for (var i = 0; i < _lines.Length; i++)
        {
            _lines[i][_cursors[i]] = (i % 3 == 0 ? -input : input) + _echoes[i] - shared;
            if (++_cursors[i] == _lines[i].Length)
                _cursors[i] = 0;
        }

        return ((_echoes[0] - _echoes[3] + _echoes[4] - _echoes[7]) / 2, (_echoes[1] - _echoes[2] + _echoes[5] - _echoes[6]) / 2);
    }
}
