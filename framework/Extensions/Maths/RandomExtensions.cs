namespace Rirud.Basics.Extensions;

/// <summary>Draws floats from a generator.</summary>
public static class RandomExtensions
{
    /// <summary>A float from 0 up to but excluding 1.</summary>
    public static float NextFloat(this RandomSource generator) => generator.Value;

    public static float NextFloat(this RandomSource generator, float min, float max) => min + (max - min) * generator.NextFloat();
}
