/*
 * Steers and advances the hero at each physics step and copies the result into GameModel. Touch,
 * keys and a crowd push alter HeroTargetX; MoveSideways then brings _currentX towards it within
 * the road's limits. HeroState, which HeroController also sets, decides in FixedUpdate how much of
 * this runs. _isInputLocked keeps touch and keys from the target during jumps, enemy fights and
 * pushes, until he lands, the enemy loses, the push stops or the level is reset.
 */
namespace Game.Controllers.Gameplay;

/// <summary>Moves the hero along the road and after the finger, and tells the model where he is.</summary>
public sealed class HeroMovingController : Controller, IFixedUpdatable
{
    private const float DragFactor = 0.9f;

    private readonly Camera _camera;
    private readonly HeroView _view;
    private readonly GameModel _model;
    private readonly HeroSettings _settings;
    private readonly CrowdModeSettings _crowdSettings;

    private bool _isInputLocked;
    private float _currentX;
    private float _currentRotation;
    private float _targetRotation;
    private float _prevPositionX;
    private int _roadIndex;

    public HeroMovingController(Camera camera, HeroView view, GameModel model, HeroSettings settings, CrowdModeSettings crowdSettings)
    {
        _camera = camera;
        _view = view;
        _model = model;
        _settings = settings;
        _crowdSettings = crowdSettings;

        AddListener(LevelEvents.Loaded, ResetState);
        AddListener(LevelEvents.Restart, OnLevelRestart);
        AddListener(InputEvents.TouchBegan, OnTouchBegan);
        AddListener(InputEvents.HorizontalMove, OnHorizontalMove);
        AddListener(HeroEvents.Jump, () => _isInputLocked = true);
        AddListener(HeroEvents.Landed, OnLanded);
        // The |= keeps a lock that is already set; the other kinds of failure leave it as it was.
        AddListener(GameEvents.Revive, failType => _isInputLocked |= failType is FailType.Columns or FailType.CrowdWall);
        AddListener(EnemyEvents.Reached, () => _isInputLocked = true);
        AddListener(EnemyEvents.PreLose, () => view.PlayAnimation(Trigger.EnemyPunch));
        AddListener(EnemyEvents.Lose, () => _isInputLocked = false);
        AddListener(EnemyEvents.Win, OnEnemyWin);
        AddListener(EnemyEvents.FatalityCompleted, () => Halt(Trigger.Fall));
        AddListener(CrowdEvents.PushingPrepare, OnPushingPrepare);
        AddListener(CrowdEvents.PushingStart, isWinning => view.PlayAnimation(isWinning ? Trigger.Pushing : Trigger.PushingBack));
        AddListener(CrowdEvents.PushingStop, OnPushingStop);
    }

    public void FixedUpdate()
    {
        switch (_model.HeroState)
        {
            // Order counts: UpdateModel follows the moves so that the model holds the new place,
            // and StandOnRoad follows UpdateModel because it looks up the height at HeroPosition.
            case HeroState.Running:
                MoveSideways(Clock.DeltaTime);
                MoveForward(Clock.DeltaTime);
                Lean();
                UpdateModel();
                if (!_model.IsCrowdMode)
                    StandOnRoad();
                break;
            case HeroState.Revive or HeroState.MoveToFinish or HeroState.Jump:
                UpdateModel();
                break;
            case HeroState.Locked:
                // With x at rest the swerve is 0, so this turns him back to face ahead.
                Lean();
                break;
            default:
                // He stays in place, but his hat has to follow his head through a fight.
                _model.HeroHeadPosition = _view.CrownPosition;
                break;
        }
    }

    private bool IsMovingAvailable() => _model.HeroState != HeroState.Attack;

    private void OnLevelRestart()
    {
        StopAllRoutines();
        ResetState();
    }

    private void ResetState()
    {
        _isInputLocked = false;
        _currentX = _model.HeroTargetX = _prevPositionX = 0;
        _currentRotation = _targetRotation = 0;
        _roadIndex = 0;
        UpdateModel();
    }

    private void OnTouchBegan()
    {
        if (IsMovingAvailable())
            StartRoutine(Drag());
    }

    private void OnHorizontalMove(float direction)
    {
        if (IsMovingAvailable() && !_isInputLocked)
            _model.HeroTargetX += (direction > 0 ? 1 : -1) * _settings.KeyboardRunningSpeedX * Clock.DeltaTime;
    }

    private void OnLanded()
    {
        // Both are cleared; with the target alone he would slide to the middle from the x he had
        // before the jump.
        _currentX = _model.HeroTargetX = 0;
        _isInputLocked = false;
    }

    private void OnEnemyWin()
    {
        if (_model.HeroState != HeroState.Locked)
            Halt(Trigger.Attack);
    }

    private void Halt(Trigger clip)
    {
        _model.HeroState = HeroState.Locked;
        _view.PlayAnimation(clip);
    }

    /// <summary>The push takes the steering from the finger until it is decided, and steers him into its lane.</summary>
    private void OnPushingPrepare(float targetX)
    {
        _isInputLocked = true;
        StartRoutine(MoveToTarget(targetX));
    }

    private void OnPushingStop(bool hasWon)
    {
        _view.PlayAnimation(hasWon ? Trigger.Running : Trigger.Fall);
        _isInputLocked = false;
    }

    private IEnumerator Drag()
    {
        var previousX = GetTouchWorldX();
        while (Input.IsPointerHeld && IsMovingAvailable())
        {
            var touchX = GetTouchWorldX();
            if (!_isInputLocked)
                _model.HeroTargetX += (touchX - previousX) * DragFactor;

            // Taken while locked as well, so that way is not made up afterwards: a finger going
            // from 1 to 3 under the lock and on to 3.5 after it adds 0.45.
            previousX = touchX;
            yield return null;
        }

        // He stops where he is, rather than drift on towards where the finger was.
        _model.HeroTargetX = _view.Node.LocalPosition.X;
    }

    /// <summary>
    /// Projects the pointer at the hero's distance from the camera, so that finger and body are
    /// measured at the same depth.
    /// </summary>
    private float GetTouchWorldX() =>
        _camera.ScreenToWorld(new Vector3(Input.PointerPosition, _view.Position.Z - _camera.Node.Position.Z)).X;

    private IEnumerator MoveToTarget(float targetX)
    {
        while (_isInputLocked && _model.HeroTargetX != targetX)
        {
            _model.HeroTargetX = Maths.MoveTowards(_model.HeroTargetX, targetX, _crowdSettings.CrowdSpeedX * Clock.DeltaTime);
            yield return null;
        }
    }

    private void MoveSideways(float step)
    {
        // The clamped value goes back into the model, so a finger beyond the edge stores up no
        // surplus to be undone on the way back.
        var limit = _model.IsCrowdMode ? _crowdSettings.MaxMoveOffsetX : _settings.MaxMoveOffsetX;
        _model.HeroTargetX = FindRoad() is { HasHeightDifference: true } fork
            ? fork.Clamp(_currentX, _model.HeroTargetX, _view.Node.LocalScale.X)
            : Maths.Clamp(_model.HeroTargetX, -limit, limit);

        // Two brakes: a share of the gap, then a top speed. From 0 to a target of 2 with a share
        // of 0.5 the aim is 1, but at 10 units per second a step of 0.02 allows 0.2.
        var aim = Maths.LerpUnclamped(_currentX, _model.HeroTargetX, _settings.RunningLerpX);
        _currentX = Maths.MoveTowards(_currentX, aim, _settings.RunningSpeedX * step);
        _view.SetPositionX(_currentX);
    }

    /// <summary>
    /// Starts at the last road found, which needs RoadPositions in order of Z and a hero who
    /// doesn't go back past it. Both ends count as inside, so on a shared edge the earlier road
    /// wins; a gap gives null and the plain limits.
    /// </summary>
    private RoadPositionData? FindRoad()
    {
        var z = _view.Node.LocalPosition.Z;
        for (var i = _roadIndex; i < _model.RoadPositions.Count; i++)
        {
            var road = _model.RoadPositions[i];
            if (z < road.StartZ || z > road.EndZ)
                continue;

            _roadIndex = i;
            return road;
        }

        return null;
    }

    private void MoveForward(float step)
    {
        // The factors multiply: a speed of 10 with multipliers 1.5 and 0.5 gives 7.5 units per
        // second if both settings are 1.
        var speed = (_model.IsCrowdMode ? _crowdSettings.RunningSpeedZ : _model.HeroSpeed) * _settings.SpeedScale * _settings.HeroSpeed;
        foreach (var multiplier in _model.HeroSpeedMultipliers)
            speed *= multiplier.Value;

        _model.HeroMovingDelta = speed * step;
        _view.MoveZ(_model.HeroMovingDelta);
    }

    private void Lean()
    {
        var x = _view.Node.Position.X;
        // Moving half of RotationOffsetX in a step gives half of MaxRotationY; a move beyond
        // RotationOffsetX stays at the full turn.
        var swerve = Maths.Clamp((x - _prevPositionX) / _settings.RotationOffsetX, -1, 1);
        _prevPositionX = x;
        _targetRotation = swerve * _settings.MaxRotationY;
        if (_currentRotation == _targetRotation)
            return;

        _currentRotation = Maths.LerpAngle(_currentRotation, _targetRotation, _settings.RotationLerpSpeed);
        _view.SetRotationY(_currentRotation);
    }

    /// <summary>
    /// Y is zeroed so that his present height doesn't enter the lookup.
    /// </summary>
    private void StandOnRoad() => _view.SetPositionY(RoadSurface.HeightAt(_model.HeroPosition with { Y = 0 }));

    private void UpdateModel()
    {
        _model.HeroPosition = _model.CameraPointerPosition = _view.Node.LocalPosition;
        _model.HeroRotation = _view.Node.Rotation;
        _model.HeroHeadPosition = _view.CrownPosition;
        _model.HeroScale = _view.Node.LocalScale.X;
    }
}
