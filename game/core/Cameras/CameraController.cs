/*
 * Turns game events into camera changes on CameraView, and on each update passes it the hero's
 * pointer, the running offset and the depth of the crowd. Events with a fixed camera come from a
 * table, while those that depend on the mode, the fail type or the fighters' levels have handlers
 * of their own. Fight cameras are also re-framed by a routine, which runs alongside the switch.
 * ResetState clears the smoothed height and the running routines when a level is loaded or
 * restarted, so nothing carries over from the last attempt.
 */
namespace Game.Controllers.Gameplay;

/// <summary>Picks the live camera by what happens in the game, and keeps the cameras on the growing hero.</summary>
public sealed class CameraController : Controller, IUpdatable
{
    // The cameras follow only a part of the hero's sideways way, so that the road stays in the picture.
    private const float SidewaysDivisor = 2;
    private const float CrowdSidewaysDivisor = 5;
    /// <summary>
    /// Caps the part that level plays at half of the offset ranges; only the hero's height can take
    /// the camera further up.
    /// </summary>
    private const float LargestSizeShare = 0.5f;
    /// <summary>
    /// The share of the remaining gap closed on each update. It is not scaled by dt, so the speed
    /// of the rise depends on the update rate.
    /// </summary>
    private const float HeightLerpFactor = 0.2f;

    private readonly CameraView _view;
    private readonly Camera _camera;
    private readonly GameModel _model;
    private readonly CameraSettings _settings;
    private readonly CrowdActiveMembers _crowd;
    /// <summary>
    /// Events that lead to one camera whatever their circumstances. Running is the exception: the
    /// listener replaces it with RunningCamera, so crowd levels get their own.
    /// </summary>
    private readonly Dictionary<RirudEvent, GameCameraType> _cameraByEvent = new()
    {
        [LevelEvents.Next] = GameCameraType.Idle,
        [GameEvents.BlinkFinished] = GameCameraType.Running,
        [GameEvents.SpringTriggered] = GameCameraType.Jump,
        [BossEvents.Reached] = GameCameraType.Fighting,
        [BossEvents.StartFlying] = GameCameraType.FinishTrack,
        [BossEvents.CompleteFlying] = GameCameraType.Wall,
        [WallEvents.Reached] = GameCameraType.Wall,
        [WallEvents.Passed] = GameCameraType.Running,
        [WallEvents.BreakableWallEnter] = GameCameraType.WallBreaking,
        [WallEvents.BreakableWallExit] = GameCameraType.FinishTrack,
        [GemRushEvents.ChestReached] = GameCameraType.GemRush,
        [GemRushEvents.Completed] = GameCameraType.ChestOpen,
        [BigBossEvents.Reached] = GameCameraType.BigBoss,
        [BigBossEvents.Beaten] = GameCameraType.BigBossBeaten,
        [BigBossEvents.Victory] = GameCameraType.BigBossVictory,
        [HeroEvents.BigFatality] = GameCameraType.BigBossDefeated,
        [HeroEvents.DodgeCompleted] = GameCameraType.BigBoss,
        [HeroEvents.DodgeStart] = GameCameraType.Dodge,
        [HeroEvents.Landed] = GameCameraType.Running,
        [CrowdEvents.WallReached] = GameCameraType.WallPushing,
        [EnemyEvents.PreWin] = GameCameraType.Wall,
    };

    /// <summary>
    /// The smoothed camera height, kept from one update to the next.
    /// </summary>
    private float _yOffset;

    public CameraController(CameraView view, Camera camera, GameModel model, CameraSettings settings, CrowdActiveMembers crowd)
    {
        _crowd = crowd;
        _view = view;
        _camera = camera;
        _model = model;
        _settings = settings;

        _camera.WantsMultisampling = Host.IsEditor && App.IsDevVersion;
        SetUpCulling();

        AddListener(LevelEvents.Loaded, ResetState);
        AddListener(LevelEvents.Restart, ResetState);
        AddListener(LevelEvents.Started, OnLevelStarted);
        AddListener(LevelEvents.Failed, OnLevelFailed);
        AddListener(HeroEvents.Fatality, OnHeroFatality);
        AddListener(BossEvents.Victory, OnBossVictory);
        AddListener(BossEvents.Fatality, OnBossFatality);
        AddListener(GameEvents.StartFighting, OnStartFighting);
        AddListener(GameEvents.CameraShake, _view.Shake);
        AddListener(GameEvents.Revive, OnRevive);
        AddListener(CrowdEvents.PushingPrepare, () => _view.ChangeCamera(GameCameraType.Pushing));
        AddListener(CrowdEvents.PushingStop, isWon => _view.ChangeCamera(isWon ? GameCameraType.Crowd : GameCameraType.Wall));
        // The camera is worked out when the event fires, not here, so Running follows the mode of
        // that moment.
        foreach (var (@event, type) in _cameraByEvent)
            AddListener(@event, () => _view.ChangeCamera(type == GameCameraType.Running ? RunningCamera : type));
    }

    /// <summary>A crowd runs on under its own camera, which frames all of it, after a blink or a revive as at the start.</summary>
    private GameCameraType RunningCamera => _model.IsCrowdMode ? GameCameraType.Crowd : GameCameraType.Running;

    /// <summary>
    /// The larger fighter decides the framing, so that neither outgrows the picture.
    /// </summary>
    private int FightersLevel => Math.Max(_model.HeroLevel, _model.BossLevel);

    public void Update(float dt)
    {
        var pointer = _model.CameraPointerPosition;
        pointer.X /= _model.IsCrowdMode ? CrowdSidewaysDivisor : SidewaysDivisor;
        _view.SetPointerTransform(pointer, _model.CameraPointerRotation);

        // The cast keeps the division from being a whole-number one, which would give 0 below the
        // top level. With MaxLevelForOffset 40, level 10 gives 0.25 * 0.5 = 0.125, and level 40 or
        // more gives 0.5.
        var size = Maths.Clamp01((float)_model.HeroLevel / _settings.MaxLevelForOffset) * LargestSizeShare;
        var height = _settings.HeroHeightRange.InverseLerp(_model.HeroPosition.Y);
        // Size and height compete rather than add up, so a small hero high above the road still
        // lifts the camera. From 2 towards a target of 7, the offset goes to 3, then 3.8.
        _yOffset = Maths.Lerp(_yOffset, _settings.RunningOffsetRangeY.Evaluate(MathF.Max(size, height)), HeightLerpFactor);
        // The sideways range is read backwards: size 0 takes its Max, and size 0.5 its middle.
        // Unlike the height, it is not smoothed.
        _view.SetRunningOffset(_settings.RunningOffsetRangeX.Evaluate(1 - size), _yOffset);
        if (_model.IsCrowdMode)
            _view.SetCrowdSpread(CrowdDepth());
    }

    /// <summary>How far the last member still in the picture runs behind the hero.</summary>
    private float CrowdDepth()
    {
        // Starting from the hero keeps the depth at zero or more, and at zero for an empty crowd
        // or one wholly ahead.
        var last = _model.HeroPosition.Z;
        foreach (var member in _crowd)
        {
            // Inactive members are passed over, or one left far behind would push the camera back.
            if (member.Node.ActiveInHierarchy)
                last = MathF.Min(last, member.Position.Z);
        }

        return _model.HeroPosition.Z - last;
    }

    private void SetUpCulling()
    {
        var distances = new float[Layers.Count];
        distances[Layers.Default] = _settings.ObjectsCullingDistance;
        // Both ends are included. If the first layer lies above the last, the loop does nothing
        // and only the default layer gets a distance.
        for (var layer = _settings.MinCullingLayer; layer <= _settings.MaxCullingLayer; layer++)
            distances[layer] = _settings.ObjectsCullingDistance;
        _camera.LayerCullDistances = distances;
    }

    private void ResetState()
    {
        _model.CameraPointerRotation = Quaternion.Identity;
        _yOffset = _settings.RunningOffsetRangeY.Evaluate(0);
        // A re-framing still under way from the last attempt would otherwise go on into the new
        // one.
        StopAllRoutines();
        _view.SetCameraPosition(GameCameraType.Idle, _model.IsGemRushMode ? _settings.GemRushIdlePosition : _settings.DefaultIdlePosition);
        _view.ChangeCamera(GameCameraType.Idle);
    }

    private void OnLevelStarted() => _view.ChangeCamera(RunningCamera);

    private void OnLevelFailed(FailType failType)
    {
        // Other failures leave the live camera as it is.
        if (failType == FailType.BigBoss)
            _view.ChangeCamera(GameCameraType.Wall);
    }

    private void OnStartFighting()
    {
        if (_model.LevelType == LevelType.Regular)
            ChangeCameraWithComposing(GameCameraType.Fighting, FightersLevel, _settings.FightingCameraPreset);
    }

    private void OnHeroFatality() =>
        ChangeCameraWithComposing(GameCameraType.HeroFatality, FightersLevel, _settings.HeroFatalityCameraPreset);

    private void OnBossFatality() =>
        ChangeCameraWithComposing(GameCameraType.BossFatality, FightersLevel, _settings.BossFatalityCameraPreset);

    private void OnBossVictory(Node boss)
    {
        // The boss is passed with the event, so the camera must be aimed at it before it goes
        // live.
        _view.SetCameraPointer(GameCameraType.Losing, boss);
        ChangeCameraWithComposing(GameCameraType.Losing, _model.BossLevel, _settings.LoosingCameraPreset);
    }

    private void OnRevive(FailType failType)
    {
        GameCameraType? camera = failType switch
        {
            FailType.Boss => GameCameraType.Fighting,
            FailType.BigBoss => GameCameraType.BigBossBeaten,
            FailType.Columns or FailType.CrowdWall => GameCameraType.Pushing,
            FailType.Wall or FailType.Obstacle or FailType.Enemy => RunningCamera,
            _ => null,
        };
        // A fail type without a camera of its own gives null, and the live one stays.
        if (camera is { } type)
            _view.ChangeCamera(type);
    }

    private void ChangeCameraWithComposing(GameCameraType type, int level, CameraPreset preset)
    {
        // Levels outside the range take the nearest end. With a range of 10 to 30, level 20 gives
        // 0.5, halfway through each preset range.
        var t = _settings.FocusLevelsRange.InverseLerpClamped(level);
        // The call reads the camera's present framing at once, and throws before the switch if
        // that camera cannot be re-framed.
        StartRoutine(_view.SetRecomposeDataCoroutine(
            type, preset.ZoomRange.Evaluate(t), preset.TiltRange.Evaluate(t), preset.PanRange.Evaluate(t), preset.BlendDuration));
        _view.ChangeCamera(type);
    }
}
