/*
 * Lays the tiles and the end wall when the fatality starts, then runs the flight once it
 * completes. The flight's StartFlying event starts a second routine, which on every pass moves
 * tiles from behind the camera to the far end and lights those that the boss's head has passed.
 * The tiles are a pool kept in track order, so both steps rely on the tile at index i standing at
 * place i plus the number moved. Lighting raises the active multiplier, which a level load or
 * restart puts back to 1.
 */
namespace Game.Controllers.Gameplay;

/// <summary>Lays the track of multipliers behind the beaten boss, and lights each segment that his head passes.</summary>
public sealed partial class FinishTrackController : Controller, IUpdatable
{
    private const float FlyingBoundsSize = 100;
    private const float MultiplierPrecision = 0.1f;

    private readonly Camera _camera;
    private readonly BossView _bossView;
    private readonly List<FinishSegmentView> _segments;
    private readonly GameModel _model;
    private readonly FinishTrackSettings _settings;
    private readonly UpgradeUtil _upgradeUtil;
    private readonly CharacterScaleUtil _scaleUtil;
    private readonly Node _container;

    private FinishWallView? _wallView;
    private float _maxMultiplier;
    private int _totalSegments;
    private int _visibleSegments;

    public FinishTrackController(
        Camera camera,
        LevelView levelView,
        BossView bossView,
        List<FinishSegmentView> segments,
        GameModel model,
        FinishTrackSettings settings,
        UpgradeUtil upgradeUtil,
        CharacterScaleUtil scaleUtil)
    {
        _camera = camera;
        _bossView = bossView;
        _segments = segments;
        _model = model;
        _settings = settings;
        _upgradeUtil = upgradeUtil;
        _scaleUtil = scaleUtil;
        _container = levelView.Node.Add("FinishTrack", Vector3.UnitY * settings.BossOffset.Y);

        bossView.Falling.AddListener(StartSmoke);
        bossView.FallingCompleted.AddListener(OnFallingCompleted);
        bossView.WallSmash.AddListener(OnWallSmash);

        AddListener(LevelEvents.Loaded, ResetState);
        AddListener(LevelEvents.Restart, ResetState);
        // TendSegments has no end of its own. Fly dispatches this event as its last step, so the
        // loop stops with the flight.
        AddListener(LevelEvents.Completed, StopAllRoutines);
        AddListener(HeroEvents.Fatality, ShowTrack);
        AddListener(HeroEvents.FatalityCompleted, () => StartRoutine(Fly()));
        AddListener(BossEvents.StartFlying, OnStartFlying);
    }

    protected override void OnInitialized()
    {
        for (var i = 0; i < _settings.MaxSegments; i++)
            _segments.Add(_settings.SegmentPrefab.Instantiate(_container));

        _wallView = _settings.WallPrefab.Instantiate(_container);
        HideTrack();
    }

    protected override void OnDisabled() => HideTrack();

    private void ResetState()
    {
        _model.ActiveMultiplier = 1;
        // A flight cut short by a restart would otherwise run on and complete the new attempt.
        StopAllRoutines();
        HideTrack();
    }

    private void HideTrack()
    {
        foreach (var segment in _segments)
            segment.Node.Hide();

        _wallView?.Node.Hide();
    }

    private void ShowTrack()
    {
        _maxMultiplier = _upgradeUtil.GetMultiplier(_model.MultiplierLevel);
        _totalSegments = _upgradeUtil.CountSegments(_maxMultiplier);
        _visibleSegments = Math.Min(_totalSegments, _settings.MaxSegments);
        // PlanFlight adds the same offset to the boss's landing point, so change both together or
        // he misses the tile he earned.
        _container.SetLocalZ(_model.BossPosition.Z + _settings.BossOffset.Z);

        // An earlier flight may have left the list rotated. Laying each tile afresh from place 0
        // makes its old order irrelevant.
        for (var i = 0; i < _visibleSegments; i++)
            Lay(_segments[i], place: i);

        _wallView!.Node.Show();
        // Places run from 0 to the total less one, so the wall stands where the last tile ends: 30
        // tiles of 2 units put it at 60.
        _wallView.Node.SetLocalZ(_settings.SegmentSize * _totalSegments);
        _wallView.SetMultiplier(_maxMultiplier + _upgradeUtil.MultiplierIncrementValue);
    }

    /// <summary>
    /// Place 0 pays 1, and with an increment of 0.2 place 5 pays 2.
    /// </summary>
    private float MultiplierAt(int place) => _upgradeUtil.MultiplierIncrementValue * place + 1;

    private void Lay(FinishSegmentView segment, int place)
    {
        segment.Node.SetLocalZ(_settings.SegmentSize * place);
        segment.Node.Show();
        // Gray also marks the tile as not yet passed, which lets LightSegments light a moved tile
        // again.
        segment.SetColor(_settings.GrayGradient.Evaluate((float)place / _totalSegments), isGrayScale: true);
        segment.SetMultiplier(MultiplierAt(place));
    }

    private void OnStartFlying()
    {
        // The landing clips carry the body far from its root, and it must not be culled there.
        _bossView.SetBoundsSize(FlyingBoundsSize);
        StartRoutine(TendSegments());
    }

    private IEnumerator TendSegments()
    {
        var zero = _container.LocalPosition.Z;
        var offset = 0;
        while (true)
        {
            offset = RecycleSegments(offset, _camera.Node.Position.Z - zero);
            LightSegments(offset, _bossView.HeadPosition.Z - zero);
            yield return null;
        }
    }

    /// <summary>Moves segments from behind the camera to the far end. The offset counts those that were moved.</summary>
    private int RecycleSegments(int offset, float cameraZ)
    {
        // The farthest tile already pays the cap, within rounding, so no more track is needed.
        if (_maxMultiplier - MultiplierAt(_visibleSegments + offset - 1) <= MultiplierPrecision)
            return offset;

        // With 20 tiles of 2 units and a culling distance of 30, a camera at 11 sees 29 units of
        // track ahead. One tile moves to place 20, which makes it 31 and ends the loop.
        for (; _settings.SegmentSize * (_visibleSegments + offset) - cameraZ < _settings.CullingDistance; offset++)
        {
            var segment = _segments[0];
            _segments.RemoveAt(0);
            _segments.Add(segment);
            Lay(segment, place: _visibleSegments + offset);
        }

        return offset;
    }

    private void LightSegments(int offset, float headZ)
    {
        // The tiles ascend in Z, so the first one that the head has not reached ends the search.
        for (var i = 0; i < _visibleSegments && headZ > _segments[i].Node.LocalPosition.Z; i++)
        {
            var segment = _segments[i];
            if (!segment.IsGrayScale)
                continue;

            segment.SetColor(_settings.ColorGradient.Evaluate((float)(i + offset) / _totalSegments), isGrayScale: false);
            _model.ActiveMultiplier = MathF.Max(_model.ActiveMultiplier, segment.Multiplier);
            _model.LastMaxMultiplier = MathF.Max(_model.LastMaxMultiplier, segment.Multiplier);
        }
    }
}
