/*
 * Rebuilds the level on each Load event. OnLevelLoad clears the last one, sets the speed, lays the
 * segments and the end, and then announces Loaded. The steps pass their results on in fields: _z,
 * _maxHeroLevel, _currentColor and _painterIndex hold what the pieces so far add up to, so
 * building must follow the order of the road. Bosses, chest, shaft and skin teaser are handed in
 * once and only moved, shown or hidden, while the other pieces come from the factory or the wall
 * builder.
 */
namespace Game.Controllers.Gameplay;

/// <summary>Lays a level's pieces one after another along z, and sizes its walls and boss by how large the hero can grow.</summary>
public sealed partial class BuildLevelController : Controller
{
    private readonly ArenaShaftView _arenaShaftView;
    private readonly ChestView _chestView;
    private readonly BossView _bossView;
    private readonly BigBossView _bigBossView;
    private readonly BigBossTargetView _bigBossTargetView;
    private readonly SkinTeasingView _skinTeasingView;
    /// <summary>
    /// This list and _obstacles come from outside, so they are emptied and refilled in place; a new
    /// list would leave other holders with the old one.
    /// </summary>
    private readonly List<PathSegmentView> _pathSegments;
    private readonly List<ObstacleView> _obstacles;
    private readonly GameModel _model;
    private readonly CharacterScaleUtil _scaleUtil;
    private readonly ColorUtil _colorUtil;
    private readonly LevelUtil _levelUtil;
    private readonly ObjectsFactory _factory;
    private readonly WallBuilder _wallBuilder;
    private readonly LevelsData _levelsData;
    private readonly BuildLevelSettings _settings;
    private readonly WallSettings _wallSettings;
    private readonly HeroSettings _heroSettings;
    private readonly ObstaclesSettings _obstaclesSettings;
    private readonly GemRushSettings _gemRushSettings;
    private readonly ArenaShaftSettings _arenaShaftSettings;
    private readonly PaintersSettings _paintersSettings;
    private readonly EnemiesSettings _enemiesSettings;
    private readonly SkinTeasingService _skinTeasingService;
    private readonly float _gridOffsetX;
    private readonly HashSet<int> _engagedPositions = []; // The rows whose mobs have been counted.

    private float _z; // Where the next piece begins.
    private int _maxHeroLevel; // The largest that the hero can be on getting there.
    private ColorType _currentColor; // The colour that he should have by then.
    /// <summary>
    /// Both start empty; ResetColors fills them during ClearLevel, before any piece asks for a
    /// colour.
    /// </summary>
    private ColorsPresetList _colorsPresetsList = new(0);
    private ColorsPreset _colorsPreset = [];
    private int _painterIndex;
    /// <summary>
    /// ClearLevel does not touch this: it keeps its last value until LoadDifficulty finds a
    /// matching row.
    /// </summary>
    private int _bossLevelDelta;

    public BuildLevelController(
        ArenaShaftView arenaShaftView,
        ChestView chestView,
        BossView bossView,
        BigBossView bigBossView,
        BigBossTargetView bigBossTargetView,
        SkinTeasingView skinTeasingView,
        List<PathSegmentView> pathSegments,
        List<ObstacleView> obstacles,
        GameModel model,
        CharacterScaleUtil scaleUtil,
        ColorUtil colorUtil,
        LevelUtil levelUtil,
        ObjectsFactory factory,
        WallBuilder wallBuilder,
        LevelsData levelsData,
        BuildLevelSettings settings,
        WallSettings wallSettings,
        HeroSettings heroSettings,
        ObstaclesSettings obstaclesSettings,
        GemRushSettings gemRushSettings,
        ArenaShaftSettings arenaShaftSettings,
        PaintersSettings paintersSettings,
        EnemiesSettings enemiesSettings,
        SkinTeasingService skinTeasingService)
    {
        _arenaShaftView = arenaShaftView;
        _chestView = chestView;
        _bossView = bossView;
        _bigBossView = bigBossView;
        _bigBossTargetView = bigBossTargetView;
        _skinTeasingView = skinTeasingView;
        _pathSegments = pathSegments;
        _obstacles = obstacles;
        _model = model;
        _scaleUtil = scaleUtil;
        _colorUtil = colorUtil;
        _levelUtil = levelUtil;
        _factory = factory;
        _wallBuilder = wallBuilder;
        _levelsData = levelsData;
        _settings = settings;
        _wallSettings = wallSettings;
        _heroSettings = heroSettings;
        _obstaclesSettings = obstaclesSettings;
        _gemRushSettings = gemRushSettings;
        _arenaShaftSettings = arenaShaftSettings;
        _paintersSettings = paintersSettings;
        _enemiesSettings = enemiesSettings;
        _skinTeasingService = skinTeasingService;

        // FillPools reads the levels and roads from this data, so it has to come second.
        levelsData.Initialize();
        FillPools();
        // Half the width between the outer columns, which centres the grid on x = 0: five columns
        // 1 apart give 2, and so run from -2 to 2.
        _gridOffsetX = (settings.GridCellsX - 1) * settings.GridSizeX * 0.5f;

        AddListener(LevelEvents.Load, OnLevelLoad);
    }

    private void OnLevelLoad()
    {
        // Comes first because the building below adds to the position, hero level and colours that
        // it resets.
        ClearLevel();
        if (_model.IsGemRushMode)
            _model.HeroSpeed = _gemRushSettings.HeroSpeed;
        else
            LoadDifficulty();

        if (_model.IsCrowdMode)
        {
            // The crowd lays its own road and places the boss, but what ends the level before must not stay behind.
            ShowEndPieces();
            DispatchEvent(CrowdEvents.LoadLevel);
        }
        else
        {
            BuildLevel(_model.LevelType);
        }

        // Sent once the pieces stand, in crowd mode too. WallsController, for one, subscribes to
        // the walls on this event and would miss any made later.
        DispatchEvent(LevelEvents.Loaded);
    }

    private void ClearLevel()
    {
        // Goes out while the old pieces are still in place, so listeners can let go of them;
        // Cleared follows when everything is empty.
        DispatchEvent(LevelEvents.Clear);
        _z = 0;
        _maxHeroLevel = 0;
        _painterIndex = 0;
        ResetColors();
        _engagedPositions.Clear();
        _wallBuilder.Clear();
        _factory.Clear();
        _model.Clear();
        _obstacles.Clear();
        _pathSegments.Clear();
        DispatchEvent(LevelEvents.Cleared);
    }

    private void ResetColors()
    {
        // Made anew for each level, since the level number goes into it. The first colour of the
        // first preset is the one the hero starts in.
        _colorsPresetsList = new ColorsPresetList(_model.Level);
        _colorsPresetsList.AddPreset(0, 1, 2);
        _colorsPresetsList.AddPreset(1, 0, 3);
        _colorsPreset = _colorsPresetsList[0];
        _currentColor = _colorsPreset[0];
        _model.HeroStartColor = _currentColor;
    }

    private void LoadDifficulty()
    {
        var number = _levelUtil.GetLevelNumber() + 1;
        // Takes the last row that fits, so rows must be in ascending order of MinLevel. With rows
        // from 1, 5 and 10, level number 6 counts as 7 and gets the row from 5. If none fits,
        // speed and boss delta stay as they are.
        if (Array.FindLast(_levelsData.DifficultyData, row => row.MinLevel <= number) is not { } difficulty)
            return;

        _bossLevelDelta = difficulty.BossLevelDelta;
        _model.HeroSpeed = difficulty.HeroSpeed;
    }

    private void BuildLevel(LevelType type)
    {
        // An editor or the level picker plays exactly the model's level; otherwise the level cycle
        // supplies the number.
        var number = App.IsLevelEditorMode ? _model.Level : _levelUtil.GetLevelNumber();
        // Gem rush begins with a hero who already has levels, so its walls are sized from there
        // instead of from 0.
        _maxHeroLevel = _model.IsGemRushMode ? _gemRushSettings.HeroLevelInGemRush : 0;

        // The start circle does not move _z, so the first road begins at 0.
        _pathSegments.Add(_factory.Instantiate<StartCircleView>());
        if (_model.Level != 0)
            AddRoadPiece(_settings.FirstSegmentScale);
        BuildSegments(number, type);
        AddRoadPiece(_settings.LastSegmentScale);
        BuildEnd();

        // The finish flight and the energy bar divide by these.
        _model.HeroMaxLevel = Math.Max(_model.HeroMaxLevel, 1);
        // Big boss mode can bring a target below 1 here, such as 4 - 6 = -2, and gem rush sets
        // none in BuildEnd.
        _model.HeroTargetLevel = Math.Max(_model.HeroTargetLevel, 1);
    }

    private void BuildSegments(int number, LevelType type)
    {
        var segments = _levelsData.GetLevelData(number, type)!.Segments;
        // Numbers count from 0: with 30 authored levels, 29 is the last of them and 30 the first
        // repeat. The road indices are updated before the loop, which then asks for random roads
        // in place of the authored ones.
        var isRepeating = number >= _levelsData.GetTotalLevels(type);
        if (isRepeating && _model.IsGemRushMode)
            _levelsData.UpdateGemRushRoadIndices(number);
        else if (isRepeating)
            _levelsData.UpdateRoadIndices(number);

        // Starting at the level number gives neighbouring levels different first patterns; each
        // further gem platform takes the next one.
        var gemsPatternIndex = number;
        foreach (var (index, segment) in segments.Index())
        {
            // The key lies just before the last segment, or before the only one.
            if (index == segments.Count - 1)
                BuildKey();

            switch (segment.Type)
            {
                case LevelSegmentType.Road:
                    BuildRoad(isRepeating ? _levelsData.GetRandomRoadData(segment.Value) : _levelsData.GetRoadData(segment.Value));
                    break;
                case LevelSegmentType.Painter:
                    BuildPainter();
                    break;
                case LevelSegmentType.Wall:
                    BuildWall();
                    break;
                case LevelSegmentType.Obstacle:
                    BuildObstacle(ChooseObstacleKind(segment.Value, _levelsData.GetRegularLevelIteration(number)));
                    break;
                case LevelSegmentType.RotatingCircle:
                    BuildRotatingCircle();
                    break;
                case LevelSegmentType.GemsCircle:
                    BuildGemsCircle(_settings.GemsCirclesPatterns.GetLooped(gemsPatternIndex++));
                    break;
                case LevelSegmentType.Enemies:
                    BuildEnemies();
                    break;
            }

            // Matches once, after the middle segment: both seven and eight segments give index 3,
            // the fourth.
            if (index == (segments.Count - 1) / 2 && _skinTeasingService.IsAvailable())
                BuildSkinTeasing();
        }
    }

    private void BuildSkinTeasing()
    {
        // Placed from the piece's start, so before AddRoadPiece moves _z.
        _skinTeasingView.Node.SetZ(_z + _settings.SkinTeasingSegmentSize * 0.5f);
        AddRoadPiece(_settings.SkinTeasingSegmentSize);
    }

    private void BuildEnd()
    {
        // The shaft is a single view that is moved into place and does not join _pathSegments.
        // None of the three branches advances _z, so chest and boss are measured from the arena's
        // start.
        if (_model.IsBigBossMode)
            _pathSegments.Add(_factory.Instantiate<BigArenaView>(_z));
        else if (_model.IsGemRushMode || !_arenaShaftSettings.IsAvailable)
            _pathSegments.Add(_factory.Instantiate<ArenaView>(_z));
        else
            _arenaShaftView.SetPositionZ(_z);

        ShowEndPieces();

        if (_model.IsGemRushMode)
        {
            _chestView.Node.SetZ(_z + _settings.ArenaSize * 0.5f);
        }
        else if (_model.IsBigBossMode)
        {
            PlaceBoss(_bigBossView.Node, _settings.BigArenaSize, _maxHeroLevel - _bossLevelDelta);
        }
        else
        {
            // A regular boss has at least level 1: a largest hero of 12 with a delta of 3 meets a
            // 9, one of 2 meets a 1.
            PlaceBoss(_bossView.Node, _settings.ArenaSize, Math.Max(1, _maxHeroLevel - _bossLevelDelta));
            // Reads the BossLevel that PlaceBoss has just written, so it must follow it.
            _bossView.SetScale(_scaleUtil.GetBossScale(_model.BossLevel));
        }
    }

    /// <summary>Only the end of the level's own type stands.</summary>
    private void ShowEndPieces()
    {
        // These views outlive the level, so each is set either way on every load; otherwise the
        // end of the previous level type would still stand.
        _chestView.SetVisibility(_model.IsGemRushMode);
        _arenaShaftView.SetVisibility(_model.IsRegularLevel && _arenaShaftSettings.IsAvailable);
        _bossView.SetVisibility(_model.IsRegularLevel);
        _bigBossView.SetVisibility(_model.IsBigBossMode);
        _bigBossTargetView.SetVisibility(_model.IsBigBossMode);
    }

    private void PlaceBoss(Node boss, float arenaSize, int level)
    {
        boss.LocalPosition = new Vector3(0, 0, _z + arenaSize * 0.5f);
        _model.BossPosition = boss.LocalPosition;
        _model.BossLevel = level;
        // The boss's level is the hero's target, while his maximum is all that the finished road
        // can give him, so this runs after the last segment.
        _model.HeroTargetLevel = level;
        _model.HeroMaxLevel = _maxHeroLevel;
    }
}
