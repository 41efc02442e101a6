namespace Zorvelkan.Art;

/// <summary>Jointed bodies on a figure's bones. They start kinematic, with their colliders off.</summary>
public sealed class Ragdoll
{
    private readonly Figure _figure;
    private readonly int _padLayer;
    private readonly List<RigidBody> _bodies = [];
    private readonly List<Collider> _colliders = [];

    /// <summary>
    /// The figure must not have played a clip yet: the joints' limits count from its resting pose. The colliders lie on
    /// <paramref name="padLayer"/>, which the game can keep apart from what the flying figure must not disturb.
    /// </summary>
    public Ragdoll(Figure figure, int padLayer = NodeLayers.Default)
    {
        (_figure, _padLayer) = (figure, padLayer);
        var pelvis = AddBody(Bone.Pelvis, mass: 2, Vector3.Zero, 0.085f);
        Chest = AddBody(Bone.Chest, mass: 3, new Vector3(0, 0.07f, 0), 0.115f);
        var head = AddBody(Bone.Head, mass: 1, Skeleton.HeadCentre - Skeleton.Rest(Bone.Head), Skeleton.HeadRadius);
        Chest.Node.Attach(new SwingJoint { ConnectedBody = pelvis, SwingLimit = 30 });
        head.Node.Attach(new SwingJoint { ConnectedBody = Chest, SwingLimit = 35 });

        AddLimb(Limb.LeftArm, Chest, swing: 80);
        AddLimb(Limb.RightArm, Chest, swing: 80);
        AddLimb(Limb.LeftLeg, pelvis, swing: 60);
        AddLimb(Limb.RightLeg, pelvis, swing: 60);
    }

    /// <summary>Weighs 3 of the whole 12.</summary>
    public RigidBody Chest { get; }

    /// <summary>Parents before children.</summary>
    public RigidBody[] Bodies => [.. _bodies];

    public Collider[] Colliders => [.. _colliders];

    private void AddLimb(Limb limb, RigidBody trunk, float swing)
    {
        var (toMiddle, toEnd) = (Skeleton.Offset(limb.Lower), Skeleton.Offset(limb.End));
        var upper = AddBody(limb.Upper, mass: 0.75f, toMiddle / 2, 0.06f);
        var lower = AddBody(limb.Lower, mass: 0.75f, toEnd * 0.85f, 0.065f);
        upper.Node.Attach(new SwingJoint { ConnectedBody = trunk, Axis = Vector3.Normalize(toMiddle), SwingLimit = swing });
        lower.Node.Attach(new HingeJoint
        {
            ConnectedBody = upper,
            Axis = Vector3.Normalize(Vector3.Cross(toMiddle, toEnd)),
            MinAngle = -20,
            MaxAngle = 100,
        });
    }

    private RigidBody AddBody(Bone bone, float mass, Vector3 centre, float radius)
    {
        var node = _figure[bone];
        var pad = node.Add($"{bone}Pad", centre);
        pad.Layer = _padLayer;
        _bodies.Add(node.Attach(new RigidBody { IsKinematic = true, Mass = mass, Bounciness = 0.3f }));
        _colliders.Add(pad.Attach(new SphereCollider { Radius = radius, Enabled = false }));
        return _bodies[^1];
    }
}
