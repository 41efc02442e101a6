namespace Game.Services;

/// <summary>Hands out the objects that a level is made of, from one pool for each type of view.</summary>
public sealed class ObjectsFactory
{
    // The barrier and the paddles do not occur on crowd levels.
    private static readonly int[] CrowdObstacleKinds = [0, 1, 2, 5, 6, 7, 8];

    // An enemy is a figure with a ragdoll, slow to make; made behind the loading screen, the first level with enemies
    // does not make them while it loads. A level holds at most two pairs.
    private const int EnemiesMadeAhead = 4;

    private readonly PrefabsSettings _settings;
    private readonly OrderedDictionary<Type, IRirudFactory> _factories = [];

    public ObjectsFactory(
        PrefabsSettings settings,
        LevelView level,
        List<EnemyView> enemies,
        List<MobView> mobs,
        List<GemView> gems,
        List<KeyView> keys,
        List<PainterView> painters,
        List<PainterDoorsView> painterDoors,
        List<RotatingCircleView> rotatingCircles,
        List<LavaView> lavas,
        List<LavaColliderView> lavaColliders,
        List<SmashingRaceMobView> raceMobs,
        List<CrowdMemberView> crowdMembers,
        List<CrowdMultiplierView> crowdMultipliers,
        List<CrowdColumnsView> crowdColumns,
        List<CrowdPainterView> crowdPainters)
    {
        _settings = settings;

        Register(settings.ArenaPrefab, "Arena", level.PathContainer);
        Register(settings.BigArenaPrefab, "ArenaBig", level.PathContainer);
        Register(settings.RoadPrefab, "Road", level.PathContainer);
        Register(settings.SmashingRaceRoadPrefab, "Road", level.PathContainer);
        Register(settings.CirclePrefab, "Circle", level.PathContainer);
        Register(settings.StartCirclePrefab, "StartCircle", level.PathContainer);
        Register(settings.EnemiesCirclePrefab, "EnemiesCircle", level.PathContainer);
        Register(settings.FlagsPrefab, "Flag", level.PathContainer);

        Register(settings.ObstaclePrefab_0, "Obstacle_0", level.ObstacleContainer);
        Register(settings.ObstaclePrefab_1, "Obstacle_1", level.ObstacleContainer);
        Register(settings.ObstaclePrefab_2, "Obstacle_2", level.ObstacleContainer);
        Register(settings.ObstaclePrefab_3, "Obstacle_3", level.ObstacleContainer);
        Register(settings.ObstaclePrefab_4, "Obstacle_4", level.ObstacleContainer);
        Register(settings.ObstaclePrefab_5, "Obstacle_5", level.ObstacleContainer);
        Register(settings.ObstaclePrefab_6, "Obstacle_6", level.ObstacleContainer);
        Register(settings.ObstaclePrefab_7, "Obstacle_7", level.ObstacleContainer);
        Register(settings.ObstaclePrefab_8, "Obstacle_8", level.ObstacleContainer);

        Register(settings.EnemyPrefab, "Enemy", level.MobsContainer, enemies, EnemiesMadeAhead);
        Register(settings.MobPrefab, "Mob", level.MobsContainer, mobs);
        Register(settings.GemPrefab, "Gem", level.ItemsContainer, gems);
        Register(settings.KeyPrefab, "Key", level.ItemsContainer, keys);
        Register(settings.PainterPrefab, "Painter", level.ObstacleContainer, painters);
        Register(settings.PainterDoorsPrefab, "PainterDoors", level.ObstacleContainer, painterDoors);
        Register(settings.RotatingCirclePrefab, "RotatingCircle", level.ObstacleContainer, rotatingCircles);
        Register(settings.LavaPrefab, "Lava", level.LavaContainer, lavas);
        Register(settings.LavaColliderPrefab, "LavaCollider", level.LavaContainer, lavaColliders);
        Register(settings.SmashingRaceMobPrefab, "Mob", level.MobsContainer, raceMobs);

        // Crowd levels alone need these, and their templates may be left out.
        RegisterOptional(settings.CrowdMemberPrefab, "Member", level.MobsContainer, crowdMembers);
        RegisterOptional(settings.MultiplierPrefab, "Multiplier", level.ItemsContainer, crowdMultipliers);
        RegisterOptional(settings.ColumnsPrefab, "Columns", level.ObstacleContainer, crowdColumns);
        RegisterOptional(settings.CrowdPainterPrefab, "Painter", level.ObstacleContainer, crowdPainters);
    }

    public bool IsLoaded() => _settings.RoadPrefab != null;

    public RirudFactory<T> GetFactory<T>() where T : Component => (RirudFactory<T>)_factories[typeof(T)];

    public T Instantiate<T>() where T : Component => GetFactory<T>().Instantiate();

    public T Instantiate<T>(float z) where T : Component => Instantiate<T>(new Vector3(0, 0, z));

    public T Instantiate<T>(Vector3 position) where T : Component => PlaceAt(Instantiate<T>(), position);

    public T Instantiate<T>(Node? parent) where T : Component => parent == null ? Instantiate<T>() : GetFactory<T>().Instantiate(parent);

    public ObstacleView InstantiateObstacle(int kind) => kind switch
    {
        1 => Instantiate<ObstacleView_1>(),
        2 => Instantiate<ObstacleView_2>(),
        3 => Instantiate<ObstacleView_3>(),
        4 => Instantiate<ObstacleView_4>(),
        5 => Instantiate<ObstacleView_5>(),
        6 => Instantiate<ObstacleView_6>(),
        7 => Instantiate<ObstacleView_7>(),
        8 => Instantiate<ObstacleView_8>(),
        _ => Instantiate<ObstacleView_0>(),
    };

    /// <summary>For crowd levels, which number their obstacles without gaps.</summary>
    public ObstacleView InstantiateObstacle(int kind, Vector3 position) => PlaceAt(InstantiateObstacle(CrowdObstacleKinds.SafeGet(kind)), position);

    public void Dispose<T>(T instance) where T : Component => GetFactory<T>().Dispose(instance);

    public void Dispose<T>(List<T> list) where T : Component => GetFactory<T>().Dispose(list);

    public void Clear<T>() where T : Component => GetFactory<T>().Clear();

    public void Clear()
    {
        foreach (var factory in _factories.Values)
            factory.Clear();
    }

    private static T PlaceAt<T>(T view, Vector3 position) where T : Component
    {
        view.Node.LocalPosition = position;
        return view;
    }

    // None is made ahead: a crowd member made at the start would have the crowd's pictures taken then too, rather than
    // when a crowd level is entered.
    private void RegisterOptional<T>(Template<T>? template, string name, Node parent, List<T> instances) where T : Component
    {
        if (template != null)
            Register(template, name, parent, instances, madeAhead: 0);
    }

    /// <param name="madeAhead">
    /// Made behind the loading screen. The first of a kind costs most, in code run for the first time and meshes made on
    /// first use, so by default one is, and the first level with painter doors, say, does not make them while it loads.
    /// </param>
    private void Register<T>(Template<T> template, string name, Node parent, List<T>? instances = null, int madeAhead = 1) where T : Component
    {
        var factory = new RirudFactory<T>(template, instances, parent, name);
        _factories.Add(typeof(T), factory);
        factory.Fill(madeAhead);
    }
}
