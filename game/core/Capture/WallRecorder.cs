namespace Game.Components;

/// <summary>A wall that a capsule knocks down, again and again at each click, for watching how its bricks fall.</summary>
public sealed class WallRecorder : Component, ITriggerListener
{
    public const string PusherTag = "Hero";

    /// <summary>A brick that has fallen this far is out of the picture.</summary>
    public const float FallenHeight = -2;

    internal int _rows = 6;
    internal float _mass = 1;
    internal float _colliderSpeed = 6;
    [Wired] internal RigidBody _collider = null!;
    [Wired] internal Template<BrickView> _brickPrefab = null!;
    [Wired] internal WallSettings _settings = null!;
    internal readonly List<BrickView> _bricks = [];
    internal readonly List<Vector3> _positions = [];
    internal bool _isCapsuleRunning;

    /// <summary>Rows from the top down; every odd row is one brick shorter and shifted by half a brick, as a mason lays them.</summary>
    public List<Vector3> GetBrickPositions(int rows)
    {
        var (columns, size) = (_settings.WallCols, _settings.BrickSize);
        var positions = new List<Vector3>();
        for (var row = rows - 1; row >= 0; row--)
        {
            var isOdd = row % 2 == 1;
            for (var column = 0; column < (isOdd ? columns - 1 : columns); column++)
            {
                var x = size.X * column - (size.X * columns * 0.5f - size.X * 0.5f) + (isOdd ? size.X * 0.5f : 0);
                positions.Add(new Vector3(x, size.Y * row, 0));
            }
        }

        return positions;
    }

    /// <summary>Lays the wall anew, at rest; the scene does this once, as a designer would from the editor.</summary>
    public void BuildWall()
    {
        foreach (var brick in _bricks)
            brick.Node.DestroyNow();
        _bricks.Clear();
        _positions.Clear();
        _positions.AddRange(GetBrickPositions(_rows));

        foreach (var (index, position) in _positions.Index())
        {
            var brick = _brickPrefab.Instantiate(Node);
            brick.Node.Name = $"B_{index}";
            brick.Node.LocalPosition = position;
            brick.Rigidbody.Mass = _settings.LowLevelMass;
            Rest(brick.Rigidbody);
            _bricks.Add(brick);
        }
    }

    void ITriggerListener.OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag != PusherTag)
            return;

        foreach (var brick in _bricks)
        {
            brick.Rigidbody.UseGravity = true;
            brick.Rigidbody.Mass = _mass;
        }
    }

    protected override void OnCreate() => ResetWall();

    protected override void OnFrame()
    {
        if (Input.WasPointerPressed)
        {
            if (_isCapsuleRunning)
                ResetWall();
            else
                _isCapsuleRunning = true;
        }

        if (!_isCapsuleRunning)
            return;

        foreach (var brick in _bricks.Where(brick => brick.Node.ActiveSelf && brick.Node.Position.Y < FallenHeight))
            brick.Node.SetActive(false);
    }

    /// <summary>The capsule is placed by the game, so its speed is a step in each physics step.</summary>
    protected override void OnFixedStep()
    {
        if (_isCapsuleRunning)
            _collider.Position += _collider.Node.Forward * _colliderSpeed * Clock.FixedDeltaTime;
    }

    private static void Rest(RigidBody body)
    {
        body.UseGravity = false;
        body.Node.LocalRotation = Quaternion.Identity;
        body.Velocity = Vector3.Zero;
        body.AngularVelocity = Vector3.Zero;
    }

    private void ResetWall()
    {
        _isCapsuleRunning = false;
        _collider.Node.LocalPosition = _collider.Node.LocalPosition with { Z = 0 };
        _collider.Velocity = Vector3.Zero;
        foreach (var (brick, position) in _bricks.Zip(_positions))
        {
            brick.Node.SetActive(true);
            brick.Node.LocalPosition = position;
            Rest(brick.Rigidbody);
        }
    }
}
