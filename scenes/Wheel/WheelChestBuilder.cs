/*
 * Builds the chest as a hidden root that holds an animated node, with the body, two lid states and
 * a burst effect inside. The clip from Opening drives the body by scale, height and turn, and
 * finds the nodes by the names passed to it. Two events in the clip call the chest view when the
 * lid opens and when the chest has gone.
 */
namespace Zorvelkan.Scenes;

/// <summary>The wheel's chest, which springs up, rattles, bursts open and sinks away.</summary>
internal static class WheelChestBuilder
{
    private const float Size = 520;
    private const float FloorY = -560;

    /// <summary>
    /// Moments of the clip, which must stay in rising order with room between them: the keys around
    /// the opening run from 0.25 before it to 0.3 after, here from 1.0 to 1.55.
    /// </summary>
    private const float RisesAt = 0.2f;
    private const float RattlesAt = 0.55f;
    private const float OpensAt = 1.25f;
    private const float SinksAt = 2.3f;
    private const float Length = 2.6f;

    public static Node Build(UiNode place)
    {
        var root = place.AddRect("Chest").At(0, FloorY).Hidden();
        var chest = root.AddRect("Animation").Hidden();
        var body = chest.AddRect("Body");
        // Nothing shows until the clip makes the body grow.
        body.SetUniformScale(0);
        body.AddHalo(900).At(0, Size * 0.4f);

        // The parts share one size and one place, so that their pictures fit together when laid
        // over each other.
        UiNode AddPart(UiNode parent, Sprite sprite) => parent.AddIcon(sprite, Size).At(0, Size * 0.45f).Rect;
        var (open, shut) = (body.AddRect("Open"), body.AddRect("Shut"));
        AddPart(open, WheelParts.ChestOpenLid);
        var gems = AddPart(open, WheelParts.ChestHoard);
        AddPart(shut, WheelParts.ChestLid);
        AddPart(body, WheelParts.ChestBody);

        chest.Attach(new CtaWheelChestView
        {
            _gems = gems,
            _player = chest.Attach<AnimationPlayer>(),
            _clip = Opening(body.Name, open.Name, shut.Name),
            _openEffect = CanvasEffects.Reveal(chest.AddRect("Burst").At(0, Size * 0.5f), reach: 420),
        });
        return root;
    }

    private static AnimationClip Opening(string body, string open, string shut)
    {
        // The squash just before the opening and the stretch just after it make the burst. Until
        // then the rattle swings ever wider, from 0 at 0.55 towards 12 * 0.7 = 8.4 at 1.25, in
        // nearly five swings. The lids change places at that same moment, by scale, and the
        // opening event falls on it too.
        var (squashed, stretched) = (new Vector3(1.2f, 0.76f, 1), new Vector3(0.9f, 1.18f, 1));
        return new ClipBuilder("Opening", Length)
            .Scale(
                body,
                (0, Vector3.Zero), (RisesAt, Vector3.Zero), (RisesAt + 0.2f, stretched), (RattlesAt, Vector3.One),
                (OpensAt - 0.25f, Vector3.One), (OpensAt - 0.06f, squashed), (OpensAt + 0.06f, stretched), (OpensAt + 0.3f, Vector3.One),
                (SinksAt, Vector3.One), (SinksAt + 0.08f, stretched), (Length, Vector3.Zero))
            .Move(body, (0, Up(230)), (OpensAt, Up(230)), (OpensAt + 0.3f, Vector3.Zero), (Length, Vector3.Zero))
            .Turn(body, time => Vector3.UnitZ * (time is > RattlesAt and < OpensAt ? 12 * (time - RattlesAt) * float.SinPi(14 * time) : 0))
            .Scale(open, time => time < OpensAt ? Vector3.Zero : Vector3.One)
            .Scale(shut, time => time < OpensAt ? Vector3.One : Vector3.Zero)
            .Event(OpensAt, nameof(CtaWheelChestView.OnChestOpened))
            .Event(Length, nameof(CtaWheelChestView.OnChestHidden))
            .Build();

        static Vector3 Up(float height) => Vector3.UnitY * height;
    }
}
