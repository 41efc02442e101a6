namespace Zorvelkan.Scenes;

/// <summary>Builds what surrounds the road in every level: sun, sky, fog, water and sound.</summary>
internal static class SurroundingsBuilder
{
    // In the start camera's view, so that the effects are really drawn, but hidden by the road.
    private static readonly Vector3 WarmUpPosition = new(0, -3, 6);

    public static void Register()
    {
        Templates.Register("Water", BuildWaterTile);
        foreach (var region in Seascape.Regions)
            Templates.RegisterNode($"Scenery/{region.Name}", tile => Seascape.AddScenery(tile, region));
    }

    public static void Build(MainScene scene)
    {
        var node = scene.World.Add("Environment");
        var view = node.Attach(new EnvironmentView { _waterContainer = node.Add("Water"), _sunTransform = node.Add("Sun") });
        Atmosphere.Sun = view._sunTransform;
        Atmosphere.Sky = scene.Content.Get<EnvironmentSettings>().SkyMaterial;
        (Atmosphere.FogStart, Atmosphere.FogEnd) = (WorldScale.FogStart, WorldScale.FogEnd);

        scene.World.Add("Sounds").Attach<SoundSourceContainer>();

        var warmUp = scene.World.Add("Effects Warm-up", WarmUpPosition);
        warmUp.Attach(new EffectsInitializer
        {
            _effects = [Effects.Punch(warmUp), Effects.Fatality(warmUp), Effects.Poof(warmUp), Effects.GemPickup(warmUp), Effects.WallDust(warmUp)],
        });
    }

    private static WaterView BuildWaterTile(Node? parent)
    {
        var tile = new Node("Water", parent) { Layer = Layers.Water };
        return tile.Attach(new WaterView { _meshRenderer = Seascape.AddWater(tile) });
    }
}
