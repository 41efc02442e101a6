namespace Zorvelkan.Scenes;

/// <summary>Enters every key that content files and code may name into the catalogue. Nothing is made until it is asked for.</summary>
internal static class GameAssets
{
    public static void Register()
    {
        WorldArt.Register();
        Sounds.Register();
        FigureArt.Register();
        SkinArt.Register();
        KickTemplates.Register();
        SdkScene.RegisterAssets();
        Assets.Register("Sprites/GemHeap", () => Illustrations.GemHeap);
        // The adverts are painted when first shown, by which time the player's language is known.
        var texts = new Lazy<LocalizationService>(() => new LocalizationService([]));
        AdPictures.Register(id => texts.Value.GetLocalizedText(id));
        LiveAdsBuilder.RegisterTemplates();

        SurroundingsBuilder.Register();
        LevelBuilder.RegisterTemplates();
        FinishTrackBuilder.RegisterTemplates();
        BigBossBuilder.RegisterTemplates();
        LevelStatusBuilder.RegisterTemplates();
        RoadEditorTemplates.Register();
        CrowdEditorTemplates.Register();
    }
}
