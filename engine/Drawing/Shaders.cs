namespace Zorvelkan.Engine;

/// <summary>The names of the general-purpose shaders.</summary>
public static class Shaders
{
    /// <summary>Two tones, a rim, a highlight and an outline, for figures.</summary>
    public const string Toon = "Toon";

    /// <summary>The figures' shading, with running bands of colour.</summary>
    public const string Rainbow = "Rainbow";

    /// <summary>Glossy sunlit plastic, for props.</summary>
    public const string Lit = "Lit";

    /// <summary>Texture times vertex colour times colour, for particles and text.</summary>
    public const string Unlit = "Unlit";
}
