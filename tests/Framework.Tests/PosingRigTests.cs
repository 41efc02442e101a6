/*
 * Poses a small skeleton of plain nodes through the pivots of an IKCharacter and checks where the
 * bones end up. BuildRig makes the bones, attaches the character and initialises it before a test
 * begins. Tests then move or turn a pivot and compare node positions, mostly through AssertNear.
 * Hand and Elbow look up bones of the right arm anew at each use, so a value needed for a later
 * comparison has to be stored before the next pose.
 */
using Rirud.IK;

namespace Rirud.Tests;

public sealed class PosingRigTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly IKCharacter _rig = BuildRig();

    private Node Hand => _rig.GetPivotTransform(IKPivot.HandRight)!;

    private Node Elbow => _rig.GetPivotTransform(IKPivot.ForearmRight)!;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_hand_goes_to_its_target_and_its_elbow_swings_towards_the_pole()
    {
        // Pivot positions are given in the space of the pivot's root transform, so the target must
        // go through TransformPoint before it can be compared with the hand's world position.
        var target = new Vector3(0.3f, 0.1f, 0.25f);
        var root = _rig.GetPivotRootTransform(IKPivot.HandRight)!;
        _rig.SetPivotPosition(IKPivot.HandRight, target);
        AssertNear(root.TransformPoint(target), Hand.Position);

        _rig.SetPivotPosition(IKPivot.ArmPoleRight, new Vector3(0.2f, 1f, 0.1f));
        // Stored now because Elbow reads the current pose. Moving the pole from above to below
        // must lower the elbow by more than 0.3 while the hand stays on its target.
        var raised = Elbow.Position.Y;
        _rig.SetPivotPosition(IKPivot.ArmPoleRight, new Vector3(0.2f, -1f, 0.1f));
        Assert.True(raised - Elbow.Position.Y > 0.3f);
        AssertNear(root.TransformPoint(target), Hand.Position);
    }

    [Fact]
    public void A_target_out_of_reach_straightens_the_arm_and_is_pulled_back_to_the_hand()
    {
        var rest = Hand.Position;
        _rig.SetPivotPosition(IKPivot.HandRight, new Vector3(0.1f, 5f, 0f));
        // The arm starts 0.1 beside the clavicle and has two segments of 0.3, so it reaches 0.6. A
        // target straight above the shoulder at height 5 therefore comes back as height 0.6, and
        // the pivot reports the corrected position.
        AssertNear(new Vector3(0.1f, 0.6f, 0f), _rig.GetPivotPosition(IKPivot.HandRight));

        _rig.ApplyZeroPose();
        AssertNear(rest, Hand.Position);
    }

    [Fact]
    public void Lowering_the_pelvis_bends_the_knees_forward_and_leaves_the_feet_where_they_are()
    {
        var foot = _rig.GetPivotTransform(IKPivot.FootLeft)!;
        // Taken before the pelvis moves, since the nodes report their present state afterwards.
        var (position, rotation, handHeight) = (foot.Position, foot.Rotation, Hand.Position.Y);
        // The pelvis goes from height 1 to 0.7. Each leg measures 1 in two halves, so with its
        // foot held in place it no longer fits straight and the knee has to give way.
        _rig.SetPivotPosition(IKPivot.Pelvis, new Vector3(0f, 0.7f, 0.05f));

        AssertNear(position, foot.Position);
        Assert.InRange(Rotations.Angle(rotation, foot.Rotation), 0f, 0.1f);
        // The calf node begins at the knee. Its position is brought into the rig's own space,
        // because the rig is turned and world Z is not its forward direction.
        Assert.True(_rig.Node.InverseTransformPoint(_rig.GetPivotTransformPosition(IKPivot.CalfLeft)).Z > 0.2f);
        // The hands are not held as the feet are, so they sink by the same 0.3 as the pelvis.
        Assert.Equal(handHeight - 0.3f, Hand.Position.Y, 0.001f);
    }

    [Fact]
    public void Turning_the_chest_leaves_only_a_pinned_hand_behind()
    {
        _rig.SetPivotPosition(IKPivot.HandRight, new Vector3(0.3f, 0f, 0.2f));
        // The hand is posed first and pinned afterwards, so the place it has to keep is the posed
        // one.
        _rig.ArmRightChain!.ConstraintEnabled = true;
        var (pinned, free) = (Hand.Position, _rig.GetPivotTransformPosition(IKPivot.HandLeft));
        _rig.SetPivotLocalRotation(IKPivot.Chest, Rotations.Euler(0f, 20f, 0f));

        AssertNear(pinned, Hand.Position);
        // The left hand lies 0.8 to the side of the chest's axis: 0.1 for the clavicle, 0.1 for
        // the shoulder and 0.6 for the arm. A turn of 20 degrees carries it about 0.28, well over
        // the limit.
        Assert.True(Vector3.Distance(free, _rig.GetPivotTransformPosition(IKPivot.HandLeft)) > 0.1f);
        Assert.Equal(["Pelvis", "Arm", "Forearm", "Hand"], _rig.GetAffectedBones(IKPivot.Chest, IKTransformMode.Rotation).Select(bone => bone.Name));
    }

    [Fact]
    public void An_incomplete_skeleton_is_refused()
    {
        var rig = new Node("Rig").Attach(new IKCharacter { _skeleton = new IKSkeleton() });
        rig.Initialize();

        Assert.False(rig.IsValid());
        // The refusal is a logged error and not an exception. Exactly one error is expected, and
        // its beginning is left open.
        Assert.EndsWith("Skeleton should contains all bones!", Assert.Single(_host.TakeErrors()));
    }

    /// <summary>
    /// The toe and hand rows cover both directions, left to right and right to left. A pole steers
    /// a limb without being one of its bones, so it maps to Unknown.
    /// </summary>
    [Theory]
    [InlineData(IKPivot.ToeLeft, IKPivot.ToeRight)]
    [InlineData(IKPivot.HandRight, IKPivot.HandLeft)]
    [InlineData(IKPivot.ArmPoleLeft, IKPivot.Unknown)]
    public void Only_the_bones_of_limbs_have_a_mirror(IKPivot pivot, IKPivot mirror) =>
        Assert.Equal(mirror, IKPivotConstants.GetMirroredPivot(pivot));

    /// <summary>
    /// Allows 0.005 units of distance, since solved positions need not match to the last digit.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual) => Assert.InRange(Vector3.Distance(expected, actual), 0f, 0.005f);

    // Turned and away from the origin, so that a mix-up of spaces shows.
    private static IKCharacter BuildRig()
    {
        var root = new Node("Rig") { Position = new Vector3(3f, 0f, -2f), EulerAngles = new Vector3(0f, 70f, 0f) };
        // At height 1 the pelvis stands exactly one leg length, two segments of 0.5, above the
        // rig's origin.
        var bones = new IKSkeleton { _pelvis = root.Add("Pelvis", Vector3.UnitY) };
        (bones._stomach, bones._chest, bones._neck) = Limb(bones._pelvis, "Stomach Chest Neck", new(0f, 0.1f, 0f), new(0f, 0.2f, 0f));
        bones._head = bones._neck.Add("Head", new Vector3(0f, 0.1f, 0f));
        bones._headEnd = bones._head.Add("HeadEnd", new Vector3(0f, 0.2f, 0f));
        bones._clavicleLeft = bones._chest.Add("Clavicle", new Vector3(-0.1f, 0.1f, 0f));
        bones._clavicleRight = bones._chest.Add("Clavicle", new Vector3(0.1f, 0.1f, 0f));
        (bones._armLeft, bones._forearmLeft, bones._handLeft) = Arm(bones._clavicleLeft, -Vector3.UnitX);
        (bones._armRight, bones._forearmRight, bones._handRight) = Arm(bones._clavicleRight, Vector3.UnitX);
        (bones._thighLeft, bones._calfLeft, bones._footLeft) = Leg(-Vector3.UnitX);
        (bones._thighRight, bones._calfRight, bones._footRight) = Leg(Vector3.UnitX);

        var rig = root.Attach(new IKCharacter { _skeleton = bones });
        rig.Initialize();
        return rig;

        // The unit vector side chooses left or right. It sets the shoulder 0.1 away from the
        // clavicle and stretches both arm segments sideways, which gives a T-pose.
        static (Node, Node, Node) Arm(Node clavicle, Vector3 side) => Limb(clavicle, "Arm Forearm Hand", side * 0.1f, side * 0.3f);

        (Node, Node, Node) Leg(Vector3 side) => Limb(bones._pelvis, "Thigh Calf Foot", side * 0.1f, new(0f, -0.5f, 0f));
    }

    /// <summary>
    /// Builds a chain of three nodes: offset places the first below the parent, and the same
    /// segment separates the second and the third. The names must hold three words with single
    /// spaces between them, or the indexing fails.
    /// </summary>
    private static (Node, Node, Node) Limb(Node parent, string names, Vector3 offset, Vector3 segment)
    {
        var name = names.Split(' ');
        var first = parent.Add(name[0], offset);
        var middle = first.Add(name[1], segment);
        return (first, middle, middle.Add(name[2], segment));
    }
}
