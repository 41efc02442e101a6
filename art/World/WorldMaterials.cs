using static Zorvelkan.Art.Models;

namespace Zorvelkan.Art;

/// <summary>The materials of sky, water, road and lava. The environment presets recolour them while the game runs.</summary>
public static class WorldMaterials
{
    private static readonly Color FloorColour = Color.Hex(0xF6F1E8);

    public static Material Sky => LoadMaterial("Sky");

    public static Material Water => LoadMaterial("Water");

    public static Material Floor => LoadMaterial("Floor");

    public static Material Borders => LoadMaterial("Borders");

    /// <summary>Plain stone in the floor's colour, for the shaft's walls.</summary>
    public static Material Shaft => LoadMaterial("Shaft");

    public static Material TransparentFloor => LoadMaterial("TransparentFloor");

    internal static Material Scenery => LoadMaterial("Scenery");

    /// <summary>Scenery that floats, on the water or in the air.</summary>
    internal static Material Drifting => LoadMaterial("Drifting");

    /// <summary>For a road or platform, or the path merged from them: top, sides, and the sides beside lava.</summary>
    public static Material[] Path => [Floor, Borders, Borders];

    /// <summary>For a lava mesh: surface, cover and walls.</summary>
    public static Material[] LavaPit => [LoadMaterial("Lava"), LoadMaterial("LavaMask"), LoadMaterial("LavaWalls")];

    internal static void Register()
    {
        RegisterMaterial("Sky", "Sky", Color.White, material =>
        {
            material.MainTexture = SkyPanorama.Texture;
            material.SetFloat("_SeaLevel", WorldScale.WaterLevel);
        });
        RegisterMaterial("SimpleSky", "Sky", Color.White);
        RegisterMaterial("Floor", "Floor", FloorColour, material => material.ReceivesShadows = true);
        RegisterMaterial("Borders", "Borders", Color.Hex(0xD14FE6), material => material.ReceivesShadows = true);
        RegisterMaterial("Shaft", "Stone", FloorColour);
        RegisterMaterial("Scenery", "Scenery", Color.White);
        RegisterMaterial("Drifting", "Scenery", Color.White, material => material.SetFloat("_Bob", 0.16f));
        RegisterMaterial("TransparentFloor", "Glass", FloorColour, material => material.Blend = BlendMode.Alpha);
        RegisterMaterial("Water", "Water", Color.Hex(0x19B8E6), material =>
        {
            material.MainTexture = RipplePattern.Texture;
            material.IsBackdrop = true;
        });
        RegisterMaterial("Lava", "Lava", Color.White, material =>
        {
            material.MainTexture = RipplePattern.Texture;
            material.Pit = PitRole.Interior;
        });
        RegisterMaterial("LavaWalls", "LavaWalls", Color.White, material => material.Pit = PitRole.Interior);
        RegisterMaterial("LavaMask", Shaders.Unlit, Color.White, material => material.Pit = PitRole.Opening);
    }
}
