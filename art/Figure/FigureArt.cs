namespace Zorvelkan.Art;

/// <summary>Enters the figure's materials and clips into the catalogue.</summary>
internal static class FigureArt
{
    public static void Register()
    {
        FigureMaterials.Register();
        FigureClips.Register();
    }
}
