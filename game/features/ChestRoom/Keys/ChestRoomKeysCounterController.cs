/*
 * Keeps two balances: KeysBalance moves with each pickup, CachedKeysBalance only at OnInitialized,
 * Loaded and Exit. With 2 cached and 1 picked up, the player sees 3; a restart brings back 2,
 * while the next Loaded caches and saves 3.
 */
namespace Game.Features.ChestRoom;

/// <summary>Counts the keys. Those of a run are safe only once the next level has loaded.</summary>
public sealed class ChestRoomKeysCounterController : Controller
{
    private readonly IChestRoomKeysCounterView _view;
    private readonly ChestRoomModel _model;

    public ChestRoomKeysCounterController(IChestRoomKeysCounterView view, ChestRoomModel model)
    {
        _view = view;
        _model = model;

        AddListener(ChestRoomEvents.KeyCollected, () => SetKeys(model.KeysBalance + 1));
        // The visit has spent its keys, so without this a later restart would bring them back.
        AddListener(ChestRoomEvents.Exit, SaveKeys);
        AddListener(LevelEvents.Loaded, SaveKeys);
        AddListener(LevelEvents.Restart, () => SetKeys(model.CachedKeysBalance));
    }

    protected override void OnInitialized() => CacheKeys();

    private void SaveKeys()
    {
        CacheKeys();
        _model.SavePlayerState();
    }

    private void CacheKeys()
    {
        _model.CachedKeysBalance = _model.KeysBalance;
        _view.SetKeysAmount(_model.KeysBalance);
    }

    private void SetKeys(int amount)
    {
        _model.KeysBalance = amount;
        _view.SetKeysAmount(amount);
    }
}
