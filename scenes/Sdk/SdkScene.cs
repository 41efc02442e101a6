namespace Zorvelkan.Scenes;

/// <summary>The scene that brings in the platform layer and the edition's modules.</summary>
internal static class SdkScene
{
    /// <summary>Reads the kit's files and puts the stand-in kits in place, before any scene loads.</summary>
    public static void InstallKit(string contentFolder, string kitFile)
    {
    }

    public static void Build()
    {
    }
}
