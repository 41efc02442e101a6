namespace Zorvelkan.Scenes;

/// <summary>The hero with his effects, his crown and the holder of his hat.</summary>
internal static class HeroBuilder
{
    /// <summary>
    /// With a height of 1 the capsule is 0.33 across, about a third as wide as it is tall.
    /// </summary>
    private const float HitRadius = 0.165f;
    private const int HatSpinSpeed = 60;
    private const float CrowdCrownWidth = 0.3f; // About as wide as his head at the size he leads a crowd.

    public static void Build(MainScene scene)
    {
        var hero = new Node("Hero", scene.World) { Tag = Tags.Hero, Layer = Layers.Hero };
        var body = hero.Attach(new RigidBody { IsKinematic = true });
        // The centre lies at half the height, so the capsule stands on the node's origin instead
        // of reaching half below it.
        hero.Attach(new CapsuleCollider { Radius = HitRadius, Height = 1, Center = new Vector3(0, 0.5f, 0) });

        var figure = new Figure(hero, FigureMaterials.Toon);
        figure.MatchStrideToGround();
        var rays = Effects.Rays(hero);
        var glow = Effects.Glow(hero);
        hero.Attach(new HeroView
        {
            _animationPlayer = figure.Player,
            _rigidbody = body,
            _renderer = figure.Renderer,
            _crown = Treasures.Crown(figure.CrownAnchor, width: 0.19f).Node,
            _crownTransform = figure.CrownAnchor,
            _spineTransform = figure.Spine,
            _punchFX = Effects.Punch(hero.Add("Fist", BlowPoints.Fist)),
            _fatalityFX = Effects.Fatality(hero.Add("Foot", BlowPoints.Kick)),
            _damageFX = Effects.Damage(hero.Add("Wound", BlowPoints.Chest)),
            _lavaFx = Effects.LavaFeet(hero),
            _landingFx = Effects.LandingDust(hero),
            _raysMainFX = rays.Main,
            _raysDustFX = rays.Dust,
            _raysGlowFX = rays.Glow,
            _glowMainFX = glow.Main,
            _glowDustFX = glow.Dust,
        });

        // The view joins a node that is already inactive and of zero scale.
        ShrunkAway(figure.AddCrown()).Attach<HeroCrownView>();
        AddHatHolder(scene.World);
        figure.LeftShoeAnchor.Attach<ShoesSkinView>();
        figure.RightShoeAnchor.Attach<ShoesSkinView>();
    }

    private static void AddHatHolder(Node parent)
    {
        // The view spins about its own z axis, so that axis is stood upright and the hat is turned back.
        var holder = ShrunkAway(parent.Add("Flying Crown", Vector3.Zero, new Vector3(-90, 0, 0)));
        // The turns of -90 and 90 about x cancel out, so what hangs in this node stands upright.
        var sized = holder.Add("Size", Vector3.Zero, new Vector3(90, 0, 0));
        var poof = Effects.Poof(sized);
        poof.Node.SetUniformScale(0.4f);
        var hat = sized.Add("Hat").Attach<HatSkinView>().Node;
        // The crown hangs beside the hat, not in it: as the hat's child it would raise the count
        // that StandInCrown compares with zero, and so hide itself.
        holder.Attach(new StandInCrown(hat, Treasures.Crown(sized, width: CrowdCrownWidth).Node));
        holder.Attach(new FlyingCrownView { _rotationSpeed = HatSpinSpeed, _transform = sized, _crown = hat, _hideFX = poof });
    }

    /// <summary>
    /// Both the scale and the active flag must be set again before such a crown is seen. The same
    /// node is returned, so that calls can be chained.
    /// </summary>
    private static Node ShrunkAway(Node crown)
    {
        crown.SetUniformScale(0);
        crown.SetActive(false);
        return crown;
    }
}
