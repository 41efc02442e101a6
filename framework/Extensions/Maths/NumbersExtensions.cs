namespace Rirud.Basics.Extensions;

/// <summary>Rounds numbers the way the game's rules do.</summary>
public static class NumbersExtensions
{
    /// <summary>The nearest whole number; halves go to the even neighbour.</summary>
    public static int RoundToInt(this float value) => Maths.RoundToInt(value);
}
