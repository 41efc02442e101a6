/*
 * Builds the scene's object graph and starts the game. OnStart runs InitializeWhenReady, which
 * fetches the A/B test values where they are in use and only then calls Initialize.
 * InstallBindings first sets the feature switches in the settings records, then binds models,
 * services, scene views and controllers, group by group. OnInitialized creates the lazy single
 * controllers, while those marked NonLazy() are left to the game loop or the popups manager. As
 * the binding order is also the event order, moving a controller's line changes who reacts first.
 */
namespace Game;

/// <summary>Decides what exists in the game scene. Controllers are created, and hear events, in the order of their bindings.</summary>
public sealed class GameplayContext : ContextBase
{
    /// <summary>
    /// Aliases for the two platform speeds below, kept in order by hand: 0.8 is the lower and 0.9
    /// the higher. If a change makes iOS the faster one, these two must be swapped.
    /// </summary>
    internal const float SlowestHeroSpeed = HeroSpeedIOS;
    internal const float FastestHeroSpeed = HeroSpeedAndroid;

    private const float HeroSpeedAndroid = 0.9f;
    private const float HeroSpeedIOS = 0.8f;

    [Wired] internal Camera _mainCamera = null!;

    /// <summary>
    /// Auto-initialization is off because the bindings must not be installed before the A/B test
    /// values are in: SwitchFeatures reads one of them. InitializeWhenReady calls Initialize in its
    /// place.
    /// </summary>
    public GameplayContext() => _isAutoInitialize = false;

    /// <summary>
    /// False in the editor and in the Chinese version. It guards both the fetch and the later
    /// reading, so this class reads ABTestUtil only where it was initialized first.
    /// </summary>
    private static bool IsAbTestsAvailable => !Host.IsEditor && !App.IsChineseVersion;

    protected override void OnStart() => StartRoutine(InitializeWhenReady());

    protected override void InstallBindings()
    {
        // Comes first so that the settings hold their final switches before any controller is
        // created. It already takes records from the container, so they must be available there
        // before the first Bind below.
        SwitchFeatures();

        // Types may be bound after the classes that need them: GameLoopController takes
        // ChestRoomService, bound further down, because the controllers are created only in
        // OnInitialized, once the bindings are in place. Among controllers, though, the order of
        // these calls is the order in which they hear events.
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

        BindCrowdMode();
        BindSkinShop();
        BindChestRoom();
        BindRewardWheel();
        BindGiftbox();
        BindSkinTeasing();
        BindOneTimeOffer();
        BindRateUs();

        // By now the branches above have already read App's flags; the debug settings are handed
        // over after the choice of bindings, not before it.
        if (App.IsDevVersion)
            App.Initialize(Settings<DebugSettings>());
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

    /// <summary>
    /// These assignments overwrite whatever the records held, so a feature is switched here and not
    /// by the record's stored value.
    /// </summary>
    private void SwitchFeatures()
    {
        Settings<CrowdModeSettings>().Mode = CrowdModeType.Disabled;

        var common = Settings<CommonSettings>();
        common.IsCrossPromoAvailable = !App.IsDevVersion;
        // The order of the operands matters: && stops at the first false, so ABTestUtil is not
        // read in the editor or the Chinese version, where InitializeWhenReady skips its
        // initialization and the button stays off.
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

        // The editor is tested first, so it gets the empty manager whatever the platform flags
        // say. TapticController takes an IVibrationManager in its constructor, so a further
        // platform needs a branch of its own here.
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
        // Bound empty, as no level exists yet: the first Load goes out a frame after the game loop
        // starts. A class that takes one of these lists in its constructor must therefore read it
        // later, when the level is built.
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
        // Not looked up like the views below: the camera comes wired to this context.
        // GameLoopController takes it from the container to switch it off behind the reward
        // popups, and so does KeyboardController for its giftbox shortcut.
        BindInstance(_mainCamera);

        // The world.
        BindFromHierarchy<ArenaShaftView>();
        BindFromHierarchy<BossView>();
        BindFromHierarchy<BigBossView>();
        BindFromHierarchy<BigBossTargetView>();
        BindFromHierarchy<BreakableWallView>();
        BindFromHierarchy<CameraView>();
        BindFromHierarchy<ChestView>();
        BindFromHierarchy<EnvironmentView>();
        BindFromHierarchy<FlyingCrownView>();
        BindFromHierarchy<HeroView>();
        BindFromHierarchy<HeroLevelView>();
        BindFromHierarchy<HeroCrownView>();
        BindFromHierarchy<LevelView>();
        BindFromHierarchy<PathView>();
        BindFromHierarchy<WindView>();

        // The canvas and the sound.
        BindFromHierarchy<BalanceView>();
        BindFromHierarchy<CanvasView>();
        BindFromHierarchy<CollectablesView>();
        BindFromHierarchy<FeedbackView>();
        BindFromHierarchy<EnergyBarView>();
        BindFromHierarchy<FlashView>();
        BindFromHierarchy<FpsCounterView>();
        BindFromHierarchy<GdprPopupView>();
        BindFromHierarchy<TimeoutBarView>();
        BindFromHierarchy<HealthBarsView>();
        BindFromHierarchy<LoaderView>();
        BindFromHierarchy<LeftButtonsView>();
        BindFromHierarchy<LevelNumberView>();
        BindFromHierarchy<LevelsProgressView>();
        BindFromHierarchy<MessageView>();
        BindFromHierarchy<MultiplierBonusView>();
        BindFromHierarchy<PowerBarView>();
        BindFromHierarchy<RageBarView>();
        BindFromHierarchy<RageButtonView>();
        BindFromHierarchy<RestartButtonView>();
        BindFromHierarchy<SettingsButtonView>();
        BindFromHierarchy<SoundSourceContainer>();
        BindFromHierarchy<SocialButtonView>();
        BindFromHierarchy<TutorialView>();
        BindFromHierarchy<UpgradeButtonsView>();
        BindFromHierarchy<LimitPackageButtonView>();
    }

    private void BindInputControllers()
    {
        // The keyboard's shortcuts finish levels and rewrite the model at will, so they are bound
        // in the editor alone. A player build steers by touch and gets neither of the two.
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
        BindController<BreakableWallController>();
        BindController<CameraController>();
        BindController<EnvironmentController>();
        BindController<EnemiesController>();
        BindController<GemsController>();
        BindController<HeroController>();
        BindController<HeroLevelController>();
        BindController<HeroMovingController>();
        BindController<KeysController>();
        BindController<ObstaclesController>();
        BindController<PathController>();
        BindController<RotatingCirclesController>();
        BindController<SlowMoController>();
        BindController<SoundController>();
        BindController<SwipeController>();
        BindController<TapticController>();
    }

    private void BindHudControllers()
    {
        // Bound after the gameplay controllers, so these hear an event later. On Restart, for
        // example, GameLoopController has already set GemsCollected and MobsCollected to 0 when a
        // HUD controller reacts.
        BindController<BalanceController>();
        BindController<CanvasController>();
        BindController<CollectablesController>();
        BindController<FlashController>();
        BindController<FpsCounterController>();
        BindController<FeedbackController>();
        BindController<GdprPopupController>();
        BindController<LeftButtonsController>();
        BindController<LevelNumberController>();
        BindController<MessageController>();
        BindController<LevelsProgressController>();
        BindController<RestartButtonController>();
        BindController<SettingsButtonController>();
        BindController<SocialButtonController>();
        BindController<TutorialController>();
        BindController<UpgradeButtonsController>();
    }

    /// <summary>The game loop creates these, in an order of its own.</summary>
    private void BindLevelTypeControllers()
    {
        // NonLazy() keeps a controller out of CreateLazySingletonControllers. Without it the
        // controller would be created at start-up, whatever the level's type, and would hear
        // events in the place that its line has here.
        BindController<ArenaShaftController>().NonLazy();
        BindController<BossController>().NonLazy();
        BindController<EnergyBarController>().NonLazy();
        BindController<PowerBarController>().NonLazy();
        BindController<FinishTrackController>().NonLazy();
        BindController<HealthBarsController>().NonLazy();
        BindController<HeroFightingController>().NonLazy();
        BindController<HeroCrownController>().NonLazy();
        BindController<LavaController>().NonLazy();
        BindController<MobsController>().NonLazy();
        BindController<SmashingRaceController>().NonLazy();
        BindController<PaintersController>().NonLazy();
        BindController<RageController>().NonLazy();
        BindController<RageBarController>().NonLazy();
        BindController<RageButtonController>().NonLazy();
        BindController<WallsController>().NonLazy();
        BindController<WindController>().NonLazy();
        BindController<LimitPackageButtonController>().NonLazy();
        BindController<BigBossController>().NonLazy();
        BindController<BigBossTutorialController>().NonLazy();
        BindController<HeroBigBossFightingController>().NonLazy();
        BindController<MultiplierBonusController>().NonLazy();
        BindController<TimeoutBarController>().NonLazy();
        BindController<ChestController>().NonLazy();
        BindController<GemRushController>().NonLazy();
        BindController<HeroGemRushController>().NonLazy();
    }

    private void BindPopups()
    {
        BindMediator<CtaButtonsPairController, CtaButtonsPairView>();

        BindFromHierarchy<FreeUpgradePopupView>();
        BindFromHierarchy<LimitedOfferPopupView>();
        BindFromHierarchy<RagePopupView>();
        BindFromHierarchy<RevivePopupView>();
        BindFromHierarchy<SettingsPopupView>();
        BindFromHierarchy<WinPopupView>();
        BindFromHierarchy<TrickGuidePopupView>();

        // The popups manager creates these.
        BindController<FreeUpgradePopupController>().NonLazy();
        BindController<LimitedOfferPopupController>().NonLazy();
        BindController<RagePopupController>().NonLazy();
        BindController<RevivePopupController>().NonLazy();
        BindController<SettingsPopupController>().NonLazy();
        BindController<WinPopupController>().NonLazy();
        BindController<TrickGuidePopupController>().NonLazy();

        // Many controllers hold the manager, so it is not bound for a single holder.
        Bind<IPopupsManager, PopupsController>();
    }

    private void BindPlatformServices()
    {
        Bind<RewardedVideoService>();
        Bind<InterstitialService>();
        Bind<LocalizationService>();
        BindFromHierarchy<CrossPromoView>();
        BindListFromHierarchy<LocalizedTextView>();

        if (App.IsReleaseVersion)
        {
            BindController<AnalyticsController>();
            if (App.IsChineseVersion)
                BindController<AttributionChineseController>();
            else
                BindController<AttributionController>();
        }

        // Stands outside the release test: a development build that is not Chinese gets the SDK
        // controller too, without AnalyticsController.
        if (!App.IsChineseVersion)
            BindController<AnalyticsSdkController>();

        BindController<BannersController>();
        BindController<CrossPromoController>();
        BindController<InterstitialController>();
        BindController<PerformanceController>();
        BindController<RewardedVideoController>();
    }

    /// <summary>Bound and registered even while the mode is off, so that the editor and the debug panel can play its levels.</summary>
    private void BindCrowdMode()
    {
        // Made here rather than by the container, so that there is one set of active members, and
        // whoever asks for it shares this object.
        BindInstance(new CrowdActiveMembers());
        Bind<CrowdMemberFactory>();
        Bind<CrowdMultiplierUtil>();
        Bind<CrowdSortingUtil>();
        Bind<CrowdUtil>();

        // The object factory and the member factory fill these with the live views.
        BindEmptyList<CrowdColumnsView>();
        BindEmptyList<CrowdMemberView>();
        BindEmptyList<CrowdMultiplierView>();
        BindEmptyList<CrowdPainterView>();
        BindFromHierarchy<CrowdCounterView>();
        BindFromHierarchy<CrowdWallView>();

        // The game loop creates these, in the order in which they hear events.
        BindController<CrowdMembersController>().NonLazy();
        BindController<CrowdAssembleController>().NonLazy();
        BindController<CrowdMovingController>().NonLazy();
        BindController<CrowdCounterController>().NonLazy();
        BindController<CrowdCrownController>().NonLazy();
        BindController<CrowdBuildLevelController>().NonLazy();
        BindController<CrowdMultipliersController>().NonLazy();
        BindController<CrowdPaintersController>().NonLazy();
        BindController<CrowdWallController>().NonLazy();
        BindController<CrowdColumnsController>().AsMultiply();
    }

    private void BindSkinShop()
    {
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
        // Not for the shop alone: the game loop sends earned hats, chest room prizes and giftbox
        // prizes through this one popup, told apart by the type, rarity and index in
        // SkinPopupData.
        BindController<SkinPopupController>().NonLazy();
    }

    private void BindChestRoom()
    {
        Bind<ChestRoomModel>();
        // The game loop leans on this service for the whole visit: whether the keys are complete,
        // which hat is on offer, and whether it was claimed. The counter's controller below is
        // created at start-up, the popup's only when the manager needs it.
        Bind<ChestRoomService>();
        Bind<IChestRoomSkinProvider, ChestRoomSkinProvider>();
        Bind<IChestRoomMultiplierProvider, ChestRoomMultiplierProvider>();
        BindFromHierarchy<ChestRoomPopupView>();
        BindFromHierarchy<IChestRoomKeysCounterView, ChestRoomKeysCounterView>();
        BindFromHierarchy<ChestRoomSceneView>();
        BindController<ChestRoomKeysCounterController>();
        BindController<ChestRoomPopupController>().NonLazy();
    }

    private void BindRewardWheel()
    {
        // The wheel has no popup controller here. After the Win popup the game loop asks
        // CtaWheelService whether a hat was claimed, and shows it through the Skin popup.
        Bind<CtaWheelModel>();
        Bind<CtaWheelService>();
        Bind<CtaWheelSkinProvider>();
        BindFromHierarchy<CtaWheelView>();
        BindFromHierarchy<CtaWheelChestView>();
        BindController<CtaWheelController>();
    }

    private void BindGiftbox()
    {
        Bind<GiftboxModel>();
        Bind<GiftboxService>();
        Bind<IGiftboxSkinProvider, GiftboxSkinProvider>();
        Bind<IGiftboxRewardsProvider, GiftboxRewardsProvider>();
        BindFromHierarchy<GiftboxSceneView>();
        BindFromHierarchy<GiftboxPopupView>();
        // The feature's one controller, left to the popups manager; GiftboxService alone tells the
        // game loop whether a box is available for the level.
        BindController<GiftboxPopupController>().NonLazy();
    }

    private void BindSkinTeasing()
    {
        Bind<SkinTeasingModel>();
        Bind<SkinTeasingService>();
        Bind<ISkinTeasingSkinProvider, SkinTeasingSkinProvider>();
        Bind<ISkinTeasingStateProvider, SkinTeasingStateProvider>();
        BindFromHierarchy<SkinTeasingView>();
        BindFromHierarchy<SkinTeasingPopupView>();
        // Created at start-up, unlike the popup's controller below. The game loop shows that popup
        // before the Win popup, when SkinTeasingService reports the skin as claimed.
        BindController<SkinTeasingController>();
        BindController<SkinTeasingPopupController>().NonLazy();
    }

    private void BindOneTimeOffer()
    {
        Bind<OneTimeOfferModel>();
        Bind<IOneTimeOfferSkinProvider, OneTimeOfferSkinProvider>();
        Bind<IOneTimeOfferStateProvider, OneTimeOfferStateProvider>();
        BindFromHierarchy<OneTimeOfferPopupView>();
        BindFromHierarchy<OneTimeOfferPopupSceneView>();
        BindController<OneTimeOfferController>();
        BindController<OneTimeOfferPopupController>().NonLazy();
    }

    private void BindRateUs()
    {
        BindFromHierarchy<RateUsPopupView>();
        // Has no NonLazy(), unlike the popup controllers in BindPopups, so it is created at
        // start-up with the lazy ones.
        BindController<RateUsPopupController>();
    }
}
