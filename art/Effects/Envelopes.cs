namespace Zorvelkan.Art;

/// <summary>How a particle's size or opacity runs over its life, from 0 at birth to 1 at death.</summary>
internal static class Envelopes
{
    /// <summary>Springs up at once, then dwindles to nothing.</summary>
    public static float Pop(float life) => MathF.Min(0.4f + life * 5, 1) * (1 - life * life * life);

    public static float Shrink(float life) => 1 - life * life;

    /// <summary>Shoots outwards and slows, as a shock wave does.</summary>
    public static float Expand(float life) => 1 - 0.85f * MathF.Pow(1 - life, 3);

    public static float Swell(float life) => MathF.Sin(life * MathF.PI);

    public static float Twinkle(float life) => Pop(life) * (0.8f + 0.2f * MathF.Cos(life * 22));

    public static float Fade(float life) => 1 - life;

    /// <summary>Stays whole until the last third.</summary>
    public static float Linger(float life) => MathF.Min((1 - life) * 3, 1);
}
