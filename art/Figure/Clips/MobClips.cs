using static Zorvelkan.Art.Stances;

namespace Zorvelkan.Art;

/// <summary>The little figures on the road: eager to be picked up, and gone in a blink when they are.</summary>
internal static class MobClips
{
    /// <summary>The pose of the still models, from which the animated one takes over.</summary>
    public static readonly Pose Waiting = Stand with
    {
        Bend = new(-6, 0, 3),
        Look = new(-15, 0, 4),
        LeftArm = new(0.17f, 0.15f, 0.07f, Swell: 0.9f),
        RightArm = new(0.15f, 0.24f, 0.05f, Swell: 0.9f),
    };

    private static readonly string Root = nameof(Bone.Pelvis);

    public static Choreography Idle()
    {
        var dipped = Waiting with { Hips = new(0, -0.07f, 0), Bend = new(8, 0, 0), Arms = new(0.17f, 0.03f, 0.14f, Swell: 0.9f) };
        var waving = Cheer with
        {
            Bend = new(-6, 0, 9),
            Look = new(-10, 0, 10),
            LeftArm = new(0.22f, 0.12f, 0.06f),
            Legs = new(0.11f, 0, 0, Tip: 30),
            Travel = new(0, 0.08f, 0),
        };

        return new Choreography(Waiting)
            .To(0.18f, dipped).To(0.42f, waving)
            .To(0.66f, dipped).To(0.9f, waving.Mirrored())
            .To(1.14f, dipped)
            .LoopAt(1.4f);
    }

    /// <summary>Leaps along with the hero as he shrinks to nothing, and so is taken in rather than left behind.</summary>
    public static AnimationClip Collapse(string name) => new Choreography(Waiting)
        .Burst(0.08f, Cheer.Flipped(0, 0.3f, -0.6f))
        .To(0.2f, Tuck with { Spin = new(0, 160, 0), Travel = new(0, 0.7f, -1.6f) })
        .Describe(name)
        .Scale(Root, (0, Vector3.One), (0.05f, new Vector3(1.15f)), (0.2f, new Vector3(0.01f)))
        .Build();

    /// <summary>Trodden flat.</summary>
    public static AnimationClip Smashed(string name) => new Choreography(Waiting)
        .Burst(0.08f, Sprawl)
        .To(0.35f, Sprawl)
        .Describe(name)
        .Move(Root, (0, Skeleton.Rest(Bone.Pelvis)), (0.08f, new Vector3(0, 0.04f, 0)), (0.35f, new Vector3(0, 0.01f, 0)))
        .Scale(Root, (0, Vector3.One), (0.08f, new Vector3(1.5f, 0.1f, 2.2f)), (0.35f, new Vector3(1.2f, 0.02f, 1.8f)))
        .Build();
}
