namespace Zorvelkan.Scenes;

/// <summary>Builds the big boss and the marker of his next punch.</summary>
internal static class BigBossBuilder
{
    // From the hero's circle to the middle of the giant's fist where it lands, in the road's units.
    private const float FistShortfall = 1.9f;

    public static void RegisterTemplates()
    {
        foreach (var name in GiantHats.Names)
            Templates.RegisterNode($"GiantHats/{name}", parent => GiantHats.Build(parent, name));
    }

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
        node.Attach(new WithinReach(figure));

        // What hangs here is measured in the road's units rather than in his.
        var unscaled = node.Add("Unscaled");
        unscaled.SetScale(1 / scale);

        // It covers the arena: the fight's camera takes over before his head leaves the picture, and no dodge enters it anew.
        unscaled.Attach(new SphereCollider { IsTrigger = true, Radius = WorldScale.BigArenaSize / 2 + 1 });

        // The dust of his blow rings the spot that his fist strikes, and is kept small enough that the hero shows through it.
        // The fist lands just short of the hero's circle, so that a small hero is struck by its front and reels out of the
        // dust rather than vanishing under both.
        var impact = unscaled.Add("Impact", Vector3.UnitZ * (heroDistance - FistShortfall));
        impact.SetScale(2);
        var face = Shrunk(figure.HatAnchor.Add("Face", Vector3.UnitZ * Figure.HeadRadius), 0.26f);
        var stars = figure.CrownAnchor.Add("Stars");
        Effects.DizzyStars(stars);
        node.Attach(new BigBossView
        {
            _animationPlayer = figure.Player,
            _renderer = figure.Renderer,
            _skinTransform = figure.HatAnchor,
            _starsTransform = stars,
            _rageFx = Effects.Rage(Shrunk(figure.CrownAnchor, 0.8f)),
            _beatenFx = Effects.Beaten(Shrunk(figure.CrownAnchor, 0.7f)),
            _punchFx = Effects.LandingDust(impact),
            _fatalityFx = Effects.Fatality(face),
            _fallingFx = Effects.LandingDust(Shrunk(node.Add("Resting Place", -Vector3.UnitZ * 0.35f), 0.55f)),
            _confettiFx = Celebration.ConfettiCannons(Shrunk(node, 0.17f), distance: 3),
        });
    }

    /// <summary>Effects that grew with him in full would hide the whole fight.</summary>
    private static Node Shrunk(Node parent, float scale)
    {
        var node = parent.Add("Effect");
        node.SetScale(scale);
        return node;
    }

    private static void AddTarget(Node world, float heroDistance)
    {
        var node = world.Add("Big Boss Target");
        var marker = node.Add("Marker", Vector3.UnitZ * heroDistance);
        var paint = new Material(Shaders.Unlit);
        marker.Show(GroundMarks.Target, paint);
        Effects.Alarm(marker, GroundMarks.TargetRadius);
        node.Attach(new BigBossTargetView
        {
            _transform = marker,
            _arrowsTransform = marker.Add("Arrows").Show(GroundMarks.TargetArrows, paint).Node,
        });
    }
}
