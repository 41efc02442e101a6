namespace Game.Features.OneTimeOffer.DataTypes;

/// <summary>The kick that is offered once.</summary>
public static class OneTimeOfferEvents
{
    public static readonly RirudEvent OfferAccepted = new();
}
