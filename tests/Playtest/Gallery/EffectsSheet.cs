/*
 * Plays particle effects one at a time and photographs each at set frames. Builders finds the
 * effects by reflection, as the public static methods of a catalogue class, so a new method there
 * appears on a sheet without being listed here. Write sets up the outdoor scene and the camera for
 * world effects, then a canvas for interface ones. AddStrip builds, plays, captures and destroys a
 * single effect, and leaves the scene ready for the next.
 */
using System.Reflection;
using Zorvelkan.Art;

namespace Zorvelkan.Playtest;

/// <summary>Every particle effect at four moments of its life: those of the world beside a figure, then those of the interface.</summary>
internal sealed class EffectsSheet : Sheet
{
    /// <summary>
    /// Two effects share a row of eight pictures, so a full page has seven rows.
    /// </summary>
    private const int EffectsPerSheet = 14;

    /// <summary>
    /// Counted from the start of play, and in rising order, because AddStrip steps by the
    /// difference between neighbours.
    /// </summary>
    private static readonly int[] Frames = [4, 10, 20, 40];

    // The height at which each is played and the distance it is seen from, where that is not at a figure's feet and close by.
    private static readonly Dictionary<string, (float Height, float Distance)> Placing = new()
    {
        [nameof(Effects.Punch)] = (0.65f, 4),
        [nameof(Effects.Damage)] = (0.6f, 4),
        [nameof(Effects.Fatality)] = (0.6f, 7),
        [nameof(Effects.Poof)] = (0.5f, 4),
        [nameof(Effects.Rage)] = (0.9f, 4),
        [nameof(Effects.Beaten)] = (0.9f, 4),
        [nameof(Effects.DizzyStars)] = (1, 4),
        [nameof(Effects.FlightWind)] = (0.5f, 5),
        [nameof(Effects.Wind)] = (0.5f, 8),
        [nameof(Effects.GemPickup)] = (0.5f, 8),
        [nameof(Effects.KeyPickup)] = (1, 10),
        [nameof(Effects.GateShimmer)] = (0, 12),
        [nameof(Effects.WallDust)] = (0, 18),
        [nameof(Effects.HatchDust)] = (0, 22),
        [nameof(Effects.Splash)] = (0, 10),
        [nameof(Effects.ChestDamage)] = (1.5f, 16),
        [nameof(Effects.ChestBurst)] = (1.5f, 20),
        [nameof(Effects.ChestShine)] = (1.5f, 16),
        [nameof(Effects.Confetti)] = (0, 24),
        [nameof(Effects.Firework)] = (4, 22),
    };

    protected override void Write()
    {
        var studio = new Outdoors().Studio;
        var set = new Node("Set");
        Outdoors.AddRoad(set, -30, 150);
        Outdoors.AddFigure(set, Vector3.Zero, 1);
        foreach (var (page, effects) in Builders(typeof(Effects)).Chunk(EffectsPerSheet).Index())
        {
            using var sheet = Grid($"effects-{page + 1}", 2 * Frames.Length, 240, 240);
            foreach (var effect in effects)
            {
                var (height, distance) = Placing.GetValueOrDefault(effect.Name, (0, 5));
                // The camera aims higher as it moves away: from 16 it looks at a height of 2,
                // while from 4 the result of 0.5 is lifted to 0.55.
                studio.Look(Vector3.UnitY * MathF.Max(0.55f, distance / 8), distance, yaw: -10, pitch: 16);
                AddStrip(sheet, effect, new Node("Effect") { Position = Vector3.UnitY * height });
            }
        }

        using var interfaceSheet = Grid("effects-interface", 2 * Frames.Length, 240, 426);
        var screen = Canvas.Create("Effects").Rect;
        // Gives the interface effects a dark ground to show against.
        screen.AddBlackout();
        foreach (var effect in Builders(typeof(CanvasEffects)))
            AddStrip(interfaceSheet, effect, new UiNode("Effect", screen).At(0, -200));
    }

    // Properties of a catalogue, such as the looks its effects wear, build nothing.
    private static MethodInfo[] Builders(Type catalogue) =>
        [.. catalogue.GetMethods(BindingFlags.Public | BindingFlags.Static).Where(method => !method.IsSpecialName)];

    /// <summary>
    /// Relies on the effect's first parameter being the node it is built under; the node is
    /// destroyed at the end, and the effect with it.
    /// </summary>
    private void AddStrip(ContactSheet sheet, MethodInfo effect, Node place)
    {
        const float size = 2.6f;
        var measures = effect.GetParameters()[1..].Select(measure => measure.HasDefaultValue ? measure.DefaultValue : size);
        var built = effect.Invoke(null, [place, .. measures]);
        if (built is TintedEffect tinted)
            tinted.Main.StartColor = tinted.Dust.StartColor = tinted.Glow.StartColor = Color.Hex(0x6E9BFF);
        // An effect returns either an emitter or a tinted effect, whose main emitter is the one to
        // play. Any other result fails on the cast.
        var emitter = built as ParticleEmitter ?? ((TintedEffect)built!).Main;
        // Colours are set before Play, so that the first particles already wear them.
        if (effect.Name is nameof(Effects.MobSmash) or nameof(Effects.GateShimmer))
            emitter.StartColor = Theme.Red;
        emitter.Play();

        var played = 0;
        foreach (var frame in Frames)
        {
            // Advances by what is still missing: 4, 6, 10 and 20 frames lead to 4, 10, 20 and 40.
            Headless.Step(frame - played);
            played = frame;
            sheet.Add($"{effect.Name} {frame}");
        }

        place.DestroyNow();
    }
}
