namespace Game.Controllers.Gameplay;

/// <summary>Passes a painter's colour on to the hero and the crowd, at most once per cooldown: of a double painter the half entered first.</summary>
public sealed class CrowdPaintersController : Controller
{
    private readonly List<CrowdPainterView> _painters;
    private readonly ColorUtil _colorUtil;
    private readonly CrowdModeSettings _settings;
    private readonly Subscriptions _subscriptions = new();
    private float _cooldownTimeStamp;

    public CrowdPaintersController(List<CrowdPainterView> painters, ColorUtil colorUtil, CrowdModeSettings settings)
    {
        _painters = painters;
        _colorUtil = colorUtil;
        _settings = settings;

        AddListener(LevelEvents.Loaded, OnLevelLoaded);
        AddListener(LevelEvents.Restart, ResetCooldown);
        AddListener(LevelEvents.Clear, Unsubscribe);
    }

    protected override void OnDisabled() => Unsubscribe();

    private void OnLevelLoaded()
    {
        foreach (var painter in _painters)
        {
            painter.PlayFX();
            _subscriptions.Add(painter.TriggerEnter, OnPainterEntered);
            _colorUtil.RegisterPainter(painter.LookObject, painter.Color);
        }

        ResetCooldown();
    }

    private void Unsubscribe()
    {
        _subscriptions.Clear();
        _colorUtil.ClearPaintersPresets();
    }

    private void ResetCooldown() => _cooldownTimeStamp = Clock.UnscaledTime - _settings.PainterCooldown;

    private void OnPainterEntered(ColorType color)
    {
        // Unscaled, so that slow motion does not stretch the cooldown.
        var now = Clock.UnscaledTime;
        if (now - _cooldownTimeStamp < _settings.PainterCooldown)
            return;

        _cooldownTimeStamp = now;
        DispatchEvent(GameEvents.PainterReached, _colorUtil.GetColorPreset(color));
    }
}
