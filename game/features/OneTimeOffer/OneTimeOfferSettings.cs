namespace Game.Features.OneTimeOffer;

/// <summary>The kick that is offered for a video at the start of every third level.</summary>
public sealed class OneTimeOfferSettings : SettingsRecord
{
    public bool IsEnabled; // Whether there is such an offer. Start-up switches it on.
    [AtLeast(0)] public int FirstIterationIndex; // Which kick comes first; kick 0 is owned from the start.
    public int AvailableFromLevel; // The first level counter that can have an offer.
    public long CooldownSeconds; // Backdates the first time stamp. Offers are spaced by levels, not by time.
}
