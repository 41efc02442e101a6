namespace Zorvelkan.Art;

/// <summary>The poses that many clips start from, pass through or end in.</summary>
internal static class Stances
{
    public static readonly Pose Stand = new()
    {
        Hips = new(0, -0.004f, 0),
        Bend = new(-3, 0, 0),
        Arms = new(0.125f, -0.275f, 0.045f, Flare: 45),
        Legs = new(0.11f, 0, 0),
    };

    public static readonly Pose Guard = new()
    {
        Hips = new(0, -0.04f, 0),
        Turn = new(3, 20, 0),
        Bend = new(7, 0, 0),
        Look = new(5, 0, 0),
        LeftArm = new(0, -0.005f, 0.205f, Flare: 18),
        RightArm = new(0.01f, -0.01f, 0.2f, Flare: 22),
        LeftLeg = new(0.115f, 0, 0.09f, Splay: 5),
        RightLeg = new(0.13f, 0, -0.1f, Tip: 8, Splay: 35),
    };

    public static readonly Pose Crouch = Stand with
    {
        Hips = new(0, -0.135f, -0.04f),
        Turn = new(18, 0, 0),
        Bend = new(16, 0, 0),
        Look = new(6, 0, 0),
        Arms = new(0.13f, -0.22f, -0.1f, Flare: 30),
        Legs = new(0.125f, 0, 0, Splay: 22),
    };

    /// <summary>Rolled up for a flip.</summary>
    public static readonly Pose Tuck = new()
    {
        Turn = new(5, 0, 0),
        Bend = new(32, 0, 0),
        Look = new(45, 0, 0),
        Arms = new(0.02f, -0.2f, 0.13f, Flare: 50),
        Legs = new(0.085f, 0.19f, 0.1f, Tip: 35),
    };

    /// <summary>Both biceps shown off.</summary>
    public static readonly Pose Flex = Stand with
    {
        Hips = new(0, -0.025f, 0),
        Bend = new(-9, 0, 0),
        Look = new(-10, 0, 0),
        Arms = new(0.205f, 0.17f, 0.02f, Flare: 25, Swell: 1.08f),
        Legs = new(0.14f, 0, 0, Splay: 22),
    };

    /// <summary>Both fists thrown at the sky.</summary>
    public static readonly Pose Cheer = Stand with
    {
        Bend = new(-12, 0, 0),
        Look = new(-20, 0, 0),
        Arms = new(0.15f, 0.32f, 0.03f, Flare: 60),
    };

    /// <summary>Bent low with both fists clenched in front, every muscle tense.</summary>
    public static readonly Pose Clench = Flex with
    {
        Hips = new(0, -0.07f, -0.02f),
        Turn = new(10, 0, 0),
        Bend = new(18, 0, 0),
        Look = new(4, 0, 0),
        Arms = new(-0.06f, -0.2f, 0.13f, Flare: 75, Swell: 1.12f),
    };

    /// <summary>The instant after a blow to the chin.</summary>
    public static readonly Pose Recoil = Guard with
    {
        Hips = new(0, -0.03f, -0.07f),
        Turn = new(-10, 10, 0),
        Bend = new(-18, -14, 5),
        Look = new(-38, -22, 8),
        LeftArm = new(0.15f, 0.02f, 0.23f),
        RightArm = new(0.17f, -0.08f, 0.21f),
        LeftLeg = Guard.LeftLeg with { Tip = -22 },
    };

    /// <summary>Knocked through the air, arms and legs left behind.</summary>
    public static readonly Pose Hurled = new()
    {
        Bend = new(20, 0, 0),
        Look = new(24, 0, 0),
        LeftArm = new(0.15f, 0.02f, 0.29f),
        RightArm = new(0.17f, -0.09f, 0.27f),
        LeftLeg = new(0.13f, 0.14f, 0.22f, Tip: -25),
        RightLeg = new(0.12f, 0.06f, 0.12f, Tip: 15),
    };

    /// <summary>Limbs flung wide and limp; lay it down with <see cref="Pose.Grounded"/>.</summary>
    public static readonly Pose Sprawl = new()
    {
        Look = new(6, 22, 0),
        LeftArm = new(0.27f, 0.14f, -0.03f, Flare: 0),
        RightArm = new(0.3f, -0.1f, -0.03f, Flare: 70),
        LeftLeg = new(0.19f, 0.02f, -0.03f, Tip: 15, Splay: 35),
        RightLeg = new(0.15f, 0.06f, -0.03f, Tip: 25, Splay: 30),
    };
}
