/*
 * Turns the hero's blows into the chest's animations, effects and events, without counting punches
 * or time itself. The hero entering its trigger announces ChestReached. Each punch that lands then
 * shakes the camera and reports damage, and the landed kick opens the chest. Once the kick's clip
 * is over, the Completed event adds fireworks and a delayed second burst.
 */
namespace Game.Controllers.Gameplay;

/// <summary>The chest at the end of a gem rush: it shudders under punches and bursts open at the kick.</summary>
public sealed class ChestController : Controller
{
    private static readonly int ChestOpenTrigger = Animator.Hash("ChestOpen");
    private static readonly int ChestDamageTrigger = Animator.Hash("ChestDamage");
    private static readonly int RestartTrigger = Animator.Hash("Restart");

    private readonly ChestView _view;
    private readonly GameModel _model;
    private readonly GemRushSettings _settings;

    public ChestController(ChestView view, GameModel model, GemRushSettings settings)
    {
        _view = view;
        _model = model;
        _settings = settings;

        view.TriggerEnter.AddListener(() => DispatchEvent(GemRushEvents.ChestReached));
        AddListener(LevelEvents.Loaded, ResetState);
        AddListener(LevelEvents.Restart, ResetState);
        AddListener(HeroEvents.Punch, OnHeroPunch);
        AddListener(HeroEvents.KickCompleted, OnKickCompleted);
        AddListener(GemRushEvents.Completed, OnCompleted);
    }

    protected override void OnEnabled() => _view.SetVisibility(true);

    protected override void OnDisabled() => _view.SetVisibility(false);

    private void ResetState()
    {
        StopAllRoutines();
        // HeroController centres the camera for the fight using this position, so it must be set
        // before the fight opens.
        _model.ChestPosition = _view.Node.LocalPosition;
        _view.PlayAnimation(RestartTrigger);
        // The shine begun by the kick is stopped nowhere else, so without this it could carry over
        // into the next attempt.
        _view.StopShineFx();
    }

    private void OnHeroPunch()
    {
        _view.PlayDamageFx();
        _view.PlayAnimation(ChestDamageTrigger);
        DispatchEvent(GameEvents.CameraShake, _settings.PunchCameraShake);
        DispatchEvent(GemRushEvents.ChestDamage);
    }

    /// <summary>
    /// Raised by the kick's hit, while its clip is still playing, so the first burst comes ahead of
    /// OnCompleted.
    /// </summary>
    private void OnKickCompleted()
    {
        _view.PlayDamageFx();
        _view.PlayShineFx();
        _view.PlayOpenFx();
        _view.PlayAnimation(ChestOpenTrigger);
        DispatchEvent(GemRushEvents.ChestOpen);
    }

    private void OnCompleted()
    {
        DispatchEvent(GameEvents.Firework);
        _view.PlayCompleteFx();
        DelayedCall(_settings.OpenEffectDelay, _view.PlayOpenFx);
    }
}
