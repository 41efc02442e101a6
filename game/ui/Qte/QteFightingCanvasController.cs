/*
 * Drives each step from NextStep through ShowStep to Judge, which waits out the fade and calls
 * NextStep again until the fight is stopped. Taps raise _tapPower, which Update drains and draws;
 * touches feed TrackSwipe, which measures the swipe each frame. Both end in SetStepFill, where a
 * full gauge passes the step, while Timeout fails it. _state decides which input counts, and
 * _isActive whether another step may follow.
 */
namespace Game.Controllers.Canvas;

/// <summary>Runs the quick-time fight's steps one after another, judges each tap and swipe, and reports it passed or failed.</summary>
public sealed class QteFightingCanvasController : Controller, IUpdatable
{
    private readonly QteFightingCanvasView _view;
    private readonly QteFightingSettings _settings;
    private readonly GameModel _model;

    private bool _isActive;
    private int _qteStep;
    private int _tapCounter;
    private float _tapPower;
    private float _prevTapPower;
    private float _swipeRotation;
    private State _state;
    private Vector2 _tapPosition;
    private Vector3 _touchStartPosition;
    private Vector3 _touchEndPosition;
    /// <summary>
    /// Null until the first fight starts; Timeout and Blink read it unchecked, so they may run only
    /// after OnStartFighting.
    /// </summary>
    private QteDifficultyData? _difficultyData;
    private List<QteType> _qteSequence = [];
    private RirudRoutine? _showCoroutine;
    private RirudRoutine? _timeoutCoroutine;
    private RirudRoutine? _swipeCoroutine;
    private RirudRoutine? _blinkCoroutine;

    public QteFightingCanvasController(QteFightingCanvasView view, QteFightingSettings settings, GameModel model)
    {
        _view = view;
        _settings = settings;
        _model = model;

        view.TapAreaPressed.AddListener(OnTapAreaPressed);

        AddListener(LevelEvents.Loaded, Reset);
        AddListener(LevelEvents.Restart, Reset);
        AddListener(GameEvents.StartFighting, OnStartFighting);
        AddListener(InputEvents.TouchBegan, OnTouchBegan);
        AddListener(InputEvents.TouchMoved, OnTouchMoved);
        AddListener(InputEvents.TouchEnded, OnTouchEnded);
        AddListener(BossEvents.Fatality, StopSequence);
        AddListener(HeroEvents.Fatality, OnHeroFatality);
    }

    public enum State
    {
        Idle,
        TapTap,
        Swipe,
        Failed,
        Passed,
    }

    private bool IsTutorial => _settings.IsTutorialFor(_model);

    public void Update(float dt)
    {
        if (!_isActive || _state != State.TapTap)
            return;

        // A fixed amount in each frame without a tap.
        if (_tapPower == _prevTapPower)
            _tapPower = Maths.Clamp(_tapPower - _settings.PowerDecreaseSpeed, _settings.MinPower, 1);

        // Stored after the decrease, so that only a tap before the next frame makes the two
        // differ. At 0.5, a tap worth 0.1 gives 0.6 against 0.5, and that frame skips the
        // decrease.
        _prevTapPower = _tapPower;
        SetStepFill(_tapPower);
    }

    public void StopFighting()
    {
        _isActive = false;
        _state = State.Idle;
    }

    public void StartBlinkCoroutine() => _blinkCoroutine = StartRoutine(Blink());

    private void Reset()
    {
        _isActive = false;
        _state = State.Idle;
        _tapPower = _prevTapPower = 0;
        // StopSequence leaves these counters alone, so a fight started again without a load or
        // restart goes on from the step it had reached.
        _qteStep = _tapCounter = 0;
        StopRoutines();
        _view.Hide();
    }

    private void StopRoutines()
    {
        // The pending start of a step goes too.
        StopAllRoutines();
        (_showCoroutine, _timeoutCoroutine, _swipeCoroutine, _blinkCoroutine) = (null, null, null, null);
        // The view runs the tint tween itself, out of reach of this controller's StopAllRoutines.
        _view.StopAllActiveCoroutines();
    }

    private void OnStartFighting()
    {
        if (_isActive)
            return;

        _isActive = true;
        (_difficultyData, _qteSequence) = IsTutorial
            ? (_settings.GetDifficultyData(0), _settings.TutorialSequence)
            : (_settings.GetDifficultyData(_model.Level), _settings.GetQteSequence(_model.Level));
        NextStep();
    }

    private void NextStep()
    {
        if (!_isActive)
            return;

        _tapPower = _prevTapPower = 0;
        // The sequence repeats: with 3 entries, step 4 takes index 1. It must not be empty, or the
        // remainder would divide by zero.
        var type = _model.CurrentQteType = _qteSequence[_qteStep % _qteSequence.Count];
        // Comes before the other view calls because Show, SetFill and TweenColor act on the view
        // that Init makes active.
        _view.Init(type, _settings.CanvasShowTime, IsTutorial);

        if (type == QteType.TapTap)
        {
            // Swipes do not advance _tapCounter: on level 5 the third tap step asks for position
            // 7, whatever came between.
            _tapPosition = _settings.GetTapPosition(IsTutorial ? 0 : _model.Level + _tapCounter);
            _view.TapView.SetPosition(_tapPosition.X, _tapPosition.Y);
            _state = State.TapTap;
            _tapCounter++;
        }
        else
        {
            _swipeRotation = _settings.GetSwipeRotation(type);
            _view.SwipeView.SetRotation(_swipeRotation);
            _state = State.Swipe;
        }

        if (_qteStep == 0)
            ShowStep();
        else
            _showCoroutine = DelayedCall(_settings.QteDelay, ShowStep);

        // From the second step on, this goes out before the step is visible, since ShowStep is
        // still waiting for QteDelay.
        DispatchEvent(QteEvents.Started);
        _qteStep++;
    }

    private void ShowStep()
    {
        _view.Show();
        // Only Timeout leads to Fail, so without it a tutorial step stays until it is passed.
        if (IsTutorial)
            return;

        _timeoutCoroutine = StartRoutine(Timeout());
        _blinkCoroutine = StartRoutine(Blink());
    }

    private IEnumerator Timeout()
    {
        yield return new WaitRealSeconds(_difficultyData!.QteDuration);
        Fail();
    }

    /// <summary>Dims the step in its last moments, so that the blinking ends as its time runs out.</summary>
    private IEnumerator Blink()
    {
        // With a duration of 3 s, a blink step of 0.1 s and 5 blinks, it waits 3 - 2 * 0.1 * 5 = 2
        // s, then blinks for the last second.
        yield return new WaitRealSeconds(_difficultyData!.QteDuration - (2 * _settings.BlinkStepTime * _settings.BlinkTotalSteps));
        for (var i = 0; i < _settings.BlinkTotalSteps; i++)
        {
            _view.SetAlpha(_settings.BlinkAlpha);
            yield return new WaitRealSeconds(_settings.BlinkStepTime);
            _view.SetAlpha(1);
            yield return new WaitRealSeconds(_settings.BlinkStepTime);
        }
    }

    private void OnTapAreaPressed()
    {
        // Only the power changes here; the next Update draws it and judges a full gauge.
        if (_state == State.TapTap)
            _tapPower = Maths.Clamp01(_tapPower + _settings.PowerIncreaseStep);
    }

    private void OnTouchBegan(Vector3 position)
    {
        if (_state != State.Swipe)
            return;

        StopRoutine(_swipeCoroutine);
        _swipeCoroutine = StartRoutine(TrackSwipe(position));
    }

    private void OnTouchMoved(TouchMoveData data)
    {
        if (_state == State.Swipe)
            _touchEndPosition = data.Position;
    }

    private void OnTouchEnded()
    {
        if (_state != State.Swipe)
            return;

        // Lifting the finger empties the gauge, so a swipe has to be completed in one touch.
        SetStepFill(0);
        StopRoutine(_swipeCoroutine);
        _swipeCoroutine = null;
    }

    /// <summary>A swipe counts along the arrow, and loses twice what it strays sideways.</summary>
    private IEnumerator TrackSwipe(Vector3 start)
    {
        // The end is reset too, or the last touch's end would be measured against the new start.
        _touchStartPosition = _touchEndPosition = start;
        while (_state == State.Swipe)
        {
            var way = _touchEndPosition - _touchStartPosition;
            // Flipping Y and turning by the arrow's angle gives the same X as turning the swipe
            // back by that angle. Y differs only in sign, which Abs drops.
            var along = Vector3.Transform(new Vector3(way.X, -way.Y, way.Z), Quaternion.CreateFromAxisAngle(Vector3.UnitZ, _swipeRotation * Maths.DegToRad));
            // At 90 degrees a swipe of (10, 200) gives 200 along and 10 sideways; with a
            // SwipeDistance of 300 the fill is (200 - 20) / 300 = 0.6. A swipe the wrong way is
            // negative and clamps to 0.
            SetStepFill(Maths.Clamp01((along.X - (2 * MathF.Abs(along.Y))) / _settings.SwipeDistance));
            yield return null;
        }
    }

    private void SetStepFill(float fill)
    {
        _view.SetFill(fill);
        if (fill >= 1 && _state != State.Passed)
        {
            _view.PlayCompleteFx();
            Judge(QteEvents.Passed, State.Passed, _settings.WinColor);
        }
    }

    private void Fail() => Judge(QteEvents.Failed, State.Failed, _settings.FailColor);

    private void Judge(RirudEvent result, State state, Color color)
    {
        // Whatever was still to come for this step, its show and its timeout included, is called off.
        StopRoutine(_showCoroutine);
        StopRoutine(_blinkCoroutine);
        StopRoutine(_swipeCoroutine);
        StopRoutine(_timeoutCoroutine);
        (_showCoroutine, _timeoutCoroutine, _swipeCoroutine, _blinkCoroutine) = (null, null, null, null);

        // Sent before _state changes: if a listener stops the fight, the return below keeps its
        // Idle from being overwritten and queues no next step.
        DispatchEvent(result);

        // The blow that this result set off may have ended the fight.
        if (!_isActive)
            return;

        _state = state;
        // The view fades by the square of the elapsed ratio, so when the tint completes at half
        // time, 1 - 0.25 = 75% of the opacity is left.
        _view.TweenColor(_settings.DefaultColor, color, _settings.CanvasShowTime * 0.5f);
        _view.Hide();
        DelayedCallUnscaled(_settings.CanvasShowTime, () =>
        {
            // Must precede NextStep, whose Init may switch to the other view and leave this gauge
            // full.
            _view.SetFill(0);
            NextStep();
        });
    }

    private void StopSequence()
    {
        StopFighting();
        StopRoutines();
        _view.Hide();
    }

    private void OnHeroFatality()
    {
        // Read before the model is changed below, since the answer is worked out from the model.
        var wasTutorial = IsTutorial;
        StopSequence();
        _model.HeroPower = 1;
        if (!wasTutorial)
            return;

        _model.IsFightingTutorialCompleted = true;
        if (!Host.IsEditor)
            _model.SavePlayerState();
    }
}
