using static Zorvelkan.Art.EffectColors;
using static Zorvelkan.Art.EffectStack;
using static Zorvelkan.Art.Recipes;

namespace Zorvelkan.Art;

/// <summary>The particle effects of the interface, in canvas units. Each is built, idle, at the centre of the given node.</summary>
public static class CanvasEffects
{
    private static readonly EmitterShape AllRound = EmitterShape.Fan(360, 30);

    /// <summary>A small glitter for something chosen, used or completed.</summary>
    public static ParticleEmitter Sparkle(Node parent, float reach = 170) => Build(parent,
    [
        Shockwave(reach, Cream),
        Sparkles(12, reach, Treasure) with { Shape = AllRound },
    ]);

    /// <summary>Streaks and stars that rise from a button.</summary>
    public static ParticleEmitter Upgrade(Node parent) => Build(parent,
    [
        Shockwave(250, Color.White),
        Sparks(12, 300, Growth, Cream) with
        {
            Shape = EmitterShape.Box(new Vector3(280, 160, 0), Vector3.UnitY),
            Speed = (600, 1300),
            Drag = 3,
            Lifetime = (0.35f, 0.6f),
        },
        Stars(7, 280) with { Shape = EmitterShape.Fan(150, 60) },
    ]);

    /// <summary>A prize appearing.</summary>
    public static ParticleEmitter Reveal(Node parent, float reach = 260) => Build(parent,
    [
        Sunburst(reach * 1.2f, Gold),
        Shockwave(reach, Color.White),
        Stars(8, reach) with { Shape = AllRound },
        Sparkles(10, reach, Treasure) with { Shape = AllRound },
    ]);

    /// <summary>A cannon of confetti that shoots most of the way up the screen, leaning so many degrees to the right.</summary>
    public static ParticleEmitter Confetti(Node parent, float lean = 0) => Build(parent,
    [
        Recipes.Confetti(70, 1000) with { Shape = EmitterShape.Fan(50, lean: lean), Size = (22, 34) },
    ]);

    /// <summary>A firework with confetti, some seconds after it is played.</summary>
    public static ParticleEmitter Explosion(Node parent, float delay = 0) => Build(parent,
    [
        Flash(300, Cream) with { Delay = delay },
        Sparks(24, 400, Party) with { Delay = delay, Shape = AllRound, Drag = 5, Speed = (1300, 2000), Lifetime = (0.4f, 0.6f), Size = 26 },
        Recipes.Confetti(36, 800) with { Delay = delay, Shape = AllRound, Speed = (400, 1300), Lifetime = (1.2f, 1.9f) },
        Sparkles(10, 360, Treasure) with { Delay = delay, Shape = AllRound, Size = (50, 100) },
    ]);

    /// <summary>A jet of confetti and stars, until stopped, leaning so many degrees to the right.</summary>
    public static ParticleEmitter Fountain(Node parent, float lean = 0)
    {
        var jet = Recipes.Confetti(0, 800) with
        {
            Rate = 50,
            Shape = EmitterShape.Fan(24, lean: lean),
            Speed = (1900, 2900),
            Drag = 1.2f,
            Gravity = 1300,
            Lifetime = (1.3f, 1.8f),
        };
        var stars = jet with { Material = ParticleLooks.Star, Rate = 10, Size = (40, 65), Aspect = 1, Tumble = 0, Palette = [Color.White] };
        return Build(parent, [jet, stars]);
    }
}
