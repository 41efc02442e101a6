using static Zorvelkan.Art.Models;

namespace Zorvelkan.Art;

/// <summary>The rubber that figures are made of.</summary>
public static class FigureMaterials
{
    private const float OutlineWidth = 0.02f;

    /// <summary>For a figure that the game colours. Until an "_OutlineColor" is set, the outline is a dark shade of "_Color".</summary>
    public static Material Toon => LoadMaterial("Figure");

    public static Material Boss => LoadMaterial("Boss");

    public static Material BigBoss => LoadMaterial("BigBoss");

    public static Material Enemy => LoadMaterial("Enemy");

    public static Material Rainbow => LoadMaterial("Rainbow");

    internal static void Register()
    {
        Register("Figure", Color.Hex(0x2F8CFF));
        Register("BigBoss", Color.Hex(0xA02CC8));
        Register("Enemy", Color.Hex(0x7A2A90));

        // The colour settings dye these.
        foreach (var name in (string[])["TeamBlue", "TeamYellow", "TeamRed", "TeamGreen", "Gray", "Boss"])
            Register(name, Color.White);

        RegisterMaterial("Rainbow", Shaders.Rainbow, Color.White, material =>
        {
            MakeRubber(material, OutlineWidth);
            material.SetColor("_OutlineColor", Color.Hex(0x3A1466));
        });
    }

    private static void Register(string name, Color colour, float outline = OutlineWidth) =>
        RegisterMaterial(name, Shaders.Toon, colour, material => MakeRubber(material, outline));

    private static void MakeRubber(Material material, float outline)
    {
        material.SetColor("_OutlineColor", Color.Clear);
        material.SetFloat("_Outline", outline);
        material.SetFloat("_Clamp", 0.45f);
        material.SetFloat("_RimIntensity", 0.35f);
    }
}
