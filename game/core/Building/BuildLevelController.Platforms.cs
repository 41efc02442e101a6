/*
 * Adds the round platforms with their painters, walls, obstacles, mobs, gems or enemies. Each
 * method puts its contents at CircleCentreZ and only then calls AddCircle, which moves _z past the
 * platform. Walls lower _maxHeroLevel and turntables raise it, while painters change
 * _currentColor, so these methods must run in the order of the road: whatever comes later is sized
 * and coloured from what they leave.
 */
namespace Game.Controllers.Gameplay;

// The round platforms, and what stands on them.
public sealed partial class BuildLevelController
{
    // Mobs on a turntable are hard to pick out, so only this many are expected of the hero.
    private const int LevelsPerRotatingCircle = 2;

    /// <summary>
    /// Holds only until AddCircle runs. With _z at 100 and HalfCircleSize 6 it gives 106, but
    /// afterwards it points into the next piece.
    /// </summary>
    private float CircleCentreZ => _z + _settings.HalfCircleSize;

    /// <summary>
    /// Unlike a road piece, a platform keeps its size whatever SpeedScale is.
    /// </summary>
    private void AddCircle<T>() where T : PathSegmentView
    {
        _pathSegments.Add(_factory.Instantiate<T>(_z));
        _z += _settings.CircleSize;
    }

    private void BuildPainter()
    {
        if (_model.Level < _paintersSettings.AvailableFromLevel)
        {
            _currentColor = _colorsPreset.After(_currentColor);
            _factory.Instantiate<PainterView>(CircleCentreZ).SetColor(_colorUtil.GetColorPreset(_currentColor));
        }
        else
        {
            PlacePainterDoors();
        }

        AddCircle<CircleView>();
    }

    private void PlacePainterDoors()
    {
        _colorsPreset = _colorsPresetsList.GetLooped(_painterIndex);
        // The preset is chosen first because After steps through it; the new colour then decides
        // which later mobs count towards the hero's level.
        _currentColor = _colorsPreset.After(_currentColor);
        var expected = _colorUtil.GetColorPreset(_currentColor);
        var other = _colorUtil.GetColorPreset(_colorsPreset.After(_currentColor));
        // The expected colour is on the left for two sums in a row, then on the right for two. On
        // level 5 the first doors give 5 % 4 = 1, left, and the second 6 % 4 = 2, right.
        var (left, right) = (_model.Level + _painterIndex) % 4 < 2 ? (expected, other) : (other, expected);
        _factory.Instantiate<PainterDoorsView>(CircleCentreZ).SetColors(left, right);
        _painterIndex++;
    }

    private void BuildWall()
    {
        // A scale of 1.5 and a HeroLength of 2 make a wall 3 high; bricks 0.4 high need 7.5 rows,
        // rounded up to 8.
        var height = _scaleUtil.GetScale(_maxHeroLevel) * _settings.HeroLength;
        var rows = Maths.CeilToInt(height / _wallSettings.BrickSize.Y);
        var level = _maxHeroLevel - _wallSettings.WallMaxLevelDelta;
        var damage = _wallSettings.GetWallDamage(level);
        _wallBuilder.CreateWall(CircleCentreZ).Initialize(level, damage, _wallBuilder, rows, height);
        // What follows is sized for a hero who has paid for this wall: 30 less a damage of 5
        // leaves 25.
        _maxHeroLevel = Math.Max(0, _maxHeroLevel - damage);
        AddCircle<CircleView>();
        AddRoadPiece(_settings.AfterWallSegmentSize);
    }

    /// <summary>Each time a level comes round again its obstacles are other ones, chosen to suit the hero's size.</summary>
    private int ChooseObstacleKind(int authoredKind, int iteration)
    {
        // With four cycled kinds, authored kind 3 becomes (3 + 2) % 4 = 1 on iteration 2.
        var kind = (authoredKind + iteration) % ObstaclesSettings.CycledKinds;
        if (iteration == 0)
            return kind;

        var (forBig, forSmall) = (_obstaclesSettings.GoodForBigSizeTypes, _obstaclesSettings.GoodForSmallSizeTypes);
        var isBig = _scaleUtil.GetScale(_maxHeroLevel) >= _obstaclesSettings.BigSizeForObstacles;
        var (unsuited, suited) = isBig ? (forSmall, forBig) : (forBig, forSmall);
        // The two lists pair up by index, so their order and length must match. With unsuited 2, 5
        // and suited 1, 7, kind 5 becomes 7; a kind missing from the unsuited list stays.
        return unsuited.IndexOf(kind) is >= 0 and var index ? suited[index] : kind;
    }

    private void BuildObstacle(int kind)
    {
        var obstacle = _factory.InstantiateObstacle(kind);
        obstacle.Type = kind;
        _obstacles.Add(obstacle);
        AddRoadPiece(obstacle.HasButton ? _settings.ObstacleButtonSegmentSize : _settings.BeforeObstacleSegmentSize);
        // Set after the lead-in road, which has moved _z and with it the platform's centre.
        obstacle.Node.SetLocalZ(CircleCentreZ);
        AddCircle<CircleView>();
        AddRoadPiece(_settings.AfterObstacleSegmentSize);
    }

    private void BuildRotatingCircle()
    {
        AddRoadPiece(_settings.CircleBeforeSegmentSize);
        var turntable = _factory.Instantiate<RotatingCircleView>(CircleCentreZ);
        for (var i = 0; i < _settings.CircleMobsAmount; i++)
        {
            var angle = 360f / _settings.CircleMobsAmount * i;
            // Odd places get MobA, and even ones MobB if divisible by 3, else MobC: six mobs run
            // B, A, C, A, C, A. Positions are local to the turntable's container, so no z is
            // added.
            var kind = i % 2 == 1 ? LevelObjectType.MobA : i % 3 == 0 ? LevelObjectType.MobB : LevelObjectType.MobC;
            PlaceMob(kind, OnRing(_settings.CircleMobDistance, angle), angle + FacingHero, turntable.MobsContainer);
        }

        // These mobs bypass CountMob, so their share is added here as a flat amount.
        _maxHeroLevel += LevelsPerRotatingCircle;
        AddCircle<CircleView>();
        AddRoadPiece(_settings.CircleAfterSegmentSize);
    }

    private void BuildGemsCircle(GemsCirclePattern pattern)
    {
        // Any other pattern type leaves the platform bare.
        if (pattern.Type == GemsCirclePatternType.Circle)
        {
            foreach (var ring in pattern.Circles)
            {
                var (radius, count) = (ring.X, ring.Y);
                for (var i = 0; i < count; i++)
                    PlaceGem(OnRing(radius, 360 / count * i).AddZ(CircleCentreZ));
            }
        }

        AddCircle<CircleView>();
    }

    private void BuildEnemies()
    {
        AddRoadPiece(_enemiesSettings.BeforeSegmentSize);
        // Sent before AddCircle, while CircleCentreZ still means this platform, and with the
        // hero's largest level at this point of the road.
        DispatchEvent(EnemyEvents.Create, new EnemyCreateData(_maxHeroLevel, CircleCentreZ));
        AddCircle<EnemiesCircleView>();
        AddRoadPiece(_enemiesSettings.AfterSegmentSize);
    }

    private static Vector3 OnRing(float radius, float angle) => new Vector3(0, 0, radius).RotateToY(angle);
}
