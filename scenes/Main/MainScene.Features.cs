/*
 * Fills the scene's frame in four steps, which MainScene.Build calls in the order world, HUD,
 * popups, overlays. The constructor has made the layers and the left button group by then, so a
 * builder can rely on them. Features with parts in several places have a method for each part, and
 * these are called from different steps.
 */
namespace Zorvelkan.Scenes;

// One line for each feature's builder. On a canvas layer, what comes later lies on top.
internal sealed partial class MainScene
{
    /// <summary>
    /// The order matters at the end: a figure's builder added below the cameras would not be found
    /// by them.
    /// </summary>
    private static void AddWorld(MainScene scene)
    {
        SurroundingsBuilder.Build(scene);
        HeroLevelBuilder.Build(scene);
        LevelBuilder.Build(scene);
        CrowdStageBuilder.Build(scene);
        SkinTeasingBuilder.BuildStand(scene);
        HeroBuilder.Build(scene);
        BossBuilder.Build(scene);
        FinishTrackBuilder.Build(scene);
        BigBossBuilder.Build(scene);
        ChestBuilder.Build(scene);
        ArenaShaftBuilder.Build(scene);

        // The cameras come last: they look for the figures.
        CamerasBuilder.Build(scene);
    }

    /// <summary>
    /// The side buttons of the offer and the skin shop are made here, and their popups only in the
    /// next step. Neither button may therefore look for its popup while it is being built.
    /// </summary>
    private static void AddHud(MainScene scene)
    {
        FeedbackBuilder.Build(scene);
        HintsBuilder.Build(scene);
        LevelStatusBuilder.Build(scene);
        RunHudBuilder.Build(scene);
        FightBarsBuilder.Build(scene);
        SideButtonsBuilder.Build(scene);
        LimitedOfferBuilder.BuildButton(scene);
        UpgradesBuilder.Build(scene);
        SkinShopBuilder.BuildButton(scene);
        // This one has no builder, as its view needs nothing but an empty rectangle.
        scene.Hud.AddRect("Cross Promo").Attach<CrossPromoView>();
        BalanceBuilder.Build(scene);
        ChestRoomBuilder.BuildKeysCounter(scene);
    }

    private static void AddPopups(MainScene scene)
    {
        SkinShopBuilder.Build(scene);
        RevivePopupBuilder.Build(scene);
        SkinTeasingBuilder.BuildPopup(scene);
        WinPopupBuilder.Build(scene);
        ChestRoomBuilder.Build(scene);
        GiftboxBuilder.Build(scene);
        SkinPopupBuilder.Build(scene);
        RagePopupBuilder.Build(scene);
        FreeUpgradePopupBuilder.Build(scene);
        LimitedOfferBuilder.BuildPopup(scene);
        OneTimeOfferBuilder.Build(scene);
        SettingsPopupBuilder.Build(scene);
        TrickGuidePopupBuilder.Build(scene);
    }

    /// <summary>
    /// The loader is built after the flash, and both prompts after the loader.
    /// </summary>
    private static void AddOverlays(MainScene scene)
    {
        FeedbackBuilder.BuildFlash(scene);
        LoaderBuilder.Build(scene);
        ConsentPopupBuilder.Build(scene);
        RateUsPopupBuilder.Build(scene);
    }
}
