namespace Game.Views.Gameplay;

/// <summary>A wall across the road: one mesh while it stands, loose bricks once it is hit.</summary>
public sealed class WallView : Component, ITriggerListener
{
    private const float LabelLift = 0.25f;

    /// <summary>The hero is about to reach the wall.</summary>
    public readonly Signal<WallView> TriggerEnter = new();
    public readonly Signal<WallView> WallCollide = new();

    [Wired] internal Collider _collider = null!;
    [Wired] internal MeshRenderer _meshRenderer = null!;
    [Wired] internal ParticleEmitter[] _effects = null!;
    [Wired] internal TriggerComponent _enterTrigger = null!;
    [Wired] internal WorldLabel _levelText = null!;
    [Wired] internal Node _levelCounter = null!;
    [Wired] internal Node _levelCounterTransform = null!;
    [Wired] internal Tween _levelHideTween = null!;
    internal Vector3 _burstImpulse = new(0, 1.2f, 4.4f);

    // Further impulse per unit from the middle of the wall's foot: outwards rather than up, where bricks would hang before the camera.
    internal Vector3 _burstSpread = new(1.15f, 0.25f, 0);

    private readonly RandomSource _scatter = new(0);
    private readonly List<Vector3> _positions = [];

    public int Level { get; private set; }

    /// <summary>The hero levels that breaking through costs.</summary>
    public int Damage { get; private set; }

    public float Height { get; private set; }
    public Vector3 Position { get; private set; }
    public List<BrickView> Bricks { get; } = [];
    public List<Node> BrickTransforms { get; } = [];

    public void Initialize(int level, int damage, WallBuilder wallBuilder, int rows, float height)
    {
        Level = level;
        Damage = damage;
        Height = height;
        Position = new Vector3(0, 0, Node.Position.Z);
        _positions.AddRange(wallBuilder.GetBrickPositions(rows, Position.Z));
        foreach (var position in _positions)
        {
            var brick = wallBuilder.CreateBrick(Node);
            brick.Park(position);
            Bricks.Add(brick);
            BrickTransforms.Add(brick.Node);
        }

        _meshRenderer.Mesh = wallBuilder.GetStaticMesh(rows);
    }

    public void ResetState()
    {
        _collider.Enabled = true;
        _meshRenderer.Enabled = true;
        for (var i = 0; i < Bricks.Count; i++)
            Bricks[i].Park(_positions[i]);
    }

    /// <summary>Every wall takes the same blow, so light bricks burst apart and heavy ones barely stir.</summary>
    public void SetBreakable(float mass)
    {
        _meshRenderer.Enabled = false;
        for (var i = 0; i < Bricks.Count; i++)
        {
            var fromFoot = _positions[i] - Position;
            Bricks[i].Release(mass, _burstImpulse + fromFoot * _burstSpread + _scatter.InsideUnitSphere);
        }
    }

    public void PlayBreakFX() => _effects.Play();

    public void SetLevel(int level)
    {
        _levelCounter.Show();
        _levelCounter.SetLocalY(Height + LabelLift);
        _levelCounterTransform.SetUniformScale(1);
        _levelText.Text = TextUtil.GetLevelString(level);
    }

    public void HideLevelImmediately() => _levelCounter.Hide();

    public IEnumerator HideLevel() => _levelHideTween.AnimationCoroutine();

    public void SetColliderEnabled(bool enabled) => _collider.Enabled = enabled;

    /// <summary>Forgets the bricks, which the wall builder has taken back.</summary>
    public void Clear()
    {
        _positions.Clear();
        BrickTransforms.Clear();
    }

    void ITriggerListener.OnTriggerEnter(Collider other)
    {
        if (other.IsHero())
            WallCollide.Invoke(this);
    }

    protected override void OnCreate() => _enterTrigger.TriggerEnter.AddListener(() => TriggerEnter.Invoke(this));
}
