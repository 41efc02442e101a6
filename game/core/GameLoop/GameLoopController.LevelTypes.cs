namespace Game.Controllers.Gameplay;

// Which controllers run on which type of level.
public sealed partial class GameLoopController
{
    private readonly List<Controller> _allControllers = [];
    private readonly Dictionary<Controller, bool> _controllersFlags = [];
    private readonly List<Controller> _regularControllers = [];
    private readonly List<Controller> _gemRushControllers = [];
    private readonly List<Controller> _bigBossControllers = [];
    private readonly List<Controller> _crowdModeControllers = [];

    /// <summary>The controllers that run only on some types of level. They hear each event in this order.</summary>
    private void RegisterControllers()
    {
        // The boss starts each attempt from where the shaft has put him.
        if (_arenaShaftSettings.IsAvailable)
        {
            Register<ArenaShaftController>(LevelType.Regular);
            Register<SmashingRaceController>(LevelType.Regular);
        }

        Register<LimitPackageButtonController>(LevelType.Regular, LevelType.BigBoss, LevelType.GemRush, LevelType.CrowdMode);
        Register<BossController>(LevelType.Regular, LevelType.CrowdMode);
        Register<HeroFightingController>(LevelType.Regular, LevelType.CrowdMode);
        Register<PowerBarController>(LevelType.Regular, LevelType.CrowdMode);
        Register<FinishTrackController>(LevelType.Regular, LevelType.CrowdMode);

        // The health bars come after the boss's fight and before the big boss's, which reads the health that they have just set.
        Register<HealthBarsController>(LevelType.Regular, LevelType.BigBoss, LevelType.CrowdMode);
        Register<EnergyBarController>(LevelType.Regular, LevelType.BigBoss, LevelType.CrowdMode);
        Register<LavaController>(LevelType.Regular, LevelType.BigBoss);
        Register<MobsController>(LevelType.Regular, LevelType.BigBoss);
        Register<PaintersController>(LevelType.Regular, LevelType.BigBoss);
        Register<HeroCrownController>(LevelType.Regular, LevelType.BigBoss, LevelType.GemRush);
        Register<RageController>(LevelType.Regular, LevelType.BigBoss, LevelType.GemRush);
        Register<RageBarController>(LevelType.Regular, LevelType.BigBoss, LevelType.GemRush);
        Register<RageButtonController>(LevelType.Regular, LevelType.BigBoss, LevelType.GemRush);
        Register<WallsController>(LevelType.Regular, LevelType.BigBoss, LevelType.GemRush);
        Register<WindController>(LevelType.Regular, LevelType.BigBoss, LevelType.GemRush);
        Register<BigBossController>(LevelType.BigBoss);
        Register<BigBossTutorialController>(LevelType.BigBoss);
        Register<HeroBigBossFightingController>(LevelType.BigBoss);
        Register<TimeoutBarController>(LevelType.BigBoss, LevelType.GemRush);
        Register<MultiplierBonusController>(LevelType.BigBoss, LevelType.GemRush);
        Register<ChestController>(LevelType.GemRush);
        Register<GemRushController>(LevelType.GemRush);
        Register<HeroGemRushController>(LevelType.GemRush);

        // The crowd comes last. Its members hear a change of level before the counter reads it, and a push's end before
        // the crowd moves on it.
        Register<CrowdMembersController>(LevelType.CrowdMode);
        Register<CrowdAssembleController>(LevelType.CrowdMode);
        Register<CrowdMovingController>(LevelType.CrowdMode);
        Register<CrowdCounterController>(LevelType.CrowdMode);
        Register<CrowdCrownController>(LevelType.CrowdMode);
        Register<CrowdBuildLevelController>(LevelType.CrowdMode);
        Register<CrowdMultipliersController>(LevelType.CrowdMode);
        Register<CrowdPaintersController>(LevelType.CrowdMode);
        Register<CrowdWallController>(LevelType.CrowdMode);
    }

    private void Register<T>(params ReadOnlySpan<LevelType> levelTypes) where T : Controller
    {
        var controller = CreateController<T>();
        controller.SetActive(false);
        _allControllers.Add(controller);
        _controllersFlags[controller] = false;
        foreach (var levelType in levelTypes)
            GetControllers(levelType).Add(controller);
    }

    /// <summary>A controller that both the old and the new level use stays on throughout.</summary>
    private void SwitchControllers(LevelType levelType)
    {
        var wanted = GetControllers(levelType);
        foreach (var controller in _allControllers)
            _controllersFlags[controller] = wanted.Contains(controller);

        foreach (var controller in _allControllers)
            controller.SetActive(_controllersFlags[controller]);
    }

    private List<Controller> GetControllers(LevelType levelType) => levelType switch
    {
        LevelType.Regular => _regularControllers,
        LevelType.GemRush => _gemRushControllers,
        LevelType.BigBoss => _bigBossControllers,
        LevelType.CrowdMode => _crowdModeControllers,
        _ => [],
    };
}
