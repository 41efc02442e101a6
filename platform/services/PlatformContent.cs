namespace Game.Content;

/// <summary>The files that the platform layer reads: the texts, the splash's name and the stand-in kit's configuration.</summary>
public static class PlatformContent
{
    public const string KitFile = "kit.json";

    /// <exception cref="ContentException">The texts or the kit's file are missing or wrong.</exception>
    public static void Load(string contentFolder, string? kitFile = null)
    {
        LocalKit.Config = ContentReader.Read<KitConfig>(kitFile ?? Path.Combine(contentFolder, KitFile));

        var texts = LocalizationFile.Read(Path.Combine(contentFolder, LocalizationService.FileName + ".csv"));
        Assets.Register(LocalizationService.FileName, () => texts);

        var splash = Path.Combine(contentFolder, NxLoading.ConfigFile);
        if (File.Exists(splash))
        {
            var config = ContentReader.ReadText(splash);
            Assets.Register(NxLoading.ConfigFile, () => config);
        }
    }
}
