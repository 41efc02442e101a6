namespace Game;

/// <summary>Decides what exists in the game scene. Controllers are created, and hear events, in the order of their bindings.</summary>
public sealed class GameplayContext : ContextBase
{
    private const float HeroSpeedAndroid = 0.9f;
    private const float HeroSpeedIOS = 0.8f;

    [Wired] internal Camera _mainCamera = null!;

    public GameplayContext() => _isAutoInitialize = false;

    private static bool IsAbTestsAvailable => !Host.IsEditor && !App.IsChineseVersion;

    protected override void OnStart() => StartRoutine(InitializeWhenReady());

    protected override void InstallBindings()
    {
        SwitchFeatures();

        Bind<GameModel>();
        BindServices();
        BindLists();
        BindViews();
        BindInputControllers();
        BindGameplayControllers();
        BindHudControllers();
        BindLevelTypeControllers();
        BindPopups();
        BindPlatformServices();
        BindFeatures();
    }

    protected override void OnInitialized()
    {
        // Building the service fills the scene's labels, which must come before any controller writes its own text.
        Container.GetInstance<LocalizationService>();
        CreateLazySingletonControllers();
    }

    private IEnumerator InitializeWhenReady()
    {
        if (IsAbTestsAvailable)
            yield return ABTestUtil.Initialize();

        Initialize();
    }

    private T Settings<T>() where T : SettingsRecord => Container.GetInstance<T>();

    private void SwitchFeatures()
    {
        Settings<CrowdModeSettings>().Mode = CrowdModeType.Disabled;

        var common = Settings<CommonSettings>();
        common.IsCrossPromoAvailable = !App.IsDevVersion;
        common.IsSocialButtonAvailable = !App.IsDevVersion && IsAbTestsAvailable && ABTestUtil.IsSocialButtonEnabled;

        Settings<HeroLevelSettings>().IsEnabled = true;
        Settings<SkinTeasingSettings>().IsEnabled = true;
        Settings<OneTimeOfferSettings>().IsEnabled = true;
        Settings<HeroSettings>().HeroSpeed = App.IsAndroid ? HeroSpeedAndroid : HeroSpeedIOS;
    }

    private void BindServices()
    {
        Bind<CanvasUtil>();
        Bind<CharacterScaleUtil>();
        Bind<ColorUtil>();
        Bind<LevelUtil>();
        Bind<ObjectsFactory>();
        Bind<UpgradeUtil>();
        Bind<WallBuilder>();
        Bind<QteFightingService>();

        if (Host.IsEditor)
            Bind<IVibrationManager, EmtpyVibrationManager>();
        else if (App.IsIOS)
            Bind<IVibrationManager, IOSVibrationManager>();
        else if (App.IsAndroid)
            Bind<IVibrationManager, AndroidVibrationManager>();
    }

    /// <summary>The level's objects: the builder fills these lists and the controllers read them.</summary>
    private void BindLists()
    {
        BindEmptyList<EnemyView>();
        BindEmptyList<FinishSegmentView>();
        BindEmptyList<GemView>();
        BindEmptyList<KeyView>();
        BindEmptyList<LavaView>();
        BindEmptyList<LavaColliderView>();
        BindEmptyList<MobView>();
        BindEmptyList<ObstacleView>();
        BindEmptyList<PainterView>();
        BindEmptyList<PainterDoorsView>();
        BindEmptyList<PathSegmentView>();
        BindEmptyList<RotatingCircleView>();
        BindEmptyList<SmashingRaceMobView>();
        BindEmptyList<WallView>();
    }

    private void BindViews()
    {
        BindInstance(_mainCamera);

        // The stage.
        BindFromHierarchy<LevelView>();
        BindFromHierarchy<PathView>();
        BindFromHierarchy<WindView>();
        BindFromHierarchy<CameraView>();
        BindFromHierarchy<EnvironmentView>();
        BindFromHierarchy<HeroLevelView>();
        BindFromHierarchy<SoundSourceContainer>();

        // The hero.
        BindFromHierarchy<FlyingCrownView>();
        BindFromHierarchy<HeroView>();
        BindFromHierarchy<HeroCrownView>();

        // What waits at the end of the road.
        BindFromHierarchy<ArenaShaftView>();
        BindFromHierarchy<BossView>();
        BindFromHierarchy<BigBossView>();
        BindFromHierarchy<BigBossTargetView>();
        BindFromHierarchy<BreakableWallView>();
        BindFromHierarchy<ChestView>();

        // The canvas.
        BindFromHierarchy<CanvasView>();
        BindFromHierarchy<GdprPopupView>();
        BindFromHierarchy<LoaderView>();

        // Its bars.
        BindFromHierarchy<EnergyBarView>();
        BindFromHierarchy<RageBarView>();
        BindFromHierarchy<MultiplierBonusView>();
        BindFromHierarchy<LevelsProgressView>();
        BindFromHierarchy<HealthBarsView>();
        BindFromHierarchy<PowerBarView>();
        BindFromHierarchy<TimeoutBarView>();

        // Its buttons.
        BindFromHierarchy<LeftButtonsView>();
        BindFromHierarchy<LimitPackageButtonView>();
        BindFromHierarchy<RageButtonView>();
        BindFromHierarchy<RestartButtonView>();
        BindFromHierarchy<SettingsButtonView>();
        BindFromHierarchy<SocialButtonView>();
        BindFromHierarchy<UpgradeButtonsView>();

        // Its texts and hints.
        BindFromHierarchy<BalanceView>();
        BindFromHierarchy<CollectablesView>();
        BindFromHierarchy<FeedbackView>();
        BindFromHierarchy<FlashView>();
        BindFromHierarchy<FpsCounterView>();
        BindFromHierarchy<LevelNumberView>();
        BindFromHierarchy<MessageView>();
        BindFromHierarchy<TutorialView>();
    }

    private void BindInputControllers()
    {
        if (Host.IsEditor)
        {
            BindController<KeyboardController>();
            BindController<MouseController>();
        }
        else
        {
            BindController<TouchController>();
        }
    }

    private void BindGameplayControllers()
    {
        // The loop comes before the builder, so that the right controllers are on while a level is built.
        BindController<GameLoopController>();
        BindController<BuildLevelController>();

        // The record wall.
        BindController<BreakableWallController>();

        // Camera and surroundings.
        BindController<CameraController>();
        BindController<EnvironmentController>();

        // Enemies.
        BindController<EnemiesController>();

        // Gems, the hero and keys.
        BindController<GemsController>();
        BindController<HeroController>();
        BindController<HeroMovingController>();
        BindController<HeroLevelController>();
        BindController<KeysController>();

        // Obstacles, the path and turntables.
        BindController<ObstaclesController>();
        BindController<PathController>();
        BindController<RotatingCirclesController>();

        // Slow motion, sound, swipes and haptics.
        BindController<SlowMoController>();
        BindController<SoundController>();
        BindController<SwipeController>();
        BindController<TapticController>();
    }

    private void BindHudControllers()
    {
        // The balance, the canvas and feedback.
        BindController<BalanceController>();
        BindController<CanvasController>();
        BindController<CollectablesController>();
        BindController<FlashController>();
        BindController<FpsCounterController>();
        BindController<FeedbackController>();

        // The privacy consent.
        BindController<GdprPopupController>();

        // The left-hand buttons, the level's number and messages.
        BindController<LeftButtonsController>();
        BindController<LevelNumberController>();
        BindController<MessageController>();
        BindController<LevelsProgressController>();

        // The other buttons and the hints.
        BindController<RestartButtonController>();
        BindController<SettingsButtonController>();
        BindController<SocialButtonController>();
        BindController<TutorialController>();

        // The upgrades.
        BindController<UpgradeButtonsController>();
    }

    /// <summary>The game loop creates these, in an order of its own.</summary>
    private void BindLevelTypeControllers()
    {
        // The arena shaft and its race.
        BindController<ArenaShaftController>().NonLazy();
        BindController<SmashingRaceController>().NonLazy();

        // The boss fight and the finish track.
        BindController<BossController>().NonLazy();
        BindController<FinishTrackController>().NonLazy();
        BindController<HeroFightingController>().NonLazy();

        // The bars.
        BindController<EnergyBarController>().NonLazy();
        BindController<MultiplierBonusController>().NonLazy();
        BindController<HealthBarsController>().NonLazy();
        BindController<PowerBarController>().NonLazy();
        BindController<TimeoutBarController>().NonLazy();

        // The road.
        BindController<LavaController>().NonLazy();
        BindController<MobsController>().NonLazy();
        BindController<PaintersController>().NonLazy();
        BindController<WallsController>().NonLazy();
        BindController<WindController>().NonLazy();
        BindController<HeroCrownController>().NonLazy();

        // Rage.
        BindController<RageBarController>().NonLazy();
        BindController<RageButtonController>().NonLazy();
        BindController<RageController>().NonLazy();

        // The daily offer.
        BindController<LimitPackageButtonController>().NonLazy();

        // The big boss.
        BindController<BigBossController>().NonLazy();
        BindController<BigBossTutorialController>().NonLazy();
        BindController<HeroBigBossFightingController>().NonLazy();

        // The gem rush.
        BindController<ChestController>().NonLazy();
        BindController<GemRushController>().NonLazy();
        BindController<HeroGemRushController>().NonLazy();
    }

    private void BindPopups()
    {
        // Every popup's pair of video buttons.
        BindMediator<CtaButtonsPairController, CtaButtonsPairView>();

        // The popups manager creates these: the end of a run.
        BindFromHierarchy<RevivePopupView>();
        BindController<RevivePopupController>().NonLazy();
        BindFromHierarchy<WinPopupView>();
        BindController<WinPopupController>().NonLazy();

        // Offers.
        BindFromHierarchy<FreeUpgradePopupView>();
        BindController<FreeUpgradePopupController>().NonLazy();
        BindFromHierarchy<LimitedOfferPopupView>();
        BindController<LimitedOfferPopupController>().NonLazy();
        BindFromHierarchy<RagePopupView>();
        BindController<RagePopupController>().NonLazy();

        // Settings and guides.
        BindFromHierarchy<SettingsPopupView>();
        BindController<SettingsPopupController>().NonLazy();
        BindFromHierarchy<TrickGuidePopupView>();
        BindController<TrickGuidePopupController>().NonLazy();

        // Many controllers hold the manager, so it is not bound for a single holder.
        Bind<IPopupsManager, PopupsController>();
    }

    private void BindPlatformServices()
    {
        // Ads and texts.
        Bind<RewardedVideoService>();
        Bind<InterstitialService>();
        Bind<LocalizationService>();
        BindFromHierarchy<CrossPromoView>();
        BindListFromHierarchy<LocalizedTextView>();

        // Tracking.
        if (App.IsReleaseVersion)
        {
            BindController<AnalyticsController>();
            if (App.IsChineseVersion)
                BindController<AttributionChineseController>();
            else
                BindController<AttributionController>();
        }

        if (!App.IsChineseVersion)
            BindController<AnalyticsSdkController>();

        // Banners, cross-promotion, interstitials, the governor and reward videos.
        BindController<BannersController>();
        BindController<CrossPromoController>();
        BindController<InterstitialController>();
        BindController<PerformanceController>();
        BindController<RewardedVideoController>();
    }

    private void BindFeatures()
    {
        // The skin shop.
        Bind<SkinShopModel>();
        Bind<ISkinShopPriceProvider, SkinShopPriceProvider>();
        BindFromHierarchy<EarnGemsButtonView>();
        BindFromHierarchy<HatSkinView>();
        BindListFromHierarchy<ShoesSkinView>();
        BindFromHierarchy<KickPreviewSceneView>();
        BindFromHierarchy<SkinPopupView>();
        BindFromHierarchy<SkinPopupSceneView>();
        BindFromHierarchy<SkinShopButtonView>();
        BindFromHierarchy<SkinShopPopupView>();
        BindController<SkinShopStateController>();
        BindController<SkinShopPopupController>();
        BindController<SkinShopButtonController>();
        BindController<EarnGemsButtonController>();
        BindController<HeroSkinController>();
        BindController<KickPreviewSceneController>();
        BindController<SkinPopupController>().NonLazy();

        // The chest room.
        Bind<ChestRoomModel>();
        Bind<ChestRoomService>();
        Bind<IChestRoomSkinProvider, ChestRoomSkinProvider>();
        Bind<IChestRoomMultiplierProvider, ChestRoomMultiplierProvider>();
        BindFromHierarchy<ChestRoomPopupView>();
        BindFromHierarchy<IChestRoomKeysCounterView, ChestRoomKeysCounterView>();
        BindFromHierarchy<ChestRoomSceneView>();
        BindController<ChestRoomKeysCounterController>();
        BindController<ChestRoomPopupController>().NonLazy();

        // The reward wheel.
        Bind<CtaWheelModel>();
        Bind<CtaWheelService>();
        Bind<CtaWheelSkinProvider>();
        BindFromHierarchy<CtaWheelView>();
        BindFromHierarchy<CtaWheelChestView>();
        BindController<CtaWheelController>();

        // The giftbox.
        Bind<GiftboxModel>();
        Bind<GiftboxService>();
        Bind<IGiftboxSkinProvider, GiftboxSkinProvider>();
        Bind<IGiftboxRewardsProvider, GiftboxRewardsProvider>();
        BindFromHierarchy<GiftboxSceneView>();
        BindFromHierarchy<GiftboxPopupView>();
        BindController<GiftboxPopupController>().NonLazy();

        // Skin teasing.
        Bind<SkinTeasingModel>();
        Bind<SkinTeasingService>();
        Bind<ISkinTeasingSkinProvider, SkinTeasingSkinProvider>();
        Bind<ISkinTeasingStateProvider, SkinTeasingStateProvider>();
        BindFromHierarchy<SkinTeasingView>();
        BindFromHierarchy<SkinTeasingPopupView>();
        BindController<SkinTeasingController>();
        BindController<SkinTeasingPopupController>().NonLazy();

        // The one-time offer.
        Bind<OneTimeOfferModel>();
        Bind<IOneTimeOfferSkinProvider, OneTimeOfferSkinProvider>();
        Bind<IOneTimeOfferStateProvider, OneTimeOfferStateProvider>();
        BindFromHierarchy<OneTimeOfferPopupView>();
        BindFromHierarchy<OneTimeOfferPopupSceneView>();
        BindController<OneTimeOfferController>();
        BindController<OneTimeOfferPopupController>().NonLazy();

        // The request for a rating.
        BindFromHierarchy<RateUsPopupView>();
        BindController<RateUsPopupController>();

        if (App.IsDevVersion)
            App.Initialize(Settings<DebugSettings>());
    }
}
