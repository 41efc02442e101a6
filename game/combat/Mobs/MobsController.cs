/*
 * Drives the mobs from level events and the frame update. Loading a level subscribes to each mob,
 * resets it and settles whether it is animated; after that the update changes only the high-detail
 * flag. When a mob signals that it is taken, the controller starts its collapse and sends its
 * current colour on in an event.
 */
namespace Game.Controllers.Gameplay;

/// <summary>Chooses each mob's model by its distance, and announces the mobs that the hero takes.</summary>
public sealed class MobsController : Controller, IUpdatable
{
    private readonly List<MobView> _mobs;
    private readonly GameModel _model;
    private readonly CommonSettings _settings;
    private readonly Subscriptions _subscriptions = new();

    public MobsController(List<MobView> mobs, GameModel model, CommonSettings settings)
    {
        _mobs = mobs;
        _model = model;
        _settings = settings;

        AddListener(LevelEvents.Loaded, OnLevelLoaded);
        AddListener(LevelEvents.Restart, () => mobs.ForEach(mob => mob.ResetState()));
        AddListener(LevelEvents.Clear, _subscriptions.Clear);
    }

    public void Update(float dt)
    {
        foreach (var mob in _mobs)
            mob.SetHighPolyEnabled(DistanceAhead(mob) < _settings.HighPolyCullingDistance);
    }

    /// <summary>
    /// Measured along z alone, and negative behind the camera pointer. A mob at -5 is therefore
    /// below any positive limit and counts as near.
    /// </summary>
    private float DistanceAhead(MobView mob) => mob.Node.Position.Z - _model.CameraPointerPosition.Z;

    private void OnLevelLoaded()
    {
        foreach (var mob in _mobs)
        {
            _subscriptions.Add(mob.TriggerEnter, OnMobTaken);
            mob.ResetState();
            // Has to follow ResetState, which clears the animation flag.
            mob.SetAnimationEnabled(DistanceAhead(mob) < _settings.AnimationCullingDistance);
        }
    }

    private void OnMobTaken(MobView mob)
    {
        mob.PlayCollapseAnimation();
        DispatchEvent(GameEvents.MobCollected, mob.ColorPreset);
    }
}
