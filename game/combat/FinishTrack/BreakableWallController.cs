/*
 * Places a wall on HeroEvents.Fatality and stages the crash once the boss flies. PlaceWall decides
 * whether the wall stands; OnStartFlying then starts two routines that work together through
 * _state. SlowDown moves it from Idle to Enter and at last to Exit, bending the time scale
 * meanwhile, and Break waits for it to leave Idle before it smashes the wall and plays the clip.
 * Loading or restarting a level stops both and hides the wall.
 */
namespace Game.Controllers.Gameplay;

/// <summary>Stands a wall on the finish track at the player's record, and slows the game as the boss crashes through it.</summary>
public sealed class BreakableWallController : Controller
{
    private readonly BreakableWallView _view;
    private readonly BossView _bossView;
    private readonly GameModel _model;
    private readonly BreakableWallSettings _settings;
    private readonly FinishTrackSettings _finishTrackSettings;
    private readonly UpgradeUtil _upgradeUtil;

    private State _state;

    public BreakableWallController(
        BreakableWallView view,
        BossView bossView,
        GameModel model,
        BreakableWallSettings settings,
        FinishTrackSettings finishTrackSettings,
        UpgradeUtil upgradeUtil)
    {
        _view = view;
        _bossView = bossView;
        _model = model;
        _settings = settings;
        _finishTrackSettings = finishTrackSettings;
        _upgradeUtil = upgradeUtil;

        AddListener(LevelEvents.Loaded, ResetState);
        AddListener(LevelEvents.Restart, ResetState);
        AddListener(HeroEvents.Fatality, PlaceWall);
        AddListener(BossEvents.StartFlying, OnStartFlying);
    }

    private enum State
    {
        Disabled,
        Idle,
        Enter,
        Breaking,
        Exit,
    }

    private float HeadZ => _bossView.HeadTransform.Position.Z;

    private void ResetState()
    {
        StopAllRoutines();
        _state = State.Disabled;
        _view.Hide();
    }

    private void PlaceWall()
    {
        var cap = _upgradeUtil.GetMultiplier(_model.MultiplierLevel);
        var record = _model.LastMaxMultiplier;
        // With no record yet there is nothing to mark, so the cap is stored as the record and no
        // wall is placed.
        if (record == 0)
        {
            _model.LastMaxMultiplier = cap;
        }
        else if (cap - record > _settings.ComparePrecision)
        {
            var trackZ = _model.BossPosition.Z + _finishTrackSettings.BossOffset.Z;
            // A record worth 6 segments of 5 units puts the wall 30 units down the track, labelled
            // one increment above the record.
            var distance = _finishTrackSettings.SegmentSize * _upgradeUtil.CountSegments(record);
            _view.Initialize(record + _upgradeUtil.MultiplierIncrementValue, trackZ + distance);
        }
    }

    private void OnStartFlying()
    {
        if (!_view.IsVisible)
            return;

        _state = State.Idle;
        var wallZ = _view.Node.Position.Z;
        var approach = new FloatRange(wallZ - _settings.TimeScaleDistance, wallZ - _settings.BreakDistance);
        StartRoutine(SlowDown(approach));
        StartRoutine(Break(approach.Max));
    }

    private IEnumerator SlowDown(FloatRange approach)
    {
        // The boss's speed sets the time scale, so it takes a frame in which he has moved on.
        var previousZ = HeadZ;
        // The first test compares the head with itself, so at least one frame passes before the
        // speed is taken.
        while (HeadZ < approach.Min || HeadZ <= previousZ)
        {
            previousZ = HeadZ;
            yield return null;
        }

        // A boss who is all but at rest must not speed the game up.
        var speed = (HeadZ - previousZ) * Clock.TargetFrameRate;
        // The flight is stretched over the slow motion: 10 units at a speed of 20 take 0.5
        // seconds, and spread over 1 real second that is a scale of 0.5.
        var timeScale = MathF.Min(_settings.TotalDistance / speed / _settings.SlowMoDuration, 1);
        _state = State.Enter;
        DispatchEvent(WallEvents.BreakableWallEnter);

        // The time runs out even if he stops short of the wall.
        for (var timer = 0f; timer < _settings.SlowMoDuration; timer += Clock.UnscaledDeltaTime)
        {
            // Time slows gradually along the approach: halfway in, with a goal of 0.5, the scale
            // is 0.75. Once Break sets Breaking, the scale holds its last value until the exit.
            if (_state == State.Enter)
                Clock.TimeScale = Maths.Lerp(1, timeScale, approach.InverseLerpClamped(HeadZ));

            yield return null;
        }

        _state = State.Exit;
        Clock.TimeScale = 1;
        DispatchEvent(WallEvents.BreakableWallExit);
    }

    private IEnumerator Break(float breakZ)
    {
        while (_state == State.Idle || HeadZ < breakZ)
            yield return null;

        // If the slow motion has already run out, the state stays at Exit and the loop below takes
        // the unscaled step.
        if (_state == State.Enter)
            _state = State.Breaking;

        _view.HideText();
        DispatchEvent(WallEvents.BreakableWallSmash);
        // The steps count frames and not seconds: 0.02 a frame takes about 50 frames. They must be
        // above zero for the loop to end.
        for (var time = 0f; time < 1;)
        {
            yield return null;
            time += _state == State.Exit ? _settings.UnscaledAnimationStep : _settings.ScaledAnimationStep;
            _view.SetAnimationTime(time);
        }
    }
}
