/*
 * Counts the lava volumes that the hero overlaps, from their enter and exit signals, and lets the
 * frame update act on that count. Loading a level subscribes to the volumes, a restart zeroes the
 * count but keeps the subscriptions, and clearing the level drops them. While the count is above
 * zero and rage is off, the update applies the lava speed factor and sends damage and feedback
 * events on two separate timers.
 */
namespace Game.Controllers.Gameplay;

/// <summary>Slows and burns a hero who stands in lava.</summary>
public sealed class LavaController : Controller, IUpdatable
{
    private readonly List<LavaColliderView> _colliders;
    private readonly GameModel _model;
    private readonly LavaSettings _settings;
    private readonly FloatValue _speedMultiplier = new(1);
    private readonly Subscriptions _subscriptions = new();
    private int _lavaCounter; // The volumes that he is in.
    private float _damageTimer;
    private float _feedbackTimer;

    public LavaController(List<LavaColliderView> colliders, GameModel model, LavaSettings settings)
    {
        _colliders = colliders;
        _model = model;
        _settings = settings;
        model.HeroSpeedMultipliers.Add(_speedMultiplier);

        AddListener(LevelEvents.Loaded, OnLevelLoaded);
        AddListener(LevelEvents.Restart, ResetState);
        AddListener(LevelEvents.Clear, _subscriptions.Clear);
    }

    public void Update(float dt)
    {
        // Rage suspends the effects but not the count, so they resume if it ends while he is still
        // inside.
        var isInLava = _lavaCounter > 0 && !_model.IsRageMode;
        _speedMultiplier.SetValue(isInLava ? _settings.HeroSpeedMultiplier : 1);
        if (!isInLava)
            return;

        // The timer starts at 0, so the first frame in lava does damage at once. With a DamageTime
        // of 1 and frames of 0.25, it then runs 1, 0.75, 0.5, 0.25, 0, and the fifth frame after
        // the hit brings the next.
        if (_damageTimer <= 0)
        {
            _damageTimer = _settings.DamageTime;
            DispatchEvent(LavaEvents.Damage);
        }
        else
        {
            _damageTimer -= dt;
        }

        _feedbackTimer += Clock.UnscaledDeltaTime;
        if (_feedbackTimer >= _settings.FeedbackTime)
        {
            _feedbackTimer = 0;
            DispatchEvent(LavaEvents.Feedback);
        }
    }

    private void OnLevelLoaded()
    {
        foreach (var collider in _colliders)
        {
            _subscriptions.Add(collider.TriggerEnter, OnVolumeEntered);
            _subscriptions.Add(collider.TriggerExit, OnVolumeLeft);
        }

        ResetState();
    }

    private void ResetState()
    {
        _lavaCounter = 0;
        _damageTimer = 0;
        _speedMultiplier.SetValue(1);
    }

    private void OnVolumeEntered()
    {
        // Volumes can overlap, so only the step from 0 to 1 announces an entry.
        if (++_lavaCounter == 1)
            DispatchEvent(LavaEvents.Enter);
    }

    private void OnVolumeLeft()
    {
        // After a restart inside lava, the exits arrive when the counter has been reset already.
        _lavaCounter = Math.Max(0, _lavaCounter - 1);
        if (_lavaCounter > 0)
            return;

        _damageTimer = 0;
        DispatchEvent(LavaEvents.Exit);
    }
}
