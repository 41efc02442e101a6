namespace Game.Content;

/// <summary>The files that the platform layer reads: the texts, the splash's name and the stand-in kit's configuration.</summary>
public static class PlatformContent
{
    public const string KitFile = "kit.json";

    /// <exception cref="ContentException">The texts are missing, or the kit's file is missing or wrong.</exception>
    public static void Load(string contentFolder, string? kitFile = null)
    {
        LocalKit.Config = ContentReader.Read<KitConfig>(kitFile ?? Path.Combine(contentFolder, KitFile));

        var texts = Path.Combine(contentFolder, LocalizationService.FileName + ".csv");
        new ContentPath(texts).Require(File.Exists(texts), "the file is missing");
        Assets.Register(LocalizationService.FileName, () => File.ReadAllText(texts));

        var splash = Path.Combine(contentFolder, NxLoading.ConfigFile);
        if (File.Exists(splash))
            Assets.Register(NxLoading.ConfigFile, () => File.ReadAllText(splash));
    }
}
