namespace Game.Features.SkinShop;

/// <summary>The player's wardrobe: the state of every skin, what he wears, and his progress towards the next free hat.</summary>
public sealed class SkinShopModel
{
    [StoredLimit] public int UnlockedSkins; // The Common hats that progress has given, which is also the index of the next one.
    [StoredLimit] public float UnlockProgress; // That hat is due at 1.

    [Stored] private List<SkinShopBundleData> _bundles = [];

    private readonly Dictionary<SkinType, SkinData> _activeSkins = [];

    public List<SkinShopBundleData> Bundles => _bundles;

    /// <summary>The daily offer can take the last hat while the progress towards it stands full.</summary>
    public bool IsHatEarned => UnlockProgress >= 1 && UnlockedSkins < GetSkinsCount(SkinType.Hat, SkinRarity.Common);

    public void Initialize(SkinShopBundleSettingsData[] bundles) => InitBundles(bundles);

    public void InitBundles(SkinShopBundleSettingsData[] bundles) => _bundles = [.. bundles.Select(bundle => bundle.ToBundleData())];

    public IEnumerable<SkinData> GetSkinsData(SkinType type) => _bundles.Where(bundle => bundle.Type == type).SelectMany(bundle => bundle.Skins);

    public SkinData[] GetSkinsData(SkinType type, SkinRarity rarity) =>
        _bundles.Find(bundle => bundle.Type == type && bundle.Rarity == rarity)?.Skins
        ?? throw new RirudException(this, $"There is no skins of type \"{type}:{rarity}\".");

    public SkinData GetSkinData(SkinType type, SkinRarity rarity, int index) =>
        GetSkinsData(type, rarity).ElementAtOrDefault(index)
        ?? throw new RirudException(this, $"There is no skin of type \"{type}:{rarity}\" with index {index}.");

    public SkinState GetSkinState(SkinType type, SkinRarity rarity, int index) => GetSkinData(type, rarity, index).State;

    public void SetSkinState(SkinType type, SkinRarity rarity, int index, SkinState state) => GetSkinData(type, rarity, index).State = state;

    public void SetSkinUnlocked(SkinType type, SkinRarity rarity, int index) => SetSkinState(type, rarity, index, SkinState.Unlocked);

    public void SetActiveSkin(SkinData skin) => SetActiveSkin(skin.Type, skin.Rarity, skin.Index);

    public void SetActiveSkin(SkinType type, SkinRarity rarity, int index)
    {
        ResetActiveSkin(type);
        var skin = GetSkinData(type, rarity, index);
        skin.State = SkinState.Equipped;
        _activeSkins[type] = skin;
    }

    public void ResetActiveSkin(SkinType type)
    {
        if (_activeSkins.Remove(type, out var skin))
            SetSkinState(type, skin.Rarity, skin.Index, SkinState.Bought);
    }

    public bool HasActiveSkin(SkinType type) => _activeSkins.ContainsKey(type);

    public SkinData GetActiveSkinData(SkinType type) =>
        _activeSkins.GetValueOrDefault(type) ?? throw new RirudException(this, $"There is no active skin of type \"{type}\".");

    public int GetActiveSkinIndex(SkinType type) => GetActiveSkinData(type).Index;

    public List<SkinData> GetNotLockedSkins(SkinType type) => [.. GetSkinsData(type).Where(skin => skin.State != SkinState.Locked)];

    public List<SkinData> GetUnlockedSkins(SkinType type, SkinRarity rarity) =>
        [.. GetSkinsData(type, rarity).Where(skin => skin.State == SkinState.Unlocked)];

    public int GetBoughtSkinsCount(SkinType type, SkinRarity rarity) => GetSkinsData(type, rarity).Count(skin => skin.IsBought);

    public int GetSkinsCount(SkinType type) => GetSkinsData(type).Count();

    public int GetSkinsCount(SkinType type, SkinRarity rarity) => GetSkinsData(type, rarity).Length;

    public bool HasLockedSkins(SkinType type, SkinRarity rarity) => HasSkinsWithState(type, rarity, SkinState.Locked);

    public bool HasUnlockedSkins(SkinType type, SkinRarity rarity) => HasSkinsWithState(type, rarity, SkinState.Unlocked);

    public bool HasUnlockedSkins(SkinType type) => HasSkinsWithState(type, SkinState.Unlocked);

    public bool HasSkinsWithState(SkinType type, SkinState state) => GetSkinsData(type).Any(skin => skin.State == state);

    public bool HasSkinsWithState(SkinType type, SkinRarity rarity, SkinState state) =>
        GetSkinsData(type, rarity).Any(skin => skin.State == state);

    public bool HasNotLockedSkins(SkinType type) => GetSkinsData(type).Any(skin => skin.State != SkinState.Locked);

    public bool HasNotOwnedSkins(SkinType type) => GetSkinsData(type).Any(skin => !skin.IsBought);

    /// <summary>The skin that a feature offers at its counter's value. The offers go round the skins that are not yet owned.</summary>
    public SkinData GetNotOwnedSkinData(SkinType type, int iteration) => PickNotOwned([.. GetSkinsData(type)], iteration);

    /// <summary>The same within one bundle.</summary>
    public SkinData GetNotOwnedSkinData(SkinType type, SkinRarity rarity, int iteration) => PickNotOwned(GetSkinsData(type, rarity), iteration);

    /// <summary>
    /// The Common hat that a prize gives, from the end that level progress reaches last: the first locked one after skipping as
    /// many as the counter says, or else the highest locked one.
    /// </summary>
    public SkinData GetLockedHatFromEnd(int iteration)
    {
        var hats = GetSkinsData(SkinType.Hat, SkinRarity.Common);
        return hats.SkipLast(iteration).LastOrDefault(IsLocked) ?? hats.LastOrDefault(IsLocked) ?? throw NoSkinsLeft();

        static bool IsLocked(SkinData hat) => hat.State == SkinState.Locked;
    }

    private SkinData PickNotOwned(SkinData[] skins, int iteration)
    {
        var candidates = Array.FindAll(skins, skin => !skin.IsBought);
        if (candidates.Length == 0)
            throw NoSkinsLeft();

        return candidates.GetLooped(iteration - skins.Take(iteration + 1).Count(skin => skin.IsBought));
    }

    private RirudException NoSkinsLeft() => new(this, "There is no available skins");
}
