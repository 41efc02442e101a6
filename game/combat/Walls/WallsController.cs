/*
 * Drives every wall in the shared list from load to clear. On Loaded it resets the walls and
 * subscribes to their two signals: TriggerEnter notes where the hero is, and WallCollide compares
 * his level with the wall's threshold and leads to Break or Smash. Update then reports the wall as
 * passed and puts away bricks that fell from broken walls. A restart resets state but keeps the
 * subscriptions; Clear drops them, so the next Loaded can add them without doubling.
 */
namespace Game.Controllers.Gameplay;

/// <summary>Lets a hero who is big enough burst through a wall, at a cost, and stops one who is not.</summary>
public sealed class WallsController : Controller, IUpdatable
{
    /// <summary>
    /// Levels taken off the threshold, and so off the number shown on the wall.
    /// </summary>
    private const int NewComerDiscount = 2;

    private readonly List<WallView> _walls;
    private readonly List<WallView> _brokenWalls = [];
    private readonly GameModel _model;
    private readonly WallSettings _settings;
    private readonly HeroLevelSettings _heroLevelSettings;
    /// <summary>
    /// The constructor puts this object in the model's list once, so change its value in place; a
    /// replacement would not be in that list.
    /// </summary>
    private readonly FloatValue _speedMultiplier = new(1);
    private readonly Subscriptions _subscriptions = new();
    private float _currentWallZ; // Of the wall that the hero is at; 0 when he is at none.

    public WallsController(List<WallView> walls, GameModel model, WallSettings settings, HeroLevelSettings heroLevelSettings)
    {
        _walls = walls;
        _model = model;
        _settings = settings;
        _heroLevelSettings = heroLevelSettings;
        model.HeroSpeedMultipliers.Add(_speedMultiplier);

        AddListener(LevelEvents.Loaded, OnLevelLoaded);
        AddListener(LevelEvents.Restart, ResetState);
        AddListener(LevelEvents.Clear, _subscriptions.Clear);
    }

    private bool IsLevelVisible => _heroLevelSettings.IsEnabled && !_model.IsGemRushMode;

    public void Update(float dt)
    {
        // Zeroing the position makes Passed go out once for each wall reached; a beaten hero
        // passes none.
        if (_currentWallZ > 0 && !_model.IsHeroBeaten && _model.HeroPosition.Z - _currentWallZ > _settings.WallPassedDistance)
        {
            _currentWallZ = 0;
            DispatchEvent(WallEvents.Passed);
        }

        foreach (var wall in _brokenWalls)
            ParkFallenBricks(wall);
    }

    private void ParkFallenBricks(WallView wall)
    {
        for (var i = 0; i < wall.Bricks.Count; i++)
        {
            var position = wall.BrickTransforms[i].Position;
            // Bricks and BrickTransforms share one index. Parking at height 0 lifts the brick out
            // of this test: with BrickMinY at -5, one found at -5.2 is not parked again next
            // frame.
            if (position.Y < _settings.BrickMinY)
                wall.Bricks[i].Park(position.SetY(0));
        }
    }

    private void OnLevelLoaded()
    {
        ResetState();
        foreach (var wall in _walls)
        {
            _subscriptions.Add(wall.TriggerEnter, OnWallReached);
            _subscriptions.Add(wall.WallCollide, OnWallHit);
        }
    }

    private void ResetState()
    {
        _currentWallZ = 0;
        _brokenWalls.Clear();
        _speedMultiplier.SetValue(1);
        StopAllRoutines();
        foreach (var wall in _walls)
        {
            // On a load too: a wall from the pool is as the last level left it.
            wall.ResetState();
            if (IsLevelVisible)
                wall.SetLevel(Maths.CeilToInt(GetThreshold(wall)));
            else
                wall.HideLevelImmediately();
        }
    }

    /// <summary>
    /// With WallBreakMinPercent 0.5 and level 21 this gives 10.5, shown as 11: a hero of 10 is
    /// stopped, one of 11 gets through. For a newcomer it is 8.5, shown as 9.
    /// </summary>
    private float GetThreshold(WallView wall) =>
        _settings.WallBreakMinPercent * wall.Level - (_model.IsNewComer ? NewComerDiscount : 0);

    private void OnWallReached(WallView wall)
    {
        _currentWallZ = wall.Position.Z;
        DispatchEvent(WallEvents.Reached);
    }

    private void OnWallHit(WallView wall)
    {
        if (_model.IsRageMode || _model.IsGemRushMode || GetThreshold(wall) <= _model.HeroLevel)
            Break(wall);
        else
            Smash(wall);

        DispatchEvent(GameEvents.CameraShake, _settings.WallShakeForce);
        DispatchEvent(WallEvents.Feedback);
    }

    private void Break(WallView wall)
    {
        wall.SetBreakable(_settings.HighLevelMass);
        if (!_model.IsGemRushMode)
        {
            // Rage breaks a wall whatever the hero's level, so the loss can exceed what he has: 3
            // less 5 ends at 0.
            _model.HeroLevel = Math.Max(0, _model.HeroLevel - wall.Damage);
            DispatchEvent(HeroEvents.ScaleChanged);
        }

        if (IsLevelVisible)
            StartRoutine(wall.HideLevel());
        StartRoutine(_speedMultiplier.TweenValueClamped(_settings.BreakWallDamping, 1, _settings.BreakWallDampingTime));
        wall.PlayBreakFX();
        _brokenWalls.Add(wall);
        DispatchEvent(WallEvents.Break);
    }

    private void Smash(WallView wall)
    {
        // The smashed wall does not join _brokenWalls, and its collider stays off until
        // ResetState.
        wall.SetBreakable(_settings.LowLevelMass);
        DispatchEvent(WallEvents.Smash, wall.Position.Z - _settings.BrickSize.Z / 2);
        wall.SetColliderEnabled(false);
    }
}
