/*
 * Answers from the wardrobe which shoes to lend, and from the shop settings how they look.
 */
namespace Game.Features.SkinTeasing;

/// <summary>Goes round the shoes that the player does not own.</summary>
public sealed class SkinTeasingSkinProvider(SkinShopModel model, SkinShopSettings settings) : ISkinTeasingSkinProvider
{
    /// <summary>
    /// Throws when all are owned, so ask HasAvailableSkins first. With only shoe 1 owned, counter 2
    /// gives place 2 - 1 = 1 among the rest, which is shoe 2.
    /// </summary>
    public SkinData GetSkinData(int iteration) => model.GetNotOwnedSkinData(SkinType.Shoes, iteration);

    public bool HasAvailableSkins() => model.HasNotOwnedSkins(SkinType.Shoes);

    public Template GetSkinPrefab(SkinData skin) => settings.GetHighPolyPrefab(skin.Type, skin.Rarity, skin.Index);

    public IEnumerator GetSkinSpriteCoroutine(SkinData skin, Action<Sprite?> callback) =>
        settings.GetSkinSpriteCoroutine(skin.Type, skin.Rarity, skin.Index, callback);
}
