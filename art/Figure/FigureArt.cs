namespace Zorvelkan.Art;

/// <summary>Enters the figure's materials and clips into the catalogue.</summary>
public static class FigureArt
{
    public static void Register()
    {
        FigureMeshes.StartMeshing();
        FigureMaterials.Register();
        FigureClips.Register();
    }
}
