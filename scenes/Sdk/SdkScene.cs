namespace Zorvelkan.Scenes;

/// <summary>The scene that brings in the platform layer and the edition's modules.</summary>
internal static class SdkScene
{
    /// <summary>Reads the platform's files and puts the stand-in kits in place, before any scene loads.</summary>
    public static void InstallKit(GameContent content, string contentFolder, string? kitFile)
    {
        PlatformContent.Load(contentFolder, kitFile);
        Assets.Register(nameof(PlovantaSettings), content.Get<PlovantaSettings>);
    }

    public static void RegisterAssets()
    {
        Assets.Register(NxLoading.SpriteFolder + nameof(Branding.Logo), () => Branding.Logo);
        KitScreens.Register();
    }

    public static void Build()
    {
        // After the splash the host is there already, and a second one would answer the back key too.
        if (NxUIModules.Instance == null)
            EditionModules.AddHost();
    }
}
