namespace Rirud.Basics.Extensions;

/// <summary>Makes the generators of single draws and shuffles, which leave the engine's global generator alone.</summary>
internal static class Generators
{
    private static int _unseededCount;

    static Generators() => World.Resetting += () => _unseededCount = 0;

    /// <summary>Without a seed it takes one from the clock, and a count that tells the draws of one instant apart.</summary>
    public static RandomSource Create(int? seed) => new(seed ?? unchecked((int)Clock.UtcNow.Ticks + _unseededCount++));
}
