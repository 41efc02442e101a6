namespace Game.Features.OneTimeOffer;

/// <summary>Says whether this is a moment at which an offer may be made.</summary>
public interface IOneTimeOfferStateProvider
{
    bool IsPopupAvailable();
}
