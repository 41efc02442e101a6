namespace Zorvelkan.Engine;

/// <summary>Jolts the picture: a quick wobble that dies away.</summary>
public sealed class ImpulseSource : Component
{
    // Two unrelated frequencies, in radians per second, so that the wobble never traces a line or a circle.
    private const float SidewaysRate = 61f;
    private const float UpwardRate = 83f;
    private const float SidewaysShare = 0.6f;

    private float _force;
    private float _age;

    /// <summary>Degrees that an impulse of force 1 turns the camera at most.</summary>
    public float Amplitude { get; set; } = 0.5f;

    /// <summary>Real seconds that an impulse lasts.</summary>
    public float Duration { get; set; } = 0.35f;

    private float Strength
    {
        get
        {
            var remaining = MathF.Max(0f, 1f - _age / Duration);
            return _force * remaining * remaining;
        }
    }

    /// <summary>Starts a shake. Impulses do not pile up, so a hail of blows leaves the picture readable.</summary>
    public void GenerateImpulse(float force)
    {
        _force = MathF.Max(Strength, force);
        _age = 0f;
    }

    internal CameraShot Shake(CameraShot shot, float deltaTime)
    {
        var angle = Strength * Amplitude;
        var shaken = shot with
        {
            Tilt = shot.Tilt + MathF.Cos(_age * UpwardRate) * angle,
            Pan = shot.Pan + MathF.Sin(_age * SidewaysRate) * angle * SidewaysShare,
        };
        _age += deltaTime;
        return shaken;
    }
}
