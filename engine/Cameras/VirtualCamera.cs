namespace Zorvelkan.Engine;

/// <summary>One way to film the scene; the <see cref="CameraDirector"/> blends to the enabled one of highest priority.</summary>
public sealed class VirtualCamera : Component
{
    private const float GrowthLag = 0.35f;
    private const float SubjectReach = 10f;
    private const float UnaimedFocusDistance = 5f;
    private const float FitLag = 0.05f;

    private CameraFollower? _follower;
    private CameraRecomposer? _recomposer;
    private Node? _trackedTarget;
    private Vector3 _lag;
    private Vector3 _lastTargetPosition;
    private readonly List<(Vector3 Centre, float Radius)> _reach = [];
    private float _growth;
    private Vector3 _fit;

    public int Priority { get; set; }

    /// <summary>Real seconds that the change to this camera takes; 0 is a cut.</summary>
    public float BlendTime { get; set; } = 1f;

    /// <summary>The vertical angle of view in degrees.</summary>
    public float FieldOfView { get; set; } = 60f;

    /// <summary>What the <see cref="CameraFollower"/> on this node follows. Without both, the camera stays where its node is.</summary>
    public Node? Follow { get; set; }

    /// <summary>What the camera aims at. Without it, the camera looks the way its node does.</summary>
    public Node? LookAt { get; set; }

    /// <summary>The aim point's offset from <see cref="LookAt"/>.</summary>
    public Vector3 AimOffset { get; set; }

    /// <summary>Added to the aim offset for each unit of scale by which the largest subject exceeds 1.</summary>
    public Vector3 AimGrowth { get; set; }

    /// <summary>Real seconds by which the camera trails its target along each world axis.</summary>
    public Vector3 Damping { get; set; }

    /// <summary>The figures that must fit into the picture. The camera backs off as the largest one near its target grows.</summary>
    public List<Node> Subjects { get; } = [];

    /// <summary>Figures, besides the subjects, that are kept whole in the picture without making the camera back off as they grow.</summary>
    public List<Node> KeptWhole { get; } = [];

    /// <summary>
    /// How far a group around the target reaches, in the units of growth, for a camera that must back off as a crowd spreads
    /// rather than as one figure grows. It adds to the growth of the largest subject and is eased like it.
    /// </summary>
    public float Spread { get; set; }

    /// <summary>
    /// The part of the picture, as fractions of it from the bottom left, that the skinned bodies of the figures near the
    /// target are kept inside. Where one pokes out, the camera backs away and slides across until it fits.
    /// </summary>
    public Rect SafeArea { get; set; } = Rect.Unit;

    internal CameraShot Shot { get; private set; }

    /// <summary>Works out this frame's shot. After a cut nothing trails behind.</summary>
    internal void Compose(float deltaTime, bool isCut, float aspect)
    {
        _growth = isCut ? MeasureGrowth() : float.Lerp(MeasureGrowth(), _growth, Remaining(GrowthLag, deltaTime));
        UpdateLag(deltaTime, isCut);

        // Without a target the node stands where it was put, and only the growth moves the shot away from it.
        var heading = Quaternion.Identity;
        var position = Node.Position;
        if (Follow is not null && _follower is not null)
        {
            if (_follower.TurnsWithTarget)
                heading = Follow.Rotation;
            Node.Position = position = Follow.Position + _lag + Vector3.Transform(_follower.FollowOffset + _follower.OffsetGrowth * _growth, heading);
        }
        else if (_follower is not null)
        {
            position += _follower.OffsetGrowth * _growth;
        }

        var aim = LookAt is null
            ? position + Node.Forward * UnaimedFocusDistance
            : LookAt.Position + _lag + Vector3.Transform(AimOffset + AimGrowth * _growth, heading);
        var shot = new CameraShot(position, aim, FieldOfView, 0f, 0f);
        shot = _recomposer?.Apply(shot) ?? shot;
        Shot = KeepSubjectsWhole(shot, deltaTime, isCut, aspect);
    }

    protected override void OnEnable()
    {
        _follower = Node.Get<CameraFollower>();
        _recomposer = Node.Get<CameraRecomposer>();
        CameraDirector.Add(this);
    }

    protected override void OnDisable() => CameraDirector.Remove(this);

    private void UpdateLag(float deltaTime, bool isCut)
    {
        var target = Follow ?? LookAt;
        var position = target?.Position ?? Vector3.Zero;
        var remaining = new Vector3(Remaining(Damping.X, deltaTime), Remaining(Damping.Y, deltaTime), Remaining(Damping.Z, deltaTime));
        _lag = isCut || target != _trackedTarget ? Vector3.Zero : (_lag + _lastTargetPosition - position) * remaining;
        _trackedTarget = target;
        _lastTargetPosition = position;
    }

    private float MeasureGrowth()
    {
        var largest = 1f;
        foreach (var subject in Subjects)
        {
            if (IsNear(subject))
                largest = MathF.Max(largest, subject.LocalScale.Y);
        }

        return largest - 1f + Spread;
    }

    private bool IsNear(Node subject) =>
        subject.ActiveInHierarchy && (Follow ?? LookAt) is var target && (target is null || Vector3.Distance(subject.Position, target.Position) < SubjectReach);

    /// <summary>Eases towards the move that holds the subjects inside the safe area; backing off is quicker than closing in.</summary>
    private CameraShot KeepSubjectsWhole(CameraShot shot, float deltaTime, bool isCut, float aspect)
    {
        if (SafeArea == Rect.Unit && _fit == Vector3.Zero)
            return shot;

        _reach.Clear();
        CollectReach(Subjects);
        CollectReach(KeptWhole);

        var wanted = SafeArea == Rect.Unit ? Vector3.Zero : SubjectFit.Move(shot.Position, shot.Rotation, shot.FieldOfView, aspect, SafeArea, _reach);
        var lag = wanted.LengthSquared() > _fit.LengthSquared() ? FitLag : FitLag * 8;
        _fit = isCut ? wanted : Vector3.Lerp(wanted, _fit, Remaining(lag, deltaTime));
        return shot with { Position = shot.Position + _fit, Aim = shot.Aim + _fit };
    }

    private void CollectReach(List<Node> figures)
    {
        foreach (var figure in figures)
        {
            if (IsNear(figure))
                figure.GetInChildren<SkinnedMeshRenderer>()?.CollectReach(_reach);
        }
    }

    /// <summary>The share of a gap that is still open after a frame.</summary>
    private static float Remaining(float lagTime, float deltaTime) => lagTime > 0f ? MathF.Exp(-deltaTime / lagTime) : 0f;
}
