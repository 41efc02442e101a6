/*
 * Brings the signals of single gates and of both halves of double ones together in OnGatePassed,
 * which sends one event unless the cooldown is running. A single time stamp serves all the gates,
 * so passing one blocks the others too. Loading a level subscribes and starts the effects, a
 * restart only ends the cooldown, and clearing the level drops the subscriptions.
 */
namespace Game.Controllers.Gameplay;

/// <summary>Passes a gate's colour on to the hero, at most once per cooldown.</summary>
public sealed class PaintersController : Controller
{
    private readonly List<PainterView> _painters;
    private readonly List<PainterDoorsView> _doors;
    private readonly PaintersSettings _settings;
    private readonly Subscriptions _subscriptions = new();
    private float _cooldownTimeStamp;

    public PaintersController(List<PainterView> painters, List<PainterDoorsView> doors, PaintersSettings settings)
    {
        _painters = painters;
        _doors = doors;
        _settings = settings;

        AddListener(LevelEvents.Loaded, OnLevelLoaded);
        AddListener(LevelEvents.Restart, ResetCooldown);
        AddListener(LevelEvents.Clear, _subscriptions.Clear);
    }

    private void OnLevelLoaded()
    {
        foreach (var painter in _painters)
        {
            _subscriptions.Add(painter.TriggerEnter, OnGatePassed);
            painter.PlayFX();
        }

        foreach (var doors in _doors)
        {
            _subscriptions.Add(doors.LeftTriggerEnter, OnGatePassed);
            _subscriptions.Add(doors.RightTriggerEnter, OnGatePassed);
            doors.PlayFX();
        }

        ResetCooldown();
    }

    /// <summary>
    /// Puts the last pass one full cooldown back, so that the next gate counts at once. At time 50
    /// with a cooldown of 1 the stamp is 49, and 50 - 49 is not below 1.
    /// </summary>
    private void ResetCooldown() => _cooldownTimeStamp = Clock.UnscaledTime - _settings.CooldownSeconds;

    private void OnGatePassed(ColorPreset preset)
    {
        // Unscaled, so that slow motion does not stretch the cooldown.
        var now = Clock.UnscaledTime;
        if (now - _cooldownTimeStamp < _settings.CooldownSeconds)
            return;

        // Only an accepted pass moves the stamp, so refused ones do not prolong the wait.
        _cooldownTimeStamp = now;
        DispatchEvent(GameEvents.PainterReached, preset);
    }
}
