namespace Game.Features.OneTimeOffer;

/// <summary>Chooses the skin that is offered.</summary>
public interface IOneTimeOfferSkinProvider
{
    SkinData GetSkinData(int iteration);

    bool HasAvailableSkins();
}
