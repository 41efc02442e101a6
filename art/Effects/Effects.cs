using static Zorvelkan.Art.EffectColors;
using static Zorvelkan.Art.EffectStack;
using static Zorvelkan.Art.Recipes;

namespace Zorvelkan.Art;

/// <summary>The particle effects of the world. Each is built, idle, on a new child of the given node, and grows with it.</summary>
/// <remarks>Those that belong to a figure are sized for one that is 1 tall; the rest are in the road's units.</remarks>
public static class Effects
{
    private static readonly Vector3 Waist = new(0, 0.5f, 0);

    /// <summary>What the effects' particles wear, so that a renderer can put it on the device before a level first shows it.</summary>
    public static IReadOnlyList<Material> Looks => ParticleLooks.PaintedSoFar();

    /// <summary>A blow landing; to be placed at the point of contact.</summary>
    public static ParticleEmitter Punch(Node parent) => Build(parent,
    [
        Shockwave(0.5f, Cream, 0.25f),
        Sparks(12, 0.7f, EffectColors.Sparks) with { CameraPull = 0.2f },
        Blast(0.22f, 0.16f),
    ]);

    /// <summary>Being hurt; to be placed at the chest.</summary>
    public static ParticleEmitter Damage(Node parent) => Build(parent,
    [
        Shockwave(0.55f, Hurt, 0.28f),
        Sparks(10, 0.75f, Hurt, Ember) with { CameraPull = 0.25f },
        Blast(0.26f, 0.16f),
        Stars(5, 0.7f) with { CameraPull = 0.3f },
    ]);

    /// <summary>The finishing blow; to be placed at the point of contact.</summary>
    public static ParticleEmitter Fatality(Node parent) => Build(parent,
    [
        Sunburst(1f, Gold, 0.22f),
        Shockwave(1.2f, Color.White, 0.3f),
        Shockwave(0.7f, Ember, 0.22f) with { Delay = 0.04f },
        Sparks(18, 1.5f, EffectColors.Sparks) with { Size = (0.035f, 0.06f), CameraPull = 0.1f },
        Blast(0.28f, 0.12f),
        Stars(8, 1.15f) with { Size = (0.08f, 0.15f), CameraPull = 0.3f },
    ]);

    /// <summary>Shafts of colour that shoot up round a figure; to be placed at its feet.</summary>
    public static TintedEffect Rays(Node parent)
    {
        var main = Add(parent, Sparks(12, 1.5f, Color.White) with
        {
            Shape = EmitterShape.Ring(0.46f, elevation: 74),
            Speed = (2, 5.5f),
            Drag = 3,
            Lifetime = (0.35f, 0.6f),
            Size = (0.03f, 0.05f),
            Aspect = 10,
        }, nameof(Rays));
        Add(main.Node, GroundWave(0.95f, Color.White), "Wave").ColorSource = main;
        var glow = Add(main.Node, Sunburst(0.85f, Color.White) with { Offset = 1.4f * Waist, CameraPull = -0.7f }, "Glow");
        var dust = Add(main.Node, Sparkles(9, 0.95f, Color.White) with { Offset = Waist, Size = (0.12f, 0.22f) }, "Dust");
        return new TintedEffect(main, dust, glow);
    }

    /// <summary>The halo of a figure that grows; to be placed at its feet. The main layer is the glow itself.</summary>
    public static TintedEffect Glow(Node parent)
    {
        // Behind him, so that it rings him with light instead of veiling him.
        var main = Add(parent, Flash(0.85f, Color.White, 0.35f) with { Offset = Waist, CameraPull = -0.6f }, nameof(Glow));
        Add(main.Node, GroundWave(0.65f, Color.White, 0.35f), "Wave").ColorSource = main;
        var dust = Add(main.Node, Sparkles(9, 0.7f, Color.White) with { Offset = Waist, Gravity = -2.5f }, "Dust");
        return new TintedEffect(main, dust, main);
    }

    /// <summary>Flames round the feet, until stopped.</summary>
    public static ParticleEmitter LavaFeet(Node parent)
    {
        var flames = new ParticleRecipe
        {
            Material = ParticleLooks.Flame,
            Rate = 42,
            Shape = EmitterShape.Ring(0.19f, elevation: 80),
            Offset = new Vector3(0, 0.1f, 0),
            Speed = (0.4f, 1),
            Gravity = -2,
            Lifetime = (0.25f, 0.42f),
            Size = (0.2f, 0.34f),
            Aspect = 1.25f,
            Angle = (-12, 12),
            SizeOverLifetime = Envelopes.Pop,
        };
        var smoke = flames with
        {
            Material = ParticleLooks.Puff,
            Rate = 10,
            Offset = Waist,
            Lifetime = 0.55f,
            Size = (0.14f, 0.24f),
            Aspect = 1,
            Palette = [Color.Hex(0x6B5A5E)],
            SizeOverLifetime = Envelopes.Swell,
            AlphaOverLifetime = Envelopes.Fade,
        };
        var embers = flames with { Material = ParticleLooks.Sparkle, Rate = 18, Speed = (1.4f, 2.4f), Size = 0.1f, Palette = [Gold, Ember] };
        return Build(parent, [smoke, flames, embers]);
    }

    /// <summary>A ring of dust from a landing, a fall or a giant's fist; to be placed on the ground.</summary>
    public static ParticleEmitter LandingDust(Node parent) => Build(parent,
    [
        GroundWave(1.3f, Color.White) with { InWorldSpace = true },
        DustRing(14, 0.9f),
        Debris(ParticleLooks.Chip, 7, 0.5f, Color.Hex(0xB9B4C9)) with { InWorldSpace = true },
    ]);

    /// <summary>A hot amber throb on the ground where a blow is about to land, for as long as its node is active.</summary>
    public static ParticleEmitter Alarm(Node parent, float radius)
    {
        var throb = GroundWave(1.9f * radius, PropColours.Warning, 0.6f) with { Material = ParticleLooks.Glow, Rate = 4, AlphaOverLifetime = Envelopes.Fade };
        return parent.Add(nameof(Alarm)).Attach(new ParticleEmitter(throb) { PlaysWhenEnabled = true });
    }

    /// <summary>A small cloud in which something vanishes.</summary>
    public static ParticleEmitter Poof(Node parent) => Build(parent,
    [
        Puffs(9, 0.5f) with { Size = (0.35f, 0.5f) },
        Sparkles(6, 0.75f, Treasure) with { CameraPull = 0.3f },
    ]);

    /// <summary>A squashed mob, in the emitter's start colour; to be placed on the ground.</summary>
    public static ParticleEmitter MobSmash(Node parent)
    {
        // The spray is thrown down the road and to the sides, or the hero's body would hide it and then leave it behind.
        var spray = EmitterShape.Cone(38, 0.2f);
        var drops = Build(parent,
        [
            Debris(ParticleLooks.Droplet, 16, 1, Color.White) with { Shape = spray, Speed = (7, 13), Angle = 0, Spin = 0 },
            Stars(6, 1.5f) with { Shape = spray, Speed = (9, 15), Drag = 1.5f },
        ]);
        drops.Node.LocalRotation = Rotations.Euler(45, 0, 0);
        var wave = Add(drops.Node, GroundWave(1.3f, Color.White, 0.3f), "Wave");
        wave.Node.LocalRotation = Quaternion.Inverse(drops.Node.LocalRotation);
        wave.ColorSource = drops;
        return drops;
    }

    /// <summary>Steam that a furious figure blows off; to be placed at its head.</summary>
    public static ParticleEmitter Rage(Node parent) => Build(parent,
    [
        Sunburst(0.7f, Hurt, 0.7f),
        Shockwave(0.8f, Hurt, 0.45f),
        Puffs(0, 0.4f) with { Rate = 36, Duration = 0.8f, Shape = EmitterShape.Ring(0.14f, elevation: 40), Size = (0.14f, 0.24f) },
        Sparks(12, 0.7f, Hurt, Ember),
    ]);

    /// <summary>Stars knocked out of a beaten figure; to be placed at its head.</summary>
    public static ParticleEmitter Beaten(Node parent) => Build(parent,
    [
        Shockwave(0.5f, Gold),
        Stars(10, 0.6f) with { Shape = EmitterShape.Cone(100, 0.12f), Lifetime = (0.7f, 1.1f), CameraPull = 0.15f },
    ]);

    /// <summary>Stars that circle a dazed head for as long as their node is active.</summary>
    public static ParticleEmitter DizzyStars(Node parent)
    {
        var stars = new ParticleRecipe
        {
            Material = ParticleLooks.Star,
            Burst = 2,
            Rate = 4,
            Shape = EmitterShape.Ring(0.2f),
            Orbit = -260,
            Lifetime = 1.5f,
            Size = 0.13f,
            Spin = (-120, 120),
            SizeOverLifetime = life => MathF.Min(4 * Envelopes.Swell(life), 1),
        };
        return parent.Add(nameof(DizzyStars)).Attach(new ParticleEmitter(stars) { PlaysWhenEnabled = true });
    }

    /// <summary>
    /// Soft wisps that rise, swell and thin out for as long as the node is active, as from a volcano some 3 across. They
    /// overlap thickly, so that they read as one drifting plume of ash rather than as separate clouds.
    /// </summary>
    public static ParticleEmitter Smoke(Node parent)
    {
        var puffs = new ParticleRecipe
        {
            Material = ParticleLooks.Wisp,
            Rate = 6,
            Shape = EmitterShape.Sphere(0.6f),
            Speed = (0.3f, 0.6f),
            Gravity = -0.5f,
            Drag = 0.15f,
            Lifetime = (5, 7),
            Size = (3, 4.6f),
            Angle = (0, 360),
            Spin = (-8, 8),
            Palette = [Color.Hex(0xEFE2E6), Color.Hex(0xDCCAD2), Color.Hex(0xF6E0D2)],
            SizeOverLifetime = Envelopes.Expand,
            AlphaOverLifetime = Envelopes.Swell,
        };
        return parent.Add(nameof(Smoke)).Attach(new ParticleEmitter(puffs) { PlaysWhenEnabled = true });
    }

    /// <summary>Clouds left behind by something that slides along, until stopped.</summary>
    public static ParticleEmitter SmokeTrail(Node parent) => Build(parent,
    [
        Puffs(5, 0.42f) with { Rate = 24, Shape = EmitterShape.Ring(0.3f, elevation: 12), Lifetime = (0.35f, 0.6f), InWorldSpace = true },
    ]);

    /// <summary>Air streaming past a figure that flies along z, until stopped; to be placed at its middle.</summary>
    public static ParticleEmitter FlightWind(Node parent) => Build(parent, [SpeedLines((0.35f, 0.85f), ahead: 1.5f)]);

    /// <summary>Speed lines round the view of a hero who races along z, until stopped.</summary>
    public static ParticleEmitter Wind(Node parent) => Build(parent, [SpeedLines((0.9f, 2), ahead: 3.5f)]);

    public static ParticleEmitter GemPickup(Node parent) => Build(parent,
    [
        Shockwave(0.6f, Gem, 0.22f),
        Debris(ParticleLooks.Gem, 4, 1.3f, Gems) with { Lifetime = (0.4f, 0.55f) },
        Sparkles(4, 1, Color.White, Gem),
    ]);

    public static ParticleEmitter KeyPickup(Node parent) => Build(parent,
    [
        Sunburst(1.7f, Gold),
        Shockwave(1.4f, Cream),
        Stars(8, 1.6f),
        Sparkles(10, 1.6f, Treasure),
    ]);

    /// <summary>Motes that rise through a gate's field in the emitter's start colour, until stopped; to be placed on the ground.</summary>
    public static ParticleEmitter GateShimmer(Node parent, float width, float height) => Build(parent,
    [
        new ParticleRecipe
        {
            Material = ParticleLooks.Sparkle,
            Rate = 3.5f * width,
            Shape = EmitterShape.Box(new Vector3(width * 0.9f, height * 0.6f, 0.6f), Vector3.UnitY),
            Offset = new Vector3(0, height * 0.33f, -0.35f),
            Speed = (0.15f * height, 0.35f * height),
            Lifetime = (0.8f, 1.3f),
            Size = (0.35f, 0.65f),
            SizeOverLifetime = Envelopes.Swell,
        },
    ]);

    /// <summary>Dust and chips from a wall as wide as the road; to be placed at the middle of its foot.</summary>
    public static ParticleEmitter WallDust(Node parent)
    {
        var face = EmitterShape.Box(new Vector3(5, 1.6f, 0.5f), Vector3.Normalize(new Vector3(0, 0.6f, 1)));
        var middle = new Vector3(0, 1, 0);
        return Build(parent,
        [
            Puffs(16, 2) with { Shape = face, Offset = middle, Speed = (2, 9), Palette = [Color.White, Color.Hex(0xFFE9D2)] },
            Debris(ParticleLooks.Chip, 20, 1.5f, Brick, Color.Hex(0xF2B189)) with { Shape = face, Offset = middle, Speed = (6, 14) },
            Sparks(12, 2.6f, Color.White, Cream) with { Offset = middle },
        ]);
    }

    /// <summary>Dust from the rim of a hatch that opens in the ground.</summary>
    public static ParticleEmitter HatchDust(Node parent, float radius) => Build(parent,
    [
        GroundWave(1.5f * radius, Color.White, 0.6f),
        DustRing(22, 2.2f) with { Shape = EmitterShape.Ring(radius, elevation: 35) },
    ]);

    /// <summary>Something falling into water; to be placed on the surface.</summary>
    public static ParticleEmitter Splash(Node parent) => Build(parent,
    [
        GroundWave(1.5f, Color.White, 0.7f),
        Sparks(10, 1.8f, Water) with { Shape = EmitterShape.Ring(0.25f, elevation: 70) },
        Debris(ParticleLooks.Droplet, 16, 1.4f, Water) with { Shape = EmitterShape.Cone(28, 0.2f), Angle = 0, Spin = 0 },
    ]);

    /// <summary>Gems knocked out of a chest by a blow.</summary>
    public static ParticleEmitter ChestDamage(Node parent) => Build(parent,
    [
        Debris(ParticleLooks.Gem, 7, 2.6f, Gems) with { Size = (0.4f, 0.7f), Gravity = 22 },
        Sparkles(6, 1.6f, Treasure),
    ]);

    /// <summary>A chest bursting open in a fountain of gems.</summary>
    public static ParticleEmitter ChestBurst(Node parent) => Build(parent,
    [
        Shockwave(3.2f, Cream, 0.45f),
        Flash(4.5f, Cream, 0.35f),
        Debris(ParticleLooks.Gem, 36, 2.6f, Hoard) with
        {
            Rate = 55,
            Duration = 1.2f,
            Shape = EmitterShape.Cone(28, 0.7f),
            Speed = (9, 17),
            Gravity = 17,
            Size = (0.45f, 0.85f),
            Lifetime = (1.3f, 1.8f),
        },
        Stars(10, 3) with { Size = (0.35f, 0.6f) },
        Sparkles(14, 3, Treasure) with { Size = (0.4f, 0.8f) },
    ]);

    /// <summary>Light and sparkles from an open chest, until stopped.</summary>
    public static ParticleEmitter ChestShine(Node parent) => Build(parent,
    [
        Sunburst(6, Gold, 1.6f) with { Rate = 1.6f, Spin = 22, SizeOverLifetime = Envelopes.Expand, AlphaOverLifetime = Envelopes.Swell },
        Sparkles(0, 1.4f, Treasure) with { Rate = 14, Shape = EmitterShape.Cone(60, 0.6f), Gravity = -5 },
    ]);

    /// <summary>A quieter shine, for one open chest among many, until stopped.</summary>
    public static ParticleEmitter ChestGlint(Node parent) => Build(parent,
    [
        Sparkles(0, 1.4f, Treasure) with { Rate = 9, Shape = EmitterShape.Cone(60, 0.9f), Gravity = -4, Size = (0.5f, 0.9f), CameraPull = 1 },
    ]);

    /// <summary>A cannon of confetti that shoots about 7 along its node's y axis.</summary>
    public static ParticleEmitter Confetti(Node parent) => Build(parent,
    [
        Recipes.Confetti(90, 6) with { InWorldSpace = true },
        Sparks(10, 4, Party) with { Shape = EmitterShape.Cone(25), Size = (0.1f, 0.16f), Aspect = 8 },
    ]);

    /// <summary>A shell that bursts at its node, some seconds after it is played.</summary>
    public static ParticleEmitter Firework(Node parent, float delay = 0) => Build(parent,
    [
        Flash(2.2f, Cream) with { Delay = delay },
        Sparks(42, 3, Party) with { Delay = delay, Drag = 4, Speed = (10, 12), Lifetime = (0.6f, 0.85f), Gravity = 2, Size = 0.2f },
        Sparkles(20, 2.8f, Treasure) with { Delay = delay + 0.15f, Size = (0.3f, 0.6f), Gravity = 5, Lifetime = (0.8f, 1.2f) },
    ]);

    private static ParticleRecipe DustRing(int count, float reach) => Puffs(count, reach) with
    {
        Shape = EmitterShape.Ring(0.25f * reach, elevation: 6),
        Offset = new Vector3(0, 0.14f * reach, 0),
        Size = (0.36f * reach, 0.6f * reach),
        InWorldSpace = true,
    };
}
