/*
 * Builds recipes for single particle layers, scaling sizes and speeds from a distance that the
 * caller gives, so that one number enlarges a layer. The ring and ray layers go through Wave,
 * which itself starts from Flash; scattered layers such as Sparks and Stars go through Thrown,
 * where speed and drag together fix how far a particle gets. The callers then override single
 * settings in a with expression, so a change to Flash, Wave or Thrown reaches each layer that does
 * not replace that setting.
 */
using static Zorvelkan.Art.Envelopes;

namespace Zorvelkan.Art;

/// <summary>The layers that effects are stacked from. Each is sized by its reach: how far from the centre it gets.</summary>
internal static class Recipes
{
    /// <summary>
    /// Size spans the whole sprite while reach counts from its centre, so a reach of 1.5 gives a
    /// size of 3. Wave builds on this recipe: a new burst or size curve here also changes
    /// Shockwave, GroundWave and Sunburst.
    /// </summary>
    public static ParticleRecipe Flash(float reach, Color color, float seconds = 0.3f) => new()
    {
        Material = ParticleLooks.Glow,
        Burst = 1,
        Size = 2 * reach,
        Lifetime = seconds,
        Palette = [color],
        SizeOverLifetime = Expand,
        AlphaOverLifetime = Fade,
    };

    /// <summary>A ring that faces the camera, drawn near enough to it that the road does not cut it off.</summary>
    public static ParticleRecipe Shockwave(float reach, Color color, float seconds = 0.35f) =>
        Wave(reach, color, seconds) with { CameraPull = reach };

    /// <summary>
    /// Lies flat instead of facing the camera, and is raised by 0.03 so that it does not share a
    /// plane with ground at the effect's own height.
    /// </summary>
    public static ParticleRecipe GroundWave(float reach, Color color, float seconds = 0.45f) =>
        Wave(reach, color, seconds) with { Facing = ParticleFacing.Flat, Offset = new Vector3(0, 0.03f, 0) };

    /// <summary>
    /// Any start angle may come up, so repeated bursts differ, but the spin is a single value and
    /// turns them all alike.
    /// </summary>
    public static ParticleRecipe Sunburst(float reach, Color color, float seconds = 0.5f) =>
        Wave(reach, color, seconds) with { Material = ParticleLooks.Rays, Angle = (0, 360), Spin = 50 };

    /// <summary>
    /// Takes no colour and sets neither palette nor alpha curve, so the recipe's defaults hold for
    /// both.
    /// </summary>
    public static ParticleRecipe Blast(float reach, float seconds) => new()
    {
        Material = ParticleLooks.Blast,
        Burst = 1,
        Size = 2 * reach,
        Lifetime = seconds,
        Angle = (0, 360),
        CameraPull = reach,
        SizeOverLifetime = Pop,
    };

    /// <summary>
    /// For a reach of 2, drag 8 makes Thrown set speeds of 8.8 to 16, good for 1.1 to 2 units. A
    /// life of 0.22 s covers about 83% of that (1 - e^-1.76); a much shorter one would end the
    /// sparks well inside their reach.
    /// </summary>
    public static ParticleRecipe Sparks(int count, float reach, params Color[] palette) =>
        Thrown(ParticleLooks.Streak, count, reach, drag: 8, palette) with
        {
            Lifetime = (0.22f, 0.38f),
            Size = (0.07f * reach, 0.11f * reach),
            Aspect = 5,
            Facing = ParticleFacing.Stretched,
            SizeOverLifetime = Shrink,
        };

    /// <summary>
    /// Gravity is negative, so these drift upwards, where the positive value in Debris pulls down.
    /// </summary>
    public static ParticleRecipe Sparkles(int count, float reach, params Color[] palette) =>
        Thrown(ParticleLooks.Sparkle, count, reach, drag: 6, palette) with
        {
            Lifetime = (0.45f, 0.8f),
            Size = (0.28f * reach, 0.5f * reach),
            Gravity = -0.8f * reach,
            SizeOverLifetime = Twinkle,
        };

    /// <summary>
    /// The spin range crosses zero, so stars turn either way. The size curve stays the Pop that
    /// Thrown sets.
    /// </summary>
    public static ParticleRecipe Stars(int count, float reach) =>
        Thrown(ParticleLooks.Star, count, reach, drag: 5, Color.White) with
        {
            Lifetime = (0.45f, 0.7f),
            Size = (0.17f * reach, 0.28f * reach),
            Gravity = 2 * reach,
            Angle = (0, 360),
            Spin = (-300, 300),
        };

    /// <summary>
    /// Rises like Sparkles, but the narrow angle and spin only tilt a puff instead of whirling it.
    /// </summary>
    public static ParticleRecipe Puffs(int count, float reach) =>
        Thrown(ParticleLooks.Puff, count, reach, drag: 6, Color.White) with
        {
            Lifetime = (0.4f, 0.7f),
            Size = (0.45f * reach, 0.75f * reach),
            Gravity = -1.2f * reach,
            Angle = (-25, 25),
            Spin = (-40, 40),
        };

    /// <summary>Solid bits that are thrown up and fall back.</summary>
    public static ParticleRecipe Debris(Material look, int count, float reach, params Color[] palette) => new()
    {
        Material = look,
        Burst = count,
        Shape = EmitterShape.Cone(55, 0.1f * reach),
        Speed = (2.6f * reach, 5 * reach),
        Gravity = 11 * reach,
        Drag = 0.6f,
        Lifetime = (0.55f, 0.8f),
        Size = (0.13f * reach, 0.25f * reach),
        Angle = (0, 360),
        Spin = (-400, 400),
        Palette = palette,
        SizeOverLifetime = Linger,
    };

    /// <summary>
    /// Replaces the shape and speed from Thrown but keeps its drag of 3, so slips travel 0.5 to
    /// about 1.47 times reach, gravity aside. These speeds are not derived from the drag: change
    /// one and the distance changes too.
    /// </summary>
    public static ParticleRecipe Confetti(int count, float reach) =>
        Thrown(ParticleLooks.Slip, count, reach * 1.3f, drag: 3, EffectColors.Party) with
        {
            Shape = EmitterShape.Cone(32),
            Speed = (1.5f * reach, 4.4f * reach),
            Gravity = 0.85f * reach,
            Lifetime = (1.8f, 2.8f),
            Size = (0.028f * reach, 0.042f * reach),
            Aspect = 1.7f,
            Angle = (0, 360),
            Spin = (-240, 240),
            Tumble = (1, 2.6f),
            SizeOverLifetime = Linger,
        };

    /// <summary>Lines that rush backwards past something fast, until stopped.</summary>
    public static ParticleRecipe SpeedLines(Spread radius, float ahead) => new()
    {
        Material = ParticleLooks.Streak,
        Rate = 70,
        Palette = EffectColors.Air,
        Shape = EmitterShape.Tunnel(radius),
        Offset = new Vector3(0, 0, ahead),
        Speed = (3.5f * ahead, 5 * ahead),
        Lifetime = 0.42f,
        Size = (0.06f, 0.1f),
        Aspect = 8 * ahead,
        Facing = ParticleFacing.Stretched,
        AlphaOverLifetime = Swell,
    };

    /// <summary>
    /// Keeps the growing size of Flash and puts Shrink on alpha, the same curve that Sparks puts on
    /// size.
    /// </summary>
    private static ParticleRecipe Wave(float reach, Color color, float seconds) =>
        Flash(reach, color, seconds) with { Material = ParticleLooks.Ring, AlphaOverLifetime = Shrink };

    // Under drag a particle covers its speed over the drag, and no more.
    private static ParticleRecipe Thrown(Material look, int count, float reach, float drag, params Color[] palette) => new()
    {
        Material = look,
        Burst = count,
        Shape = EmitterShape.Sphere(0.15f * reach),
        Speed = (0.55f * reach * drag, reach * drag),
        Drag = drag,
        Palette = palette,
        SizeOverLifetime = Pop,
    };
}
