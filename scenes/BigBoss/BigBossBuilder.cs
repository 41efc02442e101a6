namespace Zorvelkan.Scenes;

/// <summary>Builds the big boss and the marker of his next punch.</summary>
internal static class BigBossBuilder
{
    // The trigger encloses the whole circle on which the hero dodges, so that he never enters it twice.
    private const float TriggerMargin = 3;

    public static void Build(MainScene scene)
    {
        var scale = scene.Content.Get<BigBossFightingSettings>().BossScale;
        var heroDistance = scene.Content.Get<HeroSettings>().BigBossOffsetZ;
        AddBoss(scene.World, scale, heroDistance);
        AddTarget(scene.World, heroDistance);
    }

    private static void AddBoss(Node world, float scale, float heroDistance)
    {
        var node = world.Add("Big Boss", Vector3.Zero, Vector3.UnitY * 180);
        node.SetScale(scale);
        var figure = new Figure(node, FigureMaterials.BigBoss, FigureBuild.Boss);

        // What hangs here is measured in the road's units rather than in his.
        var unscaled = node.Add("Unscaled");
        unscaled.SetScale(1 / scale);
        unscaled.Attach(new SphereCollider { IsTrigger = true, Radius = heroDistance + TriggerMargin });

        var impact = unscaled.Add("Impact", Vector3.UnitZ * heroDistance);
        impact.SetScale(3);
        var stars = figure.CrownAnchor.Add("Stars");
        Effects.DizzyStars(stars);
        node.Attach(new BigBossView
        {
            _animationPlayer = figure.Player,
            _renderer = figure.Renderer,
            _skinTransform = figure.HatAnchor,
            _starsTransform = stars,
            _rageFx = Effects.Rage(figure.HatAnchor),
            _beatenFx = Effects.Beaten(figure.HatAnchor),
            _punchFx = Effects.LandingDust(impact),
            _fatalityFx = Effects.Fatality(figure.Spine),
            _fallingFx = Effects.LandingDust(node),
            _confettiFx = Celebration.ConfettiCannons(unscaled, heroDistance * 0.6f),
        });
    }

    private static void AddTarget(Node world, float heroDistance)
    {
        var node = world.Add("Big Boss Target");
        var marker = node.Add("Marker", Vector3.UnitZ * heroDistance);
        var paint = new Material(Shaders.Unlit);
        marker.Show(GroundMarks.Target, paint);
        node.Attach(new BigBossTargetView
        {
            _transform = marker,
            _arrowsTransform = marker.Add("Arrows").Show(GroundMarks.TargetArrows, paint).Node,
        });
    }
}
