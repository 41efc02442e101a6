namespace Zorvelkan.Scenes;

/// <summary>Builds the containers of a level's objects, the merged path and the wind.</summary>
internal static class LevelBuilder
{
    public static void Build(MainScene scene)
    {
        var level = scene.World.Add("Level");
        level.Attach(new LevelView
        {
            _pathContainer = level.Add("Path"),
            _obstacleContainer = level.Add("Obstacles"),
            _mobsContainer = level.Add("Mobs"),
            _itemsContainer = level.Add("Items"),
            _lavaContainer = level.Add("Lava"),
        });

        var path = level.Add("Merged Path");
        path.Attach(new PathView { _meshRenderer = Platforms.Piece(path, mesh: null) });

        var wind = scene.World.Add("Wind");
        wind.Attach(new WindView { _windFx = Effects.Wind(wind) });

        // A beaten enemy flies off by his impulse alone, and must not disturb the hidden bricks of a standing wall.
        Physics.SetLayersCollide(Layers.Ragdolls, Layers.Hero, false);
        Physics.SetLayersCollide(Layers.Ragdolls, Layers.Bricks, false);

        // Crowd members crowd each other all the time, and have nothing to tell one another.
        Physics.SetLayersCollide(Layers.Mobs, Layers.Mobs, false);
    }

    public static void RegisterTemplates()
    {
        PathTemplates.Register();
        PickupTemplates.Register();
        MemberTemplates.Register();
        CrowdTemplates.Register();
        ObstacleTemplates.Register();
        HazardTemplates.Register();
        RaceTemplates.Register();
    }
}
