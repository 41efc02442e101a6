/*
 * Prepares the gems when a level loads, spins their models every frame and handles each one that
 * is taken. A gem's signal leads to OnGemTaken, which hides it, raises the count in the game model
 * and sends the events. A restart resets the gems but keeps the subscriptions, which last until
 * the level is cleared.
 */
namespace Game.Controllers.Gameplay;

/// <summary>Spins the level's gems, and counts and pays those that are taken.</summary>
public sealed class GemsController : Controller, IUpdatable
{
    private readonly List<GemView> _gems;
    private readonly GameModel _model;
    private readonly CommonSettings _settings;
    private readonly Subscriptions _subscriptions = new();

    public GemsController(List<GemView> gems, GameModel model, CommonSettings settings)
    {
        _gems = gems;
        _model = model;
        _settings = settings;

        AddListener(LevelEvents.Loaded, OnLevelLoaded);
        AddListener(LevelEvents.Restart, () => gems.ForEach(gem => gem.ResetState()));
        AddListener(LevelEvents.Clear, _subscriptions.Clear);
    }

    public void Update(float dt)
    {
        // One turn is worked out per frame for all the gems: 90 degrees per second over 0.02
        // seconds makes 1.8 degrees.
        var turn = Rotations.Euler(0, _settings.GemRotationSpeed * Clock.DeltaTime, 0);
        // Normalising each product keeps rounding errors from building up over many frames.
        foreach (var gem in _gems)
            gem.Transform.LocalRotation = Quaternion.Normalize(turn * gem.Transform.LocalRotation);
    }

    private void OnLevelLoaded()
    {
        foreach (var gem in _gems)
        {
            _subscriptions.Add(gem.TriggerEnter, OnGemTaken);
            gem.Node.SetUniformScale(_model.IsCrowdMode ? _settings.SmallGemScale : 1);
            // Must come before ResetState, which would otherwise move the gem to an older stored
            // position, or to the origin if there was none.
            gem.CacheInitPosition();
            gem.ResetState();
            // As all the gems get the same turn, a random start is what keeps them out of step.
            gem.Transform.SetLocalRotationY(Rng.Range(0f, 360f));
        }
    }

    private void OnGemTaken(GemView gem)
    {
        // Marks the gem as collected before the events go out, so further contact is ignored by
        // then.
        gem.Collect();
        _model.GemsCollected++;
        DispatchEvent(GameEvents.GemCollected);

        // A gem rush and a crowd level pay all their gems at the end, multiplied.
        if (!_model.PaysGemsAtWin)
            DispatchEvent(GameEvents.ClaimRewards, new ClaimRewardsData(RewardType.Gems, 1, Vector3.Zero));
    }
}
