namespace Game.Constants;

/// <summary>The shader inputs of a figure's rubber that views set.</summary>
public static class ShaderProperties
{
    public static readonly ShaderProperty OutlineColorProperty = "_OutlineColor";
    public static readonly ShaderProperty OutlineProperty = "_Outline";
    public static readonly ShaderProperty RimIntensityProperty = "_RimIntensity";
}
