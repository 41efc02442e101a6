/*
 * Keeps the shader, tint and settings of the props' materials in one table and hands them out by
 * name. Register enters every material under a string, and each getter passes that same string to
 * LoadMaterial, anew on each read. The compiler does not tie the two strings together, so a rename
 * has to be made in both places.
 */
using static Zorvelkan.Art.Models;

namespace Zorvelkan.Art;

/// <summary>The materials that props share.</summary>
public static class PropMaterials
{
    /// <summary>Glossy plastic in the mesh's own vertex colours.</summary>
    public static Material Toy => LoadMaterial("Toy");

    /// <summary>The same for what is walked on, and so takes shadows.</summary>
    public static Material ToyGround => LoadMaterial("ToyGround");

    public static Material Metal => LoadMaterial("Metal");

    public static Material Gem => LoadMaterial("Gem");

    public static Material Brick => LoadMaterial("Brick");

    public static Material GateField => LoadMaterial("GateField");

    public static Material GateFrame => LoadMaterial("GateFrame");

    public static Material Flag => LoadMaterial("Flag");

    public static Material TrackTile => LoadMaterial("TrackTile");

    public static Material Obstacle => LoadMaterial("Obstacle");

    /// <summary>The arms of the barrier while they are dangerous.</summary>
    public static Material ObstacleArmed => LoadMaterial("ObstacleArmed");

    public static Material ObstacleDisabled => LoadMaterial("ObstacleDisabled");

    public static Material Button => LoadMaterial("Button");

    public static Material ButtonDisabled => LoadMaterial("ButtonDisabled");

    /// <summary>
    /// The optional callback sets what name, shader and colour can't express, such as blending or
    /// shadows.
    /// </summary>
    internal static void Register()
    {
        // White as the tint lets the colours painted into the mesh show unchanged.
        RegisterMaterial("Toy", Shaders.Lit, Color.White);
        RegisterMaterial("ToyGround", Shaders.Lit, Color.White, material => material.ReceivesShadows = true);
        RegisterMaterial("Metal", "Metal", Color.White);
        RegisterMaterial("Gem", "Gem", Color.Hex(0xE44BFF));
        RegisterMaterial("Brick", Shaders.Lit, Color.Hex(0xFF8A4F), material => material.SetFloat("_Gloss", 0.2f));
        RegisterMaterial("GateFrame", "GateFrame", Color.White);
        // The callback reads entries 0 and 1 of Bunting, so that list needs at least two. Both
        // sides are drawn because a flag is a thin sheet seen from front and back.
        RegisterMaterial("Flag", "Flag", Color.White, material =>
        {
            material.IsDoubleSided = true;
            material.SetColor("_ColorR", PropColours.Bunting[0]);
            material.SetColor("_ColorG", PropColours.Bunting[1]);
        });
        RegisterMaterial("TrackTile", Shaders.Lit, Color.White, material => material.ReceivesShadows = true);
        RegisterMaterial("Obstacle", Shaders.Lit, Color.White);
        // Armed, the barrier glows hot.
        RegisterMaterial("ObstacleArmed", Shaders.Lit, PropColours.Warning, material =>
            material.SetColor("_EmissionColor", (PropColours.Warning * 0.3f).WithAlpha(1)));
        // Steel tints the whole mesh, where the white Obstacle leaves its painted colours alone.
        RegisterMaterial("ObstacleDisabled", Shaders.Lit, PropColours.Steel);
        RegisterMaterial("Button", Shaders.Lit, PropColours.Safe);
        RegisterMaterial("ButtonDisabled", Shaders.Lit, PropColours.LightIron);
        // Blending lets what lies behind show through, and drawing both sides keeps the field
        // visible from either direction.
        RegisterMaterial("GateField", "GateField", Color.White, material =>
        {
            material.Blend = BlendMode.Alpha;
            material.IsDoubleSided = true;
        });
    }
}
