/*
 * Runs the hero's clashes with roadside enemies. A create event spawns a strong and a weak one,
 * and once the level is loaded the listed enemies are grouped into pairs by their Z. Update starts
 * a Charge when the next pair is near; Charge picks the enemy on the hero's side, compares levels,
 * steers the hero at him and ends in a knock-away, after a revive if the hero lost. Speed changes
 * go through one multiplier registered with the model. A restart stops the routines and rewinds to
 * the first pair without regrouping.
 */
namespace Game.Controllers.Gameplay;

/// <summary>Sets up the pairs of roadside enemies, and steers the hero into the one on his side: the higher level wins.</summary>
public sealed class EnemiesController : Controller, IUpdatable
{
    private const int WiderMarginFromLevel = 12;
    private const int NewComerDiscount = 2;

    private readonly List<EnemyView> _enemies;
    private readonly GameModel _model;
    private readonly EnemiesSettings _settings;
    private readonly ObjectsFactory _factory;
    private readonly CharacterScaleUtil _scaleUtil;
    /// <summary>
    /// Keys of the dictionary below, in the order met in the enemy list. Update walks them by
    /// index, so the list must follow the road: a far pair listed first would hold back the nearer
    /// ones.
    /// </summary>
    private readonly List<float> _positions = [];
    private readonly Dictionary<float, EnemiesData> _dictionary = [];
    private readonly FloatValue _heroSpeedMultiplier = new(1);
    private readonly Subscriptions _subscriptions = new();
    private int _positionIndex; // The next pair.
    private bool _isHeroStruck;
    private RirudRoutine? _speedTween;

    public EnemiesController(
        List<EnemyView> enemies, GameModel model, EnemiesSettings settings, ObjectsFactory factory, CharacterScaleUtil scaleUtil)
    {
        _enemies = enemies;
        _model = model;
        _settings = settings;
        _factory = factory;
        _scaleUtil = scaleUtil;
        model.HeroSpeedMultipliers.Add(_heroSpeedMultiplier);

        AddListener(EnemyEvents.Create, CreatePair);
        AddListener(LevelEvents.Loaded, OnLevelLoaded);
        AddListener(LevelEvents.Restart, ResetState);
        AddListener(LevelEvents.Clear, _subscriptions.Clear);
    }

    public void Update(float dt)
    {
        if (_positionIndex < _positions.Count && _positions[_positionIndex] - _model.HeroPosition.Z < _settings.TriggerDistance)
            StartRoutine(Charge(_positions[_positionIndex++]));
    }

    private void CreatePair(EnemyCreateData data)
    {
        // A MaxLevel of 10 makes the strong one 9, and 12 makes him 10. With 9 and a share of 0.5
        // the weak one gets 4, as the cast drops the fraction of 4.5; a newcomer would face 7 and
        // 2.
        var strong = data.MaxLevel - (data.MaxLevel < WiderMarginFromLevel ? 1 : 2);
        var weak = (int)(strong * _settings.WeakEnemyLevelRange.GetRandomValue());
        var discount = _model.IsNewComer ? NewComerDiscount : 0;
        var (left, right) = Rng.Value >= 0.5f ? (strong, weak) : (weak, strong);
        CreateEnemy(new Vector3(-_settings.OffsetX, 0, data.PositionZ), left - discount);
        CreateEnemy(new Vector3(_settings.OffsetX, 0, data.PositionZ), right - discount);
    }

    private void CreateEnemy(Vector3 position, int level)
    {
        var enemy = _factory.Instantiate<EnemyView>(position);
        enemy.SetLevel(level);
        enemy.SetScale(_scaleUtil.GetBossScale(level), _settings.LevelCounterScale);
        enemy.Node.SetLocalRotationY(180);
    }

    private void OnLevelLoaded()
    {
        _positions.Clear();
        _dictionary.Clear();
        foreach (var enemy in _enemies)
        {
            // Undone on LevelEvents.Clear; without that, a view still listed at the next load
            // would report each blow twice.
            _subscriptions.Add(enemy.FatalityCompleted, OnFinishingBlow);
            // A second InitAnimations on the same view would log an error for every trigger.
            if (!enemy.IsAnimationsInitialized)
            {
                enemy.InitAnimations(_settings.Animations);
                enemy.AddAnimationTransition(Trigger.Fatality, Trigger.Victory);
            }

            AddToPair(enemy);
        }

        ResetState();
    }

    private void AddToPair(EnemyView enemy)
    {
        var position = enemy.Node.Position;
        // Rounding lets two enemies whose Z differs by a float error share a key: 12.3401 and
        // 12.3399 both become 12.34.
        var z = MathF.Round(position.Z, 2);
        if (!_dictionary.TryGetValue(z, out var pair))
        {
            _dictionary[z] = pair = new EnemiesData();
            _positions.Add(z);
        }

        if (position.X > 0)
            pair.RightEnemy = enemy;
        else
            pair.LeftEnemy = enemy;
    }

    private void ResetState()
    {
        StopAllRoutines();
        // A tween stopped halfway would otherwise leave its last factor on the hero's speed.
        _heroSpeedMultiplier.SetValue(1);
        _positionIndex = 0;
        foreach (var enemy in _enemies)
        {
            enemy.ResetView();
            enemy.PlayAnimation(Trigger.Attack);
        }
    }

    private IEnumerator Charge(float pairZ)
    {
        DispatchEvent(EnemyEvents.Reached);
        // The goal is a ratio: a maximum of 12 over a hero speed of 8 gives 1.5.
        TweenHeroSpeed(1, _settings.MaxHeroSpeed / _model.HeroSpeed);

        var pair = _dictionary[pairZ];
        // A hero exactly in the middle, at an X of 0, takes the left enemy.
        var (enemy, direction) = _model.HeroPosition.X > 0 ? (pair.RightEnemy, _settings.RightDirection) : (pair.LeftEnemy, _settings.LeftDirection);
        // On equal levels the hero wins.
        var isEnemyWinning = _model.HeroLevel < enemy.Level;
        var meanScale = (_scaleUtil.GetScale(_model.HeroLevel) + _scaleUtil.GetScale(enemy.Level)) / 2;
        // Bigger bodies meet sooner: with the pair at 100, scales of 1 and 2 and a kick distance
        // of 2, the hero stops at 100 - 1.5 * 2 = 97.
        var stopZ = pairZ - meanScale * _settings.KickDistanceZ;
        if (isEnemyWinning)
            enemy.PlayAnimation(Trigger.Fatality);
        DispatchEvent(isEnemyWinning ? EnemyEvents.PreWin : EnemyEvents.PreLose);

        // The other one is out of it now, and the camera runs close past him: his badge would only crowd the picture.
        StartRoutine((enemy == pair.RightEnemy ? pair.LeftEnemy : pair.RightEnemy).HideLevel());

        // A slow hero is struck down short of the spot, and would never get there.
        _isHeroStruck = false;
        while (_model.HeroPosition.Z < stopZ && !_isHeroStruck)
        {
            _model.HeroTargetX = Maths.MoveTowards(_model.HeroTargetX, enemy.Node.Position.X, _settings.DirectionSpeedX * Clock.DeltaTime);
            yield return null;
        }

        if (isEnemyWinning)
        {
            DispatchEvent(EnemyEvents.Win);
            // The victorious enemy is knocked away too, but only when the hero is in neither
            // Revive nor Locked, and EnemyEvents.Lose goes out for him then.
            StartRoutine(KnockAwayAfterRevive(enemy, direction));
        }
        else
        {
            KnockAway(enemy, direction);
        }

        DispatchEvent(GameEvents.CameraShake, _settings.ShakeImpulse);
    }

    private IEnumerator KnockAwayAfterRevive(EnemyView enemy, Vector3 direction)
    {
        while (_model.HeroState is HeroState.Revive or HeroState.Locked)
            yield return null;
        KnockAway(enemy, direction);
    }

    private void KnockAway(EnemyView enemy, Vector3 direction)
    {
        DispatchEvent(EnemyEvents.Lose);
        StartRoutine(Sink(enemy, direction));
        TweenHeroSpeed(_settings.MinHeroSpeed, 1);
    }

    private IEnumerator Sink(EnemyView enemy, Vector3 direction)
    {
        // Direction is normalised, so DeadImpulse alone sets the strength. Dead also turns the
        // ragdoll on, without which the chest would not sink and the wait below would not end.
        enemy.Dead(_settings.DeadImpulse * direction.Normalized());
        StartRoutine(enemy.HideLevel());
        while (enemy.ChestTransform.Position.Y > _settings.DrownDepth)
            yield return null;

        enemy.SetRagdollEnabled(false);
        yield return null;
        enemy.Hide();
    }

    private void TweenHeroSpeed(float from, float to)
    {
        // Two tweens at once would fight over the same multiplier.
        StopRoutine(_speedTween);
        _speedTween = StartRoutine(_heroSpeedMultiplier.TweenValueClamped(from, to, _settings.SpeedTweenTime));
    }

    /// <summary>
    /// Reached from the enemy's clip event through his signal. The flag ends the steering loop in
    /// Charge.
    /// </summary>
    private void OnFinishingBlow()
    {
        _isHeroStruck = true;
        DispatchEvent(EnemyEvents.FatalityCompleted);
        DispatchEventWithDelay(_settings.LevelFailedDelay, LevelEvents.Failed, FailType.Enemy);
    }

    /// <summary>
    /// Filled in place after it has entered the dictionary. Charge uses both sides, so each pair
    /// needs a left and a right enemy.
    /// </summary>
    private sealed record EnemiesData
    {
        public EnemyView LeftEnemy { get; set; } = null!;
        public EnemyView RightEnemy { get; set; } = null!;
    }
}
