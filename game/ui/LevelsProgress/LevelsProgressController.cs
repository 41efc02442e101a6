/*
 * Builds a row of points round the current level once a level has loaded, and pulses the current
 * point while the row is on screen. IsAvailable decides whether the row shows at all; a restart
 * only asks that again and keeps the points already built. The start of the run hides the row.
 * UpdateProgress records the current point's node, which Update then scales every frame.
 */
namespace Game.Controllers.Canvas;

/// <summary>Shows, between runs, the levels round the current one.</summary>
public sealed class LevelsProgressController : Controller, IUpdatable
{
    private readonly LevelsProgressView _view;
    private readonly GameModel _model;
    private readonly LevelsProgressSettings _settings;
    private readonly LevelUtil _levelUtil;
    private readonly RirudFactory<LevelsProgressRegularPointView> _regularPointFactory;
    private readonly RirudFactory<LevelsProgressBonusPointView> _bonusPointFactory;
    private readonly RirudFactory<LevelsProgressBossPointView> _bossPointFactory;
    private Node _currentPointTransform = null!;
    /// <summary>
    /// Guards the node above, which is null until the first row has been built.
    /// </summary>
    private bool _hasCurrentPoint;

    public LevelsProgressController(LevelsProgressView view, GameModel model, LevelsProgressSettings settings, LevelUtil levelUtil)
    {
        _view = view;
        _model = model;
        _settings = settings;
        _levelUtil = levelUtil;
        _regularPointFactory = new(settings.RegularPointPrefab, instances: null, view.Node, "Regular Point");
        _bonusPointFactory = new(settings.BonusPointPrefab, instances: null, view.Node, "Bonus Point");
        _bossPointFactory = new(settings.BossPointPrefab, instances: null, view.Node, "Boss Point");

        AddListener(LevelEvents.Loaded, OnLevelLoaded);
        AddListener(LevelEvents.Restart, UpdateVisibility);
        AddListener(LevelEvents.Started, () => view.Hide());
    }

    private bool IsAvailable => !App.IsLevelEditorMode && _model.Level >= _settings.AvailableFromLevel && !App.IsCreativeMode;

    public void Update(float dt)
    {
        if (!_hasCurrentPoint || !_view.Node.ActiveSelf)
            return;

        // The sine runs from -1 to 1, so swell runs from 0 to 1, and an amplitude of 0.2 moves the
        // scale between 1 and 1.2. Unscaled time keeps the pulse independent of the speed of game
        // time.
        var swell = (MathF.Sin(Clock.UnscaledTime * _settings.PulseSpeed) + 1) / 2;
        _currentPointTransform.SetUniformScale(1 + _settings.PulseAmplitude * swell);
    }

    private void OnLevelLoaded()
    {
        UpdateVisibility();
        if (IsAvailable)
            UpdateProgress();
    }

    private void UpdateVisibility()
    {
        if (IsAvailable)
            _view.Show(immediate: true);
        else
            _view.Hide(immediate: true);
    }

    private void UpdateProgress()
    {
        // The points of the last row go first, or the new ones would stand beside them.
        _regularPointFactory.Clear();
        _bonusPointFactory.Clear();
        _bossPointFactory.Clear();

        // The current level sits near the middle, but the row never begins below level 0. With
        // five levels in the bar, Level 10 gives 8 to 12 and Level 1 gives 0 to 4. Either way the
        // current level falls inside the row, so the loop meets it once.
        var first = Math.Max(0, _model.Level - _settings.LevelsInBar / 2);
        for (var level = first; level < first + _settings.LevelsInBar; level++)
        {
            var point = CreatePoint(level);
            // The current level counts as passed too: at Level 10, points 8 to 10 take the active
            // colour and 11 and 12 the dimmed one.
            point.SetStatus(isPassed: _model.Level >= level, isCurrent: _model.Level == level);
            if (_model.Level == level)
                (_currentPointTransform, _hasCurrentPoint) = (point.Node, true);
        }

        Layout.Rebuild(_view.Node);
    }

    private LevelsProgressBasePointView CreatePoint(int level)
    {
        switch (_levelUtil.GetLevelType(level))
        {
            case LevelType.BigBoss:
                return _bossPointFactory.Instantiate();
            case LevelType.GemRush:
                return _bonusPointFactory.Instantiate();
            default:
                var point = _regularPointFactory.Instantiate();
                // Only a regular point carries a number, counted from one as the player sees it.
                point.SetNumber(level + 1);
                return point;
        }
    }
}
