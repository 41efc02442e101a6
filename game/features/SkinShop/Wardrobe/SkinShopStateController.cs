/*
 * Carries the wardrobe between the store and the shared SkinShopModel. When the player state has
 * loaded, ReadStore copies a save of the current version or converts an older one, both through
 * Restore; then the bundles that must have something worn are filled in, and SkinShopLoaded tells
 * the rest of the game. The model needs its bundles before that, since looking up a skin in an
 * empty model throws. The editor skips the read and starts from the model as it was set up.
 */
namespace Game.Features.SkinShop;

/// <summary>Restores the wardrobe from the store, and saves it whenever it has changed.</summary>
public sealed class SkinShopStateController : Controller
{
    public const string ShopStateKey = "SkinShopModel";
    public const string ShopVersionKey = "SkinShopModel_version";

    /// <summary>
    /// Stored saves are matched against this number exactly. Raising it sends saves of the present
    /// form down the legacy path, unless ReadStore also gains a branch for them.
    /// </summary>
    private const int Version = 1;

    private readonly SkinShopModel _model;
    private readonly SkinShopSettings _settings;

    public SkinShopStateController(SkinShopModel model, SkinShopSettings settings)
    {
        _model = model;
        _settings = settings;
        AddListener(GameEvents.PlayerStateLoaded, LoadShopState);
        AddListener(SkinShopEvents.SkinUnlocked, SaveShopState);
        AddListener(SkinShopEvents.SkinChanged, SaveShopState);
        AddListener(SkinShopEvents.VideoWatched, SaveShopState);
        AddListener(LevelEvents.Next, SaveShopState);
    }

    private void LoadShopState()
    {
        if (!Host.IsEditor)
            ReadStore();

        // Comes after the read so that a restored choice wins: skin 0 is made owned in any case,
        // but is put on only if no skin of its type is active yet.
        foreach (var bundle in _settings.Bundles.Where(bundle => bundle.IsAlwaysEquipped))
        {
            _model.SetSkinState(bundle.Type, bundle.Rarity, 0, SkinState.Bought);
            if (!_model.HasActiveSkin(bundle.Type))
                _model.SetActiveSkin(bundle.Type, bundle.Rarity, 0);
        }

        DispatchEvent(SkinShopEvents.SkinShopLoaded);
    }

    private void SaveShopState()
    {
        StorageUtil.SaveData(_model, ShopStateKey);
        // Written along with the state, because ReadStore chooses the form to read by this number
        // alone.
        Store.SetInt(ShopVersionKey, Version);
        Store.Save();
    }

    private void ReadStore()
    {
        if (Store.GetInt(ShopVersionKey) == Version)
        {
            if (StorageUtil.LoadData<SkinShopModel>(ShopStateKey) is { } stored)
                CopyIn(stored);
            return;
        }

        // Read as the older form, a text of another version would lose what that form lacks.
        if (StorageUtil.LoadData<SkinShopModelLegacy>(ShopStateKey) is { } legacy)
            Convert(legacy);
        // Has to precede the save, which writes over the same key. That save also stores the
        // current version, so the next load takes the branch above.
        StorageUtil.KeepAside(ShopStateKey);
        SaveShopState();
    }

    /// <summary>
    /// Copies into the existing model, whose bundles come from the settings. Cost and purchase type
    /// therefore stay as configured, and a skin that the save does not mention keeps its starting
    /// state.
    /// </summary>
    private void CopyIn(SkinShopModel stored)
    {
        _model.UnlockedSkins = stored.UnlockedSkins;
        _model.UnlockProgress = stored.UnlockProgress;

        // Stored text may lack any of its parts.
        foreach (var skin in (stored.Bundles ?? []).SelectMany(bundle => bundle?.Skins ?? []).OfType<SkinData>())
            Restore(skin.Type, skin.Rarity, skin.Index, skin.State)?.VideosWatched = skin.VideosWatched;
    }

    private void Convert(SkinShopModelLegacy legacy)
    {
        _model.UnlockedSkins = legacy.UnlockedSkins;
        _model.UnlockProgress = legacy.UnlockProgress;
        ConvertHats(SkinRarity.Common, legacy.ItemStates);
        ConvertHats(SkinRarity.Premium, legacy.PremiumItemStates);
    }

    private void ConvertHats(SkinRarity rarity, SkinState[]? states)
    {
        foreach (var (index, state) in (states ?? []).Index())
        {
            // An array position is the hat's index, so after the first missing hat the later ones
            // are missing too. With 12 states for 10 hats, index 10 logs one error and ends the
            // loop.
            if (Restore(SkinType.Hat, rarity, index, state) == null)
                return;
        }
    }

    /// <summary>A skin that no longer exists is logged and gives null, so that it does not cost the player the rest.</summary>
    private SkinData? Restore(SkinType type, SkinRarity rarity, int index, SkinState state)
    {
        try
        {
            var skin = _model.GetSkinData(type, rarity, index);
            skin.State = state;
            // The list of active skins is not stored, so it is rebuilt here. If two skins of a
            // type were stored as Equipped, the later one stays on and the earlier becomes Bought.
            if (state == SkinState.Equipped)
                _model.SetActiveSkin(skin);
            return skin;
        }
        catch (RirudException missing)
        {
            Debug.LogError(missing.Message);
            return null;
        }
    }

    /// <summary>The stored form from the time when there were only hats.</summary>
    public sealed class SkinShopModelLegacy
    {
        [StoredLimit] public int UnlockedSkins;
        [StoredLimit] public float UnlockProgress;
        public SkinState[]? ItemStates;
        public SkinState[]? PremiumItemStates;
    }
}
