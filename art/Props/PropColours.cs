namespace Zorvelkan.Art;

/// <summary>The paints that the props share, so that gold is the same gold everywhere and danger always looks alike.</summary>
public static class PropColours
{
    public static readonly Color Gold = Color.Hex(0xFFCE2E);
    public static readonly Color DeepGold = Color.Hex(0xF59310);
    public static readonly Color PaleGold = Color.Hex(0xFFF08C);
    public static readonly Color Ruby = Color.Hex(0xF5265C);
    public static readonly Color Sapphire = Color.Hex(0x2E9BFF);
    public static readonly Color Ivory = Color.Hex(0xFFF9EE);
    public static readonly Color Wood = Color.Hex(0xC96B32);
    public static readonly Color DarkWood = Color.Hex(0x9A4622);
    public static readonly Color Crimson = Color.Hex(0xC21B28);

    // Trims in hues that no team has, and that stand apart from the boss's violet.
    public static readonly Color Turquoise = Color.Hex(0x17B3C6);
    public static readonly Color PaleTurquoise = Color.Hex(0x5AD3E0);
    public static readonly Color DeepTeal = Color.Hex(0x0E7C8C);
    public static readonly Color Orchid = Color.Hex(0xD946EF);

    /// <summary>The arrows to the safe way and the buttons that open it: aqua, since green is a team's.</summary>
    public static readonly Color Safe = Color.Hex(0x36D6F0);

    // What hurts is dark metal with chrome spikes, striped black and amber: never a team's colour.
    public static readonly Color Gunmetal = Color.Hex(0x4A5163);
    public static readonly Color DeepGunmetal = Color.Hex(0x2C303C);
    public static readonly Color Warning = Color.Hex(0xF08C20);
    public static readonly Color Iron = Color.Hex(0x38344F);
    public static readonly Color LightIron = Color.Hex(0x625E80);
    public static readonly Color Steel = Color.Hex(0xB4BED6);

    /// <summary>Every paint of the end wall's pads and target.</summary>
    public static Color[] Targets => [Turquoise, PaleTurquoise, DeepTeal, Ivory];

    /// <summary>The two colours of the flags on the platforms, where no race gives them others.</summary>
    public static Color[] Bunting => [Orchid, Turquoise];

    /// <summary>Every paint of the hazards.</summary>
    public static Color[] Hazards => [Gunmetal, DeepGunmetal, Warning, Iron, LightIron, Steel, Color.White];
}
