namespace Game.Features.OneTimeOffer;

/// <summary>Goes round the kicks that the player does not own.</summary>
public sealed class OneTimeOfferSkinProvider(SkinShopModel model) : IOneTimeOfferSkinProvider
{
    public SkinData GetSkinData(int iteration) => model.GetNotOwnedSkinData(SkinType.Kick, iteration);

    public bool HasAvailableSkins() => model.HasNotOwnedSkins(SkinType.Kick);
}
