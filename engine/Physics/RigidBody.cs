namespace Zorvelkan.Engine;

/// <summary>Makes the colliders on and below its node one body: moved by the game if kinematic, by the simulation if not.</summary>
/// <remarks>A weightless body at rest costs nothing: it joins the simulation when it gets gravity, a velocity or a shove.</remarks>
public sealed class RigidBody : Component
{
    private readonly List<ConvexCollider> _colliders = [];
    private bool _isKinematic;
    private bool _detectCollisions = true;
    private bool _useGravity = true;
    private float _mass = 1f;
    private Vector3 _velocity;
    private Vector3 _angularVelocity;

    /// <summary>A kinematic body goes where it is placed, shoves loose bodies aside and sets off triggers.</summary>
    public bool IsKinematic
    {
        get => _isKinematic;
        set => Change(ref _isKinematic, value);
    }

    /// <summary>While false, the body's colliders touch nothing.</summary>
    public bool DetectCollisions
    {
        get => _detectCollisions;
        set => Change(ref _detectCollisions, value);
    }

    public bool UseGravity
    {
        get => _useGravity;
        set => Change(ref _useGravity, value);
    }

    public float Mass
    {
        get => _mass;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegativeOrZero(value);
            Change(ref _mass, value);
        }
    }

    /// <summary>Units per second.</summary>
    public Vector3 Velocity
    {
        get => _velocity;
        set => Change(ref _velocity, value);
    }

    /// <summary>Radians per second about the vector's direction.</summary>
    public Vector3 AngularVelocity
    {
        get => _angularVelocity;
        set => Change(ref _angularVelocity, value);
    }

    public float Friction { get; set; } = 0.5f;

    /// <summary>The share of its speed that the body keeps in a bounce, from 0 to 1.</summary>
    public float Bounciness { get; set; }

    /// <summary>The world position. Setting it places the body and its node at once.</summary>
    public Vector3 Position
    {
        get => Node.Position;
        set => Node.Position = value;
    }

    /// <summary>The world rotation. Setting it turns the body and its node at once.</summary>
    public Quaternion Rotation
    {
        get => Node.Rotation;
        set => Node.Rotation = value;
    }

    /// <summary>The enabled colliders that the body carries.</summary>
    internal List<ConvexCollider> Colliders => _colliders;

    /// <summary>Set when the game changes the body, until the simulation has taken the change over.</summary>
    internal bool IsChanged { get; set; }

    /// <summary>The body's stand-in in the solver while it is loose.</summary>
    internal LooseBody? Loose { get; set; }

    internal bool IsAtRest => !_useGravity && _velocity == Vector3.Zero && _angularVelocity == Vector3.Zero;

    /// <summary>Changes the velocity at once by the impulse divided by the mass.</summary>
    public void AddImpulse(Vector3 impulse) => AddForce(impulse, ForceMode.Impulse);

    /// <summary>Changes the velocity by the push, read as the mode says; a kinematic body takes no push.</summary>
    public void AddForce(Vector3 push, ForceMode mode)
    {
        if (_isKinematic)
            return;

        Velocity += mode switch
        {
            ForceMode.Force => push * Clock.FixedDeltaTime / _mass,
            ForceMode.Acceleration => push * Clock.FixedDeltaTime,
            ForceMode.VelocityChange => push,
            _ => push / _mass,
        };
    }

    internal void Attach(Collider collider)
    {
        if (collider is not ConvexCollider convex)
            return;

        _colliders.Add(convex);
        IsChanged = true;
    }

    internal void Detach(Collider collider)
    {
        if (collider is ConvexCollider convex && _colliders.Remove(convex))
            IsChanged = true;
    }

    internal void ReportMotion(Vector3 velocity, Vector3 angularVelocity)
    {
        _velocity = velocity;
        _angularVelocity = angularVelocity;
    }

    protected override void OnCreate()
    {
        // On a node that is already active, colliders may have been enabled before this body was added.
        foreach (var collider in Node.GetAllInChildren<Collider>())
            collider.FindBody();
    }

    protected override void OnEnable() => Physics.Add(this);

    protected override void OnDisable() => Physics.Remove(this);

    private void Change<T>(ref T field, T value)
        where T : IEquatable<T>
    {
        if (field.Equals(value))
            return;

        field = value;
        IsChanged = true;
    }
}
