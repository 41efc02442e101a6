namespace Game.Features.OneTimeOffer;

/// <summary>Allows offers while the hero waits at the start, once the player has come far enough.</summary>
public sealed class OneTimeOfferStateProvider(GameModel model, OneTimeOfferSettings settings) : IOneTimeOfferStateProvider
{
    public bool IsPopupAvailable() => model.Level >= settings.AvailableFromLevel && model.HeroState == HeroState.Idle;
}
