/*
 * Holds the fixed colours and palettes that the world and canvas effects pass to their particle
 * recipes.
 */
namespace Zorvelkan.Art;

/// <summary>The colours of the effects that take none from the game.</summary>
internal static class EffectColors
{
    /// <summary>
    /// Static initialisers run from top to bottom, so these must stay above the palettes, which
    /// would otherwise take in unset colours.
    /// </summary>
    public static readonly Color Gold = Color.Hex(0xFFC928);
    public static readonly Color Cream = Color.Hex(0xFFF3B8);
    public static readonly Color Ember = Color.Hex(0xFF7A1A);
    public static readonly Color Hurt = Color.Hex(0xFF3B4E);
    public static readonly Color Growth = Color.Hex(0x62E84A);
    public static readonly Color Gem = Color.Hex(0xE44BFF);
    public static readonly Color GemLight = Color.Hex(0xF6A6FF);
    public static readonly Color Brick = Color.Hex(0xF2744B);

    /// <summary>
    /// Callers that also import Recipes qualify this name, as its Sparks method shares it.
    /// </summary>
    public static readonly Color[] Sparks = [Gold, Ember, Color.White];
    public static readonly Color[] Treasure = [Gold, Cream, Gold, Color.White];
    public static readonly Color[] Gems = [Gem, GemLight, Gem];
    public static readonly Color[] Hoard = [Gem, GemLight, GemLight, Color.Hex(0xFFE53D)];
    public static readonly Color[] Air = [Color.White, Color.Hex(0x8FD4FF), Color.Hex(0xB9C2FF)];
    public static readonly Color[] Water = [Color.White, Color.Hex(0xA8E9FF), Color.Hex(0x62CCFA)];

    /// <summary>
    /// Changing Gold, Growth or Ember also changes this mix, worn by the sparks of confetti and
    /// fireworks.
    /// </summary>
    public static readonly Color[] Party =
    [
        Color.Hex(0xFF4767), Gold, Color.Hex(0x35C4FF), Growth, Color.Hex(0xB45CFF), Ember, Color.Hex(0xFF8AD4),
    ];
}
