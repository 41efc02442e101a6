namespace Zorvelkan.Scenes;

/// <summary>Enters every key that content files and code may name into the catalogue. Nothing is made until it is asked for.</summary>
internal static class GameAssets
{
    public static void Register()
    {
        // The world and its props.
        WorldArt.Register();

        // Sounds.
        Sounds.Register();

        // The figure and its clips.
        FigureArt.Register();

        // Skins.
        SkinArt.Register();
        KickTemplates.Register();

        // The splash and the stand-in kit.
        SdkScene.RegisterAssets();

        // Sprites.
        Assets.Register("Sprites/GemHeap", () => Illustrations.GemHeap);

        // The surroundings' templates.
        SurroundingsBuilder.Register();

        // The templates of what the level builder places.
        LevelBuilder.RegisterTemplates();

        // The templates of the finish track.
        FinishTrackBuilder.RegisterTemplates();

        // The templates of the big boss and the race.
        BigBossBuilder.RegisterTemplates();

        // The canvas's templates.
        LevelStatusBuilder.RegisterTemplates();
    }
}
