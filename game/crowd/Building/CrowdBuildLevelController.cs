/*
 * Turns a level record into objects when CrowdEvents.LoadLevel fires, and empties its lists on
 * LevelEvents.Clear. BuildLevel goes through the segments in order; each step places its objects
 * from _z and moves _z on, so the order of the calls is the order along the road. BuildRoad also
 * raises _model.CrowdMaxLevel, which is final only after the last segment. From it comes
 * CrowdTargetLevel, which sets the wall's amount and then the boss's level. The column controllers
 * are created last, one for each view in _columns.
 */
namespace Game.Controllers.Gameplay;

/// <summary>
/// Lays a crowd level along z from its record, and estimates on the way the largest crowd that the player can gather,
/// which sizes the wall at the end and the boss behind it.
/// </summary>
public sealed partial class CrowdBuildLevelController : Controller
{
    private readonly BossView _bossView;
    private readonly CrowdWallView _crowdWallView;
    private readonly List<ObstacleView> _obstacles;
    private readonly List<CrowdColumnsView> _columns;
    private readonly List<PathSegmentView> _pathSegments;
    private readonly List<CrowdColumnsController> _columnsControllers = [];
    private readonly GameModel _model;
    private readonly CrowdModeSettings _settings;
    private readonly BuildLevelSettings _buildLevelSettings;
    private readonly CrowdLevelsData _levelsData;
    private readonly ObjectsFactory _factory;
    private readonly ColorUtil _colorUtil;
    private readonly CharacterScaleUtil _scaleUtil;
    private readonly CrowdMultiplierUtil _multiplierUtil;
    private readonly LevelUtil _levelUtil;

    private float _z; // Where the next piece begins.
    /// <summary>
    /// The z of the gate placed last, good or bad: a good gate nearer to it than SideBySideGatesZ
    /// adds nothing to the estimate.
    /// </summary>
    private float _lastMultiplierZ;
    /// <summary>
    /// Moves the pattern on within a level: on level 3 the first circle asks for pattern 3, the
    /// second for pattern 4.
    /// </summary>
    private int _gemsCirclesCount;
    private int _levelNumber;

    public CrowdBuildLevelController(
        BossView bossView,
        CrowdWallView crowdWallView,
        List<ObstacleView> obstacles,
        List<CrowdColumnsView> columns,
        List<PathSegmentView> pathSegments,
        GameModel model,
        CrowdModeSettings settings,
        BuildLevelSettings buildLevelSettings,
        CrowdLevelsData levelsData,
        ObjectsFactory factory,
        ColorUtil colorUtil,
        CharacterScaleUtil scaleUtil,
        CrowdMultiplierUtil multiplierUtil,
        LevelUtil levelUtil)
    {
        _bossView = bossView;
        _crowdWallView = crowdWallView;
        _obstacles = obstacles;
        _columns = columns;
        _pathSegments = pathSegments;
        _model = model;
        _settings = settings;
        _buildLevelSettings = buildLevelSettings;
        _levelsData = levelsData;
        _factory = factory;
        _colorUtil = colorUtil;
        _scaleUtil = scaleUtil;
        _multiplierUtil = multiplierUtil;
        _levelUtil = levelUtil;

        levelsData.Initialize();
        AddListener(CrowdEvents.LoadLevel, BuildLevel);
        AddListener(LevelEvents.Clear, ClearLevel);
    }

    /// <summary>
    /// The wall view is handed in and used again by each build, so it is only hidden; BuildWall
    /// shows it.
    /// </summary>
    protected override void OnDisabled() => _crowdWallView.Hide();

    private void ClearLevel()
    {
        // Disposing takes the controller's listener off its view. The list is emptied afterwards,
        // or the next clearing would dispose the same controllers again.
        foreach (var controller in _columnsControllers)
            controller.Dispose();

        _obstacles.Clear();
        _columnsControllers.Clear();
    }

    private void BuildLevel()
    {
        _levelNumber = _levelUtil.GetCrowdLevelNumber();
        var level = _levelsData.GetLevelData(_levelNumber)!;

        _z = 0;
        _lastMultiplierZ = 0;
        _gemsCirclesCount = 0;
        _model.CrowdMaxLevel = 1;
        _model.HeroMaxLevel = _scaleUtil.MaxLevel;

        // The start circle leaves _z alone, so the first road piece begins at 0.
        _pathSegments.Add(_factory.Instantiate<StartCircleView>());
        AddRoadPiece(_settings.FirstSegmentSizeZ);
        foreach (var (index, segment) in level.Segments.Index())
        {
            // A single segment has the key before it; a level without segments gets no key.
            if (index == level.Segments.Count - 1)
                BuildKey();

            switch (segment.Type)
            {
                case CrowdLevelSegmentType.GemsCircle:
                    BuildGemsCircle();
                    break;
                case CrowdLevelSegmentType.Road:
                    BuildRoad(_levelsData.GetRoadData(segment.Value));
                    break;
            }
        }

        SetTargetLevel();
        BuildWall();
        _pathSegments.Add(_factory.Instantiate<ArenaView>(_z));
        PlaceBoss();
        CreateColumnsControllers();
    }

    private void AddRoadPiece(float size)
    {
        var profile = _settings.DefaultRoadProfile;
        var road = _factory.Instantiate<RoadView>(_z);
        road.Initialize(size, profile.Mesh, profile.ColliderMesh, hasLava: false);
        _pathSegments.Add(road);
        // Recorded before _z moves: a piece of size 5 laid at 10 is entered as 10 to 15, and the
        // next begins at 15.
        _model.RoadPositions.Add(new RoadPositionData(RoadProfileType.Flat, _z, _z + size, _settings.MaxMoveOffsetX));
        _z += size;
    }

    private void BuildKey()
    {
        AddRoadPiece(_settings.BeforeKeySegmentSizeZ);
        var x = _settings.KeyPositionRange.GetRandomValue(_levelNumber);
        // The key's own piece is laid after it, so half that piece's size past _z is its middle.
        _factory.Instantiate<KeyView>(new Vector3(x, 0, _z + _settings.KeySegmentSizeZ * 0.5f));
        AddRoadPiece(_settings.KeySegmentSizeZ);
    }

    private void BuildGemsCircle()
    {
        AddRoadPiece(_settings.NearCircleSegmentSizeZ);
        var pattern = _buildLevelSettings.GemsCirclesPatterns.GetLooped(_gemsCirclesCount + _levelNumber);
        _gemsCirclesCount++;
        if (pattern.Type == GemsCirclePatternType.Circle)
        {
            var centreZ = _z + _buildLevelSettings.CircleSize * 0.5f;
            foreach (var ring in pattern.Circles)
            {
                var (radius, count) = (ring.X, (int)ring.Y);
                // The gems share the full turn: a count of 4 puts them at 0, 90, 180 and 270
                // degrees, a count of 0 places none.
                for (var k = 0; k < count; k++)
                    _factory.Instantiate<GemView>(new Vector3(0, 0, radius).RotateToY(360f / count * k).AddZ(centreZ));
            }
        }

        _pathSegments.Add(_factory.Instantiate<CircleView>(_z));
        // The circle does not go through AddRoadPiece, so _z must be moved past it here, or the
        // next road would overlap it.
        _z += _buildLevelSettings.CircleSize;
        AddRoadPiece(_settings.NearCircleSegmentSizeZ);
    }

    /// <summary>
    /// The wall holds a share of the largest crowd that grows over the difficulty levels, and keeps growing past them.
    /// </summary>
    private void SetTargetLevel()
    {
        var levels = _settings.DifficultyLevelsRange;
        // With difficulty levels from 1 to 11, level 6 gives 0.5 and level 21 gives 2.
        var t = (_levelNumber - levels.Min) / (float)(levels.Max - levels.Min);
        var share = _settings.WallMaxMembersRange.Evaluate(t);
        _model.CrowdTargetLevel = (int)MathF.Round(share * _model.CrowdMaxLevel);
    }

    private void BuildWall()
    {
        AddRoadPiece(_settings.BeforeWallSegmentSizeZ);
        _crowdWallView.Show();
        _crowdWallView.SetAmount(_model.CrowdTargetLevel);
        _crowdWallView.Node.SetZ(_z);
        // With the wall at 100, a depth of 4 and a push distance of 20, this road ends at 124, the
        // gap at 128, and the last piece starts there.
        AddRoadPiece(_settings.WallDepth + _settings.WallPushDistance);

        // The wall drops into the gap behind the road that it was pushed along.
        _z += _settings.WallDepth;
        AddRoadPiece(_settings.AfterWallSegmentSizeZ);
    }

    private void PlaceBoss()
    {
        // The boss takes the wall's share of the top level: a target of 30 out of 60 with a top
        // level of 20 gives 10, unless MinBossLevel is higher.
        var level = MathF.Round(_model.CrowdTargetLevel / (float)_model.CrowdMaxLevel * _scaleUtil.MaxLevel);
        _model.BossLevel = Math.Max(_settings.MinBossLevel, (int)level);
        _bossView.Node.LocalPosition = new Vector3(0, 0, _z + _settings.BossOffsetZ);
        _bossView.SetVisibility(true);
        _bossView.SetScale(_scaleUtil.GetBossScale(_model.BossLevel));
        _bossView.SetColliderEnabled(false);
        _model.BossPosition = _bossView.Node.Position;
    }

    private void CreateColumnsControllers()
    {
        // Each controller fills its columns with members on LevelEvents.Loaded, so it has to exist
        // when that event fires.
        foreach (var view in _columns)
            _columnsControllers.Add(CreateController<CrowdColumnsController>(view));
    }
}
