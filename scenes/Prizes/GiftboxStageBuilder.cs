/*
 * Builds the 3D stage behind the giftbox popup: a podium and a turntable with one inactive box for
 * each attempt in the settings. Each box gets three clips made for its own parts, which are
 * addressed by node name. The clips form a cycle of Arrival, Opening and Departure, and each
 * starts from the pose in which the one before it ends. A change to the last key of one clip
 * therefore needs the same change in the first key of the next.
 */
namespace Zorvelkan.Scenes;

/// <summary>The giftbox popup's live boxes, one for each attempt, and their moves.</summary>
internal static class GiftboxStageBuilder
{
    /// <summary>The moment of the opening at which the lid comes off, in seconds.</summary>
    private const float Burst = 0.55f;

    /// <summary>
    /// Squashing and stretching roughly keep the volume: 1.18 * 0.74 * 1.18 is about 1.03, and 0.88
    /// * 1.22 * 0.88 about 0.94.
    /// </summary>
    private static readonly Vector3 Squashed = new(1.18f, 0.74f, 1.18f);
    private static readonly Vector3 Stretched = new(0.88f, 1.22f, 0.88f);

    public static void Build(MainScene scene, UiNode body)
    {
        var stage = new PreviewStage(scene, "Giftbox Stage", body);
        stage.Look(Vector3.UnitY * 1.62f, height: 11.4f, pitch: 20);
        Giftbox.Podium(stage.Root);

        var container = stage.Root.Add("Turntable");
        var count = scene.Content.Get<GiftboxSettings>().AttemptsAmount;
        // All boxes stand on the same spot of the turntable, so only one should be active at a
        // time.
        stage.Root.Attach(new GiftboxSceneView { _container = container, _giftboxes = [.. Enumerable.Range(0, count).Select(i => AddBox(container, i))] });
    }

    private static GiftboxView AddBox(Node container, int number)
    {
        var node = container.Add("Giftbox");
        // Switched off from the start, so a box stays out of sight until it is activated for its
        // attempt.
        node.SetActive(false);

        var box = Giftbox.Build(node, number);
        return node.Attach(new GiftboxView
        {
            _tapeTransforms = box.Loops,
            _animationPlayer = node.Attach<AnimationPlayer>(),
            _showAnimation = Arrival(box),
            _openAnimation = Opening(box),
            _hideAnimation = Departure(box),
        });
    }

    /// <summary>It jumps out of the podium and lands with a bounce, shut again whatever became of it last time.</summary>
    private static AnimationClip Arrival(Giftbox box)
    {
        // The hop peaks at 1.3 after 0.21 seconds and is back at 0 by 0.42. The clamp holds it
        // there for the rest of the clip, while the scale keys squash the box at 0.48 as it lands.
        // The constant tracks put the lid back on its seat at full size, because Opening leaves it
        // shrunk to nothing.
        var clip = new ClipBuilder("Show", 0.7f)
            .Move(box.Body.Name, time => Vector3.UnitY * 1.3f * float.SinPi(Maths.Clamp01(time / 0.42f)))
            .Turn(box.Body.Name, (0, Vector3.UnitY * -170), (0.42f, Vector3.Zero))
            .Scale(box.Body.Name, (0, Vector3.Zero), (0.22f, Stretched), (0.4f, Vector3.One), (0.48f, Squashed), (0.6f, new(0.96f, 1.07f, 0.96f)), (0.7f, Vector3.One))
            .Move(box.Lid.Name, _ => Vector3.UnitY * Giftbox.Height)
            .Turn(box.Lid.Name, (float _) => Vector3.Zero)
            .Scale(box.Lid.Name, _ => Vector3.One);
        // Opening leaves the walls folded out, so they are set upright again here.
        foreach (var wall in box.Walls)
            clip.Turn(wall.Name, (float _) => Vector3.Zero);

        return clip.Build();
    }

    /// <summary>It rattles harder and harder, crouches, blows its lid off and falls open. The lid flies off to the side, under the title and the chance.</summary>
    private static AnimationClip Opening(Giftbox box)
    {
        // The clip lasts 0.55 + 0.55 = 1.1 seconds, half of it before the lid comes off.
        var (seat, end) = (Vector3.UnitY * Giftbox.Height, Burst + 0.55f);
        // The swing grows to 9 degrees over four full waves. At 0.275 seconds its limit is 4.5,
        // and at the burst the sine is back at zero, so the body comes to rest without a jump.
        var clip = new ClipBuilder("Open", end)
            .Turn(box.Body.Name, time => Vector3.UnitZ * (time < Burst ? 9 * time / Burst * float.SinPi(8 * time / Burst) : 0))
            .Scale(box.Body.Name, (0, Vector3.One), (Burst - 0.05f, Squashed), (Burst + 0.06f, Stretched), (Burst + 0.25f, Vector3.One))
            .Move(box.Lid.Name, time => seat + new Vector3(2.5f, 1.8f, 0.8f) * Easing.QuadOut(Flown(time)))
            .Turn(box.Lid.Name, time => new Vector3(30, 140, -70) * Flown(time))
            .Scale(box.Lid.Name, time => Vector3.One * (1 - Easing.CubicIn(Flown(time))));
        // Flown runs from 0 at the burst over 0.5 at 0.825 seconds to 1 at the end. It drives the
        // lid and the walls alike, so they start together.
        foreach (var wall in box.Walls)
            clip.Turn(wall.Name, time => Vector3.UnitX * 86 * Easing.BounceOut(Flown(time)));

        return clip.Build();

        float Flown(float time) => Maths.InverseLerp(Burst, end, time);
    }

    /// <summary>
    /// Takes over from the end of Opening: the lid stays at scale zero and the walls start at 86
    /// degrees. The box swells to 1.08 for a tenth of a second, then spins and shrinks away.
    /// </summary>
    private static AnimationClip Departure(Giftbox box)
    {
        var clip = new ClipBuilder("Hide", 0.4f)
            .Turn(box.Body.Name, (0, Vector3.Zero), (0.4f, Vector3.UnitY * 160))
            .Scale(box.Body.Name, (0, Vector3.One), (0.1f, new Vector3(1.08f)), (0.4f, Vector3.Zero))
            .Scale(box.Lid.Name, _ => Vector3.Zero);
        foreach (var wall in box.Walls)
            clip.Turn(wall.Name, (0, Vector3.UnitX * 86), (0.4f, Vector3.UnitX * 30));

        return clip.Build();
    }
}
