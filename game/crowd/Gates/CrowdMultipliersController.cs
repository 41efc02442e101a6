namespace Game.Controllers.Gameplay;

/// <summary>
/// Runs the gates: all swing in step, some slide across the road, and the first one touched changes the crowd level.
/// The cooldown makes a row of gates side by side one choice: the others of the row are ignored while it runs.
/// </summary>
public sealed class CrowdMultipliersController : Controller, IUpdatable
{
    private readonly List<CrowdMultiplierView> _multipliers;
    private readonly GameModel _model;
    private readonly CrowdModeSettings _settings;
    private readonly CrowdMultiplierUtil _multiplierUtil;
    private readonly Subscriptions _subscriptions = new();
    private float _cooldownTimeStamp;

    public CrowdMultipliersController(List<CrowdMultiplierView> multipliers, GameModel model, CrowdModeSettings settings, CrowdMultiplierUtil multiplierUtil)
    {
        _multipliers = multipliers;
        _model = model;
        _settings = settings;
        _multiplierUtil = multiplierUtil;

        AddListener(LevelEvents.Loaded, OnLevelLoaded);
        AddListener(LevelEvents.Restart, ResetState);
        AddListener(LevelEvents.Clear, OnLevelClear);
    }

    public void Update(float dt)
    {
        var angle = MathF.Sin(Clock.Time * _settings.MultiplierRotationSpeed) * _settings.MultiplierMaxAngle;
        var limit = _settings.MaxMoveOffsetX;
        foreach (var gate in _multipliers)
        {
            if (gate.IsCollected)
                continue;

            if (gate.Speed != 0)
            {
                var position = gate.Node.Position;
                var x = position.X + (gate.IsReversed ? -gate.Speed : gate.Speed) * dt;
                if (x <= -limit || x >= limit)
                    gate.IsReversed = !gate.IsReversed;

                gate.Node.Position = position with { X = Math.Clamp(x, -limit, limit) };
            }

            gate.Node.Rotation = Rotations.Euler(0, angle, 0);
        }
    }

    private void OnLevelLoaded()
    {
        foreach (var gate in _multipliers)
            _subscriptions.Add(gate.TriggerEnter, OnGateTouched);

        ResetState();
    }

    private void OnLevelClear()
    {
        foreach (var gate in _multipliers)
            gate.ResetState();

        _subscriptions.Clear();
    }

    private void ResetState()
    {
        foreach (var gate in _multipliers)
        {
            gate.ResetState();
            gate.IsReversed = false;
        }

        // The first gate may be taken at once.
        _cooldownTimeStamp = Clock.UnscaledTime - _settings.MultiplierCooldown;
    }

    private void OnGateTouched(CrowdMultiplierView gate)
    {
        // Unscaled, so that slow motion does not stretch the cooldown.
        var now = Clock.UnscaledTime;
        if (gate.IsCollected || now - _cooldownTimeStamp < _settings.MultiplierCooldown)
            return;

        _cooldownTimeStamp = now;
        gate.Collect();
        DispatchEvent(CrowdEvents.LevelChanged, _multiplierUtil.GetResult(_model.CrowdLevel, gate.Mode, gate.Value));
        DispatchEvent(gate.IsPositive ? CrowdEvents.GoodMultiplierCollected : CrowdEvents.BadMultiplierCollected);
    }
}
