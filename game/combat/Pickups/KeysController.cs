/*
 * When a level is loaded, the keys are sized for the mode, reset and subscribed to; a restart only
 * resets them, since the subscriptions last until the level is cleared. A taken key is collected
 * and then announced with KeyCollected.
 */
namespace Game.Controllers.Gameplay;

/// <summary>Hands the level's key to the chest room when it is taken.</summary>
public sealed class KeysController : Controller
{
    private readonly List<KeyView> _keys;
    private readonly GameModel _model;
    private readonly CommonSettings _settings;
    private readonly Subscriptions _subscriptions = new();

    public KeysController(List<KeyView> keys, GameModel model, CommonSettings settings)
    {
        _keys = keys;
        _model = model;
        _settings = settings;

        AddListener(LevelEvents.Loaded, OnLevelLoaded);
        AddListener(LevelEvents.Restart, () => keys.ForEach(key => key.ResetState()));
        AddListener(LevelEvents.Clear, _subscriptions.Clear);
    }

    private void OnLevelLoaded()
    {
        foreach (var key in _keys)
        {
            key.Node.SetUniformScale(_model.IsCrowdMode ? _settings.SmallKeyScale : 1);
            key.ResetState();
            _subscriptions.Add(key.TriggerEnter, OnKeyTaken);
        }
    }

    private void OnKeyTaken(KeyView key)
    {
        // Keeps KeyCollected to one dispatch per key until its next reset, however often the touch
        // is reported.
        if (key.IsCollected)
            return;

        key.Collect();
        DispatchEvent(ChestRoomEvents.KeyCollected);
    }
}
