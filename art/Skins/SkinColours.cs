/*
 * Builds one shared, read-only palette at class initialisation, so shape code can paint by name
 * instead of repeating hex numbers. A colour is used as it stands for a modelled part, or passed
 * through Printed, which sets its alpha to 0. That alpha marks a flat detail and does not stand
 * for transparency, so it has to survive until the mesh is drawn.
 */
namespace Zorvelkan.Art;

/// <summary>The paint box of the hats and shoes.</summary>
internal static class SkinColours
{
    /// <summary>
    /// The digits run red, green, blue: Tangerine's 0xFF7F1F is 255, 127 and 31.
    /// </summary>
    public static readonly Color Snow = Color.Hex(0xFFFFFF);
    public static readonly Color Cream = Color.Hex(0xFFEFCF);
    public static readonly Color Straw = Color.Hex(0xF7C66B);
    public static readonly Color Tan = Color.Hex(0xD98A45);
    public static readonly Color Leather = Color.Hex(0x8A4624);
    public static readonly Color Lemon = Color.Hex(0xFFDF33);
    public static readonly Color Brass = Color.Hex(0xFFC125);
    public static readonly Color Tangerine = Color.Hex(0xFF7F1F);
    public static readonly Color Cherry = Color.Hex(0xF5304B);
    public static readonly Color Wine = Color.Hex(0xB81D45);
    public static readonly Color Rose = Color.Hex(0xFF6FB5);
    public static readonly Color Blush = Color.Hex(0xFFB8D6);
    public static readonly Color Violet = Color.Hex(0x8A52F0);
    public static readonly Color Navy = Color.Hex(0x3B49C9);
    public static readonly Color Azure = Color.Hex(0x2F9BFF);
    public static readonly Color Ice = Color.Hex(0x9CEBFF);
    public static readonly Color Teal = Color.Hex(0x1FD1C1);
    public static readonly Color Lime = Color.Hex(0x6FDD3C);
    public static readonly Color Forest = Color.Hex(0x23A552);
    public static readonly Color Silver = Color.Hex(0xC3CDE6);
    public static readonly Color Coal = Color.Hex(0x3D3B5E);
    /// <summary>
    /// Pupils are painted with this bluish near-black.
    /// </summary>
    public static readonly Color Soot = Color.Hex(0x1B1630);

    /// <summary>The colour as a detail that is painted on: it gets no outline and hardly any shade.</summary>
    public static Color Printed(this Color colour) => colour.WithAlpha(0);
}
