namespace Game.Features.Giftbox;

/// <summary>Offers shoes and kicks by turns, and Common hats once the kicks have run out.</summary>
public sealed class GiftboxSkinProvider(SkinShopModel model, SkinShopSettings settings) : IGiftboxSkinProvider
{
    private bool HasShoes => model.HasNotOwnedSkins(SkinType.Shoes);

    private bool HasKicks => model.HasNotOwnedSkins(SkinType.Kick);

    private bool HasHats => model.HasLockedSkins(SkinType.Hat, SkinRarity.Common);

    public bool HasAvailableSkins() => HasShoes || HasKicks || HasHats;

    public SkinData GetSkinData(int iteration)
    {
        // Shoes also come out of turn when nothing else is left.
        if (HasShoes && (iteration % 2 == 0 || !(HasKicks || HasHats)))
            return model.GetNotOwnedSkinData(SkinType.Shoes, SkinRarity.Common, iteration);

        return HasKicks ? model.GetNotOwnedSkinData(SkinType.Kick, SkinRarity.Common, iteration) : model.GetLockedHatFromEnd(iteration);
    }

    public Sprite? GetSkinSprite(SkinData skin) => settings.GetSkinSettingsData(skin).Sprite;

    public Task<Sprite?> GetSkinSpriteHdAsync(SkinData skin) => settings.GetSkinSpriteAsync(skin.Type, skin.Rarity, skin.Index);
}
