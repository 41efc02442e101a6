namespace Zorvelkan.Playtest;

/// <summary>The kinds of throw that the soak makes.</summary>
internal static class Dice
{
    public static bool Chance(this RandomSource dice, float share) => dice.Value < share;

    public static T Pick<T>(this RandomSource dice, params IReadOnlyList<T> choices) => choices[dice.Range(0, choices.Count)];
}
