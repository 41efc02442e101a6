/*
 * SpringReached moves the boss to the finish, then SpringTriggered builds the course and starts
 * the Jump routine. Landing switches on _isActiveRace, which lets Update drive the mobs until the
 * boss is reached. Smashed mobs report back through OnMobReached. ResetState undoes the race's
 * state, and a restart also clears the spawned objects.
 */
namespace Game.Controllers.Gameplay;

/// <summary>The bonus beyond the spring: the hero flies to a second road and tramples its mobs on his way to the boss.</summary>
public sealed partial class SmashingRaceController : Controller, IUpdatable
{
    private const float LandingShake = 2;
    private const float SpeedAfterLanding = 0.5f;

    private readonly List<SmashingRaceMobView> _mobs;
    private readonly HeroView _heroView;
    private readonly BossView _bossView;
    private readonly GameModel _model;
    private readonly ObjectsFactory _factory;
    private readonly LevelsData _levelsData;
    private readonly SmashingRaceSettings _settings;
    private readonly FloatValue _heroSpeedMultiplier = new(1);
    internal readonly Node _startSegment;
    internal readonly Node _endSegment;

    private bool _isActiveRace;

    public SmashingRaceController(
        List<SmashingRaceMobView> mobs,
        HeroView heroView,
        BossView bossView,
        LevelView levelView,
        GameModel model,
        ObjectsFactory factory,
        LevelsData levelsData,
        SmashingRaceSettings settings)
    {
        _mobs = mobs;
        _heroView = heroView;
        _bossView = bossView;
        _model = model;
        _factory = factory;
        _levelsData = levelsData;
        _settings = settings;
        _startSegment = settings.StartSegmentPrefab.InstantiateNode(levelView.PathContainer);
        _endSegment = settings.EndSegmentPrefab.InstantiateNode(levelView.PathContainer);
        // The model holds this same object, so later changes of its Value reach the hero's speed
        // without registering again.
        model.HeroSpeedMultipliers.Add(_heroSpeedMultiplier);
        ResetState();

        AddListener(LevelEvents.Restart, OnLevelRestart);
        AddListener(LevelEvents.Clear, ResetState);
        AddListener(GameEvents.SpringReached, MoveBossToFinish);
        AddListener(GameEvents.SpringTriggered, OnSpringTriggered);
        AddListener(BossEvents.Reached, EndRace);
    }

    public void Update(float dt)
    {
        if (!_isActiveRace)
            return;

        foreach (var mob in _mobs)
        {
            if (mob.IsDead)
                continue;

            var position = mob.Node.LocalPosition;
            // A mob that starts to run here first moves on the next update. The gap is signed, so
            // one that the hero has already passed starts too: mob at 95, hero at 100 gives -5.
            if (mob.IsRunning)
                mob.Node.LocalPosition = OnRoad(position.X, position.Z + _settings.MobSpeed * dt);
            else if (position.Z - _model.HeroPosition.Z <= _settings.MobMinRunDistance)
                mob.PlayRunningAnimation();
        }
    }

    protected override void OnDisabled() => ResetState();

    private void OnLevelRestart()
    {
        // Comes before the factory is cleared, while the list still holds the mobs whose listeners
        // and routines must be dropped.
        ResetState();
        _factory.Clear<SmashingRaceMobView>();
        _factory.Clear<SmashingRaceRoadView>();
        _factory.Clear<FlagsView>();
    }

    private void ResetState()
    {
        // Comes first, or a jump still under way could switch the race on again and its speed ramp
        // could overwrite the 1 set below.
        StopAllRoutines();
        _startSegment.Hide();
        _endSegment.Hide();
        _isActiveRace = false;
        _heroSpeedMultiplier.Value = 1;
        foreach (var mob in _mobs)
            mob.ResetState();
    }

    private void OnSpringTriggered()
    {
        BuildPath();
        BuildMobs();
        StartRoutine(Jump());
    }

    private IEnumerator Jump()
    {
        _model.HeroState = HeroState.Jump;
        _heroView.PlayAnimation(Trigger.Jump);
        DispatchEvent(HeroEvents.Jump);
        var startZ = _heroView.Position.Z;
        // The distance grows evenly while the height follows the curve: from z 100 with a jump of
        // 40, half the time gives z 120. The camera pointer is moved along in each step.
        yield return Tweener.TweenUnscaled(_settings.JumpDuration, ratio =>
        {
            _heroView.SetPositionZ(Maths.Lerp(startZ, startZ + _settings.JumpDistance, ratio));
            _heroView.SetPositionY(Maths.Lerp(0, _settings.JumpHeight, _settings.JumpCurve.Evaluate(ratio)));
            _model.CameraPointerPosition = _heroView.Position;
        });

        DispatchEvent(HeroEvents.Landed);
        DispatchEvent(GameEvents.CameraShake, LandingShake);
        _heroView.PlayLandingFx();
        // Set before the landing animation is awaited, so that nearby mobs already flee while he
        // gets up.
        _isActiveRace = true;
        yield return _heroView.PlayAnimation(Trigger.Landing);

        _heroView.PlayAnimation(Trigger.Running);
        _model.HeroState = HeroState.Running;
        // The factor is still 1 until here, then drops to 0.5 and climbs to the race's speed. It
        // keeps that value after EndRace, until ResetState.
        yield return Tweener.TweenValueUnscaled(
            SpeedAfterLanding, _settings.HeroSpeedMultiplier, _settings.HeroAccelerationTime, _heroSpeedMultiplier.SetValue);
    }

    private void OnMobReached(SmashingRaceMobView mob)
    {
        // Counted before the event goes out, so that its listeners read the new total.
        _model.MobsCollected++;
        DispatchEvent(GameEvents.MobSmashed);
        mob.Smash();
    }

    private void EndRace()
    {
        _isActiveRace = false;
        foreach (var mob in _mobs)
        {
            // The dead are left out, or the idle animation would replace their flattening.
            if (!mob.IsDead)
                mob.PlayIdleAnimation();
        }
    }
}
