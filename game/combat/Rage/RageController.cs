namespace Game.Controllers.Gameplay;

/// <summary>What rage does: the hero turns rainbow and runs faster, every mob takes his colour, and mobs and gems fly to him.</summary>
public sealed class RageController : Controller, ILateUpdatable
{
    private static readonly ShaderProperty ScaleProperty = "_Scale";

    private readonly HeroView _view;
    private readonly List<MobView> _mobs;
    private readonly List<GemView> _gems;
    private readonly GameModel _model;
    private readonly RageSettings _settings;
    private readonly FloatValue _speedMultiplier = new(1);

    public RageController(HeroView view, List<MobView> mobs, List<GemView> gems, GameModel model, RageSettings settings)
    {
        _view = view;
        _mobs = mobs;
        _gems = gems;
        _model = model;
        _settings = settings;
        model.HeroSpeedMultipliers.Add(_speedMultiplier);

        AddListener(RageModeEvents.Enter, OnEnter);
        AddListener(RageModeEvents.Exit, OnExit);
        AddListener(GameEvents.PainterReached, OnPainterReached);
        AddListener(LevelEvents.Loaded, ResetState);
        AddListener(LevelEvents.Restart, ResetState);
    }

    public void LateUpdate(float dt)
    {
        if (!_model.IsRageMode)
            return;

        var magnet = _view.Position + Vector3.UnitZ * (_view.Scale * _settings.MagnetOffsetZ);
        _settings.RainbowMaterial.SetFloat(ScaleProperty, _view.Scale);

        for (var i = 0; i < _mobs.Count; i++)
        {
            if (!_mobs[i].IsCollapseMode && Pull(_mobs[i].Node, i, magnet))
                _mobs[i].RageCollect();
        }

        for (var i = 0; i < _gems.Count; i++)
        {
            if (!_gems[i].IsCollected && Pull(_gems[i].Node, i, magnet))
                _gems[i].RageCollect();
        }
    }

    protected override void OnApplicationQuit() => _settings.RainbowMaterial.SetFloat(ScaleProperty, 1);

    /// <summary>Draws an item nearer, and says whether it has arrived. Only the distance along the road counts.</summary>
    private bool Pull(Node item, int index, Vector3 magnet)
    {
        var position = item.Position + Vector3.UnitZ * _model.HeroMovingDelta;
        var distance = MathF.Abs(position.Z - magnet.Z);

        // The index as the seed gives each item a pace of its own, the same in every frame.
        if (distance <= _settings.MagnetDistance.Max)
            item.Position = Maths.Lerp(position, magnet, _settings.MagnetLerpSpeed.GetRandomValue(index));

        return distance <= _settings.MagnetDistance.Min;
    }

    private void ResetState()
    {
        StopAllRoutines();
        _speedMultiplier.Value = 1;
    }

    private void OnEnter()
    {
        PaintMobs(_model.HeroColorPreset);
        _view.PlayRaysFX(_model.HeroColorPreset, 1);
        _view.SetCustomMaterial(_settings.RainbowMaterial);
        _speedMultiplier.Value = _settings.HeroSpeedMultiplier;
    }

    private void OnPainterReached(ColorPreset preset)
    {
        if (_model.IsRageMode)
            PaintMobs(preset);
    }

    private void PaintMobs(ColorPreset preset)
    {
        foreach (var mob in _mobs)
            mob.SetModelColor(preset);
    }

    private void OnExit()
    {
        foreach (var mob in _mobs)
            Release(mob);

        _view.ResetMaterial();
        _view.PlayRaysFX(_model.HeroColorPreset, 1);

        // Clamped, or the last frame's overshoot would stay in his speed for the rest of the level.
        StartRoutine(_speedMultiplier.TweenValueClamped(_settings.SpeedDamping, 1, _settings.SpeedDampingDuration));
    }

    private void Release(MobView mob)
    {
        mob.ResetColor();
        if (mob.IsCollapseMode)
            return;

        // Those too near to be dodged stay harmless.
        mob.ResetPosition();
        var ahead = mob.Node.Position.Z - _view.Position.Z;
        if (ahead > 0 && ahead <= _settings.ExitColorDistance)
            mob.SetModelColor(_model.HeroColorPreset);
    }
}
