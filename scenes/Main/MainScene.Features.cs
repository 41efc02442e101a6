namespace Zorvelkan.Scenes;

// One line for each feature's builder. On a canvas layer, what comes later lies on top.
internal sealed partial class MainScene
{
    private static void AddWorld(MainScene scene)
    {
        // Surroundings, sound and the level badge.
        SurroundingsBuilder.Build(scene);
        HeroLevelBuilder.Build(scene);

        // The level and its path.
        LevelBuilder.Build(scene);
        SkinTeasingBuilder.BuildStand(scene);

        // The hero.
        HeroBuilder.Build(scene);

        // The boss and the finish track.
        BossBuilder.Build(scene);
        FinishTrackBuilder.Build(scene);

        // The big boss, the chest and the arena shaft.
        BigBossBuilder.Build(scene);
        ChestBuilder.Build(scene);
        ArenaShaftBuilder.Build(scene);

        // The cameras come last: they look for the figures.
        CamerasBuilder.Build(scene);
    }

    private static void AddHud(MainScene scene)
    {
        // Feedback, messages and hints.
        FeedbackBuilder.Build(scene);
        HintsBuilder.Build(scene);

        // The level's number and progress.
        LevelStatusBuilder.Build(scene);

        // The bars.
        RunHudBuilder.Build(scene);
        FightBarsBuilder.Build(scene);

        // Buttons and upgrades.
        SideButtonsBuilder.Build(scene);
        LimitedOfferBuilder.BuildButton(scene);
        UpgradesBuilder.Build(scene);

        // The shop's button.
        SkinShopBuilder.BuildButton(scene);

        // Cross-promotion and banners.
        scene.Hud.AddRect("Cross Promo").Attach<CrossPromoView>();

        // The balance.
        BalanceBuilder.Build(scene);
        ChestRoomBuilder.BuildKeysCounter(scene);
    }

    private static void AddPopups(MainScene scene)
    {
        // The skin shop.
        SkinShopBuilder.Build(scene);

        // The end of a run.
        RevivePopupBuilder.Build(scene);
        SkinTeasingBuilder.BuildPopup(scene);
        WinPopupBuilder.Build(scene);

        // Prizes.
        ChestRoomBuilder.Build(scene);
        GiftboxBuilder.Build(scene);
        SkinPopupBuilder.Build(scene);

        // Offers.
        RagePopupBuilder.Build(scene);
        FreeUpgradePopupBuilder.Build(scene);
        LimitedOfferBuilder.BuildPopup(scene);
        OneTimeOfferBuilder.Build(scene);

        // Settings and guides.
        SettingsPopupBuilder.Build(scene);
        TrickGuidePopupBuilder.Build(scene);
    }

    private static void AddOverlays(MainScene scene)
    {
        // The flash and the spinner.
        FeedbackBuilder.BuildFlash(scene);
        LoaderBuilder.Build(scene);

        // The consent and the request for a rating.
        ConsentPopupBuilder.Build(scene);
        RateUsPopupBuilder.Build(scene);

        // Tools for testers.
    }
}
